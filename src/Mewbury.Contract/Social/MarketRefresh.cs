namespace Mewbury.Contract;

/// <summary>How the market's stalls are renewed as the map opens, the same on both ends.</summary>
public static class MarketRefresh
{
    /// <summary>A plain opening of the map, which is not sent.</summary>
    public const int None = -1;

    /// <summary>A renewal of the stalls paid with gems.</summary>
    public const int ForGems = 1;

    /// <summary>A renewal of the stalls after an advert.</summary>
    public const int ForAdvert = 2;
}
