namespace Mewbury.Engine;

/// <summary>The mouse in this frame. Its left button is the one finger of a touch screen.</summary>
public static class Pointer
{
    static InputQueue Input => World.Current.Input;

    /// <summary>In pixels from the bottom left of the window.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>The movement since the last frame; nothing in the frame of a press.</summary>
    public static Vector2 Delta => Input.Delta;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Input.Wheel;

    /// <summary>1 from the frame of the press through the frame of the release, 2 with a second finger, else 0.</summary>
    public static int TouchCount =>
        Phase == TouchPhase.None ? 0
        : SecondFinger is null ? 1
        : 2;

    public static Vector2? SecondFinger => Phase == TouchPhase.None ? null : Input.SecondFinger;

    public static TouchPhase Phase =>
        (Input.WasHeld(PointerButton.Left), Input.IsHeld(PointerButton.Left)) switch
        {
            (false, true) => TouchPhase.Began,
            (true, true) => Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            (true, false) => TouchPhase.Ended,
            _ => TouchPhase.None,
        };

    public static bool IsHeld(PointerButton button = PointerButton.Left) => Input.IsHeld(button);

    public static bool WentDown(PointerButton button = PointerButton.Left) =>
        Input.IsHeld(button) && !Input.WasHeld(button);

    public static bool WentUp(PointerButton button = PointerButton.Left) =>
        !Input.IsHeld(button) && Input.WasHeld(button);
}

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    /// <summary>The key that was struck, if any: one to a frame.</summary>
    public static Key? Pressed => World.Current.Input.PressedKey;
    public static string TypedText => World.Current.Input.TypedText;
    public static bool BackPressed => Pressed == Key.Escape;
}
