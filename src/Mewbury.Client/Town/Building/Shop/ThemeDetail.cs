using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The decorations of one theme.</summary>
public sealed class ThemeDetail : ShopDetail
{
    const float FadeSeconds = 0.25f;

    /// <summary>The shop's card of the theme, hidden while its decorations show.</summary>
    public BuildingItem? gItemObj;
    ThemeScroll gThemeScroll = null!;
    sThemeData gThemeData;

    /// <summary>The shop's panel, the page's above it, and the list's above the page's.</summary>
    Panel gParentPanel = null!,
        gPanel = null!,
        gChildPanel = null!;

    /// <summary>Fades the shop's own cards out as the page opens, and back in once it has gone.</summary>
    AlphaTween gBuildingScrollTweenAlpha = null!;

    bool isTurning;
    ScaleTween turnScale = null!;
    RotationTween turnRotation = null!;
    AlphaTween turnFade = null!;

    protected override ref bool Turning => ref isTurning;
    protected override (ScaleTween, RotationTween, AlphaTween) Flips => (turnScale, turnRotation, turnFade);

    public static ThemeDetail Build(UIBuilding shop, BuildingScroll buildingList)
    {
        var detail = new ThemeDetail { gThemeScroll = ThemeScroll.Build(shop) };
        detail.gBuildingScrollTweenAlpha = buildingList.Node.GetInParents<Panel>()!.Node.Add<AlphaTween>();
        (detail.gBuildingScrollTweenAlpha.Duration, detail.gBuildingScrollTweenAlpha.Enabled) = (FadeSeconds, false);
        return Assemble(
            detail,
            shop,
            detail.gThemeScroll,
            out detail.turnScale,
            out detail.turnRotation,
            out detail.turnFade
        );
    }

    public void StartThemeDetail(BuildingItem entry, sThemeData theme)
    {
        (gParentPanel, gPanel, gChildPanel) = (ShopPanel, PagePanel, gThemeScroll.Node.GetInParents<Panel>()!);
        StandAbove(gParentPanel, gPanel, gChildPanel);
        (gItemObj, gThemeData) = (entry, theme);
        entry.Node.SetActive(false);
        gBuildingScrollTweenAlpha.Play(1, 0);
        Open(theme.name);
    }

    public void CloseThemeDetail() => Close();

    protected override void Fill() => gThemeScroll.StartThemeScroll(gThemeData);

    protected override void ReturnToOrigin() => gItemObj.OrNull()?.Node.SetActive(true);

    /// <summary>However the page goes, by its back button or with a change of tab, the shop's cards come back.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        ReturnToOrigin();
        gBuildingScrollTweenAlpha.Play(gBuildingScrollTweenAlpha.Value, 1);
    }
}

public sealed class ThemeScroll : ShopCardList
{
    List<FieldUnitShopData_DB> gBuildingList = [];
    public UIBuilding gUiBuild = null!;

    /// <summary>The card filled last.</summary>
    public ThemeItem? gThemeItem;
    sThemeData gThemeData;

    public static ThemeScroll Build(UIBuilding shop)
    {
        var list = Make<ThemeScroll>(shop, ThemeItem.Build);
        list.gUiBuild = shop;
        return list;
    }

    public void StartThemeScroll(sThemeData theme)
    {
        gThemeData = theme;
        gBuildingList = Units.ThemeItemList(theme.index, gUiBuild);
        // Found before the cards are filled, which takes a new decoration's mark also beyond the view.
        var shown = PositionToShow(gBuildingList);
        InitScroll();
        ThemeAutoScroll(shown);
    }

    public void InitScroll() => ShowCards(gBuildingList.Count);

    /// <summary>Brings the card at a position, the linked decoration or else the first new one, into view.</summary>
    public void ThemeAutoScroll(int position)
    {
        if (LiesBeyondFocus(position))
            BuildingScrollCenterOn(FocusOn(position));
    }

    public void BuildingScrollCenterOn((Vector3 Target, Vector3 CentreTarget) to) =>
        SpringCentreTo(to.Target, to.CentreTarget, BuildingScrollFinished);

    /// <summary>The list stands still: nothing waits for it.</summary>
    public void BuildingScrollFinished() => mScroll.Spring.Enabled = false;

    public void ClickItemSell(ThemeItem entry)
    {
        Sfx.Click();
        gUiBuild.DecoSellPopup(entry);
    }

    protected override void itemCustom(Node child, int index)
    {
        gThemeItem = child.Child(0).Require<ThemeItem>();
        gThemeItem.gIndex = index;
        gThemeItem.itemSet(gBuildingList[index], gThemeData);
    }
}
