using System.Globalization;

namespace Mewbury.Client.DevTools;

/// <summary>Stamps named moments with the real time since the start, for developers who time the start-up.</summary>
public sealed class TimeLogManager : QzSingleton<TimeLogManager>
{
    /// <summary>Off unless a developer turns it on.</summary>
    public bool IsTimeLog;

    /// <summary>Writes the stamp to the log list, which is kept only when developers ask for it.</summary>
    public void TimeLog(string name)
    {
        if (!IsTimeLog)
            return;
        string seconds = Clock.RealTime.ToString("0.000", CultureInfo.InvariantCulture);
        LogManager.Instance.WriteLog(LogManager.eLogType.WARNING, name, seconds);
    }
}
