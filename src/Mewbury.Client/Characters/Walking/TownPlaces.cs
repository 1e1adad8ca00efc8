using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>Places in the town to start from or walk to. The origin stands for none.</summary>
public static class TownPlaces
{
    public static bool IsStandable(Vector3 point) =>
        FieldMapManager.Instance.Get_Map_Is_STAND((int)point.X, (int)-point.Z);

    /// <summary>The door of one unit drawn by chance, if it is of one of the kinds and can be stood at.</summary>
    public static Vector3 RandomDoor(FIELD_UNIT_TYPE[] kinds, bool onGroundOnly = true)
    {
        if (Units._fieldUnitList.Count == 0)
            return Vector3.Zero;
        var unit = Dice.Pick(Units._fieldUnitList);
        if (!kinds.Contains(unit.unit_type) || (onGroundOnly && unit._unit_DB.ground != 1))
            return Vector3.Zero;
        var door = FieldMapManager.Instance.GetObjectDoorPosition(unit);
        return IsStandable(door) ? door : Vector3.Zero;
    }

    /// <summary>The first of some draws that is a place and is accepted.</summary>
    public static Vector3 FirstOf(int tries, Func<Vector3> draw, Func<Vector3, bool> accepts) =>
        Enumerable.Range(0, tries).Select(_ => draw()).FirstOrDefault(place => !place.IsNowhere() && accepts(place));
}
