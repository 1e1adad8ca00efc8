/*
 * Accepts three calls for the whale, none of which changes anything.
 */
namespace Mewbury.Client.Town;

public class WhaleEventObject : Component
{
    public void EventAction(bool skipStart) { }

    public void SetWhaleToHomingState() { }

    public void SetWhaleToDeliveryState() { }
}
