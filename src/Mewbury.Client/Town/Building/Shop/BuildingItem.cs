/*
 * Fills one reusable shop card with the entry that the list hands it. Each itemSet overload starts
 * with Begin, which stops the countdowns, hides the optional parts and resets the card's turn, and
 * then shows what its kind of entry needs. A building goes on through ShowFound and ShowOffer to a
 * lock, a stored copy or a price, while seasons, themes and package sales can start a routine that
 * keeps a time label current. Opening a package or town skin goes through BuildingScroll, which
 * calls StartpackageDetailOpenAni once its scrolling ends. The building rows are shared objects,
 * so what the card writes to new_state and rotateState outlasts the card's content.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

/// <summary>One card of the building list: a unit, a theme, a visitor, a castle package or skin, or a group of town skins.</summary>
public sealed partial class BuildingItem : ShopCard
{
    const int ProductionMenu = 1;
    const int PeriodTheme = 1;
    const float HalfTurnSeconds = 0.2f;
    /// <summary>
    /// A quarter turn about the vertical axis, where the card has no visible face and its sides can
    /// be swapped unseen.
    /// </summary>
    static readonly Vector3 EdgeOn = new(0, UnitRules.QuarterTurn, 0);
    static readonly Color Silhouette = new(0, 0, 0, 1 / 3f);

    public e_BuildingShopItemType itemType;
    public BuildingScroll buildingScroll = null!;
    /// <summary>
    /// The position in the list's current entries, which BuildingScroll sets just before it fills
    /// the card.
    /// </summary>
    public int index;
    /// <summary>
    /// Null unless the card shows a building, because Begin clears it; the turning and info code
    /// relies on that.
    /// </summary>
    public FieldUnitShopData_DB? buildingItem;
    public FieldCastleSkinData_DB? castleSkinItem;
    /// <summary>
    /// Begin leaves this, skinGroupUIItem and gThemeData as they were, so after a reuse they can
    /// hold an earlier entry. Check itemType before reading them.
    /// </summary>
    public s_VipData vipDataItem;
    public s_TownSkinGroupUIData skinGroupUIItem;
    public s_PackageData packageItem;
    public sThemeData gThemeData;
    public int discount;

    /// <summary>The half of a turn that the card is in: 0 towards its edge, 1 from it.</summary>
    public int rotateStep;
    /// <summary>
    /// BuildingScroll.Build assigns the three details after the cards are made, so they can't be
    /// used while a card is being built.
    /// </summary>
    public UIBuildingCastlePackageDetail castlePackageDetailObj = null!;
    public TownSkinDetailObj townSkinDetailObj = null!;
    public ThemeDetail gThemeDetailObj = null!;

    RotationTween itemTweenRotation = null!;
    /// <summary>
    /// The handles are kept so that Begin can stop the routines; one left running would write an
    /// earlier entry's time onto the card's next entry.
    /// </summary>
    Routine? Co_UpdateSalePeriodLabel,
        Co_SeasonBuildTimer,
        gCoThemeBuildTimer;

    public override FieldUnitShopData_DB? Row => buildingItem;

    public void itemSet(FieldUnitShopData_DB row)
    {
        Begin(e_BuildingShopItemType.Building);
        buildingItem = row;
        ShowUnit(row);
        (infoTitle.Text, itemDesc.Text) = (row.name, row.desc2);
        // The side is read from the row, not from the card, so a building that was turned to its
        // info shows that side again when the list refills a card with it.
        ShowSide(row.rotateState != 0);
        if (row.silhouette == 0)
            ShowUnfound();
        else
            ShowFound(row);
        // A public building's limit is the town's, so it shows also before the building is found or in reach.
        if (row is { unitAttType: PUBLIC_BUILDING, max_capa: > 0 })
            ShowCount(row.buildCount, row.max_capa);
        // A building of a season tells, as a theme's card of it does, how long the season still lets it be built.
        if (row.unitAttType == PERIOD)
        {
            seasonBuildTimeLabel.SetActive(true);
            StartSeasonBuildTimerCheck();
        }
    }

    /// <summary>Restarts the countdown of the building's season, when the card is in the scene.</summary>
    public void StartSeasonBuildTimerCheck() => RestartCountdown(ref Co_SeasonBuildTimer, SeasonBuildTimer());

    /// <summary>
    /// The row is taken when the routine is created, so a later change of buildingItem doesn't
    /// reach a countdown already under way.
    /// </summary>
    public IEnumerator SeasonBuildTimer() => SeasonCountdown(buildingItem!);

    /// <summary>A building that the map has yet to give: its shadow and a question mark.</summary>
    void ShowUnfound()
    {
        buildTexture.Color = Silhouette;
        questionMark.SetActive(true);
        ShowLock(Lang.Text(Texts.FindOnTheMap));
    }

    void ShowFound(FieldUnitShopData_DB row)
    {
        newMark.SetActive(row.new_state == 1);
        // The mark is set above before the state is cleared, so a new row shows its mark for this
        // fill and loses it at the next. Public buildings and rows with another newtype keep
        // theirs.
        if (row.newtype == 0 && row.unitAttType != PUBLIC_BUILDING)
            row.new_state = 0;
        ShowOffer(row);
        // For a public building with a max_capa above 0, itemSet calls ShowCount again after this
        // with the town's limit, so that call has to stay the later one.
        if (User.UserLevel >= row.user_lv && !ShowsStoredCopies)
            ShowCount(row.buildCount, row.buildMaxCount);
    }

    public void itemSet(sThemeData theme)
    {
        Begin(e_BuildingShopItemType.Theme);
        gThemeData = theme;
        itemObj.SetActive(false);
        gThemeGroupObj.SetActive(true);
        (gThemeTex.Texture, gThemeTitleLabel.Text) = (
            GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.UI_DECOTHEME, theme.image),
            theme.name
        );
        gThemeLevelObj.SetActive(User.UserLevel < theme.user_lv);
        gThemeLevelLabel.Text = Lang.Text(Texts.ThemeFromLevel, theme.user_lv);
        // Both ends of the period count as running. A theme of another type is never running here,
        // whatever its dates.
        var isRunning = theme.type == PeriodTheme && theme.start_Time <= Here.Now && Here.Now <= theme.end_Time;
        gThemeEventObj.SetActive(theme.type == PeriodTheme);
        gThemeViewObj.SetActive(theme.type != PeriodTheme);
        ShowThemeRun(isRunning);
        if (isRunning)
            StartThemeBuildTimerCheck();
        // An index outside the list gives the default value, which isn't 1, so such a theme gets
        // no dot instead of an exception.
        gThemeRedDotObj.SetActive(buildingScroll.uiBuild.gThemeNewStates.ElementAtOrDefault(theme.index) == 1);
    }

    /// <summary>Restarts the countdown of a theme's season, when the card is in the scene.</summary>
    public void StartThemeBuildTimerCheck() => RestartCountdown(ref gCoThemeBuildTimer, ThemeBuildTimer());

    /// <summary>
    /// Works out the time left anew on each pass, so delays don't add up. With 2.5 seconds left it
    /// writes the label at about 2.5, 1.5 and 0.5, then finds the time negative, leaves the loop
    /// and switches the event mark over.
    /// </summary>
    IEnumerator ThemeBuildTimer()
    {
        while (gThemeData.end_Time - Here.Now is var left && left > TimeSpan.Zero)
        {
            gThemeTimeLabel.Text = Util.IntTimeSpanToTimeStringForLab(left);
            yield return Wait.Seconds(1);
        }
        ShowThemeRun(false);
    }

    /// <summary>The event mark's first child says the season is over or not begun, its second that it runs.</summary>
    void ShowThemeRun(bool isRunning)
    {
        gThemeTimeObj.SetActive(isRunning);
        gThemeEventObj.Child(0).SetActive(!isRunning);
        gThemeEventObj.Child(1).SetActive(isRunning);
    }

    public void itemSet(s_VipData visitor, int castleLevel)
    {
        Begin(e_BuildingShopItemType.Character);
        vipDataItem = visitor;
        itemObj.SetActive(false);
        // The visitor's face is a separate set of widgets that Begin has just made visible, so the
        // ordinary card body is hidden above.
        fieldCitizenInfo.SetVipCitizneInfo(visitor, castleLevel);
    }

    public void itemSet(s_PackageData package)
    {
        Begin(e_BuildingShopItemType.Castle);
        packageItem = package;
        ShowPlain(package.package_name, BuildIcon(package.package_img, 1), Theme.Sky);
        // A package without a skin ends here with its name and picture, and gets no period, price
        // or sale tag from this method.
        if (CastleOffers.SkinOf(package) is not { } skin)
            return;
        ShowPeriod(skin);
        // The arrow takes the place of the price: a skin owned for good shows the arrow, and the
        // next test reads the arrow's state back to decide whether a price is due.
        arrowObj.SetActive(CastleOffers.IsOwnedForGood(skin));
        if (!arrowObj.Node.IsActive)
            ShowSkinPrice(CastleOffers.PriceShown(package));
        if (!CastleOffers.IsOnSale(package))
            return;
        ShowTag(CastleOffers.SaleText(package));
        // DateTime.MinValue stands for a sale without an end, which keeps its tag but gets no
        // countdown. A card that isn't active in the scene starts none either.
        if (package.endSaleTime != DateTime.MinValue && Node.IsActiveInTree)
            Co_UpdateSalePeriodLabel = Run(UpdateSalePeriodLabel());
    }

    /// <summary>The time left of a package's sale, each frame; after the sale the full price again.</summary>
    IEnumerator UpdateSalePeriodLabel()
    {
        while (CastleOffers.IsOnSale(packageItem) && packageItem.endSaleTime >= Here.Now)
        {
            salePeriodLabel.Text = CastleOffers.TimeLeftText(packageItem.endSaleTime - Here.Now);
            salePeriodLabel.SetActive(true);
            yield return null;
        }
        ShowSkinPrice(CastleOffers.PriceShown(packageItem));
        saleObj.SetActive(false);
    }

    public void itemSet(FieldCastleSkinData_DB skin)
    {
        Begin(e_BuildingShopItemType.Castle);
        castleSkinItem = skin;
        ShowPlain(skin.skin_name, BuildIcon(skin.img, skin.bundle), Theme.Sky);
        newMark.SetActive(skin.new_state == 1);
        skin.new_state = 0;
        ShowPeriod(skin);
        ShowSkinPrice((Prices.IconOf(skin.pay_type), Prices.TextOf(skin.skin_pay)));
    }

    public void itemSet(s_TownSkinGroupUIData group)
    {
        Begin(e_BuildingShopItemType.TownSkin);
        skinGroupUIItem = group;
        ShowPlain(group.skinName, BuildIcon(group.thumbnail), Theme.Peach);
        arrowObj.SetActive(true);
        // The state is read before NoteGroupSeen is told of the group; in the other order the mark
        // could be gone before it was shown.
        newMark.SetActive(Skins.GetGroupTownSkinNewState(group.group));
        Skins.NoteGroupSeen(group.group);
    }

    /// <summary>
    /// Refills the whole card, so that count, price and lock follow the row together. The card must
    /// hold a building, since buildingItem is null for the other kinds.
    /// </summary>
    public override void UpdateItemCount() => itemSet(buildingItem!);

    public void StartThemeDetailOpen()
    {
        buildingScroll.gThemeDetailScript.StartThemeDetail(this, gThemeData);
        buildingScroll.uiBuild.InitCategoryToggleValue();
    }

    /// <summary>
    /// Scrolls the card into view; its detail opens when the list stands still. The tap that calls this has already
    /// clicked, so one tap clicks once.
    /// </summary>
    public void StartPackageDetailOpen()
    {
        // Passes the entry's own index field, not the card's position; BuildingScroll searches its
        // list for that value and does nothing if it isn't found.
        buildingScroll.BuildingScrollTarget(
            itemType == e_BuildingShopItemType.TownSkin ? skinGroupUIItem.index : packageItem.index,
            this
        );
    }

    /// <summary>
    /// The origin is where the list stood before it scrolled to this card. It is handed on to the
    /// detail, and kinds other than town skins and castle entries do nothing.
    /// </summary>
    public void StartpackageDetailOpenAni(Vector3 originPosition)
    {
        if (itemType == e_BuildingShopItemType.TownSkin)
            townSkinDetailObj.StartTownSkinDetailOpenAni(this, skinGroupUIItem, originPosition);
        else if (itemType == e_BuildingShopItemType.Castle)
        {
            castlePackageDetailObj.SetPackageTexture(packageItem.package_img);
            castlePackageDetailObj.StartPackageDetailOpenAni(this, packageItem, originPosition);
        }
    }

    /// <summary>Turns the card edge on; <see cref="ItemRotateChange"/> turns it on to the side its row asks for.</summary>
    public void RotateAni()
    {
        rotateStep = 0;
        itemTweenRotation.Play(Vector3.Zero, EdgeOn);
    }

    /// <summary>
    /// Has to be called at the end of each half turn. The first call finds rotateStep 0, swaps the
    /// sides and starts the second half; the next finds 1, sets it back to 0 and stops the tween.
    /// </summary>
    public void ItemRotateChange()
    {
        if (rotateStep != 0)
        {
            (rotateStep, itemTweenRotation.Enabled) = (0, false);
            return;
        }
        rotateStep = 1;
        ShowSide(buildingItem?.rotateState == 1);
        // Starts from the opposite edge, so the card goes on turning the same way yet ends at
        // zero, with its face not mirrored.
        itemTweenRotation.Play(-EdgeOn, Vector3.Zero);
    }

    /// <summary>
    /// Shows what the building gives. A laboratory turns over to its info side, while the other
    /// kinds open their popup, or close it if it is open.
    /// </summary>
    public void InfoMenuEndSet()
    {
        if (buildingItem is not { } row)
            return;
        switch (row.unitAttType)
        {
            case LAB:
                // Set to 1, not toggled: a repeated call plays the turn again and ends on the same
                // info side.
                row.rotateState = 1;
                RotateAni();
                break;
            case PUBLIC_BUILDING:
                decoRewardLabel.Text = $"+{Numerals.Grouped(row.maxPop_incr)}";
                decoInfo.SetActive(!decoInfo.IsActive);
                break;
            case HOUSE:
                houseRewardLabel.Text = $"+{Numerals.Grouped(row.pop_incr)}";
                houseInfo.SetActive(!houseInfo.IsActive);
                break;
            default:
                ShowProducts(row);
                productInfo.SetActive(!productInfo.IsActive);
                break;
        }
    }

    /// <summary>
    /// Closes the popups but leaves rotateState alone, so a laboratory card that was turned over
    /// stays turned.
    /// </summary>
    public void InfoMenuEnd()
    {
        foreach (var popup in (Node[])[productInfo, houseInfo, decoInfo])
            popup.SetActive(false);
    }

    /// <summary>
    /// An icon of "" or "0" means no product, and its slot is hidden and its texture dropped. With
    /// the icons "a", "0", "" and "b", the first and fourth slots show.
    /// </summary>
    void ShowProducts(FieldUnitShopData_DB row)
    {
        string[] icons = [row.product1_icon, row.product2_icon, row.product3_icon, row.product4_icon];
        foreach (var (slot, icon) in products.Zip(icons))
        {
            slot.SetActive(icon is not ("" or "0"));
            slot.Texture = slot.Node.IsActive ? ItemIcon(icon) : null;
        }
    }

    /// <summary>
    /// Must run before an overload stores its entry, because it clears the entry fields. It also
    /// straightens the card, which may be reused in the middle of a turn.
    /// </summary>
    void Begin(e_BuildingShopItemType kind)
    {
        foreach (var routine in (Routine?[])[Co_UpdateSalePeriodLabel, Co_SeasonBuildTimer, gCoThemeBuildTimer])
            routine?.Stop();
        (itemType, buildingItem, castleSkinItem, packageItem) = (kind, null, null, default);
        (itemTweenRotation.Enabled, Node.LocalEuler) = (false, Vector3.Zero);
        Node.SetActive(true);
        vipCitizenObj.SetActive(kind == e_BuildingShopItemType.Character);
        foreach (
            var part in (Node[])[infoObj, gThemeGroupObj, saleObj, salePeriodLabel, skinInfo, skinInfoPeriod, edge]
        )
            part.SetActive(false);
        InfoMenuEnd();
    }

    void ShowSide(bool showsInfo)
    {
        itemObj.SetActive(!showsInfo);
        infoObj.SetActive(showsInfo);
    }

    void ShowOffer(FieldUnitShopData_DB row)
    {
        // A building out of reach shows its lock alone: the return skips price, happiness and
        // population.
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
        // The first match wins. A need is written plain and a gain with a plus: pop_need 3 gives
        // "3", a house with pop_incr 5 gives "+5".
        if (row is { unit_att_type_first: ProductionMenu, pop_need: >= 1 })
            ShowPopulation("icon_worker", $"{row.pop_need}");
        else if (row is { unitAttType: PUBLIC_BUILDING, maxPop_incr: > 0 })
            ShowPopulation("icon_worker_max", $"+{row.maxPop_incr}");
        else if (row.unitAttType == HOUSE)
            ShowPopulation("icon_worker", $"+{row.pop_incr}");
    }

    void ShowPeriod(FieldCastleSkinData_DB skin)
    {
        skinInfoPeriod.Amount.Text = CastleOffers.PeriodText(skin);
        // A use_day of 0 hides the period, though its text has been set.
        skinInfoPeriod.SetActive(skin.use_day > 0);
    }

    void ShowPrice((string Icon, string Text) price)
    {
        (priceIconTexture.SpriteName, priceInfo.Label.Text) = price;
        priceInfo.SetActive(true);
    }

    void ShowSkinPrice((string Icon, string Text) price)
    {
        (skinInfoPayType.SpriteName, skinInfoPrice.Text) = price;
        skinInfo.SetActive(true);
    }

    void ShowTag(string text)
    {
        saleLabel.Text = text;
        saleObj.SetActive(true);
    }
}
