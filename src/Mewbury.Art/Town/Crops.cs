using static Mewbury.Art.Nature;

namespace Mewbury.Art;

/// <summary>The farm plot, and each crop as seedlings, half grown and ripe.</summary>
static class Crops
{
    const double Spacing = .56;
    const double RidgeHeight = .13;

    [Structure("U_farmplot_001", 2, 2)]
    static Structure Plot() => new(Bed(Soil));

    [Structure("U_crop_wheat_001", 2, 2)]
    static Structure Wheat() => Field(Tuft(), Sheaf(0xFFD23F), 4);

    [Structure("U_crop_carrot_001", 2, 2)]
    static Structure Carrot() =>
        Field(
            Tuft(),
            new Shape().Lathe(0, Orange, 6, (.08, 0), (.125, .13), (.09, .2), (0, .21)).Add(Tuft(), (0, .18, 0), 0, .9),
            4
        );

    [Structure("U_crop_corn_001", 2, 2)]
    static Structure Corn() =>
        Field(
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
                )
        );

    [Structure("U_crop_strawberry_001", 2, 2)]
    static Structure Strawberry() =>
        Field(
            Mound().Add(Bloom(White), (0, .2, 0)),
            Mound().Circle(new Shape().Lathe((0, .03, .17), Red, 5, (0, 0), (.085, .11), (.06, .17), (0, .18)), 4)
        );

    [Structure("U_crop_sugarcane_001", 2, 2)]
    static Structure SugarCane() => Field(Stalk(.3), Canes(2, .035));

    public static Shape Canes(int count = 3, double radius = .06) =>
        new Shape().Circle(
            new Shape()
                .Each(
                    3,
                    i => new Shape().Tube((0, i * .22, 0), radius, .22, i % 2 == 0 ? 0xC9D866u : 0xA8C452u, 1.3, 5)
                )
                .Add(Tuft(Leaf, 3, 45), (0, .64, 0), 0, .8)
                .Turned((7, 0, 0))
                .Moved((0, 0, .07)),
            count
        );

    [Structure("U_crop_tomato_001", 2, 2)]
    static Structure Tomato() =>
        Field(
            Vine(.25),
            Vine(.42).Each(4, i => new Shape().Ball(Point.Around(i * 100 - 90, .15, .14 + i % 2 * .2), .085, Red, 6))
        );

    [Structure("U_crop_potato_001", 2, 2)]
    static Structure Potato() =>
        Field(
            Mound(),
            Mound().Moved((0, .06, 0)).Circle(new Shape().Ball((0, .05, .17), (.12, .08, .085), PaleWood, 5), 3)
        );

    [Structure("U_crop_catnip_001", 2, 2)]
    static Structure Catnip() =>
        Field(
            Tuft(Teal, 5, 40, .08),
            Tuft(Teal, 6, 45, .09)
                .Circle(new Shape().Tilt(new Shape().Ball((0, .33, 0), (.05, .16, .05), Purple, 5), 0, (14, 0, 0)), 3)
        );

    [Structure("U_crop_grapes_001", 2, 2)]
    static Structure Grapes()
    {
        var trellis = new Shape().Box(0, (.04, .55, .04), Wood).Ball((0, .55, 0), (.27, .1, .13), Leaf, 6);
        var bunch = new Shape().Lathe(0, Plum, 5, (0, 0), (.07, .08), (.06, .12), (.11, .2), (0, .29)).Faceted();
        return Field(trellis, new Shape().Add(trellis).Pair(bunch.Moved((.14, .22, .08))));
    }

    [Structure("U_crop_rice_001", 2, 2)]
    static Structure Rice() => Field(Tuft(Lime, 5, 15, .03), Sheaf(Butter).Add(Tuft(Lime)), 4, Water);

    [Structure("U_crop_sunflower_001", 2, 2)]
    static Structure Sunflower() =>
        Field(
            Stalk(.35),
            Stalk(.62).Tilt(Bloom(Gold, Cocoa).Disc((0, .01, 0), .04, Cocoa, 7), (0, .66, .04), (50, -45, 0), 2.7),
            turned: false
        );

    [Structure("U_crop_melon_001", 2, 2)]
    static Structure Melon() =>
        Field(
            Tuft(Leaf, 5, 65, .1),
            Tuft(DarkLeaf, 5, 72, .1)
                .Add(
                    new Shape()
                        .Ball(0, (.19, .17, .19), Lime, 12)
                        .Painted(corner => (int)(corner.Uv.X * 12) % 2 == 0 ? Lime : DarkLeaf),
                    (0, .16, 0)
                )
        );

    static Structure Field(Shape young, Shape ripe, int perRow = 3, uint ground = Soil, bool turned = true)
    {
        Shape Planted(Shape plant) =>
            new Shape().Each(
                3 * perRow,
                i =>
                    new Shape().Add(
                        plant,
                        (
                            (i % perRow - (perRow - 1) / 2.0) * 3 * Spacing / perRow,
                            RidgeHeight,
                            (i / perRow - 1) * Spacing
                        ),
                        turned ? Scatter.Between(-30, 30, i) : 0,
                        Scatter.Between(1.1, 1.28, i, 1)
                    )
            );
        var field = new Structure(Bed(ground).Add(Planted(Tuft(Lime, 2, 40, .11).Scaled(.5))));
        field.Working.Add(new Model("young", Planted(young)));
        field.Finished.Add(Model.Looping(Planted(ripe), 0, 2.6, Move.Breathe((0, .03, 0))));
        return field;
    }

    static Shape Bed(uint ground) =>
        new Shape()
            .Cushion((0, -.06, 0), (1.92, .13, 1.92), Lighter(Soil, .12), .06)
            .Box(0, (1.76, .075, 1.76), ground == Soil ? DarkSoil : ground)
            .Row(new Shape().Cushion(0, (1.7, .2, .36), Soil, .1), 3, (0, -.06, -Spacing), (0, -.06, Spacing));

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

    static Shape Mound() => Sunlit(new Shape().Dome(0, (.19, .2, .19), Leaf, 7), Leaf);

    static Shape Vine(double height) =>
        new Shape()
            .Box(0, (.03, .6, .03), PaleWood)
            .Add(Sunlit(new Shape().Ball((0, height / 2, 0), (.15, height * .6, .15), Leaf, 6), Leaf));
}
