/*
 * Numbers the store's sounds. Texts uses 28001 and 28002 too, for other things.
 */
namespace Mewbury.Contract;

// The store.
public static partial class Sounds
{
    [Sound("gem")]
    public const int GemsBought = 28001;

    [Sound("coins")]
    public const int ShopPurchase = 28002;
}
