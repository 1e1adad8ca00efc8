using SkiaSharp;

namespace Mewbury.Art;

/// <summary>What a cat works with at one kind of bench.</summary>
/// <param name="Stuff">The colour of the material, and of the chips that fly off it.</param>
public sealed record Workbench(string? Tool, uint Stuff, Func<Shape> Furniture)
{
    const int Stages = 4;

    // Each is kept baked, to be built again and again: its shapes need not stay.
    public Model Table => field ??= new Model("bench", Furniture()).Baked();
    public Model ToolModel =>
        field ??= (Tool is null ? new Model("tool") { IsHidden = true } : Tools.Held(Tool, "tool")).Baked();

    /// <summary>The piece in the cat's paw, smaller with each stage.</summary>
    public Model Material =>
        field ??= new Model("material")
            .Add(
                Enumerable
                    .Range(0, Stages)
                    .Select(stage => new Model("stage", new Shape().Ball((0, -.02, .03), .075 - stage * .008, Stuff, 7))
                    {
                        IsHidden = true,
                    })
            )
            .Baked();

    /// <summary>Makes now, on the calling thread, what the first cat place with this bench would make.</summary>
    public void MakeAhead() => _ = (Table, ToolModel, Material);

    public ParticleStyle Chips => Puffs.Chips.Tinted(Stuff, Lighter(Stuff)).Once(5).Sized(.7f);
}

/// <summary>The things that cats carry, work with and play with, and the effects around them.</summary>
public static class CatProps
{
    public static readonly Model Carrier = new Model("carrier").Add(new Model("basket", Tools.Basket()));

    public static readonly Clip[] CarrierClips =
    [
        Move.Clip("idle", .42, true, ("basket", Move.Sway((10, 0, 0)) + Move.Offset((0, .1, 0)))),
        Move.Clip("put", .4, false, ("basket", Move.Shifts(0, (0, .1, 0)))),
        Move.Clip("down", .4, false, ("basket", Move.Shifts((0, .15, 0), (0, -.1, 0), (0, -.1, 0)))),
    ];

    public static readonly Workbench Mill = new("ladle", Cream, () => Props.Sack().Scaled(.7));
    public static readonly Workbench ChoppingBlock = new(
        "axe",
        PaleWood,
        () => Stump(Wood).Tube((0, .16, 0), .07, .13, Timber)
    );
    public static readonly Workbench Churn = new("ladle", Butter, () => Tub(Cream));
    public static readonly Workbench ClayPit = new(
        "hoe",
        Brick,
        () => new Shape().Dome(0, (.2, .16, .2), Brick).Dome((.12, 0, .12), .1, Darker(Brick))
    );
    public static readonly Workbench Spindle = new("rollingpin", Rose, () => Small(Wares.Yarn(Rose)));
    public static readonly Workbench Vat = new(null, Plum, () => Tub(Plum));
    public static readonly Workbench DoughTable = new("rollingpin", Plaster, () => Small(Wares.Loaf()));
    public static readonly Workbench FishBoard = new("knife", Pink, () => Small(Animals.Fish().Moved((0, .15, 0))));
    public static readonly Workbench Squeezer = new(null, Yellow, () => Small(Wares.Cup(Sky)));
    public static readonly Workbench CuttingTable = new("knife", Teal, () => Small(Wares.Spool(Teal)));
    public static readonly Workbench IcingTable = new("brush", Berry, () => Small(Wares.Lollipop(Berry)));
    public static readonly Workbench ToyBench = new("hammer", Gold, () => Small(Wares.Teddy()));

    public static IEnumerable<Workbench> Workbenches =>
        [
            Mill,
            ChoppingBlock,
            Churn,
            ClayPit,
            Spindle,
            Vat,
            DoughTable,
            FishBoard,
            Squeezer,
            CuttingTable,
            IcingTable,
            ToyBench,
        ];

    const double CrookHeight = .82;
    const double CrookReach = .2;
    const double LanternScale = .6;

    // From the foot of a lantern's panes to the top of its knob.
    const double LanternTop = .39;

