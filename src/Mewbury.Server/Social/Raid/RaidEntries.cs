namespace Mewbury.Server;

/// <summary>Writes a stage of the raid as a player of a guild sees it.</summary>
static class RaidEntries
{
    public const int NotBeaten = 0;
    public const int Beaten = 1;
    public const int BeatenByUs = 2;
    public const int TooLate = 3;
    const int Leaders = 3;

    /// <summary>Every stage; the owed clears of <paramref name="deliverFor"/> are told and given.</summary>
    public static object[] All(Account account, RaidWorld world, RaidEntrant entrant, Func<int, bool> deliverFor) =>
        [.. RaidTables.Stages.Select(stage => Of(account, world, entrant, stage, deliverFor(stage.Number)))];

    public static object Of(
        Account account,
        RaidWorld world,
        RaidEntrant entrant,
        RaidStage stage,
        bool deliver,
        bool tooLate = false
    )
    {
        var boss = RaidSeasons.Boss(world, entrant, stage, account.Now);
        return new object[]
        {
            stage.Number,
            Terms(account, world, boss, stage, deliver, tooLate),
            Fight(account, world, entrant, boss),
            Top(account.Call, boss),
        };
    }

    /// <summary>When the stage opened, what it pays, how strong its boss is and how long an attack takes.</summary>
    static object[] Terms(
        Account account,
        RaidWorld world,
        RaidBoss boss,
        RaidStage stage,
        bool deliver,
        bool tooLate
    ) =>
        [
            WireTime.Short.Write(RaidCalendar.FirstOpen(world.Season, stage.Number)),
            stage.Rewards.Select(reward => new[] { (int)reward.Kind, reward.Value, reward.Amount }),
            stage.Medals,
            boss.MaxHitPoints,
            boss.ReturnsAt is { } back ? WireTime.Short.Write(back) : "",
            stage.Seconds,
            Clear(account, world, boss, deliver, tooLate),
        ];

    /// <summary>
    /// The fight as it stands: the player's own attack, the boss's strength, who else fights, how many of the guild and
    /// what the guild itself has struck off this boss, which every guild of the raid group fights at once.
    /// </summary>
    static object[] Fight(Account account, RaidWorld world, RaidEntrant entrant, RaidBoss boss)
    {
        var attacks = RaidSeasons.On(world, boss).ToList();
        var running = attacks.Where(attack => attack.Ends > account.Now).ToList();
        var mine = running.Find(attack => attack.Player == account.Id);
        return
        [
            mine is null ? "" : WireTime.Short.Write(mine.Ends),
            boss.HitPoints,
            running.Where(attack => attack.Player != account.Id).SelectMany(attack => attack.Looks),
            mine?.Looks ?? [],
            attacks.Where(attack => attack.Guild == entrant.Guild).Select(attack => attack.Player).Distinct().Count(),
            boss.Damage.GetValueOrDefault(entrant.Guild),
        ];
    }

    /// <summary>
    /// The clear of a boss: owed to the player (and then its rewards are mailed), seen, or none. A clear that the player
    /// has not heard of by the time the boss returns is told no more, and its rewards are mailed all the same.
    /// </summary>
    static object Clear(Account account, RaidWorld world, RaidBoss boss, bool deliver, bool tooLate)
    {
        var owed = world.OwedClears.Find(each => each.Player == account.Id && each.Stage == boss.Stage);
        if (owed is not null && owed.Round != boss.Round)
        {
            world.OwedClears.Remove(owed);
            MailRewards(account, boss.Stage);
            owed = null;
        }
        int guild = owed?.Guild ?? boss.BeatenBy;
        if (guild == 0)
            return Array.Empty<object>();
        int state =
            tooLate ? TooLate
            : owed is not null && deliver ? BeatenByUs
            : Beaten;
        if (owed is not null && deliver)
        {
            world.OwedClears.Remove(owed);
            MailRewards(account, boss.Stage);
        }
        var view = RaidGuilds.Find(account.Call, guild);
        return new object[] { state, new object[] { guild, view?.Name ?? "", view?.Mark ?? 0 } };
    }

    static void MailRewards(Account account, int stage)
    {
        foreach (var reward in RaidTables.Find(stage)!.Rewards)
            account.Mail(reward, Texts.RaidClearParcel);
    }

    static IEnumerable<object[]> Top(Call call, RaidBoss boss) =>
        boss
            .Damage.OrderByDescending(each => each.Value)
            .ThenBy(each => each.Key)
            .Take(Leaders)
            .Select(
                (each, i) =>
                    new object[]
                    {
                        i + 1,
                        each.Value,
                        each.Key,
                        RaidGuilds.Find(call, each.Key)?.Name ?? "",
                        RaidGuilds.Find(call, each.Key)?.Mark ?? 0,
                    }
            );
}
