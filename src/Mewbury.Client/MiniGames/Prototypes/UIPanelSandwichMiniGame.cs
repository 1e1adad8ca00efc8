namespace Mewbury.Client.MiniGames;

/// <summary>The screen of the sandwich prototype: the order above, the stack being built below, and the keys to use.</summary>
[MiniGameScreen(SeasonEventManager.eMiniGameType.SANDWICH, e_UiPanel.SandwichMiniGame)]
public sealed partial class UIPanelSandwichMiniGame : MiniGameHudPanel
{
    public SandwichMiniGame? gSandwichMiniGame;

    protected override MiniGameBase? Game => gSandwichMiniGame;

    /// <summary>The game never ends by itself, so the back key always leaves it.</summary>
    public override void AndroidBackBtnClick() => LeaveUnreported();

    public static UIPanelSandwichMiniGame Get() =>
        UiManager.Instance.Open<UIPanelSandwichMiniGame>(e_UiPanel.SandwichMiniGame);

    public override void StartUI()
    {
        var game = MakeGame();
        game.ExitBtnClick();
        game.StartUI();
        game.StartGame();
    }

    SandwichMiniGame MakeGame()
    {
        if (gSandwichMiniGame.OrNull() is { } existing)
            return existing;
        var made = Templates.At(SandwichTemplates.Folder + SandwichTemplates.Scene).Instantiate(gGameHolder);
        made.ResetLocalPose();
        gSandwichMiniGame = made.Require<SandwichMiniGame>();
        gSandwichMiniGame.SetUI(this);
        gSandwichMiniGame.gSandwichPool.MakePieces();
        return gSandwichMiniGame;
    }
}
