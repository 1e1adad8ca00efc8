/*
 * Checks how the neighbours, the towns that the server plays itself, gain points and share the
 * rankings with a player. The first test walks day by day through a festival and into the mini
 * games that follow, asking for a ranking each day and noting the neighbours' totals for both
 * events. The second looks at the mini game and tower rankings at one moment. Points are read from
 * the server's shared standings and compared with what the replies show.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

public sealed class RankingNeighbourTests
{
    const int Kind = SeasonEvents.Kind;
    static readonly int Index = SeasonEvents.EventIndexOf(Stage.Dawn.UtcDateTime);
    const int WorldRanking = 1;
    const int PlayerPoints = 3000;

    /// <summary>The points that the neighbours hold in the run that starts on the day.</summary>
    static int[] NeighbourPoints(GameServer server, DateTime run) =>
        server.Edit(call =>
        {
            var standings = call.Shared<SeasonStandings>();
            return Neighbourhood.All(call).Select(neighbour => standings.PointsOf(run, neighbour.Id)).ToArray();
        });

    static DateTime Today(WireClient client) => client.Read(account => account.Now);

    [Fact]
    public void Neighbours_score_only_while_their_event_runs_and_the_festival_pays_the_rank_among_them()
    {
        using var client = new WireClient(Saves.GrownTown.InFestival(PlayerPoints, []));
        var festival = SeasonEvents.RunOf(Today(client)).Start;
        var games = MiniGameEvents.RunOf(Today(client)).Start;
        client.Send("eventinfo");
        var seen = new List<(DateTime Day, int Festival, int Games)>();
        // Asks for the ranking before it reads the points, so each record shows the standings as
        // that day's request left them.
        void Look(string mode, int eventType, int eventIndex)
        {
            client.Send(mode, WorldRanking, eventType, eventIndex);
            seen.Add((Today(client), Sum(festival), Sum(games)));
        }
        int Sum(DateTime run) => NeighbourPoints(client.Server, run).Sum();
        // Stops on the last festival day. If the games start three days from now, it looks, waits,
        // looks, waits and looks a third time, as one more day would reach the start.
        for (Look("eventrank", Kind, Index); Today(client).AddDays(1) < games; Look("eventrank", Kind, Index))
            client.Wait(TimeSpan.FromDays(1));

        // The last day of the festival: where the player stands among the neighbours.
        var final = NeighbourPoints(client.Server, festival);
        // Neighbours with equal points stand ahead of the player. With four neighbours at 3000 or
        // more, the player is fifth.
        int expectedRank = 1 + final.Count(points => points >= PlayerPoints);
        // Makes sure that the test says something: at least one neighbour must be ahead of the
        // player and at least one behind.
        Assert.InRange(expectedRank, 2, final.Length);
        var world = client.Send("eventrank", WorldRanking, Kind, Index);
        Assert.Equal(expectedRank, world[2][4].Int);
        Assert.Equal(PlayerPoints, world[2][3].Int);
        var points = world[1].Select(row => row[3].Int).ToList();
        Assert.Equal(points.OrderDescending(), points);
        // Ranks run 1, 2, 3 without gaps or shared places, even where points are equal.
        Assert.Equal(Enumerable.Range(1, points.Count), world[1].Select(row => row[4].Int));

        // One day on, the festival is over, so its final rank can be reported and paid.
        client.Wait(TimeSpan.FromDays(1));
        var info = client.Send("eventinfo");
        Assert.Equal(expectedRank, info[1][3].Int);
        long gems = client.Read(account => account.Wallet.Gems);
        var paid = client.Send("eventrewardrank", Kind, Index, "", client.NextCheckCode(), expectedRank);
        Assert.Equal(SeasonEvents.RankRewards(expectedRank), paid.Select(item => item.Reward));

        for (int day = 0; day < 5; day++, client.Wait(TimeSpan.FromDays(1)))
            Look("minigameranknew", MiniGameEvents.Kind, MiniGameEvents.EventIndexOf(games));

        var inFestival = seen.Where(day => day.Day < games).ToList();
        var inGames = seen.Where(day => day.Day >= games).ToList();
        Assert.All(inFestival, day => Assert.Equal(0, day.Games));
        Assert.True(inFestival[^1].Festival > inFestival[0].Festival);
        // Once the games have begun, the festival total must stay at its last value, or ranks
        // already paid would no longer match the standings.
        Assert.All(inGames, day => Assert.Equal(inFestival[^1].Festival, day.Festival));
        Assert.True(inGames[^1].Games > 0);
        Assert.Equal(inGames.Select(day => day.Games).Order(), inGames.Select(day => day.Games));
    }

    [Fact]
    public void The_mini_game_and_tower_rankings_list_the_neighbours_with_the_player_in_its_place()
    {
        using var client = new WireClient(Saves.GrownTown);
        var games = MiniGameEvents.RunOf(client.Read(account => account.Now)).Start;
        // Moves to three days after the start of the games, by which time the neighbours have had
        // days to score.
        client.Wait(games.AddDays(3) - client.Read(account => account.Now));
        int eventIndex = MiniGameEvents.EventIndexOf(games);

        var ranking = client.Send("minigameranknew", WorldRanking, MiniGameEvents.Kind, eventIndex);
        var neighbours = client.Server.Edit(call => Neighbourhood.All(call).Select(account => account.Id).ToHashSet());
        Assert.Contains(ranking[1], row => neighbours.Contains(row[0].Long));
        Assert.Empty(ranking[2]);

        var tower = client.Send("minigameallrank");
        Assert.Contains(tower[0], row => neighbours.Contains(row[3].Long));
        var own = tower[1];
        // Equal points are settled by the lower user id. A player with 10 points and id 7 comes
        // third behind rows of 12 points, and of 10 points with id 5, while one of 10 points with
        // id 9 stands behind.
        Assert.Equal(
            1
                + tower[0]
                    .Count(row => row[2].Int > own[2].Int || row[2].Int == own[2].Int && row[3].Long < client.UserId),
            own[0].Int
        );
    }
}
