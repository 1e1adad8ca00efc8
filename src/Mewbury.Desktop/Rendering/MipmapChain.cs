using System.Runtime.InteropServices;

namespace Mewbury.Desktop;

/// <summary>
/// A picture followed by each copy of half its size, down to a single pixel, in one block of native memory as the card
/// takes them. Each pixel of a copy is the mean of the four beneath it; along an odd edge the last row or column
/// counts twice.
/// </summary>
sealed unsafe class MipmapChain : IDisposable
{
    const int BytesPerPixel = Texture.BytesPerPixel;

    public MipmapChain(byte[] pixels, int width, int height)
    {
        Levels = 1 + (int)Math.Log2(Math.Max(width, height));
        var size = 0L;
        for (var (w, h, level) = (width, height, 0); level < Levels; (w, h, level) = (Half(w), Half(h), level + 1))
            size += (long)w * h * BytesPerPixel;
        Data = (byte*)NativeMemory.Alloc((nuint)size);
        var picture = width * height * BytesPerPixel;
        pixels.AsSpan(0, picture).CopyTo(new Span<byte>(Data, picture));
        var source = Data;
        for (var (w, h, level) = (width, height, 1); level < Levels; (w, h, level) = (Half(w), Half(h), level + 1))
        {
            var target = source + (long)w * h * BytesPerPixel;
            Shrink(source, w, h, target);
            source = target;
        }
    }

    public int Levels { get; }

    public byte* Data { get; }

    public void Dispose() => NativeMemory.Free(Data);

    static int Half(int side) => Math.Max(1, side / 2);

    static void Shrink(byte* source, int width, int height, byte* target)
    {
        var (halfWidth, halfHeight) = (Half(width), Half(height));
        var stride = width * BytesPerPixel;
        for (var y = 0; y < halfHeight; y++)
        {
            var upper = source + (long)Math.Min(2 * y, height - 1) * stride;
            var lower = source + (long)Math.Min(2 * y + 1, height - 1) * stride;
            var row = target + (long)y * halfWidth * BytesPerPixel;
            for (var x = 0; x < halfWidth; x++)
            {
                var left = Math.Min(2 * x, width - 1) * BytesPerPixel;
                var right = Math.Min(2 * x + 1, width - 1) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                    row[x * BytesPerPixel + channel] = (byte)(
                        (
                            upper[left + channel]
                            + upper[right + channel]
                            + lower[left + channel]
                            + lower[right + channel]
                            + 2
                        ) >> 2
                    );
            }
        }
    }
}
