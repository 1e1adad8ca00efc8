using System.Text;
using System.Text.Json;

namespace Mewbury.Client.Town;

/// <summary>Reads and writes the map files: objects whose members are arrays of records, matched by name.</summary>
internal static class MapJson
{
    static readonly JsonSerializerOptions ByName = new() { IncludeFields = true };

    /// <summary>The text of a map asset of the table bundle, under the client's map-area suffix.</summary>
    public static string AreaAsset(string name) => Asset(name + AppClientManager.Instance.map_area_name);

    public static string Asset(string name) => QzAssetBundleManager.Instance.LoadBundleJsonTostring(name);

    /// <summary>
    /// The records under a path of keys; none when the text is empty or lacks them. The text is read as it goes rather
    /// than as a whole document, which would borrow arrays of megabytes from the runtime's shared pools and leave them
    /// with the game's thread for good, since every load reads the map again. It must be whole JSON all the same.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="InvalidOperationException">A key is looked up in what is not an object.</exception>
    public static List<T> Read<T>(string text, params string[] path)
    {
        if (string.IsNullOrEmpty(text))
            return [];
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        reader.Read();
        var records = Follow(ref reader, path) ? JsonSerializer.Deserialize<List<T>>(ref reader, ByName) ?? [] : [];
        while (reader.Read()) { }
        return records;
    }

    static bool Follow(ref Utf8JsonReader reader, string[] path)
    {
        foreach (var key in path)
            if (!Enter(ref reader, key))
                return false;
        return true;
    }

    /// <summary>Moves from the start of an object to the value of its member of that name, if it has one.</summary>
    static bool Enter(ref Utf8JsonReader reader, string key)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new InvalidOperationException($"The map has no object to hold \"{key}\".");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isKey = reader.ValueTextEquals(key);
            reader.Read();
            if (isKey)
                return true;
            reader.Skip();
        }
        return false;
    }

    /// <summary>One array member, a record to a line.</summary>
    public static string Member<T>(string key, IEnumerable<T> records) =>
        $"\"{key}\":[\n{string.Join(",\n", records.Select(record => JsonSerializer.Serialize(record, ByName)))}\n]";

    public static void Write(string path, params string[] members) =>
        AtomicFile.Write(path, Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", members)}\n}}\n"));

    public static void WriteAndReport(string path, params string[] members)
    {
        Write(path, members);
        Debug.LogError(path + " Write Complete!");
    }
}
