/*
 * Takes map events without storing them and returns null for every balloon.
 */
namespace Mewbury.Client.Town;

public partial class FieldEventManager : QzSingleton<FieldEventManager>
{
    public void AddEventFromMap(int event_index, int column, int row) { }

    public EventBalloon_DB? Get_EventBalloon_DB(int index) => null;
}
