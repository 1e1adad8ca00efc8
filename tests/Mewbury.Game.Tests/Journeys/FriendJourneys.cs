using System.Collections.Concurrent;
using Mewbury.Client.Characters;
using Mewbury.Client.Social;
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class FriendJourneys
{
    static SocialManager Social => SocialManager.Instance;

    /// <summary>A visited town lends the game its cats while it is shown; the game starts again at home.</summary>
    [Fact]
    public void A_town_visited_from_the_contest_s_vote_screen_gives_way_to_the_own_town_over_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        var cats = player.User.userHeroAllData.Count;
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TownContest));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SocialRankingContest), "the vote");
        player.Wait(1);
        player.Tap("Visit right");
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the entrant's town");
        player.Settle();
        player.Restart();
        Assert.True(StateManager.Instance.IsMyField);
        Assert.Equal(cats, player.User.userHeroAllData.Count);
    }

    [Fact]
    public void Befriending_the_leader_of_the_ranking_with_a_full_friend_list_says_that_it_is_full()
    {
        using var player = Play.As(Saves.GrownTown);
        OpenTheRankingAWeekOn(player);
        var friends = SocialManager.Instance;
        friends.friendMaxCount = friends.gameFriendCount;

        player.Tap(Lang.Text(Texts.RankingAddFriend));
        player.Settle();

        Assert.Contains(Lang.Text(Texts.FriendListFull), Controls.ShownTexts());
        player.Tap(Lang.Text(Texts.Confirm));
        player.Back();
    }

    /// <summary>A week on, when the meadow's towns have been ranked, opens the ranking from the friend list.</summary>
    static UIPanelSocialRanking OpenTheRankingAWeekOn(Player player)
    {
        player.Skip(TimeSpan.FromDays(7.1));
        player.Restart();
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TownRankings));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SocialRanking), "the ranking");
        player.Wait(1);
        return UiManager.Instance.Shown<UIPanelSocialRanking>(e_UiPanel.SocialRanking)!;
    }

    /// <summary>The leader's town whose account is gone can be neither visited nor befriended, and each button says why.</summary>
    [Theory]
    [InlineData(Texts.RankingVisit, Texts.TownNotFound)]
    [InlineData(Texts.RankingAddFriend, Texts.RankingCannotBefriend)]
    public void The_leader_of_the_ranking_whose_account_is_gone_is_neither_visited_nor_befriended(int button, int tip)
    {
        using var player = Play.As(Saves.GrownTown);
        var ranking = OpenTheRankingAWeekOn(player);
        int friends = SocialManager.Instance.gameFriendCount;
        ranking.gRankerUserDatas[0] = ranking.gRankerUserDatas[0] with { isDeleteAccount = true };

        player.Tap(Lang.Text(button));
        player.Step();

        Assert.Contains(Lang.Text(tip), Controls.ShownTexts());
        Assert.True(StateManager.Instance.IsMyField);
        Assert.Equal(friends, SocialManager.Instance.gameFriendCount);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.SocialRanking), "the ranking to close");
    }

    /// <summary>
    /// Neighbours take to following the player as the days pass. One of them is found at its stall in the market, whose
    /// photo leads to its profile, and added there: the friend is shown at once, before the game knows whether it had
    /// added the player first; the next list of friends, as the next start asks for it, tells that it had, and the
    /// friendship is mutual.
    /// </summary>
    [Fact]
    public void A_follower_met_at_its_stall_and_added_from_its_profile_is_a_mutual_friend_after_a_restart()
    {
        using var player = Play.As(Saves.HarbourMarketTown);
        // A week later the player comes back to the game.
        player.Skip(TimeSpan.FromDays(7));
        player.Restart();
        var list = player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabFollowers));
        player.Wait(0.5f);
        var followers = list.nowList.Select(user => user.friendUserId).ToHashSet();
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.FriendList), "the friend list to close");

        var map = player.OpenMarket();
        var stall = map
            .shopListParent.Children.Select(entry => entry.Require<MarketMapShopPrefab>())
            .First(entry => followers.Contains((int)entry.mapShopData.userGameId));
        int follower = (int)stall.mapShopData.userGameId;
        player.Tap(stall);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.FriendMarket), "the follower's stall");
        player.Wait(0.6f);
        player.Tap(UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.FriendMarket)!.photoArea);
        player.Until(
            () => UiManager.Instance.Shown<UIPanelUserInfo>(e_UiPanel.UserInfo)?.blockTouch == true,
            "the follower's profile"
        );
        player.Wait(0.5f);
        player.Tap(Lang.Text(Texts.ProfileAddFriend));
        player.Tap(Lang.Text(Texts.Ok));
        player.Settle();
        Assert.True(Social.IsMyFriendByFriendUserID(follower));
        player.Restart();

        Assert.Equal(1, Social.myFriendsTable[follower].togetherFriend);
    }

    /// <summary>What the load of the own town asks for of the player's own, and a visited town must not.</summary>
    static readonly string[] OwnTownModes =
    [
        "dungeontimeinfo",
        "gettutorial",
        "myquest",
        "mybp",
        "observatory",
        "ingameshoptab",
        "herocollection",
        "collection",
        "nsmcheck",
        "mpackinfo",
        "adinfo",
        "everydayinfo",
    ];

    /// <summary>
    /// A visited town is loaded from the friend's record, with none of the player's own progress asked for; the way
    /// home asks for it again.
    /// </summary>
    [Fact]
    public void A_visit_asks_for_the_friend_and_nothing_of_the_own_town_which_the_way_home_asks_for_again()
    {
        using var player = Play.As(Saves.GrownTown);
        // Answers are told on the network's own thread.
        var answered = new ConcurrentQueue<string>();
        player.Network.Answered += answered.Enqueue;
        player.VisitTheMayor();
        player.Settle();
        var abroad = answered.ToArray();
        Assert.Contains("fuinfo", abroad);
        Assert.Empty(abroad.Intersect(OwnTownModes));

        player.GoHome();
        var home = answered.Skip(abroad.Length).ToArray();
        Assert.All(
            (string[])["gettutorial", "myquest", "herocollection", "collection"],
            mode => Assert.Contains(mode, home)
        );
    }

    /// <summary>
    /// A visitor reads in a neighbour's book that it has no greeting yet, where the owner's prompt to write one stood in a
    /// field that a visitor cannot write in.
    /// </summary>
    [Fact]
    public void A_book_without_a_greeting_tells_its_visitor_so_and_asks_only_its_owner_to_write_one()
    {
        using var player = Play.As(Saves.FriendlyTown);
        var neighbour = NeighbourTables.Rows.First(row => row.Index != NeighbourTables.MascotIndex).Nickname;
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabFriends));
        player.Wait(0.5f);
        player.Tap(neighbour);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the neighbour's town");
        player.Settle();

        player.OpenTheGuestBook();
        Assert.True(player.Sees(Lang.Text(Texts.GuestBookNoGreetingToVisitors)));
        Assert.False(player.Sees(Lang.Text(Texts.GuestBookNoGreeting)));
        player.CloseTheGuestBook();
        player.GoHome();
        player.Restart();
    }

    /// <summary>
    /// At home the main screen pictures the player's own cat; in a visited town it pictures that player's, and that cat
    /// stands in their guest book and bows to whoever writes in it.
    /// </summary>
    [Fact]
    public void A_visited_player_without_a_photo_is_pictured_by_the_cat_that_walks_their_town_and_signs_their_book()
    {
        using var host = Play.As(Saves.GrownTown.With(account => account.Profile.Nickname = "Tansy"));
        long hostId = host.User.UserGuid;
        using var guest = Play.Beside(host, Saves.GrownTown.With(account => account.Friendships.Friends.Add(hostId)));
        guest.OpenFriends();
        guest.Tap("Tansy");
        guest.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the host's town");
        guest.Settle();

        var character = Likenesses.OfCharacter(hostId);
        Assert.NotNull(character);
        Assert.Equal(Middle(character), Middle(UIMain.Current.friendTexture.Texture!));

        guest.OpenTheGuestBook();
        var book = UiManager.Instance.Shown<UIPanelGuestBook>(e_UiPanel.GuestBook)!;
        Assert.True(book.customChar.Exists());
        guest.Tap(Lang.Text(Texts.GuestBookWriteHint));
        guest.Type("What a lovely harbour!");
        guest.Tap(Lang.Text(Texts.GuestBookSend));
        Assert.Contains(
            book.customChar!.Require<CharAniController>().animatorList,
            animator => animator.Clip?.Name.EndsWith("thanks", StringComparison.Ordinal) == true
        );
        guest.CloseTheGuestBook();
        Assert.Equal("Tansy", StateManager.Instance.visitfriendData.friendNickName);
        guest.GoHome();
        // Home again, the visited player is forgotten.
        Assert.True(
            StateManager.Instance.visitfriendData is { friendUserId: 0, togetherFriend: -1, friendNickName: "0" }
        );
        guest.Restart();
    }

    /// <summary>
    /// In a friend's town a tap opens nothing but a delivery board, and the whale dock only while the friend asks for help
    /// with a crate; until then it says so and leaves its shop shut. Then the guest fills that crate.
    /// </summary>
    [Fact]
    public void A_friends_whale_dock_opens_its_shop_only_while_the_friend_asks_for_help()
    {
        using var host = Play.As(Goodless(Saves.WhaleTown));
        using var guest = QuietGuestOf(host);

        VisitAndTap(guest, Buildings.WhaleDock);
        guest.WaitFor(Lang.Text(Texts.NoHelpAsked));
        TapOpensNothing(guest, Buildings.Castle);
        guest.GoHome();

        AskHelp(host, Buildings.WhaleDock, "Crate 1");
        VisitAndHelp(host, guest, Buildings.WhaleDock, "Crate 1", "Fill");
    }

    /// <summary>
    /// Each of a friend's caravans opens only for the help asked with that caravan, not with another, and the guest then
    /// loads the line asked about, buying the goods it is short of. The friend's order board opens nothing.
    /// </summary>
    [Fact]
    public void A_friends_caravan_opens_its_shop_only_while_the_friend_asks_for_help_with_that_caravan()
    {
        using var host = Play.As(Goodless(Saves.CaravanTown));
        using var guest = QuietGuestOf(host);
        AskHelp(host, Buildings.FirstCaravan, "Elephant line 1");

        VisitAndTap(guest, Buildings.SecondCaravan);
        guest.WaitFor(Lang.Text(Texts.NoHelpAsked));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.ElephantShop));
        // The order board is no delivery board: a friend's opens nothing.
        TapOpensNothing(guest, Buildings.OrderBoard);
        guest.GoHome();

        AskHelp(host, Buildings.SecondCaravan, "Elephant line 1");
        VisitAndHelp(host, guest, Buildings.SecondCaravan, "Elephant line 1", "Load", buysTheGoods: true);
    }

    /// <summary>
    /// A host whose game has not yet heard that a friend filled the crate it asked help with goes to fill it too: the
    /// answer names the friend, whose thanks the host reads, and the crate then keeps the friend's picture, before and
    /// after a restart. Nothing is paid for the goods that were not needed.
    /// </summary>
    [Fact]
    public void A_crate_that_a_friend_filled_first_shows_the_friends_picture_once_its_thanks_are_read()
    {
        int dock = Buildings.WhaleDock.Index;
        using var host = Play.As(Goodless(Saves.WhaleTown));
        using var guest = QuietGuestOf(host);
        AskHelp(host, Buildings.WhaleDock, "Crate 1");
        var wish = host.Saved(account => Deliveries.Of(account)[dock].Crates[0].Wish);
        guest.Grant(Reward.Material(wish.Material, wish.Amount));
        VisitAndTap(guest, Buildings.WhaleDock);
        guest.Until(() => UiManager.Instance.IsShown(e_UiPanel.WhaleShop), "the friend's whale dock");
        guest.Tap("Crate 1");
        guest.Tap("Fill");
        guest.Until(() => host.Saved(account => Deliveries.Of(account)[dock].Crates[0].IsFilled), "the guest's help");
        guest.Until(() => guest.User.GetSocialPoint > 0, "the points of a help");
        guest.Settle();
        guest.Back();
        guest.GoHome();

        long gems = host.Gems;
        var board = host.Visit<UIWhaleShop>(Buildings.WhaleDock, e_UiPanel.WhaleShop);
        Assert.False(board.whaleItem[0].IsDelivered, "the host's game has not heard of the help yet");
        host.Tap("Crate 1");
        host.Tap("Fill");
        host.Settle();
        var offer = host.ScreenOf<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup);
        host.Tap(offer.Node.FindDeep("Missing")!.Find("Button")!);
        host.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketItemBuyPopup), "the helper's thanks");
        host.Tap(Lang.Text(Texts.Ok));
        var crate = board.whaleItem[0];
        host.Until(() => crate.IsDelivered, "the crate filled by the friend");
        Assert.Equal(
            (2, guest.User.UserGuid),
            (crate.materialInfo.product_friend_help_state, (long)crate.materialInfo.product_friend_userid)
        );
        Assert.Equal(gems, host.Gems);
        host.Back();

        host.Restart();
        var line = FieldUnitManager.Instance._whaleShopProduct_DB.order_material_info![0];
        Assert.Equal((1, guest.User.UserGuid), (line.product_reward_state, (long)line.product_friend_userid));
    }

    /// <summary>
    /// The guest visits and fills the first crate of the host's board, from goods given to it or bought for gems when it
    /// is short of them, and earns a help's points; the host hears who helped.
    /// </summary>
    static void VisitAndHelp(
        Player host,
        Player guest,
        Building board,
        string cell,
        string fill,
        bool buysTheGoods = false
    )
    {
        var wish = host.Saved(account => Deliveries.Of(account)[board.Index].Crates[0].Wish);
        var good = Goods.Find(wish.Material)!;
        if (!buysTheGoods)
            guest.Grant(Reward.Material(wish.Material, wish.Amount));
        var (points, stock, gems) = (guest.User.GetSocialPoint, guest.Stock(good), guest.Gems);
        VisitAndTap(guest, board);
        guest.Until(() => UiManager.Instance.IsShown(ScreenOf(board)), $"the friend's {board.Name}");
        guest.Tap(cell);
        guest.Tap(fill);
        if (buysTheGoods)
        {
            guest.Settle();
            var offer = guest.ScreenOf<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup);
            guest.Tap(offer.Node.FindDeep("Missing")!.Find("Button")!);
        }
        guest.Until(() => guest.User.GetSocialPoint > points, "the points of a help");
        if (board == Buildings.WhaleDock)
            guest.Until(
                () =>
                    Node.Named("Social points")!.AllInChildren<Label>().Single().Text
                    == $"{guest.User.GetSocialPoint:N0}",
                "the dock's count of social points"
            );
        var crate = host.Saved(account => Deliveries.Of(account)[board.Index].Crates[0]);
        Assert.Equal((true, guest.User.UserGuid), (crate.IsFilled, crate.Helper));
        Assert.Equal(buysTheGoods ? (0, true) : (stock - wish.Amount, false), (guest.Stock(good), guest.Gems < gems));
        guest.Back();
        guest.GoHome();

        // The host's game hears of the help with its next list of orders.
        host.Quit(thenWait: TimeSpan.Zero);
        var units = FieldUnitManager.Instance;
        var lines =
            board == Buildings.WhaleDock
                ? units._whaleShopProduct_DB.order_material_info
                : units._elephantshop_DB[board.Index].mtrlInfoList;
        Assert.Equal(guest.User.UserGuid, lines![0].product_friend_userid);

        // The board names its new helper, whom the host may befriend from there.
        host.Visit<Component>(board, ScreenOf(board));
        host.Until(() => UiManager.Instance.IsShown(e_UiPanel.HelpPopup), "the helpers of the board");
        host.Tap(Lang.Text(Texts.HelpersAdd));
        host.Tap(Lang.Text(Texts.Ok));
        host.Until(
            () => host.Saved(account => account.Friendships.Befriended(guest.User.UserGuid)),
            "the helper befriended"
        );
        // Both hear with their next list of friends, which every screen of friends asks for, that the friendship now goes
        // both ways.
        foreach (var (player, other) in new[] { (host, guest.User.UserGuid), (guest, host.User.UserGuid) })
        {
            player.Quit(thenWait: TimeSpan.Zero);
            Assert.Contains(
                SocialManager.Instance.GetMyFriendsList(),
                friend => friend.friendUserId == other && friend.togetherFriend == 1
            );
        }
    }

    /// <summary>A friend of the host, on a night without trouble, so that the town's night action does not take the taps.</summary>
    static Player QuietGuestOf(Player host)
    {
        long hostId = host.User.UserGuid;
        var guest = Play.Beside(host, Saves.GrownTown.With(account => account.Friendships.Friends.Add(hostId)));
        guest.Server.Edit(
            guest.User.UserGuid,
            account => account.State<NightTroubles>().ByFriend[hostId] = new() { Day = account.Now.Date, Action = 0 }
        );
        return guest;
    }

    /// <summary>Tansy, a host without goods, who needs help with every crate.</summary>
    static Save Goodless(Save town) =>
        town.With(account =>
        {
            account.Profile.Nickname = "Tansy";
            account.Stock.Counts.Clear();
        });

    /// <summary>The host asks for help with the first crate of a board, from the board's own screen.</summary>
    static void AskHelp(Player host, Building board, string cell)
    {
        host.Visit<Component>(board, ScreenOf(board));
        host.Tap(cell);
        host.Tap("Ask for help");
        host.Until(
            () => host.Saved(account => Deliveries.Of(account)[board.Index].Crates[0].WantsHelp),
            "the call for help"
        );
        host.Back();
        host.Restart();
    }

    static e_UiPanel ScreenOf(Building board) =>
        board == Buildings.WhaleDock ? e_UiPanel.WhaleShop : e_UiPanel.ElephantShop;

    static void VisitAndTap(Player guest, Building board)
    {
        guest.OpenFriends();
        guest.Tap("Tansy");
        guest.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the host's town");
        guest.Settle();
        TapUnit(guest, board);
    }

    static void TapUnit(Player guest, Building building)
    {
        var unit = guest.Unit(building);
        guest.LookAt(unit.pos_x, unit.pos_z);
        guest.Tap(unit.cur_Prefab!);
    }

    static void TapOpensNothing(Player guest, Building building)
    {
        TapUnit(guest, building);
        guest.Wait(1);
        Assert.Empty(guest.OpenScreens);
    }

    /// <summary>The colour at the middle of a picture.</summary>
    static byte[] Middle(Texture picture)
    {
        const int bytesPerPixel = 4;
        int pixel = picture.Height / 2 * picture.Width + picture.Width / 2;
        return picture.Pixels.AsSpan(pixel * bytesPerPixel, bytesPerPixel).ToArray();
    }

    [Fact]
    public void A_suggested_neighbour_is_added_visited_and_liked_and_both_ends_agree_after_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        var list = player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabSuggested));
        player.Wait(0.5f);
        var suggested = list.nowList.First(user => user.friendUserId != player.User.UserGuid);
        var neighbour = suggested.friendUserId;
        player.Tap(suggested.friendNickName);
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => Social.gameFriendCount == 1, "the friend is added");
        Assert.Contains(
            (long)neighbour,
            player.Server.Read(player.User.UserGuid, account => account.Friendships.Friends)
        );

        player.Tap(Lang.Text(Texts.TabFriends));
        player.Wait(0.5f);
        player.Tap(suggested.friendNickName);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the neighbour's town");
        player.Until(() => Social.visitFriendData.friendUserId == neighbour, "the neighbour's profile");
        Assert.DoesNotContain(QuestCards(), card => card.IsActiveInTree);
        Assert.NotSame(UIMain.Current.userTexture.Texture, UIMain.Current.friendTexture.Texture);
        int likes = Social.visitFriendData.friendLikeCount;
        Assert.True(UIMain.Current.notLikedMark.IsActiveInTree, "the heart asks for a first like");
        player.Tap($"{likes}");
        player.Until(() => Social.visitFriendData.frinedLikeMyAction == 1, "the like");
        player.WaitFor(Lang.Text(Texts.LikedTown, suggested.friendNickName));
        Assert.False(UIMain.Current.notLikedMark.IsActiveInTree, "the heart asks no more");
        Assert.True(player.Sees($"{likes + 1}"), "the count of likes goes up on the main screen");

        Assert.Equal(likes + 1, Social.visitFriendData.friendLikeCount);
        Assert.Equal(likes + 1, player.Server.Read(neighbour, account => account.Friendships.Likes));
        player.Tap(Lang.Text(Texts.MainHome));
        player.Until(() => StateManager.Instance.IsMyField && Game.IsInTown, "home");
        Assert.Contains(QuestCards(), card => card.IsActiveInTree);

        // The closing comparison lets a list just added to go, so the new friend is looked for after a restart here.
        player.Restart();
        Assert.Contains(SocialManager.Instance.GetMyFriendsList(), friend => friend.friendUserId == neighbour);
    }

    /// <summary>The own quest cards at the left of the town.</summary>
    static IEnumerable<Node> QuestCards() =>
        UIMain
            .Current.questTracker.Node.AllInChildren<Sprite>()
            .Select(sprite => sprite.Node)
            .Where(node => node.Name.StartsWith("QuestCard", StringComparison.Ordinal));

    /// <summary>The neighbours live each new day when the friends are next listed, and the mayor adds every player.</summary>
    [Fact]
    public void The_mayor_adds_the_player_back_overnight_and_is_a_mutual_friend_at_the_next_start()
    {
        using var player = Play.As(Saves.GrownTown);
        var me = player.User.UserGuid;
        player.Server.Edit(NeighbourTables.MascotUserId, mayor => mayor.Friendships.Friends.Remove(me));
        player.OpenFriends();
        player.Back();
        Assert.Equal(0, Mayor().togetherFriend);

        player.Skip(TimeSpan.FromDays(1));
        player.Restart();
        Assert.Equal(1, Mayor().togetherFriend);

        static s_FriendData Mayor() =>
            Social.GetMyFriendsList().Single(friend => friend.friendUserId == NeighbourTables.MascotUserId);
    }
}
