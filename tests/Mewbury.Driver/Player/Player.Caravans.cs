using Mewbury.Client.Trade;

namespace Mewbury.Driver;

public sealed partial class Player
{
    const int MostOrdersToKey = 10;

    /// <summary>
    /// The caravans' orders, line by line, and how far the key has come. The next start brings new orders for a caravan
    /// whose order has waited out its time.
    /// </summary>
    [Compared]
    object Caravans() =>
        SocialShopManager.Instance.elephantShopRefreshTime.Any(IsDueByTheRestart)
            ? Lapsed
            : new
            {
                key = Math.Min(SocialShopManager.Instance.elephantShopOrderSaveCount, MostOrdersToKey),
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

    static bool IsDueByTheRestart(string refreshTime) =>
        WireTime.Short.TryRead(refreshTime, out var due)
        && due <= GameTimeManager.Instance.g_ServerTime + LongestRestart;
}
