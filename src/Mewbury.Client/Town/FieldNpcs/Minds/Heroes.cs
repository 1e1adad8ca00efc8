/*
 * Drives heroes through a round of numbered steps: set out, arrive, look again, go home and stay
 * indoors until the next round. HeroAI.DoJob picks the action for the current step, while the
 * subclasses supply Engage to find and take on the target, Strike for the blow and DoOwnStep for
 * the steps above Indoors. A hero that falls passes through Fall and LieDefeated to Leaving, then
 * goes home and is healed there. FieldNpcManager's ReWorkFieldNpc can set the step back to 0,
 * which begins the round again.
 */
using static Mewbury.Client.Town.RC_WORK_MODE;

namespace Mewbury.Client.Town;

/// <summary>A hero sets out from its building, works at its target and goes home again.</summary>
public abstract class HeroAI(NpcTrade trade, float secondsToRise) : WorkerAI(trade)
{
    /// <summary>
    /// DoJob relies on the order of these numbers: whatever is above Indoors goes to DoOwnStep, so
    /// a step of one kind of hero must be numbered above 4.
    /// </summary>
    protected const int Starting = 0;
    protected const int Arriving = 1;
    protected const int LookingAgain = 2;
    protected const int Homing = 3;
    protected const int Indoors = 4;
    protected const int Working = 5;
    protected const int Leaving = 6;

    const int FullHealth = 100;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        fieldNpc.isCreate = true;
    }

    protected virtual void StartOut()
    {
        SetOut((fieldNpc.target_event_x, fieldNpc.target_event_y));
        GoTo(Arriving);
    }

    /// <summary>Looks for the target and, if it is there, goes to work on it.</summary>
    protected abstract bool Engage();

    /// <summary>The steps that only this kind of hero has.</summary>
    protected abstract void DoOwnStep();

    protected override void DoJob()
    {
        switch (Step)
        {
            // This case stands first so that a hero without health does not set out.
            case Starting when fieldNpc.hp < 1:
                SetUnitWork(RC_DAMAGE_ACT);
                break;
            case Starting when IsAtWork && After(1):
                StartOut();
                break;
            case Starting when fieldNpc.workstate == NPC_WORKSTATE.DO_FREE && After(1):
                fieldNpc.CheckOnArea(Node.Position);
                break;
            case Starting when fieldNpc.workstate == NPC_WORKSTATE.DO_TRIGGER && After(1):
                fieldNpc.s_tile = FieldNpc.CellOf(Node.Position);
                break;
            // Engage acts as well as answers: when it succeeds, the work has already been applied
            // and no change of step follows here.
            case Arriving when IsAtWork && !Engage():
                GoTo(LookingAgain);
                break;
            // The second is waited out before Engage is tried again; a chef skips that try and
            // goes home.
            case LookingAgain when IsAtWork && After(1) && (this is Chef_AI || !Engage()):
                GoHome();
                break;
            case Homing when IsAtWork && After(1):
                GoIndoors();
                break;
            case Indoors when IsAtWork && After(1):
                // A chef starts over because its StartOut looks the warehouse up afresh; the
                // others try Engage at once.
                GoTo(this is Chef_AI ? Starting : Arriving);
                break;
            case > Indoors:
                DoOwnStep();
                break;
        }
    }

    protected override void Fall()
    {
        if (!fieldNpc.frame_passed)
            return;
        fieldNpc.Set_Target_Obj(null);
        BeginLastWords();
    }

    protected override void LieDefeated()
    {
        // The warrior passes 0 and gets past this at once, then waits out its breather in the
        // Leaving step.
        if (fieldNpc.change_AITime < secondsToRise)
            return;
        fieldNpc.need_healing = true;
        GoTo(Leaving);
        SetUnitWork(RC_STAND);
    }

    protected void GoHome()
    {
        GoTo(Homing);
        SetOut((fieldNpc.pos_x, fieldNpc.pos_z));
    }

    /// <summary>Takes a model as the target, and tells whether there is one.</summary>
    protected bool Aim(Node? found)
    {
        // A miss clears cur_searchObj but leaves the earlier target set, so callers have to go by
        // the result.
        if ((fieldNpc.cur_searchObj = found.OrNull()) is not null)
            fieldNpc.Set_Target_Obj(found);
        return found.Exists();
    }

    /// <summary>Every hero that comes home hurt is healed there; a chef left hurt would fall again at once.</summary>
    void GoIndoors()
    {
        FieldUnitManager.Instance.EnterNpcInUnit(fieldNpc.assign_unit_guid ?? "");
        // LieDefeated sets this flag; health becomes 100 whatever the row's base_hp is.
        if (fieldNpc.need_healing)
            (fieldNpc.hp, fieldNpc.need_healing) = (FullHealth, false);
        GoTo(Indoors);
        Node.SetActive(false);
    }
}

