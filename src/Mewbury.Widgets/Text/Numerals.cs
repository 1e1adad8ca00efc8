using System.Globalization;

namespace Mewbury.Widgets;

/// <summary>
/// How the player's language writes a count, a price or a balance: whole, in groups of three digits with the
/// language's own mark between them ("5,000", "5.000"). The game tells the toolkit the marks once at start.
/// </summary>
public sealed class Numerals
{
    const NumberStyles GroupedWhole = NumberStyles.AllowLeadingSign | NumberStyles.AllowThousands;

    public static Numerals Current => World.Current.State<Numerals>();

    /// <summary>The marks of the language in use; the invariant ones until the game says otherwise.</summary>
    public Func<NumberFormatInfo> Marks { get; set; } = () => NumberFormatInfo.InvariantInfo;

    public static string Grouped(long value) => value.ToString("N0", Current.Marks());

    /// <summary>Reads back a number that <see cref="Grouped"/> wrote, or a bare one; null for any other text.</summary>
    public static long? Read(string text) =>
        long.TryParse(text, GroupedWhole, Current.Marks(), out long value) ? value : null;
}
