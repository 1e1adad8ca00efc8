namespace Mewbury.Art;

/// <summary>
/// The dioramas of the dungeon stages, drawn on a board's screen: a round patch of ground with what the dungeon is
/// known for, and the three treasure boxes of a won stage, bronze, silver and gold by the party's rank.
/// </summary>
static class DungeonStages
{
    const string Folder = "dg_stage/";
    const double GroundRadius = 2.2;
    const double GroundDepth = .25;
    const int RoomWidth = 480;
    const int RoomHeight = 300;
    const int CoursesOfStone = 6;
    const double WallHeight = 2.6;
    const int FloorPlanks = 9;
    static readonly Viewpoint RoomView = new(20, 198);

    /// <summary>
    /// The dioramas of the boards, each the size of a building: describing and baking one was most of the work of its
    /// board's first opening, so the game makes them while it starts.
    /// </summary>
    static readonly (string Name, Func<Model> Diorama)[] Dioramas =
    [
        ("Stage_Pond", Pond),
        ("Stage_Mine", Mine),
        ("Stage_Ruins", Ruins),
        ("Stage_Works", Works),
        ("Stage_Hollow", Hollow),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddModel(Folder + "Stage_Off", () => Ground(Stone, Sand));
        catalog.AddEffect("effect/Eff_Dungoen_Dust", Puffs.Dust);
        foreach (var (name, diorama) in Dioramas)
        {
            catalog.AddModel(Folder + name, diorama);
            catalog.MakeAhead(Folder + name);
        }
        catalog.Add(Folder + "Stage_Ruins", () => Thumbnail.Of(() => TowerRoom(true), RoomView, RoomWidth, RoomHeight));
        catalog.Add(Folder + "Stage_Off", () => Thumbnail.Of(() => TowerRoom(false), RoomView, RoomWidth, RoomHeight));
        // The boxes of a stage's finds, whose first showing would otherwise describe and bake one in that frame.
        foreach (var (name, chest) in RewardBoxes)
        {
            catalog.AddModel(Folder + name, chest);
            catalog.MakeAhead(Folder + name);
        }
    }

    static readonly (string Name, Func<Model> Chest)[] RewardBoxes =
    [
        ("Stage_Obj_RewardTreasureBox_001", () => TreasureChest.Of(Timber, Wood, Copper)),
        ("Stage_Obj_RewardTreasureBox_002", () => TreasureChest.Of(Navy, Blue, Steel)),
        ("Stage_Obj_RewardTreasureBox_003", () => TreasureChest.Of(Berry, Red, Gold)),
    ];

    static Model Ground(uint rim, uint top) =>
        new(
            "",
            new Shape()
                .Tube((0, -GroundDepth, 0), GroundRadius, GroundDepth, rim, .96, 20)
                .Disc((0, .001, 0), GroundRadius - .12, top, 20)
        );

    static readonly Point PondMiddle = (.6, 0, -.4);
    const double PondRadius = 1;
    const int PondStones = 11;

    /// <summary>
    /// A lily pond in a meadow: water deepening to its middle in a rim of stones, lily pads in flower, cattails at two
    /// edges, and flowers and tufts in the grass.
    /// </summary>
    static Model Pond() =>
        Ground(Soil, Grass)
            .Add(
                new Model(
                    "water",
                    new Shape()
                        .Add(Props.Pool(PondRadius), PondMiddle.Moved(0, .01, 0))
                        .Each(
                            PondStones,
                            i =>
                                new Shape()
                                    .Ball(
                                        Point.Around(i * 360.0 / PondStones + 10, PondRadius + .04, .02),
                                        (Scatter.Between(.1, .15, i), .07, .1),
                                        Mix(PaleStone, Stone, Scatter.Of(i, 2)),
                                        6
                                    )
                                    .Shone(.5)
                                    .Faceted()
                                    .Moved(PondMiddle)
                        )
                        .Add(Woods.LilyPads(), PondMiddle.Moved(-.3, .03, .2))
                        .Add(Woods.LilyPads(), PondMiddle.Moved(.35, .03, -.3), 120, .8)
                )
            )
            .Add(
                new Model(
                    "reeds",
                    new Shape()
                        .Add(Woods.Reeds(), (-.9, 0, -.9), 0, 1.2)
                        .Add(Woods.Reeds(), (1.5, 0, .5), 60, 1.1)
                        .Add(Woods.Reeds(), (1.65, 0, .15), 20, .9)
                        .Add(Nature.Flowers(1), (-1.3, 0, .6), 0, 1.2)
                        .Add(Nature.Flowers(2), (.2, 0, 1.4), 40, 1.1)
                        .Add(Nature.Tuft(), (-.5, 0, 1.1), 0, .9)
                        .Add(Nature.Tuft(), (1.3, 0, -1.2), 0, .8)
                )
            );

