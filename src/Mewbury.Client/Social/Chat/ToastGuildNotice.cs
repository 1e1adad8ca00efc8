namespace Mewbury.Client.Social;

/// <summary>A banner that drops in at the top of the main screen when a member gave to the player's trade request.</summary>
public sealed partial class ToastGuildNotice : DroppingToast
{
    public Node? notiAchieve;

    public void StartToastGuildNotice() => Drop(ResolutionManager.Instance.gResVec.Y);

    /// <summary>A tap sends the toast away at once.</summary>
    public void StopToastGuildNotice()
    {
        if (Node.IsActive)
            Leave();
    }
}
