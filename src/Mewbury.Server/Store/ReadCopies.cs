namespace Mewbury.Server;

/// <summary>
/// The documents that requests have opened only to read, kept with the text that they were read from, so that the next
/// request that only reads one does not read it again. Nothing that a request may change is ever among them.
/// </summary>
sealed class ReadCopies
{
    /// <summary>A player's own documents and those of the few towns that they visit.</summary>
    const int MostKept = 64;

    readonly Dictionary<(long Owner, Type Type), (string Stored, object Value)> kept = [];

    /// <summary>The kept copy of a document if it was read from this text, else a new one that is kept from now on.</summary>
    public object Share((long Owner, Type Type) key, string stored, Func<object> read)
    {
        if (kept.TryGetValue(key, out var copy) && copy.Stored == stored)
            return copy.Value;
        if (kept.Count >= MostKept)
            kept.Clear();
        var value = read();
        kept[key] = (stored, value);
        return value;
    }

    /// <summary>Hands the kept copy over to a request that is going to change it, if it was read from this text.</summary>
    public object? Take((long Owner, Type Type) key, string stored) =>
        kept.Remove(key, out var copy) && copy.Stored == stored ? copy.Value : null;

    public void Forget((long Owner, Type Type) key) => kept.Remove(key);

    public void ForgetAll(long owner)
    {
        foreach (var key in kept.Keys.Where(key => key.Owner == owner).ToList())
            kept.Remove(key);
    }
}