    /// <summary>
    /// A mine's yard of grey stone: a timbered mouth into a rocky mound at the back, a lantern on a post beside it,
    /// rocks, clusters of crystals at the edge, and the cart of gold on its track.
    /// </summary>
    static Model Mine() =>
        Ground(DarkStone, Stone)
            .Add(
                new Model(
                    "rocks",
                    Rocks()
                        .Add(MineMouth(), (-.2, 0, -1.2))
                        .Add(Crystals(Purple), (-1.5, 0, -.35), 0, 1.3)
                        .Add(Crystals(Sky), (1.55, 0, .15), 40, 1.2)
                )
            )
            .Add(new Model("cart", MineCart().Moved((.9, 0, .6))));

    /// <summary>A timbered doorway into a rocky mound, dark inside, with a lantern on a post beside it.</summary>
    internal static Shape MineMouth() =>
        Nature
            .Sunwarmed(new Shape().Dome(0, (1, .8, .55), DarkStone, 8).Faceted(), 3)
            .Dome((0, 0, .42), (.32, .5, .16), Ink, 10)
            .Pair(new Shape().Box((.36, 0, .5), (.09, .58, .09), Timber))
            .Box((0, .56, .5), (.84, .1, .12), Timber)
            .Tube((.62, 0, .55), .03, .7, Timber, 1, 5)
            .Rod((.62, .68, .55), (.5, .68, .55), .015, Iron)
            .Add(Props.Lantern(), (.5, .5, .55), 0, .6);

    /// <summary>A cluster of three shining crystals, pointing up and out.</summary>
    internal static Shape Crystals(uint colour) =>
        new Shape().Each(
            3,
            k =>
                new Shape()
                    .Tube(0, .07, .22 - .05 * k, Glowing(colour), .9, 6)
                    .Cone((0, .22 - .05 * k, 0), .063, .1, Lighter(Glowing(colour), .35), 6)
                    .Faceted()
                    .Turned((k == 0 ? 0 : 26, k * 150, 0))
        );

    /// <summary>An iron cart heaped with gold on a short length of track.</summary>
    internal static Shape MineCart() =>
        new Shape()
            .Row(new Shape().Box(0, (.1, .03, .5), Timber), 4, (-.45, 0, 0), (.45, 0, 0))
            .Pair(new Shape().Box((0, .03, .17), (1.1, .03, .04), Steel))
            .Block((0, .1, 0), (.55, .28, .36), Iron, 1.2)
            .Box((0, .37, 0), (.66, .04, .44), Darker(Iron, .2))
            .Dome((0, .37, 0), (.26, .12, .16), Gold, 8)
            .Each(5, i => new Shape().Ball(Point.Around(i * 72, .14, .42), .045, Lighter(Gold, .2), 5))
            .Pair(
                new Shape().Coin((.17, .1, .19), .07, .04, DarkStone, 8).Coin((.17, .1, -.19), .07, .04, DarkStone, 8)
            );

    static Model Ruins() =>
        Ground(DarkStone, Sand).Add(new Model("columns", Columns())).Add(new Model("stones", Rocks()));

