/*
 * Turns the loaded town into one that can be played. FinishLoad is the single path through it: it
 * sets up the main screen while hidden, opens input, shows the town's state, resumes the tutorial,
 * starts timed work, fades the screen in, and last marks the game as playing. Offers, tutorial
 * progress and production belong to the player's own town, and several steps are left out while
 * the town is being edited. Most helpers lean on shared manager state, so their order in
 * FinishLoad matters.
 */
namespace Mewbury.Client.App;

// The last stage: everything that turns a loaded town into a playable one.
public partial class FieldLoadManager
{
    const int MarketEventObject = 105;
    const float MainFadeSeconds = 1;
    const float EventFocusOffset = 4;
    /// <summary>
    /// Distance and speed are handed to the camera move in LookAtRunningEvent; the offset above
    /// shifts the target of a season event.
    /// </summary>
    const float EventFocusDistance = 2;
    const float EventFocusSpeed = 20;

    /// <summary>Loading has left much garbage and idle room; they go first, while the loading screen still shows.</summary>
    void FinishLoad()
    {
        Memory.GiveBackIdle();
        Sfx.Music();
        Util.Track("af_GameScene_loading_End", AttributionEventName.GameScene_loading_End);
        State.isMovingFriendAndHome = false;

        // The screen is made active but hidden, so that later steps can fill it in before
        // FadeInAfterLoad shows it.
        var main = SetUpMainScreen();
        LoadSceneObjects();
        OpenInputGates();
        ShowTownState();
        main.ShowShotcutPeriodPackage(false);
        main.ShowShotcutStarterPackage(false);
        Requests.DBSend_CheckWareBuff(0);
        if (State.IsMyField)
            Requests.DBSend_GetWareSlots();
        if (!IsEditing)
            StartTutorialAndPopups();
        // A purchase whose answer never came was left behind with the town before; none is under way now.
        StorePurchase.Instance.Init();
        State.StopInfoGageCo();
        main.SetPopulation();
        StartTownWork();
        if (!IsEditing)
            StartCareAndTouchPlay();
        Quests.QuestUseDataRefreshSet();
        Requests.DBSend_Get_ServerInfo(e_ServerPHPType.User, true);
        EndLoadTime();
        if (!IsEditing)
            main.FadeInAfterLoad(MainFadeSeconds, ShowMainEffect);
        FriendHelpManager.Instance.StartFriendHelpWork();
        ResetChatWindow();
        LookAtRunningEvent();
        // Comes after the main screen has been set up, because the offers change its badges.
        if (State.IsMyField)
            RequestOffers(main);
        StartPlay(main);
        StartAmbience();
    }

    /// <summary>Plays the main screen's gold and gem effect once the screen has faded in.</summary>
    public static void ShowMainEffect() => UIMain.Current.UIGoldCashEffect(true);

    /// <summary>
    /// Wires the main screen to the town and returns it for the later steps.
    /// </summary>
    static UIMain SetUpMainScreen()
    {
        var main = UIMain.Current;
        main.Node.SetActive(true);
        main.HideUntilLoaded();
        main.SetUIMain();
        Units.SetMainUI();
        // The label callbacks are dropped after SetUIMain, so a handler meant to last must be
        // attached after this point.
        User.GoldLabelCallBack = null;
        User.CashLabelCallBack = null;
        User.CustomMileageLabelCallBack = null;
        User.GachaMileageLabelCallBack = null;
        SocialManager.Instance.MainMenuFriendAlramCheck();
        SocialShopManager.Instance.EnablePostRedDot();
        return main;
    }

    void LoadSceneObjects()
    {
        // Read before the flag is set below. Despite its name, _gameFirstLoading is true once a
        // first load has happened: the first town sees false and records the login, later towns
        // see true and do not.
        bool isFirstTown = !Tables._gameFirstLoading;
        // The reset lets go of the own trade request, which the load after it asks for again.
        if (isFirstTown || !Guild.is_LoadMyTradeData)
            Run(CoFirstLoadingWork());
        Tables._gameFirstLoading = true;
        FieldInputManager.Instance.LoadGameObject();
        if (isFirstTown)
            Requests.DBSend_UserLoginHistory(e_ServerPHPType.User);
    }

