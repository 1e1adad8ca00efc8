namespace Mewbury.Client.Social;

/// <summary>
/// The guild chat: one connection to the room of the player's guild, the lines of that room, the unread count, and a
/// health check every two minutes.
/// </summary>
public partial class SocketIOManager
{
    const float HealthCheckSeconds = 120;
    const int MostReconnects = 3;
    const string GuildType = "1";

    public ChatSocket? sioCom;
    public string url = "";

    /// <summary>The room, which is the guild's index; 0 for none.</summary>
    public int guildRequestId;
    public string guildName = "";
    public int guildMarkId;

    /// <summary>The name that the next line of a member joining the guild carries.</summary>
    public string guildJoinMemberName = "";
    public bool socketConnectState;
    public bool _joinState;
    public List<s_chatData> chatList = [];
    public int chatCount;
    public double lastChatIndex;
    public int chatUserGuid;
    public int guildHelpUnit;
    public bool guildMemberListLoadState;
    public UIChat? uiChat;
    public Action? UpdateChatCallback;
    public Routine? sendChk;

    /// <summary>The joins under way, each of which fetches the guild's data with the session key of the sign-in.</summary>
    readonly List<Routine> joins = [];
    public int totalTryConnectCount;
    public bool gIsShowNotice = true;
    public bool bPaused;

    public bool IsConnected => sioCom.OrNull()?.IsConnected == true;

    static UserDataManager User => UserDataManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>Sets up the connection, with its handlers, for the build's chat server; an unknown build has none.</summary>
    public void ChatConnectInit()
    {
        sioCom = Node.Get<ChatSocket>().OrNull() ?? Node.Add<ChatSocket>();
        url = ChatAddress(AppClientManager.Instance.buildType);
        sioCom.Address = url;
        RegisterHandlers();
        if (url == "")
            return;
        sioCom.Reconnection = true;
        sioCom.Connect();
    }

    /// <summary>Every known build talks to the chat server that its settings name.</summary>
    static string ChatAddress(int buildType) =>
        buildType is 6000 or 6001 or 6010 or 6030 or AppClientManager.LiveBuild ? Game.Settings.ChatAddress : "";

    void RegisterHandlers()
    {
        if (sioCom is not { } socket)
            return;
        UnregisterHandlers();
        socket.On(ChatSocket.ConnectEvent, _ => Connect());
        socket.On(ChatSocket.DisconnectEvent, _ => Disconnect());
        socket.On(ChatSocket.UpdateEvent, UpdateChat);
        socket.On(ChatSocket.ErrorEvent, SocketError);
        socket.On(ChatSocket.CloseEvent, _ => SocketClose());
    }

    void UnregisterHandlers()
    {
        foreach (
            string name in (string[])
                [
                    ChatSocket.ConnectEvent,
                    ChatSocket.DisconnectEvent,
                    ChatSocket.UpdateEvent,
                    ChatSocket.ErrorEvent,
                    ChatSocket.CloseEvent,
                ]
        )
            sioCom?.Off(name);
    }

    /// <param name="joinState">The join also tells the room that the player has just entered the guild.</param>
    public void StartChatConnect(bool joinState)
    {
        if (IsConnected)
            return;
        socketConnectState = false;
        if (joinState)
            _joinState = true;
        ChatConnectInit();
        StartJoin(BeepBoop(false));
    }

    /// <summary>Sends a line of a kind; the kinds that carry a name take it from the player, the server's own carry nothing.</summary>
    public void ChatSendDataSet(int sendType, string v, int lineNum)
    {
        if (!IsConnected)
            return;
        string data = (eChatType)sendType switch
        {
            eChatType.ENTER_GUILD => guildJoinMemberName,
            eChatType.EXIT_GUILD => User.NickName,
            eChatType.NORMAL
            or eChatType.ENTER_CHAT
            or eChatType.EXIT_CHAT
            or eChatType.TRADE
            or eChatType.WHALE_HELP
            or eChatType.ELEPHANT_HELP
            or eChatType.TRADE_HELP_DELETE
            or eChatType.EMOTICON
            or eChatType.BATTLE_PASS => v,
            _ => "",
        };
        sioCom!.Emit(ChatModes.SendChat, new ChatMessage(data, sendType, User.UserLevel, lineNum).ToMap());
    }

    /// <summary>
    /// Sends a control line that ends a help. Without a connection, a visit to a friend who is in a guild opens one to
    /// that guild's room for the line alone.
    /// </summary>
    public void StartChatConnectHide(string chatHelpData, int lineNum)
    {
        if (IsConnected)
        {
            ChatSendDataSet((int)eChatType.TRADE_HELP_DELETE, chatHelpData, lineNum);
            return;
        }
        if (!StateManager.Instance.IsFriendField || SocialManager.Instance.visitFriendData.friendGuildIndex <= 0)
            return;
        socketConnectState = false;
        ChatConnectInit();
        StartJoin(BeepBoopHide(chatHelpData, lineNum));
    }

