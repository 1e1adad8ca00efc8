/*
 * Gives the component's template as a box of zero size with nothing in it.
 */
namespace Mewbury.Client.Characters;

public partial class MainMenuNightActionBtnGroupScript : Component
{
    [Template(PanelNames.Folder + nameof(MainMenuNightActionBtnGroupScript))]
    public Node MainScreenWidget() => Box(0, 0);
}
