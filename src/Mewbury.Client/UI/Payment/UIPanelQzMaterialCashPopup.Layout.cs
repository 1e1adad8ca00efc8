namespace Mewbury.Client.UI;

public sealed partial class UIPanelQzMaterialCashPopup
{
    private const float ButtonY = -220;
    private const float AmountY = -94;
    private const float SlotOverAmount = 82;
    private const float AmountPillWidth = 160;

    // The amount's children would draw over it; these depths put the slot, then the pill, then the amount in front.
    private const int SlotDepth = 1;
    private const int PillDepth = 2;
    private const int AmountDepth = 3;

    private Node gNonSeasonShopObj = null!;
    private Label socialPointAmount = null!;
    private Label cloverPointLabel = null!;
    private Node gSeasonShopObj = null!;
    private Label gDescLabel = null!;
    private Picture gMtrlTexture = null!;
    private Label gMtrlNameLabel = null!;
    private Node gMtrlObj = null!;
    private Label gMtrlHaveLabel = null!;
    private Label gMtrlCountLabel = null!;
    private Label gCashGoldLabel = null!;
    private Button gOKBtn = null!;
    private Button gCashBtn = null!;
    private Button gConfirmBtn = null!;
    private Node gCashGoldObj = null!;
    private Node gOKBtnObj = null!;
    private Node gCashBtnObj = null!;
    private Node gConfirmBtnObj = null!;
    private Label gCashBtnLabel = null!;

    [Template(PanelNames.Folder + "UIPanelQzMaterialCashPopup")]
    private Node Layout()
    {
        // A season good that is bought comes to the warehouse, as the server has it, once the shop has closed.
        seasonShopBuyEvent += WaitDropItemReward;
        return Frame(gNonSeasonShopObj = MissingThings(), gSeasonShopObj = SeasonShopPrice());
    }

    private Widget MissingThings() =>
        Spot(
            "Missing",
            subLabel = Explanation(),
            itemGroup = Spot("Cells").At(0, -10),
            socialPointAmount = AmountUnder("icon_sp"),
            cloverPointLabel = AmountUnder("icon_clover_01"),
            PayButton(OkBtnClick).At(0, ButtonY)
        );

    private Widget SeasonShopPrice()
    {
        var prices = Spot(
            "SeasonShop",
            gDescLabel = Explanation(),
            Slot(156, gMtrlTexture = Picture(120)).At(0, 30),
            OnCountPill(
                "Count",
                Row(4, gMtrlHaveLabel = Outlined(size: 32), gMtrlCountLabel = Outlined(size: 32)).Live(),
                out gMtrlObj
            ),
            OnCountPill("Price", gCashGoldLabel = Outlined(size: 32), out gCashGoldObj),
            gMtrlNameLabel = Text(size: 30).At(0, -100),
            gOKBtn = Button(Texts.PayPrice, Tone.Go, ShopOKBtnClick).At(0, ButtonY),
            gCashBtn = PriceButton(GemIcon, Tone.Go, ShopOKBtnClick).At(0, ButtonY),
            gConfirmBtn = Button(Texts.PopupConfirm, Tone.Warm, ConfirmBtnClick).At(0, ButtonY)
        );
        (gOKBtnObj, gCashBtnObj, gConfirmBtnObj) = (gOKBtn.Node, gCashBtn.Node, gConfirmBtn.Node);
        gCashBtnLabel = gCashBtn.Label;
        return prices;
    }

    /// <summary>The good's count or price on a wooden pill over the foot of its slot, as the other cells show theirs.</summary>
    private static Widget OnCountPill(string name, Widget amount, out Node group)
    {
        var pill = Spot(name, Sprite(Skin.Pill, 120, 46).Tinted(Theme.Wood).At(0, 0), amount.At(0, 0)).At(0, -52);
        group = pill.Node;
        return pill;
    }

    /// <summary>
    /// An amount on a wooden pill over the foot of its icon's slot, as the cells show their goods. The amount carries
    /// the slot and the pill, so that all three show and hide together.
    /// </summary>
    private static Label AmountUnder(string icon)
    {
        var amount = Outlined(size: 32).At(0, AmountY);
        var slot = Slot(156, Icon(icon, 120));
        var pill = Sprite(Skin.Pill, AmountPillWidth, 46).Tinted(Theme.Wood);
        (slot.Depth, pill.Depth, amount.Depth) = (SlotDepth, PillDepth, AmountDepth);
        slot.Node.SetParent(amount);
        slot.Node.SetLocalY(SlotOverAmount);
        pill.Node.SetParent(amount);
        return amount;
    }
}
