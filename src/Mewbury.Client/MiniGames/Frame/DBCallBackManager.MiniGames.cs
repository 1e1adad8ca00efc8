namespace Mewbury.Client.Net;

// The replies of the mini-game events. The round's report and the ranking see only successes; the others see every
// code, log a failure or an empty reply under their own name and change nothing. A purchase or a ticket slot that the
// player tapped and the server turned down also ends in the return-code popup, so that the tap is not met with
// nothing; the requests that the game sends by itself stay quiet. Gems and clovers go by what the reply says was
// spent, never by the price the client sent.
public partial class DBCallBackManager
{
    const int FriendRankType = 2;
    const int GuildRankType = 3;
    const int RankingScreen = 0;

    static SeasonEventManager MiniGames => SeasonEventManager.Instance;

    static void TakeGems(int spent)
    {
        if (spent > 0)
            UserDataManager.Instance.AddCash(-spent, true, false);
    }

    static UIPanelMiniGameManagement? Centre =>
        UiManager.Instance.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement);

    static UIPanelMiniGameTicket? Workshop =>
        UiManager.Instance.Shown<UIPanelMiniGameTicket>(e_UiPanel.EventMiniGameTicket);

    static UIPanelMiniGameStore? CloverStore =>
        UiManager.Instance.Shown<UIPanelMiniGameStore>(e_UiPanel.EventMiniGameChipShop);

    [Reply("ticketprodtask", AnyCode = true)]
    void DBCallBack_SetMiniGameTicketProd(Reply reply)
    {
        if (!IsTappedAnsweredWithData(reply, "SetMiniGameTicketProd"))
            return;
        var data = reply.Data;
        foreach (var spent in data[2])
            GameDataManager.Instance.DeleteInvenItem(new(e_RewardType.Mater, spent[0].Int, spent[1].Int));
        int slot = data[0].Int;
        var record = MiniGames.GetTicketMakeDataBySlotIndex(slot) with
        {
            slot_index = slot,
            ticketAmount = data[4].Int,
            endTime = TicketTime(data[5].Text),
        };
        MiniGames.UpdateTicketMakeData(slot, record);
        if (Workshop is { } workshop)
        {
            workshop.UpdateTicketSlot();
            TutorialGate.Report(UIPanelMiniGameTicket.FirstMakeStep);
        }
        UIMain.Existing?.UIPanelSeasonEventShortcutUpdate(false);
    }

    [Reply("ticketcollect", AnyCode = true)]
    void DBCallBack_CollectMiniGameTicket(Reply reply)
    {
        if (!IsTappedAnsweredWithData(reply, "CollectMiniGameTicket"))
            return;
        var data = reply.Data;
        int slot = reply.Pong[1].Int;
        if (!TutorialManager.Instance.TutorialState)
            TakeGems(data[2].Int);
        var tickets = new s_RewardItemData(e_RewardType.Mater, data[0].Int, data[1].Int);
        GameDataManager.Instance.AddInvenItem(tickets);
        Workshop?.StartMiniGameTicketDropAni(slot, tickets);
        MiniGames.UpdateTicketMakeData(slot, ReadTicketSlot(data[3]) with { endTime = DateTime.MinValue });
        if (Workshop is { } workshop)
        {
            workshop.UpdateTicketSlot(slot);
            TutorialGate.Report(UIPanelMiniGameTicket.CollectStep);
        }
        UIMain.Existing?.UIPanelSeasonEventShortcutUpdate(false);
    }

    [Reply("ticketrefund", AnyCode = true)]
    void DBCallBack_RefundMiniGameTicket(Reply reply)
    {
        MiniGames.MiniGameRefundState = true;
        if (!IsAnsweredWithData(reply, "RefundMiniGameTicket"))
            return;
        var data = reply.Data;
        int gold = data[4].Int;
        if (gold < 1)
        {
            MiniGames.CheckBeforeEventReward();
            return;
        }
        List<s_RewardItemData> boosters =
        [
            .. data[3].Select(item => new s_RewardItemData(e_RewardType.MiniGameItem, item[0].Int, item[1].Int)),
        ];
        UiManager
            .Instance.Open<UIPanelMiniGameTicketRefund>(e_UiPanel.EventMiniGameRefundTicket)
            .StartMiniGameTicketRefund(reply.Pong[1].Int, data[0].Int, data[1].Int, data[2].Int, boosters, gold);
    }

    /// <summary>
    /// Every reply that the server took lets the result open, empty or not: the round was booked before it was sent,
    /// and a game whose result never opened could not be left.
    /// </summary>
    [Reply("minigamepoint")]
    void DBCallBack_UpdateMiniGameRankPoint(Reply reply)
    {
        HasData(reply, "UpdateMiniGameRankPoint");
        MiniGames.gIsMiniGameResultReceieved = true;
    }

    [Reply("minigameranknew")]
    void DBCallBack_GetMiniGameRankList(Reply reply)
    {
        if (!HasData(reply, "GetMiniGameRankList"))
            return;
        var (panel, eventType, eventIndex) = (reply.Pong[1].Int, reply.Pong[2].Int, reply.Pong[3].Int);
        var data = reply.Data;
        int rankType = data[0].Int;
        int least = LeastRankedPoints(eventType, eventIndex);
        List<s_SeasonEventRankData> list = [.. data[1].Select(ReadRankRow).Where(row => row.rankPoint >= least)];
        var own = OwnRankRow(rankType, list, data.Optional(2));
        if (panel == EnteringPopup)
            ShowEnteringRanking(list, own);
        else
            UiManager
                .Instance.Shown<UIPanelEventRank>(e_UiPanel.EventRank)
                ?.MiniGameRankListCallback(rankType, list, own);
    }

    /// <summary>The player's own row: found in a friends' or guild list, sent apart for the world, else blank.</summary>
    static s_SeasonEventRankData OwnRankRow(int rankType, List<s_SeasonEventRankData> list, WireValue sent) =>
        rankType switch
        {
            FriendRankType or GuildRankType => list.LastOrDefault(
                row => row.user_id == UserDataManager.Instance.UserGuid,
                BlankRankRow
            ),
            WorldRankType when sent.Count > 0 => ReadRankRow(sent),
            _ => BlankRankRow,
        };

    static s_SeasonEventRankData BlankRankRow => default(s_SeasonEventRankData) with { nickName = "", guildName = "" };

    [Reply("exchangeclover", AnyCode = true)]
    void DBCallBack_ExchangeCloverPercent(Reply reply)
    {
        // Only the booster store that the player opens asks for the rate, and waits for it.
        if (!IsTappedAnsweredWithData(reply, "ExchangeCloverPercent"))
            return;
        GameDataManager.Instance.gCloverCashPercent = reply.Data[0].Int;
        MiniGames.gIsLoadCloverCashExchange = true;
    }

    [Reply("buyticket", AnyCode = true)]
    void DBCallBack_BuyMiniGameTicket(Reply reply)
    {
        if (!IsAnsweredWithData(reply, "BuyMiniGameTicket"))
            return;
        var data = reply.Data;
        TakeGems(data[2].Int);
        GameDataManager.Instance.AddInvenItem(new(e_RewardType.Mater, data[0].Int, data[1].Int));
        Centre?.UpdateTicketLabel();
    }

    [Reply("buyclover", AnyCode = true)]
    void DBCallBack_BuyMiniGameClover(Reply reply)
    {
        if (!IsTappedAnsweredWithData(reply, "BuyMiniGameClover"))
            return;
        var data = reply.Data;
        TakeGems(data[1].Int);
        if (data[0].Int > 0)
            UserDataManager.Instance.AddMiniGameChip(data[0].Int, true, true);
        var (booster, amount, cost) = (reply.Pong[1].Int, reply.Pong[2].Int, reply.Pong[3].Int);
        if (booster != 0 && amount > 0 && cost > 0)
        {
            Server.DBSend_BuyMiniGameItem(booster, amount, cost);
            return;
        }
        Centre?.UpdateCloverLabel();
        CloverStore?.UpdateClover();
    }

    [Reply("buyitem", AnyCode = true)]
    void DBCallBack_BuyMiniGameItem(Reply reply)
    {
        if (!IsTappedAnsweredWithData(reply, "BuyMiniGameItem"))
            return;
        var data = reply.Data;
        if (data[2].Int > 0)
            UserDataManager.Instance.AddMiniGameChip(-data[2].Int, true, true);
        MiniGames.AddMiniGameItem(data[0].Int, data[1].Int, false);
        if (Centre is { } centre)
        {
            centre.UpdateItemList();
            centre.UpdateCloverLabel();
        }
        MiniGames.CurrentMiniGameItem();
        CloverStore?.StartUI();
    }

    [Reply("ticketbuylist", AnyCode = true)]
    void DBCallBack_GetMiniGameTicketBuyList(Reply reply)
    {
        if (!IsAnsweredWithData(reply, "GetMiniGameTicketBuyList"))
            return;
        MiniGames.IsGetMiniGameBuyListIndex = true;
        MiniGames.MiniGameBuyListIndex = reply.Data[0].Int;
    }

    [Reply("ticketbuy", AnyCode = true)]
    void DBCallBack_BuyMiniGameTicketList(Reply reply)
    {
        if (!IsTappedAnsweredWithData(reply, "BuyMiniGameTicketList"))
            return;
        TakeGems(reply.Data[0].Int);
        MiniGames.BuyMiniGameTicketListCallback(reply.Pong[1].Int, reply.Pong[2].Int);
        MiniGames.CheckMiniGameIconBallon();
    }

    /// <summary>End times of the ticket workshop travel with a two-digit year; empty and "0" mean idle.</summary>
    static DateTime TicketTime(string text) => TimeOrNone(text, WireTime.Short);
}
