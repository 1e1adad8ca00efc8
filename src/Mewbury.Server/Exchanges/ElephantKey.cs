namespace Mewbury.Server;

/// <summary>
/// The elephants' key: every completed elephant order brings it a step nearer, and at ten it opens one of the boxes
/// that the caravan carries. The other boxes only show what they held.
/// </summary>
static class ElephantKey
{
    public const int OrdersForKey = ElephantKeys.OrdersForKey;
    const int TreasureGems = 10;
    const int TreatCount = 3;
    const double BonusTimes = 2;

    public static void OrderCompleted(Account account) => account.State<Deliveries>().ElephantOrders++;

    /// <summary>A box is known to the client by the position of its reward, counted from 1.</summary>
    public static int KeyOf(int position) => position + 1;

    /// <summary>The boxes of a caravan: its order's bonus twice over, some gems, treats for the cats, or the bonus once more.</summary>
    public static Reward[] Boxes(Account account, int shop)
    {
        var order = Deliveries.At(account, shop);
        return
        [
            Reward.Gold(Balance.Tidy(order.BonusGold * BonusTimes)),
            Reward.Gems(TreasureGems),
            Rewards.Of(Goods.CatTreat, TreatCount),
            Reward.Gold(order.BonusGold),
        ];
    }

    [Mode("npcshoprewardelephant")]
    static void Open(Account account, int shop, int rewardKey, string checkCode)
    {
        account.UseCheckCode(checkCode);
        var deliveries = account.State<Deliveries>();
        Refusal.Unless(deliveries.ElephantOrders >= OrdersForKey, "The key is not ready yet.");
        var boxes = Boxes(account, shop);
        Refusal.Unless(rewardKey >= KeyOf(0) && rewardKey <= boxes.Length, "There is no such box.");
        account.Grant(boxes[rewardKey - KeyOf(0)]);
        deliveries.ElephantOrders = 0;
    }
}