    /// <summary>
    /// A crook of iron that stands beside a bench on a round foot, its arm reaching out over the bench. Its first child
    /// is the hook at the arm's end.
    /// </summary>
    public static readonly Model LampCrook = new Model(
        "hand_light",
        new Shape()
            .Tube(0, .06, .03, Iron, .8, 8)
            .Tube(0, .022, CrookHeight, Iron, .8, 6)
            .Rod((0, CrookHeight - .06, 0), (CrookReach, CrookHeight, 0), .014, Iron)
            .Ball((0, CrookHeight + .005, 0), .03, Gold, 6)
            .Rod((CrookReach, CrookHeight, 0), (CrookReach, CrookHeight - .04, 0), .008, Iron)
    ).Add(new Model("hook") { At = (CrookReach, CrookHeight - .04, 0) });

    /// <summary>The lantern that hangs from a crook's hook, with its light at night.</summary>
    public static readonly Model HangingLantern = new Model("lamp", Props.Lantern())
    {
        At = (0, -LanternTop * LanternScale, 0),
        Scale = LanternScale,
        Halo = .9,
    }.Baked();

    /// <summary>
    /// The lamps that may be hung on a crook's hook in place of its lantern, by the model names of the lamp table. A
    /// place scales what it hangs by half again, so each is made at two thirds of the size it shows.
    /// </summary>
    /// <summary>
    /// Where the moon lamp's soft grey seas lie on its globe: a longitude, a latitude and a size each. They stand before
    /// the hook lamps, which are made from them as the class starts.
    /// </summary>
    static readonly (double Longitude, double Latitude, double Size)[] MoonSeas =
    [
        (20, 25, .045),
        (75, -10, .035),
        (-40, -30, .04),
        (150, 15, .05),
        (-120, 35, .03),
        (-70, 5, .025),
    ];

    public static readonly IReadOnlyDictionary<string, Model> HookLamps = new Dictionary<string, Model>
    {
        ["lamp_lantern_001"] = HookLamp(Props.Lantern(), LanternTop),
        ["lamp_paper_001"] = HookLamp(PaperLantern(Red), PaperLanternTop),
        ["lamp_moon_001"] = HookLamp(MoonLamp(), MoonLampTop),
    };

    const double HookScale = LanternScale / 1.5;
    const double PaperLanternTop = .34;
    const double MoonLampTop = .32;

    static Model HookLamp(Shape lamp, double top) =>
        new Model("lamp", lamp)
        {
            At = (0, -top * HookScale, 0),
            Scale = HookScale,
            Halo = .9,
        }.Baked();

    /// <summary>A round paper lantern between two lacquered rims, with a tassel below.</summary>
    static Shape PaperLantern(uint paper) =>
        new Shape()
            .Rod((0, -.06, 0), (0, 0, 0), .01, Gold)
            .Tube((0, 0, 0), .07, .025, Ink, 1, 10)
            .Ball((0, .16, 0), (.15, .14, .15), paper, 12)
            .Ball((0, .16, 0), (.152, .02, .152), Darker(paper, .2), 12)
            .Tube((0, .29, 0), .07, .025, Ink, 1, 10)
            .Rod((0, .315, 0), (0, PaperLanternTop, 0), .01, Gold);

    const double MoonRadius = .13;

