namespace Mewbury.Contract;

/// <summary>The return codes that every mode shares. A feature declares its own in a file of its own.</summary>
public static partial class ReturnCodes
{
    public const int Success = 0;
    public const int ServerFault = 1;
    public const int Malformed = 2;
    public const int UnknownMode = 3;
    public const int NotFound = 4;
    public const int NotAllowed = 5;

    /// <summary>The session key is not the account's latest: somebody signed in elsewhere.</summary>
    public const int StaleSession = 6;
    public const int CannotAfford = 7;
    public const int BadCheckCode = 8;
    public const int NoSuchAccount = 12;
    public const int AuthenticationFailed = 1009;
    public const int AuthenticationExpired = 1010;
}
