/*
 * Checks the rules of the fruit-merging game: which fruit a draw gives, when points count, which
 * of two fruits survives a merge, how fruits settle, and where one meets the losing line.
 * WithFruits puts a small table into the shared MiniGameManager, and Dropped takes its fruits from
 * that table, so the table has to be set first. The physics cases step a FruitWorld by hand at the
 * fixed clock step, then read the levels and positions that come out.
 */
using Mewbury.Client.MiniGames;

namespace Mewbury.Tests.Client.MiniGames;

public sealed class FruitMergeTests
{
    static MiniGameManager Manager => MiniGameManager.Instance;

    /// <summary>
    /// The scale grows by a quarter per level, from 0.75 at level 1 to 1.25 at level 3. The physics
    /// cases place their fruits by radii of 75 and 125 to match.
    /// </summary>
    static sWaterMelonGameData Fruit(int level, float share) =>
        new()
        {
            level = level,
            fruitSpawnRate = share,
            scale = 0.5f + 0.25f * level,
            colRadius = 0.5f,
            mass = level,
            image = Skin.Disc,
        };

    /// <summary>
    /// Levels count up from 1 in the order of the arguments. Setting gMaxLevel to 0 makes
    /// GetFruitMaxLevel search this table instead of returning a level it kept from an earlier one.
    /// </summary>
    static Stage WithFruits(params float[] shares)
    {
        var stage = new Stage();
        Manager.WaterMelonGameDataDic = shares.Select((share, i) => Fruit(i + 1, share)).ToDictionary(f => f.level);
        Manager.gMaxLevel = 0;
        return stage;
    }

    /// <summary>
    /// The running sums of the shares are 0.5, 0.8 and 1.0. A draw that equals a sum still belongs
    /// to the fruit whose share ends there, so 0.5 gives level 1 and 0.5001 gives level 2.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(0.5, 1)]
    [InlineData(0.5001, 2)]
    [InlineData(0.8, 2)]
    [InlineData(1.0, 3)]
    public void A_new_fruit_is_drawn_by_the_shares_in_table_order(double draw, int level)
    {
        using var stage = WithFruits(0.5f, 0.3f, 0.2f);
        Assert.Equal(level, Manager.FruitAt(draw).level);
    }

