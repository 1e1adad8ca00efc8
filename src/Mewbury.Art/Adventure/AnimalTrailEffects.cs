namespace Mewbury.Art;

/// <summary>The burst of stars where a tap lands on an animal of the trail's tapping game.</summary>
static class AnimalTrailEffects
{
    /// <summary>Drawn on a screen, where about 200 suits a panel: a tap's burst is a small one.</summary>
    const float OnScreen = 120;

    [AssetSource]
    static void Register(AssetCatalog catalog) =>
        catalog.AddEffect("effect/Eff_Damaged", Puffs.Flash.Sized(OnScreen), Puffs.Stars.Once(6).Sized(OnScreen));
}
