/*
 * Builds the table of map objects that players meet, clear or restore, and hands it to the asset
 * catalog. Each entry of All joins a name, a size and a scale to a function that builds the shape,
 * and some add clips. Looks expands one name into several numbered variants. Register then walks
 * the table, passing each entry's Describe as a callback. The shape methods hold no state, so a
 * variant depends only on its look number. Field order matters, because All reads Afloat and Lid
 * while it is initialised.
 */
using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>The things to clear, open and restore on the map.</summary>
public static partial class EventModels
{
    public const string Chest = "E_chest_001";
    public const string Whale = "E_whale_001";
    public const string Dolphin = "E_dolphin_001";
    public const string Ship = "E_ship_001";

    const float Small = 1;
    const float Large = 1.5f;
    const uint Weathered = 0xA88F78;
    const uint Rust = 0xB9744E;

    /// <summary>
    /// One array serves the buoy, the whale, the dolphin and the ship, so a change here moves all
    /// four. The action clip is shorter than the idle one, 1.2 against 3, and bobs higher, .12
    /// against .05.
    /// </summary>
    static readonly Clip[] Afloat =
    [
        Move.Clip(EventModel.Idle, 3, true, (EventModel.Body, Move.Bob((0, .05, 0)) + Move.Sway((0, 0, 3), 1, .25))),
        Move.Clip(
            EventModel.Action,
            1.2,
            true,
            (EventModel.Body, Move.Bob((0, .12, 0)) + Move.Sway((8, 0, 0), 1, .25))
        ),
    ];

    /// <summary>
    /// The track name must match the node "lid" that TreasureChest.Of creates, whose origin is the
    /// back hinge. Closed, the lid rests and then lifts twice, by 9 and 6 degrees; open, it is held
    /// at 105 degrees with a slight sway.
    /// </summary>
    static readonly Clip[] Lid =
    [
        Move.Clip("closed", 2.4, true, ("lid", Move.Turns(0, 0, 0, 0, 0, (-9, 0, 0), 0, (-6, 0, 0), 0))),
        Move.Clip("open", .6, true, ("lid", Move.Hold((-105, 0, 0)) + Move.Sway((4, 0, 0)))),
    ];

