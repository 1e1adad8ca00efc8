using Mewbury.Client.Characters;
using Mewbury.Client.Events;
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Data;

/// <summary>How the rows of the guild pet, the cats and the mini-game events are read.</summary>
public sealed class PetAndCatTableTests
{
    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;

    [Fact]
    public void The_guild_pet_reads_its_buttons_in_order_its_last_step_by_a_one_and_its_rewards_as_triples()
    {
        using var stage = new Stage().WithTables(
            (
                "guild_kitty_set",
                """[[1, 3, "kitty", [1, 2], ["dawn", "dusk"], [["feed", 5], ["pet", 6]]], [2, 3, "kit", [], [], []]]"""
            ),
            ("guild_kitty_step", """[[1, 2, 100, [1, 0, 50], 1, 1, "grows"], [2, 1, 300, [5, 1001, 3], 2, 0, ""]]"""),
            ("guild_kitty_mission", """[[1, "Bake", [12, 4, 5], 10, 3]]"""),
            ("butterfly_reward", "[[4, 2, 5, 1001, 3]]")
        );
        var guild = QzGuildManager.Instance;
        (guild.gKittySettingDataList, guild.gKittyStepDataList) = ([], []);
        (guild.gKittyMissionDataList, guild.gKittyRewardDataList) = ([], []);

        Assert.Equal(
            [("feed", 5), ("pet", 6)],
            guild.KittySettingDataList[0].btnDataArr.Select(button => (button.btnImage, button.guideIndex))
        );
        Assert.Empty(guild.KittySettingDataList[1].btnDataArr);
        Assert.Equal(["dawn", "dusk"], guild.KittySettingDataList[0].backImageArr);
        Assert.Equal([false, true], guild.KittyStepDataList.Select(step => step.maxState));
        Assert.Equal([true, false], guild.KittyStepDataList.Select(step => step.hasDesc));
        Assert.Equal(
            (e_RewardType.Mater, 1001, 3),
            (
                guild.KittyStepDataList[1].rewardData.reward_kind,
                guild.KittyStepDataList[1].rewardData.reward_value,
                guild.KittyStepDataList[1].rewardData.reward_amount
            )
        );
        Assert.True(
            guild.KittyMissionDataList
                is [{ missionName: "Bake", kind: (eMissionKind)12, value: 4, amount: 5, addPoint: 10, limitCount: 3 }]
        );
        var butterfly = Assert.Single(guild.KittyRewardDataList);
        Assert.Equal((4, 2), (butterfly.index, butterfly.step));
        Assert.Equal(
            (e_RewardType.Mater, 1001, 3, 0, 0),
            (
                butterfly.rewardData.reward_kind,
                butterfly.rewardData.reward_value,
                butterfly.rewardData.reward_amount,
                butterfly.rewardData.reward_grade,
                butterfly.rewardData.reward_rare
            )
        );
    }

    /// <summary>Its missions ask a fifth of the contest's, and say so, where they took the contest's titles.</summary>
    [Fact]
    public void A_kitty_mission_that_gathers_a_good_names_the_amount_that_it_asks()
    {
        var gathering = Mewbury
            .Content.KittyTables.Missions.Where(mission => mission.Kind == eMissionKind.HARVESTING_SPECIAL_COUNT)
            .ToList();
        Assert.NotEmpty(gathering);
        Assert.All(gathering, mission => Assert.StartsWith($"Gather {mission.Amount} ", mission.Name));
    }

    [Fact]
    public void A_cat_place_passes_only_on_a_one_and_a_recipe_lists_its_materials_in_order()
    {
        using var stage = new Stage().WithTables(
            (
                "fieldunit_interaction",
                """
                [[1, "a", 0, 1, [0, 0, 0], [0, 0, 0], "", "", 1, 0, [], 0, "1", "0"],
                 [2, "b", 1, 1, [0, 0, 0], [0, 0, 0], "", "", 1, 0, [], 0, "0", "1"],
                 [3, "c", 1, 2, [0, 0, 0], [0, 0, 0], "", "", 1, 0, [], 0, "true", ""],
                 [4, "d", 1, 3, [0, 0, 0], [0, 0, 0], "", "", 1, 0, [], 0, "", "1"]]
                """
            ),
            ("equip_craft", "[[9, 40, 2, 1, [[101, 3], [205, 1]], 500, 1]]"),
            ("lamp", """[[7, "Paper lantern", "lamp_paper"]]""")
        );

        var user = UserDataManager.Instance;
        user.gAllCatPlaceDataDic.Clear();
        Loader.GetWorkPlaceData();
        var places = Enumerable.Range(1, 4).Select(index => user.gAllCatPlaceDataDic[index]).ToList();
        Assert.Equal([true, false, false, false], places.Select(place => place.isPenetrable));
        Assert.Equal([false, true, false, true], places.Select(place => place.isCrossfadeDisabled));

        var costumes = AccessoryManager.Instance;
        costumes.gAllAcceMakeDataDic.Clear();
        costumes.gAllLampDataDic.Clear();
        Loader.GetCatAccessoryMakeData();
        Loader.GetCatLampData();
        Assert.Equal(
            [(e_RewardType.Mater, 101, 3), (e_RewardType.Mater, 205, 1)],
            costumes
                .gAllAcceMakeDataDic[9]
                .matDataList.Select(item => (item.reward_kind, item.reward_value, item.reward_amount))
        );
        Assert.Equal(
            ("Paper lantern", "lamp_paper"),
            (costumes.gAllLampDataDic[7].lampName, costumes.gAllLampDataDic[7].prefabName)
        );
    }

