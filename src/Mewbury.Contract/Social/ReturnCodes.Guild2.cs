namespace Mewbury.Contract;

// The answers of the guild's trade and search that are not failures of the request.
public static partial class ReturnCodes
{
    /// <summary>A give that came too late: the request was withdrawn or filled meanwhile.</summary>
    public const int TradeGone = 77;

    /// <summary>A give of a material that the giver does not hold.</summary>
    public const int TradeNoStock = 78;

    /// <summary>A give by a member who has no helps left today.</summary>
    public const int TradeNoHelps = 2505;

    /// <summary>No guild goes by the name searched for.</summary>
    public const int SearchNotFound = 2501;

    /// <summary>The text searched for may not be used.</summary>
    public const int SearchRefused = 2502;
}
