/*
 * Builds the town's public buildings out of simple solids. A method marked Structure chains a
 * fixed Shape together, wraps it in a Structure, and may then hang moving parts, flags, puffs or
 * lamplight on it. Order counts in a chain: Moved, Scaled and InYard act on what came before them,
 * and later pieces are placed relative to the result. The front faces positive z, so pieces on a
 * facade sit about half the building's depth forward. Moving parts and puffs are placed in the
 * finished yard, so their positions must be kept in step by hand with the fixed pieces they belong
 * to.
 */
using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>Public buildings, and those that open a screen.</summary>
static class Civic
{
    /// <summary>A round pillar box under a domed cap, with a slot and a plate at the front.</summary>
    public static Shape Postbox(uint paint = Red) =>
        new Shape()
            .Tube(0, .19, .1, Iron)
            .Tube(0, .17, .6, paint)
            .Ring((0, .5, 0), .172, .014, Darker(paint, .2), 10)
            .Dome((0, .6, 0), (.2, .13, .2), Darker(paint, .06))
            .Box((0, .42, .15), (.18, .04, .05), Ink)
            .Box((0, .22, .16), (.12, .09, .02), Lighter(paint, .55));

    /// <summary>The stepped stone plinth of a searchlight, and its pedestal.</summary>
    public static Shape SearchlightPlinth(uint pedestal, uint top = PaleStone) =>
        new Shape()
            .Lathe(0, Stone, 16, (0, 0), (.8, 0), (.8, .12), (.66, .14), (.66, .26), (0, .26))
            .Graded(DarkStone, top)
            .Lathe((0, .26, 0), pedestal, 14, (0, 0), (.38, 0), (.36, .07), (.26, .16), (.21, .26), (.2, .5), (0, .5))
            .Ring((0, .74, 0), .2, .025, Gold, 14)
            .Ring((0, .33, 0), .355, .04, Red, 14);

    /// <summary>
    /// A searchlight's drum, centred on the origin and shining towards the front: a round-backed barrel with cooling
    /// ribs behind, a handle on top, and a deep gold rim round its lens, whose face lies at z = .32.
    /// </summary>
    public static Shape SearchlightDrum(uint metal, uint lens, int sides = 16) =>
        new Shape()
            .Tilt(
                new Shape()
                    .Lathe(
                        0,
                        metal,
                        sides,
                        (0, -.4),
                        (.17, -.39),
                        (.29, -.33),
                        (.37, -.22),
                        (.39, -.1),
                        (.39, .24),
                        (0, .24)
                    )
                    .Graded(Darker(metal, .3), Lighter(metal, .15)),
                0,
                (90, 0, 0)
            )
            .Each(
                3,
                i => new Shape().Tilt(new Shape().Ring(0, .39, .028, Iron, sides), (0, 0, -.2 + i * .08), (90, 0, 0))
            )
            .Tilt(
                new Shape()
                    .Lathe(0, Gold, sides, (.37, .2), (.43, .2), (.44, .27), (.42, .33), (.36, .33))
                    .Graded(Darker(Gold, .2), Lighter(Gold, .2)),
                0,
                (90, 0, 0)
            )
            .Coin((0, 0, .3), .37, .04, lens, sides)
            .Ball((-.17, .17, .32), (.07, .045, .006), Lighter(lens, .7), 6)
            .Cord(.022, Iron, (-.14, .38, -.08), (-.1, .47, -.08), (.1, .47, -.08), (.14, .38, -.08));

    /// <summary>The fork that carries a searchlight's drum, on a turntable.</summary>
    public static Shape SearchlightYoke() =>
        new Shape()
            .Tube((0, -.02, 0), .2, .06, Iron, 1, 12)
            .Pair(
                new Shape()
                    .Cushion((.47, 0, 0), (.08, .62, .16), Iron, .03)
                    .Tilt(new Shape().Coin(0, .07, .05, Gold, 8), (.52, .55, 0), (0, 90, 0))
            )
            .Cushion(0, (1.02, .08, .22), Iron, .03);

    /// <summary>The round wall of a well in courses of dressed stones, each course set half a stone round.</summary>
    public static Shape WellStones(int courses) =>
        new Shape().Each(
            courses,
            course =>
                new Shape().Circle(
                    new Shape().Cushion((0, course * .2, .48), (.36, .22, .22), Lighter(Stone, course * .3), .04),
                    9,
                    0,
                    course * 20
                )
        );

