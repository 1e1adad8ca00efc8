namespace Mewbury.Content;

public static partial class Buildings
{
    /// <summary>Its tap opens the market of stalls, and it wears the stall that the player rents.</summary>
    public static readonly Building MarketHall = new(
        25,
        "Harbour Market",
        "U_market_001",
        UnitKind.Market,
        3,
        3,
        "Where the meadow sells what it has too much of, and buys what it has too little of."
    )
    {
        CopyLevels = [8],
    };
}
