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

    /// <summary>The costume objects, by the model's name after the prefix.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Shape>> Objects = new Dictionary<string, Func<Shape>>
    {
        ["couriers_cap"] = Hats.Named["cap"],
        ["straw"] = Hats.Named["straw"],
        ["sailor"] = Hats.Named["sailor"],
        ["wizard"] = Hats.Named["wizard"],
        ["flowers"] = FlowerCrown,
        ["spectacles"] = () => Spectacles(Copper, Glass),
        ["shades"] = () => Spectacles(Ink, Ink),
        ["bubble_pipe"] = BubblePipe,
        ["satchel"] = Satchel,
        ["scarf"] = Scarf,
        ["scooter"] = Scooter,
        ["cloud"] = Cloud,
        ["duckling"] = () => Animals.Chick().Scaled(.8),
        ["crab"] = Crab,
    };

    /// <summary>The pets that walk beside their cat: their names after the prefix.</summary>
    public static readonly string[] GroundPets = ["duckling", "crab"];

    /// <summary>A ground pet's clips, in the order that its controller plays them: moving, resting and showing off.</summary>
    public static readonly Clip[] PetClips =
    [
        Move.Clip("move", .35, true, ("", Move.Hop(.04))),
        Move.Clip("idle", 1.6, true, ("", Move.Breathe((.04, -.04, .04)))),
        Move.Clip("special", .8, true, ("", Move.Spin((0, 360, 0)) + Move.Hop(.08))),
    ];

    /// <summary>The rides: which fly and which roll, by the model's name after the prefix.</summary>
    public static readonly string[] Flying = ["cloud"];
    public static readonly string[] Rolling = ["scooter"];

    /// <summary>The pets carried as an accessory, by the model's name after the prefix.</summary>
    public static readonly IReadOnlyDictionary<string, Model> CarriedPets = new Dictionary<string, Model>
    {
        ["bee"] = CatProps.BeePet,
        ["balloon"] = CatProps.BalloonPet,
    };

    /// <summary>Clothes laid over a cat's coat.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Texture>> Coats = new Dictionary<string, Func<Texture>>
    {
        ["jumper_stripes"] = () => CoatPainter.Costume(Outfit.Stripes, Navy, Red),
        ["smock"] = () => CoatPainter.Costume(Outfit.Apron, Sky, Yellow),
    };

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(
            "effect/pt_evolution_cos",
            () => ParticleEffect.Lasting(Puffs.Confetti.Tinted(Rose, Gold, Sky), Puffs.Sparkles.Sized(2))
        );
        foreach (var (name, shape) in Objects)
            catalog.AddThumbnail(IconPrefix + name, () => new Model(name, shape()), Front);
        foreach (var (name, model) in CarriedPets)
            catalog.AddThumbnail(IconPrefix + name, () => model, Front);
        foreach (var (name, coat) in Coats)
        {
            catalog.Add("character/" + Prefix + name, coat);
            catalog.AddThumbnail(IconPrefix + name, () => new Model(name, Jumper(name)), Front);
        }
    }

    static Shape FlowerCrown() =>
        new Shape()
            .Ring((0, -.02, 0), .17, .025, Leaf, 14)
            .Circle(new Shape().Add(Nature.Bloom(Rose, Yellow), (0, 0, .17)), 4)
            .Circle(new Shape().Add(Nature.Bloom(White, Yellow), (0, 0, .17)), 4, default, 45);

    static Shape Spectacles(uint frame, uint lens) =>
        new Shape()
            .Pair(new Shape().Ring((.09, 0, 0), .065, .014, frame, 14).Disc((.09, 0, -.004), .058, lens, 14))
            .Rod((-.03, .01, 0), (.03, .01, 0), .01, frame)
            .Pair(new Shape().Rod((.155, .01, 0), (.2, .02, -.16), .009, frame));

    /// <summary>A curved pipe held in the mouth, its bowl of soap blowing three bubbles that rise from it.</summary>
    static Shape BubblePipe() =>
        new Shape()
            .Cord(.012, Wood, (0, 0, 0), (.06, -.02, .03), (.11, -.025, .05))
            .Lathe((.13, -.045, .055), DarkWood, 10, (0, 0), (.02, 0), (.035, .03), (.038, .06), (.03, .065), (0, .065))
            .Disc((.13, .016, .055), .028, Foam, 10)
            .Add(Bubble(.035), (.15, .1, .07))
            .Add(Bubble(.027), (.2, .17, .04))
            .Add(Bubble(.02), (.17, .23, .09));

    static Shape Bubble(double radius) =>
        new Shape()
            .Ball(0, radius, Foam, 10)
            .Graded(Mix(Foam, Lilac, .5), White)
            .Ball((-radius * .35, radius * .4, radius * .6), radius * .25, White, 5);

    static Shape Satchel() =>
        new Shape()
            .Cushion((0, 0, 0), (.26, .24, .12), Wood)
            .Cushion((0, .07, .005), (.27, .1, .125), Cocoa)
            .Ball((0, .05, .07), .02, Gold, 6)
            .Pair(new Shape().Rod((.1, .12, .05), (.13, .28, .2), .015, Cocoa));

    static Shape Scarf() =>
        new Shape()
            .Ring(0, .17, .05, Red, 14)
            .Rod((.06, -.02, .15), (.1, -.22, .17), .04, Red, .8)
            .Rod((.06, -.2, .17), (.1, -.23, .175), .042, White, 1);

    static Shape Scooter() =>
        new Shape()
            .Box((0, .05, 0), (.12, .025, .42), Sky)
            .Pair(new Shape().Ring((0, .04, .17), .04, .02, Ink, 10).Turned((0, 0, 90)).Moved((.0, 0, 0)))
            .Add(new Shape().Ring((0, .04, -.17), .04, .02, Ink, 10).Turned((0, 0, 90)))
            .Rod((0, .06, .19), (0, .5, .22), .014, Steel)
            .Rod((-.09, .5, .22), (.09, .5, .22), .016, Red);

    static Shape Cloud() =>
        new Shape()
            .Ball((0, .05, 0), (.26, .08, .2), White, 10)
            .Ball((.14, .09, .04), .1, White, 8)
            .Ball((-.13, .08, -.03), .11, White, 8)
            .Ball((.02, .11, -.1), .09, Foam, 8);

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
    static Shape Jumper(string name)
    {
        var (cloth, trim) = name == "smock" ? (Sky, Yellow) : (Navy, Red);
        return new Shape()
            .Cushion((0, .05, 0), (.3, .26, .06), cloth)
            .Pair(new Shape().Cushion((.2, .08, 0), (.12, .2, .05), cloth))
            .Box((0, .17, .02), (.3, .04, .04), trim);
    }
}