    /// <summary>
    /// The rope and bucket are modelled hanging below their own origin, and that origin is placed
    /// at y = 1, the height of the axle, so the sway swings them from the axle. The posts run from
    /// .3 to 1.3 and the roof starts at 1.28, which hides their tops.
    /// </summary>
    [Structure("U_well_001", 2, 2)]
    static Structure Well() =>
        new Structure(
            Yard(1.9, 1.9, PaleStone)
                .Add(WellStones(2))
                .Add(Pool(.42), (0, .3, 0))
                .Pair(new Shape().Box((.52, .3, 0), (.1, 1, .1), Timber))
                .Rod((-.68, 1, 0), (.6, 1, 0), .05, Wood)
                .Add(Roof((1.05, .38, .7), Blue, Wood), (0, 1.28, 0))
                .Add(PottedPlant(Yellow), (-.7, 0, .7))
        ).Moving(
            new Shape().Tube((0, -.25, 0), .012, .25, Sand).Add(Bucket(), (0, -.45, 0)),
            (0, 1, 0),
            3,
            Move.Sway((8, 0, 0))
        );

    /// <summary>
    /// The front and the envelope lie at z = .78, just clear of the lodge's wall at half of 1.55.
    /// The postbox and the parcel come after InYard, so they are placed in the yard and stay put if
    /// the house is moved.
    /// </summary>
    [Structure("U_postoffice_001", 3, 3)]
    static Structure PostOffice() =>
        new(
            Lodge(Masonry, (2.2, 1.3, 1.55), Butter, Red, .7)
                .Add(HomeFront(2.2, Red), (0, 0, .78))
                .Tilt(Wares.Envelope(), (0, 1.55, .78), (-15, 0, 6), 1.15)
                .Add(Ears(1.5, Red), (0, 2.08, 0))
                .InYard()
                .Add(Postbox(), (-1, 0, 1.05), -30, 1.2)
                .Add(Gift(PaleWood, Cream), (1, 0, 1), 15, 1.3)
        );

    /// <summary>
    /// The belfry is a stack whose heights depend on one another: the base runs from 1.9 to 2.25,
    /// the four posts from there to 2.75, and the roof starts at 2.75. The bell hangs at 2.68, just
    /// under it. Its z of -.1 is the belfry's .3 less the .4 by which the house stands back in its
    /// yard, so a change to the belfry or the yard must be carried over to the bell.
    /// </summary>
    [Structure("U_school_001", 3, 3)]
    static Structure School() =>
        new Structure(
            Gabled(Boarded, (2, 1.25, 1.7), Red, Navy, .85)
                .Add(HomeFront(2, Yellow), (0, 0, .85))
                .Add(Wares.Clock(), (0, 1.56, .86), 0, .45)
                .Box((0, 1.9, .3), (.62, .35, .62), Cream)
                .Circle(new Shape().Box((.25, 0, .25), (.07, .5, .07), Cream), 4, (0, 2.25, .3))
                .Add(HipRoof((.85, .5, .85), Navy), (0, 2.75, .3))
                .InYard()
                .Add(Outdoors.Easel(DarkLeaf), (-1, 0, 1.05), -30, .8)
                .Add(Bench(Yellow), (.9, 0, 1.15), 0, .8)
        ).Moving(Wares.Bell().Scaled(.42), (0, 2.68, -.1), 2, Move.Sway((0, 0, 15)));

    [Structure("U_clocktower_001", 2, 2)]
    static Structure ClockTower()
    {
        // The clock room is wider than the shaft and starts at 1.9, a little below the shaft's top
        // at 2, so no gap shows. It ends at 2.85, where the roof begins. Circle repeats the clock
        // and the slit on the four sides, so one position, just at the wall, serves for all of
        // them.
        var tower = new Structure(
            Yard(1.9, 1.9, PaleStone)
                .Add(Masonry((1.05, 2, 1.05), Sand))
                .Add(Walls((1.25, .95, 1.25), Cream), (0, 1.9, 0))
                .Circle(Wares.Clock().Scaled(.7).Moved((0, 2.42, .63)), 4)
                .Circle(Slit().Moved((0, 1.25, .52)), 4)
                .Add(HipRoof((1.55, 1.1, 1.55), Teal), (0, 2.85, 0))
                .Add(Door(Teal), (0, .14, .53))
        ).Flying(Rose, (0, 3.85, 0));
        // Hands turn on two of the four faces. Each is placed at the clocks' height of 2.42 and at
        // a radius of .7, in front of the faces at .63, and the same yaw also turns it to face
        // outwards. The box stands on its origin, so the spin about z carries it round its lower
        // end like a clock hand. The result of Moving is dropped, so the loop relies on the call
        // changing the tower itself.
        foreach (int yaw in (int[])[0, -90])
            tower.Moving(
                new Shape().Box(0, (.035, .26, .02), Iron),
                Point.Around(yaw, .7, 2.42),
                30,
                Move.Spin((0, 0, 360)),
                yaw
            );
        return tower;
    }

