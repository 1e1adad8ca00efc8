using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Over a running slot: finish it now, for gems or with a coupon.</summary>
public sealed class FinishTooltip : Element
{
    const float Rise = 100;

    /// <summary>The coupon on offer; its index is none when the player has no time coupon.</summary>
    public s_couponData couponData;
    public TwoTapButton cashButton = null!;
    public TwoTapButton couponButton = null!;

    Label tooltipLabel = null!;

    public Label Title => tooltipLabel;

    public static FinishTooltip Build(Action onGems, Action onCoupon)
    {
        var made = new FinishTooltip();
        var bubble = Tooltip(
            made.tooltipLabel = Heading(size: 34).Sized(300, 44),
            made.couponButton = TwoTapButton.Build("CouponButton", "", Tone.Info, onCoupon),
            made.cashButton = TwoTapButton.Build("MtrlCompleteButton", ProductionSprites.Gems, Tone.Gem, onGems)
        );
        return Layer(bubble.With(out HitArea _).At(Pivot.Bottom)).At(0, 0).Hidden().Node.Add(made);
    }

    public void Show(Node slot, int gems)
    {
        // The coupon for products is used before the one that is good for anything.
        couponData = User.GetAvailableCoupon(eCouponItem.PRODUCT_TIME) is { couponAmount: > 0 } forProducts
            ? forProducts
            : User.GetAvailableCoupon(eCouponItem.TIME);
        couponButton.SetActive(couponData.couponAmount > 0);
        (couponButton.Icon.SpriteName, couponButton.Price.Text) = (
            couponData.couponImage,
            $"{couponData.couponAmount}/1"
        );
        ShowPrice(gems);
        Disarm();
        Node.SetActive(true);
        Node.LocalPosition = Node.Parent!.PointToLocal(slot.Position).WithZ(0) + Vector3.UnitY * Rise;
    }

    public void ShowPrice(int gems) => cashButton.Price.Text = PriceText(gems);

    /// <summary>The tutorial's finishes are free.</summary>
    public static string PriceText(int gems) =>
        TutorialGate.IsLocking ? Lang.Text(Texts.PriceFree) : Numerals.Grouped(gems);

    public void Disarm()
    {
        cashButton.Arm(false);
        couponButton.Arm(false);
    }

    /// <summary>A tap on one of the two buttons. The first arms it alone; true for the second.</summary>
    public bool Confirms(TwoTapButton button)
    {
        bool wasArmed = button.IsArmed;
        Sfx.Click();
        Disarm();
        button.Arm(!wasArmed);
        return wasArmed;
    }
}
