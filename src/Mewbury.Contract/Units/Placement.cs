namespace Mewbury.Contract;

/// <summary>What a placement request does with its unit.</summary>
public static class PlaceMode
{
    public const int Buy = 0;
    public const int Move = 1;
    public const int FromStorage = 2;
    public const int Store = 3;
    public const int Sell = 4;
}

/// <summary>What a new unit was paid with.</summary>
public static class BuyType
{
    public const int Free = 0;
    public const int Gold = 1;
    public const int Gems = 2;
    public const int SocialPoints = 4;
}

/// <summary>Why the end of a construction is reported.</summary>
public static class BuildCompletion
{
    public const int Finished = 0;
    public const int Hurried = 1;
}

/// <summary>Where the bonus of a production run comes from; the values add up.</summary>
public static class BonusKind
{
    public const int Doubled = 1;
    public const int Mastery = 2;
    public const int Both = Doubled + Mastery;
    public const int EventHero = 100;

    public static int Of(bool doubled, bool mastery) => (doubled ? Doubled : 0) + (mastery ? Mastery : 0);
}

/// <summary>Numbers about units that both ends rely on.</summary>
public static class UnitRules
{
    public const int CastleIndex = 1;
    public const int GuildHallIndex = 212;
    public const int SlotCount = 6;

    /// <summary>The material that stands for gold in a list of costs.</summary>
    public const int GoldMaterial = 9999;

    public const int QuarterTurn = 90;

    /// <summary>The position of a unit that goes straight into the building storage.</summary>
    public const int StoragePosition = -1;

    /// <summary>A construction shorter than this many seconds is never shortened.</summary>
    const int ShortestSavedBuild = 3;

    const int Whole = 100;

    /// <summary>The seconds that a percent of less building time takes off a construction of that many seconds.</summary>
    public static int BuildSecondsSaved(int seconds, int percent) =>
        seconds < ShortestSavedBuild ? 0 : seconds * percent / Whole;

    /// <summary>From a cell to its neighbours: north, west, south and east.</summary>
    public static IReadOnlyList<(int X, int Z)> Sides { get; } = [(0, 1), (-1, 0), (0, -1), (1, 0)];

    /// <summary>By the sides that are joined, each a bit in the order of <see cref="Sides"/>.</summary>
    static ReadOnlySpan<byte> RoadShapes => [1, 5, 4, 8, 13, 9, 16, 12, 2, 6, 3, 7, 14, 10, 15, 11];

    /// <summary>The piece that a road shows, given which cells hold a road of its kind.</summary>
    public static int RoadShape(int x, int z, Func<int, int, bool> isRoad) =>
        RoadShapes[Sides.Select((side, bit) => isRoad(x + side.X, z + side.Z) ? 1 << bit : 0).Sum()];

    /// <summary>A wall reaches out to the north and to the east only; its other neighbours reach out to it.</summary>
    public static int WallShape(int x, int z, Func<int, int, bool> isWall) =>
        1 + (isWall(x, z + 1) ? 1 : 0) + (isWall(x + 1, z) ? 2 : 0);

    /// <summary>The entry of a price or time list for the next copy; the last entry repeats.</summary>
    public static int ForCopy(IReadOnlyList<int> list, int copiesOwned) =>
        list.Count == 0 ? 0 : list[Math.Clamp(copiesOwned, 0, list.Count - 1)];
}

/// <summary>What kind of production a start reports.</summary>
public enum Producer
{
    Ordinary,
    Plot,
    Workshop,
    SeasonRecipe,
    Orchard,
}
