/*
 * Turns mouse or touch input into gestures, tells listeners of them and moves the camera to match.
 * OnUpdate reads the pointer each frame while EnablePan is on, and Begin, Move and End keep the
 * state of one gesture between frames. Swipes and pinches then go through OnSwipe and OnPinch,
 * which call listeners before they touch the camera. OnLateUpdate comes after the frame's gestures
 * and pulls the view back inside the bounds.
 */
namespace Mewbury.Client.Town;

/// <summary>A camera that is dragged and zoomed by the pointer, and tells listeners of each gesture.</summary>
public class CameraController : Component
{
    const float SmallestView = 0.1f;
    const float WidestAngle = 179.9f;
    /// <summary>
    /// Keeps the view a little smaller than the bounds, so the range in which the camera's centre
    /// may lie never turns inside out.
    /// </summary>
    const float BoundsMargin = 0.001f;
    const float SmallestMoveSquared = 1e-10f;

    public event Action<Vector2>? onStartTouch,
        onEndTouch,
        onTap,
        onSwipe;

    /// <summary>With the distance between the fingers before and after.</summary>
    public event Action<float, float>? onPinch;

    public float maxDistanceForTap = 40,
        maxDurationForTap = 0.4f,
        mouseScrollSpeed = 2;
    public bool useMouse = true,
        controlCamera = true,
        ignoreUI,
        useBounds,
        EnablePan;
    public Camera? cam;
    public float boundMinX = -150,
        boundMaxX = 150,
        boundMinY = -150,
        boundMaxY = 150;
    Vector2 touch0StartPosition,
        touch0LastPosition;
    float touch0StartTime;
    /// <summary>
    /// Cleared by CancelCamera and set again when the gesture ends; listeners are still called in
    /// between.
    /// </summary>
    bool cameraControlEnabled = true;

    /// <summary>How far apart two fingers were in the frame before; none while fewer or more are down.</summary>
    float? fingersApart;

    public bool isTouching { get; set; }
    public Vector2 touchPosition => touch0LastPosition;

    bool AcceptsPointer => ignoreUI || !IsPointerOverUIObject();
    /// <summary>
    /// Looks up the main camera on first use and keeps it in cam. OnLateUpdate reads cam directly,
    /// so the bounds do nothing before cam is set.
    /// </summary>
    Camera? DrivenCamera => controlCamera && cameraControlEnabled ? cam ??= Camera.Main : null;

    public void SelectScript() => Switch(true);

    public void DeselectScript() => Switch(false);

    void Switch(bool isOn)
    {
        EnablePan = isOn;
        // Switching on handles this frame's input at once; when switching off, the call returns at
        // its first check.
        OnUpdate();
    }

    /// <summary>Holds the camera still for the rest of this gesture.</summary>
    public void CancelCamera() => cameraControlEnabled = false;

    public bool IsPointerOverUIObject() => UiInput.Current.IsOverWidget;

    protected override void OnFirstFrame() => EnablePan = true;

    protected override void OnUpdate()
    {
        if (!EnablePan)
            return;
        if (useMouse)
            StepMouse();
        else
            StepTouches();
    }

    void StepMouse()
    {
        // A press on a widget begins nothing, so isTouching stays false and the hold and release
        // that follow are ignored too.
        if (Pointer.WentDown() && AcceptsPointer)
            Begin(Pointer.Position);
        else if (Pointer.IsHeld() && isTouching)
            Move(Pointer.Position);
        else if (Pointer.WentUp() && isTouching)
            End(Pointer.Position);
        // The wheel acts as a pinch from distance 1: at speed 2, one way gives 2 and halves the
        // view, the other gives 0.5 and doubles it.
        if (Pointer.Wheel != 0)
            OnPinch(Pointer.Position, 1, Pointer.Wheel > 0 ? mouseScrollSpeed : 1 / mouseScrollSpeed, Vector2.Zero);
    }

