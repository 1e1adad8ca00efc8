using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

static class FriendsGallery
{
    [Exhibit(nameof(Saves.FriendlyTown))]
    static void FriendList(Player player)
    {
        player.OpenFriends();
        player.Shot("friends");
        player.ShootTabs((Texts.TabSuggested, "suggested"), (Texts.TabHelpers, "helpers"), (Texts.TabCare, "care"));
    }

    /// <summary>A town whose only friend is the mayor, and its tabs that nobody fills.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void FriendListOfOne(Player player)
    {
        player.OpenFriends();
        player.Shot("one friend");
        player.ShootTabs((Texts.TabHelpers, "no helpers"));
    }

    [Exhibit(nameof(Saves.FriendlyTown))]
    static void FriendSearch(Player player)
    {
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.FindFriends));
        player.Wait(1);
        player.Tap(Lang.Text(Texts.SearchPlaceholder));
        player.Type("ma");
        player.Tap(Lang.Text(Texts.FindFriends));
        player.Wait(1);
        player.Shot("found");
    }

    [Exhibit(nameof(Saves.FriendlyTown))]
    static void AddSuggestion(Player player)
    {
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabSuggested));
        player.Wait(0.5f);
        player.Tap(Lang.Text(Texts.AddAsFriend));
        player.Wait(1);
        player.Shot("asked");
    }

    /// <summary>The photos of the neighbours who cared for the town stand over its plots until they are thanked.</summary>
    [Exhibit(nameof(Saves.FriendlyTown))]
    static void NeighboursPhotos(Player player)
    {
        var plot = player.Plots[0];
        player.Until(() => plot.FriendCare_Prefab.Exists(), "a neighbour's photo over the plot");
        player.LookAt(plot.pos_x + 1, plot.pos_z + 1);
        // They are put up one at a time.
        player.Wait(6);
        player.Shot("photos");
        player.Tap(plot.FriendCare_Prefab!.Require<FriendCareScript>().cur_CarePhoto!);
        player.Wait(0.6f);
        player.Shot("thanked");
    }

    /// <summary>A friend's town: the friend's plate and portrait, the care counter under it, and the own quest cards.</summary>
    [Exhibit(nameof(Saves.FriendlyTown))]
    static void FriendsTown(Player player)
    {
        var list = player.OpenFriends();
        player.Wait(0.5f);
        var friend = list.nowList.First(user => user.friendUserId != player.User.UserGuid);
        player.Tap(friend.friendNickName);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the friend's town");
        player.Settle();
        player.Wait(1);
        player.Shot("town");
    }

    /// <summary>A neighbour's town pictures its owner by the owner's own cat, which stands in the guest book too.</summary>
    [Exhibit(nameof(Saves.FriendlyTown))]
    static void NeighboursTown(Player player)
    {
        var list = player.OpenFriends();
        player.Wait(0.5f);
        var neighbour = list.nowList.First(user =>
            user.friendUserId != player.User.UserGuid && user.friendUserId != NeighbourTables.MascotUserId
        );
        player.Tap(neighbour.friendNickName);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the neighbour's town");
        player.Settle();
        player.Wait(1);
        player.Shot("town");
        UIPanelGuestBook.Open();
        player.Until(() => !player.User.GuestBookInfo.update, "the neighbour's guest book");
        player.Wait(1);
        player.Shot("guest book");
    }

    /// <summary>Held, the gift counter tells when the gifts are whole again.</summary>
    [Exhibit(nameof(Saves.FriendlyTown))]
    static void GiftTooltip(Player player)
    {
        player.OpenFriends();
        player.Press(Numerals.Times(SocialGiftManager.Instance.curGiftCount, "X"));
        player.Wait(0.5f);
        player.Shot("held");
        player.Release();
    }

    /// <summary>The question before a friend is removed names when the friend was last seen.</summary>
    [Exhibit(nameof(Saves.FriendlyTown))]
    static void RemovalQuestion(Player player)
    {
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabFriends));
        player.Wait(0.5f);
        var entry = Node.Everywhere<FriendItemPrefab>()
            .First(item => item.friendData.friendUserId is > 0 and not SocialManager.MascotUserId);
        player.Tap(entry.Node.FindDeep("Remove")!);
        player.Settle();
        player.Wait(0.5f);
        player.Shot("asked");
    }
}
