namespace Mewbury.Client.Net;

// The requests of the level pass.
public partial class DBSendManager
{
    public void DBSend_MyLevelPass()
    {
        GameDataManager.Instance.IsMyLevelPassCallbacked = false;
        UserRequest("mylevelpass").Send(e_ServerPHPType.Battle);
    }

    /// <summary>Takes what the row of this level has earned; the reply says what that was.</summary>
    public void DBSend_GetLevelPassReward(int level, int rowIndex, Node? target, string method) =>
        UserRequest("getlevelpass", level).Echo(rowIndex).CallBack(target, method).Send(e_ServerPHPType.Battle);
}
