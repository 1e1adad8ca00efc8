namespace Mewbury.Art;

/// <summary>The dust at the continent cat's feet as it walks, and the chips that fly while it works on an object.</summary>
static class ContinentEffects
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddEffect("effect/Eff_StoneMining", Puffs.Chips.Sized(.6f), Puffs.Dust.Sized(.5f));
        catalog.AddTemplate(
            "effect/Eff_Char_Ctnt_Walk",
            () => ParticleEffect.Lasting(Puffs.Dust.Once(2).Sized(.25f).Tinted(Sand, Cream))
        );
    }
}
