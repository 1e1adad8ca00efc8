namespace Mewbury.Tests.Client.UI;

public sealed class FreePointTests
{
    const int Layouts = 2000;

    /// <summary>
    /// The search that tries the nearest lines first finds the very point that looking at every crossing of the lines
    /// finds, ties and all, for layouts whose areas share edges and corners, overlap, and leave nothing free.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_nearest_free_point_is_the_nearest_of_every_crossing(int seed, bool onAGrid)
    {
        var dice = new Random(seed);
        var search = new FreePoint();
        float Any(float low, float high) =>
            onAGrid
                ? MathF.Round(low + (float)dice.NextDouble() * (high - low)) / 4
                : low / 4 + (float)dice.NextDouble() * (high - low) / 4;
        for (var layout = 0; layout < Layouts; layout++)
        {
            var blocked = new List<Area>();
            for (var count = dice.Next(1, 40); blocked.Count < count; )
            {
                var (x, y) = (Any(-8, 8), Any(-4, 4));
                blocked.Add(new Area(new(x, y), new(x + Any(0, 6), y + Any(0, 6))));
            }
            var at = new Vector2(Any(-8, 8), Any(-4, 4));
            var room = new Area(new(Any(-9, -4), Any(-5, -2)), new(Any(4, 9), Any(2, 5)));
            Assert.Equal(EveryCrossing(at, room, blocked), search.Nearest(at, room, blocked));
        }
    }

    /// <summary>A point in the middle of an area goes as near as the first of the lines across it allows; none free leaves it.</summary>
    [Fact]
    public void A_point_goes_to_the_nearest_edge_and_stays_where_nothing_is_free()
    {
        var search = new FreePoint();
        var room = new Area(new(-4, -4), new(4, 4));
        Assert.Equal(new Vector2(0, -1), search.Nearest(default, room, [new Area(new(-1, -1), new(1, 1))]));
        Assert.Equal(new Vector2(2, 0.5f), search.Nearest(new(1, 0.5f), room, [new Area(new(-3, -1), new(2, 2))]));
        Assert.Equal(new Vector2(1, 1), search.Nearest(new(1, 1), room, [room.Grown(1)]));
    }

    /// <summary>Every crossing of the lines, in their order, each nearer than the best so far taken if it is free.</summary>
    static Vector2 EveryCrossing(Vector2 at, Area room, List<Area> blocked)
    {
        List<float> acrossX = [at.X],
            acrossY = [at.Y];
        foreach (var area in blocked)
        {
            acrossX.AddRange([area.Min.X, area.Max.X]);
            acrossY.AddRange([area.Min.Y, area.Max.Y]);
        }
        var (best, distance) = (at, float.MaxValue);
        foreach (var x in acrossX)
        foreach (var y in acrossY)
        {
            var candidate = new Vector2(x, y);
            float away = Vector2.DistanceSquared(candidate, at);
            if (away < distance && room.Contains(candidate) && FreePoint.IsFree(candidate, blocked))
                (best, distance) = (candidate, away);
        }
        return best;
    }
}
