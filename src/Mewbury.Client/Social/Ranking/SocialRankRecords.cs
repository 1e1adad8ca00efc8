namespace Mewbury.Client.Social;

/// <summary>A town of the contest: a ranked town, or a candidate of a ballot with level and rank 0.</summary>
public struct sSocialRankData
{
    public long uid;
    public string name;
    public int level;
    public int rank;

    /// <summary>The file of the town picture; empty when the row carries none.</summary>
    public string screenshotURL;

    /// <summary>The owner has left, so the town can be neither visited nor befriended.</summary>
    public bool isDeleteAccount;
}

/// <summary>A ranking of the town contest.</summary>
public struct sSocialRankContestData
{
    /// <summary>A <see cref="TownContestState"/>; <see cref="TownContestState.Unknown"/> while nothing is loaded.</summary>
    public int contestState;
    public s_UserInfoData topUserData;

    /// <summary>The first town, then the towns with a picture, then those without one.</summary>
    public List<sSocialRankData> userDatas;
}

/// <summary>A ballot of the town contest: its towns two by two, and when voting and counting end.</summary>
public struct sSocialRankVoteData
{
    public int contestState;

    /// <summary>"yyyyMMddHHmmss", or empty.</summary>
    public string contestEndDate;
    public string contestVoteCountEndDate;
    public int voteMaxCount;
    public int voteGroupIdx;

    /// <summary>Null unless the ballot is open.</summary>
    public List<sSocialRankData>? userDatas;
}
