/*
 * Registers the two paths that fill the static tables: the full one for a first load and a shorter
 * one after a restart, which meet again at LOAD_USER_DATA_10. Steps either start a read or empty a
 * table, and later stages wait on load flags where the next step needs the rows. BeginLoad chooses
 * the path, and TablesArrived turns a failed read into an error message and a stage that goes
 * nowhere. The small Forget and Load methods are shared so that both paths treat a table alike.
 */
using static Mewbury.Client.App.GAME_LOAD_STAGE;

namespace Mewbury.Client.App;

// The stages that read the static tables. A table that is merely emptied here is read again on its first use.
public partial class FieldLoadManager
{
    /// <summary>A stage that has no step, and so never ends.</summary>
    const GAME_LOAD_STAGE GivenUp = LOAD_DATA_150;

    /// <summary>
    /// The order follows what the steps need: a stage that uses a table waits for its flag, while
    /// reads without a waiter run on alongside later stages.
    /// </summary>
    void AddFirstLoadStages()
    {
        Stage(LOAD_DATA_START, LOAD_DATA_10, BeginLoad);
        // Reading starts once the server time is known; BeginLoad has started the timer if it was
        // not.
        Stage(LOAD_DATA_10, LOAD_DATA_100, LoadFogTable, waitFor: ServerTimeArrived);
        Stage(
            LOAD_DATA_20,
            LOAD_DATA_22,
            () => AwaitBundle(Tables.unitPrefabUrl, nameof(Bundle_building), LOAD_DATA_21)
        );
        Stage(
            LOAD_DATA_22,
            LOAD_DATA_50,
            () => AwaitBundle(Tables.iconBuildUrl, nameof(Bundle_iconbuildtb), LOAD_DATA_23)
        );
        Stage(LOAD_DATA_50, LOAD_DATA_100);
        Stage(
            LOAD_DATA_100,
            LOAD_DATA_200,
            LoadStoriesAndBoards,
            waitFor: () => TablesArrived(Map.fieldFogData.load_Fog_DB)
        );
        Stage(LOAD_DATA_200, LOAD_DATA_205, LoadDungeonStages);
        Stage(LOAD_DATA_205, LOAD_DATA_210, LoadDungeonLayouts, LoadCustomisationAndPackages);
        Stage(LOAD_DATA_210, LOAD_DATA_211, LoadEventObjects, () => FieldAniManager.Instance.fieldAniAllData.Clear());
        Stage(
            LOAD_DATA_211,
            LOAD_DATA_220,
            () => FieldAniManager.Instance.fieldActionAllData.Clear(),
            ForgetFieldDialogues
        );
        Stage(LOAD_DATA_220, LOAD_DATA_230, ForgetMarketTables);
        Stage(LOAD_DATA_230, LOAD_DATA_240, ForgetGuidesAndStoreTables);
        Stage(LOAD_DATA_240, LOAD_DATA_250, ForgetSkills, () => Tables.upgradeAllData.Clear(), ForgetQuestTables);
        Stage(LOAD_DATA_250, LOAD_DATA_260, ForgetCitizenTables, () => Loader.GetFieldUnitData());
        Stage(LOAD_DATA_260, LOAD_DATA_270, () => Units._fieldUnit_UI.Clear(), LoadVisitors);
        Stage(LOAD_DATA_270, LOAD_DATA_280, LoadSeasonEvents);
        Stage(LOAD_DATA_280, LOAD_DATA_290, LoadMiniGames);
        Stage(LOAD_DATA_290, LOAD_DATA_300, () => Loader.GetWorldMapInfo());
        Stage(LOAD_DATA_300, LOAD_DATA_310, ForgetPeriodPackages);
        // Held until the unit table is in.
        Stage(LOAD_DATA_310, LOAD_DATA_450, LoadTownSkins, waitFor: () => TablesArrived(Units.load_UnitDataDB));
        Stage(LOAD_DATA_450, LOAD_DATA_550, LoadPlacementsAndConstants);
        Stage(LOAD_DATA_550, LOAD_DATA_610, () => Loader.Thread_GetWordFilterTableForChat());
        Stage(LOAD_DATA_610, LOAD_DATA_650, LoadLevels, waitFor: () => TablesArrived(Units.load_SellProductList));
        // The experience limits come from the level table, whose flag LoadLevels cleared one stage
        // earlier.
        Stage(
            LOAD_DATA_650,
            LOAD_DATA_700,
            () => User.UpdateMidMaxExp(),
            waitFor: () => TablesArrived(LevelUpManager.Instance.load_b_LevelUp_Data_DB)
        );
        Stage(
            LOAD_DATA_700,
            LOAD_DATA_760,
            ForgetGuildFloors,
            ForgetGuildContests,
            ForgetEmoticons,
            LoadCoupons,
            ForgetMastery
        );
        // The build-shop read starts here and is waited for at LOAD_DATA_850, so the stages
        // between can go on meanwhile.
        Stage(LOAD_DATA_760, LOAD_DATA_800, LoadCollectionsAndBellShop, () => Loader.ThreadGetUnitShopData());
        Stage(LOAD_DATA_800, LOAD_DATA_810, () => Loader.GetTouchObjectData());
        Stage(LOAD_DATA_810, LOAD_DATA_820);
        Stage(LOAD_DATA_820, LOAD_DATA_850);
        Stage(LOAD_DATA_850, LOAD_DATA_860, null, waitFor: UnitShopArrived);
        Stage(LOAD_DATA_860, LOAD_DATA_900, () => Loader.ThreadGetMaterialData());
        Stage(LOAD_DATA_900, LOAD_DATA_1000);
        Stage(LOAD_DATA_1000, LOAD_USER_DATA_10, FinishTables);
    }

