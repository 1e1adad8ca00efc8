/*
 * Keeps what the trading screens and the timer share: end dates, spans left, request flags, stock
 * tables, unread counts and the screens themselves. Other code reads and writes the public fields
 * directly, and the timer turns the dates into spans. A screen property such as whaleShop goes
 * through IsOpen, which caches node and script and yields the script only while the node is
 * active. SocialShopInit must run before the store can be restocked, because npcShopCallState
 * starts raised. The remaining methods choose customers for orders, set the red dots, count
 * mileage and watch seasonal sales.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>
/// Holds the state of the town's trading places between their screens, and the counters of the post box. It stands on a
/// node of its own name, and is made when first asked for even while the game quits, so that no caller finds it missing.
/// </summary>
public partial class SocialShopManager
{
    public const int MileageMAX = 999;
    public const int ElephantShops = 3;
    /// <summary>
    /// Limits the random draws in DragonAniKeySet before it searches the customers in order.
    /// </summary>
    const int KeyDraws = 10_000;

    // The order board.
    public int dragonShopNum;
    /// <summary>
    /// Kept apart from dragonShopNum.
    /// </summary>
    public int dragonshop_level;
    public s_DragonShopAdData dragonShopAdData;
    public NoticeItem? selectItem;

    // The whale and the elephants.
    public int whaleShopNum;
    /// <summary>
    /// The moments at which the whale's two waits end. The spans below hold what is left of them
    /// and are worked out from these by the timer.
    /// </summary>
    public DateTime whaleRefreshTimeDate,
        whaleDeliveryWaitTimeDate;
    public TimeSpan whaleRefreshTimeSpan,
        whaleDeliveryWaitTimeSpan;
    public string? whaleShopRefreshTimeStart;
    /// <summary>
    /// deliveryState is worked out anew at each whale tick; whaleActive records that the whale's
    /// arrival has been announced.
    /// </summary>
    public bool deliveryState,
        whaleActive;
    /// <summary>
    /// One entry for each elephant. The three empty texts below must stay in step with
    /// ElephantShops.
    /// </summary>
    public int[] elephantShopNum = new int[ElephantShops];
    public string[] elephantShopRefreshTime = ["", "", ""];
    public int elephantShopOrderSaveCount;
    public List<s_helpFriendInfo> elephantHelpFriendInfoList = [],
        whaleHelpFriendInfoList = [];

    /// <summary>Which of a friend's boards may be helped: the whale, then the elephants.</summary>
    public bool[] socialShopHelpState = new bool[1 + ElephantShops];

    /// <summary>The list of orders has been asked for. The timer rests meanwhile.</summary>
    public bool whaleShopCallState = true;

    // The store.
    public Dictionary<int, s_NpcShopSlotMtrlInfo> npcShopSlotMtrlInfoAllData = [];
    /// <summary>
    /// When the stock is next renewed; slotRefreshTimeSpan is the time left, and at zero or below
    /// TickStore may ask for new stock.
    /// </summary>
    public DateTime slotRefreshTime;
    public TimeSpan slotRefreshTimeSpan;
    public int firstSlotAddPrice,
        secondSlotAddPrice;
    /// <summary>
    /// Raised while new stock is awaited. It starts raised, so TickStore sends nothing until the
    /// flag is cleared, as SocialShopInit does.
    /// </summary>
    public bool npcShopCallState = true;
    /// <summary>
    /// Indexed by the StoreBadge values.
    /// </summary>
    public int[] npcShopState = new int[StoreBadge.Count];

    // The store's dealers.
    public List<s_NpcShopEmployDealerInfo> npcShopEmployDealerInfoList = [];
    public List<s_NpcShopMtrlSearchInfo> npcShopMtrlSearchInfoList = [];
    public int npcShopDealerNum,
        basicSlotCount,
        maxSlotCount,
        slotRefleshPrice,
        npcStoreRefreshState;
    public int[] npcShopSlotPrice = new int[4];
    public DateTime dealerEmployEndTime,
        dealerEmployNextBuyTime;
    public TimeSpan dealerEmployEndTimeSpan,
        dealerEmployNextBuyTimeSpan;
    public int npcShopDealerAdLv,
        npcShopRefreshAdLv;
    public string? npcShopDealerAdTimeStr,
        npcShopRefreshAdTimeStr;
    public DateTime npcShopDealerAdTimeDate,
        npcShopRefreshAdTimeDate;

    // The coin exchange.
    public DateTime coinShopUpdateTime;
    public TimeSpan coinShopUpdateTimeSpan;
    /// <summary>
    /// Raised when the market price has been asked for, so that TickCoinExchange asks once.
    /// </summary>
    public bool coinExchangeCallState;

    // The post box.
    public List<s_PostDataInfo> postDataInfoList = [];
    public List<int> postFieldCharIndex = [];
    public List<sPostNoticeData> gPostNoticeDataList = [],
        gPostNewsDataList = [];
    public List<sPostNoticeData> gPostNoticeReplyDataList = [],
        gPostNoticeAllDataList = [];
    public int newPostCount,
        gNewPostNewsNewCount,
        gNewPostCommunityNewCount;
    public int gNewPostGuestbookNewCount,
        gNewPostReplyNewCount,
        gNewPostNoticeAllCount;

    public Dictionary<int, s_MileageData> gMileageDatas = [];
    public Dictionary<int, s_SocialShopMtrlSellInfo> socialShopMtrlSellAllData = [];
    public List<s_SocialShopMtrlSellUserInfo> socialShopMtrlSellUserInfoList = [];
    /// <summary>
    /// Called when the number of seasonal buildings on sale changes. While it is null,
    /// SeasonBuildChk does nothing.
    /// </summary>
    public Qz_VoidDelegate? SeasonBuildChkCallback;

    // The screens, kept once the panel manager has made them.
    Node? uINpcShop,
        uIWorldTree,
        uIWareNpcShop,
        uIWhaleShop,
        uIBattlePass,
        uiCoinExchange,
        uITreeReward;
    /// <summary>
    /// Each script belongs to the node of the same screen above; IsOpen renews the two together.
    /// </summary>
    UINpcShop? openNpcShop;
    UIPanelWorldTree? openWorldTree;
    UIPopupWareNpcShop? openWareNpcShop;
    UIWhaleShop? openWhaleShop;
    UIBattlePass? openBattlePass;
    UIPanelCoinExchange? openCoinExchange;
    UITreeReward? openTreeReward;

    // The screens, while they are open.
    public UINpcShop? npcShop => GetUiNpcShop() ? openNpcShop : null;
    public UIPanelWorldTree? worldTree => GetWorldTree() ? openWorldTree : null;
    public UIPopupWareNpcShop? wareNpcShop => GetUiWareNpcShop() ? openWareNpcShop : null;
    public UIWhaleShop? whaleShop => GetUiWhaleShop() ? openWhaleShop : null;
    public UIBattlePass? battlePass => GetUiBattlePass() ? openBattlePass : null;
    public UIPanelCoinExchange? coinExchange => GetUiCoinExchange() ? openCoinExchange : null;
    public UITreeReward? treeReward => GetUiThreeDayEvent() ? openTreeReward : null;

    /// <summary>
    /// These properties hand out the field itself, so assigning through one replaces the table or
    /// number for all who read the field.
    /// </summary>
    public ref Dictionary<int, s_DragonShopAniData> DragonShopAniAllData => ref dragonShopAniAllData;
    public ref s_DragonShopAniData DragonShopAdAniData => ref dragonShopAdAniData;
    public ref s_DragonShopAdData DragonShopAdData => ref dragonShopAdData;
    public ref int SlotRefleshPrice => ref slotRefleshPrice;
    public ref int NpcShopDealerNum => ref npcShopDealerNum;
    public ref int NewPostCount => ref newPostCount;
    public ref int BasicSlotCount => ref basicSlotCount;
    public ref int MaxSlotCount => ref maxSlotCount;
    public ref int[] NpcShopSlotPrice => ref npcShopSlotPrice;
    public ref Dictionary<int, s_SocialShopMtrlSellInfo> SocialShopMtrlSellAllData => ref socialShopMtrlSellAllData;
    public ref Dictionary<int, s_NpcShopSlotMtrlInfo> NpcShopSlotMtrlInfoAllData => ref npcShopSlotMtrlInfoAllData;
    public ref List<s_NpcShopEmployDealerInfo> NpcShopEmployDealerInfoList => ref npcShopEmployDealerInfoList;
    public ref List<s_NpcShopMtrlSearchInfo> NpcShopMtrlSearchInfoList => ref npcShopMtrlSearchInfoList;
    public ref List<s_PostDataInfo> PostDataInfoList => ref postDataInfoList;
    public ref List<s_SocialShopMtrlSellUserInfo> SocialShopMtrlSellUserInfoList => ref socialShopMtrlSellUserInfoList;

    /// <summary>The whale on the map, when it is there.</summary>
    public static WhaleEventObject? Whale
    {
        get
        {
            const int WhaleObject = 36;
            // Looked up anew at each call, and found even while the whale is inactive; null when
            // the map has no such group.
            var group = QzEventObjectsManager.Instance.FieldEventObjGroupByEventObjIndex(WhaleObject);
            return group.OrNull()?.GetInChildren<WhaleEventObject>(includeInactive: true);
        }
    }

    public bool GetUiNpcShop() => IsOpen(e_UiPanel.NpcShop, ref uINpcShop, ref openNpcShop);

    public bool GetWorldTree() => IsOpen(e_UiPanel.WorldTree, ref uIWorldTree, ref openWorldTree);

    public bool GetUiWareNpcShop() => IsOpen(e_UiPanel.PopupWareNpcShop, ref uIWareNpcShop, ref openWareNpcShop);

    public bool GetUiBattlePass() => IsOpen(e_UiPanel.BattlePass, ref uIBattlePass, ref openBattlePass);

    public bool GetUiCoinExchange() => IsOpen(e_UiPanel.CoinExchange, ref uiCoinExchange, ref openCoinExchange);

    public bool GetUiWhaleShop() => IsOpen(e_UiPanel.WhaleShop, ref uIWhaleShop, ref openWhaleShop);

    public bool GetUiThreeDayEvent() => IsOpen(e_UiPanel.TreeReward, ref uITreeReward, ref openTreeReward);

    /// <summary>
    /// Passes a badge state to the store on the map, and does nothing without a store. A reset also
    /// needs a bargain to be recorded, so with npcShopState[StoreBadge.Bargain] at 0 it ends here.
    /// </summary>
    public void ShowReadyNpcShopSet(int npcShopStateK, int npcShopStateV, bool reset)
    {
        if ((reset && npcShopState[StoreBadge.Bargain] == 0) || Holder.npcShopUnit.OrNull() is not { } store)
            return;
        store.ShowReadyNpcShop(store.fieldUnit, npcShopStateK, npcShopStateV, reset);
    }

    public void SetStoreBadge(int badge, bool shown) => ShowReadyNpcShopSet(badge, shown ? 1 : 0, reset: false);

    /// <summary>Whether a screen is open, keeping its object and script once the panel manager has made them.</summary>
    static bool IsOpen<T>(e_UiPanel panel, ref Node? panelObject, ref T? script)
        where T : class
    {
        // Nothing has been made for this panel yet, so it cannot be open.
        if (Ui.CheckCreateUIPanelGameObject(panel) is not { } made)
            return false;
        // When the kept node is missing or gone, the script is dropped with it; otherwise the line
        // below would keep a script of the old node.
        if (!panelObject.Exists())
            (panelObject, script) = (made, null);
        // A script that was not found stays null and is looked for again at the next call.
        script ??= panelObject!.Get<T>();
        // The answer rests on the node alone, so a screen property can still be null for an open
        // panel that lacks its script.
        return panelObject!.IsActive;
    }

    /// <summary>
    /// At zero the timer passes over the whale and WhaleWants answers false, until a number is set
    /// again.
    /// </summary>
    public void ReloadData() => whaleShopNum = 0;

    /// <summary>
    /// Forgets the store and the chosen order when the town is set up anew. The zero span makes
    /// TickStore ask for stock as soon as a store stands again and the player's level allows it.
    /// </summary>
    public void SocialShopInit()
    {
        if (Holder.npcShopUnit is not null)
            (npcShopDealerNum, slotRefreshTimeSpan, Holder.npcShopUnit) = (0, TimeSpan.Zero, null);
        selectItem = null;
        // A store request that the reset cut off will never be answered, and would hold back every restock after it.
        npcShopCallState = false;
    }

    /// <summary>The customers of the order board by key, loaded when first needed.</summary>
    public Dictionary<int, s_DragonShopAniData> Customers()
    {
        // An empty table means not loaded, so a load that brings no rows is tried again at the
        // next call.
        if (DragonShopAniAllData.Count == 0)
            Loader.GetDragonAniData();
        return DragonShopAniAllData;
    }

    /// <summary>Picks a customer who has no order on the board, if there is one.</summary>
    public int DragonAniKeySet()
    {
        var customers = Customers();
        // Includes the customer of the slot that is being refilled, since its order is still on
        // the board.
        var busy = Orders.Values.Select(order => order.npc_ani_key).ToHashSet();
        int key = 1;
        for (int draw = 0; draw < KeyDraws; draw++)
        {
            // Math.Max keeps the upper bound above the lower one even with no customer or a single
            // one.
            key = Dice.Range(1, Math.Max(2, customers.Count));
            if (!busy.Contains(key))
                return key;
        }
        // Reached when no draw hit a free customer. The rows are then searched in order, and if
        // all are busy the last drawn key is returned: with customers 1, 2 and 3 all on the board,
        // one of them appears twice.
        return customers.Values.Select(row => row.index).FirstOrDefault(index => !busy.Contains(index), key);
    }

    /// <summary>
    /// Lights the mail tag for a dropped item or any unread count. Guestbook entries are left out,
    /// as they belong to the profile mark.
    /// </summary>
    public void CheckMainUIPostNew()
    {
        int[] unread =
        [
            newPostCount,
            gNewPostCommunityNewCount,
            gNewPostNewsNewCount,
            gNewPostReplyNewCount,
            gNewPostNoticeAllCount,
        ];
        UIMain.Current.SetActiveMailNewTag(Holder.isDropItemPost || unread.Any(count => count > 0));
    }

    public void EnablePostRedDot() => CheckMainUIPostNew();

    public void CheckMainUIProfileRedDot()
    {
        bool isNew =
            gNewPostGuestbookNewCount > 0
            || Holder.IsEnableLevelPassReward
            || SocialManager.Instance.IsEnableVoteReddot();
        // The mark is set either way, except when the guestbook count is below zero and nothing
        // else is new; then it keeps its present state.
        if (isNew || gNewPostGuestbookNewCount == 0)
            UIMain.Current.SetUserProfileNewMark(isNew);
    }

    /// <summary>
    /// A shop without an entry is judged by a default one.
    /// </summary>
    public bool CheckIsAbleMileageReward(int shopIndex) => gMileageDatas.GetValueOrDefault(shopIndex).IsAbleReward;

    /// <summary>
    /// Adds to the local count only, and only in the player's own town. A shop without an entry
    /// starts from zero: adding 5 and then 3 leaves 8.
    /// </summary>
    public void MileageLocalAdd(int shopIndex, int addAmount)
    {
        if (!Here.IsOwnTown)
            return;
        var mileage = gMileageDatas.GetValueOrDefault(shopIndex);
        // The index is written too, because a default entry does not carry it.
        gMileageDatas[shopIndex] = mileage with { shopIndex = shopIndex, CurMileage = mileage.CurMileage + addAmount };
    }

    /// <summary>A period that has ended while the game was open counts as not loaded, so that the next one is asked for.</summary>
    public bool IsMileageInfoCallbacked(int shopIndex) =>
        gMileageDatas.GetValueOrDefault(shopIndex)
            is { count: not s_MileageData.NotLoaded, reward.reward_value: not 0 } mileage
        && !HasEnded(mileage);

    /// <summary>
    /// An end time of DateTime.MinValue means that no end is set, so the period does not expire.
    /// </summary>
    static bool HasEnded(s_MileageData mileage) => mileage.endTime != DateTime.MinValue && mileage.endTime <= Here.Now;

    /// <summary>Tells the building shop when seasonal buildings have come on sale or gone.</summary>
    public void SeasonBuildChk()
    {
        // Leaves before the count is updated, so a change made meanwhile is still reported once a
        // callback is set.
        if (SeasonBuildChkCallback is null)
            return;
        var onSale = fieldUnitShopSeasonBuild.Values.Where(row => row.IsInSeason(Here.Now)).ToList();
        // Compared with the count at the last report, so the callback runs on a change and not at
        // every check.
        if (onSale.Count == seasonBuildOpenCount)
            return;
        foreach (var row in onSale)
        {
            // The row is the table's own object, so the mark is seen by whoever reads
            // fieldUnitShopSeasonBuild.
            row.new_state = 1;
            UIMain.Current.ShowBuildTag(true);
        }
        seasonBuildOpenCount = onSale.Count;
        SeasonBuildChkCallback();
    }

    /// <summary>Fills the list of sellers with a fixed sample.</summary>
    public void SocialShopMtrlSellUserInfoListRoad() =>
        socialShopMtrlSellUserInfoList = [
            Seller(Texts.SampleSeller1, "C_dr_warrior_t001_001", 1, 2, 3),
            Seller(Texts.SampleSeller2, "C_dr_warrior_t001_003", 4, 5, 6),
            Seller(Texts.SampleSeller3, "C_el_assistant_t001_001", 7, 8, 9),
            Seller(Texts.SampleSeller4, "C_el_knight_t001_001", 10, 11, 12, 13, 14, 100, 101, 102),
            Seller(Texts.SampleSeller5, "C_el_merchant_t001_001", 103, 200, 210, 220, 230, 240, 250, 260),
            Seller(Texts.SampleSeller6, "C_el_prince_t001_001", 270, 280),
            Seller(Texts.SampleSeller7, "C_el_wizard_t001_003", 290, 700, 701, 702, 800),
            Seller(Texts.SampleSeller8, "C_hu_artist_t001_001", 801, 802, 803, 804, 900),
            Seller(Texts.SampleSeller9, "C_hu_artist_t001_003", 901, 1000, 1001, 1002, 1003),
        ];

    /// <summary>
    /// Builds a seller whose first material costs 200 and the others 100, with a count of 3 each.
    /// Materials 270 and 280 give m_270 at 200 and m_280 at 100.
    /// </summary>
    static s_SocialShopMtrlSellUserInfo Seller(int nickname, string photo, params int[] materials)
    {
        const int FirstPrice = 200,
            OtherPrice = 100,
            Count = 3;
        var offers = materials.Select(
            (material, i) =>
            {
                var offer = new s_SocialShopMtrlSellInfo();
                offer.SellInfoInit(material, $"m_{material}", i == 0 ? FirstPrice : OtherPrice, Count, false);
                return offer;
            }
        );
        return new(Lang.Text(nickname), photo, [.. offers]);
    }
}

/// <summary>The states that the balloon over the store keeps. Only a bargain is shown.</summary>
public static class StoreBadge
{
    /// <summary>
    /// These values are indexes into npcShopState, so they must run from 0 without gaps.
    /// </summary>
    public const int NewStock = 0;
    public const int NoDealer = 1;
    public const int Bargain = 2;
    /// <summary>
    /// The length of npcShopState; it must stay one above the highest state.
    /// </summary>
    public const int Count = 3;
}
