/*
 * Takes an area, a reward index and a reward type and does nothing with them.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_EventStepRewardState(e_ServerPHPType area, int rewardIndex, int rewardType) { }
}
