using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.MiniGames;

public sealed class MiniGameEventModeTests
{
    /// <summary>
    /// A town saved while each event took the index of its game, a few days into June's event, plays it on under the
    /// index of June; the index of its game is refused.
    /// </summary>
    [Fact]
    public void A_town_saved_under_the_index_of_its_game_plays_the_running_event_under_the_index_of_its_month()
    {
        var june = MiniGameEvents.RunOf(new DateTime(2026, 5, 4)).Start;
        int gameIndex = MiniGameEvents.FirstIndex + MiniGameEvents.GameOf(june);
        int monthIndex = MiniGameEvents.EventIndexOf(june);
        Assert.NotEqual(gameIndex, monthIndex);
        using var client = new WireClient(
            Saves.GrownTown.With(account =>
            {
                var progress = account.State<MiniGameProgress>();
                (progress.RunStart, progress.EventIndex) = (june, gameIndex);
            })
        );
        client.Wait(june.AddDays(3) - client.Read(account => account.Now));

        Assert.Equal(monthIndex - MiniGameEvents.FirstIndex + 1, client.Send("ticketbuylist", monthIndex)[0].Int);
        Assert.NotEqual(0, client.Try("ticketbuylist", gameIndex).Code);
        Assert.Equal(monthIndex, client.Read(account => account.ReadState<MiniGameProgress>().EventIndex));
    }
}
