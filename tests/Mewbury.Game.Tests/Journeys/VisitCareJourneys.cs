using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>A visit to a friend who asks for care, played by taps from the friend list's first tab.</summary>
public class VisitCareJourneys
{
    /// <summary>Two grown neighbours: the host asks for care, and the other is looked up during the visit.</summary>
    static readonly NeighbourRow[] Grown =
    [
        .. NeighbourTables.Rows.Where(row =>
            row.Index != NeighbourTables.MascotIndex && row.Town == NeighbourTown.Grown
        ),
    ];

    static readonly NeighbourRow Host = Grown[0];
    static readonly long HostId = NeighbourTables.UserIdOf(Host);

    static FriendCareManager Care => FriendCareManager.Instance;

    static SocialManager Social => SocialManager.Instance;

    static IEnumerable<s_FriendCareWork> OpenSpots =>
        Care.friendCareWorkList.Where(work => work.fcare_state == s_FriendCareWork.Open);

    /// <summary>From the friend list's tab of friends who ask for care, to the host's town and its care spots.</summary>
    static void VisitTheHostFromTheCareTab(Player player)
    {
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabCare));
        player.Wait(0.5f);
        player.Tap(Host.Nickname);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the host's town");
        player.Until(
            () =>
                Care.friendCareWorkList.Count > 0
                && Care.friendCareWorkList.TrueForAll(work => work.fcare_GObj is not null),
            "the care spots"
        );
        player.Settle();
        if (player.Dialogue is not null)
            player.ReadDialogue();
    }

    /// <summary>Taps the building of a spot, waits out its gauge, and sees the player's own photo take its place.</summary>
    static void TapSpot(Player player, s_FriendCareWork work, CareRow row)
    {
        var unit = FieldUnitManager.Instance.FieldUnitByGuid(work.fcare_unit_guid)!;
        var spot = work.fcare_GObj!.Require<FriendCareScript>();
        long gold = player.Gold;
        player.LookAt(unit.pos_x, unit.pos_z);
        player.Tap(unit.cur_Prefab!);
        player.Until(() => spot.cur_CareGuage is not null, "the care's gauge");
        player.Wait(2);
        Assert.True(spot.cur_CareGuage.Exists(), "the gauge runs for three seconds");
        player.Until(() => spot.cur_CarePhoto is not null, "the player's photo on the spot");
        player.Until(() => player.Gold == gold + row.StepGold, "the spot's gold");
    }

    /// <summary>
    /// The player cares for one spot of a neighbour's town, goes home and starts again: the spot stays done. Back in the
    /// host's town the rest are tended and the final reward taken; a look at another friend's last visit leaves the
    /// visit the host's, so the like goes to the host. The gold and the like outlast a restart.
    /// </summary>
    [Fact]
    public void A_care_half_done_outlasts_a_restart_and_the_like_goes_to_the_host_after_another_friend_is_looked_up()
    {
        long otherId = NeighbourTables.UserIdOf(Grown[1]);
        using var player = Play.As(
            Saves.GrownTown.With(account => account.Friendships.Friends.AddRange([HostId, otherId]))
        );
        VisitTheHostFromTheCareTab(player);
        var row = CareTables.Find(Care.friendCareState.fcs_care_num)!;
        TapSpot(player, OpenSpots.First(), row);
        Assert.Equal(
            1,
            player.Server.Read(player.User.UserGuid, account => account.ReadState<CareGiven>().ByTown[HostId].Done)
        );
        player.GoHome();
        player.Restart();

        VisitTheHostFromTheCareTab(player);
        Assert.Equal(1, Care.friendCareState.fcs_completeCnt);
        Assert.Equal(row.Spots - 1, OpenSpots.Count());
        foreach (var work in OpenSpots.ToList())
            TapSpot(player, work, row);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupReward), "the care's reward");
        player.Wait(1);
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupReward), "the reward taken");
        if (player.Dialogue is not null)
            player.ReadDialogue();

        // The friend list's question before removing a friend looks up that friend's last visit.
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabFriends));
        player.Wait(0.5f);
        var entry = Node.Everywhere<FriendItemPrefab>().First(item => item.friendData.friendUserId == otherId);
        player.Tap(entry.Node.FindDeep("Remove")!);
        player.Until(
            () => !UiManager.Instance.Shown<UIPanelFriendList>(e_UiPanel.FriendList)!.isCallVisitInfo,
            "the last visit"
        );
        player.Back();
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.FriendList), "the friend list to close");
        Assert.Equal(HostId, Social.visitFriendData.friendUserId);
        Assert.Equal(Host.Nickname, StateManager.Instance.visitfriendData.friendNickName);

        int likes = player.Server.Read(HostId, account => account.Friendships.Likes);
        int othersLikes = player.Server.Read(otherId, account => account.Friendships.Likes);
        player.Tap($"{Social.visitFriendData.friendLikeCount}");
        player.Until(() => Social.visitFriendData.frinedLikeMyAction == 1, "the like");
        Assert.Equal(likes + 1, player.Server.Read(HostId, account => account.Friendships.Likes));
        Assert.Equal(othersLikes, player.Server.Read(otherId, account => account.Friendships.Likes));
        long gold = player.Gold;
        player.GoHome();
        player.Restart();
        Assert.Equal(gold, player.Gold);
        Assert.Equal(likes + 1, player.Server.Read(HostId, account => account.Friendships.Likes));
    }

    /// <summary>
    /// The player removes the host from the host's own profile during the visit: the care spots left open take no more
    /// touches, so no care is asked of the server for a town that is no longer a friend's, and nothing is paid.
    /// </summary>
    [Fact]
    public void A_host_removed_from_the_friends_during_the_visit_is_cared_for_no_more()
    {
        using var player = Play.As(Saves.GrownTown.With(account => account.Friendships.Friends.Add(HostId)));
        VisitTheHostFromTheCareTab(player);
        player.OpenProfile();
        player.Tap(Lang.Text(Texts.ProfileRemoveFriend));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzSpritePopup), "the question");
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => !Social.IsMyFriendByFriendUserID(HostId), "the host removed");
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.UserInfo), "the profile to close");

        var work = OpenSpots.First();
        var unit = FieldUnitManager.Instance.FieldUnitByGuid(work.fcare_unit_guid)!;
        long gold = player.Gold;
        player.LookAt(unit.pos_x, unit.pos_z);
        player.Tap(unit.cur_Prefab!);
        player.Wait(4);
        Assert.Null(work.fcare_GObj!.Require<FriendCareScript>().cur_CareGuage);
        Assert.Equal(gold, player.Gold);
        Assert.Equal(
            0,
            player.Server.Read(
                player.User.UserGuid,
                account => account.ReadState<CareGiven>().ByTown.GetValueOrDefault(HostId)?.Done ?? 0
            )
        );
        player.GoHome();
    }

    /// <summary>
    /// A gift that a neighbour left stands in the own town under the neighbour's photo; a tap on the photo takes it, a
    /// second tap where it stood takes nothing, and after a restart the gift is gone and its points stay.
    /// </summary>
    [Fact]
    public void A_gift_left_in_the_town_pays_once_to_a_tap_on_its_photo_and_is_gone_after_a_restart()
    {
        using var player = Play.As(CareJourneys.MayorsGiftSent(Saves.GrownTown));
        var gift = CareJourneys.AwaitTheMayorsGift(player);
        long points = player.User.GetSocialPoint;
        var photo = gift.friendPhoto_Gobj!.Require<FriendCareScript>().cur_CarePhoto!;
        var where = UiRoot.WorldToScreen(photo.GetInChildren<HitArea>()!.WorldArea.Center);
        player.Tap(photo);
        player.Until(() => player.User.GetSocialPoint == points + CareTables.GiftReward.Amount, "the gift's points");
        player.Settle();
        Assert.False(Controls.At(where)?.IsWithin(photo) ?? false, "the photo still takes the pointer");
        player.Settle();
        Assert.Equal(points + CareTables.GiftReward.Amount, player.User.GetSocialPoint);
        Assert.DoesNotContain(
            NeighbourTables.MascotUserId,
            player.Server.Read(player.User.UserGuid, account => account.ReadState<GiftBox>().Senders)
        );

        // Other neighbours may have left gifts of their own meanwhile; the mayor's is not among them again.
        player.Restart();
        player.Until(() => SocialGiftManager.Instance.Load_GiftFriedList, "the gifts");
        player.Wait(3);
        Assert.DoesNotContain(
            SocialGiftManager.Instance.GetSocialGiftGroup().Children,
            left =>
                left.Get<FieldTouchObject>()?.cur_socialGiftTypeDB.gift_friend.hcare_friendID
                == NeighbourTables.MascotUserId
        );
        Assert.Equal(points + CareTables.GiftReward.Amount, player.User.GetSocialPoint);
    }
}
