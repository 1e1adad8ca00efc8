using Mewbury.Client.Social;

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
}
