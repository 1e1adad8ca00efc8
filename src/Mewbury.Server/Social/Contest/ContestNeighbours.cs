namespace Mewbury.Server;

/// <summary>
/// How a neighbour plays the contest of its guild: once a day, when it holds no mission and has picks left, it takes
/// a free mission on, and most often clears it some hours later. The hour of clearing is stored with the mission, so
/// that whoever looks later finds it cleared once that hour has passed. A day that is lived late is lived in its own
/// contest, as long as that contest has not been tallied.
/// </summary>
static class ContestNeighbours
{
    const int FirstHour = 8;
    const int LastHour = 20;
    const double ClearsMostly = 0.85;
    const double QuickestShare = 0.2;
    const double SlowestShare = 0.9;

    [NeighbourDay(20, InGuild = true)]
    static void PlayContest(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var at = Neighbourhood.PlayedAt(neighbour, day, dice, FirstHour, LastHour);
        var ledger = neighbour.Call.Shared<ContestLedger>();
        if (!ContestCalendar.IsOpen(at) || ContestCalendar.WindowOf(at) <= ledger.Tallied)
            return;
        var guild = ContestGuilds.Find(neighbour.Call, ContestGuilds.GuildOf(neighbour));
        if (guild is null || Contests.Running(ledger, guild, at) is not { } run)
            return;
        if (guild.Members.FirstOrDefault(member => member.Id == neighbour.Id) is not { } member)
            return;
        if (
            !run.Members.ContainsKey(member.Id)
            || run.HeldBy(member.Id) is not null
            || !Contests.HasPicksLeft(run, member.Id)
        )
            return;
        var free = run
            .Board.Where(mission => mission.Status == BoardMission.Free && FitsLevel(mission, member))
            .ToList();
        if (free.Count == 0)
            return;
        var chosen = free[dice.Next(free.Count)];
        Contests.Take(run, chosen, member, at);
        if (dice.NextDouble() < ClearsMostly)
            chosen.DoneAt =
                at + (chosen.EndsAt - at) * (QuickestShare + dice.NextDouble() * (SlowestShare - QuickestShare));
    }

    static bool FitsLevel(BoardMission mission, ContestMember member) =>
        ContestTables.Mission(mission.Index)?.Level <= member.Level;
}
