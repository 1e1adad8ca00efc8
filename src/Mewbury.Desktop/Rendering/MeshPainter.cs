/*
 * Picks a shader variant and the card's state for each mesh, then draws it. Begin must come first
 * for each camera: it loads the view, light and shadow values into the programs and remembers
 * whether this is the town and whether the picture is flipped, which Draw and its helpers read.
 * Only the town's camera uses the shadow mask, the lamps' ambient light and the world's sun.
 */
namespace Mewbury.Desktop;

/// <summary>Draws lit meshes for one camera at a time.</summary>
sealed class MeshPainter(CardMemory memory, GroundShadows shadows)
{
    const int ShadowSlot = 1;
    const int CullAnticlockwise = 0;
    const int CullClockwise = 1;

    /// <summary>For cameras other than the town's, the sun stands above the viewer's left shoulder.</summary>
    static readonly Vector3 StudioSun = Vector3.Normalize(new(-0.35f, 0.65f, -0.7f));

    /// <summary>
    /// The order is plain, plain shadowed, textured, textured shadowed; Draw computes its index
    /// from this, so a textured mesh that receives shadows in the town takes 2 + 1 = 3.
    /// </summary>
    readonly ShaderProgram[] programs = [.. new[] { "", "#define TEXTURED\n" }.SelectMany(ShadowVariants)];
    bool isTown;
    bool isUpsideDown;

    public void Begin(Camera camera, in Matrix4x4 viewProjection, bool isTownCamera)
    {
        (isTown, isUpsideDown) = (isTownCamera, camera.Target is not null);
        var lighting = Lighting.Current;
        shadows.Mask.Bind(ShadowSlot);
        foreach (var program in programs)
        {
            program.Use();
            program.Set("viewProjection", viewProjection);
            // Turning the studio sun with the camera keeps the light fixed relative to the viewer.
            program.Set("sun", new Vector4(isTown ? Lighting.SunDirection : camera.Node.Rotation.Turn(StudioSun), 0));
            program.Set("sunlit", Lighting.Sunlit);
            program.Set("shaded", Lighting.Shaded);
            program.Set("shadow", Lighting.Shadow * lighting.Ambient.WithAlpha(lighting.SunPower));
            program.Set("shadowArea", shadows.Area);
            program.SetTextureSlot("shadowMask", ShadowSlot);
        }
    }

    public void Draw(MeshVisual visual, float alpha)
    {
        var program = programs[(visual.Texture is null ? 0 : 2) + (isTown && visual.ReceivesShadow ? 1 : 0)];
        if (visual.Texture is not null)
            memory.Of(visual.Texture).Bind();
        SetDepthAndSides(visual);
        // Outside the town blending stays on even for opaque meshes, because EdgeSmoothing.Mark
        // writes its marks in the alpha through the blend factors.
        if (isTown && visual is { IsOpaque: true, Texture: null })
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();
        program.Use();
        program.Set("model", visual.Node.ToWorld);
        program.Set("tint", visual.Tint.WithAlpha(visual.Tint.A * alpha));
        program.Set("highlight", visual.Highlight);
        program.Set("ambient", AmbientOf(visual));
        program.Set("surface", SurfaceOf(visual));
        var mesh = memory.Of(visual.Mesh!);
        if (visual is { IsTranslucent: true, ShowsNearestOnly: true })
        {
            // First only the depth of its nearest faces; then the colour of those alone, as the depth test lets
            // through only what lies no farther.
            Rlgl.ColorMask(false, false, false, false);
            // SetDepthAndSides has just turned depth writing off for this translucent mesh, so it
            // is turned on for the first pass and off again for the second.
            Rlgl.EnableDepthMask();
            mesh.Draw();
            Rlgl.ColorMask(true, true, true, true);
            Rlgl.DisableDepthMask();
        }
        mesh.Draw();
    }

    static ShaderProgram[] ShadowVariants(string defines) =>
        [
            new(Shaders.MeshVertex, Shaders.MeshFragment, defines),
            new(Shaders.MeshVertex, Shaders.MeshFragment, defines + "#define SHADOWED\n"),
        ];

    /// <summary>
    /// A factor of 0 gives white with no lamp power, and 1 the full ambient colour and lamp power;
    /// at 0.5 the alpha is half of LampPower.
    /// </summary>
    Color AmbientOf(MeshVisual visual) =>
        Color.Lerp(
            Color.White.WithAlpha(0),
            Lighting.Current.Ambient.WithAlpha(Lighting.Current.LampPower),
            isTown ? visual.AmbientFactor : 0
        );

    Vector4 SurfaceOf(MeshVisual visual) =>
        new(
            visual.IsLit ? 1 : 0,
            isTown && !visual.ReceivesShadow ? 1 : 0,
            visual.TextureOffset.X,
            visual.TextureOffset.Y
        );

    // The engine's space is left-handed, so its front faces run clockwise; each mirroring turns that round.
    void SetDepthAndSides(MeshVisual visual)
    {
        if (visual.ShowsThrough)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();
        if (visual.IsTranslucent)
            Rlgl.DisableDepthMask();
        else
            Rlgl.EnableDepthMask();
        if (visual.IsTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // Two mirrorings cancel out. A model scaled by -1 on one axis has a negative determinant,
        // so in the window its clockwise faces are culled; drawn into a texture, which Renderer
        // flips vertically, it is back to culling anticlockwise ones.
        var isMirrored = visual.Node.ToWorld.GetDeterminant() < 0 != isUpsideDown;
        Rlgl.SetCullFace(isMirrored ? CullClockwise : CullAnticlockwise);
    }
}
