/*
 * Feeds small tables to LocalJsonCallManager and checks where each column ends up. A test puts a
 * table's JSON on a Stage under the table's name, calls the loader's method for it, and reads the
 * result from GameDataManager, QzGachaManager or QuestManager. Rows are arrays read by position,
 * so a column that is moved or dropped shifts the meaning of those after it. The tests also fix
 * what happens on a second load, a repeated index, a row that is too short and a table that is
 * missing.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Data;

/// <summary>How the tail-catch game, the event draws, the time-attack seasons and the monthly gifts are read.</summary>
public sealed class OfferAndTailTableTests
{
    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    /// <summary>
    /// The fourth and sixth columns hold things the loader passes over; an object stands in one of
    /// them to show that even its type does not matter. The inner arrays are rank bands: lowest
    /// rank, highest rank, then one or two values.
    /// </summary>
    const string TailCatch = """
        [[60, 8, 9, {"not": "read"}, [[1, 5, 30]], "not read",
          [[1, 5, 2, 4]], [[1, 5, 1, 3]], [[1, 5, 0.75]], "icon_fish", 10]]
        """;

    [Fact]
    public void A_tail_catch_band_fills_only_the_values_it_names_and_a_second_load_replaces_the_first()
    {
        using var stage = new Stage().WithTables(
            ("tail_catch", TailCatch),
            ("tail_catch_Obj", """[[1, "obj_rock", "P_rock", 90, [2, 4, 9]]]"""),
            ("tail_catch_Crt", "[[3, [1, 2]]]")
        );

        Loader.GetTailCatchData();
        // Loaded twice on purpose: the Assert.Single below fails if a load adds to the list
        // instead of replacing it.
        Loader.GetTailCatchData();
        Loader.GetTailCatchObjData();
        Loader.GetTailCatchCrtData();

        var game = Assert.Single(Holder.tailCatchDataList);
        Assert.True(
            game is { gameTime: 60, xGridCount: 8, yGridCount: 9, backImg: "", pointIcon: "icon_fish", GetPoint: 10 }
        );
        // A band of three numbers sets rankValueNum and leaves the maximum at 0, while the bands
        // of four below set both. Each field not named by the band keeps a plain default, and the
        // text is empty, not null.
        Assert.True(
            game.cloverRankPercentage
                is [{ minRank: 1, maxRank: 5, rankValueNum: 30, rankValueMaxNum: 0, rankSeed: 0, rankValueStr: "" }]
        );
        Assert.True(game.npcCrtRank_Amount is [{ rankValueNum: 2, rankValueMaxNum: 4 }]);
        Assert.True(game.objCrtRank_Amount is [{ rankValueNum: 1, rankValueMaxNum: 3 }]);
        // The third number of a speed band goes into rankSeed, which takes the fraction 0.75, and
        // not into rankValueNum.
        Assert.True(game.Rank_ChtMoveSpd is [{ minRank: 1, maxRank: 5, rankSeed: 0.75f, rankValueNum: 0 }]);
        var obstacle = Assert.Single(Holder.tailCatchObjDataList);
        Assert.True(obstacle is { objIndex: 1, objUrl: "obj_rock", objPrf: "P_rock", objAngle: 90 });
        // The table gives three steps and the first two are kept; the 9 is dropped.
        Assert.Equal([2, 4], obstacle.objStep);
        Assert.Equal([1, 2], Assert.Single(Holder.tailCatchCharDataList).charStep);
    }

    [Fact]
    public void A_tail_catch_character_without_its_last_step_fails_its_table_and_keeps_the_rows_held()
    {
        // The row has one step where a character needs two. An obstacle with too many steps is cut
        // short in the test above, but too few make the table fail.
        using var stage = new Stage().WithTables(("tail_catch_Crt", "[[3, [1]]]"));
        Holder.tailCatchCharDataList = [new() { charIndex = 7, charStep = [1, 1] }];
        // The failure is announced before the load, so that the stage takes it as expected for
        // this table.
        stage.Expect("tail_catch_Crt");

        Loader.GetTailCatchCrtData();

        // The row held before is still there, so the new list may replace the old one only after
        // the whole table has been read.
        Assert.Equal(7, Assert.Single(Holder.tailCatchCharDataList).charIndex);
    }

    [Fact]
    public void An_event_draw_leaves_its_dates_and_prices_to_the_server_and_a_repeated_index_replaces_the_first()
    {
        // Index 7 occurs twice and the later row wins as a whole, unlike the package table, where
        // a repeated index makes the load fail.
        using var stage = new Stage().WithTables(
            (
                "eventgacha",
                """
                [[7, 1, "Old", [], [], "", 1, "", "", [0, 0], 0, [], "", 0, [], []],
                 [7, 4, "Spring", [[5, 1001, 2], [0, 0, 0]], ["a", "b"], "bg_spring", 2, "front", "back",
                  [120, -40], 24, ["50%", "50%"], "tab_spring", 3, [1, 2], [3]],
                 [8, 2, "Summer", [], [], "", 1, "", "", [0, 0], 0, [], "", 0, [], []]]
                """
            )
        );

        Loader.GetEventGachaData();

        var draws = QzGachaManager.Instance.EventGachaDataTable;
        Assert.Equal([7, 8], draws.Keys.Order());
        var spring = draws[7];
        Assert.True(
            spring
                is {
                    // Type 4 in the row is COSTUME. The 2 in the seventh column makes
                    // specialMentType false, and the 1 in the row of draw 8 makes it true. The
                    // draw prices and the remaining count have no column and stay 0.
                    type: e_EventGachaType.COSTUME,
                    eventName: "Spring",
                    backImg: "bg_spring",
                    specialMentType: false,
                    specialFrontMent: "front",
                    specialBackMent: "back",
                    remainingCountFontSize: 24,
                    tap_back_img: "tab_spring",
                    sorting_num: 3,
                    onceDrawCash: 0,
                    fiveDrawCash: 0,
                    remainingCount: 0,
                }
        );
        // The table has no dates, so both stay at MinValue after this load.
        Assert.Equal(DateTime.MinValue, spring.startTime);
        Assert.Equal(DateTime.MinValue, spring.endTime);
        // The table gives two coordinates; the third is set to 0.
        Assert.Equal(new Vector3(120, -40, 0), spring.remainingCountPos);
        // The product of kind 0 is kept as None with zeros, so the list has as many entries as the
        // row has.
        Assert.Equal(
            [(e_RewardType.Mater, 1001, 2), (e_RewardType.None, 0, 0)],
            spring.gachaProduct.Select(good => (good.reward_kind, good.reward_value, good.reward_amount))
        );
        Assert.Equal(["a", "b"], spring.gachaDesc);
        Assert.Equal(["50%", "50%"], spring.probability);
        Assert.Equal([1, 2], spring.material1);
        Assert.Equal([3], spring.material2);
        Assert.True(draws[8].specialMentType);
    }

    [Fact]
    public void A_missing_draw_table_is_no_fault_and_stores_nothing()
    {
        var tables = Shelf.Tables();
        // Removes the table altogether, which differs from an empty one. No failure is announced
        // to the stage, so the load has to pass over it quietly.
        tables.Remove("eventgacha");
        using var stage = new Stage().WithTables(tables);
        var draws = QzGachaManager.Instance.EventGachaDataTable;

        Loader.GetEventGachaData();
        Loader.GetEventGachaData();

        Assert.Empty(draws);
        // The dictionary must be the same object after both loads, so a reference taken earlier
        // stays valid.
        Assert.Same(draws, QzGachaManager.Instance.EventGachaDataTable);
    }

    [Fact]
    public void A_time_attack_season_and_a_month_s_gifts_read_their_columns_in_order()
    {
        using var stage = new Stage().WithTables(
            (
                "timeattack",
                """[[1, "Sprint", "ribbon_red", "bg_meadow", ["card_a"], "alarm_bg", "Hurry", 12, "icon_clock", 9]]"""
            ),
            (
                "giftmonth",
                """
                [[1, "Spring", "270101000000", "270201000000", 5, [[2, 0, 100], [5, 1001, 1]], "Come daily", 3,
                  [11, 12], "wave", 1, "A gift", "For today"]]
                """
            )
        );

        // No call is made for giftmonth, so its rows must also be in place by the time this
        // returns.
        Loader.GetTimeAttackData();

        Assert.True(
            QuestManager.Instance._timeAttackDataList
                is [
                    {
                        _index: 1,
                        _ribbon: "ribbon_red",
                        _bg: "bg_meadow",
                        _alarm_text: "Hurry",
                        _start_conv: 12,
                        _icon: "icon_clock",
                        _minLevel: 9
                    },
                ]
        );
        var month = Holder.SeasonDailyBonusLocalDic[1];
        Assert.True(
            month
                is {
                    // The row ends with two texts, and postMsg is the last one.
                    seasonName: "Spring",
                    level: 5,
                    catIdx: 3,
                    catActionAniName: "wave",
                    catLoopCheck: 1,
                    postMsg: "For today"
                }
        );
        // 270101000000 is read as year, month, day, hour, minute and second, which gives midnight
        // on 1 January 2027.
        Assert.Equal((new DateTime(2027, 1, 1), new DateTime(2027, 2, 1)), (month.startTime, month.endTime));
        Assert.Equal([2, 5], month.rewardItemList.Select(gift => (int)gift.reward_kind));
        Assert.Equal([11, 12], month.acceList);
    }
}
