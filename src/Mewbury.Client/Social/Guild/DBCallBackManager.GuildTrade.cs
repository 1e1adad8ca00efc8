/*
 * Keeps the player's own material order and the orders of other members in QzGuildManager, and
 * passes results to the trade screen or a waiting cell. Two flags steer the flow:
 * is_LoadMyTradeData tells that the own order has been answered, is_LoadTradeMList that the member
 * list is current. Asking, cancelling, collecting and helping clear the second flag, and that
 * cleared flag is what lets the screen reopen or the waiting object be called. Waiting objects are
 * found in _rpc_data by the id in the second pong value.
 */
namespace Mewbury.Client.Net;

// The replies of the material trade between guild members.
public partial class DBCallBackManager
{
    static QzGuildManager MyGuild => QzGuildManager.Instance;

    /// <summary>
    /// The own order heads the list, but only once it has been loaded. Three rows then give four
    /// entries; before that they give three.
    /// </summary>
    [Reply("guildexchange")]
    void DBCallBack_GuildExchange(Reply reply)
    {
        List<s_TradeMemberData> list = MyGuild.is_LoadMyTradeData ? [MyGuild.userTradeOwnerData] : [];
        list.AddRange(reply.Data.Select(TradeRowOf));
        (MyGuild.guildTradeMemberList, MyGuild.is_LoadTradeMList) = (list, true);
        // Comes after the list and its flag are set, so the object called finds the new rows.
        CallBackIfWaiting(reply);
    }

    /// <summary>Calls the waiting screen object, if it is still there; a missing one is no error.</summary>
    void CallBackIfWaiting(Reply reply, params ReadOnlySpan<object?> arguments)
    {
        // The id sits at index 1, so a pong of fewer than two values cannot name an entry.
        if (_rpc_data.Count == 0 || reply.Pong.Count < 2)
            return;
        var entry = Get_RPC_DATA(reply.Pong[1].Int);
        if (entry.rt_check_id >= 1 && entry.rt_Object.Exists() && !string.IsNullOrEmpty(entry.rt_FuncName))
            entry.rt_Object.Call(entry.rt_FuncName, arguments);
    }

    static s_TradeMemberData TradeRowOf(WireValue row) =>
        new()
        {
            userid = row[0].Int,
            username = row[1].Text,
            mtrlIndex = row[2].Int,
            mtrlCount = row[3].Int,
            get_mtrlCount = row[4].Int,
            orderTime = row[5].Int,
        };

    /// <summary>
    /// An empty reply means the player has no order and counts as loaded too. ServerCallBack runs
    /// in both cases and is not cleared here.
    /// </summary>
    [Reply("guildexchangemy")]
    void DBCallBack_GuildExchangeMy(Reply reply)
    {
        var data = reply.Data;
        if (data.Count > 0)
            TakeOwnTrade(data, reply.Pong.Optional(1).IsNothing ? 0 : reply.Pong[1].Int);
        else
            MyGuild.SetNoTradeOwnerData();
        MyGuild.is_LoadMyTradeData = true;
        MyGuild.ServerCallBack?.Invoke();
    }

    /// <summary>
    /// Builds the order from the reply, except for order_state and useMyOrder, which are fixed
    /// here. The eighth value is a list of helpers, each a name and a count.
    /// </summary>
    static void TakeOwnTrade(WireValue data, int receiveType)
    {
        MyGuild.userTradeOwnerData = new()
        {
            userid = data[0].Int,
            username = data[1].Text,
            mtrlIndex = data[2].Int,
            mtrlCount = data[3].Int,
            get_mtrlCount = data[4].Int,
            next_askTime = data[5].Text,
            get_state = data[6].Int,
            order_state = TradeOrderState.Fresh,
            useMyOrder = 1,
        };
        MyGuild.guildMemberHelpedList =
        [
            .. data[7]
                .Select(helper => new s_GuildMemberHelped { gm_Name = helper[0].Text, gm_help_Count = helper[1].Int }),
        ];
        // Runs once both the order and its helpers are stored, and before the popup that a
        // receiveType of 1 opens.
        MyGuild.UpdateTradeOwnerData();
        if (receiveType == 1)
            MyGuild.OpenHelpedPopUI();
    }

