namespace Mewbury.Client.Trade;

public sealed partial class NpcShopSlotMtrlItem
{
    public const string ListPath = PanelNames.SharedFolder + "NpcShopScrollItem";
    public const float Width = 256;
    public const float Height = 326;

    Picture slotMtrlIcon = null!;
    Sprite boxBack = null!;
    Label mtrlCount = null!,
        saleLabel = null!;
    TwoTapButton gBuyBtn = null!,
        gSlotPlusBtn = null!;
    Node offer = null!,
        slotPlus = null!,
        saleMark = null!,
        buyOk = null!,
        adRewardBtn = null!;

    public static NpcShopSlotMtrlItem Build(UINpcShop? store)
    {
        var cell = new NpcShopSlotMtrlItem { gNpcShopUI = store };
        return cell.Layout().Add(cell);
    }

    [Template(ListPath)]
    Node Layout()
    {
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(offer = Offer().At(0, 0), slotPlus = Lock().At(0, 0).Hidden());
        slotMtrlIcon.Node.Listen().Pressed = (icon, pressed) => Store?.NpcShopItemPressed(icon, pressed);
        return card;
    }

    Widget Offer() =>
        Box(
            Width,
            Height,
            boxBack = Sprite(Skin.Disc, 190, 190).At(0, 52),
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
}
