/*
 * Handles the picker from the choice of a good to its confirmation. SelectMtrlItem fills the
 * shared fields wareMtrl, wareMtrlInven and count, the stepping methods change count and
 * sellPrice, and SelectMtrlItemSellAdd acts on what they hold by then. nowPopupType decides the
 * rules: a sale has an amount and a price, the guild warehouse an amount only, and a trade an
 * amount up to a limit for the category. sellPrice is the total for the whole lot; the price a
 * piece is always worked out from it.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

// Choosing a good, stepping its amount and its price, and confirming the choice.
public sealed partial class UIPopupWare
{
    /// <summary>
    /// Compared with timeSecondChk: 0 and 1 move by one, 2 and above double the amount.
    /// </summary>
    const int HeldLong = 2;
    /// <summary>
    /// Below this a held minus goes straight to one, so 3 becomes 1, while 4 becomes 2.
    /// </summary>
    const int SmallestHalving = 4;

    /// <summary>
    /// The most pieces one trade may ask for, indexed by the good's category: category 1 gives 10,
    /// category 3 gives 3. A category beyond the table gives 0.
    /// </summary>
    static readonly int[] TradeLimits = [0, 10, 5, 3, 1, 1, 1];

    public void SelectMtrlItem(WareItem cell)
    {
        Sfx.Play(Sounds.MarketPicked);
        bool sells = nowPopupType == e_PopWareType.SocialShop;
        if (sells && !Tutorial.TutorialPassByValue(ChooseGate + cell.wareMtrl.material_index))
            return;
        // Only the first choice after an opening brings the detail in; later ones just replace its
        // contents. This must be asked before selectMtrlItem is set.
        if (selectMtrlItem is null)
            ShowDetail();
        // Set before everything below, because Owned and the Choose methods read these fields.
        selectMtrlItem = cell;
        (wareMtrl, wareMtrlInven) = (cell.wareMtrl, cell.wareMtrlInven);
        mtrlIcon.SetActive(true);
        mtrlIcon.Texture = ItemIcon(wareMtrl.icon);
        mtrlTip.SetItemInfo(wareMtrl.material_index, e_UITooltipType.ACQUISITION);
        bool bonus = sells && Market.marketBonusDataDic.ContainsKey(wareMtrl.material_index);
        mtrlBouns.SetActive(bonus);
        if (bonus)
            mtrlBouns.Text = Numerals.Times(Market.marketBonusDataDic[wareMtrl.material_index].mtrlBonusAmount);
        mtrlTitleLabel.Text = wareMtrl.name;
        count = StartingAmount(Owned, wareMtrl, Tutorial.TutorialState);
        ShowAmount();
        if (nowPopupType == e_PopWareType.GuiddTradeInven)
            ChooseTrade();
        else if (nowPopupType == e_PopWareType.GuildInven)
            ChooseGuild();
        else
            ChooseSale();
        // Comes after the amount and the price are set, since the buttons depend on UnitPrice. A
        // trade has no price to show.
        if (nowPopupType != e_PopWareType.GuiddTradeInven)
            ShowPriceButtons();
    }

    void ShowDetail()
    {
        emptyDetail.SetActive(false);
        sub.Node.SetActive(true);
        mainSlide.Restart();
        subSlide.Restart();
    }

    /// <summary>Half of what is owned, rounded to even, between one and the most of a lot; a large good goes singly.</summary>
    public static int StartingAmount(int owned, s_Material good, bool tutorial)
    {
        // Owning 5 gives 2.5 and so 2, owning 7 gives 3.5 and so 4, and owning 1 gives 0, which is
        // raised to 1 below.
        int half = (int)Math.Round(owned / 2.0, MidpointRounding.ToEven);
        int amount =
            tutorial ? Math.Min(1, good.marketSellCount)
            : half < 1 ? 1
            : Math.Min(half, good.marketSellCount);
        return good.category >= LargeCategoriesFrom ? 1 : amount;
    }

    void ChooseTrade()
    {
        // Replaces the starting amount with the full limit; what the player owns plays no part in
        // a trade.
        orderCount = TradeLimits.ElementAtOrDefault(wareMtrl.category);
        count = orderCount;
        ShowAmount();
        orderLabel.Text = Lang.Text(Texts.PickerTradeLimit, orderCount);
        // Both stay on for a trade, as the stepping methods stop at one and at orderCount
        // themselves.
        mtrlCountPlus.Interactable = mtrlCountMinus.Interactable = true;
    }

    void ChooseGuild()
    {
        silverLabel.Text = Numerals.Grouped(count);
        mtrlCountPlus.Interactable = Owned > 1;
        mtrlCountMinus.Interactable = Owned > 1 && count > 1;
    }

    void ChooseSale()
    {
        // A sale opens at the highest price allowed: 4 pieces with a max_cost of 50 start at 200.
        sellPrice = wareMtrl.max_cost * count;
        SetSellPriceLabel();
        Tutorial.TutorialNextStep(ChooseGate + wareMtrl.material_index);
        // With fewer than two owned, or a large good, the amount cannot grow. Otherwise a start
        // above one allows fewer, and more up to the size of a lot; a start at one allows only
        // more.
        if (Owned < 2 || wareMtrl.category >= LargeCategoriesFrom)
            (mtrlCountPlus.Interactable, mtrlCountMinus.Interactable) = (false, count > 1);
        else if (count > 1)
            (mtrlCountPlus.Interactable, mtrlCountMinus.Interactable) = (count < wareMtrl.marketSellCount, true);
        else
            (mtrlCountPlus.Interactable, mtrlCountMinus.Interactable) = (true, false);
    }

    /// <summary>
    /// Whole division drops the remainder, so 205 for 4 pieces counts as 51 each. The check for
    /// zero avoids dividing by it, as a trade limit can be 0.
    /// </summary>
    int UnitPrice => count == 0 ? 0 : sellPrice / count;

    void ShowPriceButtons()
    {
        priceCountPlus.Interactable = UnitPrice < wareMtrl.max_cost;
        priceCountMinus.Interactable = wareMtrl.min_cost < UnitPrice;
    }

    void ShowAmount() => amountLabel.Text = Numerals.Times(count, "X");

    public void SetSellPriceLabel() => priceLabel.Text = Numerals.Grouped(sellPrice);

    /// <summary>One more, or twice as many once the button has been held a while.</summary>
    public void SellMtrlCountPlus(int timeSecondChk)
    {
        if (nowPopupType == e_PopWareType.GuiddTradeInven)
        {
            // A held press doubles but stops at the limit: with a limit of 10, 6 becomes 10 and
            // not 12.
            if (count < orderCount)
                Step(timeSecondChk <= 1 ? count + 1 : Math.Min(2 * count, orderCount));
            return;
        }
        mtrlCountMinus.Interactable = true;
        // A lot can hold no more than marketSellCount and no more than the player owns, so the
        // smaller of the two ends the stepping.
        int limit = Math.Min(wareMtrl.marketSellCount, Owned);
        if (count < limit)
            Step(timeSecondChk < HeldLong ? count + 1 : Math.Min(2 * count, limit));
        if (count >= Owned || count == limit)
            mtrlCountPlus.Interactable = false;
    }

    /// <summary>One fewer, or half as many once the button has been held a while.</summary>
    public void SellMtrlCountMinus(int timeSecondChk)
    {
        if (nowPopupType != e_PopWareType.GuiddTradeInven)
            mtrlCountPlus.Interactable = true;
        if (count <= 1)
        {
            if (nowPopupType != e_PopWareType.GuiddTradeInven)
                mtrlCountMinus.Interactable = false;
            return;
        }
        // Held down, 9 goes to 4, then 2, then 1.
        Step(
            timeSecondChk <= 1 ? count - 1
            : count < SmallestHalving ? 1
            : count / 2
        );
        if (count <= 1 && nowPopupType != e_PopWareType.GuiddTradeInven)
            mtrlCountMinus.Interactable = false;
    }

    void Step(int amount)
    {
        Sfx.Click();
        // Must be read before count changes, because UnitPrice divides by count. At 200 for 4 the
        // unit is 50, so 5 pieces cost 250; read afterwards it would be 40 and the price would not
        // move.
        int unit = UnitPrice;
        count = amount;
        ShowAmount();
        if (nowPopupType == e_PopWareType.GuildInven)
            silverLabel.Text = Numerals.Grouped(count);
        else if (nowPopupType == e_PopWareType.SocialShop)
            Rescale(unit);
    }

    /// <summary>The price follows the amount at the same price a piece.</summary>
    void Rescale(int unit)
    {
        // Any remainder in the old total is lost here: 205 for 4 pieces gives 51 each, so 5 pieces
        // cost 255.
        sellPrice = count * unit;
        SetSellPriceLabel();
        if (unit >= wareMtrl.max_cost)
            priceCountPlus.Interactable = false;
        else if (unit > wareMtrl.min_cost)
            priceCountPlus.Interactable = priceCountMinus.Interactable = true;
        else
            priceCountMinus.Interactable = false;
    }

    public void SellPriceCountPlus(int timeSecondChk)
    {
        priceCountMinus.Interactable = true;
        // The highest total for the whole lot. With max_cost 50 and 4 pieces it is 200, so a held
        // press takes 120 to 200 and not to 240.
        int top = wareMtrl.max_cost * count;
        if (sellPrice < top)
        {
            Sfx.Click();
            sellPrice = timeSecondChk <= 1 ? sellPrice + 1 : Math.Min(2 * sellPrice, top);
            SetSellPriceLabel();
        }
        if (UnitPrice >= wareMtrl.max_cost)
            priceCountPlus.Interactable = false;
    }

    public void SellPriceCountMinus(int timeSecondChk)
    {
        priceCountPlus.Interactable = true;
        // The lowest total for the whole lot. With a bottom of 60, a held press takes 90 to 60 and
        // not to 45.
        int bottom = wareMtrl.min_cost * count;
        if (bottom < sellPrice)
        {
            Sfx.Click();
            sellPrice = timeSecondChk <= 1 ? sellPrice - 1 : Math.Max(sellPrice / 2, bottom);
            SetSellPriceLabel();
        }
        if (wareMtrl.min_cost >= UnitPrice)
            priceCountMinus.Interactable = false;
    }

    /// <summary>The confirm button: what it does depends on who opened the picker.</summary>
    public void SelectMtrlItemSellAdd()
    {
        Sfx.Click();
        if (selectMtrlItem is null)
            return;
        switch (nowPopupType)
        {
            // A trade only reports the good and the amount; the warehouse is left as it is.
            case e_PopWareType.GuiddTradeInven:
                HandOver();
                break;
            case e_PopWareType.GuildInven:
                // The goods leave the player's warehouse before the callback hears of them.
                Holder.DeleteMaterialInven(wareMtrl.material_index, count);
                HandOver();
                break;
            // If the tutorial refuses the press, this case does not match and nothing is put up
            // for sale.
            case e_PopWareType.SocialShop when Tutorial.TutorialPassByValue(ConfirmGate):
                if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_MARKET) is { } market)
                    Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.LANDSCAPE, market.unit_index, market.guid);
                AlertPopupCallbackOk(0);
                Tutorial.TutorialNextStep(ConfirmGate);
                break;
        }
    }

    void HandOver()
    {
        // The callback runs before the panel is closed, with the good and the amount as chosen at
        // this moment.
        UIPopupWareCallback?.Invoke(new(e_RewardType.Mater, wareMtrl.material_index, count));
        Ui.CloseUiPanelGameObj(Node);
    }

    /// <summary>Puts the lot up in the slot: the server is told, the stall and the warehouse change at once.</summary>
    public void AlertPopupCallbackOk(int _)
    {
        // Only the opening for the own stall sets a slot; without one there is nowhere to put the
        // lot.
        if (addMtrlSellItem is not { } slot)
            return;
        int number = slot.slotIdex;
        Requests.DBSend_GetMarketAddSale(number, wareMtrl.material_index, count, sellPrice, Market.lastOpenMapIndex);
        // Repeats the values just sent, so that the local record of this slot agrees with the
        // request.
        var sale = new s_MarketMapWareData
        {
            slotIndex = number,
            wareIndex = wareMtrl.material_index,
            wareCount = count,
            totalGold = sellPrice,
            wareType = WareStates.OnSale,
            nickName = "",
        };
        Market.marketMapWareMtrlAllData[number] = sale;
        Market.UserMarketSaleAdd(sale);
        // Counts one lot put up, however many pieces it holds.
        Quests.QuestStateChange(eMissionKind.MARKET_MAP_REGISTER, wareMtrl.material_index, 1);
        Holder.DeleteMaterialInven(wareMtrl.material_index, count);
        slot.itemAdd();
        Ui.CloseUiPanelGameObj(Node);
    }
}
