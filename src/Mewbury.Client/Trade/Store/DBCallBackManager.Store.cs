/*
 * Copies the server's replies about the store and its dealers into the shared state on Shops,
 * which the store's windows and later requests read. A reply goes to the handler whose Reply
 * attribute carries its name. The octopus replies begin with a result code and pass through
 * StoreAccepted, while the npcstore replies are read straight away by position. Handlers share the
 * small Store methods, which also decide what an empty entry does: some keep the old value, others
 * overwrite it. The restock and next-dealer times schedule local notifications as well.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Net;

// The replies of the store and its dealers.
public partial class DBCallBackManager
{
    static bool StoreAccepted(Reply reply, string handler)
    {
        // HasData has to come first, because the result code below is read from the data.
        if (!HasData(reply, handler))
            return false;
        // A code other than 1 is shown to the player here, so callers need only stop on false.
        if (reply.Data[0].Int != 1)
            Server.ReturnCodeErrorPopup(reply.Mode, reply.Data[0].Int);
        return reply.Data[0].Int == 1;
    }

    static s_NpcShopSlotMtrlInfo ReadStoreSlot(WireValue entry)
    {
        var slot = new s_NpcShopSlotMtrlInfo();
        int material = entry[1].Int;
        // The arguments don't follow the order of the entry: entry[6] goes in before the icon and
        // entry[5] after it. The icon isn't sent but looked up from the material number. The last
        // argument is true when entry[7] is 0.
        slot.MtrlInfoInit(
            entry[0].Int,
            material,
            entry[2].Int,
            entry[3].Int,
            entry[4].Int,
            0,
            entry[6].Int,
            MaterialRow(material).icon,
            entry[5].Int,
            entry[7].Int == 0
        );
        return slot;
    }

    static void StoreAdSlot(WireValue ad)
    {
        var slot = new s_NpcShopSlotMtrlInfo();
        slot.MtrlInfoInit(UINpcShop.Slots, AdSlotMaterial, ad[0].Int, 0, 0, 0, ad[1].Int, "icon_cash", 0, true);
        // TryAdd leaves a slot that already has this number as it is.
        Shops.npcShopSlotMtrlInfoAllData.TryAdd(slot.slotNum, slot);
    }

    /// <summary>Whether a slot in the dealers' layout is on sale and unsold.</summary>
    static bool IsDealerBargain(WireValue entry) => entry[5].Int == 1 && entry[6].Int == 0;

    static void StoreRestockTime(WireValue time)
    {
        // An empty time keeps the old deadline and schedules no notification.
        if (time.Text == "")
            return;
        (Shops.slotRefreshTime, Shops.slotRefreshTimeSpan) = Deadline(time);
        GameUtilManager.Instance.AddLocalPushDataForPushType(
            e_LocalPushType.NPCSHOP_RESETPRODUCT,
            Shops.slotRefreshTime
        );
    }

    static void StoreNextDealerTime(WireValue time)
    {
        (Shops.dealerEmployNextBuyTime, Shops.dealerEmployNextBuyTimeSpan) = Deadline(time);
        // Unlike the restock time, an empty text still overwrites the deadline above; it merely
        // skips the notification.
        if (time.Text != "")
            GameUtilManager.Instance.AddLocalPushDataForPushType(
                e_LocalPushType.NPCSHOP_DEALER,
                Shops.dealerEmployNextBuyTime
            );
    }

    static void StoreRestockAd(WireValue ad)
    {
        // An empty entry keeps the ad values already held.
        if (ad.Count > 0)
            (Shops.npcShopRefreshAdLv, Shops.npcShopRefreshAdTimeStr, Shops.npcShopRefreshAdTimeDate) = AdOf(ad);
    }

    static void StoreDealerAd(WireValue ad)
    {
        if (ad.Count > 0)
            (Shops.npcShopDealerAdLv, Shops.npcShopDealerAdTimeStr, Shops.npcShopDealerAdTimeDate) = AdOf(ad);
    }

    /// <summary>An ad's level, and its time both as the reply writes it and as read.</summary>
    static (int Level, string Text, DateTime Time) AdOf(WireValue ad) => (ad[0].Int, ad[1].Text, ad[1].Time);

    static void StoreDealerSettings(WireValue settings)
    {
        (Shops.basicSlotCount, Shops.maxSlotCount, Shops.slotRefleshPrice) = (
            settings[0].Int,
            settings[1].Int,
            settings[3].Int
        );
        // Take stops a longer reply from running past the fixed array, and a shorter one leaves
        // the remaining prices alone. With room for 4 prices, a reply of 6 fills all 4, and a
        // reply of 2 changes just the first 2.
        foreach (var (i, price) in settings[2].Ints.Take(Shops.npcShopSlotPrice.Length).Index())
            Shops.npcShopSlotPrice[i] = price;
        Shops.npcShopEmployDealerInfoList =
        [
            .. settings[6]
                .Select(offer =>
                {
                    var dealer = new s_NpcShopEmployDealerInfo();
                    dealer.EmployDealerInfoInit(offer[0].Int, offer[1].Int, offer[2].Int);
                    return dealer;
                }),
        ];
    }

    /// <summary>
    /// Records the count of unseen stock, then settles who is told. With the store's window there,
    /// the stock counts as seen and the count returns to 0; otherwise a count above 0 raises the
    /// badge. A count of 0 doesn't lower a badge raised earlier.
    /// </summary>
    static void StoreNewStock(int unseen)
    {
        Shops.npcStoreRefreshState = unseen;
        if (Shops.GetUiNpcShop())
        {
            Shops.npcStoreRefreshState = 0;
            UINpcShop.MarkStockSeen();
        }
        else if (unseen > 0)
            Shops.SetStoreBadge(StoreBadge.NewStock, true);
    }

    [Reply("octopus")]
    void DBCallBack_GetOctopus(Reply reply)
    {
        if (!StoreAccepted(reply, nameof(DBCallBack_GetOctopus)))
            return;
        var data = reply.Data;
        var slots = data[1].Select(ReadStoreSlot).ToList();
        // ToDictionary throws on a repeated key, so DistinctBy first drops later slots with the
        // same number. This replaces the whole dictionary, which is why the ad slot is added
        // further down and not before.
        Shops.npcShopSlotMtrlInfoAllData = slots.DistinctBy(slot => slot.slotNum).ToDictionary(slot => slot.slotNum);
        Shops.SetStoreBadge(StoreBadge.Bargain, slots.Exists(slot => slot.IsBargain));
        (Shops.slotRefreshTime, Shops.slotRefreshTimeSpan) = Deadline(data[2], WireTime.Long);
        // The prices for opening slots are read when at least one slot is still closed; otherwise
        // data[4] isn't touched and the old prices stay.
        if (slots.Exists(slot => !slot.isOpen))
            (Shops.firstSlotAddPrice, Shops.secondSlotAddPrice) = (data[4][0].Int, data[4][1].Int);
        if (data[5].Count > 0)
            StoreAdSlot(data[5]);
        // Cleared before the window redraws, so that RefreshSlot runs with the call already marked
        // as finished.
        Shops.npcShopCallState = false;
        Shops.npcShop?.RefreshSlot();
    }

    [Reply("octopusbuy")]
    void DBCallBack_GetOctopusBuy(Reply reply) => StoreAccepted(reply, nameof(DBCallBack_GetOctopusBuy));

    [Reply("octopusslot")]
    void DBCallBack_GetOctopusSlot(Reply reply)
    {
        if (StoreAccepted(reply, nameof(DBCallBack_GetOctopusSlot)))
            Shops.npcShop?.RefreshSlot();
    }

    [Reply("octopusadreward")]
    void DBCallBack_GetOctopusAdReward(Reply reply) => StoreAccepted(reply, nameof(DBCallBack_GetOctopusAdReward));

    [Reply("npcstore")]
    void DBCallBack_GetNpcStore(Reply reply)
    {
        var (state, ads) = (reply.Data[1], reply.Data[2]);
        StoreDealerSettings(reply.Data[0]);
        StoreRestockTime(state[1]);
        StoreNewStock(state[6].Int);
        Shops.npcShopDealerNum = state[2].Int;
        // Raises the badge when no dealer is hired; a dealer number other than 0 leaves the badge
        // as it was.
        if (Shops.npcShopDealerNum == 0)
            Shops.SetStoreBadge(StoreBadge.NoDealer, true);
        (Shops.dealerEmployEndTime, Shops.dealerEmployEndTimeSpan) = Deadline(state[3]);
        StoreNextDealerTime(state[4]);
        // Sets the badge either way, so it also goes out when no slot is a bargain.
        Shops.SetStoreBadge(StoreBadge.Bargain, state[5].Any(IsDealerBargain));
        Shops.npcShopCallState = false;
        StoreRestockAd(ads.Optional(0));
        StoreDealerAd(ads.Optional(1));
    }

    [Reply("npcstorerefresh")]
    void DBCallBack_GetNpcStoreRefresh(Reply reply)
    {
        StoreRestockTime(reply.Data[0]);
        Shops.SetStoreBadge(StoreBadge.Bargain, reply.Data[1].Any(IsDealerBargain));
        StoreRestockAd(reply.Data[2]);
        Shops.npcShopCallState = false;
    }

    [Reply("npcstorebuyslotitem")]
    void DBCallBack_GetNpcStoreBuySlotItem(Reply reply) { }

    [Reply("npcstorehiredealer")]
    void DBCallBack_GetNpcStoreHireDealer(Reply reply)
    {
        // An empty end time leaves the current dealer's deadline alone and reports nothing to the
        // tutorial.
        if (reply.Data[2].Text == "")
            return;
        (Shops.dealerEmployEndTime, Shops.dealerEmployEndTimeSpan) = Deadline(reply.Data[2]);
        TutorialGate.Report("NpcEmployConfirm");
    }

    /// <summary>
    /// Replaces the previous finds and keeps the order of the reply. That order matters: the search
    /// popup and DBSend_GetNpcStoreBuyDealerItem both pick an offer by its position in this list.
    /// </summary>
    [Reply("npcstorefinddealeritem")]
    void DBCallBack_GetNpcStoreFindDealerItem(Reply reply) =>
        Shops.npcShopMtrlSearchInfoList = [
            .. reply.Data.Select(found =>
            {
                var offer = new s_NpcShopMtrlSearchInfo();
                offer.NpcShopMtrlSearchInfoInit(found[0].Int, found[1].Int, found[2].Int);
                return offer;
            }),
        ];

    [Reply("npcstorebuydealeritem")]
    void DBCallBack_GetNpcStoreBuyDealerItem(Reply reply)
    {
        if (reply.Data[3].Text == "")
            return;
        StoreNextDealerTime(reply.Data[3]);
        // UIPopupSearchNpcShop sets this flag when it sends the purchase, and the reply takes it
        // back. The panel may not be there, hence the null check.
        UiManager.Instance.Lookup<UINpcShop>(e_UiPanel.NpcShop)?.dealerBuyState = false;
        TutorialGate.Report("SearchMtrlClick1");
    }

    [Reply("npcstoreexpandslot")]
    void DBCallBack_GetNpcStoreExpandSlot(Reply reply)
    {
        // Looks at the new slot alone, so it can raise the badge but not lower it: another slot
        // may still be a bargain.
        if (IsDealerBargain(reply.Data[2]))
            Shops.SetStoreBadge(StoreBadge.Bargain, true);
    }

    [Reply("npcstorerefreshdc")]
    void DBCallBack_GetNpcStoreRefreshDc(Reply reply) => Shops.npcShopCallState = false;

    [Reply("adrewarddealer")]
    void DBCallBack_AdRewardDealer(Reply reply)
    {
        if (reply.Data[0].Text != "")
            (Shops.dealerEmployNextBuyTime, Shops.dealerEmployNextBuyTimeSpan) = Deadline(reply.Data[0]);
        (Shops.npcShopDealerAdLv, Shops.npcShopDealerAdTimeDate) = (0, default);
        // The level and date were reset just above, so an empty entry here leaves them at 0 and
        // the default date instead of the old ad's.
        StoreDealerAd(reply.Data[1]);
    }
}
