/*
 * Moves the start popup queue on without opening a card.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelPopupNotice : Component
{
    public void StartUIAtLogin() => UiManager.Instance.DequeueStartPopup();
}
