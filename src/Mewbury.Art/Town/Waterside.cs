using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

/// <summary>Decorations for ponds and the seaside.</summary>
public static class Waterside
{
    /// <summary>Facing the front, centred on the origin.</summary>
    public static Shape Lifebuoy() =>
        new Shape().Tilt(
            new Shape().Ring(0, .2, .07, White).Circle(new Shape().Ball((0, 0, .2), .082, Red, 6), 4),
            0,
            (90, 0, 0)
        );

    public static Shape Reeds() =>
        Nature
            .Tuft(DarkLeaf, 5, 15)
            .Scaled(1.4)
            .Circle(
                new Shape()
                    .Tube(0, .01, .5, Leaf, 1, 3)
                    .Ball((0, .55, 0), (.035, .1, .035), Cocoa, 5)
                    .Turned((10, 0, 0)),
                3
            );

    public static Shape LilyPad() => new Shape().Disc(0, .16, Leaf, 9).Add(Nature.Bloom(Pink), (0, .03, 0));

    [Structure("U_duckpond_001", 3, 3)]
    static Structure DuckPond() =>
        new Structure(
            Pond(1.25)
                .Row(Reeds(), 2, (.95, 0, -.7), (.5, 0, -1.1))
                .Add(LilyPad(), (-.85, .05, .4))
                .Add(LilyPad(), (.1, .05, 0), 40, .8)
        ).Moving(
            new Shape().Each(
                3,
                i =>
                    new Shape().Add(
                        Animals.Duck(i == 0 ? White : Yellow),
                        Point.Around(-i * 38, .62),
                        90 - i * 38,
                        i == 0 ? 1 : .55
                    )
            ),
            (0, .04, 0),
            16,
            Move.Spin((0, 360, 0))
        );

    [Structure("U_fountain_001", 3, 3)]
    static Structure Fountain() =>
        new Structure(
            new Shape()
                .Tube(0, 1.42, .06, Stone, 1, 16)
                .Lathe(0, PaleStone, 16, (1.2, 0), (1.2, .26), (1.27, .28), (1.27, .36), (1.05, .36), (1.05, .2))
                .Add(Pool(1.06), (0, .27, 0))
                .Lathe(0, PaleStone, 12, (.35, .2), (.16, .45), (.16, .75), (.58, .95), (.6, 1.02), (0, 1))
                .Add(Pool(.52), (0, 1.025, 0))
                .Circle(
                    new Shape()
                        .Cord(.03, Foam, (0, 1, .56), (0, .9, .7), (0, .6, .78), (0, .27, .8))
                        .Ball((0, .27, .8), (.11, .04, .11), White, 6),
                    6
                )
                .Tilt(Animals.Fish(Teal), (0, 1.55, 0), (0, -45, -75), 1)
        ).Emitting(Puffs.Spray, (0, 1.95, 0));

    [Structure("U_palmtree_001", 1, 1)]
    static Structure PalmTree() => new(new Shape().Dome(0, (.42, .07, .42), Sand).Add(Nature.Palm(), (-0.15, 0, 0)));

    const double SandRadius = .42;
    const double SandHeight = .06;

    /// <summary>A parasol planted in a patch of sand over a striped towel, a beach ball beside them.</summary>
    [Structure("U_parasol_001", 1, 1)]
    static Structure BeachParasol() =>
        new(
            new Shape()
                .Dome(0, (SandRadius, SandHeight, SandRadius), Sand)
                .Graded(Darker(Sand, .08), Lighter(Sand, .2))
                .Add(Towel((.12, .02), (.5, .26), 20, Teal))
                .Cone((0, SandHeight - .02, 0), .06, .04, Darker(Sand, .05), 6)
                .Tilt(Parasol(Red), 0, (-8, 0, -6))
                .Tilt(BeachBall(.11), (-.26, SandHeight + .07, .2), (20, 30, 10))
                .Add(Woods.Starfish(Orange, .07), (.26, .04, -.18), 40)
        );

