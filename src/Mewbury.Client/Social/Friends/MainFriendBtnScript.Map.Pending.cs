/*
 * Gives the friend button a click method that does nothing.
 */
namespace Mewbury.Client.Social;

public partial class MainFriendBtnScript : Component
{
    public void FriendBtnClick() { }
}
