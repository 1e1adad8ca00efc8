namespace Mewbury.Client.MiniGames;

/// <summary>
/// The runner, a prototype played with the keyboard: the player's character runs along a track that is laid again
/// ahead as it is left behind, with an obstacle on every other piece; Q jumps, twice for a double jump, and W slows
/// down. It has no clock, no score and no end but the screen's closing.
/// </summary>
public sealed class RunnerMiniGame : MiniGameBase
{
    public RunnerController gRunnerController = null!;
    public UIPanelRunnerMiniGame gRunnerUI = null!;
    public float gRunTime;

    public void SetUI(UIPanelRunnerMiniGame panel) => gRunnerUI = panel;

    public override void Reset()
    {
        base.Reset();
        gRunTime = gRunnerUI.GameTime;
    }

    public override void StartUI()
    {
        base.StartUI();
        gRunnerController.Init();
    }

    public override void StartGame()
    {
        base.StartGame();
        gRunnerController.StartGame();
    }

    public override void ExitBtnClick()
    {
        base.ExitBtnClick();
        gRunnerController.ExitBtnClick();
    }

    /// <summary>The clock of a timed run; nothing starts it.</summary>
    public IEnumerator CoTimeRun()
    {
        while (gRunTime > 0)
        {
            gRunTime -= Clock.Delta;
            yield return null;
        }
        GameOver(UIPanelRunnerMiniGame.eGameOverType.TIME_OVER);
    }

    /// <summary>Passes a score to the screen; nothing calls it.</summary>
    public override void GameScore(int score)
    {
        base.GameScore(score);
        gRunnerUI.UpdateScore(score);
    }

    /// <summary>Ends a run; nothing calls it.</summary>
    public void GameOver(UIPanelRunnerMiniGame.eGameOverType ending)
    {
        gRunnerController.GameOver();
        gRunnerUI.SetGameOverType(ending);
    }
}

/// <summary>The runner's world: the moving group with the player and the eye, the track, the obstacles and the sky.</summary>
public sealed class RunnerController : Component
{
    const float RunSpeed = 5;

    public RunnerMiniGame gRunnerMiniGame = null!;
    public RunnerGroundController gGroundController = null!;
    public RunnerObstacleController gObstacleController = null!;
    public RunnerPool gRunnerPool = null!;
    public RunnerPlayer gRunnerPlayer = null!;
    public RunnerSkyBox gSkyBox = null!;
    public Node gMoveGroupTrf = null!;
    public Vector3 gMoveGroupInitPos;
    public float gSpeed;
    public bool gIsGameOver;
    Routine? motion;

    /// <summary>Remembers where the moving group starts, once, when the game is made.</summary>
    public void Prepare() => gMoveGroupInitPos = gMoveGroupTrf.LocalPosition;

    public void Init()
    {
        gMoveGroupTrf.LocalPosition = gMoveGroupInitPos;
        gRunnerPlayer.MakeChar();
        for (int piece = 0; piece < gGroundController.gInitMakeCount; piece++)
            gGroundController.SetGround();
    }

    public void StartGame()
    {
        gRunnerPlayer.ChangePlayerState(RunnerPlayer.ePlayState.RUN);
        (gIsGameOver, gSpeed) = (false, RunSpeed);
        motion?.Stop();
        motion = Run(CoMove());
    }

    IEnumerator CoMove()
    {
        while (true)
        {
            gMoveGroupTrf.LocalPosition += Vector3.UnitZ * (Clock.Delta * gSpeed);
            yield return null;
        }
    }

    public Node? PoolingObj(int index, Node parent, RunnerPool.ePoolType type) => gRunnerPool.Take(index, parent, type);

    public void ChangeSpeed(float speed) => gSpeed = speed;

    public void GameOver() => gIsGameOver = true;

    public void ExitBtnClick()
    {
        gIsGameOver = true;
        gGroundController.ExitBtnClick();
        gObstacleController.ExitBtnClick();
        gRunnerPlayer.ExitBtnClick();
        StopRoutines();
        motion = null;
    }
}
