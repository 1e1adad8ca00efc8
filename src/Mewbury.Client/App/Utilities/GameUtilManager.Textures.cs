/*
 * Crops, scales and joins pictures held as byte arrays whose rows run from the top, while callers
 * count from the bottom left; OffsetOf turns one into the other. Colour bytes are kept multiplied
 * by opacity, so blending goes through ColourAt and SetColour. One group of methods loops over
 * pixels itself, and the other draws through Skia by way of Draw. AddTexture and MerageTexture
 * change their first argument and hand it back, whereas the scaling methods leave their source
 * alone.
 */
using SkiaSharp;

namespace Mewbury.Client.App;

// Cropping, scaling and joining pictures. Positions count from the bottom left.
public partial class GameUtilManager
{
    const int Channels = Texture.BytesPerPixel;

    /// <summary>Clears the corners of the picture's central square.</summary>
    public Texture CreateCircularTexture(Texture source) =>
        new(
            source.Width,
            source.Height,
            () =>
            {
                // A copy, so that clearing does not touch the source's own array.
                byte[] pixels = [.. source.Pixels];
                var centre = source.Size / 2;
                // The shorter side sets the radius. In a 100 by 60 picture it is 30 and the loops
                // visit columns 20 to 79; columns outside that square keep their pixels.
                float radius = Math.Min(centre.X, centre.Y);
                for (int y = (int)(centre.Y - radius); y < (int)(centre.Y + radius); y++)
                for (int x = (int)(centre.X - radius); x < (int)(centre.X + radius); x++)
                    if (Vector2.DistanceSquared(new(x, y), centre) > radius * radius)
                        Array.Clear(pixels, OffsetOf(source, x, y), Channels);
                return pixels;
            }
        );

    /// <summary>
    /// In a picture 4 wide and 3 high, (1, 0) lies in the last stored row, 2 * 4 + 1 = 9 pixels in.
    /// Nothing checks the range here: an x equal to the width lands in the next stored row.
    /// </summary>
    static int OffsetOf(Texture texture, int x, int y) => ((texture.Height - 1 - y) * texture.Width + x) * Channels;

    /// <summary>A pixel as red, green, blue and opacity from 0 to 1, not multiplied by its opacity as it is kept.</summary>
    static Vector4 ColourAt(Texture texture, int x, int y)
    {
        var pixel = texture.Pixels.AsSpan(OffsetOf(texture, x, y), Channels);
        float opacity = pixel[3] / (float)byte.MaxValue;
        // Red 64 at opacity 128 comes back as about 0.5. Zero opacity would divide by zero, so it
        // reads as black.
        var colour = opacity > 0 ? new Vector3(pixel[0], pixel[1], pixel[2]) / byte.MaxValue / opacity : Vector3.Zero;
        return new(Vector3.Min(colour, Vector3.One), opacity);
    }

    static void SetColour(Texture texture, int x, int y, Vector4 colour)
    {
        colour = Vector4.Clamp(colour, Vector4.Zero, Vector4.One);
        // Multiplies the opacity back in: red 0.5 at opacity 0.5 is stored as 64 and 128. The
        // clamp before it keeps the byte casts in range.
        var kept = new Vector4(new Vector3(colour.X, colour.Y, colour.Z) * colour.W, colour.W) * byte.MaxValue;
        var pixel = texture.Pixels.AsSpan(OffsetOf(texture, x, y), Channels);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (
            (byte)MathF.Round(kept.X),
            (byte)MathF.Round(kept.Y),
            (byte)MathF.Round(kept.Z),
            (byte)MathF.Round(kept.W)
        );
    }

    /// <summary>
    /// Fractions of a pixel are cut off, not rounded.
    /// </summary>
    public Texture ResizeTexture2D(Texture source, float width, float height) =>
        ScaleTexture(source, (int)width, (int)height);

    public Texture ScaleTexture(Texture source, int width, int height) =>
        Texture.Painted(width, height, canvas => Draw(canvas, source, SKRect.Create(width, height), SKBlendMode.Src));

