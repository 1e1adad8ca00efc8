/*
 * Builds one bubble with a title and two bodies: UnitTimeGroup with the cat, the gauge and the
 * buttons, and UnitInfoGroup with two value rows. Begin shows one body and hides the other. The
 * beats and faces of both buttons are copied into fields, because CompleteButtonChange and
 * CouponCompleteButtonChange switch them through TwoTapButton.ArmFaces. That leaves the buttons'
 * own IsArmed untouched, so the stage has to be read from the state fields.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIBuildingTime
{
    const int Depth = 990;

    /// <summary>
    /// The gem button's own price label; TwoTapButton copies its text to the confirm face while
    /// that face shows.
    /// </summary>
    public Label price = null!;

    Label nameLabel = null!,
        gCatNameLabel = null!;
    ProgressBar gaugeSlider = null!;
    Sprite bubble = null!;
    TwoTapButton completeButton = null!,
        couponButton = null!;
    ScaleTween completeButtonTweenScale = null!,
        couponButtonTweenScale = null!;
    Node completeContents = null!,
        completeConfirm = null!,
        couponCompleteContents = null!,
        couponCompleteConfirm = null!;
    Node UnitTimeGroup = null!,
        UnitInfoGroup = null!,
        buyRow = null!;
    Node gCatObj = null!,
        gCatNameObj = null!,
        gCatOnObj = null!,
        gCatOffObj = null!,
        gCatStarTrf = null!;
    Picture gCatTex = null!;
    Sprite gCatRareSprite = null!;
    /// <summary>
    /// Two rows, matching the two value pairs that StartUnitInfo lays over them.
    /// </summary>
    CostRow[] values = null!;

    [Template(PanelNames.SharedFolder + "UIBuildingTime")]
    Node Layout()
    {
        // The gauge and both buttons share this column, so hiding buyRow hides all three whatever
        // their own state. The coupon button gets its icon later, from UnitInfoInit.
        var buttons = Column(
            10,
            gaugeSlider = Gauge(300),
            couponButton = TwoTapButton.Build("CouponButton", "", Tone.Info, CouponUse),
            completeButton = TwoTapButton.Build("CompleteButton", Prices.GemIcon, Tone.Gem, ClickQuickProduct)
        );
        // The popup's frame: it hugs the rows shown, its tail stays at its foot, and it takes the touches on it.
        var tooltipBg = bubble = Tooltip(
            nameLabel = Heading(size: 34),
            UnitTimeGroup = Row(20, gCatObj = CatBlock(), buyRow = buttons.Hug()).Hug(),
            UnitInfoGroup = Row(24, values = Many(2, _ => CostRow(size: 32).Hug())).Hug()
        );
        price = completeButton.Price;
        (completeButtonTweenScale, completeContents, completeConfirm) = (
            completeButton.TweenScale,
            completeButton.Contents,
            completeButton.Confirmation
        );
        (couponButtonTweenScale, couponCompleteContents, couponCompleteConfirm) = (
            couponButton.TweenScale,
            couponButton.Contents,
            couponButton.Confirmation
        );
        var panel = Layer(tooltipBg.With(out HitArea _).At(Pivot.Bottom, 0, 90));
        panel.Depth = Depth;
        return panel;
    }

    /// <summary>
    /// The plus icon and the cat's picture share one slot, and SetCatDataByIndex shows one or the
    /// other. A tap on the slot opens the cat picker, and a tap on the name opens the profile.
    /// </summary>
    Widget CatBlock() =>
        Column(
            4,
            gCatRareSprite = Slot(
                    120,
                    gCatOffObj = Icon(Skin.Plus, 56).Tinted(Theme.Wood),
                    gCatOnObj = Stack(
                        gCatTex = Picture(104),
                        gCatStarTrf = Spot("Stars", Many(CatRules.TopGrade, _ => Icon(Skin.Star, 26))).At(0, -50)
                    )
                )
                .Named("Cat")
                .Tap(OnTouchClick),
            gCatNameObj = Stack(gCatNameLabel = Note(size: 24)).Hug().Tap(ProfileBtnClick).Node
        );
}
