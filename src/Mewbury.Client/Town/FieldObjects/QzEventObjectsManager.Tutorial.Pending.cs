/*
 * Accepts step changes, characters and s_FieldAniData rows for event objects without acting on
 * them; eventUpdateState starts false and is left to callers to set.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectsManager
{
    public bool eventUpdateState;

    public void ForceEventObjStepChangeByEventObjIndex(int eventIndex, int step) { }

    public void EventObjAddChar(s_FieldAniData row, Node character) { }

    public void EventObjAniByFieldAniData(s_FieldAniData row) { }

    public void EventObjTouchIconByFieldAniData(s_FieldAniData row) { }

    public void EventObjMakeEmoti(s_FieldAniData row) { }

    public void EventObjDelEmoti(s_FieldAniData row) { }
}
