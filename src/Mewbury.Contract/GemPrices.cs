namespace Mewbury.Contract;

/// <summary>What gems pay for waits and shortages. The client shows these prices and the server charges them.</summary>
public static class GemPrices
{
    const int MinutesPerHour = 60;
    const int SecondsPerMinute = 60;
    const int SecondsPerSlotGem = 600;

    /// <summary>The first row that covers the wait, or the last one for a wait beyond them all.</summary>
    public static TRow? RowForWait<TRow>(IReadOnlyList<TRow> rows, Func<TRow, int> secondsCovered, int seconds)
    {
        foreach (TRow row in rows)
            if (secondsCovered(row) >= seconds)
                return row;
        return rows.Count > 0 ? rows[^1] : default;
    }

    /// <summary>Prices a wait by rows of [minutes, gems] for its first hour, its second hour and the rest.</summary>
    public static int ForSteppedWait(int[,] steps, int seconds)
    {
        int minutes = Started(seconds, SecondsPerMinute);
        return Price(0, Math.Min(minutes, MinutesPerHour))
            + Price(1, Math.Min(minutes - MinutesPerHour, MinutesPerHour))
            + Price(2, minutes - 2 * MinutesPerHour);

        int Price(int row, int span) => steps[row, 1] * Started(span, steps[row, 0]);
    }

    /// <summary>The price of finishing a slot of a pen's strip at once: one gem, and one more for each whole ten minutes left.</summary>
    public static int ForSlotFinish(int seconds) => Math.Max(0, seconds) / SecondsPerSlotGem + 1;

    /// <summary>
    /// The gems that replace a missing amount: the nearest whole number, and at least one. Without a rate, which would
    /// divide by zero, one gem is asked.
    /// </summary>
    public static int ForShortage(int missing, int amountPerGem) =>
        missing < amountPerGem || amountPerGem <= 0
            ? 1
            : (int)MathF.Round((float)missing / amountPerGem, MidpointRounding.AwayFromZero);

    static int Started(int span, int step) =>
        span <= 0 ? 0
        : step <= 0 ? 1
        : (span - 1) / step + 1;
}
