/*
 * Registers woodcutter cats in three coats, their chopping motion and the effects around them.
 * Cats and motion are handed over as lambdas, so Woodcutter builds a cat when its lambda is
 * called. Chopping names both the animator's state and the registered motion, and the two must
 * stay equal.
 */
namespace Mewbury.Art;

/// <summary>The cats that clear a forest, and what flies while they do.</summary>
public static class Woodcutters
{
    /// <summary>The clip of a woodcutter at work, and the state of its animator that plays it.</summary>
    public const string Chopping = "cat_bush_pickaxe";

    static readonly AnimatorGraph AtWork = new([new(Chopping, Chopping)], []);

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // Each pass has its own coat for the lambda to capture, so "character/woodcutter_grey"
        // builds a grey cat however late it runs.
        foreach (var coat in (string[])["ginger", "grey", "cream"])
            catalog.AddTemplate($"character/woodcutter_{coat}", () => Woodcutter(coat));
        catalog.Add(Motions.Folder + Chopping, () => Motions.As(Chopping, "chop"));
        catalog.AddEffect("effect/Pt_bushclear", Puffs.Dust.Sized(2.4f), Puffs.Leaves.Sized(2));
        catalog.AddEffect("effect/Eff_Scan", Puffs.Flash, Puffs.Sparkles);
        catalog.AddTemplate(
            "effect/Pt_bushchips",
            () =>
                ParticleEffect.Lasting(
                    Flurry(Puffs.Dust, 10),
                    Flurry(Puffs.Leaves, 22),
                    Flurry(Puffs.Chips, 18),
                    Flurry(Puffs.Stars, 3)
                )
        );
    }

    static Node Woodcutter(string coat)
    {
        var cat = CharacterRig.Build(Look.OfCat(coat) with { Hat = "hardhat", Tool = "axe" });
        cat.Require<StateAnimator>().Graph = AtWork;
        return cat;
    }

    /// <summary>
    /// With Burst at 0 the particles come from Rate alone. The with expression changes a copy, so
    /// the styles in Puffs keep their own values.
    /// </summary>
    static ParticleStyle Flurry(ParticleStyle style, float rate) =>
        style.Sized(1.8f) with
        {
            Burst = 0,
            Rate = rate,
            Loops = true,
            Area = new(4, 3, 4),
        };
}
