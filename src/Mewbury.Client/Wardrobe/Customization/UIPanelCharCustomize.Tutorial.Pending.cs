/*
 * Holds an empty TabBoxActive for the dressing screen; this body does nothing.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCharCustomize
{
    public void TabBoxActive() { }
}
