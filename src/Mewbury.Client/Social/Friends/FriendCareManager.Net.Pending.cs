/*
 * Offers a clean-up call that has no effect.
 */
namespace Mewbury.Client.Social;

public partial class FriendCareManager
{
    public void ClearCorutine() { }
}
