/*
 * Runs the dressing screen itself: opening and closing, the two views, the tabs, the list of parts
 * and the preview. Opening asks the server for the owned parts, and
 * UIPanelCharCustomizeServerCallback then fills the lists and shows the wardrobe. From there
 * nowPanelType, nowSelectToggle, nowGenderIndex and sellMode decide together what the list holds
 * and how its cells look, so they are set before MakeItmeByCustomType runs. Picks live in two
 * forms: server keys of owned parts to wear, and catalogue indexes of parts to buy.
 * NowGenderTypeCharReset rebuilds the preview and drops most of both.
 */
namespace Mewbury.Client.Characters;

/// <summary>
/// Dresses the player's own character: the preview stands on the left, and the right side shows either the wardrobe
/// of owned parts, to wear or to sell, or the dress shop of parts and sets, to try on and buy. Nothing is sent until
/// the player wears or buys.
/// </summary>
public sealed partial class UIPanelCharCustomize : Component, QzUIPanelInterface
{
    public const int Inventory = 1;
    public const int Shop = 2;
    const int NoView = -1;
    /// <summary>
    /// The head and body tabs are compared directly with customType when the list is filled, so
    /// these two numbers must match the types of heads and bodies.
    /// </summary>
    const int HeadTab = 1;
    const int BodyTab = 2;
    const int SetTab = 3;
    const int NoTab = 0;
    const int Male = 1;
    const int Female = 2;
    /// <summary>
    /// The customIndex of the part that stands for each sex; Male and Female above are the sexes
    /// themselves, and the two must not be mixed.
    /// </summary>
    const int MaleItem = 16;
    const int FemaleItem = 17;
    const int None = -1;
    const int DressingCall = 2;
    const int GuideIndex = 111;
    const float FadeSeconds = 0.25f;

    /// <summary>Balances read in thousands, as "1,000,500".</summary>
    // The stage already turns a model to face the player.
    static readonly Vector3 charParentDefaultRotation = Vector3.Zero;

    public List<s_CharCustomData> userCustomInvenList = [];
    public s_UserCharCustomData userCustomData;
    public List<s_CharCustomData> userNowSetList = [];
    /// <summary>
    /// Server keys of owned parts, at most one wanted per type; what is missing here is filled from
    /// userNowSetList when the player wears the picks.
    /// </summary>
    public List<int> changePartsList = [];
    public List<s_CharCustomData> sellItemList = [];
    /// <summary>
    /// An index of 0 means that no set is chosen, and the purchase is then made part by part.
    /// </summary>
    public s_PackageData nowSelectPackage;
    public int nowPanelType = NoView;
    public int nowSelectToggle = NoTab;
    public int nowGenderIndex = Male;
    public int nowSelectItem = None;
    public int prevSelectItem = None;
    public int nowPageIndex;
    /// <summary>
    /// Catalogue indexes of what is tried on, not server keys; 0 means nothing of that type.
    /// </summary>
    public int buyHeadIndex,
        buyBodyIndex,
        buySkinIndex;
    public int buyGenderIndex;
    public bool sellMode;
    public int popupEndMoveType;
    /// <summary>
    /// Raised by ToggleSetClick and used up by the next SelectPartTab, which then resets the
    /// information on the current parts.
    /// </summary>
    public bool resetCurrentInfo;
    /// <summary>
    /// Filled when a purchase is sent and read when its stars are credited, so ClearPicks leaves it
    /// alone.
    /// </summary>
    public long getCustomMileage;
    public Node? customChar;

    static QzCharCustomizeManager Wardrobe => QzCharCustomizeManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static GameUtilManager Util => GameUtilManager.Instance;
    static bool TutorialRuns => TutorialManager.Instance.TutorialState;
    bool ShowsOwnSex => nowGenderIndex == userCustomData.customCharSex;

