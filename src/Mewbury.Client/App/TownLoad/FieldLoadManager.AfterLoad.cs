namespace Mewbury.Client.App;

// Small jobs around the end of the load.
public partial class FieldLoadManager
{
    const int GuildContestFloor = 4;
    const int GuildTutorial = 6;
    const int ShortestTimeText = 3;

    Routine? Co_DelayDailyBonusCheck;

    public void GuildMyTradeCheck()
    {
        if (State.IsMyField && !Guild.is_LoadMyTradeData)
            Guild.UpdateMyData(true);
    }

    IEnumerator CoFirstLoadingWork()
    {
        yield return null;
        if (State.game_Load_Stage != GAME_LOAD_STAGE.LOAD_DATA_FINAL)
            yield return null;
        GuildMyTradeCheck();
    }

    /// <summary>
    /// The screens of the main screen that take longest to build the first time, mostly in compiling their code, so that
    /// the first tap on their buttons would stall the town for several frames.
    /// </summary>
    static readonly e_UiPanel[] SlowScreens =
    [
        e_UiPanel.Building,
        e_UiPanel.Quest,
        e_UiPanel.CatManager,
        e_UiPanel.DailyBingo,
    ];

    /// <summary>
    /// At home, builds the slow screens, hidden, in a frame that the loading screen still covers, and lets those that can
    /// rehearse their opening; a worker meanwhile rehearses the first progress of quests and missions. This is done once
    /// a run: their code stays compiled when a later load makes them anew.
    /// </summary>
    bool arePrepared;

    void PrepareSlowScreens()
    {
        if (arePrepared || !State.IsMyField)
            return;
        arePrepared = true;
        foreach (var screen in SlowScreens)
            UiManager.Instance.GetUIPanelGameObject(screen)?.Get<IMadeAhead>()?.RehearseOpening();
        Workers.Run(() =>
        {
            DBSendManager.RehearseProgress();
            return true;
        });
    }

    public void HideLoadingDelay() => Run(HideLoadingBG());

    static IEnumerator HideLoadingBG()
    {
        yield return null;
        UiManager.Instance.CloseUiPanelType(e_UiPanel.Loading);
    }

    /// <summary>Asks for the daily bonus as soon as the player is idle at home.</summary>
    public void CheckDailyBonus() => ExtraUtil.s_StartRoutine(this, ref Co_DelayDailyBonusCheck, CoDelayDailyPopup());

    static IEnumerator CoDelayDailyPopup()
    {
        do yield return ExtraUtil.WaitDelay(1);
        while (!IsIdleAtHome());

        if (User.UserLevel < Tables.dailyBonusLevel)
            yield break;
        if (IsGuildContestRunning() && Tutorial.tutorialActiveEndStep.ElementAtOrDefault(GuildTutorial) >= 1)
        {
            Tutorial.tutorialStep = Tables.tutorialActiveStep.ElementAtOrDefault(GuildTutorial);
            Tutorial.TutorialStart(true);
        }
        else
            Requests.DBSend_GetDailyBonusInfoForThreeConsecutive(0, 0);
    }

    static bool IsIdleAtHome() =>
        State.IsMyField
        && !Tutorial.tutorialState
        && UiManager.Instance.ActivePanelCount() == 0
        && State.IsNotActiveUIWork()
        && !FieldInputManager.Instance.obj_move_flag
        && !Quests.IsActiveQuestBallon();

    static bool IsGuildContestRunning() =>
        Guild.userGuildData is { guildIndex: > 0, userFloorData: { } floors }
        && floors
            .Where(floor => floor.floorIndex == GuildContestFloor)
            .TakeWhile(floor => floor.nowPlayStartTime?.Length >= ShortestTimeText)
            .Any(floor =>
                GameTimeManager.Instance.IsInTimeRange(
                    WireTime.Short.Read(floor.nowPlayStartTime),
                    WireTime.Short.Read(floor.nowPlayEndTime)
                )
            );
}
