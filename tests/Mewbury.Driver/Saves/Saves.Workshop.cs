using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>The costume town with the threads for a courier's cap, and all but the ribbons for a straw sunhat.</summary>
    public static Save SewingTown =>
        CostumeTown.Holding(Rewards.Of(Goods.Thread, 5), Rewards.Of(Goods.Ribbon, 2), Rewards.Of(Goods.Wool, 4));
}
