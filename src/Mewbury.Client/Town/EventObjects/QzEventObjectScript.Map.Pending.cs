/*
 * Declares an event object's index and type, and an empty touch handler.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectScript : Component
{
    public int eventObjIndex;
    public int eventObjType;

    public void EventObjectTouch(int fogValue, bool sound) { }
}
