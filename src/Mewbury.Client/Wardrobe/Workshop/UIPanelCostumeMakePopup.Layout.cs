namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCostumeMakePopup
{
    const float StageSize = 460;
    const float CardWidth = 440;
    const float PopupWidth = 1180;

    Label gCostumeNameLabel = null!,
        gCostumeSkillLabel = null!;
    Picture gCostumeTex = null!;
    Sprite gCostumeBackSprite = null!;
    Button gExitBtn = null!;

    [Template(PanelNames.Folder + nameof(UIPanelCostumeMakePopup))]
    Node Layout()
    {
        // The costume's card stands beside the cat rather than under it: the popup stays low enough for its title to
        // stand clear of the workshop's own title behind it.
        var popup = Popup(
            Texts.TryOnRecipe,
            width: PopupWidth,
            onClose: ExitBtnClick,
            Row(
                36,
                CostumeStage.Showcase(this, StageSize, StageSize, out gStage),
                Column(
                    18,
                    Stack(gCostumeBackSprite = Sprite(Skin.Circle, 130, 130), gCostumeTex = Picture(106)),
                    gCostumeNameLabel = Heading(size: 38),
                    gCostumeSkillLabel = Paragraph(width: CardWidth, lines: 3, size: 28)
                )
            )
        );
        gExitBtn = popup.CloseButton;
        gExitBtn.Node.Listen().Pressed = BtnPress;
        return popup.Node;
    }
}
