/*
 * Builds the kitty screen's widgets and stores those that change in fields, for the rest of the
 * class to fill. Layout makes the tab buttons and the four pages, and each page method builds its
 * parts through smaller ones. Repeated parts go into arrays by index, so an array must exist
 * before the methods that write into it run. Texts start empty or as placeholders, and most marks
 * and locks start hidden.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildKitty
{
    const int StepIcons = 5;
    const int MissionItems = 4;
    /// <summary>
    /// Two rows more than the view shows whole, eight in all, so that rows cut by its upper and
    /// lower edge are there too while it scrolls.
    /// </summary>
    const int RankRows = KittyRewardScroll.ShownRows + 2;
    const float RankRowGap = 10;
    const int GuideButtons = 2;
    const float TabWidth = 1500;
    const float TabHeight = 640;
    const float LockCaptionWidth = 380;
    const float RankCardWidth = 480;
    const float RankGap = 12;
    const float RankWidth = 30;
    const float NickWidth = 230;
    const float NickHeight = 44;
    const float NickMargin = 12;
    const float RankPointsWidth = 52;
    const float ModelScale = 420;
    const float StepLink = 60;
    const float StepLinkThickness = 14;

    /// <summary>Where the kitty's feet stand in its room, in the room's units; the model's own units are the scaled ones.</summary>
    const float FeetY = -190;

    /// <summary>The room's wall lies inside its frame by this much on every side.</summary>
    const float WallInset = 10;

    /// <summary>
    /// Both arrays follow the order of the tabs in Layout, so one index gives a tab's page and its
    /// mark.
    /// </summary>
    Node[] tabContents = [],
        tabOnMarks = [];
    Label OpenDay = null!,
        totalPointLabel = null!,
        snackPointLabel = null!,
        snackCountLabel = null!,
        coolTimeLabel = null!,
        lockLabel = null!,
        pointSliderLabel = null!,
        renewalLabel = null!;
    Node snackGroup = null!,
        snackLabelGroup = null!,
        coolTimeGroup = null!,
        pointIconGroup = null!,
        lockMessage = null!,
        heartParticle = null!;
    ScaleTween heartPulse = null!;
    Button snackButton = null!;
    Picture kittyBackground = null!;
    Button[] guideButtons = [];
    Picture[] guideButtonPictures = [];
    Node[] guideLocks = [];
    Label[] guideLockLabels = [];
    ProgressBar pointSlider = null!;
    KittyPointIcon progressPoint = new();
    (KittyPointIcon point, Node complete, Node locked, Node current, Picture reward, Label rewardLabel)[] stepIcons =
    [];
    /// <summary>
    /// One link fewer than there are steps: entry 0 lies between the first and the second step.
    /// </summary>
    Node[] stepBars = [];
    (Node current, Node locked, Label label, Label desc)[] bigStepMarks = [];
    GuildKittyMissionItem[] missionItems = [];
    KittyRewardScroll[] rankGroups = [];

    [Template(PanelNames.Folder + "GuildKitty_Parts/UIPanelGuildKitty")]
    Node Layout()
    {
        // The order here is also the order of the marks, and must match that of the pages below.
        var tabs = new (eKittyTabState State, int Text, string Icon)[]
        {
            (eKittyTabState.Current, Texts.KittyTabCurrent, "cat-face"),
            (eKittyTabState.Progress, Texts.KittyTabProgress, "seedling"),
            (eKittyTabState.DailyMission, Texts.KittyTabMissions, "clipboard"),
            (eKittyTabState.Reward, Texts.KittyTabReward, "trophy"),
        };
        var marks = new List<Node>();
        // The selection fills marks as a side effect and runs only when ToArray asks for its
        // items. Without that call here, tabOnMarks would be copied from an empty list.
        var buttons = tabs.Select(tab =>
            {
                var mark = Selection().Hidden();
                marks.Add(mark.Node);
                return (Piece)
                    Button(
                            Tone.Plain,
                            () => TabBtnClick(tab.State, false),
                            Icon(tab.Icon, 44),
                            Lettering(tab.Text, 28),
                            mark
                        )
                        .Named($"Kitty{tab.State}");
            })
            .ToArray();
        tabOnMarks = [.. marks];
        // These stand in the order of the tabs above; swapping two would open the wrong page. The
        // first is the one page not built hidden, so it shows before any tab is pressed.
        var pages = new[] { CurrentTab(), ProgressTab(), MissionTab(), RewardTab() };
        tabContents = [.. pages.Select(page => page.Node)];
        var window = Window(
            Texts.KittyTitle,
            BtnClick,
            Row(16, buttons).Hug(),
            Row(
                    24,
                    OpenDay = Note("", 28),
                    Icon("paw-prints", 40),
                    Note(Texts.KittyMyPoints, 28),
                    totalPointLabel = Amount("0", 32),
                    HelpButton(GuideBtnClick)
                )
                .Hug(),
            Box(TabWidth, TabHeight, pages)
        );
        return window.Node;
    }

    /// <summary>
    /// Lays out the room with the kitty on the left, and the snack and guide panels in a column
    /// beside it. The kitty itself is not built here, only the node that is to hold it and the
    /// placing it gets there.
    /// </summary>
    Widget CurrentTab()
    {
        var place = Space(2).Named("KittyPlace");
        // The position is given in the model's units, so the height is divided by the scale: -190
        // / 420 is about -0.45, which the parent's scale turns back into -190 in the room. The
        // half turn is about the vertical axis.
        gCharParentTrf = place.Node;
        (gCharParentScale, gCharLocalPos, gCharLocalRotEuler, gCharLocalScale) = (
            ModelScale,
            new(0, FeetY / ModelScale, 0),
            new(0, 180, 0),
            1
        );
        // The frame is 900 by 620; less the inset of 10 on each side, the wall is 880 by 600.
        kittyBackground = Picture(900 - 2 * WallInset, TabHeight - 20 - 2 * WallInset);
        var heart = Icon("growing-heart", 120).At(0, 160);
        // The tween swells the heart from 0.4 to 1.2 of its size. The heart starts hidden, and
        // heartParticle is the node to show it by.
        heart.WithTween(out heartPulse, 0.6f);
        (heartPulse.From, heartPulse.To) = (new Vector3(0.4f), new Vector3(1.2f));
        heartParticle = heart.Node;
        // Later pieces lie over earlier ones: the wall covers the frame, the furniture the wall,
        // the kitty stands before its furniture and the heart floats above them all.
        var room = Stack(
            Sprite(Skin.Well, 900, TabHeight - 20),
            kittyBackground.At(0, 0).Named("KittyWall"),
            Furniture(),
            place.At(0, 0),
            heart.Hidden()
        );
        return Row(24, room, Column(20, SnackPanel(), GuidePanel())).At(0, 0);
    }

    /// <summary>The kitty's room: a floor with a rug, a window and a picture on the wall, a plant and its toys.</summary>
    static Widget Furniture() =>
        Stack(
                Sprite(Skin.Rounded, 880, 210).Tinted(Theme.Wood.WithAlpha(0.3f)).At(0, FeetY - 20),
                Sprite(Skin.Pill, 440, 96).Tinted(Theme.Pink.WithAlpha(0.85f)).At(0, FeetY),
                Icon("window", 150).At(-270, 150),
                Icon("framed-picture", 110).At(250, 170),
                Icon("potted-plant", 140).At(350, -120),
                Icon("yarn", 80).At(-320, FeetY + 10),
                Icon("teddy-bear", 90).At(-230, FeetY + 40)
            )
            .At(0, 0);

    /// <summary>
    /// Builds two cards in one place: the snack card with its button, and a lock message that
    /// starts hidden. Inside the snack card the waiting time likewise shares its place with the
    /// counts and points. Whoever shows one of a pair must hide the other, or they overlap.
    /// </summary>
    Widget SnackPanel()
    {
        var labels = Row(8, Icon("fish", 40), snackCountLabel = Outlined("0/0", 30)).Hug();
        var points = Row(8, Icon("paw-prints", 36), snackPointLabel = Outlined("0", 30)).Hug();
        var cool = Row(8, Icon("hourglass-not-done", 40), coolTimeLabel = Outlined("", 30)).Hug();
        (snackLabelGroup, pointIconGroup, coolTimeGroup) = (labels.Node, points.Node, cool.Node);
        snackButton = Button(Texts.KittyGiveSnack, Tone.Warm, OnClickGiveSnackButton, "fish")
            .Wide(420)
            .Named("GiveSnack");
        var snack = Card(snackButton, Stack(Column(6, labels, points), cool.Hidden()));
        snackGroup = snack.Node;
        var locked = Card(Icon("locked", 60), lockLabel = Paragraph(width: 420, lines: 2, size: 28));
        lockMessage = locked.Node;
        return Stack(snack, locked.Hidden());
    }

    Widget GuidePanel()
    {
        (guideButtons, guideButtonPictures, guideLocks, guideLockLabels) = (
            new Button[GuideButtons],
            new Picture[GuideButtons],
            new Node[GuideButtons],
            new Label[GuideButtons]
        );
        // The selection is lazy and runs at cells.ToArray() below. By then the four arrays must
        // exist, since each cell writes its parts into them at its own index.
        var cells = Enumerable
            .Range(0, GuideButtons)
            .Select(i =>
            {
                // This veil starts shown, unlike the other locks of the screen, so a guide button
                // looks locked until the veil's node is hidden.
                var lockVeil = Veil(Column(2, Icon("locked", 44), guideLockLabels[i] = Outlined("", 26)))
                    .Named($"GuideLock{i}");
                guideLocks[i] = lockVeil.Node;
                return (Piece)Slot(150, guideButtonPictures[i] = Picture(110), lockVeil).Tap(out guideButtons[i]);
            });
        return Row(20, cells.ToArray()).Hug();
    }

    /// <summary>
    /// Builds, from top to bottom, the points gauge, the five steps with their links, and a card
    /// for each big stage. The three arrays are made first because StepIcon, the loop and
    /// BigStepCard only write into them.
    /// </summary>
    Widget ProgressTab()
    {
        pointSlider = Gauge(900, Tone.Warm, 44);
        var sliderRow = Row(16, PointIcon(progressPoint, 80), pointSlider, pointSliderLabel = Outlined("", 30)).Hug();
        stepIcons = new (KittyPointIcon, Node, Node, Node, Picture, Label)[StepIcons];
        stepBars = new Node[StepIcons - 1];
        var steps = new List<Piece>();
        for (int i = 0; i < StepIcons; i++)
        {
            // No link leads to the first step; before step i comes link i - 1, so five steps take
            // four links.
            if (i > 0)
            {
                // The orange link shows once its step is reached; the path under it is always there.
                var bar = Sprite(Skin.Pill, StepLink, StepLinkThickness).Tinted(Theme.Orange);
                stepBars[i - 1] = bar.Node;
                var path = Sprite(Skin.Pill, StepLink, StepLinkThickness).Tinted(Theme.Wood.WithAlpha(0.35f));
                steps.Add(Stack(path, bar));
            }
            steps.Add(StepIcon(i));
        }
        bigStepMarks = new (Node, Node, Label, Label)[sKittyDBData.Groups];
        var bigs = Enumerable.Range(0, sKittyDBData.Groups).Select(BigStepCard).ToArray();
        return Column(28, sliderRow, Row(6, steps.ToArray()).Hug(), Row(20, bigs).Hug()).At(0, 0).Hidden();
    }

    /// <summary>
    /// Fills the icon object it is given and returns the disc for the layout, so the caller keeps
    /// the object to set the points later. Star and figures scale with the disc: at size 80 the
    /// star is 40 and the letters about 31. The star for a full icon starts hidden.
    /// </summary>
    static Widget PointIcon(KittyPointIcon icon, float size)
    {
        icon.point = Sprite(Skin.Disc, size, size);
        var full = Icon("glowing-star", size / 2).Corner(Pivot.TopRight, -4, -4).Hidden();
        icon.full = full.Node;
        icon.label = Outlined("", size / 2.6f);
        return icon.point.Holding(icon.label, full);
    }

    Piece StepIcon(int i)
    {
        var point = new KittyPointIcon();
        var done = Icon("check-mark-button", 40).Corner(Pivot.BottomRight).Hidden();
        var locked = Veil(Icon("locked", 40)).Hidden();
        // The size of zero is only a start: Stretch fits the frame to the cell that holds it.
        var current = Sprite(Skin.Selection, 0, 0).Stretch().Hidden();
        Label rewardLabel;
        Picture reward;
        // The reward picture and its label are assigned inside this expression, so it must come
        // before the tuple that stores them.
        var cell = Column(
                6,
                PointIcon(point, 90),
                Slot(110, reward = Picture(84), rewardLabel = Outlined("", 24).At(Pivot.Bottom, 0, 4))
            )
            .Holding(done, locked, current);
        // Three of the entries are plain nodes, told apart by position alone. A swapped pair would
        // still compile and show the wrong mark.
        stepIcons[i] = (point, done.Node, locked.Node, current.Node, reward, rewardLabel);
        return cell;
    }

    Piece BigStepCard(int i)
    {
        // A frame for the stage that is growing, and a lock in the corner of those to come: neither hides the words.
        var current = Sprite(Skin.Selection, 0, 0).Stretch().Hidden();
        var locked = Veil(Icon("locked", 44).At(Pivot.TopLeft, 10, -8)).Hidden();
        Label label,
            desc;
        var card = Card(label = Heading("", 30), desc = Paragraph(width: 400, lines: 2, size: 26))
            .Holding(current, locked);
        // Here the current mark comes before the lock, the other way round from stepIcons, and the
        // compiler would not notice a mix-up.
        bigStepMarks[i] = (current.Node, locked.Node, label, desc);
        return card;
    }

    /// <summary>
    /// Makes a fixed number of four rows, empty until GuildKittyMissionItem.Set fills them, under a
    /// line for the renewal.
    /// </summary>
    Widget MissionTab()
    {
        missionItems = new GuildKittyMissionItem[MissionItems];
        var items = Enumerable.Range(0, MissionItems).Select(MissionItem).ToArray();
        return Column(16, renewalLabel = Note("", 28), Column(12, items)).At(0, 0).Hidden();
    }

    /// <summary>
    /// The component is made first and its fields are assigned while the card is put together. Set
    /// writes to them without a null check, so a field added there must be assigned here too.
    /// </summary>
    Piece MissionItem(int i)
    {
        var item = new GuildKittyMissionItem();
        var complete = Icon("check-mark-button", 56).Hidden();
        var group = Tag(Texts.KittyFamilyCount, Tone.Go).Hidden();
        // The row is centred on the card, while the guild's tag hangs 10 outside its upper right
        // corner, clear of the row's contents.
        var card = Sprite(Skin.Card, 1300, 120)
            .Holding(
                Row(
                        20,
                        PointIcon(item.pointIcon = new(), 80),
                        item.title = Heading("", 30).Sized(420, 40).Left(),
                        item.progressBar = Gauge(320, Tone.Go, 32),
                        item.progressLabel = Outlined("", 28),
                        item.familyLabel = Note("", 26),
                        complete
                    )
                    .Hug()
                    .At(0, 0),
                group.Corner(Pivot.TopRight, -10, -10)
            );
        (item.completeMark, item.groupCompleteMark) = (complete.Node, group.Node);
        card.Node.Add(item);
        missionItems[i] = item;
        return card;
    }

    /// <summary>
    /// Puts the groups' rankings side by side. The array must be there before RankGroup runs, which
    /// stores each list at its group's index.
    /// </summary>
    Widget RewardTab()
    {
        rankGroups = new KittyRewardScroll[sKittyDBData.Groups];
        var groups = Enumerable.Range(0, sKittyDBData.Groups).Select(RankGroup).ToArray();
        return Row(24, groups).Hug().At(0, 0).Hidden();
    }

    Piece RankGroup(int group)
    {
        // The row builder ignores its index because rows are alike when made;
        // KittyRewardScrollItem.Set gives them their member later, and again when a row is used
        // for another one.
        var view = VerticalList<KittyRewardScroll>(
                ListLength(KittyRewardScroll.ShownRows, NickHeight, RankRowGap),
                _ => RankRow(),
                RankRows,
                RankRowGap
            )
            .Bare();
        var lockGroup = Column(
            10,
            Icon("locked", 80),
            PointIcon(view.lockIcon, 80),
            view.lockCaption = Paragraph(width: LockCaptionWidth, lines: 2, size: 28)
        );
        view.lockGroup = lockGroup.Node;
        rankGroups[group] = view;
        // List and lock share one place in the card, and the lock starts hidden. The card is 480
        // by 600, which leaves 40 of the tab's height free.
        return Card(view.header = Heading("", 30), Stack(view, lockGroup.Hidden()))
            .Sized(RankCardWidth, TabHeight - 40);
    }

    /// <summary>
    /// The parts take 48, 30, 230, 52 and 32 with four gaps of 12, together 440 of the card's 480.
    /// Widening one needs room from another or a wider card.
    /// </summary>
    static Widget RankRow()
    {
        var item = new KittyRewardScrollItem();
        var mine = Icon("star", 32).Hidden();
        item.nickBackground = Sprite(Skin.Pill, NickWidth, NickHeight);
        // The name gets 206 of the pill's 230, so 12 stay free at each end.
        var nick = Text("", 24).Sized(NickWidth - 2 * NickMargin, NickHeight);
        var row = Row(
                RankGap,
                item.rankSprite = Picture(48),
                item.rankLabel = Outlined("", 26).Sized(RankWidth, NickHeight),
                item.nickBackground.Holding(item.nickLabel = nick),
                item.pointLabel = Outlined("", 26).Sized(RankPointsWidth, NickHeight).Left(),
                mine
            )
            .Hug();
        // The star marks the player's own row; SetMyRank switches it for each member, as a row can
        // pass from one to another.
        item.myRank = mine.Node;
        row.Node.Add(item);
        return row;
    }
}
