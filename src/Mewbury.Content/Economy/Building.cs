namespace Mewbury.Content;

/// <summary>What a unit does, by the numbers of the unit table.</summary>
public enum UnitKind
{
    Castle = 1,
    Storage = 3,
    House = 4,
    Crafting = 5,
    Gatherer = 6,
    Workshop = 7,
    Road = 8,
    Decoration = 9,
    Inn = 10,
    CatHome = 11,
    Achievements = 12,
    Roulette = 26,
    Shop = 13,
    Market = 25,
    OrderBoard = 14,
    Public = 16,
    Guild = 19,
    FarmPlot = 20,
    Wall = 21,
    Lab = 22,
    Store = 23,
    JoinedDecoration = 24,
    Mastery = 27,
    WhaleBoard = 28,
    BrickTower = 29,
    Collection = 30,
    ElephantBoard1 = 31,
    ElephantBoard2 = 32,
    ElephantBoard3 = 33,
    ElfExchange = 50,
    BlockTrade = 51,
    PlantedCrop = 34,
    AnimalMuseum = 35,
    AnimalHouse = 36,
    Orchard = 37,
    AnimalBoard = 42,
    EventNotice = 43,
    EventManage = 44,
    EventTicket = 45,
    GemTree = 46,
    ContinentAdventure = 49,
    MergeHouse = 52,
    CostumeManage = 56,
    CostumeMake = 57,
    ToolCraft = 58,
    CropCraft = 59,
    VarietyCraft = 60,
    MagicCraft = 61,
    CoinExchange = 62,
    Searchlight = 63,
    Frog = 64,
    EventPoint = 65,
    WorldTree = 66,
    Butterfly = 67,
}

/// <summary>The tab of the building shop that offers a unit.</summary>
public enum ShopTab
{
    None = 0,
    Fields = 1,
    Workshops = 2,
    Crafts = 3,
    Resources = 4,
    Shops = 5,
    Houses = 6,
    Public = 7,
    Labs = 8,
    Roads = 9,
    Fences = 10,
    FarmDecorations = 11,
    TownDecorations = 12,
    ParkDecorations = 14,
    MergeHouses = 18,
}

/// <summary>The sets in which decorations are sold.</summary>
public enum DecorTheme
{
    None = 0,
    Cottage = 1,
    Playground = 2,
    Seaside = 3,
    LanternNight = 4,
}

