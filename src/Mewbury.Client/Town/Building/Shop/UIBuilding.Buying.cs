/*
 * Turns a tap on a shop card into its outcome: a detail view, a glide to a copy in town, a message
 * that explains a refusal, or the placing of a unit. BuyBuildingListItem stores the card's rows in
 * _shopData and _castleSkinData and then branches on them; theme cards come in through
 * BuyThemeListItem. Paths that place something call SlideAway, which hides the shop and sets
 * closeLockState until BuildingMenuActiveMove brings it back. That return refreshes the card kept
 * in buyItemObject, so each path stores its card before anything else can end the tap.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Town.UNITSHOP_FIRSTMENU_CATEGORY;
using static Mewbury.Contract.eFieldUnitAttType;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// What a tap on a card does. The price of a unit is only checked here; edit mode takes it.
public sealed partial class UIBuilding
{
    const float ToSiteSpeed = 15;
    const float SkinViewDistance = 2;
    const float SkinViewSpeed = 20;
    const int MoreResidentsGuide = 1;
    const int HigherLimitGuide = 2;

    public void BuyBuildingListItem(BuildingItem entry)
    {
        // Both rows are overwritten together, so the tests below see this card and not the one
        // tapped before. A card with neither row falls through to the package detail.
        SelectBuildingItem(entry);
        Sfx.Click();
        if (entry.itemType == e_BuildingShopItemType.Character)
            entry.fieldCitizenInfo.BuidingItemClickCallBack();
        else if (entry.itemType == e_BuildingShopItemType.Theme)
            entry.StartThemeDetailOpen();
        else if (_shopData is { rotateState: 1 })
        {
            // With rotateState at 1 the tap is used up here: it resets the state and plays
            // RotateAni. Buying takes another tap, which then finds 0.
            _shopData.rotateState = 0;
            entry.RotateAni();
        }
        else if (_shopData != null)
            BuyUnit(entry, _shopData);
        else if (_castleSkinData != null)
            ChangeCastleSkinItem(entry);
        else
            entry.StartPackageDetailOpen();
    }

    public void BuyThemeListItem(ThemeItem entry)
    {
        // The row is read without a null check from here on, so a theme card must have its
        // gBuildingItem set before it can be tapped.
        var row = _shopData = entry.gBuildingItem!;
        (buyItemObject, gIsTheme) = (entry, true);
        if (!TutorialGate.Allows($"{row.unit_index}"))
            return;
        Sfx.Click();
        if (!ShopCard.IsAvailable(row) && row.silhouette == 1)
            return;
        // InvenBuildSet says that the copy comes out of storage, which is why the price check
        // further down is skipped when it is true.
        Holder.InvenBuildSet = entry.gStorageInfoObj.IsActive;
        // A row with a shoptab_index of 1 or more is sold in the store, so the tap leads there
        // unless a stored copy can be placed instead.
        if (row.shoptab_index >= 1 && !ShopCard.IsStored(row))
            OpenStoreTab(row.shoptab_index);
        else if (Holder.InvenBuildSet || CanPay(row, needsSocialPoints: true))
            EnterEditMode(row);
    }

    public void ChangeCastleSkinItem(BuildingItem entry)
    {
        buyItemObject = entry;
        if (_castleSkinData is not { } skin || !TutorialGate.Allows($"{skin.index}"))
            return;
        // The camera goes to the castle that will wear the skin; the card the player tapped is not in the town.
        Util.FieldCamMoveToUnit(Units.GetUnitOfType(FIELD_CASTLE), SkinViewDistance, SkinViewSpeed);
        SlideAway();
        Units.CreateFieldUnit_BuyCastle(skin.index, new(skin), UnitRules.CastleIndex, Vector3.Zero, 0);
    }

    public void BuyCastlePackagePopup(BuildingItem entry)
    {
        buyItemObject = entry;
        var package = entry.packageItem;
        if (CastleOffers.SkinOf(package) is not { } skin || CastleOffers.IsOwnedForGood(skin))
            return;
        Sfx.Click();
        if (package.package_type != GameDataManager.CastleSkinPackageType)
            return;
        var popup = Ui.Open<UIPanelCastleSkinCashPopup>(e_UiPanel.CastleSkinCashPopup);
        popup.PopupSetting(package, entry.discount, true);
        // The callback takes no argument, so BuyCastlePackage finds the package again through
        // buyItemObject, which was set at the top.
        popup.OkBtnCallback = BuyCastlePackage;
    }

    public void BuyCastlePackage()
    {
        if (buyItemObject is not BuildingItem { packageItem: var package })
            return;
        // The skin is looked up again at the moment of paying. If the package no longer leads to
        // one, a message appears and nothing is paid.
        if (CastleOffers.SkinOf(package) is not { } skin)
            UIPanelQzPopupScript.Open().QzPopupDgStart(Lang.Text(Texts.CastlePackageNotBought, package.package_name));
        else if (CastleOffers.Pay(package))
        {
            // The skin is kept before the request goes out, and both steps happen only after Pay
            // has succeeded.
            Units._castlePackageData = new(skin);
            Requests.DBSend_BuyCastlePackage(e_ServerPHPType.SkinChange, package.index);
        }
    }

    internal void SlideAway()
    {
        // The lock is set at once, while the move runs as a routine that waits first. The exit
        // button and the back key are refused from this moment.
        closeLockState = true;
        BuildingMenuActiveMove(false, 0, false);
    }

    void BuyUnit(BuildingItem entry, FieldUnitShopData_DB row)
    {
        (buyItemObject, gIsTheme) = (entry, false);
        if (!PassTutorial($"{row.unit_index}"))
            return;
        // A stored copy is placed before the copy limit is asked: with every copy built, a copy kept in storage
        // could otherwise never come back out of the list.
        Holder.InvenBuildSet = entry.ShowsStoredCopies;
        // The copy that stands in the town, if any. It is the target of the glide and also decides
        // whether a locked town building may take the limit branch.
        var placed = Units.FieldUnitByIndex(row.unit_index)?.cur_Prefab;
        // Below its level a town building allows no copy yet, so the copy limit would end the tap in silence before
        // the level could say why; it says so unless a copy stands in the town to go to.
        bool isLockedTownBuilding = row.unitAttType == PUBLIC_BUILDING && row.user_lv > User.UserLevel;
        // The first branch that fits decides the answer. With buildCount 2, buildMaxCount 2,
        // silhouette 1 and a copy in town, the tap glides to that copy and never asks the price.
        // With 0 of 0, no copy, and a town building that needs level 12 while the player has 10,
        // the limit branch is passed over and the level message appears.
        if (Holder.InvenBuildSet)
            EnterEditMode(row);
        else if (
            row.buildCount >= row.buildMaxCount
            && row.silhouette >= 1
            && (placed.Exists() || !isLockedTownBuilding)
        )
            LeaveTowards(placed);
        else if (isLockedTownBuilding)
            ShowMaxPlacedFieldCharMsg(Texts.LevelTooLowToBuild);
        else if (row.silhouette == 0)
            ShowBlueprint(row);
        else if (
            (ShopCard.IsAvailable(row) || row.silhouette != 1)
            && CanPay(row, row.unitAttType == SOCIAL_DECO)
            && HasPopulationFor(row)
        )
            EnterEditMode(row);
    }

    /// <summary>
    /// Whether the lesson lets this card be bought. A lesson that waits for a unit at its place names the unit first;
    /// its card reports the whole key for it. The digits of the place would spell the numbers of other cards, which
    /// would move the lesson on with nothing bought.
    /// </summary>
    static bool PassTutorial(string unitIndex)
    {
        if (TutorialGate.Allows(unitIndex))
            return true;
        if (!Tutorial.NamesUnitFirst(unitIndex))
            return false;
        var step = Tutorial.tutorialData.value;
        QzFingerManager.Instance.DeleteAllFinger();
        TutorialGate.Report(step);
        return true;
    }

    static bool CanPay(FieldUnitShopData_DB row, bool needsSocialPoints)
    {
        // Social points are checked first, then gold, then cash, and the first shortage ends the
        // check, so the player hears of one at a time. ReportShortage returns true when something
        // is missing, hence the negations.
        if (!needsSocialPoints || User.GetSocialPoint >= row.build_socialpoint)
            return !Prices.ReportShortage((int)e_RewardType.Gold, row.NextGold)
                && !Prices.ReportShortage((int)e_RewardType.Cash, row.build_cash);
        Prices.OfferSocialPoints(row.build_socialpoint);
        return false;
    }

    static bool HasPopulationFor(FieldUnitShopData_DB row)
    {
        // Only houses are held to the limit. With a population of 95, a pop_incr of 10 and a limit
        // of 100, the excess is 5 and the guide shows 5; landing exactly on the limit gives 0 and
        // passes.
        var excess = (int)(User.GetCurrentPopulation + row.pop_incr - User.GetTotalPopulationLimit);
        if (User.GetCurrentPopulation < row.pop_need)
            Explain(MoreResidentsGuide, row.pop_need);
        else if (row.unitAttType == HOUSE && excess > 0)
            Explain(HigherLimitGuide, excess);
        else
            return true;
        return false;

        static void Explain(int guide, int value) =>
            Ui.Open<UIUserGuidePopup>(e_UiPanel.UserGuide, ShownZ).UIUserGuidePopupStart(guide, value, 0);
    }

    void LeaveTowards(Node? target)
    {
        // Without a target the shop stays open, since closing it would leave the player with no
        // answer to the tap.
        if (!target.Exists())
            return;
        GlideCloseTo(target);
        Ui.CloseUiPanelGameObj(Node);
    }

    void ShowBlueprint(FieldUnitShopData_DB row)
    {
        if (QzEventObjectsManager.Instance.FieldEventObjGroupByEventObjIndex(row.eventunit_index) is not { } site)
            return;
        // The map counts its second axis against world Z, so Z is negated after the cast has cut
        // off the fraction: a site at X 12.7 and Z -8.4 reads cell 12, 8.
        var isInTheOpen =
            FieldMapManager.Instance.Get_Map_ATT_FOG_value((int)site.Position.X, -(int)site.Position.Z)
            == FogValue.Open;
        var balloon = Ui.AddFieldHud(e_FieldBalloonGroup.BlueprintHUD, Holder.BlueprintBalloonPrefab!);
        balloon.GetOrAdd<FollowTarget>().Target = site;
        balloon.GetInChildren<Label>()?.Text = isInTheOpen ? row.baloon_text1 : row.baloon_text2;
        buildScroll.firstMenuCategory = CATEGORY_PRODUCE;
        LeaveTowards(site);
    }

    void OpenStoreTab(int tab)
    {
        if (!Holder.gShopTapDataDic.ContainsKey(tab))
        {
            GameAlertManager.Toast(Lang.Text(Texts.NotOnSaleNow));
            return;
        }
        Ui.CloseUiPanelGameObj(Node);
        Ui.Open<UIPanelStore>(e_UiPanel.Store).OpenAtDataIndex(tab);
    }

    void EnterEditMode(FieldUnitShopData_DB row)
    {
        SlideAway();
        // A lesson can fix the place with a key of a unit and three coordinates: "101,4,0,-6" puts
        // the unit at (4, 0, -6). A key with fewer than four numbers fails the pattern, and the
        // unit goes beside its kind.
        if (
            TutorialGate.IsLocking
            && Tutorial.tutorialData.value.Contains(',')
            && Util.ParseStringToIntArray(Tutorial.tutorialData.value) is [_, var x, var y, var z, ..]
        )
            Units.CreateFieldUnit_Buy(row.unit_index, new(x, y, z), row.rotate, isSecond: false, isReward: false);
        else
            CreateBesideItsKind(row);
        TutorialGate.Report($"{row.unit_index}");
        // The lock is asked again after the report, because the report can move the lesson on.
        if (TutorialGate.IsLocking)
            Tutorial.TutorialFingerActiveSet(TownOverlays.EditBar.IsOkEnabled);
    }

    static void CreateBesideItsKind(FieldUnitShopData_DB row)
    {
        var spot = Units.GetAsidePosForSameUnit(row.unit_index, row.rotate);
        Units.CreateFieldUnit_Buy(row.unit_index, spot, row.rotate, isSecond: false, isReward: false);
        // The unit is created even when no spot was found; only the camera move and its mode are
        // skipped, as there is no place to go to.
        if (spot.IsNowhere())
            return;
        Util.FieldCamMoveToPosition(spot, false, CloseUp, ToSiteSpeed);
        TownInput.camMode = e_CameraMode.MOVE_TO_BUILD_TARGET;
    }
}
