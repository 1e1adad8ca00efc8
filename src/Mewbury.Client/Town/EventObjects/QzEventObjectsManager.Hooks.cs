/*
 * Lets stories, level-ups and field animations act on event objects that are already on the map.
 * Step jumps and touch icons start from the object's record: it is looked up, reported changed,
 * and then its model or icon is brought in line. The field animation handlers work on models
 * alone: they take the event index as text from the animation record and do nothing when no object
 * answers to it. The ship and dolphin movement puts the models back at their berth before it
 * animates one of them.
 */
using System.Globalization;

namespace Mewbury.Client.Town;

// What stories, level-ups and other features may do to an object from outside.
public partial class QzEventObjectsManager
{
    public void ForceEventObjStepChangeByEventObjIndex(int eventIndex, int targetStep)
    {
        var record = MapEventObjDataByEventObjID(eventIndex);
        if (record.object_id == 0 || record.event_step == targetStep)
            return;
        // Any step beyond upgrade_max completes the object: with an upgrade_max of 3, a target of
        // 3 leaves it under way and a target of 4 finishes it.
        bool isPastLast = targetStep > EventObjDataByEventIndex(eventIndex).upgrade_max;
        Report(record with { event_step = targetStep, event_play = isPastLast ? Completed : UnderWay });
        EventObjectForcePrefabChange(record.object_id, targetStep);
    }

    public void ForceAddEventTouchIcon(int eventIndex)
    {
        if (
            MapEventObjDataByEventObjID(eventIndex) is { object_id: not 0, event_play: not Completed } record
            && EventObjUserLevelCheck(eventIndex)
        )
            Advertise(record);
    }

    public void UserLevelUpTouchIconCheck()
    {
        // FindAll hands back a list of its own, so the reports made in the loop cannot disturb the
        // walk through the records.
        foreach (
            var record in eventObjMapData.FindAll(record => record is { event_play: not Completed, event_step: >= 0 })
        )
        {
            var row = EventObjDataByEventIndex(record.event_index);
            if (
                row is { markable: not 0, user_level: not 0, event_type: not EventTypes.Tree }
                && PlayerLevel >= row.user_level
                && EventObjFirstWorkCheck(row.pre_event_index)
            )
                Advertise(record);
        }
    }

    public void EventObjAni(
        e_EventObjAniTarget target,
        e_EventObjAniType aniType,
        float delayTime,
        bool go,
        bool whaleRefresh
    )
    {
        if (target == e_EventObjAniTarget.None)
            return;
        bool isShip = target == e_EventObjAniTarget.MarketShip;
        if (!isShip && aniType == e_EventObjAniType.Action && !go)
            Sfx.Play(Sounds.SeaCreature);
        var berth = EventObjDataByEventIndex(isShip ? EventIndexes.ShipLanding : EventIndexes.DolphinBay);
        // Each model at the berth is put back, but only the last one is animated. With no ship at
        // the landing, a market ship found by its index alone is animated from where it stands;
        // the dolphin has no such fallback.
        var berthed = Berthed(isShip, berth);
        foreach (var moored in berthed)
            moored
                .Node.Get<QzEventObjAniScript>()
                ?.RootPosReset(
                    MadeObjectPlace(berth),
                    Rotations.Euler(0, berth.make_event_index_rotate * UnitRules.QuarterTurn, 0)
                );
        (berthed.LastOrDefault() ?? (isShip ? ScriptOfIndex(EventIndexes.MarketShip) : null))?.EventObjAni(
            aniType,
            delayTime,
            go,
            whaleRefresh
        );
    }

    public void EventObjAniByFieldAniData(s_FieldAniData record) =>
        Named(record.actionValue1)
            ?.Node.GetOrAdd<QzEventObjAniFieldAniDataScript>()
            .EventObjAniStartByFieldAniData(record);

    public void EventObjTouchIconByFieldAniData(s_FieldAniData record) =>
        Named(record.actionValue4)?.TouchIconWorldHeight(Number(record.actionValue3));

    public void EventObjAddChar(s_FieldAniData record, Node character) =>
        Named(record.actionValue1)
            ?.Node.GetInChildren<QzSubCharPosition>()
            ?.AddChar(character, Number(record.actionValue4));

    public void EventObjMakeEmoti(s_FieldAniData record) =>
        Named(record.actionValue4)
            ?.MakeEmoticon(
                record.actionValue1,
                record.actionValue2,
                record.actionValue3,
                EmoticonPrefabScript.TownScale
            );

    public void EventObjDelEmoti(s_FieldAniData record) => Named(record.actionValue4)?.DeleteEmoticon();

    /// <summary>The market ships at their landing, or the dolphin.</summary>
    List<QzEventObjectScript> Berthed(bool isShip, s_EventObjData berth) =>
        isShip
            ?
            [
                .. Scripts.Where(ship =>
                    ship.eventObjIndex == EventIndexes.MarketShip && ship.Node.Position.X == berth.make_event_index_x
                ),
            ]
        : ScriptOfIndex(EventIndexes.Dolphin) is { } dolphin ? [dolphin]
        : [];

    /// <summary>
    /// The invariant culture keeps "1.5" one and a half whatever the device's language. Text that
    /// is no number gives 0, so Named then looks for event index 0.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : 0;

    QzEventObjectScript? Named(string eventIndex) => ScriptOfIndex((int)Number(eventIndex));

    void Advertise(s_MapEventObj record)
    {
        // The mark is reported even when the step has no entry, in which case no icon goes up.
        Report(record with { touch_mark = 1 });
        if (StepEntry(record.event_index, record.event_step) is { } entry)
            Mark(ScriptOf(record.object_id), entry, plain: true);
    }
}
