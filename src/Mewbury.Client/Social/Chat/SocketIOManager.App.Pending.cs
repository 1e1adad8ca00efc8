/*
 * Stands in for a live chat: never connected, and resetting ends without waiting.
 */
namespace Mewbury.Client.Social;

public partial class SocketIOManager
{
    public bool socketConnectState;
    public bool IsConnected => false;

    public void ChatGuildMoveBtnActive(bool shown) { }

    public IEnumerator UiChatReset() => Array.Empty<object>().GetEnumerator();
}
