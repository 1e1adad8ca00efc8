using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 20 with five play tickets, greeted by the mini-game event of the month it is played in.</summary>
    public static Save MiniGameTown => GrownTown.InMiniGame(tickets: 5);

    /// <summary>
    /// Level 20 with five play tickets, who has played the month's game before: past its first step, with a best round,
    /// holding one of each of these boosters.
    /// </summary>
    public static Save PlayedMiniGameTown(params int[] boosters) =>
        MiniGameTown
            .Holding([.. boosters.Select(kind => new Reward(e_RewardType.MiniGameItem, kind, 1))])
            .With(account =>
            {
                var progress = account.State<MiniGameProgress>();
                (progress.RankPoints, progress.Best) = (PlayedMiniGamePoints, PlayedMiniGameBest);
            });

    /// <summary>The same without boosters: ranked below the first rows of the group's list.</summary>
    public static Save RankedMiniGameTown => PlayedMiniGameTown();

    const int PlayedMiniGamePoints = 60;
    const int PlayedMiniGameBest = 12;

    /// <summary>
    /// The month's event with a spare life held, a round's points short of its first step, and a best of a single row.
    /// </summary>
    public static Save MiniGameTownWithASpareLife =>
        MiniGameTown.With(account =>
        {
            var progress = account.State<MiniGameProgress>();
            (progress.RankPoints, progress.Best) = (MiniGameEvents.StepPoints[0] - 1, 1);
            progress.Boosters[(int)eMiniItem.REBIRTH] = 1;
        });

    /// <summary>The player has seen the mini-game event of the month open, and holds these tickets.</summary>
    public static Save InMiniGame(this Save save, int tickets) =>
        save.Holding(Rewards.Of(MiniGameEvents.Ticket, tickets))
            .With(account =>
            {
                var progress = account.State<MiniGameProgress>();
                var (start, _) = MiniGameEvents.RunOf(account.Now);
                (progress.RunStart, progress.EventIndex, progress.StartShown, progress.RankShownOn) = (
                    start,
                    MiniGameEvents.EventIndexOf(start),
                    true,
                    account.Now.Date
                );
                progress.Slots =
                [
                    .. MiniGameEvents.Slots.Select(slot => new MiniGameProgress.Slot(slot.Number, DateTime.MinValue)),
                ];
            });

    /// <summary>
    /// Level 20, on the first visit after the last mini-game event, which the player led with points past the five
    /// steps and a repeat step, and left with only the first step's reward collected.
    /// </summary>
    public static Save AfterMiniGameTown =>
        GrownTown.With(account =>
        {
            var progress = account.State<MiniGameProgress>();
            var lastRun = MiniGameEvents.RunOf(account.Now).Start.AddMonths(-2);
            (progress.RunStart, progress.EventIndex, progress.RankPoints, progress.Best) = (
                lastRun,
                MiniGameEvents.EventIndexOf(lastRun),
                EndedMiniGamePoints,
                EndedMiniGamePoints
            );
            progress.Acquired = [.. Enumerable.Range(2, MiniGameEvents.StepsPassed(EndedMiniGamePoints) - 1)];
            account
                .Call.Shared<SeasonStandings>()
                .Note(
                    lastRun,
                    new(account.Id, account.ReadState<Profile>().Nickname, account.Level, EndedMiniGamePoints)
                );
        });

    const int EndedMiniGamePoints = 1000;
}
