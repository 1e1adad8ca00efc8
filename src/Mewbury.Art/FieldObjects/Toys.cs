using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>The small things on open ground: those that can be touched, and those that only grow there.</summary>
public static class Toys
{
    static readonly Point CellCentre = (.5, 0, -.5);

    public static readonly IReadOnlyDictionary<string, Func<Model>> All = new Dictionary<string, Func<Model>>
    {
        ["T_clam_001"] = () => Toy(Clam(0), Clam(-65).Add(Pearl(.09), (0, DishHeight - .01, .02))),
        ["T_bottle_001"] = () =>
            Toy(Bottle().Turned((70, 30, 0)).Moved((-.1, .12, -.2)), Bottle().Add(Letter(), (0, .5, 0))),
        ["T_pail_001"] = () => Toy(Pail(), Sandcastle()),
    };

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        Ground("G_tuft_001", () => Nature.Tuft(Leaf).Add(Nature.Tuft(Leaf, 3), (.2, 0, -.15), 40, .7));
        Ground(
            "G_daisy_001",
            () => new Shape().Add(Nature.Flower(White, .12), (.15, 0, .1)).Add(Nature.Flower(Yellow, .1), (-.1, 0, -.2))
        );
        Ground(
            "G_clover_001",
            () =>
                new Shape()
                    .Add(Clover(), (-.2, 0, .2))
                    .Add(Clover(), (.18, 0, -.12), 50, .8)
                    .Add(Clover(), (.05, 0, .22), 20, .7)
                    .Add(Clover(), (-.08, 0, -.05), 80, .9)
                    .Add(Clover(), (.25, 0, .12), 140, .75)
                    .Add(CloverHead(), (-.05, 0, .1))
                    .Add(CloverHead(), (.15, 0, .02), 0, .8)
        );
        Ground("G_pebble_001", Pebbles);
        Ground("G_starfish_001", () => Woods.Starfish(Pink, .11).Moved((-.15, 0, -.1)));

