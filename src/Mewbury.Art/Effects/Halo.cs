namespace Mewbury.Art;

/// <summary>
/// The soft light around a lamp, which shows only at night: facing the camera round the flame, or lying on the ground
/// under it as the pool of light that it casts.
/// </summary>
public sealed class Halo : Visual
{
    static readonly Color Warmth = Color.Hex(0xFFC866);
    const float Strength = .5f;

    /// <summary>In map cells.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>Whether it lies level, as light on the ground, rather than facing the camera.</summary>
    public bool IsOnGround { get; set; }

    public override Bounds WorldBounds => new(Node.Position, new(2 * Radius));

    public override void Draw(DrawList list)
    {
        float power = Lighting.Current.LampPower;
        if (power <= 0 || Node.Layer == Layers.UI)
            return;
        var (right, up) = IsOnGround
            ? (Vector3.UnitX * Radius, Vector3.UnitZ * Radius)
            : (list.CameraRight * Radius, list.CameraUp * Radius);
        list.AddQuad(Specks.Haze, Node.Position, right, up, Rect.Unit, Warmth.WithAlpha(Strength * power), true);
    }
}
