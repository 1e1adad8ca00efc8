using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

public static partial class Outdoors
{
    [Structure("U_streetlamp_001", 1, 1)]
    static Structure StreetLamp() =>
        new Structure(LampPost().Scaled(1.15)).Shining((0, 1.3, 0)).LightingTheGround(StreetLampPool);

    const double StreetLampPool = 1.3;

    static readonly uint Bamboo = 0xC2C46E;
    static readonly uint LanternPaper = Glowing(0xFF8A66);
    const int LanternSides = 12;

    /// <summary>The lacquer of the lantern's caps: a deep red-brown that reads as a lid from above, not as a hole.</summary>
    static readonly uint CapLacquer = Mix(Ink, Red, .45);

    /// <summary>
    /// A paper lantern hanging from the hooked arm of a bamboo pole, which stands in a dressed stone footing.
    /// </summary>
    [Structure("U_paperlantern_001", 1, 1)]
    static Structure PaperLantern() =>
        new Structure(
            new Shape()
                .Cushion((.2, 0, 0), (.32, .1, .32), Stone, .03)
                .Cushion((.2, .1, 0), (.2, .08, .2), PaleStone, .02)
                .Add(BambooPole(1.12), (.2, .16, 0))
                .Cord(.045, Bamboo, (.2, 1.26, 0), (.18, 1.33, 0), (.12, 1.37, 0), (.04, 1.38, 0), (-.24, 1.37, 0))
                .Ball((-.24, 1.37, 0), .05, Darker(Bamboo, .2), 6)
                .Add(Nature.Tuft(Leaf, 4, 35), (.02, 0, .18), 30, .45)
        )
            .Moving(Lantern(), (-.18, 1.36, 0), 3, Move.Sway((6, 0, 6)))
            .Shining((-.18, 1.04, 0))
            .LightingTheGround(PaperLanternPool);

    const double PaperLanternPool = 1;

    /// <summary>How thick the lantern's cane is at its foot: stout enough to read as a pole from the town's camera.</summary>
    const double CaneRadius = .055;

    /// <summary>An upright bamboo cane from the origin, in lengths between swollen nodes, paler towards its top.</summary>
    static Shape BambooPole(double height)
    {
        const int Lengths = 4;
        return new Shape()
            .Tube(0, CaneRadius, height, Bamboo, .85, 7)
            .Graded(Darker(Bamboo, .15), Lighter(Bamboo, .15))
            .Each(
                Lengths,
                i =>
                    new Shape().Ring(
                        (0, height * (i + 1) / (Lengths + .4), 0),
                        CaneRadius * (.95 - i * .05),
                        .012,
                        Darker(Bamboo, .25),
                        7
                    )
            );
    }

    /// <summary>
    /// A round paper lantern hanging from its origin: ribbed panels between domed caps of red-brown lacquer, each with a gold rim and boss, two bands round it and a
    /// red tassel beneath; it glows at night.
    /// </summary>
    static Shape Lantern()
    {
        const double Top = -.1;
        const double Bottom = -.5;
        (double Low, double High)[] bands = [(-.205, -.2), (-.4, -.395)];
        double Radius(double height) => .16 * Math.Sqrt(Math.Max(0, 1 - Math.Pow((height + .3) / .21, 2))) + .06;
        var heights = new[] { Top, -.14, -.2, -.205, -.25, -.3, -.35, -.395, -.4, -.46, Bottom };
        var paper = new Shape()
            .Lathe(0, LanternPaper, LanternSides, [.. heights.Reverse().Select(height => (Radius(height), height))])
            .PaintedFaces(middle =>
            {
                if (bands.Any(band => middle.Y > band.Low && middle.Y < band.High))
                    return Darker(LanternPaper, .3);
                double turn = Math.Atan2(middle.X, middle.Z) / Math.Tau + 1 + .5 / LanternSides;
                return (int)(turn * LanternSides) % 2 == 0 ? LanternPaper : Lighter(LanternPaper, .12);
            });
        var cap = new Shape()
            .Lathe(0, CapLacquer, 10, (.115, 0), (.1, .04), (.05, .058), (0, .062))
            .Graded(Darker(CapLacquer, .2), Lighter(CapLacquer, .25))
            .Ring((0, .005, 0), .115, .01, Gold, 10)
            .Disc((0, .062, 0), .025, Gold, 8);
        return paper
            .Tube((0, Top, 0), .008, -Top, Ink, 1, 4)
            .Add(cap, (0, Top - .02, 0))
            .Tilt(cap, (0, Bottom + .02, 0), (180, 0, 0))
            .Tube((0, Bottom - .1, 0), .006, .08, Red, 1, 4)
            .Cone((0, Bottom - .16, 0), .025, .07, Red, 6);
    }