    void StepTouches()
    {
        // A new pinch must not be measured against the distance of an earlier one, or the zoom
        // would jump.
        if (Pointer.TouchCount != 2)
            fingersApart = null;
        switch (Pointer.TouchCount)
        {
            case 2:
                StepTwoFingers(Pointer.SecondFinger!.Value);
                break;
            case 1 when Pointer.Phase == TouchPhase.Began:
                if (AcceptsPointer)
                    Begin(Pointer.Position);
                break;
            case 1 when Pointer.Phase == TouchPhase.Moved:
                touch0LastPosition = Pointer.Position;
                if (isTouching && Pointer.Delta.LengthSquared() >= SmallestMoveSquared)
                    OnSwipe(Pointer.Delta);
                break;
            case 1 when Pointer.Phase == TouchPhase.Ended:
                End(Pointer.Position);
                break;
            // A finger that rests must not reach the default case, which would end the gesture.
            case 1:
                break;
            // With no finger, or more than two, a gesture still open ends without a tap. This is
            // also how a pinch ends when both fingers lift together.
            default:
                if (isTouching)
                    onEndTouch?.Invoke(touch0LastPosition);
                (isTouching, cameraControlEnabled) = (false, true);
                break;
        }
    }

    /// <summary>A pinch: the distance between the fingers, against the one they had in the frame before.</summary>
    void StepTwoFingers(Vector2 second)
    {
        if (Pointer.Phase == TouchPhase.Ended)
            return;
        isTouching = true;
        var (before, now) = (
            fingersApart ?? Vector2.Distance(Pointer.Position, second),
            Vector2.Distance(Pointer.Position, second)
        );
        fingersApart = now;
        if (before != now)
            OnPinch((Pointer.Position + second) / 2, before, now, Vector2.Zero);
    }

    void Begin(Vector2 position)
    {
        (touch0StartPosition, touch0LastPosition, touch0StartTime, isTouching) = (position, position, Clock.Time, true);
        onStartTouch?.Invoke(position);
    }

    void Move(Vector2 position)
    {
        var delta = position - touch0LastPosition;
        touch0LastPosition = position;
        if (delta != Vector2.Zero)
            OnSwipe(delta);
    }

    void End(Vector2 position)
    {
        // Only time and the distance between start and end count, so a quick press that wanders
        // off and comes back is still a tap. Listeners get the tap before the end of the touch,
        // and isTouching is still true in both calls.
        if (
            isTouching
            && Clock.Time - touch0StartTime <= maxDurationForTap
            && Vector2.Distance(position, touch0StartPosition) <= maxDistanceForTap
        )
            OnClick(position);
        onEndTouch?.Invoke(position);
        (isTouching, cameraControlEnabled) = (false, true);
    }

    public void OnClick(Vector2 position)
    {
        // Asked again because the pointer may have come over a widget since the press.
        if (AcceptsPointer)
            onTap?.Invoke(position);
    }

    public void OnSwipe(Vector2 delta)
    {
        onSwipe?.Invoke(delta);
        // Read after the listeners ran, so one that calls CancelCamera stops this very swipe. The
        // camera moves against the drag, which keeps the scene under the pointer.
        if (DrivenCamera is { } camera)
            camera.Node.Position -= camera.ScreenToWorld(delta) - camera.ScreenToWorld(Vector2.Zero);
    }

    public void OnPinch(Vector2 centre, float oldDistance, float newDistance, Vector2 touchDelta)
    {
        onPinch?.Invoke(oldDistance, newDistance);
        if (DrivenCamera is not { } camera)
            return;
        if (!camera.IsOrthographic)
        {
            camera.FieldOfView = Math.Clamp(camera.FieldOfView * oldDistance / newDistance, SmallestView, WidestAngle);
            return;
        }
        // Zooming keeps the world point under the centre in place. If that point is at x 4 and the
        // centre shows x 2 after the zoom, the camera moves by 2.
        var held = camera.ScreenToWorld(centre);
        camera.Size = MathF.Max(SmallestView, camera.Size * oldDistance / newDistance);
        camera.Node.Position += held - camera.ScreenToWorld(centre);
    }

    protected override void OnLateUpdate()
    {
        if (!controlCamera || !useBounds || cam is not { IsOrthographic: true })
            return;
        var (low, high) = (new Vector2(boundMinX, boundMinY), new Vector2(boundMaxX, boundMaxY));
        // The largest half-height that fits both ways. With bounds of 150 each way and an aspect
        // of 1.5 it is the smaller of 100 and 150; at size 50 the centre may then go to 75 in x
        // and 100 in y.
        var largest = (high - low) / 2 / new Vector2(cam.Aspect, 1);
        cam.Size = MathF.Min(cam.Size, MathF.Min(largest.X, largest.Y) - BoundsMargin);
        var half = new Vector2(cam.Aspect, 1) * cam.Size;
        cam.Node.Position = new(Vector2.Clamp(cam.Node.Position.XY(), low + half, high - half), cam.Node.Position.Z);
    }
}
