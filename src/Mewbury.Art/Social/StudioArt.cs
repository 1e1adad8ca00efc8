/*
 * Paints photo backdrops with Skia and registers emoji for the poses and ranking badges. A table
 * row gives a backdrop its colours and kind of mark; Draw lays down sky, then ground, then the
 * marks, each over the last. Lengths are shares of the canvas's width or height and the dice are
 * seeded by the backdrop's number, so the full picture and its thumbnail, both 16 by 9, show the
 * same scene.
 */
using SkiaSharp;

namespace Mewbury.Art;

/// <summary>
/// The photo studio's backdrops, painted, with their thumbnails; the poses' pictures; and the medals and the guild mark
/// that the town ranking shows.
/// </summary>
static class StudioArt
{
    const int BackdropWidth = 1920;
    const int BackdropHeight = 1080;
    const int ThumbnailWidth = 240;
    const int ThumbnailHeight = 135;
    /// <summary>
    /// Share of the height, measured from the top: at 1080 pixels the sky's gradient ends at 669.6.
    /// </summary>
    const float Horizon = 0.62f;
    const int Marks = 40;
    const int Petals = 5;
    const uint FlowerHeart = 0xFFD84D;

    /// <summary>How much smaller a mark on the ground is at the horizon than at the foot of the picture.</summary>
    const float FarShrink = 0.45f;

    /// <summary>
    /// Number both names the picture and seeds its marks, so renumbering a row also rearranges
    /// them. Sprinkle picks a case in the method of that name; a word without a case there, such as
    /// "snow", or null, gives plain dots.
    /// </summary>
    sealed record Backdrop(int Number, uint Sky, uint Glow, uint Ground, string? Sprinkle, uint SprinkleColour);

    static readonly Backdrop[] Backdrops =
    [
        new(1, 0x9ED8F2, 0xFFF6D8, 0x8FD35A, "flower", 0xFFD1E8),
        new(2, 0x7CC8F0, 0xFFE9B8, 0xF2DDA4, "wave", 0xFFFFFF),
        new(3, 0x1E2A5A, 0x4B3F8F, 0x2F4A3A, "star", 0xFFF3A8),
        new(4, 0xF6C48A, 0xFFE3B0, 0xB86B3A, "leaf", 0xE0762F),
        new(5, 0xBFD6EA, 0xF4F8FF, 0xF6FAFF, "snow", 0xFFFFFF),
        new(6, 0xF2D7B6, 0xFFF1DC, 0xA8724A, "frame", 0xC99A6A),
    ];

