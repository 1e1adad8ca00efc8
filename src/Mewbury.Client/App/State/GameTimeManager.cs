/*
 * Keeps an estimate of the server's time and answers questions about time left, time passed and
 * ranges. A reply sets g_ServerTime, and Advance then adds the elapsed real time at each fixed
 * step. OnUpdate runs two timers beside it, one that asks for the time afresh and one that reports
 * the player as live. StartGameTimer begins again from the device's clock, and firstTimeLoad tells
 * waiting code, such as the start-up steps, whether the time may be relied on.
 */
namespace Mewbury.Client.App;

/// <summary>The server's clock, which every timer compares with. It is set by replies and runs on the device's elapsed time.</summary>
public partial class GameTimeManager : QzSingleton<GameTimeManager>
{
    /// <summary>Stands for a part of a date that <see cref="MakeSystemDateTime"/> takes over.</summary>
    public const int Keep = -1;
    const float RefreshSeconds = 600;
    const float HeartbeatSeconds = 120;
    static readonly TimeSpan localTime = TimeSpan.FromHours(-9);

    public enum eTimeOneFormat
    {
        DAYS,
        HOURS,
        MINUTES,
        SECONDS,
        MILLISECONDS,
    }

    public enum eOneFormatDecimalProcessing
    {
        ROUND,
        CEIL,
        FLOOR,
    }

    /// <summary>
    /// This pair belongs together: serverTime was right when the real-time clock read checkTime.
    /// </summary>
    DateTime serverTime = Clock.UtcNow;
    double checkTime = Clock.RealTime;
    float curTotSecond;
    float curTotSecondLive;

    /// <summary>A server time has arrived since the clock was last started.</summary>
    public bool firstTimeLoad;

    /// <summary>The options screen is open.</summary>
    public bool UpdateUIOptionState;

    /// <summary>The daily-bonus popups have run.</summary>
    public bool SorviBannerState;

    public DateTime g_ServerTime
    {
        get => serverTime;
        // Moves checkTime along with the value; otherwise the next Advance would add time that the
        // reply already includes.
        set => (serverTime, checkTime) = (value, Clock.RealTime);
    }

    public ref bool FirstTimeLoad => ref firstTimeLoad;

    static StateManager State => StateManager.Instance;

    /// <summary>
    /// Routine requests wait while the game loads, closes, runs without a server or has a network
    /// error.
    /// </summary>
    static bool MaySend =>
        State is { activeLoading: false, activeGameClose: false, activeRealServer: true }
        && !DBSendManager.Instance.isNetworkError;

    protected override void OnFixedStep() => Advance();

    protected override void OnUpdate()
    {
        if (State.Get_Game_scene_num() == GAME_SCENE_NUMBER.INTRO_SCENE)
            return;
        // The timer starts over even if GetServerTime sends nothing, so a blocked request is tried
        // again only after another 600 seconds.
        if (HasPassed(ref curTotSecond, RefreshSeconds))
            GetServerTime();
        if (HasPassed(ref curTotSecondLive, HeartbeatSeconds))
            SendLiveTime();
    }

    /// <summary>
    /// True once the sum exceeds the period, not when it equals it. The excess is dropped, so the
    /// real interval is up to a frame longer than the period.
    /// </summary>
    static bool HasPassed(ref float seconds, float period)
    {
        seconds += Clock.Delta;
        if (seconds <= period)
            return false;
        seconds = 0;
        return true;
    }

    void Advance()
    {
        double now = Clock.RealTime;
        // Adds the whole gap since the last call, so missed steps lose nothing: after 40 seconds
        // without a call, one call adds 40.
        serverTime += TimeSpan.FromSeconds(now - checkTime);
        checkTime = now;
    }

    public void StartGameTimer()
    {
        // Without a real server no reply will come, so the flag is true at once; otherwise the
        // start-up would wait for ever.
        firstTimeLoad = !State.activeRealServer;
        appTimeState = true;
        g_ServerTime = Clock.UtcNow;
        // Sent without asking MaySend, since the start-up cannot go on without this first reply.
        if (State.activeRealServer)
            DBSendManager.Instance.DBSend_Get_ServerInfo(e_ServerPHPType.User, true);
    }

