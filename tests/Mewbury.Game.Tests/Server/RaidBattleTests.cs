/*
 * Exercises the rules of raid fights straight on an in-memory RaidWorld, with no client or server.
 * Most tests take two guilds and their shared boss from Group, make attacks with Blow and hand
 * them to RaidBattle.Strike, then read the results from the boss, the entrants and the world's
 * lists. The ranking tests set points by hand and ask only RaidSeasons.Rank.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class RaidBattleTests
{
    static readonly DateTime Noon = new(2026, 5, 8, 12, 0, 0, DateTimeKind.Utc);
    static readonly RaidStage First = RaidTables.Stages[0];

    /// <summary>
    /// The damage may exceed what the boss has left; Strike cuts it down, as the last-blow test
    /// relies on.
    /// </summary>
    static RaidAttack Blow(long player, int damage, int points = 1) =>
        new()
        {
            Player = player,
            Looks = [1001],
            Struck = Noon,
            Ends = Noon.AddSeconds(First.Seconds),
            Damage = damage,
            Points = points,
        };

    /// <summary>
    /// Both guilds enter before the boss is asked for, because a boss belongs to the league and
    /// group of its entrant.
    /// </summary>
    static (RaidWorld World, RaidEntrant Ours, RaidEntrant Theirs, RaidBoss Boss) Group()
    {
        var world = new RaidWorld { Season = RaidCalendar.SeasonAt(Noon) };
        var (ours, theirs) = (RaidSeasons.Entrant(world, 101), RaidSeasons.Entrant(world, 1));
        return (world, ours, theirs, RaidSeasons.Boss(world, ours, First, Noon));
    }

    [Fact]
    public void Guilds_of_a_group_share_a_boss_and_its_leaders_are_the_guilds_that_hurt_it_most()
    {
        var (world, ours, theirs, boss) = Group();
        Assert.Same(boss, RaidSeasons.Boss(world, theirs, First, Noon));
        Assert.False(RaidBattle.Strike(world, ours, boss, Blow(7, 300, 2)));
        Assert.False(RaidBattle.Strike(world, theirs, boss, Blow(8, 500)));
        Assert.Equal(First.HitPoints(0) - 800, boss.HitPoints);
        Assert.Equal((300, 500), (boss.Damage[101], boss.Damage[1]));
        Assert.Equal((2, 1), (ours.Points, theirs.Points));
    }

    [Fact]
    public void The_last_blow_beats_the_boss_for_its_guild_which_takes_the_medals_and_owes_its_fighters_the_rewards()
    {
        var (world, ours, theirs, boss) = Group();
        RaidBattle.Strike(world, ours, boss, Blow(7, 100));
        RaidBattle.Strike(world, theirs, boss, Blow(8, 100));
        Assert.True(RaidBattle.Strike(world, ours, boss, Blow(9, 99_999)));
        Assert.Equal(0, boss.HitPoints);
        // The blow of 99,999 is recorded only as the hit points that the two blows of 100 had
        // left.
        Assert.Equal(First.HitPoints(0) - 200, world.Attacks[^1].Damage);
        Assert.Equal((101, Noon + RaidCalendar.BossReturnsAfter), (boss.BeatenBy, boss.ReturnsAt));
        // The guild's two blows bring one point each, and the medals come on top.
        Assert.Equal(2 + First.Medals, ours.Points);
        // Player 8 struck too, but for the other guild, so only 7 and 9 are owed.
        Assert.Equal([7L, 9L], world.OwedClears.Select(owed => owed.Player).Order());
    }

    [Fact]
    public void A_beaten_boss_comes_back_whole_for_a_new_round_once_its_time_away_is_over()
    {
        var (world, ours, _, boss) = Group();
        RaidBattle.Strike(world, ours, boss, Blow(7, 99_999));
        Assert.True(RaidSeasons.Boss(world, ours, First, Noon.AddHours(1)).IsBeaten);
        // The exact moment of return already counts as back, and the attacks of round 1 no longer
        // show on the boss.
        var back = RaidSeasons.Boss(world, ours, First, boss.ReturnsAt!.Value);
        Assert.Equal((false, 2, back.MaxHitPoints), (back.IsBeaten, back.Round, back.HitPoints));
        Assert.Empty(RaidSeasons.On(world, back));
    }

    [Fact]
    public void Guilds_without_points_share_the_place_after_the_last_scorer()
    {
        var world = new RaidWorld();
        var guilds = new[] { 1, 2, 3, 4 }.Select(index => RaidSeasons.Entrant(world, index)).ToList();
        (guilds[0].Points, guilds[2].Points) = (10, 30);
        // Points of 10, 0, 30 and 0 give places 2, 3, 1 and 3.
        Assert.Equal([2, 3, 1, 3], guilds.Select(guild => RaidSeasons.Rank(world, guild)));
    }

    [Fact]
    public void Guilds_on_equal_points_share_a_place_and_the_next_guild_is_ranked_below_both()
    {
        var world = new RaidWorld();
        var guilds = new[] { 1, 2, 3, 4, 5 }.Select(index => RaidSeasons.Entrant(world, index)).ToList();
        (guilds[0].Points, guilds[1].Points, guilds[2].Points, guilds[3].Points) = (50, 20, 50, 10);
        // Two guilds with 50 share place 1, so the one with 20 is third, not second.
        Assert.Equal([1, 3, 1, 4, 5], guilds.Select(guild => RaidSeasons.Rank(world, guild)));
    }
}
