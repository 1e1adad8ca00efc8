/*
 * Plays the monthly festival through its wire commands: the event list, orders, step and rank
 * rewards, points and ranking. Festival builds a stocked town inside the running festival, and
 * other saves stand before it, after it or in a mini-game event. A test usually sends "eventinfo"
 * first, since that visit opens the run and settles an ended one, and only then reads slots or
 * sends orders. Refusals go through Try, which hands back a code other than 0, and are mostly
 * followed by a check that nothing was paid or taken.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public sealed class SeasonEventModeTests
{
    const int Kind = SeasonEvents.Kind;
    /// <summary>
    /// Derived from the stage's starting time, so it names the running festival only while a test's
    /// clock stays within that run.
    /// </summary>
    static readonly int Index = SeasonEvents.EventIndexOf(Stage.Dawn.UtcDateTime);

    /// <summary>
    /// Holds 20 of every good, so that an order is not refused for lack of stock unless a test
    /// takes some away.
    /// </summary>
    static WireClient Festival(int points = 0, params int[] acquired) =>
        new(Saves.GrownTown.InFestival(points, acquired).Holding([.. Goods.All.Select(good => Rewards.Of(good, 20))]));

    /// <summary>
    /// The slot at position 0 is number 1 on the wire.
    /// </summary>
    static SeasonEventProgress.Slot FirstSlot(WireClient client) =>
        client.Read(account => account.State<SeasonEventProgress>().Slots[0]);

    [Fact]
    public void The_first_visit_of_a_run_opens_it_with_three_orders_and_the_start_popup_once()
    {
        using var client = new WireClient(Saves.FestivalNewcomerTown);
        var current = client.Send("eventinfo")[0];
        // The last value is 1 on the first visit and 0 on the second, which makes the start popup
        // appear once.
        Assert.Equal((Kind, Index, 1), (current[0].Int, current[1].Int, current[8].Int));
        Assert.Equal(SeasonEvents.SlotCount, current[5].Count);
        // A slot that can be filled shows "0" here; one that waits shows another text.
        Assert.Equal("0", current[5][0][6].Text);
        Assert.Equal(0, client.Send("eventinfo")[0][8].Int);
    }

    [Fact]
    public void A_player_below_the_festivals_level_is_told_of_no_event_and_cannot_fill_orders()
    {
        using var client = new WireClient(Saves.YoungTown);
        // The list still answers below the level, with an empty row for the event, while an order
        // is refused outright.
        Assert.Empty(client.Send("eventinfo")[0]);
        Assert.NotEqual(0, client.Try("pointprod", Index, 1).Code);
    }

    [Fact]
    public void Filling_an_order_pays_its_goods_grants_its_rewards_and_makes_the_slot_wait()
    {
        // Starts one point short of the first step, so an order worth a single point is enough to
        // pass it. With a threshold of 100 and an order of 30 points, the town goes from 99 to
        // 129.
        using var client = Festival(points: SeasonEvents.StepThresholds[0] - 1);
        client.Send("eventinfo");
        // The slot, gold and stock are read before the order, because filling it changes all
        // three.
        var slot = FirstSlot(client);
        var (gold, stock) = (
            client.Read(account => account.Wallet.Gold),
            client.Read(account => account.Stock[slot.First.Value])
        );

        var reply = client.Send("pointprod", Index, 1);

        Assert.Equal((slot.Gold, slot.Experience, slot.Points), (reply[0].Int, reply[1].Int, reply[2].Int));
        Assert.Equal((SeasonEvents.StepThresholds[0] - 1 + slot.Points, 2), (reply[3].Int, reply[4].Int));
        Assert.Equal(gold + slot.Gold, client.Read(account => account.Wallet.Gold));
        Assert.True(client.Read(account => account.Stock[slot.First.Value]) < stock);
        // Passing the threshold enters step 1 in the list as part of the order, with no further
        // request.
        Assert.Equal([1], client.Read(account => account.State<SeasonEventProgress>().Acquired));
        Assert.NotEqual("0", reply[5][6].Text);
        // The same slot is now waiting, so a second order on it is refused although the goods
        // would suffice.
        Assert.NotEqual(0, client.Try("pointprod", Index, 1).Code);
        // Another event's order, or a slot that is not there, is refused and costs nothing.
        var held = client.Read(account => (account.Wallet.Gold, account.State<SeasonEventProgress>().Points));
        // Slot numbers run from 1 to 3, so 0 and 4 lie just outside. Slot 2 is ready to be filled,
        // so in the first case only the event's index can be the cause of the refusal.
        foreach (var (index, number) in (ValueTuple<int, int>[])[(Index + 1, 2), (Index, 0), (Index, 4)])
            Assert.NotEqual(0, client.Try("pointprod", index, number).Code);
        Assert.Equal(held, client.Read(account => (account.Wallet.Gold, account.State<SeasonEventProgress>().Points)));
    }

    [Fact]
    public void An_order_whose_goods_are_not_all_held_is_refused_and_changes_nothing()
    {
        using var client = Festival();
        client.Send("eventinfo");
        var slot = FirstSlot(client);
        // Only the second good is one short, and the first is there in full, so a server that took
        // the goods one by one would show up as a changed stock of the first.
        client.Edit(account => account.Stock[slot.Second.Value] = slot.Second.Amount - 1);
        // Writes the values into a text at once, so that the earlier picture cannot change along
        // with the account's state.
        string Held() =>
            client.Read(account =>
                $"{account.Wallet.Gold} {account.Stock[slot.First.Value]} {account.Stock[slot.Second.Value]} "
                + $"{account.ReadState<SeasonEventProgress>().Points} {account.ReadState<SeasonEventProgress>().Slots[0]}"
            );
        var before = Held();

        Assert.NotEqual(0, client.Try("pointprod", Index, 1).Code);

        Assert.Equal(before, Held());
    }

    [Fact]
    public void A_waiting_slot_is_hurried_for_the_gems_of_its_wait_and_refused_without_them()
    {
        using var client = Festival();
        client.Send("eventinfo");
        // Refreshing an order makes its slot wait, which gives a wait of known length without
        // filling anything.
        client.Send("pointprodreset", Index, 2);
        // No time passes between the refresh and the hurry, so the whole wait is charged.
        int price = InstantPrices.Gems((int)SeasonEvents.WaitAfterRefresh.TotalSeconds);
        long gems = client.Read(account => account.Wallet.Gems);

        Assert.Equal([2, price], client.Send("pointproddelayinstant", Index, 2).Ints);
        Assert.Equal(gems - price, client.Read(account => account.Wallet.Gems));
        // The slot no longer waits, so there is nothing left to buy.
        Assert.NotEqual(0, client.Try("pointproddelayinstant", Index, 2).Code);

        // Makes the slot wait again; otherwise the last refusal could come from the missing wait
        // and not from the empty wallet.
        client.Send("pointprodreset", Index, 2);
        client.Edit(account => account.Wallet.Gems = 0);
        Assert.NotEqual(0, client.Try("pointproddelayinstant", Index, 2).Code);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void A_step_reward_is_paid_once_and_only_for_a_step_that_is_passed(int step, int refusals)
    {
        // The list names steps 1 and 2, but the points only just reach the first threshold. Step 1
        // is therefore paid, as reaching the threshold is enough, and step 2 is refused in spite
        // of the list.
        using var client = Festival(points: SeasonEvents.StepThresholds[0], acquired: [1, 2]);
        long gold = client.Read(account => account.Wallet.Gold);
        // A step named under another festival's index is not this festival's, and is not paid.
        Assert.NotEqual(0, client.Try("eventreward", Kind, Index + 1, step, 0).Code);
        Assert.Equal(gold, client.Read(account => account.Wallet.Gold));
        var replies = new[]
        {
            client.Try("eventreward", Kind, Index, step, 0),
            client.Try("eventreward", Kind, Index, step, 0),
        };
        // Of two equal requests, step 1 has one refused, the repeat, and step 2 has both refused.
        Assert.Equal(1 + refusals, replies.Count(reply => reply.Code != 0));
        if (refusals == 0)
            Assert.Equal(gold + SeasonEvents.StepRewards[0].Amount, client.Read(account => account.Wallet.Gold));
    }

    [Fact]
    public void A_new_month_owes_the_last_runs_steps_and_rank_pays_them_once_and_mails_the_world_prize()
    {
        using var client = new WireClient(Saves.AfterFestivalTown);
        // The ended run is the one that began two months before the start of the current run.
        int ended = SeasonEvents.EventIndexOf(SeasonEvents.RunOf(Stage.Dawn.UtcDateTime).Start.AddMonths(-2));
        var info = client.Send("eventinfo");
        // Row 1 of the reply holds what is owed: the event, its steps and the rank in the player's
        // group. Row 3 tells of the world ranking.
        Assert.Equal((Kind, ended, 1), (info[1][0].Int, info[1][1].Int, info[1][3].Int));
        Assert.NotEqual(Index, ended);
        Assert.Equal([1, 2], info[1][2].Ints);
        Assert.Equal(1, info[3][2].Int);
        // The world prize is in the mailbox after the visit alone, while steps and group rank have
        // to be asked for.
        Assert.Contains(
            client.Read(account => account.State<Mailbox>().Parcels),
            parcel => parcel.Reward == SeasonEvents.WorldRewards(1)[0]
        );
        Assert.Equal(0, info[0][4][0].Int);

        var (gold, gems) = (client.Read(account => account.Wallet.Gold), client.Read(account => account.Wallet.Gems));
        // The last argument is 1 for the steps of an ended run; the steps of the running one are
        // asked for with 0.
        client.Send("eventreward", Kind, ended, 1, 1);
        Assert.Equal(gold + SeasonEvents.StepRewards[0].Amount, client.Read(account => account.Wallet.Gold));
        Assert.NotEqual(0, client.Try("eventreward", Kind, ended, 1, 1).Code);
        // Each request for the rank takes a fresh check code, so the refusal of the second is not
        // due to a reused code.
        Assert.Equal(
            SeasonEvents.RankRewards(1),
            client.Send("eventrewardrank", Kind, ended, "", client.NextCheckCode(), 1).Select(item => item.Reward)
        );
        Assert.Equal(gems + SeasonEvents.RankRewards(1)[0].Amount, client.Read(account => account.Wallet.Gems));
        Assert.NotEqual(0, client.Try("eventrewardrank", Kind, ended, "", client.NextCheckCode(), 1).Code);
        // Step 2 was not asked for by itself, yet nothing is listed as owed once the rank has been
        // paid.
        Assert.Empty(client.Send("eventinfo")[1]);
    }

    [Fact]
    public void Owed_rewards_asked_for_under_another_event_s_index_are_refused_and_change_nothing()
    {
        using var client = new WireClient(Saves.AfterFestivalTown);
        var owed = client.Send("eventinfo")[1];
        int ended = owed[1].Int;
        string Held() =>
            client.Read(account =>
                $"{account.Wallet.Gold} {account.Wallet.Gems} {account.ReadState<SeasonEventProgress>().Owed}"
            );
        var before = Held();

        // Each request has one thing wrong: the running festival's index, then a foreign kind,
        // then the running index again for the rank.
        Assert.NotEqual(0, client.Try("eventreward", Kind, Index, 1, 1).Code);
        Assert.NotEqual(0, client.Try("eventreward", 3, ended, 1, 1).Code);
        Assert.NotEqual(0, client.Try("eventrewardrank", Kind, Index, "", client.NextCheckCode(), 1).Code);

        Assert.Equal(before, Held());
        // The steps are still owed under the right index, so the refusals have not used them up.
        Assert.Equal([1, 2], client.Send("eventinfo")[1][2].Ints);
    }

    [Fact]
    public void The_points_are_told_for_the_named_event_when_it_is_the_players_current_one()
    {
        using var client = Festival(points: 1200);
        client.Send("eventinfo");
        Assert.Equal([1200], client.Send("eventpoint", Kind, Index).Ints);
        // Another index of a known kind is answered with 0 points, while an unknown kind is
        // refused.
        Assert.Equal([0], client.Send("eventpoint", Kind, Index + 1).Ints);
        Assert.NotEqual(0, client.Try("eventpoint", 3, Index).Code);

        using var player = new WireClient(
            Saves.MiniGameTown.With(account => account.State<MiniGameProgress>().RankPoints = 340)
        );
        // The index comes from the start of the run in the player's own progress, because
        // mini-game events are numbered apart from festivals.
        int game = player.Read(account => MiniGameEvents.EventIndexOf(account.ReadState<MiniGameProgress>().RunStart));
        Assert.Equal([340], player.Send("eventpoint", MiniGameEvents.Kind, game).Ints);
    }

    [Fact]
    public void A_player_back_after_two_months_away_while_others_played_is_still_owed_the_festival_s_rank()
    {
        using var away = new WireClient(Saves.GrownTown.InFestival(5000, []));
        using var other = new WireClient(Saves.GrownTown, away.Server);
        away.Send("eventinfo");
        var festival = SeasonEvents.RunOf(away.Read(account => account.Now));
        // Goes three days past the end of the festival, whatever the time left: with 10 days to go
        // it waits 13. Both clients share the server, so the clock moves for both.
        away.Wait(festival.End - away.Read(account => account.Now) + TimeSpan.FromDays(3));
        // The other player's visits make the server work on the ended runs while the first is
        // away, once after the festival and once a month later. Neither may cost the absent player
        // the rank.
        other.Send("eventinfo");
        away.Wait(TimeSpan.FromDays(31));
        other.Send("eventinfo");

        var owed = away.Send("eventinfo")[1];
        Assert.Equal((Kind, SeasonEvents.EventIndexOf(festival.Start), 1), (owed[0].Int, owed[1].Int, owed[3].Int));
    }

    [Fact]
    public void The_ranking_orders_the_players_of_the_server_and_the_neighbours_by_their_points()
    {
        using var first = new WireClient(Saves.GrownTown.InFestival(500, []));
        using var second = new WireClient(Saves.GrownTown.InFestival(900, []), first.Server);
        first.Send("eventinfo");
        second.Send("eventinfo");

        var world = first.Send("eventrank", 1, Kind, Index);

        // Neighbours stand in the same list, so the two players are picked out before their order
        // is compared.
        var players = world[1].Where(row => row[0].Long is var id && (id == first.UserId || id == second.UserId));
        Assert.Equal([second.UserId, first.UserId], players.Select(row => row[0].Long));
        // Places run on without gaps or shared numbers, unlike those of the raid's guilds.
        Assert.Equal(Enumerable.Range(1, world[1].Count), world[1].Select(row => row[4].Int));
        var points = world[1].Select(row => row[3].Int).ToList();
        Assert.Equal(points.OrderDescending(), points);
        var own = world[1].Single(row => row[0].Long == first.UserId);
        Assert.Equal((first.UserId, own[4].Int), (world[2][0].Long, world[2][4].Int));
        // The player's group lists the same entries, without the player's own line under them.
        var group = first.Send("eventrank", 0, Kind, Index);
        Assert.Equal(world[1].Count, group[1].Count);
        Assert.Empty(group[2]);
    }

    [Fact]
    public void The_ranking_of_a_mini_game_event_lists_its_own_points_and_not_the_last_festival_s()
    {
        using var player = new WireClient(
            Saves.MiniGameTown.With(account =>
            {
                // The two scores differ widely, so a ranking that read the festival's points would
                // show 4100 in place of 340.
                account.State<MiniGameProgress>().RankPoints = 340;
                account.State<SeasonEventProgress>().Points = 4100;
            })
        );
        int game = player.Read(account => MiniGameEvents.EventIndexOf(account.ReadState<MiniGameProgress>().RunStart));
        player.Send("eventinfo");

        var world = player.Send("eventrank", 1, MiniGameEvents.Kind, game);

        Assert.Equal(340, world[2][3].Int);
        Assert.Equal(340, world[1].Single(row => row[0].Long == player.UserId)[3].Int);
        Assert.NotEqual(0, player.Try("eventrank", 1, 3, game).Code);
        // The first argument chooses the ranking, 1 for the world and 0 for the group; 2 is
        // neither and is refused.
        Assert.NotEqual(0, player.Try("eventrank", 2, MiniGameEvents.Kind, game).Code);
    }

    /// <summary>
    /// The machine's clock put back into an earlier festival and an earlier season of the pass, and on again: the
    /// running festival keeps its points and mails no prize of its rank, and the pass keeps its ticket, points and
    /// taken steps.
    /// </summary>
    [Fact]
    public void A_clock_put_back_into_an_earlier_run_keeps_the_running_festival_and_pass()
    {
        // The server gets a clock that the test can set to any time, because waiting only moves
        // time forward.
        var clock = new SettableClock(Stage.Dawn);
        using var client = new WireClient(
            Saves.GrownTown.InFestival(300, []),
            new GameServer(new ServerOptions { Time = clock, Seed = 1 })
        );
        // Both are visited at the starting time before the edit, so that the festival and the pass
        // already belong to the current run when the pass gets its ticket and points.
        client.Send("eventinfo");
        client.Send("mybattle");
        client.Edit(account =>
        {
            var pass = account.State<BattlePass>();
            (pass.HasTicket, pass.Points, pass.FreeTaken) = (true, 40, [1]);
        });
        string Held() =>
            client.Read(account =>
                $"{account.ReadState<SeasonEventProgress>().Points} {account.ReadState<Mailbox>().Parcels.Count} "
                + $"{account.ReadState<BattlePass>().HasTicket} {account.ReadState<BattlePass>().Points} "
                + string.Join(",", account.ReadState<BattlePass>().FreeTaken)
            );
        var before = Held();

        var dawn = Stage.Dawn.UtcDateTime;
        // Looks for the smallest number of days back, up to 120, at which an earlier festival is
        // running and an earlier season of the pass holds as well. Searching keeps the test free
        // of fixed dates; First throws if no such day exists.
        clock.Now = Stage.Dawn.AddDays(
            -Enumerable
                .Range(1, 120)
                .First(days =>
                    SeasonEvents.RunOf(dawn.AddDays(-days)).Start < SeasonEvents.RunOf(dawn).Start
                    && SeasonEvents.IsRunning(dawn.AddDays(-days))
                    && PassSeasons.Dates(dawn.AddDays(-days)).Start < PassSeasons.Dates(dawn).Start
                )
        );
        // The visits in the past are what could reset the progress or settle a rank, so both
        // commands are sent there and again after the return.
        client.Send("eventinfo");
        client.Send("mybattle");
        clock.Now = Stage.Dawn.AddHours(1);
        client.Send("eventinfo");
        client.Send("mybattle");

        Assert.Equal(before, Held());
    }
}
