namespace Mewbury.Client.Town;

/// <summary>
/// A press on something that floats over the town stays a tap until it moves past the drag limit; from there the
/// town takes the drag over and pans.
/// </summary>
public static class TownTouches
{
    /// <summary>A press arms the tap where it starts. Only the press arms it: were the release to arm it again, a drag
    /// that panned the town would end with a tap.</summary>
    public static void Press(bool pressed, ref Vector2 start, ref bool isClick)
    {
        if (pressed)
            (start, isClick) = (Pointer.Position, true);
    }

    /// <summary>Once the press has moved past the drag limit it is no tap any more, and the town pans.</summary>
    public static void Drag(Vector2 start, ref bool isClick)
    {
        if (!isClick || Vector2.Distance(Pointer.Position, start) <= CAMERA_CONST.DRAG_LIMIT)
            return;
        isClick = false;
        FieldInputManager.Instance.TakeOverDrag();
    }
}
