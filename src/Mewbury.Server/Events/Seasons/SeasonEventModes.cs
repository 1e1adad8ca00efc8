namespace Mewbury.Server;

/// <summary>
/// The season event: which run is current, the orders of the lantern stall, the step and rank rewards, and where the
/// player stands among the players and the neighbours of this server. In the months between festivals the mini-game
/// event is current.
/// </summary>
static class SeasonEventModes
{
    const int NoStageTime = 0;
    const int NoMiniGameChips = 0;
    const int RunningStep = 0;
    const int OwedSteps = 1;
    const int GroupRanking = 0;
    const int WorldRanking = 1;
    const int PointPanelRanking = 4;
    const int TopTen = 10;
    const string NoTime = "0";

    [Mode("eventinfo")]
    static object Info(Account account)
    {
        // The neighbours live the days since they last did first, so that a run that ends now is ranked as it stood.
        Neighbourhood.CatchUp(account.Call);
        var progress = account.State<SeasonEventProgress>();
        var (start, _) = SeasonEvents.RunOf(account.Now);
        // A clock put back into an earlier run leaves the player's run as it is, to go on when the clock is back.
        var world = start > progress.RunStart ? Settle(account, progress, start) : null;
        // The mini-game event is settled too before anything is said of what ended.
        var games = MiniGameModes.Opened(account);
        object current =
            !SeasonEvents.IsRunning(account.Now) ? MiniGameModes.Current(account)
            : account.Level >= SeasonEvents.UnlockLevel ? Current(account, progress)
            : Array.Empty<object>();
        object owed =
            EventRuns.OwedRecord(SeasonEvents.Kind, progress.Owed)
            ?? EventRuns.OwedRecord(MiniGameEvents.Kind, games.Ended)
            ?? Array.Empty<object>();
        return new[] { current, owed, MiniGameModes.TakeRefund(account), world ?? Array.Empty<object>() };
    }

    static object Current(Account account, SeasonEventProgress progress)
    {
        if (progress.Slots.Count == 0)
            progress.Slots =
            [
                .. Enumerable
                    .Range(1, SeasonEvents.SlotCount)
                    .Select(number => SeasonEventProgress.Slot.Of(number, NewOrder(account), DateTime.MinValue)),
            ];
        var (startPopup, showsRank) = EventRuns.Notices(account, progress);
        EventRuns.Note(account, progress);
        return new object[]
        {
            SeasonEvents.Kind,
            SeasonEvents.EventIndexOf(progress.RunStart),
            EventRuns.RankOf(account, progress),
            showsRank,
            new[] { progress.Points, NoStageTime },
            progress.Slots.Select(slot => Record(slot, account.Now)),
            Array.Empty<object>(),
            progress.Acquired,
            startPopup,
            NoMiniGameChips,
        };
    }

    /// <summary>Closes the run that the progress belongs to and opens the current one.</summary>
    /// <returns>The world's top ten of the run that ended, whose rewards go out by mail, or null.</returns>
    static object? Settle(Account account, SeasonEventProgress progress, DateTime start)
    {
        object? world = null;
        if (progress.EventIndex != 0)
        {
            var ended = EventRuns.Close(
                account,
                progress,
                SeasonEvents.EventIndexOf(progress.RunStart),
                progress.Acquired,
                ranked: true
            );
            progress.Owed = ended ?? progress.Owed;
            if (ended is { Rank: > 0 })
                world = WorldTopTen(account, progress.RunStart, ended.Rank);
        }
        (progress.RunStart, progress.EventIndex, progress.Points) = (start, SeasonEvents.EventIndexOf(start), 0);
        (progress.Slots, progress.Acquired, progress.StartShown) = ([], [], false);
        return world;
    }

    static object WorldTopTen(Account account, DateTime run, int rank)
    {
        foreach (var reward in SeasonEvents.WorldRewards(rank))
            account.Mail(reward, Texts.SeasonEventWorldParcel);
        var top = account.Call.Shared<SeasonStandings>().Ranked(run).Take(TopTen);
        return new object[]
        {
            SeasonEvents.Kind,
            SeasonEvents.EventIndexOf(run),
            rank,
            top.Select(ranked => EventRuns.Row(ranked.Entry, ranked.Rank, account)),
        };
    }

