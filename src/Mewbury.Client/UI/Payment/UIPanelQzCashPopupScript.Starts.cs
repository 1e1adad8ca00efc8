/*
 * Fills the popup for one purchase at a time. Each start method reaches Begin, mostly through
 * OfferMaterials, OfferItem or OfferText, which stops a pending close, hides the optional parts
 * and resets the payment state. Only then does it show its own parts, since flags set or parts
 * shown earlier would be undone. The popupType, needCash, needGold and returnValue that it leaves
 * decide what an OK press does and what the callback receives.
 */
namespace Mewbury.Client.UI;

// One start method for each thing that can be paid for. The caller sets its callbacks afterwards.
public sealed partial class UIPanelQzCashPopupScript
{
    private const float TextOnlyExplanationY = 40;
    private const float TallOkY = -200;
    private const float ShortOkY = -135;
    /// <summary>
    /// PopupType accepts the numbers from TallLayout to PackageHiddenLayout as one range, so a new
    /// layout has to stay inside it or move its upper end.
    /// </summary>
    private const int TallLayout = 1;
    private const int ShortLayout = 2;
    private const int PackageLayout = 3;
    private const int PackageLaterLayout = 4;
    private const int PackageHiddenLayout = 5;

    private static readonly Vector2 SlotPictureSize = new(131, 137);
    private static readonly Vector2 BuildingPictureSize = new(200, 159);
    private static readonly Vector2 IconSize = new(150, 150);

    private const float ItemTileHeight = 176;

    /// <summary>The slot that a single item stands in, as the cells' goods do; the widest picture is a building's.</summary>
    private static readonly Vector2 ItemTileSize = new(220, ItemTileHeight);
    private const float ItemTileY = 8;

    /// <summary>Where the caption under a single item stands.</summary>
    private const float CaptionY = -114;

    /// <summary>Where a count on its pill stands: on the tile's foot, as a cell's count stands on its slot.</summary>
    private const float PillCaptionY = ItemTileY - ItemTileHeight / 2 - PillBelowFoot;
    /// <summary>
    /// Puts the pill's centre just under the tile's foot: 8 - 176 / 2 - 4 makes PillCaptionY -84,
    /// against -114 for a plain caption.
    /// </summary>
    private const float PillBelowFoot = 4;
    private const float CaptionPillHeight = 52;
    private const float CaptionPillMargin = 50;

    public void StartCashPopupMaterials(List<s_NeedItemData> missing, int gems, object? value) =>
        OfferMaterials(e_PopupType.Buymtrl, missing, gems, value);

    public void StartTicketMaterials(List<s_NeedItemData> missing, int gems, object? value)
    {
        OfferMaterials(e_PopupType.Ticket, missing, gems, value);
        SetTexts(Lang.Text(Texts.TicketsShortTitle), Lang.Text(Texts.TicketsShortText));
        // Has to follow OfferMaterials, whose Begin clears the flag. With it set, the first OK
        // press brings up the confirm button, and that button sends the purchase.
        UseConfirmBtn = gems > 0;
    }

    public void StartGoldPopupMaterials(List<s_NeedItemData> missing, int gold, object? value)
    {
        // Zero gems let the gem check in OkBtnClick pass; BuyMissingWithGold compares the player's
        // gold instead. The next two lines replace the gold sum and the gem price that
        // OfferMaterials has set.
        OfferMaterials(e_PopupType.BuymtrlbyGold, missing, 0, value);
        needGold = gold;
        SetPrice(gold.ToString(), "icon_gold_s");
    }

    public void StartCashPopupSlotOpen(
        FIELD_UNIT_TYPE unitType,
        string guid,
        int unitIndex,
        int gems,
        object? slotNumber
    )
    {
        OfferItem(
            e_PopupType.Unlockslot,
            Texts.OpenSlotTitle,
            Texts.OpenSlotText,
            gems,
            slotNumber,
            "1",
            Texts.OpenSlotAction
        );
        // Comes after OfferItem, because the pill is measured from the caption's text and Begin
        // resets the caption's colours and place.
        CaptionOnPill();
        unit_guid = guid;
        // The first factory type shows its product's slot picture, three others share an empty
        // slot, and for the remaining types the popup closes again without a sound.
        if (unitType == FIELD_UNIT_TYPE.FIELD_FACTORY_V1)
            ShowSprite(
                GameDataManager.Instance.productUiAllData.GetValueOrDefault(unitIndex)?.slot_img ?? "",
                SlotPictureSize
            );
        else if (
            unitType
            is FIELD_UNIT_TYPE.FIELD_FACTORY_V2
                or FIELD_UNIT_TYPE.FIELD_FACTORY_V3
                or FIELD_UNIT_TYPE.FIELD_ADV_CRAFT
        )
            ShowSprite("task_step1_slot_empty_normal", SlotPictureSize);
        else
            ExitBtnClick(sound: false);
    }

