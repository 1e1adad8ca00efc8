/*
 * Turns JSON tables into typed rows and hands them to the managers that play them. Each loader
 * gives Load or LoadOnWorker a table name, a reader and a step that stores the result. The readers
 * convert a row with As and then replace the members that the table lays out in another shape.
 * Some also touch cells strictly or demand named lists first, so that a malformed table counts as
 * a fault instead of passing on quietly.
 */
namespace Mewbury.Client.Data;

// The tables of dungeons, night actions, animals and the continent adventure.
public partial class LocalJsonCallManager
{
    const int LeadingBoardType = 5;

    const int NightGoldColumns = 7;
    static readonly string[] NightActionTexts = ["action_position", "monster_defeat_value", "rotate", "get_key"];
    static readonly string[] NightActionLists = ["Charactor", "event_kelto_location"];
    /// <summary>
    /// The elements of these lists are objects with slots of their own, so ReadStageLayout also
    /// looks inside each one. A name added here joins LayoutLists too, through the spread.
    /// </summary>
    static readonly string[] LayoutObjectLists =
    [
        "stageSubPrefabList",
        "stageCharPositionDataList",
        "stageMonsterPositionDataList",
        "stageSubCharPrefabList",
    ];
    /// <summary>
    /// Static initializers run in the order of the text, so this must stay below LayoutObjectLists,
    /// or the spread would meet null.
    /// </summary>
    static readonly string[] LayoutLists =
    [
        "stageEffect",
        "heroRightWeaponPrefab",
        "heroLeftWeaponPrefab",
        .. LayoutObjectLists,
    ];
    /// <summary>
    /// Keys that each placed object of a layout must carry; ReadStageLayout checks them element by
    /// element.
    /// </summary>
    static readonly string[] SlotLists =
    [
        "aniPlayName",
        "objEnable",
        "startEff",
        "endEff",
        "posX",
        "posY",
        "posZ",
        "angle",
    ];
    static readonly string[] BoardLists =
    [
        "dungeonSlotText",
        "Dungeon_BoardStageData",
        "reward_icon",
        "DGStart_CatCos",
    ];

    static DungeonManager Dungeons => DungeonManager.Instance;

    /// <summary>Merges into the boards already held, whose order the screens follow.</summary>
    [TableLoader]
    public void Thread_GetDungeonBoardData() =>
        LoadOnWorker(
            "DungeonBoard",
            table => table.List(ReadBoard),
            rows =>
            {
                // False sorts before true, so boards of LeadingBoardType are stored first, and the
                // others keep their table order because OrderBy is stable. A board whose
                // dungeonIndex is already held replaces the earlier one.
                foreach (var board in rows.OrderBy(row => row.Type != LeadingBoardType))
                    Dungeons.dungeonBoardAllDataTable[board.dungeonIndex] = board;
            }
        );

    /// <summary>
    /// Shares its reader and its target with GetDungeonStageData, so whichever of the two stores
    /// last sets the whole table.
    /// </summary>
    [TableLoader]
    public void Start_GetDungeonStageData() =>
        LoadOnWorker("DungeonStageData", ReadStages, rows => Dungeons.dungeonStageAllDataTable = rows);

    [TableLoader]
    public void GetDungeonStageData() =>
        Load("DungeonStageData", ReadStages, rows => Dungeons.dungeonStageAllDataTable = rows);

    [TableLoader]
    public void Start_GetDungeonStageTypeData() =>
        LoadOnWorker("DungeonStageTypeData", ReadStageLayouts, rows => Dungeons.dungeonStageTypeAllDataTable = rows);

    [TableLoader]
    public void GetDungeonStageTypeData() =>
        Load("DungeonStageTypeData", ReadStageLayouts, rows => Dungeons.dungeonStageTypeAllDataTable = rows);

    [TableLoader]
    public void GetDungeonRequireData() =>
        Load(
            "DungeonRequire",
            MapBy<s_DungeonRequireData>(row => row.index),
            rows => Dungeons.dungeonRequireAllData = rows
        );

    [TableLoader]
    public void Thread_GetDGRewardInfo() =>
        LoadOnWorker(
            "dungeonRewardMultiply",
            table => table.Map(ReadRewardRates, row => row.level),
            rows => Holder.dgRewardRateListInfo = rows
        );

