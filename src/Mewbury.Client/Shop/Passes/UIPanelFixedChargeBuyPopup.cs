namespace Mewbury.Client.Shop;

/// <summary>
/// Sells a no-ads pass: what it spares, how long a pass already held still runs, and its price. While a time sale runs
/// the sale's package can be bought from here too.
/// </summary>
public sealed class UIPanelFixedChargeBuyPopup : ClosablePanel
{
    Sprite picture = null!;
    Label nameLabel = null!,
        descLabel = null!,
        coverLabel = null!,
        leftLabel = null!;
    Node leftTag = null!;
    Button buyButton = null!,
        saleButton = null!;
    s_PackageData package;

    static AdManager Ads => AdManager.Instance;
    static GameDataManager Tables => GameDataManager.Instance;

    public static UIPanelFixedChargeBuyPopup Get() =>
        UiManager.Instance.Open<UIPanelFixedChargeBuyPopup>(e_UiPanel.FixedChargeBuyPopup);

    /// <summary>Shows the pass package; a pass already held says how long it runs, and buying adds to it.</summary>
    public void StartUINoAds(int packageIndex)
    {
        package = Tables.GetCashShopPackageData(packageIndex);
        var pass = Ads.GetNoAdsData(Ads.GetNoAdsPackageData(packageIndex).noAdsIndex);
        picture.SpriteName = package.package_img ?? "";
        nameLabel.Text = package.package_name ?? "";
        descLabel.Text = package.package_desc ?? "";
        coverLabel.Text = pass.desc ?? "";
        leftTag.SetActive(Ads.IsNoAdsState());
        leftLabel.Text = Lang.Text(Texts.NoAdsLeft, Ads.GetNoAdsRemainDay());
        buyButton.ShowPrice((Prices.IconOf(package.cost_type), Prices.TextOf(package.cost_value)));
        saleButton.Node.SetActive(Tables.gIsTImeSale && Tables.gTimeSalePackageData.index != 0);
    }

    /// <summary>Ignored while a purchase is under way; the pass is bought as the store buys any package.</summary>
    public void BuyBtnClick()
    {
        if (StorePurchase.Instance.IsPurchasing || package.index == 0)
            return;
        Sfx.Click();
        StorePurchase.Instance.BuyPackage(package);
    }

    /// <summary>
    /// Buys the running sale's package: the sale ends at once, the server is told before it sells, and the sale's page
    /// takes this popup's place.
    /// </summary>
    public void BuyTimeSaleClick()
    {
        if (StorePurchase.Instance.IsPurchasing || !Tables.gIsTImeSale)
            return;
        Sfx.Click();
        var sale = Tables.gTimeSalePackageData;
        Tables.BuyTimeSalePackage(sale);
        ExitBtnClick();
        UIPanelTimeSale.Show(sale);
    }

    /// <summary>
    /// The pass's picture on a tile of its own, and a window just as tall as what shows in it: the note of a pass held
    /// and the sale's button come and go, and left an empty band under the price when hidden.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelCashStoreBuyPopup2")]
    Node Layout() =>
        Popup(
                Texts.NoAdsTitle,
                860,
                ExitBtnClick,
                (picture = Icon(size: 130)).OnTile(Theme.Sky),
                nameLabel = Heading(),
                descLabel = Paragraph(lines: 2, size: 30),
                coverLabel = Note(),
                leftTag = Tag(out leftLabel, Tone.Info).Node,
                buyButton = PriceButton(Prices.GemIcon, Tone.Go, BuyBtnClick).Named("Buy"),
                saleButton = Button(Texts.NoAdsSale, Tone.Warm, BuyTimeSaleClick, "alarm-clock").Named("Sale")
            )
            .Hugging();
}