    /// <summary>
    /// Announces a new order in the chat as index and count: material 12, five pieces, goes out as
    /// "12,5". An empty reply changes and announces nothing.
    /// </summary>
    [Reply("guildexchangeadd")]
    void DBCallBack_GuildExchangeAdd(Reply reply)
    {
        var data = reply.Data;
        if (data.Count > 0)
        {
            var asked = new s_TradeMemberData
            {
                mtrlIndex = data[0].Int,
                mtrlCount = data[1].Int,
                next_askTime = data[2].Text,
                order_state = TradeOrderState.Open,
            };
            MyGuild.UpdateMyGuildTradeState(asked);
            // Without this the reopening below would be skipped while the list counts as loaded.
            MyGuild.is_LoadTradeMList = false;
            SocketIOManager.Instance.ChatSendDataSet(
                (int)eChatType.TRADE,
                $"{asked.mtrlIndex},{asked.mtrlCount}",
                ChatLines.NoLine
            );
        }
        ReopenTradeScreen();
    }

    [Reply("guildexchangecancel")]
    void DBCallBack_GuildExchangeCancel(Reply reply)
    {
        var data = reply.Data;
        if (data.Count > 0)
        {
            // The reply gives the price as a positive number, so it is negated to be deducted: 30
            // becomes -30. Zero leaves the balance alone.
            int gems = data[1].Int;
            if (gems > 0)
                User.AddCash(-gems, true, false);
            MyGuild.UpdateMyGuildTradeState(new() { next_askTime = "", order_state = TradeOrderState.CanAsk });
            MyGuild.is_LoadTradeMList = false;
            // Asks for the own order again; the answer arrives in DBCallBack_GuildExchangeMy and
            // replaces the bare state set above.
            Server.DBSend_GuildExchangeMy(DBSendManager.e_ServerPHPType.Guild, 0);
        }
        ReopenTradeScreen();
    }

    /// <summary>After asking or withdrawing, the trade screen starts again and so reloads its list.</summary>
    static void ReopenTradeScreen()
    {
        if (!MyGuild.is_LoadTradeMList)
            UiManager.Instance.OpenThen<UIPanelGuildTradeScript>(
                e_UiPanel.GuildTrade,
                trade => trade.StartGuildTradePanel(null)
            );
    }

    [Reply("guildexchangecollect")]
    void DBCallBack_GuildExchangeCollect(Reply reply)
    {
        var data = reply.Data;
        var outcome = new s_TradeAcceptData();
        if (data.Count > 0)
        {
            // Clearing the flag marks the list as out of date and also opens the way to the
            // callback below.
            MyGuild.is_LoadTradeMList = false;
            (outcome.gt_mtrlIndex, outcome.gt_mtrlCount) = (data[0].Int, data[1].Int);
            outcome.next_askTime = data[2].Text;
        }
        // An empty answer still reaches a cell that waits on an unloaded list, as an outcome of nothing.
        if (!MyGuild.is_LoadTradeMList)
            CallBackIfWaiting(reply, outcome);
    }

    /// <summary>
    /// The three admitted failures reach the waiting cell with only their code filled in. Success
    /// adds the material, experience, gold and help count.
    /// </summary>
    [Reply(
        "guildexchangeaccept",
        Codes = [0, ReturnCodes.TradeGone, ReturnCodes.TradeNoStock, ReturnCodes.TradeNoHelps]
    )]
    void DBCallBack_GuildExchangeAccept(Reply reply)
    {
        var outcome = new s_TradeAcceptData { retun_code = reply.Code };
        var data = reply.Data;
        if (reply.Code != 0)
            MyGuild.is_LoadTradeMList = false;
        else if (data.Count > 0)
        {
            (outcome.gt_mtrlIndex, outcome.gt_mtrlCount) = (data[0].Int, data[1].Int);
            (outcome.take_xp, outcome.take_gold, outcome.help_cnt) = (data[2].Int, data[3].Int, data[4].Int);
            MyGuild.is_LoadTradeMList = false;
        }
        // Open after any failure or a filled success. An empty success leaves the flag alone, so
        // with a loaded list the cell is not called.
        if (!MyGuild.is_LoadTradeMList)
            CallBackIfWaiting(reply, outcome);
    }
}
