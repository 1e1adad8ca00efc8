/*
 * Takes pictures of the news popup with its first and second item, while it is fetching, and when
 * it has no news.
 */
namespace Mewbury.Tests.Client.Social;

static class NewsGallery
{
    [Exhibit(nameof(Saves.YoungTown))]
    static void NewsPopup(Player player)
    {
        player.OpenNews();
        player.Wait(0.5f);
        player.Shot("first");
        player.Tap(Content.NewsTables.All[1].Title);
        player.Wait(0.5f);
        player.Shot("second");
    }

    /// <summary>The popup opened again while its news is still on the way.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void NewsPopupFetching(Player player)
    {
        var news = player.OpenNews();
        // The delay must be set before StartUI asks again, or the reply could arrive before the
        // picture.
        player.SlowNextReply();
        news.StartUI();
        player.Wait(1);
        player.Shot("fetching");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void NewsPopupEmpty(Player player)
    {
        var news = player.OpenNews();
        GameDataManager.Instance.gCatNoticeSystemDataList.Clear();
        // The callback is run by hand on the emptied list, so no new reply fills it again.
        news.CallbackStartUI();
        player.Wait(0.5f);
        player.Shot("no news");
    }
}
