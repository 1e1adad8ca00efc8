/*
 * Moves the player between their own town and a friend's in two phases. VisitFriendTown and
 * MoveMyTown mark the destination and raise the loading panel through BeginTownChange, then stop
 * the old town's routines, remove its objects and change to the loading scene. When a town scene
 * starts for a later load, CFieldGame calls InitFieldGameData, which empties the managers and
 * resets the input gates before loading begins. The data lives in manager singletons that both
 * towns share, so these calls keep one town's data out of the next.
 */
namespace Mewbury.Client.App;

// Leaving one town for another, and emptying the last town's data.
public partial class StateManager
{
    /// <summary>The friend whose town is being visited.</summary>
    public s_FriendData visitfriendData = new();

    /// <summary>The friend that the reward panel's view button leads to.</summary>
    public int Save_friendUserId;

    static UserDataManager User => UserDataManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;

    /// <summary>
    /// Only halts the timers; the buff lab's work itself is emptied in ForgetPlayerProgress.
    /// </summary>
    public void StopFieldTimer()
    {
        User.StopBuffLabTimer();
        User.StopADUnitCoolTimer();
        User.StopHeroCollectTimer();
    }

    /// <summary>
    /// CFieldGame calls this on the first frame of a town scene. The flag is lowered before the
    /// request goes out, so a second call sends nothing until the flag is raised again.
    /// </summary>
    public void UserInfoUpdateCheck()
    {
        if (!isReloadUserInfo)
            return;
        isReloadUserInfo = false;
        DBSendManager.Instance.DBSend_GetFriendInfo(
            e_ServerPHPType.Social,
            User.UserGuid,
            0,
            DBCallBackManager.OwnBalances
        );
    }

    public void VisitFriendTown(s_FriendData friend)
    {
        // Panels close first, because BeginTownChange opens the loading panel, which a later
        // force-close could take down.
        UiManager.Instance.AllPanelForceClose();
        visitfriendData = friend;
        BeginTownChange(RUN_FIELD_STATE.RUN_FRIEND_FIELD);
        StopTownRoutines();
        // The alarm is put away while the market that it points at still stands.
        if (UIMain.Current.notiSocialMarket.OrNull()?.IsActive == true)
            SocialMarketManager.Instance.MainAlramCheck(true);
        ClearTownObjects();
        User.StopADUnitCoolTimer();
        LeaveForLoadingScene();
        QuestManager.Instance.QuestStateChange(eMissionKind.VISIT_FRIEND_FIELD, 0, 1, false, false);
        QzEventObjectsManager.Instance.InitAirBalloon();
    }

    /// <summary>
    /// Takes the same path as VisitFriendTown, but resets the friend's record and advances the
    /// tutorial before the scene changes.
    /// </summary>
    public void MoveMyTown()
    {
        BeginTownChange(RUN_FIELD_STATE.RUN_MY_FIELD);
        UIMain.Current.UiPanelAlpha(0, false);
        visitfriendData.InitFriendData();
        Units.ClearAnimalCorutine();
        StopTownRoutines();
        ClearTownObjects();
        TutorialManager.Instance.TutorialNextStep("MyHomeBtnClick", null);
        LeaveForLoadingScene();
    }

    void BeginTownChange(RUN_FIELD_STATE destination)
    {
        UiManager.Instance.Open<UIPanelLoading>(e_UiPanel.Loading).PrevChangeSceneReset(false);
        SocketIOManager.Instance.ChatGuildMoveBtnActive(false);
        SocialShopManager.Instance.whaleShopCallState = true;
        // IsMyField reads this after the scene change: CFieldGame then starts the load at
        // LOAD_USER_DATA_10 for home and at LOAD_USER_DATA_5 for a friend, unless the language
        // tables must reload first.
        curRunFieldState = destination;
        isMovingFriendAndHome = true;
        activeLoading = true;
        // CFieldGame loads only in L2_LOAD_FIELD_GAME, and lets the back key act only there or in
        // L2_PLAY_FIELD_GAME, so this state holds off both while the town is being left.
        SetLevel_2_State(LEVEL2_WORK_STATE.L2_EXIT_FIELD_GAME_MOVE_MAP);
        SetLevel_2_State_Next(LEVEL2_WORK_STATE.L2_LOAD_FIELD_GAME_MOVE_MAP);
    }

    /// <summary>
    /// Both callers run this before ClearTownObjects, so the routines are told to stop while the
    /// town's objects still exist.
    /// </summary>
    static void StopTownRoutines()
    {
        QzEventObjectsManager.Instance.EventInit();
        User.Have_map_count = 1;
        FieldFogManager.Instance.ClearFogBox();
        CitizenManager.Instance.StopAllVipGroup();
        FriendCareManager.Instance.ClearCorutine();
    }

