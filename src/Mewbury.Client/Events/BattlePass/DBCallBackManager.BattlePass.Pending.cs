namespace Mewbury.Client.Net;

// The replies of the battle pass. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("missionclear", AnyCode = true)]
    void DBCallBack_MissionClear(Reply reply) => throw new ReplyNotHandled();

    [Reply("missionnewmark", AnyCode = true)]
    void DBCallBack_MissionNewmark(Reply reply) => throw new ReplyNotHandled();

    [Reply("missionrefresh", AnyCode = true)]
    void DBCallBack_MissionRefresh(Reply reply) => throw new ReplyNotHandled();

    [Reply("missiontask", AnyCode = true)]
    void DBCallBack_MissionTask(Reply reply) => throw new ReplyNotHandled();

    [Reply("mybattle", AnyCode = true)]
    void DBCallBack_MyBattle(Reply reply) => throw new ReplyNotHandled();
}
