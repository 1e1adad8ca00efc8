/*
 * Drives the runner prototype's screen around one game object, built when it is missing and reused
 * by later starts. StartUI resets the counters, takes the game through its exit and start calls,
 * and leaves the run itself to a delayed StartGame. The score, time and clover methods are fed by
 * their callers and change only the panel's fields and display.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>The screen of the runner prototype: the run over the sky, and the keys to use.</summary>
[MiniGameScreen(SeasonEventManager.eMiniGameType.RUNNER, e_UiPanel.RunnerMiniGame)]
public sealed partial class UIPanelRunnerMiniGame : MiniGameHudPanel
{
    public enum eGameOverType
    {
        TIME_OVER = 0,
    }

    const float StartDelay = 3;
    const float BestPulseScale = 1.3f;

    /// <summary>
    /// Null until MakeGame has run, so StartGame and Game must allow for that.
    /// </summary>
    public RunnerMiniGame? gRunnerGame;
    public float gGameTime;
    public int gBestScore,
        gCurrentScore,
        gCurrentClover,
        gCloverLabelCount;
    public eGameOverType gGameOverType;
    public float gAlertTime = 5;
    public bool gIsTimeAlert;
    public float gBestRenewalTime = 0.5f;
    public Color gBestOriginalColor = Theme.White,
        gBestRenewalColor = Theme.White;
    public bool gIsBestRenewed;
    public List<Node> gHudObjList = [];

    public float GameTime => gGameTime;

    protected override MiniGameBase? Game => gRunnerGame;

    /// <summary>The game never ends by itself, so the back key always leaves it.</summary>
    public override void AndroidBackBtnClick() => LeaveUnreported();

    public static UIPanelRunnerMiniGame Get() =>
        UiManager.Instance.Open<UIPanelRunnerMiniGame>(e_UiPanel.RunnerMiniGame);

    /// <summary>Clears the last run and starts a new one three seconds later.</summary>
    public override void StartUI()
    {
        foreach (var made in gHudObjList)
            made.OrNull()?.Destroy();
        gHudObjList.Clear();
        int gameTime = Seasons.gRunnerGameData.gameTime;
        (gCurrentClover, gCloverLabelCount, gCurrentScore) = (0, 0, 0);
        gBestScore = Seasons.MiniGameHighestRecode;
        var game = MakeGame();
        // A reused game may still hold the last run, so it exits before it starts again; a new one
        // takes the same path.
        game.ExitBtnClick();
        game.StartUI();
        gGameTime = gameTime;
        After(StartDelay, StartGame);
    }

    public void StartGame() => gRunnerGame?.StartGame();

    public void Test() => After(StartDelay, StartGame);

    RunnerMiniGame MakeGame()
    {
        // Returning here keeps a second start from adding another scene and filling the pool
        // again.
        if (gRunnerGame.OrNull() is { } existing)
            return existing;
        var made = Templates.At(RunnerTemplates.Folder + RunnerTemplates.Scene).Instantiate(gGameHolder);
        made.ResetLocalPose();
        gRunnerGame = made.Require<RunnerMiniGame>();
        gRunnerGame.SetUI(this);
        gRunnerGame.gRunnerController.Prepare();
        gRunnerGame.gRunnerController.gRunnerPool.MakePieces(Seasons.gRunnerGameData);
        return gRunnerGame;
    }

    /// <summary>The displays of a scored and timed run, which the prototype never starts.</summary>
    public void UpdateScore(int points)
    {
        if (!AddPoints(ref gCurrentScore, points, gBestScore, ref gIsBestRenewed, gScoreLabel, gBestScoreLabel))
            return;
        gBestScoreLabel.Color = gBestRenewalColor;
        // Each leg of the ping-pong takes half of gBestRenewalTime: at 0.5, that is 0.25 seconds
        // to 1.3 times the size and 0.25 back.
        gBestActionTrf.ScaleTo(new(BestPulseScale), gBestRenewalTime / 2).Style = TweenStyle.PingPong;
    }

    public void UpdateTime(float secondsLeft)
    {
        // The flag lets the alert through once: with a limit of 5, a call with 5 raises it and a
        // later one with 4.9 does not.
        if (secondsLeft <= gAlertTime && !gIsTimeAlert)
            TimeAlert();
        // The stored time stops at zero, so -0.2 is kept as 0.
        gGameTime = Math.Max(0, secondsLeft);
    }

    public void TimeAlert() => gIsTimeAlert = true;

    public void UpdateClover()
    {
        gCloverLabelCount++;
        gCloverLabel.Text = $"{gCloverLabelCount}";
    }

    public void SetGameOverType(eGameOverType ending) => gGameOverType = ending;
}
