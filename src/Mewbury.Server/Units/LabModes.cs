namespace Mewbury.Server;

/// <summary>When the gold of each lab's last incident was paid, by the lab's id.</summary>
public sealed class LabIncidents : IDocument
{
    public Dictionary<int, DateTime> PaidAt { get; set; } = [];
}

/// <summary>A lab keeps one time: the end of the work while it has a cat, and else the end of its rest.</summary>
static class LabModes
{
    static readonly TimeSpan ClockSkew = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Marks the gold of a lab's incident as paid: an incident comes only while a cat works there, and pays its
    /// constant gold. The first comes a while after a cat starts work, so none comes sooner after the last.
    /// </summary>
    /// <param name="details">The lab's building index and its id.</param>
    internal static void TakePay(Account account, int[] details, Reward[] booked)
    {
        var lab =
            details is [var index, var id] && account.Town.Find(id) is { } unit && unit.Index == index ? unit : null;
        var paid = account.State<LabIncidents>().PaidAt;
        Refusal.Unless(
            lab is { Cat: not 0, Building.Kind: UnitKind.Lab }
                && booked is [var pay]
                && pay == Reward.Gold(GameConstants.LabWorkGold)
                && paid.GetValueOrDefault(lab.Id).AddSeconds(GameConstants.LabFirstIncidentSeconds)
                    <= account.Now + ClockSkew,
            "That lab has no incident to pay for."
        );
        paid[lab.Id] = account.Now;
    }

    [Mode("setlabhero")]
    static object StartWork(Account account, int index, int id, int cat) =>
        Set(account, id, cat, UnitTables.LabWorkSeconds);

    [Mode("unsetlabhero")]
    static object StartRest(Account account, int index, int id, int cat) =>
        Set(account, id, cat: 0, UnitTables.LabRestSeconds);

    /// <param name="claim">The rest left as the client counted it (<see cref="WaitSkip.Claim"/>).</param>
    [Mode("instantdonelabrest")]
    static object EndRest(Account account, int id, int claim = 0)
    {
        var lab = Lab(account, id);
        Refusal.Unless(lab.Cat == 0, "The lab is not resting.");
        // A rest that the client still saw running costs what its timer showed, though ours has just ended it.
        int gems =
            lab.LabTime > account.Now || claim > 0
                ? Hurry.Charge(account, Hurry.SecondsUntil(account, lab.LabTime, claim), coupon: 0, isFree: false)
                : 0;
        lab.LabTime = account.Now;
        return (id, gems);
    }

    static object Set(Account account, int id, int cat, int seconds)
    {
        var lab = Lab(account, id);
        (lab.Cat, lab.LabTime) = (cat, account.Now.AddSeconds(seconds));
        return (id, cat, lab.LabTime);
    }

    static Unit Lab(Account account, int id)
    {
        Refusal.Unless(account.Town[id].Building.Kind == UnitKind.Lab, "That is not a lab.");
        return account.Town[id];
    }
}
