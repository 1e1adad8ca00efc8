/*
 * Builds the popup's tree and fills itemImg, itemName and itemPrice on the way. StartUI writes to
 * those three parts, so the tree has to exist before it runs. Cancel and the popup's own close
 * both end in ExitUI.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelHealthStorePopup
{
    [Template(PanelNames.Folder + "UIPanelHealthStorePopup")]
    Node Layout()
    {
        itemImg = Picture(170);
        itemName = Paragraph(width: 560, lines: 2, size: 38);
        itemPrice = Lettering();
        return Animated(
            Popup(
                Texts.StaminaStoreTitle,
                width: 760,
                onClose: ExitUI,
                Disc(220, itemImg.At(0, 0)),
                itemName,
                Row(
                    32,
                    Button(Texts.PopupCancel, Tone.Plain, ExitUI),
                    Button(Tone.Go, ItemBuyOk, Icon("icon_cash", 48), itemPrice).Named("Buy")
                )
            )
        );
    }
}
