using System.Buffers;
using System.Runtime.CompilerServices;

namespace Mewbury.Art;

/// <summary>
/// Draws a model in the town's light, fitted to the picture, with four samples to a pixel. A screen may ask for many
/// thumbnails in its first frame, so the inner loops skip the runtime's slow first compilation.
/// </summary>
sealed class Rasteriser(int width, int height) : IDisposable
{
    const int Samples = 2;
    const float Fill = .94f;

    /// <summary>Closes the hairline gaps that rounding leaves between neighbouring triangles.</summary>
    const float Slack = 1e-4f;

    readonly int columns = width * Samples;
    readonly int rows = height * Samples;
    readonly Vector4[] colours = ArrayPool<Vector4>.Shared.Rent(width * height * Samples * Samples);
    readonly float[] nearness = ArrayPool<float>.Shared.Rent(width * height * Samples * Samples);

    public static byte[] Draw(Model model, Viewpoint from, int width, int height)
    {
        using var rasteriser = new Rasteriser(width, height);
        return rasteriser.Draw(model, from);
    }

    /// <summary>Draws shapes that stand in a camera's space, of which a square reaching so far from its axis shows.</summary>
    public static byte[] Draw(IEnumerable<(Texture? Texture, Shape Shape)> parts, float reach, int size)
    {
        using var rasteriser = new Rasteriser(size, size);
        float half = size * Samples / 2f;
        var toPicture =
            Matrix4x4.CreateScale(half / reach, -half / reach, -1) * Matrix4x4.CreateTranslation(half, half, 0);
        return rasteriser.Draw(parts, toPicture, ViewFrom(Viewpoint.Front));
    }

    public void Dispose()
    {
        ArrayPool<Vector4>.Shared.Return(colours);
        ArrayPool<float>.Shared.Return(nearness);
    }

    static Matrix4x4 ViewFrom(Viewpoint from) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(((Point)(from.Pitch, from.Yaw, 0)).AsTurn()));

    byte[] Draw(Model model, Viewpoint from)
    {
        var view = ViewFrom(from);
        var parts = model
            .Shown()
            .Where(shown => shown.Part.Shape is { Corners.Count: > 0 })
            .OrderBy(shown => shown.Part.IsTranslucent)
            .Select(shown => (shown.Part.Texture, Shape: new Shape().Place(shown.Part.Shape!, shown.Place * view)))
            .ToList();
        return Draw(parts, Frame(parts.Select(part => part.Shape.Extent), from.Crop), view);
    }

    byte[] Draw(IEnumerable<(Texture? Texture, Shape Shape)> parts, Matrix4x4 toPicture, Matrix4x4 view)
    {
        colours.AsSpan(0, columns * rows).Clear();
        nearness.AsSpan(0, columns * rows).Fill(float.MinValue);
        foreach (var (texture, shape) in parts)
            Paint(shape.Corners, toPicture, Vector3.TransformNormal(Lighting.SunDirection, view), texture);
        return Resolve();
    }

    Matrix4x4 Frame(IEnumerable<(Vector3 Min, Vector3 Max)> extents, double crop)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var extent in extents)
            (min, max) = (Vector3.Min(min, extent.Min), Vector3.Max(max, extent.Max));
        min.Y = float.Lerp(max.Y, min.Y, (float)crop);
        float scale = Fill * MathF.Min(columns / (max.X - min.X), rows / (max.Y - min.Y));
        return Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(scale, -scale, -1)
            * Matrix4x4.CreateTranslation(columns / 2f, rows / 2f, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Paint(IReadOnlyList<Corner> corners, Matrix4x4 toPicture, Vector3 sun, Texture? texture)
    {
        var (shaded, sunlit) = (Lighting.Shaded.ToVector(), Lighting.Sunlit.ToVector());
        Span<Spot> spots = stackalloc Spot[3];
        for (int i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            float light = Maths.Smooth(Maths.Clamp01((Vector3.Dot(corner.Normal, sun) + .3f) / 1.2f));
            var colour = new Vector4(Channels(corner.Colour), 1) * Vector4.Lerp(shaded, sunlit, light);
            spots[i % 3] = new(
                Vector3.Transform(corner.Position, toPicture),
                Vector4.Min(colour, Vector4.One),
                corner.Uv
            );
            if (i % 3 == 2)
                Triangle(spots[0], spots[1], spots[2], texture);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Triangle(in Spot a, in Spot b, in Spot c, Texture? texture)
    {
        float area = (b.At.X - a.At.X) * (c.At.Y - a.At.Y) - (b.At.Y - a.At.Y) * (c.At.X - a.At.X);
        if (area <= 0)
            return;
        // The shares of the three corners in a sample, and how they change with each column and each row.
        var perColumn = new Vector3(b.At.Y - c.At.Y, c.At.Y - a.At.Y, a.At.Y - b.At.Y) / area;
        var perRow = new Vector3(c.At.X - b.At.X, a.At.X - c.At.X, b.At.X - a.At.X) / area;
        var depths = new Vector3(a.At.Z, b.At.Z, c.At.Z);
        var (min, max) = (Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Max(a.At, Vector3.Max(b.At, c.At)));
        var (left, right) = (Math.Max(0, (int)min.X), Math.Min(columns - 1, (int)max.X));
        for (int y = Math.Max(0, (int)min.Y); y <= Math.Min(rows - 1, (int)max.Y); y++)
        {
            var share = Vector3.UnitX + perColumn * (left + .5f - a.At.X) + perRow * (y + .5f - a.At.Y);
            for (int index = y * columns + left; index <= y * columns + right; index++, share += perColumn)
            {
                float near = Vector3.Dot(share, depths);
                if (Vector3.LessThanAny(share, new(-Slack)) || near <= nearness[index])
                    continue;
                var colour = a.Colour * share.X + b.Colour * share.Y + c.Colour * share.Z;
                if (texture is not null)
                    colour *= Texel(texture, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
                colours[index] = colour + colours[index] * (1 - colour.W);
                nearness[index] = near;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector4 Texel(Texture texture, Vector2 uv)
    {
        byte[] bytes = texture.Pixels;
        var place = uv * texture.Size - new Vector2(.5f);
        var (left, top) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var sum = Vector4.Zero;
        for (int y = top; y <= top + 1; y++)
        for (int x = left; x <= left + 1; x++)
        {
            int i =
                (Math.Clamp(y, 0, texture.Height - 1) * texture.Width + Math.Clamp(x, 0, texture.Width - 1))
                * Texture.BytesPerPixel;
            float weight = (1 - MathF.Abs(place.X - x)) * (1 - MathF.Abs(place.Y - y));
            sum += new Vector4(bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) * weight;
        }
        return sum / byte.MaxValue;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    byte[] Resolve()
    {
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        for (int y = 0, next = 0; y < rows; y += Samples)
        for (int i = y * columns; i < (y + 1) * columns; i += Samples, next += Texture.BytesPerPixel)
        {
            var mean = (colours[i] + colours[i + 1] + colours[i + columns] + colours[i + columns + 1]) / 4;
            var bytes = mean * byte.MaxValue + new Vector4(.5f);
            (pixels[next], pixels[next + 1]) = ((byte)bytes.X, (byte)bytes.Y);
            (pixels[next + 2], pixels[next + 3]) = ((byte)bytes.Z, (byte)bytes.W);
        }
        return pixels;
    }

    /// <summary>A corner in the picture: x and y in samples, z towards the viewer.</summary>
    readonly record struct Spot(Vector3 At, Vector4 Colour, Vector2 Uv);
}
