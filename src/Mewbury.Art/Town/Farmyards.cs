/*
 * Builds the animated scenery for orchards, animal pens, a lumber camp, a quarry, a fishing hut
 * and beehives. Each method marked as a structure composes a fixed base from shared shapes, wraps
 * it in a Structure and chains on what grazes, moves, shows while work is under way, or stands
 * ready as the yield. The three fruit trees differ only in what they pass to Orchard, and the hen,
 * cow and sheep yards all start from Pen. Positions are plain numbers in the structure's own
 * space, so things that belong together agree only because their coordinates do.
 */
using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>Orchards, pens and pits.</summary>
static class Farmyards
{
    /// <summary>
    /// Where the cow shed and lumber camp set out their yield: toward the front corner, .4 in from
    /// the edge of a 2.9 yard, whose half is 1.45.
    /// </summary>
    static readonly Point Gate = (1.05, 0, 1.05);

    [Structure("U_appletree_001", 2, 2)]
    static Structure AppleTree() => Orchard(Leaf, Red, 0, (1, 1, 1));

    /// <summary>
    /// Narrower and taller than the apple tree: with Orchard's 1.3 on top, the crown comes to 1.144
    /// times its modelled breadth and 1.482 times its height.
    /// </summary>
    [Structure("U_lemontree_001", 2, 2)]
    static Structure LemonTree() => Orchard(DarkLeaf, Yellow, 1, (.88, 1.14, .88));

    /// <summary>
    /// The broad, low one of the three: 1.456 times the modelled breadth and 1.17 times the height.
    /// </summary>
    [Structure("U_cocoatree_001", 2, 2)]
    static Structure CocoaTree() => Orchard(0x8DBB45, 0xB5603A, 2, (1.12, .9, 1.12));

    /// <summary>
    /// How far the blossom's white is taken toward the fruit's colour, so that the kinds can be
    /// told apart before any fruit has set.
    /// </summary>
    const double BlossomTint = .42;
    /// <summary>
    /// The young fruit is given the same .05 and the ripe fruit .1, which lets them hide the
    /// blossom. Raise this alone and blossom would show around the young fruit.
    /// </summary>
    const double Blossom = .05;

    /// <summary>
    /// A fruit tree in a ring of soil, in blossom tinted by its fruit until the fruit sets over the blossom, with a
    /// ladder against it and a basket of its fruit at its foot. Each kind grows its boughs its own way, and stands as
    /// tall or as broad as its kind does.
    /// </summary>
    static Structure Orchard(uint leaves, uint fruit, int boughs, Point growth)
    {
        // Applied to the tree as it is added and again to both fruit models, which are separate
        // from it. All three must use the same growth and Size, or the fruit would float off the
        // crown or sink into it.
        const double Size = 1.3;
        // Blossom is joined to the tree before growth is applied, so it stays on the stretched
        // crown. The soil ring, ladder and basket are added outside that scaling and keep their
        // size for each kind of tree.
        var orchard = new Structure(
            new Shape()
                .Tube(0, .62, .04, Soil, .95, 12)
                .Add(
                    Nature
                        .Tree(boughs, leaves)
                        .Add(Nature.OnCrown(Mix(White, fruit, BlossomTint), Blossom))
                        .Scaled(growth),
                    0,
                    0,
                    Size
                )
                .Tilt(Ladder(.9), (.2, 0, .72), (-20, 15, 0))
                .Add(Basket(fruit), (-.65, 0, .6))
        );
        // Only the fruit is modelled here, since the tree is already in the base. OnCrown isn't
        // told which boughs the tree has, so the fruit takes the same places on each kind, apart
        // from growth.
        orchard.Working.Add(
            new Model("young fruit", Nature.OnCrown(Lighter(fruit, .45), .05).Scaled(growth).Scaled(Size))
        );
        // Growth shapes each fruit as well as its place: a lemon comes out about 1.3 times as tall
        // for its breadth (1.14 / .88) as an apple, and a cocoa pod squatter.
        return orchard.Yields(Nature.OnCrown(fruit, .1).Scaled(growth).Scaled(Size));
    }

    /// <summary>
    /// The fence runs .1 inside the yard's edge on each side. Callers build their fence panels 2.7
    /// long to match, so a change of size here has to be made in their Pickets or Rails calls too.
    /// </summary>
    static Shape Pen(uint ground, Shape fence) => Yard(2.9, 2.9, ground).Add(Enclosure(fence, 2.7));