    /// <summary>
    /// Must stay below Afloat and Lid: static fields initialise in textual order, so above them it
    /// would store null clips. Shapes sit behind lambdas, so filling the table builds no geometry
    /// for the entries written here.
    /// </summary>
    public static readonly EventModel[] All =
    [
        .. Looks("E_wildtree_001", 1, Small, 2, WildTree),
        .. Looks("E_boulder_001", 1, Small, 2, Boulder),
        .. Looks("E_oldwell_001", 2, Large, 2, OldWell),
        .. Looks("E_oldpost_001", 3, Large, 3, OldPostOffice),
        .. Looks("E_oldlight_001", 2, Large, 3, OldSearchlight),
        .. Looks("E_driftwood_001", 2, Large, 2, Driftwood),
        .. Looks("E_statue_001", 2, Large, 3, Statue),
        .. Looks("E_bridge_001", 2, Large, 2, Bridge),
        new("E_mound_001", 1, Large, () => Mound()),
        new("E_egg_001", 1, Large, () => Egg()),
        new("E_cave_001", 3, Large, () => Cave()),
        .. DungeonEntrances.Mouths,
        new("E_buoy_001", 1, Large, () => Buoy(), Afloat),
        new(Chest, 1, Small, () => TreasureChest.Of(Timber, Wood, Gold).Add(Twinkle()), Lid),
        new(Whale, 3, Large, () => Animals.Whale(), Afloat),
        new(Dolphin, 2, Large, () => Animals.Dolphin(), Afloat),
        new(Ship, 3, Large, () => Boat(), Afloat),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var model in All)
            catalog.AddThumbnail(model.Name, model.Describe);
        // The lookup and the build both run inside the lambda, when the template is asked for, not
        // at registration.
        catalog.AddTemplate("foreman_cat", () => CharacterRig.Build(Look.Folk["builder"]));
        catalog.AddEffect("effect/Eff_Flame", Puffs.Dust.Tinted(Orange, Yellow), Puffs.Flash);
    }

    /// <summary>
    /// The first look keeps the bare name and later ones gain a two-digit suffix: "E_oldpost_001"
    /// with a count of 3 gives E_oldpost_001, E_oldpost_001_02 and E_oldpost_001_03. Each lambda
    /// captures its own look number.
    /// </summary>
    static IEnumerable<EventModel> Looks(string name, int size, float scale, int count, Func<int, Shape> shape) =>
        Enumerable
            .Range(1, count)
            .Select(look => new EventModel(look == 1 ? name : $"{name}_{look:00}", size, scale, () => shape(look)));

    /// <summary>
    /// The tuft is moved out by the reach before it is circled, so the reach becomes the radius of
    /// the ring.
    /// </summary>
    static Shape Weeds(double reach) =>
        new Shape().Circle(Nature.Tuft(DarkLeaf, 6).Moved((0, 0, reach)), 5, default, 20);

    /// <summary>
    /// Steps of 61 degrees put the six rocks at 0 to 305, slightly uneven, and their scales repeat
    /// as .3, .38 and .46.
    /// </summary>
    static Shape Rubble(double reach) =>
        new Shape().Each(
            6,
            i => new Shape().Add(Nature.Rock(i), Point.Around(i * 61, reach), i * 40, .3 + i % 3 * .08)
        );

    /// <summary>
    /// Four stout corner posts on flat feet with a beam between each two, chunky enough to read as scaffolding from the
    /// town's camera rather than as a wire cage.
    /// </summary>
    static Shape Scaffold(double width, double height) =>
        new Shape().Circle(
            new Shape()
                .Rod((width / 2, 0, width / 2), (width / 2, height, width / 2), ScaffoldPost, PaleWood)
                .Box((width / 2, 0, width / 2), (ScaffoldPost * 3, .04, ScaffoldPost * 3), Wood)
                .Beam((-width / 2, height * .8, width / 2), (width / 2, height * .8, width / 2), ScaffoldBeam, Wood),
            4
        );

    /// <summary>
    /// Scaffold makes each foot three times the post's measure, .18 across, so thickening the posts
    /// widens the feet too.
    /// </summary>
    const double ScaffoldPost = .06,
        ScaffoldBeam = .1;

    /// <summary>
    /// An untended tree: a gnarled trunk that flares into roots, with a knot hole, two crooked boughs and a mushroom at
    /// its foot; first under a russet crown, then bare, its fallen limb beside it.
    /// </summary>
    static Shape WildTree(int look)
    {
        uint bark = Mix(Timber, Weathered, .5);
        // The scatter key comes from the height alone, so points of one ring share their factors
        // and the ring is squashed as a whole; height .3 gives key 12. The last argument separates
        // X from Z.
        Vector3 Gnarled(Vector3 point) =>
            point with
            {
                X = point.X * (float)Scatter.Between(.85, 1.15, (int)MathF.Round(point.Y * 40), 1),
                Z = point.Z * (float)Scatter.Between(.85, 1.15, (int)MathF.Round(point.Y * 40), 2),
            };
        var trunk = new Shape()
            .Lathe(0, bark, 8, (.26, 0), (.17, .08), (.14, .3), (.12, .6), (.1, .88))
            .Warped(Gnarled)
            .Graded(Darker(bark, .25), bark)
            .Faceted();
        // The roots run from inside the trunk down to the ground at 40, 160 and 280 degrees. At
        // the knot's height, .45, the unwarped trunk is about .13 in radius, so the knot at depth
        // .12 shows through the bark.
        var tree = Weeds(.35)
            .Add(Nature.Mushroom(), (-.3, 0, .3), 0, .8)
            .Add(trunk)
            .Each(
                3,
                i =>
                    new Shape().Rod(
                        Point.Around(i * 120 + 40, .1, .08),
                        Point.Around(i * 120 + 40, .34, 0),
                        .06,
                        bark,
                        .4
                    )
            )
            .Ball((-.05, .45, .12), (.045, .06, .03), Ink, 6)
            .Rod((0, .6, 0), (.36, 1.1, .1), .06, bark, .5)
            .Rod((0, .7, 0), (-.3, 1.25, -.1), .06, bark, .5);
        // Any look other than 1 takes the bare tree with the log.
        return look == 1 ? tree.Add(WildCrown()) : tree.Add(Props.Log(.5, .07), (.1, 0, .35));
    }

    /// <summary>An untended autumn crown, lumpy and russet, that has begun to drop its leaves.</summary>
    static Shape WildCrown()
    {
        const uint Russet = 0xD99A3D;
        const uint Fallen = 0xC9823A;
        // The first two balls enclose the ends of WildTree's boughs, so move them together or the
        // boughs will poke out.
        var crown = new Shape()
            .Ball((.3, 1.14, .1), (.3, .25, .3), Russet, 9)
            .Ball((-.26, 1.3, -.08), (.34, .28, .34), Russet, 9)
            .Ball((.02, 1.48, .02), (.27, .22, .27), Russet, 9)
            .Ball((.12, 1.22, -.3), (.24, .2, .24), Russet, 8)
            .Ball((-.24, 1.08, .24), (.2, .17, .2), Russet, 8);
        // The fallen leaves are added after the sunlight shading, so they keep their own colour.
        // They lie at 60, 190 and 320 degrees, tilted 85.
        return Nature
            .Sunlit(crown, Russet)
            .Faceted()
            .Each(
                3,
                i =>
                    new Shape().Tilt(
                        Nature.Blade(Fallen, .05),
                        Point.Around(i * 130 + 60, .55, .02),
                        (85, i * 70, 0),
                        .6
                    )
            );
    }

    static Shape Boulder(int look) => Weeds(.42).Add(Rubble(.36)).Add(Nature.Rock(look), 0, 30, look == 1 ? 1.5 : 1);

    /// <summary>
    /// Added to the chest's root rather than to its lid, so it stays in place when the lid swings.
    /// </summary>
    static Model Twinkle() => new("twinkle") { At = (0, .4, 0), Puffs = Puffs.Twinkle.Sized(.6f) };
}
