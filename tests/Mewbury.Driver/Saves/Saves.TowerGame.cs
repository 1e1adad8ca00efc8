using Mewbury.Content;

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
}
