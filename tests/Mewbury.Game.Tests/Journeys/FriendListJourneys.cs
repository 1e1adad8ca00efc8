using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The friend list and its search, played by taps: adding, taking back and a refusal of the server.</summary>
public class FriendListJourneys
{
    const int FriendListFull = 1205;

    static SocialManager Social => SocialManager.Instance;

    static long[] FriendsOnServer(Player player) =>
        player.Server.Read(player.User.UserGuid, account => account.Friendships.Friends.ToArray());

    /// <summary>The entry of a user on the shown tab of the friend list.</summary>
    static FriendItemPrefab EntryOf(long user) =>
        Node.Everywhere<FriendItemPrefab>().First(entry => entry.friendData.friendUserId == user);

    /// <summary>The button of a user's card on the shown tab that reads this label.</summary>
    static Node ButtonOn(long user, int label) =>
        EntryOf(user).Node.AllInChildren<Button>().First(button => button.Label?.Text == Lang.Text(label)).Node;

    /// <summary>The last neighbour of the tables, who cared for the own town and waits on the helpers' tab.</summary>
    internal static long Helper => NeighbourTables.UserIdOf(NeighbourTables.Rows.Last());

    internal static Save HelpedTown =>
        Saves.GrownTown.With(account => account.State<CareReceived>().Add(Helper, CareReceived.Cared));

    internal static void OpenTheHelpersTab(Player player)
    {
        player.OpenFriends();
        ShowTab(player, Texts.TabHelpers);
    }

    internal static void ThankTheHelper(Player player) => player.Tap(ButtonOn(Helper, Texts.ThankHelper));

    static void AssertFriends(long[] friends, long[] added, long[] notAdded)
    {
        Assert.All(added, id => Assert.Contains(id, friends));
        Assert.All(notAdded, id => Assert.DoesNotContain(id, friends));
    }

    static void ShowTab(Player player, int tab)
    {
        player.Tap(Lang.Text(tab));
        player.Wait(0.5f);
    }

    /// <summary>Taps a user on a tab that adds a friend, and says yes to the question.</summary>
    static void AddFrom(Player player, int tab, s_FriendData user)
    {
        ShowTab(player, tab);
        player.Tap(EntryOf(user.friendUserId).Node);
        player.Tap(Lang.Text(Texts.Ok));
        player.Settle();
    }

