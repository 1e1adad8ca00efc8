namespace Mewbury.Client.Shop;

// What travels to and from the partner's servers, as JSON whose keys are these names.
#pragma warning disable IDE1006 // The partner's names.

/// <summary>A request: the sender's serial and an enciphered inner record.</summary>
public sealed record PacketReq(long id, string data);

public sealed record GameGetDAccountReq(long cSN, long gSN, byte gameAccountType, string gameAccountTypeID);

public sealed record GameRBUPDReq(
    long cSN,
    long gSN,
    int rb,
    string gameAccountTypeID,
    byte gameAccountType,
    long dAccountSN
);

/// <summary>The daily visit, sent in clear.</summary>
public sealed record FirstLoginReq(long cSN, long gSN, string gameAccountTypeID, byte gameAccountType);

/// <summary>A reply: 1 for success or a partner code, and an enciphered inner record.</summary>
public sealed record AESResponse(int result, string data);

public sealed record GameGetDAccountResDecrypt(long dAccountSN, string auk);

public sealed record GameRBUPDResDecrypt(int rb, int overUserRB, int overGameRB, string auk);
#pragma warning restore IDE1006

/// <summary>Where the partner's servers are and what they know the game by. The values belong to the partner.</summary>
public sealed record PartnerSettings
{
    public string BackendServer { get; init; } = "https://partner.invalid:21050/";
    public string FrontendServer { get; init; } = "https://partner.invalid:21040/";
    public string LogServer { get; init; } = "https://partner.invalid:41050/";
    public long CSN { get; init; } = 1;
    public long GSN { get; init; } = 1;

    /// <summary>The key of the account lookup.</summary>
    public string AesKey { get; init; } = "00000000000000000000000000000000";

    /// <summary>The key of the first point request, before a lookup hands out another.</summary>
    public string InitialKey { get; init; } = "00000000000000000000000000000000";
    public string StoreLink { get; init; } = "https://partner.invalid/app";
    public string PackageId { get; init; } = "partner.rewards";
    public string OtherPackageId { get; init; } = "partner.rewards.store";
}

/// <summary>The partner's servers: a JSON text posted to an address, and the reply's text, or none on a failure.</summary>
public interface IPartnerLink
{
    string? Post(string address, string json);

    void OpenPage(string address);

    /// <summary>Starts the partner's app; false when it is not installed.</summary>
    bool StartApp(string packageId);
}
