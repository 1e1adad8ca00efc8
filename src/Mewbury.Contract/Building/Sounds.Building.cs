namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("hammer")]
    public const int BuildingSite = 8;

    [Sound("fanfare")]
    public const int BuildingLevelUp = 11;

    [Sound("sparkle")]
    public const int VisitorGradedUp = 32;
}
