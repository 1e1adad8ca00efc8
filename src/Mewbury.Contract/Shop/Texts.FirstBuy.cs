/*
 * Holds the wording of the presents that follow a first purchase. A day's present can be taken,
 * ready or still to come, and the longer sentences say the same of the whole gift.
 */
namespace Mewbury.Contract;

// The gift of a first purchase: a present on each of its days.
public static partial class Texts
{
    [English("Day {0}")]
    public const int FirstBuyDay = 28250;

    [English("Taken")]
    public const int FirstBuyTaken = 28251;

    [English("Ready!")]
    public const int FirstBuyReady = 28252;

    /// <summary>
    /// {0} takes the time left until the present is ready, not a date.
    /// </summary>
    [English("Comes in {0}")]
    public const int FirstBuyComesIn = 28253;

    [English("Take today's present")]
    public const int FirstBuyTake = 28254;

    [English("Come back tomorrow for the next present")]
    public const int FirstBuyComeBack = 28255;

    [English("Every present has been taken")]
    public const int FirstBuyAllTaken = 28256;

    [English("Your first purchase in the store brings these presents, one a day")]
    public const int FirstBuyAfterPurchase = 28257;
}
