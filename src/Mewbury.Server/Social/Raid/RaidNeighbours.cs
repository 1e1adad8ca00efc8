/*
 * Makes the raid attacks of computer-run neighbours for one day. Attack draws how many there are
 * and at which hours, and drops those that fall outside the world's season; Strike picks an open
 * boss, makes up a party and its damage, and hands the attack to RaidBattle, as a player's attack
 * is.
 */
namespace Mewbury.Server;

/// <summary>Neighbours in a guild send a party or two against its raid group's bosses each day of a season.</summary>
static class RaidNeighbours
{
    const int MostAttacksADay = 2;
    const int FirstHour = 8;
    /// <summary>
    /// Not reached itself, as the upper bound of a draw is left out: attacks start on the hour from
    /// 8 to 21 UTC.
    /// </summary>
    const int LastHour = 22;
    const double WeakestShare = 0.2;
    const double StrongestShare = 0.5;

    [NeighbourDay(InGuild = true)]
    static void Attack(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var call = neighbour.Call;
        int guild = RaidGuilds.GuildOf(call, neighbour);
        if (guild == 0)
            return;
        var world = RaidSeasons.World(call);
        var entrant = RaidSeasons.Entrant(world, guild);
        int attacks = dice.Next(1, MostAttacksADay + 1);
        for (int i = 0; i < attacks; i++)
        {
            var at = day.ToDateTime(TimeOnly.MinValue, DateTimeKind.Utc).AddHours(dice.Next(FirstHour, LastHour));
            // Drops hours still to come, hours of another season, whose bosses this world does not
            // hold, and the days from Monday to Thursday.
            if (at <= neighbour.Now && RaidCalendar.SeasonAt(at) == world.Season && RaidCalendar.IsRunning(at))
                Strike(neighbour, world, entrant, at, dice);
        }
    }

    static void Strike(Account neighbour, RaidWorld world, RaidEntrant entrant, DateTime at, Random dice)
    {
        // Stages and bosses are judged at the time of the attack, not now: on Friday at 8, stages
        // 1 to 3 are open.
        var open = RaidTables
            .Stages.Where(stage => RaidCalendar.FirstOpen(world.Season, stage.Number) <= at)
            .Select(stage => (Stage: stage, Boss: RaidSeasons.Boss(world, entrant, stage, at)))
            .Where(pair => !pair.Boss.IsBeaten)
            .ToList();
        if (open.Count == 0)
            return;
        var (stage, boss) = open[dice.Next(open.Count)];
        int mark = RaidTables.PersonalHitPoints(neighbour.Level, entrant.League);
        // With a mark of 1000 the damage runs from 200 to just under 500. It does not depend on
        // the cats shown.
        int damage = (int)(mark * (WeakestShare + dice.NextDouble() * (StrongestShare - WeakestShare)));
        var cats = Cats.All.Where(cat => cat.Level <= neighbour.Level).ToList();
        // Looks are drawn with repeats from cats within the neighbour's level, and no roster ids
        // are set.
        var attack = new RaidAttack
        {
            Player = neighbour.Id,
            Looks =
            [
                .. Enumerable
                    .Range(0, dice.Next(1, RaidTables.PartySize + 1))
                    .Select(_ => cats[dice.Next(cats.Count)].Index),
            ],
            Struck = at,
            Ends = at.AddSeconds(stage.Seconds),
            Damage = damage,
            Points = RaidBattle.PointsFor(damage, mark),
        };
        RaidBattle.Strike(world, entrant, boss, attack);
    }
}
