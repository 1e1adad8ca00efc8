namespace Mewbury.Server;

/// <summary>What a player has done with the town's posts and news: opened, acknowledged, rewarded.</summary>
public sealed class Noticeboard : IDocument
{
    /// <summary>Posts opened this week, and posts acknowledged this week, by index.</summary>
    public SortedSet<int> Opened { get; set; } = [];
    public SortedSet<int> Confirmed { get; set; } = [];

    /// <summary>The end of the week that the two sets above belong to.</summary>
    public DateTime WeekEnds { get; set; }

    public SortedSet<int> NewsRead { get; set; } = [];
    public SortedSet<int> NewsRewarded { get; set; } = [];

    /// <summary>Starts a new week of posts once the last one has ended: they are all new again.</summary>
    public void CatchUp(DateTime now)
    {
        if (now < WeekEnds)
            return;
        Opened.Clear();
        Confirmed.Clear();
        WeekEnds = now.Date.AddDays(PostTables.PostDays);
    }
}
