/*
 * Registers the numbered art that emoticon balloons ask for by name. Register binds each number to
 * an emoji icon and adds four balloons, each drawn from one outline in its own colours.
 * EmoticonPrefabScript joins the same prefixes to numbers to find these sprites, so prefixes and
 * numbers must stay in step with its callers.
 */
using Mewbury.Art;
using SkiaSharp;

namespace Mewbury.Client.Characters;

/// <summary>The numbered icons and balloons of emoticons.</summary>
public static class Emoticons
{
    public const string IconPrefix = "emoticon";
    public const string BalloonPrefix = "emo_bubble_";
    public const int EndingSoon = 13;
    public const int NeedsHelp = 40;
    public const int Dots = 41;
    public const int CanHelp = 42;
    public const int Reward = 61;
    public static readonly Vector2 BalloonSize = new(112, 132);

    /// <summary>
    /// A circle of radius 53 around (56, 56) with a tip at (56, 128). With half of the 5-wide rim
    /// outside it, the shape reaches from 0.5 to 111.5 across and so fits the width of 112.
    /// </summary>
    const string BalloonOutline = "M56 3A53 53 0 0 1 72 106.5L56 128L40 106.5A53 53 0 0 1 56 3Z";

    /// <summary>
    /// Numbers missing here get no icon from Register.
    /// </summary>
    static readonly Dictionary<int, string> Icons = new()
    {
        [1] = "red-heart",
        [2] = "musical-notes",
        [3] = "red-exclamation-mark",
        [4] = "red-question-mark",
        [5] = "sweat-droplets",
        [6] = "zzz",
        [7] = "light-bulb",
        [8] = "anger-symbol",
        [9] = "sparkles",
        [10] = "grinning-cat",
        [11] = "crying-cat",
        [12] = "weary-cat",
        [EndingSoon] = "alarm-clock",
        [38] = "hammer",
        [39] = "party-popper",
        [NeedsHelp] = "red-question-mark",
        [Dots] = "speech-balloon",
        [CanHelp] = "red-exclamation-mark",
        [54] = "gem-stone",
        [55] = "star",
        [56] = "money-bag",
        [Reward] = "wrapped-gift",
    };

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (number, emoji) in Icons)
            catalog.AddIcon(IconPrefix + number, emoji);
        AddBalloon(catalog, 0, Theme.White, Theme.Biscuit);
        AddBalloon(catalog, 1, Theme.White, Theme.Wood);
        AddBalloon(catalog, 2, Theme.Sky, Theme.Blue.Deep());
        AddBalloon(catalog, 7, Theme.Gold.Lighter(0.6f), Theme.Orange);
    }

    /// <summary>
    /// The number goes into both names: 7 gives the drawing "skin/emoticon-balloon-7" and the
    /// sprite "emo_bubble_7".
    /// </summary>
    static void AddBalloon(AssetCatalog catalog, int number, Color fill, Color rim)
    {
        string drawing = $"skin/emoticon-balloon-{number}";
        catalog.AddDrawing(drawing, new(BalloonSize.X, BalloonSize.Y, (canvas, _) => PaintBalloon(canvas, fill, rim)));
        catalog.BindSprite(BalloonPrefix + number, drawing, size: BalloonSize);
    }

    static void PaintBalloon(SKCanvas canvas, Color fill, Color rim)
    {
        using var outline = SKPath.ParseSvgPathData(BalloonOutline);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = fill.ToSkia(),
            StrokeWidth = 5,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(outline, paint);
        (paint.IsStroke, paint.Color) = (true, rim.ToSkia());
        // The rim is drawn second so that its inner half covers the edge of the fill.
        canvas.DrawPath(outline, paint);
    }
}
