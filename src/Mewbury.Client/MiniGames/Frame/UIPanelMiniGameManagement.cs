/*
 * Fills the event centre from the current event's row and keeps it up to date while the player
 * visits other screens. StartMiniGameManagement fetches the row first, then builds the boosters,
 * fills labels and gauge, starts the countdown and shows the character. Later changes arrive
 * through the public update methods. Playing and leaving are refused while one of the three
 * animation flags is set, and gIsEnterBtnClicked keeps a round from being entered twice.
 */
using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>
/// The event centre of the mini-game event: its time left, the player's clovers and tickets, the rank points toward
/// the next step with that step's rewards, the boosters to take along, and the player's own character. Its play
/// button starts a round; the others lead to the ticket booth, the clover store, the ranking and the step rewards.
/// </summary>
public sealed partial class UIPanelMiniGameManagement : AnimatedPanel
{
    public const string EnterStep = "MiniGameStart";
    const float SubScreenZ = -2000;
    const float EndPopupZ = -3000;
    const float BoosterSpacing = 145;
    /// <summary>
    /// Sideways shift of the reward row for each hidden slot: with one of three shown it moves by 2
    /// * 62.5 = 125.
    /// </summary>
    const float RewardCentring = 62.5f;
    const int RankFromStep = 2;
    /// <summary>
    /// Counts of passed steps from 0 to 4 have texts numbered in sequence from MiniGameStepOne;
    /// from 5 on, StepName uses the shared bonus text.
    /// </summary>
    const int StepNames = 5;
    const int WalkAction = 5;
    const string WalkClip = "None_Walk";
    const string NoProp = "0";

    public s_MiniGameEventData miniGameEventData;
    /// <summary>
    /// Kept in the order of the row's itemIndexList, because GameItemReset pairs the two by
    /// position.
    /// </summary>
    public readonly List<MiniGameUseItemPrefab> itemList = [];
    public Node? customChar;
    public bool playTicketDropAniState;
    public bool playRewardDropAniState;
    public bool progressAniState;
    /// <summary>
    /// Set when a round is entered and cleared by SetCharModelActive(true). While it is set,
    /// further clicks on play enter nothing.
    /// </summary>
    public bool gIsEnterBtnClicked;

    Routine? timeRoutine;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    static UiManager Ui => UiManager.Instance;

    bool IsAnimating => playTicketDropAniState || playRewardDropAniState || progressAniState;

    public void StartMiniGameManagement()
    {
        SetPanelAlpha(1);
        effectBox.SetActive(false);
        (playTicketDropAniState, playRewardDropAniState, progressAniState) = (false, false, false);
        // The boosters, labels, gauge and countdown below all read this row, so it has to be
        // fetched before them.
        miniGameEventData = Seasons.CurrentMiniGameData();
        Seasons.MiniGameDataLoad();
        BuildItemList();
        PlayOpening();
        FillLabels();
        UpdateProgressBar();
        // A countdown from an earlier opening is stopped first; otherwise two routines would write
        // the same label and each would announce the end of the event.
        timeRoutine?.Stop();
        timeRoutine = Run(CoTimeLabel());
        ShowCharacter();
        rewardMenuLabel.Text = Lang.Text(Texts.MiniGameRewards);
    }

    /// <summary>
    /// Existing buttons are reused when both the node's children and the list match the number of
    /// kinds; otherwise they are all rebuilt. Either way each button is set up again, which clears
    /// the boosters chosen for the last round.
    /// </summary>
    void BuildItemList()
    {
        var kinds = miniGameEventData.itemIndexList ?? [];
        if (itemGroup.ChildCount == kinds.Count && itemList.Count == kinds.Count)
        {
            GameItemReset();
            return;
        }
        // Loops over a copy, because destroying a child may change the collection being walked.
        foreach (var child in itemGroup.Children.ToList())
            child.Destroy();
        itemList.Clear();
        for (int i = 0; i < kinds.Count; i++)
        {
            var button = Assets.Instantiate(MiniGameUseItemPrefab.Path, itemGroup).Require<MiniGameUseItemPrefab>();
            // Places run downward from the group's origin: 0, -145, -290.
            button.Node.LocalPosition = new(0, -BoosterSpacing * i, 0);
            button.SetMiniGameUseItemPrefab(kinds[i]);
            itemList.Add(button);
        }
    }

