namespace Mewbury.Server;

/// <summary>A player's stored state during one request. Whatever is changed in its documents is saved with the request.</summary>
public sealed partial class Account
{
    internal Account(long id, Call call)
    {
        Id = id;
        Call = call;
    }

    public long Id { get; }

    public Call Call { get; }

    public DateTime Now => Call.Now;

    public DateTime NextMidnight => Call.NextMidnight;

    public Random Dice => Call.Dice;

    public Profile Profile => State<Profile>();

    public Wallet Wallet => State<Wallet>();

    public Stock Stock => State<Stock>();

    public Standing Standing => State<Standing>();

    public Stamina Stamina => State<Stamina>();

    public int Level => Standing.Level;

    /// <summary>A feature's document: a class whose public fields and settable properties are stored as JSON.</summary>
    public T State<T>()
        where T : class, IDocument, new() => Call.Documents.Open<T>(Id);

    /// <summary>
    /// The same document for code that only reads it, which saves the request from comparing it and from reading it
    /// again. Whatever is changed in it is lost, and a debug build throws.
    /// </summary>
    public T ReadState<T>()
        where T : class, IDocument, new() => Call.Documents.Read<T>(Id);

    /// <summary>Books a reward and returns the key of what it made, if anything.</summary>
    public int Grant(Reward reward)
    {
        if (reward.Kind == e_RewardType.None)
            return 0;
        var granter =
            Features.Granters[reward.Kind].SingleOrDefault()
            ?? throw new InvalidOperationException($"No method is marked as granting {reward.Kind}.");
        return granter.Run(this, reward) as int? ?? 0;
    }

    public void Grant(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            Grant(reward);
    }

    /// <summary>
    /// Books a cost that the client has already taken. It never refuses: requests overlap, so a cost can arrive before
    /// the income that paid for it, and the sum is right once both are in.
    /// </summary>
    public void Pay(Reward cost)
    {
        Refusal.Unless(cost.Amount >= 0, "A cost cannot be negative.");
        Grant(cost with { Amount = -cost.Amount });
    }

    /// <summary>Sends a reward through the post box, under a label that says what it is for.</summary>
    public void Mail(Reward reward, int label, Letter? letter = null) =>
        State<Mailbox>().Deliver(reward, label, Now, letter);

    /// <summary>Accepts each check code of this session once, in any order.</summary>
    public void UseCheckCode(string code) => State<CheckCodes>().Use(code, Id);
}
