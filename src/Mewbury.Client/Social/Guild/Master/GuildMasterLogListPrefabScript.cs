namespace Mewbury.Client.Social;

/// <summary>A line of the guild's log on the master's desk.</summary>
public static class GuildMasterLogListPrefabScript
{
    const float Width = 1100;
    const float Height = 44;
    const int TimeParts = 6;

    /// <summary>The line's time in square brackets, its two-digit parts as they came, then its text.</summary>
    public static string LogText(s_GuildMasterUILogListData line)
    {
        string time = line.logTime ?? "";
        var parts = Enumerable
            .Range(0, TimeParts)
            .Select(i => time.Length >= 2 * (i + 1) ? time.Substring(2 * i, 2) : "00")
            .ToArray();
        return $"[{parts[0]}/{parts[1]}/{parts[2]} {parts[3]}:{parts[4]}:{parts[5]}] {line.text}";
    }

    public static Widget Build(s_GuildMasterUILogListData line) => Text(LogText(line), 26).Sized(Width, Height).Left();
}
