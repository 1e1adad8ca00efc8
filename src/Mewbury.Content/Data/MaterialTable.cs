namespace Mewbury.Content;

/// <summary>Writes the goods, and the order in which the crops open.</summary>
public static class MaterialTable
{
    const int IngredientColumns = 4;
    const int SplitYield = 2;

    // Costs list gold among their goods, so it needs a row with a name and an icon.
    static readonly Good Gold = new(UnitRules.GoldMaterial, "Gold", Origin.Gift, 1, "Shiny, round and rolls well.", []);

    /// <summary>The warehouse tab of a good. Only the first two take up room.</summary>
    public static int Category(Good good) =>
        good.Origin switch
        {
            Origin.Crop or Origin.Gathered => 1,
            Origin.Charm => 5,
            Origin.Gift => 4,
            _ => 2,
        };

    /// <summary>How many of a crop the player must hold to sow it. Wheat needs none, so farming can never stall.</summary>
    public static int SeedsNeeded(Good good) => good.Origin == Origin.Crop && good != Goods.Wheat ? 1 : 0;

    /// <summary>The highest price of a good, which is also what its first seed costs.</summary>
    public static int TopPrice(Good good) => 3 * good.Value;

    /// <summary>The trust that a buff character gains from one piece.</summary>
    public static int TrustPoints(Good good) => good.Experience;

    /// <summary>What splitting the next charm of its chain gives.</summary>
    public static (Good Source, int Yield)? SplitFrom(Good good) =>
        Goods.All.FirstOrDefault(next => next.Origin == Origin.Charm && next.Ingredients.Any(part => part.Good == good))
            is { } source
            ? (source, SplitYield)
            : null;

    /// <summary>Where a charm is found: its own dungeon, or that of the charm it is merged from.</summary>
    public static Dungeon? DungeonOf(Good good) =>
        good.Origin != Origin.Charm ? null
        : Dungeons.All.FirstOrDefault(dungeon => dungeon.Find == good) is { } found ? found
        : good.Ingredients is [var first, ..] ? DungeonOf(first.Good)
        : null;

    [Table("material")]
    static object Materials() => Goods.All.Append(Gold).Columns(Row);

    [Table("Fieldlevel")]
    static object CropLevels() => Goods.Crops.Columns(crop => [crop.Level, crop]);

    static object?[] Row(Good good)
    {
        bool merges = good is { Origin: Origin.Charm, Ingredients: not [] };
        var split = SplitFrom(good);
        return
        [
            good.Index,
            good.Name,
            Category(good),
            Grade(good),
            good.Value,
            good.Value,
            TopPrice(good),
            good == Gold ? "icon_gold" : good.Icon,
            $"{Buildings.MakerOf(good)?.Index ?? 0}",
            $"{DungeonOf(good)?.Index ?? 0}",
            merges,
            good.Yield,
            .. Ingredients(good),
            good.Level,
            good.Gems,
            good.Seconds,
            MarketTables.IsSold(good),
            good.Description,
            good.Origin == Origin.Charm ? good.Fee : 0,
            good.Experience,
            SeedsNeeded(good),
            good.Yield,
            good.Origin == Origin.Crop ? Buildings.Planted(good).Index : 0,
            0,
            MarketTables.LotSize(good),
            split != null,
            split?.Source.Index ?? 0,
            good.Origin == Origin.Charm ? SplitYield : 0,
            IsKept(good),
            good.IsProduced,
            TrustPoints(good),
        ];
    }

    /// <summary>
    /// Whether the warehouse shows the good on its tab: every good does, gold aside. Gifts and charms stand on the
    /// special tab and take no room, which their category decides.
    /// </summary>
    static bool IsKept(Good good) => good != Gold;

    static int Grade(Good good) => 1 + good.Level / 12;

    static IEnumerable<int> Ingredients(Good good) =>
        good
            .Ingredients.SelectMany(part => new[] { part.Good.Index, part.Amount })
            .ToArray()
            .Padded(2 * IngredientColumns, 0);
}
