namespace Mewbury.Server;

/// <summary>Rewards that wait to be claimed from the post box. They are booked when claimed, not when sent.</summary>
public sealed class Mailbox : IDocument
{
    public int LastId { get; set; }
    public List<Parcel> Parcels { get; set; } = [];

    /// <param name="label">The common label that says what the parcel is for.</param>
    /// <param name="letter">The words that the client wrote for it, which stand in place of the label's.</param>
    public void Deliver(Reward reward, int label, DateTime now, Letter? letter = null) =>
        Parcels.Add(new Parcel(++LastId, reward, label, now) { Letter = letter });
}

/// <summary>A parcel's title, sender and message in the player's own language.</summary>
public sealed record Letter(string Title, string From, string Message);

/// <summary>One reward in the post box.</summary>
public sealed record Parcel(int Id, Reward Reward, int Label, DateTime Sent)
{
    public Letter? Letter { get; init; }

    /// <summary>The player has opened it.</summary>
    public bool IsRead { get; set; }
}