    /// <summary>The basket's own table drops the four small fruits, by shares that add up to one exactly.</summary>
    [Fact]
    public void The_fruit_table_drops_each_small_fruit_by_its_share()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Load(loader => loader.GetWaterMelonGameData());
        // Widening each share before the sum keeps float rounding from hiding a small gap or
        // excess.
        Assert.Equal(1.0, Manager.WaterMelonGameDataDic.Values.Sum(fruit => (double)fruit.fruitSpawnRate));
        Assert.Equal([1, 2, 3, 4], new[] { 0.2, 0.6, 0.8, 1.0 }.Select(draw => Manager.FruitAt(draw).level));
    }

    [Fact]
    public void Shares_that_fall_short_give_the_smallest_fruit_and_say_so()
    {
        // These shares reach only 0.5, so a draw of 0.9 lies past them and falls back to level 1,
        // although that fruit's own share is 0.
        using var stage = WithFruits(0, 0.3f, 0.2f);
        stage.Expect("Total SpawnRate");
        Assert.Equal(1, Manager.FruitAt(0).level);
        Assert.Equal(1, Manager.FruitAt(0.9).level);
    }

    [Fact]
    public void Points_count_only_during_a_game_and_the_highest_score_follows_once_reached()
    {
        using var stage = WithFruits(1);
        List<(int, int)> heard = [];
        Manager.OnScoreChanged += (score, highest) => heard.Add((score, highest));
        // No round is running yet, so these 5 points are lost: the first score heard below is 4,
        // not 9.
        Manager.AddScore(5);
        (Manager.isGameStart, Manager.isGameOver, Manager.HighestScore) = (true, false, 10);
        Manager.AddScore(4);
        // The score reaches 10 and only equals the highest; the next point carries both to 11.
        Manager.AddScore(6);
        Manager.AddScore(1);
        Manager.isGameOver = true;
        Manager.AddScore(100);
        Assert.Equal([(4, 10), (10, 10), (11, 11)], heard);
    }

    [Fact]
    public void The_largest_level_is_kept_once_found()
    {
        using var stage = WithFruits(0.5f, 0.5f);
        Assert.Equal(2, Manager.GetFruitMaxLevel());
        // Clearing the game's data leaves the level that was found, so the second call gives 2
        // again.
        Manager.ClearMiniGameData();
        Assert.Equal(2, Manager.GetFruitMaxLevel());
    }

    static MiniGameFruitObj Dropped(Node box, int level, float x, float y)
    {
        var fruit = Manager.GetFruitObj(Manager.WaterMelonGameDataDic[level], box, true);
        fruit.Node.LocalPosition = new Vector3(x, y, 0);
        return fruit;
    }

    [Fact]
    public void Two_alike_side_by_side_merge_into_the_right_one_and_the_left_one_scores()
    {
        using var stage = WithFruits(0.4f, 0.3f, 0.3f);
        (Manager.isGameStart, Manager.isGameOver, Manager.NowScore) = (true, false, 0);
        var box = new Node("Box");
        var world = new FruitWorld
        {
            Left = -1000,
            Right = 1000,
            Floor = -100,
        };
        // With radii of 75 and centres 140 apart the two overlap by 10, and a height of -25 rests
        // them on the floor at -100.
        var (left, right) = (Dropped(box, 1, -70, -25), Dropped(box, 1, 70, -25));
        // These two touch as well, at 250 between centres, but level 3 is the top of the table, so
        // they must stay two fruits.
        var big = (Dropped(box, 3, -600, -100 + 125), Dropped(box, 3, -600 + 250, -100 + 125));
        for (int step = 0; step < 20; step++)
        {
            // The fruits are listed anew for each step, because the one that is merged away leaves
            // the box.
            world.Step(Clock.FixedStep, [.. box.Children.Select(child => child.Require<MiniGameFruitObj>())]);
            stage.Step();
        }
        Assert.False(left.Node.IsWithin(box));
        Assert.Equal(2, right.mlevel);
        Assert.Equal(1, Manager.NowScore);
        Assert.Equal((3, 3), (big.Item1.mlevel, big.Item2.mlevel));
        Assert.True(big.Item1.Node.IsWithin(box) && big.Item2.Node.IsWithin(box));
    }

    /// <summary>A fruit dropped dead on the top of a fruit of another size rolls off it rather than balance there.</summary>
    [Fact]
    public void A_fruit_that_lands_dead_on_top_of_another_rolls_off_it()
    {
        const float Floor = -100;
        const int Seconds = 3;
        using var stage = WithFruits(0.4f, 0.3f, 0.3f);
        var box = new Node("Box");
        var world = new FruitWorld
        {
            Left = -1000,
            Right = 1000,
            Floor = Floor,
        };
        var below = Dropped(box, 3, 0, Floor + 125);
        // The centres are exactly in line, so nothing in the placing itself pushes the small fruit
        // to either side.
        var above = Dropped(box, 1, 0, Floor + 250 + 75);
        for (int step = 0; step < Seconds / Clock.FixedStep; step++)
            world.Step(Clock.FixedStep, [below, above]);

        // The small fruit's centre starts 75 above the big one's top; a centre below that top
        // means it has slid down the side.
        Assert.True(
            above.Node.LocalPosition.Y < Floor + 250,
            "The small fruit still stands on the top of the big one."
        );
    }

    [Theory]
    [InlineData(0, 5, 10, 0.5f)]
    [InlineData(-50, 0, 10, 0f)]
    [InlineData(0, 30, 10, null)]
    [InlineData(200, 0, 10, null)]
    public void The_losing_line_meets_a_fruit_where_its_edge_crosses(float x, float y, float radius, float? along)
    {
        var hit = FruitWorld.Crossing(new(-50, 0), new(50, 0), new(x, y), radius);
        Assert.Equal(along is null, hit is null);
        if (along is { } expected && hit is { } found)
            Assert.Equal(expected, found, 0.1f);
    }
}
