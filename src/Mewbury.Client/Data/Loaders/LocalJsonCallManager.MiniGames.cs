/*
 * Loads the mini-game tables into the shared objects Seasons, Holder and MiniGameManager.Instance.
 * A loader names its table, gives a function that turns JSON into records and an action that
 * stores the result; the Read methods at the end do the mapping for tables whose cells are nested
 * or need converting. Cells are mostly found by position, so moving a column in a table means
 * changing its reader here. The separate games share one flag, Seasons.gIsMiniGameTypeDataLoaded:
 * LoadSettings raises it after storing its row, while LoadCards works it out from the three card
 * lists.
 */
namespace Mewbury.Client.Data;

// The tables of the mini-game events and of each game.
public partial class LocalJsonCallManager
{
    /// <summary>
    /// ReadMiniGameEvent takes this many step cells from column 24, so columns 24 to 28. The
    /// rewards are read from column 30 on, so a larger number soon runs into cells of another kind.
    /// </summary>
    const int MiniGameSteps = 5;
    const int RunnerSeconds = 60;

    /// <summary>
    /// Rows are keyed by index, and a later row with the same index replaces the earlier one.
    /// </summary>
    [TableLoader]
    public void Thread_GetMiniGameEventData() =>
        LoadFlagged(
            "MinigameEvent",
            loaded => Seasons.LoadMiniGameEventData = loaded,
            table => table.Map(ReadMiniGameEvent, row => row.index, Repeats.LastWins),
            rows => Seasons.miniGameEventData = rows
        );

    /// <summary>
    /// The tuple is assigned from left to right, so the table is in place before the flag reports
    /// it.
    /// </summary>
    [TableLoader]
    public void GetMiniGameTicketBuyList() =>
        Load(
            "EventTicket",
            table => table.Map(ReadTicketPacks, row => row.index, Repeats.LastWins),
            Timed<Dictionary<int, s_MiniGameBuyTicketData>>(rows =>
                (Seasons.MiniGameTicketBuyListTable, Seasons.IsLoadedMiniGameTicketBuyList) = (rows, true)
            )
        );

    [TableLoader]
    public void LoadMiniGameItemData() =>
        Load(
            "minigame_item",
            MapBy<s_MiniGameItem, eMiniItem>(row => row.itemEnum),
            rows => Seasons.gMiniGameItemDic = rows
        );

    /// <summary>
    /// Cell 0 is the type and each cell after it is one label, so a row of four cells gives three
    /// labels and a row with the type alone gives an empty list.
    /// </summary>
    [TableLoader]
    public void LoadMiniGameResultData() =>
        Load(
            "minigame_result_ui",
            table =>
                table.List(row => new s_MiniGameResultUI
                {
                    type = row[0].Int,
                    resultLabelList = [.. row.Skip(1).Select(Rows.As<s_MiniGameResultLabel>)],
                }),
            rows => Seasons.gResultUIDataList = rows
        );

    [TableLoader]
    public void GetTailCatchData() =>
        Load("tail_catch", table => table.List(ReadTailCatch), rows => Holder.tailCatchDataList = rows);

    /// <summary>
    /// The pair in column 4 replaces whatever As put into objStep; cells beyond the first two of
    /// that column are ignored.
    /// </summary>
    [TableLoader]
    public void GetTailCatchObjData() =>
        Load(
            "tail_catch_Obj",
            table => table.List(row => row.As<s_TailCatchObjData>() with { objStep = [row[4][0].Int, row[4][1].Int] }),
            rows => Holder.tailCatchObjDataList = rows
        );

    /// <summary>
    /// Works as the object table does, but here the pair of steps is in column 1.
    /// </summary>
    [TableLoader]
    public void GetTailCatchCrtData() =>
        Load(
            "tail_catch_Crt",
            table => table.List(row => row.As<s_TailCatchCrtData>() with { charStep = [row[1][0].Int, row[1][1].Int] }),
            rows => Holder.tailCatchCharDataList = rows
        );

