/*
 * Lays out the home meadow as lists of sites at three stages of growth and writes the middle one
 * to the map tables. A stage first gathers the sites of the stages before it and then passes the
 * whole list through Joined, which gives roads and walls the shape that fits their neighbours.
 * Joining must come last, because a piece added later can change the shape of one already there.
 * The stages are properties, so each read builds a new list.
 */
using static Mewbury.Content.Buildings;

namespace Mewbury.Content;

/// <summary>A building on a cell. A road or a wall has its shape in place of a level.</summary>
public sealed record Site(Building Building, int X, int Z, int Level = 1)
{
    /// <summary>
    /// X and Z are the lowest corner of the footprint, which grows towards higher x and z. A
    /// building of 2 by 3 at (10, 5) covers x 10 to 11 and z 5 to 7, six cells in all.
    /// </summary>
    public IEnumerable<(int X, int Z)> Cells =>
        from x in Enumerable.Range(X, Building.SizeX)
        from z in Enumerable.Range(Z, Building.SizeZ)
        select (x, z);
}

/// <summary>Towns on the home meadow, each grown out of the one before.</summary>
public static class TownPlans
{
    /// <summary>What a new player finds.</summary>
    public static IReadOnlyList<Site> Starting => Joined(StartingSites);

    /// <summary>A town of about level 6.</summary>
    public static IReadOnlyList<Site> Young => Joined([.. StartingSites, .. YoungSites]);

    /// <summary>A town of about level 20, which the neighbours live in.</summary>
    public static IReadOnlyList<Site> Grown => Joined([.. StartingSites.Select(GrownUp), .. YoungSites, .. GrownSites]);

    // csharpier-ignore
    static Site[] StartingSites =>
    [
        new(Castle, 38, 13), new(Warehouse, 32, 12), new(OrderBoard, 37, 9), new(BoxCottage, 40, 9),
        new(FarmPlot, 34, 9), new(FarmPlot, 34, 7),
        new(RoundTree, 37, 16), new(RoundTree, 42, 16), new(RoundTree, 35, 14), new(TulipPot, 38, 12), new(TulipPot, 41, 12),
        .. Row(GardenPath, 32, 42, z: 11), .. Column(GardenPath, x: 36, 7, 10), .. Column(GardenPath, x: 36, 12, 14),
        .. Row(GardenPath, 39, 40, z: 12),
    ];

    // csharpier-ignore
    static Site[] YoungSites =>
    [
        new(FarmPlot, 32, 9), new(FarmPlot, 32, 7), new(HenHouse, 28, 8), new(CowShed, 28, 5), new(LumberCamp, 37, 5),
        new(Windmill, 29, 12), new(Bakery, 26, 12), new(AppleTree, 43, 5), new(TownWell, 43, 7),
        new(BoxCottage, 42, 9), new(BoxCottage, 43, 12), new(StreetLamp, 35, 12), new(Scarecrow, 35, 6), new(HayBale, 34, 6),
        .. Row(GardenPath, 26, 31, z: 11), .. Row(GardenPath, 43, 44, z: 11), .. Column(PicketFence, x: 31, 5, 10),
    ];

    // csharpier-ignore
    static Site[] GrownSites =>
    [
        new(FarmPlot, 32, 5), new(Quarry, 25, 8), new(ToolShed, 25, 5), new(Sawmill, 40, 5, Level: 2),
        new(Dairy, 32, 16, Level: 2), new(FishDiner, 29, 16, Level: 3), new(FarmLab, 26, 16),
        new(CatTreeFlats, 43, 14), new(ThatchedHouse, 43, 16), new(TeapotHouse, 43, 18), new(BrickTownhouse, 41, 18),
        new(ClockTower, 37, 18), new(CherryBlossom, 39, 18), new(GardenBench, 39, 8), new(FlowerBed, 37, 12),
        new(BirdBath, 42, 13), new(StreetLamp, 35, 16), new(GiantYarnBall, 39, 10), new(RoundTree, 25, 13),
        .. Row(GardenPath, 26, 35, z: 15), .. Column(GardenPath, x: 36, 15, 19), .. Row(GardenPath, 37, 42, z: 17),
    ];

    /// <summary>
    /// Writes the same town as unit_map, so a change to the young town shows in both tables.
    /// </summary>
    [Table("unit_map_dev")]
    static object DevelopersTown() => TownWithoutServer();

    /// <summary>
    /// Only the building and its cell are written, with no rotation; the level or shape that Joined
    /// worked out is not part of the row.
    /// </summary>
    [Table("unit_map")]
    static object TownWithoutServer() =>
        new
        {
            unitmap = Young.Select(site => new
            {
                unit_index = site.Building,
                pos_x = site.X,
                pos_z = site.Z,
                rotate = 0,
            }),
        };

    /// <summary>
    /// Applied to the starting sites alone, so a castle or storage building placed in a later list
    /// keeps the level given there. It swaps levels and leaves the positions as they are.
    /// </summary>
    static Site GrownUp(Site site) =>
        site.Building.Kind switch
        {
            UnitKind.Castle => site with { Level = 3 },
            UnitKind.Storage => site with { Level = 6 },
            _ => site,
        };

    /// <summary>
    /// Both ends are included: 32 to 42 gives 11 pieces. A last x one below the first gives none,
    /// and a lower one makes Enumerable.Range throw.
    /// </summary>
    static IEnumerable<Site> Row(Building piece, int firstX, int lastX, int z) =>
        Enumerable.Range(firstX, lastX - firstX + 1).Select(x => new Site(piece, x, z));

    /// <summary>
    /// Like Row, with both ends included: z from 7 to 10 gives four pieces.
    /// </summary>
    static IEnumerable<Site> Column(Building piece, int x, int firstZ, int lastZ) =>
        Enumerable.Range(firstZ, lastZ - firstZ + 1).Select(z => new Site(piece, x, z));

    /// <summary>
    /// Returns copies in the same order and leaves the given sites unchanged.
    /// </summary>
    public static Site[] Joined(Site[] sites)
    {
        // The set is filled before any shape is worked out, so a piece also sees neighbours that
        // come later in the list. The building is part of the key, so a path joins only the same
        // path and a fence only the same fence. Only the corner cell is kept, not the whole
        // footprint.
        var taken = sites.Select(site => (site.Building, site.X, site.Z)).ToHashSet();
        return
        [
            .. sites.Select(site =>
                site with
                {
                    Level = ShapeOrLevel(site, (x, z) => taken.Contains((site.Building, x, z))),
                }
            ),
        ];
    }

    /// <summary>
    /// Level has two meanings: for a road or wall the result replaces whatever level the site had,
    /// while any other building keeps its own.
    /// </summary>
    static int ShapeOrLevel(Site site, Func<int, int, bool> isAlike) =>
        site.Building.Kind switch
        {
            UnitKind.Road => UnitRules.RoadShape(site.X, site.Z, isAlike),
            UnitKind.Wall => UnitRules.WallShape(site.X, site.Z, isAlike),
            _ => site.Level,
        };
}
