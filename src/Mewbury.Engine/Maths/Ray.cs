namespace Mewbury.Engine;

/// <summary>A half-line. Distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets the level plane at a height; null if it runs level itself.</summary>
    public Vector3? AtHeight(float y) => Direction.Y == 0 ? null : At((y - Origin.Y) / Direction.Y);

    /// <summary>How far along it the ray passes through a triangle.</summary>
    public float? Meets(Vector3 a, Vector3 b, Vector3 c)
    {
        var (side, otherSide, fromCorner) = (b - a, c - a, Origin - a);
        var (across, along) = (Vector3.Cross(Direction, otherSide), Vector3.Cross(fromCorner, side));
        var hit =
            new Vector3(Vector3.Dot(fromCorner, across), Vector3.Dot(Direction, along), Vector3.Dot(otherSide, along))
            / Vector3.Dot(side, across);
        return hit is { X: >= 0, Y: >= 0, Z: >= 0 } && hit.X + hit.Y <= 1 ? hit.Z : null;
    }
}
