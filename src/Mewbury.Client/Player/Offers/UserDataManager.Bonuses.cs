/*
 * Decides what the main screen's first-buy button shows and which day's present is ready, and
 * keeps the daily gift's selection and the purchases the shops look up by key.
 * CheckFirstBuyBonusDay drives the first-buy part: it counts the days of a running bonus, starts
 * one from the last payment, or merely sets the button by level. The count it leaves in
 * nowUnlockDay is what ReadyFirstBuyDay searches, so a new day becomes ready only after another
 * check. Day starts come from FirstBuyTime and bonusSetHour, which therefore have to be set
 * beforehand.
 */
namespace Mewbury.Client.Player;

// The first-buy bonus, the daily gift and bonuses, and the purchase history that the shops consult.
public partial class UserDataManager
{
    const int FirstBuyDays = 3;
    const int FirstBuyStatusIndex = 13;
    const int LastNewbieBonus = 27;

    /// <summary>
    /// The default value means that no payment is known, and then CheckFirstBuyBonusDay starts no
    /// bonus.
    /// </summary>
    public DateTime gLastPaymentDay;
    /// <summary>
    /// 0 means that no bonus is running.
    /// </summary>
    public int firstBuybonusIdx;
    public DateTime FirstBuyTime;

    /// <summary>The hour from which each bonus day counts.</summary>
    public int bonusSetHour;

    /// <summary>Which day rewards were received; null until the shop status has reported the bonus.</summary>
    public bool[]? receiveFirstBuybonus;
    /// <summary>
    /// A count from 0 to 3 and not an index: with 2, days 0 and 1 are open.
    /// </summary>
    public int nowUnlockDay;
    public int sendRewardIdx;
    public int beforeSendIdx;
    public DateTime beforeSendTime;

    public List<s_RewardItemData> dailyGift_ItemList = [];
    public List<s_RewardItemData> dailyGift_RevItemList = [];
    public List<int> DailyGift_SelectItemList = [];
    public int DailyGift_BuyState;
    public bool DailyGift_Enable;
    public DateTime DailyGift_ChargeEndTime;

    public DateTime DailyLastDay;
    public int LastDailyBonusIndex;
    public int LastNewbieDailyBonusRewardCount;
    public bool IsNewbieDailyBonusSeverCallState;
    public sSeasonDailyBonusDBData gSeasonDailyBonusDBData;
    public bool isDailyBingoInit;
    public bool isStartDailyBingo;

    public bool ShowFBInterState;
    public bool DoNotShowFBInterState;
    public int FBInterRewardAmount;
    public int FBInterRewardState;

    public s_CashStoreADInfo gCashStoreADInfo;
    public Dictionary<int, s_ItemBuyHistory> cashStoreFirstIndexAllData = [];
    public Dictionary<(int, int), s_ItemBuyHistory> conditionalPeriodPackageAllData = [];

    /// <summary>
    /// Returned by reference, so a caller can put another list in the field, after which a list
    /// kept from earlier is out of date.
    /// </summary>
    public ref List<s_RewardItemData> DailyGift_ItemList => ref dailyGift_ItemList;
    public ref List<s_RewardItemData> DailyGift_RevItemList => ref dailyGift_RevItemList;
    public ref Dictionary<int, s_ItemBuyHistory> CashStoreFirstIndexAllData => ref cashStoreFirstIndexAllData;
    public ref Dictionary<(int, int), s_ItemBuyHistory> ConditionalPeriodPackageAllData =>
        ref conditionalPeriodPackageAllData;

    public bool IsShowNewbieDailyBonus => LastNewbieDailyBonusRewardCount is >= 1 and <= LastNewbieBonus;

    /// <summary>
    /// The key alone decides; the stored record is not looked at.
    /// </summary>
    public bool CheckFirstBuyGoods(int index) => cashStoreFirstIndexAllData.ContainsKey(index);

    public bool CheckConditionalPeriodBuyGoods(int index, int subIndex) =>
        conditionalPeriodPackageAllData.ContainsKey(GetBuyHistoryPeriodPackageKey(index, subIndex));

    /// <summary>
    /// The order matters: (3, 1) and (1, 3) are different keys, so fill the dictionary in this
    /// order too.
    /// </summary>
    public (int, int) GetBuyHistoryPeriodPackageKey(int index, int subIndex) => (index, subIndex);

