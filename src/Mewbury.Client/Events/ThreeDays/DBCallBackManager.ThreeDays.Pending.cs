namespace Mewbury.Client.Net;

// The replies of the three-day event. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes, except "threeevent", "threeeventreward", which see every code.
public partial class DBCallBackManager
{
    [Reply("threeevent", AnyCode = true)]
    void DBCallBack_ThreeEvent(Reply reply) => throw new ReplyNotHandled();

    [Reply("threeeventreward", AnyCode = true)]
    void DBCallBack_ThreeEventReward(Reply reply) => throw new ReplyNotHandled();
}
