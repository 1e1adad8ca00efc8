/*
 * Chooses an NPC's target and the cell or point it should work from. FindHero picks or drops the
 * target; Attack_Point and Havest_Point then turn the NPC if the target is in range, or set a
 * destination cell at reach from it. Results are left in fields such as compute_work_mode, d_tile
 * and targetPositon rather than carried out here. The range checks share aim_grid, which
 * SearchHero reads as its limit, so their order matters. Position needs cur_Prefab to be set.
 */
using static Mewbury.Client.Town.RC_WORK_MODE;

namespace Mewbury.Client.Town;

/// <summary>A character of the older kind on the map, and how it finds its targets and the places to work from.</summary>
public sealed class FieldNpc : FieldNpcData_L
{
    public const string HeroTag = "Player";

    const float SearchRadius = 10;

    public Node? cur_Prefab;
    public Node? cur_targetObj;
    public Node? cur_searchObj;
    public FieldUnit? cur_fieldUnit;

    /// <summary>The event that the NPC serves; no step sets it any more.</summary>
    public FieldEvent? cur_fieldEvent;

    public ref Node? Cur_Prefab => ref cur_Prefab;
    public Vector3 Position => cur_Prefab!.Position;
    public FieldNpc? Target => Of(cur_targetObj);

    public static FieldNpc? Of(Node? model) => model.OrNull()?.Get<FieldNpcObject>()?.fieldNpc;

    /// <summary>
    /// Rows run towards negative Z: the point (12.7, 0, -8.4) lies in cell (12, 8), and PointOf
    /// gives back that cell's centre, (12.5, 0, -8.5).
    /// </summary>
    public static (int X, int Y) CellOf(Vector3 point) => ((int)Math.Abs(point.X), (int)Math.Abs(point.Z));

    public static Vector3 PointOf((int X, int Y) cell) => new(cell.X + 0.5f, 0, -(cell.Y + 0.5f));

    public void Clear_path()
    {
        m_findpath.free_path_node();
        m_findpath.fp_state = FP_STATE.FP_STOP;
    }

    /// <summary>
    /// Both values are worked out before either is assigned, so the comparison sees the old target.
    /// Clearing the target does not count as a change.
    /// </summary>
    public void Set_Target_Obj(Node? target) =>
        (aimobj_change, cur_targetObj) = (target is not null && target != cur_targetObj, target);

    public bool Get_Target_Obj() => cur_targetObj.Exists() && Of(cur_searchObj)?.src_state == RC_STATE.RC_RUN;

    /// <summary>
    /// Measures from base_pos, while Is_Range and Is_MyView measure from where the NPC stands. All
    /// three overwrite aim_grid.
    /// </summary>
    public bool CheckOnArea(Vector3 point) => IsWithin(base_pos, point, sunit_scan_range);

    public bool Is_Range(Vector3 point) => IsWithin(Position, point, sunit_range);

    public bool Is_MyView(Vector3 point) => IsWithin(Position, point, sunit_scan_range);

    public void SetDirectCharView(float angle) => cur_Prefab!.Rotate(new(0, angle, 0));

    public void SetTargetAimView() => target_eye_view = cur_targetObj!.Position - Position;

    public void CheckTurn() => target_eye_view = targetPositon - cur_targetObj!.Position;

    /// <summary>
    /// What happens to the cell depends on the current mode; in a mode without a case, only
    /// tmp_target is recorded.
    /// </summary>
    public void SetTargetPoint(int x, int y)
    {
        tmp_target = (x, y);
        switch (src_work_mode)
        {
            // The new cell is where the walk ends; the own cell stays where it starts, so that the search that
            // follows the turn runs from the NPC to the new cell.
            case RC_STAND or RC_WAIT or RC_WAIT_ACT_TURN or RC_VIEW_TURN or RC_WORKING_TURN when tmp_target != s_tile:
                (cur_dial_type, dial_on, target_change, stop_flag) = (0, false, false, false);
                (d_tile, p_tile, targetPositon, tmp_Way_Count) = (tmp_target, tmp_target, PointOf(tmp_target), 0);
                (compute_work_mode, m_findpath.fp_state) = (RC_TURN, FP_STATE.FP_STOP);
                break;
            // Only returns the NPC to standing; the walk to the cell needs another call once that
            // mode is in force.
            case RC_WAIT_ACT_1:
                compute_work_mode = RC_STAND;
                break;
            // A walk under way keeps its d_tile; the new cell waits in tmp_target with
            // target_change raised.
            case RC_MOVE when tmp_target != d_tile && m_findpath.fp_state == FP_STATE.FP_FIND_WAY:
                (stop_flag, target_change, tmp_Way_Count) = (false, true, 0);
                break;
        }
    }

    /// <summary>
    /// Turns towards the first child of the unit's model without checking the range. With no unit
    /// set, it aims at the target's own position.
    /// </summary>
    public void GetMaterial_Point()
    {
        if (IsReadyToAim())
            TurnToWork(cur_targetObj!.Position + (cur_fieldUnit?.Model.Child(0).LocalPosition ?? default));
    }

    public void Havest_Point()
    {
        if (
            IsReadyToAim()
            && cur_targetObj!.Get<FieldEventObject>()?.fieldEvent is { } site
            && site.event_index == target_event_index
        )
            Approach(site._event_DB.Gap);
    }

    /// <summary>
    /// Needs a living target of another player; otherwise no turn or walk is set.
    /// </summary>
    public void Attack_Point()
    {
        if (IsReadyToAim() && Target is { hp: >= 1 } foe && foe.src_player != src_player)
            Approach(Vector3.Zero);
    }

