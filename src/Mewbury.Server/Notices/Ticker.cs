namespace Mewbury.Server;

/// <summary>The day whose ticker lines the player has been sent: each day's run once.</summary>
public sealed class Ticker : IDocument
{
    /// <summary>The ping value of the ban check at sign-in, which shows no ticker.</summary>
    const int BanCheckOnly = 1;

    public DateTime LastDay { get; set; }

    /// <summary>
    /// Today's lines in the language that the client named, as one group, the first time in the day that the town asks;
    /// otherwise none.
    /// </summary>
    public static object Lines(Account account, string language)
    {
        var ping = account.Call.Request[Envelope.Ping];
        if (ping.Optional(1).Text == $"{BanCheckOnly}")
            return Array.Empty<string[]>();
        var ticker = account.State<Ticker>();
        var today = account.Now.Date;
        if (ticker.LastDay == today)
            return Array.Empty<string[]>();
        ticker.LastDay = today;
        return new[] { TickerTables.Of(today).Select(line => ServerTexts.In(language, line)).ToArray() };
    }
}
