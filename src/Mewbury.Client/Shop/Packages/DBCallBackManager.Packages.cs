namespace Mewbury.Client.Net;

// The replies of the monthly packages.
public partial class DBCallBackManager
{
    const int AfterPurchase = 1;
    const int NoProduct = -1;

    /// <summary>The player's subscriptions, afresh; after a purchase the bought package is shown.</summary>
    [Reply("mpackinfo")]
    void DBCallBack_FixedChargeInfo(Reply reply)
    {
        var held = Rows.Blank<s_FixedCharge>() with { subscribeFixedChargeList = [], receiveResetTime = Clock.UtcNow };
        foreach (var entry in reply.Data)
            held.subscribeFixedChargeList.Add(
                s_FixedChargeData.Fresh with
                {
                    uniqueIdx = entry[0].Int,
                    packageIdx = entry[1].Int,
                    fixedChargeEndTime = entry[2].Text == "" ? DateTime.MinValue : entry[2].LongTime,
                    isSubscribing = true,
                    rewardItemList = [],
                }
            );
        Tables.gFixedChargePackge = held;
        LocalJsonCallManager.Instance.GetFixedChargeDataChange();
        Tables.CheckFixedCharge();
        if (reply.Pong[1].Int == AfterPurchase)
            ShowBoughtSubscription(reply.Pong[2].Int, reply.Pong[3].Int);
    }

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
