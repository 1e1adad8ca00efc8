/*
 * Lays pictures in a grid, row by row, and hands each sheet to the studio once it is full. A sheet
 * is painted when its first picture comes and dropped when flushed, so an empty one is not kept.
 * Dispose must run for a partly filled last sheet to be kept.
 */
using SkiaSharp;

namespace Mewbury.Workbench;

/// <summary>Gathers small captioned copies of pictures on sheets.</summary>
sealed class ContactSheets(Studio studio, string name, int columns, int rows, SKSizeI cell) : IDisposable
{
    const int CaptionHeight = 22;

    readonly SKFont font = new(SKTypeface.FromFile(Path.Combine(Assets.PackagedFolder, "Fredoka_500Medium.ttf")), 15);
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    Texture? sheet;

    public int Count { get; private set; }

    /// <summary>The picture fills its cell, losing its sides or its top and bottom if it must.</summary>
    public void Add(string caption, Texture picture)
    {
        var place = Count++ % (columns * rows);
        var frame = SKRect.Create(
            new(place % columns * cell.Width, place / columns * (cell.Height + CaptionHeight)),
            cell
        );
        sheet ??= Texture.Painted(
            columns * cell.Width,
            rows * (cell.Height + CaptionHeight),
            canvas => canvas.Clear(SKColors.Black)
        );
        sheet.Paint(canvas =>
        {
            using var image = picture.ToImage();
            // The part of the picture to copy: the largest centred piece with the cell's
            // proportions, so 1280 by 720 gives its middle 720 by 720 to a square cell.
            var shown = SKRect.Create(picture.Width, picture.Height).AspectFit(cell);
            canvas.DrawImage(image, shown, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(caption, frame.Left + 4, frame.Bottom + font.Size, SKTextAlign.Left, font, ink);
        });
        if (place == columns * rows - 1)
            Flush();
    }

    public void Dispose()
    {
        Flush();
        font.Dispose();
        ink.Dispose();
    }

    void Flush()
    {
        // Count already includes the last picture: with nine to a sheet, the ninth gives 01 and
        // the tenth 02.
        if (sheet is not null)
            studio.Keep($"{name}-{(Count - 1) / (columns * rows) + 1:00}", sheet);
        sheet = null;
    }
}
