namespace Mewbury.Client.UI;

/// <summary>Carries its node along a curve from a start, through a middle point, to a target.</summary>
public abstract class BezierFlight(int bezierCurveCount, float arrivalDistance) : Component
{
    protected Vector3 startPosition;
    protected Vector3 bezierPosition;
    protected Vector3 targetPosition;

    /// <summary>A Catmull-Rom spline whose doubled ends make it pass through all three points.</summary>
    protected Vector3 Interp(float t)
    {
        ReadOnlySpan<Vector3> pts = [startPosition, startPosition, bezierPosition, targetPosition, targetPosition];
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
        for (int bezierNum = 1; bezierNum <= bezierCurveCount; bezierNum++)
        {
            float t = (float)bezierNum / bezierCurveCount;
            float moveSpeed = Math.Max(arrivalDistance, Vector3.Distance(Node.Position, Interp(t))) * speedFactor;
            do
            {
                yield return null;
                Aim();
                Node.Position = Maths.MoveTowards(Node.Position, Interp(t), Clock.Delta * moveSpeed);
            } while (Vector3.Distance(Node.Position, Interp(t)) >= arrivalDistance);
        }
    }

    /// <summary>Runs before each step, for a flight whose target moves.</summary>
    protected virtual void Aim() { }
}
