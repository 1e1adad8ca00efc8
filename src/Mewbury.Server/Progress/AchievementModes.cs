/*
 * Stores the progress that the client reports for achievement steps and pays a step's rewards when
 * it is claimed. A request names a step by achievement and number; RowOf checks that pair against
 * the Achievements table, and StepOf fetches the matching entry from the player's AchievementLog.
 * Update has to store enough progress before Claim will pay.
 */
namespace Mewbury.Server;

/// <summary>A player's progress in the steps of the achievements.</summary>
public sealed class AchievementLog : IDocument
{
    public sealed record Step(int Achievement, int Number)
    {
        public int Progress { get; set; }
        public bool IsClaimed { get; set; }
    }

    public List<Step> Steps { get; set; } = [];

    /// <summary>
    /// Adds an empty step when none matches, so callers need no null check. The result is the
    /// object held in Steps, so setting Progress or IsClaimed on it changes the log.
    /// </summary>
    public Step Of(int achievement, int number)
    {
        if (Steps.Find(step => (step.Achievement, step.Number) == (achievement, number)) is not { } found)
            Steps.Add(found = new(achievement, number));
        return found;
    }
}

/// <summary>Achievements: the client counts, and these modes store the counts and pay each step once.</summary>
static class AchievementModes
{
    /// <summary>Of each achievement, the first step that has not been claimed is the one on show.</summary>
    [Mode("myachv")]
    static object List(Account account)
    {
        var log = account.State<AchievementLog>();
        return Achievements
            .All.Select(row => log.Of(row.ArchivIndex, row.ArchivSubIndex))
            .Select(step =>
                (
                    step.Achievement,
                    step.Number,
                    step.Progress,
                    step.IsClaimed,
                    Achievements.RewardsOf(step.Number),
                    IsShown(step)
                )
            )
            .ToList();

        // Step 3 is shown once step 2 is claimed and step 3 is not. A step numbered 0 is not
        // shown, just as Claim refuses it.
        bool IsShown(AchievementLog.Step step) =>
            !step.IsClaimed
            && (step.Number == 1 || (step.Number > 1 && log.Of(step.Achievement, step.Number - 1).IsClaimed));
    }

    [Mode("achvupdate")]
    static void Update(Account account, (int Achievement, int Step, int Progress, bool IsShown)[] changes)
    {
        // The reported progress replaces the stored one: 4 and then 6 leaves 6. The fourth value
        // is ignored, because List works out for itself which step is on show.
        foreach (var (achievement, step, progress, _) in changes)
            StepOf(account, RowOf(achievement, step)).Progress = progress;
    }

    [Mode("achvreward")]
    static void Claim(Account account, int achievement, int number)
    {
        var row = RowOf(achievement, number);
        var step = StepOf(account, row);
        Refusal.Unless(
            number > 0 && !step.IsClaimed && step.Progress >= row.ArchivValue,
            "The step has no reward waiting."
        );
        step.IsClaimed = true;
        account.Grant(Achievements.RewardsOf(number));
    }

    static AchievementLog.Step StepOf(Account account, AchievementRow row) =>
        account.State<AchievementLog>().Of(row.ArchivIndex, row.ArchivSubIndex);

    static AchievementRow RowOf(int achievement, int step) =>
        Array.Find(Achievements.All, row => (row.ArchivIndex, row.ArchivSubIndex) == (achievement, step))
        ?? throw Refusal.NotFound($"achievement {achievement}.{step}");
}