    [Structure("U_henhouse_001", 3, 3)]
    static Structure HenHouse()
    {
        // Modelled with its floor at height 0 and its legs and ramp reaching down to -.3, so it
        // has to be placed .3 up to stand on the ground. The dark doorway sits .02 in front of the
        // cream arch, which leaves the cream showing as a frame.
        var coop = Boards((1.2, .8, 1), Red)
            .Add(Roof((1, .55, 1.2), Straw, Red), (0, .8, 0), 90)
            .Arch((0, .16, .5), (.46, .56, .06), Cream)
            .Arch((0, .16, .52), (.34, .48, .06), Cocoa)
            .OnSides(Porthole(.12, Cream), (.6, .48, 0))
            .Add(Animals.Hen(Gold), (0, 1.45, .3), -60, 1.1)
            .Circle(new Shape().Box((.42, -.3, .42), (.1, .3, .1), Timber), 4)
            .Beam((0, .1, .55), (0, -.3, 1.15), .07, Wood)
            .Tilt(new Shape().Box(0, (.36, .03, .76), PaleWood), (0, -.06, .85), (34, 0, 0));
        // The coop's doorway lands at about (.45, .46, -.1) in the yard, and Laying is a fixed
        // point just in front of it. Move the coop and Laying must move with it, or the brooding
        // hen and her feathers are left behind.
        return new Structure(Pen(Butter, Pickets(2.7)).Add(coop, (.45, .3, -.6)).Add(HayBale(), (-.85, 0, -.9)))
            .Grazing(Animals.Hen().Scaled(1.15), (-.65, .03, .6), -20, 4)
            .Grazing(Animals.Hen(Crust).Scaled(1.15), (-.75, .03, -.25), -100, 5)
            .Moving(Animals.Chick(), (-.15, .03, .8), 1.6, Move.Hop(.05, 3) + Move.Sway((0, 30, 0)), -50)
            .Busy(Brooding(), Laying, 1.6, Move.Bob((0, .05, 0), 2) + Move.Sway((0, 0, 7), 2), -30)
            .BusyEmitting(Feathers, Laying.Moved(0, .45, 0))
            .Yields(Basket(White).Scaled(1.4), (.85, .03, .85));
    }

    /// <summary>
    /// Where a hen sits on her nest while an egg is on its way: in the coop's doorway, which shows over the buildings in
    /// front of the pen.
    /// </summary>
    static readonly Point Laying = (.45, .4, -.02);

    /// <summary>Loose down that a busy hen sheds, rising a little and drifting off.</summary>
    static readonly ParticleStyle Feathers = (
        Puffs.Petals with
        {
            Rate = 3,
            Direction = new(.2f, 1, .2f),
            Spread = .6f,
            Area = new(.3f, .05f, .3f),
            Gravity = new(0, -.25f, 0),
        }
    )
        .Sized(1.6f)
        .Tinted(White, Butter);

    /// <summary>A hen settled in a round nest of straw, a size larger than the hens about the yard.</summary>
    static Shape Brooding() =>
        new Shape()
            .Ring((0, .05, 0), .24, .09, Straw, 12)
            .Disc((0, .04, 0), .24, Darker(Straw, .2), 12)
            .Add(Animals.Hen(Cream).Moved((0, -.06, 0)), 0, 0, 1.35);

    [Structure("U_cowshed_001", 3, 3)]
    static Structure CowShed()
    {
        // The walls are 1.15 deep, so their front is at .575; doors and porthole at .58 lie just
        // proud of it and aren't swallowed by the boards.
        var barn = Gabled(Boarded, (1.5, 1.05, 1.15), Cream, Red, .75)
            .Add(BarnDoors(.85, .75, Red), (0, .12, .58))
            .Add(Porthole(.13), (0, 1.32, .58));
        // The dome starts at 1.5, where the tube ends, and its .4 radius overhangs the tube's .36.
        // The red hoops are centred at .35, so they are partly sunk in the wall and read as bands
        // around it.
        var silo = new Shape()
            .Tube(0, .36, 1.5, PaleStone)
            .Dome((0, 1.5, 0), .4, Steel)
            .Row(new Shape().Ring(0, .35, .03, Red, 10), 2, (0, .5, 0), (0, 1.1, 0));
        // The row of churns is measured from Gate: the first stands at (1.05, 0, 1.05) and the
        // second at (.72, 0, 1.1), clear of the bucket at .25.
        return new Structure(
            Pen(Lime, Rails(2.7)).Add(barn, (-.3, 0, -.7)).Add(silo, (.92, 0, -.85)).Add(HayBale(), (.9, 0, .1), 80)
        )
            .Grazing(Animals.Cow(), (-.35, .03, .6), -60)
            .Busy(Bucket(White), (.25, .03, 1), 1, Move.Sway((0, 0, 6)))
            .Yields(new Shape().Row(Churn(), 2, 0, (-.33, 0, .05)), Gate);
    }

