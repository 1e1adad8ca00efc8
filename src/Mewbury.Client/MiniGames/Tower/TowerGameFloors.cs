namespace Mewbury.Client.MiniGames;

/// <summary>The floors of the brick tower's levels and the looks of the tower in the town.</summary>
public static class TowerGameFloors
{
    public const int RewardsPerLevel = TowerGameRules.FloorsPerLevel / TowerGameRules.RewardEvery;
    const string TowerModel = "U_bricktower_001";

    /// <summary>The highest floor of a level; 0 below the first.</summary>
    public static int TopFloorOf(int level) => TowerGameRules.TopFloor(level);

    /// <summary>The picture of the tower as a level leaves it.</summary>
    public static string TowerLookIcon(int level) => TowerModel + UnitModels.Suffix(level);
}