    /// <summary>
    /// Each book rests on the one below: its height is the lower book's height plus about .22 times
    /// that book's scale, as in 1.6 + .22 * 1.7 = 1.97. Changing the scale of one means moving
    /// those above it.
    /// </summary>
    [Structure("U_library_001", 3, 3)]
    static Structure Library() =>
        new(
            Terrace(Masonry, (2.2, 1.4, 1.6), PaleStone, DarkLeaf)
                .Add(HomeFront(2.2, DarkLeaf), (0, 0, .8))
                .Add(Portico(1, 1.15, DarkLeaf), (0, 0, .8))
                .Add(Wares.Book(Red), (0, 1.6, -.1), 5, 1.7)
                .Add(Wares.Book(Blue), (0, 1.97, -.1), -14, 1.45)
                .Add(Wares.Book(Yellow), (0, 2.29, -.1), 18, 1.15)
                .InYard(.45, PaleStone)
                .Pair(SittingCat(Stone, DarkStone).Scaled(.65).Moved((1, 0, 1.05)))
        );

    /// <summary>
    /// The base of the lounge's colouring: the stripes are a darker shade of it and the cheeks a
    /// blend with it, so they follow when it changes.
    /// </summary>
    const uint LoungeFur = 0xFFC078;
    /// <summary>
    /// Half-width, half-height and half-depth of the head before its underside is flattened.
    /// OnLounge uses the same numbers, so the stripes and cheeks stay on the surface if the head is
    /// resized, but the eyes, nose, whiskers, ears and door have positions of their own.
    /// </summary>
    static readonly Point LoungeHead = (1.25, 1.1, 1);
    /// <summary>
    /// Height of the head's centre. With a half-height of 1.1 the ball would reach down to -.35 and
    /// up to 1.85.
    /// </summary>
    const double LoungeMiddle = .75;

    /// <summary>
    /// A lounge in the shape of a ginger cat's head: porthole eyes, a rose nose, whiskers, blushing cheeks and tabby
    /// stripes down the brow and along the cheeks, with the door for a chin; a button cushion and a ball of wool wait in
    /// the yard.
    /// </summary>
    [Structure("U_catlounge_001", 3, 3)]
    static Structure CatLounge()
    {
        uint stripe = Darker(LoungeFur, .22);
        // The warp lifts whatever lies below the ground to y = 0, giving the head a flat base. It
        // follows the ball directly, so the features added afterwards keep their shape. Those
        // within Pair are modelled on one side only and mirrored to the other.
        var face = new Shape()
            .Ball((0, LoungeMiddle, 0), LoungeHead, LoungeFur, 16)
            .Warped(point => point with { Y = MathF.Max(0, point.Y) })
            .Add(Ears(1.45, LoungeFur, 1.9), (0, 1.5, 0))
            .Add(Door(Rose), (0, .08, .95), 0, .9)
            .Ball((0, .98, .97), (.11, .08, .07), Rose)
            .Cord(.045, stripe, [.. Enumerable.Range(0, 4).Select(i => OnLounge(0, .5 + i * .12))])
            .Pair(
                new Shape()
                    .Tilt(Porthole(.19, White), (.48, 1.15, .84), (-18, 22, 0))
                    .Each(3, i => new Shape().Rod((.55, .8 - i * .08, .9), (1.2, .95 - i * .2, .9), .018, White))
                    .Ball(OnLounge(.56, .06, .995), (.15, .08, .05), Mix(Pink, LoungeFur, .3), 8)
                    .Cord(.04, stripe, [.. Enumerable.Range(0, 3).Select(i => OnLounge(.2, .56 + i * .12))])
                    .Each(
                        2,
                        row =>
                            new Shape().Cord(
                                .038,
                                stripe,
                                [.. Enumerable.Range(0, 3).Select(i => OnLounge(.97 - i * .06, .3 + row * .17))]
                            )
                    )
            );
        // The cushion is modelled around its own centre with a half-height of .13, and is set at y
        // = .12 below, so that it just touches the ground.
        var cushion = new Shape()
            .Ball(0, (.38, .13, .38), Purple, 10)
            .Ring((0, .01, 0), .36, .025, Lighter(Purple, .3), 10)
            .Ball((0, .12, 0), (.05, .025, .05), Darker(Purple, .2), 6);
        // Only the face goes through InYard; the cushion and the wool are added after it and take
        // yard positions.
        return new(face.InYard(.35, Blush).Add(cushion, (-.95, .12, 1)).Add(Wares.Yarn(Teal), (1, 0, 1.05), 0, .55));
    }

