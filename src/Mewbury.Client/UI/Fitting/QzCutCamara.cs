/*
 * Letterboxes a notched display with two bars, above and below a tall picture or at the sides of a
 * wide one. The first frame compares the screen's ratio with the design limits, then either
 * switches the node off or sizes the bars in design units. The side layout may also add a hidden
 * strip along the bottom, which SetMarginCutOnOff shows and hides.
 */
namespace Mewbury.Client.UI;

/// <summary>Black bars that letterbox the loading screen to 16:9 on a display with a notch.</summary>
public sealed class QzCutCamara : Component
{
    private const float FrontZ = -7000;
    private const int Overlap = 10;

    private const float gWidthFixed = 16;
    private const float gHeightFixed = 9;

    public Sprite[] blockSprite = [];

    private Sprite? gMarginSprite;
    private float screenRatio;

    /// <summary>
    /// Has no effect before the first frame or on a tall screen, because only the side layout makes
    /// the strip.
    /// </summary>
    public void SetMarginCutOnOff(bool show) => gMarginSprite?.SetActive(show);

    /// <summary>The bars are sized from the fitting manager's measurement, which must have been made by then.</summary>
    protected override void OnCreated() => ResolutionManager.Instance.Nothing();

    protected override void OnFirstFrame()
    {
        var window = ResolutionManager.Instance;
        Node.LocalPosition = new(0, 0, FrontZ);
        var (screen, design) = (Display.Size, UiRoot.DesignSize);
        screenRatio = screen.X / screen.Y;
        if (
            !window.IsNotch
            || screenRatio is > ResolutionManager.TallestDesignRatio and < ResolutionManager.WidestDesignRatio
        )
            Node.SetActive(false);
        else if (screenRatio <= ResolutionManager.TallestDesignRatio)
        {
            float picture = screen.X * gHeightFixed / gWidthFixed;
            // Half of the uncovered height, turned from pixels into design units. With a design
            // 1080 high, a 1440 x 1080 screen has a picture 810 high, so each bar gets 1080 / 810
            // * 270 / 2 = 180.
            PlaceAboveAndBelow((int)(design.Y / picture * (screen.Y - picture) * 0.5f));
        }
        else
        {
            float picture = screen.Y / gHeightFixed * gWidthFixed;
            PlaceAtTheSides(window, (int)(design.X / picture * (screen.X - picture) * 0.5f));
        }
    }

    private static void Place(Sprite bar, Pivot pivot, Vector2 size, Vector2 position)
    {
        (bar.Pivot, bar.Size) = (pivot, size);
        bar.Node.LocalPosition = new(position, 0);
    }

    private void PlaceAboveAndBelow(int bar)
    {
        var size = new Vector2(UiRoot.DesignSize.X + Overlap, bar + Overlap);
        // One unit inside the design's edge, so that bar and picture overlap; the pivots make the
        // bars grow outwards from here.
        var edge = new Vector2(0, (UiRoot.DesignSize.Y - 2) / 2);
        Place(blockSprite[0], Pivot.Bottom, size, edge);
        Place(blockSprite[1], Pivot.Top, size, -edge);
    }

    private void PlaceAtTheSides(ResolutionManager window, int bar)
    {
        var design = UiRoot.DesignSize;
        var size = new Vector2(bar + Overlap, design.Y + Overlap);
        var edge = new Vector2((design.X - 2) / 2, 0);
        Place(blockSprite[0], Pivot.Right, size, -edge + window.CalculateSetResPos(eResMoveDir.LEFT));
        Place(blockSprite[1], Pivot.Left, size, edge + window.CalculateSetResPos(eResMoveDir.RIGHT));
        blockSprite[1].FlipX = true;
        int margin = (int)window.NotchMargin;
        if (margin == 0)
            return;
        gMarginSprite = blockSprite[1].Node.Copy(Node).Require<Sprite>().Hidden();
        // With a design 1080 high and a margin of 40, the centre is at -520 and the strip spans
        // -540 to -500.
        Place(gMarginSprite, Pivot.Center, new(bar + design.X + 2 * Overlap, margin), new(0, (margin - design.Y) / 2));
    }
}
