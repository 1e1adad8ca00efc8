namespace Mewbury.Widgets;

/// <summary>Looks over the foremost screen for what a player would find broken.</summary>
public static class LayoutCheck
{
    const float Slack = 3 * UiRoot.WorldPerUnit;
    const float Opaque = 0.7f;

    /// <summary>Letters leave this share of their font size empty above and below.</summary>
    const float Leading = 0.2f;

    static readonly HashSet<string> Frames =
    [
        Skin.Window,
        Skin.Ribbon,
        Skin.Ear,
        Skin.Plate,
        Skin.Card,
        Skin.CardChosen,
        Skin.Well,
        Skin.Slot,
        Skin.Bubble,
        Skin.Disc,
        Skin.TabOn,
        Skin.TabOff,
        .. Enum.GetValues<Tone>()
            .SelectMany(tone => new[] { Skin.Button(tone), Skin.RoundButton(tone), Skin.Tag(tone) }),
    ];

    /// <summary>The plain fills that ground, water, scenery and bands are laid with.</summary>
    static readonly HashSet<string> Surfaces = [Skin.Solid, Skin.Rounded, Skin.Tile, Skin.Scenery, Skin.Shade];

    static Area Window => UiRoot.WorldWindow;

    /// <summary>
    /// One sentence for each cut-off or overlapping text, each frame that reaches past the window, and each control that
    /// cannot be used.
    /// </summary>
    public static List<string> Problems()
    {
        var front = Front();
        return
        [
            .. front
                .SelectMany((shown, index) => ProblemsOf(shown, front[(index + 1)..]))
                .Concat(TrayProblems(front))
                .Concat(EdgeProblems(front))
                .Concat(BandProblems())
                .Distinct(),
        ];
    }

    /// <summary>
    /// Each control that an open tray lies over, or that lies over the tray, wholly or in part: one of the two is hidden
    /// where they meet, which the look at what covers a control's middle alone does not find.
    /// </summary>
    static IEnumerable<string> TrayProblems(Shown[] front)
    {
        var trays = front
            .Select(shown => shown.Subject.Node.GetInParents<ITray>())
            .OfType<Component>()
            .Distinct()
            .Where(tray => ((ITray)tray).IsOpen);
        foreach (var tray in trays)
        {
            var back = TrayBack(tray.Node, front);
            foreach (var shown in front)
                if (
                    shown.Subject is HitArea area
                    && !area.Node.IsWithin(tray.Node)
                    && IsInReach(area, shown)
                    && !area.WorldArea.Intersect(shown.Clip).Intersect(back).Grown(-Slack).IsEmpty
                )
                    yield return $"The control lies under the open tray {tray.Node.Path} ({area.Node.Path}).";
        }
    }

    /// <summary>
    /// Each widget that keeps to an edge of the window from inside a frame, such as a window's body: a window of another
    /// shape than 16:9 carries it away from the frame that it stands in.
    /// </summary>
    static IEnumerable<string> EdgeProblems(Shown[] front) =>
        front
            .Select(shown => shown.Subject.Node.GetInParents<ScreenFit>())
            .OfType<ScreenFit>()
            .Distinct()
            .Where(fit => fit.Edge != null)
            .Select(fit => (fit, frame: FrameAround(fit.Node.Parent)))
            .Where(pair => pair.frame != null)
            .Select(pair =>
                $"The widget keeps to the window's edge from inside {pair.frame!.Node.Path} ({pair.fit.Node.Path})."
            );

    /// <summary>The nearest frame that holds a node, unless a screen as large as the window comes first.</summary>
    static Sprite? FrameAround(Node? node)
    {
        for (; node != null; node = node.Parent)
            if (node.Get<Widget>() is { } widget)
            {
                if (widget.Size == UiRoot.DesignSize || widget.Size == UiRoot.Size)
                    return null;
                if (widget is Sprite frame && Frames.Contains(frame.SpriteName))
                    return frame;
            }
        return null;
    }

