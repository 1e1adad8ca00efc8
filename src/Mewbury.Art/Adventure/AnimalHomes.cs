using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

/// <summary>
/// The homes of the town's animals. Each leaves its middle free, where the animal that lives there stands; a home that
/// is also sold as a decoration has a look of its own here, without the creature that the decoration carries.
/// </summary>
static class AnimalHomes
{
    const int Ducklings = 2;
    const double DucklingSize = .55;
    const double DucklingCircle = .72;
    const double DucklingLag = 38;

    /// <summary>How many leaves, the hedgehog's lure, lie fallen round its nest.</summary>
    const int FallenLeaves = 5;
    const uint Autumn = 0xF7A23B;

    /// <summary>The duck's pond: reeds and lily pads round the edge, and two ducklings paddling round their mother.</summary>
    [Structure("U_duckhome_001", 3, 3)]
    static Structure DuckHome() =>
        new Structure(
            Pond(1.25)
                .Row(Waterside.Reeds(), 2, (.95, 0, -.7), (.5, 0, -1.1))
                .Add(Waterside.LilyPad(), (-.85, .05, .4))
                .Add(Waterside.LilyPad(), (.1, .05, -.75), 40, .8)
        ).Moving(
            new Shape().Each(
                Ducklings,
                i =>
                    new Shape().Add(
                        Animals.Duck(Yellow),
                        Point.Around(-(i + 1) * DucklingLag, DucklingCircle),
                        90 - (i + 1) * DucklingLag,
                        DucklingSize
                    )
            ),
            (0, .04, 0),
            16,
            Move.Spin((0, 360, 0))
        );

    /// <summary>The hedgehog's hollow: a nest of straw in the middle, two bales behind it, and autumn leaves about.</summary>
    [Structure("U_hedgehoghollow_001", 1, 1)]
    static Structure HedgehogHollow() =>
        new(
            new Shape()
                .Dome(0, (.36, .06, .36), Straw)
                .Ring((0, .03, 0), .34, .05, Darker(Straw, .12), 12)
                .Add(HayBale(), (-.18, 0, -.52), 8)
                .Add(HayBale(), (.3, 0, -.42), -24, .9)
                .Each(
                    FallenLeaves,
                    i => new Shape().Disc((0, .01, 0), .06, Autumn, 5).Moved(Point.Around(40 + i * 67, .58))
                )
        );
}
