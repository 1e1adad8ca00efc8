/*
 * Registers the stages that build the town and fetch its feature data, from placed units up to the
 * end of the load. A stage's waitFor holds back its own steps, so a step clears a ready flag and
 * starts the work, and a later stage waits for that flag. Units, fog and event objects must stand
 * before citizens are made; server requests follow, then the dungeon boards and the player's
 * character. Several steps do less, or nothing, in a friend's town. A step can also write
 * State.game_Load_Stage itself to send the load elsewhere, as the wait for character creation
 * does.
 */
using static Mewbury.Client.App.GAME_LOAD_STAGE;

namespace Mewbury.Client.App;

// The stages that put the land and its objects in place, and fetch what the features around the town need.
public partial class FieldLoadManager
{
    /// <summary>
    /// At exactly this level citizens come even during a tutorial; above it they come only when no
    /// tutorial runs.
    /// </summary>
    const int FirstCitizenLevel = 5;
    const int CareOpen = 1;
    const int NoProduct = -1;
    /// <summary>
    /// The state that the board stages must add up to before the load passes CHECK_INTRO_MOVIE.
    /// </summary>
    const e_LoadDungeonState AllBoardsLoaded = e_LoadDungeonState.ALL;

    /// <summary>A dungeon board, the event object that unlocks it, and its bit in the dungeon manager's load state.</summary>
    readonly record struct GatedBoard(int Board, int EventObject, e_LoadDungeonState Bit);

    /// <summary>
    /// A friend's town counts as having a character, so a visit neither opens the creation screen
    /// nor waits for it.
    /// </summary>
    static bool HasCharacter => QzCharCustomizeManager.Instance.userData || State.IsFriendField;

    void AddCreationStages()
    {
        Stage(CREATE_DATA_START, CREATE_DATA_NATURE, AddPlacedUnits);
        Stage(CREATE_DATA_NATURE, CREATE_DATA_FOG, CreateWorldMap);
        Stage(CREATE_DATA_FOG, CREATE_DATA_UNIT, CreateFog);
        // The wait reads the flag that CreateFog cleared one stage earlier, so units are not
        // placed before the bushes exist.
        Stage(CREATE_DATA_UNIT, CREATE_DATA_EVENT, CreateUnits, waitFor: () => Map.IsBushCreated());
        Stage(CREATE_DATA_EVENT, CREATE_DATA_NPC, CreateEventObjects, waitFor: () => Units.create_Unit_OK);
        Stage(
            CREATE_DATA_NPC,
            CREATE_DATA_FOG_TAG,
            Populate,
            waitFor: () => Units.create_Unit_OK && Map.IsBushCreated() && EventObjects.create_EventOK
        );
        // Has no work of its own; it holds the load until the citizens are set up, or passes at
        // once when CreateCitizens wanted none.
        Stage(CREATE_DATA_FOG_TAG, GET_FRIEND_CARE, null, waitFor: () => Citizens.create_FirstCitizenSetting);
        Stage(GET_FRIEND_CARE, GET_GUILD_DATA, RequestCare);
        Stage(
            GET_GUILD_DATA,
            GET_BLOCK_TRADE_DATA,
            RequestGuild,
            waitFor: () => FriendCareManager.Instance.load_CareInfo
        );
        Stage(GET_BLOCK_TRADE_DATA, GET_GACHA_DATA, AtHome(RequestTraders));
        Stage(GET_GACHA_DATA, GET_INGAMESHOP_DATA, AtHome(RequestObservatory));
        Stage(GET_INGAMESHOP_DATA, GET_COLLECT_DATA, AtHome(() => Requests.DBSend_GetInGameShopTab()));
        Stage(GET_COLLECT_DATA, GET_SOCIALSHOP_DATA, RequestCollections);
        Stage(GET_SOCIALSHOP_DATA, GET_POST_DATA, RequestOrders, AtHome(() => Requests.DBSend_CheckMileage()));
        // Waits for the flag that RequestOrders cleared in the stage before.
        Stage(GET_POST_DATA, GET_FRIEND_LIST, RequestPost, waitFor: () => User.isLoadSocialShopData);
        Stage(GET_FRIEND_LIST, CREATE_DATA_COMPLETE, () => Requests.DBSend_GetFriendsList(e_ServerPHPType.Social));
        // Waits for the customisation data, because HasCharacter cannot be judged until it is
        // known whether the player has any.
        Stage(
            CREATE_DATA_COMPLETE,
            LOAD_DUNGEON_BORAD,
            OfferCharacterCreation,
            waitFor: () => QzCharCustomizeManager.Instance.IsLoadCustomData
        );
    }

