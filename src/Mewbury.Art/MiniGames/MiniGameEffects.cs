/*
 * Adds two named effects to the asset catalog, each pairing a tinted puff with a flash sized by
 * the same constant.
 */
using static Mewbury.Art.Paints;
using static Mewbury.Art.Puffs;

namespace Mewbury.Art;

/// <summary>The effects of the mini games, sized for the units of a screen.</summary>
public static class MiniGameEffects
{
    const string Folder = "effect/";
    const float OnScreen = 120;
    /// <summary>
    /// Within this class, this hides the imported Sky that other models use.
    /// </summary>
    const uint Sky = 0x9AD8FF;
    const uint Soot = 0x6B6158;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddEffect(
            Folder + "Eff_Touch_Blue",
            Sparkles.Tinted(Sky, White).Sized(OnScreen),
            Flash.Sized(OnScreen)
        );
        // Smoke gets 120 * 2 = 240, double the flash's 120.
        catalog.AddEffect(
            Folder + "Eff_Bombsmoke_simple",
            Smoke.Tinted(Soot).Once(12).Sized(OnScreen * 2),
            Flash.Sized(OnScreen)
        );
    }
}
