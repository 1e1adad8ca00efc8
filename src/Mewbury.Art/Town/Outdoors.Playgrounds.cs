using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

public static partial class Outdoors
{
    const uint Cardboard = 0xDDA868;

    /// <summary>The heaps of the blanket in the box, above its rim.</summary>
    static readonly (Point At, Point Size)[] BlanketFolds =
    [
        ((.17, .01, -.14), (.14, .06, .1)),
        ((-.18, .01, .13), (.12, .05, .1)),
        ((-.18, 0, -.14), (.1, .04, .08)),
        ((.19, 0, .14), (.1, .04, .08)),
    ];
    const double BoxWidth = .62;
    const double BoxDepth = .54;
    const double BoxHeight = .4;
    const double BoxWall = .02;

    /// <summary>
    /// An open cardboard box that a cat has claimed: soft-edged walls, a strip of tape and a label with an arrow, paw
    /// prints on its sides, four flaps folded open at different angles, and a pink blanket heaped inside.
    /// </summary>
    [Structure("U_cardboardbox_001", 1, 1)]
    static Structure CardboardBox()
    {
        var walls = new Shape()
            .Cushion(0, (BoxWidth, BoxHeight, BoxDepth), Cardboard, .025)
            .Graded(Darker(Cardboard, .14), Lighter(Cardboard, .08))
            .Box(
                (0, BoxHeight - .005, 0),
                (BoxWidth - 2 * BoxWall, .01, BoxDepth - 2 * BoxWall),
                Darker(Cardboard, .45)
            );
        var label = new Shape()
            .Box(0, (.16, .1, .004), Cream)
            .Slab(
                (0, .02, .004),
                .004,
                Red,
                (-.012, 0),
                (.012, 0),
                (.012, .035),
                (.03, .035),
                (0, .065),
                (-.03, .035),
                (-.012, .035)
            );
        return new Structure(
            walls
                .Box((0, BoxHeight - .16, BoxDepth / 2 + .002), (.11, .17, .004), Lighter(Butter, .35))
                .Box((0, BoxHeight - .004, 0), (.11, .008, BoxDepth + .004), Lighter(Butter, .35))
                .Add(label, (.18, .12, BoxDepth / 2 + .003))
                .Add(Paw(Darker(Cardboard, .35)), (-.16, .17, BoxDepth / 2 + .004), 0, .2)
                .Add(Paw(Darker(Cardboard, .35)), (-BoxWidth / 2 - .004, .17, 0), -90, .22)
                .Cushion((0, BoxHeight - .16, 0), (BoxWidth - .06, .18, BoxDepth - .06), Pink, .07)
                .Each(
                    BlanketFolds.Length,
                    i =>
                        new Shape().Ball(
                            BlanketFolds[i].At.Moved(0, BoxHeight, 0),
                            BlanketFolds[i].Size,
                            Mix(Pink, Blush, i % 2 * .5),
                            9
                        )
                )
                .Cord(
                    .018,
                    White,
                    (-.27, BoxHeight + .02, .1),
                    (-.1, BoxHeight + .03, .14),
                    (.08, BoxHeight + .03, .12),
                    (.27, BoxHeight + .02, .08)
                )
                .Add(Flap(BoxWidth, BoxDepth / 2, 96), (0, BoxHeight, BoxDepth / 2))
                .Add(Flap(BoxWidth, BoxDepth / 2, 62), (0, BoxHeight, -BoxDepth / 2), 180)
                .Add(Flap(BoxDepth, BoxWidth / 2, 118), (BoxWidth / 2, BoxHeight, 0), 90)
                .Add(Flap(BoxDepth, BoxWidth / 2, 84), (-BoxWidth / 2, BoxHeight, 0), -90)
        );
    }

    /// <summary>A box's flap hinged along X at the origin, folded out towards the front by an angle from upright.</summary>
    static Shape Flap(double width, double length, double opened) =>
        new Shape().Tilt(
            new Shape()
                .Box((0, 0, 0), (width - .02, length * .96, BoxWall), Lighter(Cardboard, .06))
                .Box((0, 0, -BoxWall / 2 - .001), (width - .03, length * .95, .002), Darker(Cardboard, .12)),
            0,
            (opened, 0, 0)
        );

