using System.Runtime.InteropServices;

namespace Mewbury.Workbench;

/// <summary>The time that the calling thread has spent on a core, where the system tells it; elsewhere none.</summary>
static class ThreadClock
{
    const int ThisThread = 3;

    public static double Milliseconds =>
        OperatingSystem.IsLinux() && clock_gettime(ThisThread, out var time) == 0
            ? time.Seconds * 1000.0 + time.Nanoseconds / 1e6
            : 0;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);
}
