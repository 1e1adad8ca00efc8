using System.Runtime.InteropServices;

namespace Mewbury.Engine;

/// <summary>One corner of a solid. Its glow, from 0 to 1, is how much it shines by itself at night.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    uint PackedColor,
    Vector2 Uv = default,
    float Glow = 0
)
{
    public MeshVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, float glow = 0)
        : this(position, normal, color.Pack(), uv, glow) { }

    public readonly Color Color => Color.Unpack(PackedColor);
}

/// <summary>
/// Triangles that never change, shared by every visual that shows them. A triangle a, b, c faces the way of
/// <c>Vector3.Cross(b - a, c - a)</c>.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public MeshVertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Bounds Bounds { get; } = Measure(vertices);

    static Bounds Measure(MeshVertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
