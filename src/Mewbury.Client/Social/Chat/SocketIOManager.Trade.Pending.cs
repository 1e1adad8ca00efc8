/*
 * Takes a help line's key and number without sending anything.
 */
namespace Mewbury.Client.Social;

public partial class SocketIOManager
{
    public void StartChatConnectHide(string key, int line) { }
}
