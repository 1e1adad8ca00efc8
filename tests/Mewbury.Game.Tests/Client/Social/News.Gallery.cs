namespace Mewbury.Tests.Client.Social;

static class NewsGallery
{
    [Exhibit(nameof(Saves.YoungTown))]
    static void NewsPopup(Player player)
    {
        player.Tap("newspaper");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.NewsPopup), "the news");
        player.Wait(1);
        player.Shot("first");
        player.Tap(Content.NewsTables.All[1].Title);
        player.Wait(0.5f);
        player.Shot("second");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void NewsPopupEmpty(Player player)
    {
        player.Tap("newspaper");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.NewsPopup), "the news");
        player.Wait(0.5f);
        GameDataManager.Instance.gCatNoticeSystemDataList.Clear();
        UiManager.Instance.Shown<Mewbury.Client.Social.UIPanelNewsPopup>(e_UiPanel.NewsPopup)!.CallbackStartUI();
        player.Wait(0.5f);
        player.Shot("no news");
    }
}
