/*
 * Checks the emoji set against the packaged icons.json: the keys of its "icons" object must all be
 * known to Emoji, and the first, middle and last of them must draw something visible.
 */
using System.Text.Json;
using Mewbury.Art;

namespace Mewbury.Tests.Art;

public sealed class EmojiTests
{
    [Fact]
    public void Every_icon_of_the_set_is_found_and_drawn_from_its_own_place_in_the_file()
    {
        using var set = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Assets.PackagedFolder, "icons.json")));
        var names = set.RootElement.GetProperty("icons").EnumerateObject().Select(icon => icon.Name).ToList();

        Assert.All(names, name => Assert.True(Emoji.Exists(name), name));
        Assert.False(Emoji.Exists("prefix"));
        foreach (var name in (string[])[names[0], names[names.Count / 2], names[^1]])
        {
            var pixels = Emoji.Picture(name, 16).Pixels;
            // Alpha is byte 3 of a pixel; one value above zero rules out an empty picture.
            Assert.Contains(pixels.Where((_, index) => index % Texture.BytesPerPixel == 3), alpha => alpha > 0);
        }
    }
}
