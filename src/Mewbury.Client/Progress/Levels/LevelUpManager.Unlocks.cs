using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

// What a new level sets going: tutorials, dialogues, quests and the features that open with it.
public partial class LevelUpManager
{
    const int CitizenLevel = 5;
    const int ReviewAfterLevel = 2;
    const float TutorialPollSeconds = 0.1f;

    public int gReviewLinkLevel = 13;

    /// <summary>The bingo button has yet to get its first dot.</summary>
    bool haveEverReachedMore8Level = true;

    /// <summary>The levels that the level-up on show has passed: above the first, up to the second. Several levels
    /// gained at once open what each of them opens.</summary>
    LevelsPassed shownLevels;

    /// <summary>The level of the last level-up shown, where the next one begins even when it was counted from lower.</summary>
    int lastShownLevel;

    /// <summary>
    /// The levels whose town refresh waits for the daily missions before it finishes; none while no refresh waits. A run
    /// of level-ups that ends in the meantime joins the waiting refresh rather than finishing one of its own beside it.
    /// </summary>
    public LevelsPassed? RefreshWaiting { get; private set; }

    static (int EventObject, int Board)[] DungeonGates => [(2, 1), (96, 2), (103, 3), (115, 4), (226, 11)];
    static TutorialManager Tutorial => TutorialManager.Instance;
    static int Level => User.UserLevel;

    void StartWhatTheLevelOpens(LevelUp_Data row)
    {
        bool isHome = State.IsMyField;
        if (isHome)
            StartLessonsOf(row);
        else if (row.tutorial >= 1)
        {
            Main.MyHome();
            Run(LevelUpTutoStartCor(row.tutorial));
        }
        Tutorial.tutoNextChkLv = 0;
        ReportLevelToTutorial();
        Quests.QuestUseDataRefreshSet();
        if (isHome)
            RefreshHome(Passes(CitizenLevel));
        MarkMilestones();
    }

    bool Passes(int level) => shownLevels.Passes(level);

    /// <summary>The level that a level-up left, as far as no level-up shown before has passed it.</summary>
    int LevelsLeft(s_ExpSaveData entry)
    {
        int from = entry.sav_from_level > 0 ? entry.sav_from_level : entry.sav_level - 1;
        return Math.Min(Math.Max(from, lastShownLevel), entry.sav_level - 1);
    }

    static void StartLessonsOf(LevelUp_Data row)
    {
        if (row.tutorial >= 1)
            StartTutorial(row.tutorial);
        if (row.conv > 0 && !FieldConvManager.Instance.ConvSpecialQuestCheck(row.conv))
            MissionViews.StartDialogue(row.conv);
    }

    static void RefreshHome(bool bringsCitizens)
    {
        Quests.gQuestWorkList.Clear();
        if (bringsCitizens)
            CitizenManager.Instance.InstanceCitizenObjects();
        Requests.DBSend_ShopTabTimeData(1);
    }

    void MarkMilestones()
    {
        if (Passes(gReviewLinkLevel) && User.reviewLinkState == 0 && Tables.lvRewardReviewConv > 0)
            MissionViews.StartDialogue(Tables.lvRewardReviewConv, dialogue => dialogue.reviewState = ReviewAfterLevel);
        if (Passes(Tables.CatGiftMinLevel))
            Tables.StartCoSelectGiftCat(false);
        if (Passes(Tables.user_max_level))
            UIPanelQzPopupNewScript
                .Open()
                .StartQzPopupNewScriptOneBtn(Lang.Text(Texts.Confirm), Lang.Text(Texts.TopLevelReached));
    }

    static void StartTutorial(int step)
    {
        (Tutorial.tutorialStep, Tutorial.tutorialSubStep, Tutorial.tutorialRunState) = (step, 1, 1);
        Requests.DBSend_Set_Tutorial(e_ServerPHPType.User);
        Tutorial.TutorialStart(false);
        Tutorial.TutorialLevelUpStepChk();
    }

    static void ReportLevelToTutorial() => TutorialGate.Report($"UserLevelUpOk{Level}");

    static IEnumerator LevelUpTutoStartCor(int levelupTuto)
    {
        do yield return Wait.Seconds(TutorialPollSeconds);
        while (!IsTownPlayed || State.activeLoading || !State.IsMyField || !State.IsNotActiveUIWork());
        StartTutorial(levelupTuto);
        yield return Wait.Seconds(1);
        ReportLevelToTutorial();
    }

    /// <param name="run">The levels that the whole run of level-ups has passed.</param>
    IEnumerator RefreshTownForLevel(LevelsPassed run)
    {
        RefreshRecordsAndButtons();
        QueueIntroductions(run);
        if (Level >= Tables.dailyBingoLevel)
        {
            if (RefreshWaiting is { } waiting)
            {
                RefreshWaiting = waiting.With(run);
                yield break;
            }
            RefreshWaiting = run;
            yield return ShowBingoButton();
            run = RefreshWaiting.Value;
            RefreshWaiting = null;
        }
        OpenWhatTheRunBrings(run);
    }

