namespace Mewbury.Client.Shop;

/// <summary>
/// The page of a time sale bought from the pass's popup: the sale's package and what it brings, which the warehouse
/// receives, and the running type offer beside it when there is one.
/// </summary>
public sealed class UIPanelTimeSale : ClosablePanel
{
    const int CellCount = 4;

    Sprite picture = null!;
    Label nameLabel = null!;
    ItemCell[] cells = [];
    Button offerButton = null!;
    List<s_ConditionalPeriodData> offered = [];

    static GameDataManager Tables => GameDataManager.Instance;

    public static void Show(s_PackageData package) =>
        UiManager.Instance.Open<UIPanelTimeSale>(e_UiPanel.TimeSalePackage).StartUITimeSale(package);

    public void StartUITimeSale(s_PackageData package)
    {
        picture.SpriteName = package.package_img ?? "";
        nameLabel.Text = package.package_name ?? "";
        cells.ShowRewards(package.packageProduct ?? []);
        CheckPackageList();
    }

    /// <summary>Offers the running type package by its name, when one runs.</summary>
    public void CheckPackageList()
    {
        offered = Tables.GetConditionalPackageList();
        offerButton.SetActive(offered.Count > 0);
        if (offered is [var first, ..])
            offerButton.Label.Text = first.package_name ?? "";
    }

    void OpenOffer()
    {
        Sfx.Click();
        ExitBtnClick();
        UIPanelPeriodPackage.Show(offered, onClosed: () => { });
    }

    [Template(PanelNames.Folder + "UIPanelTimeSale")]
    Node Layout() =>
        Popup(
            Texts.TimeSaleTitle,
            860,
            ExitBtnClick,
            Row(16, picture = Icon(size: 110), nameLabel = Title(size: 46)),
            Well(Row(16, cells = Many(CellCount, _ => ItemCell(140))).Live()),
            Note(Texts.ShopDelivered),
            offerButton = Button(Texts.ShopBuyNow, Tone.Warm, OpenOffer, "wrapped-gift").Named("Offer").Wide(340)
        );
}
