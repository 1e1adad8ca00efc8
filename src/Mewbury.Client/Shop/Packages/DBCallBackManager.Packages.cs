namespace Mewbury.Client.Net;

// The replies of the monthly packages.
public partial class DBCallBackManager
{
    const int AfterPurchase = 1;
    const int NoProduct = -1;

    /// <summary>
    /// The player's subscriptions, afresh, each with its daily delivery and when the last was taken, so that the
    /// check that follows tells whether today's waits; their citizens come to the own town. After a purchase the
    /// bought package is shown.
    /// </summary>
    [Reply("mpackinfo")]
    void DBCallBack_FixedChargeInfo(Reply reply)
    {
        var held = Rows.Blank<s_FixedCharge>() with { subscribeFixedChargeList = [], receiveResetTime = Clock.UtcNow };
        Tables.gFixedChargePackge = held;
        LocalJsonCallManager.Instance.GetFixedChargeDataChange();
        foreach (var entry in reply.Data)
            held.subscribeFixedChargeList.Add(HeldSubscription(entry));
        Tables.CheckFixedCharge();
        bool afterPurchase = reply.Pong[1].Int == AfterPurchase;
        if (StateManager.Instance.IsMyField)
            CitizenManager.Instance.BringSubscribers(camFocus: afterPurchase);
        if (afterPurchase)
            ShowBoughtSubscription(reply.Pong[2].Int, reply.Pong[3].Int);
    }

    /// <summary>A subscription as "mpackinfo" lists it: [id, package, end, last delivery taken].</summary>
    static s_FixedChargeData HeldSubscription(WireValue entry) =>
        s_FixedChargeData.Fresh with
        {
            uniqueIdx = entry[0].Int,
            packageIdx = entry[1].Int,
            fixedChargeEndTime = entry[2].Text == "" ? DateTime.MinValue : entry[2].LongTime,
            recentRewardAcceptTime = entry.Optional(3).Text is { Length: > 0 } ? entry[3].LongTime : DateTime.MinValue,
            isSubscribing = true,
            rewardItemList = [.. Tables.GetFixedChargeLocalDataByPackageIdx(entry[1].Int).dailyRewardItemList ?? []],
        };

    [Reply("mpackreward")]
    void DBCallBack_FixedChargeReward(Reply reply)
    {
        Tables.CompleteFixedChargeDailyReward(reply.Pong[2].Int);
        CallBackScreen(reply);
    }

    static void ShowBoughtSubscription(int billingIndex, int packageIndex)
    {
        if (billingIndex == NoProduct)
        {
            Debug.LogError("iap_id -1!");
            return;
        }
        var package = Tables.FindFixedChageIndexData(billingIndex);
        var held = Tables.FindFixedChargeDataByPackageIdx(package.index);
        if (package.packageProduct is not { Count: > 0 })
            return;
        UiManager.Instance.OpenThen<UIPopupPackageBuy>(
            e_UiPanel.PopupPackageBuy,
            popup =>
            {
                popup.StartFixedChargeReward(package.packageProduct, package.package_name, held);
                UIPanelStore.Get()?.PackageIdxOpen(packageIndex);
            }
        );
    }
}
