namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// The caravans' orders, line by line, the line that an advert loads, and how far the key has come. The next start brings new orders for a caravan
    /// whose order has waited out its time.
    /// </summary>
    [Compared]
    object Caravans() =>
        SocialShopManager.Instance.elephantShopRefreshTime.Any(IsDueByTheRestart)
            ? Lapsed
            : new
            {
                key = KeyOrdersAsRead,
                advert = FieldUnitManager.Instance.elephantShopAd,
                orders = FieldUnitManager
                    .Instance._elephantshop_DB.OrderBy(entry => entry.Key)
                    .Select(entry =>
                        $"{entry.Key}: "
                        + string.Join(
                            ",",
                            (entry.Value.mtrlInfoList ?? []).Select(line =>
                                $"{line.product_index}x{line.product_qty}{(line.product_reward_state == 1 ? "+" : "")}"
                            )
                        )
                    ),
            };

    /// <summary>
    /// The caravans' orders towards the key as the orders' reply gives them: the screen counts on past the key's ten
    /// until that reply comes again.
    /// </summary>
    static int KeyOrdersAsRead =>
        Math.Min(SocialShopManager.Instance.elephantShopOrderSaveCount, UIElephantShop.OrdersForKey);

    bool IsDueByTheRestart(string refreshTime) => WireTime.Short.TryRead(refreshTime, out var due) && due <= Soon;
}
