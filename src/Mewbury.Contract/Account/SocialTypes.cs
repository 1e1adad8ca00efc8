namespace Mewbury.Contract;

/// <summary>Who vouches for a player's identity.</summary>
public enum e_SocialPlatformType
{
    None = -1,
    Facebook = 0,
    Apple = 1,
    Gmail = 2,
    Guest = 3,
    GameCenter = 4,
    GooglePlay = 5,
}

/// <summary>What a social request asks about an identity.</summary>
public enum e_SocialConnectType
{
    CheckConnect = 0,
    Connect = 1,
    Disconnect = 2,
    Delete = 3,
}

/// <summary>Whether an account may play.</summary>
public enum BanState
{
    None = 0,
    Maintenance = 1,
    NotAllowed = 2,
    Sanctioned = 3,
    Deleted = 9,
}

/// <summary>Why an account was sanctioned.</summary>
public enum eBanSanctionType
{
    OPERATING_POLICY_VIOLATION = 1,
    ILEGAL_PROGRAM = 2,
    DATA_FALSIFICATION = 3,
    ABNORMAL_PAYMENT = 4,
    SYSTEM_ABUSE = 5,
    ABUSING = 6,
    DEFAULT = 7,
}
