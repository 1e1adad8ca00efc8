/*
 * Answers null when asked for the open season shop, and its currency update does nothing.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelSeasonShop : Component
{
    public static UIPanelSeasonShop? GetOnlySeasonShopPanel() => null;

    public void UpdateCurrenyCount() { }
}
