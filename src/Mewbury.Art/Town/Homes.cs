/*
 * Composes the town's houses from shared parts such as lodges, doors, windows and ears. A method
 * assembles a Shape in its own coordinates, front towards +Z, sets it in a plot and wraps it in a
 * Structure, to which smoke, flags or moving pieces are attached. Those extras use the structure's
 * coordinates, so they must be changed by hand when the shape beneath is moved, scaled or set
 * back. Houses on the 2 by 2 footprint share Garden as their plot; the larger ones use InYard.
 * Only the flats vary with a look.
 */
using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>Houses. They are turned rather than mirrored, so both ends are finished.</summary>
static class Homes
{
    /// <summary>
    /// The cottage is scaled by .8 and moved back .15 as it joins the garden, but the wisp is not.
    /// The chimney at (0, 1.5, -.45) therefore ends up at about (0, 1.2, -.51), and the smoke is
    /// set above that point by hand.
    /// </summary>
    [Structure("U_boxcottage_001", 2, 2)]
    static Structure BoxCottage() =>
        new Structure(
            Garden()
                .Add(
                    Lodge(Timbered, (1.75, 1.15, 1.45), 0xF6D9A4, Red, .8)
                        .Add(Door(Teal), (.38, .14, .73))
                        .Add(Window(), (-.4, .48, .73))
                        .Add(Ears(1.05, Red, 1.1), (0, 2.03, 0))
                        .Add(Chimney(.6), (0, 1.5, -.45)),
                    (0, 0, -.15),
                    0,
                    .8
                )
        ).Emitting(Puffs.Wisp, (0, 1.72, -.5));

    [Structure("U_thatchedhouse_001", 2, 2)]
    static Structure ThatchedHouse()
    {
        // Each tier is the same profile, .24 narrower and .26 higher than the last, so the scales
        // are 1, .76 and .52. A tier's foot sits inside the slope of the one below (radius .68
        // against .73 at that height), which hides its flat underside.
        var thatch = new Shape().Each(
            3,
            i =>
                new Shape()
                    .Lathe(0, Straw, 14, (.5, 0), (.9, 0), (.93, .08), (.62, .36), (0, .55))
                    .Graded(Crust, Lighter(Straw, .5))
                    .Scaled((1 - i * .24, 1, 1 - i * .24))
                    .Moved((0, i * .26, 0))
        );
        // The thatch starts at .95, just under the wall's top at .98, so no gap shows. Doors and
        // windows go on at radius .68, a hair inside the wall's .69, to stay bedded in the curve.
        var house = new Shape()
            .Tube(0, .74, .16, Stone, 1, 14)
            .Tube(0, .69, .98, Cream, 1, 14)
            .Add(thatch, (0, .95, 0))
            .Add(Ears(.55, Straw, .8), (0, 1.78, 0), -30)
            .OnRound(Door(Blue), 0, .68, .12, .85)
            .Pair(new Shape().OnRound(Window(Blue), 72, .68, .36, .8));
        return new(Garden().Add(house, (0, 0, -.08)));
    }

    [Structure("U_teapothouse_001", 2, 2)]
    static Structure TeapotHouse()
    {
        // The nine beads stand 40 degrees apart and so close the circle; starting at 20 leaves the
        // door, at 0, midway between two of them. The spout is modelled straight out along +Z and
        // then turned by 58 as one piece.
        var pot = new Shape()
            .Lathe(0, Sky, 14, (.55, 0), (.7, .25), (.73, .65), (.62, 1.05), (.44, 1.25))
            .Graded(Sky, Powder)
            .Ring((0, 1.25, 0), .44, .05, Gold, 14)
            .Dome((0, 1.26, 0), (.44, .26, .44), Rose)
            .Ball((0, 1.58, 0), .11, Gold)
            .Each(9, i => new Shape().Ball(Point.Around(i * 40 + 20, .6, 1.02), (.07, .06, .07), White, 5))
            .Add(
                new Shape()
                    .Rod((0, .45, .55), (0, .8, .93), .2, Sky, .6, 8)
                    .Rod((0, .75, .89), (0, 1.2, 1.08), .125, Powder, .7, 8),
                0,
                58
            )
            .Tilt(new Shape().Ring(0, .3, .07, Rose), Point.Around(-135, .76, .75), (90, -45, 0))
            .OnRound(Door(Rose), 0, .71, .1, .82)
            .OnRound(Porthole(.15, White), -62, .71, .6)
            .OnRound(Porthole(.15, White), 100, .71, .6);
        // The steam repeats the spout's turn of 58 and its reach of 1.08, a little above the tip
        // at 1.2; turning or reshaping the spout means changing this too.
        return new Structure(Garden().Add(pot)).Emitting(Puffs.Wisp, Point.Around(58, 1.08, 1.25));
    }

