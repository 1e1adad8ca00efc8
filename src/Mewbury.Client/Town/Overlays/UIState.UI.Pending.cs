/*
 * Gives UIState a StartUIState and an Upgrade with empty bodies.
 */
namespace Mewbury.Client.Town;

public partial class UIState : Component
{
    public void StartUIState(SelectObject selection) { }

    public void Upgrade() { }
}