    [TableLoader]
    public void LoadCrossGameData() =>
        LoadSettings("CrossRoad", ReadCrossGame, settings => Seasons.gCrossGameData = settings);

    /// <summary>
    /// In column 10 each group starts with its key, and the rest of the group are pieces: a group
    /// of 3, piece, piece becomes key 3 with a list of two grids.
    /// </summary>
    [TableLoader]
    public void LoadBinaryGameData() =>
        LoadSettings(
            "1010",
            row =>
                row.As<s_BinaryGameData>() with
                {
                    gridDic = row[10].Map(group => (group[0].Int, group.Skip(1).Select(ReadPiece).ToList())),
                },
            settings => Seasons.gBinaryGameData = settings
        );

    [TableLoader]
    public void LoadTowerGameData() =>
        LoadSettings("stackup", ReadTowerGame, settings => Seasons.gTowerGameData = settings);

    [TableLoader]
    public void LoadMatchingCardData() =>
        LoadCards<s_MatchingCardData>("Flipcard", rows => Seasons.gMatchingCardDataList = rows);

    [TableLoader]
    public void LoadMatchingCardImageData() =>
        LoadCards<s_MatchingCardImageData>("Flipcard_image", rows => Seasons.gMatchingCardImageDataList = rows);

    [TableLoader]
    public void LoadMatchingCardBalanceData() =>
        LoadCards<s_MatchingCardBalanceData>("Flipcard_balance", rows => Seasons.gMatchingCardBalanceDataList = rows);

    /// <summary>
    /// Reads no table. The fixed settings are built in a callback given to Workers.NextFrame, so a
    /// caller should wait for the flag and not expect the settings when this returns.
    /// </summary>
    public void LoadRunnerGameData() =>
        Workers.NextFrame(() =>
        {
            Seasons.gRunnerGameData = new()
            {
                gameTime = RunnerSeconds,
                groundNameList = ["TestGround"],
                obstacleNameList = ["TestObstacle"],
            };
            // Raised after the settings are stored, so whoever waits for the flag finds them.
            Seasons.gIsMiniGameTypeDataLoaded = true;
        });

    /// <summary>
    /// There are no settings to read for this game, so the shared flag goes up at once.
    /// </summary>
    public void LoadSandwichMiniGame() => Seasons.gIsMiniGameTypeDataLoaded = true;

    [TableLoader]
    public void GetMiniGameData() =>
        Load("Tempminigame", Rows.List<sMiniGameData>, rows => MiniGameManager.Instance.mMiniGameList = rows);

    [TableLoader]
    public void GetWaterMelonGameData() =>
        Load(
            "Tempwatermelongame",
            MapBy<sWaterMelonGameData>(row => row.level),
            rows => MiniGameManager.Instance.WaterMelonGameDataDic = rows
        );

    /// <summary>Loads a game's one row of settings, after which it can be played.</summary>
    void LoadSettings<T>(string table, Func<JsonData, T> read, Action<T> store) =>
        LoadOnWorker(table, document => read(document[0]), store + (_ => Seasons.gIsMiniGameTypeDataLoaded = true));

    /// <summary>Loads one of the card game's three tables. The game can be played once it has them all.</summary>
    void LoadCards<T>(string table, Action<List<T>> store)
    {
        // Empties the old list first. If the read then fails, store is not reached with new rows,
        // and rows from an earlier load cannot pass for this one's.
        store([]);
        // An empty table counts as a failure, because the check below takes an empty list to mean
        // that the table has not been loaded.
        Load(table, rows => rows.Count > 0 ? Rows.List<T>(rows) : throw new FormatException("It has no rows."), store);
        // The flag is worked out anew and not just raised, so it also drops to false while one
        // list is empty. With Flipcard and Flipcard_image filled but Flipcard_balance empty it is
        // false; the third load makes it true, in whatever order the three come. This relies on
        // Load having stored its rows by the time it returns.
        Seasons.gIsMiniGameTypeDataLoaded =
            Seasons
                is {
                    gMatchingCardDataList: not [],
                    gMatchingCardImageDataList: not [],
                    gMatchingCardBalanceDataList: not []
                };
    }

