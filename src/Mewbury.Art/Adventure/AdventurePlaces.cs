/*
 * Builds one structure in two parts: the still scenery, chained onto a grass yard, and a small
 * rose sheet handed to Moving, so that it alone sways. The foliage comes from Crown and is lit and
 * faceted before it joins the trunk.
 */
using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

/// <summary>The wishing tree.</summary>
static class AdventurePlaces
{
    const uint Bark = 0x8A5A3B;
    /// <summary>
    /// Colours the crown's balls and is also passed to Nature.Sunlit with them, so both uses change
    /// together.
    /// </summary>
    const uint WishLeaves = 0x5DBB63;
    const uint Canvas = 0xF4E2B8;

    /// <summary>A broad old tree hung with golden fruit and paper wishes, with a swing from its lowest bough.</summary>
    [Structure("U_wishingtree_001", 3, 3)]
    static Structure WishingTree() =>
        new Structure(
            Yard(2.8, 2.8, Grass)
                .Lathe(0, Bark, 7, (.42, 0), (.28, .3), (.22, 1.2), (.3, 1.5))
                .Rod((0, 1.3, 0), (.7, 1.75, .2), .1, Bark)
                .Rod((0, 1.35, 0), (-.65, 1.8, -.15), .1, Bark)
                .Add(Nature.Sunlit(Crown(), WishLeaves).Faceted())
                .Add(Nature.OnCrown(Gold, .08).Scaled(1.9).Moved((0, -.3, 0)))
                .Rod((.55, 1.62, .45), (.55, .45, .45), .012, Timber)
                .Rod((.9, 1.7, .45), (.9, .45, .45), .012, Timber)
                .Box((.72, .42, .45), (.45, .05, .16), Timber)
                .Add(Lantern(), (-1.05, 0, .95), 0, .9)
        ).Moving(
            new Shape().Sheet(Rose, (0, 0, 0), (.12, -.2, 0), (-.12, -.2, 0)),
            (-.6, 1.55, .7),
            3,
            Move.Sway((0, 0, 20))
        );

    /// <summary>
    /// The main ball spans heights 1.35 to 3.05 (2.2 ± .85), which buries the trunk's top at 1.5.
    /// The fruit has its own scale and offset, so reshape both together.
    /// </summary>
    static Shape Crown() =>
        new Shape()
            .Ball((0, 2.2, 0), (1.25, .85, 1.2), WishLeaves, 10)
            .Ball((.8, 2.0, .35), (.6, .5, .6), WishLeaves, 8)
            .Ball((-.75, 2.05, -.3), (.62, .5, .6), WishLeaves, 8)
            .Ball((0, 2.75, -.1), (.7, .5, .7), WishLeaves, 8);
}
