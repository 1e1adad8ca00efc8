namespace Mewbury.Art;

/// <summary>
/// The animals that live in the town's animal homes, as figures that move: a body that the clips rock, hop and bow,
/// standing on the origin and facing the front. The clips keep the names that the animal's model script plays.
/// </summary>
public static class AnimalFigures
{
    public const string Body = "body";

    const uint Quills = 0x6B4A33;
    const uint Fur = 0xC89B72;
    const uint SealGrey = 0x8A96A3;

    /// <summary>A hedgehog: a round back of quills over a soft face with a pointed snout.</summary>
    public static Shape Hedgehog() =>
        new Shape()
            .Ball((0, .16, -.02), (.17, .14, .19), Fur, 10)
            .Each(
                14,
                i =>
                    new Shape().Cone(
                        Point.Around(i * 137.5, .07 + i * .007, .2 + i * .004),
                        .045,
                        .1,
                        Darker(Quills, i % 3 * .08),
                        5
                    )
            )
            .Ball((0, .19, -.04), (.18, .15, .17), Quills, 9)
            .Ball((0, .15, .16), (.09, .08, .09), Cream, 8)
            .Rod((0, .14, .22), (0, .13, .29), .035, Cream, .5, 5)
            .Ball((0, .13, .3), .02, Ink, 5)
            .Pair(
                new Shape()
                    .Ball((.05, .19, .22), .017, Ink, 5)
                    .Ball((.1, .24, .12), (.03, .035, .02), Fur, 5)
                    .Ball((.09, .03, .08), (.035, .03, .045), Cocoa, 5)
                    .Ball((.09, .03, -.1), (.035, .03, .045), Cocoa, 5)
            );

    /// <summary>A seal: a long grey body lifted at the front, a round head with whiskers' dots, flippers and a tail fan.</summary>
    public static Shape Seal() =>
        new Shape()
            .Ball((0, .13, -.05), (.15, .12, .3), SealGrey, 10)
            .Ball((0, .26, .2), .12, SealGrey, 10)
            .Ball((0, .23, .3), (.06, .045, .05), Cream, 7)
            .Ball((0, .25, .345), (.022, .016, .015), Ink, 5)
            .Rod((0, .08, -.32), (0, .08, -.42), .05, Darker(SealGrey), .4, 5)
            .Pair(
                new Shape()
                    .Ball((.05, .3, .29), .018, Ink, 5)
                    .Ball((.03, .23, .34), .008, Ink, 4)
                    .Tilt(new Shape().Ball(0, (.1, .02, .05), Darker(SealGrey), 6), (.14, .06, .08), (0, -20, -25))
                    .Tilt(new Shape().Ball(0, (.07, .015, .04), Darker(SealGrey), 6), (.05, .06, -.44), (0, 30, 0))
            );

    /// <summary>The animals' pictures are drawn from their figures, so that the museum shows the animal of the pond.</summary>
    public const string PicturePrefix = "icon_animal_";

    static readonly (string Name, Func<Shape> Shape)[] Pictured =
    [
        ("duck", () => Animals.Duck()),
        ("hedgehog", Hedgehog),
        ("seal", Seal),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (name, shape) in Pictured)
            catalog.AddThumbnail(PicturePrefix + name, () => Figure(name, shape()), Viewpoint.Front);
    }

    /// <summary>The figure of an animal: a root that stands where it is put, and the body that its clips move.</summary>
    public static Model Figure(string name, Shape animal) =>
        new Model(name).Add(new Model(Body, animal) { CastsShadow = true });

    /// <summary>Two ways to idle, a trick, a jump when touched, a turn about, a waddle and a meal, each of the body.</summary>
    public static Clip[] Clips(string name) =>
        [
            Move.Clip(name + "_idle01", 2.4, true, (Body, Move.Breathe((.03, .04, .03)))),
            Move.Clip(name + "_idle02", 3, true, (Body, Move.Sway((0, 14, 0)))),
            Move.Clip(name + "_event01", 1.2, false, (Body, Move.Hop(.12, 2) + Move.Spin((0, 360, 0)))),
            Move.Clip(name + "_touch01", .6, false, (Body, Move.Hop(.18))),
            Move.Clip(name + "_action01", 1.4, false, (Body, Move.Sway((0, 0, 12), 2))),
            Move.Clip(name + "_walk01", .8, true, (Body, Move.Sway((0, 0, 8), 2) + Move.Bob((0, .02, 0), 2))),
            Move.Clip(name + "_eat01", 1.6, false, (Body, Move.Sway((22, 0, 0), 3))),
        ];
}
