namespace Mewbury.Art;

/// <summary>The soft light around a lamp, which shows only at night.</summary>
public sealed class Halo : Visual
{
    static readonly Color Warmth = Color.Hex(0xFFC866);
    const float Strength = .5f;

    /// <summary>In map cells.</summary>
    public float Radius { get; set; } = 1;

    public override Bounds WorldBounds => new(Node.Position, new(2 * Radius));

    public override void Draw(DrawList list)
    {
        float power = Lighting.Current.LampPower;
        if (power <= 0 || Node.Layer == Layers.UI)
            return;
        var (right, up) = (list.CameraRight * Radius, list.CameraUp * Radius);
        list.AddQuad(Specks.Haze, Node.Position, right, up, Rect.Unit, Warmth.WithAlpha(Strength * power), true);
    }
}
