namespace Mewbury.Client.Town;

/// <summary>On every road: the units that touch it.</summary>
public class FieldRoadScript : Component
{
    public readonly Node?[] aside_Obj = new Node?[4];

    /// <summary>Takes the first empty slot; false when there is none.</summary>
    public bool AddObject(Node? unit)
    {
        var slot = Array.FindIndex(aside_Obj, held => !held.Exists());
        if (slot >= 0)
            aside_Obj[slot] = unit;
        return slot >= 0;
    }

    public void SubObject(Node unit) => aside_Obj.AsSpan().Replace(unit, null, EqualityComparer<Node?>.Default);

    public void RemoveSideUnitObject()
    {
        for (var slot = 0; slot < aside_Obj.Length; slot++)
        {
            RecheckRoad(aside_Obj[slot]);
            aside_Obj[slot] = null;
        }
    }

    /// <summary>Makes a unit forget where it last looked for a road, and look again.</summary>
    internal static void RecheckRoad(Node? unitNode)
    {
        if (unitNode.OrNull()?.Get<FieldUnitObject>() is not { } unit)
            return;
        unit.ResetOldPos();
        unit.NoRoadIconCheck();
    }
}
