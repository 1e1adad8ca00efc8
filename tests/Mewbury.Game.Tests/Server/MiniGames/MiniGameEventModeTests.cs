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

    static readonly DateTime June = MiniGameEvents.RunOf(new DateTime(2026, 5, 4)).Start;
    static readonly int JuneIndex = MiniGameEvents.EventIndexOf(June);

    /// <summary>A player three days into June's event, holding tickets and gems.</summary>
    static WireClient InJune(SettableClock clock) =>
        new(
            Saves.GrownTown.PastTutorial.InMiniGame(tickets: 10).Holding(Reward.Gems(1000)),
            new GameServer(new ServerOptions { Time = clock, Seed = 1 })
        );

    static SettableClock ClockAt(DateTime day) => new(new(day, TimeSpan.Zero));

    static WireValue Round(WireClient client, int points, object boosters) =>
        client.Send(
            "minigamepoint",
            MiniGameEvents.Kind,
            JuneIndex,
            points,
            boosters,
            0,
            new[] { MiniGameEvents.Ticket.Index, MiniGameEvents.TicketsPerRound },
            client.NextCheckCode()
        );

    /// <summary>
    /// A round passes the five steps and a repeat step; one is collected in June. In August the event's end owes the
    /// other five and the first rank's reward: each is paid once, and then nothing more is owed.
    /// </summary>
    [Fact]
    public void The_end_of_an_event_pays_its_rank_and_every_step_passed_and_not_collected_once()
    {
        var clock = ClockAt(June.AddDays(3));
        using var client = InJune(clock);
        client.Send("eventinfo");
        Round(client, MiniGameEvents.StepPoints[^1] + MiniGameEvents.RepeatPoints, "");
        client.Send("eventreward", MiniGameEvents.Kind, JuneIndex, 1, 0);

        clock.Now = new(June.AddMonths(2).AddDays(1), TimeSpan.Zero);
        var owed = client.Send("eventinfo")[1];
        Assert.Equal((MiniGameEvents.Kind, JuneIndex, 1), (owed[0].Int, owed[1].Int, owed[3].Int));
        Assert.Equal([2, 3, 4, 5, 6], owed[2].Ints);

        long Gems() => client.Read(account => account.Wallet.Gems);
        long gems = Gems();
        var steps = client.Send("eventreward", MiniGameEvents.Kind, JuneIndex, 2, 1);
        Assert.Equal(MiniGameEvents.RepeatReward[0], steps[1].Reward);
        int stepGems = MiniGameEvents.StepRewards[2][0].Amount + MiniGameEvents.StepRewards[4][0].Amount;
        Assert.Equal(gems + stepGems, Gems());
        Assert.NotEqual(0, client.Try("eventreward", MiniGameEvents.Kind, JuneIndex, 2, 1).Code);

        var paid = client.Send("eventrewardrank", MiniGameEvents.Kind, JuneIndex, "", client.NextCheckCode(), 1);
        Assert.Equal(MiniGameEvents.RankRewards(1), paid.Select(item => item.Reward));
        Assert.Equal(gems + stepGems + MiniGameEvents.RankRewards(1)[0].Amount, Gems());
        Assert.NotEqual(
            0,
            client.Try("eventrewardrank", MiniGameEvents.Kind, JuneIndex, "", client.NextCheckCode(), 1).Code
        );
        Assert.Empty(client.Send("eventinfo")[1]);
    }

    /// <summary>A player who never reached the first step is owed no rank, and an event that owes nothing says nothing.</summary>
    [Fact]
    public void A_player_below_the_first_step_is_owed_no_rank_reward()
    {
        var clock = ClockAt(June.AddDays(3));
        using var client = InJune(clock);
        client.Send("eventinfo");
        Round(client, MiniGameEvents.StepPoints[0] - 1, "");

        clock.Now = new(June.AddMonths(2).AddDays(1), TimeSpan.Zero);
        Assert.Empty(client.Send("eventinfo")[1]);
        Assert.NotEqual(
            0,
            client.Try("eventrewardrank", MiniGameEvents.Kind, JuneIndex, "", client.NextCheckCode(), 1).Code
        );
    }

    /// <summary>The advert slot's tickets come once for each advert that has paid out, and never without one.</summary>
    [Fact]
    public void The_advert_slot_gives_its_tickets_only_for_an_advert_that_paid_out()
    {
        using var client = InJune(ClockAt(June.AddDays(3)));
        int slot = MiniGameEvents.Slots.First(each => each.IsAdvert).Number;
        int Tickets() => client.Read(account => account.Stock[MiniGameEvents.Ticket.Index]);
        int tickets = Tickets();

        Assert.NotEqual(0, client.Try("ticketcollect", JuneIndex, slot, 0, 0).Code);
        // Begun, closed early, and earned but not yet handed on: none of these pays.
        foreach (int status in (int[])[0, 1, 3])
            client.Send("adstatus", Adverts.MiniGameTicket, status, "key");
        Assert.NotEqual(0, client.Try("ticketcollect", JuneIndex, slot, 0, 0).Code);
        client.Send("adstatus", Adverts.MiniGameTicket, 2, "key");
        client.Send("ticketcollect", JuneIndex, slot, 0, 0);
        Assert.NotEqual(0, client.Try("ticketcollect", JuneIndex, slot, 0, 0).Code);

        Assert.Equal(tickets + MiniGameEvents.Slot(slot)!.Tickets, Tickets());
    }

    /// <summary>A round that names a booster not held is refused whole: its ticket stays, its points are not counted.</summary>
    [Fact]
    public void A_round_with_a_booster_that_is_not_held_changes_nothing()
    {
        using var client = InJune(ClockAt(June.AddDays(3)));
        var booster = MiniGameTables.Boosters.First();
        client.Send("buyclover", JuneIndex, booster.Price, MiniGameEvents.CloverGems(booster.Price));
        client.Send("buyitem", JuneIndex, booster.Item, 1, booster.Price);
        string Held() =>
            client.Read(account =>
                $"{account.Stock[MiniGameEvents.Ticket.Index]} {account.ReadState<MiniGameProgress>().RankPoints} {account.ReadState<MiniGameProgress>().Boosters[booster.Item]}"
            );
        var before = Held();

        var twice = client.Try(
            "minigamepoint",
            MiniGameEvents.Kind,
            JuneIndex,
            50,
            new[] { booster.Item, booster.Item },
            0,
            new[] { MiniGameEvents.Ticket.Index, MiniGameEvents.TicketsPerRound },
            client.NextCheckCode()
        );
        Assert.NotEqual(0, twice.Code);
        Assert.Equal(before, Held());

        Round(client, 50, new[] { booster.Item });
        Assert.Equal(0, client.Read(account => account.ReadState<MiniGameProgress>().Boosters[booster.Item]));
    }
}
