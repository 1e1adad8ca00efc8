namespace Mewbury.Server;

/// <summary>
/// The mini-game events: which one runs, the ticket booth, the report of a round, the step rewards, the ranking, the
/// purchases of tickets, clovers and boosters, and the refund of what is left when an event is over.
/// </summary>
static class MiniGameModes
{
    const int Seen = 1;
    const int ForGems = 1;
    const int TutorialRuns = MiniGameTickets.InTutorial;
    const int WorldRanking = 1;
    const string Idle = "0";

    /// <summary>The event's part of "eventinfo": the running event, or nothing when none runs for the player.</summary>
    internal static object Current(Account account)
    {
        var progress = Opened(account);
        if (!MiniGameEvents.IsRunning(account.Now) || account.Level < MiniGameEvents.UnlockLevel)
            return Array.Empty<object>();
        var (startPopup, showsRank) = EventRuns.Notices(account, progress);
        EventRuns.Note(account, progress);
        return new object[]
        {
            MiniGameEvents.Kind,
            progress.EventIndex,
            EventRuns.RankOf(account, progress),
            showsRank,
            Array.Empty<int>(),
            Array.Empty<object>(),
            new object[]
            {
                progress.RankPoints,
                progress.Best,
                progress.Step,
                progress.Slots.Select(slot => Record(slot, WireTime.Short.Write(slot.EndsAt))),
                progress.Boosters.Select(booster => new[] { booster.Key, booster.Value }),
                new[] { Seen, Seen },
            },
            progress.Acquired,
            startPopup,
            account.Wallet.MiniGameChips,
        };
    }

    /// <summary>The refund of the event that ended, once; "eventinfo" carries it.</summary>
    internal static object TakeRefund(Account account)
    {
        var progress = Opened(account);
        if (progress.Owed is not { } refund)
            return Array.Empty<object>();
        progress.Owed = null;
        return (object[])[refund.EventIndex, .. RefundRecord(refund)];
    }

    /// <summary>The progress of the current or next event; an event that has ended is settled first.</summary>
    internal static MiniGameProgress Opened(Account account)
    {
        var progress = account.State<MiniGameProgress>();
        // A town saved while each event took the index of its game takes the index of its month.
        if (progress.EventIndex != 0)
            progress.EventIndex = MiniGameEvents.EventIndexOf(progress.RunStart);
        var (start, _) = MiniGameEvents.RunOf(account.Now);
        // A clock put back into an earlier event leaves the player's event as it is, to go on when the clock is back.
        if (start > progress.RunStart)
            Settle(account, progress, start);
        return progress;
    }

    /// <summary>
    /// Notes what the event that ended owes, its steps never collected and the reward of its final rank, buys back its
    /// tickets, clovers and boosters, and opens the next one. Only a player who reached the first step is ranked, as
    /// the ranking lists no one below it.
    /// </summary>
    static void Settle(Account account, MiniGameProgress progress, DateTime start)
    {
        if (progress.EventIndex != 0)
        {
            Neighbourhood.CatchUp(account.Call);
            bool ranked = progress.RankPoints >= MiniGameEvents.StepPoints[0];
            progress.Ended =
                EventRuns.Close(account, progress, progress.EventIndex, progress.Acquired, ranked) ?? progress.Ended;
            progress.Owed = BuyBack(account, progress);
        }
        (progress.RunStart, progress.EventIndex, progress.RankPoints, progress.Best) = (
            start,
            MiniGameEvents.EventIndexOf(start),
            0,
            0
        );
        progress.Slots =
        [
            .. MiniGameEvents.Slots.Select(slot => new MiniGameProgress.Slot(slot.Number, DateTime.MinValue)),
        ];
        (progress.Boosters, progress.Acquired, progress.StartShown) = ([], [], false);
    }

