/*
 * Checks how the client's table loader turns JSON tables into the rows that the game's managers
 * hold. A test opens a Stage, which it disposes at the end, gives it the tables the case needs,
 * runs a loader and then reads the result from a manager singleton such as GameDataManager or
 * SeasonEventManager. Loaders named Thread_ work in the background, so they mostly run inside
 * stage.Load, and the results are read once it returns. A table that must fail is announced with
 * stage.Expect before its loader runs. Because the managers are shared singletons, tests often
 * empty or seed a list first, so that what they find afterwards can only come from the load.
 */
using Mewbury.Client.Adventure;
using Mewbury.Client.Characters;
using Mewbury.Client.Events;
using Mewbury.Client.Shop;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Data;

public sealed class FeatureTableTests
{
    /// <summary>
    /// These three are looked up at each use rather than kept in fields, so a test holds no manager
    /// from before its Stage was built.
    /// </summary>
    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;
    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    [Fact]
    public void Packages_are_filed_by_their_type()
    {
        using var stage = new Stage().WithTables();
        stage.Load(loader => loader.Thread_GetPackageData());

        // The sequences here and below are compared in order, so a loader that files the right
        // packages in another order fails too.
        Assert.Equal([301, 302, 303, 1301, 1302, 1401], Holder.cashShopPackageList.Select(package => package.index));
        Assert.Equal([2001, 2101, 1, 2], Holder._packageAllData.Keys);
        Assert.Equal([1501, 1502, 1901], Holder.gAllConditionPackageDataList.Select(package => package.index));
        Assert.True(Holder.bpPayInfo is { index: 901, cost_value: 150 });
        Assert.Equal(1, AdManager.Instance.NoAdsPackageDataDict[1101].noAdsIndex);
        // The list pattern asks for exactly one package with exactly one daily reward, so an extra
        // row fails as well as a wrong amount.
        Assert.True(
            Holder.gFixedChargePackge.fixedChargeLocalList
                is [{ idx: 401, dailyRewardItemList: [{ reward_amount: 5 }] }]
        );

        // Runs after the packages are loaded: the expected list holds 401, the local row checked
        // above, and 2101, which is also a key of _packageAllData.
        Loader.GetFixedChargeDataChange();
        Assert.Equal([401, 2101], Holder.gFixedChargePackge.fixedChargeList.Select(package => package.index));
    }

    [Fact]
    public void Store_tabs_know_their_kind_even_when_they_load_first()
    {
        // No package loader runs in this test, so the tabs have to work out their kind from their
        // own table. The empty link table serves the time sale check further down.
        using var stage = new Stage().WithTables(("timepackage_link", "[]"));
        Loader.GetShopTapData();
        // One blank entry is planted first, so that the empty list afterwards proves the load
        // replaced what was held, rather than that nothing was ever there.
        Holder.gTimeSaleDataList = [default];
        Loader.GetTimeSaleData();
        Assert.Empty(Holder.gTimeSaleDataList);
        Assert.Equal(
            [
                ePackageSubType.pacakge,
                ePackageSubType.gold,
                ePackageSubType.ruby,
                ePackageSubType.condition,
                ePackageSubType.pacakge,
            ],
            Holder.gShopTapDataList.Select(tab => tab.subtype)
        );
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("[]", false)]
    public void The_card_game_needs_all_three_tables_and_may_have_several_sets_of_rules(string? faces, bool playable)
    {
        // The second set of rules copies the first and differs only in its Index, which is enough
        // to show that both rows are kept.
        var tables = Shelf.Tables(
            (
                "Flipcard_balance",
                TableJson.Text(new[] { MiniGameTables.Cards, MiniGameTables.Cards with { Index = 2 } })
            )
        );
        // A null case keeps the table that Shelf supplies; "[]" puts a readable table without any
        // cards in its place.
        tables["Flipcard_image"] = faces ?? tables["Flipcard_image"];
        using var stage = new Stage().WithTables(tables);
        // Has to be said before the loaders run, since the empty picture table counts as a failure
        // of that table.
        if (!playable)
            stage.Expect("Flipcard_image");
        Loader.LoadMatchingCardData();
        Loader.LoadMatchingCardBalanceData();
        // Two of the three tables are in by now. The flag must still be down, or the card game
        // could be opened without its pictures.
        Assert.False(Seasons.gIsMiniGameTypeDataLoaded);
        Loader.LoadMatchingCardImageData();

        Assert.Equal(playable, Seasons.gIsMiniGameTypeDataLoaded);
        // The rules are held in both cases: missing pictures keep the game shut but do not throw
        // away what the other tables gave.
        Assert.Equal([1, 2], Seasons.gMatchingCardBalanceDataList.Select(rules => rules.Index));
    }

