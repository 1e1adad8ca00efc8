using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;

namespace Mewbury.Tests.Client.MiniGames;

static class TailCatchGallery
{
    [Exhibit]
    static void TailCatchPlay(Stage stage)
    {
        stage.LoadTables();
        stage.Load(loader =>
        {
            loader.GetTailCatchData();
            loader.GetTailCatchObjData();
            loader.GetTailCatchCrtData();
            loader.LoadMiniGameItemData();
        });
        var seasons = SeasonEventManager.Instance;
        (seasons.CurrentMiniGameStep, seasons.MiniGameHighestRecode) = (5, 20);
        seasons.UpdateMiniGameItemUseState(eMiniItem.TIME_PLUS, true);
        seasons.UpdateMiniGameItemUseState(eMiniItem.TAIL_CUT, true);
        var screen = UITailCatch.Get();
        screen.StartUI();
        stage.Wait(1.5f);
        stage.Shot("booster");
        stage.Wait(5);
        stage.Shot("walking");
    }
}
