/*
 * Checks how a texture keeps, drops and repaints its pixels, and how it gathers the rows that were
 * painted. The first two tests let the pixels go and read them again; the third paints bands of
 * rows and takes the gathered range, which empties it for the next call.
 */
using SkiaSharp;

namespace Mewbury.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_picture_that_lets_its_pixels_go_paints_them_again_as_they_were()
    {
        var paintings = 0;
        var picture = Texture.Painted(
            4,
            4,
            canvas =>
            {
                paintings++;
                canvas.Clear(SKColors.Red);
                canvas.DrawPoint(1, 2, SKColors.Blue);
            },
            keepsPixels: false
        );
        picture.Prepare();
        // A copy is taken, so the later comparison holds even if the repaint reuses the same
        // buffer.
        var first = picture.Pixels.ToArray();

        picture.LetPixelsGo();

        // The count and HoldsPixels are checked before Pixels is read again, because that read
        // runs the painter and raises the count to 2.
        Assert.Equal(1, paintings);
        Assert.False(picture.HoldsPixels);
        Assert.Equal(first, picture.Pixels);
        Assert.Equal(2, paintings);
        Assert.True(picture.HoldsPixels);
    }

    [Fact]
    public void Pixels_that_must_stay_or_were_painted_over_stay()
    {
        var kept = Texture.Painted(4, 4, canvas => canvas.Clear(SKColors.Red));
        var paintedOver = Texture.Painted(4, 4, canvas => canvas.Clear(SKColors.Red), keepsPixels: false);
        paintedOver.Paint(canvas => canvas.DrawPoint(0, 0, SKColors.Blue));

        foreach (var picture in (Texture[])[kept, paintedOver])
        {
            var pixels = picture.Pixels;
            picture.LetPixelsGo();
            Assert.Same(pixels, picture.Pixels);
        }
    }

    [Fact]
    public void The_renderer_learns_which_rows_were_painted_since_it_last_asked_and_a_whole_change_overrules_them()
    {
        var page = new Texture(8, 16);
        page.PaintRows(10, 4, canvas => canvas.DrawPoint(1, 11, SKColors.White));
        page.PaintRows(2, 3, canvas => canvas.DrawPoint(1, 3, SKColors.White));
        page.PaintRows(14, 5, canvas => canvas.DrawPoint(1, 15, SKColors.White));

        // The bands 10 to 14, 2 to 5 and 14 to 19 join into one range that also spans the
        // unpainted rows between them. The end is exclusive and cut to the height: 19 becomes 16.
        Assert.Equal((2, 16), page.TakeChangedRows());
        Assert.Null(page.TakeChangedRows());

        page.PaintRows(4, 2, canvas => canvas.DrawPoint(1, 4, SKColors.White));
        page.MarkChanged();
        page.PaintRows(6, 2, canvas => canvas.DrawPoint(1, 6, SKColors.White));
        Assert.Null(page.TakeChangedRows());
    }
}
