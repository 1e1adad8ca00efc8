/*
 * Settles a time sale purchase once the server replies. A reply without data puts the sale back as
 * it was; otherwise the gems, sale times, goods and history are updated before the reward popup
 * opens.
 */
namespace Mewbury.Client.Net;

// The reply of the time sale's purchase.
public partial class DBCallBackManager
{
    [Reply("buypkgtimesale")]
    void DBCallBack_BuyTimeSalePackage(Reply reply)
    {
        if (!HasData(reply))
        {
            Tables.RestoreUnsoldTimeSale();
            return;
        }
        // Drops the state kept by BuyTimeSalePackage, so a later restore finds nothing to bring
        // back.
        Tables.TimeSaleBought();
        User.AddCash(-reply.Data[0].Long, update: true);
        var sale = Tables.timeSaleTimeData;
        // For example, an again time of 15:00 with a refresh of 3600 seconds gives an end of
        // 14:00.
        sale.timesale_againTime = reply.Data[1].Time;
        // The sale ended when the server sold it, the refresh time before the next may come.
        sale.timesale_endTime = sale.timesale_againTime.AddSeconds(-sale.timesale_refreshTime);
        sale.timesale_realAgainTime = Here.Now.AddSeconds(sale.timesale_refreshTime);
        Tables.timeSaleTimeData = sale;
        int bought = reply.Pong[2].Int;
        // The old entry goes first, so the list does not keep it beside the new one.
        Tables.TimeSalePackageList.RemoveAll(each => each._index == bought);
        Tables.TimeSalePackageList.Add(sale);
        var package = Tables.GetCashShopPackageData(bought);
        package.packageProduct?.ForEach(product => product.GrantLocally());
        Tables.UpdatePackageItemHistory(bought, package.cost_type);
        var ui = UiManager.Instance;
        ui.Shown<UITimeSale>(e_UiPanel.TimeSale)?.SystemCloseCall();
        ui.CloseUiPanelType(e_UiPanel.CookBookPopup);
        ui.OpenThen<UIPopupPackageBuy>(
            e_UiPanel.PopupPackageBuy,
            popup => popup.StartPackageBuyReward(package.packageProduct ?? [], package.package_name, 0)
        );
    }
}
