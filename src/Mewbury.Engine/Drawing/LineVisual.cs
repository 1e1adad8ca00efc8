namespace Mewbury.Engine;

/// <summary>A ribbon through points in the world, turned to the camera.</summary>
public sealed class LineVisual : Visual
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.02f;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether what stands before the line hides it; unset, the camera decides.</summary>
    public bool? TestsDepth { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = new Bounds(Points.Count > 0 ? Points[0] : Node.Position, new(Width));
            foreach (var point in Points)
                bounds = bounds.Including(point);
            return bounds;
        }
    }

    public override void Draw(DrawList list)
    {
        var cameraTestsDepth = list.QuadsTestDepth;
        list.QuadsTestDepth = TestsDepth ?? cameraTestsDepth;
        for (var i = 1; i < Points.Count; i++)
        {
            var along = (Points[i] - Points[i - 1]) / 2;
            var across = Vector3.Cross(along, list.CameraForward).Normalized() * (Width / 2);
            list.AddQuad(Texture.White, Points[i] - along, along, across, Rect.Unit, Tint);
        }
        list.QuadsTestDepth = cameraTestsDepth;
    }
}