    /// <summary>Moves the destination from the target's cell to one at reach from it.</summary>
    public void GetMoveside_LAND()
    {
        var cell = CellAtReach();
        // The cell at reach may be the NPC's own even when Is_Range failed, because cells are
        // coarser than positions. With a range of 2.5, x 6.0 and x 8.9 are 2.9 apart but only two
        // cells.
        if (cell != s_tile)
        {
            d_tile = cell;
            return;
        }
        // Points at a right angle to the line to the target: from (6, 5) towards (8, 5) it is (0,
        // -1), so (6, 4) is tried first, then (6, 3). If no cell is walkable, or both cells are
        // the same, d_tile stays.
        var (map, side) = (
            FieldMapManager.Instance,
            (X: Math.Sign(d_tile.Y - s_tile.Y), Y: -Math.Sign(d_tile.X - s_tile.X))
        );
        d_tile = Enumerable
            .Range(1, side == (0, 0) ? 0 : Math.Max(map.Get_MapWidth(), map.Get_MapHeight()))
            .Select(steps => (X: s_tile.X + steps * side.X, Y: s_tile.Y + steps * side.Y))
            .FirstOrDefault(aside => map.Get_Map_ATT_WALK(aside.X, aside.Y), d_tile);
    }

    /// <summary>
    /// Finds nobody while a target exists. A hero must also be nearer than aim_grid, so the -1 left
    /// by a failed range check rules out everyone. When nothing is found, the earlier cur_searchObj
    /// stays.
    /// </summary>
    public bool SearchHero()
    {
        float Distance(Node hero) => Vector3.Distance(hero.Position, Position);
        var nearest = cur_targetObj.Exists()
            ? null
            : Node.AllTagged(HeroTag)
                .Where(hero =>
                    Of(hero) is { src_work_mode: not (RC_DEAD_ACT or RC_DEAD) }
                    && Distance(hero) < Math.Min(aim_grid, SearchRadius)
                )
                .MinBy(Distance);
        cur_searchObj = nearest ?? cur_searchObj;
        return nearest is not null;
    }

    public bool FindHero()
    {
        // Without a new hero, the present target is tested again, so one that has died or left the
        // view is dropped below.
        if (!SearchHero() && (cur_searchObj = cur_targetObj.OrNull()) is null)
            return false;
        // Is_MyView also stores the distance in aim_grid, which limits the next search.
        Set_Target_Obj(Is_MyView(cur_searchObj!.Position) && Of(cur_searchObj) is { hp: > 0 } ? cur_searchObj : null);
        return cur_targetObj is not null;
    }

    /// <summary>
    /// Stores the distance in aim_grid, or -1 when the point is out of reach; a distance equal to
    /// the limit counts as within.
    /// </summary>
    bool IsWithin(Vector3 from, Vector3 point, float limit)
    {
        float distance = Vector3.Distance(from, point);
        aim_grid = distance <= limit ? distance : -1;
        return distance <= limit;
    }

    /// <summary>
    /// In a mode that allows aiming, this also stops the path search and clears the change and stop
    /// flags, even if there turns out to be no target.
    /// </summary>
    bool IsReadyToAim()
    {
        if (src_work_mode is not (RC_STAND or RC_WAIT or RC_WAIT_ACT_TURN or RC_WAIT_ACT_1 or RC_VIEW_TURN))
            return false;
        (target_change, stop_flag, m_findpath.fp_state) = (false, false, FP_STATE.FP_NO_WAY);
        return cur_targetObj.Exists();
    }

    void Approach(Vector3 gap)
    {
        var target = cur_targetObj!.Position;
        if (Is_Range(target))
        {
            TurnToWork(target + gap);
            return;
        }
        (s_tile, d_tile) = (CellOf(Position), CellOf(target));
        // Reads the two cells set just above and replaces d_tile, which is then passed on as the
        // destination.
        GetMoveside_LAND();
        SetTargetPoint(d_tile.X, d_tile.Y);
    }

    void TurnToWork(Vector3 point)
    {
        (targetPositon, compute_work_mode) = (point, RC_WORKING_TURN);
        // The view direction runs to the target itself, even when the point lies a gap away from
        // it.
        SetTargetAimView();
    }

    /// <summary>Walks a line from the destination towards the own cell, until it is as long as the reach.</summary>
    (int X, int Y) CellAtReach()
    {
        // Cells are whole, so a range of 2.5 gives a reach of 2.
        int reach = Maths.FloorToInt(sunit_range);
        var (gapX, gapY) = (s_tile.X - d_tile.X, s_tile.Y - d_tile.Y);
        var (cell, longer, errorX, errorY) = (d_tile, Math.Max(Math.Abs(gapX), Math.Abs(gapY)), 0, 0);
        // The first pass moves nothing, so reach + 1 passes make at most reach steps. From target
        // (8, 5) towards (5, 5) with reach 2, the passes give (8, 5), (7, 5) and (6, 5). On a
        // slant the length may skip the exact reach, and the pass count ends the walk.
        for (int pass = 0; pass <= reach; pass++)
        {
            cell = (cell.X + Step(gapX, ref errorX), cell.Y + Step(gapY, ref errorY));
            if ((aim_grid = new Vector2(cell.X - d_tile.X, cell.Y - d_tile.Y).Length()) == reach)
                break;
        }
        return cell;

        // Spreads the shorter axis over the longer one: with gaps of 4 and 2, X steps on each pass
        // after the first and Y on every second one. A gap of 0 never steps.
        int Step(int gap, ref int error)
        {
            if ((error += Math.Abs(gap)) <= longer)
                return 0;
            error -= longer;
            return Math.Sign(gap);
        }
    }
}
