/*
 * Registers the night characters, with their clips, portraits and effects, in the asset catalogue.
 * Register walks the Clips and Looks tables and hands each look to AddCharacter, which adds a
 * touchable body and three portraits under names built from the look's key; the kraken takes the
 * same path with a shape of its own. Each body hangs under a node named by Figure, the one the
 * clips move, and uses the shared Graph, whose states find their clips by the prefixed names that
 * Register adds.
 */
using static Mewbury.Art.Move;
using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>Those who make mischief at night, and those who call for help. All of them face -Z.</summary>
public static class NightFolk
{
    /// <summary>
    /// Damage, Die and Throw each name a clip, a state and the signal that the graph waits for:
    /// Damage and Throw are triggers, Die is a flag.
    /// </summary>
    public const string Damage = "damage";
    public const string Die = "die";
    public const string Throw = "T_Throw";

    // The town's input knows them by the start of their names.
    const string Prefix = "Character_night_";
    const string Figure = "figure";
    const string Idle = "idle";
    const double Scale = 1.6;

    static readonly Look Goblin = new(
        new(0x8CCB5E, Markings.Plain, 0xD9F0BF, Outfit.Stripes, Purple, Red),
        "amber",
        "sock",
        Species: Species.Fox
    );
    static readonly Look Sleepwalker = new(
        Coat.Named["cream"] with
        {
            Outfit = Outfit.Stripes,
            Cloth = Sky,
        },
        CharacterRig.ClosedEyes,
        "nightcap"
    );

    /// <summary>
    /// Static fields are set in written order, so Goblin and Sleepwalker must stay above this
    /// table. A key becomes part of asset names: "mouse_chef" gives
    /// "character/Character_night_mouse_chef" and "night_mouse_chef".
    /// </summary>
    static readonly Dictionary<string, Look> Looks = new()
    {
        ["mouse"] = Look.Folk["mouse"],
        ["mouse_chef"] = Look.Folk["mouse"] with { Hat = "chef", Tool = "ladle" },
        ["mouse_king"] = Look.Folk["mouse"] with { Hat = "crown" },
        ["sleepwalker"] = Sleepwalker,
        ["sleepy_rabbit"] = Look.Folk["rabbit"] with { Eyes = CharacterRig.ClosedEyes },
        ["sleepy_bear"] = Look.Folk["bear"] with { Eyes = CharacterRig.ClosedEyes, Hat = "nightcap" },
        ["goblin"] = Goblin,
        ["sailor"] = Look.Folk["sailor"],
        ["watch"] = Look.Folk["postie"] with { Tool = "lantern" },
    };

    static readonly Clip[] Clips =
    [
        Clip(Idle, 1.1, true, (Figure, Sway((0, 0, 6)) + Breathe((.03, -.05, .03), 2))),
        Clip(Damage, .25, false, (Figure, Stretches(0, (.2, -.25, .2), 0))),
        Clip(Throw, 1.1, false, (Figure, Turns(0, (-20, 0, 0), (25, 0, 0), 0))),
        Clip(Die, .6, false, (Figure, Spin((0, 540, 0)) + Hop(.6) + Stretches(0, .1, -.999))),
    ];

