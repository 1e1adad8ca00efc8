/*
 * Numbers the texts of the inn, where travelling cats are invited to stay or dismissed.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Dismiss this cat?")]
    public const int InnDismissAsk = 48;

    [English("Dismiss")]
    public const int InnDismiss = 49;

    [English("Invite {0} to live in your town?")]
    public const int InnHireAsk = 50;

    [English("{0} has moved into town!")]
    public const int InnHired = 51;

    [English("New guests arrive in")]
    public const int InnNextGuests = 29191;

    [English("The Seaside Inn")]
    public const int InnTitle = 29192;

    /// <summary>
    /// Names no price; the gems for a new set are in InnOffers.RenewalGems, so a change there
    /// leaves this wording true.
    /// </summary>
    [English("New guests")]
    public const int InnRenew = 29193;

    [English("Travelling cats stop at the inn. Invite one to stay!")]
    public const int InnHint = 29194;

    [English("Invite")]
    public const int InnInvite = 29205;
}
