/*
 * Gives ChatConnectInit an empty body, which opens no connection.
 */
namespace Mewbury.Client.Social;

public partial class SocketIOManager
{
    public void ChatConnectInit() { }
}
