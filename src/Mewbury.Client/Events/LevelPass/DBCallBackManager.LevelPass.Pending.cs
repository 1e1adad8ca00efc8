namespace Mewbury.Client.Net;

// The replies of the level pass. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("getlevelpass", AnyCode = true)]
    void DBCallBack_GetLevelPassReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("mylevelpass", AnyCode = true)]
    void DBCallBack_MyLevelPass(Reply reply) => throw new ReplyNotHandled();
}
