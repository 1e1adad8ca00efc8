/*
 * Builds the models of the shops, each under a Structure attribute that gives its key and its
 * footprint of 3 by 3 cells. A method dresses a building centred on the origin, calls InYard to
 * set it back on its plot, and then adds the goods that stand in front. The result is wrapped in a
 * Structure, which takes the moving parts, puffs and yielded crate separately. The order matters:
 * whatever is added before InYard moves back with the building, while later positions, including
 * those given to the Structure, are measured on the plot and must allow for the setback by hand.
 */
using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>The shops and the craft buildings.</summary>
static class Shops
{
    /// <summary>
    /// The front right corner of the plot, where the yielded crates stand. The plot reaches 1.5
    /// from its centre, which leaves .35 beyond this point; keep other yard goods clear of it.
    /// </summary>
    static readonly Point Doorstep = (1.15, 0, 1.15);

    /// <summary>
    /// The chimney stands at z -.4 before InYard, and its smoke rises at z -.8, because the default
    /// setback is another .4. Move the two together.
    /// </summary>
    [Structure("U_bakery_001", 3, 3)]
    static Structure Bakery() =>
        new Structure(
            Lodge(Timbered, (2.1, 1.45, 1.6), Plaster, 0xC95F4A, .85)
                .Add(ShopFront(2.1, Orange), (0, 0, .8))
                .Add(Chimney(1), (.7, 1.75, -.4))
                .Add(Wares.Loaf(), (-.25, 2.4, 0), -20, 1.3)
                .InYard()
                .Add(Wares.OnTable(Wares.Loaf()), (-.45, 0, 1.12))
                .Add(Sack(), (-1.2, 0, .85))
        )
            .BusyEmitting(Puffs.Smoke, (.7, 2.8, -.8))
            .Yields(Wares.Crated(Wares.Loaf()), Doorstep);

    /// <summary>
    /// The roof fish is a moving part, so it isn't in the fixed shape: its z of -.4 puts it over
    /// the two iron posts, which were placed at z 0 before the setback. The counter's top is at .4
    /// + .05 = .45, where the cup stands, and the three stools are centred on the counter at x -.4.
    /// </summary>
    [Structure("U_fishdiner_001", 3, 3)]
    static Structure FishDiner() =>
        new Structure(
            Terrace(Boarded, (2.2, 1.35, 1.55), Powder, Blue)
                .Add(ShopFront(2.2, Blue, Red), (0, 0, .78))
                .Add(Waterside.Lifebuoy(), (-1.14, .85, .52), -90, .7)
                .Pair(new Shape().Tube((.25, 1.5, 0), .035, .5, Iron))
                .Tube((.8, 1.5, -.5), .1, .6, Steel)
                .InYard(ground: PaleWood)
                .Box((-.4, 0, .62), (1.2, .4, .28), Cream)
                .Box((-.4, .4, .65), (1.3, .05, .4), Wood)
                .Row(Stool(Red), 3, (-.85, 0, 1.12), (.05, 0, 1.12))
                .Add(Wares.Cup(Red, Crust), (-.6, .45, .7), 0, .3)
        )
            .Moving(Animals.Fish(Orange).Scaled(1.7), (0, 2.2, -.4), 3, Move.Sway((0, 0, 6)))
            .BusyEmitting(Puffs.Smoke, (.8, 2.15, -.9))
            .Yields(Wares.Crated(Animals.Fish().Moved((0, .25, 0))), Doorstep);

    /// <summary>
    /// Moved comes before InYard, so only the building shifts right, which makes room for the
    /// parasol and its stools on the left. The steam has to repeat both shifts: x .2 from Moved and
    /// z -.5 from InYard(.5).
    /// </summary>
    [Structure("U_cafe_001", 3, 3)]
    static Structure Cafe() =>
        new Structure(
            Hipped(Trimmed, (1.95, 1.4, 1.5), Mint, Teal, .55, .55)
                .Add(ShopFront(1.95, Green, Teal), (0, 0, .75))
                .Add(Wares.Cup(Rose), (0, 1.95, 0), -30, 1.25)
                .Moved((.2, 0, 0))
                .InYard(.5)
                .Add(
                    Parasol(Yellow).Tube((0, .3, 0), .27, .04, White).Circle(Stool(Teal).Moved((0, 0, .42)), 3, 0, 75),
                    (-.8, 0, .9)
                )
                .Add(PottedPlant(Rose), (1.25, 0, .55))
        )
            .BusyEmitting(Puffs.Steam, (.2, 2.65, -.5))
            .Yields(Wares.Crated(Wares.Cup(Sky)), Doorstep);