    /// <summary>What the frames of a tray cover, where they are seen.</summary>
    static Area TrayBack(Node tray, Shown[] front)
    {
        var back = Area.Nowhere;
        foreach (var shown in front)
            if (shown.Subject is Sprite frame && Frames.Contains(frame.SpriteName) && frame.Node.IsWithin(tray))
                back = back.Union(frame.WorldArea.Intersect(shown.Clip));
        return back;
    }

    /// <summary>A button that shows, within the window and outside a list, which a player would reach for.</summary>
    static bool IsInReach(HitArea area, Shown shown) =>
        area.Node.Get<Button>() is { Quiet: false }
        && area.Node.WorldScale.X != 0
        && area.Node.ShownAlpha() > 0
        && !Hidden(area.WorldArea, shown.Clip)
        && !Hidden(area.WorldArea, Window)
        && area.Node.GetInParents<ScrollView>() == null;

    /// <summary>What is drawn over the last backdrop, without what follows things in the town.</summary>
    static Shown[] Front()
    {
        var all = new UiScene().Gather().ToArray();
        var backdrop = Array.FindLastIndex(
            all,
            shown => shown.Subject is HitArea area && Holds(area.WorldArea, Window)
        );
        return [.. all[(backdrop + 1)..].Where(shown => shown.Subject.Node.GetInParents<FollowTarget>() == null)];
    }

    static IEnumerable<string> ProblemsOf(Shown shown, Shown[] above)
    {
        var (problem, subject) = shown.Subject switch
        {
            Label label => (TextProblem(label, shown, above), $"The text \"{Markup.Strip(label.Text)}\""),
            HitArea area => (ControlProblem(area, shown, above), "The control"),
            Sprite frame => (FrameProblem(frame, shown), "The frame"),
            _ => default,
        };
        return problem == null ? [] : [$"{subject} {problem} ({shown.Subject.Node.Path})."];
    }

    static string? TextProblem(Label label, Shown shown, Shown[] above)
    {
        var ink = Ink(label);
        if (!ink.Overlaps(shown.Clip) || IsSliding(label))
            return null;
        if (label.IsCramped)
            return "is too long for its room";
        if (label.LacksGlyph)
            return "has a character that no font has";
        if (IsCut(ink, shown))
            return "is cut off";
        if (SurfaceUnder(label) is { } surface && !Holds(surface.WorldArea, ink))
            return "spills out of its frame";
        return Collision(ink.Intersect(shown.Clip), above) is { } other ? $"overlaps {other}" : null;
    }

    static string? Collision(Area ink, Shown[] above)
    {
        foreach (var shown in above)
        {
            if (shown.Subject is Sprite cover && Hides(cover, shown, ink))
                return null;
            if (shown.Subject is Label other && Ink(other).Intersect(shown.Clip).Grown(-Slack).Overlaps(ink))
                return $"\"{Markup.Strip(other.Text)}\"";
        }
        return null;
    }

    static string? ControlProblem(HitArea area, Shown shown, Shown[] above)
    {
        if (area.Node.Get<Button>() is not { Quiet: false } button || area.Node.WorldScale.X == 0)
            return null;
        if (button.Interactable && !HasHandler(button))
            return "has no handler";
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return "has no size";
        // What scrolls, is put away in a closed tray or has slid wholly off the screen is not meant to be within reach.
        var putAway = Hidden(area.WorldArea, shown.Clip) || Hidden(area.WorldArea, Window);
        if (putAway || area.Node.GetInParents<ScrollView>() != null)
            return null;
        if (!Holds(Window, area.WorldArea))
            return "is off screen";
        var inLayer = above.Where(other => other.PanelOrder == shown.PanelOrder).Select(other => other.Subject.Node);
        var cover = UiInput.Current.HitTest(UiRoot.WorldToScreen(area.WorldArea.Center));
        var blocked = cover == null || (!cover.IsWithin(area.Node) && inLayer.Contains(cover));
        return blocked ? $"cannot be reached, because of {cover?.Path ?? "a clip"}" : null;
    }

