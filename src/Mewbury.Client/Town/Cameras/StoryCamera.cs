/*
 * Plays one row of the story camera table at a time. PlayStoryCamera sets the start pose, stores
 * the row's targets in fields, then either hands a screen effect to CameraTransitionManager or
 * starts CoStoryCameraAction. That routine applies an instant action directly or runs a timed one,
 * whose step delegate is driven frame by frame by Over. The routines read the shared target
 * fields, so these must be filled before a routine starts. The camera stays enabled on its final
 * view until StoryCameraOff is called.
 */
namespace Mewbury.Client.Town;

/// <summary>What a row of the story camera table does.</summary>
public enum eStoryCamAction
{
    /// <summary>
    /// Rows are cast to this enum by number and TransitionOf does arithmetic on the curtain
    /// members, so inserting or reordering members changes what existing rows play.
    /// </summary>
    NONE,
    NORMAL_SET,
    TARGET_LOOK,
    TARGET_LOOK_MOVE,
    MOVE,
    ROTATE,
    MOVE_ROTATE,
    SHAKE,
    BLACK_OUT,
    WHITE_OUT,
    CURTAIN_TO_LEFT,
    CURTAIN_TO_RIGHT,
    CURTAIN_TO_UP,
    CURTAIN_TO_DOWN,
    QUAD,
    CAMERA_ZOOM,
    COUNT,
}

/// <summary>Which way each axis turns. Counted from the first, its bits are set for the axes that decrease.</summary>
public enum eStoryCamRotateType
{
    NONE,
    X_PLUS_Y_PLUS_Z_PLUS,
    X_PLUS_Y_PLUS_Z_MINUS,
    X_PLUS_Y_MINUS_Z_PLUS,
    X_PLUS_Y_MINUS_Z_MINUS,
    X_MINUS_Y_PLUS_Z_PLUS,
    X_MINUS_Y_PLUS_Z_MINUS,
    X_MINUS_Y_MINUS_Z_PLUS,
    X_MINUS_Y_MINUS_Z_MINUS,
}

/// <summary>The camera of cut-scenes, drawn over the town camera while a row of its table plays.</summary>
public class StoryCamera : Component
{
    /// <summary>
    /// In degrees. A difference this small against the wanted direction counts as no turn instead
    /// of causing a full one.
    /// </summary>
    const float SameAngle = 0.5f;
    const float ShakeReach = 0.5f;
    const char TestKey = 'q';

    public eStoryCamAction gStoryCamAction;
    public eStoryCamRotateType gStoryCamRotateType;
    public Node gLookTargetTrf = null!;
    public Routine? gCameraActionCoroutine;
    public Camera gStoryCam = null!;
    /// <summary>
    /// Positions and Euler angles are local to the camera's parent. The shake overwrites
    /// gOriginalCamPos with the position it jitters around.
    /// </summary>
    public Vector3 gTargetMovePos,
        gTargetRot,
        gOriginalCamPos,
        gOriginalCamRot;
    public float gTargetZoomSize;

    /// <summary>A row that a developer plays with the key Q while <see cref="gIsTest"/> is on; nothing switches it on.</summary>
    public s_StoryCameraData gTestStoryData;
    public bool gIsTest;

    protected override void OnCreated()
    {
        gStoryCam = Node.Require<Camera>();
        gStoryCam.Enabled = false;
        // The look target is created under the camera's parent, not under the camera, so it stays
        // put while the camera moves and shares the camera's local space.
        gLookTargetTrf = new Node("StoryLookTargetObj", Node.Parent);
    }

    protected override void OnUpdate()
    {
        if (gIsTest && Keyboard.TypedText.Contains(TestKey, StringComparison.OrdinalIgnoreCase))
            PlayStoryCamera(gTestStoryData);
    }

    /// <summary>
    /// The row's start and destination lists need at least two entries each: position first, then
    /// Euler angles.
    /// </summary>
    public void PlayStoryCamera(s_StoryCameraData row)
    {
        gStoryCam.Enabled = true;
        (gStoryCamAction, gStoryCamRotateType) = (
            (eStoryCamAction)row.cameraActionType,
            (eStoryCamRotateType)row.cameraRotateType
        );
        (Node.LocalPosition, Node.LocalEuler) = (row.startVectorList[0], row.startVectorList[1]);
        (gOriginalCamPos, gOriginalCamRot) = (Node.LocalPosition, Node.LocalEuler);
        (gTargetMovePos, gTargetRot) = (row.destVectorList[0], row.destVectorList[1]);
        (gLookTargetTrf.LocalPosition, gTargetZoomSize) = (row.lookTargetPos, row.cameraZoomSize);
        // The previous row's routine has to stop here, or it would keep writing the pose alongside
        // the new one.
        gCameraActionCoroutine?.Stop();
        // A phase that the row does not list lasts 0, so a row may give one time where a
        // transition takes three.
        float Time(int phase) => row.timeList.ElementAtOrDefault(phase);
        if (TransitionOf(gStoryCamAction) is { } kind)
            CameraTransitionManager.Instance.StartTransition(kind, Time(0), Time(1), Time(2), row.transitionDepth);
        else
            gCameraActionCoroutine = Run(CoStoryCameraAction(Time(0)));
    }

    public void StoryCameraOff()
    {
        StopRoutines();
        gStoryCam.Enabled = false;
    }

