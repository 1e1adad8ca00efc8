/*
 * Builds the name window with its field, notes and two confirm buttons. Both buttons lead to
 * NickNameChangeBtnClick and lie on one spot, because StartChangeNickNamePopup shows only the free
 * or the priced one.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelPopupNickName
{
    TextInput nickNameInput = null!;
    Button okBtn = null!,
        gCashSpentBtn = null!;
    Label gCashSpentLabel = null!,
        descLabel = null!;
    Widget descObj = null!,
        freeNote = null!;

    [Template(PanelNames.Folder + "UIPanelPopupNickName")]
    Node Layout()
    {
        nickNameInput = InputField(Texts.NicknameHint, 600, TextRules.LongestName);
        // Spaces are removed before the check, so "a b" reaches CheckInputText as "ab".
        nickNameInput.Cleaner = text => GameUtilManager.Instance.CheckInputText(text.Replace(" ", ""));
        nickNameInput.Changed = NickNameOnChange;
        okBtn = Button(Texts.NicknameChange, Tone.Go, NickNameChangeBtnClick).Wide(360);
        gCashSpentBtn = PriceButton("icon_gem_s", Tone.Go, NickNameChangeBtnClick).Wide(360);
        // The price is written on the button's own label.
        gCashSpentLabel = gCashSpentBtn.Label;
        return Popup(
            Texts.NicknameTitle,
            820,
            ExitBtnClick,
            nickNameInput,
            descObj = (descLabel = Note(size: 28).Tinted(Theme.Red)).Hidden(),
            freeNote = Note(Texts.NicknameFree, 28),
            Stack(okBtn, gCashSpentBtn)
        );
    }
}