    [Theory]
    [InlineData("""["c", "hello", "idle", "act", [1, 2]]""", -478, -322, -250, 3.12f)]
    [InlineData("""["c", "hello", "idle", "act", [10, 20], [0, 45, 0]]""", 10, 20, -250, 0)]
    public void The_ticket_maker_stands_where_its_row_says_only_when_the_row_gives_a_turn_too(
        string character,
        float x,
        float y,
        float z,
        float turnX
    )
    {
        using var stage = new Stage().WithTables(
            ("MinigameEvent", $"[{EventRow(7, character, """["f", "idle", "act", [1, 2], [0, 0, 9]]""")}]")
        );
        stage.Load(loader => loader.Thread_GetMiniGameEventData());

        var game = SeasonEventManager.Instance.miniGameEventData[7];
        Assert.Equal((new Vector3(x, y, z), turnX), (game.ticketCharPos, game.ticketCharRot.X));
        Assert.Equal(
            ("c", "hello", "idle", "act"),
            (game.ticketChar, game.ticketCharHello, game.ticketCharIdle, game.ticketCharAction)
        );
        Assert.Equal((new Vector3(1, 2, -500), 9f), (game.ticketFramePos, game.ticketFrameRot.Z));
        Assert.True(
            game.rewardItemData is { Count: 2 }
                && game.rewardItemData[0] is [{ reward_amount: 100 }]
                && game.rewardItemData[1] is []
        );
    }

    [Fact]
    public void A_later_mini_game_event_of_the_same_index_replaces_the_first()
    {
        const string Character = """["c", "hello", "idle", "act"]""";
        const string Frame = """["f", "idle", "act"]""";
        using var stage = new Stage().WithTables(
            (
                "MinigameEvent",
                $"[{EventRow(7, Character, Frame, title: "first")}, {EventRow(7, Character, Frame, title: "second")}]"
            )
        );
        stage.Load(loader => loader.Thread_GetMiniGameEventData());

        Assert.Equal("second", Assert.Single(SeasonEventManager.Instance.miniGameEventData).Value.title);
    }

    const int Goods = (int)e_RewardType.Mater;

    [Fact]
    public void Ticket_packs_boosters_and_result_lines_read_as_their_rows_say_and_a_later_pack_row_replaces_the_first()
    {
        using var stage = new Stage().WithTables(
            (
                "EventTicket",
                $"[[3, 7, [[{Goods}, 900, 5, 21]]], [3, 7, [[{Goods}, 900, 1, 5], [{Goods}, 900, 10, 41]]]]"
            ),
            ("minigame_item", """[[0, "Extra Time", "watch", "More time.", 20, 2, 1, 15]]"""),
            ("minigame_result_ui", "[[2, [101], [102]]]")
        );
        var seasons = SeasonEventManager.Instance;
        Loader.GetMiniGameTicketBuyList();
        Loader.LoadMiniGameItemData();
        Loader.LoadMiniGameResultData();

        var packs = Assert.Single(seasons.MiniGameTicketBuyListTable).Value;
        Assert.Equal(
            [(e_RewardType.Mater, 900, 1, 5), (e_RewardType.Mater, 900, 10, 41)],
            packs.itemList.Select(pack =>
                (pack.itemData.reward_kind, pack.itemData.reward_value, pack.itemData.reward_amount, pack.itemPrice)
            )
        );
        Assert.True(seasons.IsLoadedMiniGameTicketBuyList);
        var booster = seasons.gMiniGameItemDic[eMiniItem.TIME_PLUS];
        Assert.Equal(
            (20, eMiniItemKind.ADD, 15, 0, false),
            (booster.itemPrice, booster.itemKind, booster.itemKindValue, booster.itemHaveCount, booster.isUse)
        );
        var result = Assert.Single(seasons.gResultUIDataList);
        Assert.Equal(2, result.type);
        Assert.Equal([101, 102], result.resultLabelList.Select(label => label.languageNum));
    }

    [Fact]
    public void A_broken_ticket_pack_row_leaves_the_packs_to_be_read_again()
    {
        using var stage = new Stage().WithTables(("EventTicket", """[[3, 7, [[10, 900, "five", 21]]]]"""));
        stage.Expect("EventTicket");
        Loader.GetMiniGameTicketBuyList();
        Assert.False(SeasonEventManager.Instance.IsLoadedMiniGameTicketBuyList);
    }

    /// <summary>A row of every column, with the two ticket-maker arrays and two reward steps, the second empty.</summary>
    static string EventRow(int index, string character, string frame, string title = "Hop") =>
        $"""
            [{index}, "260101000000", "260201000000", 0, 1, "{title}", "back", [0, 0, 0],
             "make", "main", "manage", "shortcut", "up", "rank", 0, 0, 0, 0, "maker", 900, "button", "done", 0, 0,
             10, 20, 30, 40, 50, 5, [[[1, 0, 100], [0, 5, 5]], []], [], [], [1, 2], "desc", "bg", "eff", ["top"], 3,
             {character}, {frame}, "folder", 0]
            """;
}
