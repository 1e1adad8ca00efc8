/*
 * Holds waitDbSendData for callers; StartAirBalloon does not touch it.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectsManager
{
    public bool waitDbSendData;

    public void StartAirBalloon(bool isUnlock) { }
}