    [Structure("U_yarnball_001", 1, 1)]
    static Structure YarnBall() =>
        new(
            Wares
                .Yarn(Rose)
                .Sweep(
                    Rose,
                    6,
                    3,
                    ((0, .12, .3), .026),
                    ((-.05, .03, .44), .026),
                    ((-.25, .026, .47), .026),
                    ((-.42, .026, .3), .026),
                    ((-.46, .026, .12), .024)
                )
        );

    [Structure("U_picnic_001", 2, 2)]
    static Structure Picnic() =>
        new(
            new Shape()
                .Each(
                    36,
                    i =>
                        new Shape().Box(
                            (i % 6 * .28 - .7, 0, i / 6 * .28 - .7),
                            (.28, .025, .28),
                            Mix(White, Red, (i % 2 + i / 6 % 2) * .45)
                        )
                )
                .Add(Basket(Red), (.45, .02, -.45), 0, 1.3)
                .Add(Wares.Loaf(), (-.1, .02, -.5), 20, .4)
                .Add(Wares.Cup(Sky), (-.55, .02, -.3), 0, .25)
        );

    const double HammockPosts = .86;
    const double HammockHeight = .92;
    const double ClothReach = .6;
    const double ClothHalfWidth = .3;
    const double ClothDrop = .2;
    const double ClothSag = .25;
    const double ClothCup = .15;
    const double HemRadius = .016;
    const uint Lawn = 0x7FC653;
    static readonly uint[] ClothBands = [Teal, Cream, Yellow, Cream, Teal];

    /// <summary>
    /// A hammock of striped cloth, cupped and sagging, hemmed along its sides, with a plump pillow; ropes fan from its
    /// spreaders to rings on two stout capped posts set in stone footings, and it sways a little about them. It stands on
    /// a patch of lawn worn bare under its middle, with flowers at the foot of one post.
    /// </summary>
    [Structure("U_hammock_001", 2, 1)]
    static Structure Hammock()
    {
        var post = new Shape()
            .Lathe(
                0,
                Timber,
                9,
                (.1, 0),
                (.085, .06),
                (.075, HammockHeight + .04),
                (.06, HammockHeight + .09),
                (0, HammockHeight + .1)
            )
            .Graded(Darker(Timber, .25), Lighter(Timber, .08))
            .Dome((0, HammockHeight + .07, 0), (.075, .05, .075), DarkWood, 9)
            .Ring((0, HammockHeight, 0), .08, .014, Iron, 9)
            .Add(PostFooting())
            .Add(Nature.Tuft(Leaf, 4, 40), (-.05, 0, .13), 0, .7)
            .Moved((HammockPosts, 0, 0));
        var end = new Shape()
            .Rod(
                (ClothReach, -ClothDrop, -ClothHalfWidth * .6),
                (ClothReach, -ClothDrop, ClothHalfWidth * .6),
                .022,
                PaleWood
            )
            .Each(
                3,
                i =>
                    new Shape().Rod(
                        (ClothReach, -ClothDrop, (i - 1) * ClothHalfWidth * .45),
                        (HammockPosts - .07, 0, 0),
                        .009,
                        Sand,
                        1,
                        4
                    )
            );
        var seat = HungCloth()
            .Pair(end)
            .Tilt(new Shape().Cushion(0, (.22, .1, .3), Blush, .045), (.4, ClothHeight(.67, 0) + .01, 0), (0, 0, 28));
        return new Structure(HammockLawn().Pair(post).Add(Nature.Flowers(1), (.92, 0, .3), 0, .75)).Moving(
            seat,
            (0, HammockHeight, 0),
            4,
            Move.Sway((6, 0, 0)),
            name: "seat"
        );
    }

    /// <summary>A low collar of pale stone round a post's foot, with a pebble or two beside it.</summary>
    static Shape PostFooting() =>
        new Shape()
            .Lathe(0, PaleStone, 10, (.17, 0), (.16, .05), (.11, .085), (0, .085))
            .Graded(Stone, PaleStone)
            .Ball((.12, .02, -.13), (.05, .03, .04), Stone, 6)
            .Ball((-.16, .015, -.06), (.035, .022, .03), PaleStone, 6);

