namespace Mewbury.Art;

/// <summary>Trees, bushes, rocks and flowers. Any number is a variant; a tree is about one cell wide.</summary>
public static class Nature
{
    const double CrownHeight = 1.08;
    const double CrownRadius = .54;

    static readonly uint[] Greens = [0x66BF4A, 0x52B04E, 0x7FCB4C, 0x48A558];
    static readonly uint[] Petals = [White, Yellow, Rose, Purple, Red, Sky];

    public static Shape Tree(int variant = 0) => Tree(variant, Leaves(variant));

    /// <summary>One of the greens that trees and bushes take.</summary>
    public static uint Leaves(int variant) => Pick(Greens, variant);

    public static Shape BlossomTree(int variant = 0) => Tree(variant, 0xFFB5CF).Add(OnCrown(White, .035));

    public static Shape AutumnTree(int variant = 0) => Tree(variant, variant % 2 == 0 ? 0xF7A23Bu : 0xF3C742u);

    public static Shape FruitTree(uint fruit) => Tree(0).Add(OnCrown(fruit, .075));

    /// <summary>A round tree whose crown stands <paramref name="rise"/> higher on a longer trunk, when that is more than 0.</summary>
    public static Shape Tree(int variant, uint leaves, double rise = 0)
    {
        Shape Bough(int i) =>
            new Shape().Ball(
                Point.Around(i * 120 + variant * 47 - 45, .33, Scatter.Between(.7, .86, variant, i) + rise),
                (.38, .32, .38),
                leaves,
                7
            );
        var crown = new Shape()
            .Ball((0, CrownHeight + rise, 0), (CrownRadius, .48, CrownRadius), leaves, 9)
            .Each(3, Bough);
        return new Shape()
            .Lathe(0, Timber, 5, (.17, 0), (.1, .14), (.085, .65 + rise))
            .Add(Sunlit(crown, leaves).Faceted());
    }

    /// <summary>Fruit or blossom dotted over the crown of a tree.</summary>
    public static Shape OnCrown(uint colour, double radius) =>
        OnCrown(radius, _ => new Shape().Ball(0, radius, colour, radius < .06 ? 4 : 7));

    /// <summary>The part made for each of thirteen places over the crown of a tree, set out a little by its size.</summary>
    public static Shape OnCrown(double radius, Func<int, Shape> part) =>
        new Shape().Each(
            13,
            i =>
            {
                var (sin, cos) = Math.SinCos(double.DegreesToRadians(62 - i * 6));
                double reach = CrownRadius * cos + Math.Max(0, i - 9) * radius / 2;
                return part(i).Moved(Point.Around(i * 137.5, reach, CrownHeight + .48 * sin));
            }
        );

    public static Shape Pine(int variant = 0) => Pine(variant % 2 == 0 ? 0x3A9C68u : 0x47AB62u, 0);

    /// <summary>A pine whose tiers fade to <paramref name="dusting"/> at the top, when that is a colour.</summary>
    public static Shape Pine(uint needles, uint dusting) =>
        new Shape()
            .Lathe(0, Timber, 5, (.1, 0), (.07, .4))
            .Each(
                3,
                tier =>
                    new Shape()
                        .Lathe(0, needles, 8, (.44, 0), (.54, .07), (.28, .4), (0, .78))
                        .Graded(Darker(needles, .14 - tier * .06), dusting != 0 ? dusting : Mix(needles, Lime, .55))
                        .Scaled((1 - tier * .22, 1 - tier * .08, 1 - tier * .22))
                        .Moved((0, .28 + tier * .42, 0))
                        .Faceted()
            );

    const int PalmRings = 4;
    const double PalmHeight = 1.33;
    const double PalmLean = .2;