    /// <summary>
    /// A point on the front of the lounge's head, a little proud of it: <paramref name="across"/> and
    /// <paramref name="up"/> are shares of its half-width and half-height from the middle.
    /// </summary>
    static Point OnLounge(double across, double up, double proud = 1.01)
    {
        // Solves the unit sphere for its forward part. Stripe points near the rim can fall outside
        // the sphere, where the root of a negative number would give NaN; the clamp puts them at z
        // = 0 instead. The lower cheek stripe starts at .97 across and .3 up, whose squares add up
        // to 1.03, so it starts at the side of the head, and by .85 across it has come forward to
        // .43.
        double forward = Math.Sqrt(Math.Max(0, 1 - across * across - up * up));
        // Scales the shares back to the head's size and pushes them outwards from its centre. A
        // point at 0 across and .5 up comes out at y = 1.31 and z = .87. A proud below 1, like the
        // cheeks' .995, sinks the point slightly into the head instead.
        return (
            across * LoungeHead.X * proud,
            LoungeMiddle + up * LoungeHead.Y * proud,
            forward * LoungeHead.Z * proud
        );
    }

    /// <summary>
    /// The twinkles belong to the trophy on the roof: their z of -.7 is the trophy's -.15 less the
    /// .55 given to InYard. The red carpet follows InYard and so lies in the yard, in front of the
    /// steps.
    /// </summary>
    [Structure("U_trophyhall_001", 3, 3)]
    static Structure TrophyHall() =>
        new Structure(
            Hipped(Trimmed, (2.1, 1.4, 1.45), Cream, Berry, .5, .5)
                .Add(Door(Berry), (0, .16, .73))
                .Add(Portico(2, 1.25, Berry, 4), (0, 0, .73))
                .Add(Wares.Trophy(), (0, 1.9, -.15), -30, 1.35)
                .InYard(.55, PaleStone)
                .Box((0, 0, .9), (.55, .17, 1), Red)
        ).Emitting(Puffs.Twinkle, (0, 2.7, -.7));

    /// <summary>
    /// Colours the panes and is also mixed into the plants, so a new tint here keeps the plants
    /// looking as if seen through it.
    /// </summary>
    const uint GreenhouseGlass = 0xB8EFDD;
    /// <summary>
    /// Half the glasshouse's width and depth, as used by the bars and the plants. The ribs and
    /// panes in FarmLab spell out their own .9 and .89, so a change here has to be made there as
    /// well.
    /// </summary>
    const double GreenhouseHalf = .9;

