namespace Mewbury.Art;

/// <summary>
/// The models of the runner: a stretch of the country lane that the runner follows, and the hay that stands across it.
/// A stretch runs along +Z with the lane's surface at height 0; stretches laid end to end make one road.
/// </summary>
public static class RunnerModels
{
    const string Folder = "minigame/";

    /// <summary>The far hills and clouds, which keep their distance ahead of the runner.</summary>
    public const string HorizonName = "RunnerHorizon";

    public const double StretchLength = 8;
    const double MeadowWidth = 160;
    const double LaneWidth = 1.5;
    const double LaneRise = .05;
    const double BankOffset = 1.15;
    const double BankWidth = .5;
    const double BankHeight = .22;
    const double HedgeOffset = 1.8;
    const double HedgeHeight = .55;
    const double HedgeWidth = .45;
    const double BankFlowerSpacing = 2.6;
    const double SoilDepth = .6;

    // Props stay this far inside a stretch's ends, so that none makes the stretch measure longer than it is.
    const double PropMargin = 1.2;
    const int MeadowProps = 10;
    const double NearestProp = 3;
    const double FarthestProp = 14;
    static readonly uint MeadowGrass = Mix(Grass, Leaf, .4);
    static readonly uint Hedge = Mix(Leaf, DarkLeaf, .4);

    /// <summary>
    /// The far hills, a row behind a row, from one side of the view to the other; each is this many units across at
    /// most, and the nearer row is greener, as the far one fades into the sky.
    /// </summary>
    const int HillsInRow = 9;
    const double HillSpread = 240;
    const double HillDepth = 18;
    static readonly uint FarHill = Mix(Grass, Foam, .45);
    static readonly uint NearHill = Mix(Grass, Foam, .2);

    /// <summary>Clouds high over the hills: how many, how far apart across, and their puffs.</summary>
    const int Clouds = 5;
    const double CloudHeight = 24;
    static readonly (double X, double Y, double Radius)[] CloudPuffs =
    [
        (0, 0, 3.2),
        (-3.4, -.8, 2.4),
        (3.6, -.6, 2.6),
        (1.4, 1.8, 2.2),
    ];

    /// <summary>The haystack across the lane: as wide as a bale twice the town's, as tall as two of them stacked.</summary>
    const double StackWidth = 1.05;
    const double StackDepth = .75;
    const double StackHeight = 1;

    /// <summary>The runner's states, each played by a clip of the character rig: it spins on its second jump.</summary>
    static readonly (string State, string Clip)[] RunnerStates =
    [
        ("READY", "idle"),
        ("RUN", "run"),
        ("JUMP", "jump"),
        ("DOUBLE_JUMP", "spin"),
        ("DRIFT", "walk"),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddModel(Folder + "TestGround", "TestGround", Stretch());
        catalog.AddModel(Folder + "TestObstacle", "TestObstacle", HayStack());
        catalog.AddModel(Folder + HorizonName, HorizonName, Horizon());
        catalog.Add(
            Folder + "RunnerPlayerAnimator",
            () =>
                new AnimatorGraph(
                    [.. RunnerStates.Select(state => new AnimatorState(state.State, Motions.Folder + state.Clip))],
                    []
                )
        );
    }

    /// <summary>
    /// A lane of packed sand a little above the meadow, between two grassy banks that rise beside it and a hedge beyond
    /// each, with bushes, flowers and pines further out in the meadow.
    /// </summary>
    static Shape Stretch()
    {
        var stretch = new Shape()
            .Box((0, -SoilDepth, 0), (MeadowWidth, SoilDepth - .02, StretchLength), Soil)
            .Box((0, -.04, 0), (MeadowWidth, .04, StretchLength), MeadowGrass)
            .Box((0, -.02, 0), (LaneWidth, LaneRise + .02, StretchLength), Sand)
            .Box((0, LaneRise - .015, 0), (LaneWidth * .35, .02, StretchLength), Darker(Sand, .08));
        foreach (int side in (int[])[-1, 1])
            stretch = stretch
                .Cushion((side * BankOffset, -.02, 0), (BankWidth, BankHeight, StretchLength), Grass, .15)
                .Cushion((side * HedgeOffset, -.02, 0), (HedgeWidth, HedgeHeight, StretchLength), Hedge, .15)
                .Each(
                    3,
                    i =>
                        Nature
                            .Flowers(i + side)
                            .Moved((side * BankOffset, BankHeight - .04, (i - 1) * BankFlowerSpacing))
                );
        return stretch.Each(MeadowProps, MeadowProp);
    }

    static Shape MeadowProp(int i)
    {
        int side = i % 2 == 0 ? -1 : 1;
        var part = (i / 2 % 4) switch
        {
            0 => Nature.Pine(i).Scaled(1.4),
            1 => new Shape().Add(Nature.Bush(i), scale: 1.5),
            2 => Nature.Tree(i).Scaled(1.2),
            _ => Nature.Flowers(i).Scaled(1.6),
        };
        double reach = StretchLength / 2 - PropMargin;
        return part.Moved(
            (side * Scatter.Between(NearestProp, FarthestProp, i), 0, Scatter.Between(-reach, reach, i, MeadowProps))
        );
    }

    /// <summary>A haystack lying across the lane, its origin one unit above the lane, where the runner sets it.</summary>
    static Shape HayStack() => Props.Haystack(StackWidth, StackDepth, StackHeight).Moved((0, -1, 0));

    /// <summary>
    /// Two rows of low rolling hills across the far end of the meadow, with white clouds over them, around a point
    /// that stays ahead of the runner at the far end of its view.
    /// </summary>
    static Shape Horizon()
    {
        var horizon = new Shape();
        foreach (var (row, colour, rise) in (ReadOnlySpan<(int, uint, double)>)[(0, FarHill, 1.3), (1, NearHill, 1)])
            horizon = horizon.Each(
                HillsInRow,
                i =>
                {
                    double across = HillSpread / HillsInRow;
                    double x = (i - (HillsInRow - 1) / 2.0 + row * .5) * across;
                    double height = Scatter.Between(7, 14, i + row * HillsInRow) * rise;
                    double width = across * Scatter.Between(.7, 1.05, i * 3 + row);
                    return new Shape().Dome((x, -2, -row * HillDepth), (width, height, HillDepth), colour, 16);
                }
            );
        return horizon.Each(
            Clouds,
            i =>
            {
                double x = (i - (Clouds - 1) / 2.0) * HillSpread / Clouds + Scatter.Between(-10, 10, i);
                double y = CloudHeight + Scatter.Between(-5, 6, i + Clouds);
                return CloudPuffs
                    .Aggregate(
                        new Shape(),
                        (cloud, puff) =>
                            cloud.Ball(
                                (puff.X, puff.Y, 0),
                                (puff.Radius * 1.3, puff.Radius, puff.Radius * .6),
                                White,
                                10
                            )
                    )
                    .Moved((x, y, 6));
            }
        );
    }
}
