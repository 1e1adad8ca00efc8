/*
 * Lays out a screen with one spot, 120 in from the right edge, and keeps it in iconPos, which is
 * null until then; the other methods have empty bodies.
 */
namespace Mewbury.Client.Production;

public partial class WareInfo
{
    public Node iconPos = null!;

    public void SetWareInfo() { }

    public void WareInfoShow() { }

    public void WareInsertItem() { }

    [Template(PanelNames.Folder + "WareInfo")]
    public Node Layout() => Screen(iconPos = Spot("Icon").Edge(Pivot.Right, -120, 0));
}
