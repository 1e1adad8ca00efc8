using static Mewbury.Client.Town.RC_WORK_MODE;

namespace Mewbury.Client.Town;

/// <summary>The numbers in which the working minds differ.</summary>
/// <param name="WorkFlag">The animation flag that is set while it works or fights.</param>
/// <param name="Patience">The seconds it waits before a blocked cell.</param>
/// <param name="BlowSeconds">The seconds that one piece of work takes.</param>
public sealed record NpcTrade(
    string Controller,
    string WorkFlag,
    float Reach,
    float View,
    float Speed,
    float Patience,
    float BlowSeconds
);

/// <summary>A mind with a job: it turns, works, is hurt and falls. While it stands, it takes the job's next step.</summary>
public abstract class WorkerAI(NpcTrade trade) : NpcAI(trade.Controller, trade.Speed)
{
    public enum NpcAniState
    {
        idle,
        turn,
        walk,
        attack,
        damaged,
        die,
    }

    public NpcAniState npcAniState;

    protected const string Attack = "Attack";
    protected const int FarewellLine = 74;
    protected const float LineSeconds = 2;

    const string Death = "Death";
    const int DefeatLine = 72;

    protected int Step => fieldNpc.cur_AIState;
    protected bool IsAtWork => fieldNpc.workstate == NPC_WORKSTATE.DO_WORK;
    const string idleState = "Idle";

    /// <summary>The state that the animation is in, as of the last step.</summary>
    public string currentBaseState = "";

    bool IsBackToIdle => currentBaseState == idleState;

    protected override bool IsWalking => npcAniState == NpcAniState.walk;

    protected override void ShowWalking(bool walks) => npcAniState = walks ? NpcAniState.walk : NpcAniState.idle;

    public override void SetUnitWork(RC_WORK_MODE mode)
    {
        base.SetUnitWork(mode);
        switch (mode)
        {
            case RC_WAIT_ACT_TURN or RC_VIEW_TURN or RC_TURN or RC_WORKING_TURN:
                npcAniState = NpcAniState.turn;
                // The turn is not over before it has begun.
                fieldNpc.cur_rotation = default;
                break;
            // A walk stopped before a blocked cell stands still while it waits; left walking, the model would go
            // on along its facing through the blocked cell.
            case RC_WAIT:
                SetWalking(false);
                break;
            case RC_DAMAGE_ACT:
                (fieldNpc.defance_on, npcAniState) = (true, NpcAniState.damaged);
                avatar.SetTrigger("Damage_Trigger");
                break;
            // Every mind falls in the dying state, and the fall ends once the animation is back at rest, as a hurt
            // hero's does in the hurt state.
            case RC_DEAD_ACT:
                (fieldNpc.frame_passed, fieldNpc.change_AITime, npcAniState) = (false, 0, NpcAniState.die);
                avatar.SetFlag(Death, true);
                avatar.SetTrigger("Death_Trigger");
                break;
            case RC_NPC_WORKING_1:
                (fieldNpc.gun_create_time, fieldNpc.change_AITime, npcAniState) = (
                    trade.BlowSeconds,
                    0,
                    NpcAniState.attack
                );
                avatar.SetFlag(trade.WorkFlag, true);
                break;
        }
    }

    protected abstract void DoJob();

    /// <summary>The one piece of work, or the one blow, of a working turn.</summary>
    protected abstract void Strike();

    protected abstract void Fall();

    /// <summary>The steps of lying defeated that follow the first line.</summary>
    protected abstract void LieDefeated();

