/*
 * Prices the skipping of a wait: GemPrices picks a row of Minutes for the seconds given, and Price
 * turns that row into gems, as it does for the written table.
 */
namespace Mewbury.Content;

/// <summary>The gems that end a wait at once.</summary>
public static class InstantPrices
{
    const int SecondsPerMinute = 60;

    static readonly int[] Minutes = [3, 8, 14, 21, 30, 45, 60, 90, 120, 180, 240, 360, 480, 720, 1440, 2880];

    public static int Gems(int seconds) =>
        Price(GemPrices.RowForWait(Minutes, minutes => minutes * SecondsPerMinute, seconds));

    [Table("Instantcash")]
    static object Write() =>
        Minutes.Index().Columns(row => [row.Index + 1, row.Item * SecondsPerMinute, Price(row.Item), Price(row.Item)]);

    static int Price(int minutes) => Balance.GemsForWait(minutes * SecondsPerMinute);
}
