namespace Mewbury.Engine;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    Paste,
    Copy,
    SelectAll,
}

/// <summary>Takes a host's input events, and hands them to the game so that no frame sees two presses or releases.</summary>
public sealed class InputQueue
{
    readonly Queue<(Vector2 Position, PointerButton? Button, bool Down)> pointerEvents = [];

    /// <summary>Struck keys, and typed text as a stroke without a key, in the order they came.</summary>
    readonly Queue<(Key? Key, string Text)> strokes = [];
    Vector2 latestPosition;
    float waitingWheel;
    int held;
    int heldBefore;

    /// <summary>Whether the game has seen every event so far.</summary>
    public bool IsEmpty => pointerEvents.Count == 0 && strokes.Count == 0;

    /// <summary>Where a second finger rests beside the first, on a host that has a touch screen.</summary>
    public Vector2? SecondFinger { get; set; }

    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal float Wheel { get; private set; }
    internal Key? PressedKey { get; private set; }
    internal string TypedText { get; private set; } = "";

    public void MoveTo(Vector2 pixel)
    {
        if (pixel != latestPosition)
            pointerEvents.Enqueue((latestPosition = pixel, null, false));
    }

    public void Press(PointerButton button = PointerButton.Left) =>
        pointerEvents.Enqueue((latestPosition, button, true));

    public void Release(PointerButton button = PointerButton.Left) =>
        pointerEvents.Enqueue((latestPosition, button, false));

    public void Scroll(float notches) => waitingWheel += notches;

    public void Press(Key key) => strokes.Enqueue((key, ""));

    public void Type(string text) => strokes.Enqueue((null, text));

    internal bool IsHeld(PointerButton button) => (held & Bit(button)) != 0;

    internal bool WasHeld(PointerButton button) => (heldBefore & Bit(button)) != 0;

    internal void Advance()
    {
        (Wheel, waitingWheel) = (waitingWheel, 0);
        TakeStrokes();
        heldBefore = held;
        var before = Position;
        TakePointerEvents();
        Delta = heldBefore == 0 && held != 0 ? Vector2.Zero : Position - before;
    }

    static int Bit(PointerButton button) => 1 << (int)button;

    /// <summary>
    /// The text typed before the next key, and that key. Text typed after a key waits for it, so that a field that
    /// inserts a frame's text before it strikes the frame's key sees them in the order they came.
    /// </summary>
    void TakeStrokes()
    {
        TypedText = "";
        while (strokes.TryPeek(out var next) && next.Key is null)
            TypedText += strokes.Dequeue().Text;
        PressedKey = strokes.TryDequeue(out var struck) ? struck.Key : null;
    }

    void TakePointerEvents()
    {
        var hasMoved = false;
        while (pointerEvents.TryPeek(out var next))
        {
            // The last stretch of a drag gets a frame of its own, so that it is seen as a move before the release.
            if (next is { Button: not null, Down: false } && hasMoved)
                break;
            pointerEvents.Dequeue();
            hasMoved |= next.Position != Position;
            Position = next.Position;
            if (next.Button is not { } button)
                continue;
            held = next.Down ? held | Bit(button) : held & ~Bit(button);
            break;
        }
    }
}
