using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>The small things on open ground: those that can be touched, and those that only grow there.</summary>
public static class Toys
{
    static readonly Point CellCentre = (.5, 0, -.5);

    public static readonly IReadOnlyDictionary<string, Func<Model>> All = new Dictionary<string, Func<Model>>
    {
        ["T_clam_001"] = () => Toy(Clam(0), Clam(-65).Ball((0, .16, .03), .1, White)),
        ["T_bottle_001"] = () =>
            Toy(Bottle().Turned((70, 30, 0)).Moved((-.1, .12, -.2)), Bottle().Tube((0, .5, 0), .045, .25, Cream)),
        ["T_pail_001"] = () =>
            Toy(
                Pail(),
                new Shape()
                    .Tube(0, .2, .3, Straw, .75)
                    .Add(Parts.Flag(Red), (0, .4, 0), 0, .6)
                    .Add(Pail(), (.3, 0, .1), 0, .6)
            ),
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
            () => new Shape().Circle(new Shape().Dome((0, 0, .06), (.06, .04, .06), Leaf, 6), 3, (-.2, 0, .2))
        );
        Ground(
            "G_pebble_001",
            () => new Shape().Dome((.2, 0, .1), (.08, .05, .06), PaleStone, 6).Dome((.05, 0, .2), .04, Stone, 6)
        );
        Ground(
            "G_starfish_001",
            () => new Shape().Tilt(new Shape().Star(0, .1, .03, Pink), (-.15, .03, -.1), (90, 0, 0))
        );

        void Ground(string name, Func<Shape> shape) =>
            catalog.AddModel(name, () => new Model(name, shape().Moved(CellCentre)));
    }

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

    static Shape Clam(double gape) =>
        new Shape()
            .Ball((0, .06, 0), (.3, .07, .26), Blush)
            .Tilt(new Shape().Dome((0, 0, .24), (.3, .17, .26), Rose), (0, .08, -.24), (gape, 0, 0));

    static Shape Bottle() =>
        new Shape()
            .Lathe(0, Teal, 10, (0, 0), (.13, 0), (.13, .3), (.05, .4), (.05, .5))
            .Tube((0, .48, 0), .045, .07, Wood);

    static Shape Pail() => new Shape().Tube(0, .22, .3, Blue, .75).Ring((0, .03, 0), .22, .03, Yellow);
}
