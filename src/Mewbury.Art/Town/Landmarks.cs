/*
 * Builds the castle, warehouse and order board, the tent that covers the castle, and building
 * sites of any size. The castle and the warehouse each have one builder that takes a look and two
 * colours, which the coloured variants call. Builders add to a Shape step by step, and those calls
 * change the shape itself, so results can be ignored in the steps that depend on the look. The
 * Shape then becomes a Structure, which takes lamps, flags, particles and clips in its own
 * coordinates; shared points and setbacks keep the lamps in line with the walls.
 */
using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>What every town starts with, and the building site.</summary>
static class Landmarks
{
    [Structure("U_castle_001", 4, 4)]
    static Structure Castle(int look) => Castle(look, Blue, Cream);

    /// <summary>
    /// The petals start at a fixed height of 3 whatever the look, though the keep behind them
    /// grows.
    /// </summary>
    [Structure("U_castle_rose_001", 4, 4)]
    static Structure RosePalace(int look) => Castle(look, Rose, Blush).Emitting(Puffs.Petals.Sized(1.6f), (0, 3, 0));

    [Structure("U_castle_frost_001", 4, 4)]
    static Structure FrostKeep(int look) =>
        Castle(look, Sky, Powder).Emitting(Puffs.Twinkle.Sized(2.2f).Tinted(White), (0, 2.5, 0));

    /// <summary>The castle in any colours. With each look its towers rise and it gains an ornament.</summary>
    public static Structure Castle(int look, uint tiles, uint wall)
    {
        // Half the 2.7 width of the walls, so that the towers stand centred on their corners.
        const double Corner = 1.35;
        // Growth runs from 0 at look 1 to .7 at look 6 and then stops. The turrets go from 1.75 to
        // 2.45, and the keep, growing 1.6 times as fast, from 3 to 4.12, so it pulls further ahead
        // of them.
        double growth = Math.Min(look - 1, 5) * .14;
        double turret = 1.75 + growth;
        double keep = 3 + growth * 1.6;
        // The battlements and the sand floor start at 1.45, the height of the masonry. Only one
        // tower is placed, and Circle repeats it round the centre for the other corners.
        var castle = Yard(3.95, 3.95, PaleStone)
            .Add(Masonry((2.7, 1.45, 2.7), Darker(wall, .03)))
            .Add(Enclosure(Battlements(1.9), 2.6), (0, 1.45, 0))
            .Box((0, 1.45, 0), (2.4, .02, 2.4), Sand)
            .Circle(Tower(.42, turret, tiles, wall).Moved((Corner, 0, Corner)), 4)
            .Add(Keep(keep, tiles, wall))
            .Add(Gatehouse(tiles, wall), GatehouseAt)
            .OnSides(new Shape().Pair(Window().Moved((.48, .55, 0))).Add(Banner(Red), (0, 1.3, .13)), (1.35, 0, 0))
            .OnSides(new Shape().Row(Nature.FloweringBush(Rose), 3, (-.55, 0, 0), (.55, 0, 0), 0, .7), (1.68, 0, 0));
        // The ornaments come at looks 2, 3 and 5; looks 4 and 6 only add height. The bunting is
        // tied to the turret height, and so rises with the towers.
        if (look >= 2)
            castle.Circle(Bunting((-Corner, turret + .05, Corner + .3), (Corner, turret + .05, Corner + .3), 10), 4);
        if (look >= 3)
            castle.Pair(Tower(.24, keep - .5, Rose, wall).Moved((.8, 0, -.1)));
        if (look >= 5)
            castle.Add(Crown(), (0, keep + 1.2, 0), 0, 1.1);
        // The gatehouse is added without turn or scale, so its lamp's place in the castle is a
        // plain sum: (.49, .9, .2) + (0, 0, 1.4) = (.49, .9, 1.6). Turning or scaling the
        // gatehouse would break this.
        var structure = new Structure(castle)
            .Flying(Yellow, (0, keep + 1.7, 0))
            .LitByWallLamps(GateLamp.Value + GatehouseAt.Value);
        // A corner at (1.35, 1.35) is 1.35 times the square root of 2, about 1.91, from the
        // centre, at 45 degrees; quarter turns from there reach each tower.
        for (int i = 0; i < 4; i++)
            structure.Flying(Red, Point.Around(45 + i * 90, Corner * Math.Sqrt(2), turret + 1));
        return structure;
    }

    static readonly Point GatehouseAt = (0, 0, 1.4);

    /// <summary>Where the lamps by the gate are fixed, one each side of it.</summary>
    static readonly Point GateLamp = (.49, .9, .2);

    static Shape Keep(double height, uint tiles, uint wall) =>
        Tower(.75, height, tiles, wall).Add(Ears(1.25, tiles, 1.35), (0, height + .38, 0), -45);

