using static Mewbury.Client.Shop.e_IAPProductType;

namespace Mewbury.Client.Net;

// The store's requests: buying for gold and gems, and the chain that reads the player's shop data.
public partial class DBSendManager
{
    /// <summary>The mail of a package is written in the player's language; the server delivers with it.</summary>
    public void DBSend_BuyPackage(s_PackageData packageData)
    {
        var tables = GameDataManager.Instance;
        if (tables.periodPackageAllData.Count == 0)
            LocalJsonCallManager.Instance.GetConditionalPeriod();
        if (tables.conditionalTypeAllData.Count == 0)
            LocalJsonCallManager.Instance.GetConditionalType();
        if (packageData.index == 0)
        {
            StorePurchase.Instance.IsPurchasing = false;
            return;
        }
        var kind = packageData.package_type is >= (int)NEW_CONDITION and <= (int)LEVEL_PASS
            ? (e_IAPProductType)packageData.package_type
            : PACKAGE;
        string billing = $"{packageData.billing_index}";
        string productId = tables.GetProductIDFromIAPID(billing);
        UserRequest(
                "buypackage",
                "",
                (
                    kind,
                    packageData.index,
                    0,
                    (BuiltIn.GetNowLanguageNameCode(), packageData.post_name, packageData.post_desc),
                    StorePurchase.Instance.CurrencyCode(billing),
                    packageData.cost_value,
                    productId
                )
            )
            .Echo(billing, kind, productId)
            .Send(e_ServerPHPType.Payment);
    }

    public void DBSend_BuyGoods(e_ServerPHPType area, int itemNum) =>
        UserRequest("buygoods", itemNum).Echo(itemNum).Send(area);

    /// <summary>A coupon typed in the store's coupon popup.</summary>
    public void DBSend_StoreCoupon(e_ServerPHPType area, string coupon) =>
        UserRequest("couponreward", coupon, AppClientManager.Instance.Market_Type()).Send(area);

    /// <summary>The first of three requests that read the shop data; each reply sends the next.</summary>
    /// <param name="loadData">1 only refreshes the data; 0 then builds the store screen.</param>
    public void DBSend_ShopTabTimeData(int loadData) =>
        Request("shoptab", new List<object?>()).Echo(loadData).Send(e_ServerPHPType.Payment);

    public void DBSend_ShopReddotInfo(int loadData) =>
        UserRequest("shopreddotinfo").Echo(loadData).Send(e_ServerPHPType.Situation);

    public void DBSend_ShopCheckReddot(int shopTabIdx) =>
        UserRequest("checkreddot", shopTabIdx).Send(e_ServerPHPType.Situation);

    public void DBSend_MyGoodsCnt(e_ServerPHPType area, int loadData) =>
        UserRequest("mygoodscnt").Echo(loadData).Send(area);

    /// <summary>The monthly packages read the user id as a 32-bit number.</summary>
    public void DBSend_FixedChargeInfo(e_ServerPHPType area, long userId, int callType, int iap_id, int productIndex) =>
        Request("mpackinfo", (int)userId).Echo(callType, iap_id, productIndex).Send(area);

    public void DBSend_FixedChargeReward(e_ServerPHPType area, int uniqueIdx, Node? target, string operation) =>
        UserRequest("mpackreward", uniqueIdx).CallBack(target, operation).Echo(uniqueIdx).Send(area);

    /// <summary>No screen asks for discount rates; the reply is handled should one be sent.</summary>
    public void DBSend_GetPackageDiscountRate(e_ServerPHPType area, int packageType)
    {
        GameDataManager.Instance.IsWaitDiscountInfo = true;
        Request("setlist", packageType).Send(area);
    }

    /// <summary>No screen asks for the first-buy history; the reply is handled should one be sent.</summary>
    public void DBSend_FirstBuyGoodsInfo(e_ServerPHPType area) => UserRequest("myfirstbuygoods").Send(area);

    /// <summary>The month's piggy bank and what it holds.</summary>
    public void DBSend_PiggyBankData() => UserRequest("mybank").Send(e_ServerPHPType.Payment, netLock: false);
}