    [Fact]
    public void Pieces_and_blocks_count_from_zero_once_loaded()
    {
        using var stage = new Stage().WithTables();
        stage.Load(loader => loader.LoadBinaryGameData());
        stage.Load(loader => loader.LoadTowerGameData());
        // The dictionary is keyed by 3 while the list under it counts from 0. The first piece
        // there is a T, three cells over one, which makes a flipped or turned grid show up in the
        // comparison.
        var tee = Seasons.gBinaryGameData.gridDic[3][0];
        Assert.Equal((8, 0), (tee.idx, tee.verticalPivot));
        Assert.Equal(
            new[,]
            {
                { 1, 1, 1 },
                { 0, 1, 0 },
            },
            tee.gridDataArr
        );
        // A list that starts at 0 can be used directly as positions; one left counting from 1
        // would skip the first block and run past the last.
        Assert.Equal([0, 1, 2], Seasons.gTowerGameData.normalRanDataList[0].normalIdxList);
    }

    [Fact]
    public void A_stage_without_tiles_does_not_keep_those_of_the_last()
    {
        // The row is read by position, not by name. The same tile is listed twice so that the
        // second one's locIndex of 1 shows that the number comes from its place in the table.
        const string Tile = """[[1, 2], "grass", 1, "", 0, 0, 0, 0, [[3, 4]], 0, "", ["a", "b", "c"], 0, 0, []]""";
        using var stage = new Stage().WithTables(("cont_loc_1", $"[{Tile}, {Tile}]"));
        Loader.GetContLocData(1);
        // From ["a", "b", "c"] the last text becomes objectAfterEff, and from [[3, 4]] the second
        // number becomes the Y of the fog cell.
        Assert.True(Holder.ContLocDataList is [_, { locIndex: 1, objectAfterEff: "c", deleteFogList: [{ Y: 4 }] }]);
        // The stage number is part of the table's name, so 99 asks for cont_loc_99. That load
        // fails, and the list must end up empty instead of still showing the two tiles of stage 1.
        stage.Expect("cont_loc_99");
        Loader.GetContLocData(99);
        Assert.Empty(Holder.ContLocDataList);
    }

    [Fact]
    public void A_stage_keeps_the_digits_of_its_themes_and_each_use_item_once_and_a_tile_its_focus()
    {
        // The odd entries carry the test: themes that mix text and numbers, and an item listed
        // twice.
        const string StageRow =
            """[5, "Meadow", 1, 2, [10, 8], [1, 1], 0, "", "back", 5, 7, 0, ["t-07x", "none", 3], [5, 5, 8], "Title"]""";
        const string Tile = """[[1, 2], "grass", 1, "", 0, 0, 0, 0, [], 0, "", ["a", "b", "c"], 0, 0, [3, 4]]""";
        using var stage = new Stage().WithTables(("cont_stage", $"[{StageRow}]"), ("cont_loc_12", $"[{Tile}]"));
        Loader.GetContStage();
        Loader.GetContLocData(12);

        var meadow = Holder.ContStageDataDic[5];
        // A theme is reduced to its digits: "t-07x" gives 7, "none" has no digits and gives 0, and
        // the plain number 3 stays 3.
        Assert.Equal([7, 0, 3], meadow.stageTheme);
        // The items are sorted before comparing because only the membership matters: 5 was listed
        // twice and is held once.
        Assert.Equal([5, 8], meadow.stageUseItem.Order());
        Assert.Equal((new Vector2(10, 8), "Title"), (meadow.stageSize, meadow.stageTitle));
        Assert.Equal(
            (0, new Vector2(3, 4)),
            (Holder.ContLocDataList.Single().locIndex, Holder.ContLocDataList[0].focusPos)
        );
    }

    [Fact]
    public void The_schedule_drops_events_that_are_over_and_lists_notices_last()
    {
        // Dates are written as yyMMddHHmmss, so row 2 ended on 4 May 2026 at 11:59:59, which is
        // past by the stage's clock. Row 1 has "0" for both dates and is not taken as over.
        string[] rows =
        [
            Row(1, "0", "0", 0),
            Row(2, "260101000000", "260504115959", 1),
            Row(3, "260501000000", "270101000000", 2),
            Row(4, "260401000000", "270101000000", 1),
        ];
        using var stage = new Stage().WithTables(("EventSchedule", $"[{string.Join(',', rows)}]"));
        stage.Load(loader => loader.Thread_GetSeasonEventScheduleData());
        // Row 2 is gone. Row 1, the notice of type 0, moves from first to last, and row 4, which
        // starts in April, comes before row 3, which starts in May.
        Assert.Equal([4, 3, 1], Seasons.EventScheduleList.Select(row => row.event_index));

        // Only the first four places matter to this test; the rest fill the row up to the length
        // that the loader reads by position.
        static string Row(int index, string start, string end, int type) =>
            $"""[{index}, "{start}", "{end}", {type}, "", "", "", "", [0, 0], "", [0, 0], "", [0, 0], 1, ""]""";
    }

