/*
 * Builds four shared overlays, each registered under its panel name by the Template attribute: a
 * waiting sign, an invisible block, a message strip and a camera. The three screens go through
 * AtDepth, which decides what covers what: the waiting sign lies above the other two.
 */
namespace Mewbury.Client.App;

/// <summary>The templates that lie over every screen.</summary>
static class Overlays
{
    public const string ServerWait = PanelNames.SharedFolder + "UIPannelNetInfo";
    public const string PlayBlock = PanelNames.SharedFolder + "UIPannelPlayBlock";
    public const string InfoStrip = PanelNames.SharedFolder + "UIPannelLoadInfo";
    public const string ScreenshotCamera = PanelNames.SharedFolder + "UICamera_render";

    const int AboveEveryPanel = 30000;

    /// <summary>Below the error popup, which must stay answerable.</summary>
    const int AboveOrdinaryPanels = 6000;

    [Template(ServerWait)]
    static Node BuildServerWait() =>
        Screen(Backdrop(clear: true), Disc(150, Icon(Skin.Paw, 84).Tinted(Theme.Orange).Spin(1.6f)).At(0, 0))
            .AtDepth(AboveEveryPanel);

    /// <summary>
    /// Nothing is drawn, as the backdrop is clear; it only lies over the panels below.
    /// </summary>
    [Template(PlayBlock)]
    static Node BuildPlayBlock() => Screen(Backdrop(clear: true)).AtDepth(AboveOrdinaryPanels);

    [Template(InfoStrip)]
    static Node BuildInfoStrip()
    {
        // The strip rests at y -400, and the tween's ends bring it there from -620, a slide of
        // 220.
        var strip = Screen(Toast(Outlined()).At(0, -400).WithTween(out PositionTween slide));
        (slide.From, slide.To) = (new(0, -620, 0), new(0, -400, 0));
        return strip.AtDepth(AboveOrdinaryPanels);
    }

    /// <summary>
    /// Built switched off, so it does no work until it is enabled.
    /// </summary>
    [Template(ScreenshotCamera)]
    static Node BuildScreenshotCamera() =>
        new Node()
            .Add(
                new Camera
                {
                    Size = 1,
                    LayerMask = Layers.Mask(Layers.UI),
                    Composer = UiRoot.Camera.Composer,
                    Enabled = false,
                }
            )
            .Node;

    /// <summary>
    /// Comes last in a chain, since it returns the node and not the panel.
    /// </summary>
    static Node AtDepth(this Panel panel, int depth)
    {
        panel.Depth = depth;
        return panel.Node;
    }
}
