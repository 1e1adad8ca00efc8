/*
 * Writes a request as JSON text and reads it back, for RequestCipher to encrypt and decrypt. Write
 * passes one StringBuilder down through Append and Quote, while Read parses the bytes and lets
 * Unwrap copy them into plain lists, dictionaries and strings. The text must stay ASCII, since the
 * cipher encodes it as such and other letters would be lost.
 */
using System.Text;
using System.Text.Json;

namespace Mewbury.Contract;

/// <summary>The plain text of a request: compact ASCII JSON in insertion order whose every leaf is a string.</summary>
public static class RequestJson
{
    /// <summary>Every request is written, so the text is built in one place rather than from the texts of its parts.</summary>
    public static string Write(WireValue value)
    {
        var text = new StringBuilder();
        Append(text, value);
        return text.ToString();
    }

    public static WireValue Read(ReadOnlyMemory<byte> json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return WireValue.From(Unwrap(document.RootElement));
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new WireFormatException("The request is not JSON.", error);
        }
    }

    /// <summary>
    /// Numbers and booleans come back as text, 5 as "5" and true as "True"; only null stays null.
    /// ToList and ToDictionary copy at once, which is needed because the document is disposed when
    /// Read returns.
    /// </summary>
    static object? Unwrap(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Array => element.EnumerateArray().Select(Unwrap).ToList(),
            JsonValueKind.Object => element
                .EnumerateObject()
                .ToDictionary(item => item.Name, item => Unwrap(item.Value)),
            JsonValueKind.Null => null,
            _ => element.ToString(),
        };

    /// <summary>
    /// Lists and maps recurse, and whatever else the value holds is quoted as its text. A list of
    /// the texts a and b becomes ["a","b"], without spaces.
    /// </summary>
    static void Append(StringBuilder text, WireValue value)
    {
        if (value.Content is WireValue[] items)
        {
            text.Append('[');
            for (var i = 0; i < items.Length; i++)
            {
                if (i > 0)
                    text.Append(',');
                Append(text, items[i]);
            }
            text.Append(']');
        }
        else if (value.Content is KeyValuePair<string, WireValue>[] entries)
        {
            text.Append('{');
            for (var i = 0; i < entries.Length; i++)
            {
                if (i > 0)
                    text.Append(',');
                Quote(text, entries[i].Key);
                Append(text.Append(':'), entries[i].Value);
            }
            text.Append('}');
        }
        else
            Quote(text, value.Text);
    }

    static void Quote(StringBuilder quoted, string text)
    {
        quoted.Append('"');
        foreach (var letter in text)
        {
            _ = letter switch
            {
                '"' or '\\' => quoted.Append('\\').Append(letter),
                '\b' => quoted.Append("\\b"),
                '\t' => quoted.Append("\\t"),
                '\n' => quoted.Append("\\n"),
                '\f' => quoted.Append("\\f"),
                '\r' => quoted.Append("\\r"),
                < ' ' or > '~' => quoted.Append($"\\u{(int)letter:X4}"),
                _ => quoted.Append(letter),
            };
        }
        quoted.Append('"');
    }
}