    static void OpenInputGates()
    {
        State.activeTouchScroll = true;
        // The full-screen flag is left alone while some level 3 work is under way.
        if (State.GetLevel_3_State() == LEVEL3_WORK_STATE.L3_NO_WORK)
            State.activeFullUI = false;
        Units._potalProduct = null;
        User.Game_flow_count = 1;
        User.Game_flow_intro = 1;
    }

    static void ShowTownState()
    {
        // A visit just ends the work guide's bubble; what follows concerns the player's own town.
        if (!State.IsMyField)
        {
            Tutorial.workGuideIconObj.OrNull()?.Get<WorkGuideBubble>()?.WorkBubbleEnd(true);
            return;
        }
        // The market is loaded if its event object is in play or a market unit already stands in
        // the town.
        if (IsInPlay(MarketEventObject) || Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_MARKET) is not null)
            SocialMarketManager.Instance.LoadMarket();
        // User data is recomputed before level and experience are shown from it.
        User.RecomputeUserData();
        User.UpdateLevel();
        User.UpdateExp();
        Units.BuildShopNewMarkCheck();
        SocialShopManager.Instance.ShowReadyNpcShopSet(0, 0, true);
        Tables.ShowWorldTreeState(0, default, true);
        Tutorial.workGuideValue.Clear();
        // Guides left from the town before are cleared first. With a guide level of 10, a player
        // at level 10 still gets the guide and one at level 11 does not.
        if (Tutorial.workGuideLevel >= User.UserLevel)
            Tutorial.WorkGuideStartChk();
    }

    static void StartTutorialAndPopups()
    {
        FieldInputManager.Instance.touchRingUI_SC?.Init();
        // On a visit the tutorial is not resumed; play is stopped instead if the opening tutorial
        // has not begun or is still active.
        if (State.IsMyField)
            ResumeTutorial();
        else if (Tutorial.tutorialRunState == 0 || (Tutorial.tutorialRunState == 1 && State.activeTutorial))
            State.StopGamePlay();
        UiManager.Instance.SetStartPopupQueue();
    }

    /// <summary>The run state is 0 before the opening tutorial, 1 during it, and anything else after it.</summary>
    static void ResumeTutorial()
    {
        // A lesson waiting to be taken up goes before the run state, which is then not looked at.
        if (Tutorial.TakesUpLessonAtLoad)
        {
            Tutorial.TakeUpLessonAtLoad();
            return;
        }
        switch (Tutorial.tutorialRunState)
        {
            case 0:
                State.StartGamePlay();
                // Moves on to 1 so that the next load does not count as a fresh start.
                Tutorial.tutorialRunState = 1;
                break;
            // The tutorial is active but still at step 0, so play is started again as in the first
            // case.
            case 1 when State.activeTutorial && Tutorial.tutorialStep == 0:
                State.StartGamePlay();
                break;
            // Already past step 0, or not active: the load leaves the tutorial as it is.
            case 1:
                break;
            default:
                Tutorial.TutorialLevelUpChk();
                break;
        }
    }

    static void StartTownWork()
    {
        TownBuffManager.Instance.UpdateBuffLabWork();
        if (State.IsMyField)
        {
            // Starts production for the units that were put on the list while they could not yet
            // start. Starting one must not change the list, as that would break the loop.
            foreach (var unit in Units._needProductV10List)
                unit.FieldUnitProductStart(true, false);
            // Emptied so that a later load does not start the same units again.
            Units._needProductV10List.Clear();
        }
        User.StartBuffLabTimer();
    }

    static void StartCareAndTouchPlay()
    {
        FriendCareManager.Instance.StartFriendCareWork(State.IsFriendField);
        Tutorial.TutorialNextStep(State.IsFriendField ? "FriendHomeRoad" : "MyHomeRoad", null);
        if (State.IsMyField)
            TouchPlayManager.Instance.StartTouchPlayWork(false);
    }

    void ResetChatWindow()
    {
        // A missing chat, or one with either connection flag down, is passed over.
        if (SocketIOManager.Instance is { IsConnected: true, socketConnectState: true } chat)
            Run(chat.UiChatReset());
    }

    static void LookAtRunningEvent()
    {
        if (!Tutorial.tutorialState && State.IsMyField && RunningEventPlace() is { } place)
            Util.FieldCamMoveToPosition(place, false, EventFocusDistance, EventFocusSpeed);
    }

    /// <summary>
    /// Finds the point to show, or null to leave the camera alone. A running season event comes
    /// before a mini game, even when it has no cell to show.
    /// </summary>
    static Vector3? RunningEventPlace()
    {
        if (Seasons.IsActiveSeasonEvent())
            return FirstEventCell() is { } corner
                ? new Vector3(corner.X + EventFocusOffset, corner.Y, -(corner.Z + EventFocusOffset))
                : null;
        if (!Seasons.IsActiveMiniGame())
            return null;
        // With the daily popup state set and no ticket shown, the ticket unit is the target;
        // otherwise it is the event's cell, and failing that the event's managing unit.
        if (Seasons.DailyPopupState && !Seasons.IsShowMiniGameTicket)
            return PlaceOf(FIELD_UNIT_TYPE.FIELD_EVENT_TICKET);
        return FirstEventCell() is { } cell ? cell with { Z = -cell.Z } : PlaceOf(FIELD_UNIT_TYPE.FIELD_EVENT_MANAGE);
    }

    /// <summary>
    /// Gives null when the list is null or empty.
    /// </summary>
    static Vector3? FirstEventCell() =>
        Seasons.GetCurrentSeasonEventUnitInfo().fieldUnitInfoList is [var first, ..] ? first.position : null;

    /// <summary>
    /// Null when there is no such unit or its object is gone.
    /// </summary>
    static Vector3? PlaceOf(FIELD_UNIT_TYPE type) => Units.GetUnitOfType(type)?.cur_Prefab.OrNull()?.Position;

    static void RequestOffers(UIMain main)
    {
        main.notiSocialMarket.OrNull()?.SetActive(false);
        SocialMarketManager.Instance.MainAlramCheck(false);
        Requests.DBSend_ShopTabTimeData(1);
        AnimalManager.Instance.CheckAnimalMuseumIconBalloon();
        Seasons.CheckMiniGameTicketIconBallon();
        User.SetOfferwallTime();
        Requests.DBSend_DailyADInfo(0);
        Requests.DBSend_CashStoreADInfo();
        RewardBridgeAES.Instance.InitRB();
        Requests.DBSend_RB_rewardad();
        User.isUpdate_InviteInfo = true;
        User.curInviteState = UserDataManager.InviteFetchDue;
        // Wrapped one by one, so that a failure in one does not keep the next from running.
        Optionally(() => Loader.GetFieldLevel());
        Optionally(RequestTimeAttack);
        Optionally(LoadSeasonShop);
    }

    /// <summary>The town is playable without these tables, so their failure must not end the load.</summary>
    static void Optionally(Action step)
    {
        // Catches what the step throws while it runs here; work it leaves to run later is outside
        // this guard.
        try
        {
            step();
        }
        catch (Exception error)
        {
            Debug.LogException(error);
        }
    }

    static void RequestTimeAttack()
    {
        // The table is read just when empty. If it is still empty afterwards nothing is asked;
        // with a first row of minimum level 10, a player at level 9 is passed over and one at 10
        // is asked for.
        if (Quests._timeAttackDataList.Count == 0)
            Loader.GetTimeAttackData();
        if (Quests._timeAttackDataList is [var first, ..] && User.UserLevel >= first._minLevel)
            Requests.DBSend_TimeAttackInfo(false);
    }

    static void LoadSeasonShop()
    {
        // Rows from an earlier load are kept, which spares both reads.
        if (Quests._SeasonShopDataList.Count > 0)
            return;
        Loader.GetSeasonShopData();
        Loader.GetSeasonShopTapData();
    }

    static void StartPlay(UIMain main)
    {
        main.SetShotcutFBInterBtnState(State.setFBInterBtnState);
        User.CheckLevelUpContentReward();
        Util.StartInGameNotice();
        State.SetLevel_2_State(LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME);
        // Cleared after the setup above, so code that looks at it sees the load as running until
        // the town is ready.
        State.activeLoading = false;
        State.IsReLoadComData = false;
    }

    static void StartAmbience()
    {
        AnimalManager.Instance.StartAnimalRoutine();
        // The user change is logged just when one is pending.
        if (LogManager.Instance.IsChangeUser)
            LogManager.Instance.LogChangeUser();
        EnviromentManager.Instance.StartEnviroment();
        User.PassPushTerms = false;
    }
}