    public void StartCashPopupSellMtrlCancel(int gems, int materialIndex, int count, object? value)
    {
        Sfx.Click();
        OfferItem(
            e_PopupType.Cancelsellmtrl,
            Texts.CancelSaleTitle,
            Texts.CancelSaleText,
            gems,
            value,
            Numerals.Times(count, "X"),
            Texts.CancelSaleAction
        );
        CaptionOnPill();
        ShownPicture().ShowItemIcon(GameDataManager.Instance.MaterialDataByIndex(materialIndex).icon);
        Node.SetLocalZ(FrontZ);
    }

    public void StartFbPhotoLoad(object? photo)
    {
        Sfx.Click();
        OfferItem(e_PopupType.Cancelsellmtrl, Texts.ProfilePhotoTitle, Texts.ProfilePhotoText, 0, photo, "");
        // Reads back the text that OfferItem has just set and wraps it in a colour tag, so it
        // cannot come earlier.
        subLabel.Text = $"[6F7F87]{subLabel.Text}[-]";
        // The photo is both the picture and the value handed to the callback; anything that is not
        // a texture leaves the picture empty.
        ShownPicture().Texture = photo as Texture;
        ShowConfirmTextForPrice();
        Node.SetLocalZ(FrontZ);
    }

    public void StartCashPopupEventBilding(int eventIndex, int gems, object? value)
    {
        var row = QzEventObjectsManager.Instance.EventObjDataByEventIndex(eventIndex);
        OfferItem(e_PopupType.EventBuilding, Texts.FinishNowTitle, Texts.FinishNowText, gems, value, row.name);
        ShowSprite(row.img, BuildingPictureSize);
    }

    public void StartCashPopupBilding(int buildingIndex, int gems, object? value)
    {
        var units = FieldUnitManager.Instance;
        // A building without a name gets an empty caption, which OfferItem hides.
        OfferItem(
            e_PopupType.Verifybuild,
            Texts.FinishNowTitle,
            Texts.FinishNowText,
            gems,
            value,
            units.FieldUnitNameByIndex(buildingIndex) ?? ""
        );
        ShowSprite(units.FieldUnitModelNameByIndex(buildingIndex) ?? "", BuildingPictureSize);
    }

    public void StartCashPopupOrder(int gems, object? value)
    {
        OfferItem(
            e_PopupType.Receiveorder,
            Texts.NewOrderTitle,
            Texts.NewOrderText,
            gems,
            value,
            "",
            Texts.NewOrderAction
        );
        // With no caption below it, the icon stands 30 lower than the default height of 10.
        ShowSprite("pop_order_icon", IconSize, y: -20);
    }

    public void StartCashPopupLackGold(int gold)
    {
        // A shortfall that converts to 0 gems still costs 1.
        int gems = Math.Max(1, GameDataManager.Instance.TransNeedGoldCash(gold));
        OfferItem(
            e_PopupType.LackGold,
            Texts.MissingGoldTitle,
            Texts.MissingGoldText,
            gems,
            null,
            Numerals.Times(gold, "X")
        );
        CaptionOnPill();
        needGold = gold;
        ShownPicture().ShowItemIcon("icon_gold");
    }

    public void StartPopupMarketItemBuy(int gold)
    {
        // The gold appears only as the caption. The gem price is 0, so the gem check passes, and
        // OK leaves taking the gold to the callback.
        OfferItem(
            e_PopupType.MarketItemBuy,
            Texts.MarketBuyTitle,
            Texts.MarketBuyText,
            0,
            null,
            Numerals.Times(gold, "X")
        );
        CaptionOnPill();
        needGold = gold;
        ShowSprite("market_sell_building_1", IconSize, y: 0);
        ShowConfirmTextForPrice();
        Node.SetLocalZ(FrontZ);
    }

    public void StartCashPopupDungeonStage(
        int boardIndex,
        string boardName,
        string stageName,
        int remainingSeconds,
        string spriteName,
        object? value
    )
    {
        OfferText(e_PopupType.Verifydungeon, boardName, Texts.FinishStageText, 0, value);
        // Must stand between these two calls: Begin, inside OfferText, clears the flag, and
        // CashByRemainderTimeSet does nothing without it.
        pricedByStageClock = true;
        CashByRemainderTimeSet(remainingSeconds);
        // While the tutorial locks the screen, OkBtnClick skips the gem check, so the free tag
        // takes the place of the gem icon.
        okBtnCashSprite.SetActive(!TutorialGate.IsLocking);
        freeLabelObj.SetActive(TutorialGate.IsLocking);
    }