    /// <summary>The shorter path after a restart: only the tables that hold texts.</summary>
    void AddReloadStages()
    {
        Stage(RELOAD_JSON_DATA_100, RELOAD_JSON_DATA_200, Sfx.Music, LoadStories);
        Stage(RELOAD_JSON_DATA_200, RELOAD_JSON_DATA_210, () => Loader.Thread_GetDungeonBoardData(), LoadDungeonStages);
        Stage(
            RELOAD_JSON_DATA_210,
            RELOAD_JSON_DATA_220,
            LoadEventObjects,
            LoadCustomisationAndPackages,
            () => AdManager.Instance.ClearNoAdsDataForRestart()
        );
        Stage(RELOAD_JSON_DATA_220, RELOAD_JSON_DATA_230, ForgetMarketTables);
        Stage(RELOAD_JSON_DATA_230, RELOAD_JSON_DATA_240, ForgetGuidesAndStoreTables, ForgetFieldDialogues);
        Stage(RELOAD_JSON_DATA_240, RELOAD_JSON_DATA_250, ForgetSkills);
        Stage(
            RELOAD_JSON_DATA_250,
            RELOAD_JSON_DATA_260,
            ForgetQuestTables,
            () => Loader.GetFieldUnitData(),
            ForgetCitizenTables
        );
        Stage(RELOAD_JSON_DATA_260, RELOAD_JSON_DATA_270, LoadVisitors);
        Stage(RELOAD_JSON_DATA_270, RELOAD_JSON_DATA_300, LoadSeasonEvents, LoadMiniGames);
        Stage(RELOAD_JSON_DATA_300, RELOAD_JSON_DATA_310, ForgetPeriodPackages);
        Stage(RELOAD_JSON_DATA_310, RELOAD_JSON_DATA_610, LoadTownSkins);
        // The experience limits are updated without a wait, because this path does not read the
        // level table again.
        Stage(
            RELOAD_JSON_DATA_610,
            RELOAD_JSON_DATA_700,
            () => Loader.GetAdUnitData(),
            ForgetAchievements,
            () => User.UpdateMidMaxExp()
        );
        Stage(RELOAD_JSON_DATA_700, RELOAD_JSON_DATA_710, ForgetGuildFloors);
        Stage(RELOAD_JSON_DATA_710, RELOAD_JSON_DATA_730, ForgetGuildContests);
        Stage(RELOAD_JSON_DATA_730, RELOAD_JSON_DATA_760, LoadCoupons);
        Stage(RELOAD_JSON_DATA_760, RELOAD_JSON_DATA_820, ForgetCollections, () => Loader.ThreadGetUnitShopData());
        Stage(RELOAD_JSON_DATA_820, RELOAD_JSON_DATA_860, () => Loader.Thread_GetDailyBonusContentDesc());
        Stage(
            RELOAD_JSON_DATA_860,
            RELOAD_JSON_DATA_1000,
            () => Loader.ThreadGetMaterialData(),
            LoadCollectionsAndBellShop
        );
        // The flag that chose this path is cleared at its very end, so until then the load still
        // counts as a reload.
        Stage(
            RELOAD_JSON_DATA_1000,
            LOAD_USER_DATA_10,
            () => State.isReloadLocalizationFiles = false,
            waitFor: UnitShopArrived
        );
    }

