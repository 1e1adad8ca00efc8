namespace Mewbury.Client.Social;

public partial class SocialManager
{
    public long gFriendHappiness;
    public bool gIsOnSocialContestIcon;
    public bool gIsOnVoteIcon;
    public bool gIsSocialContest;
    public bool gIsVoteFinished;
    public DateTime gVoteStartDate;
    public DateTime gVoteEndDate;
    public DateTime gVoteCountEndDate;

    public bool IsEnableVoteReddot() => false;

    public void InitSocialRankingUserData() { }

    public void ClearVisitFriendInfo() { }
}
