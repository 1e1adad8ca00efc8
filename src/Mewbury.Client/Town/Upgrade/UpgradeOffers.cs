using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The shop's offers of what an upgrade lacks: a link to a package, and timed sales.</summary>
public sealed class UpgradeOffers : Element
{
    UITimeSale.eSaleType saleType;

    /// <summary>The package is offered only to a player of the level that the upgrade needs.</summary>
    bool linkNeedsLevel;
    Button linkBtnObj = null!;
    Label linkBtnLabel = null!;
    Node? gTimeSale;

    public int packageLinkIndex;

    public static UpgradeOffers Build(UITimeSale.eSaleType saleType, Action onLink, bool linkNeedsLevel = true)
    {
        var offers = new UpgradeOffers { saleType = saleType, linkNeedsLevel = linkNeedsLevel };
        offers.linkBtnObj = SmallButton("", Tone.Warm, onLink, "wrapped-gift").Wide(340).At(0, 0).Hidden();
        offers.linkBtnLabel = offers.linkBtnObj.Label;
        return Box(0, 0, offers.linkBtnObj).Corner(Pivot.BottomLeft, 230, 0).Node.Add(offers);
    }

    public void Show(FieldUnit unit)
    {
        var missing = new UpgradeBill(unit).Missing.ConvertAll(item => item.index);
        var mayOffer = !linkNeedsLevel || UpgradeBill.HasLevelFor(unit);
        ShowLink(mayOffer ? missing.Find(material => material != UnitRules.GoldMaterial) : 0);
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

    void ShowLink(int material)
    {
        if (material != 0 && Holder.PackageLinkData.Count == 0)
            Loader.GetPackageLink();
        var package = Holder.GetCashShopPackageData(material == 0 ? 0 : Holder.GetPackageLinkIndex(material));
        (packageLinkIndex, linkBtnLabel.Text) = (package.index, package.package_name ?? "");
        linkBtnObj.SetActive(package.index != 0);
    }

    void ShowSale(s_PackageData package)
    {
        var timeSale = Ui.Open<UITimeSale>(e_UiPanel.TimeSale);
        gTimeSale = timeSale.Node;
        timeSale.ShowSaleType(saleType, package, Node);
        timeSale.IsSameType(saleType);
    }
}
