using System.Numerics;

namespace Mewbury.Contract;

/// <summary>A water's edge, as a square with rounded corners. Points are (column, row).</summary>
public sealed record Shore(Vector2 Centre, float HalfSize, float CornerRadius)
{
    /// <summary>How far a point lies outside the outline; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var beyond = Vector2.Abs(point - Centre) - new Vector2(HalfSize - CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - CornerRadius;
    }
}

/// <summary>The lie of the land. The map files and the picture of the ground both follow it.</summary>
public static class Island
{
    public const int Size = 110;
    public const int BlockSize = 5;
    public const float BeachWidth = 2.2f;
    public const float BankWidth = 0.4f;

    public static readonly Shore Coast = new(new(Size / 2f), Size / 2f - 2.4f, 5);

    /// <summary>Each lies within whole fog blocks, where no forest grows.</summary>
    public static readonly Shore[] Lakes =
    [
        Round(40, 90, 4.2f),
        Round(22.5f, 12.5f, 1.7f),
        Round(47.5f, 22.5f, 1.7f),
        Round(32.5f, 37.5f, 1.7f),
        Round(75, 35, 4.2f),
        Round(12.5f, 62.5f, 1.7f),
        Round(62.5f, 67.5f, 1.7f),
        Round(92.5f, 82.5f, 1.7f),
    ];

    /// <summary>How far a point is from the nearest water; negative in it.</summary>
    public static float DistanceToWater(Vector2 point) =>
        MathF.Min(-Coast.DistanceTo(point), Lakes.Min(lake => lake.DistanceTo(point)));

    public static bool IsMeadow(Vector2 point) =>
        -Coast.DistanceTo(point) > BeachWidth && DistanceToWater(point) > BankWidth * 2;

    static Shore Round(float column, float row, float radius) => new(new(column, row), radius, radius);
}
