/*
 * Fills season event, event draw, time attack, daily gift and pass data from local JSON tables,
 * mostly into SeasonEventManager. The Thread_ loaders here go through LoadFlagged, which lowers a
 * flag on the manager, reads on a worker and raises the flag after the rows are stored, so users
 * of the rows have to look at the flag first. The other loaders call Load directly. The Read
 * methods turn a row or a nested cell into a typed record, often by taking As and then overriding,
 * in a with block, the fields whose cells are nested or must be paired by position.
 */
namespace Mewbury.Client.Data;

// The tables of season events, event draws, daily gifts and passes.
public partial class LocalJsonCallManager
{
    /// <summary>
    /// The values of event_type by which unit rows and global rank rewards are divided between the
    /// season tables and the mini game tables.
    /// </summary>
    const int SeasonEventType = 1;
    const int MiniGameEventType = 2;
    /// <summary>
    /// The fixed array lengths that FilledUp pads to; a table cell with more numbers than this
    /// fails the read.
    /// </summary>
    const int PointsOfACatStep = 3;
    const int CostumeSlots = 6;

    /// <summary>
    /// Looked up again at each use, so a store action writes to the instance that exists when it
    /// runs, not when the load was started.
    /// </summary>
    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    [TableLoader]
    public void Thread_GetSeasonEventData() =>
        LoadFlagged(
            "SeasonEvent",
            loaded => Seasons.LoadSeasonEventData = loaded,
            table => table.Map(ReadSeason, row => row.index),
            rows => Seasons.seasonEventData = rows
        );

    /// <summary>
    /// The key pairs the mini game test with the index, so a season event and a mini game may share
    /// an index without clashing. A row of event_type 2 and index 5 gets the key (true, 5) and ends
    /// up as entry 5 of the mini game units.
    /// </summary>
    [TableLoader]
    public void Thread_GetSeasonEventUnitData() =>
        LoadFlagged(
            "SeasonEvent_building",
            loaded => Seasons.LoadSeasonEventBuildingData = loaded,
            table => table.Map(ReadEventUnits, row => (IsMiniGame: row.event_type == MiniGameEventType, row.index)),
            rows =>
            {
                // With the two kinds apart, the index alone is unique again and can be the key.
                // Any event_type other than 2 lands in this first table.
                Seasons.seasonEventUnitData = rows.Where(row => !row.Key.IsMiniGame)
                    .ToDictionary(row => row.Key.index, row => row.Value);
                Seasons.miniGameEventUnitData = rows.Where(row => row.Key.IsMiniGame)
                    .ToDictionary(row => row.Key.index, row => row.Value);
            }
        );

    [TableLoader]
    public void Thread_GetSeasonEventUIData() =>
        LoadFlagged(
            "SeasonEvent_UI",
            loaded => Seasons.LoadSeasonEventUIData = loaded,
            table => table.Map(ReadSeasonScreens, row => row.index),
            rows => Seasons.eventUIData = rows
        );

    /// <summary>Leaves out the events that are over.</summary>
    [TableLoader]
    public void Thread_GetSeasonEventScheduleData() =>
        LoadFlagged(
            "EventSchedule",
            loaded => Seasons.LoadSeasonEventScheduleData = loaded,
            table => table.List(ReadSchedule),
            rows =>
                Seasons.EventScheduleList = rows.FindAll(row =>
                    row.event_type == 0 || (long)(row.end - GameTimeManager.Instance.g_ServerTime).TotalSeconds >= 0
                )
        );

    [TableLoader]
    public void GetEventGlobalRankReward() =>
        Load(
            "globalranking",
            Rows.List<s_SeasonEventGlobalRankRewardData>,
            rows =>
            {
                // Rows are written into the existing tables, which are not cleared: a later row
                // with the same event_index replaces the earlier one, and entries that the table
                // does not mention remain. Rows of any other event_type are passed over.
                foreach (var row in rows)
                    if (row.event_type == SeasonEventType)
                        Seasons.SeasonEventGlobalRankRewardTable[row.event_index] = row;
                    else if (row.event_type == MiniGameEventType)
                        Seasons.MiniGameGlobalRankRewardTable[row.event_index] = row;
            }
        );

