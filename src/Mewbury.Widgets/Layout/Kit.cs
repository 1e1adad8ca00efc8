namespace Mewbury.Widgets;

/// <summary>
/// The words that layouts are written in. Each builds something that knows its own size; see <see cref="Modifiers"/>
/// for what can be said about it afterwards.
/// </summary>
public static partial class Kit
{
    const float UsualGap = 16;

    public static Widget Row(params Piece[] items) => Row(UsualGap, items);

    /// <summary>Side by side. A row with a one-line label in it is live, so it closes up around the text.</summary>
    public static Widget Row(float gap, params Piece[] items) => Hold(Blank("Row"), FlowKind.Row, gap, default, items);

    public static Widget Column(params Piece[] items) => Column(UsualGap, items);

    public static Widget Column(float gap, params Piece[] items) =>
        Hold(Blank("Column"), FlowKind.Column, gap, default, items);

    /// <summary>On top of one another, the last in front. Also for states of which one shows at a time.</summary>
    public static Widget Stack(params Piece[] items) => Hold(Blank("Stack"), FlowKind.Stack, 0, default, items);

    /// <summary>A stack of a fixed size, for things placed with <c>At</c> or by game code.</summary>
    public static Widget Box(float width, float height, params Piece[] items) => Stack(items).Sized(width, height);

    /// <summary>Empty room of a length, or all that is left over.</summary>
    public static Widget Space(float length = 0) => Make<Widget>("Space", length, length).Grow(length > 0 ? 0 : 1);

    /// <summary>A node that takes no room, for game code to put things under.</summary>
    public static Widget Spot(string name = "Spot", params Piece[] items) =>
        Stack(items).Sized(0, 0).Named(name).At(0, 0);

    /// <summary>Cells of one size in rows. The grid's children are the cells.</summary>
    public static Grid Cells(int columns, float gap, params Piece[] items)
    {
        var cells = items.SelectMany(item => item.Widgets).ToList();
        var step = cells.Select(cell => cell.Size).Aggregate(Vector2.Max) + new Vector2(gap);
        var size =
            step * new Vector2(Math.Min(columns, cells.Count), (cells.Count - 1) / columns + 1) - new Vector2(gap);
        var grid = Make<Widget>("Cells", size.X, size.Y).Node.Add<Grid>();
        (grid.PerLine, grid.CellSize, grid.Pivot, grid.SkipsHidden) = (columns, step, Pivot.Center, false);
        cells.ForEach(cell => cell.Node.SetParent(grid.Node));
        grid.Reposition();
        return grid;
    }

    /// <summary>
    /// Cells for as many as there may be, of which those shown gather in the middle, however few: call
    /// <see cref="Arranger.Reposition"/> once they are shown or hidden.
    /// </summary>
    public static Grid Shelf(int columns, float gap, params Piece[] items)
    {
        var grid = Cells(columns, gap, items);
        grid.SkipsHidden = true;
        return grid;
    }

    /// <summary>Builds several alike, as an array for a field and a row at once.</summary>
    public static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>How far the item at a place stands from the middle of an evenly spaced row of so many.</summary>
    public static float OffsetInRow(int place, int count, float spacing) => spacing * (place - (count - 1) / 2f);

    /// <summary>The root of a screen without a frame: a panel the size of the design area.</summary>
    public static Panel Screen(params Piece[] items) =>
        Box(UiRoot.DesignSize.X, UiRoot.DesignSize.Y, items).Named("Screen").Node.Add<Panel>();

    /// <summary>A panel inside a screen, for what must cover the lists that come before it.</summary>
    public static Panel Layer(params Piece[] items) => Stack(items).Named("Layer").Node.Add<Panel>();

    /// <summary>A panel that cuts off what lies outside a size.</summary>
    public static Panel Clip(float width, float height, params Piece[] items)
    {
        var panel = Box(width, height, items).Named("Clip").Node.Add<Panel>();
        (panel.Clips, panel.ClipSize) = (true, new Vector2(width, height));
        return panel;
    }

    public static Sprite Sprite(string name, float width, float height)
    {
        var sprite = Make<Sprite>("Sprite", width, height);
        sprite.SpriteName = name;
        return sprite;
    }

    public static Sprite Icon(string name = "", float size = 56) => Sprite(name, size, size).Named("Icon");

