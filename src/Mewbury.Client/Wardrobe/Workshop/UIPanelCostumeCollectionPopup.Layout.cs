/*
 * Builds the popup for one costume: the cat's stage on the left, and the icon, name and scrolling
 * description on the right. The fields set here are filled by StartUI, and the stage comes back
 * through an out argument into gStage, which the base class needs when it closes.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCostumeCollectionPopup
{
    const float StageSize = 420;

    Label gCostumeNameLabel = null!,
        gCostumeDescLabel = null!;
    Sprite gCostumeBackSprite = null!;
    Picture gCostumeTex = null!;
    ScrollView gDescScroll = null!;

    /// <summary>
    /// The template's name is taken from the class name, so renaming the class changes it too.
    /// </summary>
    [Template(PanelNames.Folder + nameof(UIPanelCostumeCollectionPopup))]
    Node Layout()
    {
        gCostumeDescLabel = Paragraph(width: 420, lines: 6, size: 30);
        var description = Scroll(460, 260, Movement.Vertical, gCostumeDescLabel);
        gDescScroll = description;
        return Popup(
            "",
            width: 1040,
            onClose: ExitBtnClick,
            Row(
                24,
                CostumeStage.Showcase(this, StageSize, StageSize, out gStage),
                Column(
                    12,
                    Row(
                        12,
                        Stack(gCostumeBackSprite = Sprite(Skin.Circle, 110, 110), gCostumeTex = Picture(90)),
                        gCostumeNameLabel = Heading(size: 40)
                    ),
                    description
                )
            )
        ).Node;
    }
}
