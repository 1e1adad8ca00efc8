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
