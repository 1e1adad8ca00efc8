namespace Mewbury.Tests.Journeys;

/// <summary>What an arrow that shows the player the way looks like.</summary>
static class Arrows
{
    /// <summary>
    /// The arrow's picture is clear beside its shaft, where the key of an emoji set is a coloured tile, and solid in its
    /// middle.
    /// </summary>
    public static void AssertStandsClearOfATile(Sprite arrow)
    {
        var picture = SpriteBook.Find(arrow.SpriteName)!.TextureFor(1);
        Assert.Equal(0, Alpha(picture, picture.Width / 5, picture.Height / 2));
        Assert.NotEqual(0, Alpha(picture, picture.Width / 2, picture.Height / 2));
    }

    static byte Alpha(Texture picture, int x, int y) => picture.Pixels[(y * picture.Width + x) * 4 + 3];
}
