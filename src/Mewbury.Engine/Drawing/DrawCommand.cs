using System.Runtime.InteropServices;

namespace Mewbury.Engine;

/// <summary>One corner of a flat picture, in world space, with a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint PackedColor)
{
    public QuadVertex(Vector3 position, Vector2 uv, Color color, bool additive = false)
        : this(position, uv, Premultiply(color, additive)) { }

    /// <summary>Light that covers nothing is added to what is behind it, so additive quads need no batch of their own.</summary>
    public static uint Premultiply(Color color, bool additive = false) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A).Pack();
}

public enum DrawKind
{
    Quads,
    Mesh,
    ClearDepth,
}

/// <summary>One thing for the renderer to do.</summary>
public struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>In pixels from the bottom left; null for the whole target.</summary>
    public Rect? Clip;
    public MeshVisual? Visual;
    public float Alpha;
    public Texture? Texture;
    public int FirstVertex;
    public int VertexCount;
    public bool TestsDepth;
}

/// <summary>A camera's share of a draw list.</summary>
public readonly record struct CameraPass(Camera Camera, int FirstCommand, int CommandCount);
