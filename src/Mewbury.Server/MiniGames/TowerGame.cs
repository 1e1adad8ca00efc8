using static Mewbury.Content.TowerGameEconomy;
using static Mewbury.Contract.TowerGameRules;

namespace Mewbury.Server;

/// <summary>
/// The player's brick tower game: the level being climbed, today's runs and purchases, today's best floor, the floor
/// rewards collected and the highest floor that the tower in the town shows. The day's counts start again at midnight,
/// and a level whose top was reached opens the next.
/// </summary>
public sealed class TowerGame : IDocument
{
    public DateTime ResetsAt { get; set; }
    public int PlayCount { get; set; } = FreePlays;
    public int FloorLevel { get; set; } = 1;
    public int RewardIndex { get; set; }
    public int ReplayCount { get; set; }
    public int ContinueCount { get; set; }
    public int TodayTopFloor { get; set; }
    public int FieldUnitFloor { get; set; }

    /// <summary>The count of runs left that the run being played started from, once it has been counted.</summary>
    public int? RunStartedAt { get; set; }

    /// <summary>The runs begun past the free ones, each paid by a replay bought or an advert watched.</summary>
    public int PaidRunsUsed { get; set; }

    /// <summary>A continue has given back the run being played, which its end takes again at no further price.</summary>
    public bool Continued { get; set; }

    /// <summary>
    /// The counts that a run under way at the last midnight may name at its saves after it: the runs left then, and the
    /// count that the run being played had started from. They stand until a run of the new day is counted.
    /// </summary>
    public int[] CountsOfTheDayBefore { get; set; } = [];

    /// <summary>The game of the account, its day renewed if midnight has passed.</summary>
    public static TowerGame Of(Account account)
    {
        var game = account.State<TowerGame>();
        if (account.Now >= game.ResetsAt)
            game.StartDay(account);
        return game;
    }

    public int FirstFloor => TopFloor(FloorLevel - 1) + 1;

    public int DueRewards => Math.Min(FloorRewards.Length, TodayTopFloor / RewardEvery);

    void StartDay(Account account)
    {
        if (TodayTopFloor >= TopFloor(FloorLevel) && FloorLevel < TowerGameRules.Levels)
            FloorLevel++;
        CountsOfTheDayBefore = RunStartedAt is { } started ? [PlayCount, started] : [PlayCount];
        (PlayCount, ReplayCount, ContinueCount, PaidRunsUsed, RunStartedAt, Continued) = (
            FreePlays,
            0,
            0,
            0,
            null,
            false
        );
        TodayTopFloor = TopFloor(FloorLevel - 1);
        ResetsAt = account.NextMidnight;
    }

    /// <summary>A floor reached today on the current level; a floor of another level is refused.</summary>
    public void Reach(int floor)
    {
        Refusal.Unless(floor >= FirstFloor && floor <= TopFloor(FloorLevel), "That floor is not on this level.");
        TodayTopFloor = Math.Max(TodayTopFloor, floor);
    }

    /// <summary>
    /// Whether a save comes from a run that began before the last midnight and ends after it. That run belonged to the
    /// day before, so it uses none of the new day's runs.
    /// </summary>
    public bool IsOfTheDayBefore(int playsAtStart) =>
        playsAtStart != PlayCount && CountsOfTheDayBefore.Contains(playsAtStart);

    /// <summary>
    /// A run uses one of the runs left, counted at the first save that names the count it started from; the other save
    /// of the same run names the same count and changes nothing. Past the free runs, a run needs a replay bought or an
    /// advert watched that no run has used yet.
    /// </summary>
    public void CountRun(int playsAtStart, int advertsWatched)
    {
        if (playsAtStart == RunStartedAt)
            return;
        Refusal.Unless(playsAtStart == PlayCount, "That run was not started from the runs left.");
        if (PlayCount <= 0 && !Continued)
        {
            Refusal.Unless(PaidRunsUsed < ReplayCount + advertsWatched, "No replay was bought for that run.");
            PaidRunsUsed++;
        }
        PlayCount--;
        (RunStartedAt, Continued, CountsOfTheDayBefore) = (playsAtStart, false, []);
    }

    /// <summary>A continue gives the run back, for the end of the continued run to take again.</summary>
    public void Continue()
    {
        ContinueCount++;
        PlayCount++;
        (RunStartedAt, Continued) = (null, true);
    }
}
