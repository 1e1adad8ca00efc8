/*
 * Checks where the touchable toys stand on the beach, with one theory case for each cell that a
 * toy covers. CellsOf turns a toy's row into map cells, and the static sets hold the cells taken
 * by event objects, decorations and town units. The tests look the toy's cells up in those sets
 * and compare the toys in pairs.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Content;

public sealed class BeachToyTests
{
    const int InRectangle = 1;

    /// <summary>The camera looks along the diagonal, so one step in both directions is straight up or down on screen.</summary>
    static readonly (int X, int Z)[] OnScreenAboveAndBelow = [(0, 0), (1, 1), (-1, -1)];

    public static IEnumerable<object[]> ToyCells =>
        FieldObjectTables.TouchObjects.SelectMany(toy =>
            CellsOf(toy).Select(cell => new object[] { toy.Index, cell.X, cell.Z })
        );

    /// <summary>
    /// The rows count Z downwards and the map counts it upwards, so Z is negated on the way.
    /// </summary>
    static IEnumerable<(int X, int Z)> CellsOf(TouchObjectRow toy)
    {
        if (toy.PositionType != InRectangle)
            return toy.Positions.Select(point => ((int)point.X, (int)-point.Z));
        // For a rectangle the first point must have the lower X and the higher Z, or
        // Enumerable.Range gets too small a count. Corners (3, -5) and (5, -7) give X 3 to 5 and Z
        // 5 to 7, nine cells, as the + 1 takes in the far edge.
        var (corner, opposite) = (toy.Positions[0], toy.Positions[1]);
        return from x in Enumerable.Range((int)corner.X, (int)(opposite.X - corner.X) + 1)
            from z in Enumerable.Range((int)-corner.Z, (int)(corner.Z - opposite.Z) + 1)
            select (x, z);
    }

    static readonly HashSet<(int X, int Z)> EventObjectCells =
    [
        .. from kind in EventObjectPlan.All
        from place in kind.Places
        from x in Enumerable.Range(place.X, kind.Row.BuildSizeX)
        from z in Enumerable.Range(place.Z, kind.Row.BuildSizeZ)
        select (x, z),
    ];

    static readonly HashSet<(int X, int Z)> DecorationCells =
    [
        .. TownPlans
            .Grown.Where(site => site.Building.Kind is UnitKind.Decoration or UnitKind.JoinedDecoration)
            .SelectMany(site => site.Cells),
    ];

    static readonly HashSet<(int X, int Z)> UnitCells = [.. TownPlans.Grown.SelectMany(site => site.Cells)];

    [Theory]
    [MemberData(nameof(ToyCells))]
    public void A_toy_stands_clear_of_the_objects_and_decorations_on_screen(int toy, int x, int z)
    {
        // The step (0, 0) is among the three, so an object on the toy's own cell counts too.
        var hidden = OnScreenAboveAndBelow
            .Select(step => (X: x + step.X, Z: z + step.Z))
            .Where(cell => EventObjectCells.Contains(cell) || DecorationCells.Contains(cell));
        Assert.True(!hidden.Any(), $"toy {toy} at ({x},{z}) meets an object at {string.Join(", ", hidden)}");
        Assert.DoesNotContain((x, z), UnitCells);
    }

    [Theory]
    [MemberData(nameof(ToyCells))]
    public void A_toy_lies_on_dry_sand_of_the_first_area(int toy, int x, int z)
    {
        var (centre, home) = (new Vector2(x + 0.5f, z + 0.5f), FogAreas.Find(FogAreas.Home)!);
        Assert.False(Island.IsMeadow(centre), $"toy {toy} at ({x},{z}) is on the meadow");
        Assert.True(Island.DistanceToWater(centre) > 0.7f, $"toy {toy} at ({x},{z}) is at the water's edge");
        // The end of a Range is exclusive while InRange takes both bounds in, hence the - 1.
        Assert.InRange(x, home.Columns.Start.Value, home.Columns.End.Value - 1);
        Assert.InRange(z, home.Rows.Start.Value, home.Rows.End.Value - 1);
    }

    [Fact]
    public void No_two_toys_share_a_spot_or_stand_straight_in_front_of_one_another_on_screen()
    {
        var toys = FieldObjectTables.TouchObjects;
        // Comparing indexes takes each pair once and keeps a toy from meeting itself. The steps
        // hold both (1, 1) and (-1, -1), so one order of the pair is enough.
        var meetings =
            from first in toys
            from second in toys
            where first.Index < second.Index
            from one in CellsOf(first)
            from other in CellsOf(second)
            where OnScreenAboveAndBelow.Contains((other.X - one.X, other.Z - one.Z))
            select $"toy {first.Index} at {one} meets toy {second.Index} at {other}";
        Assert.Empty(meetings);
    }
}
