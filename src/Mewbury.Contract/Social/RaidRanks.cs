namespace Mewbury.Contract;

/// <summary>The raid's rankings, the same on both ends.</summary>
public static class RaidRanks
{
    /// <summary>How many guilds the raid's league-wide ranking lists.</summary>
    public const int GlobalRows = 15;

    /// <summary>
    /// The kinds of a raid box's reward that are the player's at once, booked by the phone and the server alike; every
    /// other kind the server sends to the post box.
    /// </summary>
    public static bool IsGivenAtOnce(e_RewardType kind) =>
        kind is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.Exp or e_RewardType.SocialPoint;
}
