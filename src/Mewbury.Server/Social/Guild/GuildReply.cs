namespace Mewbury.Server;

/// <summary>How the guild replies lay out a guild, its floors and a player's leave data.</summary>
static class GuildReply
{
    const int RaceKind = 1;
    const int NoTutorialStep = 0;
    const int KittyIndex = 1;

    /// <summary>The player's guild as the "myguild" reply carries it; a join accepted while away is told once.</summary>
    public static object[] Membership(Account account, Guild guild, GuildStanding standing)
    {
        var member = guild.Members[account.Id];
        bool accepted = standing.JoinAccepted;
        standing.JoinAccepted = false;
        return
        [
            guild.Index,
            member.Grade,
            guild.Name,
            guild.Mark,
            guild.Members.Count,
            GuildHallTables.MemberLimit,
            guild.Requests.Count,
            guild.Notice,
            guild.Intro,
            guild.JoinType,
            guild.JoinLevel,
            guild.Language,
            Floors(guild, account.Now),
            TradeHelpCount(account),
            OwnContestMission(account),
            accepted ? 1 : 0,
            GuildHallTables.SettlementSeconds,
            guild.Level,
        ];
    }

    /// <summary>Every floor of the guild in the order of the floor table: kind, level, windows and reward state.</summary>
    public static IEnumerable<object[]> Floors(Guild guild, DateTime now) =>
        GuildTables
            .Floors.Where(floor => guild.Floors.ContainsKey(floor.Kind))
            .Select(floor =>
                new object[]
                {
                    floor.Kind,
                    guild.Floors[floor.Kind],
                    WindowOf(floor.Kind, now),
                    RewardState(guild, floor.Kind),
                }
            );

    static object[] WindowOf(int kind, DateTime now)
    {
        if (!GuildCalendar.HasSchedule(kind))
            return [];
        var (current, next) = GuildCalendar.Of(kind, now);
        object[] times = [Time(current.Start), Time(current.End), Time(next.Start), Time(next.End)];
        return kind switch
        {
            GuildTables.ContestFloor => [.. times, RaceKind, NoTutorialStep],
            GuildTables.KittyFloor => [.. times, KittyIndex],
            _ => times,
        };
    }

    /// <summary>The blessing's percent on the donation floor; the other floors have no reward ready.</summary>
    static int RewardState(Guild guild, int kind) =>
        kind == GuildTables.DonationFloor ? DonationModes.BlessingPercent(guild.Donations.Blessing) : 0;

    /// <summary>How often the player has helped members with their trades.</summary>
    static int TradeHelpCount(Account account) => 0;

    /// <summary>The contest mission that the player has picked, or none.</summary>
    static object[] OwnContestMission(Account account) => [];

    public static string Time(DateTime time) => WireTime.Short.Write(time);

    /// <summary>The leaves and the rejoin wait, and the wait in minutes that the next leave would bring.</summary>
    public static object LeaveData(GuildStanding standing, DateTime now) =>
        new object[]
        {
            new object[] { standing.Leaves, standing.RejoinAt > now ? Time(standing.RejoinAt) : "" },
            new object[] { standing.Leaves, GuildHallTables.RejoinWait(standing.Leaves + 1) },
        };

    /// <summary>The contest's window, which a player without a guild sees so as to be invited.</summary>
    public static object ContestSeenFromOutside(Guild? guild, DateTime now)
    {
        if (guild is not null)
            return Array.Empty<object>();
        var (current, _) = GuildCalendar.Of(GuildTables.ContestFloor, now);
        return new[] { Time(current.Start), Time(current.End) };
    }
}
