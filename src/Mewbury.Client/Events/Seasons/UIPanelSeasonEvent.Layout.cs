/*
 * Builds the widget tree of the season event screen and keeps the parts that are filled later in
 * fields. Layout joins the header, the tools, the tabs with their three pages, the prize preview
 * and the sliding message, each made by its own helper. It must have run before StartSeasonEvent,
 * which writes into these fields. No event data is read here, so the event's pictures and texts
 * come only when the panel is started. The controls lead into ToggleClick, ExitBtnClick and the
 * other click methods of the class.
 */
using Mewbury.Art;

namespace Mewbury.Client.Events;

public sealed partial class UIPanelSeasonEvent
{
    /// <summary>
    /// The map and the info column with a gap of 40 between them give the page width: 1100 + 470 +
    /// 40 = 1610.
    /// </summary>
    const float MapWidth = 1100;
    const float MapHeight = 560;
    const float InfoWidth = 470;
    const float PageHeight = 600;
    const float GaugeWidth = 420;
    const float TabRowMargin = 30;

    /// <summary>
    /// These fields are assigned by Layout and its helpers and are null before that, whatever their
    /// types say.
    /// </summary>
    Dialog dialog = null!;
    Toggle eventToggle = null!,
        rankToggle = null!,
        globalToggle = null!;
    /// <summary>
    /// The EffectState setter walks this list to lock the tabs, so a further tab has to be added
    /// here to be locked too.
    /// </summary>
    Toggle[] toogleCollider = [];
    Node eventRoot = null!,
        rankRoot = null!,
        globalRoot = null!,
        loadingIndicator = null!,
        rewardParent = null!,
        stickerParent = null!,
        startFrame = null!,
        movingFrame = null!,
        rewardMarkObj = null!,
        emptyRankNote = null!;
    Picture titleBackdrop = null!,
        pointIcon = null!,
        productBuilding = null!,
        mapBackground = null!,
        mapTrail = null!,
        productPicture = null!,
        characterPicture = null!;
    Label pointsLabel = null!,
        timeLabel = null!,
        stepLabel = null!,
        productLabel = null!,
        characterName = null!,
        characterLine = null!,
        gaugeTitle = null!,
        moveMsgLabel = null!;
    StepGauge gauge = null!;
    SeasonEventRankItem myRankItem = null!;
    SeasonEventTable rankWarpContent = null!;
    SeasonEventRankWarpContent globalWarpContent = null!;
    UIPanelPopupEventRankPreview gUIPreviewAllRankReward = null!;
    Panel moveMsg = null!;
    PositionTween moveTween = null!;

    /// <summary>
    /// The template's name is UIPanelEvent and differs from the class name, so look for that text
    /// when searching for its uses.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelEvent")]
    Node Layout()
    {
        eventToggle = SeasonTab("Toggle_Event", Texts.SeasonTabEvent, "red-paper-lantern");
        rankToggle = SeasonTab("Toggle_Rank", Texts.SeasonTabGroup, "sports-medal");
        globalToggle = SeasonTab("Toggle_Global", Texts.SeasonTabWorld, "globe-showing-europe-africa");
        toogleCollider = [eventToggle, rankToggle, globalToggle];
        // The pages, the empty note and the hourglass share one place. Only the event page starts
        // visible; ShowTab later picks the page, and the note and hourglass are switched by the
        // ranking code.
        var pages = Stack(
                eventRoot = EventPage().Node,
                rankRoot = RankPage().Node,
                globalRoot = GlobalPage().Node,
                emptyRankNote = Note(Texts.SeasonRankingEmpty, 34).Hidden(),
                loadingIndicator = Icon("hourglass-not-done", 110).Spin(3).Hidden()
            )
            .Sized(MapWidth + InfoWidth + 40, PageHeight);
        var tabs = Tabs(toogleCollider, pages);
        // The red dot stands on the event tab's corner, over the row of tabs so that no tab face covers it.
        var mark = Badge()
            .Corner(Pivot.TopLeft, TabRowMargin + eventToggle.Node.Require<Widget>().Width - 24, 4)
            .Hidden();
        // Its left offset is the row's margin plus the event tab's width less 24, which puts it
        // over that tab's right end. The tab must therefore exist before the mark is made.
        tabs.Holding(mark);
        rewardMarkObj = mark.Node;
        // The title is left empty because StartSeasonEvent writes the event's title into it.
        dialog = Window(
            "",
            ExitBtnClick,
            Row(24, Header(), Space(), Tools()).Sized(MapWidth + InfoWidth + 40, 80),
            tabs
        );
        // The preview is built onto the dialog's body, so it can only be made once the window
        // exists.
        gUIPreviewAllRankReward = UIPanelPopupEventRankPreview.Build(dialog.Body.Node);
        dialog.Body.Holding(SlidingMessage());
        return Animated(dialog);
    }

