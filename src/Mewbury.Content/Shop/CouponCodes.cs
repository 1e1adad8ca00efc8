namespace Mewbury.Content;

/// <summary>A coupon code that the town's server takes, once for each player, for a gift sent to the post box.</summary>
public sealed record CouponCode(string Code, Reward Gift, bool HasEnded = false);

/// <summary>The coupons that the server knows. Codes are read without regard to case or the spaces around them.</summary>
public static class CouponCodes
{
    public static readonly CouponCode[] All =
    [
        new("WELCOME2MEWBURY", Reward.Gems(30)),
        new("WHISKERS", Reward.Gold(5000)),
        new("CATNIP", Reward.Material(Goods.Brick.Index, 10)),
        new("WINTERFAIR", Reward.Gems(50), HasEnded: true),
    ];

    public static CouponCode? Find(string code)
    {
        string asked = code.Trim();
        return Array.Find(All, coupon => string.Equals(coupon.Code, asked, StringComparison.OrdinalIgnoreCase));
    }
}
