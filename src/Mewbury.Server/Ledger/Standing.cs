namespace Mewbury.Server;

/// <summary>A player's level and experience.</summary>
public sealed class Standing : IDocument
{
    public int Level { get; set; } = 1;

    /// <summary>Collected since <see cref="Level"/> was reached; it runs past the requirement until the client levels up.</summary>
    public long Experience { get; set; }

    /// <summary>How many of this level's mid-level rewards have been paid.</summary>
    public int MidRewardsPaid { get; set; }

    /// <summary>
    /// The level left at the last level-up, and how many of its mid-level rewards have been paid: a mark reached while
    /// the client could not show it, and then passed by a level, is still paid as that level's once the level-up has
    /// been shown.
    /// </summary>
    public int LeftLevel { get; set; }

    public int LeftMidRewardsPaid { get; set; }

    /// <summary>
    /// The levels that level checks have told the client of, in order: the client shows a level-up screen for each and
    /// pays that level's rewards as it closes.
    /// </summary>
    public List<int> Announced { get; set; } = [];

    /// <summary>The level that the surplus reaches, which the client shows from the gain on, before its level-up.</summary>
    public int DueLevel() => Due().Level;

    /// <summary>A level check tells the client of the level that the surplus reaches.</summary>
    public void Announce()
    {
        int due = DueLevel();
        if (due > Level && due > Announced.LastOrDefault())
            Announced.Add(due);
    }

    /// <summary>
    /// Turns surplus experience into levels, and names the levels whose screens the client shows: each that a check
    /// announced, or the last one alone when several were gained at once. None when no level was due.
    /// </summary>
    public int[] TakeShownLevels()
    {
        int due = DueLevel();
        int[] shown = [.. Announced.Where(each => each > Level && each <= due)];
        if (!TakeDueLevels())
            return [];
        return shown is [] ? [Level] : shown;
    }

    /// <summary>Turns surplus experience into levels; false when none was due.</summary>
    public bool TakeDueLevels()
    {
        var (level, left) = Due();
        Announced.RemoveAll(each => each <= level);
        if (level == Level)
            return false;
        (LeftLevel, LeftMidRewardsPaid) = (Level, MidRewardsPaid);
        (Level, Experience, MidRewardsPaid) = (level, left, 0);
        return true;
    }

    (int Level, long Experience) Due()
    {
        var (level, experience) = (Level, Experience);
        for (; level < Balance.MaxLevel && experience >= Levels.At(level).Experience; level++)
            experience -= Levels.At(level).Experience;
        return (level, experience);
    }

    // Like the client's count, this stops just short of leaving the top level.
    [Grants(e_RewardType.Exp)]
    static void AddExperience(Account account, Reward reward)
    {
        var standing = account.Standing;
        var room = Levels.All.Skip(standing.Level - 1).Sum(level => (long)level.Experience) - 1;
        standing.Experience = Math.Clamp(standing.Experience + reward.Amount, 0, Math.Max(0, room));
    }
}
