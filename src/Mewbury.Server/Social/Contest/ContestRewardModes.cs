namespace Mewbury.Server;

/// <summary>The reward boxes of the last contest tallied, and the keys that each league's places earn.</summary>
static class ContestRewardModes
{
    const int Earned = 1;

    /// <summary>The player's boxes: whether any were earned, each box, how many may be opened and how many are left.</summary>
    [Mode("guildmissionreward")]
    static object Boxes(Account account, int type)
    {
        if (Contests.Ledger(account.Call).Chests.GetValueOrDefault(account.Id) is not { } chest)
            return Array.Empty<object>();
        return (
            chest.Keys > 0 ? Earned : 0,
            chest.Boxes.Select(box => (box.Index, box.Reward.Kind, box.Reward.Value, box.Reward.Amount, box.Opened)),
            chest.Keys,
            chest.Left,
            chest.League
        );
    }

    /// <summary>Opens one box with one of the player's keys.</summary>
    [Mode("guildmissionrewardcollect")]
    static object Open(Account account, int type, int index)
    {
        var chest =
            Contests.Ledger(account.Call).Chests.GetValueOrDefault(account.Id)
            ?? throw Refusal.NotFound("reward box waiting");
        var box = chest.Boxes.Find(each => each.Index == index) ?? throw Refusal.NotFound($"reward box {index}");
        Refusal.Unless(!box.Opened && chest.Left > 0, "The box is open, or no key is left.");
        box.Opened = true;
        account.Grant(box.Reward);
        return (box.Index, box.Reward);
    }

    /// <summary>What each place of a league earns, and the fewest missions that rank a guild there.</summary>
    [Mode("missionfinreward")]
    static object Prizes(Call call, int league)
    {
        var ledger = Contests.Ledger(call);
        int guilds = Math.Max(ContestTables.RankedPlaces, ledger.Leagues.Count(entry => entry.Value == league));
        var prizes = Enumerable
            .Range(1, ContestTables.RankedPlaces)
            .Select(rank => ContestTables.Prize(rank, league, guilds))
            .Select(prize => (prize.Rank, prize.Keys, prize.Move));
        return (prizes, ContestTables.League(league).MissionsToRank);
    }
}
