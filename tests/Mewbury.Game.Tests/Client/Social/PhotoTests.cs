using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class PhotoTests
{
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
        var stripes = new Texture(2, 1, () => [0, 0, 0, 255, 255, 255, 255, 255]);
        var wide = TextureCopies.ResizeTexture(stripes, 4, 1);
        Assert.Equal([0, 0, 128, 255], wide.Pixels.Where((_, at) => at % 4 == 0).Select(value => (int)value));

        var mask = new Texture(2, 1, () => [0, 0, 0, 128, 0, 0, 0, 0]);
        var masked = TextureCopies.AlphaMaskingTexture(stripes, mask);
        Assert.Equal([128, 0], masked.Pixels.Where((_, at) => at % 4 == 3).Select(value => (int)value));
        var other = new Texture(1, 1, () => [0, 0, 0, 0]);
        Assert.Same(stripes, TextureCopies.AlphaMaskingTexture(stripes, other));
    }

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
}
