using static Mewbury.Art.Puffs;

namespace Mewbury.Art;

/// <summary>The burst of a new star, and the icons of the training screens.</summary>
public static class TrainingArt
{
    const string Folder = "effect/";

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

        void Lasting(string name, params ParticleStyle[] layers) =>
            catalog.AddTemplate(Folder + name, () => ParticleEffect.Lasting(layers));
    }
}
