/*
 * Flattens the meshes that cast shadows onto a square of ground and blurs the result into a mask
 * that MeshPainter samples. Update works out the square, gathers and hashes the casters near it,
 * and calls Redraw only if the square or the hash differs from what was last drawn. It has to run
 * before MeshPainter.Begin, which binds the mask and reads Area.
 */
namespace Mewbury.Desktop;

/// <summary>A soft mask of the shadows on the ground in view, redrawn only when a caster or the view has changed.</summary>
sealed class GroundShadows(CardMemory memory, FullView fullView)
{
    const int Resolution = 768;
    const float CentreStep = 4;
    const float SideStep = 8;
    const float LongestSide = 96;
    const float LongestShadow = 4;
    const int FramesBetweenRedraws = 5;
    const float BlurTexels = 1.1f;

    readonly ShaderProgram flatten = new(Shaders.CasterVertex, Shaders.CasterFragment);
    readonly ShaderProgram blur = new(Shaders.QuadVertex, Shaders.BlurFragment);
    readonly CardTexture sharp = new(Resolution, Resolution, hasDepths: false);
    readonly List<MeshVisual> casters = [];
    int drawnCasters;
    int checkedInFrame;

    public CardTexture Mask { get; } = new(Resolution, Resolution, hasDepths: false);

    /// <summary>What the card holds for the mask and its sharp first draft.</summary>
    public long Bytes => sharp.Bytes + Mask.Bytes;

    /// <summary>The ground that the mask covers, in world x and z.</summary>
    public Rect Area { get; private set; }

    /// <summary>Changes whenever the mask is redrawn.</summary>
    public int Version { get; private set; }

    public void Update(Camera camera)
    {
        var area = GroundInView(camera);
        // While the area holds still, casters are looked at again only on the fifth frame after
        // the last check, so a moved caster's shadow can lag by a few frames. A new area skips the
        // wait.
        if (area == Area && Clock.Frame - checkedInFrame is > 0 and < FramesBetweenRedraws)
            return;
        checkedInFrame = Clock.Frame;
        var fingerprint = GatherCasters(camera, area);
        if (area != Area || fingerprint != drawnCasters)
        {
            (Area, drawnCasters) = (area, fingerprint);
            // Area must be set by now, as Redraw hands it to the shader.
            Redraw();
        }
        casters.Clear();
    }

    static Rect GroundInView(Camera camera)
    {
        var size = camera.PixelSize;
        var seen = Rect.Between(GroundAt(camera, Vector2.Zero), GroundAt(camera, size))
            .Union(Rect.Between(GroundAt(camera, new(size.X, 0)), GroundAt(camera, new(0, size.Y))));
        // The spare CentreStep makes up for rounding the centre, which shifts it by up to 2 each
        // way. A view 40 wide gives 45 / 8, rounded up to 6, so a side of 48. Coarse steps keep
        // the area equal through small camera movements.
        var side = MathF.Ceiling((MathF.Max(seen.Width, seen.Height) + CentreStep + 1) / SideStep) * SideStep;
        var centre = Vector2.Round(seen.Centre / CentreStep) * CentreStep;
        return new Rect(centre.X, centre.Y, 0, 0).Grown(MathF.Min(side, LongestSide) / 2);
    }

    static Vector2 GroundAt(Camera camera, Vector2 pixel)
    {
        var ray = camera.RayThrough(pixel);
        // A ray that doesn't point down never meets the ground ahead, so a point 48 along it
        // stands in.
        var point = ray.Direction.Y < 0 ? ray.AtHeight(0)!.Value : ray.At(LongestSide / 2);
        return new(point.X, point.Z);
    }

    int GatherCasters(Camera camera, Rect area)
    {
        // Casters just outside the area can still throw a shadow into it.
        var reach = area.Grown(LongestShadow);
        var space = new Bounds(new(reach.Centre.X, 0, reach.Centre.Y), new(reach.Width, LongestShadow, reach.Height));
        var fingerprint = new HashCode();
        var visuals = Visual.All;
        for (var i = 0; i < visuals.Count; i++)
        {
            if (visuals[i] is not MeshVisual { CastsShadow: true, Mesh.Indices.Length: > 0 } caster)
                continue;
            if (!Layers.Includes(camera.LayerMask, caster.Node.Layer) || !caster.WorldBounds.Overlaps(space))
                continue;
            casters.Add(caster);
            fingerprint.Add((caster.Mesh, caster.WorldBounds));
        }
        return fingerprint.ToHashCode();
    }

    /// <summary>
    /// Leaves Mask as the current target, so the caller must choose its own target afterwards. Mask
    /// needs no clearing, since the blur pass overwrites it whole.
    /// </summary>
    void Redraw()
    {
        Version++;
        sharp.BeginDrawingInto();
        Renderer.Clear(Color.Black);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        flatten.Use();
        flatten.Set("shadowArea", Area);
        flatten.Set("slant", new Vector4(Lighting.ShadowSlant, 0, 0));
        foreach (var caster in casters)
        {
            flatten.Set("model", caster.Node.ToWorld);
            memory.Of(caster.Mesh!).Draw();
        }
        Mask.BeginDrawingInto();
        blur.Use();
        blur.Set("reach", new Vector4(BlurTexels / Resolution));
        fullView.Draw(blur, sharp);
    }
}
