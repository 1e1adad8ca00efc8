using SkiaSharp;

namespace Mewbury.Art;

/// <summary>
/// The walls of the guild kitty's room: a striped paper with a sprinkle of paw prints above a panelled dado, in a new
/// colour for each big step of its growth. The first is the kitten's; the others follow it in order.
/// </summary>
public static class KittyRooms
{
    const string Stem = "ui_bgtexture/kitty_room_bg";
    const int Width = 450;
    const int Height = 310;
    const int Stripe = 30;
    const float DadoFromTop = 0.62f;
    const float RailHeight = 8;
    const int PrintColumns = 6;
    const int PrintRows = 3;

    /// <summary>Cream for the kitten, then mint, sky and rose; the last is the grown-up kitty's.</summary>
    static readonly uint[] Papers = [0xFFFCEDD1, 0xFFE0F2D6, 0xFFD9E8FC, 0xFFFCDBE5];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add(Stem, () => Room(Papers[0]));
        for (int big = 1; big < Papers.Length; big++)
        {
            uint paper = Papers[big];
            catalog.Add($"{Stem}_{big}", () => Room(paper));
        }
    }

    static Texture Room(uint paper) => Texture.Painted(Width, Height, canvas => Paint(canvas, new SKColor(paper)));

    static void Paint(SKCanvas canvas, SKColor paper)
    {
        float dado = Height * DadoFromTop;
        canvas.Clear(paper);
        using var stripe = new SKPaint { Color = Shade(paper, 0.04f), IsAntialias = true };
        for (int x = Stripe / 2; x < Width; x += Stripe * 2)
            canvas.DrawRect(x, 0, Stripe, dado, stripe);
        using var print = new SKPaint { Color = Shade(paper, 0.1f), IsAntialias = true };
        for (int row = 0; row < PrintRows; row++)
        for (int column = 0; column < PrintColumns; column++)
        {
            float x = (column + 0.5f + row % 2 * 0.5f) * Width / PrintColumns;
            float y = (row + 0.5f) * dado / PrintRows;
            PawPrint(canvas, x, y, print);
        }
        using var panel = new SKPaint { Color = Shade(paper, 0.08f), IsAntialias = true };
        canvas.DrawRect(0, dado, Width, Height - dado, panel);
        using var rail = new SKPaint { Color = Shade(paper, 0.22f), IsAntialias = true };
        canvas.DrawRect(0, dado - RailHeight / 2, Width, RailHeight, rail);
    }

    /// <summary>A pad and four toes.</summary>
    static void PawPrint(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        canvas.DrawOval(x, y + 4, 7, 5.5f, paint);
        for (int toe = 0; toe < 4; toe++)
        {
            float angle = MathF.PI * (1.2f + toe * 0.2f);
            canvas.DrawCircle(x + 9 * MathF.Cos(angle), y + 4 + 9 * MathF.Sin(angle), 2.6f, paint);
        }
    }

    static SKColor Shade(SKColor colour, float darker) =>
        new(Darken(colour.Red, darker), Darken(colour.Green, darker), Darken(colour.Blue, darker));

    static byte Darken(byte channel, float darker) => (byte)(channel * (1 - darker));
}
