namespace Mewbury.Client.UI;

/// <summary>Lifts one part of a screen above its other widgets, and later puts it back.</summary>
/// <param name="highestDepth">The depth to lift above; -1 to have it found in the panel.</param>
public sealed class UIDynamicDepthInPanel(Panel? panel, int highestDepth)
{
    private readonly Dictionary<Widget, int> highestDepthUIOriginalDepth = [];
    private Node? highestDepthUI;

    public void SetDepthToHighest(Node element, int extraDepth, bool findHighest)
    {
        if (element == highestDepthUI)
            return;
        SetDepthHighestToOriginal();
        if (highestDepth == -1 || findHighest)
            FindHighestDepthInThisPanel();
        highestDepthUI = element;
        foreach (var widget in element.AllInChildren<Widget>(includeInactive: true))
        {
            highestDepthUIOriginalDepth[widget] = widget.Depth;
            if (widget.Depth < highestDepth)
                widget.Depth += highestDepth + extraDepth;
        }
    }

    public void SetDepthHighestToOriginal()
    {
        foreach (var (widget, depth) in highestDepthUIOriginalDepth)
            widget.Depth = depth;
        highestDepthUIOriginalDepth.Clear();
    }

    public void FindHighestDepthInThisPanel()
    {
        foreach (var widget in panel?.Node.AllInChildren<Widget>(includeInactive: true) ?? [])
            highestDepth = Math.Max(highestDepth, widget.Depth);
    }
}
