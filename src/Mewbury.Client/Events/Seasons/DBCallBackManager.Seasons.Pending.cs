namespace Mewbury.Client.Net;

// The replies of the season events. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("eventinfo", AnyCode = true)]
    void DBCallBack_EventInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("eventpoint", AnyCode = true)]
    void DBCallBack_GetEventRankPoint(Reply reply) => throw new ReplyNotHandled();

    [Reply("eventrank", AnyCode = true)]
    void DBCallBack_GetEventRankingList(Reply reply) => throw new ReplyNotHandled();

    [Reply("eventreward", AnyCode = true)]
    void DBCallBack_EventReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("eventrewardrank", AnyCode = true)]
    void DBCallBack_EventRewardRequest(Reply reply) => throw new ReplyNotHandled();

    [Reply("lstate", AnyCode = true)]
    void DBCallBack_EventStepRewardState(Reply reply) => throw new ReplyNotHandled();

    /// <summary>No request asks for this; it comes only if the server sends it of its own accord.</summary>
    [Reply("mtrlcnt", AnyCode = true)]
    void DBCallBack_GetMtrlCnt(Reply reply) => throw new ReplyNotHandled();

    [Reply("pointprod", AnyCode = true)]
    void DBCallBack_EventPointProd(Reply reply) => throw new ReplyNotHandled();

    [Reply("pointproddelayinstant", AnyCode = true)]
    void DBCallBack_EventPointProdDelayInstant(Reply reply) => throw new ReplyNotHandled();

    [Reply("pointprodreset", AnyCode = true)]
    void DBCallBack_EventPointProdReset(Reply reply) => throw new ReplyNotHandled();

    [Reply("rewardpick", AnyCode = true)]
    void DBCallBack_RewardPick(Reply reply) => throw new ReplyNotHandled();

    [Reply("rewardpickre", AnyCode = true)]
    void DBCallBack_RewardPickRe(Reply reply) => throw new ReplyNotHandled();
}
