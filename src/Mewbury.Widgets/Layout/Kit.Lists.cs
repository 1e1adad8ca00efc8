namespace Mewbury.Widgets;

// Each list lies in a well with a scroll bar; say Bare() for one without. At rest its panel stands at the origin with
// no clip offset.
public static partial class Kit
{
    const float ListMargin = 20;
    const float ListGap = 14;
    const float BarThickness = 8;

    /// <summary>The length of a recycling list's view that shows this many rows whole, with its margin at both ends.</summary>
    public static float ListLength(int rows, float row, float gap = ListGap) =>
        (rows - 1) * Step(row, gap) + row + 2 * ListMargin;

    static int Step(float item, float gap) => (int)MathF.Ceiling(item + gap);

    /// <summary>A recycling list of rows, as wide as its rows. Fill it with <see cref="WrapList.Show"/>.</summary>
    public static WrapList VerticalList(float height, Func<int, Piece> row, int count = 0, float gap = ListGap) =>
        VerticalList<WrapList>(height, row, count, gap);

    /// <summary>The same with a list class of one's own. Without a count there are as many rows as it takes.</summary>
    public static T VerticalList<T>(float height, Func<int, Piece> row, int count = 0, float gap = ListGap)
        where T : WrapList, new() => Recycling<T>(Movement.Vertical, height, row, count, gap);

    public static WrapList HorizontalList(float width, Func<int, Piece> column, int count = 0, float gap = ListGap) =>
        HorizontalList<WrapList>(width, column, count, gap);

    public static T HorizontalList<T>(float width, Func<int, Piece> column, int count = 0, float gap = ListGap)
        where T : WrapList, new() => Recycling<T>(Movement.Horizontal, width, column, count, gap);

    /// <summary>A view of a size on content that is all there, such as a long text or a column.</summary>
    public static ScrollView Scroll(float width, float height, Movement movement, params Piece[] items)
    {
        var view = Scrolling(new Vector2(width, height), movement);
        var side = movement == Movement.Horizontal ? Pivot.Left : Pivot.Top;
        foreach (var content in items.SelectMany(item => item.Widgets))
        {
            if (content is Label)
                content.Pivot = side;
            var start = view.Panel.ClipArea.Grown(-view.Margin).PointAt(side);
            content.Node.SetParent(view.Node);
            content.Node.LocalPosition = new Vector3(start - content.Area.PointAt(side), 0);
        }
        return view;
    }

    /// <summary>
    /// A scrolling grid for cells that game code adds under it before <see cref="Arranger.Reposition"/>. Vertical, it
    /// has as many columns as fit; horizontal, as many rows.
    /// </summary>
    public static Grid ScrollGrid(
        float width,
        float height,
        Vector2 cell,
        Movement movement = Movement.Vertical,
        params Piece[] items
    )
    {
        var view = Scrolling(new Vector2(width, height), movement);
        var grid = Content<Grid>(view, items);
        var room = view.Panel.ClipArea.Grown(-view.Margin);
        var step = cell + new Vector2(ListGap);
        var fitting = Vector2.Max(Vector2.One, Vector2.Truncate((room.Size + new Vector2(ListGap + 1)) / step));
        (grid.CellSize, grid.Vertical) = (step, movement == Movement.Horizontal);
        grid.PerLine = (int)(grid.Vertical ? fitting.Y : fitting.X);
        var reach = Vector2.Lerp((fitting - Vector2.One) * step, room.Size - cell, view.Axes) / 2;
        grid.Node.LocalPosition = new Vector3(-reach.X, reach.Y, 0);
        grid.Reposition();
        return grid;
    }

    /// <summary>
    /// A row of cards that scrolls sideways, without a well: a few rest in its middle, and more than fit run from its
    /// left end. <see cref="Arranger.Reposition"/> after showing or hiding cards gathers them again.
    /// </summary>
    public static Grid CardShelf(float width, float height, Vector2 cell, params Piece[] items)
    {
        var grid = ScrollGrid(width, height, cell, Movement.Horizontal, items);
        var view = grid.Node.Parent!.Require<ScrollView>();
        view.Node.Parent!.Require<Sprite>().SpriteName = "";
        view.ContentPivot = Pivot.Center;
        grid.Repositioned = () => view.RestrictWithinBounds(instant: true);
        return grid;
    }

    /// <summary>A scrolling column for rows of differing heights that game code adds under it.</summary>
    public static Table ScrollTable(float width, float height, params Piece[] items)
    {
        var view = Scrolling(new Vector2(width, height), Movement.Vertical);
        var table = Content<Table>(view, items);
        (table.Vertical, table.Pivot, table.Gap) = (true, Pivot.Top, new Vector2(0, ListGap));
        table.Node.LocalPosition = new Vector3(0, view.Panel.ClipArea.Max.Y - view.Margin, 0);
        table.Reposition();
        return table;
    }

