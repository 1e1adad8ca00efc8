/*
 * Sends the start of a play and each touch in a friend's town, and turns the reply to a touch into
 * social points.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_NightActionStart(e_ServerPHPType area, long friendId) =>
        UserRequest("caredone", friendId).Send(area, netLock: true);

    public void DBSend_FriendUnexpectCnt(
        e_ServerPHPType area,
        long _friendUserId,
        int _touch_cnt,
        Node rt_object,
        string rt_func_name
    ) =>
        UserRequest("unexpectcnt", _friendUserId, _touch_cnt)
            .CallBack(rt_object, rt_func_name)
            .Send(area, netLock: true);
}

public partial class DBCallBackManager
{
    /// <summary>
    /// Takes replies with an error code too, logs them and pays nothing.
    /// </summary>
    [Reply("unexpectcnt", AnyCode = true)]
    void DBCallBack_FriendUnexpectCnt(Reply reply)
    {
        if (reply.Code != 0)
            Debug.Log("-------DBCallBack_GetFriendCareCnt----Err--[" + reply.Code);
        if (reply.Code != 0 || reply.Data.Count < 2 || _rpc_data.Count == 0)
            return;
        // The echoed number finds the marker stored with the request; if the marker is gone, an
        // error is shown instead of a reward.
        if (Get_RPC_DATA(reply.Pong[1].Int).rt_Object.OrNull() is { } marker)
            NightActionManager.Instance.RewardSocialPoint(marker, reply.Data[1].Int);
        else
            Server.PopupError(Lang.Text(Texts.NetworkError) + "......");
    }
}
