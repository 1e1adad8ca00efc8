using Mewbury.Client.Trade;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>What each slot of the swap stall offers, and until when it rests.</summary>
    [Compared]
    object SwapStallSlots() =>
        UserDataManager.Instance.gBlockTradeSlotDataList.Select(slot => new
        {
            slot.slotIdx,
            slot.slotDataIdx,
            slot.needTradeGold,
            gets = slot.acquireDataList.Select(good => (good.mtrlIdx, good.mtrlCount)),
            gives = slot.spendDataList.Select(good => (good.mtrlIdx, good.mtrlCount)),
            rests = slot.isRefreshing ? slot.remainTime : default,
        });
}
