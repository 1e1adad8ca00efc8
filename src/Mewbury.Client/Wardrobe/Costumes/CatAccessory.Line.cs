namespace Mewbury.Client.Characters;

// The line that some costumes draw between two of their points, such as a balloon's string.
public sealed partial class CatAccessory
{
    public LineVisual? gLineRenderer;
    public Node? gLineStartTrf,
        gLineEndTrf;
    public float gFieldStartWidth = 0.01f,
        gFieldEndWidth = 0.01f;
    public float gUIStartWidth = 0.003f,
        gUIEndWidth = 0.003f;
    public Color gLineRendererColor = Color.White;

    /// <summary>Draws the line at the width that suits the town or a screen.</summary>
    void DrawLineFor(bool isOnScreen)
    {
        if (gLineRenderer is null)
            return;
        gLineRenderer.Width = isOnScreen ? (gUIStartWidth + gUIEndWidth) / 2 : (gFieldStartWidth + gFieldEndWidth) / 2;
        gLineRenderer.Tint = gLineRendererColor;
        FollowLine();
    }

    void FollowLine()
    {
        if (gLineRenderer is null || !gLineStartTrf.Exists() || !gLineEndTrf.Exists())
            return;
        gLineRenderer.Points.Clear();
        gLineRenderer.Points.AddRange([gLineStartTrf.Position, gLineEndTrf.Position]);
    }
}

/// <summary>Draws a line between two points of an object; the ends may keep some of the coordinates they started with.</summary>
public sealed class ObjectLineRenderer : Component
{
    public Node? gLineStartTrf,
        gLineEndTrf;
    public LineVisual? gLineRenderer;
    public bool gIsStartFixedX,
        gIsStartFixedY,
        gIsStartFixedZ;
    public bool gIsEndFixedX,
        gIsEndFixedY = true,
        gIsEndFixedZ;

    Vector3 firstStart,
        firstEnd;

    protected override void OnCreated()
    {
        gLineRenderer ??= Node.Get<LineVisual>();
        firstStart = gLineStartTrf?.Position ?? Vector3.Zero;
        firstEnd = gLineEndTrf?.Position ?? Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (gLineRenderer is null || !gLineStartTrf.Exists() || !gLineEndTrf.Exists())
            return;
        var start = Keep(gLineStartTrf.Position, firstStart, gIsStartFixedX, gIsStartFixedY, gIsStartFixedZ);
        var end = Keep(gLineEndTrf.Position, firstEnd, gIsEndFixedX, gIsEndFixedY, gIsEndFixedZ);
        gLineRenderer.Points.Clear();
        gLineRenderer.Points.AddRange([start, end]);
    }

    static Vector3 Keep(Vector3 now, Vector3 first, bool x, bool y, bool z) =>
        new(x ? first.X : now.X, y ? first.Y : now.Y, z ? first.Z : now.Z);
}
