namespace Mewbury.Content;

/// <summary>
/// The town contest runs a round a week, from Monday: six days of votes, then a day on which they are counted. The
/// ranking shows the last round that has been counted.
/// </summary>
public static class TownContestRules
{
    /// <summary>The first round began on a Monday.</summary>
    public static readonly DateTime FirstRound = new(2024, 1, 1);

    public static readonly TimeSpan RoundLength = TimeSpan.FromDays(7);

    public static readonly TimeSpan VoteLength = TimeSpan.FromDays(6);

    /// <summary>The votes of one ballot, each between two towns.</summary>
    public const int VotesPerBallot = 5;

    /// <summary>The towns ranked after the first that the ranking shows with their pictures.</summary>
    public const int RanksWithPicture = 4;

    /// <summary>The towns that the ranking lists, the first included.</summary>
    public const int RankedTowns = 30;

    /// <summary>The votes that a neighbour casts on each day of voting.</summary>
    public const int NeighbourVotesPerDay = 3;

    /// <summary>The number of the round that is on at a time.</summary>
    public static int RoundAt(DateTime time) => (int)Math.Floor((time - FirstRound) / RoundLength);

    public static DateTime StartOf(int round) => FirstRound + round * RoundLength;

    public static DateTime VoteEndOf(int round) => StartOf(round) + VoteLength;

    public static DateTime CountEndOf(int round) => StartOf(round + 1);

    public static bool IsVoting(DateTime time) => time < VoteEndOf(RoundAt(time));
}
