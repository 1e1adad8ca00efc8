namespace Mewbury.Engine;

/// <summary>
/// Where a window opens on a monitor of the player's: at its own size where that fits, else shrunk to a share of the
/// monitor, but never below the least size that the game is laid out for, nor beyond the monitor, and always whole on
/// it.
/// </summary>
public static class WindowPlacement
{
    /// <summary>The least size that a window can keep on this monitor.</summary>
    public static Vector2 LeastOn(Vector2 monitor, Vector2 least) => Vector2.Min(least, monitor);

    /// <summary>The size and top-left corner of the window, or null where it fits as it opened.</summary>
    public static (Vector2 Size, Vector2 Corner)? OnMonitor(
        Vector2 size,
        Vector2 least,
        Vector2 monitorCorner,
        Vector2 monitor,
        float largestShare
    )
    {
        if (monitor.X <= 0 || monitor.Y <= 0 || Vector2.LessThanOrEqualAll(size, monitor))
            return null;
        var shrunk = size * MathF.Min(monitor.X / size.X, monitor.Y / size.Y) * largestShare;
        var fitted = Vector2.Min(Vector2.Max(shrunk, LeastOn(monitor, least)), monitor);
        var whole = Pixels(fitted);
        return (whole, monitorCorner + Pixels((monitor - whole) / 2));
    }

    static Vector2 Pixels(Vector2 size) => new(MathF.Floor(size.X), MathF.Floor(size.Y));
}
