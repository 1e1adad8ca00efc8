/*
 * Models three looks that UnitModel finds by reflection through their Structure attributes. Two
 * share the Cabin body and differ in colours, extras and particles, while Patisserie builds on
 * Lodge directly and adds smoke for production and goods for collection. As the methods take no
 * look number, UnitModel marks their upgrades with a rank post instead.
 */
using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>The looks that the building shop sells for cottages and for the bakery.</summary>
static class TownSkinLooks
{
    [Structure("U_blossomlodge_001", 2, 2)]
    static Structure BlossomLodge() =>
        new Structure(
            Cabin(Blush, Rose, Berry).Row(Nature.FloweringBush(Rose), 2, (-.7, 0, .72), (-.3, 0, .75), 0, .7)
        ).Emitting(Puffs.Petals, (0, 1.6, 0));

    [Structure("U_snowcabin_001", 2, 2)]
    static Structure SnowCabin() =>
        new Structure(
            Cabin(Wood, White, Red)
                .Ball((-.6, .18, .7), .2, White)
                .Ball((-.6, .45, .7), .14, White)
                .Add(Ears(.16, White, .35), (-.6, .55, .7))
        ).Emitting(Puffs.Twinkle.Tinted(White), (0, 1.5, 0));

    /// <summary>
    /// The cake on the roof is stacked by hand: its lower tier runs from 2.45 to 2.67, where the
    /// upper one starts, so a change of height must move all that is above it.
    /// </summary>
    [Structure("U_patisserie_001", 3, 3)]
    static Structure Patisserie() =>
        new Structure(
            Lodge(Boarded, (2.1, 1.55, 1.6), Mint, Rose, .95)
                .Add(ShopFront(2.1, Rose), (0, 0, .8))
                .Add(Chimney(1), (.7, 1.85, -.4))
                .Tube((-.3, 2.45, 0), .36, .22, Cream, 1, 12)
                .Tube((-.3, 2.67, 0), .24, .2, Blush, 1, 12)
                .Ball((-.3, 2.94, 0), .09, Red)
                .InYard()
                .Add(Wares.OnTable(Wares.Loaf()), (-.45, 0, 1.12))
        )
            .BusyEmitting(Puffs.Smoke, (.7, 2.9, -.8))
            .Yields(Wares.Crated(Wares.Loaf()), (.7, 0, 1.15));

    /// <summary>
    /// Door, porthole and ears are placed in the lodge's own units, before the whole is scaled by
    /// .8 and set back by .15: the door at .73 ends up at .434.
    /// </summary>
    static Shape Cabin(uint wall, uint roof, uint door) =>
        Yard(1.9, 1.9)
            .Add(
                Lodge(Boarded, (1.6, 1.3, 1.45), wall, roof, 1)
                    .Add(Door(door), (.35, .14, .73))
                    .Add(Porthole(.2, Cream), (-.38, .75, .73))
                    .Add(Ears(1, roof, 1.1), (0, 2.38, 0)),
                (0, 0, -.15),
                0,
                .8
            );
}
