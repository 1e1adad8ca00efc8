using static Mewbury.Art.Paints;

namespace Mewbury.Art;

// The ruins to restore: the old well, the old post office as it goes up again, and the old searchlight.
public static partial class EventModels
{
    /// <summary>
    /// The old well: first a ring of toppled stones round a dry hole, its posts fallen; then rebuilt in courses like the
    /// town's well, with water in it, under scaffolding.
    /// </summary>
    static Shape OldWell(int look)
    {
        if (look > 1)
            return Nature
                .Sunwarmed(Civic.WellStones(2).Faceted(), look)
                .Disc((0, .02, 0), .42, DarkStone)
                .Add(Props.Pool(.42), (0, .3, 0))
                .Add(Scaffold(1.3, 1))
                .Add(Props.Bucket(), (-.75, 0, .75));
        var toppled = new Shape().Each(
            10,
            i =>
                new Shape().Add(
                    new Shape().Cushion((0, 0, .48), (.3, .12 + i * 7 % 4 * .09, .16), Stone, .03).Faceted(),
                    0,
                    i * 36
                )
        );
        return new Shape()
            .Disc((0, .02, 0), .42, DarkSoil)
            .Add(Nature.Sunwarmed(toppled, look))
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
}
