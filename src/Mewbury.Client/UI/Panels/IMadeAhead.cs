namespace Mewbury.Client.UI;

/// <summary>A screen that is made hidden while the town loads, ahead of its first use.</summary>
public interface IMadeAhead
{
    /// <summary>
    /// Runs, hidden, the parts of the screen's opening that every opening does again and that leave nothing else
    /// behind, so that the first opening finds their code ready.
    /// </summary>
    void RehearseOpening();
}
