/*
 * Lets callers open the manager panel; the call changes no state.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCatManager : Component
{
    public void Open() { }
}