    [Structure("U_farmlab_001", 3, 3)]
    static Structure FarmLab()
    {
        // One white arch across the house, from the ground over the ridge and down again; it is
        // repeated along z to make the frame.
        var rib = new Shape().Cord(.035, White, (-.9, 0, 0), (-.9, 1.05, 0), (0, 1.75, 0), (.9, 1.05, 0), (.9, 0, 0));
        // The glass is one solid with a house-shaped outline, drawn .01 inside the ribs so that
        // they stand out from it. The brick base hides its lowest .35. The tilted pane is a roof
        // vent: the roof is about 1.43 high at x = -.4, and the pane sits at 1.5 at a flatter
        // angle, so it looks propped open.
        var greenhouse = new Shape()
            .Slab(0, 1.8, Glowing(GreenhouseGlass), (-.89, 0), (.89, 0), (.89, 1.05), (0, 1.74), (-.89, 1.05))
            .Row(rib, 4, (0, 0, -.9), (0, 0, .9))
            .Add(GlazingBars())
            .Add(SeenThroughGlass())
            .Box(0, (1.9, .35, 1.9), Brick)
            .Box((0, .35, 0), (1.96, .05, 1.96), PaleStone)
            .Box((0, 1.02, 0), (1.86, .06, 1.86), White)
            .Box((0, 1.72, 0), (.08, .08, 1.9), White)
            .Tilt(new Shape().Box(0, (.5, .03, .4), Glowing(Lighter(GreenhouseGlass, .3))), (-.4, 1.5, .1), (0, 0, 30))
            .Add(Door(Green), (0, .14, .95));
        // The tuft and the twinkles share the flask's x and z, at heights of .75 and .9, so that
        // the plant seems to grow from the flask; move the three together.
        return new Structure(
            greenhouse
                .InYard(.35)
                .Add(Wares.Flask(Lime), (-1.05, 0, 1.05), 0, .85)
                .Add(Nature.Tuft(), (-1.05, .75, 1.05), 0, 1.5)
                .Add(PottedPlant(Red), (1, 0, 1.05))
                .Add(Tray(Green), (-1.2, 0, .15), 90, .8)
                .Add(WateringCan(), (-1.2, 0, -.45), 60, .9)
        ).BusyEmitting(Puffs.Twinkle, (-1.05, .9, 1.05));
    }

    /// <summary>
    /// The thin white bars that part a glasshouse's panes: a rail along each long wall and each roof slope, and two
    /// uprights in each gable, clear of the door.
    /// </summary>
    static Shape GlazingBars()
    {
        const double Bar = .018;
        // The edge lies .02 outside the panes, which end at .89, so the bars are not buried in the
        // glass.
        var (half, edge) = (GreenhouseHalf, GreenhouseHalf + .01);
        var side = new Shape()
            .Rod((edge, .7, -half), (edge, .7, half), Bar, White)
            .Rod((half / 2 + .01, 1.41, -half), (half / 2 + .01, 1.41, half), Bar, White);
        // The upright runs from the top of the brick at .35 to 1.33, just under the roof, which is
        // about 1.35 high at x = .5.
        var gable = new Shape()
            .Rod((.5, .35, edge), (.5, 1.33, edge), Bar, White)
            .Rod((.5, .7, edge), (edge, .7, edge), Bar, White);
        // Pair mirrors a piece from left to right, which serves for the walls, the roof slopes and
        // the front gable; the scale of -1 on z makes the back gable out of the front one.
        return new Shape().Pair(side).Pair(gable).Pair(gable.Scaled((1, 1, -1)));
    }

    /// <summary>
    /// The plants inside, as they show through the glass: bushes and tall leaves along each wall in a green dimmed
    /// towards the glass, so that they read as behind it by day and stand dark against the lit panes at night.
    /// </summary>
    static Shape SeenThroughGlass()
    {
        var (behind, pale) = (Mix(DarkLeaf, GreenhouseGlass, .35), Mix(Leaf, GreenhouseGlass, .4));
        // The plants are not inside the house: they are pressed almost flat and laid on the outer
        // face at .905, between the panes at .89 and the bars at .91. Bushes and tufts take turns
        // along the wall, from z = -.62 to .61. The squash has to come before the move, since it
        // would otherwise shrink the offset of .905 to about .11.
        var onWall = new Shape().Each(
            4,
            i =>
                (i % 2 == 0 ? Nature.Bush(i, behind) : Nature.Tuft(pale, 6, 30, .06).Scaled(1.6))
                    .Scaled((.12, 1, 1))
                    .Moved((GreenhouseHalf + .005, .35, -.62 + i * .41))
        );
        // Flattened along z rather than x, because it lies on the front gable; at .68 from the
        // middle, it and its mirror image leave the door free.
        var inGable = Nature.Bush(1, behind).Scaled((.7, .8, .08)).Moved((.68, .35, GreenhouseHalf + .005));
        return new Shape().Pair(onWall).Pair(inGable);
    }

