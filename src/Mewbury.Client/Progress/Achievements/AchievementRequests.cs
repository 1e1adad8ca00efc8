/*
 * Sends achievement progress and claims to the server, and reads the player's steps back into
 * QuestManager. Each request is answered by the method whose Reply attribute has the same name.
 * Only the "myachv" reply changes state here.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    // The town load asks for the steps beside the quests; the server answers with "myachv" as with nothing else.
    public void DBSend_GetMyAchieve(e_ServerPHPType area) => UserRequest("myachv").Send(area, netLock: false);

    public void DBSend_AchvUpdate(e_ServerPHPType area, List<s_UserAchieveData> steps) =>
        UserRequest(
                "achvupdate",
                steps.Select(step => (step.achieveIndex, step.achieveSubIndex, step.progress, step.uiActive))
            )
            .Send(area, netLock: false);

    /// <summary>
    /// Names the step by its two indices alone; no reward amounts are sent.
    /// </summary>
    public void DBSend_GetAchvReward(e_ServerPHPType area, s_UserAchieveData step) =>
        UserRequest("achvreward", step.achieveIndex, step.achieveSubIndex).Send(area);
}

public partial class DBCallBackManager
{
    [Reply("myachv")]
    void DBCallBack_GetMyAchieve(Reply reply)
    {
        var steps = reply.Data.Select(ReadAchievementStep).ToList();
        // Finds the step after the highest claimed one of each achievement. With steps 1 and 2 of
        // achievement 4 claimed, this holds (4, 3), and that step is made active below if the
        // reply contains it.
        var next = steps
            .Where(step => step.IsClaimed)
            .GroupBy(step => step.achieveIndex)
            .Select(claimed => (claimed.Key, claimed.Max(step => step.achieveSubIndex) + 1))
            .ToHashSet();
        QuestManager.Instance.UserArchiveData = steps.ConvertAll(step =>
            next.Contains(step.Key) ? step with { uiActive = 1 } : step
        );
        QuestManager.Instance.SetAchieveKeyList();
    }

    // Both changes were applied when they were sent.
    [Reply("achvupdate")]
    void DBCallBack_AchvUpdate(Reply reply) { }

    [Reply("achvreward")]
    void DBCallBack_AchvReward(Reply reply) { }

    static s_UserAchieveData ReadAchievementStep(WireValue entry)
    {
        var step = new s_UserAchieveData
        {
            achieveIndex = entry[0].Int,
            achieveSubIndex = entry[1].Int,
            progress = Math.Max(0, entry[2].Int),
            achieveRewardComplete = entry[3].Int,
            rewardDataList = entry[4].RewardItems,
            achieveDBData = QuestManager.Instance.GetArchiveData(entry[0].Int, entry[1].Int),
        };
        // Sub-index 0 leaves early, so uiActive and showNoti keep their defaults.
        if (step.achieveSubIndex == 0)
            return step;
        // An untouched first step is active whatever the server's flag says; other steps take the
        // flag from entry[5].
        bool isFresh = step is { achieveSubIndex: 1, progress: 0, IsClaimed: false };
        return step with { uiActive = isFresh ? 1 : entry[5].Int, showNoti = step.IsReached ? 1 : 0 };
    }
}
