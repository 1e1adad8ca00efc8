namespace Mewbury.Server;

/// <summary>Lists the event objects of a map and books their steps. The rewards of a step arrive as an activity.</summary>
static class EventObjectModes
{
    [Mode("eventmap")]
    static object List(Call call, long owner) =>
        (call.Accounts.Find(owner)?.State<EventObjects>() ?? new EventObjects().Seeded()).All.Select(Row);

    [NewAccount]
    static void Seed(Account account) => account.State<EventObjects>().Seeded();

    /// <param name="secondsLeft">Empty when the step has no timer.</param>
    /// <param name="made">The object that this step leaves behind; empty texts when there is none.</param>
    [Mode("updatestep")]
    static object Advance(
        Account account,
        int id,
        int step,
        int buildCheck,
        int play,
        string secondsLeft,
        (int Material, int Count)[] used,
        WireValue made,
        int stepPlay,
        int touchMark,
        int type,
        int[] eventIndex
    )
    {
        var objects = account.State<EventObjects>();
        var changed = objects.Find(id, eventIndex.FirstOrDefault());
        (changed.Step, changed.BuildCheck, changed.Play, changed.StepPlay, changed.TouchMark) = (
            step,
            buildCheck,
            play,
            stepPlay,
            touchMark
        );
        changed.End = int.TryParse(secondsLeft, out int seconds) ? account.Now.AddSeconds(seconds) : default;
        foreach (var (material, count) in used)
            account.Pay(Reward.Material(material, count));
        if (made[0].Text == "")
            return (0, 0, 0, 0);
        var next = Replace(objects, changed, made, madeBy: id);
        return (next.Id, next.Step, next.EventIndex, next.Play);
    }

    /// <summary>What has made another object has left the map; the new one stands where the client put it.</summary>
    /// <param name="madeBy">The id that the client asked with, by which it finds the new object again.</param>
    static EventObject Replace(EventObjects objects, EventObject maker, WireValue made, int madeBy)
    {
        maker.Step = EventObject.Gone;
        return objects.Add(
            new()
            {
                EventIndex = made[0].Int,
                Step = made[1].Int,
                X = made[2].Int,
                Y = made[3].Int,
                Z = made[4].Int,
                Angle = made[5].Int,
                MadeBy = madeBy,
            }
        );
    }

    /// <summary>A box opens once; asked again, it is empty.</summary>
    [Mode("treasurereward")]
    static object OpenTreasure(Account account, int id, int eventIndex, int rewardIndex, string checkCode)
    {
        account.UseCheckCode(checkCode);
        var box = account.State<EventObjects>().Find(id, eventIndex);
        var rewards = box.Step == EventObject.Gone ? [] : Treasures.Roll(rewardIndex, account.Level, account.Dice);
        box.Step = EventObject.Gone;
        account.Grant(rewards);
        return rewards;
    }

    /// <summary>
    /// Marks one more of an object's rewards as paid, when the object is still on the map and the reward is the next
    /// that it owes: each cleaning step the row's reward, and each step of work that step's own.
    /// </summary>
    /// <param name="details">The object's event index and id.</param>
    internal static void TakePay(Account account, e_SaveActivityType reason, int[] details, Reward[] booked)
    {
        var found = details is [var eventIndex, var id]
            ? account.State<EventObjects>().FindOrNull(id, eventIndex)
            : null;
        var owed = found is null ? [] : Owed(found.EventIndex, reason);
        Refusal.Unless(
            found is { Step: not EventObject.Gone }
                && found.Paid < owed.Length
                && booked is [var pay]
                && pay == owed[found.Paid],
            "That event object owes no such reward."
        );
        found.Paid++;
    }

    /// <summary>What an object of the kind pays, in order, for its cleaning steps or for its steps of work.</summary>
    static Reward[] Owed(int eventIndex, e_SaveActivityType reason)
    {
        if (reason == e_SaveActivityType.LANDSCAPE)
            return
                Array.Find(FieldObjectTables.Objects, row => row.EventIndex == eventIndex) is { } row
                && EventTypes.IsCleaned(row.EventType)
                ? [.. Enumerable.Repeat(new Reward(row.RewardKind, row.RewardValue, row.RewardAmount), row.UpgradeMax)]
                : [];
        return Array.Find(FieldObjectTables.Steps, steps => steps.EventIndex == eventIndex) is { } kind
            ?
            [
                .. kind
                    .EventData.Where(step => step.RewardKind != default)
                    .Select(step => new Reward(step.RewardKind, step.RewardValue, step.RewardAmount)),
            ]
            : [];
    }

    /// <summary>An object's row, which tells how many of its rewards are paid, so that a step is never paid twice.</summary>
    // csharpier-ignore
    static object?[] Row(EventObject found) =>
    [
        found.Id, found.EventIndex, found.Paid, found.X, found.Y, found.Z, found.Angle, found.End,
        found.Step, found.BuildCheck, found.Play, found.StepPlay, found.TouchMark,
    ];
}
