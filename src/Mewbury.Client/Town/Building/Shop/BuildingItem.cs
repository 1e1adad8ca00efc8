using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

/// <summary>One card of the building list: a unit, a theme, a visitor, a castle package or skin, or a group of town skins.</summary>
public sealed partial class BuildingItem : ShopCard
{
    const int ProductionMenu = 1;
    const int PeriodTheme = 1;
    const float HalfTurnSeconds = 0.2f;
    static readonly Color Silhouette = new(0, 0, 0, 1 / 3f);

    public e_BuildingShopItemType itemType;
    public BuildingScroll buildingScroll = null!;
    public int index;
    public FieldUnitShopData_DB? buildingItem;
    public FieldCastleSkinData_DB? castleSkinItem;
    public s_VipData vipDataItem;
    public s_TownSkinGroupUIData skinGroupUIItem;
    public s_PackageData packageItem;
    public sThemeData gThemeData;
    public int discount;

    public override FieldUnitShopData_DB? Row => buildingItem;

    public void itemSet(FieldUnitShopData_DB row)
    {
        Begin(e_BuildingShopItemType.Building);
        buildingItem = row;
        ShowUnit(row);
        (infoTitle.Text, itemDesc.Text) = (row.name, row.desc2);
        ShowSide(row.rotateState != 0);
        if (row.silhouette == 0)
        {
            buildTexture.Color = Silhouette;
            questionMark.SetActive(true);
            ShowLock(Lang.Text(Texts.FindOnTheMap));
            return;
        }
        newMark.SetActive(row.new_state == 1);
        if (row.newtype == 0 && row.unitAttType != PUBLIC_BUILDING)
            row.new_state = 0;
        ShowOffer(row);
        if (User.UserLevel >= row.user_lv && !ShowsStoredCopies)
            ShowCount(row.buildCount, row.buildMaxCount);
        if (row is { unitAttType: PUBLIC_BUILDING, max_capa: > 0 })
            ShowCount(row.buildCount, row.max_capa);
    }

