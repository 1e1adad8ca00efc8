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

    /// <summary>Asks the price of the first forest to clear, and puts the bricks on sale beside it.</summary>
    public void OfferSaleBesideTheLandsPrice()
    {
        TapArea(Content.FogAreas.Find(2)!);
        Until(() => OpenScreens.Contains(e_UiPanel.QzCash), "the price of the land");
        UiManager
            .Instance.Open<UITimeSale>(e_UiPanel.TimeSale)
            .ShowSaleType(
                UITimeSale.eSaleType.BUSH,
                GameDataManager.Instance.GetCashShopPackageData(Content.Packages.Bricks.Index),
                UiManager.Instance.Shown<UIPanelQzCashPopupScript>(e_UiPanel.QzCash)!.Node
            );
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
