namespace Mewbury.Widgets;

/// <summary>
/// What a layout can say about a piece it has built. Each returns the piece, so a field can still take it. Those about
/// size, place and what it holds speak of the widget that they are called on, even when a row or column holds it by
/// now; of a bare node's or a list's nearest widget above; and, for what a builder handed back from inside a frame that
/// it put around it (a stage, a slider, a tile), of that frame. The others speak of the very node that the component
/// is on.
/// </summary>
public static class Modifiers
{
    /// <summary>The room between a vista's edge and its picture, past its white rim.</summary>
    const float VistaInset = 26;

    extension<T>(T piece)
        where T : Component
    {
        Widget Subject => Piece.Subject(piece.Node);

        public T Named(string name)
        {
            piece.Node.Name = name;
            return piece;
        }

        /// <summary>Starts switched off. Its room is kept, except in a live row or column.</summary>
        public T Hidden()
        {
            piece.Node.SetActive(false);
            return piece;
        }

        /// <summary>A fixed size. A label then wraps and shrinks its text into it.</summary>
        public T Sized(float width, float height)
        {
            var subject = piece.Subject;
            if (subject is Label { Overflow: Overflow.Free } label)
                label.Overflow = Overflow.Shrink;
            subject.Placement.Wanted = subject.Size = new Vector2(width, height);
            subject.Placement.Stretch = Widgets.Stretch.Never;
            if (subject.Node.Get<Flow>() is { } flow)
            {
                flow.LeastSize = subject.Size;
                flow.Arrange(skipHidden: false);
            }
            return piece;
        }

        public T Wide(float width) => piece.Sized(width, piece.Subject.Height);

        public T Tall(float height)
        {
            var stretched = piece.Subject.Placement.Stretch != Widgets.Stretch.Never;
            piece.Sized(piece.Subject.Width, height);
            piece.Subject.Placement.Stretch = stretched ? Widgets.Stretch.Sideways : Widgets.Stretch.Never;
            return piece;
        }

        /// <summary>Takes a share of the spare length of its row or column.</summary>
        public T Grow(float weight = 1)
        {
            piece.Subject.Placement.Grow = weight;
            return piece;
        }

        /// <summary>Takes all the room across its row or column, or all of its stack.</summary>
        public T Stretch()
        {
            piece.Subject.Placement.Stretch = Widgets.Stretch.Always;
            return piece;
        }

        /// <summary>Stands, and gathers its own items, towards a side or corner.</summary>
        public T Aligned(Pivot side)
        {
            piece.Subject.Placement.Anchor = side;
            if (piece.Subject is Label label)
                label.Align = (Align)((int)side % 3);
            if (piece.Subject is Label { Overflow: not Overflow.Free } boxed)
                boxed.Pivot = side;
            return piece.Rearranged(flow => flow.Alignment = side);
        }

        public T Left() => piece.Aligned(Pivot.Left);

        public T Right() => piece.Aligned(Pivot.Right);

        /// <summary>Stands a little away from where its row or column would put it.</summary>
        public T Nudged(float x, float y)
        {
            piece.Subject.Placement.Offset += new Vector2(x, y);
            return piece;
        }

        /// <summary>Takes no room, and stands this far from the centre of its holder.</summary>
        public T At(float x, float y) => piece.At(Pivot.Center, x, y);

        /// <summary>Takes no room, and stands inside a side or corner of its holder.</summary>
        public T At(Pivot side, float x = 0, float y = 0)
        {
            ref var placement = ref piece.Subject.Placement;
            (placement.Floats, placement.Anchor, placement.Offset) = (true, side, new Vector2(x, y));
            placement.Stretch = Widgets.Stretch.Never;
            return piece;
        }

        /// <summary>Takes no room, and has its centre on a side or corner of its holder.</summary>
        public T Corner(Pivot side, float x = 0, float y = 0)
        {
            piece.Subject.Placement.Straddles = true;
            return piece.At(side, x, y);
        }

        /// <summary>In a screen: stays inside an edge or corner of the window, whatever its shape.</summary>
        public T Edge(Pivot side, float x = 0, float y = 0) => piece.FollowingEdge(side).At(side, x, y);

        /// <summary>Keeps its place in a 16:9 window, and moves with an edge or corner of a window of another shape.</summary>
        public T FollowingEdge(Pivot side)
        {
            piece.Subject.Node.Add<ScreenFit>().Edge = side;
            return piece;
        }

        public T Padded(float sides, float ends) =>
            piece.Rewrapped(flow => flow.Padding = (new Vector2(sides, ends), new Vector2(sides, ends)));

        public T Spaced(float gap) => piece.Rewrapped(flow => flow.Gap = gap);

        /// <summary>Places its items again whenever one is shown, hidden or resized; or, turned off, never.</summary>
        public T Live(bool live = true) => piece.Rearranged(flow => flow.Enabled = live);

        /// <summary>Live, and always just as large as its items.</summary>
        public T Hug() => piece.Rearranged(flow => flow.Enabled = flow.Hugs = true);

        /// <summary>Lays more items over it: badges, marks, a selection. They take no room.</summary>
        public T Holding(params Piece[] items)
        {
            Kit.LayOver(piece.Subject, items);
            return piece;
        }

        /// <summary>Lays more items under what it holds, where they take no room: a glow behind an icon.</summary>
        public T HoldingBehind(params Piece[] items)
        {
            foreach (var (index, widget) in Kit.LayOver(piece.Subject, items).Index())
                widget.Node.SiblingIndex = index;
            return piece;
        }

        /// <summary>Stands on a pale rounded ground.</summary>
        public T OnTile(Color? colour = null)
        {
            var inner = piece.Subject;
            Kit.Surface(Skin.Tile, 0, new Vector2(14), piece).Tinted(colour ?? Theme.Meadow).Named("Tile");
            inner.Placement.SpeaksForHolder = true;
            piece.Subject.Placement.Stretch = Widgets.Stretch.Never;
            return piece;
        }

        /// <summary>
        /// Stands in a window onto a sunny sky over green hills, for a large picture that explains something: square, or
        /// twice as wide as it is tall.
        /// </summary>
        public T OnVista(bool wide = false)
        {
            var inner = piece.Subject;
            Kit.Surface(wide ? Skin.VistaWide : Skin.Vista, 0, new Vector2(VistaInset), piece).Named("Vista");
            inner.Placement.SpeaksForHolder = true;
            piece.Subject.Placement.Stretch = Widgets.Stretch.Never;
            return piece;
        }

        /// <summary>For a list: without its well.</summary>
        public T Bare()
        {
            ((Sprite)piece.Subject).SpriteName = "";
            return piece;
        }

        public T Tinted(Color colour)
        {
            piece.Node.Require<Widget>().Color = colour;
            return piece;
        }

        public T Turned(float degrees)
        {
            piece.Node.LocalEuler = new Vector3(0, 0, degrees);
            return piece;
        }

        /// <summary>Makes it a button.</summary>
        public T Tap(Action? onClick) => piece.Tap(out _, onClick);

        public T Tap(out Button button, Action? onClick = null)
        {
            button = piece.Node.GetOrAdd<Button>();
            button.Clicked = onClick;
            _ = button.HitArea;
            return piece;
        }

        /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
        public T Pulse(float scale = 1.1f)
        {
            var tween = piece.Node.ScaleTo(new Vector3(scale), 0.55f);
            (tween.Style, tween.Ease) = (TweenStyle.PingPong, Ease.InOut);
            return piece;
        }

        public T Spin(float secondsPerTurn = 14)
        {
            var tween = piece.Node.Add<RotationTween>();
            (tween.To, tween.Duration, tween.Style) = (new Vector3(0, 0, -360), secondsPerTurn, TweenStyle.Loop);
            return piece;
        }

        T Rearranged(Action<Flow> change)
        {
            if (piece.Subject.Node.Get<Flow>() is { } flow)
            {
                change(flow);
                flow.Arrange(skipHidden: false);
            }
            return piece;
        }

        T Rewrapped(Action<Flow> change)
        {
            var flow = piece.Subject.Node.Require<Flow>();
            change(flow);
            flow.Wrap();
            return piece;
        }
    }

    /// <summary>
    /// Grows the widget back about its place while the game's window is taller than the design area, as every popup
    /// does: for the content of a screen of its own, such as a reward's, that stands in the middle of the window.
    /// </summary>
    public static T GrowingInTallWindows<T>(this T piece)
        where T : Widget
    {
        piece.Node.GetOrAdd<TallWindowZoom>();
        return piece;
    }

    /// <summary>Adds a component to the node, and hands it to a field.</summary>
    public static T With<T, TAdded>(this T piece, out TAdded added)
        where T : Component
        where TAdded : Component, new()
    {
        added = piece.Node.Add<TAdded>();
        return piece;
    }

    /// <summary>Adds a tween that waits until game code plays it.</summary>
    public static T WithTween<T, TTween>(this T piece, out TTween tween, float seconds = 0.3f)
        where T : Component
        where TTween : Tween, new()
    {
        piece.With(out tween);
        (tween.Duration, tween.Enabled) = (seconds, false);
        return piece;
    }
}
