namespace Mewbury.Client.Net;

// The game server's part in the partner's reward points.
public partial class DBSendManager
{
    public void DBSend_RB_rewardad() => UserRequest("rewardad").Send(e_ServerPHPType.User, netLock: false);

    /// <param name="rw_type">1 a delivery, 2 an advert, 3 the daily visit.</param>
    public void DBSend_RB_rewardadlog(long value, int rw_type, int rw_point) =>
        UserRequest("rewardadlog", value, rw_type, rw_point).Send(e_ServerPHPType.User, netLock: false);
}