    /// <summary>
    /// Called by name when the bundle that AwaitBundle asked for has been handled. Success releases
    /// the load from its waiting stage; failure leaves the stage unchanged.
    /// </summary>
    public void Bundle_building(bool _loadSuccess)
    {
        if (_loadSuccess)
            State.game_Load_Stage = LOAD_DATA_22;
    }

    /// <summary>
    /// Works like Bundle_building, for the icon bundle, and goes on to LOAD_DATA_50.
    /// </summary>
    public void Bundle_iconbuildtb(bool _loadSuccess)
    {
        if (_loadSuccess)
            State.game_Load_Stage = LOAD_DATA_50;
    }

    /// <summary>When no table is being read any more, one that is still missing has failed, and the load is given up.</summary>
    static bool TablesArrived(bool loaded)
    {
        // Gives three outcomes over repeated calls: true when the table is in, false to keep
        // waiting while something is being read, and giving up when neither holds.
        if (loaded || Loader.IsLoadingAnything)
            return loaded;
        // Leaving the waiting stage also ends the polling of this check, so the error appears once
        // and not again at each poll.
        State.game_Load_Stage = GivenUp;
        Requests.PopupError(Lang.Text(Texts.RequestFailed));
        return false;
    }

    /// <summary>
    /// The build-shop table that this load read has been stored. The town's units count themselves into its rows, and
    /// the shop lists them, so neither may come before it: rows stored later would replace the counted ones. A reload
    /// still holds the rows of the load before, and so must wait for the reading to end rather than for the rows.
    /// </summary>
    static bool UnitShopArrived() =>
        TablesArrived(Units.load_UnitShopDB && !Loader.IsLoading(LocalJsonCallManager.UnitShopTable));

    /// <summary>
    /// Lets the load pass if the bundle is already there; otherwise parks it in a waiting stage
    /// until the named callback on this node moves it on.
    /// </summary>
    void AwaitBundle(string bundle, string callback, GAME_LOAD_STAGE waitingStage)
    {
        if (QzAssetBundleManager.Instance.IsLoadBundle(bundle))
            return;
        // Set before the load starts, because a callback that came at once would otherwise have
        // its stage overwritten by the waiting one.
        State.game_Load_Stage = waitingStage;
        QzAssetBundleManager.Instance.LoadAssertInGame(bundle, Node, callback);
    }

    static void BeginLoad()
    {
        NetworkCrashLogManager.Instance.ClearMsgList();
        Util.Track("af_GameScene_loading_Start", AttributionEventName.GameScene_loading_Start);
        // ServerTimeArrived waits for this same flag, so the timer must be running by then.
        if (!GameTimeManager.Instance.firstTimeLoad)
            GameTimeManager.Instance.StartGameTimer();
        State.IsReLoadComData = true;
        // Sends the load onto the reload path in place of LOAD_DATA_10.
        if (State.isReloadLocalizationFiles)
            State.game_Load_Stage = RELOAD_JSON_DATA_100;
    }

    /// <summary>
    /// Used as a wait, so its first two lines run again at each poll until the time is known; they
    /// must stay harmless to repeat.
    /// </summary>
    static bool ServerTimeArrived()
    {
        Sfx.Music();
        Util.CurrencySymbolTable.Clear();
        return GameTimeManager.Instance.firstTimeLoad;
    }

