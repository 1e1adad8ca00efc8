using Mewbury.Art;

namespace Mewbury.Tests.Art;

public sealed class ThumbnailTests
{
    /// <summary>
    /// A building's picture lets its pixels go once the card has them; the faded copy of a locked building that reads
    /// them afterwards paints them again, just as they were.
    /// </summary>
    [Fact]
    public void A_buildings_picture_lets_its_pixels_go_and_its_faded_copy_is_the_same_after()
    {
        using var world = new World();
        using var _ = world.Enter();
        var picture = Assets.Find<Texture>("U_boxcottage_001")!;
        var before = Thumbnail.Faded(picture).Pixels;
        var pixels = picture.Pixels;

        picture.LetPixelsGo();

        Assert.False(picture.KeepsPixels);
        Assert.NotSame(pixels, picture.Pixels);
        Assert.Equal(before, Thumbnail.Faded(picture).Pixels);
        Assert.Contains(before.Where((_, index) => index % Texture.BytesPerPixel == 3), alpha => alpha > 0);
    }
}
