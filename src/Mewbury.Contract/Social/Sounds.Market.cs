namespace Mewbury.Contract;

public static partial class Sounds
{
    /// <summary>The market map opens to the bell of the harbour.</summary>
    public const int MarketOpens = ElephantBoxesShown;

    /// <summary>Something changes hands at the market.</summary>
    public const int MarketSold = OutfitBought;

    /// <summary>A good of the warehouse is picked.</summary>
    public const int MarketPicked = WareCellTapped;
}
