namespace Mewbury.Client.Social;

/// <summary>Copies of pictures that can be read and changed: resized by bilinear sampling, or masked by another's alpha.</summary>
public static class TextureCopies
{
    const int Channels = Texture.BytesPerPixel;
    const int AlphaChannel = 3;
    const float Opaque = 255;

    /// <summary>A copy of the picture whose pixels are the game's own, clamped at its edges.</summary>
    public static Texture EnableReadWriteOfTexture(Texture source)
    {
        byte[] pixels = [.. source.Pixels];
        return new Texture(source.Width, source.Height, () => pixels) { HasMipmaps = false };
    }

    /// <summary>A picture of the given size whose pixel (x, y) is the source's sample at (x / width, y / height).</summary>
    public static Texture ResizeTexture(Texture source, int width, int height)
    {
        var from = source.Pixels;
        var pixels = new byte[width * height * Channels];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            Sample(
                from,
                source.Width,
                source.Height,
                (float)x / width,
                (float)y / height,
                pixels,
                (y * width + x) * Channels
            );
        return new Texture(width, height, () => pixels) { HasMipmaps = false };
    }

    /// <summary>
    /// The source with each pixel's alpha multiplied by the mask's. A mask of another size is refused with an error in
    /// the log, and the source comes back as it was.
    /// </summary>
    public static Texture AlphaMaskingTexture(Texture source, Texture mask)
    {
        if (source.Width * source.Height != mask.Width * mask.Height)
        {
            Debug.LogError("Texture and alpha mask have different sizes.");
            return source;
        }
        byte[] pixels = [.. source.Pixels];
        var alpha = mask.Pixels;
        for (int at = AlphaChannel; at < pixels.Length; at += Channels)
            pixels[at] = (byte)Math.Clamp(MathF.Round(pixels[at] * alpha[at] / Opaque), 0, Opaque);
        return new Texture(source.Width, source.Height, () => pixels) { HasMipmaps = false };
    }

    /// <summary>The bilinear sample at (u, v), each from 0 to 1, clamped at the edges, written at an offset.</summary>
    public static void Sample(byte[] from, int width, int height, float u, float v, byte[] to, int offset)
    {
        float fx = Math.Clamp(u * width - 0.5f, 0, width - 1);
        float fy = Math.Clamp(v * height - 0.5f, 0, height - 1);
        (int x0, int y0) = ((int)fx, (int)fy);
        (int x1, int y1) = (Math.Min(x0 + 1, width - 1), Math.Min(y0 + 1, height - 1));
        (float tx, float ty) = (fx - x0, fy - y0);
        for (int channel = 0; channel < Channels; channel++)
        {
            float top = Lerp(
                from[(y0 * width + x0) * Channels + channel],
                from[(y0 * width + x1) * Channels + channel],
                tx
            );
            float bottom = Lerp(
                from[(y1 * width + x0) * Channels + channel],
                from[(y1 * width + x1) * Channels + channel],
                tx
            );
            to[offset + channel] = (byte)MathF.Round(Lerp(top, bottom, ty));
        }
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