    /// <summary>A striped towel laid over the sand, the middle and size given on the ground, turned by a yaw.</summary>
    static Shape Towel((double X, double Z) middle, (double Length, double Width) size, double yaw, uint stripes)
    {
        const int Cells = 6;
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(yaw));
        Vector3 At(Vector2 uv)
        {
            double along = (.5 - uv.X) * size.Length;
            double across = (uv.Y - .5) * size.Width;
            double x = middle.X + along * cos + across * sin;
            double z = middle.Z - along * sin + across * cos;
            double reach = Math.Min(1, (x * x + z * z) / (SandRadius * SandRadius));
            return new((float)x, (float)(SandHeight * Math.Sqrt(1 - reach) + .006), (float)z);
        }
        return Shape
            .Grid(Cells, uv => (At(uv), Vector3.UnitY))
            .PaintedFaces(point =>
            {
                double along = (point.X - middle.X) * cos - (point.Z - middle.Z) * sin;
                return (int)Math.Floor((along / size.Length + .5) * Cells) % 2 == 0 ? stripes : White;
            });
    }

    /// <summary>
    /// A sunbed in stripes with its back raised and a pillow on it, a tall glass of juice on a little stand at its head and
    /// a pair of flip-flops left at its foot.
    /// </summary>
    [Structure("U_sunbed_001", 2, 1)]
    static Structure Sunbed() =>
        new(
            Table(1.5, .62, White)
                .Scaled((1, .5, 1))
                .Each(5, i => new Shape().Box((i * .2 - .62, .19, 0), (.2, .06, .54), i % 2 == 0 ? Sky : White))
                .Tilt(
                    new Shape()
                        .Cushion((.27, 0, 0), (.56, .08, .56), Sky)
                        .Cushion((.38, .07, 0), (.2, .08, .36), Yellow),
                    (.27, .18, 0),
                    (0, 0, 32)
                )
                .Add(SideStand(), (.88, 0, .22))
                .Add(Juice(), (.88, StandHeight, .22))
                .Add(FlipFlop(), (-.9, 0, .12), 80)
                .Add(FlipFlop(), (-.86, 0, -.08), 100)
        );

    const double StandHeight = .26;

    /// <summary>A little round stand on one leg and a foot, for a glass beside a sunbed.</summary>
    static Shape SideStand() =>
        new Shape()
            .Tube(0, .07, .02, White, 1, 10)
            .Tube(0, .015, StandHeight, White, 1, 6)
            .Tube((0, StandHeight - .02, 0), .1, .02, Sky, 1, 12);

    /// <summary>A tall glass of orange juice with a slice on its rim and a striped straw.</summary>
    static Shape Juice() =>
        new Shape()
            .Tube(0, .04, .11, Orange, 1.15, 8)
            .Tube((0, .11, 0), .046, .025, Powder, 1.05, 8)
            .Coin((.04, .13, 0), .03, .008, Yellow, 8)
            .Rod((-.01, .06, 0), (-.03, .2, .01), .007, Red, 1, 4)
            .Rod((-.03, .2, .01), (-.06, .22, .01), .007, White, 1, 4);

    /// <summary>A flip-flop lying on the ground, toe towards +Z, its strap a loop from the toe.</summary>
    static Shape FlipFlop() =>
        new Shape()
            .Cushion(0, (.07, .015, .17), Yellow, .006)
            .Rod((0, .015, .05), (-.03, .03, -.02), .006, Pink, 1, 4)
            .Rod((0, .015, .05), (.03, .03, -.02), .006, Pink, 1, 4);

    [Structure("U_sandcastle_001", 2, 2)]
    static Structure Sandcastle()
    {
        var turret = new Shape().Tube(0, .22, .55, Sand, .8).Circle(new Shape().Box((0, .55, .13), .08, Sand), 5);
        return new Structure(
            new Shape()
                .Dome(0, (.95, .1, .95), Butter, 14)
                .Box(0, (.85, .42, .85), Darker(Sand, .05))
                .Circle(turret.Moved((.42, 0, .42)), 4)
                .Add(turret, (0, .35, 0), 0, 1.2)
                .Arch((0, .08, .42), (.24, .28, .03), Wood)
                .Add(Woods.Starfish(Orange, .13), (-.72, .06, .1), 20)
        ).Flying(Red, (0, 1, 0));
    }

    const double BoatLength = .88;
    const double BoatBeam = .42;
    const float StrakeHeight = .075f;
    const float SheerStrake = .28f;
    static readonly uint PeaGreen = Mix(Green, Lime, .4);

    /// <summary>
    /// A rowing boat drawn up on the shore: a clinker hull in strakes of pea green between a red bottom and a navy sheer
    /// strake, with a white gunwale, pointed and lifted at its bow, two thwarts, a pair of oars laid along it and a coil
    /// of rope in its bow.
    /// </summary>
    [Structure("U_rowingboat_001", 2, 1)]
    static Structure RowingBoat()
    {
        var strakes = new Shape()
            .Lathe(0, PeaGreen, 14, (.6, 0), (.76, .05), (.87, .11), (.94, .19), (.98, .27), (1, .36))
            .PaintedFaces(middle =>
                middle.Y < StrakeHeight ? Red
                : middle.Y > SheerStrake ? Navy
                : (int)(middle.Y / StrakeHeight) % 2 == 0 ? PeaGreen
                : Darker(PeaGreen, .1)
            );
        var hull = strakes
            .Lathe(0, PaleWood, 14, (.9, .36), (.7, .12), (0, .1))
            .Lathe(0, White, 14, (1, .32), (1.02, .38), (.88, .38))
            .Scaled((BoatLength, 1, BoatBeam))
            .Warped(Bow);
        var oar = new Shape()
            .Rod((-.45, 0, 0), (.5, 0, 0), .022, PaleWood, 1, 5)
            .Cushion((-.57, -.012, 0), (.26, .024, .11), PaleWood, .01)
            .Cushion((-.66, -.01, 0), (.08, .026, .112), Red, .01);
        return new(
            hull.Pair(new Shape().Box((.3, .26, 0), (.16, .04, .64), Wood))
                .Add(oar, (0, .33, .1), -4)
                .Add(oar, (0, .35, -.08), 3)
                .Ring((.55, .17, 0), .06, .018, Straw, 8)
                .Ring((.55, .2, 0), .05, .018, Lighter(Straw, .15), 8)
        );
    }

    /// <summary>Narrows the hull towards its bow, at +X, and lifts its gunwale there.</summary>
    static Vector3 Bow(Vector3 point)
    {
        float share = Math.Max(0, point.X / (float)BoatLength);
        return point with { Y = point.Y * (1 + .3f * share * share), Z = point.Z * (1 - .65f * share * share) };
    }

    /// <summary>
    /// An old anchor stuck in a mound of sand: a tapering shank under a stock with gilded knobs and a ring at its top,
    /// smoothly curved arms ending in spade-shaped flukes, and a rope wound round the shank from the ring.
    /// </summary>
    [Structure("U_anchor_001", 1, 1)]
    static Structure Anchor()
    {
        const double ArmRadius = .045;
        var fluke = new Shape().Slab(0, .035, Navy, (0, .13), (-.08, -.02), (0, .02), (.08, -.02));
        var rope = Enumerable
            .Range(0, 14)
            .Select(i => (Point.Around(i * 60 + 60, .075, .64 - i * .022), .02))
            .Prepend(((0, .84, .02), .02))
            .Append(((.1, .3, .12), .02));
        var anchor = new Shape()
            .Tube(0, .055, .8, Navy, .75, 10)
            .Sweep(
                Navy,
                8,
                3,
                ((-.34, .28, 0), ArmRadius * .8),
                ((-.25, .1, 0), ArmRadius),
                ((0, 0, 0), ArmRadius * 1.2),
                ((.25, .1, 0), ArmRadius),
                ((.34, .28, 0), ArmRadius * .8)
            )
            .Graded(Darker(Navy, .3), Lighter(Navy, .1))
            .Pair(new Shape().Tilt(fluke, (.34, .28, 0), (0, 0, -35)))
            .Rod((-.24, .66, 0), (.24, .66, 0), .045, Navy)
            .Pair(new Shape().Ball((.25, .66, 0), .05, Gold, 8))
            .Tilt(new Shape().Ring(0, .09, .038, Gold, 14), (0, .89, 0), (90, 0, 0))
            .Sweep(PaleWood, 6, 2, [.. rope]);
        return new(
            new Shape()
                .Dome(0, (.44, .1, .44), Sand)
                .Graded(Darker(Sand, .1), Lighter(Sand, .2))
                .Tilt(anchor, (0, .1, 0), (-8, -35, 8))
                .Add(Woods.Starfish(Orange, .08), (-.25, .07, .2), 30)
                .Add(Nature.Rock(2), (.26, .03, -.2), 40, .15)
        );
    }

    [Structure("U_lighthouse_001", 2, 2)]
    static Structure Lighthouse() =>
        new Structure(
            new Shape()
                .Circle(Nature.Rock(1).Scaled(.8).Moved((0, 0, .62)), 5, 0, 36)
                .Each(
                    5,
                    i =>
                        new Shape().Tube(
                            (0, i * .45, 0),
                            .62 - i * .05,
                            .45,
                            i % 2 == 0 ? White : Red,
                            (.57 - i * .05) / (.62 - i * .05),
                            14
                        )
                )
                .Tube((0, 2.25, 0), .55, .08, Iron, 1, 14)
                .Ring((0, 2.5, 0), .52, .018, Iron)
                .Tube((0, 2.33, 0), .28, .42, Lamplight)
                .Add(Spire(.4, .45, Red, 2), (0, 2.77, 0))
                .Add(Door(Navy), (0, .1, .6), 0, .7)
                .Add(Slit(), Point.Around(-45, .48, 1), -45, .8)
        )
            .Moving(new Shape().Box((0, 0, 0), (.12, .4, .62), White), (0, 2.34, 0), 5, Move.Spin((0, 360, 0)))
            .Shining((0, 2.55, 0), 1.6);
}
