/*
 * Reacts when the app loses or regains focus. GoAway notes the moment and, with a real server,
 * clears appTimeState; ComeBack brings the clock up to date, then either restarts the town or
 * makes up for the time away and asks the server for fresh data. Restart drops the pending
 * requests and leaves the clean-up to WaitMoveStop, which ends by moving to the start scene.
 */
namespace Mewbury.Client.App;

// Going to the background and coming back; after a long absence the town is loaded afresh.
public partial class GameTimeManager
{
    const int OptionRefreshCount = 2;

    DateTime backInTime = Clock.UtcNow;

    /// <summary>Minutes in the background after which the town restarts.</summary>
    public float gRestartTime = 5;

    /// <summary>The return from the background has been handled.</summary>
    public bool appTimeState = true;

    public ref bool AppTimeState => ref appTimeState;

    /// <summary>
    /// Null when there is no main panel, so callers must allow for that.
    /// </summary>
    static UIMain? MainScreen =>
        UiManager.Instance.CheckCreateUIPanelGameObject(e_UiPanel.Main).OrNull()?.Get<UIMain>();

    protected override void OnFocus(bool focused)
    {
        State.activeAppPause = !focused;
        if (focused)
            ComeBack();
        else
            GoAway();
    }

    public bool DeviceRotationUnlocked() => Device.Current.RotationUnlocked;

    /// <summary>
    /// Follows the device's own rotation lock, and is asked again at each return because the player
    /// may have changed it meanwhile.
    /// </summary>
    public void AndroidScreenAutoRotation() => Device.Current.AllowRotation(DeviceRotationUnlocked());

    /// <summary>
    /// Takes the same path as a long absence, without looking at the time away.
    /// </summary>
    public void EditorChangeUser() => Restart();

    void GoAway()
    {
        MainScreen?.StopDelayTweenAlpha();
        // Noted before the server check, because the restart after a long absence applies without
        // a real server too.
        backInTime = Clock.UtcNow;
        if (!State.activeRealServer)
            return;
        appTimeState = false;
        SeasonEventManager.Instance.FocusCheckEventSchedule(false);
    }

    void ComeBack()
    {
        AndroidScreenAutoRotation();
        // Comes first so that what follows compares with the present time, not with that of the
        // last step before the absence.
        Advance();
        if (IsAwayFromTown)
        {
            var away = Clock.UtcNow - backInTime;
            // With the default of 5, an absence of 300 seconds restarts the town, while 299
            // seconds are passed on to UpdateForBackHeath.
            if (away.TotalMinutes >= gRestartTime)
            {
                Restart();
                return;
            }
            MainScreen?.DelayTweenAlpha();
            UserDataManager.Instance.UpdateForBackHeath((float)away.TotalSeconds);
        }
        // A focus event with no departure before it finds the flag still true and stops here, so
        // the requests go out once for each absence.
        if (!State.activeRealServer || appTimeState)
            return;
        appTimeState = true;
        if (
            firstTimeLoad || State.GetLevel_1_State() is not (LEVEL1_WORK_STATE.L1_NO_WORK or LEVEL1_WORK_STATE.L1_LOGO)
        )
            GetServerTime();
        if (State.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME)
            RefreshTown();
    }

    /// <summary>The player left the town itself, not an ad or a payment that took them elsewhere for a while.</summary>
    static bool IsAwayFromTown =>
        State.GetLevel_1_State() == LEVEL1_WORK_STATE.L1_FIELD_GAME
        && AdManager.Instance.IsWaitAdState
        && !StorePurchase.Instance.IsPurchasing;

    void RefreshTown()
    {
        DBSendManager.Instance.DBSend_GetUserDungeonPlayData(e_ServerPHPType.Dungeon, true);
        DBSendManager.Instance.DBSend_GetUserMarketMap(e_ServerPHPType.Order, true);
        SeasonEventManager.Instance.FocusCheckEventSchedule(true);
        // The button state matters only while the options screen is open.
        if (UpdateUIOptionState)
            AuthManager.Instance.UpdateUIPanelOptionButtonState(OptionRefreshCount);
        SeasonEventManager.Instance.CheckMiniGameTicketIconBallon();
    }

    void Restart()
    {
        // Either branch raises the pause flag, which WaitMoveStop lowers again.
        if (GameDataManager.Instance._gameFirstLoading)
            State.isReloadLocalizationFiles = State.activeGamePause = true;
        else if (VideoPlayerManager.Instance.IsPlayIntro)
        {
            VideoPlayerManager.Instance.onStopVideo();
            State.activeGamePause = true;
        }
        // Requests of the old session are dropped before the clean-up begins, so that none is sent
        // while the town is taken down.
        DBSendManager.Instance.PreStopCoroutine();
        DBSendManager.Instance.ClearSendMsgList();
        Run(WaitMoveStop());
    }

    static IEnumerator WaitMoveStop()
    {
        // The pause flag stays up across this yield, so that code which polls it can notice before
        // it is lowered.
        yield return null;
        State.activeGamePause = false;
        State.game_Load_Stage = GAME_LOAD_STAGE.LOAD_DATA_START;
        GameResManager.Instance.ClearTexture2DCache();
        DungeonManager.Instance.ClearDungeonUI();
        UiManager.Instance.ClearTrainUI();
        HideTown();
        QuietenMainScreen();
        FieldLoadManager.Instance.gLoadingUI.OrNull()?.ResetFogFx();
        GameDataManager.Instance.MarkLoadedOnceBuilt();
        State.SetLogin_State(LOGIN_WORK_STATE.LI_LOGIN_START);
        // Last, because the start scene must find the load stage and the login state already
        // reset.
        DBSendManager.Instance.MoveInitStartScene(true);
    }

    static void HideTown()
    {
        FieldBuildGrid.Instance.HideGrid();
        FieldInPlaceGrid.Instance.HideGrid();
        FieldUnitGrid.Instance.RemoveUnitGrid();
        var units = FieldUnitManager.Instance;
        units.HideAllFieldUnitGroup(true);
        // A wall or road can be selected only while the town is being edited.
        if (State.activeFieldEditState)
        {
            units.DeleteSelectedWall();
            units.DeleteSelectedRoad();
        }
        FieldInputManager.Instance.ResetEventEndReward();
    }

    static void QuietenMainScreen()
    {
        if (MainScreen is not { } main)
            return;
        main.HappyHide();
        main.HouseCatTooltipDeactive();
    }
}
