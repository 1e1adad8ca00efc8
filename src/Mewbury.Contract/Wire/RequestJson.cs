using System.Text;
using System.Text.Json;

namespace Mewbury.Contract;

/// <summary>The plain text of a request: compact ASCII JSON in insertion order whose every leaf is a string.</summary>
public static class RequestJson
{
    public static string Write(WireValue value) =>
        value.IsList ? $"[{string.Join(',', value.Select(Write))}]"
        : value.IsMap
            ? $"{{{string.Join(',', value.Entries.Select(entry => $"{Quote(entry.Key)}:{Write(entry.Value)}"))}}}"
        : Quote(value.Text);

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

    static string Quote(string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('"');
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
        return quoted.Append('"').ToString();
    }
}