    static MiniGameProgress.Refund? BuyBack(Account account, MiniGameProgress progress)
    {
        int tickets = Math.Max(0, account.Stock[MiniGameEvents.Ticket.Index]);
        int clovers = (int)Math.Max(0, account.Wallet.MiniGameChips);
        var boosters = progress.Boosters.Where(booster => booster.Value > 0).ToDictionary();
        int boosterClovers = boosters.Sum(booster => booster.Value * BoosterOf(booster.Key)?.Price ?? 0);
        int gold =
            tickets * MiniGameEvents.RefundGoldPerTicket
            + (clovers + boosterClovers) * MiniGameEvents.RefundGoldPerClover;
        if (tickets + clovers + boosters.Count == 0)
            return null;
        account.Pay(Rewards.Of(MiniGameEvents.Ticket, tickets));
        account.Wallet.MiniGameChips = 0;
        account.Grant(Reward.Gold(gold));
        return new(progress.EventIndex, tickets, clovers, boosters, gold);
    }

    static object[] RefundRecord(MiniGameProgress.Refund refund) =>
        [
            MiniGameEvents.Ticket.Index,
            refund.Tickets,
            refund.Clovers,
            refund.Boosters.Select(booster => new[] { booster.Key, booster.Value }),
            refund.Gold,
        ];

    static Booster? BoosterOf(int kind) => MiniGameTables.Boosters.FirstOrDefault(booster => booster.Item == kind);

    /// <summary>The running event, which the request must name.</summary>
    static MiniGameProgress Running(Account account, int eventIndex)
    {
        var progress = Opened(account);
        Refusal.Unless(
            MiniGameEvents.IsRunning(account.Now) && account.Level >= MiniGameEvents.UnlockLevel,
            "No mini-game event runs."
        );
        Refusal.Unless(eventIndex == progress.EventIndex, "That mini-game event is not the one that runs.");
        return progress;
    }

    [Mode("ticketprodtask")]
    static object Produce(Account account, int eventIndex, int slotNumber)
    {
        var (progress, slot, kind) = SlotOf(account, eventIndex, slotNumber);
        Refusal.Unless(!kind.IsAdvert && slot.EndsAt == DateTime.MinValue, "That slot is busy.");
        foreach (var cost in kind.Costs)
            account.Pay(Rewards.Of(cost.Good, cost.Amount));
        var working = slot with { EndsAt = account.Now.AddSeconds(kind.Seconds) };
        progress.Slots[progress.Slots.IndexOf(slot)] = working;
        return Record(working, WireTime.Short.Write(working.EndsAt));
    }

    /// <param name="instant">1 finishes a working slot for gems; 0 collects a finished slot or an advert's tickets.</param>
    [Mode("ticketcollect")]
    static object Collect(Account account, int eventIndex, int slotNumber, int instant, int tutorial)
    {
        var (progress, slot, kind) = SlotOf(account, eventIndex, slotNumber);
        int gems = 0;
        if (kind.IsAdvert)
            Refusal.Unless(
                account.State<Adverts>().Claim(Adverts.MiniGameTicket),
                "No advert has paid for those tickets."
            );
        else
        {
            Refusal.Unless(slot.EndsAt != DateTime.MinValue, "That slot makes nothing.");
            if (slot.EndsAt > account.Now)
            {
                Refusal.Unless(instant == ForGems, "Those tickets are not ready.");
                gems = account.IsTutorialStep(tutorial == TutorialRuns) ? 0 : Hurry.GemsUntil(account, slot.EndsAt);
                Refusal.Unless(account.Wallet.Gems >= gems, "There are not enough gems to finish the tickets.");
                account.Pay(Reward.Gems(gems));
            }
        }
        account.Grant(Rewards.Of(MiniGameEvents.Ticket, kind.Tickets));
        var idle = slot with { EndsAt = DateTime.MinValue };
        progress.Slots[progress.Slots.IndexOf(slot)] = idle;
        return new object[] { MiniGameEvents.Ticket.Index, kind.Tickets, gems, Record(idle, Idle) };
    }

