/*
 * Answers any event index with a new, default s_EventObjData.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectsManager
{
    public s_EventObjData EventObjDataByEventIndex(int eventIndex) => new();
}
