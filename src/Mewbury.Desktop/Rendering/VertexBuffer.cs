/*
 * Uploads triangle corners and draws them, either from a fixed mesh or from a buffer that Write
 * refills. Each constructor binds the vertex array first, then loads the corners and describes
 * them, because the array records the buffers and attributes set while it is bound. Draw then
 * needs only to bind the array again.
 */
namespace Mewbury.Desktop;

/// <summary>Triangles on the graphics card.</summary>
sealed unsafe class VertexBuffer : IDisposable
{
    const int GlFloat = 0x1406;
    const int GlUnsignedByte = 0x1401;

    /// <summary>
    /// Position, normal, colour, uv and glow, in the order of the shader's locations and of the
    /// bytes in MeshVertex: 12 + 12 + 4 + 8 + 4 = 40 bytes.
    /// </summary>
    static readonly (int Count, bool IsColor)[] MeshLayout =
    [
        (3, false),
        (3, false),
        (4, true),
        (2, false),
        (1, false),
    ];
    static readonly (int Count, bool IsColor)[] QuadLayout = [(3, false), (2, false), (4, true)];

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertices;
    /// <summary>
    /// Stays 0 for a buffer without indices, which is how Draw picks its call.
    /// </summary>
    readonly uint indices;

    /// <summary>Room for flat pictures that are written anew each frame.</summary>
    public VertexBuffer(int capacity)
    {
        Count = capacity;
        Bytes = (long)capacity * sizeof(QuadVertex);
        Rlgl.EnableVertexArray(array);
        vertices = Rlgl.LoadVertexBuffer(null, capacity * sizeof(QuadVertex), true);
        Describe(QuadLayout, sizeof(QuadVertex));
    }

    public VertexBuffer(Mesh mesh)
    {
        // Raylib draws 16-bit indices only, so a larger mesh is spelt out corner by corner.
        var isIndexed = mesh.Vertices.Length <= ushort.MaxValue;
        // Either way Count is the number of indices, since spelling out gives one corner for each.
        var corners = isIndexed ? mesh.Vertices : Array.ConvertAll(mesh.Indices, index => mesh.Vertices[index]);
        Count = mesh.Indices.Length;
        Bytes = (long)corners.Length * sizeof(MeshVertex) + (isIndexed ? (long)Count * sizeof(ushort) : 0);
        Rlgl.EnableVertexArray(array);
        fixed (MeshVertex* data = corners)
            vertices = Rlgl.LoadVertexBuffer(data, corners.Length * sizeof(MeshVertex), false);
        Describe(MeshLayout, sizeof(MeshVertex));
        if (isIndexed)
            fixed (ushort* data = Array.ConvertAll(mesh.Indices, index => (ushort)index))
                indices = Rlgl.LoadVertexBufferElement(data, Count * sizeof(ushort), false);
    }

    public int Count { get; }

    /// <summary>What the card holds for it: its corners, and their numbers where it has them.</summary>
    public long Bytes { get; }

    /// <summary>
    /// Overwrites from the start, with at most as many corners as the capacity. Later corners keep
    /// their old contents, so draw only the range just written.
    /// </summary>
    public void Write(ReadOnlySpan<QuadVertex> corners)
    {
        fixed (QuadVertex* data = corners)
            Rlgl.UpdateVertexBuffer(vertices, data, corners.Length * sizeof(QuadVertex), 0);
    }

    public void Draw() => Draw(0, Count);

    /// <summary>
    /// Both numbers count indices in an indexed mesh and corners otherwise; the null means the
    /// index buffer bound with the array.
    /// </summary>
    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        if (indices == 0)
            Rlgl.DrawVertexArray(first, count);
        else
            Rlgl.DrawVertexArrayElements(first, count, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        // OpenGL ignores a buffer numbered 0, so this needs no check.
        Rlgl.UnloadVertexBuffer(indices);
    }

    /// <summary>
    /// Attributes refer to the vertex buffer bound at this moment, so call it straight after
    /// loading one. Colour bytes are normalised: 255 reaches the shader as 1.
    /// </summary>
    static void Describe((int Count, bool IsColor)[] layout, int stride)
    {
        var offset = 0;
        for (uint slot = 0; slot < layout.Length; slot++)
        {
            var (count, isColor) = layout[slot];
            Rlgl.SetVertexAttribute(slot, count, isColor ? GlUnsignedByte : GlFloat, isColor, stride, offset);
            Rlgl.EnableVertexAttribute(slot);
            offset += isColor ? count : count * sizeof(float);
        }
    }
}
