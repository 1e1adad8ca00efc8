/*
 * Fits background parts to the window, from the needed size, ratio and shape that
 * ResolutionManager has worked out. The shared base class fits once on creation and again at each
 * Measured event, until the component is destroyed. One subclass resizes a widget and its hit
 * area; the other shows a pattern strip and can place it against the top or bottom edge.
 */
using static Mewbury.Client.UI.ResolutionManager;

namespace Mewbury.Client.UI;

/// <summary>A part of a background that is fitted when it is made and whenever the window changes.</summary>
public abstract class WindowFitted : Component
{
    private ResolutionManager? window;

    protected abstract void Fit(ResolutionManager window);

    protected override void OnCreated()
    {
        window = ResolutionManager.Instance;
        window.Measured += Refit;
        Refit();
    }

    /// <summary>
    /// The manager's event would otherwise keep a reference to this component and go on calling
    /// Fit.
    /// </summary>
    protected override void OnDestroyed() => window?.Measured -= Refit;

    private void Refit() => Fit(window!);
}

/// <summary>Stretches a background widget, and its hit area, over a window that is not 16:9.</summary>
public sealed class UIBackResolution : WindowFitted
{
    private const int Overlap = 10;

    public enum eBackSideType
    {
        BOTH = 0,
        WIDTH = 1,
        HEIGHT = 2,
    }

    /// <summary>Whether the widget keeps the artwork's proportions.</summary>
    public bool gIsImage;
    public eBackSideType gBackSideType;
    /// <summary>
    /// False stops only the automatic fitting; a direct call of WorkResolution still resizes.
    /// </summary>
    public bool gIsWork = true;

    private HitArea? gBoxCol;
    private Widget? gUIWidget;

    public void WorkResolution()
    {
        var window = ResolutionManager.Instance;
        // On a window of the design's shape the needed size is zero, so an image would shrink to
        // the overlap alone.
        if (window.gResRatioType != e_ResRatioType.UNDEFINED)
            return;
        (gUIWidget, gBoxCol) = (Node.Get<Widget>(), Node.Get<HitArea>());
        if (gUIWidget is null && gBoxCol is null)
            Debug.LogError($"{Node} has neither a widget nor a hit area.");
        else if (gUIWidget is null && !gIsImage && gBackSideType != eBackSideType.BOTH)
            Debug.LogError("If BackSideType is not both, object must have widget!");
        else
        {
            // Both axes get the overlap here, and SizeToCover takes it off first where a value
            // must come out unchanged. On a 2400 x 1080 window BOTH gives 2410 x 1450: the needed
            // width plus 10, and the minimum height as it is.
            var size = SizeToCover(window, gUIWidget?.Size ?? default) + new Vector2(Overlap);
            gUIWidget?.Size = Vector2.Truncate(size);
            gBoxCol?.Size = size;
        }
    }

    protected override void Fit(ResolutionManager window)
    {
        if (gIsWork)
            WorkResolution();
    }

    private Vector2 SizeToCover(ResolutionManager window, Vector2 own)
    {
        var need = window.gUINeedSizeVec;
        // An image gets its second side from gObelRatio, 2360 / 1450: a 2400 x 1080 window needs a
        // width of 2400, hence a height of about 1474.6.
        if (gIsImage)
            return window.gRatioAspectType switch
            {
                eRatioAspectType.WIDTH_LARGE => need with { Y = need.X / window.gObelRatio },
                eRatioAspectType.HEIGHT_LARGE => need with { X = need.Y * window.gObelRatio },
                _ => need,
            };
        // The side that is kept comes from the widget's present size, overlap included; without
        // the subtraction it would grow by 10 at each refit.
        return gBackSideType switch
        {
            eBackSideType.HEIGHT => need with { X = own.X - Overlap },
            eBackSideType.WIDTH => need with { Y = own.Y - Overlap },
            _ => new(
                need.X < gObelWidth ? gObelWidth - Overlap : need.X,
                need.Y < gObelHeight ? gObelHeight - Overlap : need.Y
            ),
        };
    }
}

/// <summary>A pattern strip above or below the design area, which only a tall window shows.</summary>
public sealed class UIBackPattern : WindowFitted
{
    public enum ePatternDir
    {
        UP = 0,
        DOWN = 1,
        LEFT = 2,
        RIGHT = 3,
    }

    public ePatternDir gPatternDir;

    private Widget? gUIWidget;

    protected override void Fit(ResolutionManager window)
    {
        // The event also reaches a component whose node is off, so a later measurement can switch
        // it on again.
        Node.SetActive(window.gRatioAspectType == eRatioAspectType.HEIGHT_LARGE);
        if (!Node.IsActive)
            return;
        gUIWidget = Node.Get<Widget>();
        if (gUIWidget is null)
            Debug.LogError("Back Pattern Widget is NULL!");
        else if (
            gPatternDir is ePatternDir.UP or ePatternDir.DOWN
            && window.gScreenRatio
                is not (> ResolutionManager.FourByThreeRatio and < ResolutionManager.TallestDesignRatio)
        )
        {
            // Reached at ratios up to 1.33, and at 1.75 itself. A 1280 x 1024 window needs a
            // height of 1536, so a strip 100 high goes to 718 or -718.
            gUIWidget.Width = (int)window.gUINeedSizeVec.X;
            Node.SetLocalY((window.gUINeedSizeVec.Y - gUIWidget.Height) / (gPatternDir == ePatternDir.UP ? 2 : -2));
        }
    }
}

/// <summary>Notch corrections by device model, set on the component in the scene. Nothing reads them yet.</summary>
public sealed class NotchOption : Component
{
    public List<s_NotchOption> gNotchList = [];
}

/// <summary>The notch correction of one device model.</summary>
public record struct s_NotchOption(string modelName, float notchOffset, float notchMargin);
