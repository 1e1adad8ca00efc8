/*
 * Gives UIBuildingTime its fields and a template made of a bare node; the methods here have empty
 * bodies, so calling them changes neither the fields nor the node.
 */
namespace Mewbury.Client.Town;

public partial class UIBuildingTime : Component
{
    [Template(TownOverlays.Folder + "UIBuildingTime")]
    public Node Layout() => new();

    public FieldUnit? fieldUnit;
    public Label? price;
    public int instant_price;

    public void ResetData() { }

    public void StartUIBuildingTime(FieldUnit unit, bool showDirectBuy) { }

    public void StartUIProductTime(FieldUnit unit) { }

    public void StartUnitInfo(FieldUnit unit) { }

    public void StartUILabCoolTime(FieldUnit unit, s_UserBuffLabWork work) { }
}