    Toggle SeasonTab(string name, int text, string icon)
    {
        // The two handlers have separate work: a change of value switches the page, also when code
        // sets the tab, while a click only decides about the sound.
        var tab = Tab(text, icon).Named(name);
        (tab.Changed, tab.Button.Clicked) = (() => ToggleClick(tab), () => ClickTapSound(tab));
        return tab;
    }

    Widget Header() =>
        Row(
                12,
                titleBackdrop = Picture(70),
                pointIcon = Picture(60),
                pointsLabel = Amount(size: 44).Left().Sized(190, 56),
                Space(30),
                Icon(ProductionSprites.Clock, 50),
                timeLabel = Amount(size: 34).Left().Sized(300, 50)
            )
            .Hug();

    Widget Tools() =>
        Row(
                14,
                HelpButton(GuidePopupBtnClick),
                RoundButton("crossed-swords", Tone.Info, LinkBtnClick).Named("DungeonLink"),
                SmallButton(Texts.SeasonAllPrizes, Tone.Warm, PreviewAllRankRewardBtnClick, "trophy").Wide(260)
            )
            .Hug();

    Widget EventPage()
    {
        // The box is 48 smaller than the well in both directions, 1052 by 512. Both pictures and
        // all the spots share the origin (0, 0), so one set of event positions fits the trail, the
        // stickers, the rewards and the flying spark.
        var map = Well(
                Box(
                    MapWidth - 48,
                    MapHeight - 48,
                    mapBackground = Picture(FestivalMaps.Width, FestivalMaps.Height).At(0, 0),
                    mapTrail = Picture(FestivalMaps.Width, FestivalMaps.Height).At(0, 0),
                    Spot("Stickers").Holding().At(0, 0),
                    Spot("Rewards").At(0, 0),
                    Spot("StartFrame").At(0, 0),
                    Spot("MovingFrame").At(0, 0)
                )
            )
            .Sized(MapWidth, MapHeight);
        // The spots are found by the names given above, so a name has to be changed in both
        // places; a miss would show only when the field is first used.
        var area = map.Node.Find("Box") ?? map.Node.Child(0);
        stickerParent = area.FindDeep("Stickers")!;
        rewardParent = area.FindDeep("Rewards")!;
        startFrame = area.FindDeep("StartFrame")!;
        movingFrame = area.FindDeep("MovingFrame")!;
        return Row(40, map, Info()).Hug();
    }

    Widget Info()
    {
        // One set of widgets serves every step: ShowStepInfo refills the pictures and texts, and
        // ShowGauge the gauge.
        return Column(
                14,
                stepLabel = Heading(size: 52),
                Card(
                        Row(
                            14,
                            (productBuilding = Picture(80)).Named("ProductBuilding"),
                            Column(2, productLabel = Note(size: 28), productPicture = Picture(70)).Hug()
                        )
                    )
                    .Wide(InfoWidth),
                Row(
                        12,
                        Column(2, characterPicture = Picture(90), characterName = Note(size: 26)).Hug(),
                        PopupCats.Speech(characterLine = Paragraph(width: 260, lines: 3, size: 28))
                    )
                    .Hug(),
                gaugeTitle = Heading(size: 32),
                gauge = StepGauge.Build(GaugeWidth, 40, 50, 26)
            )
            .Hug()
            .Wide(InfoWidth);
    }

    Widget RankPage()
    {
        // Build returns the content inside a scroll view, so the page takes the ScrollView above
        // it; the content alone would lack its scrolling frame.
        rankWarpContent = SeasonEventTable.Build(MapWidth + InfoWidth + 20, PageHeight);
        return Stack(rankWarpContent.Node.GetInParents<ScrollView>()!.Node).Hidden();
    }

    Widget GlobalPage()
    {
        // The player's own row lies outside the scroll view and stays in place while the list
        // moves. The heights fit the page: 110 for the row, 12 for the gap and 470 for the list
        // make 592 of 600.
        var ownAnchor = Box(RowWidth, 110).Named("MyRank");
        myRankItem = SeasonEventRankItem.Make(ownAnchor.Node);
        globalWarpContent = SeasonEventRankWarpContent.Build(PageHeight - 130);
        return Column(12, ownAnchor, globalWarpContent.Node.GetInParents<ScrollView>()!.Node).Hug().Hidden();
    }

    Panel SlidingMessage()
    {
        // The tween gets only its duration here; Slide sets both ends before each run.
        var message = Layer(Toast(moveMsgLabel = Heading(size: 40)).At(0, 0)).At(0, 0);
        moveMsg = message;
        message.WithTween(out moveTween, MessageSlideSeconds);
        return message;
    }
}
