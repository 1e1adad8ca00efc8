using static Mewbury.Art.Nature;

namespace Mewbury.Art;

/// <summary>The farm plot, and each crop as seedlings, half grown and ripe.</summary>
static class Crops
{
    const double Spacing = .56;
    const double RidgeHeight = .13;
    const uint Cane = 0xC9D866;

    /// <summary>The size of the crop on a field's marker.</summary>
    const double MarkerFigure = .3;

    /// <summary>The tallest that the seedlings of a bed just sown stand.</summary>
    const double SownHeight = .2;

    /// <summary>
    /// How broad a seedling is beside the crop's own first leaves, at the least, when it is brought down to
    /// <see cref="SownHeight"/>: broader, so that a bed just sown reads green and full from the town's view.
    /// </summary>
    const double SownBreadth = 1.4;

    /// <summary>The size of the seedlings that come up halfway between the first ones of a bed just sown.</summary>
    const double LateSeedling = .85;

    /// <summary>The furrow drawn along each ridge, and the seeds and sprouts that show in it between the seedlings.</summary>
    const double FurrowLength = 1.46,
        FurrowWidth = .13,
        FurrowDepth = .03,
        SeedSize = .048,
        SproutLeaf = .045;

    /// <summary>How much darker than the ridges the turned, watered earth of a furrow is.</summary>
    const double DampShade = .36;

    const double MarkerYaw = -45;

    // The marker stands apart from the bed, whose height sets how tall a field is to a tap.
    static readonly Point MarkerCorner = (-.8, .03, .8);

    const int Clods = 15;
    const int Pebbles = 5;
    const uint Weed = 0x8FB04A;

    /// <summary>
    /// The bare plot: its three ridges freshly turned, with clods of earth along them, a few pebbles in the furrows and a
    /// weed or two at the rim, waiting for seed.
    /// </summary>
    [Structure("U_farmplot_001", 2, 2)]
    static Structure Plot() =>
        new(
            Bed(Soil)
                .Each(Clods, Clod)
                .Each(Pebbles, Pebble)
                .Add(Tuft(Weed, 4, 35), (.8, .07, .78), 10, .5)
                .Add(Tuft(Weed, 3, 35), (-.8, .07, -.8), 60, .4)
        );

    /// <summary>A small lump of turned earth on one of the ridges, a shade darker than the ridge.</summary>
    static Shape Clod(int i) =>
        new Shape().Ball(
            (Scatter.Between(-.72, .72, i, 1), RidgeHeight, (i % 3 - 1) * Spacing + Scatter.Between(-.08, .08, i, 2)),
            (Scatter.Between(.04, .065, i, 3), .035, Scatter.Between(.035, .055, i, 4)),
            Mix(Soil, DarkSoil, .55),
            5
        );

    /// <summary>A flat pebble lying in a furrow between two ridges.</summary>
    static Shape Pebble(int i) =>
        new Shape().Ball(
            (Scatter.Between(-.7, .7, i, 5), .08, (i % 2 - .5) * Spacing),
            (.06, .035, .05),
            i % 2 == 0 ? Stone : PaleStone,
            6
        );

    [Structure("U_crop_wheat_001", 2, 2)]
    static Structure Wheat() =>
        Field(
            Tuft(Lime, 3, 12, .025),
            Tuft(Lime, 6, 12, .03).Scaled((1, 1.5, 1)),
            Sheaf(0xFFD23F),
            seed: Straw,
            perRow: 4
        );

    [Structure("U_crop_carrot_001", 2, 2)]
    static Structure Carrot() =>
        Field(
            Tuft(DarkLeaf, 4, 35, .03),
            Tuft(DarkLeaf, 6, 38, .05).Disc((0, .005, 0), .07, Orange, 6),
            new Shape()
                .Lathe(0, Orange, 6, (.08, 0), (.125, .13), (.09, .2), (0, .21))
                .Add(Tuft(DarkLeaf), (0, .18, 0), 0, .9),
            seed: Orange,
            perRow: 4
        );

    [Structure("U_crop_corn_001", 2, 2)]
    static Structure Corn() =>
        Field(
            Tuft(Leaf, 2, 10, .05).Scaled((1, 1.3, 1)),
            Stalk(.35),
            Stalk(.7)
                .Circle(
                    new Shape().Tilt(
                        new Shape().Ball((0, .15, 0), (.07, .17, .07), Yellow, 6),
                        (0, .4, .02),
                        (24, 0, 0)
                    ),
                    2,
                    0,
                    45
                ),
            seed: Yellow
        );