    /// <summary>
    /// Reads Clips while it is built, so it must stay below that field. Damage and Throw start from
    /// Idle and return there after one round, so neither leads straight to the other.
    /// </summary>
    static readonly AnimatorGraph Graph = new(
        [.. Clips.Select(clip => new AnimatorState(clip.Name, Prefix + clip.Name))],
        [
            new(null, Die) { When = animator => animator.Flag(Die), Fade = 0 },
            new(Idle, Damage) { Trigger = Damage, Fade = 0 },
            new(Idle, Throw) { Trigger = Throw },
            new(Damage, Idle) { AfterRounds = 1, Fade = 0 },
            new(Throw, Idle) { AfterRounds = 1 },
        ]
    );

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var clip in Clips)
            catalog.Add(Prefix + clip.Name, () => clip);
        foreach (var (name, look) in Looks)
            AddCharacter(
                catalog,
                name,
                () => CharacterRig.Describe(look) with { Scale = Scale },
                () => Rigged(look),
                new(1, 1.3f, 1)
            );
        // The portraits and the body share this one model, which is built when first asked for.
        var kraken = new Lazy<Model>(() => Kraken());
        AddCharacter(catalog, "kraken", () => kraken.Value, () => kraken.Value.Build(), new(3.4f, 4, 3.4f));
        catalog.AddEffect("effect/Eff_NightHit", Puffs.Stars);
        catalog.AddEffect("effect/Eff_NightPoof", Puffs.Dust, Puffs.Sparkles);
        catalog.AddEffect("effect/Eff_NightStep", Puffs.Stars.Sized(300), Puffs.Sparkles.Sized(300));
    }

    static void AddCharacter(AssetCatalog catalog, string name, Func<Model> model, Func<Node> body, Vector3 size)
    {
        catalog.AddTemplate($"character/{Prefix}{name}", () => Touchable(body(), size));
        Texture Portrait() => Thumbnail.Of(model, Viewpoint.Front);
        catalog.Add($"night_{name}", Portrait);
        catalog.Add($"night_{name}_1", Portrait);
        catalog.Add($"night_{name}_0", () => Thumbnail.Faded(Portrait()));
    }

    static Node Rigged(Look look)
    {
        var body = CharacterRig.Build(look);
        body.LocalScale = new((float)Scale);
        return body;
    }

    /// <summary>
    /// Clips move the Figure node, so the body beneath it keeps its own scale and half turn; bodies
    /// are modelled facing +Z, and the turn makes them face -Z. The collider sits on the root,
    /// outside the body's scale, and is raised by half its height to stand on the ground: a height
    /// of 1.3 spans 0 to 1.3.
    /// </summary>
    static Node Touchable(Node body, Vector3 size)
    {
        var root = new Node();
        body.SetParent(new Node(Figure, root));
        body.LocalEuler = new(0, 180, 0);
        root.Add(new BoxCollider { Size = size, Centre = new(0, size.Y / 2, 0) });
        root.Add(new StateAnimator { Graph = Graph });
        return root;
    }

    /// <summary>
    /// A round, wide-eyed kraken with a spotted mantle and a gleam on its crown; its eight tentacles reach out along the
    /// ground, tapering, and curl up at their tips to show the suckers inside the curl.
    /// </summary>
    static Shape Kraken()
    {
        const uint Skin = 0xB57BE0;
        const double MantleMiddle = 2.15;
        // The mantle's radius at a height, from the ellipse of its ball: about 1.2 at 2.6 and 1.08
        // at 2.95. Its 1.25 and 1.6 must follow the ball's size, or the spots float or sink. Max
        // keeps heights beyond the mantle from giving NaN.
        static double MantleReach(double height) =>
            1.25 * Math.Sqrt(Math.Max(0, 1 - Math.Pow((height - MantleMiddle) / 1.6, 2)));
        (Point At, double Radius)[] curl =
        [
            ((0, .6, .7), .36),
            ((0, .25, 1.3), .3),
            ((0, .22, 1.9), .24),
            ((0, .45, 2.35), .18),
            ((0, .85, 2.42), .13),
            ((0, 1.08, 2.18), .09),
        ];
        // The suckers are added after the grading, so they stay pink. They follow the straight
        // line between curl points 3 and 5, set back in z, which puts them inside the bend at
        // point 4.
        var arm = new Shape()
            .Sweep(Skin, 8, 3, curl)
            .Graded(Darker(Skin, .15), Skin)
            .Each(
                3,
                i =>
                    new Shape().Ball(
                        Vector3.Lerp(curl[3].At, curl[5].At, i / 2f) + new Vector3(0, -.02f, -.14f + i * .04f),
                        .09 - i * .015,
                        Pink,
                        6
                    )
            );
        // Each ball reaches farther forward than the last, to z 1.28, 1.32 and 1.35, so the pupil
        // and gleam show.
        var eye = new Shape()
            .Ball((.5, 2, 1.08), (.34, .4, .2), White, 12)
            .Ball((.47, 1.97, 1.24), (.17, .22, .08), 0x3A2A40, 10)
            .Ball((.4, 2.08, 1.3), .05, White, 5);
        // Eight arms stand 45 degrees apart; starting at 22.5 leaves a gap straight ahead, below
        // the face.
        return new Shape()
            .Ball((0, MantleMiddle, 0), (1.3, 1.6, 1.25), Skin, 16)
            .Graded(Darker(Skin, .12), Lighter(Skin, .18))
            .Each(
                5,
                i =>
                    new Shape().Add(
                        new Shape().Ball(0, (.16, .12, .05), Darker(Skin, .12), 8),
                        Point.Around(i * 70 - 150, MantleReach(2.6 + i % 2 * .35) - .02, 2.6 + i % 2 * .35),
                        i * 70 - 150
                    )
            )
            .Tilt(new Shape().Ball(0, (.28, .12, .06), Lighter(Skin, .6), 8), (-.45, 3.5, .55), (-40, -30, 20))
            .Circle(arm, 8, firstYaw: 22.5)
            .Pair(eye)
            .Pair(new Shape().Ball((.85, 1.55, .88), (.2, .12, .1), Rose))
            .Ball((0, 1.4, 1.1), (.2, .14, .1), 0x6E3F8F);
    }
}
