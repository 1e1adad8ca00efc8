namespace Mewbury.Art;

/// <summary>A point of a water's edge on the ground, and the way from there into the water.</summary>
public readonly record struct ShorePoint(Vector3 Position, Vector3 Seaward)
{
    const float Spacing = 0.4f;
    const float Waviness = 0.3f;

    public Vector3 Out(float distance) => Position + Seaward * distance;

    /// <summary>A gently wavy loop round a rounded square, whose centre is given as (column, row).</summary>
    public static ShorePoint[] Around(Vector2 centre, float halfSize, float cornerRadius, bool waterInside)
    {
        var straight = 2 * (halfSize - cornerRadius);
        var side = straight + cornerRadius * MathF.PI / 2;
        var steps = Math.Max(10, (int)(side / Spacing));
        return [.. Enumerable.Range(0, 4 * steps).Select(step => At(step / steps, side * (step % steps) / steps))];

        ShorePoint At(int quarter, float along)
        {
            var turn = Rotations.Euler(0, 90 * quarter, 0);
            var bend = MathF.Max(0, along - straight) / cornerRadius;
            var outward = turn.Turn(new(MathF.Sin(bend), 0, MathF.Cos(bend)));
            var point =
                new Vector3(centre.X, 0, -centre.Y)
                + turn.Turn(new(MathF.Min(along, straight) - straight / 2, 0, straight / 2))
                + outward * cornerRadius;
            return new(point + outward * Wave(point, 0) * Waviness, waterInside ? -outward : outward);
        }
    }

    /// <summary>A smooth irregularity over the ground, from about -1 to 1.</summary>
    public static float Wave(Vector3 point, float phase) =>
        0.6f * MathF.Sin(point.X * 0.61f + point.Z * 0.47f + phase)
        + 0.4f * MathF.Sin(point.X * 1.37f - point.Z * 1.21f + phase * 2);
}
