namespace Mewbury.Client.Net;

// The requests of the world tree.
public partial class DBSendManager
{
    public void DBSend_GetWorldTree(bool openUI) => UserRequest("mytree").Echo(openUI).Send(e_ServerPHPType.Funit);

    public void DBSend_GetWorldTreeReward() => UserRequest("rewardtree").Send(e_ServerPHPType.Funit);

    /// <summary>Reports the progress of each mission of the current level, by position.</summary>
    public void DBSend_GetWorldTreeCondition(List<int> missionList) =>
        UserRequest("conditiontree", missionList).Send(e_ServerPHPType.Funit);

    public void DBSend_GetWorldTreeUpgrade(int unitIndex) =>
        UserRequest("upgradetree", unitIndex).Send(e_ServerPHPType.Funit);
}
