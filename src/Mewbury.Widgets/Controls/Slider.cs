/*
 * Turns the pointer's place along the foreground into the bar's value on press and drag.
 */
namespace Mewbury.Widgets;

/// <summary>A progress bar that the pointer sets.</summary>
public sealed class Slider : ProgressBar, IPressHandler, IDragHandler
{
    public Action? DragFinished { get; set; }

    public void OnPress(bool pressed)
    {
        if (pressed)
            FollowPointer();
        else
            DragFinished?.Invoke();
    }

    public void OnDrag(Vector2 delta) => FollowPointer();

    void FollowPointer()
    {
        UiInput.Current.Touch?.Claimed = true;
        var track = Foreground.WorldArea;
        // Set clamps and snaps this, so a pointer left of the track gives 0.
        Value = (UiInput.Current.LastWorldPoint.X - track.Min.X) / track.Width;
    }
}
