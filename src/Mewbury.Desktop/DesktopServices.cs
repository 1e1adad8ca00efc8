using System.Diagnostics;

namespace Mewbury.Desktop;

/// <summary>The system's clipboard and browser.</summary>
sealed class DesktopServices : IClipboard, ILinkOpener
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>The address is one argument to the system's opener; no shell ever reads it.</summary>
    public void Open(Uri address)
    {
        var (opener, arguments) = OperatingSystem.IsWindows()
            ? ("rundll32", ["url.dll,FileProtocolHandler"])
            : (OperatingSystem.IsMacOS() ? "open" : "xdg-open", Array.Empty<string>());
        try
        {
            Process.Start(opener, [.. arguments, address.AbsoluteUri]).Dispose();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Log.Warning($"There is no program to open {address}.");
        }
    }
}
