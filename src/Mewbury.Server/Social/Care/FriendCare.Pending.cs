namespace Mewbury.Server;

/// <summary>What friend care and social gifts add to the friend list: each friend's open care and night action, the
/// gift sent to it today, the gifts left and the care adverts.</summary>
static class FriendCare
{
    public static (int CareIndex, int CareState, int NightIndex, int NightState) NeedsOf(
        Account friend,
        Account visitor
    ) => (0, 0, 0, 0);

    public static bool GiftSentTo(Account giver, long friendId) => false;

    public static (int Left, DateTime Renewal) Gifts(Account account) => (0, account.Now.Date.AddDays(1));

    public static (int Left, DateTime Renewal, int Level) CareAdverts(Account account) =>
        (0, account.Now.Date.AddDays(1), 0);
}
