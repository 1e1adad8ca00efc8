namespace Mewbury.Contract;

// The result screens of the mini games.
public static partial class Sounds
{
    /// <summary>A number of the result counts up.</summary>
    [Sound("tally")]
    public const int ResultCountsUp = 26401;

    /// <summary>The round beat the best score, under the fireworks and the badge.</summary>
    [Sound("fanfare")]
    public const int NewBest = 26402;
}
