using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class FriendsGallery
{
    static UIPanelFriendList OpenFriends(Player player)
    {
        player.Tap("handshake");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.FriendList), "the friend list");
        player.Wait(1);
        return UiManager.Instance.Shown<UIPanelFriendList>(e_UiPanel.FriendList)!;
    }

    [Exhibit(nameof(Saves.FriendlyTown))]
    static void FriendList(Player player)
    {
        OpenFriends(player);
        player.Shot("friends");
        player.Tap(Lang.Text(Texts.TabSuggested));
        player.Wait(0.5f);
        player.Shot("suggested");
        player.Tap(Lang.Text(Texts.TabHelpers));
        player.Wait(0.5f);
        player.Shot("helpers");
        player.Tap(Lang.Text(Texts.TabCare));
        player.Wait(0.5f);
        player.Shot("care");
    }

    [Exhibit(nameof(Saves.FriendlyTown))]
    static void FriendSearch(Player player)
    {
        OpenFriends(player);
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
        OpenFriends(player);
        player.Tap(Lang.Text(Texts.TabSuggested));
        player.Wait(0.5f);
        player.Tap(Lang.Text(Texts.AddAsFriend));
        player.Wait(1);
        player.Shot("asked");
    }
}
