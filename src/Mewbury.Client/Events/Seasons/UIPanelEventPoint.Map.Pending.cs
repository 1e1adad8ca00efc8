/*
 * Opens the point panel through UiManager; starting it does nothing here.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelEventPoint : Component
{
    public static UIPanelEventPoint Get() => UiManager.Instance.Open<UIPanelEventPoint>(e_UiPanel.EventPoint);

    public void StartUI() { }
}
