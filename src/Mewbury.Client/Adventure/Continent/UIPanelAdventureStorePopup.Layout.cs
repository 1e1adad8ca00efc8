/*
 * Builds the purchase popup: the good's picture, its name, and a cancel button beside the price
 * button that buys. The texts and picture are left for StartUI to fill from the chosen slot.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAdventureStorePopup
{
    public AlphaTween backTweenAlpha = null!,
        mainTweenAlpha = null!;
    public ScaleTween mainTweenScale = null!;
    public Picture itemImg = null!;
    public Label itemName = null!,
        itemPrice = null!;

    [Template(PanelNames.Folder + "UIPanelAdventureStorePopup")]
    Node Layout()
    {
        var buy = PriceButton(Prices.GemIcon, Tone.Go, ItemBuyOk);
        // The label sits inside the buy button, so the price is shown on the button itself.
        itemPrice = buy.Label;
        var dialog = Popup(
            Texts.ContinentStoreBuyButton,
            700,
            ExitUI,
            Disc(180, itemImg = Picture(140)),
            itemName = Heading(size: 40).Wide(560),
            Row(24, Button(Texts.Cancel, Tone.Plain, ExitUI), buy)
        );
        (backTweenAlpha, mainTweenAlpha, mainTweenScale) = (dialog.BackdropFade, dialog.BodyFade, dialog.BodyScale);
        return dialog;
    }
}
