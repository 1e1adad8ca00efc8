namespace Mewbury.Client.Net;

// The three resets of the client: after an error, for a planned restart, and the short one of the start scene.
public partial class DBSendManager
{
    const string SeasonEventKey = "SeasonEventIndex";

    /// <summary>The reset after an error. It goes through the loading scene and lets requests be sent again.</summary>
    public void MoveStartScene()
    {
        BeginReset();
        DropHeldProgress();
        StateManager.Instance.StopFieldTimer();
        UserDataManager.Instance.StopInviteInfo();
        RemoveProductDrags();
        UiManager.Instance.HideAllActiveUiObject();
        ResetPlay();
        GameDataManager.Instance.FieldUnitUpgradeBalloonInit();
        TutorialManager.Instance.FieldUnitFirstClickFingerDelete(0);
        SocketIOManager.Existing?.ChatClose();
        GameDataManager.Instance.MarkLoadedOnceBuilt();
        LeaveTownFor(GAME_SCENE_NUMBER.LOADING_SCENE);
        UiManager.Instance.StopRoutines();
        isNetworkError = StateManager.Instance.activeGameClose = false;
        GameDataManager.Instance.ResetBanner();
        ForgetTown();
    }

    /// <summary>The planned restart, after a change of language or account or a long pause.</summary>
    public void MoveInitStartScene(bool onUI)
    {
        SocketIOManager.Existing?.ChatClose();
        UiManager.Instance.ClearFieldBalloonList();
        StateManager.Instance.StopFieldTimer();
        UserDataManager.Instance.StopInviteInfo();
        GameDataManager.Instance.loadingImgType = 0;
        MoveInitScene(GAME_SCENE_NUMBER.START_SCENE, onUI);
    }

    public void MoveInitIntroScene()
    {
        StateManager.Instance.SetLevel_1_State(LEVEL1_WORK_STATE.L1_NO_WORK);
        MoveInitScene(GAME_SCENE_NUMBER.INTRO_SCENE, onUI: false);
    }

    /// <summary>The full reset. It leaves the transport's blocking flags to the start scene's server check.</summary>
    public void MoveInitScene(GAME_SCENE_NUMBER scene, bool onUI)
    {
        BeginReset();
        if (GameDataManager.Instance._gameFirstLoading)
            UiManager.Instance.HideAllActiveUiObject();
        if (onUI)
            UiManager.Instance.Open<UIPanelLoading>(e_UiPanel.Loading).PrevChangeSceneReset(true);
        foreach (var group in UiManager.Instance.balloonGroupArr)
            group.OrNull()?.Destroy();
        ResetPlay();
        LeaveTownFor(scene);
        ForgetFeatureProgress();
        LocalizationManager.Instance.ClearAllLanDic();
        ForgetTown();
    }

    public void MoveInitIntroSceneNoPlay()
    {
        StateManager.Instance.SetLevel_1_State(LEVEL1_WORK_STATE.L1_NO_WORK);
        MoveInitSceneNoPlay(GAME_SCENE_NUMBER.INTRO_SCENE);
    }

    /// <summary>The short reset, for when no town has been loaded.</summary>
    public void MoveInitSceneNoPlay(GAME_SCENE_NUMBER scene)
    {
        DBCallBackManager.Instance.Init_RPC_DATA();
        StateManager.Instance.init();
        HeadForTitle(scene);
    }

    void BeginReset()
    {
        resets++;
        // A poll sent during the next sign-in would carry the session key that it replaces.
        GameUtilManager.Instance.StopInGameNotice();
        SocketIOManager.Existing?.LetGoForSignIn();
        QzSoundManager.Instance.SetParent(null);
        DBCallBackManager.Instance.Init_RPC_DATA();
    }

    static void RemoveProductDrags()
    {
        var panels = UiManager.Instance;
        if (panels.GetUIProductDragState())
            panels.GetUIProductDragScrt().ProductDragDelete();
        if (panels.GetUIProductV2DragState())
            panels.GetUIProductV2DragScrt().ProductDragDelete();
    }