    const int FireStones = 10;
    const int FireSticks = 6;
    const int Embers = 8;

    /// <summary>A cat by the fire sits on the nearer log, this high.</summary>
    const double SeatLogRadius = .13;

    /// <summary>
    /// A campfire on a patch of trodden sand: a ring of rounded stones, each its own size and shade, round a bed of ash
    /// with glowing embers, where sticks lean together over tall flames. Two logs lie by it to sit on, and a
    /// marshmallow on a stick leans from one of them towards the fire.
    /// </summary>
    const double CampfirePool = 1.6;

    [Structure("U_campfire_001", 2, 2)]
    static Structure Campfire() =>
        new Structure(
            new Shape()
                .Lathe(0, Sand, 18, (0, 0), (.86, 0), (.82, .02), (0, .02))
                .Disc((0, .021, 0), .52, Mix(Sand, Soil, .3), 16)
                .Disc((0, .023, 0), .36, Mix(DarkStone, Ink, .35), 14)
                .Each(FireStones, FireStone)
                .Each(FireSticks, FireStick)
                .Each(
                    Embers,
                    i =>
                        new Shape().Ball(
                            Point.Around(i * 360.0 / Embers + 20, Scatter.Between(.1, .25, i), .035),
                            (.04, .025, .04),
                            i % 2 == 0 ? Fire : Glowing(Red),
                            5
                        )
                )
                .Add(SeatLog(), (.74, 0, 0), -6)
                .Add(SeatLog(), (-.05, 0, -.68), 84)
                .Rod((.6, .2, .16), (.27, .4, .2), .014, PaleWood, 1, 4)
                .Tilt(
                    new Shape()
                        .Cushion(0, (.07, .08, .07), White, .03)
                        .Box((0, .081, 0), (.05, .004, .05), Lighter(Crust, .3)),
                    (.25, .37, .2),
                    (0, 0, 60)
                )
        )
            .Moving(Flames().Scaled(1.3), (0, .05, 0), .6, Flicker)
            .Shining((0, .5, 0), 1.4)
            .LightingTheGround(CampfirePool)
            .Emitting(Puffs.Wisp, (0, .8, 0));

    static Shape FireStone(int i) =>
        Nature.Sunwarmed(
            new Shape()
                .Ball(
                    Point.Around(i * 360.0 / FireStones + Scatter.Between(-8, 8, i), .42, .05),
                    (Scatter.Between(.11, .15, i, 1), Scatter.Between(.08, .12, i, 2), .11),
                    Stone,
                    7
                )
                .Faceted(),
            i
        );

    /// <summary>A stick leaning in over the fire, charred at its foot, its cut end pale.</summary>
    static Shape FireStick(int i) =>
        new Shape().Along(
            Point.Around(i * 360.0 / FireSticks + 10, .3, .03),
            Point.Around(i * 360.0 / FireSticks + 190, .04, .5),
            length =>
                new Shape()
                    .Tube(0, .04, length, Timber, .75, 6)
                    .Graded(Mix(Timber, Ink, .6), Lighter(Timber, .1))
                    .Disc((0, length, 0), .03, PaleWood, 6)
        );

    /// <summary>A log to sit on, lying along Z: ridged bark, and pale ends ringed with its years.</summary>
    static Shape SeatLog() =>
        new Shape()
            .Add(Log(.64, SeatLogRadius))
            .Coin((0, SeatLogRadius, 0), .06, .655, Wood, 7)
            .Coin((0, SeatLogRadius, 0), .025, .66, Timber, 5)
            .Add(Nature.Mushroom(Rose), (.18, 0, .2), 0, .5);
}
