namespace Mewbury.Tests.Client.Social;

static class SummonsGallery
{
    /// <summary>A Wishing Star in the post box, its gift card, and the cat that it calls on the hotel's result screen.</summary>
    [Exhibit(nameof(Saves.StarPosted))]
    static void WishingStar(Player player)
    {
        player.OpenPostBox();
        player.Shot("post box");
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Wait(1);
        player.Shot("gift");
        player.Tap(Lang.Text(Texts.PostClaim));
        player.Wait(20);
        player.Shot("result");
    }
}
