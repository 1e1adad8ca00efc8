/*
 * Ties four things to one position in the offer list: the marked cell, the model on the stage, the
 * price on the buy button and the skill or produce page. StartSellHeroTap starts the countdown and
 * calls ResetHeroList, which fills the cells and selects through SetLeftGroupInfo; a tap on a cell
 * takes the same path. Buying and refreshing switch isClickableHero off, send a request and
 * return. The matching callback then updates the offers and labels and switches it on again, so
 * the selection cannot be changed by a tap between request and reply.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// The sale tab: four cats for sale, the chosen one on the left, buying it, and refreshing the offers.
public partial class UIPanelHeroHotelScript
{
    public enum e_HeroAniKind
    {
        Start = 0,
        Touch = 1,
        Buy = 2,
    }

    const float StarSize = 35;
    /// <summary>
    /// Degrees around the vertical axis at which a newly shown model stands; dragging turns it on
    /// from here.
    /// </summary>
    const float Facing = 145;
    /// <summary>
    /// Cats of this job group show their starting points and have no produce tab; for other groups
    /// it is the other way round.
    /// </summary>
    const int FirstJobGroup = 1;
    /// <summary>
    /// The background is 66 lower without the points row, and TabsLowered moves the tabs down by
    /// nearly the same amount to close the gap.
    /// </summary>
    const float TallInfo = 418;
    const float ShortInfo = 352;
    const float TabsLowered = -65;
    const float RefreshPopupZ = -3000;
    /// <summary>
    /// Twice a second, so the seconds shown are at most about half a second behind.
    /// </summary>
    const float RestockSeconds = 0.5f;
    /// <summary>
    /// Compared with the node names of the two toggles, so renaming a node without its constant
    /// makes LeftToggleGroupClick ignore it.
    /// </summary>
    const string SkillTab = "Toggle_Skill";
    const string ProduceTab = "Toggle_Produce";

    /// <summary>
    /// A position that counts for both Offers and heroSellList. The list can become shorter, so
    /// readers compare it with Offers.Count first.
    /// </summary>
    public int selectedIndex;
    /// <summary>
    /// False from the moment a purchase or refresh is sent until its reply. CallbackBuyHero marks
    /// whatever selectedIndex points at, so a changed selection in between would mark the wrong cat
    /// as sold.
    /// </summary>
    public bool isClickableHero = true;
    public Node? heroModel;

    /// <summary>
    /// Kept so that a countdown still running can be stopped before another starts.
    /// </summary>
    Routine? Co_CoSellHeroTimer;

    /// <summary>
    /// Looked up in the manager at each use, so a list replaced there is seen here without any
    /// copying.
    /// </summary>
    List<s_InnSellHeroData> Offers => Draws.InnSellHeroList;

    public void StartSellHeroTap()
    {
        probabilityBtn.Node.SetActive(false);
        currentEventGachaIndex = 0;
        isClickableHero = true;
        goldParticle.SetActive(false);
        cashParticle.SetActive(false);
        // Without this stop, opening the tab again would leave two loops writing the same labels.
        // The new loop starts just when the panel is active in the tree.
        Co_CoSellHeroTimer?.Stop();
        if (Node.IsActiveInTree)
            Co_CoSellHeroTimer = Run(CoTimeLableUpdate());
        ResetHeroList(0);
        // The player is about to see the new offers, so both the pending flag and the mark on the
        // tab are cleared.
        Draws.IsResetList = false;
        SetSellTapNewMark(false);
        CloseInfoPopup();
        ShowTab(sellTapObj);
        InitMileageFullBalloon();
    }

    IEnumerator CoTimeLableUpdate()
    {
        // Has no end of its own; it runs until the routine is stopped.
        while (true)
        {
            var left = Draws.RemainInnHeroResetTime;
            bool counting = left.TotalSeconds > 0;
            // Whole hours come from TotalHours, so 1 day, 2 hours, 5 minutes and 9 seconds show as
            // 26, 5 and 9. At or below zero the text stays at zeros, the price is 0 and the button
            // is off.
            resetLabel.Text = counting
                ? Lang.Text(Texts.HotelRestock, (int)left.TotalHours, left.Minutes, left.Seconds)
                : Lang.Text(Texts.HotelRestock, 0, 0, 0);
            resetListBtnLabel.Text = Numerals.Grouped(counting ? RefreshPrice : 0);
            resetListBtn.Interactable = counting;
            yield return Wait.Seconds(RestockSeconds);
        }
    }

    /// <summary>
    /// Worked out from the time left at each read, so the price on the label, in the popup and in
    /// the gem check can differ if time passes between them.
    /// </summary>
    static int RefreshPrice => Holder.GemsToSkip(Draws.RemainInnHeroResetTime);

    public void ResetHeroList(int position)
    {
        Draws.StartResetInnHeroTimer();
        // The smaller of cells and offers, so neither list is read past its end. With 4 cells and
        // 3 offers the fourth cell is hidden; with no offers the method leaves the cells as they
        // are.
        int count = Math.Min(heroSellList.Count, Offers.Count);
        if (count < 1)
            return;
        SetLeftGroupInfo(position);
        foreach (var (i, cell) in heroSellList.Index())
        {
            cell.SetActive(i < count);
            if (i < count)
                cell.SetSellHeroList(Offers[i]);
        }
    }

    /// <summary>
    /// Makes one offer the chosen one and rewrites everything on the left from it. A position past
    /// the end of the offers changes nothing.
    /// </summary>
    void SetLeftGroupInfo(int position)
    {
        if (position >= Offers.Count)
            return;
        selectObj.SetActive(true);
        var cell = heroSellList[position];
        // The new parent comes first, because the sibling index and the local position below are
        // both counted within it.
        selectTr.SetParent(cell.Node);
        // Under the cell's tags, which stay readable on the chosen cat.
        selectTr.SiblingIndex = cell.saleObj.SiblingIndex;
        selectTr.LocalPosition = Vector3.Zero;
        selectedIndex = position;
        var offer = Offers[position];
        heroBuyBtn.Interactable = !offer.isSoldOut;
        // Gold is looked at before gems, so an offer with a gold price of 1 or more shows that
        // one. With neither, the button says that the cat is free.
        if (offer.gold >= 1)
            (heroBuyBtnLabel.Text, heroBuySprite.SpriteName) = (Numerals.Grouped(offer.gold), "category_gold");
        else if (offer.cash >= 1)
            (heroBuyBtnLabel.Text, heroBuySprite.SpriteName) = (Numerals.Grouped(offer.cash), "category_cash");
        else
            heroBuyBtnLabel.Text = Lang.Text(Texts.PriceFree);
        saleObj.SetActive(offer.discount > 0);
        saleLabel.Text = Numerals.Percent(offer.discount);
        GachaKit.GradeMarkReposition(specialStarGroup, offer.grade, StarSize);
        var hero = Holder.GetCharAllDataByCharIndex(offer.heroIndex);
        ShowHeroModel(hero);
        specialCharLabel.Text = hero.name;
        specialJobLabel.Text = Holder.GetHeroJobNameByJobIndex(hero.job);
        normalIconObj.SetActive(offer.rare == CatRules.NormalRarity);
        rareIconObj.SetActive(offer.rare == CatRules.RareRarity);
        legendIconObj.SetActive(offer.rare == CatRules.TopRarity);
        // Switched without notice and followed by a direct call, so the page is refreshed once
        // even when the skill tab was already on and no change would be reported.
        if (!skillToggle.Value)
            skillToggle.Set(true, notify: false);
        LeftToggleGroupClick(skillToggle.Node);
    }

    void ShowHeroModel(s_HeroData hero)
    {
        // The old model goes first, or two cats would stand on the stage. Setting the rotation
        // afterwards discards what dragging did to the previous one.
        DestroyHeroModel();
        heroModel = heroPosition.ShowOnStage(Holder.GetCharacterPrefabByCharIndex(hero.index)).InOwnCoat(hero.index);
        heroPosition.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Facing));
        heroModel?.SetTreeLayer(heroPosition.Layer);
        PlayCharAni(e_HeroAniKind.Start);
    }

    /// <summary>
    /// Can be called repeatedly, with or without a model, because the field is cleared after the
    /// destroy. Closing the panel uses it too.
    /// </summary>
    void DestroyHeroModel()
    {
        heroModel.OrNull()?.Destroy();
        heroModel = null;
    }

    public void ClickHeroListItem(Node tapped)
    {
        if (!isClickableHero)
            return;
        ResetCashCheckBtn();
        Sfx.Click();
        int position = heroSellList.FindIndex(cell => cell.Node == tapped);
        // A node that is no cell gives -1 and is ignored. Tapping the chosen cat again keeps its
        // model and the angle it was turned to.
        if (position >= 0 && position != selectedIndex)
            SetLeftGroupInfo(position);
    }

    public void LeftToggleGroupClick(Node toggle)
    {
        // A change of tab can report the toggle that went off as well, and only the one that is on
        // may choose the page.
        if (toggle.Get<Toggle>() is not { Value: true })
            return;
        bool isSkills = toggle.Name == SkillTab;
        if (isSkills)
            ShowHeroSkillContent();
        else if (toggle.Name == ProduceTab)
            ShowHeroProduceContent();
        else
            return;
        leftInfoSkillGroup.SetActive(isSkills);
        leftInfoProduceGroup.SetActive(!isSkills);
    }

    public void LeftToggleClickSound(Toggle toggle)
    {
        // Silent for a toggle that is already on, so pressing the current tab makes no sound.
        if (!toggle.Value)
            Sfx.Click();
    }

    void ShowHeroSkillContent()
    {
        // When the chosen position no longer has an offer there is nothing to describe, and the
        // panel goes to the draw tab.
        if (selectedIndex >= Offers.Count)
        {
            StartGachaTap();
            return;
        }
        skillGroup.SetActive(true);
        var offer = Offers[selectedIndex];
        var hero = Holder.GetCharAllDataByCharIndex(offer.heroIndex);
        // Grades count from 1 and the lists from 0, so grade 3 reads entry 2.
        int grade = offer.grade - 1;
        bool showsPoints = hero.jobGroup == FirstJobGroup;
        if (showsPoints)
        {
            var points = hero.gradeStartPointList ?? [];
            // A grade beyond the list takes its last entry: with 5 points, grade 7 gives 6, which
            // is clamped to 4. An empty list clamps to 0 and yields the default 0 without failing.
            leftAttLabel.Text = Numerals.Grouped(
                points.ElementAtOrDefault(Math.Clamp(grade, 0, Math.Max(0, points.Count - 1)))
            );
        }
        leftInfoBg.Height = showsPoints ? TallInfo : ShortInfo;
        toogleTr.LocalPosition = showsPoints ? Vector3.Zero : new Vector3(0, TabsLowered, 0);
        attObj.SetActive(showsPoints);
        produceToggle.Node.SetActive(!showsPoints);
        var skills = offer.skillList ?? [];
        foreach (var (i, row) in skillGroup.Children.Index())
        {
            // A skill number of 0 counts as an empty slot and hides its row, as does a row past
            // the end of the list.
            bool shown = i < skills.Count && skills[i] != 0;
            row.SetActive(shown);
            if (shown)
                FillSkill(row.Require<HeroSkillItem>(), Holder.GetSkillAllDataByIndex(skills[i]), grade);
        }
    }

    static void FillSkill(HeroSkillItem row, s_SkillData skill, int grade) =>
        row.Fill(skill, skill.grade_data?.ElementAtOrDefault(grade).amount ?? 0);

    void ShowHeroProduceContent()
    {
        int job = Holder.GetCharAllDataByCharIndex(Offers[selectedIndex].heroIndex).job;
        if (!produceToggle.Value)
            return;
        // Hidden first because Zip stops at the shorter side: with 3 buildings, the cells from the
        // fourth on keep this state, and buildings without a cell are left out.
        foreach (var child in heroProduceContent.Children)
            child.SetActive(false);
        var buildings = Holder.GetHeroJobUnitInfoByJobIndex(job) ?? [];
        foreach (var (child, building) in heroProduceContent.Children.Zip(buildings))
        {
            child.SetActive(true);
            child.Require<Picture>().Texture = BuildIcon(building.unitImage);
            child.Child(0).Require<Label>().Text = building.unitName;
        }
    }

    public void PlayCharAni(e_HeroAniKind kind)
    {
        if (heroModel is null || selectedIndex >= Offers.Count)
            return;
        var hero = Holder.GetCharAllDataByCharIndex(Offers[selectedIndex].heroIndex);
        var animator = heroModel.GetOrAdd<CharAniController>();
        var weapons = heroModel.Get<CharacterScript>();
        // A type of "None" puts the weapons away, as for buying and touching. The start pose is
        // split at its first underscore, so "A_B_C" gives type "A" and clip "B_C"; a text without
        // one falls back to "None" and "Idle01".
        var (type, clip) = kind switch
        {
            e_HeroAniKind.Buy => ("None", "Comp"),
            e_HeroAniKind.Touch => ("None", "Point"),
            _ => StartPose(hero.innStartAni),
        };
        weapons?.EnableWeapon(type != "None");
        animator.CharAniStartByCharIndex(hero.index, type, clip, false, 1);
    }

    /// <summary>The pose of a cat for sale when it is chosen: a kind and an animation, joined by "_".</summary>
    static (string Type, string Clip) StartPose(string? pose) =>
        (pose ?? "").Split('_', 2) is [var type, var clip] ? (type, clip) : ("None", "Idle01");

    public void TouchCharacter(Node tapped)
    {
        ResetCashCheckBtn();
        if (tapped == heroTouchObj)
            PlayCharAni(e_HeroAniKind.Touch);
    }

    public void DragCharacter(Node dragged, Vector2 delta)
    {
        ResetCashCheckBtn();
        // Adds to the present rotation, so drags build up; moving 10 to the right turns the cat by
        // -10 degrees.
        if (heroModel is not null)
            heroPosition.LocalRotation *= Quaternion.CreateFromAxisAngle(
                Vector3.UnitY,
                float.DegreesToRadians(-delta.X)
            );
    }

    public void BuyHeroBtnClick()
    {
        ResetCashCheckBtn();
        if (selectedIndex >= Offers.Count)
            return;
        // The first press just swaps the buttons. The purchase itself starts from
        // BuyHeroOKBtnClick.
        heroBuyBtn.Node.SetActive(false);
        heroBuyOKBtn.Node.SetActive(true);
    }

    public void BuyHeroOKBtnClick()
    {
        ResetCashCheckBtn();
        // Everything that can refuse the purchase is checked before clicks are locked. A return
        // after the lock would leave the cells dead, as no reply would come to release them.
        if (selectedIndex >= Offers.Count || !HasRoomFor(OneDraw))
            return;
        var offer = Offers[selectedIndex];
        if (offer.gold > 0 && User.GetGold < offer.gold)
        {
            UIPopupLackGoldCash.ShowGold();
            return;
        }
        if (offer.cash > 0 && User.GetCash < offer.cash)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        isClickableHero = false;
        Sfx.Play(Sounds.GoldArrives);
        PlayCharAni(e_HeroAniKind.Buy);
        // Sends the position in the list of offers and not the index of the cat.
        Requests.DBSend_BuyInnHero(e_ServerPHPType.Hero, selectedIndex);
    }

    public void CallbackBuyHero(int heroGuid)
    {
        heroSellList[selectedIndex].StartDisableAni();
        // The expression makes a changed copy, so it has to be written back into the list for the
        // sale to be remembered.
        var offer = Offers[selectedIndex] with { isSoldOut = true };
        Offers[selectedIndex] = offer;
        Draws.StartResetInnHeroTimer();
        heroBuyBtn.Interactable = false;
        User.AddHeroUserHeroList(offer.heroIndex, heroGuid, true, offer.grade, offer.skillList);
        User.RenewHeroListAll();
        UserAllLabelUpdate();
        int job = Holder.GetCharAllDataByCharIndex(offer.heroIndex).job;
        Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroGetByJob, job, 0, 1);
        isClickableHero = true;
    }

    public void CheckResetHeroBtnClick()
    {
        Sfx.Click();
        // The popup is given the price of this moment and asks for consent; RefreshHeroConfirm
        // sends the request.
        var popup = Ui.Open<UIPanelQzCashPopupScript>(e_UiPanel.QzCash, RefreshPopupZ);
        Requests.BuyMtrlLogInfo.SetInfo(FIELD_UNIT_TYPE.FIELD_INN);
        popup.StartCashPopUpHeroHotelRefresh(RefreshPrice);
        popup.OkBtnClickCallback = RefreshHeroConfirm;
    }

    /// <summary>
    /// The argument is not read. The request carries 1, as in ResetHeroBtnClick, while a refresh
    /// earned by an advert carries 2.
    /// </summary>
    public void RefreshHeroConfirm(object? price)
    {
        isClickableHero = false;
        Requests.DBSend_ResetInnHeroBuyList(e_ServerPHPType.Hero, 1, false);
    }

    public void ResetHeroBtnClick()
    {
        ResetCashCheckBtn();
        Sfx.Click();
        if (User.GetCash < RefreshPrice)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        isClickableHero = false;
        Requests.DBSend_ResetInnHeroBuyList(e_ServerPHPType.Hero, 1, false);
    }

    public void RefreshHeroAdBtnClick() => AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.InnRefreshHero);

    public void RefreshHeroAdCallback()
    {
        ResetCashCheckBtn();
        isClickableHero = false;
        Requests.DBSend_ResetInnHeroBuyList(e_ServerPHPType.Hero, 2, false);
    }

    public void CallbackResetHeroList()
    {
        ResetCashCheckBtn();
        // New guests are news on another tab; on the sale tab itself the player sees them arrive.
        if (!infoPopupPanel.IsActive && State.IsTownLoaded && !sellTapObj.IsActive)
            SetSellTapNewMark(true);
        // Selects the first cat again, since the old position may now belong to another one.
        // Clicks are released after the cells and balances are up to date.
        ResetHeroList(0);
        UserAllLabelUpdate();
        isClickableHero = true;
    }
}
