namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_Get_UserLevelCheck(e_ServerPHPType area) => UserRequest("checklvlup").Send(area);

    public void DBSend_Get_UserLevelUp(e_ServerPHPType area)
    {
        // A test level has already been applied by its own request.
        if (LevelUpManager.Instance.Is_Cheat_LV)
        {
            LevelUpManager.Instance.Is_Cheat_LV = false;
            return;
        }
        StateManager.Instance.isReloadUserInfo = true;
        UserRequest("userlevelup").Send(area);
    }

    public void DBSend_Get_UserLevelMidReward(e_ServerPHPType area)
    {
        StateManager.Instance.isReloadUserInfo = true;
        UserRequest("userlevelupmid", User.UserLevel, User.UserLevelupMid).Send(area);
    }

    public void DBSend_Get_UserTestLevelUp(e_ServerPHPType area, int testLevel) =>
        UserRequest("testlevelup", testLevel).Send(area);
}
