/*
 * Gives the shortcut button empty state methods and a template that builds a zero-size box.
 */
namespace Mewbury.Client.Adventure;

public partial class MainDgShotcutScript : Component
{
    public void ForceMainOnShowType() { }

    public void ResetDGShortcutFirstSetState() { }

    [Template(PanelNames.Folder + nameof(MainDgShotcutScript))]
    public Node MainScreenWidget() => Box(0, 0);
}
