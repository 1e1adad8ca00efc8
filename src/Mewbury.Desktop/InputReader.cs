/*
 * Turns raylib's polled mouse and keyboard state into events on a world's input queue. Each poll
 * first replays the clicks that were peeked, then lets raylib gather its events, then compares the
 * buttons with those last passed on and empties the key and character queues. Both click sources
 * go through the same remembered button state, so a press that both report reaches the world once.
 */
namespace Mewbury.Desktop;

/// <summary>Passes the window's mouse and keyboard on to a world.</summary>
sealed class InputReader(InputQueue input)
{
    static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.Tab, Key.Tab),
    ];

    static readonly (KeyboardKey From, Key To)[] Shortcuts =
    [
        (KeyboardKey.V, Key.Paste),
        (KeyboardKey.C, Key.Copy),
        (KeyboardKey.A, Key.SelectAll),
    ];

    readonly X11Clicks clicks = new();
    /// <summary>
    /// Indexed by the number of the PointerButton, which must therefore be 0 to 2.
    /// </summary>
    readonly bool[] isDown = new bool[3];

    static bool IsCommandHeld =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl)
        || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper);

    public void Poll()
    {
        foreach (var click in clicks.Peek())
        {
            MoveTo(click.Position);
            Set(PointerButton.Left, click.IsDown);
        }
        Raylib.PollInputEvents();
        ReadMouse();
        ReadKeys();
    }

    void MoveTo(Vector2 fromTopLeft)
    {
        // Scales window units to display pixels, then flips y to count from the bottom: in an 800
        // by 450 window on a 1600 by 900 display, (200, 100) becomes (400, 700).
        var pixel = fromTopLeft * Display.Size / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        input.MoveTo(new(pixel.X, Display.Height - pixel.Y));
    }

    void Set(PointerButton button, bool down)
    {
        if (isDown[(int)button] == down)
            return;
        isDown[(int)button] = down;
        if (down)
            input.Press(button);
        else
            input.Release(button);
    }

    void ReadMouse()
    {
        MoveTo(Raylib.GetMousePosition());
        Set(PointerButton.Left, Raylib.IsMouseButtonDown(MouseButton.Left));
        Set(PointerButton.Right, Raylib.IsMouseButtonDown(MouseButton.Right));
        Set(PointerButton.Middle, Raylib.IsMouseButtonDown(MouseButton.Middle));
        input.Scroll(Raylib.GetMouseWheelMove());
    }

    void ReadKeys()
    {
        // While a command key is held only the shortcuts count, so a struck Enter is dropped.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var struck and not KeyboardKey.Null)
            foreach (var (from, to) in IsCommandHeld ? Shortcuts : Keys)
                if (from == struck)
                    input.Press(to);
        // A held key presses again at each repeat, but Escape acts once per strike.
        foreach (var (from, to) in Keys)
            if (to != Key.Escape && Raylib.IsKeyPressedRepeat(from))
                input.Press(to);
        // A code point above U+FFFF arrives as a two-char string.
        while (Raylib.GetCharPressed() is > 0 and var character)
            input.Type(char.ConvertFromUtf32(character));
    }
}
