/*
 * Builds the node tree of the tower game's panel and fills the fields through which the rest of
 * the class reaches its labels, buttons and groups. Layout calls one builder for each group; each
 * builder makes its widgets, ties the buttons to their click handlers and stores what must change
 * later. The fields are null until Layout has run, so nothing may use them earlier. HangInfoPlate
 * stands apart from the building: it is a coroutine that puts the info plate back in place after
 * its height has changed.
 */
namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelTowerGame
{
    const float PriceShift = 60;
    const float EndWidth = 720;
    const float FloorWellHeight = 130;
    const float RewardShine = 300;
    static readonly Vector2 RewardListPlace = new(-760, -330);
    static readonly Vector2 TopPlace = new(0, 440);

    /// <summary>Where the plate of the title and today's best stands in the top group, upright.</summary>
    static readonly Vector2 InfoPlace = new(-460, -40);

    /// <summary>Wide enough that the reward icons keep clear of the plate's edges.</summary>
    const float InfoWidth = 540;

    /// <summary>
    /// Filled by Layout in a fixed order: 0 is the main group, 1 the run's end, 2 the notice and 3
    /// the lobby. Code that indexes it depends on that order.
    /// </summary>
    public Node[] groupPopup = [];
    Node gViewHolder = null!,
        gTopGroup = null!,
        gCurrencyGroup = null!,
        gResetGroup = null!,
        gCountdownObj = null!,
        gPriceGroup = null!,
        gRewardRowParent = null!,
        gRewardIconParent = null!,
        gRewardAlarm = null!,
        gEndChoices = null!,
        gEndFloorWell = null!,
        gEndPictureGroup = null!,
        gCashTarget = null!,
        gGoldTarget = null!;
    Label gTitle = null!,
        gBestFloorLabel = null!,
        gLobbyBestLabel = null!,
        gFloorLabel = null!,
        gResetLabel = null!,
        gStartLabel = null!,
        gPriceLabel = null!,
        gPlayOverLabel = null!,
        gCountdownLabel = null!,
        gEndTitle = null!,
        gEndFloorLine = null!,
        gEndText = null!,
        gContinuePrice = null!,
        gGoldLabel = null!,
        gCashLabel = null!;
    Sprite gEndPicture = null!,
        gInfoPlate = null!;
    /// <summary>
    /// The height of the info plate's top edge, measured once in TopLayout and used by
    /// HangInfoPlate as the edge to keep.
    /// </summary>
    float infoTop;
    ScaleTween gFloorPop = null!;
    Button gExitButton = null!,
        gRankButton = null!,
        gRotateButton = null!,
        gGuideButton = null!,
        gStartButton = null!,
        gStartConfirm = null!,
        gContinueButton = null!,
        gContinueConfirm = null!,
        gAdButton = null!,
        gCompleteButton = null!,
        gPlayEndButton = null!,
        gGetRewardButton = null!,
        gTouchZone = null!;

    // Larger than any window either way up, since the sideways layout turns the whole screen over it.
    const float TouchSide = 4000;

    [Template(PanelNames.Folder + "UIPanelTowerGame")]
    Node Layout()
    {
        var view = Spot("View");
        gViewHolder = view.Node;
        var touch = Box(TouchSide, TouchSide).Named("Touch").At(0, 0).Tap(out gTouchZone, TouchZoneClick);
        gTouchZone.Quiet = true;
        // The touch area spans the whole window, so it is passed after the view but ahead of the
        // groups that hold the buttons. Keep that order when adding a group.
        var screen = Screen(view, touch, MainGroup(), EndPopup(), NoticePopup(), LobbyPopup(), CountdownLayout());
        // The groups are looked up by name, so the names given in their builders must match these.
        // The null checks are silenced here, so a renamed group would only show up as a failure
        // where its entry is used.
        groupPopup =
        [
            screen.Node.Find("Main")!,
            screen.Node.Find("RunEnd")!,
            screen.Node.Find("Notice")!,
            screen.Node.Find("Lobby")!,
        ];
        return screen.Node;
    }

    Widget MainGroup()
    {
        gFloorLabel = Title("1F", 110).At(0, gScoreLabelRotOffset[0]);
        // The pop shrinks the floor number from 1.3 times its size to its own in a quarter of a
        // second. The tween is kept in a field so that it can be started from elsewhere in the
        // class.
        gFloorPop = gFloorLabel.Node.Add<ScaleTween>();
        (gFloorPop.From, gFloorPop.To, gFloorPop.Duration) = (new(1.3f), Vector3.One, 0.25f);
        // The places of these buttons are measured from the middle of the design's window. The
        // edge spots that wrap them below tie them to a border or corner, so they keep their
        // distance from it in a window of another shape.
        gExitButton = CloseButton(PanelExitBtnClick).At(908, 486);
        gRankButton = RoundButton("trophy", Tone.Warm, RankBtnClick, 110).Named("Ranking").At(-865, -450);
        gRotateButton = RoundButton("counterclockwise-arrows-button", Tone.Info, RotationBtnClick, 110)
            .Named("Turn")
            .At(865, -450);
        gGuideButton = HelpButton(GuideBtnClick).At(-865, 300);
        var reset = Tag(out gResetLabel, Tone.Plain, "00:00:00").At(0, -380);
        gResetGroup = reset.Node;
        return Spot(
                "Main",
                Spot("TopEdge", TopLayout().At(TopPlace.X, TopPlace.Y)).FollowingEdge(Pivot.Top),
                gFloorLabel,
                RewardsLayout(),
                Spot("ExitEdge", gExitButton).FollowingEdge(Pivot.TopRight),
                Spot("RankingEdge", gRankButton, CollectLayout()).FollowingEdge(Pivot.BottomLeft),
                Spot("TurnEdge", gRotateButton).FollowingEdge(Pivot.BottomRight),
                Spot("HelpEdge", gGuideButton).FollowingEdge(Pivot.Left),
                reset
            )
            .Named("Main");
    }

    Widget TopLayout()
    {
        gTitle = Title(Texts.TowerTitle, 52);
        var icons = Row(
            18,
            Many(
                TowerGameFloors.RewardsPerLevel,
                i =>
                    (Piece)Stack(
                        Disc(64, Icon("wrapped-gift", 40)),
                        Icon(Skin.Check, 36).Tinted(Theme.Good).At(22, -22).Named("Check_Sprite"),
                        Note("20F", 24).At(0, -48)
                    )
            )
        );
        // Each child of this row stands for one reward of the level, in order, and holds the gift
        // disc, the check mark and the floor note. Code that reaches a mark by the name
        // Check_Sprite depends on that name.
        gRewardIconParent = icons.Node;
        var currency = CurrencyLayout().At(439, 0);
        gCurrencyGroup = currency.Node;
        // The title, today's best and the rewards of the floors stand on a plate, as the other games' scores do, so
        // that they read over the sky and the clouds.
        var info = Plate(
            gTitle,
            Row(10, Text(Texts.TowerTodayBest, 30), gBestFloorLabel = Amount("0F", 32)),
            // The icons are spaced from the row's middle rightwards by the rewards' code, so the row leans left by half
            // their spread to stand in the middle of the plate; the room under it is for their floors.
            icons.Nudged(OffsetInRow(0, TowerGameFloors.RewardsPerLevel, RewardIconSpacing), 0),
            Space(20)
        );
        // The plate hugs what it shows, so that the sideways layout, which hides the title, closes it up instead of
        // leaving an empty band where the title stood; it keeps its top edge where it hangs upright.
        info.Wide(InfoWidth).Hug().Node.Require<Flow>().LeastSize = new(InfoWidth, 0);
        // The plate and the currency buttons are laid side by side in one stack, so moving or
        // hiding gTopGroup takes both along, while gCurrencyGroup handles the buttons alone.
        var top = Stack(info.At(InfoPlace.X, InfoPlace.Y), currency);
        gInfoPlate = info;
        // The plate is placed by its middle, so half its height is added to get the top edge. A
        // plate 200 high at -40 has its top at 60.
        infoTop = InfoPlace.Y + info.Height / 2;
        gTopGroup = top.Node;
        return top;
    }

    /// <summary>Once the plate has hugged its items again, its top edge goes back to where it hangs.</summary>
    IEnumerator HangInfoPlate()
    {
        // The plate's new height is only there after the flow has laid itself out again, so the
        // reading waits for the next frame.
        yield return null;
        var place = gInfoPlate.Node.LocalPosition;
        // Works back from the kept top edge to the middle: with the top at 60, a plate that has
        // shrunk from 200 to 140 moves from -40 to -10. X and Z stay as they are.
        gInfoPlate.Node.LocalPosition = place with { Y = infoTop - gInfoPlate.Height / 2 };
    }

    Widget CurrencyLayout()
    {
        // Both buttons call the same handler, and the flag tells them apart: false for gold, true
        // for gems. The buttons' own nodes also serve as gGoldTarget and gCashTarget.
        var gold = Button(
            Tone.Plain,
            () => CashStoreClick(false),
            Icon("icon_gold_s", 44),
            gGoldLabel = Amount("0", 32).Sized(130, 40)
        );
        var gems = Button(
            Tone.Plain,
            () => CashStoreClick(true),
            Icon("icon_gem_s", 44),
            gCashLabel = Amount("0", 32).Sized(100, 40)
        );
        (gGoldTarget, gCashTarget) = (gold.Node, gems.Node);
        return Row(16, gold.Named("Gold"), gems.Named("Gems"));
    }

    Widget RewardsLayout()
    {
        // Left empty here; gRewardRowParent keeps the node so that reward rows can be added under
        // it, each placed from this point.
        var rows = Spot("Rewards");
        gRewardRowParent = rows.Node;
        return rows.At(RewardListPlace.X, RewardListPlace.Y);
    }

    /// <summary>The collect button, which keeps to the bottom edge beside the ranking button, under the reward rows.</summary>
    Button CollectLayout()
    {
        gGetRewardButton = SmallButton(Texts.TowerCollect, Tone.Go, GetRewardBtnClick).Named("Collect");
        var alarm = Badge();
        // As a child of the button the badge moves and hides with it, and its place is measured
        // from the button, not from the window.
        alarm.Node.SetParent(gGetRewardButton.Node);
        alarm.Node.LocalPosition = new(70, 30, 0);
        gRewardAlarm = alarm.Node;
        return gGetRewardButton;
    }

    Widget EndPopup()
    {
        // The buttons are made ahead of the dialog because the popup takes them as finished items.
        // The complete button stays outside the row of choices, so either can be shown without the
        // other.
        gCompleteButton = Button(Texts.TowerComplete, Tone.Go, CompleteBtnClick);
        gPlayEndButton = Button(Texts.TowerPlayEnd, Tone.Plain, PlayEndBtnClick);
        gContinueButton = Button(
            Tone.Go,
            ContinuBtnClick,
            Lettering(Texts.TowerContinue),
            Icon("icon_gem_s", 40),
            gContinuePrice = Lettering("0", 32).Named("Next_Number_Label")
        );
        // Starts hidden beside the continue button and has its own handler, so continuing can ask
        // for a second press before it goes ahead.
        gContinueConfirm = Button(Texts.TowerContinueSure, Tone.Warm, ContinueOKBtnClick).Hidden();
        var choices = Row(30, gPlayEndButton, gContinueButton, gContinueConfirm).Live();
        gEndChoices = choices.Node;
        // The arguments are evaluated in order and also assign the fields, so the picture, text
        // and floor line are all set once this call returns. No close action is given, which
        // leaves the player to the buttons inside.
        var dialog = Popup(
            "RESULT",
            width: EndWidth,
            onClose: null,
            gEndPictureGroup = Stack(
                    Shine(RewardShine).Tinted(Theme.Gold.WithAlpha(0.5f)),
                    gEndPicture = Icon("U_bricktower_001_02", 180)
                )
                .Sized(180, 180)
                .Node,
            gEndText = Paragraph(width: EndWidth - 120, lines: 2, size: 36),
            gEndFloorWell = Well(gEndFloorLine = Title("", 72)).Sized(EndWidth - 120, FloorWellHeight).Node,
            gCompleteButton,
            choices
        );
        gEndTitle = dialog.Title;
        var card = dialog.Hugging().At(0, 0);
        return Spot("RunEnd", card).Named("RunEnd");
    }

    Widget NoticePopup() =>
        Spot("Notice", Toast(gPlayOverLabel = Paragraph(width: 760, lines: 2, size: 34)).At(0, -300)).Named("Notice");

    Widget LobbyPopup()
    {
        gPriceGroup = Row(6, Icon("icon_gem_s", 40), gPriceLabel = Lettering("0", 32)).At(-70, 0).Node;
        gStartLabel = Lettering(Texts.TowerPlay, 40);
        gStartButton = Button(Tone.Go, StartBtnClick, gStartLabel, Spot("Price")).Wide(300).Named("Start");
        // The button is built with an empty spot named Price, and the price row is moved into it
        // here. The name must match the one passed to Spot above, or the row has no parent to go
        // to.
        gPriceGroup.SetParent(gStartButton.Node.FindDeep("Price"));
        // Has the same width as the start button and begins hidden, as the second step of a start
        // that needs confirming.
        gStartConfirm = Button(Texts.TowerReplaySure, Tone.Warm, StartBtnOKClick).Wide(300).Named("StartSure").Hidden();
        gAdButton = Button(Tone.Info, ViewBtnClick, Icon("clapper-board", 44), Lettering(Texts.TowerWatchAdvert))
            .Wide(300)
            .Named("Advert");
        var best = Plate(Row(10, Text(Texts.TowerTodayBest, 30), gLobbyBestLabel = Amount("0F", 34))).At(0, -360);
        // The lobby as a whole follows the bottom edge, so the best score and the buttons keep
        // their distances from one another in a taller window.
        return Spot("Lobby", best, gStartButton, gStartConfirm, gAdButton).Named("Lobby").FollowingEdge(Pivot.Bottom);
    }

    Widget CountdownLayout()
    {
        // The countdown is not among the entries of groupPopup, so changing groups does not touch
        // it; it is shown and hidden through gCountdownObj.
        var countdown = Stack(Disc(260, gCountdownLabel = Title("3", 160)));
        gCountdownObj = countdown.Node;
        return countdown;
    }
}
