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

    /// <summary>How many quills stand out of the hedgehog's coat.</summary>
    const int QuillCount = 34;

    /// <summary>The hedgehog's coat of quills, the ellipsoid over its back that the quills stand out of.</summary>
    static readonly Vector3 CoatCentre = new(0, .18f, -.05f);

    static readonly Vector3 CoatRadii = new(.185f, .155f, .19f);

    /// <summary>
    /// A hedgehog: a round coat of quills, every one of them standing out and swept back, over a soft cream face with a
    /// pointed snout, a glossy nose, bright eyes, rosy cheeks and round ears, on four small feet.
    /// </summary>
    public static Shape Hedgehog() =>
        new Shape()
            .Ball((0, .15, .02), (.16, .13, .19), Fur, 14)
            .Add(new Shape().Ball(CoatCentre, CoatRadii, Quills, 14).Graded(Darker(Quills, .15), Lighter(Quills, .12)))
            .Each(QuillCount, Quill)
            .Ball((0, .15, .14), (.12, .105, .1), Cream, 12)
            .Rod((0, .135, .2), (0, .125, .3), .05, Cream, .4, 8)
            .Add(Nose(.022), (0, .125, .305))
            .Pair(
                new Shape()
                    .Add(Animals.BeadEye(.025), (.052, .19, .215))
                    .Ball((.09, .14, .2), (.012, .016, .024), Pink, 6)
                    .Ball((.1, .245, .1), (.036, .04, .02), Fur, 7)
                    .Ball((.1, .245, .108), (.022, .026, .01), Pink, 6)
                    .Ball((.09, .03, .1), (.04, .03, .05), Cocoa, 7)
                    .Ball((.09, .03, -.1), (.04, .03, .05), Cocoa, 7)
            );

    /// <summary>
    /// One quill of the coat, found by the golden angle so that they spread evenly: out of the coat's upper back and
    /// sides, none over the face, each leaning back towards the tail.
    /// </summary>
    static Shape Quill(int i)
    {
        double height = 1 - 1.4 * (i + .5) / QuillCount;
        double across = Math.Sqrt(1 - height * height);
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(i * 137.5));
        var outward = new Vector3((float)(sin * across), (float)height, (float)(cos * across));
        if (outward.Z > .55f)
            outward.Z = -outward.Z;
        var root = CoatCentre + outward * CoatRadii * .9f;
        var tip = root + Vector3.Normalize(outward + new Vector3(0, 0, -.7f)) * .09f;
        return new Shape().Rod(root, tip, .03, Darker(Quills, i % 3 * .1), 0, 4);
    }

    /// <summary>A round, glossy nose of this radius.</summary>
    static Shape Nose(double radius) =>
        new Shape().Ball(0, radius, Ink, 7).Ball((0, radius * .45, radius * .7), radius * .35, White, 4);

    /// <summary>
    /// A seal: a long grey body lifted at the front with a pale belly, a round head with bright eyes, whiskered cheeks
    /// round a glossy nose and rosy cheeks, flippers and a tail fan.
    /// </summary>
    public static Shape Seal() =>
        new Shape()
            .Ball((0, .13, -.05), (.15, .12, .3), SealGrey, 14)
            .Graded(Lighter(SealGrey, .45), SealGrey)
            .Ball((0, .26, .2), .12, SealGrey, 14)
            .Add(Nose(.02).Scaled((1.1, .65, .6)), (0, .248, .335))
            .Pair(
                new Shape()
                    .Ball((.03, .225, .3), (.042, .034, .036), Lighter(SealGrey, .55), 8)
                    .Row(new Shape().Ball(0, .005, Ink, 4), 3, (.02, .232, .33), (.045, .222, .322))
                    .Add(Animals.BeadEye(.026), (.06, .305, .285))
                    .Ball((.085, .245, .28), (.012, .016, .024), Pink, 6)
                    .Tilt(new Shape().Ball(0, (.1, .02, .05), Darker(SealGrey), 8), (.14, .06, .08), (0, -20, -25))
                    .Tilt(new Shape().Ball(0, (.07, .015, .04), Darker(SealGrey), 8), (.05, .06, -.44), (0, 30, 0))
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
