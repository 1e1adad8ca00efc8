namespace Mewbury.Server;

/// <summary>The guild's mission board: reading it, taking a mission on or giving it back, and the player's own mission.</summary>
static class ContestModes
{
    public const int Taken = 0;
    public const int TakenFirst = 1;
    public const int NotAllowed = 2;
    const int Cowork = 0;
    const int TakeOnMode = 0;
    const int EnteredWhileRunning = 1;

    /// <summary>The board of the player's guild, or nothing while the guild has no contest running.</summary>
    [Mode("guildmission")]
    static object Board(int guild, Account account, int type)
    {
        if (type != Cowork || Joined(account, guild) is not { } found)
            return Array.Empty<object>();
        var (run, member) = found;
        var window = ContestCalendar.WindowOf(account.Now);
        var own = run.Members.GetValueOrDefault(account.Id);
        return (
            type,
            run.League,
            run.Points,
            ContestTables.PicksPerContest,
            own?.Picks ?? 0,
            run.Board.Select(mission => Row(mission, account)),
            Contests.MayPlay(member, window) ? 0 : EnteredWhileRunning,
            WireTime.Short.Write(run.RenewAt)
        );
    }

    static object Row(BoardMission mission, Account reader) =>
        (
            mission.Index,
            mission.Holder == 0
                ? Array.Empty<object>()
                :
                [
                    mission.Holder,
                    Neighbourhood.NameOf(mission.Holder, mission.HolderName, reader),
                    mission.HolderPicture,
                    WireTime.Short.Write(mission.EndsAt),
                    mission.Total,
                    mission.Done,
                    mission.Status,
                ]
        );

    /// <summary>The running contest of the guild that the player names, which must be the player's own.</summary>
    static (GuildRun Run, ContestMember Member)? Joined(Account account, int guild)
    {
        Refusal.Unless(guild == ContestGuilds.GuildOf(account), "That is not the player's guild.");
        if (Contests.RunningFor(account) is not { } running)
            return null;
        return (running.Run, running.Guild.Members.First(member => member.Id == account.Id));
    }

    /// <param name="mode">0 takes the mission on, 1 gives the player's own back.</param>
    [Mode("guildmissionpick")]
    static object Pick(int guild, Account account, int index, int mode)
    {
        var (run, member) = Joined(account, guild) ?? throw Refusal.NotFound("contest running");
        var mission = run.Mission(index) ?? throw Refusal.NotFound($"mission {index} on the board");
        return mode == TakeOnMode ? TakeOn(account, run, mission, member) : GiveBack(account, run, mission);
    }

    static object TakeOn(Account account, GuildRun run, BoardMission mission, ContestMember member)
    {
        if (mission.Status != BoardMission.Free)
            return (TakenFirst, Array.Empty<string>());
        var row = ContestTables.Mission(mission.Index)!;
        bool allowed =
            run.Members.ContainsKey(account.Id)
            && Contests.HasPicksLeft(run, account.Id)
            && run.HeldBy(account.Id) is null
            && account.Level >= row.Level;
        if (!allowed)
            return (NotAllowed, Array.Empty<string>());
        Contests.Take(run, mission, member, account.Now);
        return (Taken, new[] { WireTime.Short.Write(mission.EndsAt) });
    }

    static object GiveBack(Account account, GuildRun run, BoardMission mission)
    {
        if (mission.Holder != account.Id || mission.Status != BoardMission.InProgress)
            return (NotAllowed, Array.Empty<string>());
        Contests.GiveBack(run, mission);
        return (Taken, new[] { "" });
    }

    /// <summary>The mission that the player last took on, until the player has seen how it ended.</summary>
    [Mode("mymission")]
    static object Own(int guild, Account account)
    {
        if (Joined(account, guild)?.Run is not { } run || Contests.OwnOf(run, account.Id) is not { } mission)
            return Array.Empty<object>();
        return (mission.Index, WireTime.Short.Write(mission.EndsAt), mission.Total, mission.Done, mission.Status);
    }

    /// <summary>The player has seen how the own mission ended; the next pick may follow.</summary>
    [Mode("mymissiondone")]
    static void Seen(int guild, Account account, int index)
    {
        if (Joined(account, guild)?.Run is not { } run || run.Members.GetValueOrDefault(account.Id) is not { } own)
            return;
        if (
            own.Own == index
            && Contests.OwnOf(run, account.Id)?.Status is BoardMission.Succeeded or BoardMission.Failed
        )
            own.Own = 0;
    }

    /// <summary>No mission of this contest sends cats out; the mode answers that nothing was sent.</summary>
    [Mode("guildmissiondispatch")]
    static void Dispatch(int guild, Account account, int index, int hero) =>
        throw new Refusal(ReturnCodes.Malformed, "Contest missions take no cats.");

    /// <summary>Deals the player's guild a fresh board: a tool of the developer's screens.</summary>
    [Mode("guildmissioninit")]
    static void Restart(Call call, int type)
    {
        var ledger = Contests.Ledger(call);
        ledger.Runs.Remove(ContestGuilds.GuildOf(call.Account));
        _ = Contests.RunningFor(call.Account);
    }

    /// <summary>Ends every mission of the player's guild that is under way, as if its time were up.</summary>
    [Mode("guildmissionfin")]
    static void Finish(Call call, int type)
    {
        if (Contests.RunningFor(call.Account)?.Run is not { } run)
            return;
        foreach (var mission in run.Board.Where(mission => mission.Status == BoardMission.InProgress))
            mission.Status = BoardMission.Failed;
    }
}
