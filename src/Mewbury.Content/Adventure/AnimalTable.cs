namespace Mewbury.Content;

/// <summary>An animal of the museum: what lures it to town, where it lives and what it eats.</summary>
public sealed record Animal(int Index, string Name, string Icon, Good Lure, Building Home, Portion Meal);

public static class AnimalTable
{
    const int Ranks = 3;

    public static readonly Animal[] All =
    [
        new(1, "Duck", "duck", Goods.Dewdrop, Buildings.DuckPond, 2 * Goods.Bread),
        new(2, "Hedgehog", "hedgehog", Goods.AutumnLeaf, Buildings.HayBale, 3 * Goods.Apple),
        new(3, "Seal", "seal", Goods.Seashell, Buildings.RowingBoat, 3 * Goods.Fish),
    ];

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
                animal.Icon,
                animal.Name,
                "5,10,20",
                animal.Home.Model,
                /*  9 */animal.Meal.Good,
                animal.Meal.Amount,
                /* 11 */Enumerable.Range(1, Ranks).Columns(rank => [10 * rank, (1 + rank) * animal.Meal.Value, 5 * rank, rank]),
                /* 12 */Enumerable.Range(1, Ranks).Columns(level => [level, 100 * level, 3600 * level]),
                /* 13 */animal.Home.Model,
                100,
                60,
                new[] { 40, 70, 100 },
                $"{animal.Name} Trail",
                animal.Home.Model,
                /* 19 */Vector3.Zero,
                1,
                Vector3.Zero,
                Vector3.Zero,
                1,
                1,
                Array.Empty<int>(),
                0,
            ]
        );
}