    /// <summary>
    /// As fills the plain fields, WithTicketMaker adds columns 39 and 40, and the outer with sets
    /// the nested lists last. The rewards in column 30 are keyed by their place from 0, so two
    /// entries get the keys 0 and 1.
    /// </summary>
    static s_MiniGameEventData ReadMiniGameEvent(JsonData row) =>
        WithTicketMaker(row.As<s_MiniGameEventData>(), character: row[39], frame: row[40]) with
        {
            stepPointList = [.. row.Skip(24).Take(MiniGameSteps).Select(points => points.Int)],
            rewardItemData = row[30].Select(step => step.RealRewards()).Index().ToDictionary(),
            repeatRewardItemList = row[31].RealRewards(),
            rankRewardList = ReadRankBands(row[32], Cells.RealRewards),
        };

    static s_MiniGameEventData WithTicketMaker(s_MiniGameEventData game, JsonData character, JsonData frame)
    {
        // The fresh record supplies the place and rotation for rows that give none, and also the
        // depth (Z) for rows that do, since their cells are turned into a screen position with
        // that Z.
        var usual = s_MiniGameEventData.Fresh;
        // A character has four names before its place and rotation, so six cells; a frame has
        // three names, so five. Place and rotation are taken together or not at all: a character
        // with five cells keeps both usual values although cell 4 exists.
        var (characterIsPlaced, frameIsPlaced) = (character.Count >= 6, frame.Count >= 5);
        return game with
        {
            ticketChar = character[0].Text,
            ticketCharHello = character[1].Text,
            ticketCharIdle = character[2].Text,
            ticketCharAction = character[3].Text,
            ticketCharPos = characterIsPlaced ? character[4].OnScreen(usual.ticketCharPos.Z) : usual.ticketCharPos,
            ticketCharRot = characterIsPlaced ? character[5].As<Vector3>() : usual.ticketCharRot,
            ticketFrame = frame[0].Text,
            ticketFrameIdle = frame[1].Text,
            ticketFrameAction = frame[2].Text,
            ticketFramePos = frameIsPlaced ? frame[3].OnScreen(usual.ticketFramePos.Z) : usual.ticketFramePos,
            ticketFrameRot = frameIsPlaced ? frame[4].As<Vector3>() : usual.ticketFrameRot,
        };
    }

    /// <summary>
    /// In each pack the reward starts at cell 0 and the price is cell 3, so a pack ending in 300
    /// after three reward cells costs 300.
    /// </summary>
    static s_MiniGameBuyTicketData ReadTicketPacks(JsonData row) =>
        new()
        {
            index = row[0].Int,
            minigameIndex = row[1].Int,
            itemList =
            [
                .. row[2]
                    .Select(pack => new s_MiniGameBuyTicket { itemData = pack.RewardAt(0), itemPrice = pack[3].Int }),
            ],
        };

    /// <summary>
    /// Each band in column 8 starts from a blank record, and only its rank limits and seed are
    /// filled from the table.
    /// </summary>
    static s_TailCatchData ReadTailCatch(JsonData row) =>
        row.As<s_TailCatchData>() with
        {
            Rank_ChtMoveSpd =
            [
                .. row[8]
                    .Select(band =>
                        Rows.Blank<s_TailCatchRankData>() with
                        {
                            minRank = band[0].Int,
                            maxRank = band[1].Int,
                            rankSeed = band[2].Float,
                        }
                    ),
            ],
        };

