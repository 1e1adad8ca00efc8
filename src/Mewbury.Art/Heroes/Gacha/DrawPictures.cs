using SkiaSharp;

namespace Mewbury.Art;

/// <summary>The pictures of the observatory's banners and pages.</summary>
static class DrawPictures
{
    const int Side = 400;
    const float Rounding = 48;
    const uint Dusk = 0x3A3470;

    /// <summary>The cats stand on a hill across the foot of the sky, as shares of the picture's height.</summary>
    const float GuestsHeight = .62f;
    const float HillTop = .78f;

    /// <summary>The cats of the invitation page, from left to right; the middle one stands a little ahead.</summary>
    static readonly string[] Guests = ["tuxedo", "ginger", "white"];
    const double GuestSpacing = .4;
    const double MiddleAhead = .25;

    /// <summary>Where the moon and the stars stand on the sky, as shares of the picture, with their sizes.</summary>
    static readonly (float X, float Y, float Size)[] Stars = [(.1f, .1f, .09f), (.42f, .06f, .07f), (.86f, .4f, .07f)];
    static readonly (float X, float Y, float Size) Moon = (.66f, .05f, .24f);

    /// <summary>The marks of a costume's place on a cat, as the costume's card shows them.</summary>
    static readonly (string Kind, string Emoji)[] CostumeKinds =
    [
        ("icon_hat", "top-hat"),
        ("icon_face", "glasses"),
        ("icon_body", "t-shirt"),
        ("icon_Accessories", "ribbon"),
        ("icon_Vehicle", "cloud"),
        ("icon_Pet", "paw-prints"),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add("gachatap_001", () => Assets.Find<Texture>("cat_1001")!);
        catalog.AddIcon("gachatap_002", "womans-hat");
        catalog.Add("gachatap_guests", () => Assets.Find<Texture>("cat_1015")!);
        catalog.Add("gacha_001", Invitation);
        catalog.AddIcon("gacha_002", "kimono");
        catalog.Add("gacha_guests", () => Assets.Find<Texture>("cat_1014")!);
        catalog.AddIcon("gachatap_wardrobe", "red-paper-lantern");
        catalog.AddIcon("gacha_wardrobe", "womans-clothes");
        foreach (var (kind, emoji) in CostumeKinds)
            catalog.AddIcon(kind, emoji);
    }

    /// <summary>Three cats of the town under the observatory's night sky: the page where new cats are invited.</summary>
    static Texture Invitation() =>
        Texture.Painted(
            Side,
            Side,
            canvas =>
            {
                PaintSky(canvas);
                int height = (int)(Side * GuestsHeight);
                using var cats = Thumbnail.Of(Trio, Viewpoint.Front, Side, height).ToImage();
                canvas.DrawImage(
                    cats,
                    SKRect.Create(0, Side - height - Rounding / 2, Side, height),
                    new SKSamplingOptions(SKFilterMode.Linear)
                );
            }
        );

    static void PaintSky(SKCanvas canvas)
    {
        var frame = new SKRoundRect(SKRect.Create(Side, Side), Rounding);
        using var sky = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(0, Side),
                [Color.Hex(Dusk).ToSkia(), Color.Hex(Paints.Plum).ToSkia()],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRoundRect(frame, sky);
        canvas.Save();
        canvas.ClipRoundRect(frame, antialias: true);
        using var hill = Brushes.Of(Paints.DarkLeaf);
        canvas.DrawOval(new SKRect(-Side / 4f, Side * HillTop, Side * 1.25f, Side * (2 - HillTop)), hill);
        canvas.Restore();
        foreach (var (x, y, size) in Stars)
            Emoji.Draw(canvas, "sparkles", SKRect.Create(x * Side, y * Side, size * Side, size * Side));
        Emoji.Draw(
            canvas,
            "crescent-moon",
            SKRect.Create(Moon.X * Side, Moon.Y * Side, Moon.Size * Side, Moon.Size * Side)
        );
    }

    static Model Trio() =>
        new Model("guests").Add(
            Guests.Select(
                (coat, i) =>
                    CharacterRig.Describe(Look.OfCat(coat)) with
                    {
                        At = ((i - 1) * GuestSpacing, 0, i == 1 ? MiddleAhead : 0),
                    }
            )
        );
}
