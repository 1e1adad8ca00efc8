using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 20, well into this month's lantern festival: in step 3, with the rewards of steps 1 and 2 to collect.</summary>
    public static Save FestivalTown => GrownTown.InFestival(points: 3000, acquired: [1, 2]);

    /// <summary>Level 20, on the first visit after last month's festival, which left two steps and the first place unpaid.</summary>
    public static Save AfterFestivalTown =>
        GrownTown.With(account =>
        {
            var progress = account.State<SeasonEventProgress>();
            var (thisMonth, _) = SeasonEvents.RunOf(account.Now);
            (progress.RunStart, progress.EventIndex, progress.Points, progress.Acquired) = (
                thisMonth.AddMonths(-1),
                SeasonEvents.EventIndex,
                1600,
                [1, 2]
            );
            account
                .Call.Shared<SeasonStandings>()
                .Note(progress.RunStart, new(account.Id, account.ReadState<Profile>().Nickname, account.Level, 1600));
        });

    /// <summary>The player has seen this month's festival open, and holds these points and rewards to collect.</summary>
    public static Save InFestival(this Save save, int points, int[] acquired) =>
        save.With(account =>
        {
            var progress = account.State<SeasonEventProgress>();
            (progress.RunStart, progress.EventIndex, progress.Points, progress.Acquired, progress.StartShown) = (
                SeasonEvents.RunOf(account.Now).Start,
                SeasonEvents.EventIndex,
                points,
                [.. acquired],
                true
            );
        });
}
