namespace Mewbury.Server;

/// <summary>
/// One of the town's jobs: whether the player has seen it unlock and opened its door, and the cat at work there until
/// its work ends.
/// </summary>
public sealed record TownJob(
    int Cat = 0,
    int Progress = 0,
    bool IsOpen = false,
    DateTime Ends = default,
    bool IsUnlocked = false
);

/// <summary>A player's town jobs by their numbers.</summary>
public sealed class TownJobs : IDocument
{
    public Dictionary<int, TownJob> All { get; set; } = [];

    public TownJob this[int job] => All.GetValueOrDefault(job) ?? new();

    public void Change(int job, Func<TownJob, TownJob> change) => All[job] = change(this[job]);
}

/// <summary>
/// Keeps the castle's town jobs. A door opens once the castle has the job's level; a cat of the job's grade then works
/// there for the job's time, and is free again when the time is up or the work is stopped. Every mode answers with
/// the player's jobs, one record for each job of the table.
/// </summary>
/// <remarks>The client tells when it finds a job unlocked by the castle; only a castle of the job's level can.</remarks>
static class TownCareModes
{
    /// <summary>The job's door is shut.</summary>
    const int DoorClosed = 0;

    /// <summary>The door is open and the job waits for a cat.</summary>
    const int Ready = 11;

    /// <summary>A cat is at work.</summary>
    const int Working = 12;

    [Mode("towncareli")]
    static object List(Account account) => Records(account, account.ReadState<TownJobs>());

    /// <summary>Opens a door with cat 0, and else puts the cat to work.</summary>
    [Mode("settowncare")]
    static object Assign(Account account, (int Job, int Cat)[] changes)
    {
        foreach (var (number, cat) in changes)
        {
            var row = Find(number);
            if (cat == 0)
                Open(account, row);
            else
                PutToWork(account, row, cat);
        }
        return Records(account, account.State<TownJobs>());
    }

    /// <summary>Stops the work: the cat is free again, and the job waits for another.</summary>
    [Mode("cleartowncare")]
    static object Dismiss(Account account, int number)
    {
        var jobs = account.State<TownJobs>();
        jobs.Change(number, job => job with { Cat = 0, Ends = default });
        return Records(account, jobs);
    }

    /// <summary>Marks the job unlocked, keeps its count, and opens its door when asked; a door is never shut here.</summary>
    [Mode("updatetowncareunlock")]
    static object NoteUnlock(Account account, int number, int progress, bool isOpen)
    {
        var row = Find(number);
        RequireCastle(account, row);
        var jobs = account.State<TownJobs>();
        jobs.Change(
            number,
            job =>
                job with
                {
                    IsUnlocked = true,
                    Progress = Math.Max(job.Progress, progress),
                    IsOpen = job.IsOpen || isOpen,
                }
        );
        return Records(account, jobs);
    }

    static TownJobRow Find(int number) => TownCareTable.Find(number) ?? throw Refusal.NotFound($"town job {number}");

    static void RequireCastle(Account account, TownJobRow row) =>
        Refusal.Unless(CastleLevel(account) >= row.CastleLevel, "The castle is too small for that job.");

    static void Open(Account account, TownJobRow row)
    {
        RequireCastle(account, row);
        account.State<TownJobs>().Change(row.Index, job => job with { IsOpen = true });
    }

    static void PutToWork(Account account, TownJobRow row, int id)
    {
        var jobs = account.State<TownJobs>();
        var cat = account.State<Roster>()[id];
        Refusal.Unless(jobs[row.Index] is { IsOpen: true, Cat: 0 }, "That job cannot take a cat.");
        Refusal.Unless(cat.Grade >= row.Grade, "The cat's grade is too low for that job.");
        Refusal.Unless(!IsBusy(account, jobs, id), "The cat is busy.");
        jobs.Change(row.Index, job => job with { Cat = id, Ends = account.Now.AddSeconds(TownCareTable.Seconds(row)) });
    }

    /// <summary>
    /// What the jobs with that effect (a <see cref="TownCareEffect"/>) give the town in percent while their cats work,
    /// each with what its cat adds. A work that ended no longer ago than the grace still counts, as the game's clock
    /// may run a little behind ours.
    /// </summary>
    internal static int Percent(Account account, int effect, TimeSpan grace)
    {
        var (jobs, cats) = (account.ReadState<TownJobs>(), account.ReadState<Roster>());
        return TownCareTable
            .Jobs.Where(row => row.EffectKind == effect)
            .Select(row => (Row: row, Job: jobs[row.Index]))
            .Where(each => each.Job.Cat > 0 && each.Job.Ends > account.Now - grace)
            .Sum(each => each.Row.Percent + ExtraPercent(cats, each.Row, each.Job));
    }

    static bool IsBusy(Account account, TownJobs jobs, int cat) =>
        jobs.All.Any(job => job.Value.Cat == cat && job.Value.Ends > account.Now)
        || account.Town.Units.Any(unit => unit.Cat == cat);

    /// <summary>What the job's cat adds to its effect, by its grade; nothing more once the cat has left the town.</summary>
    static int ExtraPercent(Roster cats, TownJobRow row, TownJob job) =>
        TownCareTable.ExtraPercent(row, cats.All.Find(cat => cat.Id == job.Cat)?.Grade ?? row.Grade);

    static int CastleLevel(Account account) => account.Town.Placed(Buildings.Castle)?.Level ?? 0;

    /// <summary>
    /// Each job's number, state, cat, seconds of work left, whether it has been seen unlocked, its count, the percent
    /// that its cat adds to its effect, and whether its work has ended without the player being told, which stopping
    /// the work marks as told.
    /// </summary>
    static object Records(Account account, TownJobs jobs)
    {
        var cats = account.ReadState<Roster>();
        return TownCareTable.Jobs.Select(row =>
        {
            var job = jobs[row.Index];
            int secondsLeft = Math.Max(0, (int)Math.Ceiling((job.Ends - account.Now).TotalSeconds));
            bool isWorking = job.Cat > 0 && secondsLeft > 0;
            int state =
                !job.IsOpen ? DoorClosed
                : isWorking ? Working
                : Ready;
            return (
                row.Index,
                state,
                isWorking ? job.Cat : 0,
                secondsLeft,
                job.IsUnlocked ? 1 : 0,
                job.Progress,
                isWorking ? ExtraPercent(cats, row, job) : 0,
                job.Cat > 0 && !isWorking ? 1 : 0
            );
        });
    }
}
