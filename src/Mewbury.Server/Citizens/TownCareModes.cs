namespace Mewbury.Server;

/// <summary>One of the town's jobs: whether its door is open, and the cat at work there until its work ends.</summary>
public sealed record TownJob(int Cat = 0, int Progress = 0, bool IsOpen = false, DateTime Ends = default);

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
            var row = TownCareTable.Find(number) ?? throw Refusal.NotFound($"town job {number}");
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

    [Mode("updatetowncareunlock")]
    static void NoteProgress(Account account, int number, int progress, bool isOpen) =>
        account.State<TownJobs>().Change(number, job => job with { Progress = progress, IsOpen = isOpen });

    static void Open(Account account, TownJobRow row)
    {
        Refusal.Unless(CastleLevel(account) >= row.CastleLevel, "The castle is too small for that job.");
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

    static bool IsBusy(Account account, TownJobs jobs, int cat) =>
        jobs.All.Any(job => job.Value.Cat == cat && job.Value.Ends > account.Now)
        || account.Town.Units.Any(unit => unit.Cat == cat);

    static int CastleLevel(Account account) => account.Town.Placed(Buildings.Castle)?.Level ?? 0;

    /// <summary>Each job's number, state, cat, seconds of work left, whether its door may open, and its count.</summary>
    static object Records(Account account, TownJobs jobs)
    {
        int castle = CastleLevel(account);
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
                castle >= row.CastleLevel ? 1 : 0,
                job.Progress
            );
        });
    }
}
