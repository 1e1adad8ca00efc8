namespace Mewbury.Widgets;

/// <summary>Places its node's children on its first frame, and again when asked.</summary>
public abstract class Arranger : Element
{
    /// <summary>How many children make a line before the next begins; 0 for one line.</summary>
    public int PerLine { get; set; }

    /// <summary>Whether lines run downwards instead of to the right.</summary>
    public bool Vertical { get; set; }

    /// <summary>The point of the whole arrangement that lies at the node.</summary>
    public Pivot Pivot { get; set; } = Pivot.TopLeft;

    public bool SkipsHidden { get; set; } = true;

    /// <summary>An order other than that of the children.</summary>
    public Comparison<Node>? Order { get; set; }

    public Action? Repositioned { get; set; }

    public void Reposition()
    {
        var items = Node.Children.Where(child => child.Exists() && (child.IsActive || !SkipsHidden));
        List<Node> ordered = [.. Order == null ? items : items.Order(Comparer<Node>.Create(Order))];
        if (ordered.Count > 0)
            Place(ordered);
        Repositioned?.Invoke();
    }

    protected abstract void Place(List<Node> items);

    protected (int Column, int Row) CellOf(int index)
    {
        var (line, place) = PerLine > 0 ? Math.DivRem(index, PerLine) : (0, index);
        return Vertical ? (line, place) : (place, line);
    }

    /// <summary>Where the top left corner of an arrangement of some size goes.</summary>
    protected Vector2 Origin(Vector2 size) => size * (Vector2.UnitY - Pivot.Share());

    protected static void Put(Node item, Vector2 position) =>
        item.LocalPosition = new Vector3(position, item.LocalPosition.Z);

    protected override void OnFirstFrame() => Reposition();
}

/// <summary>Places children in cells of one size. With the top left pivot the first child stands at the node.</summary>
public sealed class Grid : Arranger
{
    public Vector2 CellSize { get; set; } = new(200, 200);

    /// <summary>Whether a last row that is not full stands in the middle of the rows above it, not at their start.</summary>
    public bool CentresLastRow { get; set; }

    protected override void Place(List<Node> items)
    {
        var cells = items.Select((_, i) => CellOf(i)).Select(cell => new Vector2(cell.Column, cell.Row)).ToList();
        var origin = Origin(cells.Aggregate(Vector2.Max) * CellSize);
        var (lastRow, shortBy) = (cells[^1].Y, CentresLastRow && !Vertical ? PerLine - 1 - cells[^1].X : 0);
        for (var i = 0; i < items.Count; i++)
        {
            var inset = cells[i].Y == lastRow && shortBy > 0 && cells[i].Y > 0 ? shortBy / 2 : 0;
            Put(items[i], origin + (cells[i] + new Vector2(inset, 0)) * CellSize * new Vector2(1, -1));
        }
    }
}

/// <summary>Places children edge to edge, in columns and rows as large as their largest member.</summary>
public sealed class Table : Arranger
{
    public Vector2 Gap { get; set; }

    protected override void Place(List<Node> items)
    {
        var areas = items.Select(Measure).ToList();
        var (widths, heights) = (new float[items.Count], new float[items.Count]);
        for (var i = 0; i < items.Count; i++)
        {
            var (column, row) = CellOf(i);
            widths[column] = Math.Max(widths[column], areas[i].Width + Gap.X);
            heights[row] = Math.Max(heights[row], areas[i].Height + Gap.Y);
        }
        var origin = Origin(new Vector2(widths.Sum(), heights.Sum()) - Gap);
        for (var i = 0; i < items.Count; i++)
        {
            var (column, row) = CellOf(i);
            var corner = origin + new Vector2(widths[..column].Sum(), -heights[..row].Sum());
            Put(items[i], corner - areas[i].PointAt(Pivot.TopLeft));
        }
    }

    static Area Measure(Node item) =>
        Widget.Around(item, Matrix4x4.CreateScale(item.LocalScale), isTop: false) is { IsEmpty: false } area
            ? area
            : default;
}
