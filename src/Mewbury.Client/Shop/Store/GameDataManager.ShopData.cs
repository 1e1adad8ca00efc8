namespace Mewbury.Client.Data;

// What the server keeps of the player's shop: the reset values of the timed packages, and the discounts asked for.
public partial class GameDataManager
{
    public sPackageTimeInfo gPackageTimeInfo;

    /// <summary>A request for discount rates is outstanding.</summary>
    public bool IsWaitDiscountInfo;
}
