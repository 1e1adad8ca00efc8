/*
 * Answers dungeon requests locally: the two reward calls do nothing, and the two loads only mark
 * their data as loaded.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetStageBoxReward(
        e_ServerPHPType area,
        int boardIndex,
        int slot,
        List<string> rates,
        int blessExp
    ) { }

    public void DBSend_GetRewardStageData(
        e_ServerPHPType area,
        int boardIndex,
        int slot,
        int successType,
        int dungeonType,
        bool netLock
    ) { }

    /// <summary>
    /// Sets the flag directly, without a request or a callback to screens.
    /// </summary>
    public void DBSend_GetUserDungeonPlayData(e_ServerPHPType area, bool netLock) =>
        DungeonManager.Instance.isLoadDungeonData = true;

    /// <summary>
    /// Ignores its arguments: no slots are stored and no screen opens.
    /// </summary>
    public void DBSend_GetUserDungeonBoardData(
        e_ServerPHPType area,
        int boardIndex,
        bool openUI,
        bool isLoading,
        bool netLock
    ) => DungeonManager.Instance.LoadDungeonState = 31;
}