    /// <summary>
    /// In May the schedule holds the festival under way and the five after it, every other month, and the six mini-game
    /// events of the months between, each with the index of its month and dated as its own row of the mini-game events
    /// is, and each playing the game of its turn.
    /// </summary>
    [Fact]
    public void The_schedule_names_the_game_of_every_mini_game_month_ahead_as_the_events_date_them()
    {
        using var stage = new Stage().WithTables();
        // Both loaders are started inside one Load, because the checks below compare the two
        // tables with each other and need both to be complete.
        stage.Load(loader =>
        {
            loader.Thread_GetSeasonEventScheduleData();
            loader.Thread_GetMiniGameEventData();
        });
        var schedule = Seasons.EventScheduleList;
        var games = schedule.Where(row => row.event_type == MiniGameEvents.Kind).ToList();

        // The festival under way heads the schedule, and its index must be the one that
        // SeasonEvents works out from its month, not a running number.
        Assert.Equal(
            (SeasonEvents.EventIndexOf(new DateTime(2026, 5, 1)), new DateTime(2026, 5, 1)),
            (schedule[0].event_index, schedule[0].start)
        );
        Assert.Equal(
            [
                new(2026, 5, 1),
                new(2026, 7, 1),
                new(2026, 9, 1),
                new(2026, 11, 1),
                new(2027, 1, 1),
                new DateTime(2027, 3, 1),
            ],
            schedule.Where(row => row.event_type == SeasonEvents.Kind).Select(row => row.start)
        );
        // Turn 0 is June 2026, turn 1 August and so on in steps of two months, which fills the
        // gaps between the festivals listed above.
        Assert.Equal(
            Enumerable
                .Range(0, MiniGameEvents.EventsInAYear)
                .Select(turn => new DateTime(2026, 6, 1).AddMonths(2 * turn)),
            games.Select(row => row.start)
        );
        Assert.Equal(games.Select(row => MiniGameEvents.EventIndexOf(row.start)), games.Select(row => row.event_index));
        // Each scheduled game is looked up by its index among the mini-game events, so an index
        // without a row there fails the test just as a differing date or game does.
        Assert.All(
            games,
            row =>
                Assert.Equal(
                    (row.start, row.end, MiniGameEvents.GameOf(row.start)),
                    (
                        Seasons.miniGameEventData[row.event_index].start,
                        Seasons.miniGameEventData[row.event_index].end,
                        Seasons.miniGameEventData[row.event_index].type
                    )
                )
        );
    }

    [Fact]
    public void Boards_of_type_five_lead_and_stages_pair_their_accidents()
    {
        // The boards come in with types 3, 5 and 1, so the one that has to lead is neither first
        // nor last in the table.
        using var stage = new Stage().WithTables(
            ("DungeonBoard", $"[{Board(1, 3)}, {Board(2, 5)}, {Board(3, 1)}]"),
            (
                "DungeonStageData",
                """[[101, 1, 1, "", 120, 5, "", null, null, null, 2, 1, [30, 90], [10, 20], 1, 0, 50, 3]]"""
            )
        );
        stage.Load(loader => loader.Thread_GetDungeonBoardData());
        Loader.GetDungeonStageData();
        // Only board 2, of type 5, is moved to the front; boards 1 and 3 keep the order of the
        // table and are not sorted by type.
        Assert.Equal([2, 1, 3], DungeonManager.Instance.dungeonBoardAllDataTable.Keys);
        // The two lists are joined place by place: [30, 90] and [10, 20] become the pairs 30 with
        // 10 and 90 with 20, and the second pair is the one checked.
        Assert.True(
            DungeonManager.Instance.dungeonStageAllDataTable[101]
                is { stageStamina: 2, stageDelayTime: 3, stageAccTimeList: [_, { startTime: 90, endTime: 20 }] }
        );
    }

    [Theory]
    [InlineData("dungeonSlotText")]
    [InlineData("Dungeon_BoardStageData")]
    [InlineData("reward_icon")]
    [InlineData("DGStart_CatCos")]
    public void A_board_without_one_of_its_lists_fails_the_table_and_keeps_the_boards_held(string list)
    {
        // Renaming the member leaves the JSON valid, so the loader meets a board that lacks a list
        // and not a text it cannot parse.
        string board = Board(4, 1).Replace($"\"{list}\"", "\"other\"");
        using var stage = new Stage().WithTables(("DungeonBoard", $"[{Board(2, 5)}, {board}]"));
        var boards = DungeonManager.Instance.dungeonBoardAllDataTable;
        // Emptied first, so the check at the end shows that board 2, which is well formed, was not
        // filed either: one bad board fails the whole table.
        boards.Clear();
        stage.Expect("DungeonBoard");

        stage.Load(loader => loader.Thread_GetDungeonBoardData());

        Assert.Empty(boards);
    }