    /// <summary>
    /// The copper pipe starts above the flask on the roof, passes over the side of the house and
    /// ends on the ground at x = -1.2. The steam rises from the flask: its z of -.25 is the flask's
    /// .15 less the house's setback of .4.
    /// </summary>
    [Structure("U_kitchenlab_001", 3, 3)]
    static Structure KitchenLab() =>
        new Structure(
            Terrace(Masonry, (2.1, 1.25, 1.6), White, Orange)
                .Add(HomeFront(2.1, Orange), (0, 0, .8))
                .Add(Hats.Named["chef"](), (.4, 1.5, -.1), 0, 3.4)
                .Add(Wares.Flask(Rose), (-.6, 1.45, .15), 0, 1)
                .Cord(.05, Copper, (-.6, 2.3, .15), (-.6, 2.5, .15), (-1.2, 2.4, -.5), (-1.2, 0, -.5))
                .InYard()
                .Add(Wares.OnTable(Wares.Flask(Sky)), (-.85, 0, 1.1))
        ).BusyEmitting(Puffs.Steam, (-.6, 2.4, -.25));

    /// <summary>
    /// The glowing arch is smaller than the pale one and lies .02 further forward, so the pale one
    /// shows as its frame. The cog's z of .46 already allows for the setback, which brings the
    /// front wall from .8 to .4, and the smoke sits above the chimney by the same reckoning. The
    /// star keeps the anvil's x and z, turning and bobbing above it.
    /// </summary>
    [Structure("U_charmforge_001", 3, 3)]
    static Structure CharmForge() =>
        new Structure(
            Gabled(Masonry, (1.8, 1.2, 1.6), Stone, Navy, .85)
                .Arch((0, 0, .82), (1.05, 1.05, .14), PaleStone)
                .Arch((0, .1, .84), (.78, .8, .14), Glowing(Purple))
                .Add(Chimney(1.3, DarkStone), (.45, 1, -.4), 0, 1.25)
                .InYard()
                .Add(Shops.Anvil(), (-.7, 0, 1.05), 0, 1.2)
                .Add(Wares.Crystal(Rose), (1.05, 0, 1), 0, .8)
                .Tilt(Wares.Crystal(Sky), (.9, 0, 1.1), (10, 0, 30), .55)
        )
            .Moving(Cog(.28, Gold), (0, 1.5, .46), 6, Move.Spin((0, 0, 360)))
            .Moving(
                new Shape().Star(0, .18, .07, Lamplight),
                (-.7, .7, 1.05),
                4,
                Move.Spin((0, 360, 0)) + Move.Bob((0, .05, 0), 2)
            )
            .Emitting(Puffs.Wisp.Tinted(Lilac), (.45, 2.7, -.8));

    [Structure("U_gallery_001", 3, 3)]
    static Structure Gallery()
    {
        // A framed cat's head, built in layers that each come a little further forward than the
        // last, so that the ground shows in front of the frame and the head in front of the
        // ground. The head is squashed in depth to read as a picture rather than a bust.
        Shape Portrait(uint fur, uint ground) =>
            new Shape()
                .Box(0, (.56, .66, .06), Gold)
                .Box((0, .06, .015), (.44, .54, .06), ground)
                .Add(CatHead(fur).Scaled((.36, .36, .15)), (0, .3, .05));
        // The drum runs from 1.5 to 1.75, where the glass dome starts; the dome's top at 2.39
        // meets the gold ball centred at 2.45. The portraits hang at z = .86, just clear of the
        // wall at half of 1.7.
        return new(
            Terrace(Trimmed, (2.3, 1.35, 1.7), Powder, Rose)
                .Add(Door(Rose), (0, .14, .85))
                .Add(Portrait(Orange, Teal), (-.72, .42, .86))
                .Add(Portrait(White, Purple), (.72, .42, .86))
                .Tube((0, 1.5, 0), .7, .25, White, 1, 14)
                .Dome((0, 1.75, 0), .64, Glass, 14)
                .Ball((0, 2.45, 0), .1, Gold)
                .InYard(.4, PaleStone)
                .Add(Outdoors.Easel(Sky), (-1.1, 0, 1.1), -35, .8)
        );
    }

