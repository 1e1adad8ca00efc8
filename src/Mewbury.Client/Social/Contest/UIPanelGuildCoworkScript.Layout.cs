/*
 * Builds the guild contest window and fills the fields through which the rest of the class reaches
 * its widgets. Layout makes the four tabs and their pages, and lists the overlay and the hourglass
 * after them in the same box. Counts, titles and pictures start as blanks or zeros, and the
 * mission and race code sets them later. Some nodes are found again by name, so the name given and
 * the name looked up have to match.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildCoworkScript
{
    const float PageWidth = 1480;
    const float PageHeight = 620;
    const float SideWidth = 440;
    /// <summary>
    /// In radians, so about 8.6 degrees; PodiumPage turns the whole group of cats by it around the
    /// X axis.
    /// </summary>
    const float PodiumTilt = -0.15f;
    const float BubbleWidth = 820;
    const float CatStage = 260;
    const float CatHeight = 0.6f;

    /// <summary>The cat who explains why a tab is closed.</summary>
    const int SpeakingCat = 1001;

    /// <summary>
    /// Pages in the order of gTabBtnList: 0 missions, 1 race, 2 rewards, 3 league. A tab added to
    /// one list needs its page at the same place in the other.
    /// </summary>
    public Node[] gTapObj = [];
    public Toggle[] gTabBtnList = [];
    public List<Node> gTabCheckSpriteList = [];
    public Button exitBtn = null!,
        guideBtn = null!,
        gGuildScoreBtn = null!,
        gMissionDirectBtn = null!,
        DetailRankingBtn = null!,
        gRewardInfoBtn = null!;
    public Node gameTimeGroupObj = null!,
        gamePointGroupObj = null!,
        gamePointIconObj = null!,
        MissionEndObj = null!,
        gameStartDayTitle = null!,
        gLoadingObj = null!,
        missionTabBG = null!,
        right_GroupObj = null!,
        right_SelObj = null!,
        missionBtnObj = null!,
        missionFullLabelObj = null!,
        catGroup = null!,
        topPlates = null!;
    public Label OpenDay = null!,
        TotalPoint = null!,
        gBubbleLabel = null!,
        gUITitleLabel = null!,
        MainTitle = null!,
        TotalJoinCount = null!,
        Sel_MissionTitle = null!,
        Sel_MissionCount = null!,
        Sel_MissionTime = null!,
        Sel_MissionPoint = null!,
        Sel_MissionBtnLabel = null!,
        No_SelectedLabel = null!;
    public List<int> gBubbleLabelIdxList =
    [
        Texts.ContestNotTakingPart,
        Texts.ContestTallying,
        Texts.ContestJoinedDuring,
    ];
    public List<int> gTitleLabelLocalNumList = [Texts.ContestSwimming, Texts.ContestMarathon, Texts.ContestRowing];
    public Picture Sel_MissionImgTex = null!,
        frontPlate = null!,
        backPlate = null!;
    public Sprite Sel_MissionImgSpr = null!;
    public CoworkMissionScroll coworkMissionScroll = null!;
    public List<GuildRaceRankInfo> gTopListUIInfo = [];
    public GuildGameRewardPop guildGameRewardPop = null!;
    public GuildGameRewardPopConfirm guildGameRewardPopConfirm = null!;
    public GuildCoworkAward guildCoworkAward = null!;

    [Template(PanelNames.Folder + "UIPanelGuildCowork")]
    Node Layout()
    {
        gTabBtnList =
        [
            Tab(Texts.ContestMissionsTab, "clipboard"),
            Tab(Texts.ContestRaceTab, "person-swimming"),
            Tab(Texts.ContestRewardsTab, "wrapped-gift"),
            Tab(Texts.ContestLeagueTab, "trophy"),
        ];
        gTabCheckSpriteList = [.. gTabBtnList.Select(tab => tab.OnMark!)];
        // Of the four pages only the mission page is built visible; the other three end in Hidden.
        gTapObj = [MissionPage().Node, PodiumPage().Node, RewardPage().Node, LeaguePage().Node];
        var page = Box(PageWidth, PageHeight, [.. gTapObj.Select(page => (Piece)page), Overlay(), Loading()]);
        var dialog = Window(Texts.ContestTitle, BtnClick, Column(14, Header(), Tabs(gTabBtnList, page)));
        // The confirm popup hangs on the dialog's body and not on the reward page, so hiding that
        // page does not hide the popup with it.
        dialog.Body.Holding((guildGameRewardPopConfirm = GuildGameRewardPopConfirm.Build()).Node);
        (exitBtn, MainTitle) = (dialog.CloseButton, dialog.Title);
        gameStartDayTitle = Note(Texts.RaidOpensIn).Hidden().Node;
        dialog.Body.Holding(gameStartDayTitle);
        return dialog.Node;
    }

    Widget Header()
    {
        var points = Row(
            8,
            Icon(ContestArt.Medal, 56).Named("Medals"),
            TotalPoint = Amount("0", 40).Sized(140, 50).Left()
        );
        var time = Row(8, Icon("alarm-clock", 44), OpenDay = Text("", 30).Sized(300, 44).Left());
        (gamePointGroupObj, gameTimeGroupObj) = (points.Node, time.Node);
        // Looks up the icon by the name it got above. The lookup is taken to succeed, so renaming
        // the icon in one place only would leave this field null.
        gamePointIconObj = points.Node.FindDeep("Medals")!;
        return Row(
                20,
                Row(8, Icon("person-swimming", 48), gUITitleLabel = Heading("", 34).Sized(260, 46).Left()),
                points,
                time,
                Space(),
                gGuildScoreBtn = SmallButton(Texts.ContestScores, Tone.Info, null, "bar-chart"),
                gRewardInfoBtn = SmallButton(Texts.ContestRewardInfo, Tone.Warm, null, "key"),
                guideBtn = HelpButton(null)
            )
            .Sized(PageWidth, 70);
    }

    Widget MissionPage()
    {
        coworkMissionScroll = CoworkMissionScroll.Build();
        var board = Column(
            10,
            Row(
                24,
                Row(8, Text(Texts.ContestPicks), TotalJoinCount = Amount("0/0", 34)),
                coworkMissionScroll.Controls()
            ),
            Well(coworkMissionScroll.mScroll.Node).Named("Board")
        );
        // The well goes by the name "Board" so that the list can be hidden while the counts and
        // controls above it stay.
        missionTabBG = board.Node.FindDeep("Board")!;
        // The card shows the chosen mission or, in its place, the words that ask for one.
        var side = Card(
                Stack(No_SelectedLabel = Paragraph(Texts.ContestPickAMission, SideWidth - 60, 3), SelectedMission())
            )
            .Sized(SideWidth, PageHeight - 40);
        // right_GroupObj is the whole card; right_SelObj, set in SelectedMission, is only the
        // chosen mission inside it. Hiding the inner one leaves the card's frame in place.
        right_GroupObj = side.Node;
        return Row(24, board, side).Named("Missions");
    }

    Widget SelectedMission()
    {
        // One button serves both ways: its label changes between taking on and giving up, and
        // SelectMissionClick decides from the mission's state, not from the label.
        var button = Button(Texts.ContestTakeOn, Tone.Go, SelectMissionClick).Wide(340);
        Sel_MissionBtnLabel = button.Label;
        missionBtnObj = button.Node;
        var chosen = Column(
            10,
            Stack(Sel_MissionImgTex = Picture(BigIcon).Hidden(), Sel_MissionImgSpr = Icon("", BigIcon).Hidden())
                .Sized(BigIcon, BigIcon),
            Sel_MissionTitle = Heading("", 34).Sized(SideWidth - 60, 46),
            Row(8, Icon(ContestArt.Medal, 40), Sel_MissionPoint = Amount("0", 34)),
            Sel_MissionCount = Amount("0/0", 32),
            Row(8, Icon("stopwatch", 36), Sel_MissionTime = Text("", 30).Sized(280, 40).Left()),
            button,
            missionFullLabelObj = Note(Texts.ContestNoPicksLeft, 26).Hidden().Node
        );
        right_SelObj = chosen.Node;
        return chosen;
    }

    Widget PodiumPage()
    {
        // Plates and blocks are both made gTopLeastRank times, once, when the page is built.
        // Raising that number later adds no plates or blocks, which is why FillPlates also limits
        // itself to the plates there are.
        gTopListUIInfo = [.. Enumerable.Range(0, gTopLeastRank).Select(_ => GuildRaceRankInfo.Build())];
        // The height given here stays in force: FillPlates changes only the X of this node, and
        // PlaceStand adds its Y to the feet of a cat to find the top of a block.
        var cats = Spot("Cats").At(0, -40);
        cats.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, PodiumTilt);
        catGroup = cats.Node;
        DetailRankingBtn = SmallButton(Texts.ContestFullRanking, Tone.Info, null, "scroll");
        gPodiumStands = [.. Many(gTopLeastRank, place => PodiumStand(place).Node)];
        var plates = Row(16, [.. gTopListUIInfo]);
        topPlates = plates.Node;
        // Listed from back to front: the back picture, the blocks, the cats, the front picture,
        // then the plates and the button. The blocks are siblings of the cats' group, not
        // children, so PlaceStand has to apply the group's shift to them itself.
        return Box(
                PageWidth,
                PageHeight - 60,
                [
                    backPlate = Picture(PageWidth, PageHeight - 60).Hidden(),
                    .. gPodiumStands.Select(stand => (Piece)stand.Require<Widget>()),
                    cats,
                    frontPlate = Picture(PageWidth, PageHeight - 60).Hidden(),
                    plates.At(Pivot.Top, 0, -10),
                    DetailRankingBtn.At(Pivot.BottomRight, -20, 20),
                ]
            )
            .Named("Podium")
            .Hidden();
    }

    /// <summary>The colours of the podium's blocks: gold, silver and bronze, then the block of the player's guild.</summary>
    static readonly Tone[] StandTones = [Tone.Warm, Tone.Info, Tone.Plain, Tone.Go];

    /// <summary>
    /// A block for a top place's cat to stand on, which the podium moves under the cat: the first three with their
    /// place on the face, the last, where the player's guild may stand, with a paw.
    /// </summary>
    static Widget PodiumStand(int place)
    {
        // The place counts from 0, so place 0 reads "1". The tone wraps round after four, so a
        // fifth block would take the first block's colour again.
        Widget mark = place < ContestArt.MedalPlaces ? Lettering($"{place + 1}", 56) : Icon(Skin.Paw, 48);
        return Sprite(Skin.Button(StandTones[place % StandTones.Length]), StandWidth, StandHeight)
            .Holding(mark.At(Pivot.Top, 0, -12))
            .At(0, 0)
            .Named($"Stand {place + 1}")
            .Hidden();
    }

    /// <summary>
    /// The width stays as it is, but the height is only a starting size: PlaceStand works out a new
    /// one from where the cat stands.
    /// </summary>
    const float StandWidth = 240;
    const float StandHeight = 100;

    /// <summary>The floor that all the podium's blocks stand on, and the least block there is above it.</summary>
    const float PodiumFloorY = -130;
    const float LowestStand = 40;

    Widget RewardPage() =>
        Box(PageWidth, PageHeight - 60, guildGameRewardPop = GuildGameRewardPop.Build()).Named("Rewards").Hidden();

    Widget LeaguePage() =>
        Box(PageWidth, PageHeight - 60, guildCoworkAward = GuildCoworkAward.Build()).Named("League").Hidden();

    /// <summary>
    /// What stands in the place of a tab that has nothing to show: a cat of the guild on the sandy page, saying why in a
    /// bubble.
    /// </summary>
    Widget Overlay()
    {
        var bubble = Tooltip(
            gBubbleLabel = Paragraph("", BubbleWidth, 2, 36),
            gMissionDirectBtn = Button(Texts.ContestSeeMissions, Tone.Info).Hidden()
        );
        var cat = Stage(CatStage, CatStage, modelHeight: CatHeight);
        // When no cat comes back from the stage the coat is skipped, and the bubble still says its
        // words.
        cat.Node.ShowOnStage(GameDataManager.Instance.GetCharacterPrefabByCharIndex(SpeakingCat))
            ?.InOwnCoat(SpeakingCat);
        // The column takes the widget around the cat's node, its parent, because that is the piece
        // that has a place in the layout.
        var page = Well(Column(6, bubble, cat.Node.Parent!.Require<Widget>())).At(0, 0).Stretch();
        MissionEndObj = page.Node;
        return page.Hidden();
    }

    Widget Loading()
    {
        var hourglass = Icon("hourglass-not-done", 96).Spin(2).Hidden();
        gLoadingObj = hourglass.Node;
        return hourglass;
    }
}
