namespace Mewbury.Client.Adventure;

public sealed partial class FieldCombatHud
{
    public const string Path = PanelNames.SharedFolder + "UI_NewDungeon/FieldCombatHud";
    const float HudWidth = 300;
    const float GroupHeight = 90;
    const float FinishWidth = 400;
    const float OfferWidth = FinishWidth - 48;
    const float OfferGap = 20;

    [Template(Path)]
    static Node Layout()
    {
        var hud = new FieldCombatHud();
        hud.possibleLabel = Outlined(Texts.DungeonReady, 28);
        hud.stageTypeLabel = Outlined(size: 24);
        hud.levelCutLabel = Outlined(size: 24);
        hud.delayTitleLabel = Outlined(Texts.DungeonStageResting, 24);
        hud.delayTimeLabel = Outlined(size: 26);
        hud.playTimeLabel = Outlined(size: 26);
        hud.playProgress = Gauge(HudWidth - 60, Tone.Go, 30);
        hud.delayProgress = Gauge(HudWidth - 60, Tone.Off, 30);
        hud.stageInfo0 = Group("Delay", hud.delayTitleLabel, hud.delayProgress.Holding(hud.delayTimeLabel.At(0, 0)));
        hud.stageInfo1 = Group("Ready", hud.possibleLabel);
        hud.stageInfo2 = Group("Playing", hud.playProgress.Holding(hud.playTimeLabel.At(0, 0)));
        hud.stageInfo3 = Group("Won", Icon("wrapped-gift", 60).Pulse(), Outlined(Texts.DungeonFound, 28));
        hud.stageInfo4 = Group("Lost", Icon("crying-cat", 56), Outlined(Texts.DungeonStageFailed, 26));
        hud.stageInfo5 = Group("Accident", Icon("red-exclamation-mark", 56).Pulse(), Outlined(Texts.DungeonHelp, 28));
        hud.stageInfo7 = Group("Other", hud.stageTypeLabel, hud.levelCutLabel);
        hud.infoGroup = Box(HudWidth, GroupHeight).Tap(null).Named("Touch").Node;
        hud.needCashLabel = Lettering(size: 32);
        var price = Row(6, Icon("icon_cash", 40), hud.needCashLabel);
        hud.cashLabelPosition = price.Node.Add<QzDorvLabelPositionScript>();
        hud.freeLabelObj = Lettering(Texts.DungeonFree, 32).Hidden().Node;
        hud.cashCompleteBtn = Button(
                Tone.Warm,
                null,
                Lettering(Texts.DungeonFinishNow, 28),
                price,
                hud.freeLabelObj.Require<Widget>()
            )
            .Wide(OfferWidth)
            .Named("FinishNow");
        hud.couponContentTexture = Picture(44);
        hud.couponContentLabel = Lettering(size: 26);
        hud.couponContentObj = Row(6, hud.couponContentTexture, hud.couponContentLabel).Node;
        hud.couponConfirmObj = Lettering(Texts.DungeonCouponConfirm, 26).Hidden().Node;
        hud.couponBtn = Button(Tone.Info, null)
            .Holding(hud.couponContentObj.Require<Widget>().At(0, 4), hud.couponConfirmObj.Require<Widget>().At(0, 4))
            .Wide(OfferWidth)
            .Named("Coupon")
            .WithTween(out hud.couponBtnTweenScale);
        (hud.couponBtnTweenScale.From, hud.couponBtnTweenScale.To, hud.couponBtnTweenScale.Style) = (
            Vector3.One,
            new(1.08f),
            TweenStyle.PingPong
        );
        // The plate is as high as the offer needs, so the buttons stand in its middle whether or not the coupon shows.
        hud.bgSprite = Sprite(Skin.Plate, FinishWidth, WithoutCouponHeight);
        hud.cashComplete = Box(
                FinishWidth,
                WithCouponHeight,
                hud.bgSprite.At(0, 0),
                Column(OfferGap, hud.cashCompleteBtn, hud.couponBtn).Live().At(0, 0)
            )
            .Named("FinishPanel")
            .Hidden()
            .Node;
        var root = Box(
            HudWidth,
            GroupHeight,
            [
                .. hud.StateGroups.Select(group => group.Require<Widget>()),
                hud.cashComplete.Require<Widget>().At(0, -GroupHeight - 70),
            ]
        );
        (hud.gTouchColNormalSize, hud.gTouchColTimeSize) = (new(HudWidth, GroupHeight), new(HudWidth, GroupHeight / 2));
        // The follower shows and hides the children of its node, so the panel stands one level below it. The panel
        // goes while the yard is out of view, rather than hanging beyond the window's edge.
        var follower = Spot("FieldCombatHud", root);
        follower.Node.Add<QzUIFollowTarget>().startFollow = false;
        return follower.Node.Add(hud).Node;
    }

    /// <summary>One state's group, with a first child that holds the touch area when the state takes touches.</summary>
    static Node Group(string name, params Piece[] parts) =>
        Sprite(Skin.Plate, HudWidth, GroupHeight)
            .Holding(Spot("TouchHolder"), Column(4, parts).At(0, 0))
            .Named(name)
            .Hidden()
            .Node;
}