    /// <summary>
    /// The lawn that the hammock stands on, a shade darker than the meadow and raised a little from it, worn to bare earth
    /// under the cloth's middle where feet swing down, with tufts at its rim.
    /// </summary>
    static Shape HammockLawn() =>
        new Shape()
            .Dome(0, (1.12, .05, .46), Lawn, 16)
            .Graded(Mix(Lawn, DarkLeaf, .3), Mix(Lawn, Lime, .2))
            .Dome((.02, .02, 0), (.38, .035, .24), Mix(Lawn, Soil, .4), 10)
            .Dome((.05, .03, .01), (.25, .03, .16), Mix(Sand, Soil, .35), 9)
            .Add(Nature.Tuft(Leaf, 4, 35), (-.3, .02, -.38), 30, .5)
            .Add(Nature.Tuft(Lime, 3, 35), (.4, .02, .36), 80, .45);

    /// <summary>The cloth's height below its rings, from -1 to 1 along it and across it.</summary>
    static double ClothHeight(double along, double across) =>
        -ClothDrop - (ClothSag - ClothCup * across * across) * (1 - along * along);

    /// <summary>
    /// The hammock's cloth in bands along its length, gathered towards its spreaders, shaded beneath, with a rolled hem
    /// along each side.
    /// </summary>
    static Shape HungCloth()
    {
        const int Cells = 10;
        const double Step = 1e-3;
        Vector3 At(double along, double across) =>
            new(
                (float)(along * ClothReach),
                (float)ClothHeight(along, across),
                (float)(across * ClothHalfWidth * (.5 + .5 * (1 - along * along)))
            );
        (Vector3, Vector3) Surface(Vector2 uv, int side)
        {
            double along = uv.X * 2 - 1;
            double across = (1 - uv.Y * 2) * side;
            var normal = Vector3.Normalize(
                Vector3.Cross(
                    At(along, across + Step) - At(along, across),
                    At(along + Step, across) - At(along, across)
                )
            );
            return (At(along, across), normal * side);
        }
        uint Band(Vector3 middle, int side)
        {
            double along = middle.X / ClothReach;
            double across = middle.Z / (ClothHalfWidth * (.5 + .5 * (1 - along * along)));
            uint band = ClothBands[Math.Clamp((int)((across + 1) / 2 * ClothBands.Length), 0, ClothBands.Length - 1)];
            return side > 0 ? band : Darker(band, .25);
        }
        Shape Hem(int side) =>
            new Shape().Sweep(
                Darker(ClothBands[0], .15),
                6,
                2,
                [.. Enumerable.Range(0, Cells + 1).Select(i => ((Point)At(i / (double)Cells * 2 - 1, side), HemRadius))]
            );
        return new Shape()
            .Add(Shape.Grid(Cells, uv => Surface(uv, 1)).PaintedFaces(middle => Band(middle, 1)))
            .Add(Shape.Grid(Cells, uv => Surface(uv, -1)).PaintedFaces(middle => Band(middle, -1)))
            .Add(Hem(1))
            .Add(Hem(-1));
    }

    const int ChainLinks = 11;
    const double ChainLength = 1.2;

    /// <summary>
    /// A swing on a sandy yard: two red A-frames braced across and set in footings, a yellow beam capped at both ends,
    /// and a blue seat on two chains hung from shackles, over a patch worn into the sand where feet drag.
    /// </summary>
    [Structure("U_swing_001", 2, 2)]
    static Structure Swing()
    {
        var frame = new Shape()
            .Rod((.75, 0, .55), (.68, 1.55, 0), .055, Red)
            .Rod((.75, 0, -.55), (.68, 1.55, 0), .055, Red)
            .Rod((.73, .5, .37), (.73, .5, -.37), .035, Darker(Red, .1))
            .Row(new Shape().Cushion(0, (.16, .05, .16), PaleStone, .02), 2, (.75, 0, .55), (.75, 0, -.55))
            .Ball((.7, 1.52, 0), .085, Darker(Yellow, .15), 8);
        var chain = new Shape().Each(
            ChainLinks,
            i =>
                new Shape().Tilt(
                    new Shape().Ring(0, .03, .008, Steel, 6).Scaled((1, 1, 1.6)),
                    (0, -(i + .5) * ChainLength / ChainLinks, 0),
                    (90, i % 2 * 90, 0)
                )
        );
        var seat = new Shape()
            .Pair(
                new Shape()
                    .Ring((.28, 0, 0), .035, .012, Iron, 8)
                    .Add(chain, (.28, -.02, 0))
                    .Box((.28, -1.25, 0), (.06, .1, .33), Iron)
            )
            .Cushion((0, -1.24, 0), (.7, .06, .3), Blue)
            .Box((0, -1.18, 0), (.6, .008, .2), Lighter(Blue, .3));
        return new Structure(
            Yard(1.9, 1.6)
                .Disc((0, .036, 0), .38, Darker(Sand, .1), 12)
                .Add(Nature.Tuft().Scaled(.6), (-.8, 0, .62))
                .Add(Nature.Tuft().Scaled(.5), (.85, 0, -.6))
                .Pair(frame)
                .Rod((-.8, 1.52, 0), (.8, 1.52, 0), .06, Yellow)
        ).Moving(seat, (0, 1.52, 0), 2.6, Move.Sway((12, 0, 0)), name: "seat");
    }