    /// <summary>
    /// Built round its own origin, with the front wall at z .2. The door stands at .17, on top of
    /// the red step. The coin's face comes to .24 and the paw sits at .245, just proud of it so
    /// that the two do not flicker together.
    /// </summary>
    static Shape Gatehouse(uint tiles, uint wall) =>
        new Shape()
            .Box(0, (1.1, 1.5, .4), wall)
            .Add(Battlements(1.2), (0, 1.64, .05))
            .Add(Door(Timber), (0, .17, .2), 0, 1.3)
            .Coin((0, 1.58, .21), .2, .06, Gold)
            .Add(Paw(White), (0, 1.58, .245), 0, .27)
            .Pair(WallLamp().Moved(GateLamp))
            .Box((0, 0, .35), (.6, .17, .42), Red);

    /// <summary>
    /// Hangs down from its origin to a point at -.7, so it is placed by its top edge.
    /// </summary>
    static Shape Banner(uint cloth) =>
        new Shape()
            .Slab(0, .03, cloth, (-.16, 0), (-.16, -.55), (0, -.7), (.16, -.55), (.16, 0))
            .Add(Paw(Gold), (0, -.3, .02), 0, .22);

    [Structure("U_warehouse_001", 3, 3)]
    static Structure Warehouse(int look) => Warehouse(look, Teal, Wood);

    [Structure("U_warehouse_rose_001", 3, 3)]
    static Structure RoseWarehouse(int look) => Warehouse(look, Rose, Blush);

    [Structure("U_warehouse_frost_001", 3, 3)]
    static Structure FrostWarehouse(int look) => Warehouse(look, Sky, Powder);

    static Structure Warehouse(int look, uint tiles, uint wall)
    {
        // Gains .12 a look from 1.3, and stops at 1.78 from look 5 on. The porthole, ears and
        // dormer are placed from this height and rise with it.
        double height = 1.3 + Math.Min(look - 1, 4) * .12;
        // Whatever comes before InYard is placed from the barn's centre and set back with it; the
        // crates, sack and barrel after it are placed from the yard's centre.
        var barn = Gabled(Boarded, (2.1, height, 1.9), wall, tiles, .95)
            .Add(BarnDoors(1.15, .98, Red), (0, .12, .96))
            .Add(Porthole(.17, Cream), (0, height + .3, .96))
            .Add(Ears(1.1, tiles, 1.1), (0, height + 1.02, 0), -90)
            .Pair(WallLamp().Moved(BarnLamp))
            .InYard(BarnSetBack)
            .Add(Crate(), (-1.1, 0, 1.1), 0, 1.2)
            .Add(Crate(), (-1.08, .42, 1.08), 25, .9)
            .Add(Sack(Straw), (-.66, 0, 1.18))
            .Add(Barrel(), (1.15, 0, 1.05));
        if (look >= 2)
            barn.Add(Tray(Red), (.7, 0, 1.2));
        // Added after the setback, so its z of -.33 repeats BarnSetBack to land on the barn's
        // middle; change the two together.
        if (look >= 3)
            barn.Add(Dormer(tiles, wall), (-.9, height + .2, -.33), -90);
        // The lamps were fixed before InYard, so the light is moved back by the same amount, from
        // z .95 to .62.
        return new Structure(barn).LitByWallLamps(BarnLamp.Moved(0, 0, -BarnSetBack));
    }

    /// <summary>Where the lamps beside the barn doors are fixed, and how far the barn stands back in its yard.</summary>
    static readonly Point BarnLamp = (.82, .9, .95);

    const double BarnSetBack = .33;

    [Structure("U_orderboard_001", 2, 2)]
    static Structure OrderBoard()
    {
        // One paper for each note: the count must not fall below the six that the board asks for.
        uint[] papers = [White, Butter, Powder, Blush, White, Mint];
        // Notes fill rows of three from the top left: i = 4 gives column 1 and row 1, so (0, .84,
        // .05). The division by 3 has to stay whole-number. The paper is drawn hanging below the
        // pin at its origin, so it tilts about the pin.
        Shape Note(int i) =>
            new Shape().Tilt(
                new Shape().Box((0, -.24, 0), (.26, .27, .015), papers[i]).Ball((0, 0, .015), .025, Red, 4),
                (i % 3 * .37 - .37, 1.17 - i / 3 * .33, .05),
                (0, 0, Scatter.Between(-9, 9, i))
            );
        var board = new Shape()
            .Pair(new Shape().Box((.66, 0, 0), (.12, 1.4, .12), Timber))
            .Box((0, .46, 0), (1.3, .85, .08), Wood)
            .Each(6, Note)
            .Add(Roof((1.35, .22, .3), Orange, Wood), (0, 1.42, 0))
            .Add(Ears(.8, Orange, .7), (0, 1.74, 0));
        // The turns and shifts in the dragon's clips start and end at 0, or at a full 360, so it
        // finishes as it began. The idle clips loop, while "ready" and "fly" play once.
        return new Structure(
            Yard(1.9, 1.9).Add(board, (.12, 0, -.55)).Add(Civic.Postbox(), (.72, 0, .1), 0, .8)
        ).Starring(
            Animals.Dragon(),
            (-.42, .03, .42),
            -45,
            Act("idle01", 3, true, Move.Breathe((.015, .03, .015))),
            Act("idle02", 3, true, Move.Turns(0, (0, 35, 5), (0, 35, 5), (0, -30, -5), 0)),
            Act("ready", .8, false, Move.Hop(.3) + Move.Turns(0, (0, 360, 0))),
            Act("idle03", 2, true, Move.Hop(.08, 2) + Move.Sway((0, 0, 6))),
            Act("fly", 4, false, Move.Shifts(0, (0, 1.5, 0), (9, 9, 0), (0, 1.5, 0), 0) + Move.Sway((0, 0, 10), 6))
        );
    }

