namespace Mewbury.Engine;

/// <summary>A half-line. Distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets the level plane at a height; null if it runs level itself.</summary>
    public Vector3? AtHeight(float y) => Direction.Y == 0 ? null : At((y - Origin.Y) / Direction.Y);
}
