namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// The brick tower's game: today's runs, purchases and best floor, the rewards collected, the level. A day that
    /// ends before a restart is over stays on the client until the tower is looked at again, and the next start reads
    /// the new day's, as the server begins it for any request after that time.
    /// </summary>
    [Compared]
    object TowerGame()
    {
        var tower = UserDataManager.Instance.userTowerGameData;
        if (tower.gameResetTime != default && tower.gameResetTime <= Soon)
            return Lapsed;
        return new
        {
            tower.playCount,
            tower.floorLevel,
            tower.rewardServerIndex,
            tower.replayCount,
            tower.continuCount,
            tower.todayTopFloor,
            tower.fieldUnitFloor,
            tower.adViewability,
        };
    }
}
