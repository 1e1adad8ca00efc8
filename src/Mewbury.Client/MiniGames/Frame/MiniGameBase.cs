namespace Mewbury.Client.MiniGames;

/// <summary>
/// The logic of one event mini game, on the game's scene object. The game's screen makes it once and keeps it; every
/// round goes <see cref="StartUI"/>, <see cref="StartGame"/>, <see cref="EndGame"/> and <see cref="ExitBtnClick"/>,
/// and the screen calls <see cref="ExitBtnClick"/> before each <see cref="StartUI"/> so that every round starts clean.
/// Overrides call the base operation first; <see cref="ExitBtnClick"/> and <see cref="EndGame"/> may stop their own
/// routines before.
/// </summary>
public abstract class MiniGameBase : Component
{
    protected bool gIsTutorial;

    /// <summary>The round runs in the game's guided mode.</summary>
    public bool IsTutorial
    {
        get => gIsTutorial;
        set => gIsTutorial = value;
    }

    protected static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>Puts the game back to its state before a round.</summary>
    public virtual void Reset() { }

    /// <summary>Prepares a new round and registers the game as the one that runs.</summary>
    public virtual void StartUI()
    {
        Seasons.gCurrentMiniGame = this;
        Reset();
    }

    /// <summary>The first playing frame, after the screen's countdown.</summary>
    public virtual void StartGame() { }

    /// <summary>Stops play and runs the game's end, which ends in its screen's game over.</summary>
    public virtual void EndGame() { }

    /// <summary>Hands a new score to the screen.</summary>
    public virtual void GameScore(int score) { }

    /// <summary>Tears the round down; afterwards no game runs.</summary>
    public virtual void ExitBtnClick()
    {
        StopRoutines();
        Seasons.gCurrentMiniGame = null;
    }
}
