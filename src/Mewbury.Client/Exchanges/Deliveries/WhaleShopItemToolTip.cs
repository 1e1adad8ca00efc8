using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>
/// What can be done for one crate of the whale's order: fill it from the warehouse, fill it with a coupon, ask the
/// guild for help, or go to the building that makes the good.
/// </summary>
public sealed class WhaleShopItemToolTip : Component
{
    public const int coupon_type_1 = 1;
    public const int coupon_type_2 = 2;

    /// <summary>Where the tip's tail stands, by the line of the crate: near the top, the middle, the foot.</summary>
    static readonly TailAt[] TailByLine = [TailAt.NearTop, TailAt.Middle, TailAt.NearFoot];

    public WhaleShopItem? whaleShopItem;
    public s_couponData[] couponData = new s_couponData[2];
    public int sel_coupon_type;
    TwoTapButton[] couponButtons = [];
    Button helpButton = null!,
        loadButton = null!,
        linkButton = null!;
    Picture mtrlIcon = null!,
        itemTex = null!;
    Label mtrlName = null!,
        mtrlCounts = null!,
        goldLabel = null!,
        xpLabel = null!,
        itemInfoLabel = null!,
        timeLabel = null!;
    Widget timeGroup = null!;
    UIWhaleShop board = null!;
    Widget couponRow = null!,
        askRow = null!;
    SideTip side = null!;

    WhaleShopItem Cell => whaleShopItem!;
    s_Order_material_info Line => Cell.materialInfo;

    public static WhaleShopItemToolTip Build(UIWhaleShop board)
    {
        var tip = new WhaleShopItemToolTip { board = board };
        tip.couponButtons =
        [
            TwoTapButton.Build("Coupon 1", "", Tone.Warm, () => tip.CouponUse(coupon_type_1), caption: "", width: 220),
            TwoTapButton.Build("Coupon 2", "", Tone.Warm, () => tip.CouponUse(coupon_type_2), caption: "", width: 220),
        ];
        tip.side = new SideTip(
            Row(
                12,
                tip.mtrlIcon = Picture(84),
                Column(
                    2,
                    tip.mtrlName = Heading(size: 32).Sized(260, 40).Left(),
                    tip.mtrlCounts = Amount(size: 30).Sized(260, 36).Left()
                )
            ),
            Row(
                12,
                Icon("icon_gold", 40),
                tip.goldLabel = Amount(size: 30),
                Icon("icon_exp", 40),
                tip.xpLabel = Amount(size: 30),
                tip.itemTex = Picture(48)
            ),
            tip.itemInfoLabel = Paragraph(width: 380, lines: 2, size: 26),
            tip.timeGroup = Row(8, Icon("alarm-clock", 36), tip.timeLabel = Note(size: 28))
                .Hug()
                .Named("Production time"),
            tip.loadButton = Button(Texts.WhaleFill, Tone.Go, tip.WhaleShopMtrlLoad).Wide(300).Named("Fill"),
            tip.couponRow = Row(12, tip.couponButtons[0], tip.couponButtons[1]).Hug(),
            tip.askRow = Row(
                12,
                tip.helpButton = SmallButton(Texts.WhaleAskHelp, Tone.Info, tip.WhaleShopMtrlHelp)
                    .Named("Ask for help"),
                tip.linkButton = SmallButton(Texts.OrderGoThere, Tone.Plain, tip.WhaleShopMtrlLink).Named("Go there")
            )
        );
        return Layer(tip.side.Bubble.Named("WhaleTooltip").At(0, 0)).Node.Add(tip);
    }

    public void WhaleShopItemToolTipSet(WhaleShopItem cell)
    {
        sel_coupon_type = 0;
        Array.ForEach(couponButtons, button => button.Arm(false));
        whaleShopItem = cell;
        goldLabel.Text = WithBonus(Line.product_reward_gold, Line.product_buff_reward_gold);
        xpLabel.Text = WithBonus(Line.product_reward_xp, Line.product_happy_reward_xp);
        itemTex.SetActive(Line.product_reward_animal_food >= 1);
        if (Line.product_reward_animal_food >= 1)
            itemTex.ShowMaterial(Line.product_reward_animal_food);
        helpButton.Interactable = !FriendHelpLineCheck(cell.whaleShopItemIndex);
        couponData = CouponButtons.OfferCoupons(eCouponItem.WHALE_MTRL, couponButtons);
        couponRow.SetActive(couponButtons.Any(button => button.Node.IsActive));
        // A neighbour's crate has neither help to ask nor a building of the player's to go to, and the tip closes up.
        askRow.SetActive(Here.IsOwnTown);
        StartWhaleShopItemInfoTooltip(Line.product_index);
        int owned = Held(Line.product_index);
        mtrlCounts.Text = $"{Numerals.Grouped(owned)}/{Numerals.Grouped(Line.product_qty)}";
        mtrlCounts.Color = owned < Line.product_qty ? Theme.Bad : Theme.Ink;
        mtrlIcon.ShowMaterial(Line.product_index);
        mtrlName.Text = cell.whaleShopItemMtrl.name;
        Place();
    }

