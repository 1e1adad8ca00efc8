/*
 * Takes pictures of the post box, its tabs and the windows that its gifts and notices open, each
 * from the saved town that its attribute names.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class MailGallery
{
    [Exhibit(nameof(Saves.NotesTown))]
    static void PostBox(Player player)
    {
        player.OpenPostBox();
        player.Shot("gifts");
        player.ShootTabs((Texts.PostTabNotices, "notices"), (Texts.PostTabNews, "news"), (Texts.PostTabNotes, "notes"));
    }

    [Exhibit(nameof(Saves.PostTown))]
    static void PostReward(Player player)
    {
        player.OpenPostBox();
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Wait(1);
        player.Shot("gift");
    }

    [Exhibit(nameof(Saves.PostTown))]
    static void PostNotice(Player player)
    {
        player.OpenPostBox();
        player.Tap(Lang.Text(Texts.PostTabNotices));
        player.Wait(0.5f);
        // The notices tab has to be chosen first, because the button tapped here bears the same
        // text as the one that opens a gift in PostReward.
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Wait(1);
        player.Shot("notice");
    }

    /// <summary>A gift of seven rewards shows all seven, in two lines.</summary>
    [Exhibit(nameof(Saves.PostTown))]
    static void PostRewardOfSeven(Player player)
    {
        player.OpenAGiftOf(7);
        player.Shot("seven");
    }
}
