/*
 * Builds the raid screen's widgets and keeps the fields through which the rest of the class fills
 * them. Layout makes the five pages, then their tabs, and sets both in a window with the header
 * and the banner for beaten bosses. Pages, tabs and eRaidUITabType must keep one order, because
 * ShowTab uses a tab's number as the index into all three lists. The pages start hidden, and the
 * rank, reward and global pages hold bare parents whose rows or boxes are made when first needed.
 * Plain positions count from a page's middle, so its top edge is at 280 and its foot at -280.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildRaid
{
    const float PageWidth = 1720;
    const float PageHeight = 560;

    /// <summary>
    /// The map's stages stand along the top of its page, a little below the tabs so that a stage's cleared-by tag
    /// stays clear of them, and the stage box along its foot.
    /// </summary>
    const float StageRowY = PageHeight / 2 - TabGap - RaidMapStageItem.Height / 2;

    /// <summary>
    /// Room between the page's top edge and the stages: the row's middle lies at 280 less this and
    /// less half an item's height.
    /// </summary>
    const float TabGap = 40;

    /// <summary>
    /// Half the box's height above the foot at -280, so the box's lower edge rests on the foot
    /// whatever its height.
    /// </summary>
    const float StageInfoY = RaidMapStageInfo.Height / 2 - PageHeight / 2;

    /// <summary>
    /// The leagues stand side by side on the tab's floor, the higher league on the higher block, as at the guild
    /// contest; the guild's cat is the player's own, drawn at the size it had when the stands were bare shadows.
    /// </summary>
    static readonly LeagueStand LeagueStands = new(Width: 300, StageHeight: 200, BlockHeight: 140, Rise: 30);

    /// <summary>
    /// Five stands of 300 with four gaps of 24 take 1596 of the page's 1720; a wider gap or stand
    /// must still fit.
    /// </summary>
    const float LeagueGap = 24;
    const float LeagueFloorY = 16;
    const float LeagueCatHeight = 0.62f;
    /// <summary>
    /// Middle of the first box. With six columns 280 apart the last stands at -700 + 5 * 280 = 700,
    /// which centres the rows; change this together with BoxColumnStep or BoxesInARow.
    /// </summary>
    const float BoxesX = -700;
    const float BoxesY = 80;

    /// <summary>
    /// The fifteen guilds stand in two columns on the left of the tab, the first alone and wide over both, and the own
    /// guild's card on the right.
    /// </summary>
    const float GlobalListX = -220;

    /// <summary>
    /// Puts the left column's middle at -220 - 310 = -530 and the right one's at 90, with the wide
    /// first row between them at -220.
    /// </summary>
    const float GlobalColumnStep = 620;
    const float GlobalLineStep = 62;
    const float GlobalTopY = 196;
    static readonly Vector3 GlobalStart = new(GlobalListX - GlobalColumnStep / 2, GlobalTopY, 0);
    const float OwnGuildWidth = 400;
    /// <summary>
    /// Indexed by league number, lowest league first. The length decides how many stands LeaguePage
    /// builds, so LeagueTexts needs an entry for each icon.
    /// </summary>
    static readonly string[] LeagueIcons = ["3rd-place-medal", "2nd-place-medal", "1st-place-medal", "trophy", "crown"];

    /// <summary>
    /// These fields stay null until Layout has run; the server callbacks and the countdown write to
    /// them without checking.
    /// </summary>
    Label gScorePointLabel = null!,
        gRemainTimeLabel = null!,
        gRemainTimeNote = null!,
        gClearInfoLabel = null!,
        gRemainKeyLabel = null!,
        gRewardLabel = null!,
        gLeagueLabel = null!,
        gGlobalMyRankLabel = null!,
        gGlobalMyGuildNameLabel = null!,
        gGlobalMyGuildPointLabel = null!;
    Sprite gGlobalMyRankSprite = null!,
        gGlobalMyGuildSprite = null!;
    Picture gRewardTex = null!;
    Node gScorePointTrf = null!,
        gClearInfoTrf = null!,
        gRewardBoxParent = null!,
        gRewardItemObj = null!,
        gRewardEmphasisObj = null!,
        gRewardExistCheckObj = null!,
        gRankTabContent = null!,
        gGlobalRowParent = null!;
    Button gRewardOkBtn = null!,
        gRewardBackBtn = null!;
    List<Toggle> gTabButtons = [];
    /// <summary>
    /// RaidTab adds a marker here each time it runs, so the order of the calls in Layout is the
    /// order of this list.
    /// </summary>
    public List<Node> gTabCheckObjList = [];
    public List<Node> gTabMainObjList = [];

    [Template(PanelNames.Folder + "UIPanelGuildRaid")]
    Node Layout()
    {
        var pages = new[] { MapPage(), RankPage(), RewardPage(), LeaguePage(), GlobalPage() };
        gTabMainObjList = [.. pages.Select(page => page.Node)];
        var tabs = new[]
        {
            RaidTab(eRaidUITabType.MAP, Texts.RaidTabMap, "world-map"),
            RaidTab(eRaidUITabType.RANK, Texts.RaidTabRank, "bar-chart"),
            RaidTab(eRaidUITabType.REWARD, Texts.RaidTabReward, "wrapped-gift"),
            RaidTab(eRaidUITabType.LEAGUE, Texts.RaidTabLeague, "trophy"),
            RaidTab(eRaidUITabType.GLOBAL, Texts.RaidTabGlobal, "globe-showing-europe-africa"),
        };
        gTabButtons = [.. tabs];
        var window = Window(
            Texts.RaidTitle,
            ExitBtnClick,
            Header(),
            Tabs(tabs, Box(PageWidth, PageHeight, [.. pages.Select(page => (Piece)page.At(0, 0).Hidden())]))
        );
        // The banner hangs on the window and not on the map page, so ShowTab does not touch it;
        // CoClearInfo shows and hides it.
        ClearBanner().Node.SetParent(window.Node);
        return window.Node;
    }

    Widget Header()
    {
        var medal = Icon("sports-medal", 56);
        // The medal is where FlyPoints sends the points won by an attack, so it is kept as a node
        // of its own.
        gScorePointTrf = medal.Node;
        return Row(
            24,
            Card(Row(10, medal, Column(0, Note(Texts.RaidGuildPoints, 24), gScorePointLabel = Amount("0", 36)))),
            Card(
                Row(
                    10,
                    Icon("hourglass-not-done", 50),
                    Column(0, gRemainTimeNote = Note(Texts.RaidSeasonEndsIn, 24), gRemainTimeLabel = Amount("", 32))
                )
            ),
            Space(40),
            SmallButton(Texts.RaidStagesButton, Tone.Plain, GuideBtnClick, "scroll").Named("Stages"),
            SmallButton(Texts.RaidHonorButton, Tone.Plain, HonorBtnClick, "trophy").Named("Honor"),
            SmallButton(Texts.RaidRewardTableButton, Tone.Plain, RewardInfoBtnClick, "key").Named("KeysByRank"),
            SmallButton(Texts.RaidScoresButton, Tone.Plain, ScoreBtnClick, "busts-in-silhouette").Named("Members")
        );
    }

    Toggle RaidTab(eRaidUITabType tab, int text, string icon)
    {
        var toggle = Tab(text, icon).Named(tab.ToString());
        var marker = Sprite(Skin.Pill, 120, 8).Tinted(Theme.Gold).Corner(Pivot.Bottom, 0, 4).Hidden();
        toggle.Holding(marker);
        gTabCheckObjList.Add(marker.Node);
        // ShowTab sets gRaidUITabType before it changes the toggles, so a change that it causes
        // itself finds its tab already current and stops at the first test instead of starting the
        // tab again.
        toggle.Changed = () =>
        {
            if (!toggle.Value || gRaidUITabType == tab)
                return;
            // TabClick refuses while a banner runs, and refuses the map once the season is over.
            // It returns nothing, so the refusal is read from gRaidUITabType, which then still
            // names the old tab.
            TabClick(tab);
            // A tab that was refused gives the press back to the tab whose page shows.
            if (gRaidUITabType != tab && gRaidUITabType != eRaidUITabType.NONE)
                ShowTab(gRaidUITabType);
        };
        return toggle;
    }

    /// <summary>
    /// Makes the stage places once, without stages; RefillMap later gives each its stage number by
    /// its index in the list.
    /// </summary>
    Widget MapPage()
    {
        var template = Templates.At(RaidMapStageItem.Path);
        var row = Box(PageWidth, RaidMapStageItem.Height);
        for (int i = 0; i < StageCount; i++)
        {
            var item = template.Instantiate(row.Node).Require<RaidMapStageItem>();
            // With a spacing of 210 the eight places run from -735 to 735, evenly about the
            // middle.
            item.Node.LocalPosition = new(StageSpacing * i + FirstStageX, 0, 0);
            item.SetRaidUI(this);
            gRaidMapStageItemList.Add(item);
        }
        gStageInfo = RaidMapStageInfo.Build(this, out var info);
        return Box(PageWidth, PageHeight, row.At(0, StageRowY), info.At(0, StageInfoY));
    }

    /// <summary>
    /// Left empty on purpose: CallBackStartRankTab puts the rank list under this node when the
    /// first rows arrive.
    /// </summary>
    Widget RankPage()
    {
        var page = Box(PageWidth, PageHeight);
        gRankTabContent = page.Node;
        return page;
    }

    Widget RewardPage()
    {
        var boxes = Spot("Boxes");
        gRewardBoxParent = boxes.Node;
        // Shown in place of the boxes when the server's answer holds none.
        var empty = Column(12, Icon("package", 140), Note(Texts.RaidNoBoxes, 34));
        gRewardExistCheckObj = empty.Node;
        var emphasis = Shine(260);
        gRewardEmphasisObj = emphasis.Node;
        gRewardOkBtn = Button(Texts.RaidConfirm, Tone.Go, RewardOkBtnClick).Named("RewardOk");
        // A press beside the card does the same as the confirm button, so either way of leaving
        // hides the card and books the reward.
        gRewardBackBtn = Backdrop(RewardOkBtnClick);
        var shown = Stack(
            gRewardBackBtn,
            Card(gRewardTex = Picture(200), gRewardLabel = Heading(size: 38), gRewardOkBtn).At(0, 0)
        );
        gRewardItemObj = shown.Node;
        return Box(
            PageWidth,
            PageHeight,
            Row(10, Icon("key", 50), Note(Texts.RaidKeys, 28), gRemainKeyLabel = Amount("0/0", 36))
                .At(0, PageHeight / 2 - 40),
            emphasis.Hidden(),
            boxes.At(BoxesX, BoxesY),
            empty.At(0, 0).Hidden(),
            shown.At(0, 0).Hidden()
        );
    }

    Widget LeaguePage()
    {
        var stands = Many(
            LeagueIcons.Length,
            i =>
            {
                var floor = Stage(LeagueStands.Width, LeagueStands.StageHeight, LeagueCatHeight);
                // The league's cat turns half round as it greets; its place inside the stage faces away, so that the
                // cat faces the player.
                var place = new Node("Place", floor.Node) { LocalRotation = Rotations.Euler(0, 180, 0) };
                // Added in the order of the stands, so that StartLeagueTab can take the anchor by
                // the guild's league number.
                gLeagueCharTrfList.Add(place);
                // The stand is built round the whole stage, which is the parent of the floor that
                // Stage returns.
                var stage = floor.Node.Parent!.Require<Widget>();
                return (Piece)LeagueStands.Build(stage, i, LeagueIcons.Length, LeagueIcons[i], LeagueTexts[i]);
            }
        );
        return Box(
            PageWidth,
            PageHeight,
            (gLeagueLabel = Title(size: 50)).At(0, PageHeight / 2 - 50),
            Row(LeagueGap, stands).Named("LeagueStands").At(Pivot.Bottom, 0, LeagueFloorY)
        );
    }

    Widget GlobalPage()
    {
        var rows = Spot("Rows");
        // MakeGlobalRows fills this node and reads the three values set below, so they must be in
        // place before the tab first opens.
        gGlobalRowParent = rows.Node;
        (gGlobalItemStartPos, gGlobalXOffset, gGlobalYOffset) = (GlobalStart, GlobalColumnStep, GlobalLineStep);
        // The card shows placeholders until CallBackStartGlobalTab writes the own guild's rank,
        // name, mark and points.
        var own = Card(
                Heading(Texts.RaidYourGuild, 32),
                Row(12, gGlobalMyRankSprite = Icon("guild_rankicon04", 64), gGlobalMyRankLabel = Amount("", 40)),
                Row(10, gGlobalMyGuildSprite = Icon("", 52), (gGlobalMyGuildNameLabel = Heading(size: 34)).Wide(280)),
                Row(8, Icon("sports-medal", 44), gGlobalMyGuildPointLabel = Amount("0", 40))
            )
            .Wide(OwnGuildWidth);
        return Box(PageWidth, PageHeight, rows.At(0, 0), own.At(Pivot.Right, -30, 0));
    }

    Widget ClearBanner()
    {
        var banner = Ribbon(gClearInfoLabel = Lettering(size: 42), 1100);
        gClearInfoTrf = banner.Node;
        // Only the X of this place changes later: BannerAt keeps the height of 120 while the
        // banner slides.
        return banner.At(gClearInfoXList[0], 120).Hidden();
    }
}
