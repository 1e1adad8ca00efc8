namespace Mewbury.Client.MiniGames;

/// <summary>
/// The game logic of a mini-game event: the running game is the one that last started and has not yet left.
/// Each override calls the base first.
/// </summary>
public abstract class MiniGameBase : Component
{
    public bool gIsTutorial;

    public bool IsTutorial
    {
        get => gIsTutorial;
        set => gIsTutorial = value;
    }

    public virtual void Reset() { }

    public virtual void StartUI()
    {
        SeasonEventManager.Instance.gCurrentMiniGame = this;
        Reset();
    }

    public virtual void StartGame() { }

    public virtual void EndGame() { }

    public virtual void GameScore(int score) { }

    public virtual void ExitBtnClick()
    {
        StopRoutines();
        if (SeasonEventManager.Instance.gCurrentMiniGame == this)
            SeasonEventManager.Instance.gCurrentMiniGame = null;
    }
}
