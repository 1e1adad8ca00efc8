/*
 * Keeps the count of connection attempts beside an empty ChatClose.
 */
namespace Mewbury.Client.Social;

public partial class SocketIOManager
{
    public int totalTryConnectCount;

    public void ChatClose() { }
}
