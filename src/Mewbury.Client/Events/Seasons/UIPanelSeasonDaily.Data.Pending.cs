/*
 * Moves the queue of start popups on through the UI manager.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelSeasonDaily : Component
{
    public static void StartUI() => UiManager.Instance.DequeueStartPopup();
}
