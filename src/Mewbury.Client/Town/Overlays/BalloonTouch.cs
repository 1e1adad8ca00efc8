namespace Mewbury.Client.Town;

/// <summary>The touch area of a unit's balloon: a tap clicks the balloon, a drag pans the town.</summary>
public class BalloonTouch : Component, IPressHandler, IDragHandler, IClickHandler
{
    public Vector2 start_touch_pos;
    public bool IsClick;

    public void OnPress(bool pressed)
    {
        // Only the press arms the click: were the release to arm it again, a drag that panned the town would end by
        // opening the balloon.
        if (pressed)
            (start_touch_pos, IsClick) = (Pointer.Position, true);
    }

    public void OnDrag(Vector2 delta)
    {
        if (!IsClick || Vector2.Distance(Pointer.Position, start_touch_pos) <= CAMERA_CONST.DRAG_LIMIT)
            return;
        IsClick = false;
        FieldInputManager.Instance.TakeOverDrag();
    }

    public void OnClick()
    {
        if (IsClick && !StateManager.Instance.activeFullDragUI)
            Tapped();
    }

    protected virtual void Tapped() => Node.GetInParents<ItemBalloonUnit>()?.ClickItemBalloon();
}