    [Structure("U_crop_strawberry_001", 2, 2)]
    static Structure Strawberry() =>
        Field(
            Leaves(Leaf, 3, .05),
            Mound().Add(Bloom(White), (0, .2, 0)),
            Mound().Circle(new Shape().Lathe((0, .03, .17), Red, 5, (0, 0), (.085, .11), (.06, .17), (0, .18)), 4),
            seed: Red
        );

    [Structure("U_crop_sugarcane_001", 2, 2)]
    static Structure SugarCane() =>
        Field(
            new Shape().Tube(0, .03, .09, Cane, 1, 5).Add(Tuft(Leaf, 2, 30), (0, .08, 0), 0, .5),
            Canes(2, .035).Scaled((1, .55, 1)),
            Canes(2, .035),
            seed: Cane
        );

    public static Shape Canes(int count = 3, double radius = .06) =>
        new Shape().Circle(
            new Shape()
                .Each(3, i => new Shape().Tube((0, i * .22, 0), radius, .22, i % 2 == 0 ? Cane : 0xA8C452u, 1.3, 5))
                .Add(Tuft(Leaf, 3, 45), (0, .64, 0), 0, .8)
                .Turned((7, 0, 0))
                .Moved((0, 0, .07)),
            count
        );

    [Structure("U_crop_tomato_001", 2, 2)]
    static Structure Tomato() =>
        Field(
            new Shape().Box(0, (.025, .26, .025), PaleWood).Add(Tuft(Leaf, 3, 40), 0, 0, .5),
            Vine(.25).Ball((0, .2, .12), .04, Yellow, 5),
            Vine(.42).Each(4, i => new Shape().Ball(Point.Around(i * 100 - 90, .15, .14 + i % 2 * .2), .085, Red, 6)),
            seed: Berry
        );

    [Structure("U_crop_potato_001", 2, 2)]
    static Structure Potato() =>
        Field(
            new Shape().Dome(0, (.12, .05, .12), DarkSoil, 6).Add(Tuft(DarkLeaf, 3, 30), (0, .04, 0), 0, .5),
            Mound(DarkLeaf).Each(3, i => new Shape().Add(Bloom(Lilac), Point.Around(i * 120, .09, .19), 0, .8)),
            Mound(DarkLeaf)
                .Moved((0, .06, 0))
                .Circle(new Shape().Ball((0, .05, .17), (.12, .08, .085), PaleWood, 5), 3),
            seed: PaleWood
        );

    [Structure("U_crop_catnip_001", 2, 2)]
    static Structure Catnip() =>
        Field(
            Tuft(Teal, 4, 30, .06).Scaled(.6),
            Tuft(Teal, 5, 40, .08),
            Tuft(Teal, 6, 45, .09)
                .Circle(new Shape().Tilt(new Shape().Ball((0, .33, 0), (.05, .16, .05), Purple, 5), 0, (14, 0, 0)), 3),
            seed: Purple
        );

    [Structure("U_crop_grapes_001", 2, 2)]
    static Structure Grapes()
    {
        var post = new Shape().Box(0, (.04, .55, .04), Wood);
        var trellis = new Shape().Add(post).Ball((0, .55, 0), (.27, .1, .13), Leaf, 6);
        var bunch = new Shape().Lathe(0, Plum, 5, (0, 0), (.07, .08), (.06, .12), (.11, .2), (0, .29)).Faceted();
        return Field(
            post.Scaled((1, .5, 1)).Add(Tuft(Leaf, 2, 50), (0, .2, 0), 0, .5),
            trellis,
            new Shape().Add(trellis).Pair(bunch.Moved((.14, .22, .08))),
            seed: Plum,
            turned: false
        );
    }

    [Structure("U_crop_rice_001", 2, 2)]
    static Structure Rice() =>
        Field(
            Tuft(Lime, 5, 15, .03).Scaled(.6),
            Tuft(Lime, 5, 15, .03),
            Sheaf(Butter).Add(Tuft(Lime)),
            seed: Butter,
            perRow: 4,
            ground: Water
        );

    [Structure("U_crop_sunflower_001", 2, 2)]
    static Structure Sunflower() =>
        Field(
            Leaves(Lime, 2, .06).Tube(0, .012, .06, Leaf, 1, 4),
            Stalk(.4).Ball((0, .43, 0), (.06, .05, .06), Lime, 6),
            Stalk(.62).Tilt(Bloom(Gold, Cocoa).Disc((0, .01, 0), .04, Cocoa, 7), (0, .66, .04), (50, -45, 0), 2.7),
            seed: Gold,
            turned: false
        );

