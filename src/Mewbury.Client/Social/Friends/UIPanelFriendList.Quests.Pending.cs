/*
 * Accepts a tab number and leaves the panel's state unchanged.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelFriendList
{
    public void StartUIPanelFriendList(int tab) { }
}
