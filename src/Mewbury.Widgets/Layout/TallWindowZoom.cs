namespace Mewbury.Widgets;

/// <summary>
/// Enlarges a popup or window while the game's window is taller than the design area, as a 4:3 one is. There the width
/// alone sets the scale, and a popup would come out a fifth smaller than on a wide screen, in the middle of empty bands;
/// so it grows back by as much as the extra height gives, as far as the screen's sides, top and foot allow. On a wide
/// screen it keeps its own size. Whatever else sets its scale, such as the opening animation, is multiplied.
/// </summary>
internal sealed class TallWindowZoom : Element
{
    /// <summary>What is kept clear between the window, with its ribbon and ears, and the edges of the screen.</summary>
    const float Margin = 24;

    /// <summary>Less growth than this is not worth the blur of an odd scale.</summary>
    const float LeastGrowth = 0.03f;

    float applied = 1;
    Vector3 produced = Vector3.One;
    (Vector2 Screen, Vector2 Size, Vector3 Place, int Shown) measuredFor;
    Area reach;
    List<Widget>? parts;

    /// <summary>A popup inside another window keeps to the room that window's layout gave it.</summary>
    bool? nested;

    /// <summary>Grows only when no other window holds it, as a popup does; content that asks to grow grows anywhere.</summary>
    public bool OnlyOutsideWindows { get; init; }

    protected override void OnLateUpdate()
    {
        nested ??= OnlyOutsideWindows && Node.Parent?.Parent?.GetInParents<Dialog>() != null;
        if (nested.Value)
            return;
        var body = Node.Require<Widget>();
        parts ??= LaidOver(body);
        (Vector2 Screen, Vector2 Size, Vector3 Place, int Shown) key = (
            UiRoot.Size,
            body.Size,
            Node.LocalPosition,
            Shown(parts)
        );
        // Measured again when something laid over it shows or hides, but not while it moves, as a reward flying off.
        if (key != measuredFor)
            (measuredFor, reach) = (key, Reach(body));
        var zoom = Zoom(reach);
        var own = Node.LocalScale == produced ? produced / applied : Node.LocalScale;
        (applied, produced) = (zoom, own * zoom);
        Node.LocalScale = produced;
    }

    /// <summary>
    /// How much larger the window may stand, around its place in the screen. What holds it may be enlarged already, so
    /// this is worked out in the root's units.
    /// </summary>
    float Zoom(Area reach)
    {
        var outer = Node.Parent is { } parent ? UiRoot.ZoomOf(parent) : 1;
        var zoom = UiRoot.Size.Y / UiRoot.DesignSize.Y / outer;
        if (zoom < 1 + LeastGrowth || reach.IsEmpty)
            return 1;
        var room = UiRoot.Size / 2 - new Vector2(Margin);
        // Its place in what holds it, which stands in the middle of the screen once it has slid in, if it slides.
        var centre = new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y) * outer;
        zoom = Math.Min(zoom, Fit(room.X - centre.X, reach.Max.X * outer));
        zoom = Math.Min(zoom, Fit(room.X + centre.X, -reach.Min.X * outer));
        zoom = Math.Min(zoom, Fit(room.Y - centre.Y, reach.Max.Y * outer));
        zoom = Math.Min(zoom, Fit(room.Y + centre.Y, -reach.Min.Y * outer));
        return zoom < 1 + LeastGrowth ? 1 : zoom;
    }

    static float Fit(float room, float extent) => extent > 0 ? room / extent : float.MaxValue;

    /// <summary>
    /// What the window covers with what is laid over it, such as its ribbon, ears and close button, in its own units.
    /// What its rows and columns hold lies inside it, and a list's rows beyond its view are not counted.
    /// </summary>
    Area Reach(Widget body)
    {
        var reach = body.Area;
        foreach (var part in parts!)
            if (part.Node.IsActiveInTree)
                reach = reach.Union(Within(part, body.Node));
        return reach;
    }

    static int Shown(List<Widget> parts)
    {
        var shown = 0;
        foreach (var part in parts)
            shown += part.Node.IsActiveInTree ? 1 : 0;
        return shown;
    }

    static List<Widget> LaidOver(Widget body)
    {
        var parts = new List<Widget>();
        foreach (var child in body.Node.Children)
            if (child.Get<Widget>() is { Placement.Floats: true })
                Gather(child, parts);
        return parts;
    }

    /// <summary>
    /// The sprites that show of a part: what a clipping panel holds shows only inside it, and what covers the whole
    /// screen, as a backdrop, takes no room.
    /// </summary>
    static void Gather(Node node, List<Widget> parts)
    {
        if (node.Get<ScreenFit>() is { Edge: null })
            return;
        if (node.Get<Panel>() is { Clips: true } && node.Get<Widget>() is { } clip)
        {
            parts.Add(clip);
            return;
        }
        if (node.Get<Sprite>() is { } sprite)
            parts.Add(sprite);
        foreach (var child in node.Children)
            Gather(child, parts);
    }

    static Area Within(Widget part, Node window)
    {
        var area = part.Area;
        for (var node = part.Node; node != window; node = node.Parent!)
        {
            var shift = new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
            area = new Area(area.Min + shift, area.Max + shift);
        }
        return area;
    }
}
