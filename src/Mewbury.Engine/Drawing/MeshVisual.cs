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

    public override void Draw(DrawList list) => list.AddMesh(this);
}
