/*
 * Sells one entry of the curio shop's stock in a quantity the player picks. StartPopup takes the
 * entry and the owning shop and resets the count to 1. The round buttons go through Step, which
 * keeps the count within MostCount, and ShowCount then redraws count, price and total goods.
 * BuyBtnClick checks the balance again and hands the purchase to the shop, or points the player to
 * what is lacking.
 */
namespace Mewbury.Client.Shop;

/// <summary>Buys one of the curio shop's goods, as many at once as are left and the player can pay for.</summary>
public sealed class UIPanelInGameShopPopup : AnimatedPanel
{
    sInGameShopItemInfo item;
    UIPanelInGameShop shop = null!;
    int count = 1;
    Picture picture = null!;
    Label nameLabel = null!,
        descLabel = null!,
        countLabel = null!;
    CostRow price = null!;

    s_RewardItemData Cost => item.itemData.priceData;
    /// <summary>
    /// The smaller of what is left to buy and what the balance covers: with a limit of 10, 7
    /// bought, 500 held and a price of 200, min(3, 2) gives 2. A price of 0 skips the division and
    /// leaves only the limit. It never falls below 1, even when the player cannot pay for one, so
    /// BuyBtnClick must still check.
    /// </summary>
    int MostCount =>
        Math.Max(
            1,
            Math.Min(
                item.maxBuyCount - item.buyCount,
                Cost.reward_amount == 0 ? int.MaxValue : (int)(CurioCell.Held(Cost) / Cost.reward_amount)
            )
        );

    public void StartPopup(sInGameShopItemInfo stock, UIPanelInGameShop owner)
    {
        PlayOpening();
        (item, shop, count) = (stock, owner, 1);
        var product = stock.itemData.productData;
        picture.ShowIcon(product);
        descLabel.Text = stock.itemData.desc;
        price.Icon.SpriteName = CurioCell.CostIcon(Cost);
        ShowCount();
    }

    public void BuyBtnClick()
    {
        // Widened to long before multiplying, so that a large price times the count does not
        // overflow int.
        if (CurioCell.Held(Cost) < (long)Cost.reward_amount * count)
        {
            PlayClosing();
            if (Cost.reward_kind == e_RewardType.Gold)
                UIPopupLackGoldCash.ShowGold();
            else if (Cost.reward_kind == e_RewardType.Cash)
                UIPopupLackGoldCash.ShowCash();
            else
                GameAlertManager.Toast(Lang.Text(Texts.MaterialShort, Lang.Plural(Cost.DisplayName())));
            return;
        }
        shop.Buy(item, count);
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => PlayClosing();

    void Step(int by)
    {
        count = Math.Clamp(count + by, 1, MostCount);
        ShowCount();
    }

    void ShowCount()
    {
        // Reads item and count, so StartPopup sets both before calling it.
        var product = item.itemData.productData;
        countLabel.Text = Numerals.Grouped(count);
        price.Show((long)Cost.reward_amount * count, CurioCell.Held(Cost) >= (long)Cost.reward_amount * count);
        nameLabel.Text = $"{product.DisplayName()} {Numerals.Times(product.reward_amount * count)}";
    }

    [Template(PanelNames.Folder + "InGameShop/UIPanelInGameShopPopup")]
    Node Layout() =>
        Animated(
            Popup(
                "",
                820,
                AndroidBackBtnClick,
                Stack(Shine(260), picture = Picture(170)),
                nameLabel = Title(size: 48),
                descLabel = Paragraph(lines: 2, size: 30),
                Row(
                    20,
                    Note(Texts.CurioHowMany),
                    RoundButton(Skin.Minus, Tone.Plain, () => Step(-1)).Named("Fewer"),
                    countLabel = Amount("1", 44).Sized(90, 60),
                    RoundButton(Skin.Plus, Tone.Plain, () => Step(1)).Named("More")
                ),
                price = CostRow(Prices.GemIcon, 44),
                Button(Texts.PayPrice, Tone.Go, BuyBtnClick).Named("Buy").Wide(360)
            )
        );
}
