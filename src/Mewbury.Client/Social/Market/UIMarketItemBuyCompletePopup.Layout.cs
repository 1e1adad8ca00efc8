/*
 * Builds the popup once for both uses and keeps the parts that differ in fields, which
 * UIMarketItemBuyCompletePopupStart fills; the clerk's stage and the stall's picture are stacked
 * in the same space, so only one should be filled at a time.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIMarketItemBuyCompletePopup
{
    Label titleLabel = null!,
        nameLabel = null!,
        goldBonusLabel = null!,
        slotLabel = null!;
    Picture shopPicture = null!;
    Node modelParent = null!;

    [Template(PanelNames.Folder + "UIPanelMarketItemBuyCompletePopup")]
    Node Layout()
    {
        var stage = Stage(300, 280, modelHeight: 1.2f);
        modelParent = stage.Node;
        var dialog = Popup(
            "",
            720,
            OkBtnClick,
            Stack(Box(320, 290, stage), shopPicture = Picture(220).Hidden()),
            nameLabel = Heading(),
            goldBonusLabel = Text(size: 32),
            slotLabel = Text(size: 32),
            Button(Texts.Ok, Tone.Go, OkBtnClick).Wide(300).Named("Great")
        );
        titleLabel = dialog.Title;
        return Animated(dialog);
    }
}
