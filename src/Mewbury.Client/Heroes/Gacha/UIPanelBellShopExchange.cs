/*
 * Lets the player look at one offer, choose how many to buy and pay in bells. ShowExchangePanel
 * keeps the clicked cell and its offer, the plus and minus buttons change itemBuyCount, and
 * ClickBuyBtn checks bells and room before it sends the request. The answer comes back to
 * CallBackClickBuy, which books the purchase locally from that same kept offer and count,
 * announces it through the shop and closes the popup. The bell count in haveBellNum is a copy
 * taken on opening and renewed after a purchase.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>Where the number of an offer is chosen and the bells are paid.</summary>
public sealed partial class UIPanelBellShopExchange : Component, QzUIPanelInterface
{
    static readonly Color Short = new(1, 0, 0);

    public s_BellShopData gSelectItemData;
    public BellShopItem gListItem = null!;
    public Label gTitleName = null!;
    public Node rewardItem = null!;
    public Picture gItemTex = null!;
    public Label gItemCount = null!;
    public Node rewardCat = null!;
    public Node CatContainer = null!;
    public CharacterCat? CatObj;
    public Node CatGrade = null!;
    public Node rewardCostume = null!;
    public Picture CostumeTex = null!;
    public List<Node> CostumeGradeList = [];
    /// <summary>
    /// The centre that SetGradeStarPos is given for the row of costume stars, used together with
    /// gGradeStarXOffset.
    /// </summary>
    public Vector3 gGradeStarCenterPos;
    public float gGradeStarXOffset = 30;
    public Label gItemName = null!;
    public Label gItemDescription = null!;
    public int itemBuyCount = 1;
    public Label itemBuyCountLabel = null!;
    public Button gAddCountBtn = null!;
    public Button gMinusCountBtn = null!;
    public Button gBuyBtn = null!;
    public Label gAllCostLabel = null!;
    public Button gExitBtn = null!;
    /// <summary>
    /// The plus button, the check before buying and the count written on closing all use this copy,
    /// so it must be read again whenever bells are spent.
    /// </summary>
    public int haveBellNum;
    public UIPanelBellShop shop = null!;

    s_RewardItemData Reward => gSelectItemData.rewardItem;
    int Price => gSelectItemData.commodities.reward_amount;

    /// <summary>Cats, costumes, gear and practice stones are kept one by one, and so are bought one at a time.</summary>
    bool IsSingle =>
        Reward.reward_kind
            is e_RewardType.Character
                or e_RewardType.CatCostume
                or e_RewardType.Accessory
                or e_RewardType.ReinforceSton;

    /// <summary>
    /// Resets everything the last offer left behind, then shows the view that fits the new one. The
    /// offer must be stored first, because Reward, Price and IsSingle all read from it.
    /// </summary>
    public void ShowExchangePanel(BellShopItem cell)
    {
        Node.SetActive(true);
        (gListItem, gSelectItemData) = (cell, cell.gBellShopData);
        gTitleName.Text = Lang.Text(gSelectItemData.languageIdx);
        foreach (var view in (Node[])[rewardItem, rewardCat, rewardCostume, gItemCount.Node])
            view.SetActive(false);
        var reward = Reward;
        if (reward.reward_kind == e_RewardType.Character)
            ShowCat(reward);
        else if (reward.reward_kind == e_RewardType.CatCostume)
            ShowCostume(reward);
        else
        {
            rewardItem.SetActive(true);
            gItemTex.ShowIcon(reward);
            gItemCount.Node.SetActive(true);
            gItemCount.Text = Numerals.Times(reward.reward_amount);
        }
        // ShowCostume has already written the costume's name from its own table, and NameOf would
        // overwrite it.
        if (reward.reward_kind != e_RewardType.CatCostume)
            gItemName.Text = NameOf(reward);
        gItemDescription.Text = gSelectItemData.description;
        itemBuyCount = 1;
        // What is bought one at a time has no count to choose.
        foreach (var button in (Button[])[gAddCountBtn, gMinusCountBtn])
            button.Node.SetActive(!IsSingle);
        haveBellNum = Holder.MaterialInvenCountByIndex(UIPanelGacha.BellMaterial);
        WriteCount();
        // Judged on the price of one. That is enough for any count, since the plus button does not
        // go past what the bells can pay.
        gAllCostLabel.Color = haveBellNum >= Price ? Theme.White : Short;
    }

    public void ClickPlusBtn()
    {
        if (IsSingle)
            return;
        // Tests the cost of the next count before taking it. With 1000 bells and a price of 300,
        // the count climbs to 3 and stays there, as a fourth would need 1200.
        if (haveBellNum >= Price * (itemBuyCount + 1))
            itemBuyCount++;
        WriteCount();
    }

    public void ClickMinusBtn()
    {
        if (IsSingle)
            return;
        if (itemBuyCount > 1)
            itemBuyCount--;
        WriteCount();
    }

    public void ClickBuyBtn()
    {
        // Still needed although the plus button has its limit: the count starts at 1 even when the
        // bells don't cover a single one.
        if (haveBellNum < itemBuyCount * Price)
        {
            shop.StartNotice(Lang.Text(Texts.NotEnoughBells));
            return;
        }
        var kind = Reward.reward_kind switch
        {
            e_RewardType.Character => eExpandSlotType.CAT,
            e_RewardType.CatCostume => eExpandSlotType.COSTUME,
            _ => (eExpandSlotType?)null,
        };
        // Only cats and costumes take up slots that are checked here. For other kinds the switch
        // gives null, the pattern does not match and the request goes straight out.
        if (kind is { } slots && Holder.IsLackExpandSlot(slots, itemBuyCount))
        {
            shop.StartNotice(Lang.Text(Texts.BellShopNoRoom));
            return;
        }
        // The callback is passed by name and found on this node, so nameof keeps the two in step
        // when the method is renamed.
        Requests.DBSend_BuyBellShopItem(gSelectItemData.index, itemBuyCount, Node, nameof(CallBackClickBuy));
    }

    /// <summary>The purchase went through: the bells go and the goods come.</summary>
    public void CallBackClickBuy(List<int> answer)
    {
        Holder.DeleteMaterialInvenCount(UIPanelGacha.BellMaterial, Price * itemBuyCount);
        haveBellNum = Holder.MaterialInvenCountByIndex(UIPanelGacha.BellMaterial);
        // Three of an offer of 10 grant 30. For cats and costumes the amount is the number of
        // stars, and it stays right only because IsSingle holds their count at 1.
        var bought = Reward with { reward_amount = Reward.reward_amount * itemBuyCount };
        bought.GrantLocally();
        switch (bought.reward_kind)
        {
            case e_RewardType.Gold
            or e_RewardType.Cash
            or e_RewardType.Mater
            or e_RewardType.Coupon
            or e_RewardType.Accessory
            or e_RewardType.ReinforceSton:
                shop.StartNotice(
                    Lang.Text(Texts.BellShopBought, NameOf(bought), Numerals.Grouped(bought.reward_amount))
                );
                break;
            case e_RewardType.Character:
                Requests.DBSend_GetMyHero(e_ServerPHPType.Hero, true, Quests.Node, "CountUserCat");
                shop.StartNotice(Lang.Text(Texts.BellShopGot, NameOf(bought)));
                // Gives the cell its offer again so that it can redraw after the purchase. The
                // list is not sorted anew, so the cat moves to the end only when the shop is next
                // opened.
                gListItem.SetItem(gSelectItemData with { rewardItem = bought });
                break;
            case e_RewardType.CatCostume:
                Requests.DBSend_GetMyAccessory(eMyCostumeCallType.NONE, 0, Quests.Node, "CountUserCostume");
                shop.StartNotice(Lang.Text(Texts.BellShopGot, UIPanelGacha.CostumeRow(bought.reward_value).acceName));
                gListItem.SetItem(gSelectItemData);
                break;
            default:
                shop.StartNotice("");
                break;
        }
        // Closes last, because closing passes on haveBellNum, which was renewed above.
        ClickExitbtn();
    }

    /// <summary>
    /// Also the way out after a purchase. The shop's count is written from haveBellNum, not read
    /// from the inventory again.
    /// </summary>
    public void ClickExitbtn()
    {
        UIPanelGacha.Get().UpdateTicket();
        shop.UpdateBellNumLabel(haveBellNum);
        Node.SetActive(false);
    }

    public void AndroidBackBtnClick() => ClickExitbtn();

    public void SystemCloseCall() => ClickExitbtn();

    void WriteCount()
    {
        itemBuyCountLabel.Text = Numerals.Grouped(itemBuyCount);
        gAllCostLabel.Text = Numerals.Grouped(itemBuyCount * Price);
    }

    /// <summary>
    /// The cat on show goes back to the pool before another is fetched, so at most one is held at a
    /// time. It stays with the popup after closing, until the next cat is shown. Here reward_value
    /// is the hero's index and reward_amount its stars.
    /// </summary>
    void ShowCat(s_RewardItemData reward)
    {
        rewardCat.SetActive(true);
        if (CatObj.Exists())
            ObjectPoolManager.Instance.Retrieve(CatObj!.Node, eObjectPoolList.CAT, 0);
        CatObj = User.SetUICatCharacter(UIPanelGachaResult.IdleAnimation, null, false);
        CatObj.Spawn(Holder.GetCatParameterByHeroIndex(reward.reward_value), true);
        CatObj.Node.SetParent(CatContainer);
        (CatObj.Node.LocalPosition, CatObj.Node.LocalRotation, CatObj.Node.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
        GachaKit.GradeMarkReposition(CatGrade, reward.reward_amount, CatStarSize);
    }

    /// <summary>
    /// As with a cat, reward_amount is the number of stars, while reward_value picks the costume's
    /// row.
    /// </summary>
    void ShowCostume(s_RewardItemData reward)
    {
        rewardCostume.SetActive(true);
        AccessoryManager.Instance.SetGradeStarPos(
            CostumeGradeList,
            reward.reward_amount,
            gGradeStarXOffset,
            gGradeStarCenterPos
        );
        CostumeTex.ShowIcon(reward);
        gItemName.Text = UIPanelGacha.CostumeRow(reward.reward_value).acceName;
    }

    /// <summary>
    /// The name that an offer goes by. Gear and stones are named as the reward lists name them, so that no offer keeps
    /// the name of the one shown before it.
    /// </summary>
    static string NameOf(s_RewardItemData reward) =>
        reward.reward_kind switch
        {
            e_RewardType.Gold => Lang.Text(Texts.Gold),
            e_RewardType.Cash => Lang.Text(Texts.Gems),
            e_RewardType.Mater => Holder.MaterialDataByIndex(reward.reward_value).name,
            e_RewardType.Character => Holder.GetCharAllDataByCharIndex(reward.reward_value).name,
            _ => reward.DisplayName(),
        };
}
