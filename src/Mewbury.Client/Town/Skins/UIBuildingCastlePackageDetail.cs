using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Everything that a castle package holds, with the buttons to buy it and to wear its skin.</summary>
public sealed class UIBuildingCastlePackageDetail : ShopDetail
{
    const int ProductSlots = 5;
    const int SecondsPerHour = 3600;

    s_PackageData m_packageData;
    BuildingItem? m_originObj;
    Vector3 m_originPos;
    Picture m_castleTexture = null!;
    Label m_castleTitleLabel = null!,
        m_periodLabel = null!,
        m_saleLabel = null!;
    UnlockTile[] m_itemObjArr = null!;
    Button buyBtn = null!,
        wearBtn = null!;

    FieldCastleSkinData_DB? Skin => CastleOffers.SkinOf(m_packageData);

    public static UIBuildingCastlePackageDetail Build(UIBuilding shop)
    {
        var detail = new UIBuildingCastlePackageDetail();
        return Assemble(detail, shop, detail.Layout());
    }

    public void StartPackageDetailOpenAni(BuildingItem entry, s_PackageData package, Vector3 origin)
    {
        (m_originObj, m_packageData, m_originPos) = (entry, package, origin);
        entry.SetActive(false);
        Open(package.package_name);
    }

    public void StartPackageDetailCloseAni() => Close();

    public void BuyCastlePackage()
    {
        if (m_originObj.Exists())
            shop.BuyCastlePackagePopup(m_originObj);
    }

    public void PackageBuyCallback() => Close();

    protected override void ReturnToOrigin()
    {
        if (!m_originObj.Exists())
            return;
        m_originObj.SetActive(true);
        m_originObj.buildingScroll.BuildingScrollTargetByDetailClose(m_originPos);
    }

    protected override void OnUpdate() => UpdateSalePeriodLabel();

    protected override void Fill()
    {
        var skin = Skin;
        var owned = skin is null ? null : CastleOffers.OwnedCopy(skin);
        (m_castleTitleLabel.Text, m_castleTexture.Texture) = (
            skin?.skin_name ?? "",
            BuildIcon(skin?.model_name ?? m_packageData.package_img)
        );
        m_periodLabel.Text = skin?.use_day > 0 ? CastleOffers.PeriodText(skin) : "";
        buyBtn.SetActive(skin is null || !CastleOffers.IsOwnedForGood(skin));
        wearBtn.SetActive(owned != null);
        wearBtn.Label.Text = Lang.Text(owned?.isUsed == true ? Texts.TakeSkinOff : Texts.WearCastleSkin);
        var contents = m_packageData.packageProduct.SelectMany(Describe).ToList();
        foreach (var (position, tile) in m_itemObjArr.Index())
        {
            tile.SetActive(position < contents.Count);
            if (position < contents.Count)
                tile.Show(contents[position].Picture, contents[position].Title, contents[position].Note);
        }
        UpdateSalePeriodLabel();
    }

    static IEnumerable<(Texture? Picture, string Title, string Note)> Describe(s_RewardItemData product) =>
        product.reward_kind switch
        {
            e_RewardType.Building when Units.GetFieldUnitShopData_DB(product.reward_value) is { } row =>
            [
                (BuildIcon(row.model_name, row.bundle), row.name, $"x{product.reward_amount:D}"),
            ],
            e_RewardType.GradedCharacter when Holder.GetCharAllDataByCharIndex(product.reward_value) is var cat =>
            [
                (
                    CharIcon(cat.thumb),
                    cat.name,
                    $"{Holder.GetHeroJobNameByJobIndex(cat.job)} {Math.Max(product.reward_grade, product.reward_amount)}★"
                ),
            ],
            e_RewardType.Castle => AdditionalSkins(Units.GetCastleSkinInfoByIndex(product.reward_value)),
            e_RewardType.FieldCharacter => [Visitor(product)],
            _ => [],
        };

    static IEnumerable<(Texture?, string, string)> AdditionalSkins(FieldCastleSkinData_DB skin) =>
        new[]
        {
            (Texts.SkinOfWarehouse, skin.warehouse),
            (Texts.SkinOfInn, skin.inn),
            (Texts.SkinOfTrainingHall, skin.trainning),
            (Texts.SkinOfTrophyHall, skin.achiv),
        }
            .Where(part => !string.IsNullOrEmpty(part.Item2))
            .Select(part => (BuildIcon(part.Item2), Lang.Text(part.Item1), ""));

    static (Texture?, string, string) Visitor(s_RewardItemData product)
    {
        var info = CitizenManager.Instance.GetVipInfoData(product.reward_value);
        var grade = (info.grade_data ?? []).Take(Math.Max(1, product.reward_amount)).LastOrDefault();
        var gift = $"{Holder.MaterialDataByIndex(grade.reward_value).name} x{grade.reward_amount}";
        return (
            CharIcon($"{info.char_img}_3D"),
            Lang.Text(Texts.SpecialVisitor),
            $"{gift} {Lang.Text(Texts.EveryHours, grade.reward_time / SecondsPerHour)}"
        );
    }

    void UpdateSalePeriodLabel()
    {
        var left =
            m_packageData.endSaleTime == DateTime.MinValue
                ? ""
                : CastleOffers.TimeLeftText(m_packageData.endSaleTime - Here.Now);
        m_saleLabel.Text = CastleOffers.IsOnSale(m_packageData)
            ? $"{CastleOffers.SaleText(m_packageData)}  {left}"
            : "";
        buyBtn.ShowPrice(CastleOffers.PriceShown(m_packageData));
    }

    void WearBtnClick()
    {
        if (Holder.isChangeCastleSkin || Skin is not { } skin || CastleOffers.OwnedCopy(skin) is not { } owned)
            return;
        if (owned.isUsed)
        {
            shop.BuildingExit();
            Units.CompleteFieldUnit_ReleaseCastleSkin();
            return;
        }
        Units._castlePackageData = owned;
        Units.ChangeCastlePackage_OK("");
    }

    Sprite Layout() =>
        Card(
                Row(
                    32,
                    m_castleTexture = Picture(420).OnTile(Theme.Sky),
                    Column(
                        10,
                        Row(
                            24,
                            m_castleTitleLabel = Heading(size: 44),
                            m_periodLabel = Note(size: 32),
                            m_saleLabel = Text().Tinted(Theme.Bad)
                        ),
                        Well(Row(12, m_itemObjArr = Many(ProductSlots, _ => UnlockTile.Build<UnlockTile>(156))).Live())
                            .Padded(20, 14),
                        Row(
                                24,
                                wearBtn = Button("", Tone.Info, WearBtnClick),
                                buyBtn = PriceButton("", Tone.Go, BuyCastlePackage).Named("Buy")
                            )
                            .Live()
                    )
                )
            )
            .Sized(ShopCardList.Width - 40, ShopCard.Height);
}