    /// <summary>
    /// Outlines the places of a list's well that a short list leaves free: a faint card of a size at the first entry's
    /// place, in the view's space at rest, and at each step on along the view, as many as the view shows whole as the
    /// entries would. The places lie under the list; <see cref="FreePlaces.Show"/> shows those past the last entry.
    /// </summary>
    public static FreePlaces OutlineFreePlaces(this ScrollView view, Vector2 first, float step, Vector2 size)
    {
        if (step <= 0)
            throw new ArgumentOutOfRangeException(nameof(step), step, "The places need a step along the view.");
        var well = view.Node.Parent!;
        var places = well.Add<FreePlaces>();
        // A place stands only where the view shows a whole entry: the places lie outside the view's clip, and a cut
        // one would hang past the well's edge.
        const float slack = 0.5f;
        var clip = Area.Around(view.Panel.ClipCenter, view.Panel.ClipSize).Grown(slack);
        var along = view.Movement == Movement.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        for (var centre = first; clip.Holds(Area.Around(centre, size)); centre += along * step)
        {
            var place = EmptyPlace(size.X, size.Y).Node;
            place.SetParent(well);
            place.LocalPosition = new Vector3(centre, 0);
            places.Places.Add(place);
        }
        return places;
    }

    /// <summary>
    /// The same for a list whose entries each hold a line of cards: a line of places along the view for each card of
    /// the first entry, a line of cards that stands at a place in the view's space at rest.
    /// </summary>
    public static FreeCells OutlineFreeCells(this ScrollView view, Node firstEntry, Vector2 entryPlace, float step)
    {
        var cells = view.Node.Parent!.Add<FreeCells>();
        foreach (var card in firstEntry.Children)
        {
            var first = entryPlace + card.LocalPosition.AsVector2();
            cells.Lines.Add(view.OutlineFreePlaces(first, step, card.Require<Widget>().Size));
        }
        return cells;
    }

    /// <summary>
    /// Fills the cells of a scrolling grid that a few entries leave free with faint places after them, as many as fill
    /// the rows that the view shows whole, so that they read as the first of its shelves; a grid with no entries stays
    /// bare. The places are children of the grid: arranging it lays them out with the entries, and clearing it clears
    /// them too.
    /// </summary>
    public static void OutlineFreeCells(this Grid grid)
    {
        // The entries shown before are on their way out.
        var entries = grid.Node.Children.Where(child => child.Exists() && child.IsActive).ToList();
        if (entries.Count == 0)
            return;
        var view = grid.Node.Parent!.Require<ScrollView>();
        var rows = (int)((view.Panel.ClipSize.Y - 2 * view.Margin) / grid.CellSize.Y);
        var size = entries[0].Require<Widget>().Size;
        for (var cell = entries.Count; cell < rows * grid.PerLine; cell++)
            EmptyPlace(size.X, size.Y).Node.SetParent(grid.Node);
    }

    /// <summary>The same for a recycling list of such entries, from its first.</summary>
    public static FreeCells OutlineFreeCells(this WrapList list)
    {
        var first = list.Node.Children[0];
        var place = (list.Node.LocalPosition + first.LocalPosition).AsVector2();
        return list.View.OutlineFreeCells(first, place, list.ItemSize);
    }

    /// <summary>The same for a recycling list, whose places are its rows' and which shows them as it is shown.</summary>
    public static WrapList OutlineFreePlaces(this WrapList list)
    {
        var row = list.Node.Children[0].Require<Widget>().Size;
        list.Places = list.View.OutlineFreePlaces(list.Node.LocalPosition.AsVector2(), list.ItemSize, row);
        return list;
    }

    /// <summary>
    /// Fades each end of a list's view past which more of the list lies into its well, with an arrow there, so that a
    /// list cut at its edge reads as one that goes on. Without arrows, for rows whose text would stand under them, the
    /// fade alone tells.
    /// </summary>
    public static ScrollView HintsMore(this ScrollView view, bool arrows = true)
    {
        var well = view.Node.Parent!.Require<Widget>();
        var layer = new Node("More") { Layer = Layers.UI }.Add<Panel>();
        layer.IgnoresPointer = true;
        layer.Node.SetParent(well.Node);
        var horizontal = view.Movement == Movement.Horizontal;
        var hint = layer.Node.Add<ScrollHint>();
        hint.View = view;
        hint.Start = HintedEnd(view, horizontal ? Pivot.Left : Pivot.Top, layer.Node, arrows);
        hint.End = HintedEnd(view, horizontal ? Pivot.Right : Pivot.Bottom, layer.Node, arrows);
        return view;
    }

