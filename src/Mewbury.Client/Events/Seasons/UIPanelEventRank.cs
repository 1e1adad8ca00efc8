/*
 * Shows one event's rankings in four tabs and counts down to the event's end. StartEventRank
 * stores the event, restarts the countdown and selects the player's own tab. A selected tab goes
 * through ToggleClick, which hides both pages, shows the hourglass and sends a request, unless the
 * guild tab is refused. MiniGameRankListCallback takes the reply and fills a page: the group list
 * has its own, while friends, guild and world share the other with the player's row on top.
 */
namespace Mewbury.Client.Events;

/// <summary>The ranking of an event in four tabs, the player's group, friends, guild and world, with the time left.</summary>
public sealed class UIPanelEventRank : AnimatedPanel
{
    /// <summary>
    /// The values are not the rank types sent with a request: GLOBAL is 3 here, yet its tab asks
    /// for type 1.
    /// </summary>
    public enum e_TapState
    {
        PERSNAL = 0,
        FRIENDS = 1,
        GUILD = 2,
        GLOBAL = 3,
    }

    /// <summary>The width of the shared rank row, which the lists and the own row take whole.</summary>
    const float RowWidth = 1562;
    const float WorldListHeight = 440;
    const float TimeRowHeight = 56;
    const int PanelAboveParent = 10;
    const int FromThisPanel = 0;

    /// <summary>The rank type that each tab asks for.</summary>
    static readonly Dictionary<string, (e_TapState Tab, int RankType)> Tabs = new()
    {
        ["Toggle_User"] = (e_TapState.PERSNAL, 0),
        ["Toggle_Friend"] = (e_TapState.FRIENDS, 2),
        ["Toggle_Guild"] = (e_TapState.GUILD, 3),
        ["Toggle_Global"] = (e_TapState.GLOBAL, 1),
    };

    public int eventType;
    public int eventIndex;
    /// <summary>
    /// Only the data that matches eventType is looked up at opening, and the other is set to its
    /// Fresh value, so the end time is read through End.
    /// </summary>
    public s_SeasonEventData seasonEventData;
    public s_MiniGameEventData miniGameEventData;
    /// <summary>
    /// The last tab whose list was asked for. A refused guild tab leaves it alone, and
    /// BackFromGuild relies on that to find the tab to return to.
    /// </summary>
    public e_TapState curTapState;

    Dialog dialog = null!;
    Toggle userToggle = null!,
        friendToggle = null!,
        guildToggle = null!,
        globalToggle = null!;
    Node rankTap = null!,
        globalTap = null!,
        indicatorObj = null!,
        timeGroup = null!,
        myRankRow = null!;
    Label timeLabel = null!;
    SeasonEventTable rankWarpContent = null!;
    SeasonEventRankWarpContent globalWarpContent = null!;
    SeasonEventRankItem myRankItem = null!;
    Panel rankPanel = null!,
        globalPanel = null!;
    Routine? timeLeft;

    DateTime End => eventType == SeasonEventManager.MiniGameEventKind ? miniGameEventData.end : seasonEventData.end;

    [Template(PanelNames.Folder + "UIPanelEventRank")]
    Node Layout()
    {
        userToggle = RankTab("Toggle_User", Texts.SeasonTabGroup, "sports-medal");
        friendToggle = RankTab("Toggle_Friend", Texts.SeasonTabFriends, "handshake");
        guildToggle = RankTab("Toggle_Guild", Texts.SeasonTabGuild, "classical-building");
        globalToggle = RankTab("Toggle_Global", Texts.SeasonTabWorld, "globe-showing-europe-africa");
        rankWarpContent = SeasonEventTable.Build(RowWidth + 40, 560);
        rankPanel = rankWarpContent.parentPanel;
        rankTap = Stack(rankPanel.Node.GetInParents<ScrollView>()!.Node).Node;
        var myRankPos = Box(RowWidth, 110).Named("MyRank");
        myRankItem = SeasonEventRankItem.Make(myRankPos.Node);
        myRankRow = myRankPos.Node;
        globalWarpContent = SeasonEventRankWarpContent.Build(WorldListHeight);
        globalPanel = globalWarpContent.Node.GetInParents<Panel>()!;
        var worldList = globalWarpContent.Node.Root.Require<Widget>();
        // Never stretched, so that it hugs its items: without the player's own row the list stands in the middle.
        globalTap = Column(10, myRankPos, worldList).Sized(worldList.Width, worldList.Height).Hug().Node;
        var pages = Stack(rankTap, globalTap, indicatorObj = Icon("hourglass-not-done", 110).Spin(3).Node)
            .Sized(RowWidth + 60, 580);
        // The time left stands over the tabs' right end, where the tabs cannot cover it.
        var time = Row(8, Icon(ProductionSprites.Clock, 48), timeLabel = Amount(size: 32).Left().Sized(260, 44)).Hug();
        timeGroup = time.Node;
        dialog = Window(
            Texts.EventRankTitle,
            ExitBtnClick,
            Row(Space(), time).Sized(RowWidth + 60, TimeRowHeight),
            Tabs([userToggle, friendToggle, guildToggle, globalToggle], pages)
        );
        return Animated(dialog);
    }

