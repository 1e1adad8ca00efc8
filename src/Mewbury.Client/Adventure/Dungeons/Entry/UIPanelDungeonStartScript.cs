/*
 * Runs the panel from opening to departure. StartDungeonStartPanel stores the board, slot and
 * stage in fields that the other methods read, then lays out the screen and places or offers the
 * party. Entering goes from IntoBtnStart through PopupOkCallback to the routine IntoBtn, which
 * books the entry locally, sends it to the server and closes through ExitPanel. Throughout,
 * intoBtnClick keeps the player from leaving in the middle. Timed work goes through Restart and
 * StopRoutines, which keep one routine for each name.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// Where the party of one stage slot is formed and sent in: the stage, the cats that may go, four places for the
/// chosen cats, the party's power against the stage's, its skills, what it would find, and the way in.
/// </summary>
public sealed partial class UIPanelDungeonStartScript : UIPanelWithMultiUICat, QzUIPanelInterface
{
    public enum eAutoRegMode
    {
        Recommend = 0,
        MinTime = 1,
        SkillFit = 2,
        /// <summary>
        /// The number of modes before it, not a mode itself; it must stay last and grow with them.
        /// </summary>
        COUNT = 3,
    }

    public const int OFFSET_TOOLTIP = -188;
    public const int SeasonEventStage = 16;
    const int BossStageType = 1;
    const int DefaultSort = PartyPicker.SortByPower;
    const int MinimumSeconds = 60;
    const int WareInfoAbove = 1;
    const float EnterDelay = 1;
    const float StaminaRise = 100;
    const float StaminaFadeSeconds = 1;
    const int InnEventIndex = 39;
    const int GuildLabelOutside = 1400;
    const float InnCameraDistance = 2;
    const float InnCameraSpeed = 10;
    const int InnExplanationPage = 119;
    const float PopupZ = -4000;
    const float EnterAnimationZ = -4100;
    const string PlayGate = "DungeonPlayStart";
    const string ExitGate = "ExitButton";
    static readonly Color BossBackground = Theme.Heather;
    static readonly Color PlainBackground = Theme.Lawn;

    public s_DungeonStageData stageData;
    public int boardIndex;
    /// <summary>
    /// Finds the stage's row, while serverIndex finds the player's slot on the board. Both come
    /// from the slot, and they are not interchangeable.
    /// </summary>
    public int stageDataIndex;
    public int serverIndex;
    public int requireIndex;
    /// <summary>
    /// True when requireIndex is not 0. It decides the background, which reward box is used and how
    /// the finds are counted.
    /// </summary>
    public bool isRequireStage;
    public string requireText = "";
    public int event_type;
    public int stageTime;
    public int stageBuffTime;
    public int stageBuffAtt;
    public int totalAtt;
    public int gGuildPlusAtt;
    /// <summary>
    /// The rank now shown, or -1 for none. SendEntry passes it to the server as it stands.
    /// </summary>
    public int rewardIndex = -1;
    /// <summary>
    /// True while an entry is under way, and set by ChooseParty before it places a stored party. As
    /// long as it is true, ExitBtnClick and BackPress do nothing.
    /// </summary>
    public bool intoBtnClick;
    public bool tutoHeroClick;
    public bool gIsFirst = true;
    public eAutoRegMode gAutoRegMode;
    public int gSortIndex;
    public string typeStr = "DGPopupType";
    public bool gGiftState;
    /// <summary>
    /// The two ends of the guild label's slide. OnFirstFrame moves both further out by the screen's
    /// width.
    /// </summary>
    public List<int> gGuildPlustXPosList = [GuildLabelOutside, -GuildLabelOutside];
    public float gGuildPlusMoveTime = 0.5f;
    public float gGuildPlusStayTime = 0.5f;
    public float gGuildPlusEffectMoveTime = 0.5f;
    public Template? gPtObj;
    public List<Node> gPtObjList = [];
    public Vector3 gPtOffset;
    public Node? skillTooltipObj;
    public List<DgCharPositionPrefabScript> slots = [];

    /// <summary>
    /// The picker is built on this same object, so setting Board here reaches the picker too.
    /// </summary>
    readonly BoardSkills boardSkills = new();
    PartyPicker? partyPicker;
    /// <summary>
    /// Holds the latest routine of each kind, keyed by its method's name. An entry stays after its
    /// routine has ended, until StopRoutines removes it.
    /// </summary>
    readonly Dictionary<string, Routine> routines = [];

    static DungeonManager Dungeons => DungeonManager.Instance;
    /// <summary>
    /// Built on first use, since a field initializer can't refer to another instance field such as
    /// boardSkills.
    /// </summary>
    PartyPicker picker => partyPicker ??= new(boardSkills);
    static int PartySize => Dungeons.MaxHeroCount;
    bool IsSeasonEventStage => event_type == SeasonEventStage;

    public static UIPanelDungeonStartScript Open(float z) =>
        Ui.Open<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart, z);

    /// <summary>
    /// The order matters. The parameters hide the fields of the same names, so they are stored
    /// before the helpers, which read the fields. The slot leads to stageDataIndex and that to
    /// stageData, which the background, the stamina, the picker and the title need. The picker gets
    /// the stage's figures before the party is chosen.
    /// </summary>
    public void StartDungeonStartPanel(int boardIndex, int slotIndex, int requireIndex, int event_type)
    {
        PrepareScreen();
        (this.requireIndex, isRequireStage) = (requireIndex, requireIndex != 0);
        normalBackground.SetActive(!isRequireStage);
        requireBackground.SetActive(isRequireStage);
        PrepareSort();
        (tutoHeroClick, intoBtnClick) = (false, false);
        User.ComputeHeroesTotalPoint();
        (this.boardIndex, this.event_type, stageBuffTime, stageBuffAtt) = (boardIndex, event_type, 0, 0);
        var board = Dungeons.GetUserDungeonBoardData(boardIndex);
        var slot = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(boardIndex, slotIndex);
        (stageDataIndex, serverIndex) = (slot.stageIndex, slot.slotIndex);
        stageData = Dungeons.GetDungeonStageDataByStageIndex(stageDataIndex);
        ShowRequirement();
        backgroundSprite.Color = stageData.stageTypeIndex == BossStageType ? BossBackground : PlainBackground;
        PrepareSlots(board.intoHeroIndexList ?? []);
        ShowStamina(slot);
        PreparePicker();
        ChooseParty(board);
        ResetGauge();
        ShowStageKind(slot);
        ResetBonuses();
        IntoBtnCheck();
        SetActiveAutoRegTooltip(false);
        SetAutoRegSkillFitBtn();
        SetGiftData();
    }

    public void DungeonTutorialFingerSet(int heroIndex)
    {
        tutoHeroClick = false;
        heroList.HeroChoiceGroupAutoScroll(heroIndex);
    }

    /// <summary>
    /// The enter button: with enough stamina the party sets off; without, the stamina store opens. When the day's
    /// expeditions are used up the screen says so and nothing is spent, as the server would refuse the entry.
    /// </summary>
    public void IntoBtnStart()
    {
        if (!TutorialGate.Allows(PlayGate))
            return;
        // The count of entries is tested before the stamina, so a player with none left is not
        // sent to the store. Stamina equal to the cost is enough.
        if (Dungeons.GetDungeonIntoCount(boardIndex) < 1)
            SayNoEntriesLeft();
        else if (User.GetUserHealthGage()[0] >= stageData.stageStamina)
            PopupOkCallback();
        else
            UIPanelHealthStore.Get().StartUI(boardIndex, false);
    }

    public void PopupOkCallback()
    {
        Sfx.Click();
        // The button is locked and the flag set before the routine begins its wait, so a second
        // press can't start the entry again.
        intoBtn.Interactable = false;
        intoBtnClick = true;
        if (stageData.stageStamina > 0)
            FlyStaminaAway();
        Restart(nameof(IntoBtn), IntoBtn());
    }

    public void ExitBtnClick()
    {
        // While an entry is under way the panel must stay, as IntoBtn still has to book the party
        // and closes the panel itself.
        if (!TutorialGate.Allows(ExitGate) || intoBtnClick)
            return;
        Sfx.Click();
        ExitPanel();
        // Reported only once the panel has closed; a refused press reports nothing.
        TutorialGate.Report(ExitGate);
    }

    public void AndroidBackBtnClick()
    {
        // The first press closes the reward popup, and only the next one leaves the screen.
        if (rewardPopup.IsActive)
            RewardPopupExitBtnClick();
        else
            ExitBtnClick();
    }

    public void SystemCloseCall() => AndroidBackBtnClick();

    /// <summary>
    /// Both ExitBtnClick and the end of IntoBtn come through here. Stopping the event watch keeps
    /// its popup from opening after the screen has gone. The selection is cleared as well, so
    /// whoever needs the chosen cats must read them before this call.
    /// </summary>
    public void ExitPanel()
    {
        StopRoutines(nameof(CoGuildPlus), nameof(CoGuildPlusEffect), nameof(CoCheckEventAvailiable));
        rewardPopup.SetActive(false);
        DestroyGuildEffects();
        HideSkillTooltip();
        User.UnSelectAllHero();
        EmptySlots();
        UIMain.Current.UiPanelAlpha(1);
        PlayClosing();
    }

    public void RequireStageRetire()
    {
        Sfx.Click();
        var popup = UIPanelQzPopupScript.Open(PopupZ);
        popup.QzPopupSetMainAndBtnText(Lang.Text(Texts.DungeonRetireQuestion), Lang.Text(Texts.DungeonRetireButton));
        // Agreeing goes through ExitBtnClick, so the tutorial's gate and a running entry can still
        // refuse it.
        popup.OkBtnCallback = ExitBtnClick;
    }

    /// <summary>
    /// Leaves for the inn while it still stands unopened on the map, else for the observatory's draws, where more cats
    /// are found.
    /// </summary>
    public void ExitJumpToInnBtnClick()
    {
        if (CloseTooltip())
            return;
        var inn = QzEventObjectsManager.Instance.EventObjDataByEventIndex(InnEventIndex);
        // Below the inn's level only a popup appears: the panel stays open and the party stays
        // chosen.
        if (User.UserLevel < inn.user_level)
        {
            UIPanelQzPopupNewScript
                .Open(PopupZ)
                .StartQzPopupNewScriptOneBtn(Lang.Text(Texts.Ok), Lang.Text(Texts.UpgradeNeedsLevel, inn.user_level));
            return;
        }
        // An event_play of 0 or 1 sends the camera to the inn, and from 2 on the draws open. An
        // event_index of 0 opens the draws whatever event_play says.
        var place = QzEventObjectsManager.Instance.MapEventObjDataByEventObjID(inn.event_index);
        // A town without an inn on its map finds its cats in the observatory's draws alone.
        if (inn.event_index != 0 && place.event_play <= 1)
            Util.FieldCamMoveToPosition(
                new(place.pos_x + 2, place.pos_y, -place.pos_z - 4),
                false,
                InnCameraDistance,
                InnCameraSpeed
            );
        else
            Ui.Open<UIPanelGacha>(e_UiPanel.Gacha).Open(0, 0);
        User.UnSelectAllHero();
        Ui.CloseUiPanelGameObj(Node);
        UIMain.Current.UiPanelAlpha(1);
    }

    public void GuidBtnClick()
    {
        if (CloseTooltip() || TutorialGate.IsLocking)
            return;
        Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.DUNGEONSTART);
    }

    public void GuideNormalBtnClick() => OpenExplanation();

    public void GuideRequireBtnClick() => OpenExplanation();

    /// <summary>The board's daily gift: ready when the day's stages are done, and taken once a day.</summary>
    public void SetGiftData()
    {
        var daily = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex).daily;
        gGiftObj.Node.SetActive(daily != 0);
        if (daily == 0)
            return;
        var board = Dungeons.GetUserDungeonBoardData(boardIndex);
        var done = board.dailySuccess == 1;
        // The cast keeps the fraction: 3 of 4 stages give 0.75, where whole numbers would give 0.
        // The division is safe from zero because a board without a daily goal has returned above.
        // Once the gift is taken the gauge goes back to 0.
        var share = done ? 0 : (float)board.dailyCheckCount / daily;
        // With a goal of 4, three stages show the gift as off and four as ready; a taken gift
        // shows only its check mark. One of the three looks is on at a time.
        gGiftState = !done && share >= 1;
        gGiftCheckObj.SetActive(done);
        gGiftGaugeSprite.Value = share;
        gGiftOnObj.SetActive(gGiftState);
        gGiftOffObj.SetActive(!done && !gGiftState);
    }

    public void GiftBtnClick()
    {
        Sfx.Click();
        if (TutorialGate.IsLocking)
            return;
        if (gGiftState)
        {
            // Cleared before the request goes out, so a second press opens the gift's info instead
            // of asking for the reward twice.
            gGiftState = false;
            Requests.DBSend_GetStageDailyReward(e_ServerPHPType.Dungeon, boardIndex);
        }
        else
            UIPanelDGItemInfo.Open().StartUIPanelDGDailyInfo(boardIndex, titleLabel.Text);
    }

    /// <summary>A press outside the sort list closes it, unless the screen is busy.</summary>
    public void BackPress()
    {
        if (!intoBtnClick)
            DropDownTweenState(false);
    }

    /// <summary>Sends the chosen cats in, after the stamina has flown off.</summary>
    IEnumerator IntoBtn()
    {
        // This wait must not be shorter than StaminaFadeSeconds, or the copies of the stamina cost
        // would be destroyed before they have faded. Both are one second.
        yield return Wait.Seconds(EnterDelay);
        Ui.ClearTexHudObject();
        flyingStamina.ForEach(copy => copy.Destroy());
        flyingStamina.Clear();
        // The chosen cats are read after the wait and before ExitPanel, which clears the
        // selection.
        var chosen = User.SelectDungeonUserHeroDataList();
        var party = User.GetDungeonHeroUserIndexList();
        var slot = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(boardIndex, serverIndex);
        // An entry needs at least one cat and a slot without a party; a null list counts as free.
        if (chosen.Count == 0 || slot.heroIndexList is { Count: > 0 })
        {
            // Nothing was sent: the screen is the player's again.
            intoBtnClick = false;
            IntoBtnCheck();
            yield break;
        }
        // Booking comes before sending, because SendEntry reports the stamina that is left after
        // the cost was paid.
        int eventCats = BookEntry(chosen, party, slot);
        UIPanelDGStartStageAniScript.Open(EnterAnimationZ).StartUIPanelDGStageStartAni(party, boardIndex);
        // Without a live server the entry is only booked locally.
        if (State.activeRealServer)
            SendEntry(party, eventCats);
        Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_DungeonPlay, boardIndex, 0, 1);
        ExitPanel();
    }

    /// <summary>
    /// Sets the party to work on the stage and pays its stamina; returns how many of its cats the season event favours.
    /// </summary>
    int BookEntry(List<s_UserHeroData> chosen, List<int> party, s_UserDungeonStageData slot)
    {
        User.UseDungeonHeroList(chosen);
        User.SetHealthCheckGageMax();
        // A negative amount spends: with 30 points and a cost of 5, 25 are left.
        User.AddUserHealthGage(-stageData.stageStamina);
        // A season stage counts its favoured cats in the party now chosen; any other stage keeps
        // the number its slot already had.
        var eventCats = IsSeasonEventStage
            ? TownBuffManager.Instance.Get_Event_Hero_Count(chosen)
            : slot.event_hero_buff_count;
        // The with expression makes a changed copy, so the caller's slot stays as it was. Storing
        // the party in the list marks the slot as taken, which the test in IntoBtn relies on.
        Dungeons.AddUserDungeonStageData(
            boardIndex,
            slot with
            {
                heroIndexList = party,
                event_hero_buff_count = eventCats,
            },
            false
        );
        return eventCats;
    }

    /// <summary>
    /// Call it after BookEntry and before the panel is reset: it reads the stamina, the rank and
    /// the power from the current state at the moment of sending.
    /// </summary>
    void SendEntry(List<int> party, int eventCats) =>
        Requests.DBSend_GetDungeonEnterStage(
            e_ServerPHPType.Dungeon,
            boardIndex,
            serverIndex,
            party,
            (int)Percentage.Whole,
            User.GetUserHealthGage()[0],
            stageBuffTime,
            rewardIndex,
            HasGuildBlessing() ? 1 : 0,
            eventCats,
            totalAtt
        );

    void SayNoEntriesLeft()
    {
        Sfx.Click();
        UIPanelQzPopupNewScript
            .Open(PopupZ)
            .StartQzPopupNewScriptOneBtn(Lang.Text(Texts.Ok), Lang.Text(Texts.DungeonNoEntriesToday));
    }

    void PrepareScreen()
    {
        DropDownTweenState(false);
        rewardTitleLabel.Text = "";
        // The main screen is made invisible here; ExitPanel and ExitJumpToInnBtnClick bring it
        // back, and a new way out must do the same.
        UIMain.Current.UiPanelAlpha(0);
        PlayOpening();
        WareInfo.RaiseOver(Node, WareInfoAbove);
    }

    void ShowRequirement()
    {
        requireText = Dungeons.GetRequireText(requireIndex);
        requireLabel.Text = $"[ {requireText} ]";
        requireInfoLabel.Text = Lang.Text(Texts.DungeonRequirementInfo, requireText);
        requireGroup.SetActive(isRequireStage);
    }

    void ShowStamina(s_UserDungeonStageData slot)
    {
        // The cost is hidden when the stage asks for none or the player has no gauge to pay from.
        var free = User.userMaxHealthGage < 1 || stageData.stageStamina < 1;
        staminaGroup.SetActive(!free);
        staminaLabel.Text = Numerals.Grouped(stageData.stageStamina);
        var first = slot.rewardItemList?.FirstOrDefault() ?? default;
        // A character as the first find has no amount worth showing, so its label is emptied and
        // the plate hidden. A null or empty list falls back to the default item.
        var counted = first.reward_kind != e_RewardType.Character;
        itemValueLabel.Text = counted ? Numerals.Grouped(first.reward_amount) : "";
        itemValuePlate.SetActive(counted);
    }

    void PreparePicker()
    {
        (picker.stagePoint, picker.stageTime, picker.isEventStage) = (
            stageData.stagePoint,
            stageData.stageTime,
            IsSeasonEventStage
        );
        picker.firstRewardStep = Dungeons.rewardStepPercent.FirstOrDefault();
        boardSkills.Board = boardIndex;
    }

    /// <summary>A board that keeps its party places it again; any other shows the cats that may go.</summary>
    void ChooseParty(s_UserDungeonBoardData board)
    {
        var stored = board.intoHeroIndexList ?? [];
        // A stored party and the list to choose from exclude each other: the sort button and the
        // cats appear only while nothing is stored.
        storedPartyLabel.Node.SetActive(stored.Count > 0);
        sortButton.Node.SetActive(stored.Count == 0);
        heroListGroup.SetActive(stored.Count == 0);
        if (stored.Count == 0)
        {
            ShowHeroList(gSortIndex);
            return;
        }
        intoBtnClick = true;
        emptyListLabel.Node.SetActive(false);
        var row = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);
        storedPartyLabel.Text = Lang.Text(Texts.DungeonStoredParty, row.dungeonName ?? "");
        AutoSelectHero(stored, false);
    }

    void ShowStageKind(s_UserDungeonStageData slot)
    {
        var season = SeasonEventManager.Instance;
        if (IsSeasonEventStage)
        {
            // A season stage takes its time from the event, any other from its slot, where the
            // cast drops fractions: 90.7 becomes 90. The time label is written after both
            // branches.
            stageTime = season.EventDungeonStageTime;
            var look = season.GetCurrentSeasonEventUIInfo();
            titleLabel.Text = look.title ?? "";
            timeTitleLabel.Text = Lang.Text(Texts.DungeonEventTime);
            gGotoLabel.Text = Lang.Text(Texts.DungeonEventSetOff);
            skinGroup.SetActive(true);
            skin_top.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.SEASON_EVENT,
                look.dungeonDeco,
                0,
                look.folder ?? ""
            );
            // An event that is over when the screen opens is reported at once, as there is nothing
            // left to watch.
            if (season.IsActiveSeasonEvent())
                Restart(nameof(CoCheckEventAvailiable), CoCheckEventAvailiable());
            else
                ShowEventOver();
            gGuidBtn.Node.SetActive(false);
        }
        else
        {
            stageTime = (int)slot.stagePlayTime;
            titleLabel.Text = stageData.stageTitle ?? "";
            timeTitleLabel.Text = Lang.Text(Texts.DungeonStageTime);
            gGotoLabel.Text = Lang.Text(Texts.DungeonSetOff);
            skinGroup.SetActive(false);
            gGuidBtn.Node.SetActive(true);
        }
        emptyLabel.Text = Lang.Text(Texts.DungeonChooseCats);
        stageTimeLabel.Text = Util.IntSecondToTimeLabel_HMS(stageTime);
    }

    void ResetBonuses()
    {
        ShowSuccessBonus(0);
        ShowTimeBonus(0);
        // With the reward hidden, the rank must be forgotten too, or SetRewardNRankInfo would take
        // the same rank as already built and skip it.
        rewardIndex = -1;
        rewardObj.SetActive(false);
        emptyLabel.Node.SetActive(true);
        foreach (var tooltip in (Node[])[rewardTooltipObj, requireTooltipObj, rewardPopup, rewardIconTooltip])
            tooltip.SetActive(false);
    }

    /// <summary>Watches the season event, and says so when it ends while the screen is open.</summary>
    IEnumerator CoCheckEventAvailiable()
    {
        var season = SeasonEventManager.Instance;
        // One long wait covers the time left, 90 seconds for example, instead of a check in each
        // of them. After that it asks once a second, in case the event still counts as active; an
        // end already past skips the long wait.
        var left = season.CurrentSeasonEventData.end - Here.Now;
        if (left > TimeSpan.Zero)
            yield return Wait.Seconds((float)left.TotalSeconds);
        while (season.IsActiveSeasonEvent())
            yield return Wait.Seconds(1);
        ShowEventOver();
    }

    static void ShowEventOver()
    {
        var popup = UIPanelQzPopupNewScript.Open(PopupZ);
        popup.StartQzPopupNewScriptOneBtn(Lang.Text(Texts.SeasonEventOverButton), Lang.Text(Texts.SeasonEventOver));
        popup.OkBtnRetutn = value =>
        {
            SeasonEventManager.Instance.DestroyCurrentSeasonEventUnit(value);
            popup.Node.LocalPosition = Vector3.Zero;
        };
    }

    /// <summary>
    /// Serves both guide buttons with the same page, and does nothing while the tutorial locks the
    /// screen.
    /// </summary>
    void OpenExplanation()
    {
        if (!TutorialGate.IsLocking)
            Ui.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(InnExplanationPage, false);
    }

    /// <summary>Copies of the stamina cost rise and fade as the party pays it.</summary>
    void FlyStaminaAway()
    {
        foreach (var part in (Node[])[staminaLabel.Node, staminaIcon.Node])
        {
            var copy = part.Copy(Node);
            // Placed over its original first, because the rise is measured from the LocalPosition
            // that results. The originals stay where they are; IntoBtn destroys the copies.
            copy.Position = part.Position;
            copy.MoveTo(copy.LocalPosition + new Vector3(0, StaminaRise, 0), StaminaFadeSeconds);
            copy.FadeTo(0, StaminaFadeSeconds);
            flyingStamina.Add(copy);
        }
    }

    static bool HasGuildBlessing() => DungeonManager.HasGuildBlessing();

    /// <summary>Starts a routine of a kind, stopping the one of that kind that runs.</summary>
    void Restart(string kind, IEnumerator steps)
    {
        // The steps handed in have not begun yet, as an iterator's body runs only when it is
        // advanced; the old routine is therefore stopped before the new one does anything.
        if (routines.TryGetValue(kind, out var running))
            running.Stop();
        routines[kind] = Run(steps);
    }

    /// <summary>
    /// Finding an entry is not enough, since finished routines stay in the dictionary.
    /// </summary>
    bool IsRoutineRunning(string kind) => routines.TryGetValue(kind, out var running) && !running.IsDone;

    void StopRoutines(params string[] kinds)
    {
        // A kind that was not started, or was already removed, is passed over.
        foreach (var kind in kinds)
            if (routines.Remove(kind, out var running))
                running.Stop();
    }

    int PanelDepth => Node.Get<QzUIPanelDepthScript>()?.panelDepth ?? 0;

    /// <summary>
    /// Clears the selection also when the panel is switched off without going through ExitPanel.
    /// </summary>
    protected override void OnDisabled() => User.UnSelectAllHero();

    /// <summary>The guild's label slides in from beyond the screen's edge and out beyond the other.</summary>
    protected override void OnFirstFrame()
    {
        // A width of 500 adds 1000 to each side, so 1400 and -1400 become 2400 and -2400. The
        // shift builds on the values already there, so a second run would push them out further.
        var extra = 2 * (int)ResolutionManager.Instance.gResVec_x;
        (gGuildPlustXPosList[0], gGuildPlustXPosList[1]) = (
            gGuildPlustXPosList[0] + extra,
            gGuildPlustXPosList[1] - extra
        );
    }
}
