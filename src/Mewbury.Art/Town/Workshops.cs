/*
 * Builds the models of six workshops, one parameterless method each, with the id held in the
 * attribute above it. A method composes a still body of shapes, wraps it in a Structure, then
 * chains on the parts that turn or work, the puffs, and last the goods it yields. The methods do
 * not call one another and share only the doorstep point. Moving parts and puffs are placed by
 * their own coordinates, so shifting something in the body means shifting whatever belongs to it
 * further down the chain.
 */
using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>The workshops that refine one good into another.</summary>
static class Workshops
{
    /// <summary>
    /// Goods of the windmill, dairy, spinnery and fruit press lie here, on the ground at the front
    /// right, so a change moves all four. The sawmill and kiln give their own points.
    /// </summary>
    static readonly Point Doorstep = (1.1, 0, 1.15);

    /// <summary>
    /// One sail is drawn upright from the hub and repeated four times, then cocked by 35 degrees.
    /// The hub sits at 2.15, the height of the spar that carries it, and the sails reach about 1.5,
    /// which leaves roughly .6 above the ground.
    /// </summary>
    [Structure("U_windmill_001", 3, 3)]
    static Structure Windmill()
    {
        // A broad, whole cloth on a stout wooden spar, widening towards its tip and edged in wood, so that from the
        // town's camera the sails read as four clean blades rather than a lattice.
        var sail = new Shape()
            .Box(0, (.12, 1.5, .1), Timber)
            .Slab((0, 0, .05), .05, White, (.06, .3), (.4, .34), (.5, 1.3), (.44, 1.45), (.06, 1.45))
            .Rod((.42, .34, .08), (.51, 1.3, .08), .035, Wood)
            .Rod((.06, 1.45, .08), (.45, 1.45, .08), .035, Wood)
            .Box((.27, .32, .05), (.46, .07, .08), Wood);
        // Openings must follow the taper of the wall, which narrows from .92 to about .61 over
        // 2.15. At .55 up it is near .84 and at 1.65 near .68, hence the .85 and .68 given to the
        // window and porthole.
        return new Structure(
            new Shape()
                .Tube(0, 1, .34, Stone, .96, 14)
                .Tube(0, .92, 2.15, Plaster, .66, 14)
                .Tube((0, 1.15, 0), .8, .09, Timber, 1, 14)
                .Add(Spire(.8, 1, Red), (0, 2.15, 0))
                .Ball((0, 3.15, 0), .08, Gold, 6)
                .Rod((0, 2.15, .4), (0, 2.15, 1.05), .09, Timber)
                .OnRound(Door(), 0, .94, .14)
                .OnRound(Window(Red), -80, .85, .55)
                .OnRound(Porthole(.12), -80, .68, 1.65)
                .InYard(.2)
                .Add(Sack(), (-.85, 0, 1))
                .Add(Sack(Straw), (-1.18, 0, .72), 0, .85)
        )
            .Moving(
                new Shape()
                    .Spokes(sail, 4)
                    .Coin((0, 0, .08), .17, .12, Wood)
                    .Coin((0, 0, .15), .08, .04, Gold)
                    .Turned((0, 0, 35)),
                (0, 2.15, .88),
                9,
                Move.Spin((0, 0, 360)),
                name: "sails"
            )
            .BusyEmitting(Puffs.Steam, (-.85, .45, 1))
            .Yields(new Shape().Add(Sack()).Add(Sack(), (.12, 0, -.36)), Doorstep);
    }

