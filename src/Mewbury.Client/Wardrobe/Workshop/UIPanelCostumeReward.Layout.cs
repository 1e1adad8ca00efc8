/*
 * Builds the popup for a rolled knack, with the icon and a hidden shine in one Stack. Layout must
 * run before StartUI, which fills the fields set here.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCostumeReward
{
    Label gTitleLabel = null!,
        gSkillLabel = null!;
    Sprite gSkillIconSprite = null!;
    public Button gOKBtn = null!;
    Node[] gGreatSuccessObjList = [];

    [Template(PanelNames.Folder + nameof(UIPanelCostumeReward))]
    Node Layout()
    {
        // Made before the popup because the Stack takes element 0; StartUI switches the whole
        // array on for a rare knack.
        gGreatSuccessObjList = [Shine(360).At(0, 40).Hidden().Node];
        gOKBtn = Button(Texts.Ok, Tone.Go, OKBtnClick).Wide(300);
        return Popup(
            "",
            width: 680,
            onClose: OKBtnClick,
            gTitleLabel = Title(size: 52),
            Stack(
                gGreatSuccessObjList[0].Require<Widget>(),
                gSkillIconSprite = Icon("", 140).OnTile(Theme.Peach).Node.Require<Sprite>()
            ),
            gSkillLabel = Paragraph(width: 560, lines: 2, size: 32),
            gOKBtn
        ).Node;
    }
}
