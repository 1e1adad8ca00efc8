using System.Globalization;

namespace Mewbury.Client.Shop;

/// <summary>
/// The store's buy interface for what is priced in money. Money is make-believe here: a purchase is confirmed on this
/// computer, and the game server books it as it would a real one.
/// </summary>
public sealed class StorePurchase : QzSingleton<StorePurchase>
{
    /// <summary>The code for "no currency": nothing here is paid in a real one.</summary>
    public const string NoCurrency = "XXX";

    /// <summary>A purchase waits for its answer; the store ignores its buttons meanwhile.</summary>
    public bool IsPurchasing;

    /// <summary>Made ready at the end of the town load, when no purchase can be under way.</summary>
    public void Init() => IsPurchasing = false;

    /// <summary>The currency that the store's make-believe prices are written in.</summary>
    public const string PriceCurrency = "USD";

    const string MoneyFormat = "0.00";

    public string CurrencyCode(string billingIndex) => NoCurrency;

    /// <summary>A price in money as the store writes it: its currency's symbol, or its code where none is known, and the amount.</summary>
    public string PriceText(double amount)
    {
        string symbol = GameUtilManager.Instance.GetCurrencySymbolByCurrencyCode(PriceCurrency);
        string written = amount.ToString(MoneyFormat, CultureInfo.InvariantCulture);
        return symbol.Length > 0 ? symbol + written : $"{PriceCurrency} {written}";
    }

    /// <summary>Buys a product for money, which here only means asking the game server to book it.</summary>
    public void Buy(int billingIndex, string name)
    {
        IsPurchasing = true;
        DBSendManager.UserRequest("storepurchase", billingIndex).Echo(billingIndex).Send(e_ServerPHPType.Payment);
    }

    /// <summary>
    /// Buys a package as its price asks: from the wallet when it costs gold or gems, through <paramref name="send"/>
    /// (the package request unless a sale has its own), or as a product for money otherwise. A wallet that holds too
    /// little shows the shortage popup instead, and the answer is false.
    /// </summary>
    public bool BuyPackage(s_PackageData package, Action<s_PackageData>? send = null)
    {
        var currency = (e_RewardType)package.cost_type;
        if (currency is not (e_RewardType.Gold or e_RewardType.Cash))
        {
            Buy(package.billing_index, package.package_name);
            return true;
        }
        var user = UserDataManager.Instance;
        if ((currency == e_RewardType.Gold ? user.GetGold : user.GetCash) < package.cost_value)
        {
            if (currency == e_RewardType.Gold)
                UIPopupLackGoldCash.ShowGold();
            else
                UIPopupLackGoldCash.ShowCash();
            return false;
        }
        IsPurchasing = true;
        (send ?? DBSendManager.Instance.DBSend_BuyPackage)(package);
        return true;
    }

    /// <summary>A purchase has been delivered, and the next may begin.</summary>
    public void Consume(string billingIndex) => IsPurchasing = false;
}