    public void StartUIPanelCharCustomize()
    {
        // No view counts as shown until the reply arrives, so nothing done before then is taken
        // for the shop or the wardrobe.
        nowPanelType = NoView;
        effectObj.SetActive(false);
        ShowHalves(closet: 1, shop: 0);
        Sfx.Click();
        InfoItemAllDelete();
        ClearPicks();
        // The main screen is made invisible rather than closed; PanelExit brings it back with 1.
        UIMain.Current.OrNull()?.UiPanelAlpha(0);
        customChar.OrNull()?.DestroyNow();
        charParent.LocalRotation = Euler(charParentDefaultRotation);
        ShowBalances();
        RegisterLabels();
        // Both requests go out without waiting; the lists and the preview are built later, in
        // UIPanelCharCustomizeServerCallback.
        DBSendManager.Instance.DBSend_CharCustomDefault(e_ServerPHPType.SkinChange);
        DBSendManager.Instance.DBSend_GetUserCustomData(e_ServerPHPType.SkinChange, 0, DressingCall);
        TabBoxActiveSet(false);
        bottomToggleGroup.SetActive(true);
        sellTextGroup.SetActive(false);
        bottomToggleTooltip.SetActive(false);
        sellBtnObj.SetActive(!sellMode);
        sellCancelBtnObj.SetActive(sellMode);
    }

    /// <summary>The owned parts, as the server keeps them; the screen opens on the wardrobe.</summary>
    public void UIPanelCharCustomizeServerCallback(List<s_CharCustomData> parts)
    {
        userCustomInvenList = parts;
        userCustomData = Wardrobe.UserCharCustomData;
        // A character with nothing recorded as worn gets an empty list, so the searches through it
        // find nothing instead of failing.
        userNowSetList = userCustomData.userCustomDataIndexList ?? [];
        nowGenderIndex = userCustomData.customCharSex;
        // With no view set, the reset that follows greets instead of celebrating, and
        // ShowCustomInven then sets the wardrobe.
        nowPanelType = NoView;
        NowGenderTypeCharReset(true);
        ShowCustomInven();
        CheckGenderToggle();
    }

    /// <summary>A tutorial step lets only the shop's outfit tab be touched.</summary>
    public void TabBoxActive() => toggleBody.Node.Require<HitArea>().Enabled = true;

    void TabBoxActiveSet(bool active)
    {
        // Outside the tutorial the answer is true whatever is asked; only a running tutorial can
        // lock the list and the tabs.
        bool enabled = active || !TutorialRuns;
        itemScroll.View.Enabled = enabled;
        foreach (var tab in new[] { toggleHead, toggleBody, toggleSet, toggleHeadInven, toggleBodyInven })
            tab.Node.GetOrAdd<HitArea>().Enabled = enabled;
    }

    public void AndroidBackBtnClick() => PanelExitClick();

    public void SystemCloseCall() => PanelExitClick();

    /// <summary>
    /// The close button, the back button and the system's close call all end here, and the tutorial
    /// gate decides whether PanelExit runs.
    /// </summary>
    public void PanelExitClick()
    {
        Sfx.Click();
        TutorialGate.Run(TutorialGate.ExitButton, PanelExit);
    }

