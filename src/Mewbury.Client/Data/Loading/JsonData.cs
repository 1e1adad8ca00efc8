using System.Globalization;
using System.Text.Json;

namespace Mewbury.Client.Data;

/// <summary>
/// A value of a table's JSON document. Arrays and objects alike are read by position, and numbers and texts alike by
/// their text. Whatever does not fit throws a <see cref="FormatException"/>.
/// </summary>
public readonly struct JsonData(JsonElement element) : IEnumerable<JsonData>
{
    public bool IsArray => element.ValueKind == JsonValueKind.Array;
    public bool IsObject => element.ValueKind == JsonValueKind.Object;
    public bool IsNumber => element.ValueKind == JsonValueKind.Number;
    public bool IsString => element.ValueKind == JsonValueKind.String;
    public bool IsNull => element.ValueKind is JsonValueKind.Null or JsonValueKind.Undefined;

    public int Count =>
        IsObject ? element.GetPropertyCount()
        : IsArray ? element.GetArrayLength()
        : throw Not("a list");

    public string Text =>
        IsString ? element.GetString()!
        : IsNull ? ""
        : element.GetRawText();

    // A whole JSON number is read where it stands; any other value goes by its text.
    public int Int => IsNumber && element.TryGetInt32(out var number) ? number : IntOf(Text);
    public long Long =>
        IsNumber && element.TryGetInt64(out var number) ? number : Number<long>(Text, NumberStyles.Integer);
    public float Float => Number<float>(Text, NumberStyles.Float);
    public double Double => Number<double>(Text, NumberStyles.Float);

    /// <summary>A whole JSON number; the same digits in a text will not do.</summary>
    public int StrictInt => IsNumber ? Int : throw Not("a whole JSON number");

    /// <summary>A JSON number; the same digits in a text will not do.</summary>
    public float StrictFloat => IsNumber ? Float : throw Not("a JSON number");

    /// <summary>A JSON text; a number will not do.</summary>
    public string StrictText => IsString ? Text : throw Not("a JSON text");

    /// <summary>True for 1, false for anything else.</summary>
    public bool Flag => Text == "1";

    /// <summary>A "yyMMddHHmmss" text; the empty text is the smallest date.</summary>
    public DateTime Time => Text == "" ? default : TimeAs("yyMMddHHmmss");

    public IEnumerable<(string Key, JsonData Value)> Members =>
        IsObject
            ? element.EnumerateObject().Select(member => (member.Name, new JsonData(member.Value)))
            : throw Not("an object");

    public JsonData this[int position] =>
        position >= Count ? throw new FormatException($"Column {position} is missing.")
        : IsArray ? new(element[position])
        : this.ElementAt(position);

    public JsonData this[string key] => Find(key) ?? throw new FormatException($"The key \"{key}\" is missing.");

    public static JsonData Parse(string text)
    {
        try
        {
            return new(JsonElement.Parse(text));
        }
        catch (JsonException error)
        {
            throw new FormatException($"The text is not JSON: {error.Message}", error);
        }
    }

    public JsonData? Find(string key) => IsObject && element.TryGetProperty(key, out var value) ? new(value) : null;

    public DateTime TimeAs(string form) =>
        DateTime.TryParseExact(Text, form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : throw Not($"a date of the form {form}");

    /// <summary>The elements of a list, be it an array or one text with commas, whose pieces are texts.</summary>
    public IEnumerable<JsonData> Elements() =>
        IsString || IsNumber ? new JsonData(JsonSerializer.SerializeToElement(Text.Split(','))) : this;

    public IEnumerator<JsonData> GetEnumerator() =>
        (
            IsArray ? element.EnumerateArray().Select(value => new JsonData(value))
            : IsObject ? Members.Select(member => member.Value)
            : throw Not("a list")
        ).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Text;

    /// <summary>The whole numbers between the commas of a text, each read as <see cref="Int"/> reads one.</summary>
    public static int[] IntsOf(string text)
    {
        var numbers = new int[text.AsSpan().Count(',') + 1];
        var at = 0;
        foreach (var piece in text.AsSpan().Split(','))
            numbers[at++] = IntOf(text.AsSpan(piece));
        return numbers;
    }

    static int IntOf(ReadOnlySpan<char> text) => Number<int>(text, NumberStyles.Integer);

    static T Number<T>(ReadOnlySpan<char> text, NumberStyles styles)
        where T : INumberBase<T> =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number.");

    FormatException Not(string expected) => new($"\"{Text}\" is not {expected}.");
}
