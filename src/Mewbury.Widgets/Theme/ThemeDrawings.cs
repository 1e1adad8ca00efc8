/*
 * Builds the table of named drawings for the screens' shapes, marks, surfaces and toned controls,
 * each a size paired with a callback that paints it on a SkiaSharp canvas. Shapes, Marks, Surfaces
 * and Toned supply the entries, which All merges once. Small factories such as Nine, Bar, Mark and
 * Framed work out the size and slicing, and the Paint methods do the painting when a callback
 * runs. Painting goes from back to front, so the order of calls within a painter decides what
 * stays visible. Many painters use fixed coordinates and fit only the size given beside them in
 * the table.
 */
using SkiaSharp;
using static Mewbury.Widgets.Theme;

namespace Mewbury.Widgets;

/// <summary>The look of the screens: cream cards in wooden frames, and thick buttons with a lip.</summary>
internal static class ThemeDrawings
{
    /// <summary>
    /// Drawn for the 64 by 64 square that Edged sets up, as is the star below. It spans 10 to 54
    /// across and 13 to 51 down, which leaves room for the rim around it.
    /// </summary>
    const string ArrowOutline = "M10 25H32V13L54 32L32 51V39H10Z";
    const string StarOutline = "M32 8L39.5 23.5L56 26L44 38L47 55L32 47L17 55L20 38L8 26L24.5 23.5Z";
    /// <summary>
    /// A full turn of 360 degrees over 12 rays gives steps of 30 degrees, of which PaintRays fills
    /// the first 15.
    /// </summary>
    const int RayCount = 12;

    /// <summary>The size of a block as it is painted, and how round its corners are.</summary>
    const float BlockSize = 96;
    /// <summary>
    /// Shared by PaintBlock and PaintSocket, so that a block and its socket have the same outer
    /// curve.
    /// </summary>
    const float BlockCorner = 16;

    /// <summary>How tall a vista is painted, and how round its corners are.</summary>
    const float VistaHeight = 256;
    /// <summary>
    /// PaintVista takes its inset of 7 off this for the picture inside, giving 19, so the rim keeps
    /// an even width round the corners.
    /// </summary>
    const float VistaCorner = 26;

    /// <summary>The size of a playing card, and how much larger than a paw of the marks its paw is.</summary>
    const float CardWidth = 140;
    const float CardHeight = 172;
    const float CardPawScale = 1.2f;

