/*
 * Numbers the sounds of the map's objects; a Sound attribute names the clip for a number, and one
 * member reuses another sound.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    /// <summary>
    /// Returns the number of VisitorGradedUp, so a change there changes the treasure's sound too.
    /// </summary>
    public static int TreasureOpens => VisitorGradedUp;

    [Sound("chop")]
    public const int TreeFelled = 73;

    [Sound("dig")]
    public const int RockBroken = 74;

    [Sound("splash")]
    public const int SeaCreature = 130;

    [Sound("drop")]
    public const int MaterialGiven = 131;

    [Sound("croak")]
    public const int FrogAppears = 512;

    [Sound("boing")]
    public const int BalloonHit = 30023;
}
