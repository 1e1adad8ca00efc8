namespace Mewbury.Contract;

/// <summary>The shape of the brick tower's game: three levels of a hundred floors, with a reward every twenty.</summary>
public static class TowerGameRules
{
    public const int Levels = 3;
    public const int FloorsPerLevel = 100;
    public const int RewardEvery = 20;

    /// <summary>The block speed of the first level; the server names that of the others.</summary>
    public const int LevelOneSpeed = 3;

    /// <summary>The highest floor of a level; 0 below the first.</summary>
    public static int TopFloor(int level) => level * FloorsPerLevel;
}
