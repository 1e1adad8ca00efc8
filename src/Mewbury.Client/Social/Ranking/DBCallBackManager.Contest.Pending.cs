namespace Mewbury.Client.Net;

// The replies of the town contest. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("totcontest", AnyCode = true)]
    void DBCallBack_GetSocialRankContestVoteInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("totcontestrank", AnyCode = true)]
    void DBCallBack_GetSocialRankContestInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("totcontestvote", AnyCode = true)]
    void DBCallBack_VoteSocialRankContest(Reply reply) => throw new ReplyNotHandled();
}
