using System.Runtime.InteropServices;

namespace Mewbury.Desktop;

/// <summary>
/// Raylib tells only whether a button is down at the end of a frame, which loses a click that is shorter than one.
/// Under X11 this reads the presses and releases that wait in the window's queue, and leaves them there.
/// </summary>
sealed unsafe class X11Clicks
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    /// <summary>The size of the union that Xlib writes an event into, in pointers.</summary>
    const int EventSize = 24;

    readonly nint display = FindDisplay();
    readonly List<Click> waiting = [];
    readonly Predicate note;

    public X11Clicks() => note = Note;

    delegate int Predicate(nint display, ButtonEvent* candidate, nint argument);

    public List<Click> Peek()
    {
        waiting.Clear();
        var unused = stackalloc nint[EventSize];
        if (display != 0)
            _ = XCheckIfEvent(display, unused, note, 0);
        return waiting;
    }

    static nint FindDisplay()
    {
        try
        {
            return OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(nint display, nint* found, Predicate predicate, nint argument);

    int Note(nint _, ButtonEvent* candidate, nint __)
    {
        if (*candidate is { Type: ButtonPress or ButtonRelease, Button: 1 } left)
            waiting.Add(new(new(left.X, left.Y), left.Type == ButtonPress));
        return 0;
    }

    /// <summary>The left button going down or up, at a place counted from the window's top left.</summary>
    public readonly record struct Click(Vector2 Position, bool IsDown);

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
