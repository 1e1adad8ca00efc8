/*
 * Builds one card of the clover store and carries its purchase through. Build wires the widgets to
 * the component and keeps the price label's own colours; SetItem must follow before a click,
 * because it supplies the item, the price and the panel whose clovers are compared. A click sends
 * the purchase at once when the clovers suffice. Otherwise a popup offers the missing clovers for
 * gems, and its answer returns through CashPopUpOk.
 */
using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>A booster of the clover store: its name, picture and use, how many are held, and its price in clovers.</summary>
public sealed class MiniGameStoreItem : Component
{
    public const float Width = 330;
    public const float Height = 470;
    static readonly Color ShortColour = new(1, 0, 0, 1);

    public Label gItemNameLabel = null!,
        gItemDesLabel = null!,
        gItemHaveLabel = null!,
        gItemPriceLabel = null!;
    public Picture gItemTex = null!;
    public Button gItemBtn = null!;
    public int gHaveLocalNum = Texts.MiniGameOwned;
    public s_MiniGameItem gItemData;
    public UIPanelMiniGameStore? gStorePanel;
    public int gItemPrice;
    public Color gOriginalCloverColor = Theme.White;

    /// <summary>The price's own edge; a price that the clovers do not reach is edged in white, to stand out on green.</summary>
    Color? cloverOutline;

    public static MiniGameStoreItem Build()
    {
        var name = Heading(size: 34);
        var icon = Picture(130);
        var description = Paragraph(width: Width - 50, lines: 3, size: 26);
        var held = Note(size: 26);
        var buy = PriceButton("four-leaf-clover", Tone.Go).Wide(220).Named("BuyBooster");
        var card = Card(name, Disc(170, icon), description, held, buy).Sized(Width, Height).Named("StoreItem");
        var item = card.Node.Add<MiniGameStoreItem>();
        (item.gItemNameLabel, item.gItemTex, item.gItemDesLabel, item.gItemHaveLabel) = (name, icon, description, held);
        (item.gItemBtn, item.gItemPriceLabel) = (buy, buy.Label);
        (item.gOriginalCloverColor, item.cloverOutline) = (buy.Label.Color, buy.Label.Outline);
        buy.Clicked = item.ItemClick;
        return item;
    }

    public void SetItem(s_MiniGameItem _item, UIPanelMiniGameStore _ui)
    {
        (gStorePanel, gItemData) = (_ui, _item);
        gItemNameLabel.Text = _item.itemName;
        gItemTex.Texture = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, _item.itemTex);
        gItemDesLabel.Text = _item.itemDes;
        gItemHaveLabel.Text = $"{Lang.Text(gHaveLocalNum)} {Numerals.Grouped(_item.itemHaveCount)}";
        gItemPrice = _item.itemPrice;
        gItemPriceLabel.Text = gItemPrice.ToString(CultureInfo.InvariantCulture);
        // Exactly enough clovers is not short: at a price of 300, 300 clovers pass and 299 do not,
        // which matches the test in ItemClick. Both branches set colour and outline, so a card
        // filled again loses the red of an earlier shortage.
        bool isShort = _ui.CloverCount < gItemPrice;
        gItemPriceLabel.Color = isShort ? ShortColour : gOriginalCloverColor;
        gItemPriceLabel.Outline = isShort ? Theme.White : cloverOutline;
    }

    /// <summary>Buys one with clovers; missing clovers are offered for gems first, and the booster follows.</summary>
    public void ItemClick()
    {
        Sfx.Click();
        // Without a panel the count is taken as 0, so a positive price leads to the popup.
        int have = gStorePanel?.CloverCount ?? 0;
        if (have >= gItemPrice)
        {
            SendItemBuy();
            return;
        }
        var popup = UIPanelQzMaterialCashPopup.Open();
        // The popup gets the missing amount first: a price of 300 with 120 held passes 180 and
        // 120.
        popup.StartCloverCashPopUp(gItemPrice - have, have);
        popup.OkBtnClickCallback = CashPopUpOk;
    }

    /// <summary>
    /// Answers the popup. With less than 1 to pay in gems, this is an ordinary clover purchase.
    /// Otherwise a single request carries the clover top-up together with the booster and its
    /// price, so SendItemBuy must not be called as well.
    /// </summary>
    public void CashPopUpOk(int _return, int _needCash)
    {
        if (_needCash < 1)
        {
            SendItemBuy();
            return;
        }
        DBSendManager.Instance.DBSend_BuyMiniGameClover(
            gItemPrice - _return,
            _needCash,
            (int)gItemData.itemEnum,
            1,
            gItemPrice
        );
    }

    public void SendItemBuy() => DBSendManager.Instance.DBSend_BuyMiniGameItem((int)gItemData.itemEnum, 1, gItemPrice);
}
