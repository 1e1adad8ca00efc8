/*
 * Numbers the sounds of production. Falling products and inserted materials share one sound under
 * separate numbers.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("collect")]
    public const int ProductStored = 5;

    [Sound("drop")]
    public const int ProductFalls = 86;

    [Sound("drop")]
    public const int MaterialInserted = 133;

    [Sound("pop")]
    public const int WareCellTapped = 137;
}
