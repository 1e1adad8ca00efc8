/*
 * Builds the popup's widgets and keeps them in the fields that StartUIPanelGenderBuy fills later.
 * The cancel button and the popup's own close both lead to ExitBtnClick, the price button to
 * BuyBtnClick. The gem icon is a starting value, replaced when the item's currency has its own.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelGenderBuy
{
    Picture itemTexture = null!;
    Label itemLabel = null!,
        priceLabel = null!;
    Sprite priceSprite = null!,
        symbol = null!;
    public Button buyBtn = null!;
    Button exitBtn = null!;

    [Template(PanelNames.Folder + nameof(UIPanelGenderBuy))]
    Node Layout()
    {
        buyBtn = PriceButton(Prices.GemIcon, Tone.Gem, BuyBtnClick);
        (priceSprite, priceLabel) = (buyBtn.Icon, buyBtn.Label);
        exitBtn = Button(Texts.PopupCancel, Tone.Plain, ExitBtnClick);
        return Popup(
            Texts.GenderBuyTitle,
            width: 720,
            onClose: ExitBtnClick,
            (itemTexture = Picture(220))
                .OnTile(Theme.Peach)
                .Holding(symbol = Icon("m_symbol", 56).At(Pivot.TopRight, -8, -8)),
            itemLabel = Heading(size: 40),
            Row(32, exitBtn, buyBtn)
        ).Node;
    }
}
