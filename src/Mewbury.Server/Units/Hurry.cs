namespace Mewbury.Server;

/// <summary>Charges for skipping a wait.</summary>
public static class Hurry
{
    /// <summary>
    /// The whole seconds left, one less than by our clock: the client's clock runs up to a second apart from ours, and
    /// what it counts is never less than this.
    /// </summary>
    public static int SecondsUntil(Account account, DateTime end) =>
        Math.Max(0, WaitSkip.Seconds(end - account.Now) - 1);

    /// <summary>The seconds left as the client that claims them counted them, within what our clock allows.</summary>
    public static int SecondsUntil(Account account, DateTime end, int claim) =>
        WaitSkip.Charged(SecondsUntil(account, end), claim);

    /// <summary>The gems that the price list asks for the seconds left until the end.</summary>
    public static int GemsUntil(Account account, DateTime end) => InstantPrices.Gems(SecondsUntil(account, end));

    /// <summary>Takes a coupon if one is named, and else the gems that the price list asks for the seconds left.</summary>
    public static int Charge(Account account, int seconds, int coupon, bool isFree) =>
        ChargeGems(account, InstantPrices.Gems(seconds), coupon, isFree);

    /// <summary>
    /// Takes a coupon if one is named, and else the price in gems. Returns the gems taken. A coupon not held and a
    /// balance short of the price are refused: the screens check both before they ask, so only a client that lies
    /// meets this.
    /// </summary>
    public static int ChargeGems(Account account, int price, int coupon, bool isFree)
    {
        if (coupon > 0)
        {
            Refusal.Unless(account.Wallet.Coupons.GetValueOrDefault(coupon) >= 1, "That coupon is not held.");
            account.Pay(new Reward(e_RewardType.Coupon, coupon, 1));
            return 0;
        }
        if (isFree)
            return 0;
        Refusal.Unless(account.Wallet.Gems >= price, "There are not enough gems.");
        account.Pay(Reward.Gems(price));
        return price;
    }
}
