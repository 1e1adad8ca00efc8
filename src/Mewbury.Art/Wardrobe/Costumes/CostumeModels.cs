namespace Mewbury.Art;

/// <summary>
/// The costumes of cats. Hats and faces sit in the rig's own units on the point between the ears; things for the back
/// and the neck on the spine's points; rides under the cat's feet and pets on the ground beside it, in the cat's units.
/// </summary>
public static class CostumeModels
{
    public const string Prefix = "costume_";
    public const string IconPrefix = "costume_icon_";

    static readonly Viewpoint Front = new(25, 160);

    /// <summary>The satchel is worn with its flap outwards, away from the side that the other costumes show.</summary>
    static readonly Viewpoint FlapSide = new(25, -20);

    /// <summary>The costume objects, by the model's name after the prefix.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Shape>> Objects = new Dictionary<string, Func<Shape>>
    {
        ["couriers_cap"] = Hats.Named["cap"],
        ["straw"] = Hats.Named["straw"],
        ["sailor"] = Hats.Named["sailor"],
        ["wizard"] = Hats.Named["wizard"],
        ["top_hat"] = Hats.Named["top"],
        ["beret"] = Hats.Named["beret"],
        ["chef_hat"] = Hats.Named["chef"],
        ["nightcap"] = Hats.Named["nightcap"],
        ["little_crown"] = Hats.Named["crown"],
        ["flowers"] = FlowerCrown,
        ["spectacles"] = () => Spectacles(Copper, null),
        ["rose_spectacles"] = () => Spectacles(Rose, null),
        ["shades"] = () => Spectacles(Ink, Mix(Ink, Navy, .45)),
        ["starry_shades"] = () => Spectacles(Gold, Mix(Plum, Navy, .4)),
        ["bubble_pipe"] = BubblePipe,
        ["satchel"] = Satchel,
        ["scarf"] = () => Scarf(Red, White),
        ["mint_scarf"] = () => Scarf(Teal, Cream),
        ["plum_scarf"] = () => Scarf(Plum, Gold),
        ["scooter"] = () => Scooter(Sky, Red),
        ["cherry_scooter"] = () => Scooter(Red, Yellow),
        ["cloud"] = () => Cloud(White),
        ["sunset_cloud"] = () => Cloud(Mix(White, Rose, .35)),
        ["duckling"] = () => Animals.Chick().Scaled(.8),
        ["crab"] = Crab,
        ["mouse"] = () => Animals.Mouse().Scaled(.8),
        ["frog"] = () => Animals.Frog().Scaled(.7),
        ["gosling"] = () => Animals.Duck(White).Scaled(.5),
    };

    /// <summary>The pets that walk beside their cat: their names after the prefix.</summary>
    public static readonly string[] GroundPets = ["duckling", "crab", "mouse", "frog", "gosling"];

    /// <summary>A ground pet's clips, in the order that its controller plays them: moving, resting and showing off.</summary>
    public static readonly Clip[] PetClips =
    [
        Move.Clip("move", .35, true, ("", Move.Hop(.04))),
        Move.Clip("idle", 1.6, true, ("", Move.Breathe((.04, -.04, .04)))),
        Move.Clip("special", .8, true, ("", Move.Spin((0, 360, 0)) + Move.Hop(.08))),
    ];

    /// <summary>The rides: which fly and which roll, by the model's name after the prefix.</summary>
    public static readonly string[] Flying = ["cloud", "sunset_cloud"];
    public static readonly string[] Rolling = ["scooter", "cherry_scooter"];

    /// <summary>The pets carried as an accessory, by the model's name after the prefix.</summary>
    public static readonly IReadOnlyDictionary<string, Model> CarriedPets = new Dictionary<string, Model>
    {
        ["bee"] = CatProps.BeePet,
        ["balloon"] = CatProps.BalloonPet,
    };

    /// <summary>Clothes laid over a cat's coat.</summary>
    public static readonly IReadOnlyDictionary<string, Clothes> Coats = new Dictionary<string, Clothes>
    {
        ["jumper_stripes"] = new(Outfit.Stripes, Navy, Red),
        ["smock"] = new(Outfit.Apron, Sky, Yellow),
        ["sailor_stripes"] = new(Outfit.Stripes, Sky, White),
        ["baker_apron"] = new(Outfit.Apron, White, Red),
        ["garden_dungarees"] = new(Outfit.Dungarees, Green, Orange),
        ["denim_dungarees"] = new(Outfit.Dungarees, Blue, Yellow),
        ["velvet_jacket"] = new(Outfit.Jacket, Plum, Gold),
        ["rain_jacket"] = new(Outfit.Jacket, Yellow, Navy),
    };