    /// <summary>
    /// The spool that spins and hops is handed to Busy rather than added to the fixed shape, so
    /// that it can move by itself.
    /// </summary>
    [Structure("U_tailor_001", 3, 3)]
    static Structure Tailor()
    {
        // The bust starts at .22, below the top of the .3 stand, so no gap shows. It ends at .22 +
        // .52 = .74, just under the hat at .76.
        var dummy = new Shape()
            .Lathe(0, Timber, 6, (.14, 0), (.025, .05), (.025, .3))
            .Lathe((0, .22, 0), Rose, 9, (.24, 0), (.09, .3), (.14, .44), (.04, .52))
            .Add(Hats.Named["straw"](), (0, .76, 0), 0, .8);
        // Four turns of one off-centre coin make the holes. Their faces reach z .05, in front of
        // the button's .04, so they show as dark dots without any cutting.
        var button = new Shape()
            .Coin(0, .25, .08, Yellow)
            .Spokes(new Shape().Coin((.06, .06, .02), .035, .06, Crust, 6), 4);
        // The button sits at z .87, just clear of the front wall at 1.7 / 2 = .85. The red spool's
        // height of .58 stacks it on the teal one, so it depends on that spool's scale.
        return new Structure(
            Gabled(Trimmed, (1.9, 1.45, 1.7), Lilac, Purple, 1.15)
                .Add(ShopFront(1.9, Yellow, Plum), (0, 0, .85))
                .Add(button, (0, 1.85, .87))
                .Add(Ears(.8, Purple), (0, 2.66, 0), -90)
                .InYard()
                .Add(dummy, (-.2, 0, 1.15))
                .Add(Wares.Spool(Teal), (-1, 0, 1), 0, .85)
                .Add(Wares.Spool(Red), (-1, .58, 1), 0, .55)
                .Rod((-1, .9, 1), (-1.15, 1.55, 1), .015, Steel, 2)
        )
            .Busy(Wares.Spool(Yellow).Scaled(.5), (-1.2, 0, .3), 1, Move.Spin((0, 360, 0)) + Move.Hop(.05, 2))
            .Yields(Wares.Crated(Wares.Teddy()), Doorstep);
    }

    /// <summary>
    /// The whole shop is one round cupcake, so its door and windows are set by angle with OnRound,
    /// where 0 faces the front.
    /// </summary>
    [Structure("U_sweetshop_001", 3, 3)]
    static Structure SweetShop()
    {
        // Four colours against three tiers: as 3 and 4 share no factor, the colours vary within a
        // tier instead of repeating.
        uint[] sprinkles = [Yellow, Sky, White, Green];
        // The icing is three flattened balls with radii 1.15, .84 and .53, their centres .34 apart
        // and each .33 high either way, so they overlap. A sprinkle's i % 3 picks its tier, and
        // its radius and height follow that tier's surface; change both formulas together. For i =
        // 4 the tier is 1, the radius .75, the height 1.94 and the colour yellow. Steps of 137.5
        // degrees keep the sprinkles from lining up.
        var cupcake = new Shape()
            .Tube(0, .88, 1.3, Butter, 1.15, 16)
            .Circle(new Shape().Beam((0, 0, .86), (0, 1.3, .99), .09, Straw), 16)
            .Each(
                3,
                tier =>
                    new Shape().Ball(
                        (0, 1.45 + tier * .34, 0),
                        (1.15 - tier * .31, .33, 1.15 - tier * .31),
                        Lighter(Rose, .15 + tier * .2),
                        14
                    )
            )
            .Each(
                22,
                i =>
                    new Shape().Ball(
                        Point.Around(i * 137.5, 1.04 - i % 3 * .29, 1.6 + i % 3 * .34),
                        .055,
                        sprinkles[i % 4],
                        4
                    )
            )
            .Add(Wares.Fruit(Red), (0, 2.38, 0), 0, .55)
            .OnRound(Door(Rose), 0, .97, .14)
            .OnRound(Window(Rose), -60, .98, .48)
            .OnRound(Window(Rose), 60, .98, .48);
        // The setback here is only .22, since the round shop is wide, and the twinkles follow it
        // at z -.2.
        return new Structure(cupcake.InYard(.22, Blush).Add(Wares.Lollipop(Purple), (-.7, 0, 1.2), -30, .65))
            .Moving(Wares.Lollipop(Teal), (-1.2, 0, 1), 6, Move.Sway((0, 40, 0)), -45)
            .BusyEmitting(Puffs.Twinkle, (0, 2.4, -.2))
            .Yields(Wares.Crated(Wares.Jar(Rose)), Doorstep);
    }