    /// <summary>
    /// Saw, log and chips all keep to the table's line at z .95; move them together.
    /// </summary>
    [Structure("U_sawmill_001", 3, 3)]
    static Structure Sawmill()
    {
        // The teeth start at about .27, inside the disc's .3, so no gap shows at their roots, and
        // reach out to .39.
        var blade = new Shape()
            .Coin(0, .3, .03, Steel)
            .Spokes(new Shape().Slab(0, .03, Steel, (-.07, .28), (.09, .27), (.09, .39)), 10)
            .Coin(0, .07, .07, Red, 6);
        // Paddles end at .48 + .28 = .76 from the axle, which is also the height it is hung at, so
        // the lowest one sweeps down through the water in the trough.
        var wheel = new Shape()
            .Row(Wheel(.7), 2, (0, 0, -.11), (0, 0, .11))
            .Spokes(new Shape().Box((0, .48, 0), (.04, .28, .26), PaleWood), 10);
        // Only the lodge, its front and its ears shift by .3, because the trough and table are
        // added after the move. The water is .01 taller than the stone and narrower, so it shows
        // inside a rim.
        return new Structure(
            Lodge(Boarded, (1.8, 1.15, 1.35), Wood, Navy, .75)
                .Add(HomeFront(1.8, Green), (0, 0, .68))
                .Add(Ears(1, Navy), (0, 1.98, 0))
                .Moved((.3, 0, 0))
                .InYard(.6)
                .Box((-1, 0, -.55), (.62, .12, 1.7), Stone)
                .Box((-1, 0, -.55), (.46, .13, 1.54), Water)
                .Add(Table(1.6, .45), (-.4, 0, .95))
                .Add(Log(.75, .15), (.15, .38, .95), 90)
                .Add(Planks(), (-.95, .38, .95), 0, .6)
        )
            .Moving(wheel, (-.95, .76, -.55), 7, Move.Spin((0, 0, 360)), -90)
            .Moving(blade, (-.42, .45, .95), 2, Move.Spin((0, 0, 360)))
            .BusyEmitting(Puffs.Chips, (-.3, .7, .95))
            .Yields(Planks().Turned((0, 90, 0)), (1.1, 0, .95));
    }

    /// <summary>
    /// The bobbing plunger shares its x and z with the second churn, (-.8, .62), and has to follow
    /// if that churn moves.
    /// </summary>
    [Structure("U_dairy_001", 3, 3)]
    static Structure Dairy() =>
        new Structure(
            Lodge(Masonry, (1.65, 1.25, 1.5), Cream, Blue, .75)
                .Add(HomeFront(1.75, Blue), (0, 0, .75))
                .Add(Wares.Cheese(), (0, 2.08, 0), 10, 1.05)
                .Moved((.4, 0, 0))
                .Add(Wares.MilkBottle(), (-.9, 0, -.1), 0, 2.1)
                .InYard()
                .Row(Churn(), 2, (-1.15, 0, .55), (-.8, 0, .62))
                .Add(Wares.OnTable(Wares.Cheese(), .3), (-.55, 0, 1.15))
        )
            .Busy(
                new Shape().Tube(0, .025, .5, Wood).Ball((0, .5, 0), .05, Wood, 5),
                (-.8, .35, .62),
                .8,
                Move.Bob((0, .1, 0))
            )
            .BusyEmitting(Puffs.Steam, (-.9, 2, -.5))
            .Yields(Wares.Crated(Wares.Cheese()), Doorstep);

    /// <summary>
    /// The three bands sit at heights .5, 1 and 1.5, with radii taken from the lathe's outline
    /// there; reshape one and the other must change. Each arch of the mouth is smaller and slightly
    /// further forward than the last, so frame, dark opening and fire all stay visible.
    /// </summary>
    [Structure("U_kiln_001", 3, 3)]
    static Structure Kiln() => new Structure(
            new Shape()
                .Lathe(0, Brick, 14, (.95, 0), (1.02, .5), (.9, 1), (.55, 1.5), (.33, 1.9), (.3, 2.4))
                .Graded(Brick, Lighter(Brick, .3))
                .Each(
                    3,
                    i =>
                        new Shape().Ring(
                            (0, .5 + i * .5, 0),
                            i == 0 ? 1.01
                                : i == 1 ? .9
                                : .55,
                            .045,
                            Sand,
                            14
                        )
                )
                .Tube((0, 2.35, 0), .38, .14, PaleStone, 1, 14)
                .Disc((0, 2.5, 0), .25, Ink)
                .Arch((0, 0, .85), (.95, .98, .5), PaleStone)
                .Arch((0, .05, .87), (.62, .72, .5), Ink)
                .Arch((0, .05, .88), (.42, .36, .5), Fire)
                .InYard(.35)
                .Add(Bricks(), (-1.05, 0, .7), 60)
                .Add(Vase(Teal), (-.75, 0, 1.15))
                .Add(Vase(Orange), (-1.15, 0, 1.2), 0, .7)
                .Add(LogPile(), (1.1, 0, .45), 0, .7)
        ).Busy(Outdoors.Flames(), (0, .05, .8), .5, Outdoors.Flicker).BusyEmitting(Puffs.Smoke, (0, 2.55, -.35)).Yields(Bricks(), (.95, 0, 1.15));

