/*
 * Numbers the labels of the daily gift, where the count of three is fixed in the wording.
 */
namespace Mewbury.Contract;

// The daily gift.
public static partial class Texts
{
    [English("Today's Gift")]
    public const int DailyGiftTitle = 27800;

    [English("Pick three treats. They are yours at once.")]
    public const int DailyGiftPickThree = 27801;

    [English("Take these three")]
    public const int DailyGiftTake = 27802;
}
