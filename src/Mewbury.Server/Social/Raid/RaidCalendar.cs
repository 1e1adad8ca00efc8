namespace Mewbury.Server;

/// <summary>
/// The raid's weeks: a season opens each Friday at midnight UTC and is fought over the weekend, until Sunday night; the
/// days after belong to its rewards. The stages of a season open one after another, and a beaten boss comes back a
/// few hours later.
/// </summary>
public static class RaidCalendar
{
    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(7);
    public static readonly TimeSpan PlayLength = TimeSpan.FromHours(70);
    public static readonly TimeSpan StageOpensEvery = TimeSpan.FromHours(3);
    public static readonly TimeSpan BossReturnsAfter = TimeSpan.FromHours(4);

    /// <summary>A Friday, from which seasons are counted.</summary>
    static readonly DateTime Epoch = new(2024, 1, 5, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The number of the season that has begun last at this time.</summary>
    public static int SeasonAt(DateTime now) => (int)Math.Floor((now - Epoch) / SeasonLength);

    public static DateTime StartOf(int season) => Epoch + season * SeasonLength;

    public static DateTime EndOf(int season) => StartOf(season) + PlayLength;

    public static bool IsRunning(DateTime now) => now < EndOf(SeasonAt(now));

    /// <summary>The last season whose fighting is over.</summary>
    public static int LastEndedAt(DateTime now) => IsRunning(now) ? SeasonAt(now) - 1 : SeasonAt(now);

    /// <summary>The current window (running, or the one just ended) and the next, as the raid floor shows them.</summary>
    public static (DateTime Start, DateTime End, DateTime NextStart, DateTime NextEnd) Window(DateTime now)
    {
        int season = SeasonAt(now);
        return (StartOf(season), EndOf(season), StartOf(season + 1), EndOf(season + 1));
    }

    /// <summary>
    /// A season's title: the days that it was fought on, from its Friday to its Sunday, in the language that the client
    /// named.
    /// </summary>
    public static string Title(int season, string? languageCode) =>
        LanguageForms.Of(languageCode).WriteSpan(StartOf(season), EndOf(season));

    /// <summary>When a stage of a season first opens.</summary>
    public static DateTime FirstOpen(int season, int stage) => StartOf(season) + (stage - 1) * StageOpensEvery;
}
