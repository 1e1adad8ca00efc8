namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCostumeMakePopup
{
    const float StageSize = 460;

    Label gCostumeNameLabel = null!,
        gCostumeSkillLabel = null!;
    Picture gCostumeTex = null!;
    Sprite gCostumeBackSprite = null!;
    Button gExitBtn = null!;

    [Template(PanelNames.Folder + nameof(UIPanelCostumeMakePopup))]
    Node Layout()
    {
        var popup = Popup(
            Texts.TryOnRecipe,
            width: 820,
            onClose: ExitBtnClick,
            CostumeStage.Showcase(this, StageSize, StageSize, out gStage),
            Row(
                16,
                Stack(gCostumeBackSprite = Sprite(Skin.Circle, 110, 110), gCostumeTex = Picture(90)),
                Column(
                    4,
                    gCostumeNameLabel = Heading(size: 38),
                    gCostumeSkillLabel = Paragraph(width: 520, lines: 2, size: 28)
                )
            )
        );
        gExitBtn = popup.CloseButton;
        gExitBtn.Node.Listen().Pressed = BtnPress;
        return popup.Node;
    }
}
