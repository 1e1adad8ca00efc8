namespace Mewbury.Desktop;

/// <summary>
/// Stands in for multisampling where that is too slow. The frame is drawn off screen, where its alpha says which pixels
/// belong to widgets and must stay sharp, and the rest are smoothed on the way to the window. Where the town's settled
/// part comes from a picture that was smoothed when it was taken, only the areas of what moves are smoothed again.
/// </summary>
sealed class EdgeSmoothing(FullView fullView)
{
    const int GlZero = 0;
    const int GlOne = 1;
    const int GlOneMinusSourceAlpha = 0x0303;
    const int GlAdd = 0x8006;

    /// <summary>How far around a pixel the smoothing reads, with a pixel to spare.</summary>
    const float Reach = 3;

    /// <summary>With more areas than this, or more of the frame, smoothing all of it is no dearer.</summary>
    const int MostAreas = 48;
    const float LargestShare = 0.5f;

    /// <summary>Smoothed alone, a picture keeps its pixels open to smoothing again once something is drawn over them.</summary>
    const float OpenAlpha = 0;
    const float ShownAlpha = 1;

    readonly ShaderProgram program = new(Shaders.QuadVertex, Shaders.SmoothFragment);
    readonly List<Rect> areas = [];
    bool isTownSmoothed;
    bool needsAll;
    CardTexture? frame;

    public CardTexture Frame => CardTexture.Resized(ref frame, Display.Size);

    /// <summary>What the card holds for the frame drawn off screen.</summary>
    public long Bytes => frame?.Bytes ?? 0;

    /// <summary>While on, what is drawn over the town marks its pixels for smoothing, all over the frame.</summary>
    public void Mark(bool on)
    {
        needsAll |= on;
        Rlgl.SetBlendFactorsSeparate(GlOne, GlOneMinusSourceAlpha, GlZero, GlOneMinusSourceAlpha, GlAdd, GlAdd);
        Rlgl.SetBlendMode(on ? BlendMode.CustomSeparate : BlendMode.AlphaPremultiply);
    }

    /// <summary>Unless told otherwise, the whole of the next frame is smoothed.</summary>
    public void BeginFrame()
    {
        areas.Clear();
        (isTownSmoothed, needsAll) = (false, false);
    }

    /// <summary>The town was drawn over a smoothed picture: only the areas named need smoothing again.</summary>
    public void TownIsSmoothed() => isTownSmoothed = true;

    /// <summary>An area of the frame, in pixels from the bottom left, whose edges need smoothing.</summary>
    /// <remarks>Areas that overlap are joined, so that the parts of one model are smoothed once.</remarks>
    public void Smooth(Rect area)
    {
        area = area.Grown(Reach).Intersect(new Rect(0, 0, Frame.Size.X, Frame.Size.Y));
        if (area.IsEmpty)
            return;
        for (var other = areas.Count - 1; other >= 0; other--)
        {
            if (!areas[other].Overlaps(area))
                continue;
            area = area.Union(areas[other]);
            areas.RemoveAt(other);
            other = areas.Count;
        }
        areas.Add(area);
    }

    /// <summary>Smooths a picture of the town into the current target.</summary>
    public void SmoothPicture(CardTexture picture) => SmoothFrom(picture, OpenAlpha);

    public void CopyToTarget()
    {
        if (!isTownSmoothed || needsAll || areas.Count > MostAreas || CoveredShare() > LargestShare)
        {
            SmoothFrom(Frame, ShownAlpha);
            return;
        }
        Frame.CopyIntoWindow();
        foreach (var area in areas)
        {
            Renderer.Confine(area);
            SmoothFrom(Frame, ShownAlpha);
        }
        Renderer.Confine(null);
    }

    float CoveredShare()
    {
        var covered = 0f;
        foreach (var area in areas)
            covered += area.Width * area.Height;
        return covered / (Frame.Size.X * Frame.Size.Y);
    }

    void SmoothFrom(CardTexture source, float alpha)
    {
        program.Use();
        program.Set("size", new Vector4(source.Size, alpha, 0));
        fullView.Draw(program, source);
    }
}
