namespace Mewbury.Desktop;

/// <summary>Draws the current world's cameras into the open window.</summary>
public sealed class Renderer : IScreenCapture
{
    const int InitialQuadVertices = 1 << 14;

    readonly DrawList list = new();
    readonly CardMemory memory = new();
    readonly FullView fullView = new();
    readonly ShaderProgram quadProgram = new(Shaders.QuadVertex, Shaders.QuadFragment);
    readonly EdgeSmoothing? smoothing;
    readonly GroundShadows shadows;
    readonly MeshPainter meshes;
    VertexBuffer quads = new(InitialQuadVertices);
    CardTexture? townView;

    /// <param name="smoothsEdges">For a window without multisampling: the models' edges are smoothed afterwards.</param>
    public Renderer(bool smoothsEdges)
    {
        smoothing = smoothsEdges ? new(fullView) : null;
        shadows = new(memory, fullView);
        meshes = new(memory, shadows);
    }

    /// <summary>What the latest frame was made of.</summary>
    public DrawList LatestFrame => list;

    public void Draw(int layerMask = Layers.All)
    {
        memory.Sweep();
        list.Compose(layerMask);
        SendQuads();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        BeginTarget(smoothing?.Frame);
        Clear(Color.Black);
        foreach (var pass in list.Passes)
            DrawPass(pass);
        BeginWindow();
        smoothing?.CopyToTarget();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    public unsafe Texture Capture(int layerMask)
    {
        Draw(layerMask);
        var picture = new Texture(Display.Width, Display.Height);
        var pixels = Rlgl.ReadScreenPixels(picture.Width, picture.Height);
        new Span<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        return picture;
    }

    internal static void Clear(Color color)
    {
        var bytes = color.ToSkia();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha);
        Rlgl.ClearScreenBuffers();
    }

    static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Clear(Color.Clear);
        Rlgl.ColorMask(true, true, true, true);
    }

    static void BeginWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Display.Width, Display.Height);
    }

    static void Confine(Rect? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    void SendQuads()
    {
        if (list.Vertices.Length > quads.Count)
        {
            quads.Dispose();
            quads = new(list.Vertices.Length * 2);
        }
        quads.Write(list.Vertices);
    }

    void DrawPass(CameraPass pass)
    {
        var camera = pass.Camera;
        if (pass.CommandCount == 0 && camera.Background is null)
            return;
        var isTown = camera is { Composer: null, Target: null, Background: not null };
        if (isTown)
            shadows.Update(camera);
        var reduced =
            isTown && Display.RenderScale < 1
                ? CardTexture.Resized(ref townView, Vector2.Round(Display.Size * Display.RenderScale))
                : null;
        BeginTarget(camera.Target is null ? reduced ?? smoothing?.Frame : memory.AsTarget(camera.Target));
        if (camera.Background is { } background)
            Clear(isTown ? background.WithAlpha(0) : background);
        else
            ClearDepth();
        Execute(pass, isTown);
        if (reduced is null)
            return;
        BeginTarget(smoothing?.Frame);
        fullView.Draw(quadProgram, reduced);
    }

    static void BeginTarget(CardTexture? target)
    {
        if (target is null)
            BeginWindow();
        else
            target.BeginDrawingInto();
    }

    void Execute(CameraPass pass, bool isTown)
    {
        // A texture's first row is its top, while the card draws the bottom row first.
        var viewProjection =
            pass.Camera.ViewProjection * Matrix4x4.CreateScale(1, pass.Camera.Target is null ? 1 : -1, 1);
        meshes.Begin(pass.Camera, viewProjection, isTown);
        quadProgram.Use();
        quadProgram.Set("viewProjection", viewProjection);
        foreach (ref readonly var command in list.Commands.Slice(pass.FirstCommand, pass.CommandCount))
        {
            Confine(command.Clip);
            Rlgl.ColorMask(true, true, true, !isTown);
            if (smoothing is not null && !isTown && pass.Camera.Target is null)
                EdgeSmoothing.Mark(command.Kind == DrawKind.Mesh);
            if (command.Kind == DrawKind.Mesh)
                meshes.Draw(command.Visual!, command.Alpha);
            else if (command.Kind == DrawKind.Quads)
                DrawQuads(command);
            else
                ClearDepth();
        }
        Confine(null);
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    void DrawQuads(in DrawCommand command)
    {
        memory.Of(command.Texture!).Bind();
        if (command.TestsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        quadProgram.Use();
        quads.Draw(command.FirstVertex, command.VertexCount);
    }
}