    /// <summary>
    /// A toy block is drawn once and reused at two sizes, on the roof and in the yard.
    /// </summary>
    [Structure("U_toyshop_001", 3, 3)]
    static Structure ToyShop()
    {
        // The block is .36 along each edge and stands on its base, so stacking one on another
        // means raising it by .36 times the lower one's scale.
        Shape Block(uint colour) =>
            new Shape().Cushion(0, .36, colour, .04).Circle(new Shape().Star((0, .18, .17), .12, .03, White), 4);
        // The roof block rises from 1.54 by .36 × 2.1 = .756, so the pyramid sits at 2.3. In the
        // yard the purple block is raised by .36 and straddles the red and green ones. The
        // balloons share one foot, lean out by 14 degrees and are turned 120 degrees apart, so
        // they sway as one bunch.
        return new Structure(
            Terrace(Trimmed, (2.1, 1.35, 1.55), Yellow, Red)
                .Add(ShopFront(2.1, Sky, Blue), (0, 0, .78))
                .Add(Block(Blue), (.62, 1.54, -.25), 0, 2.1)
                .Pyramid((.62, 2.3, -.25), (.85, .6, .85), Green)
                .Add(Wares.Teddy(), (-.42, 1.54, .05), -30, 1.15)
                .InYard()
                .Add(Block(Red), (-1.05, 0, 1.1), 10)
                .Add(Block(Green), (-.62, 0, 1.15), -15)
                .Add(Block(Purple), (-.85, .36, 1.1), 30)
        )
            .Moving(
                new Shape().Each(
                    3,
                    i =>
                        Wares
                            .Balloon(
                                i == 0 ? Red
                                : i == 1 ? Sky
                                : Rose
                            )
                            .Turned((14, i * 120, 0))
                ),
                (1.25, .2, .6),
                4,
                Move.Sway((5, 20, 6))
            )
            .BusyEmitting(Puffs.Twinkle, (0, 1.8, 0))
            .Yields(Wares.Crated(Wares.Teddy()), Doorstep);
    }

    /// <summary>
    /// The anvil stands on the table at .38, and its top comes to .38 + .34 × .6, about .58. The
    /// busy hammer pivots slightly above that and behind it, and its turns end at the 10 degrees
    /// where they began, so the swing repeats without a jump.
    /// </summary>
    [Structure("U_toolshed_001", 3, 3)]
    static Structure ToolShed() =>
        new Structure(
            Gabled(Boarded, (1.8, 1.15, 1.7), Wood, Orange, .8)
                .Add(BarnDoors(.95, .85, Teal), (0, .14, .86))
                .Pair(new Shape().Tilt(Tools.Named["hammer"]().Turned((0, 90, 0)), (.16, 1.2, 1.08), (0, 0, 40), 1.7))
                .InYard()
                .Add(Table(.9, .45).Add(Anvil(), (0, .38, 0), 0, .6), (-.75, 0, 1.1))
                .Tilt(Ladder(1.2), (-1.3, 0, -.95), (16, 90, 0))
                .Add(Barrel(), (1.18, 0, .3))
        )
            .Busy(
                Tools.Named["hammer"]().Scaled(1.4),
                (-.75, .62, .72),
                .6,
                Move.Turns((10, 0, 0), (70, 0, 0), (10, 0, 0))
            )
            .Yields(Wares.Crated(Planks()), Doorstep);

    /// <summary>
    /// The horn starts at x -.2, inside the upper box, whose edge is at -.23, so the two join
    /// without a gap.
    /// </summary>
    public static Shape Anvil() =>
        new Shape()
            .Block(0, (.4, .2, .3), Iron, .5)
            .Box((0, .2, 0), (.46, .14, .24), Lighter(Iron))
            .Rod((-.2, .27, 0), (-.48, .31, 0), .075, Lighter(Iron), .1);

    /// <summary>
    /// The mound is graded before the stone, door and jar are added, so those keep their own
    /// colours. The door's z of 1.02 is the front of the arch, .72 + .3. The flowers step by 60
    /// degrees from -150 to 90, on a ring that roughly follows the dome at a height of 1.12.
    /// </summary>
    [Structure("U_pantry_001", 3, 3)]
    static Structure Pantry() =>
        new Structure(
            new Shape()
                .Dome(0, (1.25, 1.45, 1), Grass, 14)
                .Graded(Leaf, Lime)
                .Arch((0, 0, .72), (1.25, 1.2, .6), Stone)
                .Add(Door(Green), (0, .14, 1.02))
                .OnRound(Porthole(), -65, 1.1, .6)
                .Add(Wares.Jar(Berry), (0, 1.36, 0), 0, 1.05)
                .Each(5, i => Nature.Flowers(i).Moved(Point.Around(i * 60 - 150, .68, 1.12)))
                .InYard()
                .Add(Wares.OnTable(Wares.Jar(Orange)), (-.9, 0, 1.1))
                .Add(Tray(Red), (1.1, 0, .55))
        )
            .BusyEmitting(Puffs.Steam, (0, 2.2, -.4))
            .Yields(Wares.Crated(Wares.Jar(Berry)), Doorstep);