    void PanelExit()
    {
        // The labels belong to this screen, so later changes of a balance must no longer write to
        // them.
        User.GoldLabelCallBack = User.CashLabelCallBack = User.CustomMileageLabelCallBack = null;
        UIMain.Current.OrNull()?.UiPanelAlpha(1);
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    /// <summary>
    /// Forgets everything tried on or picked to wear. The sale picks, the selected cell and the
    /// points waiting for a reply are kept, and callers reset those themselves where needed.
    /// </summary>
    void ClearPicks()
    {
        nowSelectPackage = default;
        (buyHeadIndex, buyBodyIndex, buySkinIndex, buyGenderIndex) = (0, 0, 0, 0);
        changePartsList.Clear();
    }

    void ShowBalances()
    {
        GoldLabelUpdateCallback(User.GetGold);
        CashLabelUpdateCallback(User.GetCash);
        CustomMileageUpdateCallback(User.GetCustomMileage);
    }

    void RegisterLabels()
    {
        User.GoldLabelCallBack = GoldLabelUpdateCallback;
        User.CashLabelCallBack = CashLabelUpdateCallback;
        User.CustomMileageLabelCallBack = CustomMileageUpdateCallback;
    }

    public void GoldLabelUpdateCallback(long value) => goldLabel.Text = Balance(value);

    public void CashLabelUpdateCallback(long value) => cashLabel.Text = Balance(value);

    public void CustomMileageUpdateCallback(long value) => customMileageLabel.Text = Balance(value);

    static string Balance(long value) => Numerals.Grouped(value);

    /// <summary>Puts a fresh copy of the character on the preview, or, for the other sex, that sex's default look.</summary>
    void NowGenderTypeCharReset(bool animate)
    {
        // The coat in buySkinIndex is deliberately absent from what is reset here:
        // RestoreTriedSkin needs it after a change of view or sex.
        InfoItemAllDelete();
        (buyHeadIndex, buyBodyIndex) = (0, 0);
        nowSelectPackage = default;
        changePartsList.Clear();
        setItemGroup.Node.SetActive(false);
        if (ShowsOwnSex)
        {
            buyGenderIndex = 0;
            customChar.OrNull()?.DestroyNow();
            customChar = Wardrobe.GetCopyCustomCharSetParent(charParent, QzCharCustomizeManager.UserModel);
            // Only the shop celebrates, and only when the caller allows it; leaving the set tab
            // passes false and so gets the greeting.
            if (nowPanelType == Shop && animate)
                StartCelebration();
            else
                CharFieldAni(Greeting);
        }
        else
        {
            // Noted so that a purchase made while looking at the other sex can include the right
            // to it: 16 for male, 17 for female.
            buyGenderIndex = nowGenderIndex == Male ? MaleItem : FemaleItem;
            foreach (int index in DefaultsOf(nowGenderIndex))
            {
                var part = Wardrobe.GetCustomAllDataByCustomIndex(index);
                // Default coats are passed over; only the default head and body go on the preview.
                if (part.customType == OutfitPart.Skin)
                    continue;
                ChangeParts(part);
                if (nowPanelType == Shop)
                    MakeItemInfoParts(part, withDelete: false);
            }
        }
        ShowOnThePreview();
        CheckGenderToggle();
    }

    List<int> DefaultsOf(int sex) => sex == Female ? Wardrobe.defaultFemale : Wardrobe.defaultMale;

    void ShowCustomInven() => ShowView(shop: false);

    void ShowCustomShop() => ShowView(shop: true);

    /// <summary>
    /// The wardrobe and the shop share one frame: each has its own title, apply button and note on the look; the shop
    /// offers sets, the wardrobe selling. Either leaves the selling mode.
    /// </summary>
    void ShowView(bool shop)
    {
        // Fades only if the wanted half is not fully visible. On opening, the wardrobe already
        // stands at 1, so its first showing has no fade.
        if ((shop ? shopGroupAlpha : closetGroupAlpha).Alpha < 1)
            FadeViews(toShop: shop);
        // Set before ShowViewCommon, since the list, the marks on its cells and the apply button
        // all depend on the view.
        nowPanelType = shop ? Shop : Inventory;
        nowSelectItem = None;
        if (!shop)
            prevSelectItem = None;
        sellItemList.Clear();
        // Must be off before the list is filled, or the wardrobe would offer only the parts that
        // can be sold.
        sellMode = false;
        applyBtnLabel.Text = Lang.Text(shop ? Texts.BuyParts : Texts.WearParts);
        invenTitleLabel.Text = Lang.Text(shop ? Texts.ShopTitle : Texts.InventoryTitle);
        sellTextGroup.SetActive(false);
        bottomToggleGroup.SetActive(true);
        applyBtn.Node.SetActive(true);
        storeSpriteGroup.SetActive(shop);
        toggleSet.Node.SetActive(shop);
        if (shop)
            toggleSet.Set(false, notify: false);
        setItemGroup.Node.SetActive(false);
        sellBtnObj.SetActive(!shop);
        sellCancelBtnObj.SetActive(false);
        infoItemLabel.Text = Lang.Text(shop ? Texts.TryingOn : Texts.Wearing);
        ShowViewCommon();
    }

    /// <summary>What both views do once their own labels are set.</summary>
    void ShowViewCommon()
    {
        InfoItemAllDelete();
        SkinItemSetting();
        // Forced, because the head tab may already be current while its content belongs to the
        // other view. Coming from the set tab, this also rebuilds the character.
        ToggleHeadClick(forced: true);
        CharFieldAni(Idle);
        ApplyBtnCheck();
        SetCurrentPartsInfo(None);
        RestoreTriedSkin();
        CheckGenderToggle();
    }

    /// <summary>Keeps the coat being tried on across a change of view or sex.</summary>
    void RestoreTriedSkin()
    {
        var skin = userCustomInvenList.FirstOrBlank(part =>
            part.customType == OutfitPart.Skin && part.customIndex == buySkinIndex
        );
        // Nothing to restore if no coat was tried on, or if it is not among the owned parts, for
        // which the search gives a blank with index 0.
        if (skin.customIndex == 0 || buySkinIndex == 0)
            return;
        // One part of a type is worn, so the coat tried on takes the place of any other coat picked meanwhile.
        changePartsList.RemoveAll(key => OwnedByKey(key).customType == OutfitPart.Skin);
        changePartsList.Add(skin.customServerKey);
        // A coat already worn is on the character anyway, so only another one goes through the
        // click handler again.
        if (skin.customUse != 1)
            SkinItemClickCallback(skin);
    }

    /// <summary>Fades from one half to the other; the half that fades out takes no touches.</summary>
    void FadeViews(bool toShop)
    {
        // The shown half is first given 1, because ShowHalves activates only a half with an alpha
        // above 0; it then drops to 0 and fades in over a quarter of a second.
        ShowHalves(closet: toShop ? 0 : 1, shop: toShop ? 1 : 0);
        var shown = toShop ? shopGroupAlpha : closetGroupAlpha;
        shown.Alpha = 0;
        shown.Node.FadeTo(1, FadeSeconds);
    }

    void ShowHalves(float closet, float shop)
    {
        (closetGroupAlpha.Alpha, shopGroupAlpha.Alpha) = (closet, shop);
        closetGroupWidget.Node.SetActive(closet > 0);
        shopGroupWidget.Node.SetActive(shop > 0);
    }

    void CheckGenderToggle() => (nowGenderIndex == Male ? toggleMale : toggleFemale).Set(true, notify: false);

    /// <summary>
    /// The wardrobe needs at least one pick, the shop a head or body tried on; a coat alone does
    /// not enable the button there. Nothing is applied while selling.
    /// </summary>
    void ApplyBtnCheck() =>
        applyBtn.Interactable =
            !sellMode
            && (nowPanelType == Inventory ? changePartsList.Count > 0 : buyHeadIndex != 0 || buyBodyIndex != 0);

    /// <summary>The tabs of the head, the body and, in the shop, the sets.</summary>
    public void ToggleHeadClick() => ToggleHeadClick(forced: false);

    public void ToggleBodyClick() => ToggleBodyClick(forced: false);

    void ToggleHeadClick(bool forced) => SelectPartTab(HeadTab, forced);

    void ToggleBodyClick(bool forced)
    {
        SelectPartTab(BodyTab, forced);
        TutorialGate.Report("CustomClothTab");
    }

    void SelectPartTab(int tab, bool forced)
    {
        // Leaving the sets comes first, while nowSelectToggle still says so, and works without
        // force. Otherwise a click on the current tab does nothing unless the caller needs the
        // list filled again.
        if (nowSelectToggle == SetTab)
            LeaveSetTab();
        else if (nowSelectToggle == tab && !forced)
            return;
        setItemGroup.Node.SetActive(false);
        nowSelectToggle = tab;
        (tab == HeadTab ? toggleHead : toggleBody).Set(true, notify: false);
        (tab == HeadTab ? toggleHeadInven : toggleBodyInven).Set(true, notify: false);
        nowPageIndex = 0;
        MakeItmeByCustomType(0);
        if (!resetCurrentInfo)
            return;
        SetCurrentPartsInfo(None);
        resetCurrentInfo = false;
    }

    void LeaveSetTab()
    {
        // Takes the tried set off the character. For the other sex in the shop, the first items on
        // offer are then tried on in its place.
        NowGenderTypeCharReset(false);
        if (nowPanelType != Shop || ShowsOwnSex)
            return;
        foreach (var part in Wardrobe.GetFirstItemShop(nowGenderIndex))
            TryOnFirstLook(part);
    }

    void TryOnFirstLook(s_CharCustomData part)
    {
        ChangeParts(part);
        MakeItemInfoParts(part, withDelete: false);
        AddChangePartsList(part.customServerKey);
    }

    public void ToggleSetClick()
    {
        // A second click on the sets changes nothing; a caller that needs them listed again has to
        // set nowSelectToggle to NoTab first.
        if (nowSelectToggle == SetTab)
            return;
        toggleSet.Set(true, notify: false);
        (nowPageIndex, nowSelectToggle, nowSelectItem) = (0, SetTab, None);
        MakeItmeByCustomType(0);
        resetCurrentInfo = true;
    }

    /// <summary>Fills the list with the current tab of the current view.</summary>
    void MakeItmeByCustomType(int page)
    {
        nowPageIndex = page;
        if (nowSelectToggle == NoTab)
            return;
        int shown;
        // The shop lists the catalogue, by set or by part; anything else lists owned parts. While
        // selling, parts with a sale value of 0 and parts being worn are left out.
        if (nowPanelType == Shop && nowSelectToggle == SetTab)
            shown = itemScroll.SetCharCustomScroll(Wardrobe.GetCustomPackageDataByGenderType(nowGenderIndex), false);
        else if (nowPanelType == Shop)
            shown = itemScroll.SetCharCustomScroll(
                Wardrobe.GetCustomAllDataByCustomTypeAndGenderType(nowSelectToggle, nowGenderIndex),
                false
            );
        else
            shown = itemScroll.SetCharCustomScroll(
                userCustomInvenList.FindAll(part =>
                    part.customType == nowSelectToggle
                    && part.sexType == nowGenderIndex
                    && (!sellMode || (part.sale != 0 && part.customUse != 1))
                ),
                true
            );
        // Each view has its own picture for an empty list, and at most one of the two is shown.
        closetBGSprite.SetActive(shown == 0 && nowPanelType == Inventory);
        shopBGSprite.SetActive(shown == 0 && nowPanelType == Shop);
    }

    /// <summary>Whether a part's cell shows it as chosen, as the view and the sale decide.</summary>
    bool IsMarked(s_CharCustomData part) =>
        nowPanelType == Shop
            ? (buyHeadIndex != 0 && buyHeadIndex == part.customIndex)
                || (buyBodyIndex != 0 && buyBodyIndex == part.customIndex)
        : sellMode ? sellItemList.Exists(sold => sold.customServerKey == part.customServerKey)
        : changePartsList.Contains(part.customServerKey);

    /// <summary>Fills a cell of the list with a part, in the look of the view.</summary>
    public void MakeItemPrefab(CustomItemPrefab cell, s_CharCustomData part)
    {
        bool marked = IsMarked(part);
        if (nowPanelType == Shop)
            cell.StartCreateCharItem(part, marked);
        else if (sellMode)
        {
            cell.StartCreateCharItemInvenSell(part, marked);
            // PickForSale reads this flag to choose between picking and giving back, so after each
            // filling it has to agree with sellItemList.
            cell.sellCheck = marked;
        }
        else
            cell.StartCreateCharItemInven(part, marked);
        cell.ItemClickCallBack = ItemClickCallback;
        cell.ShowOn(PreviewLook());
    }

    public void MakeItemPackagePrefab(CustomItemPrefab cell, s_PackageData set)
    {
        // A set's cell starts unmarked, even if that set is the one in nowSelectPackage.
        cell.StartCreateCharItemPackage(set, false);
        cell.PackageDataCallBack = PackageDataCallBack;
        cell.ShowOn(PreviewLook());
    }

    public void CashStoreClick(bool gems) =>
        TutorialGate.OutsideTutorial(() =>
            UiManager
                .Instance.Open<UIPanelStore>(e_UiPanel.Store)
                .Open(gems ? ePackageSubType.ruby : ePackageSubType.gold)
        );

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialRuns)
            GameDataManager.Instance.UiTutorialDataByIndexForGuide((eUiTutorialGuideType)GuideIndex);
    }

    public void LeftArrowClick() => TurnPage(-1);

    public void RighArrowClick() => TurnPage(1);

    void TurnPage(int step)
    {
        Sfx.Click();
        MakeItmeByCustomType(nowPageIndex + step);
    }

    public void CharDrag(Vector2 delta)
    {
        // A drag of 10 to the right turns the stand by -10 degrees about its upright axis. It
        // turns charParent, while the celebration turns charTr, so neither overwrites the other.
        if (customChar.Exists())
            charParent.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(-delta.X));
    }

    public void CharClick() => CharFieldAni(Greeting);

    static Quaternion Euler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(degrees.Y),
            float.DegreesToRadians(degrees.X),
            float.DegreesToRadians(degrees.Z)
        );
}
