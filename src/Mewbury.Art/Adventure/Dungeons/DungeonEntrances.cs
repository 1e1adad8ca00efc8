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
        new(Hollow, Cells, Large, HollowStump.Lit),
    ];

    /// <summary>The yard, whose object also holds the fight.</summary>
    public static readonly EventModel Yard = new(CombatYard, Cells, Large, () => Arena());

    [AssetSource]
    static void Register(AssetCatalog catalog) => catalog.AddThumbnail(Yard.Name, Yard.Describe);

    /// <summary>
    /// A rocky hill grassed over its crown, with a bush and a young pine, and a timbered mine mouth in its face, a lantern
    /// by the door; a cart heaped with gold stands on the track that runs out of it, among boulders and glowing crystals.
    /// </summary>
    static Shape Mine() =>
        Nature
            .Sunwarmed(new Shape().Dome((0, 0, -.15), (1.35, HillHeight, 1.05), DarkStone, 9).Faceted(), 5, GrassLine)
            .Add(Nature.Rock(2), (-.8, 0, -.3), 40, 1.9)
            .Add(Nature.Rock(4), (.85, 0, -.45), 160, 1.7)
            .Add(Nature.Bush(3), (-.35, .98, -.45), 0, .9)
            .Add(Nature.Pine(1), (.45, .78, -.55), 0, .55)
            .Add(Nature.Tuft(Leaf, 6, 35), (-.2, 1.08, -.1), 0, 1.1)
            .Add(Nature.Tuft(Lime, 4, 30), (.45, .85, -.1), 0, .8)
            .Add(DungeonStages.MineMouth(), (0, 0, .55), 0, 1.35)
            .Each(5, i => new Shape().Box((0, 0, 1 + i * .22), (.62, .04, .1), Timber))
            .Pair(new Shape().Box((.2, .04, 1.45), (.035, .035, 1.05), Steel))
            .Add(DungeonStages.MineCart(), (0, .02, 1.55), 90, .85)
            .Add(DungeonStages.Crystals(Purple), (-1.05, 0, .75), 0, 1.3)
            .Add(DungeonStages.Crystals(Sky), (1.1, 0, .65), 60, 1.1)
            .Add(Nature.Rock(3), (-.85, 0, 1.3), 30, .55);

    const double HillHeight = 1.15;

    /// <summary>Grass grows over the hill's crown, above this share of its height.</summary>
    const double GrassLine = .63;

    const double PostHeight = .45;

    /// <summary>
    /// A trampled yard of sand with a chalk ring in its middle for the fight, fenced by capped posts and sagging ropes
    /// with a gap at the front, flags on the posts either side of the gap, and a straw dummy and hay bales at its edge.
    /// </summary>
    static Shape Arena() =>
        new Shape()
            .Lathe(0, Sand, 24, (0, 0), (YardRadius + .15, 0), (YardRadius + .1, .025), (0, .025))
            .Disc((0, .027, 0), YardRadius * .6, Mix(Sand, Crust, .4), 20)
            .Ring((0, .03, 0), YardRadius * .6, .014, Lighter(Sand, .5), 20)
            .Each(Posts, YardPost)
            .Each(Posts - 1, i => YardRopes(i + 1))
            .Add(YardFlag(Red), PostAt(0))
            .Add(YardFlag(Yellow), PostAt(Posts - 1))
            .Add(Dummy(), Point.Around(220, YardRadius - .32), 40)
            .Add(Props.HayBale(), Point.Around(135, YardRadius - .3), 45, .9)
            .Add(Props.HayBale(), Point.Around(150, YardRadius - .28, .25), 70, .8)
            .Add(Nature.Tuft(), Point.Around(100, YardRadius + .1), 0, .6)
            .Add(Nature.Tuft(), Point.Around(290, YardRadius + .12), 0, .5);

    /// <summary>Where a post stands, half a gap from the front so that the front gap lies between the first and last.</summary>
    static Point PostAt(int i, double height = 0) => Point.Around((i + .5) * 360.0 / Posts, YardRadius, height);

    static Shape YardPost(int i) =>
        new Shape()
            .Tube(0, .06, PostHeight, Timber, .9, 7)
            .Graded(Darker(Timber, .2), Lighter(Timber, .1))
            .Dome((0, PostHeight, 0), (.06, .04, .06), DarkWood, 7)
            .Moved(PostAt(i));

    /// <summary>Two ropes from the post before to this one, each sagging in the middle.</summary>
    static Shape YardRopes(int i) =>
        new Shape().Each(
            2,
            row =>
            {
                double height = PostHeight * (row == 0 ? .8 : .45);
                var (from, to) = (PostAt(i - 1, height).Value, PostAt(i, height).Value);
                return new Shape().Cord(
                    .016,
                    Sand,
                    from,
                    Vector3.Lerp(from, to, .33f) - new Vector3(0, .05f, 0),
                    Vector3.Lerp(from, to, .67f) - new Vector3(0, .05f, 0),
                    to
                );
            }
        );

    static Shape YardFlag(uint colour) =>
        new Shape()
            .Tube(0, .025, 1.1, Timber, 1, 5)
            .Ball((0, 1.12, 0), .035, Gold, 6)
            .Add(new Shape().Add(Parts.Flag(colour), 0, 90), (0, .85, 0), 0, .6);

    /// <summary>A straw training dummy on a post, with arms out, a rope belt and a red target on its chest.</summary>
    static Shape Dummy() =>
        new Shape()
            .Tube(0, .04, .5, Timber, 1, 6)
            .Lathe((0, .3, 0), Straw, 10, (.1, 0), (.15, .08), (.15, .28), (.11, .36), (0, .38))
            .Graded(Darker(Straw, .15), Lighter(Straw, .1))
            .Ring((0, .42, 0), .15, .015, Crust, 10)
            .Rod((-.3, .58, 0), (.3, .58, 0), .03, Timber)
            .Pair(new Shape().Ball((.3, .58, 0), (.05, .06, .05), Straw, 6))
            .Ball((0, .78, 0), .12, Lighter(Sand, .2), 8)
            .Tilt(
                new Shape().Disc(0, .07, Red, 10).Disc((0, .001, 0), .045, White, 10).Disc((0, .002, 0), .02, Red, 8),
                (0, .5, .15),
                (90, 0, 0)
            );
}
