using SkiaSharp;

namespace Mewbury.Art;

/// <summary>
/// The festival's map, painted: a meadow below the town's hills under the sky of the festival's season, with a string
/// of paper lanterns across it that lights one lantern more at each sub-step reached, and the trail on which the steps
/// stand. The pictures are drawn in the map's own units, 1052 by 512 about its middle with y up, so that the places
/// that the festival's rows give are the places painted.
/// </summary>
public static class FestivalMaps
{
    public const float Width = 1052;
    public const float Height = 512;

    /// <summary>Pixels to a unit of the map: the picture stays sharp on the widest window.</summary>
    const float Sharpness = 1.5f;

    /// <summary>How many lanterns the string carries: one for each sub-step of the three paid steps.</summary>
    public const int Lanterns = 9;

    /// <summary>Where the far hills meet the sky, and where the near meadow begins.</summary>
    const float Horizon = 120;
    const float Meadow = 96;

    /// <summary>The lantern string's ends and its lowest point, in the middle.</summary>
    const float StringTop = 236;
    const float StringSag = 44;
    const float StringReach = 470;
    const float LanternDrop = 22;

    const float TrailWidth = 66;
    const float TrailEdge = 8;
    const float SlabRadius = 44;

    const uint Paper = 0xF1E4D2;
    const uint LanternLight = 0xFFB347;
    const uint Cord = 0x6B4A3A;
    const uint TrailSand = 0xF3E2BA;
    const uint TrailShade = 0xD8BD88;
    const uint Slab = 0xFFF6E2;
    const uint Trunk = 0x8A5A3C;
    const uint Wall = 0xF7EEDF;
    const uint Pond = 0x7CC8E8;

    /// <summary>The town's roofs, as the houses of the far hills wear them.</summary>
    static readonly uint[] Roofs = [0x4E7FD0, 0x8C6CCB, 0xE0584A, 0xF08C3C, 0x3DA898];

    /// <summary>The look of one season: its sky, its ground, its trees and what drifts through its air.</summary>
    sealed record Season(
        string Name,
        uint Zenith,
        uint SkyLow,
        uint FarHill,
        uint Ground,
        uint[] Leaves,
        uint Drift,
        uint Flower,
        bool IsNight
    );

    /// <summary>The six festivals of the year, January's first, each in its own month's season.</summary>
    static readonly Season[] Seasons =
    [
        new("snow", 0x8AA6DA, 0xF6CFC6, 0xCBD8EA, 0xEDF3F7, [0x3E8A64, 0x4F9C72], 0xFFFFFF, 0xFFFFFF, false),
        new(
            "blossom",
            0x93CFF2,
            0xFDE6DA,
            0x86C58C,
            0x9AD36C,
            [0xF6AFCB, 0xFAC8DA, 0x6DB864],
            0xFBC3D6,
            0xFFE36B,
            false
        ),
        new("meadow", 0x86CCF4, 0xFFF1C9, 0x72B873, 0x8ECC5C, [0x5FAE55, 0x74BF5E], 0xFFD84A, 0xFFFFFF, false),
        new("sunset", 0x5D6DC4, 0xFFAE78, 0x557F78, 0x6FAA5C, [0x3F7F58, 0x4F9062], 0xFFE98A, 0xFFD36B, false),
        new(
            "autumn",
            0x8CB9E8,
            0xFFD9A6,
            0xA89F5E,
            0xB9C45E,
            [0xF2994A, 0xE2684A, 0xF4C44C],
            0xEE8A3E,
            0xE2684A,
            false
        ),
        new("moon", 0x1E2A5E, 0x5B4E9C, 0x34506A, 0x44705A, [0x2F6150, 0x3A7059], 0xFFF3C8, 0xBFD8FF, true),
    ];

    /// <summary>Trees of the meadow, clear of the trail: their place and size in the map's units.</summary>
    static readonly (float X, float Y, float Size)[] Trees =
    [
        (-500, -225, 52),
        (-455, -240, 38),
        (500, -220, 56),
        (455, -245, 40),
        (-330, -45, 46),
        (-270, -60, 34),
        (190, -50, 44),
        (250, -40, 32),
        (500, 105, 40),
        (-505, 40, 40),
    ];