    /// <summary>
    /// The busy animal is the same sheep at .6 of its size, so it reads as a lamb hopping among the
    /// grown ones.
    /// </summary>
    [Structure("U_sheeppen_001", 3, 3)]
    static Structure SheepPen() =>
        new Structure(
            Pen(Lime, Rails(2.7, Cream))
                .Add(Shelter((1.5, .85, .9), Teal, .45).Box((0, 0, -.4), (1.4, .85, .06), Wood), (.35, 0, -.8))
                .Row(HayBale(), 2, (0, 0, -.75), (.65, 0, -.7))
                .Add(Nature.Flowers(), (-1, .03, 1))
        )
            .Grazing(Animals.Sheep().Scaled(1.15), (-.7, .03, .1), -70, 6)
            .Grazing(Animals.Sheep(), (.35, .03, .55), -10, 8)
            .Busy(Animals.Sheep().Scaled(.6), (-.35, .03, .9), 1.4, Move.Hop(.2, 2), -45)
            .Yields(Basket(White).Scaled(1.4), (.98, .03, .95));

    [Structure("U_lumbercamp_001", 3, 3)]
    static Structure LumberCamp()
    {
        // Each course is four logs set .55 out from the middle. At 1.5 long they run .2 past the
        // corners, where they cross. Courses rise by .18, so the fifth is at .72 and the roof
        // rests .2 above that, at .92; another course needs the roof raised by .18.
        var cabin = new Shape()
            .Each(5, i => new Shape().Circle(Log(1.5, .1).Moved((.55, i * .18, 0)), 4))
            .Add(Roof((1.25, .6, 1.25), DarkLeaf, Wood), (0, .92, 0), 90)
            .Add(Door(Red), (0, .08, .64), 0, .9);
        // The chips fly from the stump's own x and z, (.15, .9), and the axe is placed to suit it,
        // so the three move together.
        return new Structure(
            Yard(2.9, 2.9, PaleWood)
                .Add(cabin, (-.45, 0, -.6))
                .Add(Nature.Pine(), (.95, 0, -.9), 0, 1.2)
                .Add(Nature.Pine(1), (1.02, 0, -.05), 0, .8)
                .Add(LogPile(), (-.95, 0, .85), 90)
                .Add(Nature.Stump(), (.15, 0, .9), 0, 1.2)
                .Tilt(Tools.Named["axe"](), (.5, .62, .9), (125, -90, 0), 1.3)
        )
            .BusyEmitting(Puffs.Chips, (.15, .35, .9))
            .Yields(LogPile().Scaled(.7), Gate);
    }