    /// <summary>
    /// Column 22 holds one entry per level, which is turned into parallel arrays: entries (10, 20,
    /// 0.5, 2) and (21, 40, 0.7, 3) give minimums 10, 21 and maximums 20, 40. The same position in
    /// the four arrays therefore describes the same level.
    /// </summary>
    static s_CrossGameData ReadCrossGame(JsonData row) =>
        row.As<s_CrossGameData>() with
        {
            crossGameLevel = new()
            {
                gameMinStepCheckArr = [.. row[22].Pluck<int>(0)],
                gameMaxStepCheckArr = [.. row[22].Pluck<int>(1)],
                levelDifferValueArr = [.. row[22].Pluck<float>(2)],
                stopObjLevelMaxArr = [.. row[22].Pluck<int>(3)],
            },
            groundTileList = [.. row[23].Select(ReadTileVariation)],
            waterTileList = [.. row[24].Select(ReadTileVariation)],
            crossMapTileDataList = [.. row[25].Select(ReadLane)],
        };

    /// <summary>
    /// The first two cells are the range of steps and all the others are tile names, so a row can
    /// offer any number of tiles.
    /// </summary>
    static s_CrossMapTileVariation ReadTileVariation(JsonData cells) =>
        new()
        {
            gameMinStep = cells[0].Int,
            gameMaxStep = cells[1].Int,
            tileNameArr = [.. cells.Skip(2).Select(name => name.Text)],
        };

    /// <summary>
    /// Splits the models of one lane into parallel arrays, where position i belongs to model i
    /// throughout. A new property needs its own cell number here and must keep that order.
    /// </summary>
    static s_CrossMapTileData ReadLane(JsonData models) =>
        new()
        {
            modelObjNameArr = [.. models.Pluck<string>(0)],
            modelLeftQuaArr = [.. models.Pluck<Vector3>(1)],
            modelRightQuaArr = [.. models.Pluck<Vector3>(2)],
            modelMinMakeCountArr = [.. models.Pluck<int>(3)],
            modelMaxMakeCountArr = [.. models.Pluck<int>(4)],
            modelMinSpeedArr = [.. models.Pluck<float>(5)],
            modelMaxSpeedArr = [.. models.Pluck<float>(6)],
            modelPlayerYOffsetArr = [.. models.Pluck<float>(7)],
            npcToLeftRotArr = [.. models.Pluck<Vector3>(8)],
            npcToRightRotArr = [.. models.Pluck<Vector3>(9)],
            cloverYOffsetArr = [.. models.Pluck<float>(10)],
        };

    // The tables count pieces, pivots and blocks from 1, and the games from 0.
    static sBinaryGrid ReadPiece(JsonData piece)
    {
        // Cells 3 and 4 are the numbers of rows and columns. A negative size becomes 0 and gives
        // an empty grid, where the array allocation would otherwise throw.
        var cells = new int[Math.Max(0, piece[3].Int), Math.Max(0, piece[4].Int)];
        // The grid's rows follow the five leading cells: row 0 is piece[5], row 1 is piece[6].
        for (int row = 0; row < cells.GetLength(0); row++)
        for (int column = 0; column < cells.GetLength(1); column++)
            cells[row, column] = piece[5 + row][column].Int;
        var grid = new sBinaryGrid();
        // Cells 2 and 1 are passed in swapped order. A piece that starts with 3, 1, 2 calls
        // SetData with 2, 1, 0.
        grid.SetData(piece[0].Int - 1, piece[2].Int - 1, piece[1].Int - 1, cells);
        return grid;
    }

    /// <summary>
    /// Reads the row as it stands, then rebuilds the draws with each block number lowered by one,
    /// so 1 and 4 become 0 and 3. The other fields keep what As read.
    /// </summary>
    static s_TowerGameData ReadTowerGame(JsonData row)
    {
        var game = row.As<s_TowerGameData>();
        return game with
        {
            normalRanDataList = game.normalRanDataList.ConvertAll(draw =>
                draw with
                {
                    normalIdxList = draw.normalIdxList.ConvertAll(block => block - 1),
                }
            ),
        };
    }
}
