/*
 * Supplies the icon textures of balloons by name, through one callback that the catalog is given.
 * A name leads to an emoji picture as it is, to an emoji shrunk inside a clear margin, or to a
 * shape drawn from SVG path data. The drawn shapes all go through one painter, which outlines and
 * fills them; a name not listed gives null.
 */
using SkiaSharp;

namespace Mewbury.Art;

/// <summary>The icons of the balloons over buildings.</summary>
static class BalloonIcons
{
    const int Canvas = 192;
    /// <summary>
    /// Clear pixels on each side of a padded emoji, which leave it a square of 192 - 2 * 42 = 108.
    /// </summary>
    const float Margin = 42;
    /// <summary>
    /// Degrees clockwise from straight up: 90 would point right, so 135 points down and right.
    /// </summary>
    const float DownRight = 135;

    [AssetSource]
    static void Register(AssetCatalog catalog) =>
        catalog.AddFamily(name =>
            name switch
            {
                "icon_excl" or "icon_exclamation" => Exclamation(),
                "castle_new_icon" => Emoji.Picture("sparkles"),
                "icon_check" => Emoji.Picture("check-mark-button"),
                "bt_gift" => Emoji.Picture("wrapped-gift"),
                "icon_free" => Emoji.Picture("free-button"),
                "reward_ss_icon" => Emoji.Picture("trophy"),
                "icon_npcshop02" => Emoji.Picture("shopping-bags"),
                "icon_treemax" => Emoji.Picture("deciduous-tree"),
                "icon_help2" => Padded("handshake"),
                "icon_upgrade1" => Arrow(Paints.Green),
                "icon_upgrade2" => Arrow(Paints.Blue),
                "icon_upgrade3" => Arrow(Paints.Orange),
                "icon_upgrade4" => Arrow(Paints.Purple),
                "icon_upgrade5" => Arrow(Paints.Rose),
                // From a material balloon's picture down to the spot that takes it.
                "drag_arrow" => Arrow(Paints.Orange, turn: DownRight),
                _ => null,
            }
        );

    /// <summary>
    /// The dot's arc ends one unit from its start, because SVG drops an arc whose ends coincide; Z
    /// closes the gap. The shape stays 10 from the top and sides, enough for the 6 that the outline
    /// adds.
    /// </summary>
    static Texture Exclamation() =>
        Filled(
            64,
            174,
            Paints.Red,
            "M10 32 A22 22 0 0 1 54 32 L45 100 A13 13 0 0 1 19 100 Z M14 146 A18 18 0 1 1 14 147 Z"
        );

    /// <summary>
    /// A thick arrow, filled with the colour and outlined in a darker one, that points up or turned clockwise by the
    /// degrees given.
    /// </summary>
    internal static Texture Arrow(uint colour, float turn = 0) =>
        Filled(Canvas, Canvas, colour, "M96 48 L142 100 H116 V144 H76 V100 H50 Z", turn);

    static Texture Filled(int width, int height, uint colour, string outline, float turn = 0) =>
        Texture.Painted(
            width,
            height,
            canvas =>
            {
                // Turns only what is drawn afterwards, so it must come first.
                canvas.RotateDegrees(turn, width / 2f, height / 2f);
                using var path = SKPath.ParseSvgPathData(outline);
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    Color = Color.Hex(Paints.Darker(colour, .4)).ToSkia(),
                    IsStroke = true,
                    StrokeWidth = 12,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                // The stroke straddles the path, 6 inside and 6 outside; the fill drawn next
                // covers the inner half.
                canvas.DrawPath(path, paint);
                (paint.Color, paint.IsStroke) = (Color.Hex(colour).ToSkia(), false);
                canvas.DrawPath(path, paint);
            }
        );

    static Texture Padded(string emoji) =>
        Texture.Painted(
            Canvas,
            Canvas,
            canvas =>
            {
                // The square target would stretch a picture that is not square.
                using var image = Emoji.Picture(emoji).ToImage();
                canvas.DrawImage(
                    image,
                    new SKRect(Margin, Margin, Canvas - Margin, Canvas - Margin),
                    new SKSamplingOptions(SKFilterMode.Linear)
                );
            }
        );
}
