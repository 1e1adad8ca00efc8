namespace Mewbury.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>A shape that rays can hit, in the space of its node.</summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; set; }

    public Bounds WorldBounds => new Bounds(Centre, LocalSize).Transformed(Node.ToWorld);

    private protected abstract Vector3 LocalSize { get; }

    /// <summary>Where a ray enters the shape. A ray that starts inside does not hit it.</summary>
    public RayHit? Cast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        if (!Matrix4x4.Invert(Node.ToWorld, out var toLocal))
            return null;
        var local = new Ray(
            Vector3.Transform(ray.Origin, toLocal) - Centre,
            Vector3.TransformNormal(ray.Direction, toLocal)
        );
        return Enter(local) is >= 0 and { } distance && distance <= maxDistance
            ? new RayHit(this, ray.At(distance), distance)
            : null;
    }

    private protected static float? EnterBall(Vector3 origin, Vector3 direction, float radius)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = b * b - a * (origin.LengthSquared() - radius * radius);
        return a == 0 || discriminant < 0 ? null : (-b - MathF.Sqrt(discriminant)) / a;
    }

    /// <summary>How far along a ray, given relative to the centre, its line enters the shape.</summary>
    private protected abstract float? Enter(Ray ray);

    private protected sealed override void OnRunningChanged() => Register<Collider>.Current.Update(this);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 LocalSize => Size;

    private protected override float? Enter(Ray ray)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (half, origin, step) = (MathF.Abs(Size[axis]) / 2, ray.Origin[axis], ray.Direction[axis]);
            if (step == 0 && MathF.Abs(origin) > half)
                return null;
            if (step == 0)
                continue;
            var (a, b) = ((-half - origin) / step, (half - origin) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter <= leave ? enter : null;
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector3 LocalSize => new(2 * Radius);

    private protected override float? Enter(Ray ray) => EnterBall(ray.Origin, ray.Direction, Radius);
}

/// <summary>Stands along its node's y axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    private protected override Vector3 LocalSize => new(2 * Radius, MathF.Max(Height, 2 * Radius), 2 * Radius);

    private protected override float? Enter(Ray ray)
    {
        var cap = new Vector3(0, LocalSize.Y / 2 - Radius, 0);
        var side = EnterBall(ray.Origin.WithY(0), ray.Direction.WithY(0), Radius);
        if (side is { } distance && MathF.Abs(ray.At(distance).Y) <= cap.Y)
            return distance;
        var top = EnterBall(ray.Origin - cap, ray.Direction, Radius);
        var bottom = EnterBall(ray.Origin + cap, ray.Direction, Radius);
        return top is null || bottom < top ? bottom : top;
    }
}
