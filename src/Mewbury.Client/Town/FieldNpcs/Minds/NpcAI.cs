/*
 * Runs an NPC's frame: a path search, a walk or the subclass's Do_AI, chosen by
 * fieldNpc.src_work_mode, and then Do_Action, which moves the model. SetOut stores the start and
 * destination and enters the search; the search pushes the path's cells and heads for the first,
 * and ReachCell takes the next at each arrival. The path's fp_state carries the outcome between
 * frames, and FP_NO_WAY brings the walker back to standing. OnFirstFrame must run before the rest,
 * since it binds fieldNpc, avatar and the path finder.
 */
using static Mewbury.Client.Characters.FP_STATE;
using static Mewbury.Client.Town.RC_WORK_MODE;

namespace Mewbury.Client.Town;

/// <summary>The mind of a field NPC: a decision and a movement each frame, and the search and walk of a path.</summary>
public abstract class NpcAI(string controller, float speed) : Component
{
    protected const string Walk = "Walk";
    protected const string Produce = "Produce";
    protected const float Arrived = 0.1f;

    /// <summary>
    /// The share of the remaining angle turned per call, whatever the frame time: 90 degrees leave
    /// 45, then 22.5.
    /// </summary>
    protected const float TurnShare = 0.5f;
    /// <summary>
    /// The dot product of two rotations is the cosine of half the angle between them, so this
    /// allows about 0.16 degrees.
    /// </summary>
    const float SameRotation = 0.999999f;
    const int SecondStep = 2;

    public FieldNpc fieldNpc = null!;
    public StateAnimator avatar = null!;

    /// <summary>
    /// Compares the node with the rotation that Turn last stored, not with the direction of the
    /// target. Abs is needed because a quaternion and its negative are the same rotation.
    /// </summary>
    protected bool HasTurned => Math.Abs(Quaternion.Dot(Node.Rotation, fieldNpc.cur_rotation)) > SameRotation;
    protected bool IsAtTarget => Vector3.Distance(Node.Position, fieldNpc.targetPositon) <= Arrived;
    protected CFindPath Path => fieldNpc.m_findpath;

    /// <summary>The animation state says that the NPC walks.</summary>
    protected abstract bool IsWalking { get; }

    /// <summary>
    /// Modes other than these three leave the walking state as it was; an override must call this
    /// first to keep prev_work_mode right.
    /// </summary>
    public virtual void SetUnitWork(RC_WORK_MODE mode)
    {
        (fieldNpc.prev_work_mode, fieldNpc.src_work_mode) = (fieldNpc.src_work_mode, mode);
        if (mode is RC_MOVE or RC_MOVE_TURN)
            SetWalking(true);
        else if (mode == RC_STAND)
            Rest();
    }

    protected abstract void Do_AI();

    protected virtual void Do_Action()
    {
        // move_OK means that no movement is due; SetWalking keeps it the opposite of walking.
        if (!IsWalking || fieldNpc.move_OK)
            return;
        Turn();
        // The step follows the facing, not the target, so Turn has to come first.
        Node.Position += Node.Forward * Clock.Delta * fieldNpc.moveSpeed;
    }

    protected override void OnFirstFrame()
    {
        (fieldNpc, avatar) = (Node.Require<FieldNpcObject>().fieldNpc, Node.GetOrAdd<StateAnimator>());
        (avatar.Graph, fieldNpc.m_findpath, fieldNpc.moveSpeed) = (FieldNpcObject.Controller(controller), new(), speed);
        avatar.Restart();
        // Standing comes last because Rest already uses the avatar and fieldNpc.
        SetUnitWork(RC_STAND);
    }

    protected override void OnUpdate()
    {
        if (fieldNpc.src_work_mode == RC_SEARCH_WAY)
            Unit_search_proc();
        else if (fieldNpc.src_work_mode == RC_MOVE)
            Unit_move_proc();
        else
            Do_AI();
        Do_Action();
    }

    protected virtual void Rest()
    {
        SetWalking(false);
        avatar.SetFlag(Produce, false);
    }

    /// <summary>Called at each cell of a path; false ends the walk there.</summary>
    protected virtual bool WalksOn() => true;

    protected void SetWalking(bool walks)
    {
        ShowWalking(walks);
        fieldNpc.move_OK = !walks;
        avatar.SetFlag(Walk, walks);
    }

    /// <summary>Puts the animation state to walking, or back to idle.</summary>
    protected abstract void ShowWalking(bool walks);

