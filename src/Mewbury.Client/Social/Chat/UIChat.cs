namespace Mewbury.Client.Social;

/// <summary>The guild chat window, which slides in from the right edge of the main screen.</summary>
public sealed partial class UIChat : Component
{
    static readonly Vector3 OpenPosition = new(507, 0, 0);

    /// <summary>How far the closed window's left edge stands beyond the right edge of the design's screen.</summary>
    const float ClosedBeyondTheEdge = 5;

    static readonly Vector3 ClosedPosition = new(UiRoot.DesignSize.X / 2 + ClosedBeyondTheEdge + WindowWidth / 2, 0, 0);
    const float SlideSeconds = 0.25f;
    const float CloseOthersFirst = 0.2f;

    public bool openState;
    public ChatScroll chatScroll = null!;
    public s_chatData m_chatData;
    public s_GuildMListData guildMListData;
    public Routine? guildMemberLoad;
    public List<int> gBattlePassRewardChatUserIDList = [];
    public Routine? gBattlePassRewardTimeCoroutine;
    bool isShareGiftAsked;

    /// <summary>How much the window has been stretched at each end over the screen's extra height.</summary>
    float stretchedBy;

    ResolutionManager? screen;

    static SocketIOManager Chat => SocketIOManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;

    public Node chatMainUI => mainPart;

    /// <summary>(Re)starts the window: header, emoticons and the list, which reloads the trade list and the history.</summary>
    public void StartUIChat()
    {
        Chat.guildHelpUnit = 0;
        Node.SetActive(true);
        Chat.uiChat = this;
        if (screen is null)
        {
            screen = ResolutionManager.Instance;
            screen.Measured += Fit;
        }
        Fit();
        ChatEmoticonSet();
        SetHeader();
        chatScroll.uiChat = this;
        chatScroll.StartChatScroll();
        guildMemberLoad?.Stop();
        guildMemberLoad = null;
    }

    static float SafeOffset => ResolutionManager.Instance.gResVec.Y;

    protected override void OnDestroyed() => screen?.Measured -= Fit;

    /// <summary>
    /// Keeps the window to the screen's right edge and its height, as they are when it starts and whenever the window
    /// is resized: beside a narrower screen the handle would otherwise stand beyond the edge, out of reach.
    /// </summary>
    void Fit()
    {
        Node.LocalPosition = Node.LocalPosition with { X = ResolutionManager.Instance.gResVec.X };
        Stretch(Math.Max(SafeOffset, 0) - stretchedBy);
    }

    /// <summary>
    /// On a screen taller than the design, the window grows by the extra height at both ends: the header and the tabs
    /// rise, the input and the emoticons sink, and the list between them shows that much more.
    /// </summary>
    void Stretch(float extra)
    {
        if (extra == 0)
            return;
        stretchedBy += extra;
        mainPart.Require<Sprite>().Height += 2 * extra;
        foreach (var top in (Node[])[headerRow.Node, tabRow.Node])
            top.LocalPosition += new Vector3(0, extra, 0);
        // The handle keeps to the gap above the main screen's menu row, which stays at the bottom of the taller screen.
        foreach (var bottom in (Node[])[gBottomGroupTrf, emoticonRow.Node, emoticonPanelObj, handle.Node])
            bottom.LocalPosition -= new Vector3(0, extra, 0);
        var view = chatScroll.Node.GetInParents<Panel>()!;
        view.ClipSize += new Vector2(0, 2 * extra);
        view.Node.Parent!.Require<Sprite>().Height += 2 * extra;
    }

    void SetHeader()
    {
        var own = Guild.userGuildData;
        bool known = own.guildIndex >= 1;
        guildName.Text = known ? own.guildName : Chat.guildName;
        guildMarkSprite.SpriteName = MarkSprite(known ? own.guildMark : Chat.guildMarkId);
    }

    /// <summary>The sprite of a guild mark: its number follows the zeros as it is, so 7 gives guild_mark_007.</summary>
    public static string MarkSprite(int mark) => $"guild_mark_00{mark}";