    /// <summary>
    /// The mine is laid out about x = .1: the mouth, the lintel, the sleepers and the cart lie on
    /// it, with the posts .42 and the rails .17 to either side. The cart's shift of -.35 takes its
    /// centre from z .9 to .55 and its far end to .32, in between the posts. QuarryLamp places both
    /// the lamp and its flame, so they can't drift apart.
    /// </summary>
    [Structure("U_quarry_001", 3, 3)]
    static Structure Quarry() =>
        new Structure(
            Yard(2.9, 2.9, PaleStone)
                .Add(Nature.Rock(2, QuarryGrassAbove).Scaled((3, 4.6, 2.3)), (.2, 0, -.55))
                .Add(QuarryFace())
                .Add(Nature.Rock(5, QuarryGrassAbove), (-.8, 0, -.7), 0, 1.8)
                .Add(Nature.Rock(1), (1, 0, .1), 0, 1.2)
                .Arch((.1, 0, .05), (.75, .9, .5), Ink)
                .Row(new Shape().Box(0, (.13, .92, .16), Timber), 2, (-.32, 0, .3), (.52, 0, .3))
                .Box((.1, .88, .3), (1.15, .14, .2), Timber)
                .Add(WallLamp(), QuarryLamp)
                .Row(new Shape().Box(0, (.55, .045, .08), Wood), 5, (.1, 0, .4), (.1, 0, 1.3))
                .Row(new Shape().Box(0, (.035, .07, 1.15), Iron), 2, (-.07, 0, .8), (.27, 0, .8))
                .Add(Bricks(Stone), (-.95, 0, .85), 20, 1.3)
                .Add(Wares.Crystal(Sky), (-.95, 0, .1), 0, .5)
        )
            .Moving(
                new Shape()
                    .Block((0, .14, 0), (.36, .26, .46), Red, 1.25)
                    .Add(Nature.Rock(3), (0, .33, 0), 0, .6)
                    .OnSides(new Shape().Row(Wheel(.09, Iron), 2, (-.14, 0, 0), (.14, 0, 0)), (.19, .15, 0)),
                (.1, 0, .9),
                6,
                Move.Shifts(0, 0, (0, 0, -.35), 0)
            )
            .BusyEmitting(Puffs.Chips.Tinted(Stone), (.1, .6, .35))
            .Yields(Bricks(Stone), (1, 0, 1.1))
            .Shining(QuarryLamp.Value + Props.WallLampFlame, Props.WallLampGlow);

    /// <summary>The share of the quarry's crags, from their foot, above which grass has grown over them.</summary>
    const double QuarryGrassAbove = .72;

    /// <summary>Where the lamp by the mine's mouth is fixed.</summary>
    static readonly Point QuarryLamp = (-.32, .62, .38);

    /// <summary>
    /// What a worked rock face shows: shelves of cut stone along its seams, moss and tufts where it is left alone, veins
    /// of coloured crystal in the stone, and a pick leant against it beside the mine's mouth.
    /// </summary>
    static Shape QuarryFace()
    {
        // One shelf serves for three, each turned and some shrunk to follow a different seam.
        var shelf = new Shape().Cushion(0, (.5, .09, .24), DarkStone, .03).Graded(Darker(DarkStone, .12), Stone);
        // A bush pressed to .35 of its height. Two of its three patches sit about .05 above a
        // shelf, so they seem to grow on the stone.
        var moss = Nature.Bush(1, Leaf).Scaled((1, .35, 1));
        // These positions are in the quarry's space, not the crag's, because the result is added
        // there without an offset. If the crags are moved or rescaled, the shelves, moss and
        // crystals have to be placed again.
        return new Shape()
            .Tilt(shelf, (-.62, .92, -.55), (0, 95, 6))
            .Tilt(shelf, (-.38, 1.42, -.3), (0, 70, 10), .7)
            .Tilt(shelf, (.55, 1.1, .02), (0, -10, -6), .6)
            .Add(moss, (-.64, .98, -.62), 0, .5)
            .Add(moss, (-.36, 1.47, -.24), 40, .4)
            .Add(moss, (-1.05, .5, -.45), 80, .5)
            .Tilt(Wares.Crystal(Sky), (-.66, 1.1, -.85), (0, 0, 40), .42)
            .Tilt(Wares.Crystal(Sky), (-.62, 1.05, -.72), (20, 0, 60), .28)
            .Tilt(Wares.Crystal(Rose), (-.5, 1.28, -.05), (-20, 0, 35), .36)
            .Tilt(Wares.Crystal(Gold), (-.05, 1.2, .02), (-35, 0, 10), .32)
            .Tilt(Ladder(1), (-1.02, 0, -.3), (-16, 90, 0))
            .Tilt(Tools.Named["pickaxe"](), (.78, .02, .42), (-18, -20, 0), 1.1)
            .Add(Nature.Tuft(Leaf, 5, 35), (-1.2, 0, -.15), 0, .9)
            .Add(Nature.Tuft(Lime, 4, 30), (1.25, 0, -.55), 0, .8)
            .Add(Nature.Tuft(Leaf, 4, 30), (.75, 0, .25), 0, .6);
    }

