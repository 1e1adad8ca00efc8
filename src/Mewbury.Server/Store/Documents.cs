using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Mewbury.Server;

/// <summary>
/// The JSON documents that one transaction has opened; those opened to be changed are written when it ends, if they
/// did change. A document is stored under the name of its class, so renaming a class or one of its members needs a new
/// schema version.
/// </summary>
sealed class Documents(Database database, ReadCopies copies)
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(GrowingDocuments.Default, new DefaultJsonTypeInfoResolver()),
    };

    readonly Dictionary<(long Owner, Type Type), Opened> opened = [];

    /// <summary>A document that the transaction may change.</summary>
    public T Open<T>(long owner)
        where T : class, IDocument, new() => (T)Open(owner, typeof(T));

    /// <summary>The same for a type known only when the program runs.</summary>
    public object Open(long owner, Type type) => Find(owner, type, toChange: true);

    /// <summary>
    /// A document that the transaction only reads. It is neither compared nor written when the transaction ends, and
    /// the same copy serves every later transaction that only reads it while the stored text stays the same. Opening it
    /// to be changed afterwards, in this transaction or a later one, makes it that transaction's own again.
    /// </summary>
    public T Read<T>(long owner)
        where T : class, IDocument, new() => (T)Find(owner, typeof(T), toChange: false);

    public void DeleteAll(long owner)
    {
        foreach (var key in opened.Keys.Where(key => key.Owner == owner).ToList())
            opened.Remove(key);
        copies.ForgetAll(owner);
        database.Run("DELETE FROM documents WHERE owner = $0", owner);
    }

    public void SaveChanged()
    {
        foreach (var ((owner, type), document) in opened)
        {
            if (!document.IsToChange)
            {
                RequireUnchanged(type, document);
                continue;
            }
            var json = Write(document.Value, type);
            if (json != document.Stored)
                database.Run("REPLACE INTO documents VALUES ($0, $1, $2)", owner, type.Name, json);
            document.Saved = json;
        }
    }

    /// <summary>
    /// Once the transaction is committed, every document that it could change is read again from the text that it
    /// stored, for the requests that come next.
    /// </summary>
    public void ReadAheadSaved()
    {
        foreach (var ((owner, type), document) in opened)
            if (document.Saved is { } json)
                copies.ReadAhead((owner, type), json, () => Parse(json, type));
    }

    object Find(long owner, Type type, bool toChange)
    {
        var key = (owner, type);
        if (opened.TryGetValue(key, out var document))
        {
            if (toChange && !document.IsToChange)
            {
                copies.Forget(key);
                document.IsToChange = true;
            }
            return document.Value;
        }
        var json = database.First<string>(
            "SELECT json FROM documents WHERE owner = $0 AND name = $1",
            owner,
            type.Name
        );
        // A document that was never stored is written the first time that it is opened, whatever it is opened for.
        var value =
            json is null ? Activator.CreateInstance(type)!
            : toChange ? copies.Take(key, json) ?? Parse(json, type)
            : copies.Share(key, json, () => Parse(json, type));
        opened[key] = new(value, json) { IsToChange = toChange || json is null };
        return value;
    }

    internal static object Parse(string json, Type type) => JsonSerializer.Deserialize(json, type, Format)!;

    internal static string Write(object value, Type type) => JsonSerializer.Serialize(value, type, Format);

    /// <summary>A debug build finds the fault of a request that changes what it opened only to read.</summary>
    [Conditional("DEBUG")]
    static void RequireUnchanged(Type type, Opened document)
    {
        if (Write(document.Value, type) != document.Stored)
            throw new InvalidOperationException($"A {type.Name} that was opened only to be read has changed.");
    }

    sealed class Opened(object value, string? stored)
    {
        public object Value { get; } = value;

        /// <summary>The text as it was stored when the transaction opened it; null if it was never stored.</summary>
        public string? Stored { get; } = stored;

        public bool IsToChange { get; set; }

        /// <summary>The text that the transaction stored for a document that it could change.</summary>
        public string? Saved { get; set; }
    }
}

/// <summary>
/// The documents that grow with the town, whose writing is compiled with the server instead of found out as it runs.
/// They are written with the same options and so to the same text as every other document.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Town))]
partial class GrowingDocuments : JsonSerializerContext;
