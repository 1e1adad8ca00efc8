/*
 * Answers any event index with a new, default s_MapEventObj.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectsManager
{
    public s_MapEventObj MapEventObjDataByEventObjID(int eventIndex) => new();
}