    [TableLoader]
    public void GetSeasonEventCatData() =>
        Load(
            "SeasonEvent_cat",
            table => table.Map(ReadEventCat, row => row.index),
            rows => Seasons.seasonEventCatData = rows
        );

    /// <summary>
    /// Cell 4 holds the list of steps, which ReadEventCatStep takes apart one by one; the colour in
    /// cell 5 may be absent.
    /// </summary>
    [TableLoader]
    public void Thread_GetSeasonEventCatUIData() =>
        LoadFlagged(
            "SeasonEvent_catUI",
            loaded => Seasons.LoadSeasonEventCatUIData = loaded,
            table =>
                table.Map(
                    row =>
                        row.As<s_SeasonEventCatUIData>() with
                        {
                            stepDataArr = [.. row[4].Select(ReadEventCatStep)],
                            colorSlider = row.OptionalColor(5),
                        },
                    row => row.index
                ),
            rows => Seasons.seasonEventCatUIData = rows
        );

    /// <summary>
    /// Where an index occurs twice, the later row is kept instead of the earlier.
    /// </summary>
    [TableLoader]
    public void GetEventGachaData() =>
        Load(
            "eventgacha",
            table =>
                table.Map(
                    row => row.As<s_EventGachaData>() with { remainingCountPos = row[9].OnScreen() },
                    row => row.index,
                    Repeats.LastWins
                ),
            rows => QzGachaManager.Instance.EventGachaDataTable = rows,
            KeepPrevious
        );

    [TableLoader]
    public void GetTimeAttackData() =>
        Load("timeattack", Rows.List<s_TimeAttackData>, rows => Quests._timeAttackDataList = rows);

    [TableLoader]
    public void GetSeasonDailyBonusData() =>
        Load(
            "giftmonth",
            MapBy<sSeasonDailyBonusLocalData>(row => row.index),
            rows => Holder.SetSeasonDailiyBonusLocalData([.. rows.Values])
        );

    [TableLoader]
    public void GetBattlePassData() => Load("battlepass", Rows.List<s_BattlePass>, rows => Quests.bpDataList = rows);

    /// <summary>
    /// OrderBy is stable, so passes with an equal sort value keep their order from the table.
    /// </summary>
    [TableLoader]
    public void GetLevelPassData() =>
        Load(
            "levelpass_group",
            Rows.List<sLevelPassData>,
            rows => Holder.gLevelPassDatas = [.. rows.OrderBy(row => row.sort)],
            () => Holder.gLevelPassDatas = []
        );

    [TableLoader]
    public void GetLevelPassRewardData() =>
        Load(
            "levelpass",
            ReadLevelPassRewards,
            rows => Holder.gLevelPassRewardDatas = [.. rows],
            () => Holder.gLevelPassRewardDatas = []
        );

    /// <summary>A timed worker load whose flag is down while it runs.</summary>
    void LoadFlagged<T>(string table, Action<bool> setFlag, Func<JsonData, T> read, Action<T> store)
    {
        // The flag goes down on the calling thread before the worker starts, so nobody takes rows
        // from an earlier load for the new ones.
        setFlag(false);
        // Combined delegates run in order, so the flag rises after store has finished. If store
        // throws, the second delegate does not run and the flag stays down.
        LoadOnWorker(table, read, Timed(store + (_ => setFlag(true))));
    }