    [TableLoader]
    public void Thread_GetNightActionData() =>
        LoadOnWorker(
            "NightActionData",
            table => table.List(ReadNightAction),
            Timed<List<s_NightActionData>>(NightActionManager.Instance.SetNightActionAllData)
        );

    [TableLoader]
    public void Thread_GetNightActionRewardData() =>
        LoadOnWorker(
            "NightActionReward",
            table => table.List(ReadNightGold),
            Timed<List<s_NightActionRewardData>>(NightActionManager.Instance.NightActionRewardAllData)
        );

    [TableLoader]
    public void GetAnimalAllData() =>
        Load("AnimalTableData", table => table.List(ReadAnimal), rows => AnimalManager.Instance.AnimalAllData = rows);

    [TableLoader]
    public void GetContWorldData() =>
        Load("cont_world", Rows.List<s_ContWorldData>, rows => Holder.ContWorldDataList = rows);

    /// <summary>
    /// Cell 12 lists the themes as texts, of which DigitsOf keeps the number.
    /// </summary>
    [TableLoader]
    public void GetContStage() =>
        Load(
            "cont_stage",
            table =>
                table.Map(
                    row => row.As<s_ContStageData>() with { stageTheme = [.. row[12].Select(DigitsOf)] },
                    row => row.stageIndex
                ),
            rows => Holder.ContStageDataDic = rows
        );

    /// <summary>Loads the tiles of a stage. If that fails there are none, rather than the previous stage's.</summary>
    public void GetContLocData(int stageIndex)
    {
        Holder.ContLocDataList = [];
        // Tiles are numbered from 0 in table order, so moving a row in the table changes the
        // locIndex of the tiles around it.
        Load(
            $"cont_loc_{stageIndex}",
            table => table.List(ReadTile),
            rows => Holder.ContLocDataList = [.. rows.Select((tile, position) => tile with { locIndex = position })]
        );
    }

    [TableLoader]
    public void GetContObjectData() =>
        Load("cont_object", MapBy<s_ContObjectData>(row => row.objectIndex), rows => Holder.ContObjectDataList = rows);

    [TableLoader]
    public void GetContReward() =>
        Load(
            "cont_reward",
            table =>
                table.Map(
                    row => row.As<s_ContRewardData>() with { rewardItemData = row.RewardAt(1) },
                    row => row.rewardIndex
                ),
            rows => Holder.ContRewardDataList = rows
        );

    /// <summary>A board must name its slots, its stages, its reward icons and its costumes, be they empty.</summary>
    static s_DungeonBoardData ReadBoard(JsonData row) => row.Requiring(BoardLists).As<s_DungeonBoardData>();

    /// <summary>
    /// Cells 12 and 13 are parallel lists: [10, 20] and [5, 8] give the pairs (10, 5) and (20, 8).
    /// Cell 12 sets how many pairs there are, so cell 13 needs an entry for each of its positions.
    /// </summary>
    static Dictionary<int, s_DungeonStageData> ReadStages(JsonData table) =>
        table.Map(
            row =>
                row.As<s_DungeonStageData>() with
                {
                    stageAccTimeList = [.. row[12].Select((start, i) => new s_StageAccTime(start.Int, row[13][i].Int))],
                },
            row => row.stageIndex
        );

    /// <summary>A layout must list its effects, weapons and placed objects, and each object its slots, be they empty.</summary>
    static Dictionary<int, s_DungeonStageTypeData> ReadStageLayouts(JsonData table) =>
        table.Map(ReadStageLayout, row => row.stageTypeIndex);

    static s_DungeonStageTypeData ReadStageLayout(JsonData row)
    {
        // Requiring gives back the row, so a placed list is looked up only after the layout's own
        // lists have been checked. The inner call serves as a check alone; its result is dropped,
        // and an empty list of objects passes.
        foreach (string placed in LayoutObjectLists)
        foreach (JsonData element in row.Requiring(LayoutLists)[placed])
            element.Requiring(SlotLists);
        return row.As<s_DungeonStageTypeData>();
    }

    /// <summary>
    /// Cells 1, 2 and 3 run side by side: entry i of each goes into the same s_DGRewardInfo, and
    /// cell 1 sets how many there are.
    /// </summary>
    static s_DGRewardRateListInfo ReadRewardRates(JsonData row) =>
        new()
        {
            level = row[0].Int,
            rewardInfoList = [.. row[1].Select((boxes, i) => ReadRewardRanges(boxes, row[2][i], row[3][i]))],
        };