    /// <summary>Looks a user up by name in the friend search, and adds the first that is found.</summary>
    static void FindAndAdd(Player player, string nickname)
    {
        var list = UiManager.Instance.Shown<UIPanelFriendList>(e_UiPanel.FriendList)!;
        int tab = list.seleteToggleIndex;
        player.Tap(Lang.Text(Texts.FindFriends));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.FriendSearch), "the search");
        player.Tap(Lang.Text(Texts.SearchPlaceholder));
        player.Type(nickname);
        player.Tap(Lang.Text(Texts.FindFriends));
        player.WaitFor(Lang.Text(Texts.AddAsFriend));
        player.Tap(Lang.Text(Texts.AddAsFriend));
        player.WaitFor(Lang.Text(Texts.AlreadyFriends));
        player.Settle();
        Assert.Equal(tab, list.seleteToggleIndex);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.FriendSearch), "the search to close");
    }

    /// <summary>
    /// Basil finds Tansy by name and adds her; she adds him back from her followers, adds a suggested neighbour and
    /// one found by name, and takes the suggested one back. A neighbour whom the server refuses for a full list is not
    /// added and stays suggested. What she has left survives a restart, and the server agrees.
    /// </summary>
    [Fact]
    public void Friends_added_from_the_suggestions_the_followers_and_the_search_and_one_removed_survive_a_restart()
    {
        using var host = Play.As(Saves.GrownTown.With(account => account.Profile.Nickname = "Tansy"));
        long hostId = host.User.UserGuid;
        using var guest = Play.Beside(host, Saves.GrownTown.With(account => account.Profile.Nickname = "Basil"));
        long guestId = guest.User.UserGuid;
        guest.OpenFriends();
        FindAndAdd(guest, "Tansy");
        Assert.Contains(hostId, FriendsOnServer(guest));
        guest.Back();

        var list = host.OpenFriends();
        ShowTab(host, Texts.TabFollowers);
        var follower = list.nowList.Single(user => user.friendUserId == guestId);
        AddFrom(host, Texts.TabFollowers, follower);
        Assert.Equal(1, Social.MyFriendsTable[(int)guestId].togetherFriend);

        ShowTab(host, Texts.TabSuggested);
        var suggested = list.nowList.Where(user => user.friendUserId != guestId).ToList();
        var (kept, refused) = (suggested[0], suggested[1]);
        AddFrom(host, Texts.TabSuggested, kept);
        Assert.True(Social.IsMyFriendByFriendUserID(kept.friendUserId));

        var found = NeighbourTables.Rows.First(row =>
            !Social.IsMyFriendByFriendUserID(NeighbourTables.UserIdOf(row))
            && NeighbourTables.UserIdOf(row) != refused.friendUserId
        );
        FindAndAdd(host, found.Nickname);
        long foundId = NeighbourTables.UserIdOf(found);
        Assert.True(Social.IsMyFriendByFriendUserID(foundId));

        ShowTab(host, Texts.TabFriends);
        host.Tap(EntryOf(kept.friendUserId).Node.FindDeep("Remove")!);
        host.Tap(Lang.Text(Texts.Ok));
        host.Settle();
        Assert.False(Social.IsMyFriendByFriendUserID(kept.friendUserId));

        int counted = Social.gameFriendCount;
        host.Network.Refuse("addfriend", FriendListFull);
        AddFrom(host, Texts.TabSuggested, refused);
        Assert.True(host.Sees(Lang.Text(Texts.FriendListFull)), "the refusal is told");
        host.Tap(Lang.Text(Texts.Confirm));
        Assert.False(Social.IsMyFriendByFriendUserID(refused.friendUserId));
        Assert.Equal(counted, Social.gameFriendCount);
        ShowTab(host, Texts.TabSuggested);
        Assert.Contains(list.nowList, user => user.friendUserId == refused.friendUserId);

        AssertFriends(FriendsOnServer(host), [guestId, foundId], [kept.friendUserId, refused.friendUserId]);
        host.Back();
        host.Restart();
        AssertFriends(
            [.. Social.GetMyFriendsList().Select(friend => (long)friend.friendUserId)],
            [guestId, foundId],
            [kept.friendUserId, refused.friendUserId]
        );
    }

    /// <summary>
    /// A gift to a friend and thanks to a neighbour who cared for the town each earn social points that fly to the
    /// counter; the gifts left drop by one, and the friend's card says that a gift was sent, also after a restart, until
    /// the day turns. The thanked helper leaves the helpers for good.
    /// </summary>
    [Fact]
    public void A_gift_and_thanks_earn_points_and_the_gift_s_mark_lasts_until_the_day_turns()
    {
        var friend = NeighbourTables.Rows.First(row => row.Index != NeighbourTables.MascotIndex);
        long friendId = NeighbourTables.UserIdOf(friend);
        long helperId = NeighbourTables.UserIdOf(NeighbourTables.Rows.Last());
        using var player = Play.As(
            Saves.GrownTown.With(account =>
            {
                account.Friendships.Friends.Add(friendId);
                account.State<CareReceived>().Add(helperId, CareReceived.Cared);
            })
        );
        var list = player.OpenFriends();
        ShowTab(player, Texts.TabFriends);
        var gifts = SocialGiftManager.Instance;
        (int left, long points) = (gifts.curGiftCount, player.User.GetSocialPoint);
        player.Tap(ButtonOn(friendId, Texts.SendGift));
        player.Until(() => player.User.GetSocialPoint > points, "the gift's points");
        player.Until(() => !gifts.SendSocialGiftState, "the points' flight");
        Assert.Equal(left - 1, gifts.curGiftCount);
        Assert.True(player.Sees($"X{left - 1}"), "the gifts left are counted down");
        player.WaitFor($"{player.User.GetSocialPoint}");
        Assert.Equal(1, Social.MyFriendsTable[(int)friendId].spGiftState);

        ShowTab(player, Texts.TabHelpers);
        points = player.User.GetSocialPoint;
        player.Tap(ButtonOn(helperId, Texts.ThankHelper));
        player.Until(() => !gifts.SendSocialGiftState, "the thanks");
        Assert.True(player.User.GetSocialPoint > points, "thanks earn points");
        Assert.DoesNotContain(list.nowList, user => user.friendUserId == helperId);
        player.Back();

        player.Restart();
        Assert.Equal(1, Social.MyFriendsTable[(int)friendId].spGiftState);
        Assert.DoesNotContain(Social.myHelpFriendsList, user => user.friendUserId == helperId);
        player.OpenFriends();
        ShowTab(player, Texts.TabFriends);
        Assert.True(EntryOf(friendId).Node.FindDeep("Tag")?.IsActiveInTree == true, "the card says a gift was sent");
        player.Back();

        player.Skip(TimeSpan.FromDays(1));
        player.Restart();
        Assert.Equal(0, Social.MyFriendsTable[(int)friendId].spGiftState);
        Assert.Equal(left, SocialGiftManager.Instance.curGiftCount);
    }
}