    public void StartCashPopupDungeonStageDelayTime(
        int boardIndex,
        string boardName,
        string stageName,
        int remainingSeconds,
        string spriteName,
        object? value
    )
    {
        // This price is worked out once. The stage clock's flag stays false, so later ticks do not
        // change it.
        int gems = GameDataManager.Instance.Get_Instant_Cash3(remainingSeconds, e_InstatntCashType.NORMAL);
        OfferText(e_PopupType.Verifydungeon, boardName, Texts.SkipWaitText, gems, value);
    }

    public void StartCashPopupDungeonListReset(int gems, object? value)
    {
        OfferText(e_PopupType.Verifydungeon, Lang.Text(Texts.Notice), Texts.ResetStagesText, gems, value);
        SetPrice($"{Numerals.Grouped(gems)} {Lang.Text(Texts.GemsWord)}");
    }

    public void StartBuyAnimalDungeonStage(int gems, object? value) =>
        OfferText(e_PopupType.AnimalDungeon, Lang.Text(Texts.AnimalStageTitle), Texts.AnimalStageText, gems, value);

    public void StartCashPopUpMarketOrNpcShop(eCashMarketOrNpcShop shop, int gems)
    {
        var (title, explanation) =
            shop == eCashMarketOrNpcShop.MARKET_MAP
                ? (Texts.RefreshMarketTitle, Texts.RefreshMarketText)
                : (Texts.RefreshShopTitle, Texts.RefreshShopText);
        OfferText(e_PopupType.MarketMap_NpcShop, Lang.Text(title), explanation, gems, null);
    }

    /// <summary>
    /// The gems go in twice, as the price and as the value that the callback receives.
    /// </summary>
    public void StartCashPopUpHeroHotelRefresh(int gems) =>
        OfferText(e_PopupType.HeroHotelRefresh, Lang.Text(Texts.RefreshHotelTitle), Texts.RefreshHotelText, gems, gems);

    public void StartCouponSucess()
    {
        // With the server in use, the None type makes OK simply close the popup.
        OfferText(e_PopupType.None, Lang.Text(Texts.Coupon), Texts.CouponAccepted, 0, null);
        ShowConfirmTextForPrice();
    }

    /// <summary>
    /// Lowers the price of a dungeon stage while its time runs out. A stage's clock goes on calling this after its
    /// popup has closed, so the price of whatever the popup shows next is left alone.
    /// </summary>
    public void CashByRemainderTimeSet(int remainingSeconds)
    {
        if (!pricedByStageClock)
            return;
        // The gem check in OkBtnClick reads needCash, so the field and the shown price change
        // together.
        needCash = GameDataManager.Instance.Get_Instant_Cash3(remainingSeconds, e_InstatntCashType.DUNGEON);
        SetPrice(needCash.ToString());
    }

    /// <summary>
    /// Leaves needGold, unit_guid and the callbacks as they are, so a start method that relies on
    /// one of them sets it afterwards.
    /// </summary>
    private void Begin(e_PopupType kind, int gems, object? value)
    {
        // A close still waiting for its frame would otherwise run the cancel callback and shut the
        // new showing.
        closing?.Stop();
        PlayOpening();
        DisableObject();
        (popupType, needCash, returnValue, paid, awaitingReply, pricedByStageClock) = (
            kind,
            gems,
            value,
            false,
            false,
            false
        );
        SetPrice(gems.ToString());
    }

    private void DisableObject()
    {
        // AddCells only appends, so the last showing's cells would stay in the row.
        RemoveCells();
        foreach (
            var part in (Node[])
                [
                    itemGroup,
                    lineSpriteObj,
                    itemTile,
                    singleItemSprite,
                    singleItemLabel,
                    captionPill,
                    mtrlTexture,
                    confirmBtnLabel,
                    freeLabelObj,
                    confirmBtn,
                    packageBtn,
                ]
        )
            part.SetActive(false);
        // An earlier showing may have hidden these: Pay swaps out the button,
        // ShowConfirmTextForPrice hides the price, and a tutorial stage hides the icon.
        foreach (var part in (Node[])[okBtn, okBtnLabel, okBtnCashSprite])
            part.SetActive(true);
        UseConfirmBtn = false;
        (singleItemLabel.Color, singleItemLabel.Outline) = (captionColour, captionOutline);
        PlaceCaption(CaptionY);
    }

