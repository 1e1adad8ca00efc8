namespace Mewbury.Art;

/// <summary>Draws a model in the town's light, fitted to the picture, with several samples to a pixel.</summary>
sealed class Rasteriser(int width, int height)
{
    const int Samples = 2;
    const float Fill = .94f;

    readonly int columns = width * Samples;
    readonly int rows = height * Samples;
    readonly Vector4[] colours = new Vector4[width * height * Samples * Samples];
    readonly float[] nearness = [.. Enumerable.Repeat(float.MinValue, width * height * Samples * Samples)];

    public byte[] Draw(Model model, Viewpoint from)
    {
        var parts = model
            .Shown()
            .Where(shown => shown.Part.Shape is { Corners.Count: > 0 })
            .OrderBy(shown => shown.Part.IsTranslucent)
            .Select(shown => (shown.Part.Texture, Shape: new Shape().Place(shown.Part.Shape!, shown.Place)))
            .ToList();
        var toPicture = Frame(parts.SelectMany(part => part.Shape.Corners), from);
        foreach (var (texture, shape) in parts)
        {
            Spot[] spots =
            [
                .. shape.Corners.Select(corner => new Spot(
                    Vector3.Transform(corner.Position, toPicture),
                    Lit(corner),
                    corner.Uv
                )),
            ];
            for (int i = 0; i < spots.Length; i += 3)
                Triangle(spots[i], spots[i + 1], spots[i + 2], texture);
        }
        return Resolve();
    }

    Matrix4x4 Frame(IEnumerable<Corner> corners, Viewpoint from)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(((Point)(from.Pitch, from.Yaw, 0)).AsTurn()));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var seen in corners.Select(corner => Vector3.Transform(corner.Position, view)))
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        min.Y = float.Lerp(max.Y, min.Y, (float)from.Crop);
        float scale = Fill * MathF.Min(columns / (max.X - min.X), rows / (max.Y - min.Y));
        return view
            * Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(scale, -scale, -1)
            * Matrix4x4.CreateTranslation(columns / 2f, rows / 2f, 0);
    }

    static Vector4 Lit(Corner corner)
    {
        float sun = Maths.Smooth(Maths.Clamp01((Vector3.Dot(corner.Normal, Lighting.SunDirection) + .3f) / 1.2f));
        return (Color.Hex(corner.Colour) * Color.Lerp(Lighting.Shaded, Lighting.Sunlit, sun)).ToVector();
    }

    static float Area(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    void Triangle(Spot a, Spot b, Spot c, Texture? texture)
    {
        float area = Area(a.At, b.At, c.At.X, c.At.Y);
        if (area <= 0)
            return;
        var (min, max) = (Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Max(a.At, Vector3.Max(b.At, c.At)));
        for (int y = Math.Max(0, (int)min.Y); y <= Math.Min(rows - 1, (int)max.Y); y++)
        for (int x = Math.Max(0, (int)min.X); x <= Math.Min(columns - 1, (int)max.X); x++)
        {
            float u = Area(b.At, c.At, x + .5f, y + .5f) / area;
            float v = Area(c.At, a.At, x + .5f, y + .5f) / area;
            float w = 1 - u - v;
            float near = a.At.Z * u + b.At.Z * v + c.At.Z * w;
            int index = y * columns + x;
            if (u < 0 || v < 0 || w < -1e-5f || near <= nearness[index])
                continue;
            var colour = a.Colour * u + b.Colour * v + c.Colour * w;
            if (texture is not null)
                colour *= Texel(texture, a.Uv * u + b.Uv * v + c.Uv * w);
            colours[index] = colour + colours[index] * (1 - colour.W);
            nearness[index] = near;
        }
    }

    static Vector4 Texel(Texture texture, Vector2 uv)
    {
        Vector4 At(int x, int y)
        {
            int index = Math.Clamp(y, 0, texture.Height - 1) * texture.Width + Math.Clamp(x, 0, texture.Width - 1);
            var bytes = texture.Pixels.AsSpan(index * Texture.BytesPerPixel);
            return new Vector4(bytes[0], bytes[1], bytes[2], bytes[3]) / 255;
        }
        var place = uv * texture.Size - new Vector2(.5f);
        var (left, top) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        return Vector4.Lerp(
            Vector4.Lerp(At(left, top), At(left + 1, top), place.X - left),
            Vector4.Lerp(At(left, top + 1), At(left + 1, top + 1), place.X - left),
            place.Y - top
        );
    }

    byte[] Resolve()
    {
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        for (int i = 0; i < width * height; i++)
        {
            var sum = Vector4.Zero;
            for (int sample = 0; sample < Samples * Samples; sample++)
                sum += Vector4.Min(
                    Vector4.One,
                    colours[(i / width * Samples + sample / Samples) * columns + i % width * Samples + sample % Samples]
                );
            sum = sum * (255f / (Samples * Samples)) + new Vector4(.5f);
            for (int channel = 0; channel < Texture.BytesPerPixel; channel++)
                pixels[i * Texture.BytesPerPixel + channel] = (byte)sum[channel];
        }
        return pixels;
    }

    /// <summary>A corner in the picture: x and y in samples, z towards the viewer.</summary>
    readonly record struct Spot(Vector3 At, Vector4 Colour, Vector2 Uv);
}
