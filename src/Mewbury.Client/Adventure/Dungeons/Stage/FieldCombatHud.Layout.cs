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
        hud.AddStateGroups();
        hud.infoGroup = Box(HudWidth, GroupHeight).Tap(null).Named("Touch").Node;
        hud.cashComplete = hud.FinishPanel();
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

    /// <summary>A group for each state of the stage, of which one shows at a time.</summary>
    void AddStateGroups()
    {
        possibleLabel = Outlined(Texts.DungeonReady, 28);
        stageTypeLabel = Outlined(size: 24);
        levelCutLabel = Outlined(size: 24);
        delayTitleLabel = Outlined(Texts.DungeonStageResting, 24);
        delayTimeLabel = Outlined(size: 26);
        playTimeLabel = Outlined(size: 26);
        playProgress = Gauge(HudWidth - 60, Tone.Go, 30);
        delayProgress = Gauge(HudWidth - 60, Tone.Off, 30);
        stageInfo0 = Group("Delay", delayTitleLabel, delayProgress.Holding(delayTimeLabel.At(0, 0)));
        stageInfo1 = Group("Ready", possibleLabel);
        stageInfo2 = Group("Playing", playProgress.Holding(playTimeLabel.At(0, 0)));
        stageInfo3 = Group("Won", Icon("wrapped-gift", 60).Pulse(), Outlined(Texts.DungeonFound, 28));
        stageInfo4 = Group("Lost", Icon("crying-cat", 56), Outlined(Texts.DungeonStageFailed, 26));
        stageInfo5 = Group("Accident", Icon("red-exclamation-mark", 56).Pulse(), Outlined(Texts.DungeonHelp, 28));
        stageInfo7 = Group("Other", stageTypeLabel, levelCutLabel);
    }

    /// <summary>The offer to finish a running stage at once, for gems or with a coupon.</summary>
    Node FinishPanel()
    {
        cashCompleteBtn = FinishNowButton();
        couponBtn = CouponButton();
        // The plate is as high as the offer needs, so the buttons stand in its middle whether or not the coupon shows.
        bgSprite = Sprite(Skin.Plate, FinishWidth, WithoutCouponHeight);
        return Box(
                FinishWidth,
                WithCouponHeight,
                bgSprite.At(0, 0),
                Column(OfferGap, cashCompleteBtn, couponBtn).Live().At(0, 0)
            )
            .Named("FinishPanel")
            .Hidden()
            .Node;
    }

    /// <summary>Finishes for its gem price, or for nothing while the finish is free.</summary>
    Button FinishNowButton()
    {
        needCashLabel = Lettering(size: 32);
        var price = Row(6, Icon("icon_cash", 40), needCashLabel);
        cashLabelPosition = price.Node.Add<QzDorvLabelPositionScript>();
        freeLabelObj = Lettering(Texts.DungeonFree, 32).Hidden().Node;
        return Button(Tone.Warm, null, Lettering(Texts.DungeonFinishNow, 28), price, freeLabelObj.Require<Widget>())
            .Wide(OfferWidth)
            .Named("FinishNow");
    }

    /// <summary>Shows the coupon that a finish would take, and then asks to confirm, pulsing until it is used.</summary>
    Button CouponButton()
    {
        couponContentTexture = Picture(44);
        couponContentLabel = Lettering(size: 26);
        couponContentObj = Row(6, couponContentTexture, couponContentLabel).Node;
        couponConfirmObj = Lettering(Texts.DungeonCouponConfirm, 26).Hidden().Node;
        var button = Button(Tone.Info, null)
            .Holding(couponContentObj.Require<Widget>().At(0, 4), couponConfirmObj.Require<Widget>().At(0, 4))
            .Wide(OfferWidth)
            .Named("Coupon")
            .WithTween(out couponBtnTweenScale);
        (couponBtnTweenScale.From, couponBtnTweenScale.To, couponBtnTweenScale.Style) = (
            Vector3.One,
            new(1.08f),
            TweenStyle.PingPong
        );
        return button;
    }

    /// <summary>One state's group, with a first child that holds the touch area when the state takes touches.</summary>
    static Node Group(string name, params Piece[] parts) =>
        Sprite(Skin.Plate, HudWidth, GroupHeight)
            .Holding(Spot("TouchHolder"), Column(4, parts).At(0, 0))
            .Named(name)
            .Hidden()
            .Node;
}