    void FillLabels()
    {
        var row = miniGameEventData;
        background.Texture = SeasonArt.Picture(row.back_img);
        dialog.Title.Text = row.title;
        cloverIcon.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_ITEM,
            row.upgrade_icon
        );
        UpdateCloverLabel();
        ticketIcon.Texture = SeasonArt.ItemIcon(row.ticket_index);
        UpdateTicketLabel();
        // A row without a position, meaning the default value, leaves the button where it stands.
        enterButton.Node.LocalPosition = row.enterBtnPos == default ? enterButton.Node.LocalPosition : row.enterBtnPos;
        enterLabel.Text = Lang.Text(Texts.MiniGamePlay);
        rankLabel.Text = Lang.Text(Texts.MiniGameRanking);
        storeLabel.Text = Lang.Text(Texts.MiniGameBoosters);
        rankPointIcon.Texture = SeasonArt.Picture(row.ranking_icon);
    }

    void ShowCharacter()
    {
        // The former model is removed first, so opening the centre again does not leave two
        // characters on the stage.
        foreach (var child in charPos.Children.ToList())
            child.Destroy();
        customChar = QzCharCustomizeManager.Instance.GetCopyCustomCharSetParent(
            charPos,
            QzCharCustomizeManager.UserModel
        );
        SetCharModelActive(true);
    }

    public void SetPanelAlpha(float alpha) => dialog.Panel.Alpha = alpha;

    /// <summary>Shows or hides the player's character; showing it also lets the next round be entered.</summary>
    public void SetCharModelActive(bool active)
    {
        // Cleared before the check for a character, so play is unlocked even when there is no
        // model to show.
        if (active)
            gIsEnterBtnClicked = false;
        if (!customChar.Exists())
            return;
        charPos.SetActive(active);
        if (!active)
            return;
        FieldAniManager.Instance.FieldAni_CharAni(
            customChar,
            default(s_FieldAniData) with
            {
                characterIndex = QzCharCustomizeManager.UserModel,
                actionIndex = WalkAction,
                actionValue1 = WalkClip,
                leftPrefab = NoProp,
                rightPrefab = NoProp,
                centerPrefab = NoProp,
            }
        );
    }

    public void UpdateCloverLabel() =>
        cloverLabel.Text = UserDataManager.Instance.GetMiniGameChip.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes the tickets owned against those a round needs, such as 3/1, and lets the play button
    /// pulse only when they suffice. Call it after a change in tickets, or the pulse and the text
    /// fall behind.
    /// </summary>
    public void UpdateTicketLabel()
    {
        int owned = Seasons.CurrentMiniGameTicketCount;
        ticketLabel.Text = $"{owned}/{miniGameEventData.ticket_count}";
        enterPulse.Enabled = owned >= miniGameEventData.ticket_count;
        // A tween switched off in mid-pulse leaves the button at whatever size it had reached, so
        // the scale is put back to 1.
        if (!enterPulse.Enabled)
            enterButton.Node.LocalScale = Vector3.One;
    }

    /// <summary>The points within the step toward the next, and that step's rewards.</summary>
    public void UpdateProgressBar()
    {
        int points = Seasons.CurrentMiniGameRankPoint;
        SetRewardInfo(points);
        var (within, goal) = MiniGameSteps.Within(miniGameEventData, points);
        rankPointLabel.Text = $"{Numerals.Grouped(within)}/{Numerals.Grouped(goal)}";
        // With thresholds 100 and 300, 150 points give 50 of 200 and a bar of 0.25. A goal of 0,
        // as when the thresholds are passed and there are no repeat points, shows a full bar and
        // avoids dividing by zero.
        progressBar.Value = goal > 0 ? (float)within / goal : 1;
    }

    void SetRewardInfo(int points)
    {
        // The number of passed steps is also the key of the next step's rewards, as keys count
        // from 0: with thresholds 100 and 300, 150 points have passed one step, so the rewards
        // under key 1 are shown.
        int reached = MiniGameSteps.Reached(miniGameEventData, points);
        var lists = miniGameEventData.rewardItemData ?? [];
        // A step past the list, or one missing from it, shows the repeat notice in place of reward
        // slots.
        bool listed = reached < lists.Count && lists.ContainsKey(reached);
        rewardGroup.SetActive(listed);
        repeatGroup.SetActive(!listed);
        if (listed)
        {
            var rewards = lists[reached];
            for (int i = 0; i < rewardItemArr.Length; i++)
            {
                rewardItemArr[i].SetActive(i < rewards.Count);
                if (i < rewards.Count)
                    rewardItemArr[i].SetStepRewardItemForMain(rewards[i], i);
            }
            rewardGroup.LocalPosition = rewardGroup.LocalPosition with
            {
                X = (rewardItemArr.Length - rewards.Count) * RewardCentring,
            };
        }
        curStepLabel.Text = StepName(reached);
    }

    /// <summary>The name of the step after <paramref name="reached"/> passed ones.</summary>
    public static string StepName(int reached) =>
        Lang.Text(reached < StepNames ? Texts.MiniGameStepOne + reached : Texts.MiniGameBonusSteps);

    /// <summary>
    /// Sets the boosters up afresh and drops their choices. Zip stops at the shorter side, so a
    /// list of another length causes no error but leaves the surplus untouched.
    /// </summary>
    public void GameItemReset()
    {
        foreach (var (button, kind) in itemList.Zip(miniGameEventData.itemIndexList ?? []))
            button.SetMiniGameUseItemPrefab(kind);
    }

    /// <summary>Redraws the boosters after a purchase.</summary>
    public void UpdateItemList()
    {
        foreach (var button in itemList)
            button.UpdateItemState();
    }

    public void ResetRewardDrop() => playRewardDropAniState = false;

    /// <summary>Flies a bought item's icon into the centre, to its counter.</summary>
    public void StartMinigameTicketDropAni(s_RewardItemData item)
    {
        // Blocks play and exit from now until the landing callback clears it.
        playTicketDropAniState = true;
        var flight = FieldDropItemPrefab.Create();
        // The callback is attached before the flight starts. It redraws only the counter that fits
        // the item's kind, but clears the flag for all kinds, as the buttons would otherwise stay
        // blocked.
        flight.ItemBezierCurveSingleEndCallBack = landed =>
        {
            if (landed.reward_kind == e_RewardType.Mater)
                UpdateTicketLabel();
            else if (landed.reward_kind == e_RewardType.MiniGameClover)
                UpdateCloverLabel();
            playTicketDropAniState = false;
        };
        flight.StartDropItemPrefabEndPositionVector3(Node.Position, item, true, ticketIcon.Node.Position, false, false);
    }

    /// <summary>
    /// Rewrites the time left once a frame until the end is reached. An event that is already over
    /// skips the loop and goes straight to the zero text.
    /// </summary>
    IEnumerator CoTimeLabel()
    {
        var times = GameTimeManager.Instance;
        while (times.RemainTimeSpanFromSystemDateTime(miniGameEventData.end) is var left && left.TotalSeconds > 0)
        {
            timeLabel.Text = EventTimes.LargestTwo(left, Lang.UnitGap, "");
            yield return null;
        }
        timeLabel.Text = Lang.Text(Texts.TimeSecondsAlone, 0);
        // The notice waits until no mini game is current, so it does not break into a round that
        // was begun in time.
        yield return Wait.While(() => Seasons.gCurrentMiniGame is not null);
        ShowEventOver();
    }

    /// <summary>Says that the event is over; either button closes every screen.</summary>
    public static void ShowEventOver()
    {
        TutorialManager.Instance.TutorialExit();
        var popup = UIPanelQzPopupNewScript.Open(EndPopupZ);
        popup.StartQzPopupNewScriptOneBtn(Lang.Text(Texts.Ok), Lang.Text(Texts.MiniGameEventOver));
        popup.OkBtnRetutn = popup.CancelBtnRetutn = _ => Ui.AllPanelClose();
    }

    /// <summary>
    /// The checks run in order: animations and tutorial first, then tickets, then whether the game
    /// data is loaded. A player short of tickets therefore gets the offer even before loading ends,
    /// while one with enough tickets gets no reaction until then.
    /// </summary>
    public void EnterBtnClick()
    {
        if (IsAnimating || !TutorialGate.Allows(EnterStep))
            return;
        Sfx.Click();
        if (Seasons.CurrentMiniGameTicketCount < miniGameEventData.ticket_count)
        {
            OfferTickets();
            return;
        }
        if (!Seasons.gIsMiniGameTypeDataLoaded || gIsEnterBtnClicked)
            return;
        // Set before the call, so a second click cannot enter again. The tutorial step is reported
        // only once a round is really entered.
        gIsEnterBtnClicked = true;
        Seasons.EnterMiniGame();
        TutorialGate.Report(EnterStep);
    }

    /// <summary>
    /// Ends the tutorial, whose play step cannot be completed without tickets. The shop opens only
    /// if the event's buy list is in the table; otherwise a short message says there are no
    /// tickets.
    /// </summary>
    static void OfferTickets()
    {
        TutorialManager.Instance.TutorialExit();
        if (Seasons.IsMiniGameTicketBuyListTableContains(Seasons.MiniGameBuyListIndex))
            Ui.Open<UIPanelPopupTicketShop>(e_UiPanel.MiniGameTicketShop, SubScreenZ).StartTicketShop();
        else
            GameAlertManager.Instance.StartGameAlert(
                GameAlertType.TOAST_CENTER,
                Lang.Text(Texts.MiniGameNoTickets),
                fontSize: GameAlertManager.LargeFontSize
            );
    }

    public void UpgradeBtnClick() =>
        TutorialGate.OutsideTutorial(() =>
        {
            Seasons.CurrentMiniGameItem();
            UIPanelMiniGameStore.Get().StartUI();
        });

    public void RankBtnClick() =>
        TutorialGate.OutsideTutorial(() =>
        {
            // The ranking opens from step 2; at step 0 or 1 the player only sees a notice.
            if (Seasons.CurrentMiniGameStep < RankFromStep)
                GameAlertManager.Slide(Texts.MiniGameRankingLater);
            else
                Ui.Open<UIPanelEventRank>(e_UiPanel.EventRank, SubScreenZ)
                    .StartEventRank(SeasonEventManager.MiniGameEventKind, miniGameEventData.index);
        });

    public void RewardBtnClick() =>
        TutorialGate.OutsideTutorial(() =>
            Ui.Open<UIPanelStepReward>(e_UiPanel.EventMiniGameReward, SubScreenZ).StartMiniGameStepReward()
        );

    public void TicketBtnClick() =>
        TutorialGate.OutsideTutorial(() =>
            Ui.Open<UIPanelMiniGameTicket>(e_UiPanel.EventMiniGameTicket, SubScreenZ)
                .StartMiniGameTicket(miniGameEventData)
        );

    public void GuideBtnClick() =>
        TutorialGate.OutsideTutorial(() =>
        {
            if (Seasons.IsActiveMiniGame())
                Seasons.MiniGamePrevGuide();
        });

    /// <summary>
    /// Leaves by the player's wish, so it respects the animation flags and the tutorial.
    /// SystemCloseCall goes directly to ExitPanel and skips both.
    /// </summary>
    public void ExitBtnClick()
    {
        if (IsAnimating || !TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        Sfx.Click();
        ExitPanel();
        TutorialGate.Report(TutorialGate.ExitButton);
    }

    public void ExitPanel()
    {
        if (customChar.Exists())
            customChar.Destroy();
        // The reference is dropped along with the model; ShowCharacter makes a new one at the next
        // opening.
        customChar = null;
        PlayClosing();
        foreach (var slot in rewardItemArr)
            slot.HideTexture();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => ExitPanel();
}
