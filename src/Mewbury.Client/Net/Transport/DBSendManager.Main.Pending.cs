/*
 * Accepts these requests with empty bodies: nothing is sent and no flag changes.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_MyLevelPass() { }

    public void DBSend_FriendLikeCount() { }

    public void DBSend_TimeAttackMissionInfo() { }

    public void DBSend_TimeAttackReward(int kind) { }
}
