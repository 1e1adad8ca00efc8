namespace Mewbury.Content;

/// <summary>The one-line notices that run across the top of the screen, a few of them each day.</summary>
public static class TickerTables
{
    public const int LinesADay = 2;

    public static readonly string[] Lines =
    [
        "Hello, Mewbury! The bakery ovens are warm.",
        "Orders keep the town busy: look in on the order board today.",
        "The forest is thick with treasure. Clear a little more of it!",
        "A happy cat works faster. Decorations make cats happy.",
        "The post box may hold a gift for you.",
        "Visitors walk the roads with wishes. Grant one for a reward.",
        "The lantern festival comes every other month. Keep your lanterns lit.",
    ];

    /// <summary>The lines of a day, in turn, so that each day has others than the day before.</summary>
    public static string[] Of(DateTime day)
    {
        int first = (int)(day.Date.Ticks / TimeSpan.TicksPerDay * LinesADay % Lines.Length);
        return [.. Enumerable.Range(first, LinesADay).Select(line => Lines[line % Lines.Length])];
    }
}
