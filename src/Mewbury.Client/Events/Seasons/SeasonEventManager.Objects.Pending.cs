/*
 * Holds the map object whose event_index CoTearDown uses to remove the event's unit.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public s_MapEventObj currentMapEventObj;
}
