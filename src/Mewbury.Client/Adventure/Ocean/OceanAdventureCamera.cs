namespace Mewbury.Client.Adventure;

/// <summary>The box that the ocean camera keeps within: x from left to right, z from back to front, and its height.</summary>
public record struct sOceanCameraLimit(float left, float right, float front, float back, float top, float bottom);

/// <summary>
/// The camera over the sea. A drag pans it a fixed step in each direction that stays within its limits; a pinch or the
/// wheel moves it along its line of sight between its lowest and highest heights; a tap only names what it hit.
/// </summary>
public sealed class OceanAdventureCamera : Component
{
    public const float gRayLength = 200;
    const float Flat = 0.00001f;

    public sOceanCameraLimit gCameraLimit;
    public float gEditorMoveOffset = 0.1f;
    public float gMobileMoveOffset = 0.1f;
    public float gEditorZoomOffset = 0.1f;
    public float gMobileZoomOffset = 0.1f;
    public Camera gCamera = null!;
    public Quaternion gOriginQua = Quaternion.Identity;

    protected override void OnCreated()
    {
        gCamera = Node.Get<Camera>()!;
        gOriginQua = Node.LocalRotation;
    }

    public void DownClick(Vector2 screen) => Report("DownClick : ", screen);

    public void Click(Vector2 screen) => Report("UpClick : ", screen);

    /// <summary>Names what lies under a point of the screen. A tap is no fault, so it goes to the plain log.</summary>
    void Report(string what, Vector2 screen)
    {
        if (Picking.Cast(gCamera.RayThrough(screen), gRayLength, gCamera.LayerMask) is { } hit)
            Debug.Log(what + hit.Node.Name);
    }

    /// <summary>
    /// Each moving frame pans by the same step along each axis that keeps inside the limits. The camera looks down at
    /// the sea, so it pans over the sea at its height: its own sideways, and its own forward laid flat.
    /// </summary>
    public void Drag(Vector2 delta)
    {
        var step = (delta.Length() > Flat ? Vector2.Normalize(delta) : Vector2.Zero) * -gMobileMoveOffset;
        var before = Node.LocalPosition;
        if (Inside(step.X, before.X, gCameraLimit.left, gCameraLimit.right))
            Node.LocalPosition += Level(Vector3.UnitX) * step.X;
        if (Inside(step.Y, before.Z, gCameraLimit.back, gCameraLimit.front))
            Node.LocalPosition += Level(Vector3.UnitZ) * step.Y;
    }

    Vector3 Level(Vector3 axis)
    {
        var flat = Node.LocalRotation.Turn(axis) with { Y = 0 };
        return flat.LengthSquared() > Flat ? Vector3.Normalize(flat) : Vector3.Zero;
    }

    static bool Inside(float step, float at, float low, float high) => step > 0 ? at < high : step < 0 && at > low;

    /// <summary>Moves along the line of sight; a move past the lowest or highest height ends on it, facing as it began.</summary>
    public void Zoom(float amount)
    {
        var at = Node.LocalPosition;
        bool canMove = amount > 0 ? at.Y > gCameraLimit.bottom : amount < 0 && at.Y < gCameraLimit.top;
        if (!canMove)
            return;
        var forward = Node.LocalRotation.Turn(Vector3.UnitZ);
        var moved = at + forward * (gMobileZoomOffset * amount);
        float bound = amount > 0 ? gCameraLimit.bottom : gCameraLimit.top;
        if (amount > 0 ? moved.Y < bound : moved.Y > bound)
        {
            moved = OnHeight(at, forward, bound);
            Node.LocalRotation = gOriginQua;
        }
        Node.LocalPosition = moved;
    }

    /// <summary>Where the line of sight from a point crosses a height.</summary>
    static Vector3 OnHeight(Vector3 start, Vector3 forward, float height) =>
        MathF.Abs(forward.Y) > Flat ? start + forward * ((height - start.Y) / forward.Y) : start with { Y = height };
}
