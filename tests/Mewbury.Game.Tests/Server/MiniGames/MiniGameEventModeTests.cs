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

    /// <summary>
    /// The machine's clock put back into the event before the running one, and on again: the event is not settled as over,
    /// and its tickets, points and best round are as they were.
    /// </summary>
    [Fact]
    public void A_clock_put_back_into_the_event_before_settles_nothing_of_the_running_one()
    {
        var june = MiniGameEvents.RunOf(new DateTime(2026, 5, 4)).Start;
        var clock = new SettableClock(new(june.AddDays(3), TimeSpan.Zero));
        using var client = new WireClient(
            Saves.GrownTown.Holding(Rewards.Of(MiniGameEvents.Ticket, 7)),
            new GameServer(new ServerOptions { Time = clock, Seed = 1 })
        );
        int index = MiniGameEvents.EventIndexOf(june);
        client.Send("ticketrefund", index);
        client.Edit(account =>
            (account.State<MiniGameProgress>().RankPoints, account.State<MiniGameProgress>().Best) = (120, 80)
        );
        string Held() =>
            client.Read(account =>
                $"{account.Stock[MiniGameEvents.Ticket.Index]} {account.Wallet.Gold} {account.ReadState<MiniGameProgress>().RankPoints} {account.ReadState<MiniGameProgress>().Best}"
            );
        var before = Held();

        // A day inside the event before.
        var earlier = Enumerable
            .Range(1, 90)
            .Select(days => june.AddDays(-days))
            .First(day => MiniGameEvents.RunOf(day).Start is var start && start < june && start <= day);
        clock.Now = new(earlier, TimeSpan.Zero);
        client.Send("ticketrefund", index);
        clock.Now = new(june.AddDays(4), TimeSpan.Zero);
        client.Send("ticketrefund", index);

        Assert.Equal(before, Held());
    }

    /// <summary>Tickets still being made are finished for gems, also by a request that says it is the tutorial's step
    /// while no tutorial runs.</summary>
    [Fact]
    public void Tickets_finished_for_a_request_that_only_says_it_is_the_tutorial_cost_gems()
    {
        var june = MiniGameEvents.RunOf(new DateTime(2026, 5, 4)).Start;
        var clock = new SettableClock(new(june.AddDays(3), TimeSpan.Zero));
        using var client = new WireClient(
            Saves.GrownTown.PastTutorial.Holding(Reward.Gems(1000)),
            new GameServer(new ServerOptions { Time = clock, Seed = 1 })
        );
        int index = MiniGameEvents.EventIndexOf(june);
        int slot = MiniGameEvents.Slots.First(each => !each.IsAdvert).Number;
        client.Send("ticketprodtask", index, slot);
        long gems = client.Read(account => account.Wallet.Gems);

        var paid = client.Send("ticketcollect", index, slot, 1, MiniGameTickets.InTutorial);

        Assert.True(paid[2].Int > 0, "The tickets were finished for nothing.");
        Assert.Equal(gems - paid[2].Int, client.Read(account => account.Wallet.Gems));
    }
}
