/*
 * Builds the castle upgrade screen's nodes and keeps references to those which the class's other
 * methods fill or switch. Layout assigns these fields, so nothing may read them before it has run.
 * The unlock page and the story page are stacked in one place, and ClickItem shows the one whose
 * tab is on. CastleBuildInfo fills the tile arrays and hides a row in which no tile is active.
 */
namespace Mewbury.Client.Town;

public sealed partial class UICastleUpgrade
{
    /// <summary>As many of each kind as the most that a castle level brings.</summary>
    public const int PublicTiles = 4;
    public const int LabTiles = 2;
    public const int VisitorTiles = 2;
    const float TileSize = 100;
    const float PageWidth = 940;
    const float PageHeight = SiteHeight - 74;
    const float JobsButtonLift = 68;

    Label titleBuildLevel = null!;
    Toggle unlockToggle = null!,
        storyToggle = null!;
    Node unlockGroup = null!,
        storyGroup = null!,
        guideBtnObj = null!,
        castleSkinBtn = null!,
        levelUpMark = null!;
    UIPanelCastleUpgradeBuildInfo[] publicBuildInfoList = null!,
        labBuildInfoList = null!,
        vipCitizenInfoList = null!;
    Node publicBuildList = null!,
        labBuildList = null!,
        vipCitizenList = null!;
    CastleUpgradeStoryWrapContent storyWrapContent = null!;

    /// <summary>
    /// The array goes out to the caller in the same expression that lays it out, so filling a tile
    /// by its index changes the node already in the row.
    /// </summary>
    static Node Tiles(int count, out UIPanelCastleUpgradeBuildInfo[] tiles) =>
        Row(6, tiles = Many(count, _ => UnlockTile.Build<UIPanelCastleUpgradeBuildInfo>(TileSize))).Hug();

    [Template(PanelNames.Folder + "UIPanelCastleUpgrade")]
    Node Layout()
    {
        offers = UpgradeOffers.Build(UITimeSale.eSaleType.CASTLE, PakcageLinkBtnClick);
        // The lambda reads the field when the tab is clicked, not when it is built, so it may name
        // the toggle that is still being assigned here.
        unlockToggle = Tab(Texts.CastleUnlocks, "key", () => ClickItem(unlockToggle)).Named("Toggle_Unlock");
        storyToggle = Tab(Texts.CastleStory, "open-book", () => ClickItem(storyToggle)).Named("Toggle_Stroy");
        unlockGroup = Well(
                Row(10, levelUpMark = Icon("up-arrow", 44), titleBuildLevel = Heading(size: 46).Tinted(Theme.Good))
                    .Hug(),
                Row(
                        24,
                        publicBuildList = Tiles(PublicTiles, out publicBuildInfoList),
                        labBuildList = Tiles(LabTiles, out labBuildInfoList),
                        vipCitizenList = Tiles(VisitorTiles, out vipCitizenInfoList)
                    )
                    .Live()
            )
            .Sized(PageWidth, PageHeight);
        // Rows are 940 - 40 = 900 wide, and a tap on one goes to ClickCastleStroyItem, which
        // decides whether the chapter may open.
        storyWrapContent = RecyclingList.Replacing<CastleUpgradeStoryWrapContent>(
            VerticalList(PageHeight, _ => CastleUpgradeStoryItem.Build(PageWidth - 40, ClickCastleStroyItem))
        );
        storyGroup = Stack(storyWrapContent);
        return Frame(
            ExitUICastleUpgrade,
            UpgradeItemInsertCheck,
            Tabs([unlockToggle, storyToggle], Stack(unlockGroup, storyGroup)),
            guideBtnObj = GuideButton(GuideBtnClick),
            castleSkinBtn = RoundButton("artist-palette", Tone.Warm, StartUICastleSkinChange)
                .At(Pivot.TopLeft, 100, -8),
            // Above the castle's picture, in the band beside the title, so that it says what it opens and covers nothing.
            SmallButton(Texts.TownWorkTitle, Tone.Go, OpenTownWork, "briefcase")
                .At(Pivot.TopLeft, 0, JobsButtonLift)
                .Named("TownWork")
        );
    }
}