    protected void Turn()
    {
        // Height is dropped to keep the model upright, and a zero direction keeps the old
        // rotation, as there is nothing to look along.
        var way = (fieldNpc.targetPositon - Node.Position).WithY(0);
        Node.Rotation = fieldNpc.cur_rotation =
            way == Vector3.Zero ? Node.Rotation : Rotations.Slerp(Node.Rotation, Rotations.Look(way), TurnShare);
    }

    protected void SetOut((int X, int Y) destination)
    {
        (fieldNpc.s_tile, fieldNpc.d_tile, fieldNpc.target_change, fieldNpc.stop_flag, fieldNpc.tmp_Way_Count) = (
            FieldNpc.CellOf(Node.Position),
            destination,
            false,
            false,
            0
        );
        Switch(RC_SEARCH_WAY);
    }

    void Switch(RC_WORK_MODE mode)
    {
        // The old path goes before the new mode starts; entering RC_MOVE uses SetUnitWork instead,
        // because it needs the path.
        fieldNpc.move_node = null;
        fieldNpc.Clear_path();
        SetUnitWork(mode);
    }

    void Unit_search_proc()
    {
        var (from, to) = (fieldNpc.s_tile, fieldNpc.d_tile);
        NODE? end = null;
        if (Path.fp_state == FP_STOP)
        {
            // CanGo may move the destination, so the changed cell is stored back in d_tile.
            Path.CanGo(from.X, from.Y, ref to.X, ref to.Y);
            Path.free_path_node();
            (fieldNpc.d_tile, end) = (to, Path.FindPath(from.X, from.Y, to.X, to.Y));
            fieldNpc.cur_node = end;
        }
        // Pushes from the end back to the first step. With g of 3, 2, 1 and 0 along the chain, 3,
        // 2 and 1 are pushed and the start is left out.
        for (var node = end; node is not null; node = node.g < SecondStep ? null : node.p_prev)
            Path.path_push(node);
        Path.FreeNodes();
        // A blocked first cell that is also the destination leaves the search mode on with
        // FP_NO_WAY; the next frame then skips the search, finds no end and stands.
        if (end is null)
            Switch(RC_STAND);
        else if (HeadFor(fieldNpc.move_node = Path.path_pop()!))
            SetUnitWork(RC_MOVE);
    }

    void Unit_move_proc()
    {
        if (Path.fp_state == FP_NO_WAY)
            Switch(RC_STAND);
        else if (Path.fp_state == FP_FIND_WAY && !fieldNpc.move_OK && IsAtTarget)
            ReachCell();
    }

    /// <summary>
    /// One that does not walk on stops at each cell and, with its path forgotten, turns and plans the rest of the way
    /// from there.
    /// </summary>
    void ReachCell()
    {
        fieldNpc.s_tile = FieldNpc.CellOf(Node.Position);
        if (!WalksOn())
        {
            fieldNpc.Clear_path();
            Path.fp_state = FP_NO_WAY;
            SetUnitWork(RC_STAND);
        }
        // A changed target is taken up at a cell, not between two: a stop or an arrival ends the
        // walk, and otherwise a new search starts from here.
        if (fieldNpc.target_change && (fieldNpc.stop_flag || fieldNpc.s_tile == fieldNpc.tmp_target))
            (Path.fp_state, fieldNpc.target_change, fieldNpc.stop_flag) = (FP_NO_WAY, false, false);
        else if (fieldNpc.target_change)
            SetOut(fieldNpc.tmp_target);
        else if ((fieldNpc.move_node = Path.path_pop()) is { } step && HeadFor(step))
            fieldNpc.old_map = fieldNpc.s_tile;
        else if (fieldNpc.s_tile != fieldNpc.d_tile)
            Switch(RC_TURN);
        else
            Path.fp_state = FP_NO_WAY;
    }

    /// <returns>Whether the cell can be walked to.</returns>
    bool HeadFor(PATHNODE step)
    {
        fieldNpc.p_tile = (step.x, step.y);
        bool isFree = Path.Walk_able(step.x, step.y);
        if (isFree)
            fieldNpc.targetPositon = FieldNpc.PointOf(fieldNpc.p_tile);
        else if (fieldNpc.p_tile != fieldNpc.d_tile)
        {
            fieldNpc.tmp_Way_Count--;
            Switch(RC_WAIT);
        }
        // Written after Switch, so that clearing the path cannot replace this result.
        Path.fp_state = isFree ? FP_FIND_WAY : FP_NO_WAY;
        return isFree;
    }
}
