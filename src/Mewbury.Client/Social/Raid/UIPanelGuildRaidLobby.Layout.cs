/*
 * Builds the raid lobby's screen: sky and grass, four tilted floors, a plate with the boss's name
 * and a gauge, and boxes for sending the party, following a running raid and finishing it early.
 * Layout makes the floors first, because the party's spots hang under one of them, and then joins
 * the parts in one Screen. The helpers leave nodes, labels and buttons in fields, through which
 * the rest of the class reaches them. Spots and hints get no real place here; PlaceEmptyStates
 * moves them once the stage's placements are copied.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildRaidLobby
{
    const float BarHeight = 36;
    /// <summary>
    /// Height of the skyline. The grass, its green rim and the two trees are all placed from it.
    /// </summary>
    const float GroundTop = 40;
    const float GroundHeight = 1400;
    const float GroundWidth = 4000;
    const float EmblemSize = 220;
    const float EmblemShine = 460;
    const float EmblemX = -560;
    const float EmblemY = 300;
    const float BoxY = -400;
    const float SpotWidth = 170;
    const float SpotHeight = 64;
    const float HintWidth = 300;

    /// <summary>How far over the highest of a group's places its hint stands.</summary>
    const float HintRise = 140;
    /// <summary>
    /// About 8.6 degrees around the X axis. The floors carry it, so models and paws under them are
    /// placed and turned within this tilted frame.
    /// </summary>
    static readonly Quaternion Tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.15f);

    /// <summary>
    /// The last three are whole boxes, kept as nodes so that each can be switched together with its
    /// labels and buttons.
    /// </summary>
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

    /// <summary>Where the party will stand while none of the player's cats is on the stage, and who stands there.</summary>
    Node gPartySpots = null!;
    /// <summary>
    /// The spot at an index belongs to the position at the same index of gMyCharPosList.
    /// </summary>
    Widget[] gPartySpotList = [];
    Widget gPartyHint = null!,
        gNoMembersHint = null!;

    [Template(PanelNames.Folder + "UIPanelGuildRaidLobby")]
    Node Layout()
    {
        gMonsterParentTrf = Floor("Bosses");
        gCharParentTrf = Floor("Members");
        gMyCharParentTrf = Floor("Party");
        gPartySpots = Floor("PartySpots");
        // Made once for a full party; PlaceEmptyStates switches off the spots for which the stage
        // has no position.
        gPartySpotList = Many(RaidPartyRules.PartySize, _ => PartySpot());
        foreach (var spot in gPartySpotList)
            spot.Node.SetParent(gPartySpots);
        gExitBtn = CloseButton(ExitBtnClick).Named("Exit");
        // The grass is centred at 40 - 1400 / 2 = -660, which brings its upper edge to 40, where
        // the pill covers it. The enter box and the raid box share one place and would overlap if
        // both were active. The finishing box stands 40 higher and starts hidden.
        return Screen(
            Backdrop(clear: true),
            Scenery(Theme.Lagoon),
            Sky(),
            Sprite(Skin.Rounded, GroundWidth, GroundHeight).Tinted(Theme.Lawn).At(0, GroundTop - GroundHeight / 2),
            Sprite(Skin.Pill, GroundWidth, 40).Tinted(Theme.Green).At(0, GroundTop),
            gPartySpots.Require<Widget>(),
            gMonsterParentTrf.Require<Widget>(),
            gCharParentTrf.Require<Widget>(),
            gMyCharParentTrf.Require<Widget>(),
            gPartyHint = Hint(Texts.RaidPartyPlace),
            gNoMembersHint = Hint(Texts.RaidNoMembersHere),
            HitPoints(),
            EnterBox().At(0, BoxY),
            RaidBox().At(0, BoxY),
            InstantBox().At(0, BoxY + 40).Hidden(),
            gExitBtn.Edge(Pivot.TopRight, -40, -40)
        ).Node;
    }

    /// <summary>The stage's picture shining in the sky over the lobby, with a few clouds, and trees on the skyline.</summary>
    Widget Sky()
    {
        // The picture is 220 * 0.8 = 176 across, which leaves a rim of 22 around it in the disc.
        // The shine of 460 shares the disc's centre and reaches 120 beyond its edge.
        gBackTex = Picture(EmblemSize * 0.8f);
        return Stack(
                Icon("cloud", 240).At(-60, 380),
                Icon("cloud", 200).At(700, 110),
                Icon("evergreen-tree", 220).At(860, GroundTop + 90),
                Icon("deciduous-tree", 180).At(-880, GroundTop + 70),
                Shine(EmblemShine).Tinted(Theme.Gold.WithAlpha(0.5f)).At(EmblemX, EmblemY),
                Disc(EmblemSize, gBackTex).At(EmblemX, EmblemY)
            )
            .At(0, 0);
    }

    /// <summary>A shadow on the grass with a paw, where one of the party's cats will stand.</summary>
    static Widget PartySpot() =>
        Stack(
            Sprite(Skin.Circle, SpotWidth, SpotHeight).Tinted(Theme.Lawn.Deep().WithAlpha(0.55f)),
            Icon(Skin.Paw, SpotHeight * 0.7f).Tinted(Theme.Cream.WithAlpha(0.85f))
        );

    /// <summary>
    /// Starts hidden at the middle of the screen, so it has to be placed by PlaceHint and switched
    /// on before it is of use. It is not under a floor and so stays untilted.
    /// </summary>
    static Widget Hint(int text) => Tooltip(Paragraph(text, HintWidth, 3, 28)).At(0, 0).Hidden();

    /// <summary>
    /// Returns the node, which serves as parent for models and spots; Layout gets the widget back
    /// with Require when it builds the screen.
    /// </summary>
    static Node Floor(string name)
    {
        var floor = Spot(name).At(0, 0);
        floor.Node.LocalRotation = Tilt;
        return floor.Node;
    }

    Widget HitPoints()
    {
        // The bar is centred in its box, so the arrow starts at the bar's left end only while
        // gAttackSpriteStartXPos is minus half of gAttackSpriteLength.
        gAttackSprite = Gauge(gAttackSpriteLength, Tone.Danger, BarHeight);
        var arrow = Icon("down-arrow", 40).At(gAttackSpriteStartXPos, BarHeight);
        gAttackArrowSprite = arrow.Node;
        var group = Plate(
            gBossNamelabel = Title(size: 46),
            Box(
                gAttackSpriteLength,
                BarHeight + 40,
                gAttackSprite.At(0, 0),
                arrow,
                (gClearPointLabel = Outlined(size: 28)).At(0, 0)
            )
        );
        // Name, bar, arrow and label hang under this one node, so moving it keeps them together.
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
        // The card and not the button, so that switching it takes the attack time along.
        gEnterObj = box.Node;
        return box;
    }

    Widget RaidBox()
    {
        // The slider is as wide as the box below, 520, and the remaining time is laid over its
        // middle.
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
        // The price is written on the pay button itself, so this is the button's own label and not
        // a further one in the card.
        gInstantCashLabel = gInstantCompleteBtn.Label;
        gInstantCompleteConfirmBtn = Button(Texts.RaidConfirm, Tone.Go, InstantCompleteConfirmBtnClick)
            .Named("ConfirmFinish");
        gProgressTimeCallBtn = Button(Texts.RaidKeepGoing, Tone.Plain, ProgressCallBtnClick).Named("KeepGoing");
        // Paying and confirming share one place, with the confirm button hidden at first. Whoever
        // shows one has to hide the other, or they lie on top of each other.
        var box = Card(
            Paragraph(Texts.RaidFinishQuestion, 620, 2, 32),
            Row(24, gProgressTimeCallBtn, Stack(gInstantCompleteBtn, gInstantCompleteConfirmBtn.Hidden()))
        );
        gInstantClearObj = box.Node;
        return box;
    }
}
