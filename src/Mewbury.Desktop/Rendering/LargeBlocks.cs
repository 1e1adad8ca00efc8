using System.Runtime.InteropServices;

namespace Mewbury.Desktop;

/// <summary>
/// Once a large block has been freed, the GNU C library serves blocks up to that size from its heap, where each one
/// that is freed again leaves a hole that stays resident. A software card asks for pictures that large and frees them
/// as screens close, so the window has every block of this size or more mapped on its own, and given back to the system
/// as soon as it is freed.
/// </summary>
static class LargeBlocks
{
    const int MapThreshold = -3;
    const int MappedApart = 256 << 10;

    public static void MapApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MapThreshold, MappedApart);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which keeps its heap in its own way.
        }
    }

    [DllImport("libc")]
    static extern int mallopt(int setting, int value);
}