    protected virtual void BeginWork() => SetUnitWork(fieldNpc.aim_grid > 0 ? RC_NPC_WORKING_1 : RC_STAND);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (fieldNpc.sunit_range, fieldNpc.sunit_scan_range, fieldNpc.aim_grid) = (trade.Reach, trade.View, 0);
    }

    protected override void Rest()
    {
        base.Rest();
        fieldNpc.change_AITime = 0;
        avatar.SetFlag(trade.WorkFlag, false);
        avatar.SetFlag(Death, false);
    }

    protected override void Do_Action()
    {
        currentBaseState = avatar.StateName;
        base.Do_Action();
        if (npcAniState is NpcAniState.turn or NpcAniState.attack)
            Turn();
        fieldNpc.frame_passed |=
            IsBackToIdle
            && (
                npcAniState is NpcAniState.damaged or NpcAniState.die
                || (npcAniState == NpcAniState.attack && fieldNpc.gun_fired)
            );
    }

    /// <summary>Whether the step's time runs while the mind falls.</summary>
    protected virtual bool TimesFall => false;

    protected override void Do_AI()
    {
        if (
            fieldNpc.src_work_mode is RC_STAND or RC_WAIT or RC_DEAD_MESSAGE or RC_NPC_WORKING_1
            || (TimesFall && fieldNpc.src_work_mode == RC_DEAD_ACT)
        )
            fieldNpc.change_AITime += Clock.Delta;
        Action? decision = fieldNpc.src_work_mode switch
        {
            RC_STAND => DoJob,
            RC_WAIT when After(trade.Patience) => () => SetUnitWork(RC_STAND),
            RC_MOVE_TURN when HasTurned => () => SetUnitWork(RC_MOVE),
            RC_VIEW_TURN when HasTurned => () => SetUnitWork(RC_STAND),
            RC_TURN when HasTurned => () => SetUnitWork(RC_SEARCH_WAY),
            RC_WORKING_TURN when HasTurned => BeginWork,
            RC_NPC_WORKING_1 => Work,
            RC_DAMAGE_ACT when fieldNpc.frame_passed => Recover,
            RC_DEAD_ACT => Fall,
            RC_DEAD_MESSAGE => SayLastWords,
            _ => null,
        };
        decision?.Invoke();
    }

    /// <summary>Whether the step has lasted so long; its time then starts again.</summary>
    protected bool After(float seconds)
    {
        if (fieldNpc.change_AITime <= seconds)
            return false;
        fieldNpc.change_AITime = 0;
        return true;
    }

    protected void GoTo(int step) => (fieldNpc.cur_AIState, fieldNpc.change_AITime) = (step, 0);

    protected void Apply(Action choosePoint)
    {
        choosePoint();
        if (fieldNpc.compute_work_mode != fieldNpc.src_work_mode && fieldNpc.compute_work_mode != RC_IDLE)
            SetUnitWork(fieldNpc.compute_work_mode);
        fieldNpc.compute_work_mode = RC_IDLE;
    }

    /// <summary>Attacks the target again while it stands, or else goes on with another step.</summary>
    protected void KeepFighting(int otherwise)
    {
        GoTo(fieldNpc.Target is { hp: >= 1 } ? Step : otherwise);
        if (Step != otherwise)
            Apply(fieldNpc.Attack_Point);
    }

    protected void EndWork(int nextStep)
    {
        fieldNpc.defance_on = fieldNpc.gun_fired = fieldNpc.frame_passed = false;
        GoTo(nextStep);
        SetUnitWork(RC_STAND);
    }

    protected void BeginLastWords()
    {
        HushBalloon();
        (fieldNpc.frame_passed, fieldNpc.item_gived) = (false, true);
        GoTo(0);
        SetUnitWork(RC_DEAD_MESSAGE);
    }

    protected void Talk(int line)
    {
        GoTo(Step + 1);
        (fieldNpc.update_flag, fieldNpc.npc_select_flag, fieldNpc.cur_dial_type, fieldNpc.dial_on) = (
            true,
            1,
            line,
            true
        );
    }

    protected void Hurt(int damage, Func<FieldNpc, RC_WORK_MODE?> reaction)
    {
        if (fieldNpc.Target is not { } foe)
            return;
        foe.hp = Math.Max(0, foe.hp - damage);
        if (reaction(foe) is { } mode)
            fieldNpc.cur_targetObj!.Get<NpcAI>()?.SetUnitWork(mode);
    }

    void HushBalloon() => (fieldNpc.npc_select_flag, fieldNpc.cur_dial_type, fieldNpc.dial_on) = (0, 0, false);

    void Work()
    {
        if (After(fieldNpc.gun_create_time) && !fieldNpc.gun_fired)
        {
            fieldNpc.gun_fired = true;
            Strike();
        }
        if (trade.WorkFlag == Attack && fieldNpc.frame_passed)
            EndWork(nextStep: 1);
    }

    void Recover()
    {
        HushBalloon();
        (fieldNpc.gun_fired, fieldNpc.frame_passed, fieldNpc.first_attack) = (false, false, true);
        SetUnitWork(fieldNpc.hp > 0 ? RC_STAND : RC_DEAD_ACT);
    }

    void SayLastWords()
    {
        if (Step == 0)
            Talk(DefeatLine);
        else if (Step > 1)
            LieDefeated();
        else if (After(LineSeconds))
        {
            HushBalloon();
            GoTo(Step + 1);
        }
    }
}
