namespace Mewbury.Content;

/// <summary>An animal of the museum: what lures it to town, where it lives, what it eats and the sound it makes.</summary>
public sealed record Animal(int Index, string Name, string Icon, Good Lure, Building Home, Portion Meal, int Voice);

/// <summary>What one feed gives at a rank, and the highest level of trust that the rank reaches.</summary>
public readonly record struct AnimalFeed(int Trust, int Gold, int Experience, int TopLevel);

public static class AnimalTable
{
    const int Ranks = 3;
    const int TrustPerLevel = 100;
    const int WaitPerLevel = 3600;
    static readonly int[] Pieces = [5, 10, 20];
    static readonly int[] Steps = [10, 20, 30];
    const int HitPoints = 30;
    const int ListedInMuseum = 1;
    const int PlaySeconds = 15;

    /// <summary>A home of this many cells a side stands on the stage of its animal's tapping game at its own size.</summary>
    const double StageCells = 2.5;

    /// <summary>The pool of a water animal's home on that stage, against the home's own size.</summary>
    const float StagePool = 0.8f;

    /// <summary>
    /// The parts of a home's model, under which its pool is laid, are drawn at this share of a cell, from the near left
    /// corner of its footprint.
    /// </summary>
    const float PartsScale = 1 / 1.5f;

    /// <summary>How high the pool's water stands up the side of the home, in the home's parts, so that a boat floats.</summary>
    const float PoolDepth = 0.1f;

    /// <summary>Where a water animal's pool lies: under the middle of its home, with the water up its side.</summary>
    static Vector3 PoolPlace(Building home) =>
        new(home.SizeX / 2f * PartsScale, PoolDepth, -home.SizeZ / 2f * PartsScale);

    /// <summary>The size of a home on the stage of the tapping game: a smaller one grows, though less than in proportion.</summary>
    public static float StageScale(Building home) => (float)Math.Sqrt(StageCells * 2 / (home.SizeX + home.SizeZ));

    /// <summary>The taps at which a tapping game against the animal pays one more of its reward.</summary>
    public static int[] SuccessSteps(Animal animal) => Steps;

    /// <summary>The pieces that bring the animal to town, and then each rank-up.</summary>
    public static int[] PiecesFor(Animal animal) => Pieces;

    public static AnimalFeed FeedOf(Animal animal, int rank) =>
        new(10 * rank, (1 + rank) * animal.Meal.Value, 5 * rank, rank);

    public static int TrustToFill(int level) => TrustPerLevel * level;

    /// <summary>The seconds that an animal of this level of trust waits after a feed.</summary>
    public static int WaitAfterFeed(int level) => WaitPerLevel * level;

    public static readonly Animal[] All =
    [
        new(1, "Duck", "duck", Goods.Dewdrop, Buildings.DuckHome, 2 * Goods.Bread, Sounds.DuckVoice),
        new(
            2,
            "Hedgehog",
            "hedgehog",
            Goods.AutumnLeaf,
            Buildings.HedgehogHollow,
            3 * Goods.Apple,
            Sounds.HedgehogVoice
        ),
        new(3, "Seal", "seal", Goods.Seashell, Buildings.SealRock, 3 * Goods.Fish, Sounds.SealVoice),
    ];

    /// <summary>The animal's picture, drawn from its model, on the screens that list or announce it.</summary>
    public static string PictureOf(Animal animal) => "icon_animal_" + animal.Icon;

    /// <summary>The animal's own character model, which stands at its home.</summary>
    public static string ModelOf(Animal animal) => "animal_" + animal.Icon;

    [Table("AnimalTableData")]
    static object Write() =>
        // csharpier-ignore
        All.Columns(animal =>
            [
                /*  0 */animal.Index,
                animal.Index,
                1,
                animal.Lure,
                animal.Home,
                string.Join(",", Enumerable.Repeat(PictureOf(animal), Ranks)),
                animal.Name,
                string.Join(",", PiecesFor(animal)),
                string.Join(",", Enumerable.Repeat(ModelOf(animal), Ranks)),
                /*  9 */animal.Meal.Good,
                animal.Meal.Amount,
                /* 11 */Enumerable
                    .Range(1, Ranks)
                    .Select(rank => FeedOf(animal, rank))
                    .Columns(feed => [feed.Trust, feed.Gold, feed.Experience, feed.TopLevel]),
                /* 12 */Enumerable.Range(1, Ranks).Columns(level => [level, TrustToFill(level), WaitAfterFeed(level)]),
                /* 13 */animal.Home.Model,
                HitPoints,
                PlaySeconds,
                SuccessSteps(animal),
                animal.Name,
                animal.Home.Model,
                /* 19 */Vector3.Zero,
                StageScale(animal.Home),
                Vector3.Zero,
                PoolPlace(animal.Home),
                StagePool,
                1,
                new[] { animal.Voice },
                ListedInMuseum,
            ]
        );
}