    /// <summary>Clothes laid over a cat's coat: their cut, their cloth and their trim.</summary>
    public sealed record Clothes(Outfit Outfit, uint Cloth, uint Trim);

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(
            "effect/pt_evolution_cos",
            () => ParticleEffect.Lasting(Puffs.Confetti.Tinted(Rose, Gold, Sky), Puffs.Sparkles.Sized(2))
        );
        foreach (var (name, shape) in Objects)
            catalog.AddThumbnail(
                IconPrefix + name,
                () => new Model(name, shape()),
                name == "satchel" ? FlapSide : Front
            );
        foreach (var (name, model) in CarriedPets)
            catalog.AddThumbnail(IconPrefix + name, () => model, Front);
        foreach (var (name, clothes) in Coats)
        {
            catalog.Add(
                "character/" + Prefix + name,
                () => CoatPainter.Costume(clothes.Outfit, clothes.Cloth, clothes.Trim)
            );
            catalog.AddThumbnail(IconPrefix + name, () => new Model(name, Jumper(clothes)), Front);
        }
    }

    static Shape FlowerCrown() =>
        new Shape()
            .Ring((0, -.02, 0), .17, .025, Leaf, 14)
            .Circle(new Shape().Add(Nature.Bloom(Rose, Yellow), (0, 0, .17)), 4)
            .Circle(new Shape().Add(Nature.Bloom(White, Yellow), (0, 0, .17)), 4, default, 45);

    /// <summary>How far each lens's centre lies from the middle of the face: over the eye.</summary>
    const double LensApart = .15;

    const double LensRadius = .076;

    /// <summary>How far each lens turns back at its outer edge, to follow the round of the face.</summary>
    const double LensToeIn = 16;

    /// <summary>
    /// Round glasses standing upright before the eyes, the lenses turned in a little with the face; tinted lenses catch
    /// the light in a small glint at their upper corner, and clear ones (none given) leave the eyes to be seen.
    /// </summary>
    static Shape Spectacles(uint frame, uint? tint)
    {
        var rim = new Shape().Ring(0, LensRadius, .014, frame, 14);
        if (tint is { } lens)
            rim.Disc((0, -.002, 0), LensRadius - .007, lens, 14)
                .Disc((-.024, .002, -.03), .016, White, 6)
                .Disc((.008, .002, -.042), .008, White, 5);
        double edge = LensApart + LensRadius * Math.Cos(double.DegreesToRadians(LensToeIn));
        double edgeBack = -LensRadius * Math.Sin(double.DegreesToRadians(LensToeIn));
        return new Shape()
            .Pair(new Shape().Tilt(rim, (LensApart, 0, 0), (90, LensToeIn, 0)))
            .Cord(
                .01,
                frame,
                (-(LensApart - LensRadius), .012, .01),
                (0, .03, .018),
                (LensApart - LensRadius, .012, .01)
            )
            .Pair(new Shape().Rod((edge, .01, edgeBack), (.29, .03, -.2), .009, frame));
    }

    /// <summary>
    /// A curved pipe held in the mouth, its bowl of soap blowing three bubbles that rise from it beside the cheek, clear
    /// of the eye.
    /// </summary>
    static Shape BubblePipe() =>
        new Shape()
            .Cord(.012, Wood, (0, 0, 0), (.06, -.02, .03), (.11, -.025, .05))
            .Lathe((.13, -.045, .055), DarkWood, 10, (0, 0), (.02, 0), (.035, .03), (.038, .06), (.03, .065), (0, .065))
            .Disc((.13, .016, .055), .028, Foam, 10)
            .Add(Bubble(.035), (.2, .09, .05))
            .Add(Bubble(.027), (.27, .16, .01))
            .Add(Bubble(.02), (.25, .23, .06));

    internal static Shape Bubble(double radius) =>
        new Shape()
            .Ball(0, radius, Foam, 10)
            .Graded(Mix(Foam, Lilac, .5), White)
            .Ball((-radius * .35, radius * .4, radius * .6), radius * .25, White, 5);

    /// <summary>Where a worn satchel's origin lies in the cat's chest: the spine point, and the wardrobe's place for it.</summary>
    static readonly Vector3 SatchelInChest = new(0, .05f + .08f, -.17f);

    const int StrapSteps = 24;
    const double StrapMiddle = .1;
    const double StrapRise = .12;
    const double StrapWidth = .016;

    /// <summary>
    /// A little leather satchel on the cat's back, its flap and buckle outwards towards -Z, with stitching round the
    /// flap, hung from a strap that crosses the chest from one shoulder to the other hip.
    /// </summary>
    static Shape Satchel()
    {
        const uint Leather = Wood;
        uint flap = Darker(Leather, .12);
        return new Shape()
            .Cushion(0, (.24, .2, .09), Leather, .04)
            .Graded(Darker(Leather, .15), Lighter(Leather, .1))
            .Slab(
                (0, .2, -.047),
                .012,
                flap,
                [
                    .. Shape.Arc(-180, 0, 8).Select(point => (point.Radius * .12, point.Height * .12 - .02)),
                    (.12, 0),
                    (-.12, 0),
                ]
            )
            .Cord(
                .005,
                Lighter(Leather, .45),
                [.. Shape.Arc(-170, -10, 8).Select(point => (Point)(point.Radius * .1, .18 + point.Height * .1, -.055))]
            )
            .Box((0, .02, -.055), (.035, .08, .01), Cocoa)
            .Box((0, .05, -.061), (.05, .04, .006), Gold)
            .Box((0, .056, -.065), (.024, .022, .006), Cocoa)
            .Moved((0, -.12, -.03))
            .Sweep(Cocoa, 5, 2, [.. Enumerable.Range(0, StrapSteps + 1).Select(StrapPoint)]);
    }

    /// <summary>
    /// A point of the strap, which runs round the torso in a tilted ring a little outside it: highest over the -X
    /// shoulder, lowest at the +X hip, crossing the chest and the back halfway between.
    /// </summary>
    static (Point, double) StrapPoint(int step)
    {
        var (across, up) = Math.SinCos(Math.Tau * step / StrapSteps);
        double height = StrapMiddle + StrapRise * up;
        var way = Vector2.Normalize(new((float)-up, (float)across));
        float reach = BodyParts
            .Torso.Corners.Where(corner => Math.Abs(corner.Position.Y - height) < .045)
            .Max(corner => corner.Position.X * way.X + corner.Position.Z * way.Y);
        var onChest = new Vector3(
            way.X * (reach + (float)StrapWidth),
            (float)height,
            way.Y * (reach + (float)StrapWidth)
        );
        return (onChest - SatchelInChest, StrapWidth);
    }

    const int ScarfStripes = 12;

    /// <summary>
    /// A knitted scarf in stripes of two colours, wound round the neck and knotted at the front, its two ends hanging
    /// down the chest with fringes of the first colour.
    /// </summary>
    static Shape Scarf(uint wool, uint stripe)
    {
        uint Stripe(double along) => Math.Floor(along) % 2 == 0 ? wool : stripe;
        var end = new Shape()
            .Each(4, i => new Shape().Cushion((0, i * .05, 0), (.075, .05, .022), Stripe(i), .01))
            .Each(4, i => new Shape().Rod(((i - 1.5) * .018, 0, 0), ((i - 1.5) * .02, -.035, 0), .005, wool, 1, 3));
        return new Shape()
            .Ring(0, .17, .05, wool, ScarfStripes * 2)
            .Gored(ScarfStripes * 2, 2, wool, stripe)
            .Ball((.05, -.02, .17), (.05, .045, .035), wool, 8)
            .Tilt(end, (.04, -.22, .185), (-8, 0, 6))
            .Tilt(end, (.09, -.19, .17), (-12, 0, -14), .9);
    }

    const double WheelRadius = .045;
    const double WheelAxle = .045;
    const double WheelBase = .17;

    /// <summary>
    /// A kick scooter: a rounded deck of one colour with a dark grip on top and a mudguard over its back wheel, two
    /// plump black wheels with pale hubs, and a steel stem rising from a fork over the front wheel to a handlebar of the
    /// other colour with dark grips at its ends.
    /// </summary>
    static Shape Scooter(uint deck, uint handlebar)
    {
        var wheel = new Shape()
            .Coin(0, WheelRadius, .03, Ink, 10)
            .Coin(0, WheelRadius * .45, .034, PaleStone, 6)
            .Turned((0, 90, 0));
        return new Shape()
            .Cushion((0, .04, -.01), (.12, .03, .38), deck, .015)
            .Cushion((0, .068, -.02), (.085, .005, .26), Darker(deck, .3), .002)
            .Tilt(new Shape().Cushion(0, (.1, .012, .08), deck, .006), (0, .068, -WheelBase - .03), (-15, 0, 0))
            .Add(wheel, (0, WheelAxle, WheelBase))
            .Add(wheel, (0, WheelAxle, -WheelBase))
            .Pair(new Shape().Rod((.025, WheelAxle, WheelBase), (.012, .11, .19), .008, Steel, 1, 4))
            .Rod((0, .1, .19), (0, .5, .22), .015, Steel)
            .Tube((0, .1, .19), .022, .06, Darker(Steel, .2), 1, 8)
            .Rod((-.09, .5, .22), (.09, .5, .22), .016, handlebar)
            .Pair(new Shape().Rod((.06, .5, .22), (.105, .5, .22), .021, Ink, 1, 6));
    }

    /// <summary>The puffs round a riding cloud's rim, as an angle from the front, a reach and a radius.</summary>
    static readonly (double Degrees, double Reach, double Radius)[] CloudPuffs =
    [
        (55, .19, .1),
        (105, .2, .09),
        (160, .17, .11),
        (215, .2, .1),
        (265, .18, .09),
        (310, .19, .1),
    ];

    /// <summary>
    /// A plump cloud to ride: a soft bed ringed with puffs of their own sizes, of its own colour on top and lilac underneath, and a
    /// bigger puff at the front with a smiling face; the cat stands in the hollow in its middle.
    /// </summary>
    static Shape Cloud(uint top)
    {
        const double FrontRadius = .12;
        var face = new Shape()
            .Pair(new Shape().Ball((.045, .02, 0), (.017, .022, .012), Ink, 6).Ball((.05, .028, .008), .007, White, 4))
            .Pair(new Shape().Ball((.085, -.012, -.008), (.024, .014, .01), Pink, 6))
            .Cord(.006, Ink, (-.022, -.008, -.002), (0, -.02, 0), (.022, -.008, -.002));
        return new Shape()
            .Ball((0, .05, 0), (.27, .075, .21), White, 12)
            .Each(
                CloudPuffs.Length,
                i =>
                    new Shape().Ball(
                        Point.Around(CloudPuffs[i].Degrees, CloudPuffs[i].Reach, .08),
                        CloudPuffs[i].Radius,
                        White,
                        10
                    )
            )
            .Ball((0, .07, .17), FrontRadius, White, 10)
            .Graded(Mix(Powder, Lilac, .6), top)
            .Add(face, (0, .08, .17 + FrontRadius - .005));
    }

    /// <summary>
    /// A round red crab facing the front: eyes on stalks over a smile, two big pincers held up and three little legs
    /// on each side.
    /// </summary>
    static Shape Crab()
    {
        var claw = new Shape()
            .Rod((.07, .05, .03), (.12, .09, .07), .016, Red)
            .Ball((.13, .1, .08), (.035, .03, .04), Red, 7)
            .Tilt(new Shape().Cone(0, .018, .05, Lighter(Red, .15), 6), (.12, .11, .11), (60, 0, 15))
            .Tilt(new Shape().Cone(0, .016, .045, Lighter(Red, .15), 6), (.145, .095, .11), (70, 0, -20));
        var side = new Shape()
            .Add(claw)
            .Each(
                3,
                i =>
                    new Shape().Cord(
                        .009,
                        Red,
                        (.07, .03, .02 - i * .03),
                        (.13, .04, .02 - i * .035),
                        (.15, 0, .02 - i * .04)
                    )
            )
            .Rod((.03, .08, .05), (.04, .13, .06), .007, Red)
            .Ball((.04, .14, .062), .02, White, 6)
            .Ball((.043, .142, .08), .01, Ink, 4);
        return new Shape()
            .Ball((0, .06, 0), (.1, .06, .08), Red, 10)
            .Graded(Darker(Red, .2), Lighter(Red, .2))
            .Pair(side)
            .Cord(.005, Ink, (-.025, .07, .078), (0, .062, .082), (.025, .07, .078));
    }

    /// <summary>A little folded jumper, for the icon of clothes that have no object of their own.</summary>
    static Shape Jumper(Clothes clothes)
    {
        var (cloth, trim) = (clothes.Cloth, clothes.Trim);
        return new Shape()
            .Cushion((0, .05, 0), (.3, .26, .06), cloth)
            .Pair(new Shape().Cushion((.2, .08, 0), (.12, .2, .05), cloth))
            .Box((0, .17, .02), (.3, .04, .04), trim);
    }
}
