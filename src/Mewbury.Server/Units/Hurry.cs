namespace Mewbury.Server;

/// <summary>Charges for skipping a wait.</summary>
public static class Hurry
{
    /// <summary>The whole seconds that the client sees: its clock is a part of a second past ours.</summary>
    public static int SecondsUntil(Account account, DateTime end) =>
        Math.Max(0, (int)(end - account.Now).TotalSeconds - 1);

    /// <summary>Takes a coupon if one is named, and else the gems that the price list asks for the seconds left.</summary>
    public static int Charge(Account account, int seconds, int coupon, bool isFree) =>
        ChargeGems(account, InstantPrices.Gems(seconds), coupon, isFree);

    /// <summary>Takes a coupon if one is named, and else the price in gems. Returns the gems taken.</summary>
    public static int ChargeGems(Account account, int price, int coupon, bool isFree)
    {
        if (coupon > 0)
            account.Pay(new Reward(e_RewardType.Coupon, coupon, 1));
        if (coupon > 0 || isFree)
            return 0;
        int gems = (int)Math.Clamp(account.Wallet.Gems, 0, price);
        account.Pay(Reward.Gems(gems));
        return gems;
    }
}
