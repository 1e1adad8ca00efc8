/*
 * Checks the handling of pictures: the sizes for previews and picked photos, resizing and masking
 * of pixels, the path under which a picture is saved, and the listing and reading of a folder. The
 * size and path rules are plain calculations, while the folder test works on real files in a
 * temporary directory that it deletes at the end. HugeHeader and Crc build the file that must be
 * refused for its size.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class PhotoTests
{
    /// <summary>
    /// The tighter limit sets the scale and fractions are dropped. For 1920 by 1080 the scale is
    /// 1260 / 1920 = 0.65625, so the height of 708.75 becomes 708; for 1080 by 2400 the height
    /// decides, and the width of 319.05 becomes 319.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1260, 567)]
    [InlineData(1080, 2400, 319, 709)]
    [InlineData(1920, 1080, 1260, 708)]
    public void A_town_picture_previews_at_its_shape_within_1260_by_709(
        int width,
        int height,
        int shownWidth,
        int shownHeight
    ) => Assert.Equal((shownWidth, shownHeight), UIPanelPopupScreenshot.PreviewSize(width, height));

    /// <summary>
    /// Smaller pictures are enlarged, so 300 by 200 grows five times to 1500 by 1000. A shorter
    /// side of 1000 already fits, whatever the longer one is.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, 2000, 1000)]
    [InlineData(1000, 3000, 1000, 3000)]
    [InlineData(500, 500, 1000, 1000)]
    [InlineData(300, 200, 1500, 1000)]
    public void A_picked_picture_starts_with_its_shorter_side_1000_long(
        int width,
        int height,
        int startWidth,
        int startHeight
    ) => Assert.Equal((startWidth, startHeight), UIPanelPhoto.FittedSize(width, height, 1000));

    [Fact]
    public void Resizing_samples_between_pixels_and_a_mask_of_another_size_is_refused()
    {
        using var stage = new Stage();
        // One black and one white pixel, both opaque, as four bytes each. Every fourth byte from
        // the first is enough to compare, and the 128 in the result is the blend halfway between
        // the two.
        var stripes = new Texture(2, 1, () => [0, 0, 0, 255, 255, 255, 255, 255]);
        var wide = TextureCopies.ResizeTexture(stripes, 4, 1);
        Assert.Equal([0, 0, 128, 255], wide.Pixels.Where((_, at) => at % 4 == 0).Select(value => (int)value));

        var mask = new Texture(2, 1, () => [0, 0, 0, 128, 0, 0, 0, 0]);
        var masked = TextureCopies.AlphaMaskingTexture(stripes, mask);
        // The alpha is the fourth byte of each pixel. The stripes are opaque, so the mask's own
        // alphas of 128 and 0 come out.
        Assert.Equal([128, 0], masked.Pixels.Where((_, at) => at % 4 == 3).Select(value => (int)value));
        var other = new Texture(1, 1, () => [0, 0, 0, 0]);
        // A refused mask gives back the very same texture, not a copy.
        Assert.Same(stripes, TextureCopies.AlphaMaskingTexture(stripes, other));
    }

    /// <summary>
    /// Folders in front of the last name are dropped from both album and file, so neither can lead
    /// out of the albums folder. A file called ".." leaves no usable name and gives null.
    /// </summary>
    [Theory]
    [InlineData("Mewbury", "2026-05-04_12-00-00.png", "Mewbury/2026-05-04_12-00-00.png")]
    [InlineData("Mewbury", "/tmp/elsewhere/../../etc/passwd", "Mewbury/passwd")]
    [InlineData("../../outside", "a.png", "outside/a.png")]
    [InlineData("Mewbury", "..", null)]
    public void A_saved_picture_stays_in_the_games_album(string album, string file, string? expected)
    {
        var albums = Path.Combine(Path.GetTempPath(), "albums");
        var path = PictureLibrary.PathIn(albums, album, file);
        Assert.Equal(expected is null ? null : Path.Combine(albums, expected), path);
    }

    /// <summary>
    /// The chooser lists the pictures that a folder itself holds, the newest first, and reads small copies of them; a
    /// file that only looks like a picture by its name, or claims more pixels than may be read, gives none.
    /// </summary>
    [Fact]
    public void A_folder_lists_its_pictures_newest_first_and_only_real_pictures_give_a_small_copy()
    {
        var folder = Directory.CreateTempSubdirectory("chooser").FullName;
        try
        {
            // Write times are set explicitly because files written in quick succession could not
            // be told apart reliably by age.
            string Write(string name, byte[] bytes, int minutesAgo)
            {
                var path = Path.Combine(folder, name);
                File.WriteAllBytes(path, bytes);
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddMinutes(-minutesAgo));
                return path;
            }
            var wide = Write("wide.png", new Texture(600, 300).Encode(), 3);
            var photo = Write("photo.JPG", new Texture(40, 80).Encode(SkiaSharp.SKEncodedImageFormat.Jpeg), 1);
            var fake = Write("fake.png", [1, 2, 3, 4, 5], 2);
            var huge = Write("huge.png", HugeHeader(), 4);
            // The text file, the hidden picture and the folder named like a picture must all be
            // left out. The two files are the newest, so they would head the list if they were let
            // in.
            Write("notes.txt", [65], 0);
            Write(".hidden.png", new Texture(4, 4).Encode(), 0);
            Directory.CreateDirectory(Path.Combine(folder, "inner.png"));

            Assert.Equal([photo, fake, wide, huge], PictureLibrary.PicturesIn(folder));
            // The longer side is brought down to 256, so 600 by 300 becomes 256 by 128, while the
            // 40 by 80 photo is not enlarged.
            Assert.Equal((256, 128), SizeOf(PictureLibrary.Thumbnail(wide, 256)));
            Assert.Equal((40, 80), SizeOf(PictureLibrary.Thumbnail(photo, 256)));
            Assert.Null(PictureLibrary.Thumbnail(fake, 256));
            Assert.Null(PictureLibrary.Thumbnail(huge, 256));
            Assert.Null(PictureLibrary.Read(huge));
            Assert.Empty(PictureLibrary.PicturesIn(Path.Combine(folder, "missing")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static (int, int)? SizeOf(Texture? texture) => texture is null ? null : (texture.Width, texture.Height);
    }

    /// <summary>A small PNG whose header claims a picture of 40,000 by 40,000 pixels.</summary>
    static byte[] HugeHeader()
    {
        var png = new Texture(1, 1).Encode();
        // A PNG starts with 8 bytes of signature and 4 of chunk length, so the header's type is at
        // 12, its width at 16, its height at 20 and its check sum at 29. The sum covers 17 bytes,
        // 4 of type and 13 of data, and must be written after both sizes, or the file would be
        // refused for a bad sum and not for its size.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), 40_000);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), 40_000);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), Crc(png.AsSpan(12, 17)));
        return png;
    }

    /// <summary>The check sum that ends a PNG chunk, over its type and data.</summary>
    static uint Crc(ReadOnlySpan<byte> bytes)
    {
        // This is the usual CRC-32, taken bit by bit from the lowest: it starts with all bits set
        // and is inverted at the end.
        uint crc = uint.MaxValue;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
