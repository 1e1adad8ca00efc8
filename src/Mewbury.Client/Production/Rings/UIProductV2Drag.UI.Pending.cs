/*
 * Lays the workshop ring out as one spot without children.
 */
namespace Mewbury.Client.Production;

public partial class UIProductV2Drag : Component
{
    [Template(PanelNames.Folder + "UIProductV2Drag")]
    public Node Layout() => Spot();
}
