/*
 * Gives idle NPCs somewhere to go. WanderingAI counts idle frames and then sets out for a random
 * cell nearby, leaving the search and the walk to NpcAI, but only under the assignment DO_FREE.
 * Dummy_AI has that assignment; Robot_AI does not, and walks when RC_GET_MOVE_POS tells it that
 * d_tile holds a destination. Npc_Loop replaces both the decision and the movement with its own
 * state and uses no path.
 */
using static Mewbury.Client.Town.RC_WORK_MODE;

namespace Mewbury.Client.Town;

/// <summary>A mind that idles for a second, and then thinks of somewhere nearby.</summary>
public abstract class WanderingAI(string controller, NPC_WORKSTATE assignment) : NpcAI(controller, speed: 2)
{
    public enum NpcAniState
    {
        idle,
        walk,
        run,
        produce,
        attack,
        damage,
        death,
    }

    protected const int IdleFrames = 61;
    const int Range = 5;

    /// <summary>The trial walk of the test routine, which it searches and throws away.</summary>
    static readonly (int X, int Y) TrialFrom = (24, 8),
        TrialTo = (19, 8);

    public NpcAniState npcAniState;

    /// <summary>
    /// Each read draws a new number, so the two coordinates stray independently: cell (10, 7) with
    /// -3 and 2 gives (7, 9).
    /// </summary>
    protected static int Stray => Dice.Range(-Range, Range);

    protected override bool IsWalking => npcAniState == NpcAniState.walk;

    protected override void ShowWalking(bool walks) => npcAniState = walks ? NpcAniState.walk : NpcAniState.idle;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The base call has to come first, as it binds fieldNpc.
        fieldNpc.workstate = assignment;
    }

    protected override void Do_AI()
    {
        // The flag stays on until Rest clears it on the return to RC_STAND.
        if (fieldNpc.src_work_mode == RC_WORKING_READY)
            avatar.SetFlag(Produce, true);
        else if (
            fieldNpc.src_work_mode == RC_STAND
            && HasIdled()
            && fieldNpc is { cur_AIState: 0, workstate: NPC_WORKSTATE.DO_FREE }
        )
        {
            var (x, y) = FieldNpc.CellOf(Node.Position);
            SetOut((x + Stray, y + Stray));
        }
    }

    /// <summary>
    /// Each call counts as a frame, so call it once per frame at most. From 0 it is true on the
    /// 61st call, when the count wraps to 0 again. In Do_AI it follows the mode check, so the count
    /// advances only while the NPC stands.
    /// </summary>
    protected bool HasIdled() => (fieldNpc.wait_Count = (fieldNpc.wait_Count + 1) % IdleFrames) == 0;

    /// <summary>A test of the wanderer without its modes: it idles, strays a few cells, and ends any production.</summary>
    public void Do_AI_Test()
    {
        // The guards run after the state has matched, so walking does not advance the idle count.
        switch (npcAniState)
        {
            case NpcAniState.idle when HasIdled():
                npcAniState = NpcAniState.walk;
                avatar.SetFlag(Walk, true);
                fieldNpc.targetPositon = new(
                    MathF.Floor(Node.Position.X) + Stray,
                    0,
                    MathF.Floor(Node.Position.Z) + Stray
                );
                Path.FindPath(TrialFrom.X, TrialFrom.Y, TrialTo.X, TrialTo.Y);
                break;
            case NpcAniState.walk when IsAtTarget:
                (fieldNpc.move_OK, npcAniState) = (true, NpcAniState.idle);
                break;
            case NpcAniState.produce when HasIdled():
                npcAniState = NpcAniState.idle;
                avatar.SetFlag(Produce, false);
                break;
        }
    }
}

/// <summary>Walks from one random cell to the next.</summary>
public sealed class Dummy_AI() : WanderingAI("W01_FarmerAniCon", NPC_WORKSTATE.DO_FREE);

/// <summary>Waits until it is given a destination.</summary>
public sealed class Robot_AI() : WanderingAI("M01_WarriorAniCon", NPC_WORKSTATE.DO_ROBOT_WAIT)
{
    protected override void Do_AI()
    {
        // SetOut changes the mode to the search, so one request starts one walk.
        if (fieldNpc.src_work_mode == RC_GET_MOVE_POS)
            SetOut(fieldNpc.d_tile);
        else
            base.Do_AI();
    }
}

/// <summary>Wanders in straight lines, whatever stands in the way.</summary>
public sealed class Npc_Loop() : WanderingAI("W01_Test", NPC_WORKSTATE.DO_NONE)
{
    public enum NpcState
    {
        idle,
        walk,
    }

    /// <summary>
    /// These fields stand in for npcAniState and the target, move_OK and wait_Count of fieldNpc,
    /// which the inherited walk uses.
    /// </summary>
    public NpcState npcState;
    public Vector3 targetPositon;
    public int Wait_Count;
    public bool Move_OK;

    protected override void Do_AI()
    {
        // Arrival is tested here because the mode stays RC_STAND, so Unit_move_proc does not run.
        if (npcState == NpcState.walk && !Move_OK && Vector3.Distance(Node.Position, targetPositon) <= Arrived)
        {
            (Move_OK, npcState) = (true, NpcState.idle);
            avatar.SetFlag(Walk, false);
        }
        else if (npcState == NpcState.idle && (Wait_Count = (Wait_Count + 1) % IdleFrames) == 0)
        {
            (npcState, Move_OK) = (NpcState.walk, false);
            // The target is a whole-numbered point at height 0: from x 3.7 with a stray of 2 it is
            // 5.
            targetPositon = new(MathF.Floor(Node.Position.X) + Stray, 0, MathF.Floor(Node.Position.Z) + Stray);
            avatar.SetFlag(Walk, true);
        }
    }

    protected override void Do_Action()
    {
        if (npcState != NpcState.walk || Move_OK)
            return;
        var way = (targetPositon - Node.Position).WithY(0);
        // Half of the remaining turn is made each frame, so the walk bends into its line. At the
        // target itself the facing is kept.
        if (way != Vector3.Zero)
            Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.Look(way), TurnShare);
        Node.Position += Node.Forward * Clock.Delta * fieldNpc.moveSpeed;
    }
}
