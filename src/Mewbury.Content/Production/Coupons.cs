/*
 * Defines the coupons as one fixed array, which is written to the coupon table as it stands.
 * Rewards refer to a coupon by its Index, not by its place in the array, while Hourglass is found
 * by place.
 */
namespace Mewbury.Content;

/// <summary>A coupon that stands in for gems. A general one (sub type 0) serves wherever those of its type do.</summary>
public sealed record Coupon(int Index, string Name, CouponType Type, int SubType, string Icon, string Description)
    : IColumnRow;

public enum CouponType
{
    /// <summary>
    /// Sub types are numbered within a type, so Time 1 (Egg Timer) and Material 1 (Caravan Voucher)
    /// are unrelated.
    /// </summary>
    Time = 1,
    Material = 2,
}

public static class Coupons
{
    /// <summary>
    /// An Index is what a reward carries, so renumbering a coupon would make existing rewards point
    /// at another one.
    /// </summary>
    public static readonly Coupon[] All =
    [
        new(1, "Hourglass", CouponType.Time, 0, "hourglass-not-done", "Ends any wait at once."),
        new(2, "Egg Timer", CouponType.Time, 1, "timer-clock", "Finishes a product at once."),
        new(3, "Goods Voucher", CouponType.Material, 0, "receipt", "Stands in for any missing goods."),
        new(4, "Caravan Voucher", CouponType.Material, 1, "elephant", "Fills one crate of a caravan."),
        new(5, "Whale Voucher", CouponType.Material, 2, "spouting-whale", "Fills one crate for the whale."),
        new(6, "Swift Boots", CouponType.Time, 2, "hiking-boot", "Brings an expedition home at once."),
        new(7, "Dinner Bell", CouponType.Time, 3, "bellhop-bell", "Makes an animal hungry again at once."),
        new(8, "Guest Voucher", CouponType.Material, 3, "luggage", "Gives a visitor whatever they asked for."),
        new(9, "Builder's Whistle", CouponType.Time, 4, "building-construction", "Finishes a building at once."),
    ];

    /// <summary>
    /// Read by position, so the Hourglass must stay the first entry of All.
    /// </summary>
    public static Coupon Hourglass => All[0];

    public static Reward Reward(Coupon coupon, int amount = 1) => new(e_RewardType.Coupon, coupon.Index, amount);

    [Table("coupon")]
    static object Write() => All;
}
