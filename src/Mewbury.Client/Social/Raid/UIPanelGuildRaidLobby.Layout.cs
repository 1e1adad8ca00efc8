namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildRaidLobby
{
    const float BarHeight = 36;
    const float ArenaWidth = 1820;
    const float ArenaHeight = 1000;
    const float GroundHeight = 540;
    const float GroundY = -190;
    const float EmblemSize = 180;
    const float EmblemX = -40;
    const float EmblemY = 340;
    const float EmblemAlpha = 1;
    const float BoxY = -400;
    static readonly Quaternion Tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.15f);

    Node gMonsterParentTrf = null!,
        gMyCharParentTrf = null!,
        gCharParentTrf = null!,
        gInfoUITrf = null!,
        gAttackArrowSprite = null!,
        gDuringRaidObj = null!,
        gEnterObj = null!,
        gInstantClearObj = null!;
    Label gClearPointLabel = null!,
        gBossNamelabel = null!,
        gDuringRaidTimeLabel = null!,
        gEnterTimeLabel = null!,
        gInstantCashLabel = null!;
    ProgressBar gAttackSprite = null!,
        gProgressSlider = null!;
    Button gInstantCallBtn = null!,
        gProgressTimeCallBtn = null!,
        gEnterBtn = null!,
        gExitBtn = null!,
        gInstantCompleteBtn = null!,
        gInstantCompleteConfirmBtn = null!;
    Picture gBackTex = null!;

    [Template(PanelNames.Folder + "UIPanelGuildRaidLobby")]
    Node Layout()
    {
        // The stage's picture stands beside its boss's name.
        gBackTex = Picture(EmblemSize).Tinted(Theme.White.WithAlpha(EmblemAlpha));
        gMonsterParentTrf = Floor("Bosses");
        gCharParentTrf = Floor("Members");
        gMyCharParentTrf = Floor("Party");
        gExitBtn = CloseButton(ExitBtnClick).Named("Exit");
        return Screen(
            Backdrop(),
            Sprite(Skin.Window, ArenaWidth, ArenaHeight).At(0, 0),
            Sprite(Skin.Well, ArenaWidth - 80, GroundHeight).Tinted(Theme.Meadow).At(0, GroundY),
            gBackTex.At(EmblemX, EmblemY),
            gMonsterParentTrf.Require<Widget>(),
            gCharParentTrf.Require<Widget>(),
            gMyCharParentTrf.Require<Widget>(),
            HitPoints(),
            EnterBox().At(0, BoxY),
            RaidBox().At(0, BoxY),
            InstantBox().At(0, BoxY + 40).Hidden(),
            gExitBtn.At(ArenaWidth / 2 - 40, ArenaHeight / 2 - 40)
        ).Node;
    }

    static Node Floor(string name)
    {
        var floor = Spot(name).At(0, 0);
        floor.Node.LocalRotation = Tilt;
        return floor.Node;
    }

    Widget HitPoints()
    {
        gAttackSprite = Gauge(gAttackSpriteLength, Tone.Danger, BarHeight);
        var arrow = Icon("down-arrow", 40).At(gAttackSpriteStartXPos, BarHeight);
        gAttackArrowSprite = arrow.Node;
        var group = Column(
            6,
            gBossNamelabel = Title(size: 46),
            Box(
                gAttackSpriteLength,
                BarHeight + 40,
                gAttackSprite.At(0, 0),
                arrow,
                (gClearPointLabel = Outlined(size: 28)).At(0, 0)
            )
        );
        gInfoUITrf = group.Node;
        return group.At(0, 0);
    }

    Widget EnterBox()
    {
        gEnterBtn = Button(Texts.RaidSendParty, Tone.Go, EnterBtnClick, "crossed-swords").Named("SendParty");
        var box = Card(
            Row(
                24,
                Icon("hourglass-not-done", 56),
                Column(0, Note(Texts.RaidAttackTime, 26), gEnterTimeLabel = Amount("", 36)),
                gEnterBtn
            )
        );
        gEnterObj = box.Node;
        return box;
    }

    Widget RaidBox()
    {
        gProgressSlider = Gauge(520, Tone.Go, 36);
        gInstantCallBtn = Button(Texts.RaidFinishNow, Tone.Warm, InstantCallBtnClick, "high-voltage")
            .Named("FinishNow");
        var box = Card(
            Row(
                24,
                Column(
                    6,
                    Heading(Texts.RaidAttacking, 30),
                    Box(520, 40, gProgressSlider.At(0, 0), (gDuringRaidTimeLabel = Outlined(size: 28)).At(0, 0))
                ),
                gInstantCallBtn
            )
        );
        gDuringRaidObj = box.Node;
        return box;
    }

    Widget InstantBox()
    {
        gInstantCompleteBtn = PriceButton("icon_cash", Tone.Go, InstantCompleteBtnClick).Named("Pay");
        gInstantCashLabel = gInstantCompleteBtn.Label;
        gInstantCompleteConfirmBtn = Button(Texts.RaidConfirm, Tone.Go, InstantCompleteConfirmBtnClick)
            .Named("ConfirmFinish");
        gProgressTimeCallBtn = Button(Texts.RaidKeepGoing, Tone.Plain, ProgressCallBtnClick).Named("KeepGoing");
        var box = Card(
            Paragraph(Texts.RaidFinishQuestion, 620, 2, 32),
            Row(24, gProgressTimeCallBtn, Stack(gInstantCompleteBtn, gInstantCompleteConfirmBtn.Hidden()))
        );
        gInstantClearObj = box.Node;
        return box;
    }
}
