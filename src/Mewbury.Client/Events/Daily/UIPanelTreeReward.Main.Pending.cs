/*
 * Declares the tree reward's panel with a StartUI that does nothing.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelTreeReward : Component
{
    public void StartUI() { }
}