    /// <summary>
    /// After the unchanged row, the cases are a number where a text belongs, an empty text, a cell
    /// with only one of its two parts, and then each of the two lists missing under its own name.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("\"30,20,10\"", "30", false)]
    [InlineData("\"30,20,10\"", "\"\"", false)]
    [InlineData("\"12,7\"", "\"12\"", false)]
    [InlineData("\"Charactor\"", "\"Characters\"", false)]
    [InlineData("\"event_kelto_location\"", "\"spots\"", false)]
    public void A_night_action_reads_its_cell_and_lists_from_texts_and_insists_on_them(
        string from,
        string to,
        bool loads
    )
    {
        const string Row =
            """{"action_position": "12,7", "monster_defeat_value": "30,20,10", "rotate": "1", "get_key": "2", "Charactor": [{"hp": 3}], "event_kelto_location": ["1,2,3"]}""";
        using var stage = WithChangedRow("NightActionData", Row, from, to, loads);
        var nights = NightActionManager.Instance;
        // Clears what the manager holds from earlier, so that the flag and the rows below speak
        // for this load alone.
        nights.ClearNightActionList();

        stage.Load(loader => loader.Thread_GetNightActionData());

        Assert.Equal(loads, nights.IsLoadActionData);
        if (loads)
            Assert.True(
                nights.nightActionAllData
                    is [
                        {
                            // The text "12,7" is a cell on the ground, so its second number is
                            // read as z. In "1,2,3" all three axes are given, and Z is the third.
                            action_start_position: { x: 12, z: 7 },
                            levelActionTimeList: [30, 20, 10],
                            charactorData: [{ hp: 3 }],
                            eventKeltoLocation: [{ Z: 3 }],
                        },
                    ]
            );
    }

    /// <summary>
    /// Here numbers must be numbers: "100" as a text and 50.5 with a fraction each fail the table,
    /// whereas the night actions insist on texts.
    /// </summary>
    [Theory]
    [InlineData("[1, 10, 2, 100, 200, 300, 50]", true)]
    [InlineData("[1, 10, 2, \"100\", 200, 300, 50]", false)]
    [InlineData("[1, 10, 2, 100, 200, 300, 50.5]", false)]
    public void Night_gold_takes_only_whole_numbers(string row, bool loads)
    {
        // The case is the whole row, so the empty from and to leave it as it is.
        using var stage = WithChangedRow("NightActionReward", row, "", "", loads);
        var nights = NightActionManager.Instance;
        nights.ClearNightActionList();

        stage.Load(loader => loader.Thread_GetNightActionRewardData());

        Assert.Equal(loads, nights.IsLoadRewardData);
        // For rows that must fail, the first half already makes this true; the flag above is their
        // check. In the good row the three golds are gathered into one list and the last number is
        // the bonus.
        Assert.True(
            !loads
                || nights.nightActionRewardAllData
                    is [{ level: 10, reward_gold: [100, 200, 300], reward_gold_bonus: 50 }]
        );
    }

    [Fact]
    public void The_award_stages_are_read_once_even_when_there_are_none()
    {
        const string Stand =
            """[[1, "front", "back", [[0, 0, 0]], [[0, 90, 0]], [[1, 1, 1]], ["Idle"], [], [], [], []]]""";
        using var stage = new Stage().WithTables(("GuildRanking", "[]"));
        var guild = Mewbury.Client.Social.QzGuildManager.Instance;
        // GuildRankingDataList loads its table when it is read while this flag is down. Lowering
        // the flag makes the next read go to the table.
        guild.gIsLoads_GuildRankingDataList = false;
        Assert.Empty(guild.GuildRankingDataList);

        // The table now has a row, yet the next read must still be empty: an empty result counts
        // as read, or the table would be loaded again at each access.
        stage.WithTables(("GuildRanking", Stand));
        Assert.Empty(guild.GuildRankingDataList);
        guild.gIsLoads_GuildRankingDataList = false;
        // With the flag lowered again the same property finds the new row. The 90 is in the second
        // group of triples, which tells the rotations from the positions and sizes beside them.
        Assert.True(guild.GuildRankingDataList is [{ catsRot: [{ Y: 90 }], catsAnimation: ["Idle"] }]);
    }

    [Fact]
    public void A_pass_names_the_adverts_it_stops_and_a_zero_stops_them_all_and_a_repeated_pass_replaces_the_first()
    {
        using var stage = new Stage().WithTables(
            (
                "NoAds",
                """[[1, "Quiet", [3, 5], 0, 60, "", ""], [2, "Silent", [3, 0, 5], 1, 0, "", ""], [3, "Calm", [1], 0, 0, "", ""], [3, "Still", [2], 0, 0, "", ""]]"""
            )
        );
        Loader.GetNoAdsData();

        var passes = AdManager.Instance.NoAdsDataDict;
        // Each advert number sets the bit of that number: [3, 5] gives 8 + 32 = 40. A 0 anywhere
        // in the list sets all bits, even between other numbers. Four rows leave three passes,
        // because index 3 occurs twice.
        Assert.Equal((3, 40, ~0), (passes.Count, passes[1].adsFlags, passes[2].adsFlags));
        // The later row wins completely: both the name and the flags are those of "Still", with no
        // bit left over from advert 1 of "Calm".
        Assert.Equal(("Still", 1 << 2), (passes[3].name, passes[3].adsFlags));
    }

