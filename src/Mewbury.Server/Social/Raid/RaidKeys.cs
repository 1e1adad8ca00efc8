namespace Mewbury.Server;

/// <summary>The keys and boxes that a settled season leaves a player who fought in it.</summary>
public static class RaidKeys
{
    /// <summary>The player's ledger, given the keys of the last season it fought in once that season is settled.</summary>
    public static RaidLedger Ledger(Account account, RaidWorld world)
    {
        var ledger = account.State<RaidLedger>();
        if (ledger.Season < 0 || ledger.Season >= world.Season || ledger.KeysSeason == ledger.Season)
            return ledger;
        var standing = world
            .Past.Where(group => group.Season == ledger.Season)
            .SelectMany(group => group.Standings)
            .FirstOrDefault(guild => guild.Guild == ledger.Guild);
        int keys = standing is null ? 0 : RaidTables.PlaceOf(standing.Rank).Keys;
        (ledger.KeysSeason, ledger.TotalKeys, ledger.RemainingKeys) = (ledger.Season, keys, keys);
        ledger.Boxes = keys == 0 ? [] : Shuffled(account.Dice);
        return ledger;
    }

    /// <summary>Whether the player has keys left for boxes, which the guild's raid floor shows.</summary>
    public static bool AreWaiting(Call call, Account account) =>
        Ledger(account, RaidSeasons.World(call)).RemainingKeys > 0;

    static List<RaidBox> Shuffled(Random dice) =>
        [.. RaidTables.BoxRewards.OrderBy(_ => dice.Next()).Select((reward, i) => RaidBox.Holding(i + 1, reward))];
}
