namespace Mewbury.Client.Adventure;

/// <summary>A chain of cubic Bezier curves in its object's space, which share their end points, drawn as a line.</summary>
public sealed class WzSpline : Component
{
    public const int gIterCount = 10;
    const float Flat = 0.00001f;
    const float LineWidth = 0.15f;

    public Vector3[] gPoints = [Vector3.Zero, Vector3.UnitX, 2 * Vector3.UnitX, 3 * Vector3.UnitX];
    public Node? gTopParentTrf;
    public bool gIsUpdate;
    public LineVisual? gLineRenderer;

    /// <summary>The drawn line's points, in the spline's own space.</summary>
    public List<Vector3> Line { get; } = [];

    public Node? TopParentTrf => gTopParentTrf;

    public int CurveCount => (gPoints.Length - 1) / 3;

    public int LineCount => gPoints.Length / 3;

    public static Vector3 CalculateBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        WzBezier.GetPoint(p0, p1, p2, p3, t);

    /// <summary>The curve that a progress along the whole chain falls on, and the progress along that curve.</summary>
    (int First, float T) CurveAt(float t)
    {
        if (t >= 1)
            return (gPoints.Length - 4, 1);
        float s = Math.Clamp(t, 0, 1) * CurveCount;
        int curve = (int)s;
        return (curve * 3, s - curve);
    }

    public Vector3 GetPoint(float t)
    {
        var (i, local) = CurveAt(t);
        return Node.PointToWorld(WzBezier.GetPoint(gPoints[i], gPoints[i + 1], gPoints[i + 2], gPoints[i + 3], local));
    }

    public Vector3 GetVelocity(float t)
    {
        var (i, local) = CurveAt(t);
        var derivative = WzBezier.GetFirstDerivative(gPoints[i], gPoints[i + 1], gPoints[i + 2], gPoints[i + 3], local);
        return Node.PointToWorld(derivative) - Node.Position;
    }

    public Vector3 GetDirection(float t)
    {
        var velocity = GetVelocity(t);
        float length = velocity.Length();
        return length > Flat ? velocity / length : Vector3.Zero;
    }

    /// <summary>Adds a straight curve one step along x from the last point, for laying out a new route.</summary>
    public void AddCurve()
    {
        var last = gPoints[^1];
        gPoints = [.. gPoints, last + Vector3.UnitX, last + 2 * Vector3.UnitX, last + 3 * Vector3.UnitX];
    }

    /// <summary>Ten points a curve, from a tenth of the way to its end; the chain's first point is not drawn.</summary>
    public void DrawSpline()
    {
        Line.Clear();
        for (int k = 0; k < LineCount; k++)
        for (int j = 0; j < gIterCount; j++)
        {
            int i = 3 * k;
            if (i + 3 >= gPoints.Length)
                return;
            float t = (j + 1) / (float)gIterCount;
            Line.Add(CalculateBezierPoint(gPoints[i], gPoints[i + 1], gPoints[i + 2], gPoints[i + 3], t));
        }
    }

    /// <summary>The drawn line takes the spline's points, placed where the spline now stands.</summary>
    void ShowLine()
    {
        if (gLineRenderer is null)
            return;
        gLineRenderer.Points.Clear();
        gLineRenderer.Points.AddRange(Line.Select(Node.PointToWorld));
    }

    protected override void OnFirstFrame()
    {
        gLineRenderer = Node.Get<LineVisual>();
        gLineRenderer?.Width = LineWidth;
        DrawSpline();
        ShowLine();
    }

    protected override void OnUpdate()
    {
        if (!gIsUpdate)
            return;
        DrawSpline();
        ShowLine();
    }
}
