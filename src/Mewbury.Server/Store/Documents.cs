using System.Text.Json;

namespace Mewbury.Server;

/// <summary>
/// The JSON documents that one transaction has opened; those that changed are written when it ends. A document is
/// stored under the name of its class, so renaming a class or one of its members needs a new schema version.
/// </summary>
sealed class Documents(Database database)
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    readonly Dictionary<(long Owner, Type Type), (object Value, string? Stored)> opened = [];

    public T Open<T>(long owner)
        where T : class, IDocument, new() => (T)Open(owner, typeof(T));

    /// <summary>The same for a type known only when the program runs.</summary>
    public object Open(long owner, Type type)
    {
        if (opened.TryGetValue((owner, type), out var document))
            return document.Value;
        var json = database.First<string>(
            "SELECT json FROM documents WHERE owner = $0 AND name = $1",
            owner,
            type.Name
        );
        var value = json is null ? Activator.CreateInstance(type)! : JsonSerializer.Deserialize(json, type, Format)!;
        opened[(owner, type)] = (value, json);
        return value;
    }

    public void DeleteAll(long owner)
    {
        foreach (var key in opened.Keys.Where(key => key.Owner == owner).ToList())
            opened.Remove(key);
        database.Run("DELETE FROM documents WHERE owner = $0", owner);
    }

    public void SaveChanged()
    {
        foreach (var ((owner, type), (value, stored)) in opened)
        {
            var json = JsonSerializer.Serialize(value, type, Format);
            if (json != stored)
                database.Run("REPLACE INTO documents VALUES ($0, $1, $2)", owner, type.Name, json);
        }
    }
}