    const int SpringTurns = 3;
    const int SpringPointsPerTurn = 10;
    const double SpringTop = .3;

    /// <summary>Big enough that a riding cat, half a unit above the spring, sits in the saddle.</summary>
    const double FishScale = 1.25;

    /// <summary>
    /// A playground rider: a round goldfish with big shining eyes, rosy cheeks, soft fins and a forked tail, a red
    /// saddle and a handlebar, rocking on a coiled spring over a cushioned mat.
    /// </summary>
    [Structure("U_springrider_001", 1, 1)]
    static Structure SpringRider()
    {
        const double Bottom = .06;
        const double CoilRadius = .085;
        (Point, double) Coil(int i)
        {
            double turn = (double)i / SpringPointsPerTurn;
            return (Point.Around(turn * 360, CoilRadius, Bottom + (SpringTop - Bottom) * turn / SpringTurns), .021);
        }
        return new Structure(
            new Shape()
                .Lathe(0, Teal, 18, (0, 0), (.38, 0), (.4, .025), (.38, .055), (0, .055))
                .Graded(Darker(Teal, .2), Teal)
                .Disc((0, .056, 0), .27, Lighter(Teal, .25), 18)
                .Disc((0, .057, 0), .2, Teal, 18)
                .Tube((0, .05, 0), .12, .02, Steel, 1, 12)
                .Sweep(Red, 7, 3, [.. Enumerable.Range(0, SpringTurns * SpringPointsPerTurn + 1).Select(Coil)])
                .Tube((0, SpringTop - .02, 0), .11, .02, Steel, 1, 12)
        ).Moving(Goldfish().Scaled(FishScale), (0, SpringTop, 0), 1.8, Move.Sway((0, 0, 7)), name: "seat");
    }

    /// <summary>The rider's goldfish, its nose towards -X, standing on the origin.</summary>
    static Shape Goldfish()
    {
        const double Middle = .21;
        var body = new Shape()
            .Lathe(
                0,
                Orange,
                14,
                (0, 0),
                (.07, .03),
                (.14, .1),
                (.185, .21),
                (.19, .31),
                (.165, .43),
                (.1, .52),
                (0, .55)
            )
            .Scaled((1, 1, .8))
            .Turned((0, 0, 90))
            .Moved((.27, Middle, 0))
            .Graded(Lighter(Yellow, .35), Orange);
        var fin = new Shape().Ball(0, (.11, .05, .02), Lighter(Orange, .15), 8);
        var eye = new Shape()
            .Ball(0, (.058, .058, .025), White, 10)
            .Ball((-.012, -.004, .014), (.036, .04, .02), Ink, 8)
            .Ball((-.024, .014, .03), (.012, .012, .008), White, 5);
        var side = new Shape()
            .Add(eye, (-.16, .27, .122))
            .Ball((-.2, .18, .13), (.032, .02, .012), Pink, 6)
            .Tilt(fin, (-.02, .13, .14), (20, 30, -40), .7)
            .Rod((-.04, .1, .14), (-.04, .1, .22), .016, Steel)
            .Tube((-.04, .1, .22), .035, .025, Red, 1, 8)
            .Ball((-.13, .52, .13), (.03, .03, .045), Red, 8);
        return body.Add(side)
            .Add(side.Scaled((1, 1, -1)))
            .Tilt(fin, (.36, Middle + .07, 0), (0, 0, 35), 1.1)
            .Tilt(fin, (.36, Middle - .07, 0), (0, 0, -35), 1.1)
            .Tilt(fin, (.04, Middle + .19, 0), (0, 0, -18))
            .Ball((-.265, Middle - .02, 0), (.02, .035, .05), Berry, 6)
            .Cushion((.06, .36, 0), (.22, .07, .2), Red, .03)
            .Cushion((.15, .38, 0), (.06, .12, .18), Red, .03)
            .Rod((-.12, .36, 0), (-.13, .52, 0), .02, Steel)
            .Rod((-.13, .52, -.13), (-.13, .52, .13), .018, Steel);
    }

