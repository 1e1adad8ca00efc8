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
        object current =
            !SeasonEvents.IsRunning(account.Now) ? MiniGameModes.Current(account)
            : account.Level >= SeasonEvents.UnlockLevel ? Current(account, progress)
            : Array.Empty<object>();
        return new[] { current, Owed(progress), MiniGameModes.TakeRefund(account), world ?? Array.Empty<object>() };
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
            int rank = EventRuns.RankOf(account, progress);
            if (progress.Acquired.Count > 0 || rank > 0)
                progress.Owed = new(
                    SeasonEvents.EventIndexOf(progress.RunStart),
                    [.. progress.Acquired],
                    rank,
                    RankPaid: false
                );
            if (rank > 0)
                world = WorldTopTen(account, progress.RunStart, rank);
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
            top.Select(ranked => EventRuns.Row(ranked.Entry, ranked.Rank)),
        };
    }

    static object Owed(SeasonEventProgress progress) =>
        progress.Owed is { } owed && (owed.Unpaid.Count > 0 || !owed.RankPaid)
            ? new object[] { SeasonEvents.Kind, owed.EventIndex, owed.Unpaid, owed.RankPaid ? 0 : owed.Rank }
            : Array.Empty<object>();

    /// <param name="eventState">0 collects a step of the running event, 1 every unpaid step of the one that ended.</param>
    [Mode("eventreward")]
    static object Collect(Account account, int eventType, int eventIndex, int step, int eventState)
    {
        if (eventType == MiniGameEvents.Kind && eventState == RunningStep)
            return MiniGameModes.CollectStep(account, eventIndex, step);
        Refusal.Unless(eventType == SeasonEvents.Kind, "Only the season event has step rewards here.");
        var progress = account.State<SeasonEventProgress>();
        if (eventState == OwedSteps)
            return PayOwedSteps(account, progress);
        Refusal.Unless(eventState == RunningStep, "There is no such state of a step reward.");
        Refusal.Unless(
            progress.Acquired.Contains(step) && step < progress.Step && SeasonEvents.StepReward(step) is not null,
            "That step's reward is not waiting to be collected."
        );
        progress.Acquired.Remove(step);
        account.Grant(SeasonEvents.StepReward(step)!.Value);
        return new object[] { step, Array.Empty<int>() };
    }

    static object PayOwedSteps(Account account, SeasonEventProgress progress)
    {
        Refusal.Unless(progress.Owed is { Unpaid.Count: > 0 }, "No steps of an earlier run are owed.");
        var owed = progress.Owed!;
        foreach (int step in owed.Unpaid)
            if (SeasonEvents.StepReward(step) is { } reward)
                account.Grant(reward);
        progress.Owed = owed with { Unpaid = [] };
        return new object[] { owed.Unpaid.Count, Array.Empty<int>() };
    }

    /// <summary>
    /// Pays the reward of the final rank that the server noted when the run ended. The client names the rewards too,
    /// but what it sends decides nothing.
    /// </summary>
    [Mode("eventrewardrank")]
    static object PayRank(Account account, int eventType, int eventIndex, WireValue rewards, string check, int rank)
    {
        account.UseCheckCode(check);
        var progress = account.State<SeasonEventProgress>();
        Refusal.Unless(
            eventType == SeasonEvents.Kind && progress.Owed is { RankPaid: false, Rank: > 0 },
            "No rank reward is owed."
        );
        var paid = SeasonEvents.RankRewards(progress.Owed!.Rank);
        account.Grant(paid);
        progress.Owed = progress.Owed with { RankPaid = true };
        return paid;
    }

    [Mode("eventpoint")]
    static object Points(Account account, int eventType, int eventIndex) =>
        new[] { account.ReadState<SeasonEventProgress>().Points };

    /// <param name="rankType">0 the player's group, 1 the world, 4 the world for the point panel.</param>
    [Mode("eventrank")]
    static object Ranking(Account account, int rankType, int eventType, int eventIndex)
    {
        Neighbourhood.CatchUp(account.Call);
        var progress = account.State<SeasonEventProgress>();
        EventRuns.Note(account, progress);
        var ranked = account.Call.Shared<SeasonStandings>().Ranked(progress.RunStart);
        return EventRuns.Ranking(account, rankType, ranked, showsOwn: rankType is WorldRanking or PointPanelRanking);
    }

    [Mode("pointprod")]
    static object Produce(Account account, int eventIndex, int slotNumber)
    {
        var (progress, slot) = OpenSlot(account, slotNumber);
        Refusal.Unless(!slot.IsWaiting(account.Now), "That slot has no order yet.");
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
        var (progress, slot) = OpenSlot(account, slotNumber);
        Refusal.Unless(!slot.IsWaiting(account.Now), "That slot is waiting for its next order already.");
        return new[] { Record(Replace(account, progress, slot, SeasonEvents.WaitAfterRefresh), account.Now) };
    }

    [Mode("pointproddelayinstant")]
    static object FinishWait(Account account, int eventIndex, int slotNumber)
    {
        var (progress, slot) = OpenSlot(account, slotNumber);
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

    static (SeasonEventProgress Progress, SeasonEventProgress.Slot Slot) OpenSlot(Account account, int number)
    {
        Refusal.Unless(account.Level >= SeasonEvents.UnlockLevel, "The season event opens at a later level.");
        var progress = account.State<SeasonEventProgress>();
        Refusal.Unless(
            progress.RunStart == SeasonEvents.RunOf(account.Now).Start && SeasonEvents.IsRunning(account.Now),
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