    /// <summary>
    /// Returns null for an action that moves the camera itself. Curtains map by offset:
    /// CURTAIN_TO_UP is 2 after CURTAIN_TO_LEFT, so it becomes MOVE_LEFT + 2, which relies on both
    /// enums listing the directions in the same order.
    /// </summary>
    static CameraTransitionManager.eTransitionType? TransitionOf(eStoryCamAction action) =>
        action switch
        {
            eStoryCamAction.BLACK_OUT => CameraTransitionManager.eTransitionType.BLACK,
            eStoryCamAction.WHITE_OUT => CameraTransitionManager.eTransitionType.WHITE,
            >= eStoryCamAction.CURTAIN_TO_LEFT and <= eStoryCamAction.CURTAIN_TO_DOWN => CameraTransitionManager
                .eTransitionType
                .MOVE_LEFT + (action - eStoryCamAction.CURTAIN_TO_LEFT),
            _ => null,
        };

    /// <summary>
    /// The first two branches finish at once and ignore the time. An action without a motion, such
    /// as QUAD, leaves the camera at the row's start pose.
    /// </summary>
    IEnumerator CoStoryCameraAction(float time)
    {
        if (gStoryCamAction == eStoryCamAction.NORMAL_SET)
            (Node.LocalPosition, Node.LocalEuler) = (gTargetMovePos, gTargetRot);
        else if (gStoryCamAction == eStoryCamAction.TARGET_LOOK)
            Node.LookAt(gLookTargetTrf.Position);
        else if (Motion(time) is { } motion)
            yield return Run(motion);
    }

    IEnumerator? Motion(float time) =>
        gStoryCamAction switch
        {
            eStoryCamAction.TARGET_LOOK_MOVE => CoCameraLookAt(time),
            eStoryCamAction.MOVE => CoCameraMove(time),
            eStoryCamAction.ROTATE => CoCameraRotate(time),
            eStoryCamAction.MOVE_ROTATE => CoCameraMoveRotate(time),
            eStoryCamAction.SHAKE => CoCameraShake(time),
            eStoryCamAction.CAMERA_ZOOM => CoCameraZoom(time),
            _ => null,
        };

    /// <summary>
    /// Combined delegates run in order, so the camera moves first and then aims from its new
    /// position. Reversed, the aim would lag a step behind.
    /// </summary>
    IEnumerator CoCameraLookAt(float time) => Over(time, Moving() + (_ => Node.LookAt(gLookTargetTrf.Position)));

    IEnumerator CoCameraMove(float time)
    {
        yield return Run(Over(time, Moving()));
        // A move holds its end for one more frame before the row counts as played.
        yield return null;
    }

    IEnumerator CoCameraRotate(float time) => Over(time, Turning());

    IEnumerator CoCameraMoveRotate(float time) => Over(time, Moving() + Turning());

    IEnumerator CoCameraShake(float time)
    {
        static float Jitter() => Dice.Range(-ShakeReach, ShakeReach);

        // Each jitter is added to this fixed position, so the offsets do not accumulate, and the
        // final step with share 1 puts the camera back exactly.
        gOriginalCamPos = Node.LocalPosition;
        return Over(
            time,
            share =>
                Node.LocalPosition =
                    gOriginalCamPos + (share < 1 ? new Vector3(Jitter(), Jitter(), Jitter()) : Vector3.Zero)
        );
    }

    IEnumerator CoCameraZoom(float time)
    {
        // PlayStoryCamera does not reset the size, so a zoom continues from whatever size the
        // camera has now.
        var start = gStoryCam.Size;
        return Over(time, share => gStoryCam.Size = Maths.Lerp(start, gTargetZoomSize, share));
    }

    Action<float> Moving()
    {
        var start = Node.LocalPosition;
        return share => Node.LocalPosition = Maths.Lerp(start, gTargetMovePos, share);
    }

    Action<float> Turning()
    {
        var start = Node.LocalEuler;
        // Must run before the first step, because the blend is plain interpolation of angles and
        // takes its direction from the adjusted target.
        CalculateTargetRot();
        return share => Node.LocalEuler = Maths.Lerp(start, gTargetRot, share);
    }

    /// <summary>Calls a step once a frame with the share of the time that has passed, and last with exactly 1.</summary>
    internal static IEnumerator Over(float time, Action<float> step)
    {
        // A time of zero or less skips the loop, which avoids the division and jumps to the end.
        // With a time of 1 and frames of 0.25 the shares are 0, 0.25, 0.5, 0.75 and then 1.
        for (var elapsed = 0f; elapsed < time; elapsed += Clock.Delta)
        {
            step(elapsed / time);
            yield return null;
        }
        step(1);
    }

    /// <summary>Adds or takes a full turn, so that blending the angles turns each axis the way the row says.</summary>
    public void CalculateTargetRot()
    {
        // X_MINUS_Y_PLUS_Z_MINUS gives 5, binary 101: X and Z decrease, Y increases. NONE gives -1
        // and is rejected below, with the target rotation set to zero.
        var decreasing = gStoryCamRotateType - eStoryCamRotateType.X_PLUS_Y_PLUS_Z_PLUS;
        if (decreasing is < 0 or > 0b111)
        {
            Debug.LogError("CameraRotateType Missing!!! " + gStoryCamRotateType);
            gTargetRot = Vector3.Zero;
            return;
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var way = (decreasing & (0b100 >> axis)) == 0 ? 1 : -1;
            // Increasing from 350 to 10 differs by -340, so the target becomes 370 and the axis
            // turns 20 degrees up. Decreasing from 10 to 350 makes it -10. A target already on the
            // right side is left alone.
            if ((gTargetRot[axis] - Node.LocalEuler[axis]) * way < -SameAngle)
                gTargetRot[axis] += 360 * way;
        }
    }
}
