/*
 * Photographs the sandwich and runner prototypes on a bare stage, loading the tables before either
 * game starts. The runner is shot after four seconds of running and again half a second into a
 * jump.
 */
using Mewbury.Client.MiniGames;

namespace Mewbury.Tests.Client.MiniGames;

static class PrototypesGallery
{
    [Exhibit]
    static void SandwichPrototype(Stage stage)
    {
        stage.LoadTables();
        var sandwich = stage.StartSandwich();
        sandwich.Cook(sandwich.gTargetIngredientList[0]);
        sandwich.Cook(sandwich.gTargetIngredientList[1]);
        stage.Wait(0.3f);
    }

    [Exhibit]
    static void RunnerPrototype(Stage stage)
    {
        stage.LoadTables();
        var screen = stage.StartRunner();
        stage.Wait(4);
        stage.Shot("Running");
        screen.gRunnerGame!.gRunnerController.gRunnerPlayer.ChangePlayerState(RunnerPlayer.ePlayState.JUMP);
        stage.Wait(0.5f);
        stage.Shot("Jumping");
    }
}
