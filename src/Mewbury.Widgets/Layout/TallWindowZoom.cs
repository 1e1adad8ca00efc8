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
    List<Sprite>? parts;

    /// <summary>A popup inside another window keeps to the room that window's layout gave it.</summary>
    bool? nested;

    protected override void OnLateUpdate()
    {
        nested ??= Node.Parent?.Parent?.GetInParents<Dialog>() != null;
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
        var zoom = Zoom(key.Place, reach);
        var own = Node.LocalScale == produced ? produced / applied : Node.LocalScale;
        (applied, produced) = (zoom, own * zoom);
        Node.LocalScale = produced;
    }

    /// <summary>How much larger the window may stand, around its place in the screen.</summary>
    static float Zoom(Vector3 place, Area reach)
    {
        var zoom = UiRoot.Size.Y / UiRoot.DesignSize.Y;
        if (zoom < 1 + LeastGrowth || reach.IsEmpty)
            return 1;
        var room = UiRoot.Size / 2 - new Vector2(Margin);
        var centre = new Vector2(place.X, place.Y);
        zoom = Math.Min(zoom, Fit(room.X - centre.X, reach.Max.X));
        zoom = Math.Min(zoom, Fit(room.X + centre.X, -reach.Min.X));
        zoom = Math.Min(zoom, Fit(room.Y - centre.Y, reach.Max.Y));
        zoom = Math.Min(zoom, Fit(room.Y + centre.Y, -reach.Min.Y));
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

    static int Shown(List<Sprite> parts)
    {
        var shown = 0;
        foreach (var part in parts)
            shown += part.Node.IsActiveInTree ? 1 : 0;
        return shown;
    }

    static List<Sprite> LaidOver(Widget body) =>
        [
            .. body
                .Node.Children.Select(child => child.Get<Widget>())
                .Where(child => child is { Placement.Floats: true })
                .SelectMany(child => child!.Node.AllInChildren<Sprite>(includeInactive: true)),
        ];

    static Area Within(Sprite sprite, Node window)
    {
        var area = sprite.Area;
        for (var node = sprite.Node; node != window; node = node.Parent!)
        {
            var shift = new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
            area = new Area(area.Min + shift, area.Max + shift);
        }
        return area;
    }
}
