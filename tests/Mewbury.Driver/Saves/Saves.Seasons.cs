using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 20, well into this month's lantern festival: in step 3, with the rewards of steps 1 and 2 to collect.</summary>
    public static Save FestivalTown => GrownTown.InFestival(points: 3000, acquired: [1, 2]);

    /// <summary>
    /// Level 20, on the first visit after the last festival, which left two steps and the first place unpaid; the
    /// neighbours who played it stand below the player.
    /// </summary>
    public static Save AfterFestivalTown =>
        GrownTown.With(account =>
        {
            var progress = account.State<SeasonEventProgress>();
            var lastRun = SeasonEvents.RunOf(account.Now).Start.AddMonths(-2);
            (progress.RunStart, progress.EventIndex, progress.Points, progress.Acquired) = (
                lastRun,
                SeasonEvents.EventIndexOf(lastRun),
                EndedFestivalPoints,
                [1, 2]
            );
            var standings = account.Call.Shared<SeasonStandings>();
            standings.Note(
                lastRun,
                new(account.Id, account.ReadState<Profile>().Nickname, account.Level, EndedFestivalPoints)
            );
            var players = Neighbourhood
                .All(account.Call)
                .Where(neighbour => neighbour.Level >= SeasonEvents.UnlockLevel);
            foreach (var (neighbour, place) in players.Select((neighbour, place) => (neighbour, place)))
                standings.Note(
                    lastRun,
                    new(
                        neighbour.Id,
                        neighbour.ReadState<Profile>().Nickname,
                        neighbour.Level,
                        EndedFestivalPoints - NeighbourPointsApart * (place + 1)
                    )
                );
        });

    const int EndedFestivalPoints = 1600;
    const int NeighbourPointsApart = 110;

    /// <summary>Level 7, the festival's level, and this month's festival not yet seen.</summary>
    public static Save FestivalNewcomerTown =>
        YoungTown.AtLevel(SeasonEvents.UnlockLevel).Ungreeted().With(account => PayQuestsUpTo(account, account.Level));

    /// <summary>Every quest of the levels so far is paid, so that no news of a finished one keeps the town busy.</summary>
    static void PayQuestsUpTo(Account account, int level)
    {
        var log = account.State<QuestLog>();
        foreach (var line in QuestLines.All.Where(line => line.Level <= level))
        {
            foreach (int quest in line.Quests)
                log.Quests[quest] = new(QuestLog.Rewarded, 0);
            log.PaidLines.Add(line.Index);
        }
    }

    /// <summary>
    /// The player has been greeted by this month's festival, is past its first step and has seen where they stand
    /// today, so that the festival shows no popup of its own. Every save from <see cref="Fresh"/> on starts so.
    /// </summary>
    public static Save FestivalGreeted(this Save save) =>
        save.InFestival(points: SeasonEvents.StepThresholds[0], acquired: [])
            .With(account => account.State<SeasonEventProgress>().RankShownOn = account.Now.Date);

    /// <summary>The festival has never been seen.</summary>
    public static Save Ungreeted(this Save save) =>
        save.With(account =>
        {
            var progress = account.State<SeasonEventProgress>();
            (progress.RunStart, progress.EventIndex, progress.Points, progress.StartShown) = (
                DateTime.MinValue,
                0,
                0,
                false
            );
            progress.RankShownOn = DateTime.MinValue;
        });

    /// <summary>The player has seen this month's festival open, and holds these points and rewards to collect.</summary>
    public static Save InFestival(this Save save, int points, int[] acquired) =>
        save.With(account =>
        {
            var progress = account.State<SeasonEventProgress>();
            (progress.RunStart, progress.EventIndex, progress.Points, progress.Acquired, progress.StartShown) = (
                SeasonEvents.RunOf(account.Now).Start,
                SeasonEvents.EventIndexOf(account.Now),
                points,
                [.. acquired],
                true
            );
        });
}
