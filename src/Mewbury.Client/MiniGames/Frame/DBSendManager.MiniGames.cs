namespace Mewbury.Client.Net;

// The requests of the mini-game events: the ticket workshop, the round's report, the ranking, and the purchases of
// tickets, clovers and boosters.
public partial class DBSendManager
{
    const int TutorialRuns = MiniGameTickets.InTutorial;
    const int NoTutorial = MiniGameTickets.OutOfTutorial;

    static bool HasNoMiniGame => Seasons.CurrentMiniGameIndex == 0;

    public void DBSend_SetMiniGameTicketProd(int minigameIndex, int slotIndex) =>
        UserRequest("ticketprodtask", minigameIndex, slotIndex).Send(e_ServerPHPType.Event);

    /// <param name="instant">1 finishes a running slot now for gems; 0 collects a finished slot or an ad slot.</param>
    public void DBSend_CollectMiniGameTicket(int minigameIndex, int slotIndex, int instant) =>
        UserRequest(
                "ticketcollect",
                minigameIndex,
                slotIndex,
                instant,
                TutorialManager.Instance.TutorialState ? TutorialRuns : NoTutorial
            )
            .Echo(slotIndex)
            .Send(e_ServerPHPType.Event);

    public void DBSend_RefundMiniGameTicket(int minigameIndex) =>
        UserRequest("ticketrefund", minigameIndex).Echo(minigameIndex).Send(e_ServerPHPType.Event);

    /// <summary>Reports a round: its score, the clovers it found, the boosters it used and the tickets it cost.</summary>
    public void DBSend_UpdateMinigameRankPoint(
        int eventType,
        int eventIndex,
        int addPoint,
        int addClover,
        List<eMiniItem> itemList,
        s_MiniGameEventData eventData
    )
    {
        object boosters = itemList.Count == 0 ? "" : itemList.ConvertAll(item => (int)item);
        UserRequest(
                "minigamepoint",
                eventType,
                eventIndex,
                addPoint,
                boosters,
                addClover,
                new[] { eventData.ticket_index, eventData.ticket_count },
                User.GetData()
            )
            .Send(e_ServerPHPType.TowerGame);
    }

    /// <param name="rankType">0 the player's group, 1 the world, 2 friends, 3 the guild.</param>
    /// <param name="panelType">0 the ranking screen, 1 the popup on entering an event.</param>
    public void DBSend_GetMinigameRankList(int eventType, int eventIndex, int rankType, int panelType) =>
        UserRequest("minigameranknew", rankType, eventType, eventIndex)
            .Echo(panelType, eventType, eventIndex)
            .Send(e_ServerPHPType.TowerGame);

    public void DBSend_ExchangeCloverPercent() => Request("exchangeclover").Send(e_ServerPHPType.Event);

    public void DBSend_BuyMiniGameTicket(int itemIndex, int itemAmount, int rubyCost) =>
        UserRequest("buyticket", Seasons.CurrentMiniGameIndex, itemIndex, itemAmount, rubyCost)
            .Send(e_ServerPHPType.Event);

    /// <summary>Buys clovers for gems, and then the booster that the pong names, if any.</summary>
    public void DBSend_BuyMiniGameClover(
        int cloverAmount,
        int rubyCost,
        int buyItemIndex,
        int buyItemAmout,
        int buyCloverCost
    )
    {
        if (HasNoMiniGame)
            return;
        UserRequest("buyclover", Seasons.CurrentMiniGameIndex, cloverAmount, rubyCost)
            .Echo(buyItemIndex, buyItemAmout, buyCloverCost)
            .Send(e_ServerPHPType.Event);
    }

    public void DBSend_BuyMiniGameItem(int itemIndex, int itemAmount, int cloverCost)
    {
        if (HasNoMiniGame)
            return;
        UserRequest("buyitem", Seasons.CurrentMiniGameIndex, itemIndex, itemAmount, cloverCost)
            .Send(e_ServerPHPType.Event);
    }

    /// <summary>Asks once which list of ticket offers the player sees.</summary>
    public void DBSend_GetMiniGameTicketBuyList()
    {
        if (HasNoMiniGame || Seasons.IsGetMiniGameBuyListIndex)
            return;
        UserRequest("ticketbuylist", Seasons.CurrentMiniGameIndex).Send(e_ServerPHPType.TowerGame);
    }

    /// <param name="ticketBuyNum">The offer, counted from 0.</param>
    public void DBSend_BuyMiniGameTicketList(int ticketBuyIndex, int ticketBuyNum)
    {
        if (HasNoMiniGame)
            return;
        UserRequest("ticketbuy", ticketBuyIndex, ticketBuyNum)
            .Echo(ticketBuyIndex, ticketBuyNum)
            .Send(e_ServerPHPType.TowerGame);
    }
}
