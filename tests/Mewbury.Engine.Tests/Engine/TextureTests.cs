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
        var first = picture.Pixels.ToArray();

        picture.LetPixelsGo();

        Assert.Equal(1, paintings);
        Assert.Equal(first, picture.Pixels);
        Assert.Equal(2, paintings);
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
}
