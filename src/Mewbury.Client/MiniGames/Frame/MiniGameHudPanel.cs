namespace Mewbury.Client.MiniGames;

/// <summary>
/// The screen of one event mini game, over its game: each kind has one, marked with
/// <see cref="MiniGameScreenAttribute"/>. Its <see cref="StartUI"/> applies the chosen boosters, makes the game on first
/// use, starts it clean and counts down to play; its game over reports the round with <see cref="ReportRound"/>.
/// </summary>
public abstract class MiniGameHudPanel : Component, QzUIPanelInterface
{
    /// <summary>Set by a caller that must hear of a confirm, before <see cref="StartUI"/>.</summary>
    public Qz_VoidDelegate? gConfirmDelegate;

    protected static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>The game that this screen has made, once it has.</summary>
    protected abstract MiniGameBase? Game { get; }

    /// <summary>
    /// The sparks that carry a booster taken along from its description to its place on the screen: where the flight
    /// starts, the flight and where it lands. None where the game shows no flight.
    /// </summary>
    protected virtual BoosterSparks? Sparks => null;

    /// <summary>Every spark of a booster's flight.</summary>
    public IEnumerable<Node> BoosterEffects => Sparks?.All ?? [];

    /// <summary>Puts out every spark of a booster's flight.</summary>
    protected void HideBoosterEffects() => Sparks?.Hide();

    /// <summary>Prepares and starts a round.</summary>
    public abstract void StartUI();

    /// <summary>The boosters of these kinds that the player chose for this round, in the order given.</summary>
    public static List<s_MiniGameItem> ChosenBoosters(params IEnumerable<eMiniItem> kinds) =>
        [.. kinds.Select(Seasons.GetMiniGameItemInfo).Where(item => item.isUse)];

    /// <summary>A value of the round with each booster's effect applied in turn.</summary>
    public static int ApplyBoosters(int value, IEnumerable<s_MiniGameItem> boosters) =>
        boosters.Aggregate(value, SeasonEventManager.CalculateItemEffect);

    /// <summary>A chosen booster that never came into play is not charged.</summary>
    public static void ReleaseBooster(eMiniItem kind) => Seasons.UpdateMiniGameItemUseState(kind, false);

    /// <summary>
    /// Adds points to a round's score and shows them; once the player's best is passed, the best label follows the score.
    /// True only at the first pass in the round, when the screen marks the new best.
    /// </summary>
    protected static bool AddPoints(
        ref int score,
        int points,
        int best,
        ref bool bestRenewed,
        Label scoreLabel,
        Label bestLabel
    )
    {
        score += points;
        scoreLabel.Text = Numerals.Grouped(score);
        if (score <= best)
            return false;
        bestLabel.Text = Numerals.Grouped(score);
        if (bestRenewed)
            return false;
        return bestRenewed = true;
    }

    /// <summary>
    /// Game over: charges and reports the round, and shows its result when the server has it. A developer's test
    /// round only leaves.
    /// </summary>
    /// <param name="total">The round's score with its bonus.</param>
    /// <param name="extra">The part of the total that a bonus gave.</param>
    /// <param name="boosters">The booster kinds that this game takes.</param>
    /// <param name="exit">What closes the game when the result is done.</param>
    protected void ReportRound(
        int total,
        int extra,
        int clovers,
        IReadOnlyList<eMiniItem> boosters,
        Qz_VoidDelegate exit
    )
    {
        if (Seasons.gIsTestMiniGame)
        {
            ExitUI();
            return;
        }
        int roundTotal = Seasons.MiniGameResultSend(total, clovers, [.. boosters]);
        Seasons.gUpdateMiniGameResultEnd = exit;
        Seasons.UpdateMiniGameResult(total, extra, clovers, roundTotal);
    }

    /// <summary>Leaves the game: its routines stop, the round is torn down and the town's music comes back.</summary>
    public virtual void ExitUI()
    {
        StopRoutines();
        Game?.ExitBtnClick();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        Sfx.Play(Sounds.TownMusic);
        if (Seasons.gIsTestMiniGame)
            Seasons.TestShowUI();
    }

    /// <summary>Nothing leaves a round halfway, except a developer's test round.</summary>
    public virtual void AndroidBackBtnClick()
    {
        if (Seasons.gIsTestMiniGame)
            ExitUI();
    }

    public virtual void SystemCloseCall() => ExitUI();

    /// <summary>
    /// Leaves a game that has no end of its own, reporting nothing: outside a developer's test round the town and the
    /// centre come back as after a result.
    /// </summary>
    protected void LeaveUnreported()
    {
        bool isTest = Seasons.gIsTestMiniGame;
        ExitUI();
        if (!isTest)
            Seasons.MiniGameResultEnd();
    }
}
