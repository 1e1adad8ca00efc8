/*
 * Gives the level pass panel a start method that does nothing.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelLevelPass : Component
{
    public void StartUIPanelLevelPass() { }
}
