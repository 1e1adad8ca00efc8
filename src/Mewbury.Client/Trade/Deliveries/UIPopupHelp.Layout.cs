/*
 * Builds the popup of helpers as three slots side by side, and keeps their pictures, labels and
 * buttons in arrays under the slot's number. UIPopupHelpStart then fills the first slots, hides
 * the rest and shifts friendGroup, so the group must hold nothing but the slots, in order.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIPopupHelp
{
    const int Slots = 3;
    const float Pitch = 260;

    readonly Picture[] helpUserTexture = new Picture[Slots];
    readonly Label[] userLv = new Label[Slots];
    readonly Label[] userNickName = new Label[Slots];
    readonly Button[] addFriendBtn = new Button[Slots];
    Node friendGroup = null!;

    [Template(PanelNames.Folder + "UIPanelPopupHelp")]
    Node Layout() =>
        Popup(
            Texts.HelpersTitle,
            width: 900,
            onClose: null,
            Paragraph(Texts.HelpersText, lines: 1),
            Box(Slots * Pitch, 360, friendGroup = Spot("Helpers", Many(Slots, Helper)).At(0, 0)),
            Button(Texts.HelpersThanks, Tone.Go, PopupOk).Wide(340)
        );

    /// <summary>
    /// Slot 1 is the middle: the slots stand at -260, 0 and 260, which holds for three slots.
    /// </summary>
    Sprite Helper(int slot) =>
        Card(
                Disc(140, helpUserTexture[slot] = Picture(116)),
                userNickName[slot] = Text(size: 30).Sized(200, 38),
                userLv[slot] = Note(),
                addFriendBtn[slot] = SmallButton(Texts.HelpersAdd, Tone.Info, () => FriendAdd(slot))
            )
            .Spaced(8)
            .Wide(Pitch - 16)
            .At((slot - 1) * Pitch, 0);
}