    static readonly Point WorksHall = (-.55, 0, -.75);
    const double BeltHeight = .32;
    const double BeltLength = 1.7;

    /// <summary>
    /// The treat works: a brick hall under a teal roof with a fish on its ridge, a tall chimney puffing smoke and a
    /// golden cog on its end wall; tins ride a belt out of its door to a stack of them, by crates and a barrel.
    /// </summary>
    static Model Works() =>
        Ground(Brick, PaleStone)
            .Add(new Model("tins", Tins().Add(Belt(), (-.35, 0, .1))))
            .Add(new Model("chimney", WorksHallShape().Moved(WorksHall)));

    static Shape WorksHallShape() =>
        Shells
            .Lodge(Shells.Timbered, (1.5, .95, 1.05), Brick, Teal, .5)
            .Arch((.2, 0, .53), (.5, .66, .05), PaleStone)
            .Arch((.2, 0, .54), (.4, .58, .05), Ink)
            .Add(Parts.Window(Teal), (-.4, .3, .53))
            .Add(Animals.Fish(Orange).Scaled(1.1), (0, 1.72, 0))
            .Add(Parts.Chimney(1.9), (.55, 0, -.45))
            .Each(3, i => new Shape().Ball((.6 + i * .12, 2.05 + i * .22, -.45 - i * .05), .1 + i * .04, PaleStone, 7))
            .Tilt(Props.Cog(.26, Gold), (-.78, .62, .1), (0, 90, 0))
            .Add(Props.Crate(), (1.15, 0, .05), 20)
            .Add(Props.Crate(), (1.15, .36, .05), 50, .8)
            .Add(Props.Barrel(), (-1.15, 0, .75));

    /// <summary>A belt on legs that runs from the door towards the stack, with rollers at its ends and tins riding it.</summary>
    static Shape Belt() =>
        new Shape()
            .Box((BeltLength / 2, BeltHeight - .06, 0), (BeltLength, .06, .34), Iron)
            .Box((BeltLength / 2, BeltHeight, 0), (BeltLength, .012, .3), DarkStone)
            .Row(
                new Shape().Coin(0, .05, .36, Steel, 10).Turned((0, 90, 0)),
                2,
                (0, BeltHeight - .03, 0),
                (BeltLength, BeltHeight - .03, 0)
            )
            .Row(new Shape().Box(0, (.06, BeltHeight - .06, .28), Iron), 2, (.15, 0, 0), (BeltLength - .15, 0, 0))
            .Row(Tin(Orange).Scaled(.5), 3, (.35, BeltHeight + .012, 0), (1.35, BeltHeight + .012, 0));

    const int HollowSteps = 4;
    static readonly Point HollowMiddle = (-.55, 0, -.75);

    /// <summary>The stump's door looks this way, towards the viewer, and the stepping stones lead away from it.</summary>
    const double HollowFacing = -40;
    const int Fireflies = 7;

    /// <summary>
    /// A glade at dusk: the great hollow stump with its lit door at the back, stepping stones leading up to it, glowing
    /// mushrooms and tufts in the moss, fireflies over the grass and the moon above.
    /// </summary>
    static Model Hollow() =>
        Ground(DarkSoil, DarkLeaf)
            .Add(
                new Model(
                    "mushrooms",
                    Mushrooms()
                        .Add(HollowStump.Describe(), HollowMiddle, HollowFacing, .62)
                        .Each(
                            HollowSteps,
                            i =>
                                new Shape().Ball(
                                    Point.Around(HollowFacing, .75 + i * .3).Moved(HollowMiddle.X, .01, HollowMiddle.Z),
                                    (Scatter.Between(.12, .16, i, 5), .035, .11),
                                    Mix(Stone, DarkStone, Scatter.Of(i, 6)),
                                    7
                                )
                        )
                        .Each(
                            Fireflies,
                            i =>
                                new Shape().Ball(
                                    Point.Around(i * 137.5, .6 + Scatter.Of(i, 7) * 1.2, .5 + Scatter.Of(i, 8) * .7),
                                    .05,
                                    Glowing(Mix(Lime, Yellow, .5)),
                                    5
                                )
                        )
                        .Add(Nature.Tuft(Leaf, 6, 30), (.3, 0, 1.3), 0, 1.2)
                        .Add(Nature.Tuft(Lime, 5, 30), (-1.65, 0, -.45), 0, 1)
                )
            )
            .Add(new Model("moon", new Shape().Ball((1.2, 1.6, -1.2), (.25, .25, .25), Lamplight)));

