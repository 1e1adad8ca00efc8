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

    public string CurrencyCode(string billingIndex) => NoCurrency;

    /// <summary>Buys a product for money, which here only means asking the game server to book it.</summary>
    public void Buy(int billingIndex, string name)
    {
        IsPurchasing = true;
        DBSendManager.UserRequest("storepurchase", billingIndex).Echo(billingIndex).Send(e_ServerPHPType.Payment);
    }

    /// <summary>A purchase has been delivered, and the next may begin.</summary>
    public void Consume(string billingIndex) => IsPurchasing = false;
}
