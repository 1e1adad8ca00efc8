namespace Mewbury.Tests.Client.Social;

static class NoticesGallery
{
    [Exhibit(nameof(Saves.YoungTown))]
    static void NoticeTicker(Player player)
    {
        GameUtilManager.Instance.StartInGameNotice([
            "The bakery ovens are warm.",
            "The post box may hold a gift for you.",
        ]);
        player.Wait(1);
        player.Shot("first line");
        player.Wait(3.3f);
        player.Shot("second line");
    }
}
