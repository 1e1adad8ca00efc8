namespace Mewbury.Tests.Client.Social;

static class SummonsGallery
{
    /// <summary>A Wishing Star in the post box and its gift card.</summary>
    [Exhibit(nameof(Saves.StarPosted))]
    static void WishingStar(Player player)
    {
        player.OpenPostBox();
        player.Shot("post box");
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Wait(1);
        player.Shot("gift");
    }
}
