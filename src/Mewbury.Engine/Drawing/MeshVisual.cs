namespace Mewbury.Engine;

/// <summary>Shows a shared mesh with a look of its own.</summary>
public sealed class MeshVisual : Visual
{
    [NotCopied]
    (Mesh? Mesh, int PoseVersion, Bounds Bounds) measured;

    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the mesh see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Laid over the lit colour, as strongly as its alpha says.</summary>
    public Color Highlight { get; set; } = Color.Clear;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>How much the town's time of day colours it: 1 fully, 0 not at all.</summary>
    public float AmbientFactor { get; set; } = 1;

    /// <summary>An unlit mesh shows its colours without sun and shade.</summary>
    public bool IsLit { get; set; } = true;
    public bool IsTwoSided { get; set; }

    /// <summary>Set for a mesh whose vertex colours or texture have see-through parts.</summary>
    public bool IsTranslucent { get; set; }

    /// <summary>
    /// A see-through mesh that shows only its nearest surface at each point, as a veil, rather than every face inside
    /// it one over another: for a whole model that fades out of the way.
    /// </summary>
    public bool ShowsNearestOnly { get; set; }

    /// <summary>Drawn over whatever stands in front of it, for a mark that nothing may hide.</summary>
    public bool ShowsThrough { get; set; }

    /// <summary>For what stands still: the ground's shadows are redrawn whenever a caster moves.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>For the ground and what lies flat on it.</summary>
    public bool ReceivesShadow { get; set; }

    public override bool IsOpaque => !IsTranslucent && Tint.A >= 1;

    public override Bounds WorldBounds
    {
        get
        {
            if (measured.Mesh != Mesh || measured.PoseVersion != Node.PoseVersion)
                measured = (Mesh, Node.PoseVersion, (Mesh?.Bounds ?? default).Transformed(Node.ToWorld));
            return measured.Bounds;
        }
    }

    /// <summary>How far along a ray it first meets one of the triangles, from either side.</summary>
    public float? Cast(Ray ray)
    {
        if (
            Mesh is not { Vertices: var vertices, Indices: var indices }
            || !Matrix4x4.Invert(Node.ToWorld, out var toLocal)
        )
            return null;
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        float? nearest = null;
        for (var i = 0; i < indices.Length; i += 3)
            if (
                local.Meets(
                    vertices[indices[i]].Position,
                    vertices[indices[i + 1]].Position,
                    vertices[indices[i + 2]].Position
                )
                    is { } distance
                && !(nearest < distance)
            )
                nearest = distance;
        return nearest;
    }

    public override void Draw(DrawList list) => list.AddMesh(this);
}
