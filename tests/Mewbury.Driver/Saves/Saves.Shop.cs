using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 20, with this month's piggy bank one order short of being full enough to break.</summary>
    public static Save PiggyBankTown =>
        GrownTown
            .Holding(Rewards.Of(Goods.Wheat, 8))
            .With(account =>
            {
                var bank = account.State<PiggyBankSavings>();
                (bank.Index, bank.Points) = (
                    PiggyBanks.Of(account.Now).Index,
                    PiggyBanks.Minimum - PiggyBanks.DragonBank
                );
                account.State<OrderBoard>().Post(account, 1, customer: 1).Lines = [new(Goods.Wheat.Index, 2)];
            });

    /// <summary>Level 20, with a warehouse whose next level asks more bricks than the town holds.</summary>
    public static Save ShortOfBricksTown =>
        GrownTown.With(account => account.Town.Placed(Buildings.Warehouse)!.Level = BrickWarehouseLevel);

    /// <summary>The young town grown to the level at which the growing town's offer opens for a day.</summary>
    public static Save GrowingTown => YoungTown.AtLevel(Packages.MovingUp.Level);

    /// <summary>The young town at a level too low for its citizens to answer taps, but with gems for the store.</summary>
    public static Save SproutingTown => YoungTown.AtLevel(SproutingLevel);

    /// <summary>A warehouse level whose upgrade is built with bricks.</summary>
    const int BrickWarehouseLevel = 5;

    /// <summary>Below the level from which the town's ordinary citizens answer taps.</summary>
    const int SproutingLevel = 3;

    /// <summary>
    /// The popups of the period and the type offers seen, so that a town at their level opens without them; their
    /// shortcut on the main screen stays.
    /// </summary>
    public static Save OffersSeen(this Save save) =>
        save.With(account =>
        {
            var purchases = account.State<ShopPurchases>();
            purchases.SeenPeriodPopups.Add(StoreTables.PeriodOffer.Index);
            purchases.SawTypeOfferPopup = true;
        });

    /// <summary>Level 20, whose period and type offers have not yet shown their popups.</summary>
    public static Save OffersUnseenTown =>
        GrownTown.With(account =>
        {
            var purchases = account.State<ShopPurchases>();
            purchases.SeenPeriodPopups.Clear();
            purchases.SawTypeOfferPopup = false;
        });
}
