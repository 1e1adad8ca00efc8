/*
 * Moves its node by one routine at a time, which MoveOn restarts whenever the direction in
 * gIsMoveOn changes. Enabling puts the node back home and, with gIsPlayAuto, sends it out at once.
 */
namespace Mewbury.Client.Characters;

/// <summary>A prop that glides between its home and one other position.</summary>
public sealed class MoveTargetPos : Component
{
    const float Arrived = 0.00001f;

    public Vector3 gTargetPos;
    public bool gIsPlayAuto;

    /// <summary>Units a second, or the rate of easing.</summary>
    public int gSpeed;
    public bool gIsAutoDisable;
    public bool gIsLerp;
    public float gDelay;
    public Vector3 gOriginalPos;
    public bool gIsMoveOn;

    Routine? gMoveCoroutine;

    public void MoveOn(bool isOn)
    {
        // A call for the direction already taken is dropped, so repeating it neither restarts the
        // glide nor waits out gDelay again.
        if (!Node.IsActiveInTree || isOn == gIsMoveOn)
            return;
        gIsMoveOn = isOn;
        this.Restart(ref gMoveCoroutine, isOn ? CoMoveFoward() : CoMoveBackWard());
    }

    public void MoveOnToggle() => MoveOn(!gIsMoveOn);

    public void SetOriginalPos(Vector3 position) => gOriginalPos = position;

    public void SetTargetPosAxix(int axis, float value)
    {
        gTargetPos = Node.Position;
        if (axis is >= 0 and <= 2)
            gTargetPos[axis] = value;
        else
            Debug.LogError($"There is no axis {axis}.");
    }

    protected override void OnCreated() => gOriginalPos = Node.LocalPosition;

    protected override void OnEnabled()
    {
        (gIsMoveOn, Node.LocalPosition) = (false, gOriginalPos);
        // Works only because the flag was cleared just above; left true, it would make
        // MoveOn(true) return without moving.
        MoveOn(gIsPlayAuto);
    }

    IEnumerator CoMoveFoward() => Glide(() => gTargetPos);

    IEnumerator CoMoveBackWard()
    {
        yield return Glide(() => gOriginalPos);
        if (gIsAutoDisable)
            Node.SetActive(false);
    }

    /// <summary>
    /// The goal is asked for on each frame, so a position changed during the glide is still
    /// followed.
    /// </summary>
    IEnumerator Glide(Func<Vector3> goal)
    {
        if (gDelay != 0)
            yield return Wait.Seconds(gDelay);
        while (Vector3.Distance(Node.LocalPosition, goal()) > Arrived)
        {
            // With a gSpeed of 5 and a frame of 0.02 seconds this is 0.1: a tenth of the remaining
            // way when easing, otherwise 0.1 units.
            float step = gSpeed * Clock.Delta;
            Node.LocalPosition = gIsLerp
                ? Maths.Lerp(Node.LocalPosition, goal(), step)
                : Maths.MoveTowards(Node.LocalPosition, goal(), step);
            yield return null;
        }
        // Easing only comes close to the goal, so the last tiny gap is closed here.
        Node.LocalPosition = goal();
    }
}