    [Fact]
    public void A_hired_hand_splits_its_clips_and_a_stall_reads_its_turn_from_texts()
    {
        using var stage = new Stage().WithTables(
            (
                "marketEmployee",
                """{"marketEmployee": [{"index": 1, "buytype": "gold", "ani": ["Idle_Wave", "Act_Bow_Low"]}]}"""
            ),
            ("marketShop", """{"marketShop": [{"index": 2, "rotationX": "0", "rotationY": "180", "rotationZ": 0}]}""")
        );
        var market = Mewbury.Client.Social.SocialMarketManager.Instance;
        Loader.GetMarketMapEmployeeData();
        Loader.GetMarketMapShopData();

        var hand = market.marketMapEmployeeAllData.Single();
        // A clip name is cut at its underscores into a kind and a name: "Idle_Wave" gives Idle and
        // Wave. Of "Act_Bow_Low" the third piece is dropped.
        Assert.Equal(["Idle", "Act"], hand.anitype);
        Assert.Equal(["Wave", "Bow"], hand.aniName);
        // The angles arrive as two texts and one number, and both forms must be accepted within
        // the same row.
        Assert.Equal(new Vector3(0, 180, 0), market.marketMapShopAllData.Single().rotation);
    }

    /// <summary>
    /// The counts fit the number of members less six: nine members give 3 stalls and eight give 2.
    /// Ten would ask for a fourth stall, which the map does not list, so the table fails.
    /// </summary>
    [Theory]
    [InlineData("\"skin02\": \"\", ", 3)]
    [InlineData("", 2)]
    [InlineData("\"skin02\": \"\", \"extra\": 0, ", 0)]
    public void A_market_map_counts_its_stalls_from_its_members(string more, int stalls)
    {
        // The doubled dollar sign makes double braces the holes, so the single braces of the JSON
        // can stand as they are.
        string map =
            $$"""{"marketMap": [{"index": 1, "unit_index": 2, "name": "", "back": "", "skin01": "", {{more}}"myshop": [0, 0, 0], "shop1": [4, 0, -1], "shop2": [-4, 0, 0]}]}""";
        using var stage = new Stage().WithTables(("marketMap", map));
        var market = Mewbury.Client.Social.SocialMarketManager.Instance;
        market.marketMapAllData = [];
        if (stalls == 0)
            stage.Expect("marketMap");
        Loader.GetMarketMapData();
        // With no map held, SingleOrDefault gives a blank value whose list is null, and the
        // expression then counts 0 stalls.
        Assert.Equal(stalls, market.marketMapAllData.SingleOrDefault().shopPositionList?.Count ?? 0);

        // Places are whole numbers, so 4.5 in the first stall must fail the table. The list is
        // emptied again beforehand, so the map from the load above cannot be mistaken for a result
        // of this one.
        stage.WithTables(("marketMap", map.Replace("[4, 0, -1]", "[4.5, 0, -1]")));
        market.marketMapAllData = [];
        stage.Expect("marketMap");
        Loader.GetMarketMapData();
        Assert.Empty(market.marketMapAllData);
    }

    /// <summary>
    /// The failing cases put a text in place of a number, a text in place of a list, a text in the
    /// last number, and an empty piece inside a list of amounts. The first three match a longer
    /// stretch of the row so that only its tail is changed.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("1.25, 1, [], 0]", "\"1.25\", 1, [], 0]", false)]
    [InlineData("1.25, 1, [], 0]", "1.25, 1, \"\", 0]", false)]
    [InlineData("1.25, 1, [], 0]", "1.25, 1, [], \"0\"]", false)]
    [InlineData("\"3,0,5\"", "\"3,,5\"", false)]
    public void An_animal_row_keeps_what_it_gives_and_wants_numbers_where_numbers_belong(
        string from,
        string to,
        bool loads
    )
    {
        const string Row =
            """[1, 1, 1, 100, 200, "a,,b", "Cow", "3,0,5", "m", 1, 1, [[1, 2, 3, 4], [5, 6, 7, 8]], [[1, 10, 60]], "s", 100, 60, [40], "d", "dm", [0, 0, 0], 1, [0, 0, 0], [0, 0, 0], 1.25, 1, [], 0]""";
        using var stage = WithChangedRow("AnimalTableData", Row, from, to, loads);
        var animals = AnimalManager.Instance;
        animals.animalAllDataList = [];

        Loader.GetAnimalAllData();

        Assert.Equal(loads ? 1 : 0, animals.animalAllDataList.Count);
        // Empty names are kept, since "a,,b" gives three images, while amounts of zero are left
        // out, since "3,0,5" gives 3 and 5. The rankIndex comes from the place in the reward list,
        // counted from 0.
        Assert.True(
            !loads
                || animals.animalAllDataList[0]
                    is {
                        animalImage: [_, "", _],
                        animalMaterialAmount: [3, 5],
                        animalFeedReward: [{ rankIndex: 0 }, { rankIndex: 1, getUserGold: 6 }],
                        waterScale: 1.25f,
                    }
        );
    }

