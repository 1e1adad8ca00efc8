/*
 * Builds the loading screen's widgets and fills the fields that the rest of the class works with.
 * The two gauges share one place in separate groups, Named and Plain, and StartUIPanelLoading
 * activates one group according to the layout. Named starts visible, while Plain, the name plate
 * and the black cover start hidden.
 */
namespace Mewbury.Client.App;

public partial class UIPanelLoading
{
    const float GaugeWidth = 1000;
    /// <summary>
    /// Counted from the middle of the 1080-high box, whose lower edge is at -540, so the gauge sits
    /// 80 above it.
    /// </summary>
    const float GaugeY = -460;
    const float NameMargin = 40;
    const float NameIconSize = 44;

    [Template(PanelNames.Folder + "UIPanelLoading")]
    Node Layout()
    {
        var screen = Screen(
            Backdrop(clear: true),
            Countryside.Build(),
            loadingBG = Picture(210).Named("Advice").At(-740, -430),
            Layer(
                Box(
                    1920,
                    1080,
                    tipLabel = Title(size: 64).At(0, 330),
                    tipSprite = Toast(adviceLabel = Outlined(size: 36)).At(0, -385),
                    // The player's name stands in the upper left corner of the window, whatever its shape.
                    namePlate = Toast(Icon("cat-face", NameIconSize), nickNameLabel = Outlined(size: 34))
                        .Edge(Pivot.TopLeft, NameMargin, -NameMargin)
                        .Hidden(),
                    gUVGroupObj = Spot("Named", gUVProgressSlider = Gauge(GaugeWidth, Tone.Warm, 56).At(0, GaugeY)),
                    gNormalGroupObj = Spot("Plain", progressBar = Gauge(GaugeWidth, Tone.Info, 56).At(0, GaugeY))
                        .Hidden(),
                    blackFx = Wallpaper(Color.Black).Hidden()
                )
            ),
            Letterbox()
        );
        // A player's name is shown literally, so tags in it do not style the label.
        nickNameLabel.ReadsMarkup = false;
        (indicatorLabel, gUVProgressLabel) = (progressBar.Label, gUVProgressSlider.Label);
        return screen;
    }

    /// <summary>The bars that keep the picture at 16:9 on a display with a notch; they hide themselves elsewhere.</summary>
    Widget Letterbox()
    {
        // The bars start with no size, and the same array goes to the QzCutCamara as its
        // blockSprite.
        Sprite[] bars = [Sprite(Skin.Solid, 0, 0).Tinted(Color.Black), Sprite(Skin.Solid, 0, 0).Tinted(Color.Black)];
        var box = Spot("UIPanelQzCutCamera", [.. bars]);
        gCutCamera = box.Node.Add(new QzCutCamara { blockSprite = bars });
        return box;
    }
}
