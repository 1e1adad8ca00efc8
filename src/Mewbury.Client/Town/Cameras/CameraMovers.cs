/*
 * Moves nodes over a map that starts at the origin and runs along positive X and negative Z.
 * LookObjectMove casts the pointer onto its own collider and shifts a look object against the
 * drag. targetMoveScript moves its own node at a set velocity in fixed steps, and its update eases
 * the node towards cur_target_pos while it is past a border.
 */
namespace Mewbury.Client.Town;

/// <summary>Drags a camera's look object over the ground collider that it sits on.</summary>
public class LookObjectMove : Component
{
    const float Extent = 51;

    public Node lookObject = null!;
    public bool obj_move_flag;
    public Vector2 start_mouse_pos;
    public Vector3 start_touch_pos,
        cur_moved_pos,
        target_pos;

    /// <summary>
    /// Null when the ray misses the collider; a drag then sets no new target in that frame.
    /// </summary>
    Vector3? Ground => Node.Require<Collider>().Cast(Camera.Main!.RayThrough(Pointer.Position))?.Point;

    public void SetLookObjectRotate(float angle) => lookObject.Euler = new(0, angle, 0);

    protected override void OnUpdate()
    {
        if (!StateManager.Instance.activeTouchScroll)
            return;
        obj_move_flag = Pointer.WentDown() || (obj_move_flag && !Pointer.WentUp());
        if (Pointer.WentDown() && Ground is { } anchor)
            (start_mouse_pos, start_touch_pos, cur_moved_pos, target_pos) = (
                Pointer.Position,
                anchor,
                anchor,
                lookObject.Position
            );
        // Also ends the frame of a press that hit the ground, as its position has just been
        // stored.
        if (obj_move_flag && Pointer.Position == start_mouse_pos)
            return;
        // The anchor stays where the press hit. With the anchor at x 20, the pointer at x 23 and
        // the object at x 10, the target is x 7.
        if (obj_move_flag && Ground is { } point)
            (start_mouse_pos, cur_moved_pos, target_pos) = (
                Pointer.Position,
                point,
                lookObject.Position - (point - start_touch_pos)
            );
        var moved = Maths.Lerp(lookObject.Position, target_pos, Clock.Time);
        lookObject.Position = new(Math.Clamp(moved.X, 0, Extent), moved.Y, Math.Clamp(moved.Z, -Extent, 0));
    }
}

/// <summary>A body that is pushed towards a target, and steers the town camera back when it leaves the map.</summary>
public class targetMoveScript : Component
{
    const float Extent = 80;

    public Vector3 cur_target_pos;
    Vector3 velocity;

    /// <summary>
    /// Replaces the old velocity and does not add to it. The direction acts for one fixed step:
    /// with a step of 0.02 seconds, 10 gives 0.2 units per second.
    /// </summary>
    public void ForceMove(Vector3 direction, Vector3 target) =>
        (cur_target_pos, velocity) = (target, direction * Clock.FixedStep);

    public void ClearForce() => velocity = Vector3.Zero;

    protected override void OnFirstFrame() => ForceMove(new(10, 0, 0), cur_target_pos);

    protected override void OnFixedStep() => Node.Position += velocity * Clock.FixedStep;

    protected override void OnUpdate()
    {
        // A node exactly at 0 counts as outside, one exactly at the far border does not. Past a
        // corner both checks can steer in the same frame.
        if (Node.Position.X is <= 0 or > Extent)
            SteerOnto(new(Node.Position.X <= 0 ? 0 : Extent, 0, 0), new(0, 0, -Extent));
        if (Node.Position.Z is >= 0 or < -Extent)
            SteerOnto(new(0, 0, Node.Position.Z >= 0 ? 0 : -Extent), new(Extent, 0, 0));
    }

    void SteerOnto(Vector3 borderStart, Vector3 along)
    {
        FieldInputManager.Instance.GetIntersectPoint(
            borderStart,
            borderStart + along,
            cur_target_pos,
            cur_target_pos + new Vector3(1, 0, -1)
        );
        // Covers a share of the remaining way, so it slows as it nears the target, and puts the
        // node at height 0. The velocity keeps acting until ClearForce.
        Node.Position = Maths.Lerp(Node.Position, cur_target_pos, Clock.Delta * CAMERA_CONST.SCROLL_SPEED).WithY(0);
    }
}

/// <summary>Carries the camera with which the UI is rendered for a picture.</summary>
public class UICameraScript : Component
{
    public Camera? renderCam;
}
