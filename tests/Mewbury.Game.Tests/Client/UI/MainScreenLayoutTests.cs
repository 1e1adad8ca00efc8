/*
 * Checks where the main screen's icons, trays and shortcuts stand and which of them show, in a
 * game that plays from a saved town. A test starts a player first, then changes flags or table
 * rows, and has the screen lay itself out again through one of its order or state methods before
 * it reads positions. Most checks compare one place with another, before and after a change, so
 * they hold without fixed coordinates. The tests that take a window size repeat this for several
 * shapes.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.UI;

public sealed class MainScreenLayoutTests
{
    /// <summary>
    /// Read afresh at each use, so it follows the screen of the player that the test has started;
    /// it must not be read before that.
    /// </summary>
    static UIMain Main => UIMain.Current;

    [Fact]
    public void The_daily_row_keeps_its_first_gap_after_the_battle_pass_or_the_bingo()
    {
        using var player = Play.As(Saves.GrownTown);
        // Pins the other icons of the row, so that the battle pass flag is the only difference
        // between the two layouts compared below.
        Main.gTimeAttackGroupObj.SetActive(false);
        Main.guildMissionObj.SetActive(false);
        Main.todayMission.Node.SetActive(true);
        Main.dailyGift.Node.SetActive(true);

        Main.IsActiveBattlePass = false;
        // The flag alone moves nothing here: the row is laid out by this call, so the places are
        // read after it.
        Main.LeftIconOrder();
        var (bingo, gift) = (X(Main.todayMission.Node), X(Main.dailyGift.Node));

        Main.IsActiveBattlePass = true;
        Main.LeftIconOrder();
        var (pass, bingoAfterPass, giftAfterPass) = (
            X(Main.battlePass.Node),
            X(Main.todayMission.Node),
            X(Main.dailyGift.Node)
        );

        // With places a, b and c from the row's start, the bingo and the gift stand at a and b
        // without the pass; with it the pass takes a, the bingo b and the gift c. The gap b - a
        // stays with the first place, whoever holds it, and c - b differs from it.
        Assert.Equal(bingo, pass);
        Assert.Equal(gift - bingo, bingoAfterPass - pass);
        Assert.NotEqual(gift - bingo, giftAfterPass - bingoAfterPass);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 4, 1)]
    [InlineData(5, 4, 2)]
    [InlineData(8, 4, 2)]
    public void The_explore_tray_is_four_sites_wide_and_a_fifth_starts_a_second_row(int sites, int across, int down)
    {
        using var player = Play.As(Saves.GrownTown);
        var menu = UserDataManager.Instance.gMainMenuDataDic;
        var unlocked = 0;
        // Walks the explore entries by sort and then index, over a copy because the table's rows
        // are replaced on the way. The first ones, as many as the case asks for, open at level 1
        // and the others wait for level 999; the zeroed unit indexes leave no building or event to
        // wait for.
        foreach (var (type, entry) in menu.OrderBy(row => (row.Value.sort, row.Value.index)).ToList())
            if (entry.tabType == eMainMenuTabType.DUNGEON)
                menu[type] = entry with
                {
                    showLevel = unlocked++ < sites ? 1 : 999,
                    eventUnitIndex = 0,
                    fieldUnitIndex = 0,
                };
        Main.DungeonGroupBtnClick();
        player.Wait(1);

        var tray = Main.gDungeonGroupObj;
        Assert.Equal(sites, tray.Shown.Count);
        // The background grows from the size for one entry by a step for each further column and
        // row: five sites are four across and two down, so three column steps and one row step are
        // added.
        Assert.Equal(
            MenuGroup.OneEntryBack + new Vector2((across - 1) * MenuGroup.Step, (down - 1) * MenuGroup.RowStep),
            tray.Back.Size
        );
    }

    [Fact]
    public void A_tray_ignores_its_button_while_it_grows_and_map_touches_close_open_trays_one_at_a_time()
    {
        using var player = Play.As(Saves.GrownTown);
        var menu = UserDataManager.Instance.gMainMenuDataDic;
        foreach (var (type, entry) in menu.ToList())
            if (entry.tabType == eMainMenuTabType.DUNGEON)
                menu[type] = entry with { showLevel = 1, eventUnitIndex = 0, fieldUnitIndex = 0 };

        Main.DungeonGroupBtnClick();
        player.Wait(1);
        // This press starts to close the open tray, and the next comes a single step later, while
        // it still shrinks. Were that one obeyed, the tray would be open again after the wait.
        Main.DungeonGroupBtnClick();
        player.Step();
        Main.DungeonGroupBtnClick();
        player.Wait(1);
        Assert.False(Main.IsDungeonGroupOpened, "a press while the tray shrinks is ignored");
        Main.DungeonGroupBtnClick();
        player.Wait(1);
        Main.NPCShopGroupBtnClick();
        player.Wait(1);
        Assert.True(Main.IsDungeonGroupOpened && Main.IsNPCShopGroupOpened);

        // One call closes one tray, so two open trays need two calls, with a wait between them for
        // the first to finish shrinking.
        Main.HideDGShortcut();
        player.Wait(1);
        Assert.False(Main.IsDungeonGroupOpened);
        Assert.True(Main.IsNPCShopGroupOpened, "one touch closes one tray, the explore tray first");
        Main.HideDGShortcut();
        player.Wait(1);
        Assert.False(Main.IsNPCShopGroupOpened);
        Assert.True(Main.gIsCanBtnClick);
    }

    [Fact]
    public void A_visited_town_has_one_friend_button_and_home_gets_back_its_own_the_style_button_and_the_explore_shortcut()
    {
        using var player = Play.As(Saves.GrownTown);
        player.VisitTheMayor();

        Assert.False(Main.gFriendListObj.IsActive, "the own town's friend button stays at home");
        Assert.False(Main.customizeButton.Node.IsActive);
        // The shortcut is hidden by its transparency, so its alpha is checked here and again at
        // home, where the other buttons are checked by their nodes' active state.
        Assert.Equal(0, Main.dgShotcutBtn.Alpha);
        Assert.Equal(Lang.Text(Texts.ShowcaseTownOwner), Main.friendName.Text);
        Assert.False(Main.likeTM.IsActiveInTree, "the mayor's town is everybody's, and nobody likes it");
        player.OpenFriends();
        player.Back();
        player.GoHome();
        Assert.True(Main.gFriendListObj.IsActive);
        Assert.True(Main.customizeButton.Node.IsActive, "the style button comes back with the own town");
        Assert.True(Main.dgShotcutBtn.Alpha == 1, "the explore shortcut comes back with the own town");
    }

    [Fact]
    public void The_closed_guild_chat_s_handle_covers_no_button_of_the_main_screen()
    {
        using var player = Play.As(Saves.GuildTradeTown);
        var chat = SocketIOManager.Instance;
        // The chat's window exists only once the socket has connected, which takes a varying time;
        // its handle can't be looked up before that.
        player.Until(() => chat.socketConnectState && chat.uiChat is not null, "the guild chat", seconds: 30);
        player.Wait(1);
        var handle = OnScreen(chat.uiChat!.Node.AllInChildren<HitArea>().Single(area => area.Node.Name == "Handle"));
        // Gathers the paths of the running hit areas outside the chat that the handle overlaps, so
        // that a failure names the buttons covered.
        var covered = Main
            .Node.AllInChildren<HitArea>()
            .Where(area => area.IsRunning && !area.Node.IsWithin(chat.uiChat.Node) && OnScreen(area).Overlaps(handle))
            .Select(area => area.Node.Path);
        Assert.Empty(covered);

        // Both corners go from world to screen coordinates, so that the chat's areas and the main
        // screen's are compared in one space.
        static Rect OnScreen(HitArea area) =>
            Rect.Between(UiRoot.WorldToScreen(area.WorldArea.Min), UiRoot.WorldToScreen(area.WorldArea.Max));
    }

    [Fact]
    public void The_round_row_closes_the_guild_chat_s_gap_keeps_the_news_hidden_and_the_offers_stay_at_home()
    {
        using var player = Play.As(Saves.GrownTown);
        var (chat, post, news, row) = (Icon("speech-balloon"), Icon("love-letter"), Icon("megaphone"), Icon("Right"));
        var menu = Mewbury.Client.Player.UserDataManager.Instance.gMainMenuDataDic;
        // Level 1 would unlock the news entry for this town, so a button still hidden after the
        // state is set again is not hidden for want of a level.
        menu[eMainMenuDataType.POPUP_NOTICE] = menu[eMainMenuDataType.POPUP_NOTICE] with { showLevel = 1 };
        Main.SetMainIconState();
        Assert.False(news.IsActive, "the news button stays hidden even when its entry is unlocked");
        Assert.True(Main.gCashShopGroupBtn.Node.IsActive, "the offers button stands in the own town");

        var guild = QzGuildManager.Instance;
        // A guild index of 1 puts the player in a guild and 0 takes them out. The row is ordered
        // after each change, and the first places are kept to compare with the second.
        guild.userGuildData = guild.userGuildData with { guildIndex = 1 };
        Main.RightIconOrder();
        var (chatX, postX, width) = (X(chat), X(post), Back(row));
        guild.userGuildData = guild.userGuildData with { guildIndex = 0 };
        Main.RightIconOrder();

        Assert.True(chat.IsActive is false && post.IsActive, "leaving the guild hides its chat");
        // The post button moves into the place that the chat left, which closes the gap.
        Assert.Equal(chatX, X(post));
        Assert.NotEqual(postX, X(post));
        Assert.True(Back(row) < width, "the row's background shrinks with it");

        static Node Icon(string name) => Main.Node.FindDeep(name) ?? throw new InvalidOperationException(name);
        // The row's background is its first child; another child put before it would be measured
        // instead.
        static float Back(Node row) => row.Child(0).Require<Sprite>().Width;
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void The_piggy_bank_keeps_its_own_place_beside_the_explore_shortcut_and_leaves_the_offers_row_as_it_was(
        int width,
        int height
    )
    {
        using var player = Play.InWindow(Saves.GrownTown, width, height);
        Main.SetMotivationObj(true);
        Main.gPiggyBankBtn.Node.SetActive(false);
        Main.RightIconOrder2();
        // The motivation icon serves as the mark of the offers row: if the piggy bank took a place
        // in that row, this position would change once it shows.
        var without = X(Main.gMotivationTrf);

        Main.gPiggyBankBtn.Node.SetActive(true);
        Main.RightIconOrder2();
        player.Wait(0.2f);

        Assert.Equal(without, X(Main.gMotivationTrf));
        var (piggyBank, explore, shop) = (
            Middle(Main.gPiggyBankBtn.Node),
            Middle(Main.dgShotcutBtn.Node),
            Middle(Main.gCashShopGroupBtn.Node)
        );
        Assert.True(piggyBank.Y < shop.Y, "The piggy bank stands below the offers' row.");
        // Equal to one decimal place, as the heights come from layout arithmetic. A smaller Y is
        // lower on the screen.
        Assert.Equal(explore.Y, piggyBank.Y, 1);
        Assert.True(piggyBank.X < explore.X, "The piggy bank stands left of the explore shortcut.");

        static Vector3 Middle(Node node) => node.Position;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_guild_chat_opens_on_its_newest_line_and_keeps_its_input_inside_its_window(int width, int height)
    {
        using var player = Play.InWindow(Saves.GuildTradeTown, width, height);
        var chat = SocketIOManager.Instance;
        player.Until(() => chat.socketConnectState && chat.uiChat is not null, "the guild chat", seconds: 30);
        Main.GuildChatBtnClick();
        player.Wait(1.5f);

        var list = chat.uiChat!.chatScroll;
        // The clip area of the panel around the list is the part of it that can be seen; a line
        // scrolled out has its centre outside.
        var view = list.Node.GetInParents<Panel>()!.WorldClipArea;
        string newest = list.gShowChatDataList[^1].chatData;
        // The label's text may carry markup that the stored line lacks, so it is stripped before
        // the comparison.
        var line = Node.Everywhere<Label>().Single(label => label.IsRunning && Markup.Strip(label.Text) == newest);
        Assert.True(view.Contains(line.WorldArea.Center), "The newest line stands inside the list.");
        var window = chat.uiChat.chatMainUI.Require<Sprite>().WorldArea;
        Assert.True(
            window.Contains(list.input.Node.Require<Widget>().WorldArea.Center),
            "The input row stands inside the window."
        );
    }

    /// <summary>
    /// The social network's shortcut, offered again, stands clear of the explore shortcut in the middle of the right
    /// edge, under the account link while that shows and in its place while it does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void The_social_shortcut_and_the_account_link_stand_clear_of_the_explore_shortcut(int width, int height)
    {
        using var player = Play.InWindow(Saves.GrownTown, width, height);
        var user = Mewbury.Client.Player.UserDataManager.Instance;
        (user.ShowFBInterState, user.DoNotShowFBInterState) = (true, false);
        Main.SetShotcutFBInterBtnState(true);
        Main.SetActiveAdviceLinkButtonObj();
        var (explore, link, social) = (Shortcut("Explore"), Shortcut("link"), Shortcut("people-hugging"));
        Assert.True(explore.IsRunning && link.IsRunning && social.IsRunning, "the three shortcuts show");
        AssertApart(explore, link, social);

        // A player who has linked an account is no longer advised to.
        link.Node.SetActive(false);
        // Has to run after the link is hidden, since this call chooses the social shortcut's place
        // by whether the link shows.
        Main.SetShotcutFBInterBtnState(true);
        Assert.Equal(PlaceOf(link), PlaceOf(social));
        AssertApart(explore, social);

        static HitArea Shortcut(string name) =>
            Main.Node.FindDeep(name)?.GetInChildren<HitArea>() ?? throw new InvalidOperationException(name);
        static Vector2 PlaceOf(HitArea area) => area.Node.Position.XY();
        static void AssertApart(params HitArea[] shortcuts)
        {
            // Each shortcut is compared only with those after it, so a pair is tested once and
            // none with itself: three shortcuts make three pairs.
            foreach (var (i, one) in shortcuts.Index())
            foreach (var other in shortcuts[(i + 1)..])
                Assert.False(one.WorldArea.Overlaps(other.WorldArea), $"{one.Node.Name} overlaps {other.Node.Name}");
            Assert.All(shortcuts, shortcut => Assert.True(WindowShapes.InWorld.Contains(shortcut.WorldArea.Max)));
        }
    }

    /// <summary>
    /// Relative to the icon's parent, so two icons can be compared only where they share a parent
    /// or an equal origin.
    /// </summary>
    static float X(Node icon) => icon.LocalPosition.X;
}