    public void itemSet(sThemeData theme)
    {
        Begin(e_BuildingShopItemType.Theme);
        gThemeData = theme;
        ShowPlain(
            theme.name,
            GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.UI_DECOTHEME, theme.image),
            theme.type == PeriodTheme ? Theme.Lilac : Theme.Peach
        );
        newMark.SetActive(buildingScroll.uiBuild.gThemeNewStates.ElementAtOrDefault(theme.index) == 1);
        if (User.UserLevel < theme.user_lv)
            ShowLock(Lang.Text(Texts.ThemeFromLevel, theme.user_lv));
        else
            arrowObj.SetActive(true);
        if (theme.type == PeriodTheme)
            CountDown(theme.start_Time, theme.end_Time, () => ShowTag(Lang.Text(Texts.OutOfSeason)));
    }

    public void itemSet(s_VipData visitor, int castleLevel)
    {
        Begin(e_BuildingShopItemType.Character);
        vipDataItem = visitor;
        itemObj.SetActive(false);
        fieldCitizenInfo.SetVipCitizneInfo(visitor, castleLevel);
    }

    public void itemSet(s_PackageData package)
    {
        Begin(e_BuildingShopItemType.Castle);
        packageItem = package;
        ShowPlain(package.package_name, BuildIcon(package.package_img, 1), Theme.Sky);
        if (CastleOffers.SkinOf(package) is not { } skin)
            return;
        ShowPeriod(skin);
        arrowObj.SetActive(CastleOffers.IsOwnedForGood(skin));
        if (!arrowObj.Node.IsActive)
            ShowPrice(CastleOffers.PriceShown(package));
        if (!CastleOffers.IsOnSale(package))
            return;
        ShowTag(CastleOffers.SaleText(package));
        if (package.endSaleTime != DateTime.MinValue)
            CountDown(
                DateTime.MinValue,
                package.endSaleTime.AddTicks(1),
                () => itemSet(package),
                CastleOffers.TimeLeftText
            );
    }

    public void itemSet(FieldCastleSkinData_DB skin)
    {
        Begin(e_BuildingShopItemType.Castle);
        castleSkinItem = skin;
        ShowPlain(skin.skin_name, BuildIcon(skin.img, skin.bundle), Theme.Sky);
        newMark.SetActive(skin.new_state == 1);
        skin.new_state = 0;
        ShowPeriod(skin);
        ShowPrice((Prices.IconOf(skin.pay_type), Prices.TextOf(skin.skin_pay)));
    }

    public void itemSet(s_TownSkinGroupUIData group)
    {
        Begin(e_BuildingShopItemType.TownSkin);
        skinGroupUIItem = group;
        ShowPlain(group.skinName, BuildIcon(group.thumbnail), Theme.Peach);
        arrowObj.SetActive(true);
        newMark.SetActive(Skins.GetGroupTownSkinNewState(group.group));
        Skins.NoteGroupSeen(group.group);
    }

    public override void UpdateItemCount() => itemSet(buildingItem!);

    public void StartThemeDetailOpen()
    {
        buildingScroll.gThemeDetailScript.StartThemeDetail(gThemeData);
        buildingScroll.uiBuild.InitCategoryToggleValue();
    }

    public void StartPackageDetailOpen()
    {
        if (itemType == e_BuildingShopItemType.TownSkin)
            buildingScroll.townSkinDetailScript.StartTownSkinDetailOpenAni(this, skinGroupUIItem);
        else if (itemType == e_BuildingShopItemType.Castle)
            buildingScroll.castlePackageDetailScript.StartPackageDetailOpenAni(this, packageItem);
    }

    /// <summary>Turns the card edge on, and from there to the side that its row asks for.</summary>
    public void RotateAni() =>
        Node.TurnTo(new(0, UnitRules.QuarterTurn, 0), HalfTurnSeconds).Finished = ItemRotateChange;

    public void ItemRotateChange()
    {
        ShowSide(buildingItem?.rotateState == 1);
        Node.TurnTo(Vector3.Zero, HalfTurnSeconds);
    }

    public void InfoMenuEndSet()
    {
        if (buildingItem is not { } row)
            return;
        if (row.unitAttType == LAB)
        {
            row.rotateState = 1;
            RotateAni();
            return;
        }
        var residents = row.unitAttType switch
        {
            PUBLIC_BUILDING => $"+{row.maxPop_incr}",
            HOUSE => $"+{row.pop_incr}",
            _ => "",
        };
        foreach (
            var (slot, icon) in products.Zip([
                row.product1_icon,
                row.product2_icon,
                row.product3_icon,
                row.product4_icon,
            ])
        )
        {
            slot.SetActive(residents == "" && icon is not ("" or "0"));
            slot.Texture = slot.Node.IsActive ? ItemIcon(icon) : null;
        }
        houseRewardLabel.Text = residents;
        productInfo.SetActive(!productInfo.IsActive);
    }

    public void InfoMenuEnd() => productInfo.SetActive(false);

    void Begin(e_BuildingShopItemType kind)
    {
        countdown?.Stop();
        (itemType, buildingItem, castleSkinItem, packageItem) = (kind, null, null, default);
        Node.Get<RotationTween>()?.Enabled = false;
        Node.LocalEuler = Vector3.Zero;
        fieldCitizenInfo.SetActive(kind == e_BuildingShopItemType.Character);
        foreach (var part in (Node[])[infoObj, saleObj, edge, productInfo])
            part.SetActive(false);
    }

    void ShowSide(bool showsInfo)
    {
        itemObj.SetActive(!showsInfo);
        infoObj.SetActive(showsInfo);
    }

    void ShowOffer(FieldUnitShopData_DB row)
    {
        if (!IsAvailable(row))
        {
            ShowLock(Lang.Text(Texts.FromLevel, row.user_lv));
            return;
        }
        if (buildingScroll.activeStorageTab && IsStored(row))
            ShowStored(row);
        else
            ShowPrice(Prices.OfUnit(row.build_socialpoint, row.NextGold, row.build_cash));
        ShowHappiness(row);
        if (row is { unit_att_type_first: ProductionMenu, pop_need: >= 1 })
            ShowFact(popInfo, "icon_worker", $"{row.pop_need}");
        else if (row is { unitAttType: PUBLIC_BUILDING, maxPop_incr: > 0 })
            ShowFact(popInfo, "icon_worker_max", $"+{row.maxPop_incr}");
        else if (row.unitAttType == HOUSE)
            ShowFact(popInfo, "icon_worker", $"+{row.pop_incr}");
    }

    void ShowPeriod(FieldCastleSkinData_DB skin)
    {
        if (skin.use_day > 0)
            ShowFact(popInfo, "hourglass-not-done", CastleOffers.PeriodText(skin));
    }

    void ShowTag(string text)
    {
        saleLabel.Text = text;
        saleObj.SetActive(true);
    }
}
