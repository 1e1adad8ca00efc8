/*
 * Gives the stall entry a link method that does nothing.
 */
namespace Mewbury.Client.Social;

public partial class MarketMapShopPrefab : Component
{
    public void ShopManagerLink() { }
}
