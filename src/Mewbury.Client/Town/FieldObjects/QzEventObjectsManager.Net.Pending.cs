/*
 * Finds no group node for any index, so callers must handle null, and starts with empty map data.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectsManager
{
    public Node? FieldEventObjGroupByEventObjIndex(int index) => null;

    public void EventInit() { }

    public void InitAirBalloon() { }

    public bool load_EventMapData;
    public List<s_MapEventObj> eventObjMapData = [];

    public void ClearAllEventObjets() { }
}
