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

    /// <summary>The entry of a price or time list for the next copy; the last entry repeats.</summary>
    public static int ForCopy(IReadOnlyList<int> list, int copiesOwned) =>
        list.Count == 0 ? 0 : list[Math.Clamp(copiesOwned, 0, list.Count - 1)];
}
