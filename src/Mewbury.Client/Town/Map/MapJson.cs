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

    /// <summary>The records under a path of keys; none when the text is empty or lacks them.</summary>
    public static List<T> Read<T>(string text, params string[] path)
    {
        if (string.IsNullOrEmpty(text))
            return [];
        using var document = JsonDocument.Parse(text);
        var element = document.RootElement;
        foreach (var key in path)
            if (!element.TryGetProperty(key, out element))
                return [];
        return element.Deserialize<List<T>>(ByName) ?? [];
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
