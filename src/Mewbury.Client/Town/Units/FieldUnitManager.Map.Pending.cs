/*
 * Answers the map calls for walls, roads and replacement selections without touching a list or a
 * unit. The two delete methods return false for every guid, and the others have empty bodies.
 */
namespace Mewbury.Client.Town;

public partial class FieldUnitManager
{
    public void MoveSelectObjectGroup() { }

    public bool DeleteWallList(int local_guid) => false;

    public bool DeleteRoadList(int local_guid) => false;

    public void ReverseAsideWall(FieldUnit wall) { }

    public void ReverseAsideRoad(FieldUnit road) { }

    public void RepositionRoadSelectObject(bool isRoad) { }

    public void ChangeAsideReplaceSelectObject(bool isRoad) { }

    public void SelectReplaceClear(bool isRoad) { }

    public void ChangeAsideJoinDeco(FieldUnit unit) { }

    public void ChangeAsideWall(FieldUnit wall, bool computeChildren) { }
}
