/*
 * Copies the player's level-pass rows from the server into GameDataManager, and marks a row there
 * once its gifts are granted. The row is updated before the screen is called back, because the
 * screen redraws from that same row.
 */
namespace Mewbury.Client.Net;

// The replies of the level pass.
public partial class DBCallBackManager
{
    const int LevelPassGiven = 1;
    const int LevelPassRowPosition = 1;
    const int LevelPassCallbackPosition = 2;
    const int FirstLevelPassRefusal = 2;
    const int LastLevelPassRefusal = 5;

    [Reply("mylevelpass")]
    void DBCallBack_MyLevelPass(Reply reply)
    {
        var data = GameDataManager.Instance;
        foreach (var row in reply.Data)
            data.SetLevelPassRewardData(row[0].Int, row[1].Int != 0, row[2].Int != 0);
        data.IsMyLevelPassCallbacked = true;
        SocialShopManager.Instance.CheckMainUIProfileRedDot();
    }

    /// <summary>
    /// Result 1 grants, 2 to 5 open the error popup, and any other result changes nothing.
    /// </summary>
    [Reply("getlevelpass")]
    void DBCallBack_GetLevelPassReward(Reply reply)
    {
        int result = reply.Data[0].Int;
        if (result == LevelPassGiven)
        {
            var granted = (eLevelPassRewardType)reply.Data[1].Int;
            var rows = GameDataManager.Instance.LevelPassRewardDatas;
            // The request echoed this index ahead of its callback; one outside the rows skips the
            // marking, but the callback still runs.
            int at = reply.Pong[LevelPassRowPosition].Int;
            if (at >= 0 && at < rows.Length)
                rows[at].SetIsGetRewardByEnum(granted);
            CallBackScreen(reply, LevelPassCallbackPosition, granted);
        }
        else if (result is >= FirstLevelPassRefusal and <= LastLevelPassRefusal)
            Server.ReturnCodeErrorPopup(reply.Mode, result);
    }
}
