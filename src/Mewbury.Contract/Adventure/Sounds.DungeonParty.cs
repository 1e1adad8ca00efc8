/*
 * Numbers two boss sounds, one a hit, the other a fanfare.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("hit")]
    public const int DungeonBossOne = 13;

    [Sound("fanfare")]
    public const int DungeonBossTwo = 14;
}
