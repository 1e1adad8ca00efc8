using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Which lacking material the package link offers a package for.</summary>
public enum PackageLinkRule
{
    /// <summary>The first lacking material, once the player has the level that the upgrade needs.</summary>
    FirstLacking,

    /// <summary>The first lacking material after the first cost that has a package, whatever the player's level.</summary>
    FirstLinkedAfterFirstCost,
}

/// <summary>The shop's offers of what an upgrade lacks: a link to a package, and timed sales.</summary>
public sealed class UpgradeOffers : Element
{
    UITimeSale.eSaleType saleType;
    PackageLinkRule linkRule;
    Button linkBtnObj = null!;
    Label linkBtnLabel = null!;
    Node? gTimeSale;

    public int packageLinkIndex;

    public static UpgradeOffers Build(
        UITimeSale.eSaleType saleType,
        Action onLink,
        PackageLinkRule linkRule = PackageLinkRule.FirstLacking
    )
    {
        var offers = new UpgradeOffers { saleType = saleType, linkRule = linkRule };
        offers.linkBtnObj = SmallButton("", Tone.Warm, onLink, "wrapped-gift").Wide(340).At(0, 0).Hidden();
        offers.linkBtnLabel = offers.linkBtnObj.Label;
        return Box(0, 0, offers.linkBtnObj).Corner(Pivot.BottomLeft, 230, 0).Node.Add(offers);
    }

    public void Show(FieldUnit unit)
    {
        var missing = new UpgradeBill(unit).Missing.ConvertAll(item => item.index);
        ShowLink(LinkedMaterial(unit, missing));
        if (Holder.gTimeSaleDataList.Count == 0)
            Loader.GetTimeSaleData();
        foreach (
            var package in missing
                .Select(material => Holder.GetCashShopPackageData(Holder.GetTimeSaleLinkIndex(material)))
                .Where(IsOnTimeSale)
        )
            ShowSale(package);
        if (Holder.timeSaleTimeData.timesale_endTime > Here.Now)
            ShowSale(Holder.GetCashShopPackageData(Holder.timeSaleTimeData._index));
    }

    public void CloseTimeSale()
    {
        if (gTimeSale.OrNull() is { IsActive: true } panel)
            Ui.CloseUiPanelGameObj(panel);
        gTimeSale = null;
    }

    static bool IsOnTimeSale(s_PackageData package) =>
        Holder.gTimeSaleDataList.Exists(sale => sale.package_Index == package.index)
        && !Holder._timeSalePackageList.Exists(sale => sale._index == package.index && sale._isBuy == 1);

    int LinkedMaterial(FieldUnit unit, List<int> missing)
    {
        var lacking = missing.Where(material => material != UnitRules.GoldMaterial);
        if (linkRule == PackageLinkRule.FirstLacking)
            return UpgradeBill.HasLevelFor(unit) ? lacking.FirstOrDefault() : 0;
        var afterFirst = UpgradeBill.Costs(unit).Skip(1).Select(cost => cost.up_material_index);
        return afterFirst.Where(lacking.Contains).FirstOrDefault(material => LinkedPackage(material).index != 0);
    }

    void ShowLink(int material)
    {
        var package = LinkedPackage(material);
        (packageLinkIndex, linkBtnLabel.Text) = (package.index, package.package_name ?? "");
        linkBtnObj.SetActive(package.index != 0);
    }

    static s_PackageData LinkedPackage(int material)
    {
        if (material != 0 && Holder.PackageLinkData.Count == 0)
            Loader.GetPackageLink();
        return Holder.GetCashShopPackageData(material == 0 ? 0 : Holder.GetPackageLinkIndex(material));
    }

    void ShowSale(s_PackageData package)
    {
        var timeSale = Ui.Open<UITimeSale>(e_UiPanel.TimeSale);
        gTimeSale = timeSale.Node;
        // The card stands level with the screen's middle, where it covers neither the costs nor the upgrade button.
        timeSale.ShowSaleType(saleType, package, Node.GetInParents<UpgradeScreen>()?.Node ?? Node);
        if (Node.GetInParents<Dialog>() is { Body: var body })
            timeSale.StandBeside(body);
        timeSale.IsSameType(saleType);
    }
}
