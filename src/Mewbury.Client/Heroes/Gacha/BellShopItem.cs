/*
 * Draws one offer of the bell shop and handles the click on it. SetItem has to run first: it
 * stores the row, picks one of three looks and fills it, then calls ResetItemLabel for the price.
 * The chosen type and look stay in gItemType and nowObj, which the later price updates and clicks
 * rely on. A click either shows a notice or hands the cell to the shop panel, so nothing is bought
 * here.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>What a cell of the bell shop is.</summary>
public enum e_BellShopItemType
{
    None = 0,
    Normal = 1,
    Rare = 2,
    Hold = 3,
}

/// <summary>A look of a bell shop cell.</summary>
public sealed class s_BellShopItem
{
    public Node Obj = null!;
    public Picture itemTex = null!;
    public Label itemNumLabel = null!;
    public Label ItemCostLabel = null!;
    public Label? leftTimeLabel;
    public Label nameLabel = null!;
}

/// <summary>An offer of the bell shop: a normal one, a limited one, or a cat that already lives in the town.</summary>
public sealed partial class BellShopItem : Component
{
    static readonly Color Short = new(1, 0, 0);

    public s_BellShopData gBellShopData;
    public e_BellShopItemType gItemType;
    public s_BellShopItem nowObj = null!;
    public Node haveDesignObj = null!;
    public s_BellShopItem gNormalObj = new();
    public s_BellShopItem gRareObj = new();
    public s_BellShopItem gAlreadyHaveObj = new();
    public Button gBuyItemBtn = null!;
    public UIPanelBellShop shop = null!;

    public void SetItem(s_BellShopData row)
    {
        gBellShopData = row;
        // Cells may be filled again with another row, so the looks are all hidden before one is
        // shown.
        foreach (var look in (s_BellShopItem[])[gNormalObj, gRareObj, gAlreadyHaveObj])
            look.Obj.SetActive(false);
        var reward = row.rewardItem;
        bool isCat = reward.reward_kind == e_RewardType.Character;
        // Order matters: a limited cat that the player owns becomes Hold, not Rare, so it shows no
        // time left and can't be bought again.
        gItemType =
            isCat && User.IsConstainsHero(reward.reward_value) ? e_BellShopItemType.Hold
            : row.SeasonCheck == 1 ? e_BellShopItemType.Rare
            : e_BellShopItemType.Normal;
        nowObj = gItemType switch
        {
            e_BellShopItemType.Hold => gAlreadyHaveObj,
            e_BellShopItemType.Rare => gRareObj,
            _ => gNormalObj,
        };
        nowObj.Obj.SetActive(true);
        if (isCat)
            nowObj.itemTex.Texture = CharIcon(Holder.GetCharAllDataByCharIndex(reward.reward_value).thumb);
        else
            nowObj.itemTex.ShowIcon(reward);
        // An owned costume only gets this mark; its look stays Normal or Rare.
        haveDesignObj.SetActive(
            reward.reward_kind == e_RewardType.CatCostume
                && User.IsIndexInCollection(eCollectionType.COSTUME, reward.reward_value)
        );
        // Cats and costumes come singly, so their count is hidden.
        bool isSingle = isCat || reward.reward_kind == e_RewardType.CatCostume;
        nowObj.itemNumLabel.Node.SetActive(!isSingle);
        nowObj.itemNumLabel.Text = Numerals.Times(reward.reward_amount);
        nowObj.nameLabel.Text = isCat
            ? Holder.GetCharAllDataByCharIndex(reward.reward_value).name
            : reward.DisplayName();
        ResetItemLabel();
        if (gItemType == e_BellShopItemType.Rare && nowObj.leftTimeLabel is { } left)
            left.Text = Util.IntTimeSpanToTimeStringForBellShop(
                GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(row.endTime)
            );
    }

    /// <summary>
    /// Can run again on its own when the number of bells changes, as it reuses the row and look of
    /// the last SetItem. Before the first SetItem the type is None and nowObj is still null, hence
    /// the early return.
    /// </summary>
    public void ResetItemLabel()
    {
        if (gItemType == e_BellShopItemType.None)
            return;
        var price = nowObj.ItemCostLabel;
        price.Node.SetActive(true);
        if (gItemType == e_BellShopItemType.Hold)
        {
            price.Text = Lang.Text(Texts.BellShopOwned);
            price.Color = Theme.White;
            return;
        }
        int cost = gBellShopData.commodities.reward_amount;
        price.Text = Numerals.Grouped(cost);
        // With a cost of 30, 30 bells give a white price and 29 a red one.
        price.Color = Holder.MaterialInvenCountByIndex(UIPanelGacha.BellMaterial) >= cost ? Theme.White : Short;
    }

    public void BuyItemClick()
    {
        switch (gItemType)
        {
            case e_BellShopItemType.None:
                return;
            case e_BellShopItemType.Hold:
                shop.StartNotice(Lang.Text(Texts.BellShopOwnedCat));
                return;
            default:
                shop.ClickShopItem(this);
                return;
        }
    }
}
