using Mewbury.Client.Net;
using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The trading places whose mileage the game shows: the whale dock, and the caravans through the first.</summary>
    static readonly Building[] MileagePlaces = [Buildings.WhaleDock, Buildings.FirstCaravan];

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

    /// <summary>
    /// The mileage points at each trading place that stands in the town, asked from the server as the place's screen asks
    /// when they are not known yet.
    /// </summary>
    [Compared]
    object TradingMileage() =>
        MileagePlaces
            .Where(place => FieldUnitManager.Instance.FieldUnitByIndex(place.Index) is not null)
            .Select(place => $"{place.Name}: {MileageAt(place.Index)}");

    int MileageAt(int shop)
    {
        var shops = SocialShopManager.Instance;
        if (!shops.IsMileageInfoCallbacked(shop))
        {
            DBSendManager.Instance.DBSend_GetMileageInfo(shop, null, "");
            Until(() => shops.IsMileageInfoCallbacked(shop), "the mileage");
        }
        return shops.gMileageDatas[shop].CurMileage;
    }

    /// <summary>The caravans' orders completed towards the key, once the town has its caravans' orders.</summary>
    [Compared]
    object CaravanKeyOrders()
    {
        if (FieldUnitManager.Instance.FieldUnitByIndex(Buildings.FirstCaravan.Index) is null)
            return Lapsed;
        Until(
            () => FieldUnitManager.Instance._elephantshop_DB.ContainsKey(Buildings.FirstCaravan.Index),
            "the caravans' orders"
        );
        return KeyOrdersAsRead;
    }
}
