/*
 * Turns the stall's replies into slot data, stores it in User and then redraws the stall if it is
 * shown. The order matters, because the screen reads its slots back from User. BlockTradeScreen
 * may be null, and the data is stored all the same.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Net;

// The replies of the swap stall. Each row is [slot, offer, [gold, received, given], end of the rest].
public partial class DBCallBackManager
{
    const string NoRest = "0";

    static UIPanelBlockTrade? BlockTradeScreen => Ui.Shown<UIPanelBlockTrade>(e_UiPanel.BlockTrade);

    static sBlockTradeSlotData ReadBlockTradeSlot(WireValue row)
    {
        // A time of "0" or a blank one means the offer is ready, and remainTime becomes now, so
        // that no wait is left. Other text is read as the end of the rest.
        var time = row[3].Text;
        bool rests = time != NoRest && time != "";
        return new()
        {
            slotIdx = row[0].Int,
            slotDataIdx = row[1].Int,
            needTradeGold = row[2][0].Int,
            acquireDataList = ReadBlockTradeGoods(row[2][1]),
            spendDataList = ReadBlockTradeGoods(row[2][2]),
            remainTime = rests ? WireTime.Short.Read(time) : Here.Now,
            isRefreshing = rests,
        };
    }

    static List<sBlockTradeMtrlData> ReadBlockTradeGoods(WireValue goods) =>
        [.. goods.Select(good => new sBlockTradeMtrlData(good[0].Int, good[1].Int))];

    static void StoreNextBlockTrade(WireValue row)
    {
        // An empty row means that no following offer was sent.
        if (row.Count > 0)
            User.gNextBlockTradeSlotDataList.Add(ReadBlockTradeSlot(row));
    }

    [Reply("tradeblockinfo")]
    void DBCallBack_BlockTradeInfo(Reply reply)
    {
        // Stopped before both lists are replaced; BlockTradeTime is called only when the new slots
        // are in place.
        User.StopBlockTradeCoroutine();
        User.gNextBlockTradeSlotDataList.Clear();
        User.gBlockTradeSlotDataList = [.. reply.Data.Where(row => row.Count > 0).Select(ReadBlockTradeSlot)];
        User.BlockTradeTime();
        BlockTradeScreen?.SetSlotItemList();
    }

    [Reply("tradeblockslotdel")]
    void DBCallBack_BlockTradeDelete(Reply reply)
    {
        if (reply.Data.Count == 0)
            return;
        var renewed = ReadBlockTradeSlot(reply.Data[0]);
        User.BlockTradeChangeSlot(renewed);
        StoreNextBlockTrade(reply.Data[1]);
        BlockTradeScreen?.EndSlotAction(renewed.slotIdx);
        BlockTradeScreen?.SetSlotItemList();
    }

    [Reply("tradeblockslot")]
    void DBCallBack_BlockTradeSlot(Reply reply)
    {
        if (reply.Data.Count == 0)
            return;
        var traded = ReadBlockTradeSlot(reply.Data[0]);
        // The goods and gold given are taken from the row in the reply. The goods received are
        // added by DropCurveEnd as each flight lands.
        foreach (var given in traded.spendDataList)
            Holder.DeleteMaterialInven(given.mtrlIdx, given.mtrlCount);
        User.AddGold(-traded.needTradeGold, update: true);
        User.BlockTradeChangeSlot(traded);
        StoreNextBlockTrade(reply.Data[1]);
        // This forgets the pending slot and redraws by itself, so the two calls of the other
        // handlers are not needed.
        BlockTradeScreen?.CallBackTradeSlot();
    }

    [Reply("tradeblockslotrefresh")]
    void DBCallBack_BlockTradeSlotRefresh(Reply reply)
    {
        if (reply.Data.Count == 0)
            return;
        // The gems charged come first, and the slot row follows at index 1: 30 takes off 30, and 0
        // leaves the gems alone.
        if (reply.Data[0].Int > 0)
            User.AddCash(-reply.Data[0].Int, update: true);
        var renewed = ReadBlockTradeSlot(reply.Data[1]);
        User.BlockTradeRefresh(renewed);
        BlockTradeScreen?.EndSlotAction(renewed.slotIdx);
        BlockTradeScreen?.SetSlotItemList();
    }
}
