using static Mewbury.Art.Parts;

namespace Mewbury.Art;

/// <summary>The units that the lantern festival puts up in the town.</summary>
public static class FestivalUnits
{
    /// <summary>The name that the lanterns of each step carry; the season event shows the one of its step.</summary>
    public const string StepLooks = "step_looks";

    const int Steps = 4;
    const int LanternSides = 8;
    const double LanternRib = .032;

    /// <summary>Where the string of lanterns hangs: from the hem of the awning.</summary>
    static readonly Point LanternsAt = (0, .76, .27);
    internal static readonly uint LanternGlow = Glowing(0xFF8A5C);

    /// <summary>
    /// A festival stall: a panelled wooden counter hung with a red cloth, paper lanterns for sale on its top, under a
    /// striped awning with a scalloped hem, and a string of paper lanterns that lights up one lantern more with each
    /// step of the festival, and a star over all of them at the end.
    /// </summary>
    [Structure("U_lanternstall_001", 1, 1)]
    static Structure LanternStall()
    {
        var stall = new Shape()
            .Cushion((0, 0, .05), (.7, .42, .34), Wood, .03)
            .Each(3, i => new Shape().Box((-.22 + i * .22, .06, .22), (.18, .3, .01), Lighter(Wood, .15)))
            .Box((0, .26, .225), (.72, .12, .012), Red)
            .Row(new Shape().Cone(0, .03, -.05, Gold, 4), 6, (-.3, .26, .232), (.3, .26, .232))
            .Box((0, .42, .05), (.78, .04, .42), PaleWood)
            .Row(PaperLantern(Blush).Scaled(.6), 3, (-.22, .46, .1), (.22, .46, .1))
            .Pair(new Shape().Tube((.36, 0, -.14), .025, 1.02, DarkWood, 1, 6))
            .Add(Awning(.84, Red, .42), (0, 1.02, -.14));
        return new Structure(stall)
        {
            Joints = [new Model(StepLooks).Add(Enumerable.Range(1, Steps).Select(LanternString))],
            Sample = stall.Add(Lanterns(Steps), LanternsAt),
        };
    }

    /// <summary>A round paper lantern, banded in two shades like ribs, between gold caps, with a tassel below.</summary>
    internal static Shape PaperLantern(uint paper) =>
        new Shape()
            .Lathe(0, paper, LanternSides, (.03, 0), (.065, .025), (.08, .06), (.08, .1), (.065, .135), (.03, .16))
            .PaintedFaces(middle => (int)(middle.Y / LanternRib) % 2 == 0 ? paper : Darker(paper, .1))
            .Moved((0, .02, 0))
            .Tube((0, .175, 0), .035, .025, Gold, 1, 6)
            .Tube(0, .035, .025, Gold, 1, 6)
            .Tube((0, -.05, 0), .01, .05, Red, 1, 4);

    /// <summary>The burst that the lantern stall's cat gives at a new step, and the medals of the rank lists.</summary>
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("effect/pt_evolution_comp", () => ParticleEffect.Lasting(Puffs.Sparkles, Puffs.Stars));
        string[] medals = ["1st-place-medal", "2nd-place-medal", "3rd-place-medal", "sports-medal"];
        for (int place = 0; place < medals.Length; place++)
            catalog.AddIcon($"icon_medal_0{place}", medals[place]);
    }

    static Model LanternString(int step) =>
        new($"lanterns_{step:00}", Lanterns(step).Moved(LanternsAt)) { IsHidden = step > 1 };

    /// <summary>Three lanterns on a cord, the first <paramref name="lit"/> of them glowing; at the last step a star above.</summary>
    static Shape Lanterns(int lit)
    {
        var shape = new Shape().Cord(.01, Ink, (-.36, .1, 0), (-.12, .02, 0), (.12, .02, 0), (.36, .1, 0));
        for (int i = 0; i < 3; i++)
            shape.Add(PaperLantern(i < lit ? LanternGlow : Blush), (-.2 + .2 * i, -.13, 0));
        return lit >= Steps ? shape.Star((0, .22, 0), .09, .03, Glowing(Gold)) : shape;
    }
}
