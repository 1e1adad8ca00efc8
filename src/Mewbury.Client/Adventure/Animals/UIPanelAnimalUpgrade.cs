/*
 * Runs the animal's screen from opening to closing. StartUIPanelAnimalUpgrade reads the unit's
 * records from AnimalManager into fields, and ShowAll draws everything from them. A feed and a
 * rank-up each change the local state first, send a request, and set waitClosePanel so that
 * CloseUi does nothing until the reply. After a feed, IntoFeedEndServerCallback only raises
 * serverReturnEnd, and FeedCloseWait closes the screen; after a rank-up, RankEndServerCallback
 * closes it directly. AnimalDragFood tells the screen of a drop on the animal through FeedDragEnd.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// An animal's house: its name, rank and trust, the pieces toward its next rank, the food it eats, and what a feed pays
/// or how long it must wait. Food dropped on the animal feeds it; gems end the wait; pieces raise its rank.
/// </summary>
public sealed partial class UIPanelAnimalUpgrade : Component, QzUIPanelInterface
{
    /// <summary>
    /// Frames the trust gauge takes to rise after a feed: 30 points go up by 0.5 a frame.
    /// </summary>
    const float FeedGaugeFrames = 60;
    const int StarSpacing = 52;
    /// <summary>
    /// The same key is tested before the rank-up and passed to TutorialNextStep after it, so the
    /// two must match.
    /// </summary>
    const string UpgradeGate = "UpgradeBtnClick";
    const string FeedWaitStep = "AnimalFeedWait";
    const int FeedGuide = 129;
    const int WaitGuide = 140;

    /// <summary>How long the town holds the home in view once its rank has risen.</summary>
    const float RankUpFocusSeconds = 1;
    static readonly Color Brown = Color.Bytes(83, 36, 13);

    public s_AnimalData animalData;
    public s_UserAnimalData userAnimalData;
    public FieldUnit? fieldUnit;
    /// <summary>
    /// While true, CloseUi returns at once. A feed or a rank-up sets it; opening the screen,
    /// FeedCloseWait and RankEndServerCallback clear it.
    /// </summary>
    public bool waitClosePanel;
    /// <summary>
    /// Raised by the feed's reply and polled by FeedCloseWait. It is lowered at each feed, so an
    /// earlier reply can't end a new wait.
    /// </summary>
    public bool serverReturnEnd;
    /// <summary>
    /// The running rise of the trust gauge, kept so that a new feed can stop it before starting its
    /// own.
    /// </summary>
    Routine? gauge;

    static AnimalManager Animals => AnimalManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    /// <summary>
    /// Ranks count from 1 and the list from 0, so rank 1 reads entry 0. A rank outside the list
    /// gives the type's default instead of throwing.
    /// </summary>
    s_AnimalRankData Feed => animalData.animalFeedReward.ElementAtOrDefault(userAnimalData.animalRank - 1);

    s_AnimalIntimacyLevelData Level =>
        animalData.animalIntimacyLevel.ElementAtOrDefault(userAnimalData.animalIntimacyLevel - 1);

    public void StartUIPanelAnimalUpgrade(FieldUnit unit)
    {
        // An index of 0 means there is no record for this unit yet. The records are then requested
        // and the panel is parked out of view at Y 2000, with fieldUnit left as it was; a later
        // call that finds the record moves it back to Y 0.
        var owned = Animals.GetUserAnimalDataByFieldUnitIndex(unit.unit_index);
        if (owned.animalFieldUnitIndex == 0)
        {
            Requests.DBSend_GetUserAnimalData(e_ServerPHPType.Animal, 1, unit.unit_index, true);
            Node.LocalPosition = Node.LocalPosition with { Y = 2000 };
            return;
        }
        // StartFeedAnimal turns this off, so each opening has to turn it on again.
        feedBoxCollider.Enabled = true;
        Node.LocalPosition = Node.LocalPosition with { Y = 0 };
        UIMain.Current.OrNull()?.UiPanelAlpha(0);
        (waitClosePanel, serverReturnEnd, fieldUnit) = (false, false, unit);
        unit.cur_Prefab?.Get<FieldUnitObject>()?.DeleteAnimalIconBallon();
        Util.FieldCamMoveToUpgradeTarget(unit.cur_Prefab, FIELD_UNIT_TYPE.FIELD_ZOO_HOUSE, true, 0.7f);
        CloseUpView.Show(Node, unit);
        userAnimalData = Animals.GetUserAnimalDataByFieldUnitIndex(unit.unit_index);
        animalData = Animals.GetAnimalDataByFieldUnitIndex(unit.unit_index);
        if (animalData.animalSound is { Length: > 0 } voices)
            Sfx.Play(Dice.Pick(voices));
        ShowAll();
    }

    /// <summary>
    /// Needs animalData and userAnimalData to be set, since every part below reads them.
    /// </summary>
    void ShowAll()
    {
        ShowFeedReward();
        GradeMarkReposition(userAnimalData.animalRank);
        animalName.Text = animalData.animalName;
        animalPicture.ShowItemIcon(animalData.animalImage.ElementAtOrDefault(userAnimalData.animalRank - 1) ?? "");
        balances.Watch();
        ShowTrust(userAnimalData.animalIntimacyNowPoint);
        ShowPieces();
        materialAnimal.ShowIcon(new(e_RewardType.Mater, animalData.animalMaterialIndex, 0));
        materialFood.ShowIcon(new(e_RewardType.Mater, animalData.animalFeedIndex, 0));
        ShowWait(userAnimalData.animalFeedDelayTime > 0);
        ShowFood();
    }

    void ShowFeedReward()
    {
        feedRewardGoldLabel.Text = $"{Feed.getUserGold}";
        feedRewardExpLabel.Text = $"{Feed.getUserExp}";
        // The parent is the row holding both icon and amount, so a reward of 0 hides the icon too.
        feedRewardGoldLabel.Node.Parent!.SetActive(Feed.getUserGold > 0);
        feedRewardExpLabel.Node.Parent!.SetActive(Feed.getUserExp > 0);
    }

    /// <summary>One star a rank, in a row centred on the group.</summary>
    void GradeMarkReposition(int rank)
    {
        // Half the width of the visible row. At rank 3 it is 52 * 2 / 2 = 52, which puts the stars
        // at -52, 0 and 52; at rank 1 it is 0 and the single star stands in the middle.
        int half = StarSpacing * (rank - 1) / 2;
        for (int i = 0; i < starObj.Length; i++)
        {
            starObj[i].SetActive(i < rank);
            starObj[i].LocalPosition = new Vector3(i * StarSpacing - half, 0, 0);
        }
    }

    /// <summary>
    /// Takes the points as an argument because GageUpdate passes values between the old and the new
    /// total. The level shown still comes from the record, so it does not change during the rise.
    /// </summary>
    void ShowTrust(float points)
    {
        // At least 1, so the division below holds for a level whose maximum is 0.
        int full = Math.Max(1, Level.intimacyMaxExp);
        friendShipLevel.Text = $"{userAnimalData.animalIntimacyLevel}";
        intimacyGage.Value = Math.Min(1, points / full);
        bool isFull = points >= full;
        friendShipLeft.Text = $"{(int)points}";
        friendShipRight.Text = $"{full}";
        friendShipCenter.Text = isFull ? "MAX" : "/";
        friendShipLeft.Node.SetActive(!isFull);
        friendShipRight.Node.SetActive(!isFull);
    }

    void ShowPieces()
    {
        int held = Holder.MaterialInvenCountByIndex(animalData.animalMaterialIndex);
        int rank = userAnimalData.animalRank;
        // The entry at index rank is the cost of going from rank to rank + 1. With five entries,
        // rank 4 reads the last one and rank 5 is the top, where reading on would be out of range.
        bool isTop = rank >= animalData.animalMaterialAmount.Count;
        int need = isTop ? 0 : animalData.animalMaterialAmount[rank];
        bool isEnough = !isTop && held >= need;
        materialLeft.Text = $"{held}";
        materialRight.Text = isTop ? "MAX" : $"{need}";
        // The cast avoids whole-number division: 3 pieces of 10 give 0.3 rather than 0. Extra
        // pieces stop at 1.
        animalMaterialGage.Value = isTop ? 1 : Math.Min(1, held / (float)need);
        gPieceNoramlSliderSprite.SetActive(!isTop);
        gPieceMaxSliderSprite.SetActive(isTop);
        // UpgradeBtnClick relies on this: it reads the cost at the current rank, which does not
        // exist at the top rank.
        upgradeBtn.Interactable = isEnough;
        (materialLeft.Color, materialLeft.Outline) =
            isTop || isEnough ? (Theme.White, Brown) : (Theme.Bad, Theme.White);
    }

    void ShowFood()
    {
        int held = Holder.MaterialInvenCountByIndex(animalData.animalFeedIndex);
        feedLeft.Text = $"{held}";
        feedRight.Text = $"{animalData.animalFeedAmount}";
        (feedLeft.Color, feedLeft.Outline) =
            held < animalData.animalFeedAmount ? (Theme.Bad, Theme.White) : (Theme.White, Brown);
    }

    /// <summary>
    /// Switches the feed card between rewards and countdown. With true it goes on to
    /// TimeLabelUpdate, which calls back with false if no time is left; the false case calls
    /// nothing further, so the two can't loop.
    /// </summary>
    void ShowWait(bool isWaiting)
    {
        foreach (var node in (Node[])[timeSprite.Node, completeTimeLabel.Node, cashBubble, cashBtn.Node])
            node.SetActive(isWaiting);
        feedRewardGroup.SetActive(!isWaiting);
        // Hidden in both cases, so a wait starts with the plain button and the price appears only
        // after a press.
        cashCompleteBtn.Node.SetActive(false);
        feedLabelGroup.SetActive(true);
        // The food stays in sight beside its count, and is lifted only once the animal is hungry again.
        gDragFood.drag.Interactable = !isWaiting;
        if (isWaiting)
            TimeLabelUpdate(userAnimalData.animalFeedDelayTime);
    }

    public void FeedRefresh()
    {
        ShowFood();
        TutorialManager.Instance.TutorialNextStep("AnimalFeedRefresh");
    }

    public void TutorialFingerAnimalUpgrade() =>
        QzFingerManager.Instance.FingerAniMotionTypeAnimalUpgrade(gDragFood.Node);

    /// <summary>The food was dropped on the animal: it eats when the food is held, or once the missing food is bought.</summary>
    public void FeedDragEnd()
    {
        List<s_NeedItemData> needs = [new(animalData.animalFeedIndex, animalData.animalFeedAmount)];
        if (fieldUnit is { } house)
            Runs.NotePurchaseFor(house);
        int answer = ProductManager.Instance.ProductMaterialCheck(needs, true);
        // The feed starts now or is left to the purchase callback, so StartFeedAnimal may run
        // later and tests the tutorial and fieldUnit itself.
        if (answer == ProductManager.MaterialsOwned)
            StartFeedAnimal();
        else
            ProductManager.Instance.CashOkBtnCallback = (_, _) => StartFeedAnimal();
    }

    public void StartFeedAnimal()
    {
        string key = $"AnimalFeed{animalData.animalFeedIndex}";
        if (!TutorialManager.Instance.TutorialPassByValue(key) || fieldUnit is not { } house)
            return;
        if (animalData.animalSound is { Length: > 0 } voices)
            Sfx.Play(Dice.Pick(voices));
        // This and the flags below are set before DropFood, which can start FeedCloseWait at once.
        // A serverReturnEnd still true from before would close the screen ahead of the reply.
        feedBoxCollider.Enabled = false;
        (waitClosePanel, serverReturnEnd) = (true, false);
        gDragFood.drag.Interactable = false;
        // The food is taken from the inventory before the request goes out, so ShowFood already
        // shows the reduced count.
        Holder.DeleteMaterialInven(animalData.animalFeedIndex, animalData.animalFeedAmount);
        ShowFood();
        DropFood();
        Requests.DBSend_FeedAnimal(e_ServerPHPType.Animal, house.unit_index);
        gauge?.Stop();
        gauge = Run(GageUpdate(Feed.getIntimacyPoint));
        ForecastLevelUp(house);
        TutorialManager.Instance.TutorialNextStep(key);
    }

    /// <summary>The food falls onto the animal, and once it has landed the screen closes as soon as the feed is confirmed.</summary>
    void DropFood()
    {
        // Both branches must lead to FeedCloseWait, which clears waitClosePanel after a feed.
        // Without a fall item there is no landing to wait for, so it starts immediately.
        var fall = Holder.GetQzProductFallItem()?.Instantiate(dragOverCheckObj).Require<QzProductFallItem>();
        if (fall is null)
        {
            Run(FeedCloseWait());
            return;
        }
        fall.MoveEndCallback = _ => Run(FeedCloseWait());
        fall.UIStartQzProductFallItem(animalData.animalFeedIndex, 0, 0);
    }

    void ForecastLevelUp(FieldUnit house)
    {
        // Compares the points before the feed plus its gain: 90 + 15 against 100 fills the level.
        // Nothing is announced once the level has reached the limit that the current rank sets.
        bool fills = userAnimalData.animalIntimacyNowPoint + Feed.getIntimacyPoint >= Level.intimacyMaxExp;
        if (!fills || userAnimalData.animalIntimacyLevel >= Feed.animalMaxLevel)
            return;
        Animals.LevelUpCheck = true;
        Animals.UpdateUserAnimalDataByFieldUnitIndex(userAnimalData);
        Sfx.Play(Sounds.Firework);
        if (house.cur_Prefab is { } model)
            UnitEffects.SmallFireworks(model, Vector3.Zero);
    }

    /// <summary>
    /// Moves only the display and leaves the record's points alone. The last step is cut to the
    /// target, so rounding can't overshoot, and a gain of 0 ends without a frame.
    /// </summary>
    IEnumerator GageUpdate(int points)
    {
        float shown = userAnimalData.animalIntimacyNowPoint;
        float target = shown + points;
        while (shown < target)
        {
            shown = Math.Min(target, shown + points / FeedGaugeFrames);
            ShowTrust(shown);
            yield return null;
        }
    }

    public void IntoFeedEndServerCallback()
    {
        // The cooldown is set before the flag is raised, so it is in place when FeedCloseWait goes
        // on. Closing is left to that routine, so an early reply doesn't cut off the falling food.
        if (fieldUnit is { } house)
            Animals.AnimalFoodCoolTimeSet(house.unit_index);
        serverReturnEnd = true;
    }

    IEnumerator FeedCloseWait()
    {
        // Checked once a frame. If the reply came before the food landed, the loop is passed at
        // once.
        while (!serverReturnEnd)
            yield return null;
        // Has to be cleared before CloseUi, which would otherwise return without closing.
        waitClosePanel = false;
        if (fieldUnit is { } house)
            Animals.FeedRewardEventStart(house);
        CloseUi();
        TutorialManager.Instance.TutorialNextStep(FeedWaitStep);
    }

    /// <summary>
    /// The first press spends nothing; it only uncovers the button with the price.
    /// </summary>
    public void CashBtnClick()
    {
        Sfx.Click();
        cashBtn.Node.SetActive(false);
        cashCompleteBtn.Node.SetActive(true);
    }

    public void TimeLabelClick()
    {
        cashBtn.Node.SetActive(true);
        cashCompleteBtn.Node.SetActive(false);
    }

    public void TimeLabelUpdate(int seconds)
    {
        // Stored before the test for the end, because GuideBtnClick and CashCompleteBtnClick read
        // the time left from the record.
        userAnimalData.animalFeedDelayTime = seconds;
        if (seconds < 1)
        {
            ShowWait(false);
            return;
        }
        completeTimeLabel.Text = Util.IntSecondToTimeString(seconds);
        completeCashLabel.Text = $"{Holder.Get_Instant_Cash3(seconds)}";
        cashCompleteBtn.Label.Text = completeCashLabel.Text;
        // The gauge empties as time runs out: 30 seconds left of 120 give 0.25. The lower bound of
        // 1 avoids dividing by 0.
        timeSprite.Value = seconds / (float)Math.Max(1, Level.feedDelayTime);
    }

    /// <summary>Pays the price shown, and the wait ends at the next tick.</summary>
    public void CashCompleteBtnClick()
    {
        Sfx.Click();
        // AddCash stands last because it takes the gems: a missing unit or an unreadable price
        // ends the method before anything is paid. If it refuses, the wait stays on screen.
        if (
            fieldUnit is not { } house
            || !int.TryParse(completeCashLabel.Text, out int price)
            || !User.AddCash(-price, true)
        )
            return;
        // Read before ResetFeedTime, so the request carries the time that was paid for.
        int seconds = userAnimalData.animalFeedDelayTime;
        ShowWait(false);
        Animals.ResetFeedTime(house);
        Requests.DBSend_InstantFeedWait(e_ServerPHPType.Animal, house.unit_index, seconds);
    }

    public void UpgradeBtnClick()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(UpgradeGate) || fieldUnit is not { } house)
            return;
        Sfx.Click();
        waitClosePanel = true;
        // The rank before the rise: at rank 2 the cost is entry 2 and the new rank is 3.
        int rank = userAnimalData.animalRank;
        Holder.DeleteMaterialInven(animalData.animalMaterialIndex, animalData.animalMaterialAmount[rank]);
        Animals.UpdateUserAnimalDataRank(house.unit_index, rank + 1);
        Requests.DBSend_LevelupAnimal(e_ServerPHPType.Animal, house.unit_index);
        TutorialManager.Instance.TutorialNextStep(UpgradeGate);
    }

    public void RankEndServerCallback()
    {
        (waitClosePanel, serverReturnEnd) = (false, false);
        // Comes after the flags are cleared, or CloseUi would refuse. It leaves fieldUnit set, so
        // the home can still be focused and changed below.
        CloseUi();
        if (fieldUnit is not { } house)
            return;
        if (house.cur_Prefab is { } home)
            UiManager
                .Instance.Open<UIPanelFocusObjScript>(e_UiPanel.FocusObj)
                .StartUIPanelFocusObjScript(home, RankUpFocusSeconds);
        FieldUnitManager.Instance.ChangeFieldUnitForAnimal(house);
    }

    /// <summary>The guide for feeding, or for the wait after a feed, over the screen without its dark backdrop.</summary>
    public void GuideBtnClick()
    {
        Sfx.Click();
        if (TutorialManager.Instance.TutorialState)
            return;
        gMask.SetActive(false);
        int guide = userAnimalData.animalFeedDelayTime > 0 ? WaitGuide : FeedGuide;
        UITutorialExplain.Open(guide, GuideEnd);
    }

    public void GuideEnd() => gMask.SetActive(true);

    protected override void OnUpdate()
    {
        // Keeps the backdrop opposite to the guide each frame, even when the guide was opened or
        // closed by another path than GuideBtnClick and GuideEnd. SetActive is called only when
        // the two disagree.
        bool guideShown = UiManager.Instance.IsShown(e_UiPanel.TutoExplain);
        if (gMask.IsActive == guideShown)
            gMask.SetActive(!guideShown);
    }

    void CashStoreClick(Node counter)
    {
        if (!TutorialManager.Instance.TutorialState)
            AnimalShop.Open(balances, counter);
    }

    /// <summary>Developer buttons, hidden: the first would reset the animal, the second reloads the animals.</summary>
    public void Test001BtnClick() => Requests.DBSend_ResetAnimal(e_ServerPHPType.Animal, fieldUnit?.unit_index ?? 0);

    public void Test002BtnClick() => Requests.DBSend_GetUserAnimalData(e_ServerPHPType.Animal, 0, 0, true);

    /// <summary>Closes the screen a frame later; nothing starts it.</summary>
    IEnumerator WaitClosePanel()
    {
        yield return null;
        CloseUi();
    }

    public void ExitBtnClick() => TutorialGate.Exit(CloseUi);

    public void CloseUi()
    {
        // The exit button, the back button and the server replies all end here, so this one test
        // keeps the screen open while a feed or rank-up is unanswered.
        if (waitClosePanel)
            return;
        UIMain.Current.OrNull()?.UiPanelAlpha(1, true);
        balances.StopWatching();
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: true);
        // Opening took the home's balloon away, its rank-up mark with it: a home that can still rise is marked again.
        Animals.AnimalHouseUpdateCheck(animalData.animalMaterialIndex);
    }

    public void AndroidBackBtnClick()
    {
        // The back button is ignored while the food is held, so the screen can't close in the
        // middle of a drag.
        if (!gDragFood.IsDragging)
            ExitBtnClick();
    }

    public void SystemCloseCall() => ExitBtnClick();
}

/// <summary>The food that the player drags onto the animal.</summary>
public sealed class AnimalDragFood : Element
{
    public bool dragProductCheck;
    /// <summary>
    /// True from lifting the food until its release or a call to ResetDrag.
    /// </summary>
    public bool gIsDragging;
    public DragItem drag = null!;
    public Node dropSurface = null!;
    public UIPanelAnimalUpgrade screen = null!;

    public bool IsDragging => gIsDragging;

    /// <summary>
    /// Needs drag to be set first. screen and dropSurface are read only at the release.
    /// </summary>
    public void Wire()
    {
        drag.Lifted = () => gIsDragging = true;
        drag.Released = surface =>
        {
            // Cleared for a release anywhere, before the drop is judged, so a miss also ends the
            // drag.
            gIsDragging = false;
            if (IsOnSurface(surface))
                screen.FeedDragEnd();
        };
    }

    bool IsOnSurface(Node? surface)
    {
        // Climbs from the node under the release to the root, so a drop on the picture inside the
        // disc counts as well. A release over nothing gives null and skips the loop.
        for (var node = surface; node is not null; node = node.Parent)
            if (node == dropSurface)
                return true;
        return false;
    }

    public void ResetDrag() => gIsDragging = false;
}