    /// <summary>
    /// A round globe of glass that glows like a full moon, pale gold with soft grey seas, under a brass cap with a
    /// ring round its rim, on a short chain.
    /// </summary>
    static Shape MoonLamp()
    {
        Point centre = (0, MoonRadius, 0);
        var moon = new Shape().Ball(centre, MoonRadius, Glowing(Lighter(Lamplight, .35)), 14);
        foreach (var (longitude, latitude, size) in MoonSeas)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(latitude));
            var on = Point.Around(longitude, cos * (MoonRadius - size * .6), sin * (MoonRadius - size * .6));
            moon.Ball(centre.Value + on.Value, size, Glowing(Mix(Lamplight, Stone, .35)), 8);
        }
        return moon.Tube((0, .24, 0), .05, .04, Copper, .7, 10)
            .Ring((0, .242, 0), .05, .01, Gold, 10)
            .Rod((0, .28, 0), (0, MoonLampTop, 0), .012, Gold);
    }

    /// <summary>The motes of light that dance round a lit lantern.</summary>
    public static readonly ParticleStyle LanternGlints = (
        Puffs.Twinkle with
        {
            Rate = 1.5f,
            Area = new(.35f, .3f, .35f),
        }
    ).Sized(.5f);

    public static readonly Model Brush = new("tool", Tools.Named["brush"]());
    public static readonly Model ToyBalloon = new("balloon", Wares.Balloon(Red).Scaled(.5));
    public static readonly Model Doormat = new("cushion", new Shape().Ball((0, .04, 0), (.34, .06, .22), Sky, 12));

    public static readonly Model Hamper = new Model(
        "hamper",
        new Shape().Tube(0, .1, .12, PaleWood, 1.3, 8).Ball((0, .13, 0), .08, Orange, 6)
    ).Add(
        new Model("handle", new Shape().Cord(.014, Wood, (-.12, 0, 0), (0, .14, 0), (.12, 0, 0))) { At = (0, .12, 0) }
    );

    /// <summary>A canvas for the easel. Its second child shows one quarter of a sheet of four pictures.</summary>
    public static readonly Model Painting = new Model("painting") { At = (0, .42, .11), Angles = (-11, 0, 0) }.Add(
        new Model("canvas", new Shape().Box((0, .05, .012), (.52, .42, .04), White)),
        new Model(
            "picture",
            Shape
                .Grid(1, uv => (new(.2f - uv.X * .4f, .46f - uv.Y * .4f, .07f), Vector3.UnitZ))
                .Mapped(default, new(.5f))
        )
        {
            Texture = Texture.Painted(256, 256, PaintSubjects),
        }
    );

    /// <summary>Three presents in a row. Their first clip stacks them for carrying, the second sets them down.</summary>
    public static readonly Model GiftBoxes = new Model("boxes").Add(
        new[] { Rose, Sky, Lime }.Select(
            (paper, i) =>
                new Model($"box{i}", Props.Gift(paper).Turned((0, 25, 0)).Scaled(1.8)) { At = (1.1 * (i - 1), 0, 0) }
        )
    );

    public static readonly Clip[] GiftBoxClips =
    [
        Move.Clip(
            "idle",
            1,
            true,
            [.. Enumerable.Range(0, 3).Select(i => ($"box{i}", Move.Offset(Stacked(i)) + Move.Stretches(-.6, -.6)))]
        ),
        Move.Clip(
            "drop",
            .5,
            false,
            [.. Enumerable.Range(0, 3).Select(i => ($"box{i}", Move.Shifts(Stacked(i), 0) + Move.Stretches(-.6, 0)))]
        ),
    ];

    public static readonly Clip GiftEntrance = Move.Clip("ui_giftbox", .5, false, ("", Move.Stretches(-.7, .08, 0)));

    /// <summary>A bee that bobs about its root; the costume hangs it at the height at which it flies beside the cat.</summary>
    public static readonly Model BeePet = new Model("bee").Add(
        Model.Looping(Animals.Bee().Scaled(.3), (0, 0, 0), 1.2, Move.Bob((0, .04, 0)))
    );

    /// <summary>A balloon with a cat's face, whose string is tied to its first child, the knot at its foot.</summary>
    public static readonly Model BalloonPet = new Model("balloon").Add(new Model("knot", CatBalloon(Red)));

    /// <summary>A rounded square that faces -Z, to stand behind a portrait.</summary>
    public static Model Backdrop(double width, uint colour)
    {
        const int Points = 40;
        static double Squared(double unit) => Math.Sign(unit) * Math.Pow(Math.Abs(unit), .3);
        var outline = Enumerable
            .Range(0, Points)
            .Select(i => Math.SinCos(Math.Tau * i / Points))
            .Select(at => (Squared(at.Cos) * width / 2, Squared(at.Sin) * width / 2));
        return new("panel", new Shape().Slab(0, .001, colour, [.. outline]).Graded(colour, Lighter(colour, .7)));
    }

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        Footstep("normal", Cream, Sand);
        Footstep("beach", Sand, Straw);
        Footstep("rain", Foam, Sky);
        Footstep("snow", White);
        Footstep("cherry", Pink, Blush);

        Lasting("pt_limit_cos", Puffs.Sparkles, Puffs.Stars.Sized(.5f));
        Lasting("pt_evolution_cat", Puffs.Confetti, Puffs.Sparkles.Sized(2));
        Lasting("pt_evolution_light", Puffs.Flash, Puffs.Firework);
        var enchanting = Puffs.Twinkle with { Rate = 60, Lifetime = .5f, Area = default, LeavesTrail = true };
        Lasting("Eff_enchant_ing_01", enchanting);
        Lasting("Eff_enchant_comp_01", Puffs.Flash.Sized(.5f), Puffs.Sparkles);
        // The guild's blessing on the stage entry screen: the same sparks, drawn over the screen.
        Lasting("Eff_enchant_ing_RenderQueueUp", enchanting);
        Lasting("Eff_enchant_start_REnderQueueUp", Puffs.Sparkles, Puffs.Flash);
        Lasting("Eff_enchant_comp_RenderQueueUp", Puffs.Flash.Sized(.5f), Puffs.Sparkles);
        catalog.AddEffect("effect/Eff_Boom_DG", Puffs.Confetti.Sized(200));
        catalog.AddIcon("animalmenu_01", "3rd-place-medal");
        catalog.AddIcon("animalmenu_02", "2nd-place-medal");
        catalog.AddIcon("animalmenu_03", "1st-place-medal");
        catalog.AddIcon("icon_gift_event", "party-popper");
        catalog.AddIcon("icon_gift_limited", "glowing-star");
        catalog.AddIcon("t_attack_icon@sprite", "paw-prints");

        void Footstep(string ground, params uint[] colours) =>
            Lasting("ef_footStep_" + ground, Puffs.Dust.Once(2).Sized(.2f).Tinted(colours));
        void Lasting(string name, params ParticleStyle[] layers) =>
            catalog.AddTemplate("effect/" + name, () => ParticleEffect.Lasting(layers));
    }

    /// <summary>
    /// A shiny round balloon with cat's ears and a smiling face, its knot at the origin: bright eyes that catch the
    /// light, pink cheeks and nose, and a gleam high on one side. The face and ears look a little to the town's side of the front.
    /// </summary>
    static Shape CatBalloon(uint colour)
    {
        const double Radius = .12;
        const double FaceTurn = -25;
        Point middle = (0, .035 + Radius, 0);
        var eye = new Shape().Ball(0, (.015, .021, .008), Ink, 6).Ball((.005, .008, .006), .006, White, 4);
        var face = new Shape()
            .Pair(new Shape().Add(eye, (.042, .012, .1)).Ball((.06, -.014, .09), (.016, .01, .006), Rose, 6))
            .Ball((0, -.008, .108), (.009, .006, .005), Pink, 5)
            .Cord(
                .0035,
                Ink,
                (-.016, -.019, .105),
                (-.008, -.026, .106),
                (0, -.02, .107),
                (.008, -.026, .106),
                (.016, -.019, .105)
            );
        return new Shape()
            .Lathe(0, Darker(colour, .15), 6, (0, 0), (.03, 0), (.012, .04), (0, .04))
            .Ring((0, .01, 0), .024, .008, Darker(colour, .25), 6)
            .Add(
                new Shape()
                    .Ball(0, (Radius, Radius * .94, Radius * .9), colour, 12)
                    .Graded(Darker(colour, .18), Lighter(colour, .12)),
                middle
            )
            .Add(face.Add(Parts.Ears(.13, colour, .17), (0, Radius * .62, .01)), middle, FaceTurn)
            .Tilt(new Shape().Ball(0, (.03, .016, .006), White, 6), middle.Moved(.05, .07, .06), (-45, 40, -30));
    }

    static Point Stacked(int box) => (1.1 * (1 - box), .22 * box, 0);

    static Shape Stump(uint colour) => new Shape().Tube(0, .16, .16, colour).Disc((0, .162, 0), .13, PaleWood);

    static Shape Tub(uint contents) =>
        new Shape().Tube(0, .15, .22, Wood, 1.2).Ring((0, .15, 0), .175, .012, Iron).Disc((0, .225, 0), .15, contents);

    static Shape Small(Shape ware) => Props.Table(.42, .36).Scaled((1, .6, 1)).Add(ware, (0, .23, 0), -30, .24);

    static void PaintSubjects(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        string[] subjects = ["fish", "sunflower", "cat-face", "rainbow"];
        foreach (var (i, subject) in subjects.Index())
        {
            using var picture = Emoji.Picture(subject).ToImage();
            canvas.DrawImage(
                picture,
                SKRect.Create(i % 2 * 128 + 8, i / 2 * 128 + 8, 112, 112),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
        }
    }
}
