namespace Mewbury.Widgets;

/// <summary>How a tween's pace changes on its way.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
    Bounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float OvershootPull = 1.7f;
    const float Bounces = 3.5f;

    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - (1 - t) * (1 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Overshoot => 1 + (t - 1) * (t - 1) * ((OvershootPull + 1) * (t - 1) + OvershootPull),
            Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * Bounces * MathF.PI)) * (1 - t) * (1 - t),
            _ => t,
        };

    /// <summary>The share of the remaining way that a spring of some strength covers in one step.</summary>
    public static float Spring(float strength, float seconds) => 1 - MathF.Exp(-strength * seconds);
}
