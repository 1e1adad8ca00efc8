namespace Mewbury.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,

    /// <summary>Something was asked for by name and does not exist.</summary>
    Missing,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    public bool IsFault => Kind >= LogKind.Error;

    public override string ToString() => $"{Kind}: {Exception?.ToString() ?? Message}";
}

/// <summary>Hands a world's log entries to whoever listens.</summary>
public sealed class Journal
{
    public event Action<LogEntry>? Written;

    internal void Write(LogEntry entry) => Written?.Invoke(entry);
}

/// <summary>Writes to the current world's journal.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogKind.Info, message));

    public static void Warning(string message) => Write(new(LogKind.Warning, message));

    public static void Error(string message) => Write(new(LogKind.Error, message));

    public static void Missing(string kind, string name) => Write(new(LogKind.Missing, $"no {kind} \"{name}\""));

    public static void Exception(Exception exception) => Write(new(LogKind.Exception, exception.Message, exception));

    /// <summary>Runs an action; an exception in it is logged and goes no further.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogEntry entry) => World.Current.Journal.Write(entry);
}
