using System.Globalization;

namespace Mewbury.Content;

/// <summary>What table writers share.</summary>
public static class Cells
{
    /// <summary>What a text cell holds when it names nothing.</summary>
    public const string None = "0";

    /// <summary>Rows read by position.</summary>
    public static object?[][] Columns<TRow>(this IEnumerable<TRow> rows, Func<TRow, object?[]> cells) =>
        [.. rows.Select(cells)];

    /// <summary>A list as one text, such as "1,2,3".</summary>
    public static string Commas<T>(this IEnumerable<T> values)
        where T : IFormattable =>
        string.Join(',', values.Select(value => value.ToString(null, CultureInfo.InvariantCulture)));

    public static string Commas(this Vector3 point) => new[] { point.X, point.Y, point.Z }.Commas();

    /// <summary>A reward as three neighbouring columns.</summary>
    public static int[] Flat(this Reward reward) => [(int)reward.Kind, reward.Value, reward.Amount];

    /// <summary>Exactly <paramref name="count"/> values, filled up at the end.</summary>
    public static T[] Padded<T>(this IReadOnlyCollection<T> values, int count, T filler) =>
        values.Count <= count
            ? [.. values, .. Enumerable.Repeat(filler, count - values.Count)]
            : throw new ArgumentException($"There is room for {count} values, not for {values.Count}.");

    /// <summary>A window that opened well before the date and closes well after it.</summary>
    public static (DateTime Start, DateTime End) AlwaysOpen(DateTime today) =>
        (new DateTime(today.Year - 1, 1, 1), new DateTime(Math.Min(today.Year + 10, LastShortYear), 12, 31));

    // Dates travel with two-digit years, which readers take to end here.
    const int LastShortYear = 2049;
}
