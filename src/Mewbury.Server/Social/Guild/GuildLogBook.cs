namespace Mewbury.Server;

/// <summary>What happened in each guild, newest last: joins, leaves, grades and the like.</summary>
public sealed class GuildLogBook : IDocument
{
    public const int LinesKept = 50;

    public Dictionary<int, List<GuildLogLine>> Guilds { get; set; } = [];

    public static void Write(Call call, int guild, GuildLogKind kind, string text)
    {
        var book = call.Shared<GuildLogBook>();
        var lines = book.Guilds.TryGetValue(guild, out var found) ? found : book.Guilds[guild] = [];
        lines.Add(new((int)kind, text, call.Now));
        if (lines.Count > LinesKept)
            lines.RemoveRange(0, lines.Count - LinesKept);
    }
}

/// <summary>A line of a guild's log.</summary>
public sealed record GuildLogLine(int Kind, string Text, DateTime At);

/// <summary>The kinds of lines in a guild's log.</summary>
public enum GuildLogKind
{
    Joined = 1,
    Left = 2,
    Expelled = 3,
    Grade = 4,
    Refused = 5,
}

/// <summary>How often each guild finished a contest gold, silver or copper, by league.</summary>
public sealed class GuildLeagueHistory : IDocument
{
    /// <summary>By guild, then by league: the counts of gold, silver and copper.</summary>
    public Dictionary<int, Dictionary<int, int[]>> Guilds { get; set; } = [];

    public const int Medals = 3;

    /// <summary>Notes a finish; a medal is 0 for gold, 1 silver, 2 copper.</summary>
    public static void Note(Call call, int guild, int league, int medal)
    {
        var history = call.Shared<GuildLeagueHistory>();
        var leagues = history.Guilds.TryGetValue(guild, out var found) ? found : history.Guilds[guild] = [];
        var counts = leagues.TryGetValue(league, out var each) ? each : leagues[league] = new int[Medals];
        counts[medal]++;
    }
}
