namespace Mewbury.Client.Shop;

/// <summary>
/// How the store's buttons write a price: gold and gems as an amount beside their icon, money as the store's price text
/// alone, so that a price in money never reads as one in gold.
/// </summary>
static class StorePrices
{
    public static void ShowCost(this Button button, int costType, int cost)
    {
        button.ShowIcon(costType == (int)e_RewardType.Gold ? Prices.GoldIcon : Prices.GemIcon);
        button.Label.Text = cost == 0 ? Lang.Text(Texts.ShopFree) : Numerals.Grouped(cost);
    }

    public static void ShowMoney(this Button button, double amount)
    {
        button.Icon.Node.SetActive(false);
        button.Label.Text = StorePurchase.Instance.PriceText(amount);
    }

    public static void ShowIcon(this Button button, string icon)
    {
        button.Icon.Node.SetActive(true);
        button.Icon.SpriteName = icon;
    }
}
