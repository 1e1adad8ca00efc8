namespace Mewbury.Art;

/// <summary>The units that the lantern festival puts up in the town.</summary>
public static class FestivalUnits
{
    /// <summary>The name that the lanterns of each step carry; the season event shows the one of its step.</summary>
    public const string StepLooks = "step_looks";

    const int Steps = 4;
    static readonly uint LanternGlow = Glowing(0xFF8A5C);
    static readonly uint[] StripeColours = [Red, Cream];

    /// <summary>
    /// A festival stall: a wooden counter under a striped awning, with a string of paper lanterns that lights up
    /// one lantern more with each step of the festival, and a star over all of them at the end.
    /// </summary>
    [Structure("U_lanternstall_001", 1, 1)]
    static Structure LanternStall()
    {
        var stall = new Shape()
            .Cushion((0, 0, .05), (.7, .42, .34), Wood, .03)
            .Box((0, .42, .05), (.76, .04, .4), PaleWood)
            .Row(new Shape().Ball(0, (.07, .05, .07), Orange, 6), 3, (-.22, .49, .02), (.22, .49, .02))
            .Pair(new Shape().Tube((.36, 0, -.14), .025, 1.02, DarkWood, 1, 6))
            .Add(Awning(), (0, 1.02, -.02));
        return new Structure(stall)
        {
            Joints = [new Model(StepLooks).Add(Enumerable.Range(1, Steps).Select(LanternString))],
            Sample = stall.Add(Lanterns(Steps), (0, .86, -.14)),
        };
    }

    /// <summary>A board on two posts with notices pinned to it and a lantern hanging from its top.</summary>
    [Structure("U_festivalboard_001", 1, 1)]
    static Structure FestivalBoard() =>
        new Structure(
            new Shape()
                .Pair(new Shape().Tube((.26, 0, 0), .03, 1.05, DarkWood, 1, 6))
                .Box((0, .45, 0), (.66, .5, .05), Timber)
                .Box((-.14, .6, .035), (.2, .22, .01), Cream)
                .Box((.13, .56, .035), (.22, .16, .01), Butter)
                .Box((.02, .36, .035), (.3, .12, .01), Blush)
                .Row(new Shape().Ball(0, .025, Red, 5), 3, (-.14, .7, .05), (.13, .63, .05))
                .Pyramid((0, .95, 0), (.74, .14, .12), Red)
                .Ball((0, .82, .08), (.09, .11, .09), LanternGlow, 8)
        ).Shining((0, .82, .08), .6);

    /// <summary>The burst that the lantern stall's cat gives at a new step, and the medals of the rank lists.</summary>
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("effect/pt_evolution_comp", () => ParticleEffect.Lasting(Puffs.Sparkles, Puffs.Stars));
        string[] medals = ["1st-place-medal", "2nd-place-medal", "3rd-place-medal", "sports-medal"];
        for (int place = 0; place < medals.Length; place++)
            catalog.AddIcon($"icon_medal_0{place}", medals[place]);
    }

    static Shape Awning() =>
        new Shape().Each(
            6,
            i => new Shape().Box((-.33 + .132 * i, 0, 0), (.132, .05, .46), StripeColours[i % StripeColours.Length])
        );

    static Model LanternString(int step) =>
        new($"lanterns_{step:00}", Lanterns(step).Moved((0, .86, -.14))) { IsHidden = step > 1 };

    /// <summary>Three lanterns on a cord, the first <paramref name="lit"/> of them glowing; at the last step a star above.</summary>
    static Shape Lanterns(int lit)
    {
        var shape = new Shape().Cord(.01, Ink, (-.36, .1, 0), (-.12, .02, 0), (.12, .02, 0), (.36, .1, 0));
        for (int i = 0; i < 3; i++)
            shape.Ball((-.2 + .2 * i, -.04, 0), (.07, .09, .07), i < lit ? LanternGlow : Blush, 8);
        return lit >= Steps ? shape.Star((0, .22, 0), .09, .03, Glowing(Gold)) : shape;
    }
}
