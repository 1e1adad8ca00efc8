using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mewbury.Client.App;

/// <summary>Reads and writes an array that is the single member of a JSON object.</summary>
static class WrappedJsonArray
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>A text without the member gives an empty array.</summary>
    public static T[] Read<T>(string json, string member)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.TryGetProperty(member, out var array) ? array.Deserialize<T[]>(Compact) ?? [] : [];
    }

    public static string Write<T>(T[] array, string member, bool prettyPrint) =>
        JsonSerializer.Serialize(new Dictionary<string, T[]> { [member] = array }, prettyPrint ? Indented : Compact);
}

/// <summary>An array in the form {"data":[...]}.</summary>
public static class JsonHelper_data
{
    public static T[] FromJson<T>(string json) => WrappedJsonArray.Read<T>(json, "data");

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        WrappedJsonArray.Write(array, "data", prettyPrint);
}

/// <summary>An array in the form {"fieldarea":[...]}.</summary>
public static class JsonHelper_fieldarea
{
    public static T[] FromJson<T>(string json) => WrappedJsonArray.Read<T>(json, "fieldarea");

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        WrappedJsonArray.Write(array, "fieldarea", prettyPrint);
}

/// <summary>An array in the form {"fieldtile":[...]}.</summary>
public static class JsonHelper_fieldtile
{
    public static T[] FromJson<T>(string json) => WrappedJsonArray.Read<T>(json, "fieldtile");

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        WrappedJsonArray.Write(array, "fieldtile", prettyPrint);
}
