using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 26: a young town with the brick tower, and gems for its replays.</summary>
    public static Save TowerTown =>
        TownAt(
            level: 26,
            [.. TownPlans.Young, new(Buildings.BrickTower, 32, 16)],
            gold: 8000,
            gems: 300,
            ofEachGood: 2
        );

    /// <summary>The tower's town whose tower has been climbed to the top of its first level: the second is open.</summary>
    public static Save TowerTownOnItsSecondLevel => TowerTownOnLevel(2);

    /// <summary>The tower's town whose tower has been climbed to the top of its second level: the third, blinking, is open.</summary>
    public static Save TowerTownOnItsThirdLevel => TowerTownOnLevel(3);

    /// <summary>The tower's town whose player climbed to floor 40 earlier today and collected the reward of floor 20.</summary>
    public static Save TowerTownWithARewardWaiting =>
        TowerTown.With(account =>
        {
            var game = TowerGame.Of(account);
            (game.TodayTopFloor, game.RewardIndex) = (2 * TowerGameRules.RewardEvery, 1);
        });

    static Save TowerTownOnLevel(int level) =>
        TowerTown.With(account =>
        {
            var game = TowerGame.Of(account);
            int below = TowerGameRules.TopFloor(level - 1);
            (game.FloorLevel, game.TodayTopFloor, game.FieldUnitFloor) = (level, below, below);
            game.RewardIndex = TowerGameRules.FloorsPerLevel / TowerGameRules.RewardEvery * (level - 1);
        });
}
