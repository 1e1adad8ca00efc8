using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>
/// What can be done for one line of an elephant's order: load it from the warehouse, load it with a coupon, ask the
/// guild for help, go to the building that makes the good, or, on the advert's line, watch the advert.
/// </summary>
public sealed class ElephantShopItemToolTip : Component
{
    public const int coupon_type_1 = 1;
    public const int coupon_type_2 = 2;
    const int Columns = 3;

    public ElephantItem? elephantItem;
    public s_couponData[] couponData = new s_couponData[2];
    public int sel_coupon_type;

    /// <summary>1 while coupon button 1 or 2 waits for its second tap.</summary>
    public int completeButtonState => couponButton.IsArmed ? 1 : 0;
    public int completeButtonState_2 => couponButton_2.IsArmed ? 1 : 0;

    public Routine? setButtonActive;
    TwoTapButton couponButton = null!,
        couponButton_2 = null!;
    Button helpButton = null!,
        loadButton = null!,
        linkButton = null!,
        adButton = null!;
    Label mtrlName = null!,
        xpLabel = null!,
        goldLabel = null!,
        gemsLabel = null!,
        itemInfoLabel = null!,
        timeLabel = null!;
    Widget timeGroup = null!;
    Node mtrlItem = null!,
        adItem = null!;
    UIElephantShop elephantShop = null!;
    SideTip side = null!;
    Sprite body = null!;
    Widget lineReward = null!,
        advertReward = null!,
        askRow = null!;

    ElephantItem Cell => elephantItem!;
    s_Order_material_info Line => Cell.materialInfo;

    public static ElephantShopItemToolTip Build(UIElephantShop screen)
    {
        var tip = new ElephantShopItemToolTip { elephantShop = screen };
        tip.couponButton = TwoTapButton.Build("Coupon 1", "", Tone.Warm, () => tip.CouponUse(coupon_type_1), "", 220);
        tip.couponButton_2 = TwoTapButton.Build("Coupon 2", "", Tone.Warm, () => tip.CouponUse(coupon_type_2), "", 220);
        var material = Column(
                10,
                tip.itemInfoLabel = Paragraph(width: 380, lines: 2, size: 26),
                tip.timeGroup = Row(8, Icon("alarm-clock", 36), tip.timeLabel = Note(size: 28))
                    .Hug()
                    .Named("Production time"),
                tip.loadButton = Button(Texts.ElephantLoad, Tone.Go, tip.ElephantShopMtrlLoad).Wide(300).Named("Load"),
                tip.couponButton,
                tip.couponButton_2,
                tip.askRow = Row(
                    12,
                    tip.helpButton = SmallButton(Texts.WhaleAskHelp, Tone.Info, tip.ElephantShopMtrlHelp)
                        .Named("Ask for help"),
                    tip.linkButton = SmallButton(Texts.OrderGoThere, Tone.Plain, tip.ElephantShopMtrlLink)
                        .Named("Go there")
                )
            )
            .Hug();
        var advert = Column(
                10,
                Paragraph(Texts.ElephantWatchToLoad, width: 380, lines: 2, size: 26),
                tip.adButton = Button(Texts.WhaleWatch, Tone.Info, tip.AdView, "television").Wide(300).Named("Watch")
            )
            .Hug();
        tip.mtrlItem = material.Node;
        tip.adItem = advert.Node;
        tip.side = new SideTip(
            tip.mtrlName = Heading(size: 32).Sized(380, 40),
            tip.lineReward = Row(
                12,
                Icon("icon_gold", 40),
                tip.goldLabel = Amount(size: 30),
                Icon("icon_exp", 40),
                tip.xpLabel = Amount(size: 30)
            ),
            tip.advertReward = Row(12, Icon("icon_cash", 40), tip.gemsLabel = Amount(size: 30)).Hidden(),
            material,
            advert.Hidden()
        );
        var body = tip.body = tip.side.Bubble.Live().Named("ElephantTooltip");
        return Layer(body.At(0, 0)).Node.Add(tip);
    }

