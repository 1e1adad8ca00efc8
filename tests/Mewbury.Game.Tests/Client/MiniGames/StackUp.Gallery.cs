/*
 * Photographs the tower stacking game on a bare stage, once through a whole play with two boosters
 * and once in its guided first play. Start loads the tables, prepares the round and opens the
 * panel, in that order. The waits follow the game's own timeline, so changing one shifts the
 * moments shot after it.
 */
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;

namespace Mewbury.Tests.Client.MiniGames;

static class StackUpGallery
{
    static UIPanelTowerMiniGame Start(Stage stage, int best, params eMiniItem[] boosters)
    {
        stage.LoadTables();
        stage.PrepareMiniGame(loader => loader.LoadTowerGameData(), best, boosters);
        var panel = UIPanelTowerMiniGame.Get();
        panel.StartUI();
        return panel;
    }

    [Exhibit]
    static void StackUpPlay(Stage stage)
    {
        var panel = Start(stage, 12, eMiniItem.TIME_PLUS, eMiniItem.DOUBLE_CLOVER);
        stage.Wait(1.2f);
        stage.Shot("booster");
        stage.Wait(0.8f);
        stage.Shot("flight");
        stage.Wait(5.2f);
        stage.Shot("countdown");
        stage.Wait(3);
        var tower = panel.gTowerGame!.gTowerController;
        for (int drop = 0; drop < 6; drop++)
        {
            // The first drop has no tower block under it and is aimed from the start block
            // instead.
            var below =
                tower.gTowerBlockList.Count > 0
                    ? tower.gTowerBlockList[^1]
                    : tower.gStartBlockObj.Require<TowerBlock>();
            tower.gCurrentBlock!.SetBlock();
            // Offsets run -20, 0, 20 and repeat, each from the block below, so the tower leans and
            // comes back: -20, -20, 0, -20, -20, 0 from the start block.
            tower.gCurrentBlock.Node.SetLocalX(below.Node.LocalPosition.X + 20 * (drop % 3 - 1));
            tower.SetBlock();
            stage.Wait(0.6f);
        }
        stage.Wait(0.4f);
        stage.Shot("tower");
        stage.Wait(71);
        stage.Shot("over");
    }

    [Exhibit]
    static void StackUpTutorial(Stage stage)
    {
        // A best score of 0 is what makes the play a guided one.
        Start(stage, 0);
        stage.Wait(7);
        stage.Shot("guided");
    }
}
