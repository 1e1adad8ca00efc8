using static Mewbury.Art.Puffs;

namespace Mewbury.Art;

/// <summary>The burst of a new star, and the icons of the training screens.</summary>
public static class TrainingArt
{
    const string Folder = "effect/";

    /// <summary>
    /// The marks of a cat's rarity beside its name on the skill card. The reward cell's frames of the same rarities
    /// are tiles of their own under the names "character_normal_1" and on.
    /// </summary>
    public const string NormalMark = "rarity_mark_normal";
    public const string RareMark = "rarity_mark_rare";
    public const string TopMark = "rarity_mark_top";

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
        catalog.AddIcon(NormalMark, "green-circle");
        catalog.AddIcon(RareMark, "large-blue-diamond");
        catalog.AddIcon(TopMark, "crown");
        foreach (var (icon, emoji) in GearIcons)
            catalog.AddIcon(icon, emoji);

        void Lasting(string name, params ParticleStyle[] layers) =>
            catalog.AddTemplate(Folder + name, () => ParticleEffect.Lasting(layers));
    }
}
