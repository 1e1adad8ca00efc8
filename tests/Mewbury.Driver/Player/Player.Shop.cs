using Mewbury.Client.Shop;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Opens the store from the main screen's gem counter, and waits for its shop data.</summary>
    public UIPanelStore OpenStore()
    {
        Tap(UIMain.Current.cashGObj);
        Settle();
        return UiManager.Instance.Shown<UIPanelStore>(e_UiPanel.Store)
            ?? throw new JourneyFailure("The store did not open.");
    }

    [Compared]
    object PurchaseHistory() =>
        UserDataManager.Instance.cashStoreFirstIndexAllData.OrderBy(entry => entry.Key).Select(entry => entry.Value);

    [Compared]
    object NoAdsPasses() =>
        AdManager
            .Instance.subscriptionNoAdsIndex.Order()
            .Select(index => (index, AdManager.Instance.GetNoAdsData(index).endTime));
}
