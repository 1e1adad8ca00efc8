using static Mewbury.Contract.TowerGameRules;

namespace Mewbury.Server;

/// <summary>
/// How a neighbour plays the events that are ranked: the orders of the lantern stall while the festival runs, the
/// rounds of the mini-game event in the months between, and the brick tower every day. Its points go into the same
/// standings as the players', so that a player's rank is counted among the whole meadow. A neighbour below an event's
/// level keeps out of it, and some days it does not play at all.
/// </summary>
static class RankingNeighbours
{
    const int FirstHour = 9;
    const int LastHour = 22;
    const double PlaysOnADay = 0.8;
    const int MostOrdersADay = 6;
    const int MostRoundsADay = 5;
    const int FewestRoundPoints = 8;
    const int MostRoundPoints = 45;
    const double ClimbsOnADay = 0.7;

    /// <summary>A festival day: some orders of the lantern stall, each worth what a player's order is worth.</summary>
    [NeighbourDay(50)]
    static void FillLanternOrders(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var at = PlayedAt(neighbour, day, dice);
        if (!SeasonEvents.IsRunning(at) || neighbour.Level < SeasonEvents.UnlockLevel || !Plays(dice))
            return;
        int orders = dice.Next(1, MostOrdersADay + 1);
        int points = Enumerable.Range(0, orders).Sum(_ => SeasonEvents.NewOrder(neighbour.Level, dice).Points);
        AddPoints(neighbour, SeasonEvents.RunOf(at).Start, points);
    }

    /// <summary>A day of the mini-game event: a few rounds, their scores added to its rank points.</summary>
    [NeighbourDay(51)]
    static void PlayMiniGameRounds(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var at = PlayedAt(neighbour, day, dice);
        if (!MiniGameEvents.IsRunning(at) || neighbour.Level < MiniGameEvents.UnlockLevel || !Plays(dice))
            return;
        int rounds = dice.Next(1, MostRoundsADay + 1);
        int points = Enumerable.Range(0, rounds).Sum(_ => dice.Next(FewestRoundPoints, MostRoundPoints + 1));
        AddPoints(neighbour, MiniGameEvents.RunOf(at).Start, points);
    }

    /// <summary>
    /// Today's climb of the brick tower, somewhere on the level that the neighbour has reached; the tower's day starts
    /// again at midnight, so only today is climbed.
    /// </summary>
    [NeighbourDay(52)]
    static void ClimbTower(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        if (day != DateOnly.FromDateTime(neighbour.Now) || dice.NextDouble() >= ClimbsOnADay)
            return;
        var game = TowerGame.Of(neighbour);
        game.Reach(dice.Next(game.FirstFloor, TopFloor(game.FloorLevel) + 1));
    }

    static bool Plays(Random dice) => dice.NextDouble() < PlaysOnADay;

    static DateTime PlayedAt(Account neighbour, DateOnly day, Random dice) =>
        Neighbourhood.PlayedAt(neighbour, day, dice, FirstHour, LastHour);

    static void AddPoints(Account neighbour, DateTime run, int points)
    {
        var standings = neighbour.Call.Shared<SeasonStandings>();
        int before = standings.PointsOf(run, neighbour.Id);
        standings.Note(
            run,
            new(neighbour.Id, neighbour.ReadState<Profile>().Nickname, neighbour.Level, before + points)
        );
    }
}
