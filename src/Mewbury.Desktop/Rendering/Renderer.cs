namespace Mewbury.Desktop;

/// <summary>Draws the current world's cameras into the open window.</summary>
public sealed class Renderer : IScreenCapture
{
    const int InitialQuadVertices = 1 << 14;

    /// <summary>Thinner than this, a mesh lies flat.</summary>
    const float FlatHeight = 0.05f;

    readonly DrawList list = new();
    readonly QuadRuns runs = new();
    readonly CardMemory memory = new();
    readonly FullView fullView = new();
    readonly ShaderProgram quadProgram = new(Shaders.QuadVertex, Shaders.QuadFragment);
    readonly EdgeSmoothing? smoothing;
    readonly GroundShadows shadows;
    readonly MeshPainter meshes;
    readonly SettledSolids settled = new();
    VertexBuffer quads = new(InitialQuadVertices);
    CardTexture? townView;
    CardTexture? settledPicture;

    enum Drawn
    {
        All,
        Settled,
        Moving,
    }

    /// <param name="smoothsEdges">For a window without multisampling: the models' edges are smoothed afterwards.</param>
    public Renderer(bool smoothsEdges)
    {
        smoothing = smoothsEdges ? new(fullView) : null;
        shadows = new(memory, fullView);
        meshes = new(memory, shadows);
    }

    /// <summary>
    /// What the card holds for the game's meshes and textures, and what the game keeps beside them, and for the
    /// renderer's own pictures: the frame drawn off screen, the town's settled part and its smaller view, the shadows.
    /// </summary>
    public CardHoldings Holdings =>
        memory.Holdings() with
        {
            TargetBytes =
                (smoothing?.Bytes ?? 0) + (settledPicture?.Bytes ?? 0) + (townView?.Bytes ?? 0) + shadows.Bytes,
        };

    /// <summary>What the latest frame was made of.</summary>
    public DrawList LatestFrame => list;

    public void Draw(int layerMask = Layers.All)
    {
        memory.Sweep();
        list.Compose(layerMask);
        runs.Order(list);
        SendQuads();
        smoothing?.BeginFrame();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        BeginTarget(smoothing?.Frame);
        if (!HasTown())
            Clear(Color.Black);
        foreach (var pass in runs.Passes)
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

    /// <summary>The town covers the whole window, so nothing need be cleared under it.</summary>
    bool HasTown()
    {
        foreach (var pass in runs.Passes)
            if (IsTown(pass.Camera))
                return true;
        return false;
    }

    static bool IsTown(Camera camera) => camera is { Composer: null, Target: null, Background: not null };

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

    internal static void Confine(Rect? clip)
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
        var isTown = IsTown(camera);
        if (isTown)
            shadows.Update(camera);
        var reduced =
            isTown && Display.RenderScale < 1
                ? CardTexture.Resized(ref townView, Vector2.Round(Display.Size * Display.RenderScale))
                : null;
        var target = camera.Target is null ? reduced ?? smoothing?.Frame : memory.AsTarget(camera.Target);
        if (isTown && target is not null)
            DrawTown(pass, target);
        else
        {
            BeginTarget(target);
            if (camera.Background is { } background)
                Clear(isTown ? background.WithAlpha(0) : background);
            else
                ClearDepth();
            Execute(pass, isTown, Drawn.All);
        }
        if (reduced is null)
            return;
        BeginTarget(smoothing?.Frame);
        fullView.Draw(quadProgram, reduced);
    }

    /// <summary>
    /// Draws the town into a target of its own. While the view holds still, what has settled is kept as a picture, and a
    /// frame copies that and draws only what moves, which is most of the work saved where the card is software.
    /// </summary>
    void DrawTown(CameraPass pass, CardTexture target)
    {
        var commands = runs.Commands.Slice(pass.FirstCommand, pass.CommandCount);
        var plan = settled.Consider(pass.Camera, commands, target.Size, shadows.Version);
        var background = pass.Camera.Background!.Value.WithAlpha(0);
        if (plan == SettledSolids.Plan.DrawAll)
        {
            target.BeginDrawingInto();
            Clear(background);
            Execute(pass, isTown: true, Drawn.All);
            return;
        }
        if (plan == SettledSolids.Plan.Retake)
            TakeSettledPicture(pass, target, background);
        settledPicture!.CopyInto(target);
        smoothing?.TownIsSmoothed();
        Execute(pass, isTown: true, Drawn.Moving);
    }

    /// <summary>Draws what has settled into a picture of its own, smoothed once here rather than in every frame.</summary>
    void TakeSettledPicture(CameraPass pass, CardTexture target, Color background)
    {
        var picture = CardTexture.Resized(ref settledPicture, target.Size);
        picture.BeginDrawingInto();
        Clear(background);
        Execute(pass, isTown: true, Drawn.Settled);
        if (smoothing is null)
            return;
        target.BeginDrawingInto();
        smoothing.SmoothPicture(picture);
        target.CopyInto(picture, colorsOnly: true);
    }

    /// <summary>
    /// Whether a command draws edges to smooth. Flat pictures bring their own soft edges, and sheets that lie flat on the
    /// ground, such as the rippling water, meet only other sheets, along shores that the surf covers.
    /// </summary>
    static bool HasEdges(in DrawCommand command) =>
        command.Kind == DrawKind.Mesh && command.Visual!.WorldBounds.Size.Y >= FlatHeight;

    /// <summary>Where something in the world shows in the window, in pixels from the bottom left.</summary>
    static Rect AreaOnScreen(Bounds bounds, Camera camera)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var towards = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            var point = camera.WorldToScreen(bounds.Centre + bounds.Extents * towards).XY();
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }
        return Rect.Between(least, most);
    }

    static void BeginTarget(CardTexture? target)
    {
        if (target is null)
            BeginWindow();
        else
            target.BeginDrawingInto();
    }

    void Execute(CameraPass pass, bool isTown, Drawn drawn)
    {
        // A texture's first row is its top, while the card draws the bottom row first.
        var viewProjection =
            pass.Camera.ViewProjection * Matrix4x4.CreateScale(1, pass.Camera.Target is null ? 1 : -1, 1);
        meshes.Begin(pass.Camera, viewProjection, isTown);
        quadProgram.Use();
        quadProgram.Set("viewProjection", viewProjection);
        foreach (ref readonly var command in runs.Commands.Slice(pass.FirstCommand, pass.CommandCount))
        {
            if (drawn != Drawn.All && settled.Holds(command) != (drawn == Drawn.Settled))
                continue;
            Confine(command.Clip);
            Rlgl.ColorMask(true, true, true, !isTown);
            if (smoothing is not null && !isTown && pass.Camera.Target is null)
                smoothing.Mark(command.Kind == DrawKind.Mesh);
            if (drawn == Drawn.Moving && HasEdges(command))
                smoothing?.Smooth(AreaOnScreen(command.Visual!.WorldBounds, pass.Camera));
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