    /// <summary>
    /// A palm whose ringed trunk leans as it rises, crowned with drooping, folded fronds over a cluster of coconuts.
    /// </summary>
    public static Shape Palm()
    {
        static Point Along(double share) => (PalmLean * share * share, PalmHeight * share, 0);
        Point top = Along(1);
        return new Shape()
            .Each(
                PalmRings,
                i =>
                {
                    Point from = Along((double)i / PalmRings);
                    Point to = Along((i + 1.0) / PalmRings);
                    var way = to.Value - from.Value;
                    double lean = double.RadiansToDegrees(Math.Atan2(way.X, way.Y));
                    double radius = .075 - i * .005;
                    var ring = new Shape()
                        .Lathe(
                            0,
                            Wood,
                            8,
                            (radius * 1.1, 0),
                            (radius * .9, way.Length() * .8),
                            (radius * 1.2, way.Length() + .01),
                            (0, way.Length() + .01)
                        )
                        .Graded(Timber, i % 2 == 0 ? Wood : Lighter(Wood, .12));
                    return new Shape().Tilt(ring, from, (0, 0, -lean));
                }
            )
            .Circle(
                new Shape().Ball((0, 0, .09), .075, Cocoa, 6).Graded(Darker(Cocoa, .2), Lighter(Cocoa, .2)),
                3,
                top.Moved(0, -.08, 0)
            )
            .Circle(Frond(), 7, top.Moved(0, .02, 0));
    }

    /// <summary>
    /// A long leaf that arches out towards the front and droops, folded along its rib, with a ragged edge. Only its upper
    /// side is drawn: the town's camera looks down on every frond.
    /// </summary>
    static Shape Frond()
    {
        const int Steps = 3;
        const double Length = .85;
        static Point Rib(double share) =>
            (0, .22 * Math.Sin(Math.PI * share * .8) - .32 * share * share, Length * share);
        var frond = new Shape();
        for (int i = 0; i < Steps; i++)
        {
            double from = (double)i / Steps;
            double to = (i + 1.0) / Steps;
            double Width(double share, int step) =>
                .17 * Math.Pow(Math.Sin(Math.PI * Math.Min(share, .97)), .7) * (step % 2 == 0 ? 1 : .78);
            uint tone = Mix(DarkLeaf, Mix(Leaf, Lime, .35), (from + to) / 2);
            frond.Pair(
                new Shape().Face(
                    tone,
                    Rib(to),
                    Rib(to).Moved(Width(to, i + 1), -Width(to, i + 1) * .35, .03),
                    Rib(from).Moved(Width(from, i), -Width(from, i) * .35, .03),
                    Rib(from)
                )
            );
        }
        return frond;
    }

    public static Shape Bush(int variant = 0) => Bush(variant, Pick(Greens, variant));

    public static Shape Bush(int variant, uint leaves) =>
        Sunlit(
            new Shape()
                .Ball((0, .2, 0), (.28, .26, .28), leaves, 7)
                .Each(2, i => new Shape().Ball(Point.Around(variant * 70 + i * 150 + 50, .22, .12), .19, leaves, 6)),
            leaves
        );

    public static Shape FloweringBush(uint petals) =>
        Bush()
            .Each(9, i => new Shape().Ball(Point.Around(i * 137.5, .1 + i * .024, .45 - i * i * .003), .05, petals, 5));

    /// <summary>
    /// A rough boulder with a smaller stone at its side, warmed by the sun as all the town's stone is; grass tops the
    /// facets above <paramref name="grassAbove"/> of its height, where that is less than its whole height.
    /// </summary>
    public static Shape Rock(int variant = 0, double grassAbove = 2)
    {
        Vector3 Rough(Vector3 point) =>
            point
            * (float)Scatter.Between(.85, 1.15, variant, (int)MathF.Round(point.X * 37 + point.Y * 91 + point.Z * 53));
        var boulder = new Shape().Lathe(0, Stone, 6, (.3, 0), (.33, .14), (.2, .33), (0, .38)).Warped(Rough).Faceted();
        return Sunwarmed(
            new Shape().Add(boulder, 0, variant * 40).Add(boulder, Point.Around(variant * 100, .32), 70, .45),
            variant,
            grassAbove
        );
    }

    /// <summary>The shadowed foot of sunlit stone: a warm grey with a little earth in it.</summary>
    static readonly uint StoneShade = Mix(Stone, Wood, .32);

    /// <summary>The sunlit top of stone: pale stone warmed towards sand.</summary>
    static readonly uint StoneLight = Mix(PaleStone, Sand, .6);

