using System.Runtime.CompilerServices;

namespace Mewbury.Art;

/// <summary>One corner of a shape's triangle.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, uint Colour, Vector2 Uv = default)
{
    public override int GetHashCode() =>
        HashCode.Combine(Position.X + Normal.Y, Position.Y + Normal.Z, Position.Z + Normal.X);
}

/// <summary>
/// Coloured triangles, assembled from solids. A unit is a map cell, Y is up and fronts face +Z; the town camera sees
/// the front and the -X side. Methods that add solids change the shape; those named like adjectives make a new one.
/// </summary>
public sealed partial class Shape
{
    readonly List<Corner> corners = [];

    /// <summary>Three to a triangle.</summary>
    public IReadOnlyList<Corner> Corners => corners;

    public (Vector3 Min, Vector3 Max) Extent
    {
        get
        {
            Vector3 min = corners.Count > 0 ? corners[0].Position : default;
            Vector3 max = min;
            foreach (var corner in corners)
                (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
            return (min, max);
        }
    }

    /// <summary>The triangles of a finished mesh.</summary>
    public static Shape Of(Mesh mesh)
    {
        var shape = new Shape();
        foreach (var (position, normal, rgba, uv, _) in mesh.Indices.Select(index => mesh.Vertices[index]))
            shape.corners.Add(new(position, normal, (rgba & 0xFF) << 16 | rgba & 0xFF00 | rgba >> 16 & 0xFF, uv));
        return shape;
    }

    /// <summary>Adds a copy of a part, turned about the vertical by <paramref name="yaw"/> degrees.</summary>
    public Shape Add(Shape part, Point at = default, double yaw = 0, double scale = 1) =>
        Tilt(part, at, (0, yaw, 0), scale);

    /// <summary>Adds a copy of a part, turned by Euler angles in degrees.</summary>
    public Shape Tilt(Shape part, Point at, Point angles, double scale = 1) =>
        Place(
            part,
            Matrix4x4.CreateScale((float)scale)
                * Matrix4x4.CreateFromQuaternion(angles.AsTurn())
                * Matrix4x4.CreateTranslation(at)
        );

    /// <summary>Adds a part and its mirror image across X.</summary>
    public Shape Pair(Shape part) => Add(part).Add(part.Scaled((-1, 1, 1)));

    /// <summary>Adds copies of a part evenly around the vertical through <paramref name="at"/>.</summary>
    public Shape Circle(Shape part, int count, Point at = default, double firstYaw = 0) =>
        Repeat(count, i => Add(part, at, firstYaw + 360.0 * i / count));

    /// <summary>Adds copies of a part evenly around the Z axis, like the spokes of a wheel.</summary>
    public Shape Spokes(Shape part, int count, Point at = default) =>
        Repeat(count, i => Tilt(part, at, (0, 0, 360.0 * i / count)));

    /// <summary>Adds copies of a part evenly from one point to another.</summary>
    public Shape Row(Shape part, int count, Point from, Point to, double yaw = 0, double scale = 1) =>
        Repeat(count, i => Add(part, Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : .5f), yaw, scale));

    /// <summary>Adds the part made for each number below <paramref name="count"/>.</summary>
    public Shape Each(int count, Func<int, Shape> part) => Repeat(count, i => Add(part(i)));

    // Every solid passes through here several times while the town loads.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Shape Place(Shape part, Matrix4x4 place)
    {
        if (!Matrix4x4.Invert(place, out var inverse))
            return this;
        var forNormals = Matrix4x4.Transpose(inverse);
        corners.EnsureCapacity(corners.Count + part.corners.Count);
        bool mirrored = place.GetDeterminant() < 0;
        for (int i = 0, count = part.corners.Count; i < count; i++)
        {
            var corner = part.corners[mirrored ? i - i % 3 + (2 - i % 3) : i];
            corners.Add(
                corner with
                {
                    Position = Vector3.Transform(corner.Position, place),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
                }
            );
        }
        return this;
    }

    public Shape Scaled(Point by) => new Shape().Place(this, Matrix4x4.CreateScale(by));

    public Shape Moved(Point by) => new Shape().Add(this, by);

    public Shape Turned(Point angles) => new Shape().Tilt(this, default, angles);

    /// <summary>Which of a round shape's sides, counted from the back, a point lies towards.</summary>
    public static int SideOf(Vector3 point, int sides) =>
        (int)Math.Floor((Math.Atan2(point.X, point.Z) / Math.Tau + 1) * sides) % sides;

    /// <summary>Recoloured corner by corner.</summary>
    public Shape Painted(Func<Corner, uint> colour) => Changed(corner => corner with { Colour = colour(corner) });

    /// <summary>Recoloured triangle by triangle, by the middle of each, so that no colour bleeds across an edge.</summary>
    public Shape PaintedFaces(Func<Vector3, uint> colour)
    {
        var painted = new Shape();
        for (int i = 0; i < corners.Count; i += 3)
        {
            uint tone = colour((corners[i].Position + corners[i + 1].Position + corners[i + 2].Position) / 3);
            for (int k = i; k < i + 3; k++)
                painted.corners.Add(corners[k] with { Colour = tone });
        }
        return painted;
    }

