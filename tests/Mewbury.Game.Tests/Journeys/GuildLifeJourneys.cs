using Mewbury.Client.Production;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public partial class GuildLifeJourneys
{
    const string Sunpatch = "Sunpatch";
    const int WheatAsked = 3;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static UiManager Ui => UiManager.Instance;

    [Fact]
    public void A_player_joins_a_guild_is_given_wheat_by_its_neighbours_feeds_its_kitty_and_is_answered_in_its_chat()
    {
        using var player = Play.As(Saves.GuildHallTown);
        JoinSunpatch(player);
        AskForWheat(player);
        player.Quit(thenWait: TradeWait);
        CollectWheat(player);
        FeedTheKitty(player);
        TalkInTheChat(player);
    }

    /// <summary>
    /// The neighbours give to an open request while the game runs, and nothing tells the game until it asks again, as
    /// its next start does: that start finds the request filled, and the wheat still to be collected.
    /// </summary>
    [Fact]
    public void A_request_that_the_neighbours_fill_while_the_game_runs_is_found_filled_by_the_next_start()
    {
        using var player = Play.As(Saves.GuildHallTown);
        JoinSunpatch(player);
        AskForWheat(player);
        player.Skip(TradeWait);
        Assert.Equal(0, Guild.UserTradeOwnerData.get_mtrlCount);

        player.Restart();
        player.Until(() => Guild.is_LoadMyTradeData, "the own request");
        Assert.Equal(
            (Goods.Wheat.Index, WheatAsked, WheatAsked, TradeOrderState.Filled),
            (
                Guild.UserTradeOwnerData.mtrlIndex,
                Guild.UserTradeOwnerData.mtrlCount,
                Guild.UserTradeOwnerData.get_mtrlCount,
                Guild.UserTradeOwnerData.order_state
            )
        );
    }

    /// <summary>The trade floor's own request shows the wheat asked on the trade screen, once that screen closes.</summary>
    [Fact]
    public void The_trade_floor_shows_the_request_asked_on_the_trade_screen_once_it_closes()
    {
        using var player = Play.As(Saves.GuildHallTown);
        JoinSunpatch(player);
        AskForWheat(player);
        player.Back();
        player.Until(() => !Ui.IsShown(e_UiPanel.GuildTrade), "the trade screen to close");
        var cell = Ui.Shown<UIPanelGuildMainScript>(e_UiPanel.GuildMain)!
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .Single(floor => floor.Node.IsActiveInTree && floor.FloorIndex == GuildFloors.Trade)
            .myTradeItemScript;
        Assert.Equal(
            (TradeOrderState.Open, Goods.Wheat.Index, WheatAsked),
            (cell.tradeMemberData.order_state, cell.tradeMemberData.mtrlIndex, cell.tradeMemberData.mtrlCount)
        );
        player.Restart();
    }

    /// <summary>Long enough for the neighbours to give every unit asked.</summary>
    static TimeSpan TradeWait => TimeSpan.FromMinutes(5 * (WheatAsked + 1));

    static void JoinSunpatch(Player player)
    {
        AskToJoinSunpatch(player);
        player.Tap(Ui.Shown<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin)!.okBtn);
        player.Until(() => Guild.userGuildData.guildIndex > 0, "the guild");
        player.Settle();
        player.Back();
    }

    /// <summary>Finds Sunpatch in the guild hall's search and taps its join button, which asks to be sure.</summary>
    internal static void AskToJoinSunpatch(Player player)
    {
        player.Visit(player.Unit(Buildings.GuildHall));
        // A running contest is announced first, and its button leads on to the guilds.
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMissionOpen) || Ui.IsShown(e_UiPanel.GuildSearch), "the guild");
        if (Ui.IsShown(e_UiPanel.GuildMissionOpen))
            player.Tap("To the guild");
        player.Until(() => Ui.IsShown(e_UiPanel.GuildSearch), "the guild search");
        player.Wait(0.6f);
        var search = Ui.Shown<UIPanelGuildSearchScript>(e_UiPanel.GuildSearch)!;
        player.Until(() => search.guildListData.Count > 0, "the guild list");
        player.Wait(0.6f);
        var row = search.Node.AllInChildren<GuildSearchPrefabScript>().First(row => row.guildData.name == Sunpatch);
        player.Tap(row.JoinButton);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildJoin), "the join question");
    }

    internal static MemberTradeItem OwnCell(UIPanelGuildTradeScript trade) =>
        trade
            .Node.AllInChildren<MemberTradeItem>()
            .First(cell => cell.Node.IsActiveInTree && cell.tradeMemberData.useMyOrder == 1);

    static void AskForWheat(Player player)
    {
        ChooseTheWheatToAskFor(player);
        player.Tap("Confirm choice");
        player.Until(() => Guild.UserTradeOwnerData.order_state == TradeOrderState.Open, "the request");
        Assert.Equal(
            (Goods.Wheat.Index, WheatAsked),
            (Guild.UserTradeOwnerData.mtrlIndex, Guild.UserTradeOwnerData.mtrlCount)
        );
    }

    /// <summary>Asks for wheat, and taps the open request, which offers to withdraw it.</summary>
    internal static void OfferToWithdrawTheWheat(Player player)
    {
        AskForWheat(player);
        player.Tap(OwnCell(player.Screen<UIPanelGuildTradeScript>()).Node);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildTradePopup), "the withdrawal's question");
        player.Wait(0.5f);
    }

    /// <summary>Opens the guild's trade on the own cell and chooses the wheat, ready to ask for it.</summary>
    internal static void ChooseTheWheatToAskFor(Player player)
    {
        var trade = player.OpenGuildTrade();
        player.Tap(OwnCell(trade).Node);
        var picker = player.PickFromWarehouse(Goods.Wheat);
        Assert.Equal(Lang.Text(Texts.GuildTradeAsk), picker.confirmLabel.Text);
        while (picker.count > WheatAsked)
        {
            player.Tap("Fewer");
            player.Wait(0.1f);
        }
    }

    static void CollectWheat(Player player)
    {
        WatchTheHelpers(player);
        int wheat = player.Stock(Goods.Wheat);
        var trade = player.OpenGuildTrade();
        player.Until(
            () => OwnCell(trade).tradeMemberData.order_state == TradeOrderState.Filled,
            "the neighbours' wheat"
        );
        player.Tap(OwnCell(trade).Node);
        player.Until(() => player.Stock(Goods.Wheat) == wheat + WheatAsked, "the collected wheat");
        Assert.Equal(TradeOrderState.Collected, Guild.UserTradeOwnerData.order_state);
        player.Back();
    }

    /// <summary>Back in the town, the popup of who gave flies their units into the request's box.</summary>
    internal static void WatchTheHelpers(Player player)
    {
        player.Until(() => Ui.IsShown(e_UiPanel.GuildFriendPopup), "who helped");
        var helped = Ui.Shown<GuildFriendPopupScript>(e_UiPanel.GuildFriendPopup)!;
        player.Until(() => !helped.gIsMtrlMoving, "the helpers' units", seconds: 10);
        Assert.Equal(WheatAsked, helped.gNeedAddCount);
        player.Back();
        player.Until(() => !Ui.IsShown(e_UiPanel.GuildFriendPopup), "the popup to close");
    }

    /// <summary>Opens the guild kitty through its floor in the guild hall, in the kitty's window.</summary>
    internal static void OpenTheKitty(Player player)
    {
        WaitForTheKittysWindow(player);
        OpenTheKittyByItsFloor(player);
    }

    /// <summary>
    /// The time left to the kitty counts down as it is shown: its seconds each second, and its hours when an hour has
    /// run, where the seconds stood for half a minute and the hours for half an hour.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 45, 30, 3.5f)]
    [InlineData(2, 5, 0, 20, 25.5f)]
    public void The_time_left_to_the_kitty_counts_down_as_it_runs(
        int days,
        int hours,
        int minutes,
        int seconds,
        float watched
    )
    {
        using var player = Play.As(Saves.GuildMemberTown);
        OpenTheKitty(player);
        DateTime Now() => GameTimeManager.Instance.g_ServerTime;
        Guild.KittyDBData.endTime = Now() + new TimeSpan(days, hours, minutes, seconds);
        player.Tap("KittyProgress");

        player.Wait(watched);
        string left = GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(Guild.KittyDBData.endTime - Now());
        Assert.True(player.Sees($"{Lang.Text(Texts.KittyEndsIn)} {left}"), $"the kitty ends in {left}");
        player.Back();
        player.Back();
    }

    static void FeedTheKitty(Player player)
    {
        OpenTheKitty(player);
        int before = Guild.KittyDBData.currentPoint;
        player.Tap("GiveSnack");
        player.Until(() => Guild.KittyDBData.currentPoint > before, "the kitty's points");
        Assert.True(Guild.KittyDBData.myPoint > 0);

        player.Tap(Lang.Text(Texts.KittyTabReward));
        player.Until(() => !UIPanelGuildKitty.NAGet()!.gIsWaitServerCall, "the kitty's rankings");
        int secondGroup = Guild.KittyDBData.FirstStepOf(1);
        Assert.True(Guild.KittyDBData.currentStep < secondGroup);
        Assert.True(player.Sees(Lang.Text(Texts.KittyRanksOpenAt, secondGroup)));
        AssertOnlyFramed(UIPanelGuildKitty.NAGet()!.Node, "KittyReward");
        player.Back();
        player.Back();
    }

    /// <summary>
    /// Another copy of the game has given the kitty a snack a moment before: the server gives none, and the screen
    /// reads the kitty again, whose snack now rests, rather than waiting for good with its tabs and snack button dead.
    /// </summary>
    [Fact]
    public void A_snack_that_the_server_does_not_give_leaves_the_kitty_screen_free_with_the_snack_resting()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        OpenTheKitty(player);
        var screen = UIPanelGuildKitty.NAGet()!;
        player.Server.Edit(
            player.User.UserGuid,
            account =>
            {
                var plate = account.State<Mewbury.Server.KittyPlate>().Today(account.Day);
                (plate.Snacks, plate.NextSnack) = (plate.Snacks + 1, account.Now.AddMinutes(30));
            }
        );
        int points = Guild.KittyDBData.currentPoint;

        player.Tap("GiveSnack");
        player.Settle();

        Assert.False(screen.gIsWaitServerCall);
        Assert.Equal(points, Guild.KittyDBData.currentPoint);
        Assert.True(Guild.KittyDBData.snackData.snackRefreshTime > GameTimeManager.Instance.g_ServerTime);
        player.Tap(Lang.Text(Texts.KittyTabReward));
        player.Until(() => !screen.gIsWaitServerCall, "the kitty's rankings");
        AssertOnlyFramed(screen.Node, "KittyReward");
        player.Back();
        player.Back();
    }

    /// <summary>The chosen tab wears the frame of a choice, around the whole of it; the others wear none.</summary>
    static void AssertOnlyFramed(Node screen, string chosen)
    {
        foreach (var tab in (string[])["KittyCurrent", "KittyProgress", "KittyDailyMission", "KittyReward"])
        {
            var button = screen.FindDeep(tab)!;
            var frame = button.FindDeep("Selection")!;
            Assert.Equal(tab == chosen, frame.IsActive);
            Assert.Equal(button.Require<Widget>().WorldArea.Width, frame.Require<Widget>().WorldArea.Width, 1f);
        }
    }

    /// <summary>
    /// The closed chat's handle stands at the right edge of the window, and the open window reaches from its top to its
    /// bottom, however the window is made wider, taller or narrower once the chat is there.
    /// </summary>
    [Fact]
    public void The_chat_keeps_to_the_right_edge_and_the_height_of_a_window_resized_after_it_came()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        var chat = SocketIOManager.Instance;
        player.Until(() => chat.socketConnectState && chat.uiChat is not null, "the guild chat", seconds: 30);
        var handle = chat.uiChat!.Node.FindDeep("Handle")!.Require<Widget>();
        var window = chat.uiChat.chatMainUI.Require<Widget>();
        float Units(float world) => world / UiRoot.WorldPerUnit;
        float FromTheEdge() => UiRoot.Size.X / 2 - Units(handle.WorldArea.Min.X);
        float ShortOfTheWindow() => UiRoot.Size.Y - Units(window.WorldArea.Height);
        var (fromTheEdge, shortOfTheWindow) = (FromTheEdge(), ShortOfTheWindow());
        foreach (var (width, height) in new[] { (2560, 1080), (1024, 768), (1920, 1080) })
        {
            player.ResizeWindow(width, height);
            player.Wait(0.5f);
            Assert.Equal(fromTheEdge, FromTheEdge(), 1);
            Assert.True(player.CanReach(handle.Node), $"the handle at {width} x {height}");
            Assert.Equal(shortOfTheWindow, ShortOfTheWindow(), 1);
        }
    }

    /// <summary>
    /// Escape puts the open guild chat away, as its handle does, and asks to quit only after; the chat slid away behind
    /// the question to quit, which the same key opened.
    /// </summary>
    [Fact]
    public void Escape_puts_the_open_chat_away_before_it_asks_to_quit()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        player.Tap("speech-balloon");
        player.Wait(0.5f);
        Assert.True(UiManager.ChatWindow?.openState);

        player.Back();
        player.Wait(0.5f);
        Assert.Equal((false, 0), (UiManager.ChatWindow!.openState, player.OpenScreens.Length));

        player.Back();
        player.Wait(0.5f);
        Assert.Equal([e_UiPanel.PopupGamePlayEnd], player.OpenScreens);
        player.Tap("Stay");
    }

    /// <summary>
    /// A long absence while the chat is still joining its room sends the game back to its start to sign in again, and
    /// the chat fetches nothing with the session key that the sign-in replaces: it joins again in the town that loads.
    /// </summary>
    [Fact]
    public void A_long_absence_while_the_chat_joins_its_room_signs_in_again_and_the_chat_joins_after()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        var chat = SocketIOManager.Instance;
        // The join has asked for the guild's id and waits for it.
        player.Until(
            () => chat.IsConnected && Guild.is_LoadMyTradeData && !Guild.gIsLoadMyGuildData,
            "the chat to ask for the guild's id"
        );
        Assert.False(chat.socketConnectState);
        player.Network.Modes.Clear();
        player.LookAway(TimeSpan.FromMinutes(6));
        player.Until(() => Scenes.Current == SceneNames.Start, "the start scene returns");
        player.GoToTown();
        var modes = player.Network.Modes;
        var signingIn = modes[modes.IndexOf(SignInStart)..modes.IndexOf(TownLoadStart)];
        Assert.Empty(signingIn.Intersect(ChatFetches));
        player.Until(() => chat.socketConnectState, "the chat to join its room again", seconds: 30);
    }

    /// <summary>The first request of a sign-in, and the first of the town's load that follows it.</summary>
    const string SignInStart = "social",
        TownLoadStart = "farea";

    /// <summary>What the chat asks the server for as it joins its room.</summary>
    static readonly string[] ChatFetches = ["myguildid", "guildexchange", "guildchatlist"];

    static void TalkInTheChat(Player player)
    {
        var chat = SocketIOManager.Instance;
        player.Until(() => chat.socketConnectState && chat.uiChat is not null, "the guild chat", seconds: 30);
        // Closed, the window waits beyond the right edge, and only its handle shows over the town.
        string toTheGuild = Lang.Text(Texts.ChatToGuild);
        Assert.False(player.CanReach(toTheGuild));
        player.Tap(chat.uiChat!.Node.FindDeep("Handle")!);
        player.Wait(0.5f);
        Assert.True(player.CanReach(toTheGuild));
        player.Tap(chat.uiChat!.chatScroll.input.Node);
        player.Type("Hello, Sunpatch!");
        player.Tap("Send");
        long me = UserDataManager.Instance.UserGuid;
        player.Until(
            () => chat.chatList.Exists(line => line.chatUserId == me && line.chatData == "Hello, Sunpatch!"),
            "my line"
        );
        int mine = chat.chatList.FindLast(line => line.chatUserId == me).chatIdx;
        player.Until(
            () =>
                chat.chatList.Exists(line =>
                    line.chatIdx > mine && line.chatUserId != me && line.chatKind == (int)eChatType.NORMAL
                ),
            "a neighbour's answer",
            seconds: 30
        );
        chat.uiChat!.ChatUiSlide();
        player.Wait(0.5f);
        Assert.False(player.CanReach(toTheGuild));
    }
}
