namespace Mewbury.Client.Trade;

/// <summary>Where along its side a side tip's tail stands.</summary>
internal enum TailAt
{
    NearTop,
    Middle,
    NearFoot,
}

/// <summary>
/// A speech bubble that stands beside a cell of an order, its tail at the cell's height and pointing at it, so that
/// the cell stays in view while its actions are offered. It carries a tail for each side and each height, and shows the
/// one that its place asks for.
/// </summary>
internal sealed class SideTip
{
    const float CellGap = 8;
    const float TailReach = 30;
    const float TailInset = 7;
    const float TailTurn = 90;
    const float TailFromEnd = 70;
    const float WindowMargin = 12;

    readonly Dictionary<(bool OnTheLeft, TailAt Height), Sprite> tails = [];

    public Sprite Bubble { get; }

    /// <summary>The bubble, hugging its items.</summary>
    public SideTip(params Piece[] items)
    {
        foreach (bool onTheLeft in (bool[])[true, false])
        foreach (var height in Enum.GetValues<TailAt>())
            tails[(onTheLeft, height)] = Tail(onTheLeft, height);
        Bubble = Surface(Skin.Bubble, 10, new Vector2(30, 24), items).Holding([.. tails.Values]).Hug().Named("Tooltip");
    }

    /// <summary>On the bubble's right side when the bubble stands left of its cell, pointing right; else the mirror.</summary>
    static Sprite Tail(bool onTheLeft, TailAt height)
    {
        float side = onTheLeft ? 1 : -1;
        var (corner, drop) = height switch
        {
            TailAt.NearTop => (onTheLeft ? Pivot.TopRight : Pivot.TopLeft, -TailFromEnd),
            TailAt.NearFoot => (onTheLeft ? Pivot.BottomRight : Pivot.BottomLeft, TailFromEnd),
            _ => (onTheLeft ? Pivot.Right : Pivot.Left, 0f),
        };
        return Sprite(Skin.BubbleTail, 44, 30)
            .Turned(side * TailTurn)
            .Corner(corner, -side * TailInset, drop)
            .Named("Tail")
            .Hidden();
    }

    /// <param name="layer">The node that carries the bubble, a child of the screen.</param>
    /// <param name="onTheLeft">Whether the bubble stands left of the cell, its tail on its right side.</param>
    public void Place(Node layer, Node cell, float cellWidth, bool onTheLeft, TailAt height)
    {
        foreach (var (key, tail) in tails)
            tail.SetActive(key == (onTheLeft, height));
        var parent = layer.Parent!;
        var at = parent.PointToLocal(cell.Position);
        Bubble.Node.Require<Flow>().Refresh();
        float tall = Bubble.Height;
        float tailAboveCentre = height switch
        {
            TailAt.NearTop => tall / 2 - TailFromEnd,
            TailAt.NearFoot => TailFromEnd - tall / 2,
            _ => 0,
        };
        float side = onTheLeft ? -1 : 1;
        float x = at.X + side * (cellWidth / 2 + CellGap + TailReach + Bubble.Width / 2);
        float top = parent.PointToLocal(new Vector3(0, UiRoot.WorldWindow.Max.Y, 0)).Y - WindowMargin;
        float bottom = parent.PointToLocal(new Vector3(0, UiRoot.WorldWindow.Min.Y, 0)).Y + WindowMargin;
        float centre = Math.Clamp(at.Y - tailAboveCentre, bottom + tall / 2, top - tall / 2);
        layer.LocalPosition = new(x, centre, layer.LocalPosition.Z);
    }
}