    static readonly string[] PoseIcons =
    [
        "cat-face",
        "waving-hand",
        "man-dancing",
        "raising-hands",
        "face-screaming-in-fear",
        "chair",
        "sleeping-face",
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var backdrop in Backdrops)
        {
            var name = $"photo_bg_{backdrop.Number:D2}";
            catalog.Add(name, () => Paint(backdrop, BackdropWidth, BackdropHeight));
            catalog.Add(name + "_thumb", () => Paint(backdrop, ThumbnailWidth, ThumbnailHeight));
        }
        // The table counts from zero and the names from one, so "cat-face" becomes photo_pose_01
        // and "sleeping-face" photo_pose_07; the order of the icons decides which pose shows
        // which.
        for (int pose = 0; pose < PoseIcons.Length; pose++)
            catalog.AddIcon($"photo_pose_{pose + 1:D2}", PoseIcons[pose]);
        catalog.AddIcon("icon_medal_04", "military-medal");
        catalog.AddIcon("guild_mark_empty", "shield");
    }

    static Texture Paint(Backdrop backdrop, int width, int height) =>
        Texture.Painted(width, height, canvas => Draw(canvas, backdrop, width, height));

    static void Draw(SKCanvas canvas, Backdrop backdrop, int width, int height)
    {
        float horizon = height * Horizon;
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, horizon),
                [Colour(backdrop.Sky), Colour(backdrop.Glow)],
                SKShaderTileMode.Clamp
            ),
        };
        // The sky fills the whole canvas, not just the part above the horizon, because the
        // ground's edge dips below that line on the right, by about 16 pixels at full size;
        // clamping carries the glow colour on into the dip.
        canvas.DrawRect(0, 0, width, height, sky);
        using var ground = new SKPaint { Color = Colour(backdrop.Ground), IsAntialias = true };
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, horizon);
        outline.QuadTo(width * .3f, horizon - height * .08f, width * .6f, horizon);
        outline.QuadTo(width * .8f, horizon + height * .04f, width, horizon - height * .03f);
        outline.LineTo(width, height);
        outline.LineTo(0, height);
        outline.Close();
        using var hill = outline.Detach();
        canvas.DrawPath(hill, ground);
        Sprinkle(canvas, backdrop, width, height, horizon);
    }

    /// <summary>Little marks that say what the place is: flowers, waves, stars, leaves, snow or picture frames.</summary>
    static void Sprinkle(SKCanvas canvas, Backdrop backdrop, int width, int height, float horizon)
    {
        using var paint = new SKPaint { Color = Colour(backdrop.SprinkleColour), IsAntialias = true };
        // A fixed seed repeats the same marks at each painting. The order of the draws matters as
        // well: one more draw inside the loop would shift all the marks after it.
        var dice = new Random(backdrop.Number);
        // A sixtieth of the height: 18 pixels in the full picture, 2.25 in the thumbnail.
        float unit = height / 60f;
        for (int mark = 0; mark < Marks; mark++)
        {
            float x = (float)dice.NextDouble() * width;
            bool low = backdrop.Sprinkle is "flower" or "wave";
            // Flowers and waves keep to the ground below the horizon, while stars, leaves and snow
            // may fall anywhere from top to foot.
            float y = low
                ? horizon + (float)dice.NextDouble() * (height - horizon)
                : (float)dice.NextDouble() * (backdrop.Sprinkle == "frame" ? horizon * .8f : height);
            float size = unit * (0.5f + (float)dice.NextDouble());
            // Scales linearly with depth: a mark on the horizon keeps .45 of its size, one halfway
            // down the ground .725, and one at the foot all of it.
            if (low)
                size *= FarShrink + (1 - FarShrink) * (y - horizon) / (height - horizon);
            switch (backdrop.Sprinkle)
            {
                case "wave":
                    canvas.DrawOval(x, y, size * 3, size * .5f, paint);
                    break;
                // Six frames hang in an even row instead of at the random point: at 1920 wide the
                // first starts at 192 and the last at 1632, 144 wide.
                case "frame" when mark < 6:
                    canvas.DrawRect(width * (0.1f + mark * .15f), horizon * .25f, unit * 8, unit * 6, paint);
                    break;
                // Stops the remaining frame marks from falling through to the dots of the default
                // case.
                case "frame":
                    break;
                case "flower":
                    Flower(canvas, x, y, size, mark % 3 == 0 ? SKColors.White : paint.Color);
                    break;
                case "star":
                    NightSky.Sparkle(canvas, x, y, size, paint);
                    break;
                case "leaf":
                    Leaf(canvas, x, y, size, (float)dice.NextDouble() * 180, paint);
                    break;
                default:
                    canvas.DrawCircle(x, y, size, paint);
                    break;
            }
        }
    }

    /// <summary>Five round petals about a yellow heart.</summary>
    static void Flower(SKCanvas canvas, float x, float y, float size, SKColor petals)
    {
        using var paint = new SKPaint { Color = petals, IsAntialias = true };
        for (int petal = 0; petal < Petals; petal++)
        {
            // Angles run clockwise from straight up, 72 degrees apart; the sine goes to x and the
            // negated cosine to y because y grows downwards.
            float turn = petal * 2 * MathF.PI / Petals;
            canvas.DrawCircle(x + MathF.Sin(turn) * size * .6f, y - MathF.Cos(turn) * size * .6f, size * .5f, paint);
        }
        // The heart comes last so that it covers the inner ends of the petals.
        paint.Color = Colour(FlowerHeart);
        canvas.DrawCircle(x, y, size * .38f, paint);
    }

    /// <summary>A pointed leaf, turned as it fell.</summary>
    static void Leaf(SKCanvas canvas, float x, float y, float size, float turn, SKPaint paint)
    {
        // Undoes the rotation when the method ends; without it the turns would pile up and move
        // the later marks.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(turn, x, y);
        using var outline = new SKPathBuilder();
        outline.MoveTo(x - size * 1.5f, y);
        outline.QuadTo(x, y - size, x + size * 1.5f, y);
        outline.QuadTo(x, y + size, x - size * 1.5f, y);
        outline.Close();
        using var leaf = outline.Detach();
        canvas.DrawPath(leaf, paint);
    }

    /// <summary>
    /// Unpacks 0xRRGGBB by keeping the low byte of each shift, so 0x9ED8F2 gives 9E, D8 and F2; the
    /// colour is opaque.
    /// </summary>
    static SKColor Colour(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