    static (MiniGameProgress, MiniGameProgress.Slot, TicketSlot) SlotOf(Account account, int eventIndex, int number)
    {
        var progress = Running(account, eventIndex);
        var slot =
            progress.Slots.FirstOrDefault(each => each.Number == number)
            ?? throw Refusal.NotFound($"ticket slot {number}");
        return (progress, slot, MiniGameEvents.Slot(number)!);
    }

    /// <summary>A slot as the client reads it: number, costs, seconds, tickets and the end of its work.</summary>
    static object Record(MiniGameProgress.Slot slot, string endsAt)
    {
        var kind = MiniGameEvents.Slot(slot.Number)!;
        object costs = kind.IsAdvert
            ? new[] { new[] { TicketSlot.AdvertMaterial, 1 } }
            : kind.Costs.Select(cost => new[] { cost.Good.Index, cost.Amount });
        return new object[] { slot.Number, 0, costs, kind.Seconds, kind.Tickets, endsAt };
    }

    [Mode("ticketrefund")]
    static object RefundTickets(Account account, int eventIndex)
    {
        var progress = Opened(account);
        var refund = progress.Owed is { } owed && owed.EventIndex == eventIndex ? owed : null;
        progress.Owed = null;
        return RefundRecord(refund ?? new(eventIndex, 0, 0, [], 0));
    }

    /// <summary>A round: its tickets, the clovers it found and the boosters it used, and its score in rank points.</summary>
    [Mode("minigamepoint")]
    static object Report(
        Account account,
        int eventType,
        int eventIndex,
        int points,
        WireValue boosters,
        int clovers,
        (int Material, int Count) tickets,
        string check
    )
    {
        account.UseCheckCode(check);
        Refusal.Unless(eventType == MiniGameEvents.Kind, "A round belongs to a mini-game event.");
        var progress = Running(account, eventIndex);
        Refusal.Unless(points >= 0 && clovers >= 0, "A round cannot lose points or clovers.");
        Refusal.Unless(
            tickets == (MiniGameEvents.Ticket.Index, MiniGameEvents.TicketsPerRound),
            "A round costs its event's tickets."
        );
        var used = (boosters.IsList ? boosters.Select(kind => kind.Int) : []).CountBy(kind => kind).ToList();
        Refusal.Unless(
            used.All(each => progress.Boosters.GetValueOrDefault(each.Key) >= each.Value),
            "A round cannot use a booster that is not held."
        );
        account.Pay(Rewards.Of(MiniGameEvents.Ticket, tickets.Count));
        account.Grant(new Reward(e_RewardType.MiniGameClover, 0, clovers));
        foreach (var (kind, count) in used)
            progress.Boosters[kind] -= count;
        int passedBefore = MiniGameEvents.StepsPassed(progress.RankPoints);
        progress.RankPoints += points;
        progress.Best = Math.Max(progress.Best, points);
        int passed = MiniGameEvents.StepsPassed(progress.RankPoints);
        for (int step = passedBefore + 1; step <= passed; step++)
            progress.Acquired.Add(Math.Min(step, MiniGameEvents.StepPoints.Length + 1));
        EventRuns.Note(account, progress);
        return new[] { progress.RankPoints, progress.Best, progress.Step };
    }

    /// <summary>The reward of a step that a round passed, counted from 1; the repeat steps all pay the repeat reward.</summary>
    internal static object CollectStep(Account account, int eventIndex, int step)
    {
        var progress = Running(account, eventIndex);
        Refusal.Unless(progress.Acquired.Remove(step), "That step's reward is not waiting to be collected.");
        var rewards = MiniGameEvents.StepReward(step);
        account.Grant(rewards);
        return new object[] { step, rewards.Length == 1 ? rewards[0] : Array.Empty<int>() };
    }

