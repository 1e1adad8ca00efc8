using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mewbury.Contract;

/// <summary>The file that carries one language's tables: a JSON object of asset names and their texts.</summary>
public static class TableBundle
{
    public const string Prefix = "jsondata_";
    public const string Extension = ".bundle";

    /// <summary>
    /// A table's text is written a piece of this many characters at a time. Written whole, a text of hundreds of
    /// thousands of characters borrows working arrays of several megabytes from the runtime's shared pools, which keep
    /// them for the thread that wrote it long after the bundle is made.
    /// </summary>
    const int PieceOfText = 4096;

    static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Pack(IReadOnlyDictionary<string, string> assets)
    {
        var bundle = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bundle, Compact))
        {
            writer.WriteStartObject();
            foreach (var (name, text) in assets)
            {
                writer.WritePropertyName(name);
                WriteInPieces(writer, text);
            }
            writer.WriteEndObject();
        }
        return bundle.WrittenSpan.ToArray();
    }

    static void WriteInPieces(Utf8JsonWriter writer, string text)
    {
        var rest = text.AsSpan();
        do
        {
            var piece = rest[..Math.Min(PieceOfText, rest.Length)];
            rest = rest[piece.Length..];
            writer.WriteStringValueSegment(piece, isFinalSegment: rest.IsEmpty);
        } while (!rest.IsEmpty);
    }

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
