/*
 * Holds a happiness figure, answers the vote check with false and ignores clearing.
 */
namespace Mewbury.Client.Social;

public partial class SocialManager
{
    public long gFriendHappiness;

    public bool IsEnableVoteReddot() => false;

    public void ClearVisitFriendInfo() { }
}
