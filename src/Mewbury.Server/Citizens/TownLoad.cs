namespace Mewbury.Server;

/// <summary>
/// What the latest load of the player's own town has paid so far. The game asks for the town's units each time that it
/// loads the town, and every load starts with citizens that nobody has touched yet.
/// </summary>
public sealed class TownLoad : IDocument
{
    /// <summary>The citizens that have paid the gold of their first touch.</summary>
    public int CitizenTouches { get; set; }

    /// <summary>A load of the player's own town begins.</summary>
    public static void Begin(Account account)
    {
        if (account.ReadState<TownLoad>().CitizenTouches > 0)
            account.State<TownLoad>().CitizenTouches = 0;
    }

    /// <summary>
    /// One more citizen pays for its first touch. Each citizen pays once while it walks, and it walks until the town is
    /// left, so a load pays no more often than it can have citizens that pay.
    /// </summary>
    public static void PayCitizen(Account account)
    {
        var load = account.State<TownLoad>();
        Refusal.Unless(
            load.CitizenTouches < CitizenTables.GoldCitizens,
            "Every citizen of this load of the town has paid for its first touch."
        );
        load.CitizenTouches++;
    }
}
