namespace Mewbury.Client.Social;

public sealed partial class UIChat
{
    public const string Path = "Prefabs/UI_Panel_Prefabs/Chat";
    const float WindowWidth = 900;
    const float WindowHeight = 1040;
    const float ListHeight = 600;
    const int EmoticonBarSlots = 6;
    const int EmoticonPanelSlots = 16;
    const float EmoticonSize = 84;
    const int InputLimit = ChatTextLimit;

    /// <summary>
    /// The handle of the closed chat stands at the right edge below the main screen's explore and link buttons, in the
    /// gap above the menu row, so that it covers neither.
    /// </summary>
    const float HandleY = -260;
    const float HandleWidth = 96;
    const float HandleHeight = 130;

    /// <summary>How far the handle reaches under the window's frame, which holds it as a tab.</summary>
    const float HandleTuck = 8;

    /// <summary>
    /// What of the handle stays beyond the screen's edge beside the closed window, so that it reads as a tab pulled
    /// out from the edge; its icon and arrow stand in the middle of the part in view.
    /// </summary>
    const float HandleBeyondTheEdge = HandleTuck + ClosedBeyondTheEdge;

    /// <summary>Just above the main screen, so that every screen opened over the town covers the chat.</summary>
    const int ChatDepth = 1001;

    /// <summary>The longest line a player may type; the server cuts anything longer.</summary>
    public const int ChatTextLimit = 120;

    Node mainPart = null!,
        slider = null!,
        gBottomGroupTrf = null!,
        gChatCloseBtnObj = null!,
        chatInputDev = null!,
        emoticonPanelObj = null!,
        cahtArrow = null!;
    Widget headerRow = null!,
        tabRow = null!,
        emoticonRow = null!,
        handle = null!;
    Label guildName = null!;
    Sprite guildMarkSprite = null!;
    Sprite[] emoticonMainObj = [],
        emoticonSlots = [];
    PositionTween uiMoveTween = null!;
    Button guildMoveBoxCollider = null!;

    [Template(Path)]
    Node Layout()
    {
        var list = RecyclingList.Replacing<ChatScroll>(
            VerticalList(ListHeight, _ => Box(ChatItem.Width, ChatItem.Height), gap: 0)
        );
        chatScroll = list;
        list.itemSize = (int)ChatItem.Height;
        var filler = Space(1).Named("Filler");
        list.springTarget = filler;
        list.gFallPosObj = new Node("FallFrom", list.Node);
        var window = Sprite(Skin.Window, WindowWidth, WindowHeight)
            .Holding(
                Column(14, Header(), Tabs(list), Stack(list, filler), Bottom(list), EmoticonBar()).At(0, 0),
                EmoticonPanel().At(0, -200),
                (handle = Handle()).At(Pivot.Left, HandleTuck - HandleWidth, HandleY)
            );
        mainPart = window.Node;
        // The main screen places the whole window by the safe margins; only the part within slides in and out, so
        // neither is laid out by a parent that would put it back in the middle.
        var root = new Node("Chat");
        root.Add<Panel>().Depth = ChatDepth;
        slider = new Node("Slide", root) { LocalPosition = ClosedPosition };
        uiMoveTween = slider.Add<PositionTween>();
        uiMoveTween.Enabled = false;
        window.Node.SetParent(slider);
        return root.Add(this).Node;
    }

    Widget Header()
    {
        var close = CloseButton(ChatUiSlide);
        gChatCloseBtnObj = close.Node;
        close.Node.SetActive(false);
        guildMoveBoxCollider = Button(Texts.ChatToGuild, Tone.Info, GuildMove, "shield").Wide(260);
        return headerRow = Row(
                16,
                guildMarkSprite = Sprite("", 72, 72),
                guildName = Heading("", 38).Sized(400, 50).Left(),
                guildMoveBoxCollider,
                close
            )
            .Hug();
    }

    Widget Tabs(ChatScroll list)
    {
        Toggle Make(ChatScroll.eTabState state, int text)
        {
            var tab = Tab(text, null, null, group: 7).Named($"Chat{state}");
            tab.Changed = () => list.ChangeToggle(state, tab);
            return tab;
        }
        list.gChatToggleList =
        [
            Make(ChatScroll.eTabState.ALL, Texts.ChatTabAll),
            Make(ChatScroll.eTabState.SYSTEM, Texts.ChatTabSystem),
            Make(ChatScroll.eTabState.CHAT, Texts.ChatTabChat),
        ];
        return tabRow = Row(8, list.gChatToggleList).Hug();
    }

    Widget Bottom(ChatScroll list)
    {
        var input = InputField(Texts.ChatInputHint, 560, InputLimit);
        list.input = input;
        input.Submitted = list.InputOkClick;
        input.Cleaner = text => GameUtilManager.Instance.CheckInputTextWithSpace(text);
        var hidden = InputField(Texts.ChatInputHint, 10, InputLimit);
        hidden.Submitted = () => DevInputReturn(hidden);
        chatInputDev = hidden.Node;
        hidden.Node.SetActive(false);
        var bottom = Row(
                12,
                RoundButton("grinning-cat", Tone.Warm, EmoticonBtnClick, 76),
                input,
                Button(Texts.ChatSend, Tone.Go, list.InputOkClick).Wide(170),
                hidden
            )
            .Hug();
        gBottomGroupTrf = bottom.Node;
        return bottom;
    }

    void DevInputReturn(TextInput second)
    {
        chatScroll.input.Set(second.Value, notify: false);
        chatScroll.InputOkClick();
        second.Set("", notify: false);
    }

    Widget EmoticonBar()
    {
        emoticonMainObj =
        [
            .. Enumerable.Range(0, EmoticonBarSlots).Select(_ => Sprite("", EmoticonSize, EmoticonSize)),
        ];
        return emoticonRow = Row(10, emoticonMainObj).Hug();
    }

    Widget EmoticonPanel()
    {
        emoticonSlots =
        [
            .. Enumerable.Range(0, EmoticonPanelSlots).Select(_ => Sprite("", EmoticonSize, EmoticonSize)),
        ];
        var rows = Enumerable
            .Range(0, EmoticonPanelSlots / 8)
            .Select(row => (Piece)Row(10, emoticonSlots.Skip(row * 8).Take(8).ToArray()).Hug());
        var panel = Card(Column(10, rows.ToArray()));
        emoticonPanelObj = panel.Node;
        panel.Node.SetActive(false);
        return panel;
    }

    Widget Handle()
    {
        var arrowSprite = Sprite(Skin.Left, 40, 40);
        cahtArrow = arrowSprite.Node;
        return Sprite(Skin.Plate, HandleWidth, HandleHeight)
            .Holding(Column(4, Icon("speech-balloon", 52), arrowSprite).At(-HandleBeyondTheEdge / 2, 0))
            .Tap(ChatUiSlide)
            .Named("Handle");
    }
}
