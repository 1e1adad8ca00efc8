/*
 * Handles the server's replies about the world tree by writing them into GameDataManager's tree
 * data and then refreshing what depends on it: the state marks, the main screen's alarm, the local
 * notifications and the panels. The full state comes with "mytree"; a harvest, a mission report
 * and a level-up each have their own reply, and the level-up ends by requesting the full state
 * again. In each handler the data is stored before the checks that read it.
 */
namespace Mewbury.Client.Net;

// The replies of the world tree.
public partial class DBCallBackManager
{
    const int TreeAccepted = 1;

    /// <summary>
    /// Returned by ref, so a field set through Tree lands in the data GameDataManager holds and not
    /// in a copy.
    /// </summary>
    static ref sWorldTreeDBData Tree => ref GameDataManager.Instance.WorldTreeDBData;

    [Reply("mytree")]
    void DBCallBack_GetWorldTree(Reply reply)
    {
        var data = reply.Data;
        Tree.index = data[0].Int;
        // Must come before the notifications and the full check, since both read the span it sets.
        SetRewardTime(data[1]);
        ScheduleTreePushes();
        Tree.specialRewardDataList = data[2].RewardItems;
        Tree.missionCountList = data[3].Ints;
        QuestManager.Instance.InitWorldTreeMissions();
        // State slot 0 tells whether the tree is full, slot 1 whether its missions are done.
        Holder.ShowWorldTreeState(0, TreeIsFull ? eWorldTreeState.Reward : eWorldTreeState.None);
        Holder.ShowWorldTreeState(1, MissionsDone ? eWorldTreeState.Mission : eWorldTreeState.None);
        UIMain.Current.OrNull()?.SetMoreState();
        // The flag comes back from DBSend_GetWorldTree, so a refresh that sent false leaves the
        // screen closed.
        if (reply.Pong.Optional(1).Flag)
            UIPanelWorldTree.Get().StartUIPanelWorldTree();
    }

    [Reply("rewardtree")]
    void DBCallBack_GetWorldTreeReward(Reply reply)
    {
        SetRewardTime(reply.Data[0]);
        Tree.specialRewardDataList = reply.Data[1].RewardItems;
        // Each find is paid out here, while the list stays stored after the payment.
        Tree.specialRewardDataList.ForEach(GrantTreeReward);
        UIMain.Current.OrNull()?.MainWorkAlaramIconOff(eMainWorkAlarm.WORLD_TREE);
        Holder.ShowWorldTreeState(0, eWorldTreeState.None);
        UIMain.Current.OrNull()?.SetMoreState();
        UIPanelWorldTreeRewardPopup.Get().StartUIPanelWorldTreeRewardPopup();
        // Both notifications were timed from the reward time that this reply has just replaced.
        GameUtilManager.Instance.RemoveLocalPushDataForPushType(e_LocalPushType.WORLDTREE);
        GameUtilManager.Instance.RemoveLocalPushDataForPushType(e_LocalPushType.WORLDTREE_MAX);
    }

    [Reply("conditiontree")]
    void DBCallBack_GetWorldTreeCondition(Reply reply)
    {
        int result = reply.Data[0].Int;
        if (result != TreeAccepted)
        {
            Debug.LogError($"DBCallBack_GetWorldTreeCondition Failed, Result Code = {result}");
            return;
        }
        if (!MissionsDone)
        {
            Holder.ShowWorldTreeState(1, eWorldTreeState.None);
            return;
        }
        Holder.ShowWorldTreeState(1, eWorldTreeState.Mission);
        UIMain.Current.OrNull()?.SetMainWorkAlaram(eMainWorkAlarm.WORLD_TREE);
        UIMain.Current.OrNull()?.SetMoreState();
    }

    [Reply("upgradetree")]
    void DBCallBack_GetWorldTreeUpdate(Reply reply)
    {
        var data = reply.Data;
        if (data[0].Int != TreeAccepted)
        {
            Debug.LogError("DBCallBack_GetWorldTreeUpdate Failed");
            return;
        }
        Tree.index = data[1].Int;
        SetRewardTime(data[2]);
        Tree.specialRewardDataList = data[3].RewardItems;
        Tree.missionCountList = data[4].Ints;
        UIMain.Current.OrNull()?.MainWorkAlaramIconOff(eMainWorkAlarm.WORLD_TREE);
        // The reply to this rebuilds the marks and the notifications for the new level; false
        // keeps the screen from opening.
        Server.DBSend_GetWorldTree(false);
    }

    static bool TreeIsFull => Holder.CheckWorldTreeMaxTime(Tree.rewardTimeSpan);

    static bool MissionsDone => Holder.CheckWorldTreeAllMissionCompleted();

    static void SetRewardTime(WireValue time)
    {
        Tree.rewardTime = time.LongTime;
        // A snapshot taken as the reply arrives; it does not grow by itself as time passes.
        Tree.rewardTimeSpan = Here.Now - Tree.rewardTime;
    }

    /// <summary>One notification when the tree is full, and a reminder some while after.</summary>
    static void ScheduleTreePushes()
    {
        var pushes = GameUtilManager.Instance;
        // With a maxTime of 3600 and 600 seconds gone, 3000 remain. A reminder whose defaultTime
        // is 1800 then falls 4800 seconds from now, or 1800 from now if the tree is already full.
        double untilFull = Holder.GetCurrentWorldTreeLocalData().maxTime - Tree.rewardTimeSpan.TotalSeconds;
        if (!TreeIsFull)
            pushes.AddLocalPushDataForPushType(e_LocalPushType.WORLDTREE, Here.Now.AddSeconds(untilFull));
        if (pushes.LocalPushTableData.TryGetValue(e_LocalPushType.WORLDTREE_MAX, out var reminder))
            pushes.AddLocalPushDataForPushType(
                e_LocalPushType.WORLDTREE_MAX,
                Here.Now.AddSeconds((TreeIsFull ? 0 : untilFull) + reminder.defaultTime)
            );
    }

    /// <summary>
    /// Cash and gold go to the user's balances; any other kind is put in the inventory as an item.
    /// </summary>
    static void GrantTreeReward(s_RewardItemData reward)
    {
        switch (reward.reward_kind)
        {
            case e_RewardType.Cash:
                User.AddCash(reward.reward_amount, true);
                break;
            case e_RewardType.Gold:
                User.AddGold(reward.reward_amount, true);
                break;
            default:
                Holder.AddInvenItem(reward);
                break;
        }
    }
}
