namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("hammer")]
    public const int BuildingSite = 8;

    [Sound("fanfare")]
    public const int BuildingLevelUp = 11;

    [Sound("sparkle")]
    public const int VisitorGradedUp = 32;

    /// <summary>The title of a chapter of the castle's story comes in.</summary>
    [Sound("magic")]
    public const int ChapterOpens = 142;
}
