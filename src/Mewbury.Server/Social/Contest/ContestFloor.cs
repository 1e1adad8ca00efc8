namespace Mewbury.Server;

/// <summary>What the guild's own data tells of the contest: the contest floor's windows, league and rewards.</summary>
public static class ContestFloor
{
    public const int LockSeconds = ContestTables.TallySeconds;
    public const int NoRewards = 0;
    public const int RewardsWaiting = 1;
    public const int RewardsOpened = 2;

    /// <summary>This window's start and end, the next one's, and the race kind of this one.</summary>
    public static object Windows(DateTime now)
    {
        var (start, end, nextStart, nextEnd) = ContestCalendar.FloorTimes(now);
        return (start, end, nextStart, nextEnd, ContestCalendar.RaceKindOf(ContestCalendar.WindowOf(now)));
    }

    /// <summary>The window that a player without a guild sees, while a contest runs.</summary>
    public static object OpenWindow(DateTime now)
    {
        var window = ContestCalendar.WindowOf(now);
        return ContestCalendar.IsOpen(now)
            ? new[] { WireTime.Short.Write(window), WireTime.Short.Write(ContestCalendar.EndOf(window)) }
            : [];
    }

    public static int League(Call call, int guild) => Contests.Ledger(call).LeagueOf(guild);

    /// <summary>Whether the player's boxes of the last contest wait to be opened, or have all been.</summary>
    public static int RewardState(Account account)
    {
        if (Contests.Ledger(account.Call).Chests.GetValueOrDefault(account.Id) is not { Keys: > 0 } chest)
            return NoRewards;
        return chest.Left > 0 ? RewardsWaiting : RewardsOpened;
    }

    /// <summary>The player's own mission while the contest runs: index, end, count to reach, count reached, status.</summary>
    public static object OwnMission(Account account)
    {
        if (Contests.RunningFor(account)?.Run is not { } run || Contests.OwnOf(run, account.Id) is not { } mission)
            return Array.Empty<object>();
        return (mission.Index, WireTime.Short.Write(mission.EndsAt), mission.Total, mission.Done, mission.Status);
    }
}
