using System.Globalization;

namespace Mewbury.Widgets;

/// <summary>
/// How the player's language writes a count, a price or a balance: whole, in groups of three digits with the
/// language's own mark between them ("5,000", "5.000"); a fraction after the language's decimal mark ("0.5", "0,5"),
/// and a count beside an icon with the language's sign of times ("x5", "×5"). The game tells the toolkit the marks once
/// at start.
/// </summary>
public sealed class Numerals
{
    const NumberStyles GroupedWhole = NumberStyles.AllowLeadingSign | NumberStyles.AllowThousands;
    const string UpToTwoDecimals = "#,0.##";

    /// <summary>The pattern of <see cref="NumberFormatInfo.PercentPositivePattern"/> that sets the sign apart: "6 %".</summary>
    const int SignApart = 0;

    public static Numerals Current => World.Current.State<Numerals>();

    /// <summary>The invariant marks, with the percent sign right after its number.</summary>
    static readonly NumberFormatInfo Plain = NumberFormatInfo.ReadOnly(
        new() { PercentPositivePattern = 1, PercentNegativePattern = 1 }
    );

    /// <summary>The marks of the language in use; the invariant ones until the game says otherwise.</summary>
    public Func<NumberFormatInfo> Marks { get; set; } = () => Plain;

    /// <summary>The sign that the language writes before a count beside an icon; null keeps the letter of the screen.</summary>
    public Func<string?> TimesSign { get; set; } = () => null;

    public static string Grouped(long value) => value.ToString("N0", Current.Marks());

    /// <summary>
    /// A count beside an icon: the screen's letter ("x", "X" or "X ") followed by the grouped count, where the
    /// language writes its own sign of times in the letter's place ("×5,000").
    /// </summary>
    public static string Times(long count, string letter = "x") => TimesSignOr(letter) + Grouped(count);

    /// <summary>The sign of times alone, as it stands between an icon and a count that a label of its own shows.</summary>
    public static string TimesSignOr(string letter) => Current.TimesSign() ?? letter;

    /// <summary>A number with at most two decimals, grouped, after the language's decimal mark: "1,250.5", "0,25".</summary>
    public static string Decimal(double value) => value.ToString(UpToTwoDecimals, Current.Marks());

    /// <summary>A share in hundredths as the player reads it: "6%", "0.5%", "-5%" ("0,5 %" in Spanish).</summary>
    public static string Percent(double value)
    {
        var marks = Current.Marks();
        return Decimal(value) + (marks.PercentPositivePattern == SignApart ? " " : "") + marks.PercentSymbol;
    }

    /// <summary>A share in hundredths that a table wrote in digits with a point, as <see cref="Percent(double)"/>.</summary>
    public static string Percent(string tableNumber) =>
        Percent(
            double.TryParse(tableNumber, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) ? value : 0
        );

    /// <summary>Reads back a number that <see cref="Grouped"/> wrote, or a bare one; null for any other text.</summary>
    public static long? Read(string text) =>
        long.TryParse(text, GroupedWhole, Current.Marks(), out long value) ? value : null;
}
