namespace Mewbury.Server;

/// <summary>
/// The documents that requests have opened only to read, or have just stored, kept with the text that they were read
/// from, so that the next request that opens one does not read it again. Nothing that a request may change is ever
/// among them: each is read from its stored text, never the copy that a request changed.
/// </summary>
sealed class ReadCopies
{
    /// <summary>
    /// A player's own documents, of which there are about a hundred kinds, those of the neighbours that the town's
    /// lists show, and those of the few towns that they visit. Once there are more, all are let go at once.
    /// </summary>
    const int MostKept = 256;

    readonly Dictionary<(long Owner, Type Type), (string Stored, Lazy<object> Reading)> kept = [];

    /// <summary>The kept copy of a document if it was read from this text, else a new one that is kept from now on.</summary>
    public object Share((long Owner, Type Type) key, string stored, Func<object> read)
    {
        if (kept.TryGetValue(key, out var copy) && copy.Stored == stored && Finished(copy.Reading) is { } value)
            return value;
        value = read();
        Keep(key, stored, new Lazy<object>(value));
        return value;
    }

    /// <summary>Hands the kept copy over to a request that is going to change it, if it was read from this text.</summary>
    public object? Take((long Owner, Type Type) key, string stored) =>
        kept.Remove(key, out var copy) && copy.Stored == stored ? Finished(copy.Reading) : null;

    /// <summary>
    /// Reads a text that a transaction has just stored on another thread, while its reply is on its way, so that the
    /// next request that opens the document finds it read. A request that comes before that thread has begun reads it
    /// itself rather than wait for the thread.
    /// </summary>
    public void ReadAhead((long Owner, Type Type) key, string stored, Func<object> read)
    {
        var reading = new Lazy<object>(read, LazyThreadSafetyMode.ExecutionAndPublication);
        Keep(key, stored, reading);
        Task.Run(() => Finished(reading));
    }

    public void Forget((long Owner, Type Type) key) => kept.Remove(key);

    public void ForgetAll(long owner)
    {
        foreach (var key in kept.Keys.Where(key => key.Owner == owner).ToList())
            kept.Remove(key);
    }

    void Keep((long Owner, Type Type) key, string stored, Lazy<object> reading)
    {
        if (kept.Count >= MostKept && !kept.ContainsKey(key))
            kept.Clear();
        kept[key] = (stored, reading);
    }

    /// <summary>
    /// The copy once it is read. One whose reading failed is none: the request reads the text itself, and meets the
    /// fault there.
    /// </summary>
    static object? Finished(Lazy<object> reading)
    {
        try
        {
            return reading.Value;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
