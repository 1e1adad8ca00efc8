/*
 * Puts short handwritten rows into the stage's tables, runs the loader's readers and checks the
 * objects that the managers then hold. Rows are positional, so the tests pin which column lands in
 * which field. Loader, managers and results are shared instances, so the tables have to be in
 * place before a reader runs.
 */
namespace Mewbury.Tests.Client.Data;

/// <summary>How the rows of the toys, the bush clearings, the ground, the frog and the air balloon are read.</summary>
public sealed class TownSurfaceTableTests
{
    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;
    static EnviromentManager Environment => EnviromentManager.Instance;

    [Fact]
    public void A_toy_may_have_no_places_and_takes_its_sound_after_its_reward()
    {
        // Columns run index, position type, places, name, reward kind, value, amount, sound. The
        // first toy's 5, 1001, 3, 7 thus reads as kind 5, value 1001, amount 3 and sound 7.
        using var stage = new Stage().WithTables(
            (
                "touch_object",
                """[[1, 2, [], "toy_ball", 5, 1001, 3, 7], [2, 1, [[1, 0, 2], [3, 0.5, -4]], "toy_kite", 1, 0, 20, 8]]"""
            )
        );
        var toys = TouchPlayManager.Instance;
        // The flag is lowered first, so that finding it raised below proves this read did it.
        toys.load_TouchPlayTypeData = false;

        Loader.GetTouchObjectData();

        Assert.True(toys.load_TouchPlayTypeData);
        Assert.True(toys.touchPlayTypeDB is [{ index: 1, position_type: 2, sound: 7 }, { index: 2, sound: 8 }]);
        Assert.Empty(toys.touchPlayTypeDB[0].position_value);
        Assert.Equal([new(1, 0, 2), new(3, 0.5f, -4)], toys.touchPlayTypeDB[1].position_value);
        // Kind 5 comes out as Mater and kind 1 as Gold; the row carries no grade, which stays 0.
        Assert.Equal(
            [(e_RewardType.Mater, 1001, 3, 0), (e_RewardType.Gold, 0, 20, 0)],
            toys.touchPlayTypeDB.Select(toy =>
                (
                    toy.reward_item.reward_kind,
                    toy.reward_item.reward_value,
                    toy.reward_item.reward_amount,
                    toy.reward_item.reward_grade
                )
            )
        );
    }

    [Fact]
    public void A_clearing_keeps_each_cat_s_model_clip_place_turn_and_speed_together()
    {
        using var stage = new Stage().WithTables(
            (
                "bush_effect",
                """
                [[4, [["c_woodcat", "chop", [1, 0, 2], [0, 90, 0], 1.5],
                      ["c_sawcat", "saw", [3, 0, 4], [0, 180, 0], 0.5]], "Pt_leaves"],
                 [6, [], "Pt_dust"]]
                """
            )
        );

        Loader.GetBushClearAniData();

        // Clearings are keyed by the row's first number, and their cats are split into parallel
        // lists: index 1 in each list is the saw cat, with its place (3, 0, 4) and speed 0.5.
        var clearing = Holder.gBushClearAniDic[4];
        Assert.Equal(["c_woodcat", "c_sawcat"], clearing.catPrefabNameList);
        Assert.Equal(["chop", "saw"], clearing.catAniList);
        Assert.Equal([new(1, 0, 2), new(3, 0, 4)], clearing.catPosList);
        Assert.Equal([new(0, 90, 0), new(0, 180, 0)], clearing.catEulerList);
        Assert.Equal([1.5f, 0.5f], clearing.catAniSpeedList);
        Assert.Equal("Pt_leaves", clearing.particleName);
        // A clearing without cats still gets its entry, with an empty list.
        Assert.Empty(Holder.gBushClearAniDic[6].catPrefabNameList);
    }

    [Fact]
    public void Ground_is_filed_by_its_area_and_the_frog_and_the_balloon_read_by_level()
    {
        using var stage = new Stage().WithTables(
            ("floor", """[[1, 1, "deco_daisy"], [2, 1, "deco_tuft"], [3, 2, "deco_shell"]]"""),
            ("frog_pos", "[[1, 3, [4, -6]]]"),
            ("frog_reward", "[[1, 3, 5, 1001, 2]]"),
            ("air balloon_reward", "[[3, 250], [4, 300]]")
        );

        // The second floor column is the area: 1 files the first two rows under GRASS, 2 files the
        // third under SAND.
        var ground = Environment.EnvDecoDataDic;
        Loader.GetFrogPosData();
        Loader.GetFrogRewardData();
        Loader.GetAirBalloonRewardData();

        Assert.Equal(["deco_daisy", "deco_tuft"], ground[eMapAreaType.GRASS].Select(decoration => decoration.path));
        Assert.Equal([3], ground[eMapAreaType.SAND].Select(decoration => decoration.idx));
        Assert.False(ground.ContainsKey(eMapAreaType.NONE));
        Assert.True(Environment.gFrogPosDataList is [{ index: 1, level: 3, pos: { X: 4, Y: -6 } }]);
        var gift = Assert.Single(Environment.gFrogRewardDataList).rewardData;
        Assert.Equal(
            (e_RewardType.Mater, 1001, 2, 0),
            (gift.reward_kind, gift.reward_value, gift.reward_amount, gift.reward_rare)
        );
        // The key is the level, not the position: level 4 is the second row and pays 300.
        Assert.Equal(300, Holder.gAirBalloonRewardDic[4]);
    }
}
