/*
 * Opens the profile picture picker over a grown town and takes one shot after it settles.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class ProfileGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void ProfileIconPicker(Player player)
    {
        UiManager.Instance.Open<UIPanelUserProfile>(e_UiPanel.UserProfile).StartUIPanelUserProfile();
        player.Wait(1);
        player.Shot("in use");
    }
}