    /// <summary>
    /// The roof wears a mortarboard: a drum from 2.1 to 2.35 with a flat board on it and a tassel
    /// at one corner. Moved shifts all this and the hall to the left, while the tower, added
    /// afterwards, keeps its place at x = .85. The star turns above the tower: its z of -.3 is the
    /// tower's .1 less the .4 given to InYard.
    /// </summary>
    [Structure("U_academy_001", 3, 3)]
    static Structure Academy() =>
        new Structure(
            Lodge(Masonry, (1.7, 1.3, 1.5), Sand, Navy, .8)
                .Add(HomeFront(1.75, Navy), (0, 0, .75))
                .Tube((0, 2.1, 0), .3, .25, Iron)
                .Add(
                    new Shape().Box(0, (.95, .06, .95), Iron).Rod((.45, .05, .45), (.45, -.3, .45), .02, Gold, 2.5),
                    (0, 2.35, 0),
                    -70
                )
                .Moved((-.35, 0, 0))
                .Add(Tower(.45, 2.3, Plum), (.85, 0, .1))
                .InYard(.4, PaleStone)
                .Add(Wares.Book(Red), (-1, 0, 1.05), 20, .6)
        ).Moving(new Shape().Star(0, .2, .08, Lamplight), (.85, 3.65, -.3), 6, Move.Spin((0, 360, 0)));

    /// <summary>
    /// A great lamp on a round, stepped stone plinth: a navy pedestal with a red band holds a yoke, and the yoke a
    /// ribbed drum whose lens bears the town's paw; it sweeps the sky for balloons.
    /// </summary>
    [Structure("U_searchlight_001", 2, 2)]
    static Structure Searchlight() =>
        new Structure(Yard(1.9, 1.9, PaleStone).Add(SearchlightPlinth(Navy)))
            .Moving(
                SearchlightYoke()
                    .Tilt(
                        SearchlightDrum(Steel, Lamplight).Add(Paw(Crust), (0, 0, .325), 0, .5),
                        (0, .55, 0),
                        (-40, 0, 0)
                    ),
                (0, .76, 0),
                9,
                Move.Sway((0, 50, 0)),
                30
            )
            .Shining((0, 1.4, 0), 1.2);

    /// <summary>
    /// The timbered floor starts at 1.1, just inside the stone one's height of 1.15, and overhangs
    /// it by .125 at the sides and .1 at front and back, which is why its windows lie at z = .85
    /// and the front door at .75. The smoke starts at 3.3, above the chimney, with z = -.75 for the
    /// chimney's -.35 less the setback of .4.
    /// </summary>
    [Structure("U_inn_001", 3, 3)]
    static Structure Inn() =>
        new Structure(
            Masonry((2, 1.15, 1.5), Stone)
                .Add(Lodge(Timbered, (2.25, 1.05, 1.7), Plaster, Green, .8), (0, 1.1, 0))
                .Add(HomeFront(2, Red), (0, 0, .75))
                .Row(Window(), 3, (-.7, 1.45, .85), (.7, 1.45, .85))
                .Add(Chimney(.8), (.65, 2.45, -.35))
                .Add(Ears(1.2, Green), (0, 3.03, 0))
                .InYard()
                .Add(LampPost(), InnLamp)
                .Add(Barrel(), (1.1, 0, .9))
        )
            .Emitting(Puffs.Wisp, (.65, 3.3, -.75))
            .LitByLampPost(InnLamp);

    /// <summary>
    /// Used both for the post and for its light, so the two cannot drift apart. It is a position in
    /// the yard, so the post has to be added after InYard.
    /// </summary>
    static readonly Point InnLamp = (-1.2, 0, 1.15);

    /// <summary>
    /// The hall is set back by hand, by .55 within a paved yard, and its gabled porch comes .95
    /// forward of the hall's centre. Pair mirrors the right-hand lamp post, but the light needs a
    /// call for each side: moving the point by twice its x takes 1.2 to -1.2.
    /// </summary>
    [Structure("U_guildhall_001", 4, 4)]
    static Structure GuildHall() =>
        new Structure(
            Yard(3.9, 3.9, PaleStone)
                .Add(
                    Lodge(Timbered, (3.1, 1.6, 2), Plaster, Berry, 1.1)
                        .Pair(Window(Berry).Moved((1.12, .6, 1)))
                        .Add(
                            Gabled(Masonry, (1.3, 2, 1), PaleStone, Berry, .8)
                                .Add(Door(), (0, .17, .5), 0, 1.25)
                                .Coin((0, 1.85, .5), .36, .1, Blue)
                                .Add(Paw(Gold), (0, 1.85, .56), 0, .5),
                            (0, 0, .95)
                        )
                        .Add(Ears(2, Berry, 1.3), (0, 2.78, 0)),
                    (0, 0, -.55)
                )
                .Pair(LampPost().Moved(GuildHallLamp))
        )
            .Flying(Blue, (0, 2.85, .6))
            .LitByLampPost(GuildHallLamp)
            .LitByLampPost(GuildHallLamp.Moved(-2 * GuildHallLamp.X, 0, 0));

