/*
 * Accepts an event index in TimeTaskComplete and changes no state.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectsManager
{
    public void TimeTaskComplete(int eventIndex) { }
}
