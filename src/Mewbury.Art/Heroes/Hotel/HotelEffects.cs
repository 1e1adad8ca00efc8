namespace Mewbury.Art;

/// <summary>The sparkle that plays around the case of a legendary cat in the hotel's reward list while it shows.</summary>
static class HotelEffects
{
    /// <summary>Drawn on a screen, where a reward case stands about 300 units tall.</summary>
    const float OnScreen = 220;

    [AssetSource]
    static void Register(AssetCatalog catalog) =>
        catalog.AddTemplate(
            "effect/Eff_twinkle_caselegend_move",
            () => ParticleEffect.Lasting(Puffs.Twinkle.Sized(OnScreen), Puffs.Stars.Sized(OnScreen / 2))
        );
}
