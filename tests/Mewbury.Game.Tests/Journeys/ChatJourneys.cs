using System.Text.Json;
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class ChatJourneys
{
    static SocketIOManager Chat => SocketIOManager.Instance;

    [Fact]
    public void A_member_slides_the_chat_in_sends_a_line_and_an_emoticon_switches_tabs_and_finds_them_after_a_restart()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        WaitForTheChat(player);
        SlideIn(player);

        player.Tap(Chat.uiChat!.chatScroll.input.Node);
        player.Type("Purr, everyone!");
        player.Tap("Send");
        player.Until(() => HasOwn(eChatType.NORMAL, "Purr, everyone!"), "my line");
        string emoticon = Chat.chatEmoticonMainList[0].chatEmoticonName;
        player.Tap(EmoticonOnTheBar(emoticon));
        player.Until(() => HasOwn(eChatType.EMOTICON, emoticon), "my emoticon");
        player.Tap(Lang.Text(Texts.ChatTabSystem));
        player.Wait(0.5f);
        Assert.Equal(ChatScroll.eTabState.SYSTEM, Chat.uiChat.chatScroll.gTabState);
        player.Tap(Lang.Text(Texts.ChatTabAll));
        player.Wait(0.5f);

        player.Restart();
        WaitForTheChat(player);
        Assert.True(HasOwn(eChatType.NORMAL, "Purr, everyone!") && HasOwn(eChatType.EMOTICON, emoticon));
    }

    /// <summary>
    /// Another member of the guild, on a client of the same server, writes while the window is closed: the line comes,
    /// the dot lights, and opening the window puts it out and tells the server what has been read.
    /// </summary>
    [Fact]
    public void A_line_of_another_member_lights_the_dot_of_the_closed_chat_and_opening_it_reads_the_line()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        WaitForTheChat(player);
        using var other = new WireClient(Saves.GuildMemberTown, player.Server);
        var room = Joined(other);

        room.Receive(ChatModes.SendChat, JsonSerializer.Serialize(new ChatMessage("Anyone up?", 0, 9, -1).ToMap()));
        player.Until(() => Chat.chatList.Exists(line => line.chatData == "Anyone up?"), "the other member's line");
        Assert.True(UIMain.Current.gGuildChatDotObj.IsShown);
        int index = Chat.chatList.FindLast(line => line.chatData == "Anyone up?").chatIdx;

        SlideIn(player);
        Assert.False(UIMain.Current.gGuildChatDotObj.IsShown);
        Assert.Equal(index, player.Saved(account => account.ReadState<ChatSession>().LastRead));
        player.Restart();
    }

    /// <summary>
    /// Going to a friend's town and back home brings the chat window up again, started afresh: it shows the line that
    /// another member wrote while the player was away.
    /// </summary>
    [Fact]
    public void The_chat_comes_back_when_the_member_returns_home_from_a_visit()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        WaitForTheChat(player);
        using var other = new WireClient(Saves.GuildMemberTown, player.Server);
        var room = Joined(other);
        player.VisitTheMayor();
        const string WhileAway = "Back soon?";
        room.Receive(
            ChatModes.SendChat,
            JsonSerializer.Serialize(new ChatMessage(WhileAway, (int)eChatType.NORMAL, 9, 1).ToMap())
        );
        player.Until(() => Chat.chatList.Exists(line => line.chatData == WhileAway), "the line while away");
        player.GoHome();
        player.Until(() => Chat.uiChat is { } window && window.Node.IsActive, "the chat at home", seconds: 10);
        SlideIn(player);
        Assert.True(player.Sees(WhileAway), "the line written while away");
        player.Restart();
    }

    /// <summary>
    /// A new town's main screen makes its chat window afresh, and making it starts it, so a window that the end of a
    /// town's load finds already standing is the one case in which starting it again is the end of the load's own
    /// doing: a window left hidden on the chat tab by the screens of the town is shown again, back on every line.
    /// </summary>
    [Fact]
    public void A_chat_window_found_standing_hidden_at_the_end_of_a_town_load_is_started_again()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        WaitForTheChat(player);
        SlideIn(player);
        player.Tap(Lang.Text(Texts.ChatTabChat));
        player.Wait(0.5f);
        var window = Chat.uiChat!;
        Assert.Equal(ChatScroll.eTabState.CHAT, window.chatScroll.gTabState);
        window.ChatUiSlide();
        Chat.ChatGuildMoveBtnActive(false);

        Chat.Run(Chat.UiChatReset());
        player.Wait(1);

        Assert.Same(window, Chat.uiChat);
        Assert.True(window.Node.IsActive, "the window shown again");
        Assert.Equal(ChatScroll.eTabState.ALL, window.chatScroll.gTabState);
        player.Restart();
    }

    /// <summary>Another member asks the guild for help with a whale order; the player visits that member's town from the chat.</summary>
    [Fact]
    public void A_member_visits_another_s_town_from_the_chat_to_help_with_a_whale_order()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        WaitForTheChat(player);
        using var other = new WireClient(Saves.GuildMemberTown, player.Server);
        var room = Joined(other);
        var ask = new ChatMessage($"{Goods.Wheat.Index},3", (int)eChatType.WHALE_HELP, 9, 1);
        room.Receive(ChatModes.SendChat, JsonSerializer.Serialize(ask.ToMap()));
        player.Until(() => Chat.chatList.Exists(line => line.chatKind == (int)eChatType.WHALE_HELP), "the whale help");
        SlideIn(player);

        player.Tap(Lang.Text(Texts.PostVisit));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildJoin), "the question whether to visit");
        player.Tap(UiManager.Instance.Shown<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin)!.okBtn);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the member's town", seconds: 30);
        Assert.Equal(other.UserId, SocialManager.Instance.visitFriendData.friendUserId);
        player.GoHome();
        player.Restart();
    }

    /// <summary>
    /// Another member shares a pass purchase in the chat: the player claims the share, and the gift that the chat
    /// shows is what the player owns after a restart.
    /// </summary>
    [Fact]
    public void A_member_claims_another_s_pass_share_from_the_chat_and_owns_the_gift_it_shows()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        WaitForTheChat(player);
        using var other = new WireClient(Saves.GuildMemberTown, player.Server);
        var share = new ChatMessage($"{PassSeasons.Index}", (int)eChatType.BATTLE_PASS, 9, -1);
        Joined(other).Receive(ChatModes.SendChat, JsonSerializer.Serialize(share.ToMap()));
        player.Until(() => Chat.chatList.Exists(line => line.chatKind == (int)eChatType.BATTLE_PASS), "the share");
        SlideIn(player);
        long gold = player.Gold;

        player.WaitFor(Lang.Text(Texts.ChatPassClaim));
        player.Tap(Lang.Text(Texts.ChatPassClaim));
        player.Until(() => player.Gold == gold + PassSeasons.ChatGift.Amount, "the gift", seconds: 10);
        player.Restart();
    }

    static void WaitForTheChat(Player player) =>
        player.Until(() => Chat.socketConnectState && Chat.uiChat is not null, "the guild chat", seconds: 30);

    static void SlideIn(Player player)
    {
        player.Tap(Chat.uiChat!.Node.FindDeep("Handle")!);
        player.Wait(0.5f);
        Assert.True(Chat.uiChat.openState);
    }

    static bool HasOwn(eChatType kind, string data) =>
        Chat.chatList.Exists(line =>
            line.chatUserId == UserDataManager.Instance.UserGuid && line.chatKind == (int)kind && line.chatData == data
        );

    static Node EmoticonOnTheBar(string emoticon) =>
        Chat.uiChat!.Node.Tree(includeInactive: false)
            .First(node => node.Get<Sprite>().OrNull()?.SpriteName == emoticon && node.Get<Button>() is not null);

    static ChatConnection Joined(WireClient member)
    {
        var auth = new Dictionary<string, string>
        {
            [ChatHub.UserIdField] = $"{member.UserId}",
            [ChatHub.SessionKeyField] = member.SessionKey,
        };
        var connection = member.Server.Chat.Open(auth, (_, _) => { })!;
        int guild = member.Read(GuildRoster.GuildOf);
        var user = new AddUser("Whiskers", $"{guild}", $"{member.UserId}", "1", "9");
        connection.Receive(ChatModes.AddUser, JsonSerializer.Serialize(user.ToMap()));
        return connection;
    }
}
