namespace Mewbury.Server;

/// <summary>One of the town's jobs, as the client last reported it.</summary>
public sealed record TownJob(int Cat = 0, int Progress = 0, bool IsOpen = false);

/// <summary>A player's town jobs by their numbers.</summary>
public sealed class TownJobs : IDocument
{
    public Dictionary<int, TownJob> All { get; set; } = [];

    public void Change(int job, Func<TownJob, TownJob> change) =>
        All[job] = change(All.GetValueOrDefault(job) ?? new());
}

/// <summary>Keeps what the client says of town work, which has no effect on anything else.</summary>
static class TownCareModes
{
    [Mode("towncareli")]
    static object List(Account account) =>
        account.State<TownJobs>().All.Select(job => (job.Key, job.Value.Cat, job.Value.Progress, job.Value.IsOpen));

    [Mode("settowncare")]
    static void Assign(Account account, (int Job, int Cat)[] changes)
    {
        foreach (var change in changes)
            account.State<TownJobs>().Change(change.Job, job => job with { Cat = change.Cat, IsOpen = true });
    }

    [Mode("cleartowncare")]
    static void Dismiss(Account account, int number) =>
        account.State<TownJobs>().Change(number, job => job with { Cat = 0 });

    [Mode("updatetowncareunlock")]
    static void NoteProgress(Account account, int number, int progress, bool isOpen) =>
        account.State<TownJobs>().Change(number, job => job with { Progress = progress, IsOpen = isOpen });
}
