/*
 * Holds a season good's purchase count and bought flag as plain public fields.
 */
namespace Mewbury.Client.Shop;

public partial class SeasonShopItem : Component
{
    public int itemBuyCount;
    public bool isBuy;
}
