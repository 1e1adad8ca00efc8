/*
 * Lays out the event popup and keeps the picture and two labels that UIEventPopupStart fills, so
 * Layout has to run before that method; Cancel and the popup's own exit share UIPopupExit.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIPanelEventPopupScriptBack
{
    Picture picture = null!;
    Label nameLabel = null!,
        descLabel = null!;

    [Template(PanelNames.Folder + "UIPanelEventPopup")]
    Node Layout() =>
        Animated(
            Popup(
                Texts.NewBuildingOffered,
                760,
                UIPopupExit,
                picture = Picture(220).OnTile(),
                nameLabel = Heading(size: 40),
                descLabel = Paragraph(lines: 3, size: 32),
                Row(
                    32,
                    Button(Texts.PopupCancel, Tone.Plain, UIPopupExit),
                    Button(Texts.TooltipGo, Tone.Go, LeftBtnClick)
                )
            )
        );
}