    /// <summary>
    /// Experience and rewards are lists of [minimum, maximum] pairs, one for each step. Experience
    /// [[0, 0.5], [0.5, 1]] with rewards [[1, 2], [3, 4]] gives minimum rates 0 and 0.5, maximum
    /// rates 0.5 and 1, minimum rewards 1 and 3, and maximum rewards 2 and 4. The steps are counted
    /// from experience, so rewards must be at least as long.
    /// </summary>
    static s_DGRewardInfo ReadRewardRanges(JsonData boxes, JsonData experience, JsonData rewards) =>
        new()
        {
            rewardBoxAmountList = [boxes[0].Int, boxes[1].Int, boxes[2].Int],
            minExpRateList = experience.Pluck<float>(0),
            maxExpRateList = experience.Pluck<float>(1),
            minRewardRateList = [.. experience.Select((_, step) => rewards[step][0].Int)],
            maxRewardRateList = [.. experience.Select((_, step) => rewards[step][1].Int)],
        };

    /// <summary>The cell and the lists in texts of commas must be there, and be texts; so must the visitors and the spots.</summary>
    static s_NightActionData ReadNightAction(JsonData row)
    {
        // Read only for the check that StrictText makes; the values themselves come from As and
        // CellOf below.
        foreach (string member in NightActionTexts)
            _ = row[member].StrictText;
        return row.Requiring(NightActionLists).As<s_NightActionData>() with
        {
            action_start_position = CellOf(row["action_position"]),
        };
    }

    /// <summary>
    /// The text "3,7" gives the cell (3, 7). Parts after the second are ignored, and fewer than two
    /// throw.
    /// </summary>
    static s_FieldPosition CellOf(JsonData text) =>
        text.Elements().ToArray() is [var x, var z, ..]
            ? new(x.Int, z.Int)
            : throw new FormatException($"\"{text}\" is not a cell.");

    static s_NightActionRewardData ReadNightGold(JsonData row)
    {
        // Checks cells 0 to 6 as whole JSON numbers before the conversion and drops the values.
        // Cells 3 to 5 are then gathered into reward_gold, in that order.
        foreach (JsonData cell in row.Take(NightGoldColumns))
            _ = cell.StrictInt;
        return row.As<s_NightActionRewardData>() with { reward_gold = [row[3].Int, row[4].Int, row[5].Int] };
    }

    /// <summary>The two water scales are JSON numbers, the sounds a JSON list and the screen state a whole JSON number.</summary>
    static s_AnimalData ReadAnimal(JsonData row)
    {
        _ = (row[23].StrictFloat, row[24].StrictFloat, row[25].Count, row[26].StrictInt);
        var animal = row.As<s_AnimalData>();
        // Amounts of zero or less are dropped, so [3, 0, 2] becomes [3, 2], and a position in the
        // list may no longer match the one in the table.
        animal.animalMaterialAmount.RemoveAll(amount => amount <= 0);
        // The rank is the position in the feed rewards, counted from 0, so their order in the
        // table carries meaning.
        return animal with
        {
            animalFeedReward =
            [
                .. animal.animalFeedReward.Select((rank, position) => rank with { rankIndex = position }),
            ],
        };
    }

    /// <summary>
    /// Joins the ASCII digits wherever they stand, so "a1b2" gives 12. A text without digits, or
    /// with a number too large for an int, gives 0.
    /// </summary>
    static int DigitsOf(JsonData cell) =>
        int.TryParse(string.Concat(cell.Text.Where(char.IsAsciiDigit)), out int number) ? number : 0;

    /// <summary>
    /// Cell 11 holds the start, end and after effects in that order. An empty cell 14 leaves
    /// focusPos at zero, since there are no coordinates to convert.
    /// </summary>
    static s_ContLocData ReadTile(JsonData row) =>
        row.As<s_ContLocData>() with
        {
            objectStartEff = row[11][0].Text,
            objectEndEff = row[11][1].Text,
            objectAfterEff = row[11][2].Text,
            focusPos = row[14].Count == 0 ? default : row[14].As<Vector2>(),
        };
}
