/*
 * Photographs the tail catching game with two boosters, first while a booster is shown and then
 * five seconds later with the line walking.
 */
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;

namespace Mewbury.Tests.Client.MiniGames;

static class TailCatchGallery
{
    [Exhibit]
    static void TailCatchPlay(Stage stage)
    {
        stage.LoadTables();
        stage.PrepareMiniGame(Stage.LoadTailCatch, 20, eMiniItem.TIME_PLUS, eMiniItem.TAIL_CUT);
        var screen = UITailCatch.Get();
        screen.StartUI();
        stage.Wait(1.5f);
        stage.Shot("booster");
        stage.Wait(5);
        stage.Shot("walking");
    }
}
