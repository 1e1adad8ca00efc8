using SkiaSharp;

namespace Mewbury.Art;

/// <summary>
/// The country around a stage of the continent: a meadow of tufts, clover and small flowers that repeats under the
/// whole screen, and the trees, bushes, flowers and stones that stand round the edge of the stage's ground.
/// </summary>
public static class ContinentScenery
{
    public const string Meadow = "ui_bgtexture/ctnt_meadow";

    /// <summary>
    /// The pictures of the things round the ground, in the order in which they take turns, each with its height on the
    /// screen and whether it is low enough to stand in front of the tiles.
    /// </summary>
    public static readonly (string Picture, float Size, bool Low)[] Dressing =
    [
        ("ctnt_dress/tree", 200, false),
        ("ctnt_dress/pine", 190, false),
        ("ctnt_dress/bush", 120, true),
        ("ctnt_dress/flowers", 80, true),
        ("ctnt_dress/blossom", 190, false),
        ("ctnt_dress/rock", 90, true),
        ("ctnt_dress/pine_small", 140, false),
        ("ctnt_dress/tufts", 70, true),
    ];

    const int MeadowSize = 512;
    const int Tufts = 46;
    const int Clovers = 9;
    const int Blooms = 30;
    const uint Grassland = 0xFFA8D882;
    static readonly uint[] BloomColours = [0xFFFFFFFF, 0xFFFFE066, 0xFFFFB5CF];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add(Meadow, () => Texture.Painted(MeadowSize, MeadowSize, PaintMeadow, repeats: true));
        Shape[] things =
        [
            Nature.Tree(1),
            Nature.Pine(),
            Nature.Bush(2),
            Nature.Flowers(3),
            Nature.BlossomTree(2),
            Nature.Rock(1),
            Nature.Pine(1).Scaled(.7),
            Nature.Tuft().Add(Nature.Tuft(Leaf, 4), (.12, 0, .08)),
        ];
        foreach (var ((name, _, _), thing) in Dressing.Zip(things))
            catalog.AddThumbnail(name, () => new Model(name, thing));
    }

    /// <summary>Grass with darker tufts, round clover patches and a scatter of small flowers, seamless both ways.</summary>
    static void PaintMeadow(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(Grassland));
        using var clover = new SKPaint { Color = new SKColor(0xFF9BCF74), IsAntialias = true };
        using var tuft = new SKPaint { Color = new SKColor(0xFF86C063), IsAntialias = true };
        for (int i = 0; i < Clovers; i++)
            Seamless(
                canvas,
                (i * 197 + 60) % MeadowSize,
                (i * 283 + 140) % MeadowSize,
                54,
                (x, y) => canvas.DrawOval(x, y, 54 - i % 3 * 10, 30 - i % 3 * 5, clover)
            );
        for (int i = 0; i < Tufts; i++)
            Seamless(
                canvas,
                (i * 131 + 17) % MeadowSize,
                (i * 89 + 41) % MeadowSize,
                20,
                (x, y) =>
                {
                    canvas.DrawOval(x, y, 10, 4, tuft);
                    canvas.DrawOval(x - 5, y - 6, 3, 8, tuft);
                    canvas.DrawOval(x + 5, y - 7, 3, 9, tuft);
                }
            );
        for (int i = 0; i < Blooms; i++)
        {
            using var petal = new SKPaint
            {
                Color = new SKColor(BloomColours[i % BloomColours.Length]),
                IsAntialias = true,
            };
            using var heart = new SKPaint { Color = new SKColor(0xFFF2A93B), IsAntialias = true };
            Seamless(
                canvas,
                (i * 173 + 90) % MeadowSize,
                (i * 227 + 7) % MeadowSize,
                10,
                (x, y) =>
                {
                    for (int leaf = 0; leaf < 5; leaf++)
                    {
                        float angle = leaf * MathF.Tau / 5;
                        canvas.DrawCircle(x + 4 * MathF.Cos(angle), y + 4 * MathF.Sin(angle), 3.2f, petal);
                    }
                    canvas.DrawCircle(x, y, 2.2f, heart);
                }
            );
        }
    }

    /// <summary>Draws a thing, and again across each edge that it reaches over, so that the picture repeats cleanly.</summary>
    static void Seamless(SKCanvas canvas, float x, float y, float reach, Action<float, float> draw)
    {
        foreach (float dx in Overhangs(x, reach))
        foreach (float dy in Overhangs(y, reach))
            draw(x + dx, y + dy);
    }

    static IEnumerable<float> Overhangs(float at, float reach)
    {
        yield return 0;
        if (at < reach)
            yield return MeadowSize;
        if (at > MeadowSize - reach)
            yield return -MeadowSize;
    }
}
