namespace Mewbury.Client.Adventure;

/// <summary>One offer of the stamina store: how much stamina, for how many gems, or that it is sold out today.</summary>
public sealed class HealthStoreItem : Component
{
    public Label itemName = null!;
    public Label itemPrice = null!;
    public Node itemCompleted = null!;
    public Picture itemIcon = null!;
    public Button buyButton = null!;

    /// <summary>The offer's place in the list, which is also the place of its purchase flag.</summary>
    public int mtrlIndex;
    public s_HealthShopPriceData pData;

    public static bool IsBought(int position) => UserDataManager.Instance.GetHealthItemBuyInfo(position) == 1;

    public void HealthStoreItemStart(s_HealthShopPriceData row, int position)
    {
        (pData, mtrlIndex) = (row, position);
        if (row.mtrl_kind != (int)e_RewardType.Stamina)
            return;
        itemPrice.Text = Numerals.Grouped(row.mtrlPrice);
        itemName.Text = UIPanelHealthStore.OfferName(row);
        itemIcon.ShowIcon(UIPanelHealthStore.OfferReward(row));
        var bought = IsBought(position);
        buyButton.Node.SetActive(!bought);
        itemCompleted.SetActive(bought);
    }
}
