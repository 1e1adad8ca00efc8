/*
 * Keeps two corners and derives everything else from them; operations return new areas. Edges
 * count as inside, so an area of zero width still contains points. It is empty only when a minimum
 * exceeds its maximum, which is what Intersect produces for areas that lie apart.
 */
namespace Mewbury.Widgets;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Everywhere = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    /// <summary>Holds nothing, and adds nothing to a union.</summary>
    public static readonly Area Nowhere = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public Vector2 PointAt(Pivot pivot) => Min + Size * pivot.Share();

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether the other area lies whole inside this one.</summary>
    public bool Holds(Area other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Touching is enough: 0 to 2 and 2 to 5 meet in 2 to 2, which is not empty.
    /// </summary>
    public bool Overlaps(Area other) => !Intersect(other).IsEmpty;

    /// <summary>Whether every edge lies within that distance of the other's.</summary>
    public bool IsNear(Area other, float distance)
    {
        var apart = Vector2.Max(Vector2.Abs(Min - other.Min), Vector2.Abs(Max - other.Max));
        return apart.X <= distance && apart.Y <= distance;
    }

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Area Grown(float margin) => Grown(new Vector2(margin));

    /// <summary>
    /// A negative margin shrinks, and one beyond half the size leaves the area empty.
    /// </summary>
    public Area Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The smallest area around this one after a transform.</summary>
    public Area Through(in Matrix4x4 matrix)
    {
        // Adds up how far each half side reaches along x and y. A quarter turn of a 4 by 2 area
        // gives a reach of 1 and 2, so the result is 2 by 4.
        var half = Size / 2;
        var center = Vector2.Transform(Center, matrix);
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Area(center - reach, center + reach);
    }
}