    /// <summary>
    /// The client resets and signs in again, and the chat's fetches would carry the session key that the sign-in
    /// replaces. The joins under way end here, even those that wait for a reply or for the game to come back from the
    /// background; a connection that has not joined yet is let go, a joined room is left by <see cref="ChatClose"/>,
    /// and the guild of the next town takes the chat up again.
    /// </summary>
    public void LetGoForSignIn()
    {
        EndJoins();
        if (!socketConnectState)
            sioCom.OrNull()?.Drop();
    }

    /// <summary>
    /// The account is being deleted: the joins end, and the connection goes without a word, so that no fetch or health
    /// check reaches the server after the account. The room is kept for a deletion that is turned down.
    /// </summary>
    public void HoldForDeletion()
    {
        EndJoins();
        StopHealthCheck(clearRoom: false);
        sioCom.OrNull()?.Drop();
    }

    /// <summary>The account stays after all, and the chat joins its room again.</summary>
    public void ResumeAfterRefusedDeletion()
    {
        if (guildRequestId != 0)
            StartChatConnect(joinState: false);
    }

    void EndJoins()
    {
        joins.ForEach(join => join.Stop());
        joins.Clear();
    }

    /// <summary>Starts joining a room, which <see cref="LetGoForSignIn"/> ends if the client resets first.</summary>
    void StartJoin(IEnumerator join)
    {
        joins.RemoveAll(running => running.IsDone);
        joins.Add(Run(join));
    }

    /// <summary>Leaves the room and forgets the window and the lines.</summary>
    public void ChatClose()
    {
        uiChat.OrNull()?.Node.SetActive(false);
        uiChat = null;
        if (socketConnectState)
        {
            sioCom.OrNull()?.Disconnect();
            socketConnectState = false;
            chatList.Clear();
        }
        StopHealthCheck(clearRoom: true);
    }

    void StopHealthCheck(bool clearRoom)
    {
        if (sendChk is not { IsDone: false } check)
            return;
        check.Stop();
        sendChk = null;
        if (clearRoom)
            guildRequestId = 0;
    }

    /// <summary>Tells the server that the lines received while the window was closed have been read.</summary>
    public void SetMsgCount()
    {
        if (lastChatIndex <= 0)
            return;
        EmitRead((int)lastChatIndex);
        lastChatIndex = 0;
    }

    void EmitRead(int index) => sioCom?.Emit(ChatModes.MsgCount, new MsgCount($"{index}").ToMap());

    /// <summary>
    /// At the end of the town load the window comes up half a second later. A new town's main screen makes its window
    /// afresh, which starts it; one that already stands, perhaps hidden by a screen of the town, is started again here.
    /// </summary>
    public IEnumerator UiChatReset()
    {
        yield return Wait.Seconds(0.5f);
        StartWindow().StartUIChat();
    }

    UIChat StartWindow()
    {
        var chat = UIMain.Current.GetChatScrt();
        uiChat = chat;
        return chat;
    }

    public void ChatGuildMoveBtnActive(bool shown) => uiChat.OrNull()?.Node.SetActive(shown);

    void SocketError(WireValue why) => Debug.LogError("[SocketIO] SocketError received: " + why.Text);

    void SocketClose() => UnregisterHandlers();

    void Connect()
    {
        if (IsConnected && guildRequestId != 0)
            StartJoin(BeepBoop(true));
    }

    /// <summary>A lost connection in the own town is set up again, at most a few times until the next start.</summary>
    void Disconnect()
    {
        if (!StateManager.Instance.IsMyField || guildRequestId == 0 || totalTryConnectCount > MostReconnects)
            return;
        totalTryConnectCount++;
        sioCom.OrNull()?.DestroyNow();
        sioCom = null;
        ChatConnectInit();
        StartJoin(BeepBoop(false));
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            if (IsConnected && uiChat.OrNull() is { openState: true } chat)
                chat.ChatUiSlide();
            bPaused = true;
        }
        else if (bPaused)
            StartJoin(offCheck());
    }

    IEnumerator offCheck()
    {
        yield return Wait.Seconds(0.1f);
        bPaused = false;
        if (guildRequestId == 0)
            yield break;
        if (!IsConnected)
        {
            sioCom = Node.Get<ChatSocket>().OrNull() ?? Node.Add<ChatSocket>();
            sioCom.Address = url;
            RegisterHandlers();
        }
        StartJoin(BeepBoop(true));
    }

    /// <summary>A line for trying the chat by hand.</summary>
    public void SendTestLine() =>
        sioCom?.Emit(ChatModes.SendChat, new ChatMessage("채팅 테스트", 0, 99, ChatLines.NoLine).ToMap());
}
