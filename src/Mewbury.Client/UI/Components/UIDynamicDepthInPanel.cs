/*
 * Raises the widgets under one element by a common amount and remembers their depths to restore
 * them. Only one element is lifted at a time: lifting another first puts the former back. The
 * highest depth is kept between calls and is searched for when it is -1 or the caller asks.
 */
namespace Mewbury.Client.UI;

/// <summary>Lifts one part of a screen above its other widgets, and later puts it back.</summary>
/// <param name="highestDepth">The depth to lift above; -1 to have it found in the panel.</param>
public sealed class UIDynamicDepthInPanel(Panel? panel, int highestDepth)
{
    private List<int> highestDepthUIOriginalDepth = [];
    private List<Widget> highestDepthUIWidgets = [];
    private Node? highestDepthUI;

    public void SetDepthToHighest(Node element, int extraDepth, bool findHighest)
    {
        if (element == highestDepthUI)
            return;
        // Must come before the search, which would otherwise take the lifted depths for the
        // panel's own.
        SetDepthHighestToOriginal();
        if (highestDepth == -1 || findHighest)
            FindHighestDepthInThisPanel();
        highestDepthUI = element;
        highestDepthUIWidgets = [.. element.AllInChildren<Widget>(includeInactive: true)];
        foreach (var widget in highestDepthUIWidgets)
        {
            highestDepthUIOriginalDepth.Add(widget.Depth);
            // Adding keeps the element's inner order: with a highest of 20 and an extra of 1,
            // depths 3 and 5 become 24 and 26.
            if (widget.Depth < highestDepth)
                widget.Depth += highestDepth + extraDepth;
        }
    }

    public void SetDepthHighestToOriginal()
    {
        foreach (var (widget, depth) in highestDepthUIWidgets.Zip(highestDepthUIOriginalDepth))
            widget.Depth = depth;
        (highestDepthUIWidgets, highestDepthUIOriginalDepth) = ([], []);
    }

    public void FindHighestDepthInThisPanel()
    {
        foreach (var widget in panel?.Node.AllInChildren<Widget>(includeInactive: true) ?? [])
            highestDepth = Math.Max(highestDepth, widget.Depth);
    }
}
