namespace Mewbury.Client.UI;

/// <summary>Lays widgets side by side, and centres the row or its first widget on where the row started.</summary>
public sealed class QzDorvLabelPositionScript : Component
{
    public int objLocalDistance;
    public List<Node> gameObjectList = [];

    private Vector3 startPosition;
    private List<Widget> widgetList = [];

    /// <summary>For layouts: a row of these widgets with a gap between them.</summary>
    public static QzDorvLabelPositionScript Of(int gap, params Widget[] widgets) =>
        Spot("Row", widgets)
            .Node.Add(
                new QzDorvLabelPositionScript
                {
                    objLocalDistance = gap,
                    gameObjectList = [.. widgets.Select(widget => widget.Node)],
                }
            );

    public void ResetStartPosition() => startPosition = Node.LocalPosition;

    public void ResetStartPositionLocal() => startPosition = new(0, -158, 0);

    /// <param name="centreRow">False centres the first widget instead.</param>
    public void SetChildCenterPosition(bool centreRow)
    {
        var widgets = widgetList;
        float run = 0;
        foreach (var widget in widgets)
        {
            widget.Pivot = Pivot.Center;
            widget.Node.LocalPosition = new(run + widget.Width / 2, 0, 0);
            run += widget.Width + objLocalDistance;
        }
        float centred =
            widgets.Count == 0 ? 0
            : centreRow ? run - objLocalDistance
            : widgets[0].Width;
        Node.LocalPosition = startPosition - (int)(centred / 2) * Vector3.UnitX;
    }

    protected override void OnCreated()
    {
        ResetStartPosition();
        widgetList =
        [
            .. gameObjectList.Select(node => node.GetInChildren<Widget>(includeInactive: true)).OfType<Widget>(),
        ];
    }
}
