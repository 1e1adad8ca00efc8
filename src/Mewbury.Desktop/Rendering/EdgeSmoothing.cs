namespace Mewbury.Desktop;

/// <summary>
/// Stands in for multisampling where that is too slow. The frame is drawn off screen, where its alpha says which pixels
/// belong to widgets and must stay sharp, and the rest are smoothed on the way to the window.
/// </summary>
sealed class EdgeSmoothing(FullView fullView)
{
    const int GlZero = 0;
    const int GlOne = 1;
    const int GlOneMinusSourceAlpha = 0x0303;
    const int GlAdd = 0x8006;

    readonly ShaderProgram program = new(Shaders.QuadVertex, Shaders.SmoothFragment);
    CardTexture? frame;

    public CardTexture Frame => CardTexture.Resized(ref frame, Display.Size);

    /// <summary>While on, what is drawn marks its pixels for smoothing.</summary>
    public static void Mark(bool on)
    {
        Rlgl.SetBlendFactorsSeparate(GlOne, GlOneMinusSourceAlpha, GlZero, GlOneMinusSourceAlpha, GlAdd, GlAdd);
        Rlgl.SetBlendMode(on ? BlendMode.CustomSeparate : BlendMode.AlphaPremultiply);
    }

    public void CopyToTarget()
    {
        program.Use();
        program.Set("size", new Vector4(Frame.Size, 0, 0));
        fullView.Draw(program, Frame);
    }
}