/// <summary>Works at the warehouse.</summary>
public sealed class Chef_AI()
    : HeroAI(
        new("M02_ChefAniCon", Produce, Reach: 1.5f, View: 6, Speed: 1.5f, Patience: 30, BlowSeconds: 5),
        LineSeconds
    )
{
    const int WithoutWarehouse = 7;
    const float RetrySeconds = 10;

    protected override void StartOut()
    {
        fieldNpc.cur_fieldUnit = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE);
        GoTo(fieldNpc.cur_fieldUnit is null ? WithoutWarehouse : Arriving);
        if (fieldNpc.cur_fieldUnit is not { } warehouse)
            return;
        // The goal is the cell of the model's first child, counted from the warehouse's own cell:
        // a child in cell (1, 2) of a warehouse at (20, 10) gives (21, 12).
        var (x, y) = FieldNpc.CellOf(warehouse.Model.Child(0).LocalPosition);
        SetOut((warehouse.pos_x + x, warehouse.pos_z + y));
    }

    protected override bool Engage()
    {
        if (!Aim(fieldNpc.cur_fieldUnit?.cur_Prefab))
            return false;
        Apply(fieldNpc.GetMaterial_Point);
        return true;
    }

    /// <summary>A chef that rose after a fall goes home too; left at that step it would stand for good.</summary>
    protected override void DoOwnStep()
    {
        if (Step == Leaving)
            GoHome();
        else if (After(RetrySeconds))
            GoTo(Starting);
    }

    protected override void BeginWork() => SetUnitWork(RC_NPC_WORKING_1);

    /// <summary>
    /// From LookingAgain, DoJob sends a chef home after a second, so one blow ends its round.
    /// </summary>
    protected override void Strike() => EndWork(LookingAgain);
}

/// <summary>Works on its event object.</summary>
public sealed class Farmer_AI()
    : HeroAI(
        new("W01_FarmerAniCon", Produce, Reach: 1.6f, View: 6, Speed: 1.8f, Patience: 5, BlowSeconds: 5),
        LineSeconds
    )
{
    protected override bool Engage()
    {
        // Aim must come first, as it sets the target whose position is then measured; an object
        // out of range counts as not engaged.
        if (
            !Aim(FieldEventManager.Instance.GetEventObject(fieldNpc.target_event_index))
            || !fieldNpc.Is_Range(fieldNpc.cur_targetObj!.Position)
        )
            return false;
        Apply(fieldNpc.Havest_Point);
        return true;
    }

    protected override void DoOwnStep()
    {
        if (Step == Leaving)
            GoHome();
        else if (IsAtWork && After(1))
            GoTo(Leaving);
    }

    /// <summary>A farmer rests as it starts to search its way.</summary>
    public override void SetUnitWork(RC_WORK_MODE mode)
    {
        base.SetUnitWork(mode);
        if (mode == RC_SEARCH_WAY)
            Rest();
    }

    /// <summary>
    /// Working leads to Leaving after a second, and from there home.
    /// </summary>
    protected override void Strike() => EndWork(Working);
}

/// <summary>Fights the monster of its event.</summary>
public sealed class Warrior_AI()
    : HeroAI(new("M01_WarriorAniCon", Attack, Reach: 1.5f, View: 6, Speed: 1.8f, Patience: 5, BlowSeconds: 1), 0)
{
    const float BreatherSeconds = 3;

    protected override bool Engage()
    {
        if (!Aim(FieldEventManager.Instance.GetMonsterInEvent(fieldNpc.target_event_index)))
            return false;
        Apply(fieldNpc.Attack_Point);
        return true;
    }

    protected override void DoOwnStep()
    {
        if (Step == Working && IsAtWork)
            KeepFighting(otherwise: LookingAgain);
        else if (Step == Leaving && After(BreatherSeconds))
            GoHome();
    }

    protected override void Strike() =>
        Hurt(
            fieldNpc.ap,
            foe =>
            {
                // A living foe on its guard is not interrupted: null asks for no new mode, and its
                // step stays. Otherwise its step goes back to 0, and a foe with 0 hp gets
                // RC_DEAD_ACT even while defending.
                if (foe is { hp: > 0, defance_on: true })
                    return null;
                foe.cur_AIState = 0;
                return foe.hp == 0 ? RC_DEAD_ACT : RC_DAMAGE_ACT;
            }
        );
}
