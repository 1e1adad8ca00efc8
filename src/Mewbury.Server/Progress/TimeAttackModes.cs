/*
 * Takes a player through a cycle: Offer deals missions, Pick starts one against the clock, Advance
 * adds to its count, and Pay hands out the rewards and starts a pause. The modes share one
 * TimeAttack state and fetch it through Current, which first drops a mission that has run out.
 * Running and Count are cleared together, so a newly picked mission starts from 0. A request that
 * does not fit the current stage is answered with NotPossible.
 */
namespace Mewbury.Server;

/// <summary>A player's offers and running mission in the time attack.</summary>
public sealed class TimeAttack : IDocument
{
    public sealed record Offer(int Slot, Mission Mission, Reward[] Rewards);

    public bool HasOpened { get; set; }
    public List<Offer> Offers { get; set; } = [];
    public Offer? Running { get; set; }
    public int Count { get; set; }

    /// <summary>The end of the time to pick, or to finish.</summary>
    public DateTime Deadline { get; set; }
    public DateTime PausedUntil { get; set; }

    /// <summary>The last rewards, until an advert has doubled them.</summary>
    public Reward[] ToDouble { get; set; } = [];

    /// <summary>
    /// With no running mission the comparison is with null and gives false, so a count of 0 is not
    /// taken for a win.
    /// </summary>
    public bool IsWon() => Count >= Running?.Mission.Amount;
}

/// <summary>Offers timed missions, counts the one that is picked and pays it. The season never ends.</summary>
static class TimeAttackModes
{
    const int Success = 1;
    const int NotPossible = 2;
    const int OfferCount = 3;
    const int SeasonDaysAhead = 30;

    static int AttackSeconds => (int)DailyMissions.AttackTime.TotalSeconds;

    [Mode("myta")]
    static object Show(Account account)
    {
        var attack = Current(account);
        var season = (
            DailyMissions.Seasons[0].Index,
            WireTime.Short.Write(account.Now.Date.AddDays(-1)),
            WireTime.Short.Write(SeasonEnd(account))
        );
        var adverts = (1, WireTime.Short.Write(account.Now), GameConstants.NotOffered);
        return (
            season,
            !attack.HasOpened,
            Times(account),
            (Goal(attack.Running), attack.Count, AttackSeconds),
            adverts
        );
    }

    [Mode("tamission")]
    static object Offer(Account account, int season)
    {
        var attack = Current(account);
        attack.HasOpened = true;
        // Offers stay until one is picked, so opening the list again shows the same missions, with
        // the rewards fixed when they were dealt.
        if (attack.Offers.Count == 0)
            attack.Offers = Deal(account);
        // Each opening restarts the time to pick, but not during a mission, whose own deadline
        // would be overwritten, nor during a pause.
        if (attack.Running is null && account.Now >= attack.PausedUntil)
            attack.Deadline = account.Now + DailyMissions.PickTime;
        return (
            Times(account),
            attack.Offers.Select(offer => (offer.Slot, (Goal(offer), AttackSeconds, offer.Rewards)))
        );
    }

    [Mode("tamissionpick")]
    static object Pick(Account account, int season, int slot)
    {
        var attack = Current(account);
        if (
            attack.Running is not null
            || account.Now < attack.PausedUntil
            || attack.Offers.Find(offer => offer.Slot == slot) is not { } picked
        )
            return new[] { NotPossible };
        (attack.Running, attack.Offers, attack.Deadline) = (picked, [], account.Now + DailyMissions.AttackTime);
        return (Success, Times(account), Goal(picked));
    }

    [Mode("tamissiontask")]
    static object Advance(Account account, int season, int type, int amount)
    {
        var attack = Current(account);
        if (attack.Running is not { } running)
            return new[] { NotPossible };
        // The count never falls and stops at the goal: at 4 of 10, a report of 9 gives 10 and one
        // of -3 leaves 4. The sum is a long so that a huge amount cannot overflow. The cap also
        // keeps the lower bound within the upper one, without which Clamp throws.
        attack.Count = (int)Math.Clamp((long)attack.Count + amount, attack.Count, running.Mission.Amount);
        return (Success, Times(account), Goal(running), attack.Count, attack.IsWon());
    }

    [Mode("tareward")]
    static object Pay(Account account, int season, bool afterAdvert)
    {
        var attack = Current(account);
        var rewards =
            afterAdvert ? attack.ToDouble
            : attack.IsWon() ? attack.Running!.Rewards
            : [];
        if (rewards is [])
            return new[] { NotPossible };
        account.Grant(rewards);
        // Emptied after the advert, so the rewards are doubled only once; a later win replaces
        // whatever was left here.
        attack.ToDouble = afterAdvert ? [] : rewards;
        if (afterAdvert)
            return (Success, Array.Empty<string>(), rewards);
        (attack.Running, attack.Count, attack.Deadline, attack.PausedUntil) = (
            null,
            0,
            account.Now,
            account.Now + DailyMissions.AttackPause
        );
        return (Success, Times(account), rewards);
    }

    /// <summary>The player's state, without a mission that has run out.</summary>
    static TimeAttack Current(Account account)
    {
        var attack = account.State<TimeAttack>();
        // A won mission is kept past its deadline until Pay collects it. Offers and Deadline are
        // left as they are.
        if (!attack.IsWon() && account.Now > attack.Deadline)
            (attack.Running, attack.Count) = (null, 0);
        return attack;
    }

    /// <summary>
    /// Slots are numbered from 1, and the slot and the player's level set the rewards.
    /// </summary>
    static List<TimeAttack.Offer> Deal(Account account)
    {
        var missions = DailyMissions.ForTimeAttack(account.Level);
        account.Dice.Shuffle(missions);
        return
        [
            .. missions
                .Take(OfferCount)
                .Select(
                    (mission, i) =>
                        new TimeAttack.Offer(i + 1, mission, DailyMissions.AttackRewards(account.Level, i + 1))
                ),
        ];
    }

    /// <summary>
    /// Counted from today, so the end moves on with every day and is not reached.
    /// </summary>
    static DateTime SeasonEnd(Account account) => account.Now.Date.AddDays(SeasonDaysAhead);

    /// <summary>
    /// Without an offer, three zeros stand in for kind, value and amount, so the answer keeps its
    /// shape.
    /// </summary>
    static object Goal(TimeAttack.Offer? offer) =>
        offer?.Mission is { } mission ? (mission.Kind, mission.Value, mission.Amount) : new int[3];

    /// <summary>A mission that is won waits for as long as it takes to collect it.</summary>
    static object Times(Account account)
    {
        var attack = account.State<TimeAttack>();
        return (
            WireTime.Short.Write(attack.IsWon() ? SeasonEnd(account) : attack.Deadline),
            WireTime.Short.Write(attack.PausedUntil)
        );
    }
}
