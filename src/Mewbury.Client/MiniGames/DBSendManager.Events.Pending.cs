/*
 * Offers the mini-game event its calls for rank points, tickets, the clover exchange and rank
 * lists; each body is empty, so a call returns at once and changes nothing.
 */
namespace Mewbury.Client.Net;

// The mini-game requests that the mini-game event sends.
public partial class DBSendManager
{
    public void DBSend_UpdateMinigameRankPoint(
        int eventType,
        int eventIndex,
        int score,
        int clover,
        List<eMiniItem> usedItems,
        s_MiniGameEventData row
    ) { }

    public void DBSend_GetMiniGameTicketBuyList() { }

    public void DBSend_ExchangeCloverPercent() { }

    public void DBSend_GetMinigameRankList(int eventType, int eventIndex, int rankType, int panelType) { }
}
