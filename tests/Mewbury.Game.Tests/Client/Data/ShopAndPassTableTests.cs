/*
 * Feeds small hand-written JSON tables to the client and checks the objects that its rows become.
 * A test first opens a `Stage` holding its tables, then has them read, either by calling a method
 * of `Loader` or by reading a property of `Holder` that loads on demand. The results land in
 * singletons such as `Holder` and `QuestManager`, which the tests share. For that reason the tests
 * of the on-demand properties reset the backing fields before the first read, or rows from an
 * earlier load could be returned.
 */
using Mewbury.Client.MiniGames;
using Mewbury.Client.Progress;
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Data;

/// <summary>The tables of the passes, the smaller shops, the guild raid and the game centre.</summary>
public sealed class ShopAndPassTableTests
{
    /// <summary>
    /// A reward cell in the order kind, value, amount. It is spliced into the rows without quotes,
    /// so that it stays a JSON array.
    /// </summary>
    const string Gold = "[1, 0, 100]";

    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    [Fact]
    public void Level_passes_sort_and_their_rewards_count_from_zero_and_carry_the_last_description_on()
    {
        using var stage = new Stage().WithTables(
            ("levelpass_group", """[[30, "C", "c", 5, 3], [10, "A", "a", 5, 1], [20, "B", "b", 5, 2]]"""),
            (
                "levelpass",
                $"""[[10, {Gold}, [], 5], [20, {Gold}, [{Gold}, [2, 0, 5]], 5, "first"], [30, {Gold}, [], 5], [40, {Gold}, [], 5, "second"]]"""
            )
        );
        (Holder.gLevelPassDatas, Holder.gLevelPassRewardDatas) = (null, null);

        // No load is called here: reading the property with its field at null is what reads the
        // table.
        Assert.Equal([10, 20, 30], Holder.LevelPassData.Select(pass => pass.package_index));
        var rewards = Holder.LevelPassRewardDatas;
        // The index is the row's position, not its first cell, which runs 10, 20, 30, 40.
        Assert.Equal([0, 1, 2, 3], rewards.Select(reward => reward.index));
        // A row without a description takes the last one given above it: row 3 repeats "first"
        // from row 2, while row 1 has nothing above it and gets an empty text.
        Assert.Equal(["", "first", "first", "second"], rewards.Select(reward => reward.desc_cat));
        Assert.Equal([0, 2, 0, 0], rewards.Select(reward => reward.specialReward.Length));
        Assert.All(rewards, reward => Assert.False(reward.isGetNormalReward || reward.isGetSpecialReward));
    }

    [Fact]
    public void A_missing_level_pass_table_counts_as_an_empty_one()
    {
        var tables = Shelf.Tables();
        tables.Remove("levelpass");
        using var stage = new Stage().WithTables(tables);
        Holder.gLevelPassRewardDatas = null;

        Assert.Empty(Holder.LevelPassRewardDatas);
        // The field must now hold an empty list, since null is the state from which the property
        // loads.
        Assert.NotNull(Holder.gLevelPassRewardDatas);
        Assert.Empty(Holder.LevelPassRewardDatas);
    }

    /// <summary>
    /// The fifth argument is the expected text number, and 0 marks the row that must be refused.
    /// With a season check of 0 the period is not parsed, so "soon" does no harm in the second
    /// case.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "\"20260101000000\"", 3136)]
    [InlineData(1, 0, "\"soon\"", 3379)]
    [InlineData(7, 0, "\"\"", 0)]
    public void A_bell_offer_names_its_description_and_reads_its_period_only_when_it_has_one(
        int languageIdx,
        int seasonCheck,
        string start,
        int description
    )
    {
        using var stage = new Stage().WithTables(
            ("bell_shop", $"""[[4, {Gold}, [2, 0, 5], {languageIdx}, "bell", {seasonCheck}, {start}, {start}, 1]]""")
        );
        // One default entry makes the old list differ from an empty one, so a refused load that
        // cleared or replaced it would be noticed.
        List<s_BellShopData> before = [default];
        Holder.gBellShopDataList = before;
        if (description == 0)
            stage.Expect("Invalid LanguageIdx: 7");

        Loader.GetBellShopData();

        if (description == 0)
            Assert.Same(before, Holder.gBellShopDataList);
        else
            Assert.True(
                Holder.gBellShopDataList is [{ index: 4, order: 1 } offer]
                    && offer.languageIdx == description
                    && (offer.startTime == DateTime.MinValue) == (seasonCheck == 0)
            );
    }