    [Structure("U_crop_melon_001", 2, 2)]
    static Structure Melon() =>
        Field(
            Leaves(DarkLeaf, 2, .07),
            Tuft(Leaf, 5, 65, .1).Add(Bloom(Yellow), (0, .08, .1), 0, .8),
            Tuft(DarkLeaf, 5, 72, .1)
                .Add(
                    new Shape()
                        .Ball(0, (.19, .17, .19), Lime, 12)
                        .Painted(corner => (int)(corner.Uv.X * 12) % 2 == 0 ? Lime : DarkLeaf),
                    (0, .16, 0)
                ),
            seed: Cream
        );

    /// <summary>
    /// A bed of three ridges whose seedlings, young plants and ripe crop are each the crop's own, with a marker at its
    /// front corner that shows the ripe crop in small, so that each crop is known at a glance from the day it is sown.
    /// A bed just sown has a dark, watered furrow along each ridge, with the seedlings standing in it and the seeds,
    /// in the crop's colour, showing between them: from afar it reads as sown, and never as the bare plot.
    /// </summary>
    static Structure Field(
        Shape sown,
        Shape young,
        Shape ripe,
        uint seed,
        int perRow = 3,
        uint ground = Soil,
        bool turned = true
    )
    {
        double gap = 3 * Spacing / perRow;
        Point Spot(double i) =>
            ((i % perRow - (perRow - 1) / 2.0) * gap, RidgeHeight, (Math.Floor(i / perRow) - 1) * Spacing);
        Shape Planted(Shape plant, double along = 0, int salt = 0) =>
            new Shape().Each(
                3 * (along == 0 ? perRow : perRow - 1),
                i =>
                {
                    int spot = along == 0 ? i : i / (perRow - 1) * perRow + i % (perRow - 1);
                    return new Shape().Add(
                        plant,
                        Spot(spot + along),
                        turned ? Scatter.Between(-30, 30, i, salt) : 0,
                        Scatter.Between(1.1, 1.28, i, salt + 1)
                    );
                }
            );
        var seedling = Seedling(sown);
        var field = new Structure(
            Bed(ground)
                .Add(Furrows())
                .Add(Seeds(seed, 3 * perRow, i => Spot(i), gap))
                .Add(Planted(seedling))
                .Add(Planted(seedling.Scaled(LateSeedling), along: .5, salt: 5))
        );
        field.Always.Add(
            new Model("marker", Marker(ripe))
            {
                At = MarkerCorner,
                Angles = (0, MarkerYaw, 0),
                CastsShadow = true,
            }
        );
        field.Working.Add(new Model("young", Planted(young)));
        field.Finished.Add(Model.Looping(Planted(ripe), 0, 2.6, Move.Breathe((0, .03, 0))));
        return field;
    }

    /// <summary>
    /// No taller than a seedling, so that a sown bed stays low and takes no taps meant for what is behind it, but
    /// keeping most of its breadth, so that its leaves still show from the usual distance.
    /// </summary>
    static Shape Seedling(Shape sown)
    {
        var (low, high) = sown.Extent;
        double height = Math.Min(1, SownHeight / (high.Y - low.Y));
        double breadth = Math.Max(height, SownBreadth);
        return sown.Scaled((breadth, height, breadth));
    }

    /// <summary>The turned, watered earth along the top of each ridge, where the seeds went in.</summary>
    static Shape Furrows() =>
        new Shape().Row(
            new Shape().Cushion(
                (0, RidgeHeight - FurrowDepth / 2, 0),
                (FurrowLength, FurrowDepth, FurrowWidth),
                Darker(Soil, DampShade),
                FurrowDepth / 2
            ),
            3,
            (0, 0, -Spacing),
            (0, 0, Spacing)
        );

    /// <summary>
    /// In the furrows, a quarter of the way from each seedling to either side, a seed of the crop's colour on one side and
    /// a sprout just come up on the other.
    /// </summary>
    static Shape Seeds(uint colour, int plants, Func<int, Point> spot, double gap)
    {
        var grain = new Shape().Ball(0, (SeedSize, SeedSize * .6, SeedSize * .75), colour, 4);
        return new Shape().Each(
            plants * 2,
            i =>
            {
                var at = spot(i / 2);
                double side = i % 2 == 0 ? -1 : 1;
                bool sprouted = (i + i / 2) % 2 == 0;
                return new Shape().Add(
                    sprouted ? Sprout() : grain,
                    (
                        at.X + side * gap / 4 + Scatter.Between(-.02, .02, i, 2),
                        at.Y + FurrowDepth / 2 + (sprouted ? 0 : SeedSize * .3),
                        at.Z + Scatter.Between(-.03, .03, i, 3)
                    ),
                    Scatter.Between(0, 180, i, 4)
                );
            }
        );
    }

