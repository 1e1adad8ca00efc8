/*
 * Builds the account deletion window from a warning, a nickname field and a row with the keep and
 * withdraw buttons. Typing raises InputChange, which leaves withdrawalBtn enabled only while the
 * text equals the player's nickname.
 */
namespace Mewbury.Client.Net;

public sealed partial class UIPanelPopupWithdrawal
{
    Label descLabel = null!;
    TextInput input = null!;
    Button withdrawalBtn = null!;

    [Template(PanelNames.Folder + "UIPanelPopupWithdrawal")]
    Node Layout()
    {
        var dialog = Popup(
            Texts.WithdrawalTitle,
            width: 980,
            onClose: AndroidBackBtnClick,
            Icon("crying-cat", 130),
            descLabel = Paragraph(lines: 5),
            input = InputField(width: 620).Named("Nickname"),
            Row(
                32,
                Button(Texts.KeepPlayingLabel, Tone.Go, AndroidBackBtnClick),
                withdrawalBtn = Button(Texts.Withdraw, Tone.Danger, WithdrawalBtnClick)
            )
        );
        // Subscribed here, once for each layout built, and not in StartPopupWithdrawal, where
        // every opening would add another handler.
        input.Changed += InputChange;
        return Animated(dialog);
    }
}
