/*
 * Claims the reply modes of the attendance and seasonal rewards and answers each by throwing
 * ReplyNotHandled, so that no user state changes and no screen opens. The mode string in the Reply
 * attribute ties a reply to its handler. With AnyCode set, replies that carry a failure code
 * arrive here too and are declined in the same way as successes. The handlers share no state and
 * need no order of calls, and none of them reads its reply.
 */
namespace Mewbury.Client.Net;

// The replies of the daily rewards. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("dailybonusinfo", AnyCode = true)]
    void DBCallBack_GetDailyBonusInfoForThreeConsecutive(Reply reply) => throw new ReplyNotHandled();

    [Reply("dailybonusinfotest", AnyCode = true)]
    void DBCallBack_GetDailyBonusInfoForThreeConsecutiveTest(Reply reply) => throw new ReplyNotHandled();

    [Reply("dailyinfo", AnyCode = true)]
    void DBCallBack_GetDailyBonusInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("dailynewinfo", AnyCode = true)]
    void DBCallBack_GetNewbieDailyBonusInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("dailynewtest", AnyCode = true)]
    void DBCallBack_GetNewbieDailyTest(Reply reply) => throw new ReplyNotHandled();

    [Reply("dailyreward", AnyCode = true)]
    void DBCallBack_GetDailyReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("dailyrewardday", AnyCode = true)]
    void DBCallBack_GetDailyRewardDay(Reply reply) => throw new ReplyNotHandled();

    [Reply("dailyrewardrefresh", AnyCode = true)]
    void DBCallBack_GetDailyRewardRefresh(Reply reply) => throw new ReplyNotHandled();

    [Reply("dailytest", AnyCode = true)]
    void DBCallBack_GetDailyTest(Reply reply) => throw new ReplyNotHandled();

    [Reply("seasonalinfo", AnyCode = true)]
    void DBCallBack_GetSeasonDailyBonusInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("seasonalreward", AnyCode = true)]
    void DBCallBack_GetSeasonDailyBonusReward(Reply reply) => throw new ReplyNotHandled();
}
