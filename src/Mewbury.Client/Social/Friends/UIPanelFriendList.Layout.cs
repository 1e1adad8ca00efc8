/*
 * Builds the screen's node tree and keeps the parts that the panel's other methods later show,
 * fill or move. Layout makes the list and the tabs first, because the page and the window take
 * them as arguments, and then hangs the tooltip and the two messages on the dialog. Bar,
 * FriendTab, Tooltip, Message and Renewal each return a widget and set fields on the way, so the
 * fields hold null until Layout has run. Parts that are only shown at times start hidden and wait
 * for the panel's logic.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelFriendList
{
    const float ListWidth = 1600;
    const float TabIconSize = 44;
    const float MessagePopSeconds = 0.2f;
    /// <summary>
    /// Counted from the start of the pop, since the three tweens restart together: the pop ends at
    /// 0.2 s, the message stands until 1.2 s and is gone at 1.6 s.
    /// </summary>
    const float MessageStaySeconds = 1.2f;
    const float MessageFadeSeconds = 0.4f;
    const float MessageStartScale = 0.6f;
    const int MessageDepthAbove = 100;

    // The gift tooltip stands over the gift counter, its tail down to it, clear of the counter and the tabs.
    const float TooltipX = 410;
    const float TooltipY = -13;

    Button exitBtn = null!,
        searchBtn = null!,
        guideBtn = null!;
    Label noFriendLabel = null!,
        renewalLabel = null!,
        spLabel = null!,
        spGiftLabel = null!,
        spTooltipTitleLabel = null!,
        spTooltipTimeTitleLabel = null!,
        spTooltipTimeLabel = null!,
        spMsgLabel = null!;
    Node itemGroup = null!,
        indicator = null!,
        careAlramDot = null!,
        helpAlramDot = null!,
        helpedAlramDot = null!,
        followerAlramDot = null!,
        nominationAlramDot = null!,
        helpCallBubble = null!,
        blockObj = null!,
        spTransform = null!,
        spTootipObj = null!,
        spMsgObj = null!,
        renewalObj = null!;
    Sprite spTooltipSprite = null!;
    Panel spMsgPanel = null!;
    ScaleTween spMsgTweenScale = null!;
    AlphaTween spMsgTweenAlpha = null!,
        spMsgCloseTweenAlpha = null!;
    /// <summary>
    /// Indexed by the number of e_FriendListTabType, as is toggleCollider, so the two must keep the
    /// same order.
    /// </summary>
    Toggle[] toggleArry = [];
    Node[] toggleCollider = [];
    FriendScroll wrapContent = null!;
    ScrollView itemListScroll = null!;
    Listener spGiftListener = null!;

    [Template(PanelNames.Folder + "UIPanelFriendList")]
    Node Layout()
    {
        wrapContent = FriendScroll.Build(ListWidth);
        wrapContent.screen = this;
        itemListScroll = wrapContent.mScroll;
        itemGroup = wrapContent.Node;
        // Enum.GetValues returns the values in ascending order, so a tab's place here equals its
        // enum number only while those numbers run from 0 without gaps. WaitThenSelect and
        // TabBoxActive index by that number.
        toggleArry = [.. Enum.GetValues<e_FriendListTabType>().Select(FriendTab)];
        toggleCollider = [.. toggleArry.Select(tab => tab.Node)];
        // Stays hidden until ShowIndicator, so a quick reply need not flash it.
        var waiting = Icon("hourglass-not-done", 96).Spin(4).At(0, 0).Hidden();
        indicator = waiting.Node;
        var page = Stack(
            wrapContent,
            noFriendLabel = Note("", 34).Sized(ListWidth - 200, 60).At(0, 0).Hidden(),
            waiting
        );
        var dialog = Window(Texts.FriendListTitle, ExitBtnClick, Column(16, Bar(), Tabs(toggleArry, page)));
        (exitBtn, blockObj) = (dialog.CloseButton, dialog.Backdrop.Node);
        dialog.Holding(Tooltip(), Message(), Renewal());
        // Message() assigns spMsgPanel, so this must come after the call to Holding. Counting from
        // the dialog's own depth keeps the message 100 above it wherever the dialog is stacked.
        spMsgPanel.Depth = dialog.Panel.Depth + MessageDepthAbove;
        return Animated(dialog);
    }

    Widget Bar()
    {
        var points = Row(8, Icon("sparkling-heart", 48), spLabel = Amount("0", 34).Sized(140, 44).Left());
        // The node of the inner row, icon and number together, without the plate that Bar puts
        // round it.
        spTransform = points.Node;
        // The gift counter takes presses, which hold its tooltip up.
        var gifts = Row(8, Icon("wrapped-gift", 48), spGiftLabel = Amount("X0", 34).Sized(100, 44).Left())
            .With(out HitArea _)
            .With(out spGiftListener);
        // Called with true on the press and false on the release, so the tooltip stands only while
        // the counter is held.
        spGiftListener.Pressed = (_, pressed) => OnPressSPTooltip(pressed);
        return Row(
            20,
            Plate(points),
            Plate(gifts),
            Space(40),
            searchBtn = Button(Texts.FindFriends, Tone.Info, SearchBtnClick, "magnifying-glass-tilted-left"),
            Button(Texts.InviteFriends, Tone.Warm, InviteBtnClick, "love-letter"),
            Button(Texts.TownRankings, Tone.Plain, SocialRankingBtnClick, "trophy"),
            Button(Texts.TownContest, Tone.Plain, SocialRankingContestBtnClick, "camera-with-flash"),
            guideBtn = HelpButton(GuideBtnClick)
        );
    }

    /// <summary>
    /// Makes one tab with its dot and click handler. Layout calls it once for each enum value, and
    /// the helper fields it sets are only complete after the last call.
    /// </summary>
    Toggle FriendTab(e_FriendListTabType type)
    {
        // The last arm serves RECOMMENDATION_FRIEND, and would also take a new enum value that has
        // no arm of its own.
        var (text, icon) = type switch
        {
            e_FriendListTabType.SOS => (Texts.TabCare, "sos-button"),
            e_FriendListTabType.HELP_CALL => (Texts.TabHelpCalls, "raising-hands"),
            e_FriendListTabType.FRIEND => (Texts.TabFriends, "handshake"),
            e_FriendListTabType.HELPER => (Texts.TabHelpers, "folded-hands"),
            e_FriendListTabType.FOLLOWER => (Texts.TabFollowers, "footprints"),
            _ => (Texts.TabSuggested, "sparkles"),
        };
        var tab = Tab(text, icon, group: TabGroup).Named(type.ToString());
        var dot = Badge().Corner(Pivot.TopRight, -8, -8).Hidden();
        tab.Holding(dot);
        // The dot is hidden in the tab from the start; a field is needed only for the tabs whose
        // dot the panel switches on.
        AssignDot(type, dot.Node);
        int index = (int)type;
        // WaitThenSelect sets the toggles with notify off and calls SelectToggle itself, so
        // choosing a tab from code does not rely on this handler.
        tab.Changed = () =>
        {
            ClickTapSound(tab);
            ToggleClick(tab, index);
        };
        // Only this tab has a balloon as well as a dot; FriendListAlramDotCheck switches both by
        // the same test.
        if (type == e_FriendListTabType.HELP_CALL)
        {
            var bubble = Balloon(72, Icon("raising-hands", TabIconSize)).Corner(Pivot.Top, 0, 60).Hidden();
            helpCallBubble = bubble.Node;
            tab.Holding(bubble);
        }
        return tab;
    }

    /// <summary>
    /// Files the dot under the field for its tab. FRIEND has no case, so its dot is kept in no
    /// field and stays hidden.
    /// </summary>
    void AssignDot(e_FriendListTabType type, Node dot)
    {
        switch (type)
        {
            case e_FriendListTabType.SOS:
                careAlramDot = dot;
                break;
            case e_FriendListTabType.HELP_CALL:
                helpAlramDot = dot;
                break;
            case e_FriendListTabType.HELPER:
                helpedAlramDot = dot;
                break;
            case e_FriendListTabType.FOLLOWER:
                followerAlramDot = dot;
                break;
            case e_FriendListTabType.RECOMMENDATION_FRIEND:
                nominationAlramDot = dot;
                break;
        }
    }

    /// <summary>
    /// Leaves both texts of the titles empty, as ShowPoints fills them on each opening and then
    /// widens the sprite to fit.
    /// </summary>
    Widget Tooltip()
    {
        var tip = Kit.Tooltip(
                spTooltipTitleLabel = Heading("", 30),
                Row(10, spTooltipTimeTitleLabel = Note("", 26), spTooltipTimeLabel = Amount("00:00:00", 28))
            )
            .Corner(Pivot.TopLeft, TooltipX, TooltipY)
            .Hidden();
        (spTooltipSprite, spTootipObj) = (tip, tip.Node);
        return tip;
    }

    /// <summary>The gift message pops in, stays a moment and fades by itself.</summary>
    Piece Message()
    {
        var bubble = Toast(spMsgLabel = Text("", 32))
            .WithTween(out spMsgTweenScale, MessagePopSeconds)
            .WithTween(out spMsgTweenAlpha, MessagePopSeconds);
        (spMsgTweenScale.From, spMsgTweenScale.To) = (new Vector3(MessageStartScale), Vector3.One);
        (spMsgTweenAlpha.From, spMsgTweenAlpha.To) = (0, 1);
        // The fade sits on the outer layer and the pop on the bubble inside it, so the two alpha
        // tweens work on different objects and can be restarted at the same moment.
        spMsgPanel = Layer(bubble).WithTween(out spMsgCloseTweenAlpha, MessageFadeSeconds);
        (spMsgCloseTweenAlpha.From, spMsgCloseTweenAlpha.To, spMsgCloseTweenAlpha.Delay) = (1, 0, MessageStaySeconds);
        // The layer is left at alpha 0 after the fade, which is why PopupMsgDoNotSendSPGift sets
        // it back to 1 before the next message.
        spMsgCloseTweenAlpha.Finished = () => spMsgObj.SetActive(false);
        spMsgObj = spMsgPanel.Node;
        spMsgPanel.Node.SetActive(false);
        return spMsgPanel.At(0, -360);
    }

    /// <summary>
    /// Only the height of 300 lasts: PutAwayMessages and SlideTo set the ribbon's X.
    /// </summary>
    Widget Renewal()
    {
        var ribbon = Toast(renewalLabel = Text("", 34)).At(0, 300).Hidden();
        renewalObj = ribbon.Node;
        return ribbon;
    }
}
