using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class MailGallery
{
    static UIPost OpenPostBox(Player player)
    {
        player.Tap("love-letter");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Post), "the post box");
        player.Wait(1);
        return UiManager.Instance.Shown<UIPost>(e_UiPanel.Post)!;
    }

    [Exhibit(nameof(Saves.PostTown))]
    static void PostBox(Player player)
    {
        OpenPostBox(player);
        player.Shot("gifts");
        player.Tap(Lang.Text(Texts.PostTabNotices));
        player.Wait(0.5f);
        player.Shot("notices");
        player.Tap(Lang.Text(Texts.PostTabNews));
        player.Wait(0.5f);
        player.Shot("news");
        player.Tap(Lang.Text(Texts.PostTabNotes));
        player.Wait(0.5f);
        player.Shot("notes");
    }

    [Exhibit(nameof(Saves.PostTown))]
    static void PostReward(Player player)
    {
        OpenPostBox(player);
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Wait(1);
        player.Shot("gift");
    }

    [Exhibit(nameof(Saves.PostTown))]
    static void PostNotice(Player player)
    {
        OpenPostBox(player);
        player.Tap(Lang.Text(Texts.PostTabNotices));
        player.Wait(0.5f);
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Wait(1);
        player.Shot("notice");
    }
}
