namespace Mewbury.Client.Net;

// Until it is built the handler declines its reply, which then takes the unrecognised-mode path.
public partial class DBCallBackManager
{
    /// <summary>No request asks for this; it comes only if the server sends it of its own accord.</summary>
    [Reply("mtrlcnt", AnyCode = true)]
    void DBCallBack_GetMtrlCnt(Reply reply) => throw new ReplyNotHandled();
}