    static void LoadFogTable()
    {
        // The map is reset before its fog data is read, so that the reset cannot wipe out the new
        // data.
        Map.Init();
        Map.LoadFieldFogData();
        State.isLoadNickNameWord = false;
        // The nickname filter is read just for a player who can still change the name; its flag
        // stays false otherwise.
        if (User.IsNicknameChangeable)
            Loader.Thread_GetWordFilterTableForNickName();
    }

    static void LoadStoriesAndBoards()
    {
        // Marks the season screens' data as not loaded; the reads for it start later, in
        // LoadSeasonEvents.
        Seasons.LoadSeasonEventUIData = false;
        LoadStories();
        Loader.Thread_GetDGRewardInfo();
        Loader.Thread_GetDungeonBoardData();
    }

    /// <summary>
    /// Empties the story and level reward tables and reads the push messages. It is apart from
    /// LoadStoriesAndBoards because a reload runs it alone at first and starts the board read one
    /// stage later.
    /// </summary>
    static void LoadStories()
    {
        Tables.heroJobAllData.Clear();
        NightActionManager.Instance.ClearNightActionList();
        Loader.GetLocalPushNotificationMessage();
        Tables.CastleStoryDataList.Clear();
        User.LevelUpContentRewardData.Clear();
        User.LevelUpContentStepRewardData.Clear();
    }

    static void LoadDungeonStages()
    {
        Dungeons.dungeonRequireAllData.Clear();
        // The flag goes down before the read starts, so that old rows are not taken for new ones
        // and a quick finish is not overwritten.
        Dungeons.IsLoad_DungeonStageAllData = false;
        Loader.Start_GetDungeonStageData();
    }

    static void LoadDungeonLayouts()
    {
        // Same order as for the stages: flag first, then the read.
        Dungeons.IsLoad_DungeonStageTypeAllData = false;
        Loader.Start_GetDungeonStageTypeData();
    }

    /// <summary>
    /// The customisation and package tables are read now, while the billing and summon tables are
    /// just emptied.
    /// </summary>
    static void LoadCustomisationAndPackages()
    {
        Loader.Thread_GetCharCustomData();
        Loader.Thread_GetPackageData();
        Tables.billingAllData.Clear();
        Tables.SummonAllData.Clear();
    }

    static void LoadEventObjects()
    {
        // The event objects themselves are read here; their steps and the animals are emptied.
        Loader.GetEventObjDataJson();
        EventObjects.eventObjStepData.Clear();
        AnimalManager.Instance.animalAllDataList.Clear();
    }

    static void ForgetFieldDialogues() => FieldConvManager.Instance.fieldConv_DB.Clear();

    static void ForgetMarketTables()
    {
        var market = SocialMarketManager.Instance;
        market.marketMapEmployeeAllData.Clear();
        market.marketMapAllData.Clear();
        market.marketMapMentAllData.Clear();
        market.marketMapOkMentAllData.Clear();
        market.marketMapShopAllData.Clear();
    }

    static void ForgetGuidesAndStoreTables()
    {
        Tutorial.tutorialAllData.Clear();
        Tutorial.uiTutorialAllData.Clear();
        Tutorial.userGuideAllData.Clear();
        Tables.cashStoreDataList.Clear();
        Tables.cashStoreGoldDataDic.Clear();
        Tables.reviewLinkDataDic.Clear();
    }

    static void ForgetSkills() => Tables.skillAllData.Clear();

    static void ForgetQuestTables()
    {
        // The quest manager is reset before its tables are emptied.
        Quests.Init();
        Quests.questAllData.Clear();
        Quests.questLinesAllData.Clear();
        Tables.uiNpcAllData.Clear();
    }

    static void ForgetCitizenTables()
    {
        SocialShopManager.Instance.dragonShopAniAllData.Clear();
        Citizens.citizenDataList.Clear();
        // Lowering the flag is what makes the citizens' lines count as unread, even though no list
        // is cleared for them here.
        Citizens.load_CitizenMentDB = false;
    }

