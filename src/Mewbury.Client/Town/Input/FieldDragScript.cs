/*
 * Queues the finger's points and, at each fixed step, casts a ray along the oldest piece of the
 * path to find the units it crosses. AddMoveTarget fills the queue and OnFixedStep takes from it,
 * handing factories and farm plots to Work. What Work does depends on the edit mode of the town's
 * current selection, and ResetFieldDrag empties the path.
 */
namespace Mewbury.Client.Town;

/// <summary>Walks a finger's path in straight pieces, and sows or reaps the producers it crosses.</summary>
public class FieldDragScript : Component
{
    /// <summary>Points closer than this, squared, to the last one are the finger resting.</summary>
    const float SamePoint = 1e-10f;

    public readonly List<Vector3> MoveTargetList = [];
    public Vector3 curStartTarget,
        curEndTarget,
        curInputTarget;

    public void AddMoveTarget(float x, float y, float z)
    {
        var point = new Vector3(x, y, z);
        if (Vector3.DistanceSquared(point, curInputTarget) >= SamePoint)
            MoveTargetList.Add(curInputTarget = point);
    }

    public void ResetFieldDrag()
    {
        MoveTargetList.Clear();
        Node.LocalPosition = curStartTarget = curEndTarget = curInputTarget = Vector3.Zero;
    }

    protected override void OnFirstFrame() => ResetFieldDrag();

    protected override void OnFixedStep()
    {
        // A lone point waits here until a second one gives it a direction.
        if (MoveTargetList is not [var start, var end, ..])
            return;
        // Only the start goes, as the end begins the next piece: A, B, C are walked as A to B,
        // then B to C.
        MoveTargetList.RemoveAt(0);
        (curStartTarget, curEndTarget, Node.LocalPosition) = (start, end, end.WithY(0));
        var crossed = Picking.CastAll(new(start, (end - start).Normalized()), Vector3.Distance(start, end)).Units();
        // A unit with is_DragHit set ends the walk, so those behind it on this piece are skipped
        // too.
        foreach (var unit in crossed.TakeWhile(unit => !unit.is_DragHit))
            if (
                unit.fieldUnit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V1
                || FieldInputManager.IsFarmPlot(unit.fieldUnit)
            )
                Work(unit);
    }

    /// <summary>
    /// Sowing is tried on whatever unit is passed, reaping only on a ripe one; other edit modes
    /// leave the unit as it was.
    /// </summary>
    static void Work(FieldUnitObject unit)
    {
        var town = FieldInputManager.Instance;
        unit.is_DragHit = true;
        if (town.selectObj.editMode == e_EditMode.Seeding)
            unit.FieldUnitProductStart(false, false);
        else if (town.selectObj.editMode == e_EditMode.Havesting && FieldInputManager.IsRipe(unit.fieldUnit))
        {
            town.obj_move_flag = false;
            unit.ProductCollect();
        }
        unit.is_DragHit = false;
    }
}
