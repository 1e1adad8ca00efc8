/*
 * Builds small outdoor props by chaining primitives into a new shape that stands on the origin,
 * with y upward. Flicker is a motion on its own, so a caller has to apply it.
 */
using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

/// <summary>Decorations for gardens, playgrounds and evenings.</summary>
public static partial class Outdoors
{
    /// <summary>
    /// The height moves against the width, so a flame keeps its bulk: 1.08 × 1.08 × .86 is about 1.
    /// </summary>
    public static readonly Move Flicker = Move.Breathe((.08, -.14, .08)) + Move.Sway((0, 25, 4));

    /// <summary>A fire's flames: a tall middle one, and four tongues round it that lick up and out and curl back in.</summary>
    public static Shape Flames() =>
        new Shape()
            .Lathe(0, Fire, 8, (.1, 0), (.19, .13), (.1, .33), (0, .55))
            .Circle(
                new Shape().Sweep(
                    Fire,
                    6,
                    2,
                    ((0, .02, .08), .08),
                    ((0, .14, .17), .07),
                    ((0, .27, .13), .04),
                    ((0, .37, .17), 0)
                ),
                4,
                default,
                45
            )
            .Graded(Glowing(Yellow), Red);

    /// <summary>
    /// The trunk ends at .6, hidden inside the lower ball, which overlaps the upper one from .65 to
    /// .72.
    /// </summary>
    public static Shape Topiary() =>
        Pot(PaleStone)
            .Tube(0, .03, .6, Timber)
            .Add(Nature.Sunlit(new Shape().Ball((0, .5, 0), .22, Leaf).Ball((0, .8, 0), .15, Leaf), Leaf));

    /// <summary>
    /// The board tilts by 11 degrees to match the front legs, which lean back .2 over a height of
    /// 1.05. The picture leaves a .05 margin and stands .005 proud of the cream, so that their
    /// faces don't coincide.
    /// </summary>
    public static Shape Easel(uint picture) =>
        new Shape()
            .Pair(new Shape().Beam((.26, 0, .15), (.04, 1.05, -.05), .045, Wood))
            .Beam((0, 0, -.35), (0, 1, -.05), .045, Wood)
            .Tilt(
                new Shape()
                    .Box(0, (.62, .52, .04), Cream)
                    .Box((0, .05, .005), (.52, .42, .04), picture)
                    .Add(Paw(White), (0, .26, .03), 0, .3)
                    .Box((0, -.04, .03), (.68, .04, .1), Wood),
                (0, .42, .11),
                (-11, 0, 0)
            );
}