    /// <summary>
    /// Reads the visitors' main table and marks their animations and profiles as unread.
    /// </summary>
    static void LoadVisitors()
    {
        Loader.GetVipInfoDataFast();
        Citizens.load_vipAniData = false;
        Citizens.load_vipProfileData = false;
    }

    /// <summary>
    /// Starts the reads for the season events' rules, screens, units, schedule and cats. The loads
    /// of both paths go on without waiting for them here.
    /// </summary>
    static void LoadSeasonEvents()
    {
        Loader.Thread_GetSeasonEventData();
        Loader.Thread_GetSeasonEventUIData();
        Loader.Thread_GetSeasonEventUnitData();
        Loader.Thread_GetSeasonEventScheduleData();
        Loader.GetSeasonEventCatData();
        Loader.Thread_GetSeasonEventCatUIData();
    }

    static void LoadMiniGames()
    {
        Loader.Thread_GetMiniGameEventData();
        Loader.LoadMiniGameItemData();
    }

    static void ForgetPeriodPackages()
    {
        Tables.periodPackageAllData.Clear();
        Tables.conditionalTypeAllData.Clear();
    }

    static void LoadTownSkins()
    {
        Loader.GetTownSkinData();
        TownSkinManager.Instance.TownSkinGroupUITable.Clear();
    }

    /// <summary>
    /// Starts the reads for ad units and event units, then loads the game's constants and the
    /// instant cash table.
    /// </summary>
    static void LoadPlacementsAndConstants()
    {
        Loader.GetAdUnitData();
        Loader.GetDAEventUnitData();
        Tables.Load_GameData();
        Loader.Thread_Load_InstantCash_DB();
    }

    static void LoadLevels()
    {
        // Must come before the read, since LOAD_DATA_650 waits for this flag and would otherwise
        // pass on the value of an earlier load.
        LevelUpManager.Instance.load_b_LevelUp_Data_DB = false;
        Loader.ThreadLevelUpData();
        ForgetAchievements();
    }

    static void ForgetAchievements() => Quests.archiveAllData.Clear();

    static void ForgetGuildFloors()
    {
        // Guild data and friend care types have flags of their own, so lowering these marks them
        // as unread alongside the emptied floor list.
        Guild.gIsLoadGameGuildData = false;
        Guild.guildFloorAllDataList.Clear();
        FriendCareManager.Instance.load_FriendCareTypeData = false;
    }

    static void ForgetGuildContests()
    {
        // A new list is put in place instead of clearing the old one, so code still holding the
        // old list keeps its rows.
        Guild.coworkMissionInfoAllData = [];
        Guild.guildLeagueAllData.Clear();
        Quests.gIsLoadDailyBingo = false;
    }

    static void ForgetEmoticons()
    {
        SocketIOManager.Instance.chatEmoticonMainList.Clear();
        SocketIOManager.Instance.chatEmoticonList.Clear();
    }

    /// <summary>
    /// The step rewards are emptied, while the coupon table is read straight away.
    /// </summary>
    static void LoadCoupons()
    {
        Tables.EventStep_RewardData.Clear();
        Loader.GetCouponData();
    }

    static void ForgetMastery()
    {
        Tables.masteryDataAllData.Clear();
        Tables.masteryGoldAllData.Clear();
    }

    static void ForgetCollections()
    {
        Tables.gCatCollectionUIDataList.Clear();
        Tables.gCostumeCollectionUIDataList.Clear();
    }

    static void LoadCollectionsAndBellShop()
    {
        // Emptied just before the two tables are filled, so that rows of an earlier load do not
        // mix with the new ones. On a reload they have already been emptied once, which does no
        // harm.
        ForgetCollections();
        Tables.GetCatCollectionUIData();
        Tables.GetCostumeCollectionUIData();
        Loader.GetBellShopData();
    }

    /// <summary>
    /// Ends the full path: asks for the server information, loads one effect's bundle ahead of use,
    /// and marks the shared tables as loaded. The reload path goes to LOAD_USER_DATA_10 without
    /// this step.
    /// </summary>
    void FinishTables()
    {
        Requests.DBSend_Get_ServerInfo(e_ServerPHPType.User, true);
        GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, "Eff_DownDust");
        isLoad_ShareGameData = true;
    }
}
