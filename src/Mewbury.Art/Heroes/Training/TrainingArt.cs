using static Mewbury.Art.Puffs;

namespace Mewbury.Art;

/// <summary>The burst of a new star, and the icons of the training screens.</summary>
public static class TrainingArt
{
    const string Folder = "effect/";

    /// <summary>The pictures of the gear and practice stones that cats are given.</summary>
    static readonly (string Icon, string Emoji)[] GearIcons =
    [
        ("gear_yarn", "yarn"),
        ("gear_feather", "feather"),
        ("gear_bone", "bone"),
        ("gear_shield", "shield"),
        ("gear_rod", "fishing-pole"),
        ("gear_dagger", "dagger"),
        ("gear_boomerang", "boomerang"),
        ("gear_wand", "magic-wand"),
        ("stone_pebble", "rock"),
        ("stone_blue", "large-blue-diamond"),
        ("stone_amber", "large-orange-diamond"),
        ("stone_crystal", "crystal-ball"),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        Lasting("Eff_Evolve_Particle_Only", Confetti, Sparkles.Sized(1.6f), Stars);
        catalog.AddIcon("category_cash", "gem-stone");
        catalog.AddIcon("train_gear", "crossed-swords");
        catalog.AddIcon("train_stone", "gem-stone");
        catalog.AddIcon("train_merge", "sparkles");
        catalog.AddIcon("train_star", "glowing-star");
        catalog.AddIcon("character_normal_1", "white-circle");
        catalog.AddIcon("character_rare_2", "large-blue-diamond");
        catalog.AddIcon("character_legend_3", "crown");
        foreach (var (icon, emoji) in GearIcons)
            catalog.AddIcon(icon, emoji);

        void Lasting(string name, params ParticleStyle[] layers) =>
            catalog.AddTemplate(Folder + name, () => ParticleEffect.Lasting(layers));
    }
}
