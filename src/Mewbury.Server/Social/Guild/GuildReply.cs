namespace Mewbury.Server;

/// <summary>How the guild replies lay out a guild, its floors and a player's leave data.</summary>
static class GuildReply
{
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
            NeighbourGuilds.WordsOf(guild.Index, guild.Notice, account),
            NeighbourGuilds.WordsOf(guild.Index, guild.Intro, account),
            guild.JoinType,
            guild.JoinLevel,
            guild.Language,
            Floors(account, guild),
            GuildTradeDesk.HelpsLeftOf(account),
            ContestFloor.OwnMission(account),
            accepted ? 1 : 0,
            ContestFloor.LockSeconds,
            guild.Level,
        ];
    }

    /// <summary>Every floor of the guild in the order of the floor table: kind, level, windows and reward state.</summary>
    public static IEnumerable<object> Floors(Account account, Guild guild) =>
        GuildTables
            .Floors.Where(floor => guild.Floors.ContainsKey(floor.Kind))
            .Select(floor => Floor(account, guild, floor.Kind, guild.Floors[floor.Kind] > 0));

    /// <summary>
    /// A floor as the guild reply carries it. The contest floor's level is the guild's league and the kitty's its
    /// step; the donation floor's reward state is the blessing's percent.
    /// </summary>
    static object Floor(Account account, Guild guild, int kind, bool open)
    {
        var (call, now) = (account.Call, account.Now);
        return kind switch
        {
            GuildTables.ContestFloor => (
                kind,
                open ? Math.Max(1, ContestFloor.League(call, guild.Index)) : 0,
                ContestFloor.Windows(now),
                ContestFloor.RewardState(account)
            ),
            GuildTables.RaidFloor => (
                kind,
                open ? 1 : 0,
                RaidWindow(now),
                open && RaidKeys.AreWaiting(call, account) ? 1 : 0
            ),
            GuildTables.KittyFloor => (
                kind,
                open ? Math.Max(1, GuildKittyPens.StepOf(call, guild.Index)) : 0,
                ScheduledWindow(kind, now, KittyIndex),
                0
            ),
            GuildTables.DonationFloor => (
                kind,
                open ? 1 : 0,
                ScheduledWindow(kind, now),
                DonationModes.BlessingPercent(guild.Donations.Blessing)
            ),
            _ => (kind, open ? 1 : 0, ScheduledWindow(kind, now), 0),
        };
    }

    static object RaidWindow(DateTime now)
    {
        var (start, end, nextStart, nextEnd) = RaidCalendar.Window(now);
        return new[] { Time(start), Time(end), Time(nextStart), Time(nextEnd) };
    }

    static object[] ScheduledWindow(int kind, DateTime now, params object[] extra)
    {
        if (!GuildCalendar.HasSchedule(kind))
            return [];
        var (current, next) = GuildCalendar.Of(kind, now);
        return [Time(current.Start), Time(current.End), Time(next.Start), Time(next.End), .. extra];
    }

    public static string Time(DateTime time) => WireTime.Short.Write(time);

    /// <summary>The leaves and the rejoin wait, and the wait in minutes that the next leave would bring.</summary>
    public static object LeaveData(GuildStanding standing, DateTime now) =>
        new object[]
        {
            new object[] { standing.Leaves, standing.RejoinAt > now ? Time(standing.RejoinAt) : "" },
            new object[] { standing.Leaves, GuildHallTables.RejoinWait(standing.Leaves + 1) },
        };

    /// <summary>The contest's window, which a player without a guild sees so as to be invited.</summary>
    public static object ContestSeenFromOutside(Guild? guild, DateTime now) =>
        guild is null ? ContestFloor.OpenWindow(now) : Array.Empty<object>();
}
