/*
 * Sends the requests of the store and its dealers: UserRequest joins a name with its arguments,
 * and Send posts them to a server area. Nothing comes back to the caller; the answer arrives at
 * the DBCallBackManager handler with the same name. The octopus requests always go to the npcstore
 * area, while the others let the caller choose. Some arguments are read from Shops at the moment
 * of the call, so an earlier reply must have filled them.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Net;

// The requests of the store and its dealers.
public partial class DBSendManager
{
    static int PlayerLevel => UserDataManager.Instance.UserLevel;

    public void DBSend_GetOctopus() => UserRequest("octopus").Send(e_ServerPHPType.npcstore);

    public void DBSend_GetOctopusBuy(int _slotIndex) =>
        UserRequest("octopusbuy", _slotIndex).Send(e_ServerPHPType.npcstore);

    public void DBSend_GetOctopusSlot(int _slotIndex) =>
        UserRequest("octopusslot", _slotIndex).Send(e_ServerPHPType.npcstore);

    public void DBSend_GetOctopusAdReward() => UserRequest("octopusadreward").Send(e_ServerPHPType.npcstore);

    public void DBSend_GetNpcStore(e_ServerPHPType area, bool _netLock) =>
        UserRequest("npcstore", PlayerLevel).Send(area, _netLock);

    /// <summary>
    /// With adState set, the time text of the restock ad goes along as an extra argument, or an
    /// empty text if none is held.
    /// </summary>
    public void DBSend_GetNpcStoreRefresh(e_ServerPHPType area, bool adState) =>
        (
            adState
                ? UserRequest("npcstorerefresh", PlayerLevel, Shops.npcShopRefreshAdTimeStr ?? "")
                : UserRequest("npcstorerefresh", PlayerLevel)
        ).Send(area);

    public void DBSend_GetNpcStoreBuySlotItem(e_ServerPHPType area, int slotNum) =>
        UserRequest("npcstorebuyslotitem", slotNum).Send(area);

    public void DBSend_GetNpcStoreHireDealer(e_ServerPHPType area, int dealerNum) =>
        UserRequest("npcstorehiredealer", dealerNum, TutorialGate.IsLocking).Send(area);

    public void DBSend_GetNpcStoreFindDealerItem(e_ServerPHPType area, int mtrlNum) =>
        UserRequest("npcstorefinddealeritem", mtrlNum).Send(area);

    /// <param name="mtrlIndex">The position of the offer among those that the dealer has found.</param>
    public void DBSend_GetNpcStoreBuyDealerItem(e_ServerPHPType area, int mtrlIndex)
    {
        // The index must lie within the list of the latest finds, so a find request has to be
        // answered before this call.
        var offer = Shops.npcShopMtrlSearchInfoList[mtrlIndex];
        // Sends the offer's content, not its position. During a locking tutorial the price goes
        // out as 0, which matches the popup taking no gold then.
        UserRequest(
                "npcstorebuydealeritem",
                offer.mtrlNum,
                offer.mtrlCount,
                TutorialGate.IsLocking ? 0 : offer.mtrlPrice,
                new[] { Shops.npcShopDealerNum }
            )
            .Send(area);
    }

    public void DBSend_GetNpcStoreExpandSlot(e_ServerPHPType area) => UserRequest("npcstoreexpandslot").Send(area);

    public void DBSend_GetNpcStoreRefreshDc(e_ServerPHPType area, int slotNum) =>
        UserRequest("npcstorerefreshdc", slotNum).Send(area);

    public void DBSend_AdRewardDealer(e_ServerPHPType phpType) =>
        UserRequest("adrewarddealer", Shops.npcShopDealerAdTimeStr ?? "").Send(phpType);
}
