using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>The inn beside the castle, with tickets for both draws and a pocket of cat bells.</summary>
    public static Save DrawTown =>
        Showing(Buildings.TravellersInn)
            .Holding(
                Rewards.Of(DrawRules.CatTicket, 12),
                Rewards.Of(DrawRules.CostumeTicket, 6),
                Rewards.Of(Goods.StarTicket, 6),
                Rewards.Of(Goods.CatBell, 200)
            );
}