    /// <param name="eventState">0 collects a step of the running event, 1 every unpaid step of the one that ended.</param>
    [Mode("eventreward")]
    static object Collect(Account account, int eventType, int eventIndex, int step, int eventState)
    {
        if (eventState == OwedSteps)
            return PayOwedSteps(account, eventType, eventIndex);
        Refusal.Unless(eventState == RunningStep, "There is no such state of a step reward.");
        if (eventType == MiniGameEvents.Kind)
            return MiniGameModes.CollectStep(account, eventIndex, step);
        Refusal.Unless(eventType == SeasonEvents.Kind, "There is no such kind of event.");
        var progress = account.State<SeasonEventProgress>();
        Refusal.Unless(
            SeasonEvents.IsRunning(account.Now) && SeasonEvents.EventIndexOf(progress.RunStart) == eventIndex,
            "The season event has moved on; ask for it again."
        );
        Refusal.Unless(
            progress.Acquired.Contains(step) && step < progress.Step && SeasonEvents.StepReward(step) is not null,
            "That step's reward is not waiting to be collected."
        );
        progress.Acquired.Remove(step);
        account.Grant(SeasonEvents.StepReward(step)!.Value);
        return new object[] { step, Array.Empty<int>() };
    }

    /// <summary>
    /// Every step of the ended run that was passed and never collected, once. The reply names the repeat reward of a
    /// mini-game, which pays the steps beyond its table.
    /// </summary>
    static object PayOwedSteps(Account account, int eventType, int eventIndex)
    {
        var owed = OwedBy(account, eventType, eventIndex);
        Refusal.Unless(owed is { Unpaid.Count: > 0 }, "No steps of an earlier run are owed.");
        foreach (int step in owed.Unpaid)
            account.Grant(StepRewardsOf(eventType, step));
        Keep(account, eventType, owed with { Unpaid = [] });
        object fallback =
            eventType == MiniGameEvents.Kind && MiniGameEvents.RepeatReward is [var repeat]
                ? repeat
                : Array.Empty<int>();
        return new object[] { owed.Unpaid.Count, fallback };
    }

    static Reward[] StepRewardsOf(int eventType, int step) =>
        eventType == MiniGameEvents.Kind ? MiniGameEvents.StepReward(step)
        : SeasonEvents.StepReward(step) is { } reward ? [reward]
        : [];

    /// <summary>What the ended run of that kind, which the request must name, still owes.</summary>
    static SeasonEventProgress.Ended? OwedBy(Account account, int eventType, int eventIndex)
    {
        var owed = eventType switch
        {
            SeasonEvents.Kind => account.State<SeasonEventProgress>().Owed,
            MiniGameEvents.Kind => MiniGameModes.Opened(account).Ended,
            _ => throw Refusal.NotFound($"kind of event {eventType}"),
        };
        return owed?.EventIndex == eventIndex ? owed : null;
    }

    static void Keep(Account account, int eventType, SeasonEventProgress.Ended owed)
    {
        if (eventType == MiniGameEvents.Kind)
            account.State<MiniGameProgress>().Ended = owed;
        else
            account.State<SeasonEventProgress>().Owed = owed;
    }

    /// <summary>
    /// Pays the reward of the final rank that the server noted when the run ended. The client names the rewards too,
    /// but what it sends decides nothing.
    /// </summary>
    [Mode("eventrewardrank")]
    static object PayRank(Account account, int eventType, int eventIndex, WireValue rewards, string check, int rank)
    {
        account.UseCheckCode(check);
        var owed = OwedBy(account, eventType, eventIndex);
        Refusal.Unless(owed is { RankPaid: false, Rank: > 0 }, "No rank reward is owed.");
        var paid =
            eventType == MiniGameEvents.Kind
                ? MiniGameEvents.RankRewards(owed.Rank)
                : SeasonEvents.RankRewards(owed.Rank);
        account.Grant(paid);
        Keep(account, eventType, owed with { RankPaid = true });
        return paid;
    }

    /// <summary>The points of the named event so far; an event that is not the player's current one has none.</summary>
    [Mode("eventpoint")]
    static object Points(Account account, int eventType, int eventIndex)
    {
        int points = eventType switch
        {
            SeasonEvents.Kind => FestivalPoints(account.ReadState<SeasonEventProgress>()),
            MiniGameEvents.Kind => GamePoints(account.ReadState<MiniGameProgress>()),
            _ => throw Refusal.NotFound($"kind of event {eventType}"),
        };
        return new[] { points };

        int FestivalPoints(SeasonEventProgress run) =>
            SeasonEvents.EventIndexOf(run.RunStart) == eventIndex ? run.Points : 0;

        int GamePoints(MiniGameProgress run) =>
            MiniGameEvents.EventIndexOf(run.RunStart) == eventIndex ? run.RankPoints : 0;
    }

