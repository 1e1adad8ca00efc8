using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>
/// The swap stall: a few slots that each swap some goods and a little gold for others. A swapped slot rests until its
/// next offer comes, which gems can hurry; an offer can also be thrown away for a new one.
/// </summary>
public sealed partial class UIPanelBlockTrade : UIPanelWithUICat, QzUIPanelInterface
{
    const int GuidePage = 85;
    const int SwapSlots = 3;
    const float PopupZ = -1000;
    const int TraderLook = 7;
    const string gEnterAniName = CachingStr.animGift;
    const string gTradeAniName = CachingStr.animHuladance;
    const float FlightGap = 0.15f;

    public sBlockTradeSlotData? gSelectSlotData;

    static List<sBlockTradeSlotData> Slots => User.gBlockTradeSlotDataList;

    public static UIPanelBlockTrade Get() => Ui.Open<UIPanelBlockTrade>(e_UiPanel.BlockTrade);

    public static UIPanelBlockTrade? NAGet() => Ui.Lookup<UIPanelBlockTrade>(e_UiPanel.BlockTrade);

    public void StartUI()
    {
        SetUICatReUse(gEnterAniName, false, TraderLook, true, null);
        gUICat.OrNull()?.Node.SetTreeLayer(Layers.UI);
        if (Slots.Count == 0)
            Requests.DBSend_BlockTradeInfo();
        SetSlotItemList();
        ResetToolTip(true);
    }

    /// <summary>
    /// Each cell shows the slot of its place; cells past the last slot stay empty. The slot of a pending action is kept:
    /// a redraw for another slot's rest ending must not lose what a discard or a swap still needs.
    /// </summary>
    public void SetSlotItemList()
    {
        gToolTip.Hide();
        for (int i = 0; i < gBlockTradeItemList.Count; i++)
            if (i < Slots.Count)
                gBlockTradeItemList[i].SetItem(Slots[i]);
            else
                gBlockTradeItemList[i].Clear();
    }

    /// <summary>The action on this slot has had its answer, and its slot is forgotten.</summary>
    public void EndSlotAction(int slotIdx)
    {
        if (gSelectSlotData?.slotIdx == slotIdx)
            gSelectSlotData = null;
    }

    public void ResetToolTip(bool active)
    {
        foreach (var cell in gBlockTradeItemList)
            cell.GSpendTexList.ForEach(icon => icon.SetActive(active));
    }

    public void DeleteSlot(sBlockTradeSlotData slot)
    {
        Sfx.Click();
        gSelectSlotData = slot;
        var popup = Ui.Open<UIPopup>(e_UiPanel.Popup, z: PopupZ);
        popup.gConfirmDelegate = DelDeleteSlot;
        popup.BlockOrderCancel(Lang.Text(Texts.SwapThrowAway));
    }

    void DelDeleteSlot()
    {
        if (gSelectSlotData is { } slot)
            Requests.DBSend_BlockTradeDelete(slot.slotIdx);
    }

    public void TradeSlot(sBlockTradeSlotData slot)
    {
        Sfx.Click();
        if (User.GetGold < slot.needTradeGold)
        {
            UIPopupLackGoldCash.ShowGold();
            return;
        }
        gSelectSlotData = slot;
        Requests.DBSend_BlockTradeSlot(slot.slotIdx);
    }

    public void InstantRefreshSlot(sBlockTradeSlotData slot)
    {
        Sfx.Click();
        int price = Holder.GemsToSkip(slot.remainTime - Here.Now);
        if (User.GetCash < price)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        gSelectSlotData = slot;
        Requests.DBSend_BlockTradeSlotRefresh(slot.slotIdx, 1);
    }

    /// <summary>The trader is pleased, and what the player got flies to the warehouse from its picture.</summary>
    public void CallBackTradeSlot()
    {
        gUICat.OrNull()?.PlayAnimation(gTradeAniName);
        if (gSelectSlotData is { } slot && gBlockTradeItemList.ElementAtOrDefault(slot.slotIdx - 1) is { } cell)
        {
            FlyReceived(slot, cell);
            EndSlotAction(slot.slotIdx);
        }
        SetSlotItemList();
    }

    void FlyReceived(sBlockTradeSlotData slot, BlockTradeItem cell)
    {
        for (int i = 0; i < slot.acquireDataList.Count; i++)
        {
            var good = slot.acquireDataList[i];
            var reward = new s_RewardItemData(
                e_RewardType.Mater,
                good.mtrlIdx,
                good.mtrlCount,
                MaterialRow(good.mtrlIdx).icon
            );
            var flight = FieldDropItemPrefab.Create();
            flight.ItemBezierCurveSingleEndCallBack = DropCurveEnd;
            flight.StartDropItemPrefabWaitTime(cell.GetAcquireTex(i).Node, reward, i * FlightGap, true, null);
        }
    }

    /// <summary>A good has landed: it joins the warehouse, which the server has already booked.</summary>
    public void DropCurveEnd(s_RewardItemData reward)
    {
        UIMain.Current.SetGold();
        Holder.AddInvenItem(reward, IsUpdateServer: false, IsNetLock: true);
    }

    public void BlockToolTipPress(int material, Node icon, bool pressed) =>
        gToolTip.ShowWhilePressed(material, icon, pressed);

    public void GuideBtnClick()
    {
        Sfx.Click();
        Ui.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(GuidePage, false);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI()
    {
        Ui.CloseUiPanelGameObj(Node);
        ResetToolTip(false);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();
}
