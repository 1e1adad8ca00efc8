namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The brick tower's game: today's runs, purchases and best floor, the rewards collected, the level.</summary>
    [Compared]
    object TowerGame()
    {
        var tower = UserDataManager.Instance.userTowerGameData;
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