    /// <summary>
    /// The wheel's centre at .58 less its radius of .36 leaves .22, just above the bench top at .2.
    /// The needle is drawn once, and its mirrored twin crosses it behind the yarn.
    /// </summary>
    [Structure("U_spinnery_001", 3, 3)]
    static Structure Spinnery() =>
        new Structure(
            Hipped(Timbered, (2, 1.2, 1.5), Blush, Berry, .6, .4)
                .Add(HomeFront(2, Berry), (0, 0, .75))
                .Add(Wares.Yarn(Sky), (0, 1.7, 0), 0, 1.3)
                .Pair(
                    new Shape().Rod((-.5, 1.85, .1), (.55, 2.95, 0), .03, PaleWood).Ball((.55, 2.95, 0), .08, Gold, 6)
                )
                .InYard(.5)
                .Box((-.8, .14, 1), (.9, .06, .26), Wood)
                .Row(new Shape().Box(0, (.06, .6, .06), Timber), 2, (-.9, 0, .92), (-.42, 0, 1))
                .Add(Wares.Spool(Rose), (-.42, .55, 1), 0, .3)
                .Add(Basket(Purple), (1.2, 0, .6))
        )
            .Moving(Wheel(.36, Wood), (-.9, .58, 1), 4, Move.Spin((0, 0, 360)))
            .Busy(Wares.Yarn(Yellow).Scaled(.35), (.2, 0, 1.15), 1.2, Move.Hop(.15, 2) + Move.Spin((0, 360, 0)))
            .Yields(Wares.Crated(Wares.Yarn(Rose)), Doorstep);

    /// <summary>
    /// Barrel, juice, beam and screw are centred on x -.8, z .7. The screw's handles turn at .68 +
    /// .66 = 1.34, above the beam's top at 1.17, and its plate starts .06 over the juice, so a bob
    /// of .05 touches neither.
    /// </summary>
    [Structure("U_fruitpress_001", 3, 3)]
    static Structure FruitPress() =>
        new Structure(
            Gabled(Timbered, (1.5, 1.25, 1.6), Butter, Teal, .8)
                .Add(Door(Red), (0, .14, .8))
                .Add(Wares.Fruit(Red), (0, 2.05, .1), 0, 1)
                .Moved((.5, 0, 0))
                .InYard(.45)
                .Add(Barrel().Scaled((2.4, 1.4, 2.4)), (-.8, 0, .7))
                .Disc((-.8, .62, .7), .36, Orange)
                .Row(new Shape().Box(0, (.1, 1.15, .12), Timber), 2, (-1.33, 0, .7), (-.27, 0, .7))
                .Box((-.8, 1.05, .7), (1.25, .12, .16), Timber)
                .Add(Tray(Red), (-1, 0, -.2), 90)
                .Add(Tray(Yellow), (-1, 0, -.75), 90)
        )
            .Moving(
                new Shape()
                    .Tube(0, .28, .06, PaleWood)
                    .Tube(0, .05, .7, Steel)
                    .Circle(new Shape().Rod((0, .66, 0), (0, .66, .3), .03, Red), 4),
                (-.8, .68, .7),
                6,
                Move.Spin((0, 360, 0)) + Move.Bob((0, .05, 0))
            )
            .BusyEmitting(Puffs.Spray.Tinted(Orange), (-.8, .7, .7))
            .Yields(Wares.Crated(Wares.Jar(Orange)), Doorstep);
}
