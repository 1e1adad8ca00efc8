/*
 * Fills a neighbour's crop request from the trade screen, gives once to another from the chat, and
 * checks that the chat's counts, the player's stock and the lines in the server's guild room
 * agree, also after a restart. The client's side is read from the chat and guild singletons, the
 * server's side from the player's saved account. Entering the guild comes before the trade is
 * opened, since that brings the record of the day's helps. Requests are found by their crop's
 * index alone, so the two neighbours must ask for different crops.
 */
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class TradeHelpJourneys
{
    static SocketIOManager Chat => SocketIOManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>The first neighbour of the save asks for three of the first crop, the second for four of the next.</summary>
    static readonly Good FirstAsked = Goods.Crops.ElementAt(0);

    static readonly Good SecondAsked = Goods.Crops.ElementAt(1);

    [Fact]
    public void Gives_from_the_trade_and_from_the_chat_are_counted_in_the_chat_and_a_filled_request_leaves_it()
    {
        using var player = Play.As(Saves.GuildTradeTown);
        int stock = player.Stock(FirstAsked);
        EnterTheGuild(player);
        // Both conditions are needed: the socket must be connected and the first request must have
        // reached the chat's list.
        player.Until(() => Chat.socketConnectState && Asked(FirstAsked) is not null, "the requests in the chat", 30);
        var trade = player.OpenGuildTrade();
        // The nicknames are read before any give, so the comparison further down does not depend
        // on the rows still being listed once a request is filled.
        string first = Asker(FirstAsked),
            second = Asker(SecondAsked);
        GiveFromTheTrade(player, trade, given: 1);
        // The first give is checked on its own, while the chat's count can still be seen at 1. The
        // next two bring it to the 3 asked for, and the request must then vanish.
        player.Until(() => Asked(FirstAsked)?.chatMtrlCount == 1, "the give counted in the chat");
        GiveFromTheTrade(player, trade, given: 2);
        GiveFromTheTrade(player, trade, given: 3);
        player.Until(() => Asked(FirstAsked) is null, "the filled request to leave the chat");
        Assert.Equal(stock - 3, player.Stock(FirstAsked));
        player.BackOut();

        GiveFromTheChat(player, SecondAsked);
        player.Until(() => Asked(SecondAsked)?.chatMtrlCount == 1, "the chat's give counted");
        // Each line starts with the crop's index and the amount asked for. Gives that leave a
        // request open end with the asker's nickname: the first two of three, and the only one of
        // four. The third give of three fills its request, and its line carries no nickname.
        Assert.Equal(
            [
                $"{FirstAsked.Index},3,5,{first}",
                $"{FirstAsked.Index},3,5,{first}",
                $"{FirstAsked.Index},3,5",
                $"{SecondAsked.Index},4,5,{second}",
            ],
            ToldTheRoom(player)
        );
        player.Restart();
        // The second request is awaited before the first is declared absent, because a chat that
        // had not loaded yet would pass that check too.
        player.Until(() => Chat.socketConnectState && Asked(SecondAsked) is not null, "the chat after the restart", 30);
        Assert.Null(Asked(FirstAsked));
    }

    /// <summary>The nickname of the neighbour who asked for a crop, as the trade lists it.</summary>
    static string Asker(Good crop) => Guild.guildTradeMemberList.Find(row => row.mtrlIndex == crop.Index).username;

    /// <summary>What the player's gives have told the guild's room, in order.</summary>
    static string[] ToldTheRoom(Player player) =>
        player.Saved(account =>
            account
                .Call.Shared<GuildChatRooms>()
                .Of(GuildRoster.GuildOf(account))
                .Lines.Where(line => line.UserId == account.Id && line.Kind == (int)eChatType.TRADE_HELP_DELETE)
                .Select(line => line.Data)
                .ToArray()
        );

    /// <summary>The help line of a neighbour's request for a crop, as the chat holds it.</summary>
    static s_chatData? Asked(Good crop)
    {
        // The crop's index is the first of the line's numbers, and a line without numbers does not
        // match. FindIndex answers -1 when nothing fits, which becomes null, the sign the journey
        // waits for when a request is filled.
        int place = Chat.chatList.FindIndex(line =>
            line.chatKind == (int)eChatType.TRADE && line.Numbers is [var material, ..] && material == crop.Index
        );
        return place < 0 ? null : Chat.chatList[place];
    }

    /// <summary>The guild's screen brings the guild's record, with the helps that the player has left today.</summary>
    static void EnterTheGuild(Player player)
    {
        player.Visit(player.Unit(Buildings.GuildHall));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildMain), "the guild");
        // A count above zero shows that the record has arrived. A save with no helps left for the
        // day would therefore time out here.
        player.Until(() => Guild.userGuildData.userTradeHelpCnt > 0, "the helps of the day");
    }

    /// <summary>Opens the trade from the guild's screen and taps the first neighbour's request, whose give button shows.</summary>
    internal static UIPanelGuildTradeScript ChooseTheFirstRequest(Player player)
    {
        EnterTheGuild(player);
        var trade = player.OpenGuildTrade();
        TapTheFirstRequest(player, trade);
        return trade;
    }

    static MemberTradeItem TapTheFirstRequest(Player player, UIPanelGuildTradeScript trade)
    {
        // Only cells on show are considered, and First throws if none asks for the crop. The short
        // wait after the tap lets the tooltip with the give button appear.
        var cell = trade
            .Node.AllInChildren<MemberTradeItem>()
            .First(cell => cell.Node.IsActiveInTree && cell.tradeMemberData.mtrlIndex == FirstAsked.Index);
        player.Tap(cell.Node);
        player.Wait(0.3f);
        return cell;
    }

    /// <summary>
    /// Needs the trade open with a request already tapped. Single fails unless the screen holds
    /// exactly one tooltip.
    /// </summary>
    internal static void Give(Player player) =>
        player.Tap(
            player.Screen<UIPanelGuildTradeScript>().Node.AllInChildren<GuildTradeToolTip>().Single().giveButton
        );

    /// <summary>
    /// Each call gives one crop, and "given" is the running total expected afterwards: the third
    /// call passes 3 though it adds only one. The request is tapped anew for each give.
    /// </summary>
    static void GiveFromTheTrade(Player player, UIPanelGuildTradeScript trade, int given)
    {
        var cell = TapTheFirstRequest(player, trade);
        Give(player);
        player.Until(() => cell.tradeMemberData.get_mtrlCount == given, $"give {given}");
        player.Settle();
    }

    static void GiveFromTheChat(Player player, Good crop)
    {
        UIMain.Current.GuildChatBtnClick();
        player.Wait(0.5f);
        var line = Chat.uiChat!.Node.AllInChildren<ChatItem>()
            .First(item =>
                item.Node.IsActiveInTree
                && item.chatData.chatKind == (int)eChatType.TRADE
                && item.chatData.Numbers is [var material, ..]
                && material == crop.Index
            );
        // Taken just before the tap, since gives from the trade may have used up helps already.
        // The give has gone through when the count is exactly one lower, for example from 2 to 1.
        int helps = Guild.userGuildData.userTradeHelpCnt;
        player.Tap(line.Node.AllInChildren<Button>().First(button => button.Label?.Text == Lang.Text(Texts.ChatGive)));
        player.Until(() => Guild.userGuildData.userTradeHelpCnt == helps - 1, "the give from the chat");
        player.Settle();
        Chat.uiChat!.ChatUiSlide();
        player.Wait(0.5f);
    }
}
