/*
 * Registers the part of the town load that runs from LOAD_USER_DATA_5 to CREATE_DATA_START,
 * pairing each stage with the request method it runs. LoadingData takes at most one stage per
 * call: it tests the stage's waitFor, moves the state on, then runs the work. The methods
 * cooperate through flags on the managers: one lowers a flag and sends a request, and a later
 * stage holds until that flag is up. Where a request is not needed, because the field is not the
 * player's own or the editor is active, the method raises the flag itself so the chain does not
 * stall.
 */
using static Mewbury.Client.App.GAME_LOAD_STAGE;

namespace Mewbury.Client.App;

// The stages that ask the server for the town. Each waits for the reply that the one before it asked for.
public partial class FieldLoadManager
{
    const int LookOfTheTown = 0;
    const int TownCall = 1;

    /// <summary>
    /// Stage adds to a dictionary with Add, so registering the same stage twice throws. A waitFor
    /// guards the work on its own line, not the step after it: RequestCats lowers isLoadMyHero at
    /// stage 15, and stage 16 tests it before RequestDungeonRuns runs.
    /// </summary>
    void AddUserDataStages()
    {
        Stage(LOAD_USER_DATA_5, LOAD_USER_DATA_10, RequestFriend);
        Stage(LOAD_USER_DATA_10, LOAD_USER_DATA_13, RequestFogAreas);
        Stage(
            LOAD_USER_DATA_13,
            LOAD_USER_DATA_14,
            () => Requests.DBSend_EventInfo(true, false),
            waitFor: SeasonTablesLoaded
        );
        Stage(LOAD_USER_DATA_14, LOAD_USER_DATA_15, CreateMap, waitFor: () => Map.fieldFogData.load_Fog_UserData);
        Stage(LOAD_USER_DATA_15, LOAD_USER_DATA_16, RequestCats);
        Stage(LOAD_USER_DATA_16, LOAD_USER_DATA_17, RequestDungeonRuns, waitFor: () => User.isLoadMyHero);
        Stage(LOAD_USER_DATA_17, LOAD_USER_DATA_20, RequestCostumes, waitFor: () => Dungeons.isLoadDungeonData);
        Stage(
            LOAD_USER_DATA_20,
            LOAD_USER_DATA_30,
            DressCatsAndRequestEventMap,
            waitFor: () => AccessoryManager.Instance.gIsLoadMyAcce && TownSkinManager.Instance.TownSkinServerCallState
        );
        Stage(LOAD_USER_DATA_30, LOAD_USER_DATA_40, RequestUnits, waitFor: () => EventObjects.load_EventMapData);
        Stage(LOAD_USER_DATA_40, LOAD_USER_DATA_50, RequestStoredUnits, waitFor: () => Units.load_UnitList);
        Stage(LOAD_USER_DATA_50, LOAD_USER_DATA_51, RequestMaterials, waitFor: () => Citizens.load_myVipList);
        // Has no work of its own; it only holds the load until the tower info requested by
        // RequestMaterials is in.
        Stage(LOAD_USER_DATA_51, LOAD_USER_DATA_52, null, waitFor: () => User.isLoadedUserTowerInfo);
        Stage(LOAD_USER_DATA_52, LOAD_USER_DATA_70, RequestStatus);
        Stage(LOAD_USER_DATA_60, LOAD_USER_DATA_70, SkipRequestsWhenEditing);
        Stage(LOAD_USER_DATA_70, LOAD_USER_DATA_80, RequestMarketInfo);
        Stage(LOAD_USER_DATA_80, LOAD_USER_DATA_90, RequestTutorial, waitFor: () => User.mapMarketInfo.IsLoad);
        Stage(LOAD_USER_DATA_90, LOAD_USER_DATA_91, RequestQuests, waitFor: () => Tutorial.load_tutorial);
        Stage(
            LOAD_USER_DATA_91,
            LOAD_USER_DATA_100,
            () => Requests.DBSend_GetSituationInfo(),
            waitFor: () => Quests.IsLoadMyQuest
        );
        // With no work passed, Delegate.Combine gets an empty array and returns null, so this step
        // only hands over to the creation stages, without waiting for the situation info.
        Stage(LOAD_USER_DATA_100, CREATE_DATA_START);
    }

