namespace Mewbury.Client.UI;

/// <summary>A flight's callback without arguments.</summary>
public delegate void ItemBezierCurveEnd();

/// <summary>Carries its node along a curve from a start, through a middle point, to a target.</summary>
public abstract class BezierFlight(int bezierCurveCount, float arrivalDistance) : Component
{
    protected Vector3 startPosition;
    protected Vector3 bezierPosition;
    protected Vector3 targetPosition;

    /// <summary>The control points of the current move.</summary>
    protected readonly List<Vector3> bezierObjlist = [];

    /// <summary>The points along the current move, from one step after its start to its target.</summary>
    protected readonly List<Vector3> bezierPositionlist = [];

    private Vector3[] pts = [];
    private int bezierNum;
    private bool chackSpeed;
    private float moveSpeed;

    /// <summary>Builds the current move: the start and the target doubled around the middle point, then the samples.</summary>
    protected void ControlSetting()
    {
        bezierObjlist.Clear();
        bezierObjlist.AddRange([startPosition, startPosition, bezierPosition, targetPosition, targetPosition]);
        pts = [.. bezierObjlist];
        bezierPositionlist.Clear();
        for (int i = 1; i <= bezierCurveCount; i++)
            bezierPositionlist.Add(Interp((float)i / bezierCurveCount));
    }

    /// <summary>A Catmull-Rom spline whose doubled ends make it pass through all three points.</summary>
    protected Vector3 Interp(float t)
    {
        int sections = pts.Length - 3;
        int k = Math.Min((int)(t * sections), sections - 1);
        float u = t * sections - k;
        var (a, b, c, d) = (pts[k], pts[k + 1], pts[k + 2], pts[k + 3]);
        return 0.5f
            * (2 * b + (c - a) * u + (2 * a - 5 * b + 4 * c - d) * u * u + (-a + 3 * b - 3 * c + d) * u * u * u);
    }

    /// <summary>Goes from sample to sample, each step taking about 1 / <paramref name="speedFactor"/> seconds.</summary>
    protected IEnumerator FollowCurve(float speedFactor)
    {
        (bezierNum, chackSpeed) = (0, false);
        while (bezierNum < bezierCurveCount)
        {
            yield return null;
            Aim();
            StepTowardsSample(speedFactor);
        }
    }

    /// <summary>Runs before each step, for a flight whose target moves.</summary>
    protected virtual void Aim() { }

    private void StepTowardsSample(float speedFactor)
    {
        var sample = bezierPositionlist[bezierNum];
        if (!chackSpeed)
            (moveSpeed, chackSpeed) = (Vector3.Distance(Node.Position, sample) * speedFactor, true);
        Node.Position = Maths.MoveTowards(Node.Position, sample, Clock.Delta * moveSpeed);
        if (Vector3.Distance(Node.Position, sample) < arrivalDistance)
            (chackSpeed, bezierNum) = (false, bezierNum + 1);
    }
}
