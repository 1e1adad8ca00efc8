namespace Mewbury.Client.Social;

// The help lines of the room as the trade and the delivery shops change them.
public partial class SocketIOManager
{
    const int TradeLine = (int)eChatType.TRADE;

    /// <summary>Takes a help line away: the room stops showing it, and the server forgets it.</summary>
    public void RemoveHelpLine(int material, int count, int kind, long owner, int chatLine)
    {
        StartChatConnectHide($"{material},{count},{kind}", chatLine);
        DBSendManager.Instance.DBSend_GuildChatHelpDel(e_ServerPHPType.Guild, $"{owner}", 0, kind, material, chatLine);
    }

    /// <summary>
    /// One more unit has been given to a member's trade request: the room counts it, or, once the request is filled,
    /// loses its line.
    /// </summary>
    public void AnnounceTradeGive(in s_TradeMemberData request)
    {
        if (request.get_mtrlCount < request.mtrlCount)
            ChatSendDataSet(
                (int)eChatType.TRADE_HELP_DELETE,
                $"{request.mtrlIndex},{request.mtrlCount},{TradeLine},{request.username}",
                ChatLines.NoLine
            );
        else
            RemoveHelpLine(request.mtrlIndex, request.mtrlCount, TradeLine, request.userid, ChatLines.NoLine);
    }

    /// <summary>The player is out of the guild: the line of the own trade request goes, and the room hears of it.</summary>
    public void AnnounceLeaving()
    {
        var own = Guild.userTradeOwnerData;
        if (own.mtrlIndex > 0)
            StartChatConnectHide($"{own.mtrlIndex},{own.mtrlCount},{TradeLine}", ChatLines.NoLine);
        ChatSendDataSet((int)eChatType.EXIT_GUILD, "", ChatLines.NoLine);
    }
}
