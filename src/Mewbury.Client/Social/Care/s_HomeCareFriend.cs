namespace Mewbury.Client.Social;

/// <summary>A friend who has left something in the player's town.</summary>
public record struct s_HomeCareFriend(
    long hcare_friendID,
    string hcare_SocialID,
    string hcare_NickName,
    int hcare_type
);