    /// <summary>
    /// Cells 7 and 8 are parallel lists joined by position: [11, 12] and [501, 502] give building
    /// 11 with material 501 and building 12 with 502. Cell 8 therefore needs an entry for each one
    /// in cell 7. Rewards in cell 9 are triples of kind, value and amount.
    /// </summary>
    static s_SeasonEventData ReadSeason(JsonData row) =>
        row.As<s_SeasonEventData>() with
        {
            dungeonMtrlData = row[6].Numbered<int>(),
            productData = row[7]
                .Numbered(
                    (building, i) =>
                        new s_SeasonEvent_ProductInfo { bulding_index = building.Int, mtrl_index = row[8][i].Int }
                ),
            rewardData = row[9]
                .Numbered(
                    (reward, _) =>
                        new s_Reward_Info
                        {
                            Reward_kind = reward[0].Int,
                            Reward_value = reward[1].Int,
                            Reward_amount = reward[2].Int,
                        }
                ),
            rankRewardDataList = ReadRankBands(row[11], triples => [.. triples.Select(Rows.As<s_RewardItemData>)]),
        };

    /// <summary>
    /// A band is its lowest rank followed by any number of rewards. [10, [1, 5, 2], [1, 6, 1]]
    /// becomes minRank 10 with two rewards, and a band with nothing after the rank gets whatever
    /// the delegate makes of an empty sequence.
    /// </summary>
    static List<s_SeasonEventRankRewardData> ReadRankBands(
        JsonData bands,
        Func<IEnumerable<JsonData>, List<s_RewardItemData>> rewards
    ) =>
        [
            .. bands.Select(band => new s_SeasonEventRankRewardData
            {
                minRank = band[0].Int,
                rewardList = rewards(band.Skip(1)),
            }),
        ];

    /// <summary>
    /// Cell 1 lists the field units. Cell 2 packs three values that go to separate fields: the
    /// event unit's index, its position and the stage type.
    /// </summary>
    static s_SeasonEvent_UnitInfo ReadEventUnits(JsonData row) =>
        row.As<s_SeasonEvent_UnitInfo>() with
        {
            fieldUnitInfoList = [.. row[1].Select(ReadEventUnit)],
            event_unit_index = row[2][0].Int,
            event_unit_position = row[2][1].As<Vector3>(),
            stageTypeIndex = row[2][2].Int,
        };

    /// <summary>
    /// The three-part form of index, position and look is shared by the units of an event and by
    /// the event cats, so a change here affects both tables.
    /// </summary>
    static s_SeasonEvent_FieldUnitInfo ReadEventUnit(JsonData unit) =>
        new()
        {
            unit_index = unit[0].Int,
            position = unit[1].As<Vector3>(),
            lookData = unit[2].Numbered<int>(),
        };

    static s_SeasonEventCatData ReadEventCat(JsonData row)
    {
        // The cat's unit is nested in cell 1 but its record is flat, so the parts are copied over
        // one by one.
        var unit = ReadEventUnit(row[1]);
        return new()
        {
            index = row[0].Int,
            unit_index = unit.unit_index,
            position = unit.position,
            lookData = unit.lookData,
        };
    }

    /// <summary>
    /// Cell 2 is itself a list of cat index, costume numbers, idle clip and action clip. Both
    /// number arrays come out at a fixed length, so code that indexes them need not check it.
    /// </summary>
    static s_SeasonEventCatUIStepData ReadEventCatStep(JsonData step) =>
        new()
        {
            step = step[0].Int,
            stepPointArr = FilledUp(step[1], PointsOfACatStep),
            catIndex = step[2][0].Int,
            acceArr = FilledUp(step[2][1], CostumeSlots),
            catIdleAniName = step[2][2].Text,
            catActionAniName = step[2][3].Text,
        };

    /// <summary>
    /// Pads with zeros at the end: [5] with length 3 gives [5, 0, 0], and an empty cell gives three
    /// zeros. Four numbers throw, since cutting the list would hide a fault in the table.
    /// </summary>
    static int[] FilledUp(JsonData numbers, int length) =>
        numbers.Count <= length
            ? [.. numbers.As<int[]>(), .. new int[length - numbers.Count]]
            : throw new FormatException($"\"{numbers}\" has more than {length} numbers.");

