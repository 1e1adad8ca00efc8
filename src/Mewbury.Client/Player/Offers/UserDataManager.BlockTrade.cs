/*
 * Keeps the block-trade slots current with a routine that passes over them once a second. Each
 * pass checks whether a trade is affordable, renews the slots whose wait is over, from the
 * prepared trades or else by asking the server, and updates the building's balloon. It runs until
 * StopBlockTradeCoroutine.
 */
namespace Mewbury.Client.Player;

// The block-trade slots, their refresh waits and the balloon that says a trade is possible.
public partial class UserDataManager
{
    Routine? gBlockTradeTimeCoroutine;

    /// <summary>The slots as shown, by ascending slot.</summary>
    public List<sBlockTradeSlotData> gBlockTradeSlotDataList = [];

    /// <summary>The trades that replace slots once their wait is over.</summary>
    public List<sBlockTradeSlotData> gNextBlockTradeSlotDataList = [];

    public void BlockTradeChangeSlot(sBlockTradeSlotData data) =>
        gBlockTradeSlotDataList.ChangeFirst(slot => slot.slotIdx == data.slotIdx, _ => data);

    public void BlockTradeRefresh(sBlockTradeSlotData data)
    {
        gNextBlockTradeSlotDataList.RemoveFirst(next => next.slotIdx == data.slotIdx);
        BlockTradeChangeSlot(data);
    }

    public void BlockTradeTime() => Restart(ref gBlockTradeTimeCoroutine, CoBlockTradeTime());

    public void StopBlockTradeCoroutine() => gBlockTradeTimeCoroutine?.Stop();

    public IEnumerator CoBlockTradeTime()
    {
        // Found once, so the routine has to be restarted to notice a building placed later.
        var building = Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_BLOCK_TRADE);
        while (true)
        {
            var tradable = gBlockTradeSlotDataList.Exists(IsTradable);
            // FindAll returns a separate list, so renewing can replace and sort the slots while
            // ForEach runs.
            gBlockTradeSlotDataList
                .FindAll(slot => slot.isRefreshing && slot.remainTime <= ServerTime)
                .ForEach(RenewBlockTrade);
            var shown = State.IsMyField ? ObjectOf(building) : null;
            if (tradable)
                shown?.ShowBlockradeIconBallon();
            else
                shown?.DeleteBalloonVisible();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Each cost is compared with the stock on its own: costs of 3 and 2 against a stock of 3 and 1
    /// fail. An empty cost list passes.
    /// </summary>
    static bool IsTradable(sBlockTradeSlotData slot) =>
        !slot.isRefreshing
        && slot.spendDataList.All(cost => GameData.MaterialInvenCountByIndex(cost.mtrlIdx) >= cost.mtrlCount);

    void RenewBlockTrade(sBlockTradeSlotData slot)
    {
        var next = gNextBlockTradeSlotDataList.FindIndex(trade => trade.slotIdx == slot.slotIdx);
        if (next < 0)
        {
            // Ends the wait locally, so the next pass does not find the slot due and ask again.
            BlockTradeChangeSlot(slot with { isRefreshing = false });
            Server.DBSend_BlockTradeSlotRefresh(slot.slotIdx, 0);
            return;
        }
        BlockTradeRefresh(gNextBlockTradeSlotDataList[next]);
        gBlockTradeSlotDataList.Sort((x, y) => x.slotIdx.CompareTo(y.slotIdx));
        Panels.Shown<UIPanelBlockTrade>(e_UiPanel.BlockTrade)?.StartUI();
    }
}
