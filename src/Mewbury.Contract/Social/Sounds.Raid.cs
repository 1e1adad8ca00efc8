namespace Mewbury.Contract;

// The guild raid.
public static partial class Sounds
{
    /// <summary>A stage's lobby opens with a call to arms.</summary>
    [Sound("raid_horn")]
    public const int RaidLobbyOpen = 77;
}
