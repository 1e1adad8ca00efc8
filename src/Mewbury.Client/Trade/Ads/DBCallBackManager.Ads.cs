/*
 * Takes the server's answers about adverts and carries them into AdManager, User and the open
 * screens. A handler is tied to its answer by the name in its Reply attribute, which is the name
 * that DBSendManager gave the request, and it reads the answer's fields by position from Data.
 * What a request echoed comes back as Pong[1]. The handlers of the daily and the store reward
 * clear IsDailyAdRewradState, the flag that their requests raise before they are sent.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Net;

// The replies of rewarded adverts.
public partial class DBCallBackManager
{
    /// <summary>The player level that the daily advert asks for, in replies that carry it.</summary>
    const int DailyAdLevelColumn = 4;

    /// <summary>Features join this before they ask for an advert's reward, and leave it when it runs.</summary>
    public Qz_VoidDelegate? gADRewardCallback;

    static AdManager Ads => AdManager.Instance;

    static void CloseDailyAds() => UiManager.Instance.Shown<UIPanelDailyAd>(e_UiPanel.DailyAd)?.ExitPanel();

    /// <summary>
    /// The reward enters the inventory first; the flying item that follows is only the picture of
    /// it. Without a target the flight ends where the UI manager places that kind of reward.
    /// </summary>
    static void GiveAdReward(s_RewardItemData reward, Vector3? target = null)
    {
        GameDataManager.Instance.AddInvenItem(reward);
        var flight = FieldDropItemPrefab.Create();
        flight.ItemBezierCurveSingleEndCallBack = User.DropCurveSingleEnd;
        flight.StartDropItemPrefabEndPosition(
            UIMain.Current.Node,
            reward,
            true,
            target ?? UiManager.Instance.GetBezierCurveEndWorldPosition(reward.reward_kind),
            true,
            false
        );
    }

    /// <summary>
    /// The first two counters trade places on the way in: 3, 5, 10 and a time become new(5, 3, 10,
    /// time). The shop's red dot is refreshed after the new counters are stored.
    /// </summary>
    static void StoreAdCounters(WireValue counters)
    {
        User.gCashStoreADInfo = new(counters[1].Int, counters[0].Int, counters[2].Int, counters[3].Time);
        GameDataManager.Instance.SetActiveShopRedDot();
    }

    static void Reset_AdshopReward() =>
        UiManager.Instance.Shown<UICashStore>(e_UiPanel.CashStore)?.CashStoreAD_Callback();

    /// <summary>
    /// Closes the purchase screens that are open before anything new is shown. A package with
    /// reward items opens its popup, while one whose list is null or empty brings its character to
    /// town directly.
    /// </summary>
    static void WelcomePass(s_NoAdsPackageData package)
    {
        var ui = UiManager.Instance;
        foreach (var panel in new[] { e_UiPanel.FixedChargeBuyPopup, e_UiPanel.CashStore }.Where(ui.IsShown))
            ui.CloseUiPanelType(panel);
        if (package.rewardItemList is { Count: > 0 })
            ui.Open<UIPopupPackageBuy>(e_UiPanel.PopupPackageBuy).StartNoAds(package);
        else
            CitizenManager.Instance.MakeDirectCitizen(
                e_CitizenType.CitizenType6,
                package.package_character,
                -1,
                true,
                package.index
            );
    }

    [Reply("adstatus")]
    void DBCallBack_AdStatus(Reply reply) { }

    [Reply("adreward")]
    void DBCallBack_AdReward(Reply reply)
    {
        // The state is raised before the callbacks run, so they already see it.
        AnimalManager.Instance.AnimalDungeonAdRewardState = true;
        gADRewardCallback?.Invoke();
    }

    [Reply("dailyadinfo")]
    void DBCallBack_DailyADInfo(Reply reply)
    {
        if (!HasData(reply, nameof(DBCallBack_DailyADInfo)))
            return;
        var data = reply.Data;
        Ads.DailyAdRewardIndex = data[0].Int;
        // Entries with fewer than three fields are dropped before the rest are read as rewards.
        Ads.DailyAdRewardList =
        [
            .. data[1].Where(entry => entry.Count >= 3).Select(entry => (s_RewardItemData)entry.Reward),
        ];
        (Ads.DailyAdDelayTime, Ads.DailyAdResetTime) = (data[2].Time, data[3].Time);
        // The level is an optional fifth field: with four fields the level known before is kept.
        if (data.Count > DailyAdLevelColumn)
            Ads.DailyAdUserLevel = data[DailyAdLevelColumn].Int;
        Ads.StartDailyAdTimeCheck(false);
        // An echoed 1 raises the popup state only if an earlier answer has already set
        // IsInitDailyAdFirstPopupState, so that flag must be set after this line. The state is
        // never lowered here; UIPanelDailyAd does that when it starts.
        Ads.DailyAdFirstPopupState |= Ads.IsInitDailyAdFirstPopupState && reply.Pong[1].Int == 1;
        Ads.IsInitDailyAdFirstPopupState = true;
        CloseDailyAds();
    }

    [Reply("dailyadreward")]
    void DBCallBack_DailyADReward(Reply reply)
    {
        if (HasData(reply, nameof(DBCallBack_DailyADReward)))
        {
            Ads.DailyAdDelayTime = reply.Data[2].Time;
            // The limit check and the reward lookup run before DailyAdRewardIndex is replaced
            // below, because the reward earned belongs to the old index and not to the next one.
            if (!Ads.IsExceededLimit())
                GiveAdReward(Ads.GetCurrentDailyAdRewardItemData());
            CloseDailyAds();
            Ads.DailyAdRewardIndex = reply.Data[0].Int;
            Ads.StartDailyAdTimeCheck(false);
        }
        // Stands outside the condition, so an answer without data ends the waiting too.
        Ads.IsDailyAdRewradState = false;
    }

    [Reply("adshop")]
    void DBCallBack_CashStoreADInfo(Reply reply)
    {
        if (reply.Data.Count > 0)
            StoreAdCounters(reply.Data);
    }

    [Reply("adshopreward")]
    void DBCallBack_AdshopReward(Reply reply)
    {
        // The store's advert is answered, whatever the answer: the daily advert may be watched again.
        Ads.IsDailyAdRewradState = false;
        if (!HasData(reply, nameof(DBCallBack_AdshopReward)))
            return;
        // Only a 1 grants the reward. For other values an error is shown, and confirming it
        // refreshes the cash store if that is open.
        if (reply.Data[0].Int != 1)
        {
            var texts = LocalizationManager.Instance;
            MessagePopup.Error(
                texts.GetNowLanguageMessage_Error_A07() + " [2]",
                texts.GetNowLanguageMessage_Confirm(),
                Reset_AdshopReward
            );
            return;
        }
        // The counters must be stored first, because the number of gems given below is read from
        // them.
        StoreAdCounters(reply.Data[1]);
        var store = UiManager.Instance.Shown<UIPanelStore>(e_UiPanel.Store);
        GiveAdReward(Reward.Gems(User.gCashStoreADInfo.Reward_Count), store?.CashIconPosition);
        store?.CashStoreAD_Callback();
    }

    /// <summary>The offerwall's reward is answered as its reminder is: with the time at which the offerwall opens again.</summary>
    [Reply("offerwallalert"), Reply("offerwallreward")]
    void DBCallBack_GetOfferWallAlert(Reply reply)
    {
        if (!HasData(reply, nameof(DBCallBack_GetOfferWallAlert)))
            return;
        int kind = reply.Pong[1].Int;
        User.userADUnitReopenTimeArr[kind] = Deadline(reply.Data[0], WireTime.Long).Time;
        User.isLoadADUnitAlertArr[kind] = true;
    }

    [Reply("adinfo")]
    void DBCallBack_NoAdsInfo(Reply reply)
    {
        if (reply.Data.Count == 0)
            return;
        // The span is reset once for an answer and not for each entry. An empty answer has already
        // returned and leaves the old span as it was.
        Ads.gNoAdsTimeSpan = TimeSpan.Zero;
        foreach (var entry in reply.Data)
        {
            var end = Deadline(entry[1]).Time;
            Ads.UpdateNoAdsData(entry[0].Int, end);
            Ads.CalculateNoAdsEndTime(end - Here.Now);
            UIMain.Current.OrNull()?.NoAdsStateChange();
        }
        // The echoed purchase decides whether a pass is welcomed: "12" looks up package 12, while
        // "0" or a text that is no number ends here.
        if (int.TryParse(reply.Pong[1].Text, out int billingIndex) && billingIndex > 0)
            WelcomePass(Ads.GetNoAdsPackageDataByBillingIndex(billingIndex));
    }
}
