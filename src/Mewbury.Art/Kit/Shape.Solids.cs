namespace Mewbury.Art;

// Solids stand on the point given, except balls and rings, which are centred on it.
public sealed partial class Shape
{
    /// <summary>Profile segments that meet at a sharper angle than this cosine keep a crisp edge.</summary>
    const float CreaseCosine = .6f;

    public Shape Box(Point at, Point size, uint colour) => Block(at, size, colour, 1);

    public Shape Pyramid(Point at, Point size, uint colour) => Block(at, size, colour, 0);

    /// <summary>A box whose top is <paramref name="taper"/> times as wide as its base.</summary>
    public Shape Block(Point at, Point size, uint colour, double taper)
    {
        Point At(int corner, bool top)
        {
            double reach = top ? taper / 2 : .5;
            double x = corner % 4 is 1 or 2 ? reach : -reach;
            double z = corner % 4 < 2 ? reach : -reach;
            return at.Moved(x * size.X, top ? size.Y : 0, z * size.Z);
        }
        for (int side = 0; side < 4; side++)
            Face(colour, At(side, false), At(side + 1, false), At(side + 1, true), At(side, true));
        return Face(colour, At(0, true), At(1, true), At(2, true), At(3, true))
            .Face(colour, At(3, false), At(2, false), At(1, false), At(0, false));
    }

