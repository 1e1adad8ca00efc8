/*
 * Drives a monster through numbered steps kept in fieldNpc.cur_AIState. While it stands, DoJob
 * roams, pauses or fights; a walk or a blow ends back in standing, where the step left behind
 * decides what follows. Once its hp is gone it falls for DyingSeconds, speaks its last lines if
 * its target still exists, and is then removed by Vanish.
 */
using static Mewbury.Client.Town.RC_WORK_MODE;

namespace Mewbury.Client.Town;

/// <summary>Roams near its event, and strikes back at heroes once it has been hit.</summary>
public sealed class Monster1_AI()
    : WorkerAI(new("Monster1_AniCon", Attack, Reach: 1.5f, View: 4, Speed: 0.5f, Patience: 2, BlowSeconds: 3))
{
    const int Roaming = 0;
    const int Pausing = 1;
    const int Farewell = 2;
    const int Fighting = 5;
    const int Damage = 200;
    const float PauseSeconds = 2;
    const float DyingSeconds = 3;

    static int Stray => Dice.Range(-1, 1);

    protected override bool TimesFall => true;

    /// <summary>
    /// The first hit sets defance_on, and EndWork clears it after the monster's own blow. Hits in
    /// between still cost hp but do not interrupt it.
    /// </summary>
    public override void SetUnitWork(RC_WORK_MODE mode)
    {
        if (mode != RC_DAMAGE_ACT || !fieldNpc.defance_on)
            base.SetUnitWork(mode);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        fieldNpc.workstate = NPC_WORKSTATE.DO_WORK;
    }

    /// <summary>It thinks again at every cell.</summary>
    protected override bool WalksOn() => false;

    protected override void DoJob()
    {
        // A hit that defance_on kept from Recover may have taken the last hp, so death is checked
        // here too.
        if (Step == Roaming && fieldNpc.hp < 1)
            SetUnitWork(RC_DEAD_ACT);
        else if (Step == Roaming && IsAtWork && After(1))
            Roam();
        else if (Step == Pausing && After(PauseSeconds))
            GoTo(Roaming);
        else if (Step == Fighting && IsAtWork)
            KeepFighting(otherwise: Roaming);
    }

    protected override void BeginWork()
    {
        // Recover sets first_attack, so until a hit lands the monster keeps facing its target
        // without striking.
        if (fieldNpc.first_attack)
            base.BeginWork();
    }

    protected override void Strike() => Hurt(Damage, _ => RC_DAMAGE_ACT);

    protected override void Fall()
    {
        // The time runs in this mode because TimesFall is true; otherwise After would not pass.
        if (!After(DyingSeconds))
            return;
        if (fieldNpc.cur_targetObj.Exists())
            BeginLastWords();
        else
            Vanish();
    }

    protected override void LieDefeated()
    {
        // SayLastWords hands over at step 2, and Talk moves on to step 3, which waits LineSeconds.
        if (Step == Farewell)
            Talk(FarewellLine);
        else if (After(LineSeconds))
            Vanish();
    }

    void Roam()
    {
        bool isAtHome = fieldNpc.CheckOnArea(Node.Position);
        if (isAtHome && fieldNpc.FindHero())
        {
            Apply(fieldNpc.Attack_Point);
            return;
        }
        var (x, y) = isAtHome ? (Math.Abs(fieldNpc.pos_x), Math.Abs(fieldNpc.pos_z)) : FieldNpc.CellOf(Node.Position);
        var cell = (x + Stray, y + Stray);
        bool isInView = fieldNpc.Is_MyView(FieldNpc.PointOf(cell));
        if (isInView)
            SetOut(cell);
        else if (!isAtHome)
            fieldNpc.s_tile = fieldNpc.d_tile = FieldNpc.CellOf(Node.Position);
        // The pause step is set before the walk and counts once the walk ends in RC_STAND, which
        // zeroes the time. At home with the cell out of view, it stays roaming and draws again a
        // second later.
        if (isInView || !isAtHome)
            GoTo(Pausing);
    }

    /// <summary>
    /// A fallen monster leaves the list however it fell: a record left behind without its model would rise again,
    /// healed, beside the generator's next monster when the town is shown anew.
    /// </summary>
    void Vanish()
    {
        SetUnitWork(RC_DEAD);
        FieldEventManager.Instance.SetDeadMonster(fieldNpc.assign_unit_guid);
        FieldNpcManager.Instance.DeleteNpcByGuid(fieldNpc.guid);
        Node.Destroy();
    }
}
