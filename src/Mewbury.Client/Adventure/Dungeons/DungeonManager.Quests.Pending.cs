namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public void EventDungeonObjectTouch(int eventIndex) { }
}
