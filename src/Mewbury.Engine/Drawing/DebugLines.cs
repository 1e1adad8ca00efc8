namespace Mewbury.Engine;

/// <summary>Lines drawn into the world while developing, to see where something points. Each goes by itself.</summary>
public static class DebugLines
{
    public const float Width = 0.04f;

    /// <summary>A line that shows for the given seconds of game time, and for one frame when they are none.</summary>
    public static LineVisual Line(Vector3 start, Vector3 end, Color color, float seconds = 0, bool depthTest = true)
    {
        var node = new Node("DebugLine");
        var line = node.Add(
            new LineVisual
            {
                Tint = color,
                Width = Width,
                TestsDepth = depthTest,
            }
        );
        line.Points.AddRange([start, end]);
        node.Destroy(Math.Max(seconds, Clock.FrameTime));
        return line;
    }
}