    /// <summary>The ranking of the running event of the named kind: the festival's, or the mini-game event's.</summary>
    /// <param name="rankType">0 the player's group, 1 the world, 4 the world for the point panel.</param>
    [Mode("eventrank")]
    static object Ranking(Account account, int rankType, int eventType, int eventIndex)
    {
        Refusal.Unless(rankType is GroupRanking or WorldRanking or PointPanelRanking, "There is no such ranking.");
        Neighbourhood.CatchUp(account.Call);
        IEventRun run = eventType switch
        {
            SeasonEvents.Kind => account.State<SeasonEventProgress>(),
            MiniGameEvents.Kind => MiniGameModes.Opened(account),
            _ => throw Refusal.NotFound($"kind of event {eventType}"),
        };
        EventRuns.Note(account, run);
        var ranked = account.Call.Shared<SeasonStandings>().Ranked(run.RunStart);
        return EventRuns.Ranking(account, rankType, ranked, showsOwn: rankType is WorldRanking or PointPanelRanking);
    }

    [Mode("pointprod")]
    static object Produce(Account account, int eventIndex, int slotNumber)
    {
        var (progress, slot) = OpenSlot(account, eventIndex, slotNumber);
        Refusal.Unless(!slot.IsWaiting(account.Now), "That slot has no order yet.");
        // The client takes the goods only from the reply, so the server must find them all here first.
        Refusal.Unless(
            slot.Costs.All(cost => account.Stock[cost.Value] >= cost.Amount),
            "The goods of that order are not all there."
        );
        foreach (var cost in slot.Costs)
            account.Pay(cost);
        account.Grant([Reward.Gold(slot.Gold), Reward.Experience(slot.Experience)]);
        int stepBefore = progress.Step;
        progress.Points += slot.Points;
        if (progress.Step != stepBefore)
            progress.Acquired.Add(stepBefore);
        var next = Replace(account, progress, slot, SeasonEvents.WaitAfterOrder);
        EventRuns.Note(account, progress);
        return new object[]
        {
            slot.Gold,
            slot.Experience,
            slot.Points,
            progress.Points,
            progress.Step,
            Record(next, account.Now),
        };
    }

    [Mode("pointprodreset")]
    static object Refresh(Account account, int eventIndex, int slotNumber)
    {
        var (progress, slot) = OpenSlot(account, eventIndex, slotNumber);
        Refusal.Unless(!slot.IsWaiting(account.Now), "That slot is waiting for its next order already.");
        return new[] { Record(Replace(account, progress, slot, SeasonEvents.WaitAfterRefresh), account.Now) };
    }

    [Mode("pointproddelayinstant")]
    static object FinishWait(Account account, int eventIndex, int slotNumber)
    {
        var (progress, slot) = OpenSlot(account, eventIndex, slotNumber);
        Refusal.Unless(slot.IsWaiting(account.Now), "That slot is not waiting.");
        int gems = Hurry.GemsUntil(account, slot.WaitsUntil);
        Refusal.Unless(account.Wallet.Gems >= gems, "There are not enough gems to finish the wait.");
        account.Pay(Reward.Gems(gems));
        progress.Slots[slotNumber - 1] = slot with { WaitsUntil = DateTime.MinValue };
        return new[] { slotNumber, gems };
    }

    /// <summary>A dialogue that gives an event-step reward says so first; nothing is booked for it.</summary>
    [Mode("lstate")]
    static void NoteStepReward(Account account, int rewardIndex, int rewardType) { }

    static (SeasonEventProgress Progress, SeasonEventProgress.Slot Slot) OpenSlot(
        Account account,
        int eventIndex,
        int number
    )
    {
        Refusal.Unless(account.Level >= SeasonEvents.UnlockLevel, "The season event opens at a later level.");
        var progress = account.State<SeasonEventProgress>();
        Refusal.Unless(
            progress.RunStart == SeasonEvents.RunOf(account.Now).Start
                && SeasonEvents.IsRunning(account.Now)
                && SeasonEvents.EventIndexOf(progress.RunStart) == eventIndex,
            "The season event has moved on; ask for it again."
        );
        Refusal.Unless(number >= 1 && number <= progress.Slots.Count, "There is no such slot.");
        return (progress, progress.Slots[number - 1]);
    }

    static SeasonEventProgress.Slot Replace(
        Account account,
        SeasonEventProgress progress,
        SeasonEventProgress.Slot slot,
        TimeSpan wait
    ) =>
        progress.Slots[slot.Number - 1] = SeasonEventProgress.Slot.Of(
            slot.Number,
            NewOrder(account),
            account.Now + wait
        );

    static PointOrder NewOrder(Account account) => SeasonEvents.NewOrder(account.Level, account.Dice);

    /// <summary>The slot as the client reads it; the end of its wait with a four-digit year.</summary>
    static object Record(SeasonEventProgress.Slot slot, DateTime now) =>
        new object[]
        {
            slot.Number,
            slot.Points,
            slot.Gold,
            slot.Experience,
            new[] { slot.First.Value, slot.First.Amount },
            new[] { slot.Second.Value, slot.Second.Amount },
            slot.IsWaiting(now) ? WireTime.Long.Write(slot.WaitsUntil) : NoTime,
            1,
        };
}
