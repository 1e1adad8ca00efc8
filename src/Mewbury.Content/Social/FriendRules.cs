namespace Mewbury.Content;

/// <summary>How many friends a player keeps, whom the server suggests, and what inviting others earns.</summary>
public static class FriendRules
{
    /// <summary>The level from which the friend button shows, gifts can be sent and the game's link is shared.</summary>
    public const int FriendsLevel = 7;

    public const int MaxFriends = 50;

    /// <summary>Suggestions of the friend list, nearest in level first.</summary>
    public const int Recommendations = 8;

    /// <summary>Results of one page of the nickname search.</summary>
    public const int SearchPage = 10;

    /// <summary>How long after its start an account may enter someone's invitation code.</summary>
    public const int InviteCodeDays = 14;

    /// <summary>What the invitation code adds to the number it is made of.</summary>
    public const long InviteCodeOffset = 2020;

    /// <summary>The friends who must have entered a player's code for each reward of the invitation event.</summary>
    public static readonly int[] InviteSteps = [3, 5, 10];

    public static readonly Reward[] InviteStepRewards = [Reward.Gems(30), Reward.Gems(60), Reward.Gems(120)];

    /// <summary>The one reward of a player's own, for sharing the game's link or for entering a friend's code.</summary>
    public static readonly Reward OwnInvitationReward = Reward.Gems(20);
}
