/*
 * Maps effect names to layers of particle styles and offers them to the asset catalog as
 * templates. Register hands the catalog a lookup that tries Named first and then Pooled; the table
 * that holds the name decides whether the node is built to remove itself or to stay. The
 * character's shadow shares the folder but is registered apart, as a model without particles.
 */
using static Mewbury.Art.Puffs;

namespace Mewbury.Art;

/// <summary>The effects that units and characters share.</summary>
public static class StockEffects
{
    const string Folder = "effect/";

    /// <summary>
    /// Built through ParticleEffect.OneOff, which arranges removal only when no layer loops. Those
    /// made from Twinkle, Snores or Steam loop and therefore stay, while Chips goes through Once so
    /// that its effects can end.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ParticleStyle[]> Named = new Dictionary<string, ParticleStyle[]>
    {
        ["Eff_DownDust"] = [Dust],
        ["Eff_CompLight"] = [Sparkles, Flash, Stars],
        ["Eff_Restore"] = [Sparkles.Tinted(Mint, White), Dust],
        ["Eff_SetOn"] = [Sparkles.Sized(.7f)],
        ["Eff_Remove"] = [Dust.Sized(1.3f), Chips.Once(14).Sized(1.6f)],
        ["Eff_Fireworks"] = [Firework.Sized(1.4f), Confetti, Flash],
        ["Eff_Fireworks_size_1"] = [Firework.Sized(.8f), Confetti.Sized(.7f)],
        ["Eff_Comp2X2"] = [Twinkle.Sized(1.3f)],
        ["Eff_UpgradeDust1X1"] = [Dust.Sized(.8f), Chips.Once(6)],
        ["Eff_UpgradeDust2X2"] = [Dust.Sized(1.3f), Chips.Once(10).Sized(1.2f)],
        ["Eff_UpgradeDust3X3"] = [Dust.Sized(1.8f), Chips.Once(14).Sized(1.5f)],
        ["Eff_UpgradeDust4X4"] = [Dust.Sized(2.3f), Chips.Once(18).Sized(1.8f)],
        ["Eff_Comp3X3"] = [Twinkle.Sized(1.8f)],
        ["Eff_twinkle_001"] = [Twinkle],
        ["Eff_Zzz"] = [Snores],
        ["pt_zzz"] = [Snores],
        ["Eff_Char_Sleep"] = [Snores.Sized(.6f)],
        ["Eff_Char_Walk"] = [Steam.Sized(.35f).Tinted(Sand) with { LeavesTrail = true }],
    };

    /// <summary>These are kept in pools and played again, so they do not remove themselves.</summary>
    static readonly Dictionary<string, ParticleStyle[]> Pooled = new()
    {
        ["pt_upgrade"] = [Dust.Sized(.4f), Stars.Sized(.3f)],
        ["pt_material"] = [Sparkles.Sized(.6f)],
        ["pt_growth_star"] = [Stars],
        ["Eff_enchant_start_01"] = [Sparkles, Flash],
    };

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // The keys carry no folder, so it is put back for the template's name: pt_material misses
        // Named, is found in Pooled and becomes effect/pt_material. A name in neither table gives
        // null.
        catalog.AddStock(
            Folder,
            name =>
                Named.TryGetValue(name, out var layers)
                    ? new Template(Folder + name, () => ParticleEffect.OneOff(layers))
                : Pooled.TryGetValue(name, out layers)
                    ? new Template(Folder + name, () => ParticleEffect.Lasting(layers))
                : null
        );
        catalog.AddModel(Folder + "char_shadow", () => new Model("char_shadow").Add(CharacterRig.Shadow(.9)));
    }
}
