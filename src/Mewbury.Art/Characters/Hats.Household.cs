namespace Mewbury.Art;

/// <summary>Household things worn on the head by the characters who play them, sitting on the origin between the ears.</summary>
public static partial class Hats
{
    const double ClockHeight = .13;
    const double ClockRadius = .11;
    const int ClockMarks = 4;
    const double ClockScale = 1.4;

    /// <summary>
    /// A red alarm clock standing on the head, its white face to the front with its hands at ten to two, two gold bells
    /// on top and the striker between them.
    /// </summary>
    static Shape AlarmClock()
    {
        var face = new Shape()
            .Coin(0, ClockRadius - .018, .006, White, 14)
            .Each(
                ClockMarks,
                i => new Shape().Tilt(new Shape().Box((0, .065, 0), (.012, .018, .004), Ink), (0, 0, 0), (0, 0, i * 90))
            )
            .Tilt(new Shape().Box(0, (.012, .07, .004), Ink), (0, 0, 0), (0, 0, 55))
            .Tilt(new Shape().Box(0, (.01, .05, .004), Ink), (0, 0, 0), (0, 0, -60));
        var bell = new Shape().Tilt(
            new Shape().Dome(0, (.05, .045, .05), Gold, 10),
            (.075, ClockHeight + .09, 0),
            (0, 0, -28)
        );
        return new Shape()
            .Pair(new Shape().Ball((.065, .015, 0), .022, Iron, 6))
            .Tilt(new Shape().Tube(0, ClockRadius, .075, Red, 1, 16), (0, ClockHeight, -.037), (90, 0, 0))
            .Add(face.Moved((0, ClockHeight, .041)))
            .Ball((0, ClockHeight, .05), .012, Red, 6)
            .Pair(bell)
            .Rod((0, ClockHeight + .1, 0), (0, ClockHeight + .175, 0), .012, Iron)
            .Rod((-.04, ClockHeight + .175, 0), (.04, ClockHeight + .175, 0), .012, Iron)
            .Ball((0, ClockHeight + .185, 0), .02, Gold, 6)
            .Scaled(ClockScale);
    }

    /// <summary>A heap of bath foam on the head, a rubber duck riding on top and soap bubbles rising beside it.</summary>
    static Shape BathFoam() =>
        new Shape()
            .Add(Foam(), 0, 0, FoamScale)
            .Add(Animals.Chick().Scaled(.7), (0, .26, .02), 20)
            .Add(CostumeModels.Bubble(.04), (.22, .2, .05))
            .Add(CostumeModels.Bubble(.03), (.27, .3, 0))
            .Add(CostumeModels.Bubble(.022), (-.24, .26, .04));

    const double FoamScale = 1.5;

    static Shape Foam() =>
        new Shape()
            .Ball((0, .04, 0), (.19, .08, .17), White, 12)
            .Ball((-.09, .1, .04), .08, Paints.Foam, 8)
            .Ball((.08, .11, -.03), .085, White, 8)
            .Ball((.01, .15, .02), .07, Paints.Foam, 8);

    const uint StormGrey = 0x74718A;
    const double CloudHeight = .3;
    const int RainDrops = 5;

    /// <summary>
    /// A dark storm cloud that hangs over the head, a bolt of lightning striking down from its side past the ear and
    /// drops of rain falling under it.
    /// </summary>
    static Shape StormCloud() =>
        new Shape()
            .Ball((0, CloudHeight, 0), (.2, .1, .16), StormGrey, 10)
            .Ball((-.15, CloudHeight + .02, .02), .1, Darker(StormGrey, .08), 8)
            .Ball((.14, CloudHeight + .03, -.02), .11, Lighter(StormGrey, .08), 8)
            .Ball((.03, CloudHeight + .1, .01), .1, Lighter(StormGrey, .12), 8)
            .Tilt(Tools.Bolt(.3, .022), (.2, CloudHeight - .02, .04), (0, 0, 180))
            .Each(
                RainDrops,
                i =>
                    new Shape().Ball(
                        (-.16 + i * .07, CloudHeight - .13 - (i % 2) * .05, .05),
                        (.012, .024, .012),
                        Sky,
                        4
                    )
            );

    const double FloppyScale = 1.2;

    /// <summary>How far the stripes of a striped cap stand out of its cloth.</summary>
    const double StripeProud = .01;

    /// <summary>A floppy cap's cloth, from the cuff up over the head, bending over and hanging down to its tip by the ear.</summary>
    static readonly (Point At, double Radius)[] FloppyPath =
    [
        ((0, .02, 0), .15),
        ((0, .13, -.01), .125),
        ((.02, .22, -.01), .1),
        ((.08, .29, 0), .085),
        ((.16, .31, .01), .078),
        ((.22, .25, .02), .072),
        ((.245, .16, .03), .066),
        ((.25, .1, .04), .062),
    ];

    /// <summary>A striped sock pulled on like a nightcap, its red toe hanging by the ear.</summary>
    static Shape Sock() =>
        Floppy(Red, Cream).Ball(FloppyPath[^1].At, FloppyPath[^1].Radius * 1.1, Red, 10).Scaled(FloppyScale);

    const uint NightcapCloth = 0x7D8FE0;
    const double PompomRadius = .09;

    /// <summary>A soft nightcap of plain blue flannel with a white pompom at its tip.</summary>
    static Shape Nightcap() =>
        Floppy(NightcapCloth, null).Ball(FloppyPath[^1].At, PompomRadius, White, 10).Scaled(FloppyScale);

    /// <summary>
    /// A soft cap pulled on over the head: a ribbed white cuff round the head and the cloth flopping over to one side,
    /// in bands of <paramref name="stripes"/> where it has them.
    /// </summary>
    static Shape Floppy(uint cloth, uint? stripes)
    {
        var cap = new Shape()
            .Sweep(cloth, 12, 3, FloppyPath)
            .Tube((0, -.03, 0), .16, .07, White, 1, 14)
            .Ring((0, .0, 0), .162, .008, Cream, 14);
        if (stripes is not { } band)
            return cap;
        for (int i = 1; i + 1 < FloppyPath.Length - 2; i += 2)
        {
            var ((from, radius), (to, next)) = (FloppyPath[i], FloppyPath[i + 1]);
            cap.Rod(from, to, radius + StripeProud, band, (next + StripeProud) / (radius + StripeProud), 12);
        }
        return cap;
    }

    const double SliceRadius = .2;
    const double SliceThickness = .06;
    const int SliceSeeds = 7;
    const double SliceTip = 24;

    /// <summary>
    /// A thick round slice of cucumber worn like a beret, tipped to one side: a dark green rind, pale flesh and a ring
    /// of seeds round its middle.
    /// </summary>
    static Shape CucumberSlice()
    {
        var slice = new Shape()
            .Tube(0, SliceRadius, SliceThickness, Tools.CucumberSkin, 1, 16)
            .Disc((0, SliceThickness + .001, 0), SliceRadius - .018, Lighter(Lime, .35), 16)
            .Disc((0, SliceThickness + .002, 0), SliceRadius * .45, Lighter(Lime, .15), 12)
            .Each(
                SliceSeeds,
                i =>
                    new Shape().Ball(
                        Point.Around(i * 360.0 / SliceSeeds, SliceRadius * .45, SliceThickness + .004),
                        (.014, .006, .022),
                        Cream,
                        5
                    )
            );
        return new Shape().Tilt(slice, (.03, -.01, 0), (SliceTip, 0, -SliceTip));
    }
}
