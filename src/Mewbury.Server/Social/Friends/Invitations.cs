namespace Mewbury.Server;

/// <summary>The invitation event of an account: whose code it entered, how many entered its own, and what it claimed.</summary>
public sealed class Invitations : IDocument
{
    /// <summary>The player whose code this account entered; 0 for none.</summary>
    public long InvitedBy { get; set; }

    public int Invited { get; set; }

    /// <summary>The last step of the invitation rewards claimed, counted from 1.</summary>
    public int StepsClaimed { get; set; }

    public bool SharedLink { get; set; }

    /// <summary>
    /// A player earns one invitation reward of their own, by sharing the game's link or by entering a friend's code.
    /// </summary>
    public bool HasOwnReward => SharedLink || InvitedBy > 0;
}

/// <summary>The devices that have entered an invitation code, on the whole server.</summary>
public sealed class InvitingDevices : IDocument
{
    public HashSet<string> Devices { get; set; } = [];
}