    /// <summary>
    /// Moved comes before the jetty and hut are added, so it shifts the pond alone. The rod's tip,
    /// the line and the float share x -.35 and z .75 and must be changed together. The busy fish is
    /// modelled .4 above its own origin, so its spin swings it round a circle centred at height
    /// -.1: it leaps to .3, then dives to -.5, below the pond.
    /// </summary>
    [Structure("U_fishinghut_001", 3, 3)]
    static Structure FishingHut() =>
        new Structure(
            Pond(1.05)
                .Moved((-.25, 0, .25))
                .Row(new Shape().Box(0, (.5, .05, .15), PaleWood), 5, (.55, .16, .05), (.55, .16, .75))
                .Row(new Shape().Tube(0, .05, .34, Timber), 2, (.3, 0, .8), (.8, 0, .8))
                .Add(
                    Gabled(Boarded, (1.25, 1.05, 1.1), Sky, Navy, .65)
                        .Add(Door(Red), (0, .16, .55), 0, .9)
                        .Add(Animals.Fish(Orange), (0, 1.28, .62), 0, .6),
                    (.6, 0, -.7)
                )
                .Rod((.35, .25, .7), (-.35, 1, .75), .018, Wood)
                .Rod((-.35, 1, .75), (-.35, .05, .75), .006, White)
                .Add(Waterside.Reeds(), (-1.05, 0, -.45))
                .Add(Waterside.LilyPad(), (-.8, .05, .5))
        )
            .Moving(new Shape().Ball(0, .06, Red, 6), (-.35, .06, .75), 2, Move.Bob((0, .025, 0)))
            .Busy(Animals.Fish().Scaled(.4).Moved((0, .4, 0)), (-.4, -.1, .15), 2.2, Move.Spin((0, 0, 360)))
            .Yields(Wares.Crated(Animals.Fish().Moved((0, .25, 0))), (1.15, 0, 1.15));

    /// <summary>A painted hive of two boxes on a stand under a roof of its own, with a landing board at its door.</summary>
    static Shape BoxHive(uint roof) =>
        new Shape()
            .Box(default, (.5, .1, .42), Wood)
            .Box((0, .1, 0), (.44, .2, .36), Cream)
            .Box((0, .3, 0), (.44, .2, .36), Butter)
            .Box((0, .3, 0), (.46, .02, .38), PaleWood)
            .Block((0, .5, 0), (.56, .14, .46), roof, .35)
            .Box((0, .13, .18), (.16, .03, .02), Cocoa)
            .Box((0, .1, .24), (.22, .02, .1), PaleWood);

    [Structure("U_beehive_001", 2, 2)]
    static Structure Beehive()
    {
        // The bands narrow with the square of their number: radii of .4, .384, .336, .256 and .144
        // make the domed outline. A sixth would come to .4 - 25 * .016 = 0, so a taller skep needs
        // a smaller factor. Each is .13 in half height but only .15 above the last, so they
        // overlap without gaps.
        var skep = new Shape()
            .Each(
                5,
                i =>
                    new Shape().Ball(
                        (0, .1 + i * .15, 0),
                        (.4 - i * i * .016, .13, .4 - i * i * .016),
                        i % 2 == 0 ? Straw : Gold,
                        10
                    )
            )
            .Arch((0, .05, .37), (.16, .2, .08), Cocoa);
        // The bees sit 120 degrees apart at heights 0, .15 and .3. The extra 90 turns each along
        // the circle, so that they fly forward when the swarm spins about its middle.
        var swarm = new Shape().Each(
            3,
            i => new Shape().Add(Animals.Bee(), Point.Around(i * 120, .55, i * .15), i * 120 + 90, 1.2)
        );
        // The first swarm circles the skep because it shares the table's x and z, (.25, -.25);
        // keep them equal. The flowers stand at x -.7, -.35, 0 and .35, which leaves the corner at
        // .7 free for the jar of honey.
        return new Structure(
            Yard(1.9, 1.9, Lime)
                .Add(Table(.9, .9).Add(skep, (0, .38, 0), -20, 1.15), (.25, 0, -.25))
                .Add(BoxHive(Teal), (-.6, 0, .25), -45)
                .Add(BoxHive(Rose), (-.55, 0, -.5), -40, .9)
                .Each(4, i => Nature.Flowers(i).Moved((i * .35 - .7, .03, .7)))
        )
            .Moving(swarm, (.25, .9, -.25), 4, Move.Spin((0, 360, 0)) + Move.Bob((0, .08, 0), 3))
            .Busy(swarm, (-.2, .5, .3), 2.5, Move.Spin((0, 360, 0)))
            .Yields(Wares.Jar(Gold).Scaled(.5), (.7, .03, .65));
    }
}