    /// <summary>
    /// Polled on every LoadingData call while stage 13 is current. The pattern needs all four
    /// season flags, and is false when Seasons is null; the two loader checks run only once
    /// TablesArrived returns true.
    /// </summary>
    static bool SeasonTablesLoaded() =>
        TablesArrived(
            Seasons
                is {
                    LoadSeasonEventData: true,
                    LoadSeasonEventBuildingData: true,
                    LoadSeasonEventUIData: true,
                    LoadSeasonEventCatUIData: true
                }
        )
        && !Loader.IsLoading("EventSchedule")
        && !Loader.IsLoading("MinigameEvent");

    /// <summary>
    /// Returning early still advances the load, because LoadingData has set the next stage before
    /// this runs.
    /// </summary>
    static void RequestFriend()
    {
        if (!State.IsFriendField)
            return;
        int friend = State.visitfriendData.friendUserId;
        Requests.DBSend_GetFriendInfo(e_ServerPHPType.Social, friend, 0, 0);
        SocialManager.Instance.AddVisitFriendInfo(friend);
    }

    static void RequestFogAreas()
    {
        FieldInputManager.Instance.Init();
        // Lowered before the request, so a value left by an earlier load cannot let stage 14 build
        // the map too soon.
        Map.fieldFogData.load_Fog_UserData = false;
        Requests.DBSend_GetFieldFog_User(e_ServerPHPType.Farea);
        if (State.IsReLoadComData)
            Loader.GetCharacterData();
    }

    static void CreateMap()
    {
        QzCharCustomizeManager.Instance.isLoadCustomData = false;
        Requests.DBSend_GetUserCustomData(e_ServerPHPType.SkinChange, LookOfTheTown, TownCall);
        Map.Reset();
        Map.CreateFieldMap("fog_area_map" + AppClientManager.Instance.map_area_name);
    }

    /// <summary>
    /// Whichever hero request is sent, stage 16 waits on the same isLoadMyHero flag.
    /// </summary>
    static void RequestCats()
    {
        FieldAniManager.Instance.ClearfieldAniCharList();
        User.isLoadMyHero = false;
        Loader.GetCharacterJobData();
        if (State.activeRealServer)
        {
            Requests.DBSend_GetMyHero(e_ServerPHPType.Hero, false);
            RequestCatGear();
        }
        else
            Requests.DBSend_GetUserHeroData(e_ServerPHPType.Hero);
    }

    static void RequestDungeonRuns()
    {
        // On the player's own field this is false until the data is in; otherwise it starts true,
        // nothing is requested, and stage 17 passes at once.
        Dungeons.isLoadDungeonData = !State.IsMyField;
        Dungeons.IsStart_FieldReward = false;
        if (State.IsMyField)
        {
            Requests.DBSend_GetUserDungeonPlayData(e_ServerPHPType.Dungeon, false);
            User.StartHealthGage();
        }
        else
            Dungeons.UserDungeonDataClear(false);
        Map.LoadFieldTile();
    }

    /// <summary>
    /// Sends two requests with a flag each, and stage 20 needs both. The town skin is asked for by
    /// the friend's id on a friend's field, else by the player's own.
    /// </summary>
    static void RequestCostumes()
    {
        AccessoryManager.Instance.gIsLoadMyAcce = false;
        Requests.DBSend_GetMyAccessory(eMyCostumeCallType.FIELD_LOAD, 0);
        TownSkinManager.Instance.TownSkinServerCallState = false;
        Requests.DBSend_GetMyTownSkin(
            State.IsFriendField ? State.visitfriendData.friendUserId : User.UserGuid,
            false,
            0
        );
    }

