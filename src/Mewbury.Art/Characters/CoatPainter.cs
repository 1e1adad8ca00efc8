/*
 * Paints character textures with Skia, each through Paint, which gives a new painter its own
 * canvas. A coat is laid down patch by patch: Patch clips to one body part and sets up its units,
 * and Band, Panel, Oval and Both draw in them. Later strokes cover earlier ones, so the order of
 * calls matters: fur, then markings, then clothes. Eyes skip Patch and stretch the whole canvas to
 * a unit square instead.
 */
using SkiaSharp;

namespace Mewbury.Art;

/// <summary>Paints coats, costumes and eyes. Within a patch x runs from -1 to 1 around the part, y from 0 to 1 down it.</summary>
public sealed class CoatPainter
{
    public const int EyeSize = 64;
    /// <summary>
    /// The second patch colour of a calico, used whatever the coat's own marks are.
    /// </summary>
    const uint Soot = 0x5B5058;

    readonly SKCanvas canvas;

    CoatPainter(SKCanvas canvas) => this.canvas = canvas;

    public static Texture Body(Coat coat) => Paint(CoatLayout.Size, painter => painter.WholeCoat(coat));

    /// <summary>Clothes alone, clear elsewhere, to be laid over a coat.</summary>
    public static Texture Costume(Outfit outfit, uint cloth, uint scarf) =>
        Paint(CoatLayout.Size, painter => painter.Clothes(outfit, cloth, scarf));

    public static Texture OpenEye(uint iris) => Paint(EyeSize, painter => painter.Eye(iris));

    public static Texture ClosedEye() => Paint(EyeSize, painter => painter.Lash());

    static Texture Paint(int size, Action<CoatPainter> paint) =>
        Texture.Painted(size, size, canvas => paint(new(canvas)));

    void WholeCoat(Coat coat)
    {
        // Points and Panda colour the ears, legs' ends and tail with the marks; other coats keep
        // them in the fur colour here.
        uint extremities = coat.Markings is Markings.Points or Markings.Panda ? coat.Marks : coat.Fur;
        uint pale = coat.Markings is Markings.Plain or Markings.Tuxedo ? coat.Marks : Lighter(coat.Fur, .8);
        // Paws must stand out from the fur. Ginger's extremities equal its fur, so its paws turn
        // pale; siamese has dark extremities, so its paws take those.
        uint paws = extremities == coat.Fur ? pale : extremities;
        bool patched = coat.Markings is Markings.Calico or Markings.Patches;
        Patch(CoatLayout.Blank, White);
        Patch(CoatLayout.Head, coat.Fur, () => Head(coat, pale));
        Patch(CoatLayout.Muzzle, coat.Markings == Markings.Points ? Lighter(coat.Marks, .45) : pale);
        Patch(CoatLayout.LeftEar, patched ? coat.Marks : extremities);
        Patch(CoatLayout.RightEar, coat.Markings == Markings.Calico ? Soot : extremities);
        // Bands run to 1.1 to fill the margin below the patch as well: a leg has 56 pixels inside
        // its margins, so the extra .1 is 5.6 pixels, more than the margin's 4, and the clip cuts
        // the rest.
        Patch(CoatLayout.Leg, coat.Fur, () => Band(.5, 1.1, paws));
        Patch(CoatLayout.Arm, coat.Fur, () => Band(.62, 1.1, paws));
        Patch(CoatLayout.Tail, patched ? coat.Marks : extremities, () => Tail(coat, paws));
        // Comes last because the sleeves are painted over the arms' fur.
        Clothes(coat.Outfit, coat.Cloth, coat.Scarf);
    }

    void Head(Coat coat, uint pale)
    {
        switch (coat.Markings)
        {
            case Markings.Tabby:
                Stripes(coat.Marks);
                break;
            case Markings.Tuxedo:
                Oval(0, .56, .06, .24, pale);
                break;
            case Markings.Calico:
                Oval(.3, .24, .27, .25, coat.Marks);
                Oval(-.4, .2, .26, .22, Soot);
                Oval(.75, .45, .22, .25, coat.Marks);
                break;
            case Markings.Points:
                Oval(0, .56, .2, .17, coat.Marks, blur: .035);
                break;
            case Markings.Patches:
                Oval(.27, .33, .23, .28, coat.Marks);
                Oval(-.75, .35, .2, .2, coat.Marks);
                break;
            case Markings.Spots:
                // Steps of .618, wrapped into -1 to 1, scatter the spots without a random source:
                // x runs -1, .236, -.528, .708 and so on, while y creeps from .1 to .4.
                for (int i = 0; i < 26; i++)
                    Oval(i * .618 % 1 * 2 - 1, .1 + i * .012, .035, .028, coat.Marks);
                break;
            case Markings.Panda:
                Both(side => Oval(side * .15, .51, .09, .12, coat.Marks));
                break;
        }
        // The pale mouth area covers y from .56 to .9 and would hide the lower half of the dark
        // mask that Points has just drawn.
        if (coat.Markings != Markings.Points)
            Oval(0, .73, .33, .17, pale);
        Both(side => Oval(side * .255, .625, .055, .036, 0xFF9DAA, blur: .008));
    }

    void Stripes(uint marks)
    {
        Oval(0, .2, .028, .19, marks);
        Both(side =>
        {
            Oval(side * .115, .19, .028, .15, marks);
            Oval(side * .46, .46, .12, .022, marks);
            Oval(side * .46, .55, .1, .022, marks);
            // Centred on the patch's left and right edges, which meet at the back of the head, so
            // the two halves join into one stripe there.
            for (int i = 0; i < 3; i++)
                Oval(side, .25 + i * .14, .3, .032, marks);
        });
    }