    /// <summary>The visitor who grants buffs, the castle's town jobs, and the swap stall's slots when the town has a stall.</summary>
    static void RequestTraders()
    {
        Requests.DBSend_GetBuffChar();
        Requests.DBSend_GetTownCare(e_ServerPHPType.TownCare);
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_BLOCK_TRADE) is not null)
            Requests.DBSend_BlockTradeInfo();
    }

    /// <summary>
    /// The five board stages do not wait for one another's replies; the one wait for them is at
    /// CHECK_INTRO_MOVIE. Bit names do not follow board numbers: board 1 uses DUNGEON_TYPE_THREE
    /// and board 2 uses DUNGEON_TYPE_FOUR.
    /// </summary>
    void AddClosingStages()
    {
        Stage(
            LOAD_DUNGEON_BORAD,
            LOAD_DUNGEON_TYPE_THREE,
            () => RequestBoard(new(Board: 3, EventObject: 103, Bit: e_LoadDungeonState.DUNGEON_BOARD))
        );
        Stage(
            LOAD_DUNGEON_TYPE_THREE,
            LOAD_DUNGEON_TYPE_FOUR,
            () => RequestBoard(new(Board: 1, EventObject: 2, Bit: e_LoadDungeonState.DUNGEON_TYPE_THREE))
        );
        Stage(
            LOAD_DUNGEON_TYPE_FOUR,
            LOAD_DUNGEON_FIELD_COMBAT,
            () => RequestBoard(new(Board: 2, EventObject: 96, Bit: e_LoadDungeonState.DUNGEON_TYPE_FOUR))
        );
        Stage(
            LOAD_DUNGEON_FIELD_COMBAT,
            LOAD_DUNGEON_TYPE_MAGIC,
            () => RequestBoard(new(Board: 4, EventObject: 115, Bit: e_LoadDungeonState.DUNGEON_FIELD_COMBAT))
        );
        Stage(
            LOAD_DUNGEON_TYPE_MAGIC,
            CHECK_INTRO_MOVIE,
            () => RequestBoard(new(Board: 11, EventObject: 226, Bit: e_LoadDungeonState.DUNGEON_TYPE_MAGIC))
        );
        Stage(CHECK_INTRO_MOVIE, CREATE_CHAR, null, waitFor: MovieAndBoardsAreDone);
        Stage(CREATE_CHAR, LOAD_DATA_FINAL, AwaitCharacterCreation, PrepareSlowScreens, FillPoolsOfPlay);
        // Passes while isLoadFxEnd is false and holds the load for as long as it is true.
        Stage(LOAD_DATA_FINAL, LOAD_DATA_FINAL_FX, null, waitFor: () => !isLoadFxEnd);
        Stage(LOAD_DATA_FINAL_FX, LOAD_DATA_END, FinishLoad);
    }

    /// <summary>While the loading screen still covers the town, so that the first effect in play costs no hitch.</summary>
    static void FillPoolsOfPlay() => ObjectPoolManager.Instance.FillPoolsOfPlay();

    /// <summary>
    /// The town is checked when the stage runs, not when it is registered, so the same list of
    /// stages serves home and visits.
    /// </summary>
    static Action AtHome(Action work) =>
        () =>
        {
            if (State.IsMyField)
                work();
        };

    static bool IsInPlay(int eventObject) => EventObjects.MapEventObjDataByEventObjID(eventObject).event_play != 0;

    static void AddPlacedUnits()
    {
        if (!State.IsMyField)
            return;
        Units.Add_ADUnit();
        EventObjects.MakeDirectAddEventUnitData();
    }

    /// <summary>
    /// Picks the map by the number of maps owned: a count of 1 gives the plain prefab name, a count
    /// of 3 gives the name with "_3" added. A map that already stands under that name is kept,
    /// which saves rebuilding it on a later load.
    /// </summary>
    static void CreateWorldMap()
    {
        int mapCount = User.Have_map_count;
        string name = mapCount == 1 ? Map.WorldMapPrefabName : $"{Map.WorldMapPrefabName}_{mapCount}";
        if (IsEditing || (Map.worldMapGObj.Exists() && Map.worldMapName == name))
            return;
        // The old map goes at once, before the new one is made, so that two never stand together.
        Map.worldMapGObj.OrNull()?.DestroyNow();
        Map.worldMapGObj = GameResManager.Instance.LoadFieldObjectRes(e_ResourceType.BUSH, name)?.Instantiate();
        Map.worldMapName = name;
        // The navigation mesh is built here just for the first map size, and after the map exists.
        if (mapCount == 1)
            NavMeshManager.Instance.SetAllNavMeshBuild();
    }

    static void CreateFog()
    {
        // Cleared before generation starts, so that the later wait cannot pass on the value of an
        // earlier load.
        Map.IsBushCreated(false);
        Map.Generate_Fog();
    }

    void CreateUnits()
    {
        if (IsEditing)
        {
            // While editing, the remaining stages are skipped and no units are made.
            SkipToTheEnd();
            return;
        }
        // Cleared before the units are made; the event and citizen stages wait for it to become
        // true again.
        Units.create_Unit_OK = false;
        Units.InstanceUnitObjects();
    }

    /// <summary>
    /// Season units and the current event's data are prepared first, then the ready flag is
    /// cleared, and the objects are made last. CREATE_DATA_NPC waits for that flag.
    /// </summary>
    static void CreateEventObjects()
    {
        Units.CreateSeasonEventUint();
        Seasons.MakeCurrentEventObjData();
        EventObjects.create_EventOK = false;
        EventObjects.InstanceEventObjects();
    }

    void Populate()
    {
        CreateCitizens();
        Citizens.MakeVip(false);
        if (State.IsMyField)
        {
            Requests.DBSend_FixedChargeInfo(e_ServerPHPType.User, User.UserGuid, 0, NoProduct, 0);
            Requests.DBSend_NoAdsInfo("");
            Requests.DBSend_GetDailyGift(1);
            Requests.DBSend_ThreeEvent(1);
            if (State.activeRealServer)
                Requests.DBSend_RouletteInfo(e_ServerPHPType.roulette);
        }
        // Without a character the fade is not started here, since the creation screen has yet to
        // open behind the loading screen.
        if (HasCharacter)
            LoadingScreen().LoadingFadeStart();
    }

    static void CreateCitizens()
    {
        int level = User.UserLevel;
        bool wanted =
            State.IsMyField && (level == FirstCitizenLevel || (level > FirstCitizenLevel && !Tutorial.tutorialState));
        // The flag reads "nothing left to wait for": it is true at once when no citizens are
        // wanted, or CREATE_DATA_FOG_TAG would wait for citizens that nobody makes. At level 4 it
        // is true; at level 5 at home it is false until the citizens are set up.
        Citizens.create_FirstCitizenSetting = !wanted;
        if (!wanted)
            return;
        Citizens.InstanceCitizenObjects();
    }

    /// <summary>
    /// Clears load_CareInfo, which the guild stage waits for, and then asks for the care list of
    /// the town being shown.
    /// </summary>
    static void RequestCare()
    {
        var care = FriendCareManager.Instance;
        care.load_CareInfo = false;
        care.Init_CareData();
        if (State.IsMyField)
            Requests.DBSend_GetHomeCareList(e_ServerPHPType.Social);
        else
            RequestFriendCare(care, State.visitfriendData);
    }

    /// <summary>
    /// Tries regular care first, then burst care, and asks the server for the first that is open.
    /// Both help flags stay false in those two cases.
    /// </summary>
    static void RequestFriendCare(FriendCareManager care, s_FriendData friend)
    {
        var help = FriendHelpManager.Instance;
        help.is_Help = help.is_Normal = false;
        if (friend.careType == CareOpen)
        {
            Requests.DBSend_GetFriendCareInfo(e_ServerPHPType.Social, friend.friendUserId, 0, false);
            return;
        }
        care.Init_FriendCare();
        if (friend.burstType == CareOpen)
        {
            Requests.DBSend_GetFriendCareInfo(e_ServerPHPType.Social, friend.friendUserId, 1, true);
            return;
        }
        // Nothing was requested, so the flag is raised here; otherwise the guild stage would wait
        // without end. The friend's shop list then decides between help, when it has entries, and
        // normal, when it is null or empty.
        care.load_CareInfo = true;
        help.is_Help = friend.shopList is { Count: > 0 };
        help.is_Normal = !help.is_Help;
    }

    static void RequestGuild()
    {
        // The piggy bank's table is asked for before the player's own piggy bank data.
        Loader.GetPiggyBankData();
        Requests.DBSend_PiggyBankData();
        Requests.DBSend_GetUserGuildData(e_ServerPHPType.Guild, 0);
    }

    static void RequestObservatory()
    {
        QzGachaManager.Instance.Init();
        Requests.DBSend_GetObservatoryData(e_ServerPHPType.Inn, 1, 0, 0);
    }

    static void RequestCollections()
    {
        User.isLoadMyHeroCollect = User.isLoadMyCostumeCollect = false;
        // The theme book is filled again from the reply, so that it never holds the cats of a town left before.
        User.ClearCollectData();
        if (!State.IsMyField)
            return;
        Requests.DBSend_GetMyHeroCollect(e_ServerPHPType.Hero);
        Requests.DBSend_GetMyCostumeCollect();
    }

    static void RequestOrders()
    {
        User.isLoadSocialShopData = false;
        Requests.DBSend_GetNpcOrders(e_ServerPHPType.Order, 0, false);
    }

    static void RequestPost()
    {
        Requests.DBSend_GetPostBoxStat(e_ServerPHPType.User);
        Requests.DBSend_GetCatNoticeSystemList(0);
    }

    void OfferCharacterCreation()
    {
        Map.fieldFogData.MakeTagFog();
        if (HasCharacter)
            return;
        // The loading screen is made opaque and the new panel's alpha set to 0, so the creation
        // screen does not show through while it is being set up.
        LoadingScreen().MakeOpaque();
        var creation = UiManager.Instance.Open<UIPanelCreateChar>(e_UiPanel.CreateChar);
        creation.Node.Get<Panel>()!.Alpha = 0;
        creation.StartUIPanelCreateChar();
    }

    /// <summary>A board's bit stays clear from its request until its reply.</summary>
    static void RequestBoard(GatedBoard gated)
    {
        // The bit is set first, so a board that is not requested counts as loaded. Board 3, for
        // example, keeps its bit if event object 103 is not in play or this is a friend's town.
        Dungeons.LoadDungeonState |= gated.Bit;
        if (!State.IsMyField || !IsInPlay(gated.EventObject))
            return;
        // Cleared before the request goes out; clearing it afterwards could wipe out the mark of a
        // quick reply.
        Dungeons.LoadDungeonState &= ~gated.Bit;
        Requests.DBSend_GetUserDungeonBoardData(e_ServerPHPType.Dungeon, gated.Board, false, true, false);
    }

    /// <summary>
    /// Needs the intro film to be over, the full set of board bits, and the reward box reply; a
    /// single missing one keeps the load here.
    /// </summary>
    static bool MovieAndBoardsAreDone() =>
        !VideoPlayerManager.Instance.IsPlayIntro
        && Dungeons.LoadDungeonState == AllBoardsLoaded
        && Dungeons.rewardBoxServerCallback;

    /// <summary>The creation screen moves the load on when it closes.</summary>
    void AwaitCharacterCreation()
    {
        UiManager.Instance.ResetUiObject(true);
        LoadingScreen().MakeOpaque();
        if (HasCharacter)
            return;
        // Parks the load in a stage of its own instead of LOAD_DATA_FINAL, so the town does not
        // start before the player has a character.
        State.game_Load_Stage = CREATE_CHAR_WAIT;
    }
}