    /// <summary>The main screen's chat button.</summary>
    public void ChatUiOpen()
    {
        if (TutorialManager.Instance.tutorialState)
            return;
        Sfx.Click();
        if (Guild.userGuildData.guildIndex > 0)
        {
            Guild.is_LoadMyTradeData = false;
            DBSendManager.Instance.DBSend_GuildExchangeMy(e_ServerPHPType.Guild, 0);
        }
        ChatUiSlide();
    }

    public void ChatUiSlide()
    {
        if (openState)
            Close();
        else
            Open();
        gChatCloseBtnObj.SetActive(openState);
        chatInputDev.SetActive(false);
    }

    void Open()
    {
        chatScroll.UpdateGuildChatList();
        chatScroll.RestoreToggle();
        openState = true;
        Slide(OpenPosition);
        cahtArrow.LocalScale = new(-1, 1, 1);
        Chat.SetMsgCount();
        Chat.chatCount = 0;
        ChatCountSet();
        chatScroll.SpringScrollSet();
        chatScroll.ChatItemMaterlRefresh();
    }

    void Close()
    {
        openState = false;
        Slide(ClosedPosition);
        cahtArrow.LocalScale = Vector3.One;
        chatScroll.HideSpring();
    }

    void Slide(Vector3 to)
    {
        (uiMoveTween.From, uiMoveTween.To, uiMoveTween.Duration) = (slider.LocalPosition, to, SlideSeconds);
        uiMoveTween.ResetToStart();
        uiMoveTween.PlayForward();
    }

    public void ChatCountSet() => UIMain.Existing?.GuildChatDotActive(Chat.chatCount > 0);

    /// <summary>To the guild building, from the own town, with one finger.</summary>
    public void GuildMove()
    {
        if (StateManager.Instance.IsFriendField || Pointer.TouchCount > 1)
            return;
        ChatUiOpen();
        Run(ToTheGuild());
    }

    IEnumerator ToTheGuild()
    {
        UiManager.Instance.CloseUIExceptMain();
        yield return Wait.Seconds(CloseOthersFirst);
        Guild.TouchGuildObject();
    }

    public void EmoticonBtnClick() => emoticonPanelObj.SetActive(!emoticonPanelObj.IsActive);

    public void HideEmoticonPanel() => emoticonPanelObj.OrNull()?.SetActive(false);

    public void ChatEmoticonSet()
    {
        if (Chat.chatEmoticonMainList.Count == 0)
            LocalJsonCallManager.Instance.GetChatEmoticon();
        Fill(emoticonMainObj, Chat.chatEmoticonMainList);
        Fill(emoticonSlots, Chat.chatEmoticonList);
    }

    void Fill(Sprite[] slots, List<s_chatEmoticonData> emoticons)
    {
        foreach (var (i, slot) in slots.Index())
        {
            bool shown = i < emoticons.Count;
            slot.Node.SetActive(shown);
            if (!shown)
                continue;
            slot.SpriteName = emoticons[i].chatEmoticonName;
            string name = emoticons[i].chatEmoticonName;
            slot.Node.GetOrAdd<Button>().Clicked = () => EmoticonIconClick(name);
        }
    }

    public void EmoticonIconClick(string sprite)
    {
        Chat.ChatSendDataSet((int)eChatType.EMOTICON, sprite, ChatLines.NoLine);
        HideEmoticonPanel();
    }

    public void UIChatScrollReset() => chatScroll.ChatScrollReset();

    public void UIChatTradeReset() => chatScroll.ChatScrollUpdata();

    public void SetActiveGuildMoveBoxCollider(bool enabled) => guildMoveBoxCollider.Interactable = enabled;

    /// <summary>After a dialogue: the list takes the history it has, if the window was built with one.</summary>
    public void ChatScrollSet()
    {
        if (chatScroll.Exists())
            chatScroll.ChatScrollSet(0);
    }

    public void SetActive(bool shown) => Node.SetActive(shown);
}
