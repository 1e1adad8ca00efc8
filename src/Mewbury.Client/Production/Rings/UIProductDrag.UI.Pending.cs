/*
 * Lays the ring out as one spot without children.
 */
namespace Mewbury.Client.Production;

public partial class UIProductDrag : Component
{
    [Template(PanelNames.Folder + "UIProductDrag")]
    public Node Layout() => Spot();
}
