namespace Mewbury.Client.App;

/// <summary>Callbacks that answer once.</summary>
public static class Once
{
    /// <summary>Empties the field and hands back what it held, so that the callback may leave a new one before it ends.</summary>
    public static T? Take<T>(ref T? callback)
        where T : Delegate
    {
        var taken = callback;
        callback = null;
        return taken;
    }
}
