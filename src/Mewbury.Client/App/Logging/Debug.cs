namespace Mewbury.Client.App;

/// <summary>The game's way into the engine's log. Errors also land in the error file.</summary>
public static class Debug
{
    public static void Log(object? message) => Engine.Log.Info($"{message}");

    public static void LogFormat(string format, params object?[] values) => Log(string.Format(format, values));

    public static void LogWarning(object? message) => Engine.Log.Warning($"{message}");

    public static void LogWarningFormat(string format, params object?[] values) =>
        LogWarning(string.Format(format, values));

    public static void LogError(object? message) => Engine.Log.Error($"{message}");

    public static void LogErrorFormat(string format, params object?[] values) =>
        LogError(string.Format(format, values));

    public static void LogException(Exception exception) => Engine.Log.Exception(exception);

    /// <summary>Stops in the debugger, if one is attached.</summary>
    public static void Break()
    {
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }

    public static void DebugBreak() => Break();

    /// <summary>A line from one point of the town to another, white unless coloured, for one frame unless given seconds.</summary>
    public static void DrawLine(
        Vector3 start,
        Vector3 end,
        Color? color = null,
        float duration = 0,
        bool depthTest = true
    ) => DebugLines.Line(start, end, color ?? Color.White, duration, depthTest);

    /// <summary>A line from a point along a direction, as long as the direction.</summary>
    public static void DrawRay(
        Vector3 start,
        Vector3 direction,
        Color? color = null,
        float duration = 0,
        bool depthTest = true
    ) => DrawLine(start, start + direction, color, duration, depthTest);
}