    /// <summary>
    /// Rewards are joined by position from four lists: names in cell 6, places in cell 7, and
    /// tooltip texts and textures in the two halves of cell 17. Cells 4 and 5, and likewise 15 and
    /// 16, are pairs of picture names and places. The lists of one group must be changed together.
    /// </summary>
    static s_SeasonEvent_UIInfo ReadSeasonScreens(JsonData row) =>
        row.As<s_SeasonEvent_UIInfo>() with
        {
            stepInfo = ReadStepPictures(row[4], row[5]),
            rewardInfo = row[6]
                .Numbered(
                    (name, i) =>
                        StepPicture(name, row[7][i]) with
                        {
                            tooltipDesc = row[17][0][i].Text,
                            tooltipTexture = row[17][1][i].Text,
                        }
                ),
            helpTextList = [row[12].Text, row[13].Text, row[14].Text],
            achieveStepInfo = ReadStepPictures(row[15], row[16]),
            stepItemInfo = row[19].Numbered<List<s_SeasonEvent_StepRewardItemInfo>>(),
            stepEndInfo = ReadStepEnds(row[20]),
            mentData = row[23].Numbered<string>(),
            productTitleData = row[24].Numbered<string>(),
            stepTitlePositionList = [.. row[25].Select(place => place.OnScreen())],
            checkBoxPositionList = [.. row[26].Select(place => place.OnScreen())],
            startDesc = row[27][0].Text,
            startBG = row[27][1].Text,
            startEff = row[27][2].Text,
            startConvNum = row[27][3].Int,
            mtrlPopupDesc = row[27][4].Text,
            colorSlider = row.OptionalColor(34),
        };

    /// <summary>A step without an end picture has no entry, and the steps after it keep their numbers.</summary>
    static Dictionary<int, s_SeasonEvent_StepImageInfo> ReadStepEnds(JsonData steps) =>
        steps
            .Select((entry, i) => (entry, step: i + 1))
            .Where(end => end.entry.Count > 0)
            .ToDictionary(end => end.step, end => StepPicture(end.entry[0], end.entry[1]));

    /// <summary>
    /// The places decide how many steps and pictures there are. Picture k of step i takes
    /// names[i][k], so a place without a name is a table fault, while surplus names are ignored.
    /// </summary>
    static Dictionary<int, List<s_SeasonEvent_StepImageInfo>> ReadStepPictures(JsonData names, JsonData places) =>
        places.Numbered((step, i) => step.Select((place, k) => StepPicture(names[i][k], place)).ToList());

    /// <summary>
    /// Sets the name and place on a blank record; ReadSeasonScreens adds the tooltips for rewards
    /// afterwards.
    /// </summary>
    static s_SeasonEvent_StepImageInfo StepPicture(JsonData name, JsonData place) =>
        Rows.Blank<s_SeasonEvent_StepImageInfo>() with
        {
            imageName = name.Text,
            position = place.OnScreen(),
        };

    /// <summary>
    /// A "0" end becomes the earliest date here, not the latest. The loader then sees a negative
    /// time left and keeps such a row only when its event_type is 0.
    /// </summary>
    static s_EventScheduleData ReadSchedule(JsonData row) =>
        row.As<s_EventScheduleData>() with
        {
            start = TimeOr(row[1], DateTime.MinValue),
            end = TimeOr(row[2], DateTime.MinValue),
            help_1_pos = row[8].OnScreen(),
            help_2_pos = row[10].OnScreen(),
            help_3_pos = row[12].OnScreen(),
        };

    /// <summary>A row without a description repeats the one before.</summary>
    static List<sLevelPassRewardData> ReadLevelPassRewards(JsonData table)
    {
        // Both variables carry over from row to row, so the rows must be read once each and in
        // table order.
        var (position, description) = (0, "");
        return table.List(row =>
        {
            // A fifth cell sets a new text. If rows have 5, 4 and 5 cells, the second repeats the
            // first one's text and the third brings its own; short rows at the very top get an
            // empty text.
            description = row.Count > 4 ? row[4].Text : description;
            // The index is the row's place in the table counted from 0, so inserting a row shifts
            // the index of those below it.
            return row.As<sLevelPassRewardData>() with { index = position++, desc_cat = description };
        });
    }
}
