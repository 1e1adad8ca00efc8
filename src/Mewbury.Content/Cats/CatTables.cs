namespace Mewbury.Content;

/// <summary>A set of cats that earns a reward once they all live in the town.</summary>
public sealed record CatSet(int Index, string Title, Cat[] Members)
{
    public Reward Reward => Reward.Gems(Members.Sum(cat => 3 * (int)cat.Rarity));
}

/// <summary>Writes the cats, their looks and their collections.</summary>
public static class CatTables
{
    public const int TownCatJob = 1;
    const int FoundInBuilding = 1;
    const string CatModel = "cat1";
    const string Resting = "None_Idle01";
    const float SaleShare = 0.1f;

    public static readonly CatSet[] Sets =
    [
        Set(1, "The Founders", 1001, 1002, 1003),
        Set(2, "Teatime", 1001, 1004, 1012),
        Set(3, "Black and White", 1002, 1007, 1008, 1011),
        Set(4, "Spots and Stripes", 1005, 1006, 1014),
        Set(5, "Dessert Trolley", 1009, 1010, 1013),
        Set(6, "Night Watch", 1003, 1007, 1015),
        Set(7, "High Society", 1012, 1014, 1016),
    ];

    /// <summary>The points that a cat has at each of the six grades of each of the three rarities.</summary>
    public static int[] GradePoints { get; } =
    [.. Enumerable.Range(1, 3 * Skills.Grades).Select(step => Balance.Tidy(10 * Math.Pow(step, 1.3)))];

    /// <summary>What the inn asks for a cat: gold for an ordinary cat, gems for a rarer one.</summary>
    public static Reward HirePrice(Cat cat) =>
        cat.Rarity == Rarity.Normal
            ? Reward.Gold(Balance.Gold(cat.Level))
            : Reward.Gems(Balance.Gems(Balance.Gold(cat.Level)));

    /// <summary>What selling a cat brings back: a tenth of its gold price, cut as the game cuts it.</summary>
    public static int SaleGold(Cat cat) => (int)(Balance.Gold(cat.Level) * SaleShare);

    /// <summary>The points at which each grade ends, which is where the next grade starts.</summary>
    static IEnumerable<int> GradeCaps =>
        GradePoints.Skip(1).Append(GradePoints[^1] + GradePoints[^1] - GradePoints[^2]);

    /// <summary>The points at which training's grade starts, as every cat's row gives them.</summary>
    public static int GradeStart(int grade) => GradePoints.ElementAtOrDefault(grade - 1);

    /// <summary>The most points that training's grade holds, as every cat's row gives them.</summary>
    public static int GradeCap(int grade) => GradeCaps.ElementAtOrDefault(grade - 1);

    [Table("Character")]
    static object Characters() =>
        CatRows()
            .Concat(Story.Cast.Concat(Townsfolk.All).Concat(RaidBosses.All).Columns(person => person.CharacterRow));

    static object?[][] CatRows() =>
        // csharpier-ignore
        Cats.All.Columns(cat =>
            [
                /*  0 */cat,
                cat.Name,
                TownCatJob,
                CatModel,
                cat.Portrait,
                1,
                GradePoints[((int)cat.Rarity - 1) * Skills.Grades],
                /*  7 */GradeCaps,
                GradePoints,
                Balance.Gold(cat.Level),
                HirePrice(cat).Kind == e_RewardType.Cash ? HirePrice(cat).Amount : 0,
                1,
                cat.Description,
                /* 13 */Resting,
                Resting,
                1,
                Cells.None,
                Skills.Of(cat).Select(skill => skill.Index),
                1,
                Skills.Grades,
                cat.Rarity,
                /* 21 */0,
                GradePoints,
                1 + cat.Look % 2,
                1,
                Resting,
                0,
                cat.Look,
                Biography(cat),
            ]
        );

    /// <summary>Build, ears and tail vary with the look's number, so that no two neighbours in the list are alike.</summary>
    [Table("cat_type")]
    static object Looks() =>
        Cats.All.Columns(cat =>
        {
            var (plumpness, ears, tail) = (
                cat.Look % 4 * 0.1m,
                0.9m + cat.Look % 3 * 0.1m,
                0.9m + cat.Look % 5 * 0.05m
            );
            return
            [
                cat.Look,
                cat.Name,
                cat.Coat,
                plumpness,
                ears,
                ears,
                ears,
                1,
                1,
                tail,
                1,
                new[] { Eyes(cat), Eyes(cat), "closed" },
                0,
            ];
        });

    [Table("JobData")]
    static object Jobs() =>
        new[]
        {
            new object[]
            {
                TownCatJob,
                "Town cat",
                Buildings.All.Where(HasWorker).Columns(place => [place.Name, place.Model]),
                1,
            },
        };

    [Table("Character_take")]
    static object Sources() =>
        Cats.All.Select(cat => new
        {
            hero_index = cat,
            take_type = FoundInBuilding,
            take_index = Buildings.Castle,
        });

    [Table("collection_cat")]
    static object SetScreens() => Sets.Columns(set => [set.Index, set.Title, set.Members, set.Reward, 0]);

    [Table("collection")]
    static object SetRewards() =>
        Sets.Select(set => new
        {
            index = set.Index,
            collection_name = set.Title,
            collection_character = set.Members,
            reward_info = new[] { set.Reward },
        });

    [Table("collectionthema")]
    static object Books() =>
        new[]
        {
            new
            {
                index = 1,
                theme_name = "Cats of Mewbury",
                collection_index = Sets.Select(set => set.Index),
                theme_img = "open-book",
            },
        };

    static string Biography(Cat cat) =>
        $"{cat.Name} comes to a town of about level {cat.Level}, and brings along {string.Join(", then ", Skills.Of(cat).Select(skill => skill.Name))}. Each rarity wakes one of these skills.";

    static CatSet Set(int index, string title, params int[] cats) =>
        new(index, title, [.. cats.Select(cat => Cats.Find(cat)!)]);

    static bool HasWorker(Building building) => building.Kind is UnitKind.Workshop or UnitKind.Shop or UnitKind.Lab;

    static string Eyes(Cat cat) =>
        cat.Coat switch
        {
            "white" or "siamese" or "silver" or "peach" => "blue",
            "black" or "tuxedo" or "grey" or "midnight" => "amber",
            "ginger" or "tabby" or "tortoiseshell" or "leopard" => "green",
            "lilac" => "violet",
            _ => "brown",
        };
}
