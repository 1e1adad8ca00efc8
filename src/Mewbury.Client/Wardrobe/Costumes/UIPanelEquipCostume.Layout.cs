/*
 * Builds the window that lists a slot's costumes: a horizontal list with the empty wardrobe notice
 * stacked on it. Layout assigns the fields that StartUI and DBCallBackStart use, so it has to run
 * before them.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelEquipCostume
{
    const float ListWidth = 1560;
    const int ColumnsInView = 3;

    public Button gExitBtn = null!;
    public WrapList gWrapContent = null!;

    Node gItemCountLabelObj = null!;
    Label gTitleLabel = null!;

    [Template(PanelNames.Folder + "UIPanelEquipCostume")]
    Node Layout()
    {
        // A column is made with its three cells at once; FillColumn later fills or hides them.
        gWrapContent = HorizontalList(
            ListWidth,
            _ => Column(14, Many(gItemPerLine, _ => Assets.Instantiate(gEquipCostumeItemPath)))
        );
        var window = Window(
            Texts.CatCostumes,
            ExitBtnClick,
            Stack(gWrapContent.View, gItemCountLabelObj = CostumeScreens.EmptyWardrobe().At(0, 0).Hidden().Node)
        );
        gTitleLabel = window.Title;
        gExitBtn = window.CloseButton;
        return window;
    }
}
