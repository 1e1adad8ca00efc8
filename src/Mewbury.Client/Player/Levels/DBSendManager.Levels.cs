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

    /// <param name="level">The level whose mark is paid: the player's own, or the one just left that it was reached in.</param>
    /// <param name="count">How many of that level's marks are shown, this one included.</param>
    public void DBSend_Get_UserLevelMidReward(e_ServerPHPType area, int level, int count)
    {
        StateManager.Instance.isReloadUserInfo = true;
        UserRequest("userlevelupmid", level, count).Send(area);
    }

    public void DBSend_Get_UserTestLevelUp(e_ServerPHPType area, int testLevel) =>
        UserRequest("testlevelup", testLevel).Send(area);
}
