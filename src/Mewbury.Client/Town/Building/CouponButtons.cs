using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>
/// The two coupon buttons that stand in for goods wherever goods are asked for (the whale's crates, the caravans'
/// lines and the visitors' requests): the general material coupon first, the place's own second, each armed by its
/// first press and spent by its second.
/// </summary>
internal static class CouponButtons
{
    /// <summary>
    /// The press of a coupon button, numbered from 1: the first press arms it and disarms the other, the second says
    /// that the coupon is to be spent.
    /// </summary>
    public static bool IsSecondTap(int type, params TwoTapButton[] buttons)
    {
        var (button, other) = (buttons[type - 1], buttons[2 - type]);
        other.Arm(false);
        if (button.IsArmed)
            return true;
        button.Arm(true);
        return false;
    }

    /// <summary>
    /// Offers the general material coupon on the first button and the place's own on the second, each only while one is
    /// held; gives the two coupons, all-zero where none is held.
    /// </summary>
    public static s_couponData[] OfferCoupons(eCouponItem own, params TwoTapButton[] buttons)
    {
        s_couponData[] coupons = [User.GetAvailableCoupon(eCouponItem.MTRL), User.GetAvailableCoupon(own)];
        for (int i = 0; i < buttons.Length; i++)
        {
            bool shown = coupons[i].couponIndex >= eCouponItem.MTRL;
            buttons[i].Node.SetActive(shown);
            if (!shown)
                continue;
            buttons[i].Icon.SpriteName = coupons[i].couponImage;
            buttons[i].Price.Text = $"{coupons[i].couponAmount}/1";
        }
        return coupons;
    }
}