    /// <summary>
    /// Recoloured in upright gores about the vertical, as a striped tent or roof made by <see cref="Lathe"/> with
    /// <paramref name="sides"/> sides: each gore is <paramref name="sidesEach"/> sides wide, in the colours given in turn.
    /// </summary>
    public Shape Gored(int sides, int sidesEach, params uint[] colours)
    {
        int gores = sides / sidesEach;
        // A lathe's first side starts at the back, half a side on when the sides are a multiple of four.
        double firstSide = sides % 4 == 0 ? .5 : 0;
        return PaintedFaces(middle =>
        {
            double side = (Math.Atan2(middle.X, middle.Z) / Math.Tau + 1.5) % 1 * sides - firstSide;
            int gore = ((int)Math.Floor(side / sidesEach) % gores + gores) % gores;
            return colours[gore % colours.Length];
        });
    }

    /// <summary>Each corner's own colour, lightened by up to <paramref name="share"/> towards the top.</summary>
    public Shape Shone(double share)
    {
        var (min, max) = Extent;
        return Painted(corner =>
            Mix(corner.Colour, Lighter(corner.Colour, .6), share * (corner.Position.Y - min.Y) / (max.Y - min.Y))
        );
    }

    /// <summary>Fading from one colour at the bottom to another at the top.</summary>
    public Shape Graded(uint bottom, uint top)
    {
        var (min, max) = Extent;
        return Painted(corner => Mix(bottom, top, (corner.Position.Y - min.Y) / (max.Y - min.Y)));
    }

    /// <summary>With its texture coordinates squeezed into one rectangle of a texture.</summary>
    public Shape Mapped(Vector2 origin, Vector2 size) =>
        Changed(corner => corner with { Uv = origin + corner.Uv * size });

    /// <summary>With every point moved by a rule; the normals stay.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Changed(corner => corner with { Position = move(corner.Position) });

    /// <summary>With each triangle lit as one flat facet.</summary>
    public Shape Faceted()
    {
        var faceted = new Shape();
        for (int i = 0; i < corners.Count; i += 3)
        {
            var normal = NormalOf(corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
            for (int k = i; k < i + 3; k++)
                faceted.corners.Add(corners[k] with { Normal = normal });
        }
        return faceted;
    }

    /// <summary>The triangles that lie wholly below a height, and the rest.</summary>
    public (Shape Below, Shape Above) SplitAt(double height)
    {
        var (below, above) = (new Shape(), new Shape());
        for (int i = 0; i < corners.Count; i += 3)
        {
            float top = MathF.Max(
                corners[i].Position.Y,
                MathF.Max(corners[i + 1].Position.Y, corners[i + 2].Position.Y)
            );
            (top < height ? below : above).corners.AddRange(corners[i], corners[i + 1], corners[i + 2]);
        }
        return (below, above);
    }

    /// <summary>
    /// The mesh to draw. Corners that are alike are shared; texture coordinates count only if asked for. A shape that
    /// becomes a mesh is finished, and gives back the room that it kept for more corners.
    /// </summary>
    public Mesh ToMesh(bool isTextured = false)
    {
        corners.TrimExcess();
        var known = new Dictionary<Corner, int>();
        var vertices = new List<MeshVertex>();
        var indices = new int[corners.Count];
        for (int i = 0; i < indices.Length; i++)
        {
            var corner = isTextured ? corners[i] : corners[i] with { Uv = default };
            if (!known.TryGetValue(corner, out indices[i]))
            {
                known[corner] = indices[i] = vertices.Count;
                vertices.Add(
                    new(
                        corner.Position,
                        corner.Normal,
                        Color.Hex(corner.Colour),
                        corner.Uv,
                        Glows(corner.Colour) ? 1 : 0
                    )
                );
            }
        }
        return new([.. vertices], indices);
    }

    /// <summary>Adds a flat polygon that is star-shaped around its first point, and clockwise seen from outside.</summary>
    public Shape Face(uint colour, params ReadOnlySpan<Point> points)
    {
        for (int i = 1; i + 1 < points.Length; i++)
        {
            var normal = NormalOf(points[0], points[i], points[i + 1]);
            Triangle(
                new(points[0], normal, colour),
                new(points[i], normal, colour),
                new(points[i + 1], normal, colour)
            );
        }
        return this;
    }

    /// <summary>Adds a polygon that is seen from both sides, such as a flag or a leaf.</summary>
    public Shape Sheet(uint colour, params Point[] points) =>
        Face(colour, points).Face(colour, [points[0], .. points.Skip(1).Reverse()]);

    Shape Repeat(int count, Action<int> step)
    {
        for (int i = 0; i < count; i++)
            step(i);
        return this;
    }

    Shape Changed(Func<Corner, Corner> change)
    {
        var changed = new Shape();
        changed.corners.AddRange(corners.Select(change));
        return changed;
    }

    void Triangle(Corner a, Corner b, Corner c)
    {
        const float LeastArea = 1e-14f;
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() > LeastArea)
            corners.AddRange(a, b, c);
    }

    static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c) => Vector3.Normalize(Vector3.Cross(b - a, c - a));
}
