using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mewbury.Desktop;

/// <summary>The system's clipboard and browser, and the process's memory.</summary>
sealed partial class DesktopServices : IClipboard, ILinkOpener, IMemoryKeeper
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>The address is one argument to the system's opener; no shell ever reads it.</summary>
    public bool Open(Uri address)
    {
        var (opener, arguments) = OperatingSystem.IsWindows()
            ? ("rundll32", ["url.dll,FileProtocolHandler"])
            : (OperatingSystem.IsMacOS() ? "open" : "xdg-open", Array.Empty<string>());
        try
        {
            Process.Start(opener, [.. arguments, address.AbsoluteUri]).Dispose();
            return true;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Log.Warning($"There is no program to open {address}.");
            return false;
        }
    }

    /// <summary>
    /// A full collection that compacts everything and gives back the room that the collector would keep for more,
    /// and on Linux the same of the C library's heap, where the graphics driver keeps its pictures: a pause of some
    /// tens of milliseconds.
    /// </summary>
    public void GiveBackIdle()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            TrimNativeHeap();
    }

    static void TrimNativeHeap()
    {
        try
        {
            _ = TrimHeap(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the call keeps its heap as it is.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int TrimHeap(nuint padding);
}