    /// <summary>
    /// Fittings are placed before the .8 scale, on walls at half the size given to Gabled: .75 for
    /// the front and .8 for the sides. Resizing the house means moving them as well.
    /// </summary>
    [Structure("U_townhouse_001", 2, 2)]
    static Structure Townhouse() =>
        new(
            Garden()
                .Add(
                    Gabled(Masonry, (1.6, 2.1, 1.5), Brick, Navy, .9)
                        .Box((0, 1.15, 0), (1.68, .08, 1.58), Cream)
                        .Add(Door(Green), (.35, .14, .75))
                        .Add(Window(), (-.38, .45, .75))
                        .Pair(Window().Moved((.38, 1.42, .75)))
                        .OnSides(Window(Cream), (.8, 1.4, 0))
                        .Add(Porthole(.15, Cream), (0, 2.42, .75))
                        .Add(Ears(.8, Navy), (0, 3.08, 0), -90),
                    (0, 0, -.12),
                    0,
                    .8
                )
        );

    [Structure("U_fishbowlvilla_001", 3, 3)]
    static Structure FishbowlVilla()
    {
        // The fish are spread at -115, -45, 25 and 95 degrees, by turns orange at height .5 and
        // yellow at .65. Their radius of .79 lies just inside the bowl's side there, about .8.
        var bowl = new Shape()
            .Lathe(0, Water, 14, (.45, 0), (.75, .25), (.82, .6), (.72, .92), (.55, 1.1))
            .Graded(Glowing(Water), Foam)
            .Ring((0, 1.1, 0), .55, .06, White, 14)
            .Add(Pool(.54), (0, 1.08, 0))
            .Each(
                4,
                i =>
                    new Shape().OnRound(
                        Animals.Fish(i % 2 == 0 ? Orange : Yellow),
                        i * 70 - 115,
                        .79,
                        .5 + i % 2 * .15,
                        .42
                    )
            );
        // InYard sets back what has been added so far, so the bushes that follow it are placed
        // from the yard's own centre. The leaping fish repeats the setback as z -.3, and hangs .17
        // above the bowl's rim at 1.33 + 1.1 = 2.43.
        return new Structure(
            Terrace(Trimmed, (2.15, 1.15, 1.85), Cream, Teal)
                .Add(HomeFront(2.15, Teal), (0, 0, .93))
                .Add(bowl, (0, 1.33, 0))
                .InYard(.3, Lime)
                .Pair(Nature.FloweringBush(Sky).Moved((1.05, 0, 1.1)))
        ).Moving(
            Animals.Fish(Red).Scaled(.55),
            (0, 2.6, -.3),
            2.4,
            Move.Bob((0, .12, 0)) + Move.Sway((0, 0, -25), 1, -.25),
            -45
        );
    }

    /// <summary>
    /// The topiary comes after InYard and so is not set back with the house; the flag is outside
    /// the shape altogether and repeats the setback of .45 in its own z.
    /// </summary>
    [Structure("U_manor_001", 3, 3)]
    static Structure Manor() =>
        new Structure(
            Hipped(Trimmed, (2.3, 1.95, 1.6), Blush, Purple, .8, .45)
                .Add(HomeFront(2.3, Plum), (0, 0, .8))
                .Pair(Window().Moved((.77, 1.25, .8)))
                .OnSides(Window(Purple), (1.15, 1.25, 0))
                .Add(Portico(1, 1.15, Purple), (0, 0, .8))
                .Add(Dormer(Purple, Blush), (0, 2.05, .85))
                .Add(Ears(.85, Purple, 1.2), (0, 2.78, 0))
                .InYard(.45, Lime)
                .Pair(Outdoors.Topiary().Moved((1.1, 0, 1.05)))
        ).Flying(Yellow, (0, 2.75, -.45));

    const double FlatHeight = .72;
    /// <summary>
    /// Floors lean this far to +X and -X in turn, so neighbours are .32 apart.
    /// </summary>
    const double FlatShift = .16;

