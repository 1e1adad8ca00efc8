using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    public Dictionary<int, FieldSellproductData_DB> Orders => FieldUnitManager.Instance._fieldSellproductList_DB;

    /// <summary>Opens the order board, and waits until its cards are there.</summary>
    public UINotice OpenOrderBoard()
    {
        Until(() => Orders.Count > 0 && Orders.Values.All(order => order.order_material_info is not null), "orders");
        var board = Visit<UINotice>(Buildings.OrderBoard, e_UiPanel.SellNotice);
        Until(() => board.isEndDelayRun, "the cards");
        return board;
    }

    /// <summary>Taps a building, and waits for its screen.</summary>
    public T Visit<T>(Building building, e_UiPanel screen)
        where T : class
    {
        Visit(Unit(building));
        Until(() => UiManager.Instance.IsShown(screen), $"the screen {screen}");
        Wait(0.6f);
        return UiManager.Instance.Shown<T>(screen)!;
    }

    /// <summary>
    /// What the board asks and pays, slot by slot, and which slots wait for their next customer. A customer who may
    /// come during the restart brings an order that the next start draws, so the board is let go.
    /// </summary>
    [Compared]
    object OrdersOnTheBoard() =>
        Orders.Values.Any(order => order.timeTaskState && order.noticeCompletTime <= Soon)
            ? Lapsed
            : Orders
                .OrderBy(entry => entry.Key)
                .Select(entry => new
                {
                    slot = entry.Key,
                    lines = entry.Value.order_material_info?.Select(line => (line.product_index, line.product_qty)),
                    entry.Value.reward_gold,
                    entry.Value.reward_xp,
                    entry.Value.specialReward,
                    entry.Value.npc_ani_key,
                    waits = entry.Value.timeTaskState,
                });

    /// <summary>Sits through the advert that has just started.</summary>
    public void WatchAdvert()
    {
        Until(() => AdManager.Instance.IsPlayingAd, "an advert");
        Wait(AdCard.Seconds + 0.5f);
        Settle();
    }

    /// <summary>What the general store offers, and which of its slots are sold or open.</summary>
    [Compared]
    object StoreShelves() =>
        SocialShopManager
            .Instance.npcShopSlotMtrlInfoAllData.Values.OrderBy(slot => slot.slotNum)
            .Select(slot => (slot.slotNum, slot.mtrlNum, slot.mtrlCount, slot.price, slot.sellState, slot.isOpen))
            .ToList();
}
