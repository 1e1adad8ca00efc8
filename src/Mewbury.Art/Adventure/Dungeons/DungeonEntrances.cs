using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>
/// The ways into the dungeons on the map, other than the Lily Pond's cave: a timbered mine mouth, a ruined tower, a
/// hollow stump with a glowing door and a lantern on a branch, and the trampled yard of a combat zone where the cats meet their villain.
/// </summary>
public static class DungeonEntrances
{
    public const string MineMouth = "E_minemouth_001";
    public const string Tower = "E_tower_001";
    public const string Hollow = "E_hollow_001";
    public const string CombatYard = "E_combatyard_001";

    /// <summary>Where a combat zone's fighters stand, at the middle of its yard.</summary>
    public const string YardMiddle = "yard_middle";

    const float Large = 1.5f;
    const int Cells = 3;
    const double YardRadius = 1.35;
    const int Posts = 14;

    /// <summary>The mouths whose objects behave as any event object's.</summary>
    public static readonly EventModel[] Mouths =
    [
        new(MineMouth, Cells, Large, () => Mine()),
        new(Tower, Cells, Large, () => RuinedTower.Describe()),
        new(Hollow, Cells, Large, () => HollowStump.Describe()),
    ];

    /// <summary>The yard, whose object also holds the fight.</summary>
    public static readonly EventModel Yard = new(CombatYard, Cells, Large, () => Arena());

    [AssetSource]
    static void Register(AssetCatalog catalog) => catalog.AddThumbnail(Yard.Name, () => Yard.Look);

    static Shape Mine() =>
        new Shape()
            .Dome(0, (1.3, 1.1, 1.1), DarkStone, 8)
            .Graded(Ink, Stone)
            .Faceted()
            .Dome((0, 0, .85), (.45, .75, .3), Ink, 10)
            .Box((-.48, .4, .98), (.1, .8, .1), Timber)
            .Box((.48, .4, .98), (.1, .8, .1), Timber)
            .Box((0, .84, .98), (1.1, .12, .14), Timber)
            .Rod((-.2, .02, 1), (-.2, .02, 1.5), .02, Iron)
            .Rod((.2, .02, 1), (.2, .02, 1.5), .02, Iron)
            .Cushion((.8, .15, 1.1), (.4, .25, .3), Iron, .04)
            .Box((.8, .3, 1.1), (.32, .06, .22), Gold)
            .Add(Nature.Rock(3), (-.9, 0, .9), 30, .5);

    static Shape Arena() =>
        new Shape()
            .Disc((0, .01, 0), YardRadius, Sand, 20)
            .Disc((0, .02, 0), YardRadius * .55, Crust, 16)
            .Circle(new Shape().Tube((YardRadius, 0, 0), .05, .35, Timber, 1, 5), Posts)
            .Circle(new Shape().Rod((YardRadius, .28, 0), (YardRadius * .97, .28, .22), .02, Straw), Posts)
            .Rod((-1.1, 0, -1), (-1.1, 1.4, -1), .04, Timber)
            .Add(new Shape().Add(Parts.Flag(Red), 0, 90), (-1.1, 1.1, -1), 0, .6);
}
