/*
 * Links a game screen to MiniGameManager, which holds the score and the two play flags.
 * UIPanelShowMiniGame registers the screen, StartGamePlay lets points count, GameOver stops them,
 * and ClickExitBtn unregisters the screen and closes it. The manager sends each score back through
 * UpdateScoreLabel.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>A game screen of the game corner, which the manager keeps the score of.</summary>
public abstract class MiniGameBaseScript : Component, QzUIPanelInterface
{
    public Label? mNowScoreLabel;
    public Label? mHighestScoreLabel;
    public Label? mRemainRewardLabel;
    public Button? mStartBtn;
    public Button? mExitBtn;
    public e_MiniGameType NowGameType;

    protected static MiniGameManager Manager => MiniGameManager.Instance;

    public virtual void AndroidBackBtnClick() => ClickExitBtn();

    public virtual void SystemCloseCall() => ClickExitBtn();

    public virtual void Init() => mExitBtn?.Clicked = ClickExitBtn;

    public virtual void UIPanelShowMiniGame() => Manager.SetNewMiniGame(this);

    public virtual void StartGamePlay() => (Manager.isGameStart, Manager.isGameOver) = (true, false);

    public virtual void GameOver()
    {
        // AddScore ignores points once this is set. GetMiniGamePopup returns at once while a game
        // is registered, leaving its score and flags as they are.
        Manager.isGameOver = true;
        Manager.GetMiniGamePopup();
    }

    public virtual void ClickExitBtn()
    {
        (Manager.isGameStart, Manager.isGameOver) = (false, false);
        Manager.ClearNowMiniGame();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void UpdateScoreLabel(int _now, int _max)
    {
        if (mNowScoreLabel is null || mHighestScoreLabel is null)
            return;
        mNowScoreLabel.Text = Numerals.Grouped(_now);
        mHighestScoreLabel.Text = Numerals.Grouped(_max);
    }
}
