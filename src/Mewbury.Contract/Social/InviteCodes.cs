namespace Mewbury.Contract;

/// <summary>What the server answers to an invitation code that a player enters, the same on both ends.</summary>
public static class InviteCodes
{
    public const int Accepted = 0;
    public const int Invalid = 1;
    public const int AlreadyUsed = 2;

    /// <summary>The device has entered a code already, on this account or another.</summary>
    public const int DeviceAlreadyUsed = 3;
}
