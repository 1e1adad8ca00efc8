/*
 * Gives the main screen's two shortcut lists methods with empty bodies, so calls return without
 * effect, and a template each, registered under the panel folder plus the class's own name, that
 * builds a box of zero size.
 */
namespace Mewbury.Client.Adventure;

public partial class MainDgShotcutScript : Component
{
    public void ForceMainOnShowType() { }

    public void ResetDGShortcutFirstSetState() { }

    public void ShortcutListCheck() { }

    public void HideShotcutIcon() { }

    [Template(PanelNames.Folder + nameof(MainDgShotcutScript))]
    public Node MainScreenWidget() => Box(0, 0);
}

public partial class MainSeasonEventShortcutScript : Component
{
    public void ForceMainOnShowType() { }

    public void ResetDGShortcutFirstSetState() { }

    public void HideShotcutIcon() { }

    public void ShortcutListCheck(bool isReward, bool isPoint) { }

    [Template(PanelNames.Folder + nameof(MainSeasonEventShortcutScript))]
    public Node MainScreenWidget() => Box(0, 0);
}
