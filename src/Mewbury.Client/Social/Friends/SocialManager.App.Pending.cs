/*
 * Accepts a visited friend's id and the alarm check without effect.
 */
namespace Mewbury.Client.Social;

public partial class SocialManager
{
    public void AddVisitFriendInfo(int friendId) { }

    public void MainMenuFriendAlramCheck() { }
}
