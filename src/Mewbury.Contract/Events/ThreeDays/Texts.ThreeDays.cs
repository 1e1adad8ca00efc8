/*
 * Numbers the labels of the gem tree, from planting through each growth to fully grown.
 */
namespace Mewbury.Contract;

// The gem tree of the first three days.
public static partial class Texts
{
    /// <summary>
    /// The sentence goes on after {0}, so the waiting time is passed in and not appended.
    /// </summary>
    [English("Not yet! The tree grows again in {0}.")]
    public const int GemTreeNotYet = 1507;

    [English("Gem Tree")]
    public const int GemTreeTitle = 27900;

    [English("Plant the tree today, then come back on each of the next two days: every time it grows, it drops gems.")]
    public const int GemTreeText = 27901;

    [English("Plant")]
    public const int GemTreePlant = 27902;

    [English("Grow")]
    public const int GemTreeGrow = 27903;

    [English("Fully grown")]
    public const int GemTreeGrown = 27904;

    [English("Day {0}")]
    public const int GemTreeDay = 27905;
}
