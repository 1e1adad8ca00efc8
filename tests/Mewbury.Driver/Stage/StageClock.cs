namespace Mewbury.Driver;

/// <summary>
/// The virtual clock of a stage and of its server, which only the stage moves on. A town reads the time thousands of
/// times a frame, from its own thread and from the server's: a reading is a plain read of the current moment and takes
/// no lock, where a lock taken for each reading kept the town's thread waiting for the server's. Only the timers (the
/// chat's tending) wait in a list behind one, and a move fires those that fall due on the way, each at its own moment,
/// on the thread that moves the clock.
/// </summary>
public sealed class StageClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>The due moment of a timer that waits for nothing.</summary>
    const long Idle = long.MaxValue;

    readonly List<Timer> timers = [];
    long now = start.UtcTicks;
    TimeZoneInfo localZone = TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref now), TimeSpan.Zero);

    public override long GetTimestamp() => Volatile.Read(ref now);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => localZone;

    /// <summary>The machine's own time zone from now on, as a player who changes the setting gets.</summary>
    public void SetLocalTimeZone(TimeZoneInfo zone) => localZone = zone;

    /// <summary>Moves the clock on, firing every timer that falls due meanwhile at the moment that it falls due.</summary>
    public void Advance(TimeSpan time)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(time, TimeSpan.Zero);
        var end = Volatile.Read(ref now) + time.Ticks;
        while (NextDue(end) is { } timer)
            timer.Fire();
        Volatile.Write(ref now, end);
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>The timer due first by the end of a move, with the clock set to its moment and its next one set.</summary>
    Timer? NextDue(long end)
    {
        lock (timers)
        {
            var due = timers.Where(timer => timer.DueAt <= end).MinBy(timer => timer.DueAt);
            if (due is null)
                return null;
            Volatile.Write(ref now, Math.Max(Volatile.Read(ref now), due.DueAt));
            due.DueAt = due.Period > 0 ? due.DueAt + due.Period : Idle;
            return due;
        }
    }

    void Schedule(Timer timer, TimeSpan dueTime, TimeSpan period)
    {
        lock (timers)
        {
            timer.DueAt = dueTime == Timeout.InfiniteTimeSpan ? Idle : Volatile.Read(ref now) + dueTime.Ticks;
            timer.Period = period == Timeout.InfiniteTimeSpan ? 0 : period.Ticks;
            if (!timers.Contains(timer))
                timers.Add(timer);
        }
    }

    void Remove(Timer timer)
    {
        lock (timers)
            timers.Remove(timer);
    }

    sealed class Timer(StageClock clock, TimerCallback callback, object? state) : ITimer
    {
        public long DueAt { get; set; } = Idle;
        public long Period { get; set; }

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            clock.Schedule(this, dueTime, period);
            return true;
        }

        public void Dispose() => clock.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
