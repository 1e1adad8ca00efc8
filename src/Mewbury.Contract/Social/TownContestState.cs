namespace Mewbury.Contract;

/// <summary>What the town contest's replies say of the contest before anything else.</summary>
public static class TownContestState
{
    /// <summary>Nothing has been asked yet; only the client uses it.</summary>
    public const int Unknown = 0;

    public const int Open = 1;

    /// <summary>The player has cast this round's ballot.</summary>
    public const int AlreadyVoted = 1000;

    /// <summary>No round has been counted with a vote in it.</summary>
    public const int NoRanking = 1001;

    public const int NoContest = 1002;

    /// <summary>The votes of the round are being counted.</summary>
    public const int Counting = 1003;

    /// <summary>There are not two towns to vote between.</summary>
    public const int TooFewTowns = 1004;
}
