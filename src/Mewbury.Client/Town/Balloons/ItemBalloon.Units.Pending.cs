/*
 * Gives the item balloon a bare node; setting a unit changes nothing.
 */
namespace Mewbury.Client.Town;

public partial class ItemBalloon
{
    [Template(UnitHud.ItemBalloon)]
    public Node Layout() => new();

    public void SetItemBalloon(FieldUnit fieldUnit) { }
}