    /// <summary>One end's fade, from clear inside the view to the well's colour at its edge, and its arrow.</summary>
    static Widget HintedEnd(ScrollView view, Pivot end, Node layer, bool arrows)
    {
        const float fadeLength = 96;
        const float arrowSize = 60;
        const float arrowRoom = 6;
        var clip = Area.Around(view.Panel.ClipCenter, view.Panel.ClipSize);
        var across = end is Pivot.Left or Pivot.Right;
        var fade = across
            ? Sprite(Skin.FadeAcross, fadeLength, clip.Height)
            : Sprite(Skin.Fade, clip.Width, fadeLength);
        (fade.FlipX, fade.FlipY) = (end == Pivot.Left, end == Pivot.Top);
        var mark = end switch
        {
            Pivot.Left => Skin.Left,
            Pivot.Right => Skin.Right,
            Pivot.Top => Skin.Up,
            _ => Skin.Down,
        };
        var arrow = Icon(mark, arrowSize).Tinted(Theme.Bark).Pulse(1.15f);
        arrow.Node.SetActive(arrows);
        var inward = clip.Center - clip.PointAt(end);
        var outward = inward == Vector2.Zero ? Vector2.Zero : -Vector2.Normalize(inward);
        var holder = Box(
                fade.Width,
                fade.Height,
                fade.Tinted(Theme.Sand).At(0, 0),
                arrow.At(
                    outward.X * (fadeLength - arrowSize - arrowRoom) / 2,
                    outward.Y * (fadeLength - arrowSize - arrowRoom) / 2
                )
            )
            .Named("More");
        holder.Node.SetParent(layer);
        holder.Node.LocalPosition = new Vector3(clip.PointAt(end) - outward * fadeLength / 2, 0);
        return holder;
    }

    static T Recycling<T>(Movement movement, float length, Func<int, Piece> make, int count, float gap)
        where T : WrapList, new()
    {
        var first = make(0).Widgets.Single();
        var horizontal = movement == Movement.Horizontal;
        var itemLength = horizontal ? first.Width : first.Height;
        var breadth = first.Size + new Vector2(2 * ListMargin);
        var view = Scrolling(horizontal ? breadth with { X = length } : breadth with { Y = length }, movement);
        var itemSize = Step(itemLength, gap);
        count = count > 0 ? count : (int)MathF.Ceiling(length / itemSize) + 2;
        var list = Content<T>(view, [first, .. Enumerable.Range(1, count - 1).Select(make)]);
        var reach = (length - itemLength) / 2 - ListMargin;
        var step = horizontal ? Vector3.UnitX : -Vector3.UnitY;
        (list.ItemSize, list.Node.LocalPosition) = (itemSize, -step * reach);
        for (var i = 0; i < count; i++)
            list.Node.Children[i].LocalPosition = step * i * itemSize;
        return list;
    }

    static T Content<T>(ScrollView view, Piece[] items)
        where T : Component, new()
    {
        var content = new Node("Content") { Layer = Layers.UI };
        foreach (var item in items.SelectMany(item => item.Widgets).ToList())
            item.Node.SetParent(content);
        content.SetParent(view.Node);
        return content.Add<T>();
    }

    static ScrollView Scrolling(Vector2 size, Movement movement)
    {
        const float rim = 5;
        var well = Sprite(Skin.Well, size.X, size.Y).Named("List");
        var panel = new Node("ScrollView") { Layer = Layers.UI }.Add<Panel>();
        (panel.Clips, panel.ClipSize) = (true, size - new Vector2(2 * rim));
        panel.Node.SetParent(well.Node);
        var view = panel.Node.Add<ScrollView>();
        (view.Movement, view.Margin) = (movement, ListMargin - rim);
        if (movement != Movement.Both)
            AddScrollBar(well, view);
        return view;
    }

    static void AddScrollBar(Widget well, ScrollView view)
    {
        var size = Vector2.Lerp(new Vector2(BarThickness), well.Size - new Vector2(56), view.Axes);
        var thumb = Sprite(Skin.Pill, size.X, size.Y).Tinted(Theme.Wood.WithAlpha(0.55f));
        var track = Make<Widget>("ScrollBar", size.X, size.Y);
        thumb.Node.SetParent(track.Node);
        track.Node.SetParent(well.Node);
        var edge = well.Area.Grown(-10).PointAt(view.Movement == Movement.Vertical ? Pivot.Right : Pivot.Bottom);
        track.Node.LocalPosition = new Vector3(edge, 0);
        track.Node.Add<HitArea>().Size = size + new Vector2(12);
        var bar = track.Node.Add<ScrollBar>();
        (bar.View, bar.Thumb, view.Bar) = (view, thumb, bar);
    }
}
