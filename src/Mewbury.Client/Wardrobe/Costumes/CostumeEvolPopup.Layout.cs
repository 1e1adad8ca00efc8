/*
 * Lays out the evolution window: the costume before and after, an arrow between them, and the cost
 * below. The cards and the top-rarity button are made before the popup that takes them in.
 * WithMaterialScreen then joins the window with the screen for choosing materials.
 */
namespace Mewbury.Client.Characters;

public sealed partial class CostumeEvolPopup
{
    public Button rainforceMaxBtn = null!;

    public CostumeEvolCard beforeCard = null!,
        afterCard = null!;

    public UIPanelCostumeEvolution MaterialScreen { get; private set; } = null!;

    [Template(PanelNames.Folder + "UIPanelCostumeEvolution")]
    Node Layout()
    {
        MaterialScreen = UIPanelCostumeEvolution.Build(out var screen);
        (beforeCard, afterCard) = (new(), new());
        rainforceMaxBtn = Button(Texts.CatMax, Tone.Off).Wide(420).Named("Max");
        // Serves as a mark and takes no taps; DisableEvol shows it at the top rarity.
        rainforceMaxBtn.Interactable = false;
        var window = Popup(
            Texts.CostumeEvolution,
            1400,
            ExitBtnClick,
            Counters(),
            Row(30, beforeCard.Holder, Icon(Skin.Right, 70).Tinted(Theme.Orange), afterCard.Holder),
            CostSide(rainforceMaxBtn),
            guideBtn = CatScreens.Help(GuideBtnClick),
            noticePopupObj = Notice()
        );
        mainTitleLabel = window.Title;
        exitBtn = window.CloseButton;
        return WithMaterialScreen(window, screen);
    }
}
