/*
 * Builds the banner list, fills the page of the chosen banner and decides whether a draw may be
 * sent. SetBanner gathers the active events and the two standing pages into gGachaDataList, and a
 * banner's priority is both its sort key and the way the selection is found again. SetPanel then
 * binds the buttons to that page, and their handlers go through IsCheckGacha before anything is
 * sent. When tickets are missing, CheckBuy stores the handler in ticekCallBack and opens an offer;
 * a confirmed purchase calls the handler again, so the whole check is repeated.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// The banner list, the page of the chosen banner, and the checks before a draw leaves.
public partial class UIPanelGacha
{
    const string TicketError = "Gacha Ticket Error!!";

    /// <summary>
    /// Rebuilds the data from scratch and rebinds the existing cells to it by position.
    /// gSelectPriority is only read here, so a selection survives the rebuild as long as its
    /// priority is still in the list.
    /// </summary>
    public void SetBanner()
    {
        gGachaDataList.Clear();
        // Starting from 0 gives the standing pages priorities of at least 1 and 2 even without
        // events. With events at 3 and 7, costume gets 8 and cat 9.
        int highest = 0;
        foreach (var row in Draws.GetActiveEventGachaList())
        {
            gGachaDataList.Add(Banner(eGachaType.EVENT, row, row.sorting_num));
            highest = Math.Max(highest, row.sorting_num);
        }
        var none = new s_EventGachaData();
        gGachaDataList.Add(Banner(eGachaType.COSTUME, none, highest + 1));
        gGachaDataList.Add(Banner(eGachaType.CAT, none, highest + 2));
        // Cat ends up at position 0 and costume at position 1. OpenServerCallBack relies on this
        // when it uses a gacha type of 0 or 1 as a list position, and OnClickOpenPanel when it
        // falls back to the first banner.
        gGachaDataList.Sort(PriorityEventGachaSort);
        foreach (var (i, cell) in gGachaBannerItemList.Index())
        {
            // Cells beyond the data are hidden, and OnInitializeItem returns early for them, so
            // they keep whatever they showed before.
            cell.Node.SetActive(i < gGachaDataList.Count);
            OnInitializeItem(cell.Node, i, i);
        }
        gScrollView.Enabled = gGachaDataList.Count > VisibleBanners;
        gScrollView.ResetPosition();
    }

    /// <summary>
    /// Comparing b with a sorts in descending order. Equal priorities have no guaranteed order, as
    /// List.Sort is not stable.
    /// </summary>
    public static int PriorityEventGachaSort(sGachaData a, sGachaData b) => b.priority.CompareTo(a.priority);

    public void OnInitializeItem(Node cell, int wrapIdx, int realIdx)
    {
        // The sign of the index is dropped, so -2 and 2 both mean the third banner.
        int index = Math.Abs(realIdx);
        if (index >= gGachaDataList.Count)
            return;
        var banner = cell.Require<GachaBannerItem>();
        banner.UpdateData(gGachaDataList[index]);
        if (gGachaDataList[index].priority == gSelectPriority)
            banner.On();
        else
            banner.Off();
    }

    /// <summary>An event that has ended says so, and then is no longer listed.</summary>
    public bool IsEndTime(s_EventGachaData eventGachaData) => GachaKit.SaysEventEnded(eventGachaData.endTime, PopupZ);

    /// <summary>
    /// Writes the remaining time at once and then every half second until the event is over. The
    /// caller keeps the routine and stops it before starting another on the same label.
    /// </summary>
    public IEnumerator CoUpdateTimeLabel(s_EventGachaData eventGachaData, Label label)
    {
        var left = WriteTimeLeft(eventGachaData, label);
        while (true)
        {
            yield return Wait.Seconds(TimeLabelSeconds);
            // This tests the reading of the previous pass. If 0.3 seconds were left then, the
            // label is written once more with a negative span, and the next pass replaces it with
            // zero and ends.
            if (left <= TimeSpan.Zero)
            {
                label.Text = GameUtilManager.TimeLeftText(TimeSpan.Zero);
                yield break;
            }
            left = WriteTimeLeft(eventGachaData, label);
        }
    }

    static TimeSpan WriteTimeLeft(s_EventGachaData eventGachaData, Label label)
    {
        var left = GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(eventGachaData.endTime);
        label.Text = GameUtilManager.TimeLeftText(left);
        return left;
    }

    /// <summary>
    /// Has to run before SetButtonLabel: Init shows all three buttons here, and SetButtonLabel then
    /// hides the ad button on event pages.
    /// </summary>
    public void SetPanel(sGachaData gachaData)
    {
        foreach (var button in (sButtonState[])[oneButton, fiveButton, adButton])
            button.Init();
        // The countdown and the prize cells belong to events only, so both are hidden first and
        // just the event case brings them back.
        gTimeLabel.Node.Parent!.SetActive(false);
        eventGachaItemList.ForEach(cell => cell.mObj.SetActive(false));
        switch (gachaData.gachaType)
        {
            case eGachaType.EVENT:
                gSubTitleLabel.Text = gachaData.eventGachaData.eventName;
                gTimeLabel.Node.Parent!.SetActive(true);
                gBackTex.Texture = PagePicture(gachaData.eventGachaData.backImg);
                SetEventGachaItem(gachaData.eventGachaData);
                break;
            case eGachaType.CAT:
                gSubTitleLabel.Text = Lang.Text(Texts.CatDraw);
                gBackTex.Texture = PagePicture(CatPagePicture);
                break;
            default:
                gSubTitleLabel.Text = Lang.Text(Texts.CostumeDraw);
                gBackTex.Texture = PagePicture(CostumePagePicture);
                break;
        }
        var page = gachaData;
        // Assigning the handlers replaces those of the page shown before, so a click acts on this
        // page alone.
        oneButton.button.Clicked = () => OnClickOneButton(page);
        fiveButton.button.Clicked = () => OnClickFiveButton(page);
        adButton.button.Clicked = () => OnClickAdButton(page);
        bool isCatPage = gachaData.gachaType == eGachaType.CAT;
        gBellShopBtn.Node.Parent!.SetActive(isCatPage);
        if (isCatPage)
            UpdateBell();
    }

    static Texture? PagePicture(string name) =>
        GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.EVENT_GACHA, name);

    /// <summary>Counts down to the next ad draw, or to the new day's ads when none is left.</summary>
    public IEnumerator CoAdTime()
    {
        // The page is read once at the start, so SetButtonLabel has to set currentGachaData before
        // it runs this routine, and a later page needs a new run.
        bool isCat = currentGachaData.gachaType == eGachaType.CAT;
        bool isPage = currentGachaData.gachaType != eGachaType.EVENT;
        var data = gUserObervatoryData;
        int allowed = isCat ? data.catAdFreeCount : data.costumeAdFreeCount;
        // With 5 ads allowed and 2 used, 3 remain: the button waits for the next-ad time and then
        // reads "3/5". With none left, the wait runs to the reset time instead.
        int remaining = isPage ? allowed - (isCat ? data.catAdCount : data.costumeAdCount) : 0;
        var state = Draws.gUserOservatoryData;
        var target =
            remaining >= 1
                ? (isCat ? state.catAdnextFreeTime : state.costumeNextAdFreeTime)
                : (isCat ? state.catAdInitTime : state.costumeInitAdTime);
        adButton.button.Interactable = false;
        adButton.priceLabel.Color = gDisableAdBtnColor;
        // The time left is measured anew on each pass instead of being counted down. A target
        // already in the past skips the loop, and the button is enabled at once.
        for (var left = TimeLeft(target); left.TotalSeconds >= 0; left = TimeLeft(target))
        {
            adButton.Set(0, ONE_LANGUAGE, GameUtilManager.Countdown(left));
            yield return null;
        }
        adButton.button.Interactable = true;
        adButton.priceLabel.Color = gEnableAdBtnColor;
        adButton.Set(0, ONE_LANGUAGE, $"{remaining}/{allowed}");
    }

    static TimeSpan TimeLeft(DateTime target) => GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(target);

    /// <summary>
    /// The order matters because the last two checks can open popups: a draw in progress refuses
    /// silently, and a lack of room stops the check before any tickets are offered.
    /// </summary>
    public bool IsCheckGacha(sGachaData gachaData, int count) =>
        !gIsGachaing && !IsLackSlot(gachaData, count) && CheckBuy(gachaData, count);

    /// <summary>True when the roster or the wardrobe lacks room; the popup that offers more is then shown.</summary>
    public bool IsLackSlot(sGachaData gachaData, int count)
    {
        // An event that gives neither cats nor costumes has no slot kind and passes without a room
        // check.
        if (SlotKindOf(gachaData) is not { } kind || !Holder.IsLackExpandSlot(kind, count))
            return false;
        if (Holder.IsMaxExpandSlot(kind, true))
        {
            gMaxExpandObj.SetActive(true);
            gMaxExpandLabel.Text = Lang.Text(
                kind == eExpandSlotType.CAT ? Texts.CatSlotsAtMost : Texts.CostumeSlotsAtMost
            );
        }
        else
        {
            // Being in gPanelList is what lets the back button close this popup rather than the
            // whole screen.
            gPanelList.Add(gExpandUIData);
            gExpandUIData.On(kind);
        }
        return true;
    }

    static eExpandSlotType? SlotKindOf(sGachaData gachaData) =>
        gachaData.gachaType switch
        {
            eGachaType.CAT => eExpandSlotType.CAT,
            eGachaType.COSTUME => eExpandSlotType.COSTUME,
            _ => gachaData.eventGachaData.type switch
            {
                e_EventGachaType.CHARACTER => eExpandSlotType.CAT,
                e_EventGachaType.COSTUME => eExpandSlotType.COSTUME,
                _ => null,
            },
        };

    public eExpandSlotType GetExpandType()
    {
        // Goes by the selected banner, not by a page passed in. Without a match Find returns a
        // default struct, whose type 0 is CAT, so the answer is then CAT.
        var chosen = gGachaDataList.Find(banner => banner.priority == gSelectPriority);
        bool isCostume =
            chosen.gachaType == eGachaType.COSTUME
            || (chosen.gachaType == eGachaType.EVENT && chosen.eventGachaData.type == e_EventGachaType.COSTUME);
        return isCostume ? eExpandSlotType.COSTUME : eExpandSlotType.CAT;
    }

    /// <summary>True when the tickets are there; otherwise offers the missing ones for gems and sends nothing.</summary>
    public bool CheckBuy(sGachaData gachaData, int buttonType)
    {
        if (buttonType is not (OneDraw or FiveDraws))
        {
            Debug.LogError(TicketError);
            return true;
        }
        var (ticket, price) = TicketPrice(gachaData, buttonType);
        // Ticket 0 means that no ticket is named. The player then counts as owning none, so the
        // draw passes only when its price is 0 too.
        int owned = ticket == 0 ? 0 : Holder.MaterialInvenCountByIndex(ticket);
        if (owned >= price)
            return true;
        // Stored before the offer opens, so that the purchase can repeat the same kind of draw.
        // With 3 tickets owned and a price of 5, the offer is for 2.
        ticekCallBack = buttonType == FiveDraws ? OnClickFiveButton : OnClickOneButton;
        OfferTickets(gachaData, ticket, price - owned);
        return false;
    }

    /// <summary>
    /// The ticket and the number of them that a draw of a page costs. An event names its own ticket for each count,
    /// which may be neither of the observatory's.
    /// </summary>
    public static (int Ticket, int Count) TicketPrice(sGachaData gachaData, int count)
    {
        if (gachaData.gachaType != eGachaType.EVENT)
        {
            var (ticket, one, five) = PricesOf(gachaData.gachaType);
            return (ticket, CountFor(count, one, five));
        }
        var row = gachaData.eventGachaData;
        var price = count == FiveDraws ? row.material2 : row.material1;
        // For an event, a count other than one or five costs nothing and names no ticket.
        return count is OneDraw or FiveDraws ? (TicketOf(price), CountOf(price)) : (0, 0);
    }

    void OfferTickets(sGachaData gachaData, int ticket, int missing)
    {
        // Two missing tickets at 30 gems each make an offer of 60. The same amount is passed to
        // TicketsBought, so the player pays what was shown.
        int gems = missing * Holder.MaterialDataByIndex(ticket).cash;
        var tickets = new s_RewardItemData(e_RewardType.Mater, ticket, missing);
        var popup = Ui.Open<UIPanelQzCashPopupScript>(e_UiPanel.QzCash);
        popup.StartTicketMaterials([new(ticket, missing)], gems, tickets);
        Requests.BuyMtrlLogInfo.SetInfo(FIELD_UNIT_TYPE.FIELD_INN);
        popup.OkBtnClickCallback = _ => TicketsBought(gachaData, tickets, gems);
        popup.CancelBtnClickCallback = _ => TicketsNotBought();
    }

    void TicketsBought(sGachaData gachaData, s_RewardItemData tickets, int gems)
    {
        // The balance is checked when the player confirms, not when the offer opens. On a
        // shortfall nothing is taken or added.
        if (User.GetCash < gems)
        {
            UIPopupLackGoldCash.ShowCash();
            gPanelList.Add(UIPopupLackGoldCash.Open());
            return;
        }
        User.AddCash(-gems, true, false);
        Holder.AddInvenItem(tickets, false, false, true);
        (var again, ticekCallBack) = (ticekCallBack, null);
        // The tickets are already added, so the repeated CheckBuy can find them. The field was
        // emptied before this call because the handler may store a new callback in it, which
        // clearing afterwards would lose.
        again?.Invoke(gachaData);
        UpdateTicket();
    }

    /// <summary>
    /// Drops the purchase details that OfferTickets prepared, so that they do not carry over to a
    /// later request.
    /// </summary>
    static void TicketsNotBought()
    {
        if (Requests.Get_Mtrl_List_Count > 0)
            Requests.Clear_Mtrl_list();
        Requests.BuyMtrlLogInfo.Init();
    }

    /// <summary>Switches one draw button to its confirmation, and the others back.</summary>
    public void OneButton() => SwitchOnly(oneButton);

    public void FiveButton() => SwitchOnly(fiveButton);

    public void AdButton() => SwitchOnly(adButton);

    /// <summary>
    /// The chosen button toggles, so a second press brings its price back. The ad button is left
    /// alone while hidden, since ActiveNormal would undo the state that AllActiveFalse gave it.
    /// </summary>
    void SwitchOnly(sButtonState chosen)
    {
        foreach (var button in (sButtonState[])[oneButton, fiveButton, adButton])
            if (button == chosen)
                button.Switch();
            else if (button != adButton || adButton.button.Node.IsActive)
                button.ActiveNormal();
    }

    static sGachaData Banner(eGachaType type, s_EventGachaData row, int priority)
    {
        var banner = new sGachaData();
        banner.Set(type, row, priority);
        return banner;
    }
}
