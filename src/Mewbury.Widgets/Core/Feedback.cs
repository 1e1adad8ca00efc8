/*
 * Moves a level toward Target with each Step, and Scale and Brightness read it. Aim steps first,
 * so time already passed counts toward the old target.
 */
namespace Mewbury.Widgets;

/// <summary>Eases a widget between resting (0), hovered (1) and pressed (-1).</summary>
internal struct Feedback
{
    const float Stiffness = 28;
    const float MostSwell = 0.05f;
    const float SwellInUnits = 10;
    const float PressedShade = 0.12f;

    public float Target;
    float level;
    float steppedAt;

    public readonly bool IsResting => level == 0 && Target == 0;
    public readonly float Brightness => 1 + Math.Min(level, 0) * PressedShade;

    /// <summary>
    /// At level 1 a side of 400 swells by 10 / 400 = 0.025, one of 100 by 0.05.
    /// </summary>
    public readonly float Scale(Vector2 size) =>
        1 + level * Math.Min(MostSwell, SwellInUnits / Math.Max(1, Math.Max(size.X, size.Y)));

    public void Aim(float target, float now)
    {
        Step(now);
        Target = target;
    }

    public void Step(float now)
    {
        level += (Target - level) * Easing.Spring(Stiffness, now - steppedAt);
        steppedAt = now;
        if (Math.Abs(Target - level) < 0.01f)
            level = Target;
    }
}
