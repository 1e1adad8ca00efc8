using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>The costume town with the threads for a courier's cap, and all but the ribbons for a straw sunhat.</summary>
    public static Save SewingTown =>
        CostumeTown.Holding(Rewards.Of(Goods.Thread, 5), Rewards.Of(Goods.Ribbon, 2), Rewards.Of(Goods.Wool, 4));

    /// <summary>The sewing town with its sewing workshop on free ground by the road, and one ball of wool too few.</summary>
    public static Save SewingWorkshopTown =>
        SewingTown.With(account =>
        {
            account.Town.Add(new Site(Buildings.SewingWorkshop, 40, 6));
            account.Stock[Goods.Wool.Index] = 3;
        });
}
