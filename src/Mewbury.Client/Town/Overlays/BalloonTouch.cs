namespace Mewbury.Client.Town;

/// <summary>The touch area of a unit's balloon: a tap clicks the balloon, a drag pans the town.</summary>
public class BalloonTouch : Component, IPressHandler, IDragHandler, IClickHandler
{
    public Vector2 start_touch_pos;
    public bool IsClick;

    public void OnPress(bool pressed) => TownTouches.Press(pressed, ref start_touch_pos, ref IsClick);

    public void OnDrag(Vector2 delta) => TownTouches.Drag(start_touch_pos, ref IsClick);

    public void OnClick()
    {
        if (IsClick && !StateManager.Instance.activeFullDragUI)
            Tapped();
    }

    protected virtual void Tapped() => Node.GetInParents<ItemBalloonUnit>()?.ClickItemBalloon();
}
