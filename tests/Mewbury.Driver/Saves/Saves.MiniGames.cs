using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 20 with five play tickets, greeted by the mini-game event of the month it is played in.</summary>
    public static Save MiniGameTown => GrownTown.InMiniGame(tickets: 5);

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
}
