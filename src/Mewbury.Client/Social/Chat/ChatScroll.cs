namespace Mewbury.Client.Social;

/// <summary>The list of the chat window: three tabs over the room's lines, oldest first, and the text input.</summary>
public sealed partial class ChatScroll : VqScroll
{
    public enum eTabState
    {
        ALL = 0,
        SYSTEM = 1,
        CHAT = 2,
    }

    public const int RowCount = 8;

    /// <summary>The filler's place below the lines.</summary>
    const float FillerX = -420;
    const float FillerBelow = 53;

    public Toggle[] gChatToggleList = [];
    public eTabState gTabState;
    public List<s_chatData> gShowChatDataList = [];
    public int chatScrollCount;
    public List<ChatItem> gChatItemList = [];
    public TextInput input = null!;
    public Widget springTarget = null!;
    public bool chatScrollInitState;
    public UIChat uiChat = null!;
    public ChatItem? chatItem;
    public ChatItem? visitChatItem;
    public s_TradeMemberData gGuildTradeMemberData;
    public Node? gGuildTradeFallTrf;
    public Node gFallPosObj = null!;

    static SocketIOManager Chat => SocketIOManager.Instance;
    static DBSendManager Requests => DBSendManager.Instance;

    /// <summary>The height that the list shows, which the window's stretch has already grown.</summary>
    float ShownHeight => Node.GetInParents<Panel>()!.ClipSize.Y;

    public void StartChatScroll()
    {
        chatScrollInitState = false;
        gChatToggleList[0].Set(true, notify: false);
        ChangeToggle(eTabState.ALL, gChatToggleList[0]);
        foreach (var child in Node.Children)
            child.SetActive(false);
        springScrollTarget = springTarget.Node;
        UpdateGuildChatList();
    }

    /// <summary>Reloads the trade list, then the chat history.</summary>
    public void UpdateGuildChatList() =>
        Requests.DBSend_GuildExchange(e_ServerPHPType.Guild, Node, nameof(GetGuildChatList));

    public void GetGuildChatList() => Requests.DBSend_GuildChatList(e_ServerPHPType.Guild, Node, nameof(ChatScrollSet));

    public void ChangeToggle(eTabState tab, Toggle toggle)
    {
        if (!toggle.Value)
            return;
        Sfx.Click();
        gTabState = tab;
        ChatScrollReset();
    }

    public void RestoreToggle()
    {
        if (gChatToggleList.Any(toggle => toggle.Value))
            return;
        gChatToggleList[0].Set(true, notify: false);
        ChangeToggle(eTabState.ALL, gChatToggleList[0]);
    }

    public void ChatScrollReset()
    {
        SetShowChat();
        initScroll();
        ChatScrollUpdata();
    }

    public void ChatScrollRefresh() => ChatScrollReset();

    public void SetShowChat() => gShowChatDataList = Chat.chatList.FindAll(line => IsShown(gTabState, line.chatKind));

    /// <summary>Which lines a tab shows: all, the help and share lines, or the rest.</summary>
    public static bool IsShown(eTabState tab, int kind) =>
        tab switch
        {
            eTabState.SYSTEM => ChatLines.IsHelpTabKind(kind),
            eTabState.CHAT => !ChatLines.IsHelpTabKind(kind),
            _ => true,
        };

    public void initScroll()
    {
        EnsureRows();
        minIndex = 1 - chatScrollCount;
        maxIndex = 0;
        if (!CacheScrollView())
            return;
        SortBasedOnScrollMovement();
        WrapContent();
        mScroll.ResetPosition();
    }

    void EnsureRows() => RecyclingRows.Ensure<ChatItem>(Node, RowCount, ChatItem.Path, row => row.scroll = this);

    /// <summary>Shows the newest lines: the list is oldest first, so it moves to its end.</summary>
    public void ChatScrollUpdata()
    {
        if (!Node.Exists())
            return;
        SetShowChat();
        chatScrollCount = gShowChatDataList.Count;
        ShowEntries(chatScrollCount);
        ScrollToNewest();
        SpringScrollSet();
    }

    void ScrollToNewest()
    {
        if (mScroll is null)
            return;
        float overflow = chatScrollCount * itemSize - ShownHeight;
        if (overflow > 0)
            mScroll.MoveRelative(new Vector2(0, overflow));
    }

    /// <summary>The chat history has come: the first time since the start, the list takes it and follows new lines.</summary>
    public void ChatScrollSet(int before)
    {
        if (chatScrollInitState)
            return;
        SetShowChat();
        Chat.UpdateChatCallback = ChatScrollUpdata;
        chatScrollCount = gShowChatDataList.Count;
        initScroll();
        ChatScrollUpdata();
        uiChat.ChatCountSet();
        chatScrollInitState = true;
    }

    protected override void itemCustom(Node child, int index)
    {
        index = Math.Abs(index);
        bool shown = index < gShowChatDataList.Count;
        child.SetActive(shown);
        if (!shown)
            return;
        var view = child.Require<ChatItem>();
        view.itemSet(index, gShowChatDataList[index]);
        chatItem = view;
        if (!gChatItemList.Contains(view))
            gChatItemList.Add(view);
    }

    /// <summary>A short list keeps a filler under its lines, so that it stays at the top.</summary>
    public void SpringScrollSet()
    {
        int height = (int)ShownHeight;
        int shown = gShowChatDataList.Count;
        if (height / itemSize < shown)
        {
            springTarget.Node.SetActive(false);
            return;
        }
        springTarget.Height = height;
        springTarget.Node.LocalPosition = new(FillerX, shown * itemSize - FillerBelow, 0);
        springTarget.Node.SetActive(true);
    }

    public void HideSpring() => springTarget.Node.SetActive(false);

    public void InputOkClick()
    {
        Sfx.Click();
        string text = input.Value;
        if (text == "")
            return;
        Chat.ChatSendDataSet((int)eChatType.NORMAL, GameUtilManager.Instance.WordFilteringChat(text), ChatLines.NoLine);
        input.Set("", notify: false);
    }

    public void ChatItemMaterlRefresh()
    {
        foreach (var view in gChatItemList)
            view.RefreshMaterialCount();
    }
}