    public void ElephantShopItemToolTipSet(ElephantItem cell)
    {
        sel_coupon_type = 0;
        CompleteButtonChange(false);
        CompleteButtonChange_2(false);
        elephantItem = cell;
        xpLabel.Text = WithBonus(Line.product_reward_xp, Line.product_happy_reward_xp);
        goldLabel.Text = WithBonus(Line.product_reward_gold, Line.product_buff_reward_gold);
        helpButton.Interactable = !FriendHelpCountCheck();
        couponData = CouponButtons.OfferCoupons(eCouponItem.ELEPHANT_MTRL, couponButton, couponButton_2);
        // A neighbour's line has neither help to ask nor a building of the player's to go to, and the tip closes up.
        askRow.SetActive(Here.IsOwnTown);
        StartElephantShopItemInfoTooltip(Line.product_index);
        mtrlName.Text = cell.elephantItemMtrl.name;
        bool advert = cell.IsAdLine;
        adItem.SetActive(advert);
        mtrlItem.SetActive(!advert);
        // The advert's line pays its gems, and neither its gold nor its experience.
        lineReward.SetActive(!advert);
        advertReward.SetActive(advert);
        if (advert)
            (mtrlName.Text, gemsLabel.Text) = (
                Lang.Text(Texts.ElephantAdvertLine),
                Numerals.Grouped(Units.elephantShopAd.cashReward)
            );
        Place(cell);
    }

    /// <summary>
    /// Beside the line, its tail at the line's height: right of the lines of the first columns, left of those of the
    /// last, so that it stays on the board; a line of the lower row has the tip rise beside it rather than hang down.
    /// </summary>
    void Place(ElephantItem cell)
    {
        int index = cell.elephantShopItemIndex;
        bool onTheLeft = index % Columns == Columns - 1;
        var height = index < Columns ? TailAt.NearTop : TailAt.NearFoot;
        InFront.Show(Node, elephantShop.Node);
        side.Place(Node, cell.Node, ElephantItem.Size, onTheLeft, height);
        setButtonActive?.Stop();
        setButtonActive = Run(LoadButtonRoutine());
    }

    /// <summary>Greys the load button while the first board's shipment is on its way; it stays touchable.</summary>
    IEnumerator LoadButtonRoutine()
    {
        while (elephantShop.IsBusy)
        {
            SetButtonActive(false, loadButton);
            yield return null;
        }
        SetButtonActive(true, loadButton);
    }

    public void SetButtonActive(bool isActive, Button button)
    {
        if (Here.IsFriendTown || isActive)
            ButtonEnable(button);
        else
            ButtonDisable(button);
    }

    public static void ButtonEnable(Button button) => button.Tone = Tone.Go;

    public static void ButtonDisable(Button button) => button.Tone = Tone.Plain;

    public void StartElephantShopItemInfoTooltip(int materialIndex)
    {
        Node.SetActive(true);
        itemInfoLabel.Text = WareToolTip.SourceOf(MaterialRow(materialIndex));
        DeliveryLines.ShowProductionTime(timeGroup, timeLabel, materialIndex);
    }

    /// <summary>Help is not asked for a line that the warehouse can fill, nor while another line waits for it or has had it.</summary>
    public bool FriendHelpCountCheck() =>
        Held(Line.product_index) >= Line.product_qty
        || elephantShop.OrderLines.Exists(line => line.product_friend_help_state is 1 or 2);

    /// <summary>Loading and following the link exclude each other: neither acts while the other is held down.</summary>
    static bool IsHeld(Button button) => button.State == ButtonState.Pressed;