    /// <summary>
    /// A window's frame, its ribbon and ears, a card, a button: what is drawn whole and loses its shape when the edge of
    /// the window cuts it. What scrolls, what stands over the town, what a clip inside the window cuts and what has slid
    /// wholly off the screen are not judged; nor is a button, which is judged as a control.
    /// </summary>
    static string? FrameProblem(Sprite frame, Shown shown)
    {
        var judgedAsControl = frame.Node.Get<Button>() is { Quiet: false };
        if (!Frames.Contains(frame.SpriteName) || judgedAsControl || IsSliding(frame))
            return null;
        if (frame.Node.GetInParents<ScrollView>() != null || frame.Node.GetInParents<IOverTheTown>() != null)
            return null;
        // A turning frame, such as a wheel, is measured as it stands upright.
        var upright = Area.Around(frame.WorldArea.Center, frame.Size * Vector2.Abs(frame.Node.WorldScale.AsVector2()));
        var seen = upright.Intersect(shown.Clip);
        if (Hidden(seen, Window) || Holds(Window, seen))
            return null;
        return "reaches past the edge of the screen";
    }

    /// <summary>
    /// Each plain surface as wide as the design area or wider, such as the ground of a game, that stops short of a side of
    /// a wider window and leaves a strip of what lies behind: behind a clear or a dark backdrop as well, where it shows.
    /// </summary>
    static IEnumerable<string> BandProblems() =>
        new UiScene()
            .Gather()
            .ToArray()
            .Where(shown => shown.Subject is Sprite band && IsBand(band) && StopsShort(band, shown))
            .Select(shown => $"The band stops short of a side of the window ({shown.Subject.Node.Path}).");

    static bool IsBand(Sprite sprite) =>
        Surfaces.Contains(sprite.SpriteName) && sprite.WorldArea.Width >= UiRoot.DesignSize.X * UiRoot.WorldPerUnit;

    static bool StopsShort(Sprite band, Shown shown)
    {
        if (IsSliding(band) || band.Node.GetInParents<ScrollView>() != null)
            return false;
        var seen = band.WorldArea.Intersect(shown.Clip);
        return !Hidden(seen, Window) && (seen.Min.X > Window.Min.X + Slack || seen.Max.X < Window.Max.X - Slack);
    }

    /// <summary>A widget that a tween is carrying through its clip, as a ticker's next line, is between two places.</summary>
    static bool IsSliding(Widget widget)
    {
        for (var node = widget.Node; node != null; node = node.Parent)
            if (node.Get<PositionTween>() is { Enabled: true, Style: TweenStyle.Once })
                return true;
        return false;
    }

    static bool Hidden(Area control, Area view) => control.Intersect(view).Grown(-Slack).IsEmpty;

    static bool HasHandler(Button button) =>
        button.Clicked != null
        || button.GetType() != typeof(Button)
        || button.Node.Components.Any(other =>
            other != button && other is IClickHandler or IPressHandler or IDragHandler
        );

    /// <summary>A list may cut its content at the ends it scrolls towards; nothing else may.</summary>
    static bool IsCut(Area ink, Shown shown)
    {
        var scrolling = shown.Subject.Node.GetInParents<ScrollView>()?.Axes ?? default;
        return !Holds(shown.Clip.Intersect(Window).Grown(scrolling * Window.Size), ink);
    }

    /// <summary>The frame that a label was laid out in, unless it was put somewhere on purpose or scrolls.</summary>
    static Sprite? SurfaceUnder(Widget widget) =>
        widget.Placement is not { Managed: true, Floats: false } || widget.Node.Parent?.Get<Widget>() is not { } holder
            ? null
        : holder is Sprite { Drawing.Slicing: not Slicing.None } surface ? surface
        : SurfaceUnder(holder);

    static bool Hides(Sprite cover, Shown shown, Area ink) =>
        cover.Drawing != null
        && cover.SpriteName != Skin.Selection
        && cover.Alpha * shown.Alpha > Opaque
        && cover.WorldArea.Intersect(shown.Clip).Contains(ink.Center);

    static Area Ink(Label label) =>
        label.PrintedArea.Grown(new Vector2(0, -label.FontSize * Leading)).Through(label.Node.ToWorld);

    static bool Holds(Area outer, Area inner) => outer.Grown(Slack).Holds(inner);
}