    public void DailyGift_Init()
    {
        // Emptied in place, so whoever holds one of these lists sees it empty as well.
        dailyGift_ItemList.Clear();
        dailyGift_RevItemList.Clear();
        DailyGift_SelectItemList.Clear();
        DailyGift_BuyState = 0;
        DailyGift_Enable = false;
        DailyGift_ChargeEndTime = Clock.UtcNow;
    }

    /// <summary>
    /// Duplicates are kept: an index added twice needs two calls of DailyGift_DeSelect, which
    /// removes one match at a time and ignores an index that is not there.
    /// </summary>
    public void DailyGift_Select(int index) => DailyGift_SelectItemList.Add(index);

    public void DailyGift_DeSelect(int index) => DailyGift_SelectItemList.Remove(index);

    /// <summary>Sets the main screen's first-buy button, or reports a first purchase that the server has not heard of.</summary>
    public void CheckFirstBuyBonusDay()
    {
        // Before the shop status arrives, a firstBuybonusIdx of 0 proves nothing, so neither the
        // button nor the server is touched.
        if (receiveFirstBuybonus is null)
            return;
        if (firstBuybonusIdx != 0)
            ShowFirstBuyDays(receiveFirstBuybonus);
        else if (gLastPaymentDay != default)
            StartFirstBuyBonus();
        else if (GameData.GetFirstBuyBonusDataByTime(ServerTime) is { index: not 0 } bonus)
            Main.SetFirstBuyBtn(UserLevel >= bonus.minLevel && UserLevel <= bonus.maxLevel, false);
    }

    /// <summary>For developers: moves the start of the first-buy bonus.</summary>
    public void controlFirstBuyBounusDay(string time)
    {
        if (FirstBuyTime == default)
        {
            Debug.LogError("첫 구매 보너스 데이터가 없습니다");
            return;
        }
        // When the text cannot be read, the old start stays and nothing is sent.
        if (!WireTime.Short.TryRead(time, out var start))
        {
            Debug.LogError("양식이 맞지 않습니다");
            return;
        }
        FirstBuyTime = start;
        Server.DBSend_UIStatusCheck_Test(e_ServerPHPType.User, FirstBuyStatusIndex, false, 0, true);
    }

    /// <summary>When a day of the first-buy bonus comes, counting from the first.</summary>
    public DateTime FirstBuyDayStart(int day) => FirstBuyTime.Date.AddHours(bonusSetHour).AddDays(day);

    /// <summary>The first day of the first-buy bonus that has come and whose present is not taken, or -1.</summary>
    public int ReadyFirstBuyDay() =>
        receiveFirstBuybonus is { } received && firstBuybonusIdx != 0
            ? Array.FindIndex(received, 0, Math.Min(nowUnlockDay, received.Length), taken => !taken)
            : -1;

    void ShowFirstBuyDays(bool[] received)
    {
        // With a purchase on Monday at 20:00 and bonusSetHour 5, the days start at 05:00 on
        // Monday, Tuesday and Wednesday, so Tuesday 06:00 gives 2. A purchase at 03:00 gives 0
        // until 05:00 has passed.
        nowUnlockDay = Enumerable.Range(0, FirstBuyDays).Count(day => FirstBuyDayStart(day) < ServerTime);
        // The first flag holds while any present is untaken, the second only when an untaken one
        // lies among the open days: true, false, false with one day open gives true and false.
        Main.SetFirstBuyBtn(received.Contains(false), received.Take(nowUnlockDay).Contains(false));
    }

    void StartFirstBuyBonus()
    {
        // Stored before the server answers, so the next check shows the days instead of sending
        // the start again.
        firstBuybonusIdx = GameData.GetFirstBuyBonusDataByTime(gLastPaymentDay).index;
        if (firstBuybonusIdx == 0)
            return;
        sendRewardIdx = -1;
        // Days count from the payment and not from this report, so a late report can find several
        // open at once.
        FirstBuyTime = gLastPaymentDay;
        beforeSendTime = ServerTime;
        Server.DBSend_UIStatusCheck(e_ServerPHPType.User, FirstBuyStatusIndex, false, 0, true);
    }
}
