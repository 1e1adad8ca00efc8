/*
 * Times table reloads one at a time. InputDialOK looks up dialNumber, marks the shared loader
 * busy, registers CheckLoadTime as its callback and starts the load. The end is noticed either by
 * that callback or by OnUpdate, which polls the loader; whichever comes first writes the result
 * and clears the busy mark. Next then moves the dial on in the run-all mode and schedules
 * InputDialOK for the following frame, which closes the loop until the last number.
 */
namespace Mewbury.Client.DevTools;

/// <summary>
/// The developer's table tester: reloads the table on its dial, or every table in turn, and tells how long it took.
/// </summary>
public sealed class InputJsonCheat : Component
{
    /// <summary>
    /// The run-all mode includes this number and stops after it, so a table dialled above it would
    /// be reached only by hand.
    /// </summary>
    public const int LastNumber = 65;

    /// <summary>The table that the next press of OK reloads.</summary>
    public int dialNumber = 1;

    /// <summary>Goes on with the next number after each load, up to the last.</summary>
    public bool isRunAll;

    /// <summary>What the last load took, as shown to the developer.</summary>
    public string timeText = "";

    /// <summary>
    /// Clock.RealTime when the load began; it has a meaning only while isTiming is true.
    /// </summary>
    double startedAt;
    /// <summary>
    /// True from the start of a load to the first signal of its end.
    /// </summary>
    bool isTiming;

    /// <summary>
    /// Looked up at each use, so the lambdas in Dial find the loader when they run, not when the
    /// dictionary is built.
    /// </summary>
    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;

    /// <summary>The tables on the dial. Numbers that are missing here reload nothing.</summary>
    public static readonly IReadOnlyDictionary<int, (string Table, Action Load)> Dial = new Dictionary<
        int,
        (string, Action)
    >
    {
        // The text is only shown to the developer; the action alone decides what is loaded. The
        // numbers 34, 43, 44, 48 to 52, 58 and 59 have no entry.
        [1] = ("fieldfogdata", ReloadFogAreas),
        [2] = ("material", () => Loader.ThreadGetMaterialData()),
        [3] = ("unit_upgrade", () => Loader.ThreadGetUnitUpgradeData()),
        [4] = ("NightActionData", () => Loader.Thread_GetNightActionData()),
        [5] = ("NightActionReward", () => Loader.Thread_GetNightActionRewardData()),
        [6] = ("mastery", () => Loader.Thread_GetMasteryData()),
        [7] = ("level_reward", () => Loader.GetLevelRewardData()),
        [8] = ("level_reward_step", () => Loader.GetLevelStepRewardData()),
        [9] = ("dungeonRewardMultiply", () => Loader.Thread_GetDGRewardInfo()),
        [10] = ("DungeonBoard", () => Loader.Thread_GetDungeonBoardData()),
        [11] = ("DungeonStageData", () => Loader.GetDungeonStageData()),
        [12] = ("DungeonStageTypeData", () => Loader.GetDungeonStageTypeData()),
        [13] = ("ui_npc", () => Loader.ThreadGetUINpcData()),
        [14] = ("packageData", () => Loader.Thread_GetPackageData()),
        [15] = ("townskin", () => Loader.GetTownSkinData()),
        [16] = ("gamedata", () => GameDataManager.Instance.Load_GameData()),
        [17] = ("event_object", () => Loader.Thread_GetEventObjData()),
        [18] = ("event_step", () => Loader.Thread_GetEventObjStepData()),
        [19] = ("Instantcash", () => Loader.Thread_Load_InstantCash_DB()),
        [20] = ("FieldActionData", () => Loader.ThreadGetFieldActionData()),
        [21] = ("CharCustomData", () => Loader.GetCharCustomData()),
        [22] = ("marketEmployee", () => Loader.GetMarketMapEmployeeData()),
        [23] = ("marketMap", () => Loader.GetMarketMapData()),
        [24] = ("marketShop", () => Loader.GetMarketMapShopData()),
        [25] = ("summon", () => Loader.GetSummonData()),
        [26] = ("fieldunitchar", () => Loader.GetFieldUnitCharData()),
        [27] = ("CashStoreData", () => Loader.GetCashStoreData()),
        [28] = ("CashStore_GoldData", () => Loader.GetCashStoreGoldData()),
        [29] = ("skill", () => Loader.GetSkillData()),
        [30] = ("FieldCharacter", () => Loader.Thread_GetVipInfoData()),
        [31] = ("FieldCharacterAni", () => Loader.GetVipAniData()),
        [32] = ("tutorial", () => Loader.ThreadGetTutorialData()),
        [33] = ("dragon_ani", () => Loader.GetDragonAniData()),
        [35] = ("fieldunitui", () => Loader.ThreadGetFieldUnitUIData()),
        [36] = ("SeasonEvent", () => Loader.Thread_GetSeasonEventData()),
        [37] = ("SeasonEvent_UI", () => Loader.Thread_GetSeasonEventUIData()),
        [38] = ("SeasonEvent_building", () => Loader.Thread_GetSeasonEventUnitData()),
        [39] = ("EventSchedule", () => Loader.Thread_GetSeasonEventScheduleData()),
        [40] = ("MinigameEvent", () => Loader.Thread_GetMiniGameEventData()),
        [41] = ("EventTicket", () => Loader.GetMiniGameTicketBuyList()),
        [42] = ("minigame_item", () => Loader.LoadMiniGameItemData()),
        [45] = ("worldmapinfo", () => Loader.GetWorldMapInfo()),
        [46] = ("ConditionalPeriod", () => Loader.GetConditionalPeriod()),
        [47] = ("ConditionalType", () => Loader.GetConditionalType()),
        [53] = ("levelup", () => Loader.ThreadLevelUpData()),
        [54] = ("ArchiveQz", () => Loader.GetArchivAllData()),
        [55] = ("GuildData", () => Loader.GetGuildData()),
        [56] = ("friend_care", () => Loader.GetFriendCareData()),
        [57] = ("Guild_Swim", () => Loader.GetGuildSwimData()),
        [60] = ("collection", () => Loader.GetHeroCollectData()),
        [61] = ("Character_take", () => Loader.GetCollectHeroTakeData()),
        [62] = ("unitshop", () => Loader.ThreadGetUnitShopData()),
        [63] = ("touch_object", () => Loader.GetTouchObjectData()),
        [64] = ("socialgift_object", () => Loader.GetSocialGiftTypeData()),
    };

