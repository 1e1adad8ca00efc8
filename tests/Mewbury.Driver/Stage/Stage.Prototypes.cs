namespace Mewbury.Driver;

public partial class Stage
{
    /// <summary>The sandwich prototype, started, one frame on.</summary>
    public SandwichController StartSandwich()
    {
        var screen = UIPanelSandwichMiniGame.Get();
        screen.StartUI();
        Step();
        return screen.gSandwichMiniGame!.gSandwichController;
    }

    /// <summary>The runner prototype, started once its settings have loaded.</summary>
    public UIPanelRunnerMiniGame StartRunner()
    {
        this.Load(loader => loader.LoadRunnerGameData());
        Until(() => SeasonEventManager.Instance.gRunnerGameData.groundNameList is [_, ..], "the runner's settings");
        var screen = UIPanelRunnerMiniGame.Get();
        screen.StartUI();
        return screen;
    }
}
