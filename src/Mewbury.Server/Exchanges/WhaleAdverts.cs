namespace Mewbury.Server;

/// <summary>
/// The advert that hurries the whale home: from a level on, once the offer is due, watching it takes some minutes off
/// the whale's trip, and the next offer comes an hour later.
/// </summary>
public sealed class WhaleAdverts : IDocument
{
    public const int Level = 18;
    public const int MinutesSaved = 30;
    static readonly TimeSpan Pause = TimeSpan.FromHours(1);

    /// <summary>When the advert is next offered; never set means now.</summary>
    public DateTime ReadyAt { get; set; }

    public static object Offer(Account account) =>
        (
            Level,
            MinutesSaved,
            WireTime.Short.Write(account.ReadState<WhaleAdverts>().ReadyAt is { Ticks: > 0 } at ? at : account.Now)
        );

    [Mode("whaleadreward")]
    static object Watched(Account account, int shop, string offered)
    {
        var adverts = account.State<WhaleAdverts>();
        var order = Deliveries.At(account, shop);
        Refusal.Unless(account.Level >= Level && adverts.ReadyAt <= account.Now, "The advert is not offered yet.");
        Refusal.Unless(order.BackAt > account.Now, "The whale is not away.");
        var back = order.BackAt!.Value.AddMinutes(-MinutesSaved);
        order.BackAt = order.RefreshAt = back < account.Now ? account.Now : back;
        adverts.ReadyAt = account.Now + Pause;
        string stamp = WireTime.Short.Write(order.RefreshAt);
        return (stamp, stamp, Offer(account));
    }
}
