using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>The frog, the butterfly, and the mouse with its balloon.</summary>
public static class Creatures
{
    public static readonly Clip[] BalloonClips =
    [
        Move.Clip("idle", 3.2, true, ("craft", Move.Bob((0, .06, 0)) + Move.Sway((2, 0, 3), 1, .2))),
        Move.Clip("hit", .5, false, ("craft", Move.Sway((8, 0, 12), 2) + Move.Stretches(0, (.1, -.08, .1), 0))),
    ];

    public static readonly Clip[] PilotClips =
    [
        Move.Clip("provoke", .9, true, ("pilot", Move.Hop(.06, 2) + Move.Sway((0, 25, 0)))),
        Move.Clip("run", .25, true, ("pilot", Move.Hop(.07) + Move.Sway((8, 0, 0)))),
        Move.Clip(
            "hang",
            .7,
            true,
            ("pilot", Move.Offset((0, -.2, .08)) + Move.Hold((-70, 0, 0)) + Move.Sway((0, 0, 20)))
        ),
    ];

    static readonly Lazy<Model> SharedBalloon = new(() =>
        new Model("e_balloon").Add(Craft(), CharacterRig.Shadow(.9) with { Name = "shadow" })
    );

    static readonly Lazy<Model> SharedPilot = new(() =>
        new Model("mouse").Add(new Model("pilot", Animals.Mouse()), CharacterRig.Shadow(.3) with { Name = "shadow" })
    );

    /// <summary>The one model of the balloon, so that its copies share their meshes. Build it; do not change it.</summary>
    public static Model Balloon() => SharedBalloon.Value;

    /// <summary>The one model of the balloon's pilot, shared as <see cref="Balloon"/> is.</summary>
    public static Model Pilot() => SharedPilot.Value;

    [Structure("f_frog_001", 1, 1)]
    static Structure Frog() =>
        new Structure(
            Props
                .Pool(.45)
                .Add(LilyPad(.3, Leaf), (0, .05, 0))
                .Add(LilyPad(.12, Green), (.3, .01, -.2), 70)
                .Add(Nature.Bloom(Pink), (.26, .02, .22), 0, 1.2)
                .Add(Woods.Reeds(), (-.3, 0, -.12), 0, .8)
        ).Moving(
            Animals.Frog().Scaled(1.6),
            (0, .06, 0),
            1.4,
            Move.Shifts(0, 0, (0, .2, 0), 0, 0) + Move.Breathe((.05, .05, 0), 2),
            -45
        );

    const double LilyNotch = 22;

    /// <summary>A round floating leaf with a notch cut to its middle, lying level with its top on the origin.</summary>
    static Shape LilyPad(double radius, uint colour) =>
        new Shape().Tilt(
            new Shape().Slab(
                (0, 0, 0),
                .02,
                colour,
                [
                    (0, 0),
                    .. Enumerable
                        .Range(0, 11)
                        .Select(i => double.DegreesToRadians(LilyNotch + i * (360 - 2 * LilyNotch) / 10))
                        .Select(angle => (Math.Sin(angle) * radius, Math.Cos(angle) * radius)),
                ]
            ),
            (0, -.01, 0),
            (90, 0, 0)
        );

    const double ButterflyHover = .46;

    /// <summary>A butterfly hovering over a low clump of pink-flowered bush and a few flowers.</summary>
    [Structure("f_butterfly_001", 1, 1)]
    static Structure Butterfly() =>
        new Structure(
            new Shape()
                .Add(Nature.FloweringBush(Rose), (-.05, 0, -.05), 30, .7)
                .Add(Nature.Flowers(1), (.2, 0, .15))
                .Add(Nature.Flowers(2), (-.22, 0, .2), 90)
        ).Moving(
            Animals.Butterfly(Sky).Scaled(2),
            (0, ButterflyHover, .05),
            1.6,
            Move.Bob((.1, .1, 0)) + Move.Breathe((.5, 0, 0), 5),
            -45
        );

    [AssetSource]
    static void Register(AssetCatalog catalog) => catalog.AddThumbnail("e_balloon", Craft);

    const int Gores = 8;
    const int EnvelopeSides = 16;
    const double EnvelopeFoot = .62;

    /// <summary>
    /// The mouse's balloon: an envelope of red and cream gores with a yellow band round its widest part and a dark
    /// crown, tied by ropes to a woven basket with a rim, two sandbags hanging from it and a burner under the mouth.
    /// </summary>
    static Model Craft()
    {
        (double Radius, double Height)[] profile =
        [
            (.14, 0),
            (.36, .25),
            (.5, .45),
            (.555, .6),
            (.56, .78),
            (.5, .95),
            (.42, 1.05),
            (.2, 1.17),
            (0, 1.2),
        ];
        var envelope = new Shape()
            .Lathe((0, EnvelopeFoot, 0), Red, EnvelopeSides, profile)
            .PaintedFaces(middle => Gore(middle, profile));
        var basket = Props
            .WickerSide(.087, .24, .016, Wood, .15, 1.07, 12)
            .Disc((0, .255, 0), .27, Darker(Wood, .45), 12)
            .Ring((0, .26, 0), .29, .035, Timber)
            .Circle(new Shape().Rod((0, .26, .28), (0, .7, .17), .012, Sand), 4)
            .Circle(
                new Shape()
                    .Ball((0, .15, .31), (.05, .065, .04), Sand, 6)
                    .Rod((0, .26, .29), (0, .2, .31), .005, Sand, 1, 3),
                2,
                0,
                90
            )
            .Tube((0, .5, 0), .07, .1, Iron, .8, 8)
            .Circle(new Shape().Rod((0, .55, .05), (0, .55, .2), .006, Iron, 1, 3), 4)
            .Cone((0, .6, 0), .05, .05, Fire, 6);
        return new Model("craft", basket.Add(envelope)).Add(
            new Model(
                "gold",
                new Shape().Dome(0, (.25, .24, .25), Gold).Circle(new Shape().Coin((0, .15, .17), .06, .02, Yellow), 5)
            )
            {
                At = (0, .24, 0),
            },
            new Model("shine") { At = (0, .4, 0), Puffs = Puffs.Twinkle.Sized(.4f) },
            new Model("burst") { At = (0, .4, 0), Puffs = Puffs.Stars.Sized(.6f) },
            new Model("perch") { At = (-.22, .29, .22), Angles = (0, -45, 0) }
        );
    }

    /// <summary>The colour of the envelope's triangle around a point: its gore's colour, or its band's or its crown's.</summary>
    static uint Gore(Vector3 middle, (double Radius, double Height)[] profile)
    {
        double height = middle.Y - EnvelopeFoot;
        if (height > profile[^2].Height)
            return Darker(Red, .15);
        if (height > profile[3].Height && height < profile[4].Height)
            return Yellow;
        // Half a side on, so that each gore's edges lie on the lathe's seams between sides.
        double turn = Math.Atan2(middle.X, middle.Z) / Math.Tau + 1 + .5 / EnvelopeSides;
        int gore = (int)Math.Floor(turn * Gores) % Gores;
        return gore % 2 == 0 ? Red : Cream;
    }
}
