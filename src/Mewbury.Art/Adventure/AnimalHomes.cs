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

    /// <summary>How many twigs are woven round the rim of the hedgehog's nest.</summary>
    const int NestTwigs = 12;

    const double NestRadius = .34;

    /// <summary>
    /// The hedgehog's hollow: a nest of straw in the middle, deep in its middle and woven round its rim with twigs, two
    /// bales behind it, and autumn leaves about, each its own shade and lying at its own angle.
    /// </summary>
    [Structure("U_hedgehoghollow_001", 1, 1)]
    static Structure HedgehogHollow() =>
        new(
            new Shape()
                .Dome(0, (NestRadius + .02, .05, NestRadius + .02), Darker(Straw, .22))
                .Disc((0, .04, 0), NestRadius - .06, Darker(Straw, .3), 12)
                .Ring((0, .05, 0), NestRadius, .065, Straw, 14)
                .Ring((0, .09, 0), NestRadius - .03, .035, Lighter(Straw, .15), 14)
                .Each(NestTwigs, NestTwig)
                .Add(HayBale(), (-.18, 0, -.52), 8)
                .Add(HayBale(), (.3, 0, -.42), -24, .9)
                .Each(FallenLeaves, FallenLeaf)
        );

    /// <summary>A twig laid slanting round the nest's rim, where it binds the straw; every other one a shade paler.</summary>
    static Shape NestTwig(int i)
    {
        double yaw = i * 360.0 / NestTwigs;
        uint bark = i % 2 == 0 ? DarkWood : Timber;
        return new Shape()
            .Tilt(
                new Shape().Rod((-.1, 0, 0), (.1, 0, 0), .014, bark, .7, 4),
                (0, .085, NestRadius + .045),
                (0, 0, i % 2 == 0 ? 16 : -16)
            )
            .Turned((0, yaw, 0));
    }

    /// <summary>A fallen leaf round the nest: a flat oval with a darker rib, lying at its own angle.</summary>
    static Shape FallenLeaf(int i)
    {
        uint colour = Mix(Autumn, i % 2 == 0 ? Red : Yellow, .25 + .15 * (i % 3));
        var leaf = new Shape()
            .Ball(0, (.07, .012, .04), colour, 6)
            .Rod((-.06, .008, 0), (.06, .008, 0), .004, Darker(colour, .25), 1, 3);
        return leaf.Turned((0, i * 73, 8)).Moved(Point.Around(40 + i * 67, .6, .012));
    }
}
