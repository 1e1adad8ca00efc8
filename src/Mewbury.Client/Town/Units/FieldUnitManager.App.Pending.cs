namespace Mewbury.Client.Town;

public partial class FieldUnitManager
{
    public void DeleteAllRoadList() { }

    public void DeleteSelectedWall() { }

    public void DeleteSelectedRoad() { }

    public void HideAllFieldUnitGroup(bool hidden) { }
}
