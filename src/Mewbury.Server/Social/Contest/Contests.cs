namespace Mewbury.Server;

/// <summary>
/// The running guild contest: each guild's board, dealt when the guild is first looked at in a window and renewed at
/// each midnight, its members' missions and what counts towards them.
/// </summary>
public static class Contests
{
    /// <summary>The ledger, with the neighbours' days lived and every contest that has ended already tallied.</summary>
    public static ContestLedger Ledger(Call call)
    {
        Neighbourhood.CatchUp(call);
        var ledger = call.Shared<ContestLedger>();
        ContestTally.Settle(call, ledger);
        return ledger;
    }

    /// <summary>A guild takes part in a window when a member of it joined before the window began.</summary>
    public static bool TakesPart(ContestGuild guild, DateTime window) =>
        guild.Members.Any(member => MayPlay(member, window));

    /// <summary>A member who joined while the contest ran waits for the next one.</summary>
    public static bool MayPlay(ContestMember member, DateTime window) => member.Joined < window;

    /// <summary>The guild's contest of the running window; null while no contest runs or the guild sits it out.</summary>
    public static GuildRun? Running(ContestLedger ledger, ContestGuild guild, DateTime now)
    {
        var window = ContestCalendar.WindowOf(now);
        if (!ContestCalendar.IsOpen(now) || !TakesPart(guild, window))
            return null;
        var run = ledger.RunOf(guild.Id, window) ?? Deal(ledger, guild.Id, window);
        Expire(run, now);
        Renew(run, guild.Id, now);
        foreach (var member in guild.Members.Where(member => MayPlay(member, window)))
            run.Members.TryAdd(member.Id, new MemberRun());
        return run;
    }

    /// <summary>The guild of the account and its running contest, when it has both.</summary>
    public static (ContestGuild Guild, GuildRun Run)? RunningFor(Account account)
    {
        if (ContestGuilds.Find(account.Call, ContestGuilds.GuildOf(account)) is not { } guild)
            return null;
        return Running(Ledger(account.Call), guild, account.Now) is { } run ? (guild, run) : null;
    }

    static GuildRun Deal(ContestLedger ledger, int guild, DateTime window)
    {
        var run = new GuildRun
        {
            Window = window,
            League = ledger.LeagueOf(guild),
            RenewAt = ContestCalendar.RenewalAfter(window),
        };
        Fill(run, guild);
        return ledger.Runs[guild] = run;
    }

    /// <summary>Fills the board's free places with missions that are not on it, drawn by the guild and the day.</summary>
    static void Fill(GuildRun run, int guild)
    {
        var dice = SteadyDice.Of(guild, run.Window.Ticks, run.Renewals);
        var onBoard = run.Board.Select(mission => mission.Index).ToHashSet();
        var drawn = ContestTables
            .Missions.Where(mission => !onBoard.Contains(mission.Index))
            .OrderBy(_ => dice.Next())
            .Take(ContestTables.BoardSize - run.Board.Count);
        run.Board.AddRange(drawn.Select(Dealt));
        run.Board.Sort((a, b) => a.Index.CompareTo(b.Index));
    }

    static BoardMission Dealt(ContestMission mission) =>
        new()
        {
            Index = mission.Index,
            Total = mission.Count,
            Points = mission.Points,
        };

    /// <summary>Clears the missions whose clearing hour has come, and fails those whose time is up.</summary>
    public static void Expire(GuildRun run, DateTime now)
    {
        foreach (var mission in run.Board.Where(mission => mission.Status == BoardMission.InProgress).ToList())
            if (mission.DoneAt != default && mission.DoneAt <= now)
                Advance(run, mission, mission.Total);
            else if (mission.EndsAt <= now)
                mission.Status = BoardMission.Failed;
    }

    /// <summary>At each midnight every mission that nobody is working on makes room for a new one.</summary>
    static void Renew(GuildRun run, int guild, DateTime now)
    {
        var end = ContestCalendar.EndOf(run.Window);
        while (now >= run.RenewAt && run.RenewAt < end)
        {
            run.Retired.AddRange(
                run.Board.Where(mission => mission.Status is BoardMission.Succeeded or BoardMission.Failed)
            );
            run.Board.RemoveAll(mission => mission.Status != BoardMission.InProgress);
            run.Renewals++;
            Fill(run, guild);
            run.RenewAt = ContestCalendar.RenewalAfter(run.RenewAt);
        }
    }

    /// <summary>The mission that the member last took on, on the board or retired from it.</summary>
    public static BoardMission? OwnOf(GuildRun run, long member)
    {
        int own = run.Members.GetValueOrDefault(member)?.Own ?? 0;
        if (own == 0)
            return null;
        return run.Board.Find(mission => mission.Index == own && mission.Holder == member)
            ?? run.Retired.LastOrDefault(mission => mission.Index == own && mission.Holder == member);
    }

    /// <summary>Counts what the player has just done towards the mission that the player is working on.</summary>
    public static void Count(Account account, eMissionKind kind, int value, int amount)
    {
        if (amount <= 0 || RunningFor(account) is not { Run: var run })
            return;
        if (run.HeldBy(account.Id) is not { } mission || ContestTables.Mission(mission.Index) is not { } row)
            return;
        if (row.Kind == kind && (row.Value == 0 || row.Value == value))
            Advance(run, mission, amount);
    }

    /// <summary>Moves a mission on; once it reaches its count it is cleared and its points are the guild's.</summary>
    public static void Advance(GuildRun run, BoardMission mission, int amount)
    {
        mission.Done = Math.Min(mission.Total, mission.Done + amount);
        if (mission.Done < mission.Total)
            return;
        mission.Status = BoardMission.Succeeded;
        var member = run.Members[mission.Holder];
        member.Cleared++;
        member.Score += mission.Points;
    }

    /// <summary>Puts a member on a free mission until its time is up.</summary>
    public static void Take(GuildRun run, BoardMission mission, ContestMember member, DateTime now)
    {
        var row = ContestTables.Mission(mission.Index)!;
        (mission.Holder, mission.HolderName, mission.HolderPicture) = (member.Id, member.Name, member.Picture);
        (mission.EndsAt, mission.Done, mission.Status) = (now.AddMinutes(row.Minutes), 0, BoardMission.InProgress);
        mission.DoneAt = default;
        var entry = run.Members[member.Id];
        entry.Picks++;
        entry.Own = mission.Index;
    }

    /// <summary>Frees a mission; the pick that took it is spent.</summary>
    public static void GiveBack(GuildRun run, BoardMission mission)
    {
        var entry = run.Members[mission.Holder];
        entry.GaveUp++;
        entry.Own = 0;
        (mission.Holder, mission.HolderName, mission.HolderPicture) = (0, "", 0);
        (mission.EndsAt, mission.Done, mission.Status, mission.DoneAt) = (default, 0, BoardMission.Free, default);
    }

    public static bool HasPicksLeft(GuildRun run, long member) =>
        run.Members.GetValueOrDefault(member)?.Picks < ContestTables.PicksPerContest;
}