    /// <summary>Resizes by averaging the source pixels around each new one.</summary>
    public Texture ResizeTexture2D(Texture source, Vector2 size)
    {
        var result = new Texture((int)size.X, (int)size.Y);
        // Half the source columns that fall to one new column. From 400 wide to 100 it is 2, so
        // new column 10 centres on 40 and averages columns 38 to 41.
        float reach = source.Width / size.X / 2;
        for (int y = 0; y < result.Height; y++)
        for (int x = 0; x < result.Width; x++)
            AverageAround(
                source,
                new Vector2(x, y) / size * source.Size,
                reach,
                result.Pixels.AsSpan(OffsetOf(result, x, y), Channels)
            );
        return result;
    }

    static void AverageAround(Texture source, Vector2 centre, float reach, Span<byte> into)
    {
        Span<int> sums = stackalloc int[Channels];
        int count = 0;
        // The window is cut at the picture's edges, so count holds only the pixels really summed.
        for (
            int y = Math.Max(Maths.FloorToInt(centre.Y - reach), 0);
            y < Math.Min(Maths.CeilToInt(centre.Y + reach), source.Height);
            y++
        )
        for (
            int x = Math.Max(Maths.FloorToInt(centre.X - reach), 0);
            x < Math.Min(Maths.CeilToInt(centre.X + reach), source.Width);
            x++, count++
        )
        for (int channel = 0; channel < Channels; channel++)
            sums[channel] += source.Pixels[OffsetOf(source, x, y) + channel];
        // Division drops the remainder, and the floor of 1 covers a window without pixels.
        for (int channel = 0; channel < Channels; channel++)
            into[channel] = (byte)(sums[channel] / Math.Max(count, 1));
    }

    /// <summary>
    /// Blends the foreground onto the background, which it returns: every channel, the opacity too, moves from the
    /// background's towards the foreground's by the foreground's opacity. Pixels beyond the background are left out.
    /// </summary>
    public Texture AddTexture(Texture background, Texture foreground, int x, int y)
    {
        for (int row = 0; row < foreground.Height; row++)
        for (int column = 0; column < foreground.Width; column++)
        {
            var (atX, atY) = (x + column, y + row);
            // Offsets may be negative, so the foreground can hang over any edge.
            if (atX < 0 || atY < 0 || atX >= background.Width || atY >= background.Height)
                continue;
            var (under, over) = (ColourAt(background, atX, atY), ColourAt(foreground, column, row));
            // Opacity 0.5 over 1 gives 0.75.
            SetColour(background, atX, atY, Vector4.Lerp(under, over, over.W));
        }
        // Needed once after the loop, since SetColour writes straight into the pixel array without
        // reporting it.
        background.MarkChanged();
        return background;
    }

    /// <summary>Writes the target's pixels into the source, which it returns.</summary>
    public Texture MerageTexture(Texture source, Texture target, int x, int y) =>
        Stamp(source, target, x, y, SKBlendMode.Src);

    /// <summary>
    /// Float sizes select the overload that draws through Skia, not the averaging one. An unknown
    /// sprite name yields an unpainted texture of the sprite's size.
    /// </summary>
    public Texture AtlasSpriteToTexture(Sprite sprite) =>
        SpriteBook.Find(sprite.SpriteName) is { } art
            ? ResizeTexture2D(art.TextureFor(1), sprite.Width, sprite.Height)
            : new((int)sprite.Width, (int)sprite.Height);

    /// <summary>Another texture over the same pixels.</summary>
    public Texture CopyTexture(Texture source) => new(source.Width, source.Height, () => source.Pixels);

    static Texture Stamp(Texture onto, Texture stamp, int x, int y, SKBlendMode blend)
    {
        // Skia counts from the top: a stamp 30 high at y 10 on a picture 100 high starts at 60.
        onto.Paint(canvas =>
            Draw(canvas, stamp, SKRect.Create(x, onto.Height - y - stamp.Height, stamp.Width, stamp.Height), blend)
        );
        return onto;
    }

    static void Draw(SKCanvas canvas, Texture texture, SKRect place, SKBlendMode blend)
    {
        using var image = texture.ToImage();
        using var paint = new SKPaint { BlendMode = blend };
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>Leaves a movie player with nothing to show, as before its movie is prepared.</summary>
    public void ClearVideoPlayerRenderTexture(MoviePlayer player) => player.Clear();
}