    void ResetPlay()
    {
        StateManager.Instance.visitfriendData.InitFriendData();
        StateManager.Instance.init();
        TutorialManager.Instance.TutorialInit();
        SeasonEventManager.Instance.EndRoundOfReset();
        SocketIOManager.Existing?.totalTryConnectCount = 0;
        FieldEventManager.Instance.threeDayEventData.threeDayUnit = null;
        ProductManager.Instance.ProductInit();
        LevelUpManager.Instance.LevelUpInit();
        QzEventObjectsManager.Instance.EventInit();
        SocialShopManager.Instance.SocialShopInit();
        ClearCallCount();
        StateManager.Instance.HideNetLoading();
    }

    static void LeaveTownFor(GAME_SCENE_NUMBER scene)
    {
        FieldBuildGrid.Instance.HideGrid();
        FieldInPlaceGrid.Instance.HideGrid();
        FieldUnitGrid.Instance.RemoveUnitGrid();
        User.Have_map_count = 1;
        var state = StateManager.Instance;
        (state.curRunFieldState, state.isMovingFriendAndHome, state.activeLoading) = (
            RUN_FIELD_STATE.RUN_MY_FIELD,
            false,
            true
        );
        GameResManager.Instance.ResetReusedObjects();
        HeadForTitle(scene);
        CitizenManager.Instance.StopAllVipGroup();
        FriendCareManager.Instance.ClearCorutine();
        TouchPlayManager.Instance.ResetAllTouchPlay();
    }

    static void HeadForTitle(GAME_SCENE_NUMBER scene)
    {
        StateManager.Instance.SetLevel_2_State(LEVEL2_WORK_STATE.L2_EXIT_FIELD_GAME_MOVE_TITLE);
        StateManager.Instance.SetLevel_2_State_Next(LEVEL2_WORK_STATE.L2_PLAY_TITLE_MENU);
        StateManager.Instance.ChangeScene(scene);
    }

    static void ForgetFeatureProgress()
    {
        User.SellHeroResetState = false;
        User.StopBlockTradeCoroutine();
        DungeonManager.Instance.UserDungeonDataClear(false);
        FieldUnitManager.Instance.goblin_order_save_index = 0;
        FieldUnitManager.Instance._fieldSellproductList_DB.Clear();
        Prefs.Set(SeasonEventKey, 0);
        SeasonEventManager.Instance.StopSeasonCoroutine();
        SeasonEventManager.Instance.Init();
        QuestManager.Instance.bpDataList.Clear();
        SocialShopManager.Instance.npcShopState = new int[StoreBadge.Count];
        QzEventObjectsManager.Instance.InitAirBalloon();
    }

    static void ForgetTown()
    {
        FieldInputManager.Instance.fieldDgCashCompActive = false;
        FieldAniManager.Instance.fieldAniAllData.Clear();
        QzGuildManager.Instance.AllRaidListClear();
        ActionCamManager.Instance.ResetCameraState();
        StateManager.LetGoOfTownLife();
        User.gMainMenuDataDic.Clear();
        FieldAniManager.Instance.gFieldAniCatDic.Clear();
        FieldFogManager.Instance.ClearFogEffect();
        ResolutionManager.Instance.Reset();
        QzGachaManager.Instance.EventGachaDataTable.Clear();
        GameDataManager.Instance.DataClear();
        QuestManager.Instance.DataClear();
        User.ResetHappyPoint();
        QzGuildManager.Instance.DataClear();
        QzGuildManager.Instance.ForgetOwnTrade();
        // Asked again when a trading place opens: a claim whose reply was given up on may have spent the points.
        SocialShopManager.Instance.gMileageDatas.Clear();
        // Asked again when the inn opens: new guests called in a request that never reached the server are not its.
        User.ForgetInnGuests();
        // A stage's reward whose reply was given up on is awaited no more, or the next load would wait for it forever.
        DungeonManager.Instance.rewardBoxServerCallback = true;
        // So is a trail stage's find.
        AnimalManager.Instance.StageFindAnswered = true;
    }
}
