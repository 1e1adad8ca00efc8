namespace Mewbury.Server;

/// <summary>Rewards that wait to be claimed from the post box. They are booked when claimed, not when sent.</summary>
public sealed class Mailbox : IDocument
{
    public int LastId { get; set; }
    public List<Parcel> Parcels { get; set; } = [];

    /// <param name="label">The common label that says what the parcel is for.</param>
    public void Deliver(Reward reward, int label, DateTime now) =>
        Parcels.Add(new Parcel(++LastId, reward, label, now));
}

/// <summary>One reward in the post box.</summary>
public sealed record Parcel(int Id, Reward Reward, int Label, DateTime Sent)
{
    /// <summary>The player has opened it.</summary>
    public bool IsRead { get; set; }
}
