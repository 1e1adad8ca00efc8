using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>The things to clear, open and restore on the map.</summary>
public static class EventModels
{
    public const string Chest = "E_chest_001";
    public const string Whale = "E_whale_001";
    public const string Dolphin = "E_dolphin_001";
    public const string Ship = "E_ship_001";

    const float Small = 1;
    const float Large = 1.5f;
    const uint Weathered = 0xA88F78;
    const uint Rust = 0xB9744E;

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

    static readonly Clip[] Lid =
    [
        Move.Clip("closed", 2.4, true, ("lid", Move.Turns(0, 0, 0, 0, 0, (-9, 0, 0), 0, (-6, 0, 0), 0))),
        Move.Clip("open", .6, true, ("lid", Move.Hold((-105, 0, 0)) + Move.Sway((4, 0, 0)))),
    ];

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
        catalog.AddTemplate("foreman_cat", () => CharacterRig.Build(Look.Folk["builder"]));
        catalog.AddEffect("effect/Eff_Flame", Puffs.Dust.Tinted(Orange, Yellow), Puffs.Flash);
    }

    static IEnumerable<EventModel> Looks(string name, int size, float scale, int count, Func<int, Shape> shape) =>
        Enumerable
            .Range(1, count)
            .Select(look => new EventModel(look == 1 ? name : $"{name}_{look:00}", size, scale, () => shape(look)));

    static Shape Weeds(double reach) =>
        new Shape().Circle(Nature.Tuft(DarkLeaf, 6).Moved((0, 0, reach)), 5, default, 20);

    static Shape Rubble(double reach) =>
        new Shape().Each(
            6,
            i => new Shape().Add(Nature.Rock(i), Point.Around(i * 61, reach), i * 40, .3 + i % 3 * .08)
        );

    static Shape Scaffold(double width, double height) =>
        new Shape().Circle(
            new Shape()
                .Rod((width / 2, 0, width / 2), (width / 2, height, width / 2), .035, PaleWood)
                .Beam((-width / 2, height * .8, width / 2), (width / 2, height * .8, width / 2), .06, Wood),
            4
        );

    /// <summary>
    /// An untended tree: a gnarled trunk that flares into roots, with a knot hole, two crooked boughs and a mushroom at
    /// its foot; first under a russet crown, then bare, its fallen limb beside it.
    /// </summary>
    static Shape WildTree(int look)
    {
        uint bark = Mix(Timber, Weathered, .5);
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
        return look == 1 ? tree.Add(WildCrown()) : tree.Add(Props.Log(.5, .07), (.1, 0, .35));
    }

    /// <summary>An untended autumn crown, lumpy and russet, that has begun to drop its leaves.</summary>
    static Shape WildCrown()
    {
        const uint Russet = 0xD99A3D;
        const uint Fallen = 0xC9823A;
        var crown = new Shape()
            .Ball((.3, 1.14, .1), (.3, .25, .3), Russet, 9)
            .Ball((-.26, 1.3, -.08), (.34, .28, .34), Russet, 9)
            .Ball((.02, 1.48, .02), (.27, .22, .27), Russet, 9)
            .Ball((.12, 1.22, -.3), (.24, .2, .24), Russet, 8)
            .Ball((-.24, 1.08, .24), (.2, .17, .2), Russet, 8);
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
    /// The old well: first a ring of toppled stones round a dry hole, its posts fallen; then rebuilt in courses like the
    /// town's well, with water in it, under scaffolding.
    /// </summary>
    static Shape OldWell(int look)
    {
        if (look > 1)
            return Civic
                .WellStones(2)
                .Disc((0, .02, 0), .42, DarkStone)
                .Add(Props.Pool(.42), (0, .3, 0))
                .Add(Scaffold(1.3, 1))
                .Add(Props.Bucket(), (-.75, 0, .75));
        return new Shape()
            .Disc((0, .02, 0), .42, DarkSoil)
            .Each(
                10,
                i =>
                    new Shape().Add(
                        new Shape().Cushion(
                            (0, 0, .48),
                            (.3, .12 + i * 7 % 4 * .09, .16),
                            i % 2 == 0 ? Stone : DarkStone,
                            .03
                        ),
                        0,
                        i * 36
                    )
            )
            .Add(Weeds(.75))
            .Add(Rubble(.78))
            .Beam((-.5, 0, 0), (-.4, .85, .1), .09, Weathered)
            .Beam((.2, .05, .8), (.7, .3, .1), .09, Weathered);
    }

    const double PostWallHeight = .4;

    /// <summary>
    /// The old post office: first a ruin of ragged walls round a weedy floor, its roof fallen in, letters strewn about
    /// and its pillar box rusted and leaning; then walls that rise under scaffolding beside a new red pillar box.
    /// </summary>
    static Shape OldPostOffice(int look)
    {
        Point walls = (2, look * PostWallHeight, 1.7);
        var site = Parts
            .Yard(2.7, 2.7, Stone)
            .Box((0, 0, 0), (walls.X - .1, .03, walls.Z - .1), look == 1 ? DarkSoil : Sand)
            .Add(RuinWalls(walls, look == 1 ? Stone : Plaster, look == 1));
        if (look > 1)
            return site.Add(Civic.Postbox(), (-1.1, 0, 1.1), 0, .85).Add(Rebuilding(walls, .6 + look * .4, look == 3));
        var sign = new Shape().Box(0, (.5, .26, .035), Weathered).Add(Envelope(), (0, .13, .02), 0, 1.2);
        return site.Tilt(Civic.Postbox(Mix(Red, Weathered, .45)), (-1.1, 0, 1.1), (6, 0, -8), .85)
            .Tilt(Parts.Slope(1.1, .85, Mix(Brick, Stone, .45)), (.1, PostWallHeight + .05, -.78), (28, 12, 0))
            .Each(
                5,
                i =>
                    new Shape().Tilt(
                        Envelope().Turned((-90, 0, 0)),
                        Point.Around(i * 97 + 20, .25 + i * .1, .035),
                        (0, i * 53, 0)
                    )
            )
            .Tilt(sign, (.55, .02, .95), (-75, 20, 0))
            .Add(Weeds(.5), (-.3, 0, .1), 0, .7)
            .Add(Rubble(1.2))
            .Add(Weeds(1.25));
    }

    /// <summary>
    /// What stands about walls going up: scaffolding with a walkway of boards and bunting, a ladder against it, a bucket
    /// on a rope, a barrow of bricks and a stack of planks; once the walls are full height, rafters and the first tiles.
    /// </summary>
    static Shape Rebuilding(Point walls, double height, bool roofing)
    {
        double walk = height * .8;
        var site = new Shape()
            .Add(Scaffold(2.4, height))
            .Box((0, walk + .03, 1.2), (2.3, .04, .22), PaleWood)
            .Add(Parts.Bunting((-1.2, height, 1.2), (1.2, height, 1.2), 7))
            .Tilt(Props.Ladder(walk + .15), (.75, 0, 1.4), (-12, 0, 0))
            .Cord(.008, Cream, (-.5, height, 1.2), (-.5, walk - .25, 1.25))
            .Add(Props.Bucket(Plaster), (-.5, walk - .45, 1.25), 0, .9)
            .Add(Props.Cart(Wood).Add(Props.Bricks(), (0, .36, 0), 90, .7), (1.05, 0, .35), -100, .8)
            .Add(Props.Planks(), (.3, 0, 1.15), 10, .8)
            .Add(Props.Bricks(), (-.65, 0, .95), 20, .8);
        if (!roofing)
            return site;
        double top = walls.Y;
        var rafter = new Shape()
            .Beam((0, top, walls.Z / 2), (0, top + .55, 0), .06, Wood)
            .Beam((0, top, -walls.Z / 2), (0, top + .55, 0), .06, Wood);
        return site.Row(rafter, 4, (-walls.X / 2 + .1, 0, 0), (walls.X / 2 - .1, 0, 0))
            .Box((0, top + .52, 0), (walls.X, .07, .07), Timber)
            .Tilt(Parts.Slope(walls.X * .5, walls.Z * .6, Red), (-walls.X / 4, top + .58, 0), (33, 0, 0));
    }

    const double WallThickness = .16;
    const double Doorway = .56;
    const double DoorHeight = .85;

    /// <summary>
    /// Four walls round a footprint with a doorway in the front: when <paramref name="ragged"/>, dressed blocks that
    /// have each crumbled to a height of their own, otherwise plastered walls under a coping.
    /// </summary>
    static Shape RuinWalls(Point size, uint colour, bool ragged)
    {
        var walls = new Shape();
        for (int side = 0; side < 4; side++)
        {
            double length = side % 2 == 0 ? size.X : size.Z;
            double reach = (side % 2 == 0 ? size.Z : size.X) / 2 - WallThickness / 2;
            var wall = ragged ? Crumbled(length, size.Y, colour, side) : Plastered(length, size.Y, colour, side == 0);
            walls.Add(wall, Point.Around(side * 90, reach), side * 90);
        }
        return walls;
    }

    static Shape Crumbled(double length, double height, uint colour, int seed)
    {
        const double Block = .3;
        int count = (int)Math.Round(length / Block);
        double each = length / count;
        return new Shape().Each(
            count,
            i =>
            {
                double x = (i + .5) * each - length / 2;
                if (seed == 0 && Math.Abs(x) < Doorway / 2)
                    return new Shape();
                uint tone = (i + seed) % 2 == 0 ? colour : Lighter(colour, .25);
                double standing = height * Scatter.Between(.3, 1.15, seed, i);
                return new Shape().Box((x, 0, 0), (each - .012, standing, WallThickness), tone);
            }
        );
    }

    const double Course = .16;
    const double WindowSill = .38;
    const double WindowSize = .32;

    /// <summary>
    /// A wall going up under a coping, in courses of block whose joints show on both faces: a window's opening with a
    /// timber sill once it stands higher than the sill, or in the front wall the doorway and, above it, a lintel.
    /// </summary>
    static Shape Plastered(double length, double height, uint colour, bool hasDoor)
    {
        var coping = new Shape().Box((0, height, 0), (length + .02, .05, WallThickness + .04), Lighter(colour, .4));
        if (!hasDoor)
            return Coursed(length, height, colour).Add(WindowOpening(height)).Add(coping);
        double piece = (length - Doorway) / 2;
        var door = new Shape().Pair(Coursed(piece, height, colour).Moved(((length - piece) / 2, 0, 0)));
        return height <= DoorHeight
            ? door.Add(coping)
            : door.Box((0, DoorHeight, 0), (Doorway, height - DoorHeight, WallThickness), colour)
                .Box((0, DoorHeight - .06, .01), (Doorway + .12, .08, WallThickness + .02), Timber)
                .Add(coping);
    }

    /// <summary>A stretch of wall with the joints between its courses.</summary>
    static Shape Coursed(double length, double height, uint colour) =>
        new Shape()
            .Box(0, (length, height, WallThickness), colour)
            .Each(
                (int)(height / Course),
                i =>
                    new Shape().Box(
                        (0, (i + 1) * Course - .006, 0),
                        (length - .02, .012, WallThickness + .01),
                        Darker(colour, .12)
                    )
            );

    /// <summary>The dark opening of a window in the middle of a wall, and its sill, once the wall is above the sill.</summary>
    static Shape WindowOpening(double height) =>
        height < WindowSill + WindowSize / 2
            ? new Shape()
            : new Shape()
                .Box(
                    (0, WindowSill, 0),
                    (WindowSize, Math.Min(WindowSize, height - WindowSill - .04), WallThickness + .012),
                    Darker(Soil, .3)
                )
                .Box((0, WindowSill - .04, 0), (WindowSize + .1, .045, WallThickness + .06), Timber);

    /// <summary>A letter facing the front, with the fold of its flap.</summary>
    static Shape Envelope() =>
        new Shape()
            .Box((0, -.05, 0), (.15, .1, .008), Cream)
            .Cord(.005, Darker(Cream, .25), (-.07, .04, .005), (0, -.01, .005), (.07, .04, .005));

    const double OldLightScale = .82;

    /// <summary>Smaller than the town's searchlight, its drum needs fewer sides to look as round.</summary>
    const int OldLightSides = 12;

    /// <summary>
    /// The old searchlight: first slumped on its rusted fork with its cracked lens to the ground, on a mossy plinth; then
    /// level again under scaffolding, and at last looking up, lit.
    /// </summary>
    static Shape OldSearchlight(int look)
    {
        const uint DullLens = 0x8FA9B8;
        const double Slump = 18;
        uint pedestal = look == 3 ? Navy : Mix(Navy, DarkStone, .45);
        var site = Civic.SearchlightPlinth(pedestal, look == 1 ? Mix(Stone, Leaf, .25) : PaleStone);
        var cracks = new Shape()
            .Cord(.008, Ink, (-.05, .05, .325), (.08, .1, .325), (.2, .02, .325), (.3, .12, .325))
            .Cord(.008, Ink, (.08, .1, .325), (.05, .25, .325));
        var drum = look switch
        {
            1 => Civic.SearchlightDrum(Steel, DullLens, OldLightSides).Add(cracks),
            2 => Civic.SearchlightDrum(Steel, DullLens, OldLightSides),
            _ => Civic.SearchlightDrum(Steel, Lamplight, OldLightSides),
        };
        double aim = look switch
        {
            1 => 40,
            2 => 0,
            _ => -35,
        };
        var mounted = Civic.SearchlightYoke().Tilt(drum, (0, .55, 0), (aim, 0, 0));
        if (look > 1)
            return site.Add(mounted, (0, .76, 0), -45).Scaled(OldLightScale).Add(Scaffold(1.4, .9 + look * .2));
        var rusted = mounted.Painted(corner => Mix(corner.Colour, Rust, .45));
        return site.Painted(corner => Mix(corner.Colour, Weathered, .2))
            .Tilt(rusted, (0, .74, 0), (0, -45, Slump))
            .Scaled(OldLightScale)
            .Add(Weeds(.8))
            .Add(Rubble(.8));
    }

    static readonly uint Bleached = Mix(Weathered, PaleStone, .55);

    /// <summary>
    /// Logs washed up and bleached by the sea: first a tangle, heaped on each other beside an old barrel on its side;
    /// then the big log left with the barrel.
    /// </summary>
    static Shape Driftwood(int look)
    {
        var barrel = Props.Barrel(Weathered).Painted(corner => Mix(corner.Colour, Bleached, .3));
        var heap = Weeds(.75)
            .Along((-.75, .16, .1), (.7, .14, -.15), length => DriftLog(length, .16, 1))
            .Tilt(barrel, (.62, .18, -.55), (0, 30, 90));
        if (look > 1)
            return heap.Add(Woods.Starfish(Orange, .14), (-.6, 0, .7), 30);
        // Two smaller logs lean on the big one, each crossing it a little short of its upper end.
        return heap.Along((-.45, .1, .7), (-.1, .47, -.14), length => DriftLog(length, .1, 2))
            .Along((-.3, .09, -.65), (-.4, .45, .14), length => DriftLog(length, .09, 4))
            .Along((.15, .08, .7), (.55, .08, .2), length => DriftLog(length, .08, 3))
            .Add(Woods.Starfish(Orange, .14), (-.6, 0, .7), 30);
    }

    /// <summary>
    /// A bleached log along Y from the origin, its root end the thicker: bent, knobbly and cut in facets, paler on its
    /// broken ends, with a snapped branch.
    /// </summary>
    static Shape DriftLog(double length, double radius, int seed)
    {
        const int Rings = 6;
        double bend = Scatter.Between(-.08, .08, seed) * length;
        var profile = Enumerable
            .Range(0, Rings + 1)
            .Select(ring =>
                (radius * (1 - .4 * ring / Rings) * Scatter.Between(.85, 1.1, seed, ring), length * ring / Rings)
            )
            .Prepend((0, 0))
            .Append((0, length))
            .ToArray();
        return new Shape()
            .Lathe(0, Bleached, 7, profile)
            .Rod((0, length * .55, 0), (radius * 2.6, length * .72, 0), radius * .4, Bleached, .4, 5)
            .Warped(point => point with { X = point.X + (float)(bend * Math.Sin(Math.PI * point.Y / length)) })
            .Faceted()
            .Painted(corner =>
                Math.Abs(corner.Normal.Y) > .8
                    ? Lighter(PaleWood, .3)
                    : Mix(
                        Darker(Bleached, .15),
                        Lighter(Bleached, .25),
                        Scatter.Of(seed, (int)(corner.Position.Y * 20))
                    )
            );
    }

    const double PlinthTop = .32;
    const double StatueScale = 1.1;

    static Shape Statue(int look)
    {
        var plinth = new Shape().Box(0, (1.3, .12, 1.3), Stone).Box((0, .12, 0), (.9, .2, .9), PaleStone);
        var cat = Props.SittingCat(look == 3 ? Gold : Stone, DarkStone);
        return look switch
        {
            1 => FallenStatue(plinth, cat),
            2 => plinth.Add(cat, (0, PlinthTop, 0), -45, StatueScale).Add(Scaffold(1.4, .9)),
            _ => plinth.Add(cat, (0, PlinthTop, 0), -45, StatueScale).Circle(Nature.Flowers().Moved((.72, 0, .72)), 4),
        };
    }

    /// <summary>
    /// The statue broken off at its paws: they still stand at the back of the mossy, cracked plinth, and the rest of the
    /// cat lies on its side beside them, its face to the town and the fresh stone of the break showing.
    /// </summary>
    static Shape FallenStatue(Shape plinth, Shape cat)
    {
        const double Break = .14;
        const double BreakRadius = .27;
        var (paws, upper) = cat.SplitAt(Break);
        var scar = new Shape().Disc(0, BreakRadius, Lighter(PaleStone, .4), 10);
        var stump = paws.Add(scar, (0, Break - .02, 0)).Add(Nature.Rock(3), (.05, Break - .06, -.05), 0, .3);
        var lying = new Shape()
            .Add(upper)
            .Tilt(scar, (0, Break - .02, 0), (180, 0, 0))
            .Turned((0, 0, -90))
            .Scaled(StatueScale)
            .Turned((0, -45, 0));
        var (low, high) = lying.Extent;
        lying = lying.Moved((.1 - (low.X + high.X) / 2, PlinthTop - low.Y - .02, .2 - (low.Z + high.Z) / 2));
        var moss = new Shape().Each(
            5,
            i =>
                new Shape().Dome(
                    Point.Around(i * 72 + 30, .4 + i % 2 * .18, i % 2 == 0 ? PlinthTop - .01 : .11),
                    (Scatter.Between(.05, .09, i), .02, Scatter.Between(.04, .07, i, 1)),
                    Mix(Leaf, DarkStone, .3),
                    6
                )
        );
        var crack = new Shape().Cord(
            .012,
            DarkStone,
            (-.2, PlinthTop - .005, .451),
            (-.14, .24, .451),
            (-.18, .18, .451),
            (-.1, .12, .451)
        );
        return plinth
            .Add(stump, (-.2, PlinthTop, -.2), -45, StatueScale)
            .Add(lying)
            .Add(moss)
            .Add(crack)
            .Add(crack.Turned((0, -90, 0)).Moved((0, 0, .08)))
            .Add(Weeds(.8))
            .Add(Rubble(.85));
    }

    const double BridgeHalfLength = .85;
    const double DeckHeight = .1;

    /// <summary>
    /// A plank bridge on two stringers between stone footings: first rotten, with planks missing, one tipped and one
    /// snapped, and a rail fallen from its posts; then mended, its planks close and both rails standing.
    /// </summary>
    static Shape Bridge(int look)
    {
        uint wood = look == 1 ? Weathered : Wood;
        var footings = new Shape().Each(
            4,
            i =>
                new Shape().Add(
                    Nature.Rock(i + 2),
                    (i % 2 * .9 - .45, -.05, i < 2 ? BridgeHalfLength : -BridgeHalfLength),
                    i * 50,
                    .55
                )
        );
        var stringers = new Shape().Pair(
            new Shape().Box((.42, DeckHeight - .07, 0), (.09, .07, BridgeHalfLength * 2), Darker(wood, .2))
        );
        var bridge = new Shape().Add(footings).Add(stringers);
        if (look > 1)
            return bridge
                .Row(
                    new Shape().Box(0, (1.2, .07, .2), wood),
                    8,
                    (0, DeckHeight, -BridgeHalfLength),
                    (0, DeckHeight, BridgeHalfLength)
                )
                .Pair(new Shape().Add(Parts.Rails(1.9), (.6, 0, 0), 90));
        var plank = new Shape().Box(0, (1.2, .07, .2), wood);
        var half = new Shape().Box((.3, 0, 0), (.6, .07, .2), wood);
        var fallenRail = new Shape().Box(0, (1, .06, .04), Lighter(wood));
        return bridge
            .Add(plank, (0, DeckHeight, -.85), 4)
            .Add(plank, (0, DeckHeight, -.55), -3)
            .Tilt(plank, (.05, DeckHeight - .04, .05), (0, 8, -14))
            .Add(plank, (0, DeckHeight, .6))
            .Tilt(half, (-.42, DeckHeight, .3), (0, 0, -28))
            .Tilt(half, (.42, DeckHeight, .3), (0, 180, -22))
            .Add(Parts.Rails(1.9, wood), (.6, 0, 0), 90)
            .Each(
                3,
                i =>
                    new Shape().Tilt(
                        new Shape().Tube(0, .055, .44, wood, 1, 6),
                        (-.6, 0, i * .85 - .85),
                        (i * 6 - 6, 0, 8 - i * 7)
                    )
            )
            .Tilt(fallenRail, (-.72, .05, .2), (0, 70, 12))
            .Add(Weeds(.9));
    }

    const double MoundRadius = .45;
    const double MoundHeight = .2;

    /// <summary>
    /// A heap of dug sand marked with a red cross that lies along its curve, loose clods at its foot, and a spade
    /// thrust into its side.
    /// </summary>
    static Shape Mound()
    {
        Point OnHeap(double x, double z) =>
            (x, MoundHeight * Math.Sqrt(Math.Max(0, 1 - (x * x + z * z) / (MoundRadius * MoundRadius))) - .005, z);
        // The strokes run along the grid, so that from the town's corner view they cross as an X.
        Point[] Stroke(bool alongX) =>
            [.. Enumerable.Range(-2, 5).Select(i => alongX ? OnHeap(i * .1, 0) : OnHeap(0, i * .1))];
        var spade = new Shape()
            .Rod(0, (0, .5, 0), .022, Timber)
            .Rod((-.07, .5, 0), (.07, .5, 0), .022, DarkWood)
            .Slab((0, -.14, 0), .02, Steel, (-.07, .14), (-.07, .02), (0, -.05), (.07, .02), (.07, .14));
        return new Shape()
            .Dome(0, (MoundRadius, MoundHeight, MoundRadius), Sand, 12)
            .Graded(Darker(Sand, .15), Lighter(Sand, .15))
            .Each(
                5,
                i =>
                    new Shape().Ball(
                        Point.Around(i * 72 + 20, MoundRadius, .02),
                        Scatter.Between(.04, .06, i),
                        Darker(Sand, .1),
                        6
                    )
            )
            .Cord(.03, Red, Stroke(true))
            .Cord(.03, Red, Stroke(false))
            .Tilt(spade, (-.15, .18, -.28), (-15, 0, 10));
    }

    static readonly (double Radius, double Height)[] EggProfile =
    [
        (0, .02),
        (.15, .05),
        (.23, .15),
        (.26, .3),
        (.235, .46),
        (.17, .6),
        (.085, .68),
        (0, .71),
    ];

    /// <summary>
    /// A big speckled egg in a nest of straw: its spots lie on its shell, and twigs cross the nest's rim.
    /// </summary>
    static Shape Egg()
    {
        double RadiusAt(double height)
        {
            var (low, high) = EggProfile.Zip(EggProfile.Skip(1)).First(pair => pair.Second.Height >= height);
            return low.Radius + (high.Radius - low.Radius) * (height - low.Height) / (high.Height - low.Height);
        }
        var spot = new Shape().Ball(0, (.05, .045, .012), Teal, 8);
        var twig = new Shape().Rod((-.16, 0, 0), (.16, 0, 0), .014, Timber, .6, 5);
        return new Shape()
            .Ring((0, .07, 0), .3, .11, Straw, 14)
            .Graded(Darker(Straw, .2), Lighter(Straw, .2))
            .Each(
                10,
                i =>
                    new Shape().Tilt(
                        twig,
                        Point.Around(i * 36, .3, .17 + i % 3 * .015),
                        (i % 2 * 16 - 8, i * 36 + 10, i * 11 % 20 - 10)
                    )
            )
            .Add(new Shape().Lathe(0, Mint, 12, EggProfile).Graded(Darker(Mint, .12), Lighter(Mint, .3)), (0, .05, 0))
            .Each(
                7,
                i =>
                {
                    double height = .2 + i % 4 * .11;
                    double around = i * 103 + 15;
                    return new Shape().Add(
                        spot.Scaled(1 - i % 3 * .18),
                        Point.Around(around, RadiusAt(height) - .008, height + .05),
                        around
                    );
                }
            );
    }

    const double CaveHeight = 1.5;
    const double CaveDepth = 1.2;

    /// <summary>
    /// A rocky hill, warm where the sun falls and mossy on top, crags at its sides, with a dark mouth set into its front
    /// and framed by boulders; before the mouth a tide pool with starfish and a shell, weeds at its foot and loose stones
    /// around.
    /// </summary>
    static Shape Cave()
    {
        var hill = new Shape()
            .Dome(0, (1.35, CaveHeight, CaveDepth), Stone, 8)
            .Graded(DarkStone, Lighter(Stone, .2))
            .Faceted()
            .Add(Nature.Sunlit(new Shape().Dome((.1, 1.2, -.15), (.75, .34, .65), Leaf, 7), Leaf).Faceted());
        var mouth = new Shape()
            .Dome((0, 0, .95), (.5, .92, .3), Ink, 10)
            .Add(Nature.Rock(2), (-.62, 0, .95), 0, .5)
            .Add(Nature.Rock(4), (.6, 0, .98), 60, .55)
            .Add(Nature.Rock(1), (.1, .86, .93), 20, .4);
        var shore = new Shape()
            .Add(Nature.Rock(3), (-1.05, 0, .2), 40, 1.4)
            .Add(Nature.Rock(5), (1.05, 0, -.1), 150, 1.2)
            .Add(Props.Pool(.5), (.05, .012, 1.5))
            .Add(Woods.Starfish(Orange, .13), (.75, .02, 1.55), 25)
            .Add(Woods.Starfish(Rose, .1), (-.7, .02, 1.7), 80)
            .Ball((.4, .02, 1.95), (.08, .05, .1), Blush, 6)
            .Ball((.4, .05, 1.95), (.05, .03, .07), Lighter(Blush, .5), 5);
        return hill.Add(mouth).Add(shore).Add(Weeds(1.15)).Add(Rubble(1.45));
    }

    /// <summary>
    /// A channel buoy: a round red float, dark where the sea wets it, with a white fender round its middle,
    /// and on it a four-legged cage up to a railed platform, a lamp under a cap and a round topmark.
    /// </summary>
    static Shape Buoy() =>
        new Shape()
            .Lathe((0, -.12, 0), Red, 12, (.22, 0), (.3, .05), (.36, .1), (.39, .2), (.33, .32), (.16, .36), (0, .37))
            .PaintedFaces(middle => middle.Y < -.04 ? Darker(Red, .35) : Red)
            .Ring((0, .2, 0), .39, .06, Lighter(White, .2), 12)
            .Circle(new Shape().Rod((.24, .24, 0), (.1, .78, 0), .024, White, 1, 5), 4, default, 45)
            .Circle(new Shape().Rod((.19, .44, 0), (0, .44, .19), .014, White, 1, 4), 4, default, 45)
            .Tube((0, .78, 0), .16, .03, Red, 1, 12)
            .Ring((0, .86, 0), .15, .01, White, 12)
            .Circle(new Shape().Rod((0, .79, .15), (0, .86, .15), .008, White, 1, 3), 6)
            .Tube((0, .8, 0), .06, .04, Iron, 1, 8)
            .Ball((0, .9, 0), (.08, .1, .08), Lamplight, 10)
            .Cone((0, .98, 0), .11, .06, Red, 10)
            .Tube((0, 1.03, 0), .012, .08, Iron, 1, 4)
            .Ball((0, 1.14, 0), .055, Red, 8);

    /// <summary>A little sailing ship with a blue hull, a cabin astern and a full sail bearing the town's paw.</summary>
    internal static Shape Boat()
    {
        const double Length = 2.3;
        const double Beam = 1;
        const float SailWidth = 1.3f;
        const float SailDrop = 1.05f;
        var hull = new Shape()
            .Cushion(0, (Beam, .55, Length), Navy, .22)
            .Warped(point =>
            {
                double bow = Math.Max(0, point.Z / (Length / 2) - .25) / .75;
                return new((float)(point.X * (1 - .75 * bow * bow)), (float)(point.Y + .12 * bow), point.Z);
            })
            .Painted(corner =>
                corner.Position.Y > .44 ? Wood
                : corner.Position.Y > .3 ? White
                : Blue
            );

        // The same curved sheet twice, its columns running each way, so that it has a front and a back.
        Shape Billow(int way) =>
            Shape.Grid(
                4,
                uv =>
                    (
                        new(
                            way * (uv.X - .5f) * SailWidth,
                            -uv.Y * SailDrop,
                            .2f * (1 - MathF.Pow(2 * uv.X - 1, 2)) * MathF.Sin(MathF.PI * uv.Y)
                        ),
                        Vector3.UnitZ
                    )
            );
        var sail = new Shape()
            .Add(Billow(1))
            .Add(Billow(-1))
            .Faceted()
            .Painted(_ => Cream)
            .Add(Parts.Paw(Red), (0, -.55, .215), 0, .34);
        return new Shape()
            .Add(hull)
            .Box((0, .5, .05), (Beam - .2, .03, Length - .45), PaleWood)
            .Box((0, .5, -.72), (.62, .38, .56), Plaster)
            .Cushion((0, .86, -.72), (.74, .1, .68), Red, .04)
            .Add(Parts.Porthole(.07), (-.31, .7, -.72), -90)
            .Each(3, i => new Shape().Add(Parts.Porthole(.055), (-.44, .37, .55 - i * .42), -90))
            .Tube((0, .5, .25), .045, 1.95, DarkWood, .8, 8)
            .Beam((-.68, 1.8, .25), (.68, 1.8, .25), .05, DarkWood)
            .Add(sail, (0, 1.78, .27), 0)
            .Add(new Shape().Add(Parts.Flag(Red), 0, 90), (0, 2.4, .25))
            .Rod((0, .62, 1.1), (0, .78, 1.55), .03, DarkWood)
            .Add(Props.Crate().Scaled(.7), (.22, .52, .65), 15)
            .Add(Props.Barrel(), (-.25, .52, .75), 0, .6);
    }

    static Model Twinkle() => new("twinkle") { At = (0, .4, 0), Puffs = Puffs.Twinkle.Sized(.6f) };
}
