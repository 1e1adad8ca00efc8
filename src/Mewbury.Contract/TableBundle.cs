using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mewbury.Contract;

/// <summary>The file that carries one language's tables: a JSON object of asset names and their texts.</summary>
public static class TableBundle
{
    public const string Prefix = "jsondata_";
    public const string Extension = ".bundle";

    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Pack(IReadOnlyDictionary<string, string> assets) =>
        JsonSerializer.SerializeToUtf8Bytes(assets, Compact);

    /// <exception cref="InvalidDataException">The bytes are not a bundle.</exception>
    public static Dictionary<string, string> Unpack(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? throw new JsonException("null");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The file is not a table bundle.", error);
        }
    }
}
