/*
 * Builds the widget tree of the recycling check popup and keeps the parts that change later in
 * fields. Layout has to run before StartUI, which fills the cells, the warning and the gain
 * through those fields. Presses on the built buttons go back to DecompositionBtnClick and
 * ExitBtnClick.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelEquipCostumeRecyclingCheckPopup
{
    Button gExitBtn = null!;
    public Button gDecompositionBtn = null!;
    Label gDecompWarningLabel = null!,
        gAcqLabel = null!;
    Picture gAcqDecomTex = null!;
    EquipCostumeRecyclingCheckPopupItem[] gTopItemList = [],
        gBottomItemList = [];
    Node gBottomRow = null!,
        gDecomParticleObj = null!;

    [Template(PanelNames.Folder + nameof(UIPanelEquipCostumeRecyclingCheckPopup))]
    Node Layout()
    {
        gTopItemList = Many(gLinePerCount, _ => EquipCostumeRecyclingCheckPopupItem.Build());
        gBottomItemList = Many(gLinePerCount, _ => EquipCostumeRecyclingCheckPopupItem.Build());
        // Held in a variable because its node is needed apart from the popup: StartUI hides the
        // whole second row when five records or fewer leave it empty.
        var bottom = Row(12, [.. gBottomItemList.Select(item => (Piece)item.Node.Require<Widget>())]).Live();
        gBottomRow = bottom.Node;
        gDecomParticleObj = Shine(220).At(0, 0).Hidden().Node;
        gDecompositionBtn = Button(Texts.CostumeRecycle, Tone.Warm, DecompositionBtnClick, "recycling-symbol")
            .Wide(300)
            .Holding(gDecomParticleObj.Require<Widget>());
        var popup = Popup(
            Texts.RecycleTitle,
            width: 900,
            onClose: ExitBtnClick,
            Row(12, [.. gTopItemList.Select(item => (Piece)item.Node.Require<Widget>())]).Live(),
            bottom,
            gDecompWarningLabel = Paragraph(width: 780, lines: 2, size: 30),
            Row(10, gAcqDecomTex = Picture(60), gAcqLabel = Heading(size: 36)),
            gDecompositionBtn
        );
        gExitBtn = popup.CloseButton;
        return popup.Node;
    }
}
