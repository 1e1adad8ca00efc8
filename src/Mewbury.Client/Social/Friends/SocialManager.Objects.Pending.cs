/*
 * Gives profile index 0 for each user id, known or not.
 */
namespace Mewbury.Client.Social;

public partial class SocialManager
{
    public int GetProfileIndexByFriendUserID(int userId) => 0;
}