    /// <summary>A sprout just through the earth: a short stem and its first two round leaves, opened to either side.</summary>
    static Shape Sprout() =>
        new Shape()
            .Tube(0, .008, .05, Leaf, 1, 4)
            .Pair(
                new Shape().Tilt(
                    new Shape().Ball((SproutLeaf * .8, 0, 0), (SproutLeaf, SproutLeaf * .3, SproutLeaf * .7), Lime, 6),
                    (0, .05, 0),
                    (0, 0, 20)
                )
            );

    /// <summary>A stake with a painted board, on which the ripe crop stands in small.</summary>
    static Shape Marker(Shape ripe)
    {
        var (low, high) = ripe.Extent;
        double fit = MarkerFigure / Math.Max(high.Y - low.Y, Math.Max(high.X - low.X, high.Z - low.Z));
        return new Shape()
            .Box(0, (.05, .5, .05), PaleWood)
            .Cushion((0, .32, 0), (.44, .34, .05), Wood, .02)
            .Cushion((0, .345, .02), (.37, .27, .03), Cream, .015)
            .Add(ripe.Scaled(fit).Moved((0, -low.Y * fit, 0)), (0, .36, .1));
    }

    /// <summary>Flat round leaves around a stem, as the first leaves of broad-leaved plants are.</summary>
    static Shape Leaves(uint colour, int count, double size) =>
        new Shape().Circle(
            new Shape().Tilt(
                new Shape().Ball((0, 0, size), (size * .8, size * .2, size), colour, 6),
                (0, .03, 0),
                (-15, 0, 0)
            ),
            count
        );

    const double BedHalf = .92;

    /// <summary>
    /// A bed of tilled ground with three ridges, edged with boards a shade apart that are nailed to squat posts at the
    /// corners.
    /// </summary>
    static Shape Bed(uint ground) =>
        new Shape()
            .Cushion((0, -.06, 0), (1.92, .1, 1.92), Darker(Soil, .1), .04)
            .Each(
                4,
                side =>
                    new Shape().Add(
                        new Shape().Cushion(
                            0,
                            (2 * BedHalf, .14, .08),
                            Mix(Wood, Timber, Scatter.Of(side, 9) * .6),
                            .02
                        ),
                        Point.Around(side * 90, BedHalf, -.06),
                        side * 90
                    )
            )
            .Each(
                4,
                corner =>
                    new Shape().Cushion(
                        Point.Around(corner * 90 + 45, BedHalf * Math.Sqrt(2), -.06),
                        (.13, .19, .13),
                        Timber,
                        .025
                    )
            )
            .Box(0, (1.76, .075, 1.76), ground == Soil ? DarkSoil : ground)
            .Row(
                new Shape().Cushion(0, (1.7, .2, .36), Soil, .1).Graded(Darker(Soil, .12), Lighter(Soil, .14)),
                3,
                (0, -.06, -Spacing),
                (0, -.06, Spacing)
            );

    static Shape Sheaf(uint grain) =>
        new Shape()
            .Circle(
                new Shape()
                    .Tube(0, .014, .3, grain, 1, 3)
                    .Lathe((0, .2, 0), grain, 4, (0, 0), (.075, .08), (.06, .24), (0, .33))
                    .Turned((11, 0, 0))
                    .Moved((0, 0, .04)),
                4
            )
            .Graded(Mix(grain, Orange, .45), Lighter(grain, .35));

    static Shape Stalk(double height) =>
        new Shape()
            .Tube(0, .028, height, Leaf, .7, 4)
            .Add(Tuft(Leaf, 3, 50, .06), (0, height * .25, 0))
            .Add(Tuft(Lime, 2, 35), (0, height * .7, 0), 60, .8);

    static Shape Mound(uint leaves = Leaf) => Sunlit(new Shape().Dome(0, (.19, .2, .19), leaves, 7), leaves);

    static Shape Vine(double height) =>
        new Shape()
            .Box(0, (.03, .6, .03), PaleWood)
            .Add(Sunlit(new Shape().Ball((0, height / 2, 0), (.15, height * .6, .15), Leaf, 6), Leaf));
}