    static Shape Reeds(Point at)
    {
        var reeds = new Shape();
        for (int blade = 0; blade < 4; blade++)
            reeds.Tube((at.X + blade * .1, 0, at.Z + blade % 2 * .1), .03, .5 + blade % 3 * .12, Leaf, .4, 5);
        return reeds;
    }

    static Shape Rocks() =>
        new Shape()
            .Add(Nature.Rock(1), (-1.2, 0, .3), 20, 1.1)
            .Add(Nature.Rock(2), (-.8, 0, .9), 80, .7)
            .Add(Nature.Rock(3), (1.3, 0, -.6), 140, 1.3);

    const double ColumnRadius = .17;
    const double ColumnHeight = 1.2;

    /// <summary>
    /// What stands of an old colonnade: two whole columns on square plinths under a cracked lintel, one broken off short
    /// between them, a fallen drum, ivy climbing the left one and flagstones in the sand.
    /// </summary>
    static Shape Columns()
    {
        Shape Column(double height, bool broken)
        {
            var column = new Shape()
                .Cushion(0, (.5, .12, .5), Stone, .03)
                .Lathe(
                    (0, .12, 0),
                    PaleStone,
                    10,
                    (ColumnRadius + .03, 0),
                    (ColumnRadius, .06),
                    (ColumnRadius * .9, height - .12),
                    (0, height - .12)
                )
                .Graded(Stone, Lighter(PaleStone, .2))
                .Faceted();
            return broken
                ? column.Each(
                    3,
                    i => new Shape().Cone(Point.Around(i * 120 + 30, .08, height), .09, .1 + .06 * i, PaleStone, 5)
                )
                : column.Cushion((0, height, 0), (.46, .1, .46), Stone, .03);
        }
        return new Shape()
            .Add(Column(ColumnHeight, false), (-1.2, 0, -1.1))
            .Add(Column(.55, true), (0, 0, -.8))
            .Add(Column(ColumnHeight, false), (1.2, 0, -1.1))
            .Cushion((-.3, ColumnHeight + .1, -1.1), (1.9, .2, .4), PaleStone, .04)
            .Tilt(new Shape().Cushion(0, (.75, .2, .4), Stone, .04), (.95, ColumnHeight + .06, -1.1), (0, 0, -14))
            .Tilt(
                new Shape().Tube(0, ColumnRadius, .45, PaleStone, 1, 10).Faceted(),
                (.7, ColumnRadius, .4),
                (0, 30, 90)
            )
            .Each(
                7,
                i =>
                    new Shape().Ball(
                        Point.Around(i * 35 - 40, ColumnRadius + .01, .2 + i * .13).Moved(-1.2, 0, -1.1),
                        (.11, .09, .07),
                        i % 2 == 0 ? Leaf : DarkLeaf,
                        6
                    )
            )
            .Each(
                6,
                i =>
                    new Shape().Cushion(
                        (-.6 + i % 3 * .5, 0, .1 + i / 3 * .5),
                        (.42, .03, .4),
                        Mix(Stone, PaleStone, Scatter.Of(i, 4)),
                        .02
                    )
            );
    }