    /// <summary>Soft specks of light over the scenery: where across and down, and how large.</summary>
    static readonly (float X, float Y, float Size)[] SceneryDots =
    [
        (0.08f, 0.55f, 7),
        (0.31f, 0.38f, 4),
        (0.47f, 0.16f, 9),
        (0.62f, 0.48f, 5),
        (0.78f, 0.2f, 6),
        (0.93f, 0.42f, 8),
        (0.55f, 0.72f, 4),
        (0.16f, 0.82f, 5),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two drawings under one name fail as soon as this
    /// class is initialised. A new Tone gets its set of drawings from here without further listing,
    /// in grey until Theme.Of knows it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Drawing> All = Shapes()
        .Concat(Marks())
        .Concat(Surfaces())
        .Concat(Enum.GetValues<Tone>().SelectMany(Toned))
        .ToDictionary();

    /// <summary>
    /// Most of these are white or grey so that a tint can colour them; the vistas bring their own
    /// colours. Radii follow from the sizes: a circle of 192 has radius 96, and the ring's line,
    /// inset by 13, has 96 - 13 = 83.
    /// </summary>
    static Dictionary<string, Drawing> Shapes() =>
        new()
        {
            [Skin.Solid] = new(16, 16, (c, _) => c.Clear(SKColors.White)) { Bleed = 0 },
            [Skin.Rounded] = Nine(24, 2, (c, box) => c.Slab(box, 24, White)),
            [Skin.Pill] = Nine(48, 2, (c, box) => c.Slab(box, 48, White)),
            [Skin.Circle] = new(192, 192, (c, box) => c.Slab(box, 96, White)),
            [Skin.Ring] = new(192, 192, (c, box) => c.Edge(box.Inset(13), 83, 26, White)),
            [Skin.Outline] = Nine(30, 2, (c, box) => c.Edge(box.Inset(6), 24, 10, White)),
            [Skin.Glow] = new(192, 192, PaintGlow),
            [Skin.Fade] = new(16, 64, (c, box) => c.Slab(box, 0, White.WithAlpha(0), White)) { Bleed = 0 },
            [Skin.FadeAcross] = new(64, 16, (c, box) => c.SlabAcross(box, White.WithAlpha(0), White)) { Bleed = 0 },
            [Skin.Rays] = new(512, 512, PaintRays),
            [Skin.Tile] = Nine(22, 2, PaintTile),
            [Skin.Block] = new(BlockSize, BlockSize, PaintBlock),
            [Skin.Socket] = Nine(BlockCorner, 2, PaintSocket),
            [Skin.Scenery] = new(384, 216, PaintScenery) { Bleed = 0 },
            [Skin.Vista] = new(VistaHeight, VistaHeight, PaintVista),
            [Skin.VistaWide] = new(VistaHeight * 2, VistaHeight, PaintVista),
        };

    /// <summary>
    /// The plain marks are white for tinting, while the arrows and stars have fixed colours. Both
    /// arrows share one outline and differ only in colour, as do the two stars.
    /// </summary>
    static Dictionary<string, Drawing> Marks() =>
        new()
        {
            [Skin.Check] = Mark("M11 34L26 49L53 17"),
            [Skin.Cross] = Mark("M15 15L49 49M49 15L15 49"),
            [Skin.Plus] = Mark("M32 10V54M10 32H54"),
            [Skin.Minus] = Mark("M10 32H54"),
            [Skin.Left] = Mark("M40 11L19 32L40 53"),
            [Skin.Right] = Mark("M24 11L45 32L24 53"),
            [Skin.Up] = Mark("M11 41L32 20L53 41"),
            [Skin.Down] = Mark("M11 23L32 44L53 23"),
            [Skin.Paw] = new(64, 64, (c, _) => PaintPaw(c, White)),
            [Skin.ArrowShort] = Edged(ArrowOutline, Orange, Orange.Deep(), ArrowShine),
            [Skin.ArrowMet] = Edged(ArrowOutline, Good, Good.Deep(), ArrowShine),
            [Skin.Star] = Star(Gold, Orange.Deep()),
            [Skin.StarEmpty] = Star(Sand, Biscuit),
        };

    /// <summary>
    /// The first number given to Nine, Framed or Sunken must suit the painter's radius, because the
    /// sliced corner has to hold the whole curve. Drawings with a shadow ask for a larger bleed
    /// than flat ones.
    /// </summary>
    static Dictionary<string, Drawing> Surfaces() =>
        new()
        {
            [Skin.Window] = Nine(150, 44, PaintWindow),
            [Skin.Plate] = Framed(30, 5, Wood, Cream),
            [Skin.Card] = Framed(28, 3, Biscuit, White, shadow: 0.2f),
            [Skin.CardChosen] = Framed(28, 6, Orange, Gold.Lighter(0.75f), shadow: 0.2f),
            [Skin.CardBack] = new(CardWidth, CardHeight, PaintCardBack) { Bleed = 8 },
            [Skin.Bubble] = Framed(30, 5, Wood, White),
            [Skin.Well] = Sunken(30, Biscuit, Sand),
            [Skin.Slot] = Framed(24, 3, Biscuit, Cream.Lighter(0.3f), shadow: 0.12f),
            [Skin.Field] = Sunken(22, Biscuit, White),
            [Skin.BubbleTail] = new(44, 30, PaintTail) { Bleed = 4 },
            [Skin.Disc] = new(128, 128, (c, box) => PaintFrame(c, box, 64, 6, Wood, White, 0.3f)) { Bleed = 18 },
            [Skin.Shade] = Nine(36, 2, (c, box) => c.Slab(box, 36, Ink.Deep().WithAlpha(0.84f))),
            [Skin.Toast] = Nine(36, 2, (c, box) => c.Slab(box, 36, Ink.Deep())),
            [Skin.Veil] = Nine(26, 2, (c, box) => c.Slab(box, 26, Ink.WithAlpha(0.55f))),
            [Skin.Selection] = Nine(30, 12, PaintSelection),
            [Skin.Ribbon] = Bar(104, 18, (c, box) => PaintButton(c, box, 36, Orange)) with { Accent = Orange.Deep() },
            [Skin.Ear] = new(96, 68, PaintEar),
            [Skin.Face] = new(200, 64, PaintFace),
            [Skin.TabOn] = Nine(32, 0, PaintChosenTab),
            [Skin.TabOff] = Nine(32, 0, PaintOtherTab),
            [Skin.Track] = Bar(44, 2, PaintTrack) with { Accent = Ink },
        };

    /// <summary>
    /// Makes the four drawings of one tone, keyed by names that Skin derives from the tone. The
    /// tag's radius of 24 is half its height of 48, so its ends are half circles.
    /// </summary>
    static Dictionary<string, Drawing> Toned(Tone tone)
    {
        var colour = Of(tone);
        return new()
        {
            [Skin.Button(tone)] = Pressable(28, Skin.Button(Tone.Off)),
            [Skin.RoundButton(tone)] = Pressable(48, Skin.RoundButton(Tone.Off)),
            [Skin.Fill(tone)] = Bar(36, 2, (c, box) => PaintFill(c, box, colour)),
            [Skin.Tag(tone)] = Bar(48, 10, (c, box) => PaintFrame(c, box, 24, 4, White, colour, 0.25f, 2)) with
            {
                Accent = colour.Deep(),
            },
        };

        // Disabled holds the name of the grey drawing of the same shape, not the drawing itself;
        // for Tone.Off that is its own name. The height is 96, so radius 48 gives round ends and
        // 28 gives softened corners.
        Drawing Pressable(float radius, string disabled) =>
            Bar(96, 16, (c, box) => PaintButton(c, box, radius, colour)) with
            {
                Accent = colour.Deep(),
                Disabled = disabled,
            };
    }

    /// <summary>
    /// The square is two corners and a middle of 8 to stretch: corner 24 gives 24 + 8 + 24 = 56.
    /// Details that must not be stretched have to stay within the corner.
    /// </summary>
    static Drawing Nine(float corner, float bleed, Action<SKCanvas, SKRect> paint) =>
        new(corner * 2 + 8, corner * 2 + 8, paint)
        {
            Slicing = Slicing.Nine,
            Corner = corner,
            Bleed = bleed,
        };

    /// <summary>
    /// Like Nine, but sliced only into two end caps of half the height with 8 between them: height
    /// 96 gives a width of 104 and caps of 48. The painter may therefore count on the height but
    /// not on the final width.
    /// </summary>
    static Drawing Bar(float height, float bleed, Action<SKCanvas, SKRect> paint) =>
        new(height + 8, height, paint)
        {
            Slicing = Slicing.Bar,
            Corner = height / 2,
            Bleed = bleed,
        };

    static Drawing Mark(string outline) => new(64, 64, (c, _) => c.Line(outline, 14, White));

    /// <summary>
    /// Lies in the upper half of the arrow's shaft, which runs from 25 to 39 down.
    /// </summary>
    static void ArrowShine(SKCanvas c) => c.Oval(21, 29, 7, 2.5f, White.WithAlpha(0.5f));

    static Drawing Star(Color fill, Color edge) =>
        Edged(StarOutline, fill, edge, c => c.Oval(27, 27, 4, 3, White.WithAlpha(0.6f)));

    /// <summary>A filled mark with a darker rim, and a touch of light.</summary>
    static Drawing Edged(string outline, Color fill, Color edge, Action<SKCanvas>? shine = null) =>
        new(
            64,
            64,
            (c, _) =>
            {
                // The same outline is painted twice, first wider in the edge colour and then
                // narrower in the fill, and what still shows of the first is the rim. In the other
                // order the edge would cover the fill.
                c.Shape(outline, edge, 13);
                c.Shape(outline, fill, 6);
                shine?.Invoke(c);
            }
        );

    /// <summary>
    /// The corner is 4 more than the radius, so the curve ends before the stretched middle begins:
    /// radius 30 gives a corner of 34 and a square of 76.
    /// </summary>
    static Drawing Framed(float radius, float border, Color edge, Color fill, float shadow = 0.3f) =>
        Nine(radius + 4, 18, (c, box) => PaintFrame(c, box, radius, border, edge, fill, shadow));

    /// <summary>
    /// The fill starts 5 below the top but only 2 in from the other sides, and this thicker upper
    /// rim makes the surface look pressed in. Buttons do the reverse with a thick lower lip.
    /// </summary>
    static Drawing Sunken(float radius, Color edge, Color fill) =>
        Nine(
            radius + 6,
            2,
            (c, box) =>
            {
                c.Slab(box, radius, edge);
                c.Slab(box.Inset(2, 5, 2), radius - 2, fill);
            }
        );

    /// <summary>Open at the bottom, where it joins the well below.</summary>
    static void PaintChosenTab(SKCanvas c, SKRect box)
    {
        // The slab runs 40 past the foot, more than its radius of 26, so its lower round corners
        // fall outside the box. The rim fades to Biscuit and the face is Sand, the colours of
        // Skin.Well, so the two join without a seam.
        c.Slab(box.Inset(0, 0, -40), 26, Orange, Biscuit);
        c.Slab(box.Inset(3, 9, -40), 23, Sand);
    }

    /// <summary>Lower, and ending above the rim of the well.</summary>
    static void PaintOtherTab(SKCanvas c, SKRect box)
    {
        // The clip has to be set before the slabs, which run 40 past the foot as in the chosen
        // tab. It cuts them off Kit.TabOverlap above the foot and leaves that strip empty.
        c.ClipRect(box.Inset(0, 0, Kit.TabOverlap));
        c.Slab(box.Inset(0, 8, -40), 22, Biscuit.Lighter(0.35f));
        c.Slab(box.Inset(2, 11, -40), 20, Cream.Lighter(0.5f));
    }

    /// <summary>
    /// Paints shadow, edge and fill in that order, each over the last. The inner radius is the
    /// outer one less the border, so both curves share a centre: 30 with a border of 5 gives 25.
    /// The border must therefore stay below the radius.
    /// </summary>
    static void PaintFrame(
        SKCanvas c,
        SKRect box,
        float radius,
        float border,
        Color edge,
        Color fill,
        float shadow,
        float drop = 5
    )
    {
        c.Shadow(box, radius, drop, shadow);
        c.Slab(box, radius, edge);
        c.Slab(box.Inset(border), radius - border, fill);
    }

    /// <summary>
    /// Each radius shrinks by the inset of its layer: 56 for the box, 53 at an inset of 3, 42 for
    /// the sheet at 14. Pairs of slabs a few units apart leave a thin strip at the top, light on
    /// the wood and sandy on the sheet.
    /// </summary>
    static void PaintWindow(SKCanvas c, SKRect box)
    {
        c.Shadow(box, 56, 13, 0.42f);
        c.Slab(box, 56, Bark);
        c.Slab(box.Inset(3, 3, 7), 53, Wood.Lighter(0.3f));
        c.Slab(box.Inset(3, 7, 7), 53, Wood);
        var sheet = box.Inset(14, 14, 18);
        c.Slab(sheet.Inset(-2), 44, Bark.Lighter(0.1f));
        c.Slab(sheet, 42, Sand);
        c.Slab(sheet.Inset(0, 6, 0), 42, Cream);
        // Both prints must stay inside the top left corner of 150 that Skin.Window keeps
        // unstretched. The second, 32 wide from 92, ends near 124 before its turn.
        PaintPawPrint(c, new SKPoint(38, 50), -20, 0.72f);
        PaintPawPrint(c, new SKPoint(92, 28), 18, 0.5f);
    }

    /// <summary>Orange, with a cream rim inside its edge and a cream paw in the middle.</summary>
    static void PaintCardBack(SKCanvas c, SKRect box)
    {
        c.Shadow(box, 22, 4, 0.2f);
        c.Slab(box, 22, Orange.Deep());
        c.Slab(box.Inset(3, 3, 5), 19, Orange.Lighter(0.25f), Orange);
        c.Edge(box.Inset(11, 11, 13), 12, 3, Cream.WithAlpha(0.8f));
        using var restore = new SKAutoCanvasRestore(c);
        // Puts the paw's point (32, 34) at the middle of the card. The move comes before the
        // scaling, so the offsets are multiplied by hand: 32 * 1.2 = 38.4 and 34 * 1.2 = 40.8.
        c.Translate(box.MidX - 32 * CardPawScale, box.MidY - 34 * CardPawScale);
        c.Scale(CardPawScale);
        PaintPaw(c, Cream.WithAlpha(0.85f));
    }

    /// <summary>
    /// The point is the top left of the paw's square before it is turned, not its middle. At (38,
    /// 50) with scale 0.72 the middle lands at 38 + 23.04 and 50 + 23.04.
    /// </summary>
    static void PaintPawPrint(SKCanvas c, SKPoint at, float turn, float scale)
    {
        using var restore = new SKAutoCanvasRestore(c);
        // Skia applies the last of these calls to the shape first: the paw turns about its own
        // middle, then shrinks, then moves. Another order would shift it or scale the position
        // too.
        c.Translate(at);
        c.Scale(scale);
        c.RotateDegrees(turn, 32, 32);
        PaintPaw(c, Color.Lerp(Cream, Sand, 0.75f));
    }

    /// <summary>
    /// Uses fixed coordinates in a 64 by 64 square, so a caller that wants another place or size
    /// has to transform the canvas first. The toes mirror each other about 32: 9 with 55, and 23
    /// with 41.
    /// </summary>
    static void PaintPaw(SKCanvas c, Color colour)
    {
        c.Shape("M32 32C40 32 50 44 47 52C44 58 37 53 32 53C27 53 20 58 17 52C14 44 24 32 32 32Z", colour, 4);
        c.Oval(9, 29, 6.5f, 8.5f, colour);
        c.Oval(23, 14, 7, 9.5f, colour);
        c.Oval(41, 14, 7, 9.5f, colour);
        c.Oval(55, 29, 6.5f, 8.5f, colour);
    }

    static void PaintButton(SKCanvas c, SKRect box, float radius, Color colour)
    {
        c.Shadow(box, radius, 4);
        c.Slab(box, radius, colour.Deep());
        // Stops 11 short of the foot but only 3 from the other sides, so the deep colour beneath
        // shows as the lip.
        var face = box.Inset(3, 3, 11);
        c.Slab(face, radius - 3, colour.Lighter(0.55f), colour);
        c.Slab(face.Inset(0, 4, 0), radius - 3, colour.Lighter(0.22f), colour);
        // Moves the highlight inwards as the corner gets rounder: radius 28 shifts it by 8.4,
        // radius 48 by 14.4. Even then it ends at about 10 + 14.4 + 14 = 38.4, within the button's
        // unstretched cap of 48.
        var shine = radius * 0.3f;
        c.Line($"M{10 + shine} {22 + shine * 0.6f}q3 -9 14 -11", 5, White.WithAlpha(0.6f));
    }

    static void PaintTrack(SKCanvas c, SKRect box)
    {
        c.Slab(box, 22, Ink);
        // Leaves a groove of 44 - 2 * 4 = 36, the height at which Toned makes the fills.
        c.Slab(box.Inset(4), 18, Ink.Deep().Lighter(0.08f), Bark);
    }

    static void PaintFill(SKCanvas c, SKRect box, Color colour)
    {
        c.Slab(box, 18, colour.Lighter(0.2f), colour);
        c.Slab(box.Inset(9, 4, 23), 5, White.WithAlpha(0.35f));
    }

    static void PaintTile(SKCanvas c, SKRect box)
    {
        c.Slab(box, 22, new Color(0.92f, 0.92f, 0.9f, 1));
        c.Slab(box.Inset(0, 4, 0), 22, White);
    }

    /// <summary>In greys, so that a tint shades it from its own colour at the top to a deep one at the foot.</summary>
    static void PaintScenery(SKCanvas c, SKRect box)
    {
        // Hides Theme.Grey within this method. Equal channels darken a tint without shifting its
        // hue.
        static Color Grey(float light) => new(light, light, light);
        c.Slab(box, 0, Grey(0.96f), Grey(0.8f));
        c.Oval(box.Width * 0.18f, box.Height * 0.12f, box.Width * 0.3f, box.Height * 0.3f, White.WithAlpha(0.5f));
        // The hills are centred below the foot of the box, so only their tops show: in a height of
        // 216 this one is centred at 226.8 and peaks at 162.
        c.Oval(box.Width * 0.2f, box.Height * 1.05f, box.Width * 0.55f, box.Height * 0.3f, Grey(0.74f));
        c.Oval(box.Width * 0.85f, box.Height * 1.1f, box.Width * 0.5f, box.Height * 0.36f, Grey(0.69f));
        for (var dot = 0; dot < SceneryDots.Length; dot++)
        {
            // Places are shares of the box but sizes are plain units: the first dot, in a box of
            // 384 by 216, sits at (30.72, 118.8) with size 7.
            var (x, y, size) = SceneryDots[dot];
            c.Oval(box.Width * x, box.Height * y, size, size, White.WithAlpha(0.22f));
        }
    }

    /// <summary>The deep foot, the shaded sides, the lit face and a shine across the face's top.</summary>
    static void PaintBlock(SKCanvas c, SKRect box)
    {
        static Color Grey(float light) => new(light, light, light);
        c.Shadow(box.Inset(4), BlockCorner, 3, 0.25f);
        c.Slab(box, BlockCorner, Grey(0.6f));
        c.Slab(box.Inset(3, 3, 8), BlockCorner - 2, Grey(0.86f), Grey(0.78f));
        var face = box.Inset(10, 8, 17);
        c.Slab(face, BlockCorner - 6, Grey(0.97f), Grey(0.9f));
        // The shine's lower inset is a share of the face: in a block of 96 the face is 96 - 8 - 17
        // = 71 high, so the shine is 71 - 5 - 39.05 = 26.95 high.
        c.Slab(face.Inset(7, 5, face.Height * 0.55f), 6, White.WithAlpha(0.85f), White.WithAlpha(0.2f));
    }

    static void PaintSocket(SKCanvas c, SKRect box)
    {
        static Color Grey(float light) => new(light, light, light);
        c.Slab(box, BlockCorner, Grey(0.78f));
        c.Slab(box.Inset(2, 6, 2), BlockCorner - 2, Grey(0.92f), White);
    }

    /// <summary>
    /// Sky fading to a pale horizon, a soft sun at the upper left, and two rolling meadows at the foot, inside the white
    /// rim and lip of a tile. The hills keep the height's proportions, so a wide vista shows more of them.
    /// </summary>
    static void PaintVista(SKCanvas c, SKRect box)
    {
        c.Slab(box, VistaCorner, Biscuit);
        c.Slab(box.Inset(0, 0, 5), VistaCorner, White);
        var inside = box.Inset(7, 7, 12);
        // The clip keeps the sky, sun and hills, which reach past the inner edge, off the white
        // rim.
        using (new SKAutoCanvasRestore(c))
        {
            using var rounded = new SKRoundRect(inside, VistaCorner - 7);
            c.ClipRoundRect(rounded, antialias: true);
            var (h, w) = (inside.Height, inside.Width);
            c.Slab(inside, 0, Blue.Lighter(0.45f), Sky.Lighter(0.4f));
            using (var sun = Brush.Radiance(SKRect.Create(inside.Left - h * 0.2f, inside.Top - h * 0.25f, h, h)))
                c.DrawOval(SKRect.Create(inside.Left - h * 0.2f, inside.Top - h * 0.25f, h, h), sun);
            c.Oval(inside.Left + w * 0.78f, inside.Top + h * 0.2f, h * 0.13f, h * 0.05f, White.WithAlpha(0.85f));
            c.Oval(inside.Left + w * 0.7f, inside.Top + h * 0.22f, h * 0.08f, h * 0.04f, White.WithAlpha(0.85f));
            c.Oval(inside.Left + h * 0.15f, inside.Bottom, h * 0.55f, h * 0.42f, Lawn.Lighter(0.4f));
            c.Oval(inside.Right - h * 0.12f, inside.Bottom + h * 0.02f, h * 0.5f, h * 0.5f, Lawn.Lighter(0.25f));
            // The nearest hill is painted last, over the feet of the other two. Its width follows
            // the vista's, with 0.3 of the height added at each end so that it reaches beyond both
            // sides.
            c.Oval(inside.MidX, inside.Bottom + h * 0.1f, w * 0.5f + h * 0.3f, h * 0.34f, Lawn);
        }
    }

    static void PaintTail(SKCanvas c, SKRect box)
    {
        // Allows the bleed of 4 at the sides and below but none above. The white triangle then
        // starts above the box and covers the wooden line there, so the tail opens into the
        // bubble.
        c.ClipRect(box.Inset(-4, 0, -4));
        c.Shape("M3 3H41L22 26Z", Wood, 6);
        c.Shape("M3 -4H41L22 20Z", White, 2);
    }

    static void PaintEar(SKCanvas c, SKRect box)
    {
        const string outline = "M9 68Q8 28 22 9Q62 20 86 68Z";
        c.Shape(outline, Orange.Deep(), 13);
        c.Shape(outline, Orange.Lighter(0.15f), 7);
        c.Shape("M24 66Q23 40 29 26Q52 36 64 66Z", Pink, 6);
    }

    static void PaintFace(SKCanvas c, SKRect box)
    {
        for (var side = 0; side < 2; side++)
        {
            c.Oval(48, 43, 14, 8, Red.WithAlpha(0.4f));
            c.Oval(62, 22, 9, 11, Ink);
            c.Oval(64, 17, 3.5f, 3.5f, White);
            c.Line("M100 38Q98 50 89 49Q84 48 83 44", 4, Ink);
            c.Line("M30 30L6 25M30 40L6 44", 3.5f, Orange.Deep());
            // Mirrors the canvas about the middle of the face, so the second pass paints the other
            // half: an eye at 62 appears at 138. The second flip undoes the first, and the nose is
            // painted on an unmirrored canvas.
            c.Scale(-1, 1, box.MidX, 0);
        }
        c.Shape("M94 30H106L100 37Z", Red.Deep(), 5);
    }

    static void PaintSelection(SKCanvas c, SKRect box)
    {
        // The wide, translucent line must lie beneath the narrow one on the same path, so that it
        // shows on both sides as a halo.
        c.Edge(box, 26, 16, Gold.WithAlpha(0.45f));
        c.Edge(box, 26, 7, Orange);
    }

    static void PaintGlow(SKCanvas c, SKRect box)
    {
        using var paint = Brush.Radiance(box);
        c.DrawOval(box, paint);
    }

    static void PaintRays(SKCanvas c, SKRect box)
    {
        const float step = 360f / RayCount;
        using var paint = Brush.Radiance(box);
        // Passing true to DrawArc joins each arc to the centre, which makes it a wedge instead of
        // a sliver along the rim.
        for (var ray = 0; ray < RayCount; ray++)
            c.DrawArc(box, ray * step, step / 2, true, paint);
    }
}
