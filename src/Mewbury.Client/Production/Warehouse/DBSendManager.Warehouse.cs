namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    /// <summary>Asks how many slots each tab of the warehouse's slot view has open.</summary>
    public void DBSend_GetWareSlots() => UserRequest("wareslot").Send(e_ServerPHPType.Mtrl, netLock: false);

    /// <summary>Buys one more slot of a tab, which the client has booked already.</summary>
    public void DBSend_BuyWareSlot(int tab) => UserRequest("wareslotbuy", tab).Send(e_ServerPHPType.Mtrl);
}

public partial class DBCallBackManager
{
    [Reply("wareslot")]
    void DBCallBack_GetWareSlots(Reply reply)
    {
        var open = GameDataManager.Instance.tab_slot_open_value;
        foreach (var (tab, slots) in reply.Data.Index().Take(open.Length))
            open[tab] = slots.Int;
        UiManager.Instance.Shown<UIWare>(e_UiPanel.Ware)?.Node.GetInChildren<WareItems>()?.RefreshSlotView();
    }

    /// <summary>The slot was opened when the request was sent; the reply tells the tab's open slots.</summary>
    [Reply("wareslotbuy")]
    void DBCallBack_BuyWareSlot(Reply reply) =>
        GameDataManager.Instance.tab_slot_open_value[reply.Data[0].Int] = reply.Data[1].Int;
}
