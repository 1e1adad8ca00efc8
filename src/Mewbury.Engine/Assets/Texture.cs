using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mewbury.Engine;

/// <summary>A picture: premultiplied RGBA bytes, top row first. Texture coordinates run from the top left.</summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    public static readonly Texture White = Painted(2, 2, canvas => canvas.Clear(SKColors.White));

    readonly Func<byte[]> makePixels;
    Lazy<byte[]> pixels;
    (int Top, int Bottom)? changedRows;
    bool hasChangedWhole;

    /// <summary>A transparent picture, to paint on or to be a camera's target.</summary>
    public Texture(int width, int height)
        : this(width, height, () => new byte[width * height * BytesPerPixel]) { }

    /// <summary>A picture whose pixels are made only when somebody looks: never, in a run without a window.</summary>
    public Texture(int width, int height, Func<byte[]> makePixels)
    {
        (Width, Height) = (width, height);
        this.makePixels = makePixels;
        pixels = new(makePixels);
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public byte[] Pixels => pixels.Value;

    /// <summary>Whether the pixels are in memory now, rather than waiting to be made.</summary>
    public bool HoldsPixels => pixels.IsValueCreated;

    /// <summary>Whether coordinates outside 0..1 wrap round.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept for drawing it small. Turn it off for what changes often.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>
    /// Whether the pixels stay once the renderer has copied them to the card. A large picture that nobody reads can
    /// let them go: it is painted again, just as it was, if anybody asks.
    /// </summary>
    public bool KeepsPixels { get; init; } = true;

    /// <summary>Counts changes, so that the renderer knows when to send the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>A picture that is painted when somebody first looks.</summary>
    public static Texture Painted(
        int width,
        int height,
        Action<SKCanvas> paint,
        bool repeats = false,
        bool keepsPixels = true
    ) =>
        new(width, height, () => PaintInto(new byte[width * height * BytesPerPixel], width, height, paint))
        {
            Repeats = repeats,
            KeepsPixels = keepsPixels,
        };

    /// <summary>Makes the pixels now, on the calling thread, so that whoever looks first need not wait.</summary>
    public void Prepare() => _ = pixels.Value;

    /// <summary>Lets the pixels go once they are elsewhere, unless they must stay or have been painted over.</summary>
    public void LetPixelsGo()
    {
        if (!KeepsPixels && Version == 0 && pixels.IsValueCreated)
            pixels = new(makePixels);
    }

    /// <summary>Reads a PNG or JPEG; null if the bytes are neither.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var image = file.Length == 0 ? null : SKImage.FromEncodedData(file);
        if (image is null)
            return null;
        var texture = new Texture(image.Width, image.Height);
        texture.Paint(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return texture;
    }

    /// <summary>
    /// Reads a PNG or JPEG into a picture no longer on either side than asked, keeping its shape; null if the bytes are
    /// neither, or hold more pixels than <paramref name="mostPixels"/>, which is asked before anything is decoded.
    /// </summary>
    public static Texture? DecodeFitting(byte[] file, int longestSide, long mostPixels)
    {
        if (file.Length == 0 || Dimensions(file) is not { } size || (long)size.Width * size.Height > mostPixels)
            return null;
        using var image = SKImage.FromEncodedData(file);
        if (image is null)
            return null;
        float scale = Math.Min(1, (float)longestSide / Math.Max(image.Width, image.Height));
        int width = Math.Max(1, (int)(image.Width * scale));
        int height = Math.Max(1, (int)(image.Height * scale));
        var texture = new Texture(width, height);
        texture.Paint(canvas =>
            canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear))
        );
        return texture;
    }

    /// <summary>The width and height that a PNG or JPEG says it has, read from its header alone.</summary>
    public static (int Width, int Height)? Dimensions(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>Paints over what is there.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        PaintInto(Pixels, Width, Height, paint);
        MarkChanged();
    }

    /// <summary>
    /// Paints over what is there, within the rows from <paramref name="top"/> on, so that the renderer sends only those
    /// rows again.
    /// </summary>
    public void PaintRows(int top, int rows, Action<SKCanvas> paint)
    {
        PaintInto(Pixels, Width, Height, paint);
        Version++;
        var (from, to) = (Math.Clamp(top, 0, Height), Math.Clamp(top + rows, 0, Height));
        changedRows = changedRows is var (earlier, later) ? (Math.Min(earlier, from), Math.Max(later, to)) : (from, to);
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged()
    {
        Version++;
        hasChangedWhole = true;
    }

    /// <summary>
    /// For the renderer, once it has the pixels: the rows painted since it last asked, top row and the row after the
    /// last, or null when the whole picture may have changed.
    /// </summary>
    public (int Top, int Bottom)? TakeChangedRows()
    {
        var rows = hasChangedWhole ? null : changedRows;
        (changedRows, hasChangedWhole) = (null, false);
        return rows;
    }

    /// <summary>A copy to draw into other pictures. The caller disposes it.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), Pixels);

    public byte[] Encode(SKEncodedImageFormat format = SKEncodedImageFormat.Png, int quality = 90)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    /// <summary>A PNG without an alpha channel.</summary>
    public byte[] EncodeOpaque()
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height).WithAlphaType(SKAlphaType.Opaque), Pixels);
        using var data = image.Encode();
        return data.ToArray();
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static byte[] PaintInto(byte[] target, int width, int height, Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(target, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Format(width, height), pin.AddrOfPinnedObject());
            paint(surface.Canvas);
            return target;
        }
        finally
        {
            pin.Free();
        }
    }
}
