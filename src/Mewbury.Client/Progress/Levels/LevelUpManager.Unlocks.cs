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
            RefreshHome();
        MarkMilestones();
    }

    static void StartLessonsOf(LevelUp_Data row)
    {
        if (row.tutorial >= 1)
            StartTutorial(row.tutorial);
        if (row.conv > 0 && !FieldConvManager.Instance.ConvSpecialQuestCheck(row.conv))
            MissionViews.StartDialogue(row.conv);
    }

    static void RefreshHome()
    {
        Quests.gQuestWorkList.Clear();
        if (Level == CitizenLevel)
            CitizenManager.Instance.InstanceCitizenObjects();
        Requests.DBSend_ShopTabTimeData(1);
    }

    void MarkMilestones()
    {
        if (Level == gReviewLinkLevel && User.reviewLinkState == 0 && Tables.lvRewardReviewConv > 0)
            MissionViews.StartDialogue(Tables.lvRewardReviewConv, dialogue => dialogue.reviewState = ReviewAfterLevel);
        if (Level == Tables.CatGiftMinLevel)
            Tables.StartCoSelectGiftCat(false);
        if (Level == Tables.user_max_level)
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

    IEnumerator RefreshTownForLevel()
    {
        User.UpdateLevel();
        User.UpdateExp();
        EventObjects.UserLevelUpTouchIconCheck();
        foreach (var (gate, board) in State.IsMyField ? DungeonGates : [])
            if (EventObjects.MapEventObjDataByEventObjID(gate).event_play != 0)
                Requests.DBSend_GetUserDungeonBoardData(e_ServerPHPType.Dungeon, board, false, false, true);
        // The server tells of no piggy bank below the level that opens it, so a level may bring the month's bank.
        if (State.IsMyField && User.gPiggyBankData.idx == 0)
            Requests.DBSend_PiggyBankData();
        if (Level >= Tables.friendBtnLevel)
            Main.SetFriend(true);
        if (Level >= Tables.happyPointShowLevel)
            Main.SetHappyPoint();
        QueueIntroductions();
        if (Level >= Tables.dailyBingoLevel)
            yield return ShowBingoButton();
        if (Level == AdManager.Instance.DailyAdUserLevel + 1)
            Requests.DBSend_DailyADInfo(0);
        if (Level == Tables.BuffCharStartLevel)
            Run(CoDelayBuffChar());
        Tables.CheckPopupNotice(false);
        FieldMapManager.Instance.fieldFogData.MakeTagFog();
        User.CheckLevelUpContentReward();
        Main.CheckShowInviteFriend();
        Main.SetMainIconState();
        EnviromentManager.Instance.StartEnviroment();
    }

    void QueueIntroductions()
    {
        if (Level == Tables.newbieDailyBonusLevel)
            Run(CoDelayPopup(Level, _isFirst: true));
        if (Level == Tables.dailyBonusLevel)
            Run(CoDelayPopup(Level, _isFirst: false));
        if (Level == User.gLevelRewardLevel)
            Run(CoLevelReawrdPopup());
        if (Level == Tables.GetStepUpMinLevel())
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
