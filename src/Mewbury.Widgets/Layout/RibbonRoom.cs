namespace Mewbury.Widgets;

/// <summary>
/// Lowers a window whose ribbon and ears would reach past the top of the screen, as far as its foot allows. It never
/// raises a window above where its layout put it.
/// </summary>
internal sealed class RibbonRoom : Element
{
    /// <summary>What is left between the tips of the ears and the top of the screen.</summary>
    const float Margin = 6;

    float lowered;
    List<Sprite>? parts;

    public Widget Ribbon { get; init; } = null!;

    protected override void OnLateUpdate()
    {
        var body = Node.Require<Widget>();
        var designed = body.Placement.Offset.Y + lowered;
        var half = UiRoot.Size.Y / 2 - Margin;
        var highest = Highest(body.Node);
        var wanted = Math.Min(designed, Math.Max(half - highest, -half - body.Area.Min.Y));
        if (Math.Abs(wanted - body.Placement.Offset.Y) < 0.5f)
            return;
        lowered = designed - wanted;
        body.Placement.Offset.Y = wanted;
        Node.Parent!.Require<Flow>().Arrange(skipHidden: false);
    }

    float Highest(Node window)
    {
        parts ??= Ribbon.Node.AllInChildren<Sprite>(includeInactive: true);
        var highest = float.MinValue;
        foreach (var part in parts)
            if (part.Node.IsActiveInTree)
                highest = Math.Max(highest, Top(part, window));
        return highest;
    }

    /// <summary>The top of a sprite in the window's own units, above the window's middle.</summary>
    static float Top(Sprite sprite, Node window)
    {
        var top = sprite.Area.Max.Y;
        for (var node = sprite.Node; node != window; node = node.Parent!)
            top += node.LocalPosition.Y;
        return top;
    }
}
