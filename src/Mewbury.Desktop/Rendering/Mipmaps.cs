using System.Numerics;
using System.Runtime.InteropServices;

namespace Mewbury.Desktop;

/// <summary>
/// A picture's smaller copies, each half the size of the one before down to a single pixel, every pixel the mean of
/// four. Made here they cost a fraction of what a software card spends making them on the game's thread.
/// </summary>
static unsafe class Mipmaps
{
    const int Channels = Texture.BytesPerPixel;

    /// <summary>How many copies a card expects of a picture of this size, the picture itself first.</summary>
    public static int LevelsOf(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>
    /// The picture and every copy, one after another, in memory of the C library's that the caller frees with
    /// <see cref="NativeMemory.Free"/>, so that so large a passing block is no work for the collector.
    /// </summary>
    public static byte* Chain(byte[] pixels, int width, int height, int levels)
    {
        var chain = (byte*)NativeMemory.Alloc((nuint)ChainLength(width, height, levels));
        pixels.CopyTo(new Span<byte>(chain, pixels.Length));
        var from = chain;
        for (var level = 1; level < levels; level++)
        {
            var (halfWidth, halfHeight) = (Half(width), Half(height));
            var to = from + (long)width * height * Channels;
            Halve(from, width, height, to, halfWidth, halfHeight);
            from = to;
            (width, height) = (halfWidth, halfHeight);
        }
        return chain;
    }

    static int Half(int side) => Math.Max(side / 2, 1);

    static long ChainLength(int width, int height, int levels)
    {
        long length = 0;
        for (var level = 0; level < levels; level++, (width, height) = (Half(width), Half(height)))
            length += (long)width * height * Channels;
        return length;
    }

    /// <summary>Each pixel of the copy is the mean of a square of four; an odd last row or column is met again.</summary>
    static void Halve(byte* from, int width, int height, byte* to, int halfWidth, int halfHeight)
    {
        var stride = width * Channels;
        for (var y = 0; y < halfHeight; y++)
        {
            var upper = from + Math.Min(2 * y, height - 1) * stride;
            var lower = from + Math.Min(2 * y + 1, height - 1) * stride;
            var row = to + (long)y * halfWidth * Channels;
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1) * Channels, Math.Min(2 * x + 1, width - 1) * Channels);
                for (var channel = 0; channel < Channels; channel++)
                    row[x * Channels + channel] = (byte)(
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