    /// <summary>
    /// Each name is swapped for "unknown", first in the layout itself and then in the object placed
    /// within it. A list may be empty, as many here are, but it may not be absent.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("\"stageEffect\"", false)]
    [InlineData("\"stageSubCharPrefabList\"", false)]
    [InlineData("\"posY\"", false)]
    [InlineData("\"objEnable\"", false)]
    public void A_stage_layout_and_its_objects_list_every_slot_member(string dropped, bool loads)
    {
        const string Placed =
            """{"objIndex": 3, "posX": [1.5, -2], "posY": [0, 0], "posZ": [0, 0], "angle": [90, 180], "aniPlayName": ["a", "b"], "startEff": ["", ""], "endEff": ["", ""], "objEnable": ["1", "0"]}""";
        string layout =
            $$"""{"stageTypeIndex": 7, "stageEffect": [], "heroRightWeaponPrefab": [], "heroLeftWeaponPrefab": [], "stageSubPrefabList": [], "stageCharPositionDataList": [{{Placed}}], "stageMonsterPositionDataList": [], "stageSubCharPrefabList": []}""";
        using var stage = WithChangedRow("DungeonStageTypeData", layout, dropped, "\"unknown\"", loads);
        var layouts = DungeonManager.Instance;
        layouts.dungeonStageTypeAllDataTable = [];

        Loader.GetDungeonStageTypeData();

        Assert.Equal(loads ? 1 : 0, layouts.dungeonStageTypeAllDataTable.Count);
        // The layout is filed under its stageTypeIndex, 7. The objEnable marks stay texts, so the
        // second is "0" and not a number or a false.
        Assert.True(
            !loads
                || layouts.dungeonStageTypeAllDataTable[7].stageCharPositionDataList
                    is [{ objIndex: 3, posXList: [1.5, -2.0], angleList: [90, 180], objEnable: [_, "0"] }]
        );
    }

    [Fact]
    public void A_stage_object_stands_and_shows_by_its_slot_and_a_slot_its_lists_lack_is_hidden_at_the_origin()
    {
        // The lists have different lengths on purpose: slot 1 has an X and a Z but no Y, and slot
        // 2 is past the end of every list.
        var placed = new s_ObjPositionData(0)
        {
            posXList = [1.5, -2],
            posYList = [0.5],
            posZList = [3, 4],
            objEnable = ["1", "0"],
        };

        // A missing coordinate counts as 0 by itself, so slot 1 stands at (-2, 0, 4), hidden by
        // its "0". Slot 2 finds nothing at all and is hidden at the origin instead of raising an
        // error.
        Assert.Equal(
            [(new Vector3(1.5f, 0.5f, 3), true), (new Vector3(-2, 0, 4), false), (Vector3.Zero, false)],
            [
                (placed.PositionAt(0), placed.IsShownAt(0)),
                (placed.PositionAt(1), placed.IsShownAt(1)),
                (placed.PositionAt(2), placed.IsShownAt(2)),
            ]
        );
        // A default value skips the constructor and leaves its lists null. It must answer like a
        // slot that is out of range.
        Assert.Equal(
            (Vector3.Zero, false),
            (default(s_ObjPositionData).PositionAt(0), default(s_ObjPositionData).IsShownAt(0))
        );
    }

    /// <summary>A stage whose table holds one row, changed where a case says; a row that must fail is expected to.</summary>
    static Stage WithChangedRow(string table, string row, string from, string to, bool loads)
    {
        // An empty from means an unchanged row and is tested separately because string.Replace
        // throws when the text to find is empty. The caller owns the returned stage and has to
        // dispose it.
        var stage = new Stage().WithTables((table, $"[{(from == "" ? row : row.Replace(from, to))}]"));
        if (!loads)
            stage.Expect(table);
        return stage;
    }

    /// <summary>
    /// A small board that the loader accepts. All four lists are named even where they are empty,
    /// because a board lacking one of them fails the table.
    /// </summary>
    static string Board(int index, int type) =>
        $$"""{"dungeonIndex": {{index}}, "Type": {{type}}, "dungeonSlotText": [], "Dungeon_BoardStageData": ["0,0"], "reward_icon": [1], "DGStart_CatCos": []}""";