    /// <summary>Tins stacked by the wall, each with a paper band and a lid.</summary>
    /// <summary>A stack of treat tins, teal and orange in turn, each with a cream label and a steel lid.</summary>
    static Shape Tins()
    {
        var tins = new Shape();
        for (int tin = 0; tin < 5; tin++)
            tins.Add(Tin(tin % 2 == 0 ? Teal : Orange), (.75 + tin % 3 * .35, tin / 3 * .3, .8 - tin / 3 * .2));
        return tins;
    }

    static Shape Tin(uint colour) =>
        new Shape()
            .Tube(0, .15, .28, colour, 1, 10)
            .Tube((0, .08, 0), .153, .12, Cream, 1, 10)
            .Add(Animals.Fish(colour).Scaled(.2), (0, .14, .15))
            .Tube((0, .28, 0), .155, .02, Steel, 1, 10);

    /// <summary>Mushrooms of their own sizes glowing in the dusk: spotted purple and rose caps on pale stalks.</summary>
    static Shape Mushrooms()
    {
        var field = new Shape();
        (double X, double Z, double Size)[] places =
        [
            (-1, .6, 1),
            (-.5, 1.1, .7),
            (.9, .8, .8),
            (1.4, .1, .6),
            (.5, -1.2, .9),
            (-.2, -1.3, .55),
        ];
        foreach (var (i, (x, z, size)) in places.Index())
        {
            uint cap = Glowing(i % 2 == 0 ? Purple : Rose);
            field
                .Lathe(
                    (x, 0, z),
                    Cream,
                    7,
                    (.09 * size, 0),
                    (.07 * size, .2 * size),
                    (.08 * size, .35 * size),
                    (0, .35 * size)
                )
                .Dome((x, .33 * size, z), (.27 * size, .17 * size, .27 * size), cap, 10)
                .Each(
                    5,
                    spot =>
                        new Shape().Ball(
                            Point.Around(spot * 72 + i * 20, .17 * size, .45 * size).Moved(x, 0, z),
                            .03 * size,
                            White,
                            4
                        )
                );
        }
        return field;
    }

    /// <summary>
    /// A room of the ruined tower, seen from its doorway a little from above and to one side: walls of stone blocks of
    /// several tones on three sides between two pillars, an arched window over a plank floor with a rug, banners, two
    /// torches, a cat's statue in the corner, and a fallen side wall, stones and greenery where the tower has crumbled; lit by day and
    /// dark when the floor is closed.
    /// </summary>
    static Model TowerRoom(bool lit)
    {
        uint glow = lit ? Fire : DarkStone;
        var pillar = new Shape()
            .Box(default, (.32, WallHeight, .22), PaleStone)
            .Box((0, WallHeight - .12, .02), (.44, .12, .28), PaleStone)
            .Box((0, 0, .02), (.44, .12, .28), PaleStone);
        var banner = new Shape()
            .Box(default, (.36, .72, .02), Berry)
            .Box((0, .04, .012), (.36, .06, .01), Gold)
            .Box((0, .72, 0), (.46, .04, .05), Timber);
        var torch = new Shape().Box(default, (.08, .4, .06), Timber).Ball((0, .48, .02), (.1, .14, .1), glow, 6);
        var room = new Shape()
            .Add(StoneWall(RoomBreadth, 1), (0, 0, -RoomDepth))
            .Tilt(StoneWall(RoomDepth, 2), (-RoomBreadth / 2, 0, -RoomDepth / 2), (0, 90, 0))
            .Tilt(StoneWall(RoomDepth, 3, CrumbledCourses), (RoomBreadth / 2, 0, -RoomDepth / 2), (0, -90, 0))
            .Add(pillar, (-RoomBreadth / 2 + .05, 0, .45))
            .Add(pillar, (RoomBreadth / 2 - .05, 0, .45))
            .Box((0, -.1, -RoomDepth / 2 + .3), (RoomBreadth, .1, RoomDepth + .8), Timber)
            .Row(
                new Shape().Box(default, (.02, .012, RoomDepth + .8), DarkWood),
                FloorPlanks,
                (-1.6, .003, -RoomDepth / 2 + .3),
                (1.6, .003, -RoomDepth / 2 + .3)
            )
            .Box((0, 0, -.2), (1.8, .02, 1.15), Gold)
            .Box((0, .006, -.2), (1.62, .02, .98), Red)
            .Arch((0, .66, -RoomDepth + .12), (.98, 1.42, .03), Timber)
            .Arch((0, .72, -RoomDepth + .13), (.8, 1.3, .04), lit ? Sky : Ink)
            .Box((0, .66, -RoomDepth + .18), (1.08, .06, .14), PaleWood)
            .Add(banner, (-.95, 1.3, -RoomDepth + .12))
            .Add(banner, (.95, 1.3, -RoomDepth + .12))
            .Tilt(torch, (-RoomBreadth / 2 + .14, 1.1, -.9), (0, 90, 0))
            .Add(torch, (RoomBreadth / 2 - .5, 1.1, -RoomDepth + .12))
            .Add(CatStatue(), (-1.45, 0, -RoomDepth + .45), 20)
            .Add(Nature.Rock(3), (1.45, 0, -.5), 30, .45)
            .Box((1.5, 0, -1.5), (.5, StoneHeight - .04, .3), PaleStone)
            .Tilt(new Shape().Box(default, (.5, StoneHeight - .04, .3), Stone), (1.35, 0, -.95), (0, 35, 12))
            .Add(Nature.Rock(5), (1.2, 0, -.2), 80, .3)
            .Add(Props.Pot(Brick), (1.5, 0, -RoomDepth + .4), 0, .9)
            .Add(Nature.Tuft(), (-1.6, 0, -.1), 0, .8)
            .Add(Nature.Tuft(), (1.62, 0, -RoomDepth + .9), 40, .7)
            .Add(Nature.Bush(2, DarkLeaf), (-1.7, 0, -RoomDepth + .25), 0, .8)
            .Add(Nature.Bush(5, DarkLeaf), (1.72, 0, -1.2), 0, .6);
        return new("", room);
    }