    public void GetServerTime()
    {
        if (MaySend)
            DBSendManager.Instance.DBSend_Get_ServerInfo(e_ServerPHPType.User, false);
    }

    /// <summary>Only a session that the server still holds is kept alive: until the sign-in is in, the beat waits.</summary>
    public void SendLiveTime()
    {
        if (MaySend && UserDataManager.Instance.HasCurrentSession)
            DBSendManager.Instance.DBSend_Snd_GameLive(e_ServerPHPType.User);
    }

    public void ResetTotSecond() => curTotSecond = 0;

    /// <summary>
    /// Takes nine hours off, so 09:00 becomes 00:00. Each call shifts again, so it must run once
    /// for each time that is set.
    /// </summary>
    public void UTC_TimeUpdate() => serverTime += localTime;

    public void PauseGame() => Clock.TimeScale = 0;

    public void UnpauseGame() => Clock.TimeScale = 1;

    public TimeSpan RemainTimeSpanFromSystemDateTime(DateTime _endTime) => _endTime - serverTime;

    /// <summary>
    /// The cast cuts towards zero: 0.9 seconds left gives 0, and an end 5 seconds ago gives -5.
    /// </summary>
    public int RemainSeccondFromSystemDateTime(DateTime _endTime) => (int)(_endTime - serverTime).TotalSeconds;

    public int RemainHourFromSystemDateTime(DateTime _endTime) => (int)(_endTime - serverTime).TotalHours;

    public int AfterSeccondFromSystemDateTime(DateTime _startTime) => (int)(serverTime - _startTime).TotalSeconds;

    public bool IsInTimeRange(DateTime _endTime) => serverTime < _endTime;

    /// <summary>
    /// The start counts and the end does not, so of two ranges that touch just one holds at the
    /// border.
    /// </summary>
    public bool IsInTimeRange(DateTime _startTime, DateTime _endTime) =>
        _startTime <= serverTime && serverTime < _endTime;

    public bool IsInTimeRange(ITimeData data) => IsInTimeRange(data.startTime, data.endTime);

    public DateTime MakeSystemDateTime(
        DateTime src_dateTime,
        int src_Month,
        int src_Day,
        int src_Hour,
        int src_Minute,
        int src_Second
    )
    {
        static int Part(int given, int kept) => given == Keep ? kept : given;
        var from = src_dateTime;
        // The year is kept and fractions of a second are dropped. The parts must form a real date:
        // month 2 with a kept day of 31 throws.
        return new(
            from.Year,
            Part(src_Month, from.Month),
            Part(src_Day, from.Day),
            Part(src_Hour, from.Hour),
            Part(src_Minute, from.Minute),
            Part(src_Second, from.Second)
        );
    }

    /// <summary>A span in one unit, never below 0. Minutes are the minutes part alone.</summary>
    public int ReturnTimeOneFormat(TimeSpan _remainTime, eTimeOneFormat unit, eOneFormatDecimalProcessing rounding)
    {
        // For 90 minutes, HOURS gives 1.5 and MINUTES gives 30. As a float it holds whole
        // milliseconds exactly only up to 16,777,216, about 4.6 hours.
        float amount = (float)(
            unit switch
            {
                eTimeOneFormat.DAYS => _remainTime.TotalDays,
                eTimeOneFormat.HOURS => _remainTime.TotalHours,
                eTimeOneFormat.MINUTES => _remainTime.Minutes,
                eTimeOneFormat.SECONDS => _remainTime.TotalSeconds,
                eTimeOneFormat.MILLISECONDS => _remainTime.TotalMilliseconds,
                _ => 0,
            }
        );
        int whole = rounding switch
        {
            eOneFormatDecimalProcessing.FLOOR => Maths.FloorToInt(amount),
            eOneFormatDecimalProcessing.CEIL => Maths.CeilToInt(amount),
            _ => Maths.RoundToInt(amount),
        };
        // A time that has run out shows as 0, not as a negative number.
        return Math.Max(whole, 0);
    }
}
