namespace Mewbury.Widgets;

public static class ShownAlphaOfNodes
{
    /// <summary>The alpha of the node's widget under the panels and widgets above it: 0 where it is not seen at all.</summary>
    /// <param name="under">Where to stop: the alpha is then that of the nodes below this one, without it and those above.</param>
    public static float ShownAlpha(this Node node, Node? under = null)
    {
        var alpha = 1f;
        for (var at = node; at != null && at != under && alpha > 0; at = at.Parent)
        {
            if (at.Get<Widget>() is { Enabled: true } widget)
                alpha *= widget.Alpha;
            if (at.Get<Panel>() is { Enabled: true } panel)
                alpha *= panel.Alpha;
        }
        return alpha;
    }
}
