/*
 * Takes a gift reward request without sending it, so the target's method is not called.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetSocialGiftReward(e_ServerPHPType area, long friendUserId, Node target, string method) { }
}
