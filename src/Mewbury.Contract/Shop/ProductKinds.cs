namespace Mewbury.Contract;

/// <summary>How the purchase history files a package, the same on both ends.</summary>
public static class ProductKinds
{
    /// <summary>The buy type that the purchase history files the season ticket under.</summary>
    public const int TicketBuyType = 3;

    /// <summary>
    /// Whether a package's type is also the kind that its purchases are filed under, as it is for the battle pass and
    /// the types after it that have a kind of their own; the others are filed as packages, subscriptions or nothing.
    /// </summary>
    public static bool IsFiledUnderItsType(int packageType) => packageType is 9 or 10 or 11 or 13 or (>= 15 and <= 21);
}
