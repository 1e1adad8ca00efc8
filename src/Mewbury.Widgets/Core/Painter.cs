namespace Mewbury.Widgets;

/// <summary>Turns a widget's rectangles, given in its own space, into the triangles of a draw list.</summary>
internal sealed class Painter
{
    public static readonly Area WholeTexture = new(Vector2.Zero, Vector2.One);

    const int RingSectors = 8;

    /// <summary>
    /// Text is rasterised larger only for a widget shown at least this much larger, and at most this many times.
    /// </summary>
    const float LeastZoomedScale = 1.25f;
    const int MostZoom = 3;

    readonly GlyphAtlas atlas = new();
    DrawList list = null!;
    Matrix4x4 toWorld;
    Color tint;
    Vector2 halfWindow;

    /// <summary>How much larger than its size the widget is shown, in the steps that text is rasterised for.</summary>
    float zoom;

    /// <summary>Whether the widget is neither turned nor scaled, so that its letters can sit on whole pixels.</summary>
    bool isUpright;

    public float PixelsPerUnit { get; private set; }

    public void Begin(DrawList target)
    {
        (list, PixelsPerUnit, halfWindow) = (target, UiRoot.PixelsPerUnit, Display.Size / 2);
        atlas.BeginFrame();
    }

    public void Prepare(in Matrix4x4 widgetToWorld, Color inherited)
    {
        (toWorld, tint) = (widgetToWorld, inherited);
        var scale = new Vector2(toWorld.M21, toWorld.M22).Length() / UiRoot.WorldPerUnit;
        isUpright = Vector2.Distance(new Vector2(toWorld.M11, toWorld.M22) / UiRoot.WorldPerUnit, Vector2.One) < 0.001f;
        zoom = scale < LeastZoomedScale ? 1 : Math.Min(MostZoom, MathF.Ceiling(scale));
    }

    public void Tint(Color colour) => tint *= colour;

    public void Scale(Vector2 factor, Vector2 center) =>
        toWorld = Matrix4x4.CreateScale(factor.X, factor.Y, 1, new Vector3(center, 0)) * toWorld;

    public void Solid(Area area, Color colour) => Quad(Texture.White, area, WholeTexture, colour, area);

    /// <summary>Draws the part of a rectangle that lies within a cut.</summary>
    public void Quad(Texture texture, Area area, Area uv, Color colour, Area cut)
    {
        var part = area.Intersect(cut);
        if (part.Width <= 0 || part.Height <= 0)
            return;
        var uvPerUnit = uv.Size / area.Size;
        var partUv = new Area(uv.Min + (part.Min - area.Min) * uvPerUnit, uv.Min + (part.Max - area.Min) * uvPerUnit);
        Emit(texture, part, partUv, colour, colour);
    }

    public void Sliced(Texture texture, Area area, Vector2 corner, Vector2 uvCorner, Color colour, Area cut)
    {
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, uvCorner, Vector2.One - uvCorner, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            Quad(texture, Cell(at, x, y), Cell(uv, x, y), colour, cut);
    }

    /// <summary>Draws a share of a turn, clockwise from the top; anticlockwise when it is negative.</summary>
    public void Ring(Texture texture, Area area, Area uv, Color colour, float turn)
    {
        var packed = Pack(colour);
        var sectors = Math.Abs(turn) * RingSectors;
        for (var i = 0; i < sectors; i++)
            list.AddTriangles(texture, [At(default), At(Rim(i)), At(Rim(Math.Min(i + 1, sectors)))]);

        Vector2 Rim(float sector)
        {
            var (sin, cos) = MathF.SinCos(Math.Sign(turn) * sector * MathF.Tau / RingSectors);
            return new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }

        QuadVertex At(Vector2 share) => Vertex(area.Center + share * area.Size, uv.Center + share * uv.Size, packed);
    }

    /// <summary>Draws a letter, or with a stroke (a share of the font size) its outline, from a point on its baseline.</summary>
    public void Glyph(Glyph glyph, float fontSize, float stroke, Vector2 pen, Color top, Color foot)
    {
        var density = PixelsPerUnit * zoom;
        var phase = 0;
        if (isUpright)
        {
            var pixel = Vector2.Transform(pen, toWorld) / UiRoot.WorldPerUnit * density + halfWindow;
            var whole = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
            phase = Math.Min(GlyphAtlas.Phases - 1, (int)((pixel.X - whole.X) * GlyphAtlas.Phases));
            pen += (whole - pixel) / density;
        }
        var image = atlas.Find(glyph, fontSize * density, stroke, phase);
        if (image.Page != null)
            Emit(
                image.Page,
                new Area(pen + image.Pixels.Min / density, pen + image.Pixels.Max / density),
                image.Uv,
                top,
                foot
            );
    }

    static Area Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));

    void Emit(Texture texture, Area area, Area uv, Color top, Color foot)
    {
        var upper = Pack(top);
        var lower = foot == top ? upper : Pack(foot);
        list.AddQuad(
            texture,
            Vertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), upper),
            Vertex(area.Max, uv.Max, upper),
            Vertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), lower),
            Vertex(area.Min, uv.Min, lower)
        );
    }

    uint Pack(Color colour) => QuadVertex.Premultiply(colour * tint);

    // Textures count their rows from the top, and areas from the bottom.
    QuadVertex Vertex(Vector2 point, Vector2 uv, uint colour) =>
        new(new Vector3(Vector2.Transform(point, toWorld), 0), new Vector2(uv.X, 1 - uv.Y), colour);
}