    /// <summary>A clip for the creature that a board stars.</summary>
    public static Clip Act(string name, double seconds, bool loops, Move move) =>
        Move.Clip(name, seconds, loops, (Structure.Star, move));

    const double TentWidth = 3.5;
    const double TentWall = 2.6;
    /// <summary>
    /// Half the width of the roof, not the whole: the eaves run from -2.05 to 2.05, .3 beyond walls
    /// that stand at 1.75.
    /// </summary>
    const double TentEaves = 2.05;
    const double TentPeak = 4;
    const int TentStripes = 9;
    /// <summary>
    /// Gores on each of the roof's four sides. An even number keeps the colours alternating round
    /// the corners, since a side that starts with Berry then ends with Cream.
    /// </summary>
    const int RoofGores = 6;

    /// <summary>
    /// The striped tent that hides the castle while it changes its look: walls of hanging, folded cloth between gilded
    /// poles, under a peaked roof striped from its top, with a pointed valance round its eaves.
    /// </summary>
    public static Structure Curtain() =>
        new Structure(
            Enclosure(TentSide(), TentWidth)
                .Circle(TentPole().Moved((TentWidth / 2, 0, TentWidth / 2)), 4)
                .Circle(TentRoofSide(), 4)
        )
            .Flying(Yellow, (0, TentPeak, 0))
            .Emitting(Puffs.Twinkle.Sized(3), (0, 2.5, 0));

    static uint Stripe(int i) => i % 2 == 0 ? Berry : Cream;

    /// <summary>One wall of the tent along X, facing the front: panels folded in and out, flaring a little at the hem.</summary>
    static Shape TentSide()
    {
        // Two panels make one stripe, a fold out and a fold back. The even total brings both ends
        // of the wall to the same depth, where they meet the poles.
        const int Panels = TentStripes * 2;
        const double Fold = .08;
        // Panel 0 is at x -1.75, 9 at 0 and 18 at 1.75. Odd edges stand out by Fold, and the foot
        // is .05 further out than the top.
        Point At(int panel, bool top) =>
            (panel * TentWidth / Panels - TentWidth / 2, top ? TentWall : 0, panel % 2 * Fold + (top ? 0 : .05));
        return new Shape().Each(
            Panels,
            panel =>
            {
                uint tone = Stripe(panel / 2);
                return new Shape()
                    .Face(tone, At(panel, false), At(panel + 1, false), At(panel + 1, true), At(panel, true))
                    .Graded(Darker(tone, .12), tone);
            }
        );
    }

    static Shape TentPole() => new Shape().Tube(0, .07, TentWall, Gold, .8, 8).Graded(Darker(Gold, .2), Gold);

    /// <summary>
    /// The front quarter of the tent's roof: gores in two colours from the eaves to the peak, sagging between, and a
    /// valance of pointed flaps under the eaves, each of the other colour.
    /// </summary>
    static Shape TentRoofSide()
    {
        const double Sag = .12;
        Point peak = (0, TentPeak, 0);
        Point Eave(int i) => (i * 2 * TentEaves / RoofGores - TentEaves, TentWall, TentEaves);
        // Halfway from peak to eave, lowered by Sag: for i = 3 the midpoint (0, 3.3, 1.025) drops
        // to 3.18.
        Point Middle(int i) => Vector3.Lerp(peak, Eave(i), .5f) - Vector3.UnitY * (float)Sag;
        var roof = new Shape();
        for (int i = 0; i < RoofGores; i++)
        {
            uint tone = Stripe(i);
            // Each gore is a triangle above the sag line and a slightly darker four-sided piece
            // below it. Neighbours share the points of i + 1, so no gap opens between them, and
            // the last eave is the corner where the next side begins. The flap's tip hangs .3
            // below the middle of its edge.
            roof.Face(tone, peak, Middle(i), Middle(i + 1))
                .Face(Darker(tone, .06), Middle(i), Eave(i), Eave(i + 1), Middle(i + 1))
                .Sheet(
                    Darker(Stripe(i + 1), .1),
                    Eave(i),
                    Eave(i + 1),
                    Vector3.Lerp(Eave(i), Eave(i + 1), .5f) - Vector3.UnitY * .3f
                );
        }
        return roof;
    }

