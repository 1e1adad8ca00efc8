/*
 * Lets callers start the book case; the call changes no state.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCollectScript : Component
{
    public void StartBookCase() { }
}