    /// <summary>Reloads the table on the dial, unless a load is still running.</summary>
    public void InputDialOK()
    {
        // The flag lives in the loader, so a press during a running load is dropped, not queued.
        if (Loader.jsonLoadState)
            return;
        if (!Dial.TryGetValue(dialNumber, out var entry))
        {
            // The busy flag is not set yet, so a missing number leaves the loader free. In the
            // run-all mode 34 shows "34: no table" and the dial goes on to 35.
            timeText = $"{dialNumber}: no table";
            Next();
            return;
        }
        (Loader.jsonLoadState, Loader.ChkLoadTime, isTiming, startedAt) = (true, CheckLoadTime, true, Clock.RealTime);
        // Flag, callback and start time are set before this call, because a load that ends inside
        // it would otherwise find isTiming false and go unrecorded.
        entry.Load();
    }

    /// <summary>Ends the timing, shows it, and in the run-all mode goes on with the next table.</summary>
    public void CheckLoadTime()
    {
        // The callback and OnUpdate can both report the same load. The second report stops here;
        // without this check Next would move the dial twice and skip a table.
        if (!isTiming)
            return;
        (isTiming, Loader.jsonLoadState) = (false, false);
        // The name is looked up again by dialNumber, so the dial must still stand on the number
        // that was started.
        string table = Dial.TryGetValue(dialNumber, out var entry) ? entry.Table : "";
        timeText = $"{dialNumber} {table}: {Clock.RealTime - startedAt:0.000} s";
        Debug.Log("Table reload " + timeText);
        Next();
    }

    /// <summary>Passes over the running tutorial.</summary>
    public void TutorialPass() => TutorialManager.Instance.TutorialExit();

    /// <summary>A loader that finished on the frame loop, or on a worker without telling, ends the timing here.</summary>
    protected override void OnUpdate()
    {
        // The test of isTiming comes first, so an idle loader triggers nothing unless a load was
        // started from this dial.
        if (isTiming && !Loader.IsLoadingAnything)
            CheckLoadTime();
    }

    void Next()
    {
        if (!isRunAll)
            return;
        // At 65 the run ends and the dial returns to 1, so the next press starts from the first
        // table.
        if (dialNumber >= LastNumber)
        {
            (isRunAll, dialNumber) = (false, 1);
            return;
        }
        dialNumber++;
        // Waiting a frame lets the current call return first. A direct call would nest InputDialOK
        // and Next deeper with each missing number or load that ends at once.
        Workers.NextFrame(InputDialOK);
    }

    /// <summary>
    /// Empties the stored fog areas before the load, so entries from the earlier load don't remain
    /// beside the new ones.
    /// </summary>
    static void ReloadFogAreas()
    {
        FieldMapManager.Instance.fieldFogData._fieldFogArea_DB.Clear();
        Loader.ThreadFieldFogData();
    }
}
