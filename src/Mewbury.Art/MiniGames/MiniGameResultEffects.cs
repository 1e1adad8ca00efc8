namespace Mewbury.Art;

/// <summary>The fireworks of a new best on a mini game's result screen.</summary>
public static class MiniGameResultEffects
{
    [AssetSource]
    static void Register(AssetCatalog catalog) =>
        catalog.AddTemplate(
            "effect/Eff_Eventstart_Fireworks_3color",
            () => ParticleEffect.Lasting(Puffs.Stars, Puffs.Sparkles)
        );
}
