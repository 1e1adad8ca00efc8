namespace Mewbury.Server;

/// <summary>What friend care, night troubles and social gifts add to the friend list.</summary>
static class FriendCare
{
    const int None = 0;
    const int Open = 1;
    const int Done = 2;

    /// <summary>Care adverts that a player may watch in a day, after finishing a friend's care.</summary>
    const int CareAdvertsADay = 3;

    /// <summary>The favour that a friend's town asks of the player today, and its night trouble, each with its state.</summary>
    public static (int CareIndex, int CareState, int NightIndex, int NightState) NeedsOf(
        Account friend,
        Account visitor
    )
    {
        var (care, careState) = CareRequests.For(visitor, friend.Id);
        if (visitor.Id == friend.Id)
            return (care, careState, None, None);
        var night = visitor.State<NightTroubles>().In(friend.Id, visitor.Now);
        int nightState =
            night.Action == 0 ? None
            : night.IsDone ? Done
            : Open;
        return (care, careState, night.Action, nightState);
    }

    public static bool GiftSentTo(Account giver, long friendId) => SocialGifts.HasSentTo(giver, friendId);

    public static (int Left, DateTime Renewal) Gifts(Account account) => SocialGifts.Allowance(account);

    public static (int Left, DateTime Renewal, int Level) CareAdverts(Account account)
    {
        var today = account
            .ReadState<CareGiven>()
            .ByTown.Values.Count(visit => visit.Day == account.Now.Date && visit.AdWatched);
        return (Math.Max(0, CareAdvertsADay - today), account.Now.Date.AddDays(1), FriendRules.FriendsLevel);
    }

    /// <summary>Whoever cared for the town or fought its night trouble and waits for thanks, each once, in order.</summary>
    public static IEnumerable<long> Helpers(Account account) =>
        account.ReadState<CareReceived>().Carers.Select(carer => carer.Friend).Distinct();
}