    const uint Canvas = 0xF6B26B;
    const int CanvasStripes = 3;

    /// <summary>Scaffolding and materials on a footprint of any size.</summary>
    public static Structure Site(int sizeX, int sizeZ)
    {
        // Half the width and depth of the scaffold, which thus covers 68 hundredths of the
        // footprint each way.
        var (x, z) = (sizeX * .34, sizeZ * .34);
        double height = .45 + .33 * Math.Min(sizeX, sizeZ);
        // Shrinks the loose materials on small plots: .36 for a side of 1, .72 for 2, and full
        // size from 3 up.
        double small = Math.Min(1, Math.Min(sizeX, sizeZ) * .36);
        // The sizes should be at least 1, as 0 would give the masonry a negative width. The
        // bucket's rope starts at height + .07, the underside of the middle cross rail in
        // SiteFrame, so the two must agree.
        return new Structure(
            Yard(sizeX - .08, sizeZ - .08, Lighter(Soil, .35))
                .Add(Masonry((2 * x - .25, height * .42, 2 * z - .25), Brick))
                .Box((0, height * .42, 0), (Math.Max(.1, 2 * x - .5), .01, Math.Max(.1, 2 * z - .5)), PaleWood)
                .Add(SiteFrame(x, z, height))
                .Add(Bunting((-x, height, z), (x, height, z), sizeX * 2 + 1))
                .Tilt(Ladder(height + .1), (x * .5, 0, z + .22 * small), (-10, 0, 0))
                .Add(Planks(), (-x * .45, 0, z + .22 * small), 0, small)
                .Add(Bricks(), (-x - .2 * small, 0, 0), 90, small)
        )
            .Moving(
                new Shape().Tube((0, -.3, 0), .008, .3, Cream, 1, 3).Add(Bucket(Stone), (0, -.45, 0), 0, .8),
                (0, height + .07, 0),
                2.5,
                Move.Sway((8, 0, 12))
            )
            .Emitting(Puffs.Wisp.Tinted(Sand), (0, height * .4, 0));
    }

    /// <summary>The scaffold of a site: posts, braced beams and rails round the footprint, and a roof going up.</summary>
    static Shape SiteFrame(double x, double z, double height)
    {
        // The layers rest on each other: side beams at height, .07 thick, then cross rails at
        // height + .07, with the posts ending just above at height + .15.
        var frame = new Shape()
            .Pair(new Shape().Row(new Shape().Box(0, (.08, height + .15, .08), Wood), 2, (x, 0, -z), (x, 0, z)))
            .Pair(
                new Shape()
                    .Box((x, height, 0), (.07, .07, 2 * z + .25), PaleWood)
                    .Beam((x, .1, -z), (x, height, z), .05, Timber)
            )
            .Row(new Shape().Box(0, (2 * x + .25, .07, .07), PaleWood), 3, (0, height + .07, -z), (0, height + .07, z));
        double eaves = height + .1;
        // The rise follows the depth, so the pitch is the same on any plot: with z 1.02 and height
        // 1.44, the eaves are at 1.54 and the ridge at about 2.31.
        double ridge = eaves + z * .75;
        // Rafters at each end and one across the middle, under a ridge, so that the frame reads as a house going up;
        // a striped canvas keeps the weather off half of it.
        var rafters = new Shape()
            .Beam((0, eaves, -z), (0, ridge, 0), .06, Wood)
            .Beam((0, eaves, z), (0, ridge, 0), .06, Wood);
        // Hides the tent's Stripe inside this method. The strips run from just past the left end
        // to the middle, on the front slope only: with x 1.02 each is about .37 wide, and the last
        // ends at 0. The .03 lift holds them above the rafters' line.
        Shape Stripe(int i)
        {
            double from = -x - .1 + i * (x + .1) / CanvasStripes;
            double to = from + (x + .1) / CanvasStripes;
            return new Shape().Sheet(
                i % 2 == 0 ? Cream : Canvas,
                (from, ridge + .03, 0),
                (to, ridge + .03, 0),
                (to, eaves + .03, z + .08),
                (from, eaves + .03, z + .08)
            );
        }
        return frame
            .Row(rafters, 3, (-x, 0, 0), (x, 0, 0))
            .Add(new Shape().Box(0, (2 * x + .3, .08, .08), Timber), (0, ridge - .02, 0))
            .Each(CanvasStripes, Stripe);
    }
}