    /// <summary>A box with rounded edges, like a cushion or a dressed stone.</summary>
    public Shape Cushion(Point at, Point size, uint colour, double rounding = .05)
    {
        float radius = MathF.Min((float)rounding, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        Vector3 core = size.Value / 2 - new Vector3(radius);
        var ball = new Shape().Lathe(0, colour, 8, (0, -1), (.5, -.87), (.97, -.25), (.97, .25), (.5, .87), (0, 1));
        Vector3 Side(Vector3 point) => new(MathF.Sign(Snap(point.X)), MathF.Sign(point.Y), MathF.Sign(Snap(point.Z)));
        static float Snap(float value) => MathF.Round(value, 4);
        return Add(
            ball.Warped(point => point with { Y = Math.Clamp(point.Y / .87f, -1, 1) } * radius + Side(point) * core),
            at.Moved(0, size.Y / 2, 0)
        );
    }

    public Shape Tube(Point at, double radius, double height, uint colour, double taper = 1, int sides = 10) =>
        Lathe(at, colour, sides, (0, 0), (radius, 0), (radius * taper, height), (0, height));

    public Shape Cone(Point at, double radius, double height, uint colour, int sides = 10) =>
        Lathe(at, colour, sides, (0, 0), (radius, 0), (0, height));

    /// <summary>A level, flat circle.</summary>
    public Shape Disc(Point at, double radius, uint colour, int sides = 14) =>
        Lathe(at, colour, sides, (radius, 0), (0, 0));

    /// <summary>A flat cylinder facing the front, centred on the point.</summary>
    public Shape Coin(Point centre, double radius, double thickness, uint colour, int sides = 12) =>
        Tilt(new Shape().Tube((0, -thickness / 2, 0), radius, thickness, colour, 1, sides), centre, (90, 0, 0));

    public Shape Ball(Point centre, Point radii, uint colour, int sides = 8) =>
        Add(new Shape().Lathe(0, colour, sides, Arc(-90, 90, sides / 2 + 1)).Scaled(radii), centre);

    /// <summary>The upper half of a ball.</summary>
    public Shape Dome(Point at, Point radii, uint colour, int sides = 12) =>
        Add(new Shape().Lathe(0, colour, sides, Arc(0, 90, Math.Max(2, sides / 3))).Scaled(radii), at);

    /// <summary>A level ring with a round cross-section.</summary>
    public Shape Ring(Point centre, double radius, double thickness, uint colour, int sides = 12) =>
        Lathe(
            centre,
            colour,
            sides,
            [.. Arc(-180, 180, 7).Select(point => (radius + point.Radius * thickness, point.Height * thickness))]
        );

    /// <summary>A square bar between two points.</summary>
    public Shape Beam(Point from, Point to, double thickness, uint colour) =>
        Along(from, to, length => new Shape().Box(0, (thickness, length, thickness), colour));

    /// <summary>A round bar between two points.</summary>
    public Shape Rod(Point from, Point to, double radius, uint colour, double taper = 1, int sides = 6) =>
        Along(from, to, length => new Shape().Tube(0, radius, length, colour, taper, sides));

    /// <summary>Round bars through a series of points.</summary>
    public Shape Cord(double radius, uint colour, params Point[] points) =>
        Repeat(points.Length - 1, i => Rod(points[i], points[i + 1], radius, colour, 1, 5));

    /// <summary>
    /// A round tube along a smooth curve through the points, its radius changing from point to point, closed at both
    /// ends; each stretch between two points is cut into <paramref name="steps"/> rings.
    /// </summary>
    public Shape Sweep(uint colour, int sides, int steps, params (Point At, double Radius)[] path)
    {
        var samples = Smoothed(path, steps);
        var rings = new List<Corner[]>();
        Vector3 normal = default;
        for (int i = 0; i < samples.Count; i++)
        {
            var (centre, radius) = samples[i];
            var tangent = Vector3.Normalize(
                samples[Math.Min(i + 1, samples.Count - 1)].At - samples[Math.Max(i - 1, 0)].At
            );
            // Carried along from ring to ring, so that the tube does not twist.
            normal = i == 0 ? Across(tangent) : Vector3.Normalize(normal - tangent * Vector3.Dot(normal, tangent));
            var binormal = Vector3.Cross(tangent, normal);
            Corner[] Ring(float reach, Vector3? facing) =>
                [
                    .. Enumerable
                        .Range(0, sides + 1)
                        .Select(side =>
                        {
                            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                            var outward = normal * cos + binormal * sin;
                            return new Corner(centre + outward * reach, facing ?? outward, colour);
                        }),
                ];
            if (i == 0)
                rings.AddRange(Ring(0, -tangent), Ring(radius, -tangent));
            rings.Add(Ring(radius, null));
            if (i == samples.Count - 1)
                rings.AddRange(Ring(radius, tangent), Ring(0, tangent));
        }
        for (int ring = 0; ring + 1 < rings.Count; ring++)
        for (int side = 0; side < sides; side++)
        {
            var (low, high) = (rings[ring], rings[ring + 1]);
            Triangle(low[side], low[side + 1], high[side + 1]);
            Triangle(low[side], high[side + 1], high[side]);
        }
        return this;
    }

    /// <summary>Points along a curve that passes through each of the given ones, with radii between theirs.</summary>
    static List<(Vector3 At, float Radius)> Smoothed((Point At, double Radius)[] path, int steps)
    {
        Vector3 At(int i) => path[Math.Clamp(i, 0, path.Length - 1)].At;
        var samples = new List<(Vector3, float)>();
        for (int i = 0; i + 1 < path.Length; i++)
        for (int step = 0; step < steps; step++)
        {
            float t = (float)step / steps;
            var (p0, p1, p2, p3) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            var point =
                .5f
                * (
                    2 * p1
                    + (p2 - p0) * t
                    + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t
                    + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t
                );
            samples.Add((point, (float)(path[i].Radius + (path[i + 1].Radius - path[i].Radius) * t)));
        }
        samples.Add((path[^1].At, (float)path[^1].Radius));
        return samples;
    }

    /// <summary>Some direction at right angles to the given one.</summary>
    static Vector3 Across(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) < .9f ? Vector3.UnitY : Vector3.UnitX));

    /// <summary>A cut-out facing the front, its outline running from +X towards +Y around a visible middle.</summary>
    public Shape Slab(Point at, double thickness, uint colour, params (double X, double Y)[] outline)
    {
        Point On((double X, double Y) point, int side) => at.Moved(point.X, point.Y, side * thickness / 2);
        var middle = (outline.Average(point => point.X), outline.Average(point => point.Y));
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            Face(colour, On(middle, 1), On(a, 1), On(b, 1));
            Face(colour, On(middle, -1), On(b, -1), On(a, -1));
            Face(colour, On(a, 1), On(a, -1), On(b, -1), On(b, 1));
        }
        return this;
    }

    /// <summary>A slab with a round top, as doors and windows have.</summary>
    public Shape Arch(Point at, Point size, uint colour)
    {
        double radius = size.X / 2;
        var top = Arc(0, 180, 6).Select(point => (point.Radius * radius, size.Y - radius + point.Height * radius));
        return Slab(at, size.Z, colour, [(-radius, 0), (radius, 0), .. top]);
    }

    /// <summary>A five-pointed star facing the front.</summary>
    public Shape Star(Point centre, double radius, double thickness, uint colour) =>
        Slab(
            centre,
            thickness,
            colour,
            [.. Arc(90, 450, 10).Take(10).Select((point, i) => Times(point, i % 2 == 0 ? radius : radius / 2))]
        );

    /// <summary>Spins a profile, given from the bottom up, around the vertical.</summary>
    public Shape Lathe(Point at, uint colour, int sides, params (double Radius, double Height)[] profile)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2((float)point.Radius, (float)point.Height))];
        Corner At(int side, int ring, int segment)
        {
            // The seam lies at the back, so that the middle of a wrapped texture faces the front.
            float around = (side + (sides % 4 == 0 ? .5f : 0)) / sides;
            var (sin, cos) = MathF.SinCos(MathF.Tau * around + MathF.PI);
            var normal = ProfileNormal(points, ring, segment);
            return new(
                at.Value + new Vector3(sin * points[ring].X, points[ring].Y, cos * points[ring].X),
                new(sin * normal.X, normal.Y, cos * normal.X),
                colour,
                new(1 - around, 1 - ring / (points.Length - 1f))
            );
        }
        for (int ring = 0; ring + 1 < points.Length; ring++)
        for (int side = 0; side < sides; side++)
        {
            Triangle(At(side, ring, ring), At(side + 1, ring, ring), At(side + 1, ring + 1, ring));
            Triangle(At(side, ring, ring), At(side + 1, ring + 1, ring), At(side, ring + 1, ring));
        }
        return this;
    }

    /// <summary>A white sheet for a picture; <paramref name="surface"/> places each point of it, from the top left.</summary>
    public static Shape Grid(int cells, Func<Vector2, (Vector3 Position, Vector3 Normal)> surface)
    {
        Corner At(int column, int row)
        {
            var uv = new Vector2(column, row) / cells;
            var (position, normal) = surface(uv);
            return new(position, normal, White, uv);
        }
        var grid = new Shape();
        for (int row = 0; row < cells; row++)
        for (int column = 0; column < cells; column++)
        {
            grid.Triangle(At(column, row), At(column + 1, row), At(column + 1, row + 1));
            grid.Triangle(At(column, row), At(column + 1, row + 1), At(column, row + 1));
        }
        return grid;
    }

    /// <summary>Points of the unit circle between two angles in degrees.</summary>
    public static (double Radius, double Height)[] Arc(double from, double to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => double.DegreesToRadians(from + (to - from) * i / steps))
                .Select(angle => (Math.Cos(angle), Math.Sin(angle))),
        ];

    static (double, double) Times((double X, double Y) point, double factor) => (point.X * factor, point.Y * factor);

    static Vector2 ProfileNormal(Vector2[] points, int ring, int segment)
    {
        Vector2 Of(int index)
        {
            var along = points[index + 1] - points[index];
            return along == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(new(along.Y, -along.X));
        }
        var own = Of(segment);
        int other = ring == segment ? segment - 1 : segment + 1;
        if (other < 0 || other + 1 >= points.Length)
            return points[ring].X < 1e-5f && MathF.Abs(own.Y) > .85f ? new(0, MathF.Sign(own.Y)) : own;
        return Vector2.Dot(own, Of(other)) < CreaseCosine ? own : Vector2.Normalize(own + Of(other));
    }

    /// <summary>Adds a part made upright on the origin for a length, laid from one point to the other.</summary>
    public Shape Along(Point from, Point to, Func<float, Shape> upright)
    {
        var way = to.Value - from.Value;
        float pitch = MathF.Atan2(new Vector2(way.X, way.Z).Length(), way.Y);
        float yaw = MathF.Atan2(way.X, way.Z);
        return Tilt(upright(way.Length()), from, (float.RadiansToDegrees(pitch), float.RadiansToDegrees(yaw), 0));
    }
}
