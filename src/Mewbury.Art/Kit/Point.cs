namespace Mewbury.Art;

/// <summary>A place or a size as models write it: <c>(0, .5, 1)</c>, or one number for all three axes.</summary>
public readonly record struct Point(Vector3 Value)
{
    public float X => Value.X;
    public float Y => Value.Y;
    public float Z => Value.Z;

    public static implicit operator Point((double X, double Y, double Z) point) =>
        new(new Vector3((float)point.X, (float)point.Y, (float)point.Z));

    public static implicit operator Point(double all) => new(new Vector3((float)all));

    public static implicit operator Point(Vector3 point) => new(point);

    public static implicit operator Vector3(Point point) => point.Value;

    /// <summary>This point moved by the given distances.</summary>
    public Point Moved(double x, double y, double z) => (X + x, Y + y, Z + z);

    /// <summary>A point on a level circle; 0 degrees is the front (+Z), 90 is +X.</summary>
    public static Point Around(double degrees, double radius, double height = 0)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return (sin * radius, height, cos * radius);
    }

    /// <summary>The turn that these Euler angles in degrees describe.</summary>
    public Quaternion AsTurn() =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(Y),
            float.DegreesToRadians(X),
            float.DegreesToRadians(Z)
        );
}