        void Ground(string name, Func<Shape> shape) =>
            catalog.AddModel(name, () => new Model(name, shape().Moved(CellCentre)));
    }

    /// <summary>The pebbles of a patch of ground, by where each lies, its size and its tone.</summary>
    static readonly (Point At, Point Size, uint Tone)[] PebbleSet =
    [
        ((.16, 0, .1), (.085, .05, .065), PaleStone),
        ((.06, 0, .18), (.055, .035, .045), Stone),
        ((.24, 0, .19), (.045, .03, .04), Sand),
        ((.05, 0, .06), (.035, .025, .03), DarkStone),
    ];

    /// <summary>A few smooth pebbles of their own sizes and shades, lit on top, with a blade or two of grass between.</summary>
    static Shape Pebbles() =>
        new Shape()
            .Each(
                PebbleSet.Length,
                i =>
                    new Shape()
                        .Dome(0, PebbleSet[i].Size, PebbleSet[i].Tone, 8)
                        .Shone(.7)
                        .Turned((0, i * 53, 0))
                        .Moved(PebbleSet[i].At)
            )
            .Add(Nature.Tuft(Leaf, 3, 30), (.2, 0, .03), 0, .3);

    /// <summary>A sprig of clover: three heart-shaped leaves, each of two small lobes, on a short stalk.</summary>
    static Shape Clover()
    {
        Shape Lobe(double side) =>
            new Shape().Ball((side * .035, 0, .07), (.045, .012, .055), Leaf, 6).Turned((0, side * 18, 0));
        var leaf = new Shape().Add(Lobe(1)).Add(Lobe(-1)).Ball((0, 0, .035), (.012, .01, .03), DarkLeaf, 4);
        return new Shape()
            .Rod(0, (0, .07, 0), .008, DarkLeaf)
            .Circle(leaf.Turned((-12, 0, 0)).Moved((0, .075, 0)), 3)
            .Faceted();
    }

    /// <summary>A white clover flower: a round head of tiny florets, blushing at its foot, on a stalk above the leaves.</summary>
    static Shape CloverHead() =>
        new Shape()
            .Rod(0, (0, .13, 0), .007, DarkLeaf)
            .Ball((0, .15, 0), (.035, .032, .035), White, 7)
            .Ball((0, .132, 0), (.03, .015, .03), Blush, 6)
            .Each(5, i => new Shape().Ball(Point.Around(i * 72, .026, .16), .011, Cream, 4));

    static Model Toy(Shape untouched, Shape touched) =>
        new Model("toy").Add(
            new Model("frame") { At = CellCentre }.Add(
                new Model("model").Add(
                    new Model("touch_area"),
                    new Model("untouched", untouched)
                    {
                        Loop = Move.Clip("beckon", 2.2, true, ("", Move.Stretches(0, 0, 0, (-.08, .2, -.08), 0))),
                    }.Add(new Model("twinkle") { At = (0, .3, 0), Puffs = Puffs.Twinkle.Sized(.5f) with { Rate = 2 } }),
                    new Model("touched", touched) { IsHidden = true }
                )
            )
        );

    const double LidWidth = .3;
    const double LidHeight = .17;
    const double LidDepth = .26;
    const double LidMiddle = .24;
    const double LipReach = .5;
    const double RidgeEvery = 20;
    const double RidgeStart = .12;
    const double RidgeRise = .22;
    const double LipWave = .035;

    /// <summary>
    /// A scallop: a fluted lid fanning out from its hinge, with a wavy lip, over a lower shell fluted the same way, rose
    /// outside and pearly in its dish, and two small ears at the hinge.
    /// </summary>
    static Shape Clam(double gape) =>
        new Shape()
            .Add(LowerShell(), (0, 0, -.24))
            .Pair(new Shape().Slab((0, .07, -.25), .04, Rose, (0, 0), (.08, -.02), (.06, .05)))
            .Add(new Shape().Coin(0, .02, .1, Darker(Blush, .25), 8), (0, .075, -.26), 90)
            .Tilt(Lid(), (0, .08, -.24), (gape, 0, 0));

    /// <summary>A pearl for the open clam's dish, pale lilac beneath and gleaming on top.</summary>
    static Shape Pearl(double radius) =>
        new Shape()
            .Ball((0, radius, 0), radius, White, 12)
            .Graded(Mix(Lilac, Blush, .4), Mix(Cream, Blush, .3))
            .Ball((-radius * .3, radius * 1.55, radius * .5), radius * .25, White, 6);

    /// <summary>How high a ridge stands at an angle from the hinge, in radians, and a distance from it: none near it.</summary>
    static double Ridge(double angle, double reach) =>
        Math.Cos(angle * 360 / RidgeEvery) * Math.Clamp((reach - RidgeStart) / RidgeStart / 2, 0, 1);

    /// <summary>Deep at the hinge, light towards the lip and lightest along each ridge.</summary>
    static uint Shade(uint colour, double ridge, double reach) =>
        Mix(
            Mix(Darker(colour, .15), Lighter(colour, .1), Math.Min(1, reach / LipReach)),
            Lighter(colour, .55),
            Math.Max(0, ridge) * .35
        );

    /// <summary>The lid, from its hinge at the origin, in rows that fan out to the lip; pearly inside.</summary>
    static Shape Lid()
    {
        const int Columns = 40;
        const int Rows = 9;
        const double Fan = 110;
        double AngleOf(double column) => double.DegreesToRadians(Fan * (2 * column / Columns - 1));
        Point At(int column, int row)
        {
            var (sin, cos) = Math.SinCos(AngleOf(column));
            double reach = LipAlong(sin, cos) * row / Rows;
            double ridge = Ridge(AngleOf(column), reach);
            double wavy = reach + LipWave * ridge * row / Rows;
            return (sin * wavy, LidAbove(sin * reach, cos * reach) * (1 + RidgeRise * ridge), cos * wavy);
        }
        var lid = new Shape();
        for (int column = 0; column < Columns; column++)
        for (int row = 0; row < Rows; row++)
        {
            Point[] quad = [At(column, row), At(column, row + 1), At(column + 1, row + 1), At(column + 1, row)];
            double reach = (row + .5) / Rows * LipReach;
            double ridge = Ridge(AngleOf(column + .5), reach);
            lid.Face(Shade(Rose, ridge, reach), quad).Face(Nacre(ridge, reach), [.. quad.Reverse()]);
        }
        return lid;
    }

    /// <summary>Pearly inside: pale towards the lip, with a warmer hollow along each furrow.</summary>
    static uint Nacre(double ridge, double reach) =>
        Mix(
            Mix(Blush, Lighter(Lilac, .3), Math.Min(1, reach / LipReach)),
            Darker(Blush, .12),
            Math.Max(0, -ridge) * .5
        );

    /// <summary>How high the middle of the lower shell's dish lies, where the pearl rests.</summary>
    const double DishHeight = .05;

    /// <summary>
    /// The lower shell, from its hinge at the origin: a low bowl whose wavy lip rises a little above its pearly dish,
    /// fluted inside like the lid.
    /// </summary>
    static Shape LowerShell() =>
        new Shape()
            .Lathe(
                0,
                Blush,
                32,
                (0, 0),
                (.75, .02),
                (1, .065),
                (1, .09),
                (.85, .085),
                (.45, DishHeight + .01),
                (0, DishHeight)
            )
            .Scaled((LidWidth, 1, LidDepth))
            .Moved((0, 0, LidMiddle))
            .Warped(point =>
            {
                var flat = new Vector2(point.X, point.Z);
                double ridge = Ridge(Math.Atan2(point.X, point.Z), flat.Length());
                var outward = flat == Vector2.Zero ? default : Vector2.Normalize(flat) * (float)(LipWave * ridge);
                return new(point.X + outward.X, point.Y, point.Z + outward.Y);
            })
            .Faceted()
            .Painted(corner =>
            {
                double reach = corner.Position.Length();
                double ridge = Ridge(Math.Atan2(corner.Position.X, corner.Position.Z), reach);
                return corner.Normal.Y > .7 ? Nacre(ridge, reach) : Shade(Rose, ridge, reach);
            });

    static double LidAbove(double x, double z)
    {
        double inside = 1 - Math.Pow(x / LidWidth, 2) - Math.Pow((z - LidMiddle) / LidDepth, 2);
        return LidHeight * Math.Sqrt(Math.Max(0, inside));
    }

    /// <summary>How far from the hinge the lid's edge lies in the given direction.</summary>
    static double LipAlong(double sin, double cos)
    {
        const double Step = .01;
        double reach = Step;
        while (LidAbove(sin * (reach + Step), cos * (reach + Step)) > 0)
            reach += Step;
        return reach;
    }

    static readonly uint SeaGlass = Mix(Teal, Foam, .2);

    /// <summary>A round-shouldered bottle of sea glass, with a glint down its side, twine at its neck and a cork.</summary>
    static Shape Bottle() =>
        new Shape()
            .Lathe(
                0,
                SeaGlass,
                12,
                (0, 0),
                (.11, 0),
                (.13, .03),
                (.13, .26),
                (.11, .33),
                (.06, .38),
                (.05, .46),
                (0, .47)
            )
            .Graded(Darker(SeaGlass, .12), Lighter(SeaGlass, .3))
            .Ball((-.125, .17, 0), (.02, .09, .03), Lighter(SeaGlass, .7), 6)
            .Ring((0, .44, 0), .052, .012, Straw, 10)
            .Lathe((0, .46, 0), Wood, 8, (0, 0), (.044, 0), (.05, .06), (.04, .09), (0, .09));

    /// <summary>The letter that the bottle carried, rolled and tied with a red ribbon.</summary>
    static Shape Letter() =>
        new Shape()
            .Tube(0, .045, .25, Cream, 1, 8)
            .Disc((0, .251, 0), .045, Butter, 8)
            .Ring((0, .13, 0), .047, .012, Red, 8);

    /// <summary>
    /// What the pail leaves once played with: two towers turned out of it, the ridge of its rim round their feet and
    /// battlements on top, a red flag on a stick in the taller, and the empty pail on its side with its spade by them.
    /// </summary>
    static Shape Sandcastle()
    {
        var tower = new Shape()
            .Lathe(0, Sand, 12, (0, 0), (.22, 0), (.22, .03), (.2, .05), (.16, .3), (0, .3))
            .Graded(Darker(Sand, .15), Lighter(Sand, .15))
            .Circle(new Shape().Box((0, .3, .13), (.07, .05, .05), Lighter(Sand, .1)), 6);
        return new Shape()
            .Add(tower)
            .Add(tower, (.24, 0, .16), 20, .65)
            .Rod((0, .3, 0), (0, .62, 0), .008, PaleWood, 1, 4)
            .Add(Parts.Flag(Red), (0, .56, 0), 0, .35)
            .Tilt(Pail(full: false), (.42, .18, -.1), (0, 20, 90))
            .Add(Spade(), (-.22, .015, .25), 30)
            .Add(Woods.Starfish(Pink, .05), (.05, .03, .24), 20);
    }

    /// <summary>A beach pail with a rolled rim and a handle: full of sand with its spade stuck in it, or empty.</summary>
    static Shape Pail(bool full = true)
    {
        var pail = new Shape()
            .Tube(0, .16, .3, Blue, 1.35, 12)
            .Ring((0, .3, 0), .215, .025, Yellow, 12)
            .Disc((0, .305, 0), .2, full ? Sand : Darker(Blue, .45), 12)
            .Cord(
                .014,
                Yellow,
                [.. Shape.Arc(0, 180, 6).Select(point => (Point)(point.Radius * .21, .3 + point.Height * .2, 0))]
            );
        return full
            ? pail.Rod((.03, .3, .04), (.1, .58, .1), .018, Red).Rod((.05, .6, .08), (.15, .56, .12), .022, Red)
            : pail;
    }

    /// <summary>The pail's spade lying on the sand along X: a red shaft with a cross grip and a flat blade.</summary>
    static Shape Spade() =>
        new Shape()
            .Rod((-.14, .02, 0), (.1, .02, 0), .016, Red)
            .Rod((-.15, .02, -.05), (-.15, .02, .05), .02, Red)
            .Cushion((.16, 0, 0), (.13, .02, .1), Red, .008);
}
