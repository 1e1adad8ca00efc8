using System.Globalization;

namespace Mewbury.Contract;

/// <summary>A form in which times travel as text. The empty text stands for no time, the smallest date.</summary>
public sealed class WireTime
{
    public static readonly WireTime Short = new("yyMMddHHmmss");
    public static readonly WireTime Long = new("yyyyMMddHHmmss");
    public static readonly WireTime Day = new("yyMMdd");

    readonly string pattern;

    WireTime(string pattern) => this.pattern = pattern;

    public string Write(DateTime time) => time == default ? "" : time.ToString(pattern, CultureInfo.InvariantCulture);

    public DateTime Read(string? text) =>
        string.IsNullOrEmpty(text) ? default
        : TryRead(text, out var time) ? time
        : throw new WireFormatException($"\"{text}\" is not a time of the form {pattern}.");

    public bool TryRead(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
