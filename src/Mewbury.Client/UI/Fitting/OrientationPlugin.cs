namespace Mewbury.Client.UI;

/// <summary>The native orientation plug-in of a phone. Screen fitting reads the window itself and calls none of these.</summary>
public interface IOrientation
{
    void Init();

    int GetDeviceOrientationState();
}

/// <summary>No plug-in: the device reads as upright.</summary>
public sealed class IOrientationNull : IOrientation
{
    public void Init() { }

    public int GetDeviceOrientationState() => (int)DeviceOrientation.Portrait;
}

/// <summary>
/// The plug-in as a class named after the application. No such class is loaded in a desktop build, so every call only
/// reports that the plug-in is missing.
/// </summary>
public sealed class IOrientationAndroid : IOrientation
{
    private const string Missing = "indicatorPlugin is not created. you check is a call 'Init' method";

    private object? orientation;

    public void Init()
    {
        orientation = Type.GetType(Game.Settings.PackageId + ".OrientationPlugin") is { } plugin
            ? Activator.CreateInstance(plugin)
            : null;
        SafeCall(nameof(Init));
    }

    public int GetDeviceOrientationState() => SafeCallInt(nameof(GetDeviceOrientationState));

    private void SafeCall(string method, params object[] arguments) => Call(method, arguments);

    private int SafeCallInt(string method, params object[] arguments) => Call(method, arguments) as int? ?? 0;

    private object? Call(string method, object[] arguments)
    {
        if (orientation is null)
        {
            Debug.LogError(Missing);
            return null;
        }
        return orientation.GetType().GetMethod(method)?.Invoke(orientation, arguments);
    }
}
