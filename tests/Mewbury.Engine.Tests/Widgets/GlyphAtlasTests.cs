/*
 * Tests how a GlyphAtlas places letters on its pages: letters of common sizes share one page, and
 * a letter too tall for it gets another. OnPage turns the texture coordinates of a found letter
 * back into pixels, so that the tests can check that it lies inside its page.
 */
using Mewbury.Widgets;

namespace Mewbury.Engine.Tests.Widgets;

public sealed class GlyphAtlasTests
{
    static readonly Glyph Letter = Fonts.Find('M', FontWeight.Bold);

    /// <summary>The letter's box in the pixels of its page, from the top left, as the page's painter placed it.</summary>
    static (float Left, float Top, float Width, float Height) OnPage(GlyphImage image)
    {
        var size = new Vector2(image.Page!.Width, image.Page.Height);
        var (low, high) = (image.Uv.Min * size, image.Uv.Max * size);
        // V counts from the foot of the page, so the top is the height less the upper edge: 10 for
        // an edge at 90 on a page 100 high.
        return (low.X, size.Y - high.Y, high.X - low.X, high.Y - low.Y);
    }

    [Fact]
    public void Letters_share_a_page_wider_than_high_and_one_taller_than_it_gets_a_page_of_its_own_height()
    {
        var atlas = new GlyphAtlas();
        var small = atlas.Find(Letter, 40, 0, 0);
        var other = atlas.Find(Letter, 48, 0, 0);
        Assert.Same(small.Page, other.Page);
        Assert.True(small.Page!.Width > small.Page.Height, $"a page of {small.Page.Width} by {small.Page.Height}");

        var huge = atlas.Find(Letter, 640, 0.2f, 0);
        Assert.NotSame(small.Page, huge.Page);
        var (left, top, width, height) = OnPage(huge);
        Assert.Equal(huge.Pixels.Size, new Vector2(width, height));
        Assert.True(left >= 0 && top >= 0 && top + height <= huge.Page!.Height, $"the letter lies at {left}, {top}");

        Assert.True(height > small.Page.Height, $"a letter {height} high is no taller than a page");

        // A letter of common size is asked for after the huge one, to show that the tall page has
        // not upset the placing of later letters.
        var after = atlas.Find(Letter, 44, 0, 0);
        var (_, below, _, tall) = OnPage(after);
        Assert.True(below >= 0 && below + tall <= after.Page!.Height, $"the next letter lies at {below}");
    }
}