    public void ElephantShopMtrlLoad()
    {
        if (IsHeld(linkButton))
            return;
        string gate = StepOf("ElephantShopMtrlLoad");
        if (!TutorialGate.Allows(gate))
            return;
        if (Here.IsOwnTown && elephantShop.IsBusy)
        {
            elephantShop.MsgAction(UIElephantShop.BusyMessage, false);
            return;
        }
        Sfx.Click();
        elephantShop.mtrlLoad = false;
        if (elephantShop.fieldUnit is { } unit)
            Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.BUYMTRL_FIELDUNIT, unit.unit_index, unit.guid);
        bool owned = DeliveryLines.HoldsTheGoods(Line);
        Hide();
        if (!owned)
        {
            OfferToBuyTheGoods();
            return;
        }
        AlertPopupCallbackOk(0);
        TutorialGate.Report(gate);
        MarkInserted();
    }

    /// <summary>The popup's answer loads the line with the goods bought, or gives up the load.</summary>
    void OfferToBuyTheGoods()
    {
        var cell = Cell;
        (ProductManager.Instance.CashOkBtnCallback, ProductManager.Instance.CashCancelBtnCallback) = (
            cell.MtrlBuyOrderOk,
            () => cell.MtrlBuyOrderCancel(0)
        );
    }

    void MarkInserted()
    {
        var lines = elephantShop.OrderLines;
        int index = Cell.elephantShopItemIndex;
        if (index < lines.Count)
            lines[index] = lines[index] with { product_insert_ok = true };
    }

    public void AlertPopupCallbackOk(int returnValue)
    {
        GameUtilManager.Instance.SendAttributionCustomEvent(AttributionEventName.shop_elephant);
        Cell.Send(couponUse: 0, bought: false, couponIndex: 0);
    }

    public void AlertPopupCallbackCancel(int returnValue) => elephantShop.mtrlLoad = false;

    /// <summary>The first press arms a coupon button, the second spends the coupon; the other button is disarmed.</summary>
    public void CouponUse(int t_coupon_type)
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        if (elephantShop.IsBusy)
        {
            elephantShop.MsgAction(UIElephantShop.BusyMessage, false);
            return;
        }
        if (t_coupon_type is not (coupon_type_1 or coupon_type_2))
            return;
        if (!CouponButtons.IsSecondTap(t_coupon_type, couponButton, couponButton_2))
            return;
        sel_coupon_type = t_coupon_type;
        CouponUseCallback();
    }

    public void CompleteButtonChange(bool changeValue) => couponButton.Arm(changeValue);

    public void CompleteButtonChange_2(bool changeValue) => couponButton_2.Arm(changeValue);

    public void CouponUseCallback()
    {
        Hide();
        if (sel_coupon_type == 0)
            return;
        elephantShop.mtrlLoad = true;
        Cell.Send(couponUse: 1, bought: true, couponIndex: (int)couponData[sel_coupon_type - 1].couponIndex);
    }

    public void ElephantShopMtrlHelp()
    {
        string gate = StepOf("ElephantShopMtrlHelp");
        if (!TutorialGate.Allows(gate))
            return;
        Sfx.Click();
        Requests.DBSend_GetNpcShopHelp(
            e_ServerPHPType.Order,
            elephantShop.shopNum,
            Units._elephantshop_DB.GetValueOrDefault(elephantShop.shopNum).orderIndex,
            Cell.elephantShopItemIndex,
            Cell.Node,
            nameof(ElephantItem.ElephantShopItemFriendHelpOk)
        );
        Hide();
        TutorialGate.Report(gate);
    }

    /// <summary>Closes the shop and leads to the building that makes the good, or to the shop that sells it.</summary>
    public void ElephantShopMtrlLink()
    {
        if (TutorialGate.IsLocking || IsHeld(loadButton))
            return;
        elephantShop.SystemCloseCall();
        DeliveryLines.FollowSource(Cell.elephantItemMtrl, Line.product_index, eMissionKind.ELEPHANT_ITEM_CARRY_COUNT);
        Hide();
    }

    public void AdView() => Cell.AdView();

    string StepOf(string gate) => $"{gate}{Cell.elephantShopItemIndex + 1}";

    public void Hide()
    {
        setButtonActive?.Stop();
        Node.SetActive(false);
    }
}