/// <summary>Anything that stands on the town map. Its numbers all follow from its kind and its levels.</summary>
public sealed record Building(
    int Index,
    string Name,
    string Model,
    UnitKind Kind,
    int SizeX,
    int SizeZ,
    string Description
)
{
    const int Unlimited = 999;

    /// <summary>The player level from which each copy may be owned.</summary>
    public int[] CopyLevels { get; init; } = [1];

    /// <summary>What it makes, in the order in which the recipes are learnt.</summary>
    public Good[] Products { get; init; } = [];

    public DecorTheme Theme { get; init; }

    /// <summary>False for what the town starts with, what is found on the map and what no feature uses yet.</summary>
    public bool ForSale { get; init; } = true;

    /// <summary>False for a public building that asks only for the player's level, whatever the castle's.</summary>
    public bool WaitsForCastle { get; init; } = true;

    /// <summary>The wall whose pieces a joined decoration meets at its two ends.</summary>
    public Building? JoinsWith { get; init; }

    /// <summary>The group of walls and joined decorations that join one another; 0 for what joins nothing.</summary>
    public int WallGroup =>
        Kind switch
        {
            UnitKind.Wall => Index,
            UnitKind.JoinedDecoration => JoinsWith?.WallGroup ?? Index,
            _ => 0,
        };

    public int Level => CopyLevels[0];

    public bool IsDecoration =>
        Kind is UnitKind.Road or UnitKind.Wall or UnitKind.Decoration or UnitKind.JoinedDecoration;

    /// <summary>Decorations come in any number, all at the price of the first.</summary>
    public int MaxCopies => IsDecoration ? Unlimited : CopyLevels.Length;

    /// <summary>The gold price of each copy.</summary>
    public int[] Prices => [.. CopyLevels.Select(level => IsGift ? 0 : Balance.Gold(level, PriceShare))];

    /// <summary>What a feature hands out for nothing.</summary>
    bool IsGift => Kind == UnitKind.GemTree;

    /// <summary>The build time of each copy.</summary>
    public int[] BuildSeconds => [.. CopyLevels.Select(level => IsInstant ? 0 : Balance.BuildSeconds(level))];

    /// <summary>The gold that selling a stored decoration gives back.</summary>
    public int SellPrice => IsDecoration ? Prices[0] / 4 : 0;

    /// <summary>The population that a house adds.</summary>
    public int Residents => Kind is UnitKind.House or UnitKind.MergeHouse ? 2 + Level / 2 : 0;

    /// <summary>What a public building adds to the population limit.</summary>
    public int PopulationLimit => Kind == UnitKind.Public ? 20 + 3 * Level : 0;

    /// <summary>The population a producer asks for: half of what the houses of the level before could hold.</summary>
    public int PopulationNeeded =>
        Products is [] || Kind == UnitKind.FarmPlot ? 0 : Buildings.ResidentsBy(Level - 1) / 2;

    public int Happiness => Kind is UnitKind.Decoration or UnitKind.JoinedDecoration ? SizeX * SizeZ + Level / 3 : 0;

    public int HappinessNeeded => Residents;

    /// <summary>The number of levels. A producer learns one recipe with each.</summary>
    public int TopLevel =>
        Kind switch
        {
            UnitKind.Castle => 6,
            UnitKind.Storage => 12,
            UnitKind.MergeHouse => 4,
            UnitKind.Lab => 3,
            UnitKind.AnimalHouse => 3,
            UnitKind.FarmPlot => 1,
            UnitKind.GemTree => ThreeDayTree.Growths,
            _ => Math.Max(1, Products.Length),
        };

    public ShopTab Tab =>
        Kind switch
        {
            UnitKind.FarmPlot or UnitKind.Orchard => ShopTab.Fields,
            UnitKind.Workshop => ShopTab.Workshops,
            >= UnitKind.ToolCraft and <= UnitKind.MagicCraft => ShopTab.Crafts,
            UnitKind.Gatherer => ShopTab.Resources,
            UnitKind.Shop or UnitKind.Market => ShopTab.Shops,
            UnitKind.House => ShopTab.Houses,
            UnitKind.MergeHouse => ShopTab.MergeHouses,
            UnitKind.Lab => ShopTab.Labs,
            UnitKind.Road => ShopTab.Roads,
            UnitKind.Wall => ShopTab.Fences,
            _ when IsDecoration => DecorationTab,
            _ => ForSale ? ShopTab.Public : ShopTab.None,
        };

    /// <summary>The player level that an upgrade to <paramref name="level"/> needs.</summary>
    public int PlayerLevelFor(int level) =>
        Products is [] ? Level + (level - 1) * (Balance.MaxLevel - Level) / TopLevel : Products[level - 1].Level;

    ShopTab DecorationTab =>
        Theme switch
        {
            DecorTheme.Cottage => ShopTab.FarmDecorations,
            DecorTheme.Playground => ShopTab.ParkDecorations,
            _ => ShopTab.TownDecorations,
        };

    bool IsInstant => IsDecoration || Kind is UnitKind.FarmPlot or UnitKind.GemTree;

    double PriceShare =>
        Kind switch
        {
            UnitKind.AnimalHouse => 0,
            UnitKind.Road or UnitKind.Wall => 0.02,
            UnitKind.Decoration or UnitKind.JoinedDecoration => 0.06 * (1 + SizeX * SizeZ),
            UnitKind.FarmPlot => 0.15,
            UnitKind.House or UnitKind.Orchard => 0.5,
            UnitKind.Gatherer => 0.7,
            UnitKind.Shop or UnitKind.Lab => 1.3,
            _ => 1,
        };

    public bool Equals(Building? other) => Index == other?.Index;

    public override int GetHashCode() => Index;

    public override string ToString() => Name;
}