    Toggle RankTab(string name, int text, string icon)
    {
        // The name is the key into Tabs. ToggleClick ignores a tab that it does not find there, so
        // both must change together.
        var tab = Tab(text, icon).Named(name);
        (tab.Changed, tab.Button.Clicked) = (() => ToggleClick(tab), () => ClickTapSound(tab));
        return tab;
    }

    public void StartEventRank(int type, int index)
    {
        PlayOpening();
        dialog.Title.Text = Lang.Text(Texts.EventRankTitle);
        (eventType, eventIndex) = (type, index);
        var seasons = SeasonEventManager.Instance;
        (miniGameEventData, seasonEventData) =
            type == SeasonEventManager.MiniGameEventKind
                ? (seasons.GetMiniGameData(index), s_SeasonEventData.Fresh)
                : (s_MiniGameEventData.Fresh, seasons.GetSeasonEventData(index));
        // Without the stop, a second opening could leave two routines writing the same label.
        timeLeft?.Stop();
        timeLeft = Run(CoTimeLabelUpdate());
        // A tab that is already on is handled directly, so that reopening asks for the new event's
        // list without needing a change of the toggle.
        if (userToggle.Value)
            ToggleClick(userToggle);
        else
            userToggle.Set(true, notify: true);
        // Worked out at each opening, so that both list panels follow this panel's current depth:
        // at 30 they get 40.
        int depth = Node.Require<Panel>().Depth + PanelAboveParent;
        (rankPanel.Depth, globalPanel.Depth) = (depth, depth);
    }

    void ToggleClick(Toggle toggle)
    {
        // A tab that is off is ignored, so only the one switched on sends a request.
        if (!toggle.Value || !Tabs.TryGetValue(toggle.Node.Name, out var tab))
            return;
        rankTap.SetActive(false);
        globalTap.SetActive(false);
        // A guildIndex of 0 counts as having no guild. The test comes before curTapState is
        // written, so that the state still names the previous tab.
        if (tab.Tab == e_TapState.GUILD && QzGuildManager.Instance.userGuildData.guildIndex == 0)
        {
            GameAlertManager.Toast(Lang.Text(Texts.EventRankNoGuild));
            BackFromGuild();
            return;
        }
        curTapState = tab.Tab;
        indicatorObj.SetActive(true);
        DBSendManager.Instance.DBSend_GetMinigameRankList(eventType, eventIndex, tab.RankType, FromThisPanel);
    }

    /// <summary>Back to the tab before the guild's, which asks for its list again.</summary>
    void BackFromGuild()
    {
        var (toggle, page) = curTapState switch
        {
            e_TapState.GLOBAL => (globalToggle, globalTap),
            e_TapState.FRIENDS => (friendToggle, globalTap),
            _ => (userToggle, rankTap),
        };
        // Setting the toggle is meant to run ToggleClick, which hides both pages, so the page is
        // shown only afterwards. Until the reply comes it holds its earlier content.
        toggle.Set(true, notify: true);
        page.SetActive(true);
    }

    void ClickTapSound(Toggle toggle)
    {
        if (!toggle.Value)
            Sfx.Click();
    }

    public void MiniGameRankListCallback(int rankType, List<s_SeasonEventRankData> list, s_SeasonEventRankData own)
    {
        indicatorObj.SetActive(false);
        // An empty guild list is handled like having no guild: the player's own tab is selected
        // instead, which asks for that tab's list.
        if (list.Count == 0 && curTapState == e_TapState.GUILD)
        {
            GameAlertManager.Toast(Lang.Text(Texts.EventRankNoGuild));
            userToggle.Set(true, notify: true);
            rankTap.SetActive(true);
            return;
        }
        // Type 0 fills the group page, which has no separate row for the player, so own is not
        // used.
        if (rankType == 0)
        {
            rankTap.SetActive(true);
            rankWarpContent.SetSeasonEventRank(0, list, RowWidth);
            return;
        }
        // A player who has no points yet is in no list, and has no row of their own to show.
        myRankRow.SetActive(own.user_id != 0);
        if (own.user_id != 0)
            myRankItem.SetSeasonEventRankItem(own, rankType, RowWidth);
        globalTap.SetActive(true);
        globalWarpContent.SetSeasonEventRank(rankType, list, RowWidth);
        globalWarpContent.ResetChildPositions();
    }

    IEnumerator CoTimeLabelUpdate()
    {
        timeGroup.SetActive(true);
        var times = GameTimeManager.Instance;
        // The time left is worked out anew each frame from End, so no error adds up. An event that
        // is already over skips the loop and has its time hidden at once.
        while (times.RemainTimeSpanFromSystemDateTime(End) is var left && left.TotalSeconds > 0)
        {
            SetTimeLabel(left);
            yield return null;
        }
        timeLabel.Text = TimeLeftText(TimeSpan.Zero);
        timeGroup.SetActive(false);
    }

    /// <summary>The largest unit of the time left that is not zero, with the next smaller one.</summary>
    public static string TimeLeftText(TimeSpan left) =>
        Lang.Text(Texts.TimeLeft, EventTimes.LargestTwo(left, Lang.UnitGap, ""));

    void SetTimeLabel(TimeSpan left) => timeLabel.Text = TimeLeftText(left);

    public void ExitBtnClick() => ExitPanel();

    public void ExitPanel() => PlayClosing();

    public override void AndroidBackBtnClick() => ExitPanel();
}