    /// <summary>A count under the item stands on a wooden pill, as the cells' counts do; a name stays plain.</summary>
    private void CaptionOnPill()
    {
        (singleItemLabel.Color, singleItemLabel.Outline) = (Theme.White, Theme.Ink);
        // A caption printed 40 wide gets a pill of 90, which leaves 25 at each end.
        captionPill.Width = singleItemLabel.PrintedSize.X + CaptionPillMargin;
        captionPill.SetActive(true);
        PlaceCaption(PillCaptionY);
    }

    private void PlaceCaption(float y) =>
        singleItemLabel.Node.LocalPosition = captionPill.Node.LocalPosition = new(0, y, 0);

    private void UseTallWindow(int cellCount = 0) => PopupType(TallLayout, cellCount);

    /// <summary>Sizes the window by its layout: tall, short, or tall with the package button beside OK.</summary>
    private void PopupType(int layout, int cellCount = 0)
    {
        // An unknown number leaves the window and its buttons as they stand.
        if (layout is < TallLayout or > PackageHiddenLayout)
            return;
        bool tall = layout != ShortLayout;
        SizeWindow(cellCount, height: tall ? 590 : 460, headerY: tall ? 261 : 194);
        bool withPackage = layout is PackageLayout or PackageLaterLayout;
        // Beside a package, OK moves to -175. Two buttons 310 wide then span -330 to -20 and 20 to
        // 330, inside the narrow window's half width of 351.
        PlaceOk(withPackage ? -BesideOkX : 0, tall ? TallOkY : ShortOkY);
        packageBtn.Node.LocalPosition = new(BesideOkX, TallOkY, 0);
        packageBtn.SetActive(withPackage);
    }

    /// <summary>
    /// Both buttons move together, so the confirm button appears just where OK was pressed.
    /// </summary>
    private void PlaceOk(float x, float y) => okBtn.Node.LocalPosition = confirmBtn.Node.LocalPosition = new(x, y, 0);

    /// <summary>
    /// The title arrives as finished text, because a dungeon's board name comes from the caller,
    /// while the explanation is a text number looked up here.
    /// </summary>
    private void OfferText(e_PopupType kind, string title, int explanation, int gems, object? value)
    {
        Begin(kind, gems, value);
        PopupType(ShortLayout);
        SetTexts(title, Lang.Text(explanation), TextOnlyExplanationY);
    }

    private void OfferItem(
        e_PopupType kind,
        int title,
        int explanation,
        int gems,
        object? value,
        string caption,
        int? action = null
    )
    {
        Begin(kind, gems, value);
        UseTallWindow();
        SetTexts(Lang.Text(title), Lang.Text(explanation));
        singleItemLabel.Text = caption;
        singleItemLabel.SetActive(caption != "");
        // Without an action, the plain number from Begin stays on the button. SetPrice also widens
        // the button if the added words need it.
        if (action is { } verb)
            SetPrice($"{Numerals.Grouped(gems)} {Lang.Text(verb)}");
    }

    private void OfferMaterials(e_PopupType kind, List<s_NeedItemData> missing, int gems, object? value)
    {
        Begin(kind, gems, value);
        UseTallWindow(missing.Count);
        SetTexts(Lang.Text(Texts.MissingMaterialsTitle), Lang.Text(Texts.MissingMaterialsText));
        AddCells(missing, (cell, entry) => cell.MtrlCountLabelDefaltSet(entry));
        // Gold is bought apart from the goods: 3 of a material and 500 gold give a needGold of 500
        // and one listed entry. With only gold missing the list stays empty, and
        // BuyMissingWithGems completes without waiting for a reply.
        needGold = missing.Where(entry => entry.index == UnitRules.GoldMaterial).Sum(entry => entry.value);
        if (!UsesServer)
            return;
        // The list is shared through Requests, so entries left from another purchase would be
        // bought along with these.
        Requests.Clear_Mtrl_list();
        foreach (var entry in missing.Where(entry => entry.index != UnitRules.GoldMaterial))
            Requests.Add_Mtrl_List(entry.index, entry.value);
    }

    private void ShowSprite(string name, Vector2 size, float y = 10)
    {
        itemTile.SetActive(true);
        singleItemSprite.SetActive(true);
        (singleItemSprite.SpriteName, singleItemSprite.Size) = (name, size);
        singleItemSprite.Node.LocalPosition = new(0, y, 0);
    }

    private Picture ShownPicture()
    {
        itemTile.SetActive(true);
        mtrlTexture.SetActive(true);
        return mtrlTexture;
    }

    /// <summary>
    /// The gem icon hangs on the price label and disappears with it. DisableObject brings the price
    /// back for the next showing.
    /// </summary>
    private void ShowConfirmTextForPrice()
    {
        okBtnLabel.SetActive(false);
        confirmBtnLabel.SetActive(true);
    }
}
