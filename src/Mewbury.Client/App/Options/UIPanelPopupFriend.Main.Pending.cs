/*
 * Opens the friend invite popup through UiManager and returns its component.
 */
namespace Mewbury.Client.App;

public partial class UIPanelPopupFriend : Component
{
    public static UIPanelPopupFriend Get() => UiManager.Instance.Open<UIPanelPopupFriend>(e_UiPanel.FriendInvitePopup);

    public void StartUI() { }
}
