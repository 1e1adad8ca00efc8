/*
 * Accepts a tab name or friend number, changing nothing in response.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelFriendList : Component
{
    public void TabBoxActive(string tab) { }

    public void FriendListAutoScroll(int friend) { }
}
