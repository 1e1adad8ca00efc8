/*
 * Wakes once a second and, while a monster generator point is in the run state, creates a monster
 * if none is alive and the wait is over. The event comes from the FieldEventObject on the same
 * node, read on the first frame, so the other methods must not be called earlier. Its monster
 * count and next creation time are shared with FieldEventManager.SetDeadMonster, which lowers the
 * count and restarts the wait.
 */
namespace Mewbury.Client.Town;

/// <summary>Keeps one monster alive at a running generator point.</summary>
public sealed class EventObject_AI : Component
{
    /// <summary>
    /// SetEventState casts active_value to this enum, so the order is fixed: 0 ready, 1 run, 2
    /// complete.
    /// </summary>
    public enum FieldEventAIState
    {
        ready,
        run,
        complete,
    }

    const int MonsterIndex = 19;
    const float SpawnDistance = 4;

    public FieldEvent fieldEvent = null!;
    public FieldEventAIState fieldEventAIState;

    public void SetEventState()
    {
        fieldEventAIState = (FieldEventAIState)fieldEvent.active_value;
        if (fieldEventAIState == FieldEventAIState.run)
            fieldEvent.PostponeNextMonster();
    }

    public void ReActivateMob()
    {
        if (fieldEvent.cur_mob_cnt > 0)
            FieldNpcManager.Instance.ReCreateMonsterByGuid(fieldEvent.guid);
    }

    public void Run_MON_GEN_POINT()
    {
        fieldEvent._event_DB.gen_monster_max = 1;
        // With a gen_monster_time of 30, a wait begun at 100 still holds at exactly 130 and ends
        // just after.
        if (fieldEvent.cur_mob_cnt > 0 || Clock.Time <= fieldEvent.next_Create_Time)
            return;
        fieldEvent.PostponeNextMonster();
        var (at, home) = (Node.Position, Node.Position + fieldEvent._event_DB.Gap);
        FieldNpcManager.Instance.CreateFieldMob_temp(
            MonsterIndex,
            at.X + SpawnDistance,
            at.Z - SpawnDistance,
            home.X,
            home.Z,
            fieldEvent.guid
        );
        fieldEvent.cur_mob_cnt++;
    }

    protected override void OnFirstFrame()
    {
        fieldEvent = Node.Require<FieldEventObject>().fieldEvent;
        fieldEvent.PostponeNextMonster();
        // Do_AI starts with a wait, so a state restored below is in place before its first check.
        Run(Do_AI());
        if (!fieldEvent.is_reactive)
            return;
        fieldEvent.is_reactive = false;
        SetEventState();
        ReActivateMob();
    }

    IEnumerator Do_AI()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (
                fieldEventAIState == FieldEventAIState.run
                && fieldEvent.event_type == FIELD_EVENT_TYPE.EVENT_MON_GEN_POINT
            )
                Run_MON_GEN_POINT();
        }
    }
}
