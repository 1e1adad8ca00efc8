/*
 * Lays out the rename popup: the field cleans typed text and reports changes to CatNameOnChange,
 * which enables the button only while the name differs from the one shown at opening.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelPopupCatName
{
    public TextInput gCatNameInput = null!;
    public Button gCatNameChangeBtn = null!;

    /// <summary>
    /// The refusal notice, which CoFilteringCatName shows for gFilteringTime seconds.
    /// </summary>
    Node gFilteringObj = null!;

    [Template(PanelNames.Folder + nameof(UIPanelPopupCatName))]
    Node Layout()
    {
        gCatNameInput = InputField(limit: CatRules.LongestName);
        gCatNameInput.Cleaner = text => GameUtilManager.Instance.CheckInputTextWithSpace(text);
        gCatNameInput.Changed = CatNameOnChange;
        return Popup(
            Texts.CatRenameTitle,
            760,
            ExitBtnClick,
            gCatNameInput,
            gFilteringObj = Text(Texts.CatNameRefused).Tinted(Theme.Bad).Hidden(),
            gCatNameChangeBtn = Button(Texts.CatRename, Tone.Go, CatNameChangeBtnClick)
        );
    }
}