    [Structure("U_easel_001", 1, 1)]
    static Structure PaintersEasel() => new(Easel(Sky).Add(Bucket(Rose), (-.33, 0, .3), 0, .7));

    const int WheelBoards = 16;

    /// <summary>
    /// A cat's running wheel: a track of boards between two rims, turning on a hub that a purple A-frame holds over a
    /// rounded plinth with a step up to it.
    /// </summary>
    [Structure("U_runningwheel_001", 2, 2)]
    static Structure RunningWheel() =>
        new Structure(
            new Shape()
                .Cushion(0, (1.4, .16, .9), Purple, .07)
                .Cushion((0, .1, 0), (1.28, .08, .78), Lilac, .04)
                .Cushion((0, .1, .4), (.5, .1, .24), PaleWood, .03)
                .Pair(
                    new Shape()
                        .Rod((.52, .16, -.36), (.04, .92, -.36), .05, Purple)
                        .Ball((.52, .17, -.36), (.08, .04, .08), Plum, 8)
                )
                .Coin((0, .92, -.38), .09, .05, Gold, 10)
        ).Moving(
            new Shape()
                .Each(
                    WheelBoards,
                    i =>
                        new Shape()
                            .Cushion((0, .68, 0), (.27, .04, .53), i % 2 == 0 ? PaleWood : Lighter(Wood, .2), .015)
                            .Turned((0, 0, i * 360.0 / WheelBoards))
                )
                .Add(Wheel(.82, Orange), (0, 0, -.28))
                .Tilt(new Shape().Ring(0, .73, .05, Orange, 16), (0, 0, .28), (90, 0, 0)),
            (0, .92, 0),
            10,
            Move.Spin((0, 0, 360)),
            name: "wheel"
        );

    /// <summary>
    /// A cat tree: a plush cubby with ears and a round door, posts wound with sisal, three padded perches stepping up
    /// to a ginger cat asleep on the top one, and a toy on a string that swings below the middle perch.
    /// </summary>
    [Structure("U_cattower_001", 2, 2)]
    static Structure CatTower()
    {
        Shape Pad(uint colour) =>
            new Shape()
                .Lathe(0, colour, 14, (0, 0), (.38, 0), (.43, .05), (.4, .12), (0, .13))
                .Disc((0, .131, 0), .3, Lighter(colour, .3), 14);
        Shape Perch(double height, uint colour) => SisalPost(height).Add(Pad(colour), (0, height, 0));
        var cubby = new Shape()
            .Cushion(0, (.8, .64, .8), Sky, .2)
            .Arch((0, .1, .4), (.34, .4, .04), Navy)
            .Arch((0, .1, .41), (.26, .34, .04), Ink)
            .Add(Ears(.42, Sky, .5), (0, .6, 0));
        return new Structure(
            new Shape()
                .Cushion(0, (1.7, .14, 1.7), Lilac, .07)
                .Add(cubby, (.35, .14, .35))
                .Add(Perch(.6, Yellow), (-.45, .14, .4))
                .Add(Perch(1.2, Rose), (-.4, .14, -.4))
                .Add(Perch(1.8, Teal), (.4, .14, -.35))
                .Add(SittingCat(Orange).Scaled((1, .8, 1)), (.4, 2.08, -.35), -45, .55)
                .Add(Wares.Yarn(Rose), (-.25, .14, .62), 0, .4)
        ).Moving(
            new Shape().Tube((0, -.3, 0), .008, .3, White, 1, 3).Ball((0, -.34, 0), .08, Red),
            (-.7, 1.31, -.2),
            1.8,
            Move.Sway((15, 0, 10))
        );
    }
}
