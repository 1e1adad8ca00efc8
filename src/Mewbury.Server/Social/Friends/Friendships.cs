namespace Mewbury.Server;

/// <summary>
/// Whom an account has befriended, and who visited and liked its town. The mayor is everyone's friend
/// without being listed here.
/// </summary>
public sealed class Friendships : IDocument
{
    /// <summary>In the order they were added.</summary>
    public List<long> Friends { get; set; } = [];

    public int Likes { get; set; }

    /// <summary>The last day on which each visitor liked the town; a visitor likes it once a day.</summary>
    public Dictionary<long, DateOnly> LikedOn { get; set; } = [];

    /// <summary>How many times visitors have come, each at most once a day.</summary>
    public int Visits { get; set; }

    public Dictionary<long, DateOnly> VisitedOn { get; set; } = [];

    public bool Befriended(long userId) => userId == NeighbourTables.MascotUserId || Friends.Contains(userId);

    /// <summary>Counts a visit once a day for each visitor.</summary>
    public void NoteVisit(long visitorId, DateOnly day)
    {
        if (VisitedOn.GetValueOrDefault(visitorId) == day)
            return;
        VisitedOn[visitorId] = day;
        Visits++;
    }

    /// <summary>Counts a like once a day for each visitor, and tells whether it counted.</summary>
    public bool Like(long visitorId, DateOnly day)
    {
        if (LikedOn.GetValueOrDefault(visitorId) == day)
            return false;
        LikedOn[visitorId] = day;
        Likes++;
        return true;
    }

    public bool IsLikedBy(long visitorId, DateOnly day) => LikedOn.GetValueOrDefault(visitorId) == day;
}

public sealed partial class Account
{
    public Friendships Friendships => State<Friendships>();

    public DateOnly Today => DateOnly.FromDateTime(Now);
}