    /// <summary>The player's level and experience, what the level wakes on the map, and the buttons that it shows.</summary>
    static void RefreshRecordsAndButtons()
    {
        User.UpdateLevel();
        User.UpdateExp();
        EventObjects.UserLevelUpTouchIconCheck();
        foreach (var (gate, board) in State.IsMyField ? DungeonGates : [])
            if (EventObjects.MapEventObjDataByEventObjID(gate).event_play != 0)
                Requests.DBSend_GetUserDungeonBoardData(e_ServerPHPType.Dungeon, board, false, false, true);
        if (State.IsMyField)
            EventObjects.WakeCombatZones();
        // The server tells of no piggy bank below the level that opens it, so a level may bring the month's bank.
        if (State.IsMyField && User.gPiggyBankData.idx == 0)
            Requests.DBSend_PiggyBankData();
        if (Level >= Tables.friendBtnLevel)
            Main.SetFriend(true);
        if (Level >= Tables.happyPointShowLevel)
            Main.SetHappyPoint();
    }

    /// <summary>
    /// The offers, visitors, notices and buttons that open at the levels of the run; then the town's surroundings start
    /// again.
    /// </summary>
    void OpenWhatTheRunBrings(LevelsPassed run)
    {
        // At the level from which the daily treats are offered, which their button shows from once the town loads.
        if (run.Passes(AdManager.Instance.DailyAdUserLevel))
            Requests.DBSend_DailyADInfo(0);
        if (run.Passes(Tables.BuffCharStartLevel))
            Run(CoDelayBuffChar());
        Tables.CheckPopupNotice(false);
        FieldMapManager.Instance.fieldFogData.MakeTagFog();
        User.CheckLevelUpContentReward();
        Main.CheckShowInviteFriend();
        Main.SetMainIconState();
        // The gem tree's button comes with the level that offers the tree, as the town's next load would show it.
        if (run.Passes(Tables.ThreeDayActiveLevel))
            Main.ShowThreeDayEvent();
        EnviromentManager.Instance.StartEnviroment();
    }

    void QueueIntroductions(LevelsPassed run)
    {
        if (run.Passes(Tables.newbieDailyBonusLevel))
            Run(CoDelayPopup(Tables.newbieDailyBonusLevel, _isFirst: true));
        if (run.Passes(Tables.dailyBonusLevel))
            Run(CoDelayPopup(Tables.dailyBonusLevel, _isFirst: false));
        if (run.Passes(User.gLevelRewardLevel))
            Run(CoLevelReawrdPopup());
        if (run.Passes(Tables.GetStepUpMinLevel()))
            Run(CoDelayStepUpPopup());
    }

    static Wait WhileTutorialRuns() => Wait.While(() => TutorialGate.IsLocking);

    /// <param name="_isFirst">The newbie's daily bonus, rather than the usual one.</param>
    static IEnumerator CoDelayPopup(int _level, bool _isFirst)
    {
        yield return WhileTutorialRuns();
        if (_isFirst && _level == Tables.newbieDailyBonusLevel)
            Requests.DBSend_GetNewbieDailyBonusInfo(0, 0);
        else if (!_isFirst && _level == Tables.dailyBonusLevel)
            Ui.CheckDailyBonusPopup();
    }

    /// <summary>Shows the level rewards' button, and points at it.</summary>
    static IEnumerator CoLevelReawrdPopup()
    {
        yield return WhileTutorialRuns();
        Main.LevelRewardCheck();
        Main.levelRewardFinger = MissionViews.AddClickFinger(Main.gMotivationTrf);
    }

    static IEnumerator CoDelayBuffChar()
    {
        yield return WhileTutorialRuns();
        Requests.DBSend_GetBuffChar();
    }

    static IEnumerator CoDelayStepUpPopup()
    {
        yield return Wait.While(() => TutorialGate.IsLocking || Ui.ActivePanelCount() != 0);
        Ui.Open<UIPanelStepUp>(e_UiPanel.StepUp).ClickUIPanelStepUp();
    }

    IEnumerator ShowBingoButton()
    {
        yield return Quests.WaitBingoCallBack();
        Main.todayMission.SetActive(!Quests.IsAllBingo());
        if (Quests.IsAllBingo() || !haveEverReachedMore8Level)
            yield break;
        haveEverReachedMore8Level = false;
        // The bingo button has one mark, its dot, which stands in for a new mark on its first showing.
        Main.SetTodayMissionBingoReddot(true);
    }
}
