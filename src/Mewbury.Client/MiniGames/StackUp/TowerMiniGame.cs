/*
 * Connects the tower's rules with the panel and keeps the clock of a play. Prepare links and fills
 * the controller, Reset takes the time and lives from the panel, and StartGame spawns the first
 * block and starts CoRunTime. The controller reports back through the small forwarding methods,
 * and a play ends through GameOver, whether the time or the lives ran out. SetUI must come before
 * Reset, which reads the panel.
 */
using static Mewbury.Client.MiniGames.UIPanelTowerMiniGame;

namespace Mewbury.Client.MiniGames;

/// <summary>The stack-up game: ties the tower's rules to the panel and runs the clock of a play.</summary>
public sealed class TowerMiniGame : MiniGameBase
{
    public TowerController gTowerController = null!;
    public UIPanelTowerMiniGame gTowerUI = null!;
    public float gRunTime;
    public bool gIsDoubleClover;
    Routine? timer;

    public bool IsDoubleClover
    {
        get => gIsDoubleClover;
        set => gIsDoubleClover = value;
    }

    /// <summary>Makes the blocks and lays out the tower, once, when the game is made.</summary>
    public void Prepare()
    {
        gTowerController.gTowerGame = this;
        gTowerController.gTowerBlockPool.MakeBlocks();
        gTowerController.Prepare();
    }

    public override void Reset()
    {
        base.Reset();
        gRunTime = gTowerUI.GameTime;
        gTowerController.Init(gTowerUI.Life);
    }

    public override void StartGame()
    {
        base.StartGame();
        gTowerController.MovingBlockSpawn();
        // A countdown left from an earlier play would subtract its own share of each frame, so it
        // stops first.
        timer?.Stop();
        timer = Run(CoRunTime());
    }

    public override void EndGame()
    {
        timer?.Stop();
        base.EndGame();
        gTowerUI.GameOver();
    }

    public override void GameScore(int score)
    {
        base.GameScore(score);
        gTowerUI.UpdateScore(score);
    }

    public override void ExitBtnClick()
    {
        base.ExitBtnClick();
        timer = null;
        gTowerController.ExitBtnClick();
    }

    /// <summary>Counts the play down each frame, the tutorial too; below nothing, the time is over.</summary>
    public IEnumerator CoRunTime()
    {
        while (true)
        {
            // A frame of 0.02 on 0.01 left gives -0.01, which the panel shows as 0; the ending
            // then follows on the next frame.
            if (gRunTime >= 0)
            {
                gRunTime -= Clock.Delta;
                gTowerUI.UpdateTime(gRunTime);
                yield return null;
                continue;
            }
            gRunTime = 0;
            gTowerUI.UpdateTime(0);
            gTowerController.GameOver(eGameOverType.TIME_OVER);
            yield break;
        }
    }

    public void GameOver(eGameOverType ending)
    {
        // The ending goes first, because EndGame starts the panel's banner, which carries its
        // text.
        gTowerUI.SetGameOverType(ending);
        EndGame();
    }

    public void SetUI(UIPanelTowerMiniGame panel) => gTowerUI = panel;

    public void SetBlock() => gTowerController.SetBlock();

    public void ShowBlockJudge(eBlockJudge judge) => gTowerUI.ShowBlockJudge(judge);

    public void AddClover(Vector3 worldPosition) => gTowerUI.AcquireClover(worldPosition);

    public void NextTutorial() => gTowerUI.TutorialText(false);

    public void UpdateLife() => gTowerUI.UpdateLife();

    public void SubLifeBillBoard(Vector3 worldPosition) => gTowerUI.SubLifeBillBoard(worldPosition);
}