    [Fact]
    public void Both_kinds_of_offer_read_their_goods_and_optional_models()
    {
        // The stretch of values that both kinds of offer share. Its first product has no name, and
        // the expected list further down holds only the gold one, with the amount 500.
        const string Goods =
            """0, 0, "20", "icon", "back", 1, [["", ["0"]], ["gold", [1, 0, 500], [1, 2], 100, [3, 4], 30, ""]], 9, "title", "text", 0""";
        using var stage = new Stage().WithTables(
            (
                "ConditionalPeriod",
                $"""[[7, 1, "A", "260101000000", "270101000000", 1, 9, {Goods}], [7, 2, "B", "260101000000", "270101000000", 1, 9, {Goods}]]"""
            ),
            (
                "ConditionalType",
                $"""[[8, 1, "C", 2, 10, 1, 9, 600, {Goods}, 9, [1001, 0], [[1.5, 2]], [[1, 1, 1]], [[0, 0, 0]], ["0"]]]"""
            )
        );
        Loader.GetConditionalPeriod();
        Loader.GetConditionalType();
        // Both rows have index 7, so they share one key and form a list in table order. These rows
        // stop after the shared goods, and the absent models become an empty list, not null.
        Assert.True(
            Holder.periodPackageAllData[7]
                is [
                    _,
                    {
                        package_name: "B",
                        end.Year: 2027,
                        modelIndexList: [],
                        productList: [{ reward_data.reward_amount: 500 }]
                    },
                ]
        );
        // Here the models follow the goods. The 0 in [1001, 0] is dropped, and the animation "0"
        // is replaced by "None_Idle01".
        Assert.True(
            Holder.conditionalTypeAllData[8]
                is [{ buy_time: 600, billing_index: 9, modelIndexList: [1001], modelAniList: ["None_Idle01"] }]
        );
    }

    [Fact]
    public void A_season_and_its_screens_number_their_steps_from_one()
    {
        const string Pictures = """[["a", "b"]], [[[1, 2], [3, 4]]]""";
        using var stage = new Stage().WithTables(
            (
                "SeasonEvent",
                """[[1, "260101000000", "270101000000", 1, 5, 0, [601, 602], [122], [399], [[1, 0, 50]], "", [[10, [2, 0, 5], [0, 0, 0]]], 12, [1001]]]"""
            ),
            (
                "SeasonEvent_UI",
                $"""[[1, "Spring", "", "", {Pictures}, ["r"], [[5, 6]], "", "", "", "", "h1", "h2", "h3", {Pictures}, [["tip"], ["tex"]], "", [[["i", "n", 3]]], [["end", [7, 8]]], [], "", ["m"], [], [], [], ["", "", "", 42, ""], "", "", "", "", "folder", ""]]"""
            )
        );
        stage.Load(loader => loader.Thread_GetSeasonEventData());
        stage.Load(loader => loader.Thread_GetSeasonEventUIData());

        var (season, screens) = (Seasons.seasonEventData[1], Seasons.eventUIData[1]);
        // The rank reward keeps both its entries, even the one that is all zeros, unlike the
        // nameless product of an offer.
        Assert.True(
            season is { level: 12, buffHeroList: [1001], rankRewardDataList: [{ minRank: 10, rewardList.Count: 2 }] }
        );
        // The keys count from 1: of [601, 602] the second is found under 2, and the single product
        // and reward under 1.
        Assert.Equal(
            (602, 399, 50),
            (season.dungeonMtrlData[2], season.productData[1].mtrl_index, season.rewardData[1].Reward_amount)
        );
        Assert.True(screens is { startConvNum: 42, folder: "folder", helpTextList: [_, _, "h3"] });
        // The outer key counts from 1 but the list under it from 0, so [1][1] is the second point
        // of the first step, [3, 4], with z filled in as 0.
        Assert.Equal(
            (new Vector3(3, 4, 0), "tex", 3),
            (
                screens.stepInfo[1][1].position,
                screens.rewardInfo[1].tooltipTexture,
                screens.stepItemInfo[1][0].stepCount
            )
        );
        // Both flags must be up once the loads are done, as the town's loading looks at them
        // before it moves on.
        Assert.True(Seasons.LoadSeasonEventData && Seasons.LoadSeasonEventUIData);
    }

