using System.Runtime.InteropServices;

namespace Mewbury.Engine;

/// <summary>All that one frame shows, in drawing order. It is refilled every frame without allocating.</summary>
public sealed class DrawList
{
    readonly List<CameraPass> passes = [];
    readonly List<DrawCommand> commands = [];
    readonly List<QuadVertex> vertices = [];
    readonly List<Camera> cameras = [];
    readonly SceneComposer sceneComposer = new();
    int firstCommandOfPass;

    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(passes);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Vector3 CameraRight { get; private set; }
    public Vector3 CameraUp { get; private set; }
    public Vector3 CameraForward { get; private set; }

    /// <summary>The layers that this frame shows at all.</summary>
    public int LayerMask { get; private set; }

    /// <summary>Confines what is added next, in pixels from the bottom left.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Fades the meshes and the single-coloured quads that are added next.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether meshes drawn earlier hide the quads that are added next.</summary>
    public bool QuadsTestDepth { get; set; }

    /// <summary>Refills the list from the current world's cameras.</summary>
    public void Compose(int layerMask = Layers.All)
    {
        passes.Clear();
        commands.Clear();
        vertices.Clear();
        LayerMask = layerMask;
        foreach (var camera in CamerasInOrder())
            if ((camera.LayerMask & layerMask) != 0)
                AddPass(camera);
    }

    public void AddMesh(MeshVisual visual)
    {
        if (visual.Mesh is { Indices.Length: > 0 })
            commands.Add(
                new()
                {
                    Kind = DrawKind.Mesh,
                    Clip = Clip,
                    Visual = visual,
                    Alpha = Alpha,
                }
            );
    }

    /// <summary>Lets the meshes that follow draw over those before, wherever they stand.</summary>
    public void ClearDepth() => commands.Add(new() { Kind = DrawKind.ClearDepth, Clip = Clip });

    /// <summary>A picture reaching from a centre by two half-axes.</summary>
    public void AddQuad(
        Texture texture,
        Vector3 centre,
        Vector3 right,
        Vector3 up,
        Rect uv,
        Color color,
        bool additive = false
    )
    {
        var packed = QuadVertex.Premultiply(color.WithAlpha(color.A * Alpha), additive);
        AddQuad(
            texture,
            new(centre - right + up, uv.Min, packed),
            new(centre + right + up, new(uv.Max.X, uv.Y), packed),
            new(centre + right - up, uv.Max, packed),
            new(centre - right - up, new(uv.X, uv.Max.Y), packed)
        );
    }

    /// <summary>Four corners in order round the edge, either way.</summary>
    public void AddQuad(Texture texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        AddTriangles(texture, [a, b, c, a, c, d]);

    /// <summary>Flat triangles, three corners each. They join the batch before them where they can.</summary>
    public void AddTriangles(Texture texture, ReadOnlySpan<QuadVertex> corners)
    {
        if (!ContinuesBatch(texture))
            commands.Add(
                new()
                {
                    Clip = Clip,
                    Texture = texture,
                    FirstVertex = vertices.Count,
                    TestsDepth = QuadsTestDepth,
                }
            );
        vertices.AddRange(corners);
        CollectionsMarshal.AsSpan(commands)[^1].VertexCount += corners.Length;
    }

    bool ContinuesBatch(Texture texture)
    {
        if (commands.Count == firstCommandOfPass)
            return false;
        ref readonly var last = ref Commands[^1];
        return last.Texture == texture && last.TestsDepth == QuadsTestDepth && last.Clip == Clip;
    }

    // Cameras with a target come first, since the window's cameras may show their pictures.
    List<Camera> CamerasInOrder()
    {
        cameras.Clear();
        cameras.AddRange(Register<Camera>.Current.Members);
        cameras.Sort(static (a, b) => (a.Target is null, a.Depth).CompareTo((b.Target is null, b.Depth)));
        return cameras;
    }

    void AddPass(Camera camera)
    {
        (CameraRight, CameraUp, CameraForward) = (camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        (Clip, Alpha, QuadsTestDepth) = (null, 1, camera.Composer is null);
        firstCommandOfPass = commands.Count;
        try
        {
            (camera.Composer ?? sceneComposer).Compose(camera, this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        passes.Add(new(camera, firstCommandOfPass, commands.Count - firstCommandOfPass));
    }
}
