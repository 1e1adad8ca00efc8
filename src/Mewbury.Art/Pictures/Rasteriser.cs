using System.Runtime.CompilerServices;

namespace Mewbury.Art;

/// <summary>
/// Draws a model in the town's light, fitted to the picture, with four samples to a pixel. A screen may ask for many
/// thumbnails in its first frame, so the inner loops skip the runtime's slow first compilation.
/// <para>
/// A picture is drawn in bands of rows, one after another, in a small working band that the rasteriser keeps: each
/// sample meets the same triangles in the same order as it would in one pass, so the picture is the same, and its
/// drawing needs no large buffer that the runtime would have to find again after a while.
/// </para>
/// </summary>
sealed class Rasteriser : IDisposable
{
    const int Samples = 2;
    const float Fill = .94f;

    /// <summary>The samples of a working band: 32 rows of samples of a shop card, about 400 KB with their depths.</summary>
    internal const int BandSamples = 32 * Thumbnail.Size * Samples;

    /// <summary>Closes the hairline gaps that rounding leaves between neighbouring triangles.</summary>
    const float Slack = 1e-4f;

    /// <summary>The working band that no picture is using now, kept for the next.</summary>
    static Band? idle;

    readonly int width;
    readonly int height;
    readonly int columns;
    readonly int rows;
    readonly int bandRows;
    readonly Band band;

    /// <summary>The rows of samples of the band being drawn: from the top one, up to the bottom one.</summary>
    int top;
    int bottom;

    Rasteriser(int width, int height, int bandSamples)
    {
        (this.width, this.height) = (width, height);
        (columns, rows) = (width * Samples, height * Samples);
        // Whole pixels to a band, and at least one row of them.
        bandRows = Math.Max(Samples, bandSamples / columns / Samples * Samples);
        band = Band.Take(bandRows * columns);
    }

    public static byte[] Draw(Model model, Viewpoint from, int width, int height, int bandSamples = BandSamples)
    {
        using var rasteriser = new Rasteriser(width, height, bandSamples);
        return rasteriser.Draw(model, from);
    }

    /// <summary>Draws shapes that stand in a camera's space, of which a square reaching so far from its axis shows.</summary>
    public static byte[] Draw(IEnumerable<(Texture? Texture, Shape Shape)> parts, float reach, int size)
    {
        using var rasteriser = new Rasteriser(size, size, BandSamples);
        float half = size * Samples / 2f;
        var toPicture =
            Matrix4x4.CreateScale(half / reach, -half / reach, -1) * Matrix4x4.CreateTranslation(half, half, 0);
        return rasteriser.Draw(parts, toPicture, ViewFrom(Viewpoint.Front));
    }

    public void Dispose() => band.Give();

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
        var shapes = parts.Select(part => (part.Texture, part.Shape, Rows: RowsOf(part.Shape, toPicture))).ToList();
        var sun = Vector3.TransformNormal(Lighting.SunDirection, view);
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        for (top = 0; top < rows; top = bottom)
        {
            bottom = Math.Min(rows, top + bandRows);
            band.Colours.AsSpan(0, (bottom - top) * columns).Clear();
            band.Nearness.AsSpan(0, (bottom - top) * columns).Fill(float.MinValue);
            foreach (var (texture, shape, (first, last)) in shapes)
                if (last >= top && first < bottom)
                    Paint(shape.Corners, toPicture, sun, texture);
            Resolve(pixels);
        }
        return pixels;
    }

    /// <summary>The first and last rows of samples that a shape's corners fall in, as its triangles count them.</summary>
    static (int First, int Last) RowsOf(Shape shape, Matrix4x4 toPicture)
    {
        var (first, last) = (float.MaxValue, float.MinValue);
        foreach (var corner in shape.Corners)
        {
            float y = Vector3.Transform(corner.Position, toPicture).Y;
            (first, last) = (MathF.Min(first, y), MathF.Max(last, y));
        }
        return ((int)first, (int)last);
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
        Span<Vector3> at = stackalloc Vector3[3];
        for (int first = 0; first + 2 < corners.Count; first += 3)
        {
            for (int i = 0; i < 3; i++)
                at[i] = Vector3.Transform(corners[first + i].Position, toPicture);
            // Only the triangles that reach into this band are lit and filled.
            if ((int)Vector3.Max(at[0], Vector3.Max(at[1], at[2])).Y < top)
                continue;
            if ((int)Vector3.Min(at[0], Vector3.Min(at[1], at[2])).Y >= bottom)
                continue;
            for (int i = 0; i < 3; i++)
            {
                var corner = corners[first + i];
                float light = Maths.Smooth(Maths.Clamp01((Vector3.Dot(corner.Normal, sun) + .3f) / 1.2f));
                var colour = new Vector4(Channels(corner.Colour), 1) * Vector4.Lerp(shaded, sunlit, light);
                spots[i] = new(at[i], Vector4.Min(colour, Vector4.One), corner.Uv);
            }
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
        var (colours, nearness) = (band.Colours, band.Nearness);
        for (int y = Math.Max(top, (int)min.Y); y <= Math.Min(bottom - 1, (int)max.Y); y++)
        {
            var share = Vector3.UnitX + perColumn * (left + .5f - a.At.X) + perRow * (y + .5f - a.At.Y);
            int start = (y - top) * columns;
            for (int index = start + left; index <= start + right; index++, share += perColumn)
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

    /// <summary>Averages the samples of the band into its rows of the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Resolve(byte[] pixels)
    {
        var colours = band.Colours;
        int next = top / Samples * width * Texture.BytesPerPixel;
        for (int y = 0; y < bottom - top; y += Samples)
        for (int i = y * columns; i < (y + 1) * columns; i += Samples, next += Texture.BytesPerPixel)
        {
            var mean = (colours[i] + colours[i + 1] + colours[i + columns] + colours[i + columns + 1]) / 4;
            var bytes = mean * byte.MaxValue + new Vector4(.5f);
            (pixels[next], pixels[next + 1]) = ((byte)bytes.X, (byte)bytes.Y);
            (pixels[next + 2], pixels[next + 3]) = ((byte)bytes.Z, (byte)bytes.W);
        }
    }

    /// <summary>The colours and nearest depths of the samples of a band of rows.</summary>
    sealed class Band(int samples)
    {
        public readonly Vector4[] Colours = new Vector4[samples];
        public readonly float[] Nearness = new float[samples];

        /// <summary>The idle band if it is large enough and no other picture took it first; else a new one.</summary>
        public static Band Take(int samples) =>
            samples <= BandSamples && Interlocked.Exchange(ref idle, null) is { } kept
                ? kept
                : new(Math.Max(samples, BandSamples));

        /// <summary>Keeps a band of the usual size for the next picture.</summary>
        public void Give()
        {
            if (Colours.Length == BandSamples)
                Volatile.Write(ref idle, this);
        }
    }

    /// <summary>A corner in the picture: x and y in samples, z towards the viewer.</summary>
    readonly record struct Spot(Vector3 At, Vector4 Colour, Vector2 Uv);
}