    static void ClearTownObjects()
    {
        GameResManager.Instance.ResetReusedObjects();
        GameDataManager.Instance.ResetPortrait();
        LetGoOfTownLife();
        // The tree's record goes back to the pool with the rest; the next town's reply finds the tree again.
        FieldEventManager.Instance.threeDayEventData.threeDayUnit = null;
        Units.DeleteAllFieldUnit();
        Units.DeleteAllFieldUnitParent();
        Units.StopUpdateJoindeco();
        Units.ClearAsideReplaceSelectObject();
        QzEventObjectsManager.Instance.ClearAllEventObjets();
    }

    /// <summary>Lets go of the town's cats, with their accessories and footprints, and of its weather.</summary>
    public static void LetGoOfTownLife()
    {
        User.ResetCatData();
        AccessoryManager.Instance.ResetAccessory();
        ParticleManager.Instance.ResetFootData();
        EnviromentManager.Instance.StopEnviroment();
    }

    /// <summary>
    /// ChangeScene starts a routine for the load, and the touch state is cleared without waiting
    /// for it to finish. The flag stays up until the town scene's first frame lowers it.
    /// </summary>
    void LeaveForLoadingScene()
    {
        activeChangeScene = true;
        ChangeScene(GAME_SCENE_NUMBER.LOADING_SCENE);
        FieldInputManager.Instance.CleanTouchState();
        TouchPlayManager.Instance.ResetAllTouchPlay();
    }

    /// <summary>Empties the last town's data before a town is loaded again.</summary>
    public void InitFieldGameData()
    {
        UIMain.Current.UiPanelAlpha(0, false);
        ForgetPlayerProgress();
        ForgetOverlays();
        ForgetProduction();
        ForgetLoadedObjects();
        DeleteTownObjects();
        RestartFeatures();
        // Leaves curRunFieldState and isReloadLocalizationFiles as they are, since CFieldGame
        // reads both right afterwards to choose the first load stage.
        init();
    }

    static void ForgetPlayerProgress()
    {
        User.ClearPopulationSet();
        User.StopBuffLabTimer();
        User.ClearBuffLabWork();
        DBCallBackManager.Instance.gRouletteReset = null;
        GameDataManager.Instance.FieldUnitUpgradeBalloonInit();
    }

    static void ForgetOverlays()
    {
        UiManager.Instance.ClearTexHudObject();
        UiManager.Instance.ClearFieldBalloonList();
        var main = UIMain.Current;
        main.cashLateUpdate = main.goldLateUpdate = main.spLateUpdate = false;
        main.HappyHide();
        main.HouseCatTooltipDeactive();
    }

    static void ForgetProduction()
    {
        ProductManager.Instance.ClearBatches();
    }

    static void ForgetLoadedObjects()
    {
        DungeonManager.Instance.ClearFieldBalloonList();
        GameResManager.Instance.ClearShareObjectDic();
        CatCitizenManager.Instance.DeleteAllBuffNpcGroup();
        Units.ClearBuildShopCountSet();
        // These flags fall together with the lists: one left true beside an emptied list would
        // report data that is gone.
        Units.load_UnitList = false;
        Units.create_Unit_OK = false;
        Units._fieldUnit_NetList.Clear();
        QzEventObjectsManager.Instance.load_EventMapData = false;
        QzEventObjectsManager.Instance.eventObjMapData.Clear();
    }

    static void DeleteTownObjects()
    {
        // ClearTownObjects has already removed the units after a visit or a return home; repeating
        // it here means this step does not depend on that path.
        Units.DeleteAllFieldUnit();
        Units.DeleteAllFieldUnitParent();
        // A group of roads or walls in hand goes with the town, as its pieces go back to the pool.
        Units.ClearAsideReplaceSelectObject();
        Units.DeleteAllRoadList();
        Units.ClearFieldUnitNetList();
        Units.ClearFieldUnitFree();
        Units.ReloadData();
        QzEventObjectsManager.Instance.DeleteAllEventObjets();
    }

    static void RestartFeatures()
    {
        SocialShopManager.Instance.ReloadData();
        GuidManager.Instance.Init();
        QuestManager.Instance.Init();
        // The refresh is skipped when GetWareInfo returns null.
        UiManager.Instance.GetWareInfo()?.SetWareInfo();
        SocketIOManager.Instance.ChatGuildMoveBtnActive(false);
        User.UpdateMidMaxExp();
        FieldInputManager.Instance.ResetEventEndReward();
        DBSendManager.Instance.Clear_Mtrl_list();
        User.DailyGift_Init();
    }
}
