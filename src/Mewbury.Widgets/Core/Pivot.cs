namespace Mewbury.Widgets;

/// <summary>One of the nine points of a rectangle.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns pivots into numbers.</summary>
public static class Pivots
{
    /// <summary>From the centre towards the point: each coordinate is -1, 0 or 1.</summary>
    public static Vector2 Direction(this Pivot pivot) => new((int)pivot % 3 - 1, 1 - (int)pivot / 3);

    /// <summary>The point as a share of the size, from the bottom left corner.</summary>
    public static Vector2 Share(this Pivot pivot) => (pivot.Direction() + Vector2.One) / 2;
}
