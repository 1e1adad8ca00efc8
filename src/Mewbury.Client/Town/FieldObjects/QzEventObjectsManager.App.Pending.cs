/*
 * Sets create_EventOK as soon as event objects are requested; the other calls change nothing.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectsManager
{
    public bool create_EventOK;

    public void InstanceEventObjects() => create_EventOK = true;

    public void MakeDirectAddEventUnitData() { }

    public void DeleteAllEventObjets() { }
}