    /// <summary>
    /// Flats stacked like a cat tree, a floor more at each look: plush cubbies in turn to either side, each with a round
    /// cat door with a cushion inside and a porthole over a flower box, under a carpeted landing fringed with pompoms
    /// that overhangs it, held up by a sisal-wound post at its open corner; ears on the top landing with a cat's basket
    /// before them, and a toy on a string that swings from the lowest.
    /// </summary>
    [Structure("U_cattreeflats_001", 2, 2)]
    static Structure CatTreeFlats(int look)
    {
        uint[] colours = [Teal, Rose, Yellow, Purple, Sky];
        // The cap keeps floors within the five colours: look 1 gives two floors, and look 4 or
        // more gives five. A look below 0 would leave no floor, and the colour lookup for the ears
        // would fail.
        int floors = Math.Min(look, 4) + 1;
        Shape Floor(int i)
        {
            // Even floors lean to +X and odd ones to -X; the door and the post take the opposite
            // sign, so the post stands under the overhang.
            double side = i % 2 == 0 ? 1 : -1;
            uint colour = colours[i];
            return new Shape()
                .Cushion(0, (1.02, .6, 1.02), Lighter(colour, .5), .16)
                .Arch((-side * .18, .04, .5), (.38, .46, .04), colour)
                .Arch((-side * .18, .07, .51), (.28, .38, .04), Darker(colour, .7))
                .Ball((-side * .18, .08, .53), (.11, .04, .03), Lighter(colour, .2), 6)
                .Add(Porthole(.1, colour), (side * .24, .34, .52))
                .Add(FlowerBox(), (side * .24, .16, .56), 0, .5)
                .Add(Porthole(.1, colour).Turned((0, -90, 0)), (-.52, .32, -.1))
                .Cushion((0, .58, 0), (1.3, .13, 1.3), colour, .06)
                .Cushion((0, .7, 0), (1.12, .025, 1.12), Lighter(colour, .3), .01)
                .Add(Enclosure(Pompoms(1.2, Lighter(colour, .35)), 1.32).Moved((0, .58, 0)))
                .Add(SisalPost(.6, .07), (-side * .55, 0, .52))
                .Moved((side * FlatShift, .05 + i * FlatHeight, -.1));
        }
        // The top floor's index is floors - 1, so an odd count ends on an even floor, which leans
        // to +X. Two floors end on index 1, giving -.16.
        double top = floors % 2 == 1 ? FlatShift : -FlatShift;
        // The basket's height is exactly the top carpet's surface: .05 + (floors - 1) * .72 + .725
        // equals .055 + floors * .72. Its colour is two on from the top floor's, wrapping round,
        // so five floors give index 1. The toy is drawn downwards from its origin, which puts the
        // string's top at the lowest landing.
        return new Structure(
            Garden()
                .Each(floors, Floor)
                .Add(Ears(.7, colours[floors - 1]), (top, .1 + floors * FlatHeight, -.1))
                .Add(Basket(colours[(floors + 1) % colours.Length]), (top - .1, .055 + floors * FlatHeight, .3))
        ).Moving(
            new Shape().Tube((0, -.3, 0), .008, .3, White, 1, 3).Ball((0, -.36, 0), .09, Red),
            (.62, .66, .3),
            2,
            Move.Sway((0, 0, 18))
        );
    }

    /// <summary>A round plush basket with a ball of wool in it.</summary>
    static Shape Basket(uint plush) =>
        new Shape()
            .Ring((0, .06, 0), .2, .06, plush, 12)
            .Disc((0, .02, 0), .2, Lighter(plush, .4), 12)
            .Add(Wares.Yarn(Rose), (.03, .1, 0), 0, .35);

    /// <summary>A fringe of little pompoms along X, hanging from a landing's edge.</summary>
    static Shape Pompoms(double length, uint colour) =>
        new Shape().Row(
            new Shape().Ball(0, .04, colour, 6),
            (int)(length / .12) + 1,
            (-length / 2, 0, 0),
            (length / 2, 0, 0)
        );

    static Shape Garden() =>
        Yard(1.92, 1.92, Lime)
            .Add(Nature.FloweringBush(Rose), (-.7, 0, .72), 0, .6)
            .Add(Nature.Flowers(1), (.76, .03, .76), 0, .8);
}