    /// <summary>
    /// Stands left of the crate, its tail at the crate's height: a crate of the top line has the tip hang down from
    /// beside it, one of the bottom line has it rise, so that the tip stays on the board.
    /// </summary>
    void Place()
    {
        int line = Math.Clamp(Cell.whaleShopItemIndex / board.Quota, 0, TailByLine.Length - 1);
        InFront.Show(Node, board.Node);
        side.Place(Node, Cell.Node, WhaleShopItem.Size, onTheLeft: true, TailByLine[line]);
    }

    public void StartWhaleShopItemInfoTooltip(int material)
    {
        itemInfoLabel.Text = WareToolTip.SourceOf(MaterialRow(material));
        DeliveryLines.ShowProductionTime(timeGroup, timeLabel, material);
    }

    /// <summary>Help is not asked for a crate that the warehouse can fill, nor while another of its line waits for some.</summary>
    public bool FriendHelpLineCheck(int cell)
    {
        var lines = Units._whaleShopProduct_DB.order_material_info ?? [];
        var line = lines.ElementAtOrDefault(cell);
        if (Held(line.product_index) >= line.product_qty)
            return true;
        int quota = board.Quota;
        return lines
            .Index()
            .Any(each => each.Item.product_friend_help_state == 1 && each.Index / quota == cell / quota);
    }

    public void WhaleShopMtrlLoad()
    {
        if (!TutorialGate.Allows(StepOf("WhaleShopMtrlLoad")))
            return;
        Sfx.Click();
        Hide();
        if (board.fieldUnit is { } unit)
            Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.BUYMTRL_FIELDUNIT, unit.unit_index, unit.guid);
        if (DeliveryLines.HoldsTheGoods(Line))
        {
            Cell.Send(bought: false, coupon: 0);
            TutorialGate.Report(StepOf("WhaleShopMtrlLoad"));
            return;
        }
        ProductManager.Instance.CashOkBtnCallback = Cell.MtrlBuyOrderOk;
    }

    public void CouponUse(int type)
    {
        if (TutorialGate.IsLocking || type is not (coupon_type_1 or coupon_type_2))
            return;
        Sfx.Click();
        if (!CouponButtons.IsSecondTap(type, couponButtons))
            return;
        sel_coupon_type = type;
        CouponUseCallback();
    }

    public void CouponUseCallback()
    {
        Hide();
        if (sel_coupon_type == 0)
            return;
        Cell.Send(bought: true, coupon: (int)couponData[sel_coupon_type - 1].couponIndex);
    }

    public void WhaleShopMtrlHelp()
    {
        Sfx.Click();
        if (!TutorialGate.Allows(StepOf("WhaleShopMtrlHelp")))
            return;
        Requests.DBSend_GetNpcShopHelp(
            e_ServerPHPType.Order,
            Shops.whaleShopNum,
            Units._whaleShopProduct_DB.index,
            Cell.whaleShopItemIndex,
            Cell.Node,
            nameof(WhaleShopItem.WhaleShopItemFriendHelpOk)
        );
        Hide();
        TutorialGate.Report(StepOf("WhaleShopMtrlHelp"));
    }

    /// <summary>Closes the board and leads to the building that makes the good, or to the shop that sells it.</summary>
    public void WhaleShopMtrlLink()
    {
        if (TutorialGate.IsLocking)
            return;
        board.SystemCloseCall();
        DeliveryLines.FollowSource(Cell.whaleShopItemMtrl, Line.product_index, eMissionKind.WHALE_ITEM_CARRY_COUNT);
        Hide();
    }

    string StepOf(string gate) => $"{gate}{Cell.whaleShopItemIndex + 1}";

    public void Hide() => Node.SetActive(false);
}