    [Fact]
    public void Event_buildings_file_by_type_global_ranks_merge_and_a_cat_s_short_steps_are_filled_with_zeros()
    {
        static string Building(int index, int type) =>
            $"[{index}, [[40, [1, 0, 2], [3, 4]]], [41, [5, 0, 6], 7], {type}]";
        static string Ranking(int index, int type, string title) =>
            $"""[{index}, {type}, "{title}", "", 0, [[1, 3, [[2, 0, 50]]]], ""]""";
        // Index 1 occurs twice among the buildings and twice among the rankings, with different
        // types, so the rows would overwrite each other if they were filed by index alone.
        using var stage = new Stage().WithTables(
            ("SeasonEvent_building", $"[{Building(1, 0)}, {Building(2, 1)}, {Building(3, 3)}, {Building(1, 2)}]"),
            ("globalranking", $"[{Ranking(1, 1, "old")}, {Ranking(1, 2, "games")}, {Ranking(9, 3, "none")}]"),
            (
                "SeasonEvent_catUI",
                """[[1, "Kit", "", "", [[1, [5, 9], [7, [11], "idle", "hop"]]]], [2, "Lynx", "", "", [], [255, 128, 0]]]"""
            )
        );
        stage.Load(loader => loader.Thread_GetSeasonEventUnitData());
        stage.Load(loader => loader.GetEventGlobalRankReward());
        // The title is blanked between two loads of the same table, so that finding "old" again
        // proves the second load wrote it.
        Seasons.SeasonEventGlobalRankRewardTable[1] = Seasons.SeasonEventGlobalRankRewardTable[1] with { title = "" };
        stage.Load(loader => loader.GetEventGlobalRankReward());
        stage.Load(loader => loader.Thread_GetSeasonEventCatUIData());

        Assert.Equal([1, 2, 3], Seasons.seasonEventUnitData.Keys.Order());
        // Only the building of type 2 goes to the mini-games; types 0, 1 and 3 are all filed with
        // the season's.
        Assert.True(
            Seasons.miniGameEventUnitData is { Count: 1 } games
                && games[1] is { event_unit_index: 41, stageTypeIndex: 7, fieldUnitInfoList: [{ unit_index: 40 }] }
        );
        Assert.Equal(new Vector3(1, 0, 2), Seasons.miniGameEventUnitData[1].fieldUnitInfoList[0].position);
        Assert.Equal(4, Seasons.miniGameEventUnitData[1].fieldUnitInfoList[0].lookData[2]);
        Assert.Equal(
            ("old", "games", false),
            (
                Seasons.SeasonEventGlobalRankRewardTable[1].title,
                Seasons.MiniGameGlobalRankRewardTable[1].title,
                Seasons.SeasonEventGlobalRankRewardTable.ContainsKey(9)
            )
        );
        // After two loads there is still one band of ranks: loading again must not add its bands a
        // second time.
        var band = Assert.Single(Seasons.SeasonEventGlobalRankRewardTable[1].rankRewardList);
        Assert.Equal((1, 3, 50), (band.minRank, band.maxRank, band.rewardItemList.Single().reward_amount));
        var (kit, lynx) = (Seasons.seasonEventCatUIData[1], Seasons.seasonEventCatUIData[2]);
        // The short lists are filled up to a fixed length, three points and six accessories, so
        // that code which reads a fixed place finds a 0 there.
        Assert.Equal([5, 9, 0], kit.stepDataArr[0].stepPointArr);
        Assert.Equal([11, 0, 0, 0, 0, 0], kit.stepDataArr[0].acceArr);
        // Kit's row ends without a colour, which leaves the alpha at 0; Lynx's three bytes are
        // divided by 255 and given an alpha of 1.
        Assert.Equal(
            ("idle", "hop", 0f),
            (kit.stepDataArr[0].catIdleAniName, kit.stepDataArr[0].catActionAniName, kit.colorSlider.A)
        );
        Assert.Equal(new Color(1, 128 / 255f, 0, 1), lynx.colorSlider);
    }

    [Fact]
    public void The_town_asks_for_its_events_only_once_the_schedule_and_the_mini_games_are_read()
    {
        using var stage = new Stage().WithTables();
        // The other four season flags are raised by hand, so the schedule and the mini-game events
        // are all that the town can still be waiting for.
        var (state, load) = (StateManager.Instance, FieldLoadManager.Instance);
        (Seasons.LoadSeasonEventData, Seasons.LoadSeasonEventBuildingData) = (true, true);
        (Seasons.LoadSeasonEventUIData, Seasons.LoadSeasonEventCatUIData) = (true, true);
        // Called directly and not through stage.Load, so that the next step sees the loading
        // before it has been waited for.
        Loader.Thread_GetSeasonEventScheduleData();
        Loader.Thread_GetMiniGameEventData();
        state.game_Load_Stage = GAME_LOAD_STAGE.LOAD_USER_DATA_13;

        load.LoadingData();
        Assert.Equal(GAME_LOAD_STAGE.LOAD_USER_DATA_13, state.game_Load_Stage);
        // Only after this wait may the same call to LoadingData move the stage on from 13 to 14.
        stage.Until(() => !Loader.IsLoadingAnything, "the two tables");
        load.LoadingData();

        Assert.Equal(GAME_LOAD_STAGE.LOAD_USER_DATA_14, state.game_Load_Stage);
        Assert.NotEmpty(Seasons.EventScheduleList);
        Assert.NotEmpty(Seasons.miniGameEventData);
    }
}