    void Tail(Coat coat, uint tip)
    {
        // The rings lie at .42, .6 and .78, clear of the tip's colour, which ends at .33. Other
        // markings fail the test at once and get no rings.
        for (int i = 0; i < 3 && coat.Markings is Markings.Tabby or Markings.Spots; i++)
            Band(.42 + i * .18, .5 + i * .18, coat.Marks);
        Band(-.1, .33, tip);
    }

    void Clothes(Outfit outfit, uint cloth, uint scarf)
    {
        // For dungarees and stripes the cloth colours what goes over a cream shirt; for an apron
        // or jacket it is the shirt itself.
        uint shirt = outfit is Outfit.Dungarees or Outfit.Stripes ? Cream : cloth;
        Patch(CoatLayout.Scarf, scarf);
        // With no ground colour the fur already on the arm stays. The sleeve ends at .45 and the
        // paw starts at .62, so a strip of fur shows between.
        Patch(CoatLayout.Arm, null, () => Band(-.1, .45, shirt));
        Patch(CoatLayout.Torso, shirt, () => Garment(outfit, cloth));
    }

    void Garment(Outfit outfit, uint cloth)
    {
        switch (outfit)
        {
            case Outfit.Dungarees:
                Band(.48, 1.1, cloth);
                Panel(0, .24, .28, .6, cloth);
                Both(side => Panel(side * .2, .045, -.1, .5, cloth));
                // The middle of the patch is the chest, so straps at .85 run down the back.
                Both(side => Panel(side * .85, .045, -.1, .5, cloth));
                Both(side => Oval(side * .17, .35, .04, .035, Gold));
                break;
            case Outfit.Stripes:
                for (int i = 0; i < 3; i++)
                    Band(.18 + i * .16, .26 + i * .16, cloth);
                Band(.64, 1.1, Darker(cloth));
                break;
            case Outfit.Apron:
                Oval(0, .52, .27, .26, White);
                Band(.4, .45, White);
                Oval(0, .56, .08, .06, cloth);
                break;
            default:
                Panel(0, .09, -.1, .7, Cream);
                // Drawn after the cream front panel, whose end at .7 it covers from .66 down.
                Band(.66, 1.1, Darker(cloth, .45));
                Both(side => Oval(side * .16, .48, .035, .03, Gold));
                break;
        }
    }

    void Eye(uint iris)
    {
        canvas.Scale(EyeSize);
        Oval(.5, .5, .37, .45, 0x33222A);
        Oval(.5, .58, .29, .32, iris);
        // Sits higher than the iris: it ends at .79 and the iris at .9, which leaves a bright
        // crescent along the bottom.
        Oval(.5, .46, .27, .33, 0x33222A);
        Oval(.39, .32, .13, .14, White);
        Oval(.63, .63, .06, .06, White);
    }

    void Lash()
    {
        canvas.Scale(EyeSize);
        using var paint = Brushes.Of(0x33222A);
        (paint.Style, paint.StrokeWidth, paint.StrokeCap) = (SKPaintStyle.Stroke, .14f, SKStrokeCap.Round);
        // Skia measures angles clockwise from the right, so 15 to 165 degrees is the lower part of
        // the oval, and the closed lid curves downwards.
        canvas.DrawArc(new SKRect(.13f, .22f, .87f, .7f), 15, 150, false, paint);
    }

    void Patch(CoatLayout patch, uint? ground, Action? details = null)
    {
        canvas.Save();
        // Lets the details overrun their patch without spilling onto a neighbour; Restore lifts
        // both the clip and the units.
        canvas.ClipRect(SKRect.Create(patch.Left, patch.Top, patch.Width, patch.Height));
        if (ground is uint colour)
            canvas.DrawColor(Color.Hex(colour).ToSkia());
        // Matches CoatLayout.Wrap, which maps shapes to the area inside the margins. On the head,
        // x from -1 to 1 is pixel 4 to 252, and y from 0 to 1 is 4 to 124.
        canvas.Translate(patch.Left + patch.Width / 2f, patch.Top + CoatLayout.Margin);
        canvas.Scale(patch.Width / 2f - CoatLayout.Margin, patch.Height - 2 * CoatLayout.Margin);
        details?.Invoke();
        canvas.Restore();
    }

    static void Both(Action<int> side)
    {
        side(-1);
        side(1);
    }

    /// <summary>
    /// A half width of 2 overshoots the patch on both sides, so the band fills the side margins
    /// too.
    /// </summary>
    void Band(double top, double bottom, uint colour) => Panel(0, 2, top, bottom, colour);

    void Panel(double x, double halfWidth, double top, double bottom, uint colour)
    {
        using var paint = Brushes.Of(colour);
        canvas.DrawRect(new SKRect((float)(x - halfWidth), (float)top, (float)(x + halfWidth), (float)bottom), paint);
    }

    /// <summary>
    /// Radii are in patch units, which differ across and down: on a leg 1 is 12 pixels in x but 56
    /// in y, so equal radii do not give a circle.
    /// </summary>
    void Oval(double x, double y, double radiusX, double radiusY, uint colour, double blur = 0)
    {
        using var paint = Brushes.Of(colour, blur);
        canvas.DrawOval((float)x, (float)y, (float)radiusX, (float)radiusY, paint);
    }
}