    /// <summary>
    /// The shop is wrapped like a present: each ribbon is .27 longer than the building, so it shows
    /// .135 beyond the wall at both ends. The bow is one flattened loop, mirrored by Pair and then
    /// turned as a whole.
    /// </summary>
    [Structure("U_giftshop_001", 3, 3)]
    static Structure GiftShop() =>
        new Structure(
            Terrace(Trimmed, (2, 1.45, 1.6), Blush, Teal)
                .Add(ShopFront(2, Berry, Teal), (0, 0, .8))
                .Box((0, 1.4, 0), (.3, .26, 1.87), Berry)
                .Box((0, 1.4, 0), (2.27, .26, .3), Berry)
                .Ball((0, 1.8, 0), .2, Berry)
                .Add(
                    new Shape().Pair(
                        new Shape().Tilt(
                            new Shape().Ring(0, .3, .09, Berry).Scaled((1.3, 2.2, .8)),
                            (.45, 0, 0),
                            (90, 0, 25)
                        )
                    ),
                    (0, 2.02, 0),
                    -35
                )
                .InYard()
                .Add(Gift(Purple), (-1.05, 0, 1.05), 20, 1.4)
                .Add(Gift(Sky, White), (-.55, 0, 1.15), -10)
        )
            .BusyEmitting(Puffs.Twinkle, (0, 2, -.4))
            .Yields(Wares.Crated(Gift(Red), 1), Doorstep);

    /// <summary>
    /// The hat forms the roof of a round cottage, so its brim starts at 1.25, the height of the
    /// wall.
    /// </summary>
    [Structure("U_charmcottage_001", 3, 3)]
    static Structure CharmCottage()
    {
        // The gold band comes after the grading to stay plain gold, and before the warp to bend
        // with the hat. The bend grows with the cube of the height: nothing at the brim, and 5.832
        // × .08, about .47, at the tip.
        var hat = new Shape()
            .Lathe(0, Plum, 14, (0, 0), (1.25, 0), (1.25, .06), (.75, .22), (.5, .8), (.25, 1.3), (0, 1.8))
            .Graded(Plum, Purple)
            .Lathe((0, .22, 0), Gold, 14, (.77, 0), (.69, .19))
            .Warped(point => point + Vector3.UnitX * point.Y * point.Y * point.Y * .08f);
        // The glowing brew lies at .48, level with the top of the ball, so that the iron doesn't
        // bulge through it.
        var cauldron = new Shape()
            .Ball((0, .24, 0), (.3, .24, .3), Iron)
            .Ring((0, .42, 0), .22, .04, Iron)
            .Disc((0, .48, 0), .2, Glowing(Lime));
        // The star hangs .1 above the bent tip, at x .47 and y 1.25 + 1.8 + .1, with z -.22 for
        // the setback. The twinkles rise from the cauldron, which was added after InYard and needs
        // no such allowance.
        return new Structure(
            new Shape()
                .Tube(0, .9, 1.25, Lilac, .92, 14)
                .Add(hat, (0, 1.25, 0))
                .OnRound(Door(Plum), 0, .87, .14)
                .OnRound(Window(Plum), -65, .86, .45)
                .InYard(.22)
                .Add(cauldron, (-.95, 0, 1))
                .Add(Nature.Mushroom(Glowing(Sky)), (1.15, 0, .5), 0, 1.4)
        )
            .Moving(new Shape().Star(0, .2, .08, Lamplight), (.47, 3.15, -.22), 5, Move.Spin((0, 360, 0)))
            .BusyEmitting(Puffs.Twinkle, (-.95, .6, 1))
            .Yields(Wares.Crated(Wares.Crystal(Purple)), Doorstep);
    }

    /// <summary>
    /// The sign's layers step forward, with fronts at z 1.01, 1.03 and 1.06 and the paw at 1.065,
    /// so that none is buried in the next. This shop yields no crate, so a barrel can take the
    /// doorstep.
    /// </summary>
    [Structure("U_generalstore_001", 3, 3)]
    static Structure GeneralStore() =>
        new(
            Gabled(Boarded, (2.1, 1.3, 1.6), Butter, Navy, .6)
                .Box((0, 1.3, .95), (2.3, .5, .12), Green)
                .Arch((0, 1.4, .96), (1, .85, .14), Green)
                .Coin((0, 1.78, 1.02), .32, .08, Gold)
                .Add(Paw(Crust), (0, 1.78, 1.065), 0, .42)
                .Add(ShopFront(2.1, Orange), (0, 0, .8))
                .InYard()
                .Add(
                    Table(1.45, .4)
                        .Add(Tray(Red), (-.48, .38, 0))
                        .Add(Tray(Lime), (0, .38, 0))
                        .Add(Tray(Yellow), (.48, .38, 0)),
                    (-.55, 0, 1.1)
                )
                .Add(Barrel(), Doorstep)
        );
}