    /// <summary>
    /// The ranking of the running mini-game event, or of the festival when the request names the season event's kind.
    /// </summary>
    /// <param name="rankType">0 the player's group, 1 the world, 2 friends, 3 the guild.</param>
    [Mode("minigameranknew")]
    static object Ranking(Account account, int rankType, int eventType, int eventIndex)
    {
        Neighbourhood.CatchUp(account.Call);
        var progress = Opened(account);
        EventRuns.Note(account, progress);
        var run =
            eventType == SeasonEvents.Kind ? account.ReadState<SeasonEventProgress>().RunStart : progress.RunStart;
        var ranked = rankType is 0 or WorldRanking ? account.Call.Shared<SeasonStandings>().Ranked(run) : [];
        return EventRuns.Ranking(account, rankType, ranked, showsOwn: rankType == WorldRanking);
    }

    /// <summary>How many clovers a gem buys; the request names no player.</summary>
    [Mode("exchangeclover")]
    static object CloverRate() => new[] { MiniGameEvents.CloversPerGem };

    [Mode("buyticket")]
    static object BuyTickets(Account account, int eventIndex, int item, int amount, int gems)
    {
        Running(account, eventIndex);
        Refusal.Unless(item == MiniGameEvents.Ticket.Index && amount > 0, "Only the event's tickets are sold.");
        Refusal.Unless(gems == amount * MiniGameEvents.TicketGems, "That is not the price of the tickets.");
        PayGems(account, gems);
        account.Grant(Rewards.Of(MiniGameEvents.Ticket, amount));
        return new[] { item, amount, gems };
    }

    [Mode("buyclover")]
    static object BuyClovers(Account account, int eventIndex, int clovers, int gems)
    {
        Running(account, eventIndex);
        Refusal.Unless(
            clovers > 0 && gems == MiniGameEvents.CloverGems(clovers),
            "That is not the price of the clovers."
        );
        PayGems(account, gems);
        account.Grant(new Reward(e_RewardType.MiniGameClover, 0, clovers));
        return new[] { clovers, gems };
    }

    [Mode("buyitem")]
    static object BuyBooster(Account account, int eventIndex, int kind, int amount, int clovers)
    {
        var progress = Running(account, eventIndex);
        var booster = BoosterOf(kind) ?? throw Refusal.NotFound($"booster {kind}");
        Refusal.Unless(amount > 0 && clovers == booster.Price * amount, "That is not the price of the booster.");
        Refusal.Unless(account.Wallet.MiniGameChips >= clovers, "There are not enough clovers for the booster.");
        account.Wallet.MiniGameChips -= clovers;
        progress.Boosters[kind] = progress.Boosters.GetValueOrDefault(kind) + amount;
        return new[] { kind, amount, clovers, progress.Boosters[kind] };
    }

    [Mode("ticketbuylist")]
    static object OfferList(Account account, int eventIndex) =>
        new[] { Running(account, eventIndex).EventIndex - MiniGameEvents.FirstIndex + 1 };

    /// <param name="offer">The offer of the list, counted from 0.</param>
    [Mode("ticketbuy")]
    static object BuyOffer(Account account, int list, int offer)
    {
        var progress = Opened(account);
        Refusal.Unless(list == progress.EventIndex - MiniGameEvents.FirstIndex + 1, "That list is not offered.");
        Refusal.Unless(offer >= 0 && offer < MiniGameEvents.TicketPacks.Length, "There is no such offer.");
        var (tickets, gems) = MiniGameEvents.TicketPacks[offer];
        Running(account, progress.EventIndex);
        PayGems(account, gems);
        account.Grant(Rewards.Of(MiniGameEvents.Ticket, tickets));
        return new[] { gems };
    }

    static void PayGems(Account account, int gems)
    {
        Refusal.Unless(account.Wallet.Gems >= gems, "There are not enough gems.");
        account.Pay(Reward.Gems(gems));
    }
}
