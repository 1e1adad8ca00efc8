namespace Mewbury.Server;

/// <summary>Keeps the raid's world up to date: settles the seasons that have ended and brings beaten bosses back.</summary>
public static class RaidSeasons
{
    public const int GroupSize = 8;

    /// <summary>Seasons that nobody looked at are settled as empty; more than this many at once are skipped.</summary>
    const int MostSeasonsSettled = 4;

    /// <summary>The raid's world, settled up to now.</summary>
    public static RaidWorld World(Call call)
    {
        var world = call.Shared<RaidWorld>();
        int current = RaidCalendar.SeasonAt(call.Now);
        if (world.Season < 0)
            world.Season = current;
        world.Season = Math.Max(world.Season, current - MostSeasonsSettled);
        while (world.Season <= RaidCalendar.LastEndedAt(call.Now))
            Settle(call, world);
        return world;
    }

    /// <summary>The guild's place in the raid, given one in the first league when it has none.</summary>
    public static RaidEntrant Entrant(RaidWorld world, int guild)
    {
        var entrant = world.Guilds.Find(each => each.Guild == guild);
        if (entrant is not null)
            return entrant;
        entrant = new() { Guild = guild, League = 0 };
        entrant.Group = world.Guilds.Count(each => each.League == entrant.League) / GroupSize + 1;
        world.Guilds.Add(entrant);
        return entrant;
    }

    /// <summary>The guilds of a raid group, best first: by points, then by who came first.</summary>
    public static List<RaidEntrant> Group(RaidWorld world, int league, int group) =>
        [
            .. world
                .Guilds.Where(each => each.League == league && each.Group == group)
                .OrderByDescending(each => each.Points)
                .ThenBy(each => each.Guild),
        ];

    public static List<RaidEntrant> League(RaidWorld world, int league) =>
        [
            .. world
                .Guilds.Where(each => each.League == league)
                .OrderByDescending(each => each.Points)
                .ThenBy(each => each.Guild),
        ];

    /// <summary>A stage's boss in a group, back to full strength once its time away is over.</summary>
    public static RaidBoss Boss(RaidWorld world, RaidEntrant entrant, RaidStage stage, DateTime now)
    {
        var boss = world.Bosses.Find(each =>
            each.League == entrant.League && each.Group == entrant.Group && each.Stage == stage.Number
        );
        if (boss is null)
        {
            boss = new()
            {
                League = entrant.League,
                Group = entrant.Group,
                Stage = stage.Number,
                MaxHitPoints = stage.HitPoints(entrant.League),
            };
            boss.HitPoints = boss.MaxHitPoints;
            world.Bosses.Add(boss);
        }
        if (boss.IsBeaten && boss.ReturnsAt <= now)
            (boss.Round, boss.HitPoints, boss.BeatenBy, boss.Damage) = (boss.Round + 1, boss.MaxHitPoints, 0, []);
        return boss;
    }

    /// <summary>The attacks of this season on a boss's current round.</summary>
    public static IEnumerable<RaidAttack> On(RaidWorld world, RaidBoss boss) =>
        world.Attacks.Where(each =>
            each.League == boss.League
            && each.Group == boss.Group
            && each.Stage == boss.Stage
            && each.Round == boss.Round
        );

    /// <summary>Writes the standings of the season down, moves guilds between leagues and starts the next season.</summary>
    static void Settle(Call call, RaidWorld world)
    {
        foreach (var group in world.Guilds.GroupBy(each => (each.League, each.Group)).ToList())
            world.Past.Add(Standings(call, world, group.Key.League, group.Key.Group));
        var moves = world.Guilds.ToDictionary(entrant => entrant, entrant => RaidTables.PlaceOf(Rank(world, entrant)));
        foreach (var (entrant, place) in moves)
            entrant.League = Math.Clamp(entrant.League + place.LeagueMove, 0, RaidTables.Leagues - 1);
        Regroup(world);
        world.Guilds.ForEach(entrant => entrant.Points = 0);
        (world.Bosses, world.Attacks, world.OwedClears) = ([], [], []);
        world.Season++;
    }

    /// <summary>The standings of a group, ranked from 1; a guild without points shares the last place.</summary>
    static RaidPastGroup Standings(Call call, RaidWorld world, int league, int group) =>
        new()
        {
            Season = world.Season,
            League = league,
            Group = group,
            Standings =
            [
                .. Group(world, league, group)
                    .Select(entrant => new RaidPastGuild
                    {
                        Guild = entrant.Guild,
                        Name = RaidGuilds.Find(call, entrant.Guild)?.Name ?? "",
                        Mark = RaidGuilds.Find(call, entrant.Guild)?.Mark ?? 0,
                        Points = entrant.Points,
                        Rank = Rank(world, entrant),
                    }),
            ],
        };

    /// <summary>
    /// A guild's rank in its group from 1: one more than the guilds that have more points, so that guilds on equal
    /// points share a place and the next is as far down as the guilds above it; every guild without points ranks
    /// after all that have them.
    /// </summary>
    public static int Rank(RaidWorld world, RaidEntrant entrant) =>
        PlaceAmong(Group(world, entrant.League, entrant.Group), entrant);

    /// <summary>A guild's place among others, from 1, shared with every guild on the same points.</summary>
    public static int PlaceAmong(IEnumerable<RaidEntrant> others, RaidEntrant entrant) =>
        others.Count(each => each.Points > entrant.Points) + 1;

    static void Regroup(RaidWorld world)
    {
        foreach (var league in world.Guilds.GroupBy(each => each.League))
        foreach (var (entrant, i) in league.OrderBy(each => each.Guild).Select((entrant, i) => (entrant, i)))
            entrant.Group = i / GroupSize + 1;
    }
}
