/*
 * Shows one slot of the stall and passes its clicks on to the screen. SetItem stores the slot and
 * shows either the offer, with its goods, ticks and price, or the wait, with a countdown
 * coroutine. The button handlers hand the stored slot to UIPanelBlockTrade, which sends the
 * requests, so the cell itself books nothing.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>One slot of the swap stall: what the player gets and gives, or the rest until the next offer.</summary>
public sealed partial class BlockTradeItem : Component
{
    public UIPanelBlockTrade gBlockTradeUI = null!;
    /// <summary>
    /// The slot last given to SetItem, read by the countdown and the buttons. Clear leaves it in
    /// place.
    /// </summary>
    public sBlockTradeSlotData gSlotData;
    Routine? countdown;

    public List<Picture> GAcquireTexList => gAcquireTex;
    public List<Picture> GSpendTexList => gSpendTex;
    public sBlockTradeSlotData GSlotData => gSlotData;

    public Picture GetAcquireTex(int n) => gAcquireTex[n];

    public void SetItem(sBlockTradeSlotData slot)
    {
        gSlotData = slot;
        // Stopped at each redraw, or the old countdown would run on behind an offer or beside a
        // new countdown.
        countdown?.Stop();
        gNormalGroup.SetActive(!slot.isRefreshing);
        gWaitGroup.SetActive(slot.isRefreshing);
        if (slot.isRefreshing)
        {
            ShowWaiting();
            return;
        }
        ShowGoods(gAcquireObj, gAcquireTex, gAcquireCount, slot.acquireDataList, AcquirePlaces);
        // Bounded by both lists, since an offer may have fewer goods than the card has tips.
        for (int i = 0; i < slot.acquireDataList.Count && i < gAcquireTip.Count; i++)
            gAcquireTip[i].SetItemIdx(slot.acquireDataList[i].mtrlIdx);
        ShowGoods(gSpendObj, gSpendTex, gSpendCount, slot.spendDataList, SpendPlaces);
        ShowNeeds(slot.spendDataList);
        gTradeGoldLabel.Text = Numerals.Grouped(slot.needTradeGold);
    }

    /// <summary>Leaves the cell empty, as a slot that the stall does not have.</summary>
    public void Clear()
    {
        countdown?.Stop();
        gNormalGroup.SetActive(false);
        gWaitGroup.SetActive(false);
    }

    void ShowWaiting()
    {
        // A redraw takes back a first tap, so hurrying the offer needs two taps again.
        gRefreshBtn.Arm(false);
        gRefreshBtn.Node.SetActive(true);
        countdown = Run(CoRefreshTime());
    }

    void ShowGoods(
        List<Node> icons,
        List<Picture> pictures,
        List<Label> counts,
        List<sBlockTradeMtrlData> goods,
        Func<int, int, float> place
    )
    {
        // Goes by the icons, not the goods: spare icons are hidden, and goods beyond the last icon
        // are not shown.
        for (int i = 0; i < icons.Count; i++)
        {
            bool shown = i < goods.Count;
            icons[i].SetActive(shown);
            if (!shown)
                continue;
            var good = goods[i];
            pictures[i].ShowMaterial(good.mtrlIdx);
            // The same picture is filled again at each redraw, so a script it already has is
            // reused.
            pictures[i].Node.GetOrAdd<QzItemInfoScript>().SetItemInfo(good.mtrlIdx, e_UITooltipType.ACQUISITION);
            counts[i].Text = Numerals.Times(good.mtrlCount);
            icons[i].LocalPosition = icons[i].LocalPosition with { X = place(i, goods.Count) };
            icons[i].Name = MaterialRow(good.mtrlIdx).name;
        }
    }

    /// <summary>One good in the middle; two at either side of it.</summary>
    static float AcquirePlaces(int place, int count) => OffsetInRow(place, count, 2 * gAcquirePosOffset);

    static float SpendPlaces(int place, int count) => OffsetInRow(place, count, gSpendPosOffset);

    /// <summary>Ticks each good the warehouse holds enough of; the swap is open only when every one is ticked.</summary>
    void ShowNeeds(List<sBlockTradeMtrlData> given)
    {
        // One good that falls short closes the swap: holding 5 of 5 and 2 of 3 ticks the first
        // only. An empty list leaves the swap open. Gold is not looked at here; TradeSlot checks
        // it at the click.
        bool all = true;
        for (int i = 0; i < given.Count && i < gSpendCheck.Count; i++)
        {
            int held = Held(given[i].mtrlIdx);
            bool enough = held >= given[i].mtrlCount;
            gSpendCount[i].Text = $"{Numerals.Grouped(held)}/{Numerals.Grouped(given[i].mtrlCount)}";
            gSpendCount[i].Color = enough ? Theme.White : Theme.Bad;
            gSpendCheck[i].SetActive(enough);
            all &= enough;
        }
        gTradeBtn.Interactable = all;
    }

    /// <summary>
    /// Despite its name, remainTime is the moment the rest ends. Each pass works out the seconds
    /// left and the gem price for them, so the price follows the clock. At the end both read zero
    /// and the button closes.
    /// </summary>
    IEnumerator CoRefreshTime()
    {
        bool first = true;
        while (true)
        {
            int left = (gSlotData.remainTime - Here.Now).WholeSeconds();
            if (left <= 0)
                break;
            gRemainTimeLabel.Text = $"{Lang.Text(Texts.SwapNextOfferIn)} {Util.IntSecondToTimeString(left)}";
            gRefreshBtn.Price.Text = Numerals.Grouped(Holder.Get_Instant_Cash3(left));
            // The button opens only once its first price is written. A rest that is already over
            // never gets here and goes straight to the closed button.
            if (first)
                RefreshOpen(true);
            first = false;
            yield return null;
        }
        gRefreshBtn.Price.Text = "0";
        gRemainTimeLabel.Text = $"{Lang.Text(Texts.SwapNextOfferIn)} {Util.IntSecondToTimeString(0)}";
        RefreshOpen(false);
    }

    void RefreshOpen(bool open) => gRefreshBtn.Node.Require<Button>().Interactable = open;

    void DeleteClick() => gBlockTradeUI.DeleteSlot(gSlotData);

    void TradeClick() => gBlockTradeUI.TradeSlot(gSlotData);

    void RefreshClick()
    {
        // The first tap only arms the button; the second asks the screen to pay.
        if (!gRefreshBtn.IsArmed)
            gRefreshBtn.Arm(true);
        else
            gBlockTradeUI.InstantRefreshSlot(gSlotData);
    }

    public void BlockToolTipPress(int material, Node icon, bool pressed) =>
        gBlockTradeUI.BlockToolTipPress(material, icon, pressed);
}