    /// <summary>Tufts of flowers in the grass, clear of the trail.</summary>
    static readonly (float X, float Y)[] Flowers =
    [
        (-420, -60),
        (-200, -80),
        (-130, -30),
        (60, -75),
        (120, -20),
        (300, -60),
        (-300, -235),
        (-20, -240),
        (200, -230),
        (505, -120),
        (-250, 95),
        (60, 100),
        (420, 80),
    ];

    /// <summary>The houses on the far hills: their place across the map and their size.</summary>
    static readonly (float X, float Size)[] Houses =
    [
        (-400, 30),
        (-340, 24),
        (-150, 28),
        (-95, 22),
        (120, 30),
        (180, 24),
        (360, 28),
        (420, 22),
    ];

    /// <summary>The name of a season's map with <paramref name="lit"/> lanterns lit.</summary>
    public static string NameOf(string season, int lit) => $"festival_{season}_{lit:00}";

    /// <summary>The seasons' names, as the festival's rows name their maps.</summary>
    public static IEnumerable<string> SeasonNames => Seasons.Select(season => season.Name);

    /// <summary>The festival's Lantern Cat: the starry Luna, who sees the last lantern lit.</summary>
    const string LanternCat = "lantern_cat";

    /// <summary>The festival's points, in the lantern festival's own folder: a sparkle of lantern light.</summary>
    const string LanternPoints = "lanterns/" + LanternCat;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add(LanternCat, () => Assets.Find<Texture>("cat_1015")!);
        catalog.AddIcon(LanternPoints, "sparkles");
        foreach (var season in Seasons)
            for (int lit = 0; lit <= Lanterns; lit++)
            {
                int shown = lit;
                catalog.Add(NameOf(season.Name, lit), () => Paint(season, shown));
            }
    }

    /// <summary>A texture of the map's shape, painted in its units with y up.</summary>
    static Texture InMapUnits(Action<SKCanvas> paint) =>
        Texture.Painted(
            (int)(Width * Sharpness),
            (int)(Height * Sharpness),
            canvas =>
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(Width * Sharpness / 2, Height * Sharpness / 2);
                canvas.Scale(Sharpness, -Sharpness);
                paint(canvas);
            }
        );

    static Texture Paint(Season season, int lit) =>
        InMapUnits(canvas =>
        {
            PaintSky(canvas, season, lit);
            PaintFarHills(canvas, season);
            PaintMeadow(canvas, season);
            foreach (var (x, y, size) in Trees)
                Tree(canvas, x, y, size, season.Leaves[(int)Math.Abs(x + y) % season.Leaves.Length], season);
            foreach (var (x, y) in Flowers)
                FlowerTuft(canvas, x, y, season);
            PaintDrift(canvas, season);
            PaintLanternString(canvas, lit);
        });

    static void PaintSky(SKCanvas canvas, Season season, int lit)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, Height / 2),
                new(0, Horizon - 20),
                [Colour(season.Zenith), Colour(season.SkyLow)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(-Width / 2, -Height / 2, Width, Height, sky);
        // The glow of the lit lanterns warms the sky as the festival goes on.
        using var glow = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new(0, StringTop - StringSag),
                Width * .45f,
                [Colour(LanternLight).WithAlpha((byte)(14 * lit)), Colour(LanternLight).WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(-Width / 2, Horizon - 40, Width, Height, glow);
        if (season.IsNight)
            PaintNight(canvas, season);
        else
            using (var sun = Brushes.Of(Paints.Lighter(season.SkyLow, .6), blur: 18))
                canvas.DrawCircle(330, 190, 34, sun);
    }

    /// <summary>The moon and the stars of a night festival.</summary>
    static void PaintNight(SKCanvas canvas, Season season)
    {
        var dice = new Random(season.Name.Length);
        using var star = Brushes.Of(season.Drift);
        for (int i = 0; i < 40; i++)
        {
            float x = -Width / 2 + (float)dice.NextDouble() * Width;
            float y = Horizon + 20 + (float)dice.NextDouble() * (Height / 2 - Horizon - 20);
            star.Color = Colour(season.Drift).WithAlpha((byte)(120 + dice.Next(130)));
            if (i % 5 == 0)
                NightSky.Sparkle(canvas, x, y, 4, star);
            else
                canvas.DrawCircle(x, y, 1.6f, star);
        }
        using var halo = Brushes.Of(0xFFF3C8, blur: 20);
        halo.Color = halo.Color.WithAlpha(120);
        canvas.DrawCircle(330, 190, 46, halo);
        using var moon = Brushes.Of(0xFFF6D8);
        canvas.DrawCircle(330, 190, 28, moon);
    }

    /// <summary>Soft far hills, with the town's little houses along their tops.</summary>
    static void PaintFarHills(SKCanvas canvas, Season season)
    {
        using var hills = Brushes.Of(season.FarHill);
        canvas.DrawPath(Rolling(Horizon, 22, 0), hills);
        for (int i = 0; i < Houses.Length; i++)
        {
            var (x, size) = Houses[i];
            House(canvas, x, Horizon + 10 - Math.Abs(x) * .02f, size, Roofs[i % Roofs.Length], season);
        }
        using var nearer = Brushes.Of(Paints.Mix(season.FarHill, season.Ground, .5));
        canvas.DrawPath(Rolling(Meadow + 14, 16, 1.3f), nearer);
    }

    static void PaintMeadow(SKCanvas canvas, Season season)
    {
        using var meadow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new(0, Meadow),
                new(0, -Height / 2),
                [Colour(Paints.Lighter(season.Ground, .12)), Colour(Paints.Darker(season.Ground, .1))],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawPath(Rolling(Meadow, 10, 2.1f), meadow);
        // A pond in the bend of the trail, and soft patches of lighter grass.
        using var patch = Brushes.Of(Paints.Lighter(season.Ground, .2), blur: 10);
        foreach (var (x, y, r) in new (float, float, float)[] { (-120, -230, 70), (330, -235, 60), (-460, -70, 50) })
            canvas.DrawOval(x, y, r * 1.6f, r * .5f, patch);
        using var pondEdge = Brushes.Of(Paints.Darker(season.Ground, .15));
        canvas.DrawOval(-40, -52, 78, 26, pondEdge);
        using var pond = Brushes.Of(
            season.IsNight ? 0x4F6FA8
            : season.Name == "snow" ? 0xCFE6F2
            : Pond
        );
        canvas.DrawOval(-40, -50, 72, 22, pond);
        using var shine = Brushes.Of(0xFFFFFF);
        shine.Color = shine.Color.WithAlpha(110);
        canvas.DrawOval(-60, -44, 26, 5, shine);
    }

    /// <summary>Ground from a gently rolling line at <paramref name="top"/> down to the foot of the map.</summary>
    static SKPath Rolling(float top, float rise, float phase)
    {
        using var outline = new SKPathBuilder();
        float left = -Width / 2 - 10;
        outline.MoveTo(left, top);
        const int Waves = 4;
        float span = (Width + 20) / Waves;
        for (int wave = 0; wave < Waves; wave++)
        {
            float start = left + wave * span;
            float lift = rise * MathF.Sin(phase + wave * 1.7f);
            outline.QuadTo(start + span / 2, top + lift * 2, start + span, top);
        }
        outline.LineTo(Width / 2 + 10, -Height / 2 - 10);
        outline.LineTo(left, -Height / 2 - 10);
        outline.Close();
        return outline.Detach();
    }

    /// <summary>A little house with a roof of the town's colours, its gable with a cat's ears, and a warm window.</summary>
    static void House(SKCanvas canvas, float x, float ground, float size, uint roof, Season season)
    {
        using var wall = Brushes.Of(season.IsNight ? Paints.Darker(Wall, .45) : Wall);
        canvas.DrawRect(x - size * .5f, ground, size, size * .8f, wall);
        using var outline = new SKPathBuilder();
        outline.MoveTo(x - size * .66f, ground + size * .8f);
        outline.LineTo(x - size * .3f, ground + size * 1.35f);
        outline.LineTo(x - size * .22f, ground + size * 1.52f);
        outline.LineTo(x - size * .12f, ground + size * 1.4f);
        outline.LineTo(x + size * .12f, ground + size * 1.4f);
        outline.LineTo(x + size * .22f, ground + size * 1.52f);
        outline.LineTo(x + size * .3f, ground + size * 1.35f);
        outline.LineTo(x + size * .66f, ground + size * .8f);
        outline.Close();
        using var gable = outline.Detach();
        using var roofPaint = Brushes.Of(season.IsNight ? Paints.Darker(roof, .35) : roof);
        canvas.DrawPath(gable, roofPaint);
        if (season.Name == "snow")
            using (var snow = Brushes.Of(0xFFFFFF))
                canvas.DrawRoundRect(x - size * .5f, ground + size * 1.05f, size, size * .16f, 4, 4, snow);
        using var window = Brushes.Of(LanternLight, blur: season.IsNight ? 2.5 : 0);
        window.Color = Colour(season.IsNight ? LanternLight : 0xFFE08A);
        canvas.DrawRoundRect(x - size * .14f, ground + size * .26f, size * .28f, size * .28f, 2, 2, window);
    }

    /// <summary>A round tree of two soft shades on a short trunk, capped with snow in winter.</summary>
    static void Tree(SKCanvas canvas, float x, float y, float size, uint leaves, Season season)
    {
        using var shadow = Brushes.Of(Paints.Darker(season.Ground, .3), blur: 4);
        shadow.Color = shadow.Color.WithAlpha(110);
        canvas.DrawOval(x, y - size * .05f, size * .55f, size * .14f, shadow);
        using var trunk = Brushes.Of(Trunk);
        canvas.DrawRoundRect(x - size * .08f, y, size * .16f, size * .45f, 3, 3, trunk);
        using var crown = Brushes.Of(leaves);
        canvas.DrawCircle(x, y + size * .75f, size * .48f, crown);
        using var light = Brushes.Of(Paints.Lighter(leaves, .3));
        canvas.DrawCircle(x - size * .14f, y + size * .9f, size * .22f, light);
        if (season.Name == "snow")
            using (var snow = Brushes.Of(0xFFFFFF))
                canvas.DrawOval(x, y + size * 1.1f, size * .36f, size * .14f, snow);
    }

    /// <summary>Three small flowers on a tuft of darker grass.</summary>
    static void FlowerTuft(SKCanvas canvas, float x, float y, Season season)
    {
        using var grass = Brushes.Of(Darker(season.Ground, .12));
        canvas.DrawOval(x, y, 16, 6, grass);
        using var petals = Brushes.Of(season.Flower);
        using var heart = Brushes.Of(0xF4C44C);
        foreach (var (dx, dy) in new (float, float)[] { (-8, 4), (0, 9), (9, 3) })
        {
            canvas.DrawCircle(x + dx, y + dy, 4.2f, petals);
            canvas.DrawCircle(x + dx, y + dy, 1.6f, heart);
        }
    }

    /// <summary>What drifts through the season's air: snow, petals, pollen, fireflies, leaves or nothing but stars.</summary>
    static void PaintDrift(SKCanvas canvas, Season season)
    {
        if (season.IsNight)
            return;
        var dice = new Random(season.Name.GetHashCode(StringComparison.Ordinal) & 0xFFFF);
        using var drift = Brushes.Of(season.Drift, blur: season.Name == "sunset" ? 2 : 0);
        for (int i = 0; i < 28; i++)
        {
            float x = -Width / 2 + (float)dice.NextDouble() * Width;
            float y = -Height / 2 + (float)dice.NextDouble() * Height;
            drift.Color = Colour(season.Drift).WithAlpha((byte)(150 + dice.Next(100)));
            canvas.DrawOval(x, y, 3.5f, season.Name is "blossom" or "autumn" ? 2.2f : 3.5f, drift);
        }
    }

    /// <summary>The string of paper lanterns across the sky, the first <paramref name="lit"/> of them glowing.</summary>
    static void PaintLanternString(SKCanvas canvas, int lit)
    {
        using var cord = new SKPaint
        {
            Color = Colour(Cord),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2.5f,
        };
        using (var outline = new SKPathBuilder())
        {
            // A parabola from its ends at the map's sides down to its middle.
            outline.MoveTo(-Width / 2, StringTop);
            outline.QuadTo(0, StringTop - StringSag * 2, Width / 2, StringTop);
            using var line = outline.Detach();
            canvas.DrawPath(line, cord);
        }
        for (int i = 0; i < Lanterns; i++)
        {
            var (x, y) = LanternPlace(i);
            Lantern(canvas, x, y, i < lit);
        }
    }

    /// <summary>Where lantern <paramref name="i"/> hangs on the string: evenly across it, below the cord.</summary>
    public static (float X, float Y) LanternPlace(int i)
    {
        float x = -StringReach + 2 * StringReach * i / (Lanterns - 1);
        float across = x / (Width / 2);
        return (x, StringTop - StringSag * (1 - across * across) - LanternDrop);
    }

    static void Lantern(SKCanvas canvas, float x, float y, bool isLit)
    {
        if (isLit)
        {
            using var halo = Brushes.Of(LanternLight, blur: 12);
            halo.Color = halo.Color.WithAlpha(150);
            canvas.DrawCircle(x, y, 26, halo);
        }
        using var thread = Brushes.Of(Cord);
        canvas.DrawRect(x - 1, y + 12, 2, 12, thread);
        using var paper = Brushes.Of(isLit ? 0xFF7A4A : Paper);
        canvas.DrawOval(x, y, 15, 13, paper);
        using var rib = new SKPaint
        {
            Color = Colour(isLit ? 0xE0553A : Paints.Darker(Paper, .12)),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1.5f,
        };
        canvas.DrawOval(x, y, 7, 13, rib);
        if (isLit)
            using (var heart = Brushes.Of(0xFFE08A, blur: 3))
                canvas.DrawOval(x, y, 6, 6, heart);
        using var cap = Brushes.Of(0xE2A93B);
        canvas.DrawRoundRect(x - 7, y + 11, 14, 4, 2, 2, cap);
        canvas.DrawRoundRect(x - 7, y - 15, 14, 4, 2, 2, cap);
    }

    /// <summary>
    /// The trail through the given stops, in the map's units: a soft sandy path from the map's left edge through each
    /// stop in turn, with a round paving slab under each stop, on a clear picture laid over the map.
    /// </summary>
    public static Texture Trail(IReadOnlyList<Vector2> stops) =>
        InMapUnits(canvas =>
        {
            if (stops.Count == 0)
                return;
            using var path = TrailPath(stops);
            using var shade = Stroke(TrailShade, TrailWidth + TrailEdge * 2);
            canvas.DrawPath(path, shade);
            using var sand = Stroke(TrailSand, TrailWidth);
            canvas.DrawPath(path, sand);
            using var pebbles = new SKPaint
            {
                Color = Colour(Paints.Lighter(TrailSand, .5)),
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 5,
                StrokeCap = SKStrokeCap.Round,
                PathEffect = SKPathEffect.CreateDash([1, 26], 0),
            };
            canvas.DrawPath(path, pebbles);
            using var slabEdge = Brushes.Of(TrailShade);
            using var slab = Brushes.Of(Slab);
            foreach (var stop in stops)
            {
                canvas.DrawOval(stop.X, stop.Y - 8, SlabRadius + 4, SlabRadius * .62f + 4, slabEdge);
                canvas.DrawOval(stop.X, stop.Y - 6, SlabRadius, SlabRadius * .62f, slab);
            }
        });

    static SKPaint Stroke(uint colour, float width) =>
        new()
        {
            Color = Colour(colour),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>A smooth curve through every stop, coming in from the map's left edge.</summary>
    static SKPath TrailPath(IReadOnlyList<Vector2> stops)
    {
        Vector2[] points = [new(-Width / 2 - 40, stops[0].Y), .. stops];
        using var outline = new SKPathBuilder();
        outline.MoveTo(points[0].X, points[0].Y);
        for (int i = 0; i < points.Length - 1; i++)
        {
            // Catmull-Rom through the points, as cubic pieces.
            var before = points[Math.Max(i - 1, 0)];
            var (from, to) = (points[i], points[i + 1]);
            var after = points[Math.Min(i + 2, points.Length - 1)];
            var leaving = from + (to - before) / 6;
            var arriving = to - (after - from) / 6;
            outline.CubicTo(leaving.X, leaving.Y, arriving.X, arriving.Y, to.X, to.Y);
        }
        return outline.Detach();
    }

    static SKColor Colour(uint rgb) => Color.Hex(rgb).ToSkia();
}