    [Fact]
    public void A_season_offer_without_dates_runs_for_good_and_tabs_sort_by_their_order()
    {
        using var stage = new Stage().WithTables(
            ("seasonshop", $"""[[1, {Gold}, [5, 7, 2], "desc", 3, 0, "0", "0", 1, 2]]"""),
            ("seasonshoptap", """[[2, "B", 2, 70], [1, "A", 1, 71]]""")
        );

        Loader.GetSeasonShopData();
        Loader.GetSeasonShopTapData();

        var offer = Assert.Single(QuestManager.Instance._SeasonShopDataList);
        Assert.Equal((DateTime.MinValue, DateTime.MaxValue), (offer._startTime, offer._endTime));
        // The span left until `DateTime.MaxValue` is millions of days, so a bound of a thousand
        // years holds whatever the clock says.
        Assert.True(offer._end_timespan > TimeSpan.FromDays(365 * 1000));
        Assert.Equal([1, 2], QuestManager.Instance._SeasonShopTapDataList.Select(tab => (int)tab._index));
    }

    [Fact]
    public void In_game_shop_tabs_sort_a_conditional_tab_shows_its_currency_and_a_line_row_may_hold_no_lines()
    {
        using var stage = new Stage().WithTables(
            ("ingame_shop_tab", """[[1, "Later", 0, 9, 1, 2, 0], [2, "Quests", 2, 1, 0, 1, 0]]"""),
            ("ingame_shop_conv", """[[5], [6, "Hello", "Bye"]]""")
        );
        (Holder.gInGameShopTabDataList, Holder.gInGameShopConvDataList) = ([], []);

        var tabs = Holder.InGameShopTabDataList;
        // The expected order runs against both the index and the order of the rows, so an unsorted
        // list fails.
        Assert.Equal([2, 1], tabs.Select(tab => tab.index));
        Assert.True(tabs[0] is { isShowMaterial: true, isShowGold: false, isShowCash: true });
        Assert.True(tabs[1] is { isShowMaterial: false, isShowGold: true, isShowCash: false });
        // Row 5 holds nothing but its index, and must give an empty list of lines instead of
        // failing.
        Assert.Equal([0, 2], Holder.InGameShopConvDataList.Select(row => row.convs.Count));
    }

    [Fact]
    public void A_coin_keeper_wears_its_six_parts_in_order_and_the_game_centre_numbers_its_games_by_kind()
    {
        using var stage = new Stage().WithTables(
            ("coin_shop", """[[1, "tab", "back", 2, [1, 2, 3, 4, 5, 6], "wave", 1.5, "Hello", [7, 8]]]"""),
            ("Tempminigame", """[[1, "Melon", "scroll", "main"]]""")
        );

        Loader.GetCoinShopData();
        Loader.GetMiniGameData();

        var keeper = Assert.Single(QuestManager.Instance.coinShopDatas);
        // All eight numbers differ, so two swapped parts would show. The closing pair [7, 8] fills
        // x and z, not x and y.
        Assert.Equal(
            (1, 2, 3, 4, 5, 6, 7, 8),
            (
                keeper.costume.head,
                keeper.costume.face,
                keeper.costume.clothes,
                keeper.costume.accessory,
                keeper.costume.vehicles,
                keeper.costume.pet,
                keeper.goFieldObject.x,
                keeper.goFieldObject.z
            )
        );
        Assert.True(MiniGameManager.Instance.mMiniGameList is [{ idx: 1, gameType: e_MiniGameType.WaterMelonGame }]);
    }

    [Fact]
    public void A_raid_stage_keeps_its_whole_qualification_and_a_raid_monster_stands_before_the_screen()
    {
        using var stage = new Stage().WithTables(
            ("raid_stage", """[[1, "Boss", "boss", "back", 2, [3, 0, 7]]]"""),
            (
                "raid_monster",
                """[[1, [120, 45], [[9, "Rat", [1, 0, 2], ["idle", "hit", "die"], [0, 90, 0], 1.5, "spark", [0, 1, 0], [0, 0, 0], 2]]]]"""
            )
        );
        var guild = QzGuildManager.Instance;

        Loader.GetGuildRaidStageData();
        Loader.GetGuildRaidMonsterData();

        // The zero in the middle must survive, as dropping it would shift the 7 to another place.
        Assert.Equal([3, 0, 7], Assert.Single(guild.gGuildRaidStageDataList).stageQualification);
        var monsters = Assert.Single(guild.gGuildRaidMonsterDataList);
        // The row gives only x and y; the depth of -1000 comes from the loader.
        Assert.Equal(new Vector3(120, 45, -1000), monsters.uiPos);
        Assert.Equal([9], monsters.monsterIdxList);
        Assert.Equal(["Rat"], monsters.monsterNameList);
        // Of the three animation names, the second is the attack.
        Assert.Equal(["hit"], monsters.attackAniList);
        // A single number in the row scales all three axes alike.
        Assert.Equal([new Vector3(1.5f)], monsters.monsterScaleList);
        Assert.Equal([new Vector3(2)], monsters.particleScaleList);
    }
}
