namespace Mewbury.Content;

/// <summary>
/// The texts that the server writes from tables of its own rather than the client's: the ticker, the news, the town's
/// posts, the neighbours' notes and guest-book lines, the neighbours' guilds' intros and notices and what the guild folk
/// say in their chat; the survey and the web pages; and the names that the month's gift table takes through the year, of which the
/// tables hold only the month's own. They are translated in each language's <c>tables.po</c> like the texts of the
/// tables, and the server sends each player their own language's.
/// </summary>
public static class ServerTexts
{
    public static IEnumerable<string> All =>
        [
            .. TickerTables.Lines,
            .. NewsTables.All.SelectMany(news => new[] { news.Title, news.Text }),
            .. PostTables.Posts.SelectMany(post => new[] { post.Title, post.Message }),
            .. PostTables.NeighbourNotices.SelectMany(note => new[] { note.Title, note.Message }),
            .. CareTables.GuestLines,
            .. GuildHallTables.NeighbourGuilds.SelectMany(guild => new[] { guild.Intro, guild.Notice }),
            .. ChatSayings.All,
            .. Attendance.MonthNames,
            .. SurveyTables.All,
            .. PageTables.Texts,
        ];

    /// <summary>A text in the language that the client named, or in English where that language has none.</summary>
    public static string In(string? languageCode, string english) =>
        Translation.ForCode(languageCode)?.Text(english) ?? english;
}
