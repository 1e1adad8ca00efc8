namespace Mewbury.Client.Town;

public sealed partial class UICastleUpgrade
{
    const int MostUnlocks = 6;
    const float PageWidth = 940;
    const float PageHeight = SiteHeight - 74;

    Label titleBuildLevel = null!;
    Toggle unlockToggle = null!,
        storyToggle = null!;
    Node unlockGroup = null!,
        storyGroup = null!,
        guideBtnObj = null!,
        castleSkinBtn = null!;
    UIPanelCastleUpgradeBuildInfo[] unlockTiles = null!;
    CastleUpgradeStoryWrapContent storyWrapContent = null!;

    [Template(PanelNames.Folder + "UIPanelCastleUpgrade")]
    Node Layout()
    {
        offers = UpgradeOffers.Build(UITimeSale.eSaleType.CASTLE, PakcageLinkBtnClick);
        unlockToggle = Tab(Texts.CastleUnlocks, "key", () => ClickItem(unlockToggle)).Named("Toggle_Unlock");
        storyToggle = Tab(Texts.CastleStory, "open-book", () => ClickItem(storyToggle)).Named("Toggle_Stroy");
        unlockGroup = Well(
                titleBuildLevel = Heading(size: 46).Tinted(Theme.Good),
                Row(8, unlockTiles = Many(MostUnlocks, _ => UnlockTile.Build<UIPanelCastleUpgradeBuildInfo>(132)))
                    .Live()
            )
            .Sized(PageWidth, PageHeight);
        storyWrapContent = RecyclingList.Replacing<CastleUpgradeStoryWrapContent>(
            VerticalList(PageHeight, _ => CastleUpgradeStoryItem.Build(PageWidth - 40, ClickCastleStroyItem))
        );
        storyGroup = Stack(storyWrapContent);
        return Frame(
            ExitUICastleUpgrade,
            UpgradeItemInsertCheck,
            Tabs([unlockToggle, storyToggle], Stack(unlockGroup, storyGroup)),
            guideBtnObj = GuideButton(GuideBtnClick),
            castleSkinBtn = RoundButton("artist-palette", Tone.Warm, StartUICastleSkinChange).At(Pivot.TopLeft, 100, -8)
        );
    }
}