    /// <summary>Room for a texture that game code sets.</summary>
    public static Picture Picture(float width, float height = 0) =>
        Make<Picture>("Picture", width, height > 0 ? height : width);

    public static Sprite Divider() => Sprite(Skin.Pill, 4, 4).Tinted(Theme.Biscuit).Stretch();

    /// <summary>Slowly turning rays, for behind a reward.</summary>
    public static Sprite Shine(float size) => Sprite(Skin.Rays, size, size).Tinted(Theme.Gold).At(0, 0).Spin();

    /// <summary>
    /// A place for a 3D model. The result is the spot on the floor to put it under: a model of the given height in its
    /// own units, facing +Z, then fills the stage and looks at the player.
    /// </summary>
    public static Widget Stage(float width, float height, float modelHeight = 1)
    {
        const float floor = -0.36f;
        var spot = Spot("Model").At(0, height * floor);
        spot.Node.LocalScale = new Vector3(height * 0.76f / modelHeight);
        spot.Node.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 3.45f);
        var shadow = Sprite(Skin.Glow, Math.Min(width, height * 0.8f), height * 0.22f)
            .Tinted(Theme.Ink.WithAlpha(0.2f));
        Box(width, height, shadow.At(0, height * floor), spot).Named("Stage");
        spot.Placement.SpeaksForHolder = true;
        return spot;
    }

    internal static T Make<T>(string name, float width, float height)
        where T : Widget, new()
    {
        var widget = new Node(name) { Layer = Layers.UI }.Add<T>();
        widget.Placement.Wanted = widget.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Puts items into a widget, and sizes it around them.</summary>
    internal static T Hold<T>(T holder, FlowKind kind, float gap, Vector2 padding, params Piece[] items)
        where T : Widget
    {
        var flow = holder.Node.Add<Flow>();
        (flow.Kind, flow.Gap, flow.Padding, flow.LeastSize) = (kind, gap, (padding, padding), holder.Size);
        var adopted = Adopt(holder, items);
        flow.Enabled = kind == FlowKind.Row && adopted.Any(item => item is Label { Overflow: Overflow.Free });
        flow.Wrap();
        return holder;
    }

    /// <summary>Lays items over a widget, where they take no room. The result is the widgets laid.</summary>
    internal static List<Widget> LayOver(Widget holder, Piece[] items)
    {
        var laid = Adopt(holder, items);
        var screen = ScreenAround(holder);
        foreach (var item in laid)
        {
            item.Placement.Floats = true;
            if (screen != holder && IsScreen(item))
                item.Node.SetParent(screen.Node);
        }
        ArrangeOver(holder);
        if (screen != holder)
            ArrangeOver(screen);
        return laid;
    }

    /// <summary>Places again what floats over a holder, giving it a flow that waits to be asked if it has none.</summary>
    static void ArrangeOver(Widget holder)
    {
        if (holder.Node.Get<Flow>() is not { } flow)
            (flow = holder.Node.Add<Flow>()).Enabled = false;
        flow.Arrange(skipHidden: false);
    }

    /// <summary>
    /// The screen that a holder stands in. A popup that covers the whole window stands on it rather than on a window's
    /// body, which may have been moved or lowered, so that the popup covers the window from its very top.
    /// </summary>
    static Widget ScreenAround(Widget holder)
    {
        for (var node = holder.Node; node != null; node = node.Parent)
            if (node.Get<Widget>() is { } widget && IsScreen(widget))
                return widget;
        return holder;
    }

    /// <summary>A panel as large as the window, or a layer that holds something as large, such as a backdrop.</summary>
    static bool IsScreen(Widget widget) =>
        widget.Node.Get<Panel>() is not null
        && (
            WholeWindow(widget)
            || widget.Node.Children.Any(child => child.Get<Widget>() is { } part && WholeWindow(part))
        );

    static bool WholeWindow(Widget widget) => widget.Size == UiRoot.DesignSize;

    internal static List<Widget> Adopt(Widget holder, Piece[] items)
    {
        var widgets = items.SelectMany(item => item.Widgets).ToList();
        foreach (var widget in widgets)
        {
            widget.Placement.Managed = true;
            widget.Node.SetParent(holder.Node);
        }
        return widgets;
    }

    static Widget Blank(string name) => Make<Widget>(name, 0, 0).Stretch();
}
