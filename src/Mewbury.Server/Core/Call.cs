namespace Mewbury.Server;

/// <summary>One request while it is answered: its envelope, its transaction and whoever sent it.</summary>
public sealed class Call
{
    const long SharedOwner = 0;

    Account? caller;

    internal Call(GameServer server, Database database, WireValue request, DateTime now, Random dice)
    {
        Documents = new Documents(database, server.ReadCopies);
        Accounts = new AccountDirectory(database, this);
        Pictures = new Pictures(database);
        Server = server;
        Request = request;
        Now = now;
        Dice = dice;
    }

    public WireValue Request { get; }

    public WireValue Data => Request[Envelope.Data];

    /// <summary>The server's time in UTC, in the whole seconds that the wire can carry.</summary>
    public DateTime Now { get; }

    /// <summary>Where the server's day ends: the next midnight, when what is allowed or dealt once a day comes afresh.</summary>
    public DateTime NextMidnight => Now.Date.AddDays(1);

    public Random Dice { get; }

    public AccountDirectory Accounts { get; }

    public Pictures Pictures { get; }

    /// <summary>The account whose session key the request carries.</summary>
    public Account Account =>
        caller ??=
            Accounts.WithSession(Request[Envelope.SessionKey].Text)
            ?? throw new Refusal(ReturnCodes.StaleSession, "The session key is not a current one.");

    /// <summary>
    /// The caller's own account or another player's, by id. The caller's is the one that this call already holds, so
    /// that what a mode changes in it is saved once, with the rest of the call.
    /// </summary>
    public Account PlayerOf(long id) =>
        id == Account.Id ? Account : Accounts.Find(id) ?? throw Refusal.NotFound($"player {id}");

    /// <summary>A return code to answer with while keeping the data and the changes; to undo them, throw a Refusal.</summary>
    public int Code { get; set; }

    /// <summary>Keys that the reply carries beside its data.</summary>
    public Dictionary<string, object?> Extra { get; } = [];

    internal Documents Documents { get; }

    internal GameServer Server { get; }

    /// <summary>A document that belongs to no one player, such as a market or a guild list.</summary>
    public T Shared<T>()
        where T : class, IDocument, new() => Documents.Open<T>(SharedOwner);

    /// <summary>Reads a part of the data as a mode's parameter would be read, for example a keyed list.</summary>
    public T Read<T>(WireValue value) => (T)Arguments.Convert(value, typeof(T), this);

    internal Account AccountNamed(long userId) =>
        Account.Id == userId
            ? Account
            : throw new Refusal(ReturnCodes.StaleSession, "The session key is another player's.");
}
