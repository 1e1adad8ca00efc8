/*
 * Carries a node along a WzSpline. Each frame OnUpdate hands the elapsed time to Walk, which moves
 * gProgress by that time's share of gDuration, and Place then sets position and facing from the
 * spline. SetType chooses the mode and puts progress and direction at that mode's start; without a
 * spline nothing moves.
 */
namespace Mewbury.Client.Adventure;

/// <summary>Moves its object along a spline over a set time: one way, back and forth, or round and round.</summary>
public sealed class WzWalker : Component
{
    public enum eWzWalkerType
    {
        ONE_WAY_FOWARD,
        ONE_WAY_BACKWARD,
        PINGPONG,
        LOOP,
        COUNT,
    }

    public eWzWalkerType gWalkerType;
    public WzSpline? gSpline;
    public float gDuration = 1;
    public bool gIsDurationTest;
    public float gTestValue;
    public float gProgress;
    public bool gIsFoward = true;

    public void SetType(eWzWalkerType type)
    {
        switch (type)
        {
            case eWzWalkerType.ONE_WAY_FOWARD or eWzWalkerType.PINGPONG or eWzWalkerType.LOOP:
                (gProgress, gIsFoward) = (0, true);
                break;
            case eWzWalkerType.ONE_WAY_BACKWARD:
                (gProgress, gIsFoward) = (1, false);
                break;
            default:
                // A value outside the four modes, COUNT included, is only logged: mode, progress
                // and direction stay as they were.
                Debug.LogError($"Wrong Walker Type - {type}");
                return;
        }
        gWalkerType = type;
    }

    public void SetSpline(WzSpline? spline) => gSpline = spline;

    public void SetDuration(float seconds) => gDuration = seconds;

    protected override void OnUpdate() => Walk(Clock.Delta);

    /// <summary>One frame's walk; the progress is not clamped, and the spline reads it as the end or the start.</summary>
    public void Walk(float elapsed)
    {
        if (gSpline is null)
            return;
        if (gIsDurationTest)
        {
            // The test pins the object at gTestValue, whatever the mode and the elapsed time.
            gProgress = gTestValue;
            Place(true);
            return;
        }
        float step = elapsed / gDuration;
        switch (gWalkerType)
        {
            case eWzWalkerType.ONE_WAY_FOWARD when gProgress < 1:
                gProgress += step;
                Place(true);
                break;
            case eWzWalkerType.ONE_WAY_BACKWARD when gProgress > 0:
                gProgress -= step;
                Place(false);
                break;
            case eWzWalkerType.PINGPONG:
                PingPong(step);
                Place(gIsFoward);
                break;
            case eWzWalkerType.LOOP when gProgress < 1:
                gProgress += step;
                Place(true);
                break;
            case eWzWalkerType.LOOP:
                // Reached once progress is 1 or more. This frame only rewinds, so the object
                // leaves the end on the next one.
                gProgress = 0;
                break;
        }
    }

    void PingPong(float step)
    {
        gProgress += gIsFoward ? step : -step;
        // Overshoot is dropped at the ends: 0.98 plus a step of 0.05 becomes 1, and the next such
        // step leads back to 0.95.
        if (gProgress >= 1)
            (gProgress, gIsFoward) = (1, false);
        else if (gProgress <= 0)
            (gProgress, gIsFoward) = (0, true);
    }

    void Place(bool forward)
    {
        var point = gSpline!.GetPoint(gProgress);
        // GetPoint answers in world space; only the top parent's position is taken off, not its
        // rotation or scale.
        Node.LocalPosition = gSpline.TopParentTrf is { } top ? point - top.Position : point;
        var direction = gSpline.GetDirection(gProgress);
        Node.LookAt(forward ? point + direction : point - direction);
    }
}
