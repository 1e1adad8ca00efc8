namespace Mewbury.Server;

/// <summary>Rewards that wait to be claimed from the post box. They are booked when claimed, not when sent.</summary>
public sealed class Mailbox : IDocument
{
    public int LastId { get; set; }
    public List<Parcel> Parcels { get; set; } = [];

    /// <summary>The day of the last gift for an advert.</summary>
    public DateOnly AdvertDay { get; set; }

    /// <param name="label">The common label that says what the parcel is for.</param>
    /// <param name="letter">The words that the client wrote for it, which stand in place of the label's.</param>
    public void Deliver(Reward reward, int label, DateTime now, Letter? letter = null) =>
        Parcels.Add(new Parcel(++LastId, reward, label, now) { Letter = letter });

    /// <summary>A note from another player, read and acknowledged rather than claimed.</summary>
    public void DeliverNotice(long sender, Letter letter, DateTime now) =>
        Parcels.Add(
            new Parcel(++LastId, default, Texts.PostTitle, now)
            {
                Letter = letter,
                Kind = ParcelKinds.PlayerNotice,
                Sender = sender,
            }
        );

    /// <summary>A gift that the player claims after watching an advert, or deletes; one a day.</summary>
    public void DeliverAdvert(Reward reward, int label, DateTime now)
    {
        var today = DateOnly.FromDateTime(now);
        if (AdvertDay == today)
            return;
        AdvertDay = today;
        Parcels.Add(new Parcel(++LastId, reward, label, now) { Kind = ParcelKinds.Advert });
    }
}

/// <summary>The kinds of parcel that the post box tells apart.</summary>
public static class ParcelKinds
{
    public const int Gift = 0;
    public const int Advert = 1;
    public const int PlayerNotice = 29;
}

/// <summary>A parcel's title, sender and message in the player's own language.</summary>
public sealed record Letter(string Title, string From, string Message);

/// <summary>One reward in the post box.</summary>
public sealed record Parcel(int Id, Reward Reward, int Label, DateTime Sent)
{
    public Letter? Letter { get; init; }

    public int Kind { get; init; } = ParcelKinds.Gift;

    /// <summary>The player who wrote a notice; 0 for the town's own parcels.</summary>
    public long Sender { get; init; }

    public bool IsNotice => Kind == ParcelKinds.PlayerNotice;

    /// <summary>The player has opened it.</summary>
    public bool IsRead { get; set; }
}
