/*
 * Rewrites the depths and z positions of the widgets under a target node, so that a higher depth
 * goes with a lower z. AutoDepthApply either numbers the widgets in one run grouped by material,
 * or numbers each panel by itself with its labels above its pictures. Both ways end in Place, and
 * the draw commands are then counted again.
 */
namespace Mewbury.Client.UI;

/// <summary>An authoring aid that renumbers the depths and z positions of a whole screen.</summary>
public sealed class QzUiPanelAutoDepth : Component
{
    public enum DepthSortType
    {
        Widget_Depth = 0,
        Z_Order = 1,
        Material = 2,
    }

    public Node? targetPanelObj;
    public DepthSortType nowSortType;
    public int nowActiveUIDrawCall;
    public float zOrderValue = 10;

    /// <summary>Whether <see cref="materiaName"/> is the order to use; otherwise it receives the order found.</summary>
    public bool useMateriaName;
    public string[] materiaName = [];

    public static int SortUIWidgetDepth(Widget a, Widget b) => a.Depth.CompareTo(b.Depth);

    /// <summary>
    /// Larger z comes first and so gets the lower depth, which matches Place, where z falls as the
    /// step rises.
    /// </summary>
    public static int SortUIWidgetZorderDepth(Widget a, Widget b) => b.Node.Position.Z.CompareTo(a.Node.Position.Z);

    public void AutoDepthApply()
    {
        if (targetPanelObj is null)
        {
            Debug.Log("---targetPanelObj==Null---");
            return;
        }
        var widgets = targetPanelObj.AllInChildren<Widget>();
        if (nowSortType == DepthSortType.Material)
            RenumberByMaterial(widgets);
        else
            targetPanelObj.AllInChildren<Panel>().ForEach(panel => Renumber(panel, widgets.Count));
        DrawCallCheck();
    }

    public void ResetZValue()
    {
        foreach (var node in targetPanelObj?.Tree(includeInactive: false) ?? [])
            node.SetLocalZ(0);
    }

    public void DrawCallCheck()
    {
        // Composes the whole UI layer, so the count takes in more than the target's own widgets.
        var list = new DrawList();
        list.Compose(Layers.Mask(Layers.UI));
        nowActiveUIDrawCall = list.Commands.Length;
    }

    /// <summary>Widgets of one material are drawn together: all text shares one, and each sprite has its own.</summary>
    private static string MaterialOf(Widget widget) =>
        widget is Sprite sprite ? sprite.SpriteName : widget.GetType().Name;

    private static IEnumerable<Widget> Sorted(IEnumerable<Widget> widgets, Comparison<Widget> order) =>
        widgets.Order(Comparer<Widget>.Create(order));

    private void RenumberByMaterial(List<Widget> widgets)
    {
        // Materials are ranked by their lowest widget: depths 1 wood, 2 Label, 3 wood give wood,
        // then Label.
        if (!useMateriaName)
            materiaName = [.. Sorted(widgets, SortUIWidgetDepth).Select(MaterialOf).Distinct()];
        var named = materiaName.SelectMany(name =>
            Sorted(widgets.Where(widget => MaterialOf(widget) == name), SortUIWidgetZorderDepth)
        );
        // Union drops repeats and appends the widgets whose material is not listed, so these come
        // out on top instead of keeping old depths.
        foreach (var (i, widget) in named.Union(widgets).ToList().Index())
            Place(widget, depth: i + 1, step: i + 1);
    }

    /// <summary>
    /// Labels start at the widget count of the whole target, which clears the pictures' depths.
    /// With two pictures and one label in all, the pictures get 1 and 2 and the label 3.
    /// </summary>
    private void Renumber(Panel panel, int firstLabelDepth)
    {
        var widgets = Sorted(
                panel.Node.AllInChildren<Widget>(),
                nowSortType == DepthSortType.Z_Order ? SortUIWidgetZorderDepth : SortUIWidgetDepth
            )
            .ToList();
        int step = 0;
        foreach (var picture in widgets.OfType<Graphic>())
            Place(picture, ++step, step);
        foreach (var label in widgets.OfType<Label>())
            Place(label, firstLabelDepth++, ++step);
    }

    private void Place(Widget widget, int depth, int step)
    {
        widget.Depth = depth;
        // Within a button the widget stays level with its parent; elsewhere step 2 at a
        // zOrderValue of 10 puts it at world z -20.
        if (widget.Node.GetInParents<Button>() is null)
            widget.Node.Position = widget.Node.Position.WithZ(-step * zOrderValue);
        else
            widget.Node.SetLocalZ(0);
    }
}
