/*
 * Builds the widgets of the panel over a stage slot and fills the component's fields along the
 * way. Each state has a group of its own, and the groups lie in one layer, where the other half of
 * the class switches them on and off and writes their labels. Layout calls ReadyGroup and
 * CompleteGroup, which assign fields as well as return widgets, so a group moved or dropped here
 * takes its fields with it.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class QzDGStageInfoPrefab
{
    public const string Path = PanelNames.SharedFolder + "UI_NewDungeon/QzDGStageInfoPrefab";
    const float Width = 460;

    Panel selfPanel = null!;
    Widget intoReadyGroup = null!,
        failGroup = null!,
        accidentGroup = null!,
        delayGroup = null!,
        levelCutGroup = null!,
        playGroup = null!,
        completeGroup = null!,
        freeLabelObj = null!,
        couponContentObj = null!,
        couponConfirmObj = null!;
    Label intoReadyLabel = null!,
        readyTitle = null!,
        readyTimeLabel = null!,
        playTimeLabel = null!,
        delayTimeLabel = null!,
        levelCutLabel = null!,
        needCashLabel = null!,
        couponContentLabel = null!;
    Sprite intoReadySprite = null!,
        readySprite = null!;
    ProgressBar playTimeGage = null!,
        delayTimeGage = null!;
    Button readyBtn = null!,
        completeBtn = null!,
        couponBtn = null!;
    Picture couponContentTexture = null!;
    /// <summary>
    /// couponBtnTrf and couponBtnObj are both the coupon button's node, so hiding one hides the
    /// other.
    /// </summary>
    Node completeBtnTrf = null!,
        couponBtnTrf = null!,
        couponBtnObj = null!;
    ScaleTween couponBtnTweenScale = null!;
    Widget cashLabelPosition = null!;

    [Template(Path)]
    static Node Layout()
    {
        var hud = new QzDGStageInfoPrefab();
        // The accident tag is raised by 90 because PlayWithAccident shows it together with the
        // play group. The gauges are 400 wide, 60 less than Width.
        var panel = Layer(
            hud.ReadyGroup(),
            hud.playGroup = Column(
                6,
                hud.playTimeGage = Gauge(Width - 60, Tone.Go, 34),
                hud.playTimeLabel = Amount("00:00:00", 32)
            ),
            hud.failGroup = Tag(Texts.DungeonStageFailed, Tone.Danger),
            hud.accidentGroup = Tag(Texts.DungeonHelp, Tone.Warm).Pulse().At(0, 90),
            hud.delayGroup = Column(
                6,
                Note(Texts.DungeonStageResting, 28),
                hud.delayTimeGage = Gauge(Width - 60, Tone.Info, 34),
                hud.delayTimeLabel = Amount("00:00:00", 32)
            ),
            hud.levelCutGroup = Card(Icon("dun_lock", 56), hud.levelCutLabel = Note(size: 28)),
            hud.CompleteGroup()
        );
        // Kept so that SetInfoPrefabPanelDepth can move the whole panel in front of its board.
        hud.selfPanel = panel;
        // The component sits on the panel's own node, so scaling its Node scales every group.
        return panel.Node.Add(hud).Node;
    }

    /// <summary>
    /// The texts start empty and FillReadyBubble writes them. The first icon of readySprite stays
    /// visible for as long as ConceptIconOf returns null.
    /// </summary>
    Widget ReadyGroup() =>
        intoReadyGroup = Column(
            8,
            Row(8, intoReadySprite = Icon("icon_bubble_red", 44), intoReadyLabel = Text(size: 28)).Hug(),
            Row(
                    10,
                    readySprite = Icon("dgicon_02", 52),
                    readyTitle = Heading(size: 34),
                    Space(6),
                    Icon("icon_clock_off", 36),
                    readyTimeLabel = Amount("", 30)
                )
                .Hug(),
            readyBtn = SmallButton(Texts.DungeonGo, Tone.Go, ReadyBtnClick).Wide(220)
        );

    Widget CompleteGroup()
    {
        // The button holds two faces, the coupon with its count and the confirm text. The confirm
        // face starts hidden, and CouponBtnChange shows one of the two at a time.
        couponBtn = Button(
                Tone.Info,
                CouponBtnClick,
                couponContentObj = Row(6, couponContentTexture = Picture(48), couponContentLabel = Lettering("0/1", 30))
                    .Hug(),
                couponConfirmObj = Lettering(Texts.DungeonCouponConfirm, 26).Hidden()
            )
            .Wide(300)
            .WithTween(out couponBtnTweenScale, 0.5f);
        (couponBtnTrf, couponBtnObj) = (couponBtn.Node, couponBtn.Node);
        (couponBtnTweenScale.To, couponBtnTweenScale.Style) = (new Vector3(1.08f), TweenStyle.PingPong);
        // The pulse up to 1.08 and back rests until the confirm face is shown.
        couponBtnTweenScale.Enabled = false;
        // The price and the free mark share this button, and CompleteGroupCashCount shows one or
        // the other.
        completeBtn = Button(
                Tone.Warm,
                CompleteBtnClick,
                Lettering(Texts.DungeonFinishNow, 28),
                cashLabelPosition = Row(4, Icon("icon_cash", 36), needCashLabel = Lettering("0", 30)).Hug(),
                freeLabelObj = Lettering(Texts.DungeonFree, 30).Hidden()
            )
            .Wide(300);
        completeBtnTrf = completeBtn.Node;
        // The card is still active here; StartDgStageInfoPrefab hides it with the other groups.
        return completeGroup = Card(couponBtn, completeBtn).Hug().At(0, 30);
    }
}
