namespace Mewbury.Content;

/// <summary>
/// Writes the lane-crossing game: its clock, grid and clovers, the hop and the camera, the difficulty by step, the
/// blocks of the ground and the water, and the models of each kind of lane.
/// </summary>
public static class CrossRoadTable
{
    const int LastStep = 9999;
    const int Seconds = 60;
    const int Columns = 9;
    const int Lanes = 14;
    const int CloverChance = 15;
    const int CorridorInset = 4;
    const int RetireColumns = 8;

    static readonly Vector3 FacingLeft = new(0, 270, 0);
    static readonly Vector3 FacingRight = new(0, 90, 0);
    static readonly Vector3 NoSpin = Vector3.Zero;

    /// <summary>A model of a lane: its counts before the difficulty, its speeds, and the heights of a rider and a clover.</summary>
    static object[] Model(
        string name,
        int fewest,
        int most,
        double slowest,
        double fastest,
        double rider = 0,
        double clover = 0
    ) => [name, FacingLeft, FacingRight, fewest, most, slowest, fastest, rider, NoSpin, NoSpin, clover];

    // csharpier-ignore
    [Table("CrossRoad")]
    static object LaneCrossing() =>
        new object[][]
        {
            [
                /* seconds, grid, clovers */Seconds,
                Columns,
                Lanes,
                CloverChance,
                "cross_clover",
                /* hop: time, height, turn, sensor */0.2,
                0.6,
                0.1,
                0.4,
                /* camera: scroll, while hopping, sideways, dead zone, limits, lead */0.5,
                1.6,
                2,
                0.1,
                3,
                3,
                15,
                /* quake */0.5,
                0.2,
                /* corridor and retiring */CorridorInset,
                RetireColumns,
                /* tutorial lanes and lines */new[] { 0, 0, 1 },
                new[] { Texts.CrossTutorialHop, Texts.CrossTutorialSide, Texts.CrossTutorialWater },
                /* levels */(double[][])
                    [
                        [0, 2, 1, 2],
                        [3, LastStep, 1.3, 3],
                    ],
                /* ground, water */new object[][] { [0, LastStep, "cross_grass_01", "cross_grass_02"] },
                new object[][] { [0, LastStep, "cross_water_01"] },
                /* lanes: obstacles, walkers, boards, decorations */new object[][][]
                {
                    [
                        Model("cross_haybale", 1, 3, 0, 0),
                        Model("cross_bush", 1, 3, 0, 0),
                        Model("cross_rock", 1, 3, 0, 0),
                    ],
                    [Model("cross_cow", 1, 3, 1.5, 2.5), Model("cross_cart", 1, 2, 2, 3)],
                    [Model("cross_log", 1, 2, 1, 1.8, rider: 0.25, clover: 0.55)],
                    [Model("cross_tree", 1, 1, 0, 0), Model("cross_flowers", 1, 1, 0, 0)],
                },
            ],
        };
}
