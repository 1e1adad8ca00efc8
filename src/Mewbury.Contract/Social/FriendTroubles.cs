namespace Mewbury.Contract;

/// <summary>What the friend list says of a friend's night trouble, the same on both ends.</summary>
public static class FriendTroubles
{
    /// <summary>The friend's town has a night trouble that the visitor has still to deal with.</summary>
    public const int Runs = 1;
}