    const double RoomBreadth = 3.9;
    const double RoomDepth = 2.2;
    const double StoneHeight = WallHeight / CoursesOfStone;
    const double StoneLength = .56;

    /// <summary>The courses left of the side wall nearest the eye, which has fallen and lets it see into the room.</summary>
    const int CrumbledCourses = 2;

    /// <summary>
    /// A wall of coursed stone blocks, each course laid half a block along from the one below, each block a tone of its
    /// own and standing a little proud of its neighbours; it faces +Z from its middle.
    /// </summary>
    static Shape StoneWall(double length, int seed, int courses = CoursesOfStone)
    {
        var wall = new Shape().Box((0, 0, -.06), (length, courses * StoneHeight, .1), Darker(DarkStone, .25));
        for (int course = 0; course < courses; course++)
        {
            double offset = course % 2 * StoneLength / 2;
            for (double left = -length / 2 - offset; left < length / 2; left += StoneLength)
            {
                double from = Math.Max(left, -length / 2);
                double to = Math.Min(left + StoneLength, length / 2);
                double shade = Scatter.Of(seed * 997 + course, (int)(left * 10));
                wall.Box(
                    ((from + to) / 2, course * StoneHeight + .01, Scatter.Between(0, .025, seed, (int)(left * 37))),
                    (to - from - .04, StoneHeight - .04, .06),
                    Mix(DarkStone, PaleStone, .2 + shade * .8)
                );
            }
        }
        return wall;
    }

    /// <summary>A sitting cat carved in stone on a plinth, as the ruins' worshippers left it.</summary>
    static Shape CatStatue() =>
        new Shape()
            .Box(default, (.46, .28, .4), PaleStone)
            .Ball((0, .5, 0), (.17, .24, .15), Stone, 8)
            .Ball((0, .82, .03), .13, Stone, 8)
            .Pair(new Shape().Cone((.08, .9, .03), .05, .1, Stone, 4))
            .Tube((-.15, .28, -.08), .03, .3, Stone, .8, 5);
}
