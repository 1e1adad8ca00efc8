/*
 * Draws one of the curio shop's goods and opens its purchase popup. Build makes an empty card
 * once, and the shop then calls Show each time the card gets other stock. Show keeps the item and
 * its owner, which Open later hands to the popup. Held and CostIcon read a price by the same rule:
 * gold, gems, or else a material.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Shop;

/// <summary>One of the curio shop's goods, with its price and how many are left today.</summary>
public sealed class CurioCell : Element
{
    public const float Width = 320;
    public const float Height = 500;
    public const float PictureSize = 200;
    const float TileSize = PictureSize + 28;
    const float ButtonHeight = 88;

    Picture picture = null!;
    Label nameLabel = null!,
        leftLabel = null!;
    Button price = null!;
    Node soldOut = null!;
    sInGameShopItemInfo item;
    /// <summary>
    /// Null until the first Show, and until then a click does nothing.
    /// </summary>
    UIPanelInGameShop? shop;

    /// <summary>
    /// The place counts from zero and the name from one, so place 0 becomes "Curio 1".
    /// </summary>
    public static CurioCell Build(int place)
    {
        var cell = new CurioCell();
        return cell.Layout().Named($"Curio {place + 1}").Node.Add(cell);
    }

    public void Show(sInGameShopItemInfo stock, UIPanelInGameShop owner)
    {
        (item, shop) = (stock, owner);
        var (product, cost) = (stock.itemData.productData, stock.itemData.priceData);
        picture.ShowIcon(product);
        nameLabel.Text = $"{product.DisplayName()} {Numerals.Times(product.reward_amount)}";
        price.Icon.SpriteName = CostIcon(cost);
        price.Label.Text = Numerals.Grouped(cost.reward_amount);
        // A price that the player cannot pay yet still opens the popup, which says what is missing.
        price.Tone = Held(cost) >= cost.reward_amount ? Tone.Go : Tone.Off;
        // With 3 allowed and 3 bought, nothing is left and the veil appears. A negative rest is
        // written as 0 but still counts as sold out.
        int left = stock.maxBuyCount - stock.buyCount;
        leftLabel.Text = Lang.Text(Texts.CurioLeftToday, Math.Max(0, left));
        soldOut.SetActive(left <= 0);
    }

    /// <summary>What the player holds of a price's currency or material.</summary>
    public static long Held(s_RewardItemData cost) =>
        cost.reward_kind switch
        {
            e_RewardType.Gold => User.GetGold,
            e_RewardType.Cash => User.GetCash,
            _ => GameDataManager.Instance.MaterialInvenDataByIndex(cost.reward_value).material_Inven_Count,
        };

    /// <summary>
    /// Any kind other than gold and cash is looked up as a material by reward_value, as in Held, so
    /// a new currency needs an arm in both.
    /// </summary>
    public static string CostIcon(s_RewardItemData cost) =>
        cost.reward_kind switch
        {
            e_RewardType.Gold => Prices.GoldIcon,
            e_RewardType.Cash => Prices.GemIcon,
            _ => GameDataManager.Instance.MaterialDataByIndex(cost.reward_value).icon ?? "",
        };

    /// <summary>
    /// Serves both the card and its price button, and works the rest out from the item again, so
    /// sold-out goods open no popup.
    /// </summary>
    void Open()
    {
        if (item.maxBuyCount - item.buyCount > 0 && shop is not null)
            UiManager.Instance.Open<UIPanelInGameShopPopup>(e_UiPanel.InGameShopPopup).StartPopup(item, shop);
    }

    Widget Layout()
    {
        var card = Card(
                nameLabel = Heading(size: 30).Sized(Width - 36, 46),
                Box(
                    TileSize,
                    TileSize,
                    Sprite(Skin.Tile, 0, 0).Tinted(Theme.Meadow).Stretch(),
                    picture = Picture(PictureSize)
                ),
                leftLabel = Note(size: 27),
                price = PriceButton(Prices.GemIcon, Tone.Go, Open).Sized(Width - 40, ButtonHeight)
            )
            .Spaced(12)
            .Sized(Width, Height)
            .Holding(soldOut = Veil(Tag(Texts.ShopSoldOut, Tone.Plain)).Hidden());
        // Makes the whole card clickable and not just the price button.
        card.Node.Listen().Clicked = _ => Open();
        return card;
    }
}
