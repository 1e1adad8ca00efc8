namespace Mewbury.Client.Net;

// The requests of the brick tower's game.
public partial class DBSendManager
{
    /// <summary>What the information reply does once it has stored the record.</summary>
    public enum eTowerInfoUse
    {
        OpenScreen = 1,
        TownLoading = 2,
    }

    public void DBSend_GetUserTowerGameData(e_ServerPHPType area, eTowerInfoUse use) =>
        UserRequest("minigameinfo").Echo((int)use).Send(area, netLock: use == eTowerInfoUse.OpenScreen);

    public void DBSend_TowerGameSaveTodayFloor(e_ServerPHPType area, int floorLevel, int floor, int playUseCount) =>
        UserRequest("minigamesave", floorLevel, floor, playUseCount).Send(area);

    public void DBSend_TowerGameSaveUnitFloor(e_ServerPHPType area, int unitFloor) =>
        UserRequest("minigamecfloor", unitFloor).Send(area);

    /// <summary>Collects the floor rewards of these numbers, counted from 1.</summary>
    public void DBSend_TowerGameReward(e_ServerPHPType area, List<int> rewards) =>
        UserRequest("minigamereward", rewards).Send(area);

    /// <param name="cashType">2 for a paid replay, 1 for a continue.</param>
    /// <param name="cashIndex">How many of that kind were bought today before this one.</param>
    public void DBSend_TowerGameReplay(e_ServerPHPType area, int cashType, int cashIndex) =>
        UserRequest("minigamecash", cashType, cashIndex).Send(area);

    public void DBSend_GetTowerGameSocialRank(e_ServerPHPType area) => UserRequest("minigamesrank").Send(area);

    public void DBSend_GetTowerGameAllRank(e_ServerPHPType area) => UserRequest("minigameallrank").Send(area);
}
