using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

/// <summary>The castle's next level with what it unlocks, and the chapters of the town's story.</summary>
public sealed partial class UICastleUpgrade : UpgradeScreen
{
    public const int Guide = 109;
    const int StoryAbove = 10;

    /// <summary>The screen's panel, and the story list's, which is drawn above it.</summary>
    Panel mainPanel = null!,
        storyPanel = null!;

    public void StartUICastleUpgrade(FieldUnit fieldUnit, bool _showStoryToggle, int _focusStoryIndex)
    {
        var castle = Units.skin_CastleUnit is null ? fieldUnit : Units.cur_CastleUnit!;
        StartUpgradeArea(castle);
        var (name, top) = (
            Units.skin_CastleUnit?.CastleSkinData?.skin_name ?? Lang.Text(Texts.Castle),
            Lang.Text(Texts.CastleAtTopLevel)
        );
        mainTitle.Text = castle.IsUpgrage() ? Lang.Text(Texts.CastleTitle, castle.level, name) : top;
        titleBuildLevel.Text = castle.IsUpgrage() ? Lang.Text(Texts.LevelShort, castle.level + 1) : top;
        levelUpMark.SetActive(castle.IsUpgrage());
        castleSkinBtn.SetActive(false);
        storyWrapContent.FocusIndex = _focusStoryIndex;
        var tab = _showStoryToggle ? storyToggle : unlockToggle;
        tab.Set(true, notify: false);
        ClickItem(tab);
        unlockToggle.Button.HitArea.Enabled = storyToggle.Button.HitArea.Enabled = !TutorialGate.IsLocking;
    }

    public void UpgradeItemInsertCheck() => UpgardeItemInsertCheck();

    public void ClickItem(Toggle tab)
    {
        if (!tab.Value)
            return;
        unlockGroup.SetActive(tab == unlockToggle);
        storyGroup.SetActive(tab == storyToggle);
        guideBtnObj.SetActive(tab == unlockToggle && fieldUnit.IsUpgrage());
        if (tab == storyToggle)
        {
            (mainPanel, storyPanel) = (Node.GetInParents<Panel>()!, storyWrapContent.Node.GetInParents<Panel>()!);
            storyPanel.Depth = mainPanel.Depth + StoryAbove;
            storyWrapContent.SetStoryGruop(fieldUnit.level);
            return;
        }
        CastleBuildInfo();
        storyWrapContent.FocusIndex = CastleUpgradeStoryWrapContent.NoFocus;
    }

    /// <summary>The public buildings, labs and visitors that the next castle level brings, each kind in its group.</summary>
    public void CastleBuildInfo()
    {
        var level = fieldUnit.level + 1;
        var (publicBuildings, labs, visitors) = (
            UIPanelCastleUpgradeBuildInfo.BuildingsOf(PUBLIC_BUILDING, level),
            UIPanelCastleUpgradeBuildInfo.BuildingsOf(LAB, level),
            UIPanelCastleUpgradeBuildInfo.VisitorsOf(level)
        );
        UnlockTile.ShowAll(publicBuildInfoList, publicBuildings.Select(UIPanelCastleUpgradeBuildInfo.Building));
        UnlockTile.ShowAll(labBuildInfoList, labs.Select(UIPanelCastleUpgradeBuildInfo.Building));
        UnlockTile.ShowAll(vipCitizenInfoList, visitors.Select(UIPanelCastleUpgradeBuildInfo.Visitor));
        foreach (var group in (Node[])[publicBuildList, labBuildList, vipCitizenList])
            group.SetActive(group.Children.Any(tile => tile.IsActive));
    }

    public void ClickCastleStroyItem(CastleUpgradeStoryItem tile)
    {
        Sfx.Click();
        if (upgradeBtnHide || fieldUnit.level < tile.storyData.castle_level || tile.storyData.conv_index < 1)
            return;
        Exit(clicked: true);
        Ui.Open<UIPanelCastleStoryAni>(e_UiPanel.CastleStoryAni).StartCastleStoryAni(tile.storyData, null);
    }

    public void ExitUICastleUpgrade() => Exit();

    public override void AndroidBackBtnClick() => ExitUICastleUpgrade();

    public void GuideBtnClick() => Guides.Show(Guide);

    public void PakcageLinkBtnClick()
    {
        if (!MayLeaveForShop)
            return;
        Exit();
        Ui.Open<UICashStore>(e_UiPanel.CashStore).StartUIPackageStore(offers!.packageLinkIndex);
    }

    /// <summary>
    /// The castle's town jobs, in place of this screen. The view leaves the castle's close-up as this screen goes, since
    /// the jobs close onto the town without a view of their own to put back. Once the upgrade has begun the screen stays
    /// until it closes onto the work: the jobs' own upgrade button would open it again before the castle has grown.
    /// </summary>
    public void OpenTownWork()
    {
        Sfx.Click();
        if (TutorialGate.IsLocking || upgradeBtnHide)
            return;
        Close(zoomOut: true);
        UIPanelTownMainScript.Open(fieldUnit.Model);
    }

    public void StartUICastleSkinChange()
    {
        Sfx.Click();
        if (TutorialGate.IsLocking)
            return;
        OpenFull<UIPanelCastleSkinScript>(e_UiPanel.CastleSkinChange)
            .StartCastleSkinChange(Units.skin_CastleUnit ?? fieldUnit, fieldUnit.level);
        Close(zoomOut: false);
    }
}
