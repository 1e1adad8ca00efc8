using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Mewbury.Engine;

public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Model { get; }
    string OperatingSystem { get; }
    Reachability Network { get; }

    /// <summary>Whether the player lets the screen turn with the device.</summary>
    bool RotationUnlocked { get; }

    bool HasPermission(string permission);
    void RequestPermission(string permission);
    void AllowRotation(bool allowed);
    void OpenApplicationSettings();
}

/// <summary>The current world's machine.</summary>
public static class Device
{
    public static IDevice Current => World.Current.Service<IDevice, Computer>();

    /// <summary>A computer has nothing to permit and no screen to turn.</summary>
    sealed class Computer : IDevice
    {
        public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
        public string OperatingSystem =>
            RuntimeInformation.RuntimeIdentifier.Split('-')[0] + " " + Environment.OSVersion.Version;
        public Reachability Network =>
            NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;
        public bool RotationUnlocked => false;

        public bool HasPermission(string permission) => true;

        public void RequestPermission(string permission) { }

        public void AllowRotation(bool allowed) { }

        public void OpenApplicationSettings() { }
    }
}