    /// <summary>The tints that set one facet of a weathered rock apart from the next.</summary>
    static readonly uint[] StoneTints = [Sand, Blush, PaleWood, PaleStone, Mix(Stone, Lilac, .5)];

    /// <summary>How far a facet leans towards its tint, at most.</summary>
    const double TintShare = .4;

    /// <summary>
    /// Stone as the sun warms it: each facet its own shade, from a warm grey at its foot to pale sand at its top, and
    /// grass of varied greens on the facets above a share of its height.
    /// </summary>
    public static Shape Sunwarmed(Shape rock, int seed, double grassAbove = 2)
    {
        var (min, max) = rock.Extent;
        float height = Math.Max(max.Y - min.Y, 1e-3f);
        return rock.PaintedFaces(middle =>
        {
            double rise = (middle.Y - min.Y) / height;
            int facet = (int)MathF.Round(middle.X * 29 + middle.Y * 43 + middle.Z * 61);
            if (rise > grassAbove)
                return Mix(Leaf, Lime, Scatter.Between(.15, .7, seed, facet));
            uint tone = Mix(StoneShade, StoneLight, Math.Pow(rise, .8));
            return Mix(tone, Pick(StoneTints, seed + facet), Scatter.Between(0, TintShare, seed, facet));
        });
    }

    public static Shape Flower(uint petals, double height = .2) =>
        new Shape()
            .Tube(0, .012, height, Leaf, 1, 3)
            .Tilt(Bloom(petals), (0, height, 0), (25, -45, 0))
            .Tilt(Blade(Leaf), 0, (35, 60, 0), .5);

    /// <summary>A level flower head.</summary>
    public static Shape Bloom(uint petals, uint heart = 0) =>
        new Shape()
            .Circle(new Shape().Disc((0, 0, .048), .036, petals, 5), 5)
            .Cone(
                0,
                .03,
                .03,
                heart != 0 ? heart
                    : petals == Yellow ? Orange
                    : Yellow,
                5
            );

    /// <summary>A clump of flowers about half a cell wide.</summary>
    public static Shape Flowers(int variant = 0) =>
        new Shape().Each(
            4,
            i =>
                Flower(Pick(Petals, variant + i / 3), Scatter.Between(.12, .22, variant, i))
                    .Moved(Point.Around(i * 137.5 + variant * 30, .06 + i * .045))
        );

    /// <summary>An upright leaf.</summary>
    public static Shape Blade(uint colour, double width = .06) =>
        new Shape().Sheet(colour, (0, 0, 0), (width, .17, .01), (0, .32, .06), (-width, .17, .01));

    /// <summary>Leaves spreading from one point.</summary>
    public static Shape Tuft(uint colour = Leaf, int blades = 5, double spread = 25, double width = .045) =>
        new Shape()
            .Circle(Blade(colour, width).Turned((spread, 0, 0)), blades)
            .Graded(Darker(colour, .12), Mix(colour, Lime, .6));

    public static Shape Mushroom(uint cap = Red) =>
        new Shape()
            .Tube(0, .06, .16, Cream, .8, 6)
            .Dome((0, .14, 0), (.16, .12, .16), cap, 9)
            .Each(5, i => new Shape().Dome(Point.Around(i * 72, .1, .215), (.03, .016, .03), White, 6));

    public static Shape Stump() =>
        new Shape().Lathe(0, Timber, 8, (.26, 0), (.19, .08), (.18, .24)).Disc((0, .24, 0), .18, PaleWood, 8);

    /// <summary>Foliage that is cool below and warm where the sun falls.</summary>
    public static Shape Sunlit(Shape foliage, uint leaves) =>
        Channels(leaves) is var colour && colour.Y > colour.X
            ? foliage.Graded(Mix(leaves, 0x1F7A62, .4), Mix(leaves, 0xE4FF7A, .42))
            : foliage.Graded(Mix(leaves, Berry, .3), Lighter(leaves, .3));

    static uint Pick(uint[] colours, int variant) => colours[Math.Abs(variant % colours.Length)];
}