    static readonly Point GuildHallLamp = (1.2, 0, 1.45);

    /// <summary>
    /// The caravans differ only in the colours of roof, door and flag; the shape and the elephant's
    /// acts come from the overload that takes them.
    /// </summary>
    [Structure("U_caravan_001", 3, 3)]
    static Structure Caravan() => Caravan(Purple, Plum, Yellow);

    /// <summary>The second caravan, which takes the road over the hills, pitches a green tent.</summary>
    [Structure("U_caravan_002", 3, 3)]
    static Structure HillCaravan() => Caravan(Teal, Mint, Red);

    /// <summary>The third caravan, which goes the long way round by the sea, pitches a blue one.</summary>
    [Structure("U_caravan_003", 3, 3)]
    static Structure SeaCaravan() => Caravan(Blue, Sky, Gold);

    /// <summary>
    /// The tent's wall ends at .8, where its spire starts, and the spire ends at 1.6; the flag is
    /// fixed at 1.55 over the same x and z, so its foot is hidden in the tip. The elephant is not
    /// part of the fixed shape but is given to Starring with its named acts. The last act turns it
    /// back by 25 degrees, holds, and returns to zero, so it ends in the stance it began with.
    /// </summary>
    static Structure Caravan(uint roof, uint door, uint flag) =>
        new Structure(
            Yard(2.9, 2.9)
                .Add(
                    new Shape()
                        .Tube(0, .7, .8, Cream, 1, 12)
                        .Add(Spire(.85, .8, roof), (0, .8, 0))
                        .Arch((0, 0, .66), (.5, .68, .1), door),
                    (.55, 0, -.6)
                )
                .Add(Cart().Add(Crate(), (0, .36, 0)), (.6, 0, .95))
        )
            .Flying(flag, (.55, 1.55, -.6))
            .Starring(
                Animals.Elephant(),
                (-.75, 0, 0),
                -10,
                Landmarks.Act("idle01", 4, true, Move.Breathe((0, .02, 0)) + Move.Sway((0, 6, 0))),
                Landmarks.Act("walk", 1, true, Move.Hop(.06, 2) + Move.Sway((0, 0, 6))),
                Landmarks.Act("complete", 1.5, false, Move.Turns(0, (-25, 0, 0), (-25, 0, 0), 0))
            );

    /// <summary>
    /// The planks lie at .2 and are .06 thick, so .26 is the height of the deck, on which the
    /// crates and the lamp stand. The whale and its spray are added by separate calls, and each
    /// carries its own name from DockParts, so that it can be told apart from the rest of the dock.
    /// The spray has a fixed position and does not follow the whale's bob, so moving the whale
    /// means moving the spray too.
    /// </summary>
    [Structure("U_whaledock_001", 3, 3)]
    static Structure WhaleDock() =>
        new Structure(
            Pond(1.3)
                .Row(new Shape().Box(0, (.8, .06, .22), PaleWood), 10, (.95, .2, -1.15), (.95, .2, 1.15))
                .Row(new Shape().Tube(0, .07, .45, Timber), 3, (.55, 0, -1.15), (.55, 0, 1.15))
                .Row(Crate(), 2, (1, .26, -.7), (1, .26, -.2))
                .Add(LampPost(), WhaleDockLamp)
        )
            .Moving(
                Animals.Whale(),
                (-.35, 0, .15),
                4,
                Move.Bob((0, .04, 0)) + Move.Sway((3, 0, 0)),
                -20,
                DockParts.Whale
            )
            .Emitting(Puffs.Spray, (-.4, .8, .3), DockParts.Spray)
            .LitByLampPost(WhaleDockLamp);

    /// <summary>
    /// Its y is the top of the planks rather than the ground; raise it along with the deck.
    /// </summary>
    static readonly Point WhaleDockLamp = (1.15, .26, 1);
}

/// <summary>The parts of the whale dock that stay in its pond only while the whale is at home.</summary>
public static class DockParts
{
    /// <summary>
    /// Given to the dock's moving whale as its part name; code that looks for the part should use
    /// this constant, so that both change together.
    /// </summary>
    public const string Whale = "whale";
    /// <summary>
    /// Names the puffs above the whale, which are a part of their own and have to be handled
    /// besides the whale.
    /// </summary>
    public const string Spray = "spray";
}