    /// <summary>
    /// Depends on both earlier waits: stage 16 for the heroes, stage 20 for the accessories.
    /// </summary>
    static void DressCatsAndRequestEventMap()
    {
        foreach (var cat in User.gUserCatGUIDDic.Keys)
            AccessoryManager.Instance.LoadEquipAccessory(cat);
        EventObjects.load_EventMapData = IsEditing;
        if (!IsEditing)
            Requests.DBSend_Get_EventUnit(e_ServerPHPType.Eobject, false);
        // Lowered again once the accessories are applied; stage 20's wait is already behind, so
        // this does not hold up the load.
        AccessoryManager.Instance.gIsLoadMyAcce = false;
    }

    /// <summary>
    /// While editing, the flag goes up and nothing is requested, so stage 40 continues without
    /// server units.
    /// </summary>
    static void RequestUnits()
    {
        Units.load_UnitList = IsEditing;
        if (IsEditing)
            return;
        Units.SetFieldUnitObjGroup();
        Requests.DBSend_Get_Funit(e_ServerPHPType.Funit, false);
    }

    /// <summary>
    /// Only the citizen list holds up stage 50; the inventory reply is not waited for there. Old
    /// citizen groups are deleted before the new list is requested.
    /// </summary>
    static void RequestStoredUnits()
    {
        Requests.DBSend_GetUserInventory(e_ServerPHPType.Funit);
        Citizens.DeleteAllVipGroup();
        Citizens.load_myVipList = !State.IsMyField;
        if (State.IsMyField)
            Requests.DBSend_MyPeople(e_ServerPHPType.People, 0, 0, netLock: false);
    }

    /// <summary>
    /// Stage 51 waits for the tower info alone, so the load may pass it before materials and
    /// instant items arrive.
    /// </summary>
    static void RequestMaterials()
    {
        Tables.IsLoaded_MtrlInvern = false;
        Requests.DBSend_Get_Mtrl(e_ServerPHPType.Mtrl, false);
        Requests.DBSend_Get_InstantItem();
        User.isLoadedUserTowerInfo = !State.IsMyField;
        if (State.IsMyField)
            Requests.DBSend_GetUserTowerGameData(e_ServerPHPType.TowerGame, DBSendManager.eTowerInfoUse.TownLoading);
    }

    static void RequestStatus()
    {
        TouchPlayManager.Instance.Init_TouchPlay();
        Requests.DBSend_UIStatusCheck(e_ServerPHPType.User, 0, true, 0, true);
    }

    /// <summary>
    /// Overrides the LOAD_USER_DATA_70 that LoadingData has just set, which works only because the
    /// next stage is assigned before the work runs. Editing thus bypasses the market, tutorial,
    /// quest and situation requests.
    /// </summary>
    static void SkipRequestsWhenEditing()
    {
        if (IsEditing)
            State.game_Load_Stage = CREATE_DATA_START;
    }

    static void RequestMarketInfo()
    {
        User.InitSlotData();
        Requests.DBSend_GetMarketInfo(e_ServerPHPType.Order, SocialMarketManager.HomeMap, false);
    }

    /// <summary>
    /// Bushes are loaded for any field, but the tutorial is requested only for the player's own.
    /// </summary>
    static void RequestTutorial()
    {
        Map.LoadFieldBushListFromJson();
        Tutorial.load_tutorial = !State.IsMyField;
        if (State.IsMyField)
            Requests.DBSend_Get_Tutorial(e_ServerPHPType.User, false);
    }

    /// <summary>
    /// Quests and achievements are both requested, yet stage 91 waits only for the quest flag.
    /// </summary>
    static void RequestQuests()
    {
        Quests.IsLoadMyQuest = !State.IsMyField;
        if (!State.IsMyField)
            return;
        Quests.Init();
        Requests.DBSend_GetMyQuest(e_ServerPHPType.Quest, false);
        Requests.DBSend_GetMyAchieve(e_ServerPHPType.achieve);
    }
}
