using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;

namespace Mewbury.Tests.Client.MiniGames;

static class PrototypesGallery
{
    [Exhibit]
    static void SandwichPrototype(Stage stage)
    {
        stage.LoadTables();
        var screen = UIPanelSandwichMiniGame.Get();
        screen.StartUI();
        stage.Step();
        var sandwich = screen.gSandwichMiniGame!.gSandwichController;
        sandwich.Cook(sandwich.gTargetIngredientList[0]);
        sandwich.Cook(sandwich.gTargetIngredientList[1]);
        stage.Wait(0.3f);
    }

    [Exhibit]
    static void RunnerPrototype(Stage stage)
    {
        stage.LoadTables();
        stage.Load(loader => loader.LoadRunnerGameData());
        stage.Until(
            () => SeasonEventManager.Instance.gRunnerGameData.groundNameList is [_, ..],
            "the runner's settings"
        );
        var screen = UIPanelRunnerMiniGame.Get();
        screen.StartUI();
        stage.Wait(4);
        screen.gRunnerGame!.gRunnerController.gRunnerPlayer.ChangePlayerState(RunnerPlayer.ePlayState.JUMP);
        stage.Wait(0.4f);
    }
}
