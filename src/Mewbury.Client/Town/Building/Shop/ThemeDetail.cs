using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The decorations of one theme.</summary>
public sealed class ThemeDetail : ShopDetail
{
    ThemeScroll gThemeScroll = null!;
    sThemeData gThemeData;

    public static ThemeDetail Build(UIBuilding shop)
    {
        var detail = new ThemeDetail { gThemeScroll = ThemeScroll.Build(shop) };
        return Assemble(detail, shop, detail.gThemeScroll);
    }

    public void StartThemeDetail(sThemeData theme)
    {
        gThemeData = theme;
        Open(theme.name);
    }

    public void CloseThemeDetail() => Close();

    protected override void Fill() => gThemeScroll.StartThemeScroll(gThemeData);
}

public sealed class ThemeScroll : ShopCardList
{
    List<FieldUnitShopData_DB> gBuildingList = [];

    public static ThemeScroll Build(UIBuilding shop) => Make<ThemeScroll>(shop, ThemeItem.Build);

    public void StartThemeScroll(sThemeData theme)
    {
        gBuildingList = Units.ThemeItemList(theme.index, uiBuild);
        InitScroll();
        ThemeAutoScroll();
    }

    public void InitScroll() => ShowCards(gBuildingList.Count);

    /// <summary>Brings the linked decoration, or without a link the first new one, into view.</summary>
    public void ThemeAutoScroll()
    {
        var position = PositionToShow(gBuildingList);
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
        uiBuild.DecoSellPopup(entry);
    }

    protected override void itemCustom(Node child, int index) =>
        child.Child(0).Require<ThemeItem>().itemSet(gBuildingList[index]);
}
