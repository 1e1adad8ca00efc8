namespace Mewbury.Tests.Art;

public sealed class PictureNameTests
{
    /// <summary>
    /// A sprite bound under the name of a texture hides that texture from every sprite, while pictures still show
    /// it: one name would stand for two pictures, and the screens would show whichever their widget finds. The skill
    /// card's rarity mark showed the reward cell's pale frame that way.
    /// </summary>
    [Fact]
    public void No_name_stands_for_a_texture_and_for_another_sprite()
    {
        var twice = Assets
            .Names<Texture>()
            .Where(name =>
                Assets.Find<SpriteArt>(name) is { } sprite && !ShowsTheSame(sprite, Assets.Find<Texture>(name)!)
            )
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.Empty(twice);
    }

    static bool ShowsTheSame(SpriteArt sprite, Texture texture) =>
        sprite.Drawing is null
        && sprite.Tint == Color.White
        && sprite.TextureFor(1) is var shown
        && (shown == texture || (shown.Size == texture.Size && shown.Pixels.AsSpan().SequenceEqual(texture.Pixels)));
}
