/*
 * Sends the town's situation requests, all to one server script with the net lock on; the mode
 * names must match the Reply names in DBCallBackManager.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetSituationInfo() => AskSituation("situationinfo");

    public void DBSend_GetAirBalloonData() => AskSituation("airballooninfo");

    public void DBSend_GetFrogData() => AskSituation("froginfo");

    public void DBSend_GetAirBalloonReward(int maxGold, int touchCount) =>
        UserRequest("airballoonreward", maxGold, touchCount).Send(e_ServerPHPType.Situation, netLock: true);

    /// <summary>
    /// Echo sends the reward type along, so that the handler of the reply can read it back from
    /// Pong.
    /// </summary>
    public void DBSend_GetFrogRewardData(s_RewardItemData reward, UIPanelFrogReward.eRewardType _rewardAD) =>
        UserRequest("frogreward", _rewardAD, (reward.reward_kind, reward.reward_value, reward.reward_amount))
            .Echo(_rewardAD)
            .Send(e_ServerPHPType.Situation, netLock: true);

    void AskSituation(string mode) => UserRequest(mode).Send(e_ServerPHPType.Situation, netLock: true);
}
