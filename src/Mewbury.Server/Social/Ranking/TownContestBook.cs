namespace Mewbury.Server;

/// <summary>
/// The votes of the town contest, shared by everyone: for each round, the towns that were voted for with the votes they
/// have, and who they were then, so that a town whose owner has gone still has a name in the ranking.
/// </summary>
public sealed class TownContestBook : IDocument
{
    const int RoundsKept = 3;

    /// <summary>The players who have entered a picture of their town, and when they first did.</summary>
    public Dictionary<long, DateTime> Entrants { get; set; } = [];

    public Dictionary<int, ContestRound> Rounds { get; set; } = [];

    public ContestRound RoundOf(int round)
    {
        if (Rounds.TryGetValue(round, out var found))
            return found;
        foreach (var old in Rounds.Keys.Where(kept => kept <= round - RoundsKept).ToList())
            Rounds.Remove(old);
        return Rounds[round] = new ContestRound();
    }

    public ContestRound? Read(int round) => Rounds.GetValueOrDefault(round);
}

/// <summary>One round's votes.</summary>
public sealed class ContestRound
{
    public Dictionary<long, int> Votes { get; set; } = [];

    public Dictionary<long, ContestTown> Towns { get; set; } = [];

    public void Vote(ContestTown town)
    {
        Votes[town.UserId] = Votes.GetValueOrDefault(town.UserId) + 1;
        Towns[town.UserId] = town;
    }

    /// <summary>The towns with votes, most first; equal votes rank by the lower user id.</summary>
    public List<(ContestTown Town, int Rank)> Ranked() =>
        [
            .. Votes
                .Where(entry => entry.Value > 0)
                .OrderByDescending(entry => entry.Value)
                .ThenBy(entry => entry.Key)
                .Select((entry, position) => (Towns[entry.Key], position + 1)),
        ];
}

/// <summary>A town as it stood when it was voted for.</summary>
public sealed record ContestTown(long UserId, string Nickname, int Level);

/// <summary>The ballot that a player was dealt for a round: the candidates two by two, and whether it was cast.</summary>
public sealed class TownBallot : IDocument
{
    public int Round { get; set; } = -1;
    public List<long> Candidates { get; set; } = [];
    public bool Cast { get; set; }

    public int Votes => Candidates.Count / 2;
}
