namespace Mewbury.Client.Net;

// The requests of the town contest.
public partial class DBSendManager
{
    public void DBSend_GetSocialRankContestVoteInfo(e_ServerPHPType area) => UserRequest("totcontest").Send(area);

    /// <param name="votedUserIds">One town of each pair, in the order of the pairs.</param>
    public void DBSend_VoteSocialRankContest(e_ServerPHPType area, int voteGroupIdx, List<int> votedUserIds) =>
        UserRequest("totcontestvote", voteGroupIdx, votedUserIds).Send(area);

    /// <summary>The reply goes to the ranking screen whatever the target; the parameters are kept for its callers.</summary>
    public void DBSend_GetSocialRankContestInfo(e_ServerPHPType area, Node? target = null, string? method = null) =>
        UserRequest("totcontestrank").Send(area);
}
