/*
 * Builds the cell in one of two forms: Build makes a store slot, with an offer and a lock stacked
 * on one card, and BuildForSearch makes a dealer's offer with a single two-tap button. Each form
 * assigns just the fields it needs, and the behaviour half of the class switches those parts on
 * and off. Taps lead to ItemBtnClick, SlotPlusBtnClick or SearchBtnClick, depending on the button.
 */
namespace Mewbury.Client.Trade;

public sealed partial class NpcShopSlotMtrlItem
{
    public const string ListPath = PanelNames.SharedFolder + "NpcShopScrollItem";
    public const float Width = 256;
    public const float Height = 326;

    Picture slotMtrlIcon = null!;
    Sprite boxBack = null!,
        boxCoverImg = null!,
        priceTypeTexture = null!;
    Label mtrlCount = null!,
        saleLabel = null!,
        priceLabel = null!,
        slotBuyPrice = null!;
    TwoTapButton gBuyBtn = null!,
        gSlotPlusBtn = null!,
        gSearchBuyBtn = null!;
    Button adRewardBtn = null!;
    Node offer = null!,
        slotPlus = null!,
        saleMark = null!,
        buyOk = null!,
        priceInfo = null!,
        adRewardBtnObj = null!,
        gItemPriceObj = null!,
        gItemConfirmObj = null!,
        gSlotPlusDisableObj = null!,
        gSlotPlusConfirmObj = null!,
        gTooltipItemObj = null!;

    /// <summary>The picture of the material, and the price that its dealer asks.</summary>
    public Picture OfferIcon => slotMtrlIcon;
    public Label OfferCount => mtrlCount;
    /// <summary>
    /// Reads the button that SearchLayout assigns, so it fits cells from BuildForSearch; on a store
    /// slot that field is still null.
    /// </summary>
    public Label OfferPrice => gSearchBuyBtn.Price;
    public Node OfferButton => gSearchBuyBtn.Node;

    public static NpcShopSlotMtrlItem Build(UINpcShop? store)
    {
        // A null store is accepted here: the Store property then looks for one when it is first
        // needed.
        var cell = new NpcShopSlotMtrlItem { gNpcShopUI = store, gNpcShopObj = store?.Node };
        return cell.Layout().Add(cell);
    }

    /// <summary>A cell of the dealer's popup, which sells what the dealer found.</summary>
    public static NpcShopSlotMtrlItem BuildForSearch(string name)
    {
        // The flag sends DisarmWhenTappedAway to the search button, since the store's own buttons
        // stay null in this form.
        var cell = new NpcShopSlotMtrlItem { gIsSearchShopMtrlItem = true };
        return cell.SearchLayout().Named(name).Node.Add(cell);
    }

    [Template(ListPath)]
    Node Layout()
    {
        // The offer and the lock cover the same spot, and itemSet shows one or the other by
        // mtrlInfo.isOpen.
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(offer = Offer().At(0, 0), slotPlus = Lock().At(0, 0).Hidden());
        gTooltipItemObj = slotMtrlIcon.Node;
        gTooltipItemObj.Listen().Pressed = (icon, pressed) => Store?.NpcShopItemPressed(icon, pressed);
        (priceInfo, gItemPriceObj, gItemConfirmObj, priceLabel, priceTypeTexture) = (
            gBuyBtn.Node,
            gBuyBtn.Contents,
            gBuyBtn.Confirmation,
            gBuyBtn.Price,
            gBuyBtn.Icon
        );
        (gSlotPlusDisableObj, gSlotPlusConfirmObj, slotBuyPrice) = (
            gSlotPlusBtn.Contents,
            gSlotPlusBtn.Confirmation,
            gSlotPlusBtn.Price
        );
        adRewardBtnObj = adRewardBtn.Node;
        return card;
    }

    /// <summary>
    /// The sold tag, the buy button and the advert button share one place. ShowOffer turns on
    /// exactly one of them: the tag for a sold slot, the advert button for an unsold advert, the
    /// buy button for the rest.
    /// </summary>
    Widget Offer() =>
        Box(
            Width,
            Height,
            boxBack = Sprite(Skin.Disc, 190, 190).At(0, 52),
            boxCoverImg = Sprite(Skin.Ring, 190, 190).Tinted(Theme.Biscuit).At(0, 52),
            slotMtrlIcon = Picture(128).At(0, 58),
            mtrlCount = Outlined(size: 36).At(58, -14),
            saleMark = Tag(out saleLabel, Tone.Danger, " ").At(-62, 132),
            buyOk = Tag(Texts.StoreSold, Tone.Plain).At(0, -104),
            gBuyBtn = TwoTapButton.Compact("Buy", "icon_gold", Tone.Go, ItemBtnClick).At(0, -104),
            adRewardBtn = SmallButton(Texts.StoreFree, Tone.Info, ItemBtnClick, "television").Sized(210, 76).At(0, -104)
        );

    Widget Lock() =>
        Box(
            Width,
            Height,
            Icon("locked", 110).At(0, 76),
            Note(Texts.StoreOpenSlot).At(0, -20),
            gSlotPlusBtn = TwoTapButton.Compact("Open", "icon_cash", Tone.Gem, SlotPlusBtnClick).At(0, -104)
        );

    Sprite SearchLayout() =>
        Card(
            Disc(190, slotMtrlIcon = Picture(128)).Holding(mtrlCount = Outlined(size: 36).At(58, -66)),
            gSearchBuyBtn = TwoTapButton.Compact("Buy", "icon_gold", Tone.Go, SearchBtnClick)
        );
}
