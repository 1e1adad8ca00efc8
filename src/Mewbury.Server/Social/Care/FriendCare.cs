namespace Mewbury.Server;

/// <summary>
/// What friend care and social gifts add to the friend list: each friend's open care and night trouble, the gift sent
/// to it today, the gifts left and the care adverts.
/// </summary>
public static class FriendCare
{
    const int TroubleRuns = FriendTroubles.Runs;
    const int Quiet = 0;

    /// <summary>
    /// The favour that the friend's town asks of the visitor today, and its night trouble. A town asks one favour at a
    /// time: its trouble waits until its care is done, since a visit reads what was found of the trouble only in a
    /// town whose care is not open.
    /// </summary>
    public static (int CareIndex, int CareState, int NightIndex, int NightState) NeedsOf(
        Account friend,
        Account visitor
    )
    {
        var (care, state) = CareRequests.For(visitor, friend.Id);
        if (friend.Id == visitor.Id || state == CareRequests.Open)
            return (care, state, Quiet, Quiet);
        var trouble = visitor.State<NightTroubles>().In(friend.Id, visitor.Day);
        bool runs = trouble is { Action: not 0, IsDone: false };
        return (care, state, runs ? trouble.Action : Quiet, runs ? TroubleRuns : Quiet);
    }

    public static bool GiftSentTo(Account giver, long friendId) => SocialGifts.HasSentTo(giver, friendId);

    public static (int Left, DateTime Renewal) Gifts(Account account) => SocialGifts.Allowance(account);

    /// <summary>The adverts that may still double a care's reward today, when they renew, and the level they need.</summary>
    public static (int Left, DateTime Renewal, int Level) CareAdverts(Account account)
    {
        var today = account.Day;
        int watched = account
            .ReadState<CareGiven>()
            .ByTown.Values.Count(visit => visit.Day == today && visit.AdWatched);
        return (Math.Max(0, CareTables.CareAdvertsADay - watched), account.NextMidnight, CareTables.CareAdvertLevel);
    }
}
