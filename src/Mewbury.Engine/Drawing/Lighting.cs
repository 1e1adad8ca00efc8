namespace Mewbury.Engine;

/// <summary>The light over the current world's town. Models inside panels stay in daylight.</summary>
public sealed class Lighting
{
    /// <summary>Towards the sun: from the upper left of the town's camera, a little in front.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new(-0.25f, 0.8f, 0.65f));

    /// <summary>How far a shadow falls along x and z for each unit of height.</summary>
    public static readonly Vector2 ShadowSlant = new(-0.26f, -0.52f);
    public static readonly Color Sunlit = new(1.05f, 1.02f, 0.96f);
    public static readonly Color Shaded = new(0.70f, 0.70f, 0.82f);
    public static readonly Color Shadow = Color.Hex(0x10403C, alpha: 0.3f);

    public static Lighting Current => World.Current.State<Lighting>();

    /// <summary>Multiplies every lit colour; white is full day.</summary>
    public Color Ambient { get; set; } = Color.White;

    /// <summary>How brightly lamps and windows glow, from 0 by day to 1 at night.</summary>
    public float LampPower { get; set; }

    /// <summary>How strong shadows are, from 0 to 1.</summary>
    public float SunPower { get; set; } = 1;
}
