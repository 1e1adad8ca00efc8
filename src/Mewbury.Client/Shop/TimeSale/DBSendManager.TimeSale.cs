/*
 * Asks the server to sell the time sale's package, sending the post texts from the local tables;
 * DBCallBack_BuyTimeSalePackage takes the reply.
 */
namespace Mewbury.Client.Net;

// The time sale's purchase.
public partial class DBSendManager
{
    /// <summary>Sold only in the player's own town.</summary>
    public void DBSend_BuyTimeSalePackage(int packageType, int packageIndex)
    {
        // Nothing is sent elsewhere, so no reply follows; BuyTimeSalePackage checks the same
        // before changing the sale.
        if (!Here.IsOwnTown)
            return;
        var package = GameDataManager.Instance.GetCashShopPackageData(packageIndex);
        UserRequest(
                "buypkgtimesale",
                packageType,
                packageIndex,
                (BuiltIn.GetNowLanguageNameCode(), package.post_name, package.post_desc)
            )
            .Echo(packageType, packageIndex)
            .Send(e_ServerPHPType.TimeSale);
    }
}
